/*
 * Tours the garage on a prepared save: the owned car, a purchase, the menus and two other screen
 * shapes, then a car suggestion in a separate driving game. Buy and VisitMenus share one game and
 * find their way by labels, so each step must leave open the menu that the next one expects.
 */
namespace Wexlund.Tour.Chapters;

sealed class GarageChapter : Chapter
{
    public override string Name => "garage";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.InGarage(() =>
        {
            (Saved.Cash.Value, Saved.Diamond.Value) = (124_850, 120);
            (Saved.Car("130").Hp.Value, Saved.Car("130").Gas.Value) = (86f, 72f);
        });
        game.Wait(1f);
        photographer.Take(game, "owned-car");

        Buy(game, photographer);
        VisitMenus(game, photographer);

        // Only the width changes. The names fit a height of 720: 960 / 720 is 4:3 and 1680 / 720
        // is 21:9.
        foreach (var (width, name) in ((int, string)[])[(960, "ratio-4-3"), (1680, "ratio-21-9")])
        {
            game.Run.Screen.Width = width;
            // Entering the garage again shows it at the new width and leaves behind the exit
            // prompt that VisitMenus left open.
            SceneLoaderManager.GoTo(SceneNames.Garage);
            game.Wait(1.5f);
            photographer.Take(game, name);
        }

        game = Playtest.Driving(() => Saved.Cash.Value = 70_000);
        game.Menu.CallSuggestCar();
        game.Wait(1.5f);
        photographer.Take(game, "suggestion");
    }

    static void Buy(Playtest game, Photographer photographer)
    {
        game.ShowCar("200");
        game.Click("BUY");
        game.Wait(0.5f);
        photographer.Take(game, "not-enough-cash");

        game.ShowCar("120");
        photographer.Take(game, "locked-car");
        game.Open("BUY");
        photographer.Take(game, "confirmation");
        game.Open("YES");
        photographer.Take(game, "purchased");

        Saved.RateUs.Value = true;
        game.Open("MAKE IT YOUR OWN", "BACK");
    }

    static void VisitMenus(Playtest game, Photographer photographer)
    {
        game.Open("UPGRADE", "TURBO", "Buy level", "Buy level");
        // The last level is clicked apart from the others, so that the picture falls 0.3 after it.
        game.Click("Buy level");
        game.Wait(0.3f);
        photographer.Take(game, "upgrade");

        game.Open("BACK", "Settings");
        photographer.Take(game, "settings");
        game.Open("MI · MPH", "DONE");
        photographer.Take(game, "dashboard-in-miles");
        // Goes back to kilometres, so the later pictures do not show miles.
        game.Open("Settings", "KM · KMH", "DONE");

        game.Open("Look around");
        game.Drag(new Vector2(900f, 600f), by: new(560f, -70f));
        game.Wait(1f);
        photographer.Take(game, "look-around");

        game.Open("BACK", "Exit");
        photographer.Take(game, "exit-prompt");
    }
}
