/*
 * One run is photographed at the splash, with a notice up in the garage, and one frame after the
 * garage is asked for again, while the loading screen is still there.
 */
namespace Wexlund.Tour.Chapters;

sealed class BootChapter : Chapter
{
    public override string Name => "cars";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.Splash();
        photographer.Take(game, "splash");

        game.WaitForScene(SceneNames.Garage);
        game.Run.Options.Notices.Post("Your saved game could not be read, so its backup was loaded.");
        game.Wait(0.5f);
        photographer.Take(game, "notice");

        game.Wait(9f);
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.Frame();
        photographer.Take(game, "loading");
    }
}
