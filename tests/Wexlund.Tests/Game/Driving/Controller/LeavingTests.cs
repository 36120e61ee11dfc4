/*
 * Checks that leaving a drive saves the same things whichever way the player goes, and what each
 * way does to the place of the car and the speed of time. WaysOut pairs the action that begins
 * each exit with the scene in which it ends, and one theory runs them all through the same short
 * drive and the same checks. Two further tests compare the phone with the pause panel.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class LeavingTests
{
    /// <summary>
    /// A new way out needs only an entry here: the theory takes its cases from the keys and looks
    /// up the action and scene by name.
    /// </summary>
    static readonly Dictionary<string, (Action<Playtest> Take, string Scene)> WaysOut = new()
    {
        ["phone"] = (game => ClickAll(game, "Garage", "YES"), SceneNames.Garage),
        ["garage bay"] = (game => EnterAndClick(game, "Gara", "YES"), SceneNames.Garage),
        ["garage door"] = (game => game.DriveInto("Gara_Ask", speed: 12f), SceneNames.Garage),
        ["pause panel"] = (game => ClickAll(game, "pause", "GARAGE"), SceneNames.Garage),
        ["free car"] = (game => game.Menu.GoBackGaraFromFreeCar(OpenGaraWith.nothing, true), SceneNames.Garage),
        ["villa button"] = (game => game.Click("Villa"), SceneNames.Villa),
        ["villa gate"] = (game => game.DriveInto("Villa", speed: 12f), SceneNames.Villa),
        ["closed window"] = (game => game.Restart(), SceneNames.Garage),
    };

    public static TheoryData<string> Ways => [.. WaysOut.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_way_out_saves_the_visit_and_pays_what_is_owed(string way)
    {
        var game = Playtest.Driving();
        new Autopilot(game).Drive([Places.PlayerStart.ToWorld(Vector3.Forward * 50f)]);
        game.StopCar();
        game.Wait(1f);
        // Cash that is owed when the car leaves. It must be in the saved 10,200, which is 10,000
        // and these 200.
        game.Menu.GeneralCash(200);

        WaysOut[way].Take(game);
        game.WaitForScene(WaysOut[way].Scene);

        var car = Saved.Car(CatalogueIds.StarterCar);
        Assert.InRange(car.Gas.Value, 97f, 98.6f);
        Assert.InRange(Saved.Brain.Value, 99f, 99.8f);
        // The drive of about 50 metres is saved as kilometres here and as metres in the daily
        // data, so 0.045 to 0.08 matches 45 to 80.
        Assert.InRange(Saved.DriveKM.Value, 0.045f, 0.08f);
        Assert.Equal(Saved.DriveKM.Value, car.TotalDrive.Value);
        Assert.InRange(Saved.DataDaily.Value!.CurrentDrive, 45f, 80f);
        Assert.Equal(10_200, Saved.Cash.Value);
        // Some exits slow or stop time on the way, and the next scene must not inherit that.
        Assert.Equal(1f, game.Run.Time.Scale);
    }

    [Fact]
    public void The_pause_panel_keeps_the_place_for_the_next_drive_and_the_phone_does_not()
    {
        var game = Playtest.Driving();
        var place = WorldMap.Roads.InLane("F4", "G4", 0.5f);
        game.PlaceCar(place);
        ClickAll(game, "pause", "GARAGE");
        game.WaitForScene(SceneNames.Garage);
        game.StartDriving();
        Assert.InRange(Vector3.Distance(place.Position, game.CarPosition), 0f, 1f);

        // Follows a drive that began at a kept place, so ending at the player's start shows that
        // the old place is not used again.
        ClickAll(game, "Garage", "YES");
        game.WaitForScene(SceneNames.Garage);
        game.StartDriving();
        Assert.InRange(Vector3.Distance(Places.PlayerStart.Position, game.CarPosition), 0f, 1f);
    }

    [Fact]
    public void The_phone_slows_the_time_until_it_is_put_away_and_Esc_does_not_pause_under_it()
    {
        var game = Playtest.Driving();
        game.Click("Garage");
        game.Wait(0.5f);
        Assert.Equal(0.2f, game.Run.Time.Scale);
        // With the phone out, Esc only puts it away: time returns from 0.2 to 1 and the pause
        // panel stays closed.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal(1f, game.Run.Time.Scale);
        Assert.False(game.Menu.paused || game.Sees("Back to the garage?"));
    }

    static void ClickAll(Playtest game, params string[] targets) => Array.ForEach(targets, game.Click);

    static void EnterAndClick(Playtest game, string tag, string target)
    {
        game.DriveInto(tag);
        // DriveInto returns at contact, so the game gets 0.4 seconds before the button is pressed.
        game.Wait(0.4f);
        game.Click(target);
    }
}
