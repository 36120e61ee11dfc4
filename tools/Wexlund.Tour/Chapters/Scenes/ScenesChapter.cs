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
        game.WaitUntil(() => game.CanClick("NOT REALLY"), withinSeconds: 70f);
        photographer.Take(game, "villa-guide");
    }

    static void FullVilla(Photographer photographer)
    {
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

        SceneLoaderManager.GoTo(SceneNames.Villa);
        game.WaitForScene(SceneNames.Villa);
        photographer.Take(game, "villa-all-cars");
        game.Wait(3f);
        photographer.Take(game, "villa-garden");
        game.Wait(6f);
        photographer.Take(game, "villa-guests");
    }

    static void Story(Photographer photographer)
    {
        var game = Playtest.InScene(SceneNames.Story);
        game.Wait(2f);
        photographer.Take(game, "story-opening");
        game.Wait(6f);
        photographer.Take(game, "story-dialogue");
        foreach (var _ in game.Find<UIGaraCtrl>().talk)
        {
            game.Click("CONTINUE");
        }

        game.Click("GET IN THE CAR");
        game.Wait(2.2f);
        photographer.Take(game, "story-walk");
        game.Wait(2.2f);
        photographer.Take(game, "story-door");
        game.Wait(1.8f);
        photographer.Take(game, "story-seated");
        game.Wait(1.55f);
        photographer.Take(game, "story-drive-out");
    }
}
