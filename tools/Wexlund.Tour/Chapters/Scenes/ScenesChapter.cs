/*
 * Photographs the villa, the story, the exchange shop and the developer tools. Each method opens a
 * playtest in the scene it starts from, some with a callback that sets saved values, then moves it
 * on with waits and button clicks and takes a picture at each stage. The steps depend on their
 * order, because a click needs the button that the earlier steps brought up.
 */
using Wexlund.Game.Progression;

namespace Wexlund.Tour.Chapters;

sealed class ScenesChapter : Chapter
{
    public override string Name => "scenes";

    public override void Play(Photographer photographer)
    {
        FirstVisitToVilla(photographer);
        FullVilla(photographer);
        Story(photographer);
        Exchange(photographer);
        photographer.Take(
            Playtest.InScene(SceneNames.DevTools, options: new() { IsDeveloperMode = true }),
            "developer-tools"
        );
    }

    static void Exchange(Photographer photographer)
    {
        var game = Playtest.InGarage(() => Saved.Diamond.Value = 75);
        (string Button, string Picture)[] steps =
        [
            ("Exchange shop", "shop"),
            ("EXCHANGE NOW", "shop-confirmation"),
            ("YES", "shop-completed"),
            ("CONTINUE", "shop-cards"),
            ("Card 1", "shop-picked-card"),
        ];
        // The button of one step has to be on the screen that the step before it left. YES, for
        // instance, can be clicked only after EXCHANGE NOW has brought up the confirmation, and
        // the second of play gives each screen time to open.
        foreach (var (button, picture) in steps)
        {
            game.Click(button);
            game.Wait(1f);
            photographer.Take(game, picture);
        }
    }

    static void FirstVisitToVilla(Photographer photographer)
    {
        var game = Playtest.InScene(SceneNames.Villa, () => Saved.Brain.Value = 10f);
        photographer.Take(game, "villa-one-car");
        game.Wait(8f);
        photographer.Take(game, "villa-invitations");
        game.WaitUntil(() => game.CanClick("GREAT"));
        game.Wait(0.5f);
        photographer.Take(game, "villa-done");
        game.Click("GREAT");
        // This button follows the click on GREAT only after more play, so the wait names its own
        // limit of 70 seconds.
        game.WaitUntil(() => game.CanClick("NOT REALLY"), withinSeconds: 70f);
        photographer.Take(game, "villa-guide");
    }

    static void FullVilla(Photographer photographer)
    {
        // The save is filled while the garage is open and the villa is loaded only afterwards, so
        // the villa starts with all catalogue cars owned, guests 0 to 3 set and the starter car
        // tuned.
        var game = Playtest.InGarage();
        foreach (var id in CatalogueIds.Cars.All)
        {
            DataCarManager.Instance.SetCar(id);
            Saved.Car(id).Owned.Value = true;
        }

        foreach (var guest in Enumerable.Range(0, 4))
        {
            Saved.VillaGuest(guest).Value = true;
        }

        Tune(Saved.Car(CatalogueIds.StarterCar));

        SceneLoaderManager.GoTo(SceneNames.Villa);
        // Without this wait the first picture could still show the scene being left.
        game.WaitForScene(SceneNames.Villa);
        photographer.Take(game, "villa-all-cars");
        game.Wait(3f);
        photographer.Take(game, "villa-garden");
        game.Wait(6f);
        photographer.Take(game, "villa-guests");
    }

    /// <summary>Buys a car a look that differs from its stock one in every part.</summary>
    static void Tune(SavedCar car)
    {
        car.Body.Store(Color.Hex(0xF2F5FA), softness: 0.85f, metallic: 1f);
        car.Rim.Store(Color.Hex(0xFFCB47), softness: 0.8f, metallic: 1f);
        car.Caliper.Store(Color.Hex(0x22B077), softness: 0.9f, metallic: 0f);
        (car.RimID.Value, car.WindowColor.Value) = ("170", Color.Hex(0x101418, alpha: 0.92f));
        (car.LedEnabled.Value, car.LedColor.Value) = (true, Color.Hex(0xB040FF));
        (car.SuspensionHeight.Value, car.Camber.Value) = (0.05f, 6f);
    }

    static void Story(Photographer photographer)
    {
        // The player chose the second character, who plays You.
        var game = Playtest.InScene(SceneNames.Story, () => Saved.IndexChar.Value = 2);
        game.Wait(2f);
        photographer.Take(game, "story-opening");
        game.Wait(6f);
        photographer.Take(game, "story-dialogue");
        game.Click("CONTINUE");
        game.Wait(0.5f);
        photographer.Take(game, "story-you");
        // One entry is skipped because CONTINUE was already clicked once above. With five entries
        // in the talk, four clicks follow here, and GET IN THE CAR can be clicked after them.
        foreach (var _ in game.Find<UIGaraCtrl>().talk.Skip(1))
        {
            game.Click("CONTINUE");
        }

        game.Click("GET IN THE CAR");
        // The get-in begins a second after the tap.
        (float After, string Picture)[] getIn =
        [
            (1.1f, "story-by-the-door"),
            (1.2f, "story-door"),
            (0.9f, "story-doorway"),
            (0.4f, "story-sill"),
            (0.9f, "story-seated"),
        ];
        // Each wait counts from the picture before it, so the pictures fall about 1.1, 2.3, 3.2,
        // 3.6 and 4.5 seconds after the tap. Changing one wait moves all the later pictures,
        // including the drive out at about 6.4 seconds.
        foreach (var (after, picture) in getIn)
        {
            game.Wait(after);
            photographer.Take(game, picture);
        }

        game.Wait(1.9f);
        photographer.Take(game, "story-drive-out");
    }
}
