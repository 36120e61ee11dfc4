namespace Wexlund.Tests.Game;

public class LoadingScreenTests
{
    [Fact]
    public void A_player_sees_a_new_scene_only_after_its_first_two_frames_are_drawn_under_the_loading_screen()
    {
        var drawn = new List<(string Scene, bool IsCovered)>();
        var game = BootInRealTime(shown => drawn.Add((shown.Scenes.Active.Name, IsCovered(shown))));
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.WaitForScene(SceneNames.Loader);
        drawn.Clear();

        WaitUntilShown(game, SceneNames.Garage);
        game.Frame();

        Assert.Equal(
            [true, true, false],
            drawn.Where(frame => frame.Scene == SceneNames.Garage).Select(frame => frame.IsCovered)
        );
    }

    [Fact]
    public void A_loading_screen_whose_scene_is_replaced_before_it_is_ready_goes_with_it()
    {
        var game = BootInRealTime(_ => { });
        SceneLoaderManager.GoTo(SceneNames.Villa);
        game.WaitForScene(SceneNames.Loader);
        game.Run.Scenes.Load(SceneNames.Garage);

        WaitUntilShown(game, SceneNames.Garage);

        Assert.Empty(game.FindAll<SceneLoaderManager>());
    }

    /// <summary>Plays as a player's window does, where scenes load in the background, and lets it reach the garage.</summary>
    static Playtest BootInRealTime(Action<Run> draw)
    {
        var game = Playtest.Splash(options: new() { PlayInRealTime = run => run.Frame(Playtest.FrameSeconds, draw) });
        WaitUntilShown(game, SceneNames.Garage);
        return game;
    }

    /// <summary>
    /// Frames without a window take far less than the time that they stand for, and the art is made in real time.
    /// </summary>
    static void WaitUntilShown(Playtest game, string scene)
    {
        const float FramesThatAMinuteMayTake = 1_000_000f * Playtest.FrameSeconds;
        game.WaitUntil(() => game.Run.Scenes.Active.Name == scene, withinSeconds: FramesThatAMinuteMayTake);
        game.WaitForScene(scene);
    }

    /// <summary>Whether a live loading screen lies in front of every canvas of the main scene.</summary>
    static bool IsCovered(Run run)
    {
        var canvases = run
            .Scenes.AllObjects.Where(member => member.IsActiveInScene)
            .SelectMany(member => member.Components)
            .OfType<CanvasRoot>()
            .ToList();
        var loading = canvases.Where(canvas => IsLoadingScreen(canvas.Owner)).ToList();
        var scene = canvases.Where(canvas => IsUnder(canvas.Owner, run.Scenes.Active)).ToList();
        return loading.Count > 0
            && scene.Count > 0
            && loading.Max(canvas => canvas.SortOrder) > scene.Max(canvas => canvas.SortOrder);
    }

    static bool IsLoadingScreen(SceneObject member) =>
        member.Parent is { } parent && parent.Components.OfType<SceneLoaderManager>().Any();

    static bool IsUnder(SceneObject member, SceneObject root) =>
        member.Parent is { } parent && (parent == root || IsUnder(parent, root));
}
