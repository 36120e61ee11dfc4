using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.WholeGame;

/// <summary>
/// A new player's first career, played by clicks on what can be seen, held keys and waits alone. Nothing in the game is
/// set between the steps.
/// </summary>
static class FirstCareer
{
    const string BoughtCar = "080";

    /// <summary>
    /// Chooses a driver and spins the first wheel, wins a time trial, claims a quest, fills up, buys a car for videos,
    /// paints it and rests at the villa. It returns in the garage's main view.
    /// </summary>
    public static Playtest Play()
    {
        var game = Playtest.Boot(options: new() { IsFirstRun = true });
        MeetTheGame(game);
        game.Click("DRIVE");
        AwaitTheRoad(game);
        WinTheFirstTimeTrial(game);
        ClaimTheLoginQuest(game);
        FillUpNextToTheGarage(game);
        game.Open("Garage", "YES");
        game.WaitForScene(SceneNames.Garage);
        game.Open("BACK", "NOT REALLY", "GOT IT");
        BuyTheCarForVideos(game);
        PaintItsBody(game);
        game.Open("BACK", "BACK", "VILLA");
        Rest(game);
        game.Open("GARAGE");
        game.WaitForScene(SceneNames.Garage);
        game.Open("BACK", "Dismiss");
        return game;
    }

    /// <summary>The driver, the first spin, and its prize.</summary>
    static void MeetTheGame(Playtest game)
    {
        game.Click("MIRA");
        game.Open("LET'S GO");
        game.WaitUntil(() => game.CanClick("SPIN"));
        game.Click("SPIN");
        game.WaitUntil(() => game.Sees("YOUR FIRST CAR"));
        game.Open("CLAIM");
        Assert.False(game.Sees("CHOOSE YOUR DRIVER") || game.Sees("YOUR FIRST CAR"));
    }

    public static void AwaitTheRoad(Playtest game)
    {
        game.WaitForScene(SceneNames.Driving);
        game.WaitUntil(() => game.Car is { engineRunning: true, canControl: true } && game.Manager.listEvent.Count > 0);
    }

    static void ClaimTheLoginQuest(Playtest game)
    {
        game.Open("Daily quests", "CLAIM", "NO THANKS");
        Assert.True(game.Sees("CLAIMED"));
        game.Open("Close");
    }

    /// <summary>Drives from the garage's door to the first time trial, round the course, and collects the prize.</summary>
    static void WinTheFirstTimeTrial(Playtest game)
    {
        game.DriveByRoadInto(game.Starter(MissionKind.TimeTrial, 0).Owner, "B4", "C4", "C5");
        game.Click("ACCEPT");
        game.WaitForGo();
        var cash = TheManager.cash;
        game.DriveTimeTrial();

        Assert.True(game.HasWonMission);
        game.WaitUntil(() => game.CanClick("CONTINUE"));
        game.Open("CONTINUE");
        Assert.True(TheManager.cash > cash);
    }

    static void FillUpNextToTheGarage(Playtest game)
    {
        var station = game
            .Run.Scenes.AllObjects.Where(place => place.Tag == "gas_station")
            .MinBy(place => Vector3.Distance(place.Transform.Position, Places.GasStations[0].Position))!;
        game.DriveByRoadInto(station, "C5", "C4", "B4", "A4");
        game.Click("2,000");
        game.WaitUntil(() => game.CanClick("DRIVE ON"));
        game.Open("DRIVE ON");
        Assert.Equal(100f, game.Manager.gas, 0.1f);
    }

    static void BuyTheCarForVideos(Playtest game)
    {
        game.Open($"Car {BoughtCar}");
        while (!game.CanClick("MAKE IT YOUR OWN"))
        {
            game.Click("BUY");
            game.WatchVideo();
            game.Wait(0.5f);
        }

        game.Open("MAKE IT YOUR OWN");
    }

    static void PaintItsBody(Playtest game)
    {
        var cash = TheManager.cash;
        game.Open("PAINT", "FULL BODY");
        game.PressAt("Hue bar", 0.02f);
        game.PressAt("Colour box", 0.9f, 0.9f);
        game.Open("Install", "YES");
        Assert.True(TheManager.cash < cash);
    }

    static void Rest(Playtest game)
    {
        game.WaitForScene(SceneNames.Villa);
        game.WaitUntil(() => game.CanClick("GREAT"), withinSeconds: 40f);
        game.Open("GREAT");
    }
}
