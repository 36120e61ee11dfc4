/*
 * Checks that the loading screen hides a new scene for its first drawn frames, and that it
 * disappears together with a scene that is replaced. One test boots the whole game; the others use
 * InRealTime, which defines three small scenes and hands each drawn frame to a callback. IsCovered
 * judges such a frame by comparing the sort orders of canvases, so no pixels are needed.
 * SceneLoaderManager.GoTo is static and acts on the running game, so a Playtest has to exist
 * before it is called.
 */
using Wexlund.Art.Kit;

namespace Wexlund.Tests.Game;

public class LoadingScreenTests
{
    [Fact]
    public void A_new_scene_is_first_drawn_under_the_loading_screen()
    {
        var game = Playtest.Boot();
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.WaitForScene(SceneNames.Loader);
        // The garage is already the active scene when the wait for the loader's scene ends, so
        // both frames below draw the garage.
        Assert.Equal(SceneNames.Garage, game.Run.Scenes.Active.Name);

        var covered = new List<bool>();
        game.Frame(draw: run => covered.Add(IsCovered(run)));
        game.Frame(draw: run => covered.Add(IsCovered(run)));

        Assert.Equal([true, false], covered);
    }

    [Fact]
    public void A_player_s_new_scene_is_drawn_twice_under_the_loading_screen_before_it_shows()
    {
        var drawn = new List<(string Scene, bool IsCovered)>();
        var game = InRealTime(run => drawn.Add((run.Scenes.Active.Name, IsCovered(run))), () => { });
        SceneLoaderManager.GoTo("Next");

        WaitUntilShown(game, "Next");
        // The uncovered frame comes one frame after the wait ends. Further frames would lengthen
        // the list, which is compared whole.
        game.Frame();

        Assert.Equal([true, true, false], drawn.Where(frame => frame.Scene == "Next").Select(frame => frame.IsCovered));
        Assert.Single(game.Log.Lines, line => line.Contains("Cảnh đã sẵn sàng. Đang chờ kích hoạt..."));
        Assert.Single(game.Log.Lines, line => line.Contains("Cảnh đã được kích hoạt."));
    }

    [Fact]
    public void A_loading_screen_whose_scene_is_replaced_before_it_is_ready_goes_with_it()
    {
        // Holds back the art of Next until Set is called, so that Start replaces it while it
        // cannot be ready. Set must come before the end of the test, because the preparation would
        // otherwise wait without end.
        using var artMayEnd = new ManualResetEventSlim();
        var game = InRealTime(_ => { }, artMayEnd.Wait);
        SceneLoaderManager.GoTo("Next");
        game.WaitForScene(SceneNames.Loader);

        game.Run.Scenes.Load("Start");
        WaitUntilShown(game, "Start");
        artMayEnd.Set();

        Assert.Empty(game.FindAll<SceneLoaderManager>());
    }

    /// <summary>
    /// A first scene and a next one with a canvas each, and a loading screen like the game's, played as a player's
    /// window plays them: scenes load in the background.
    /// </summary>
    /// <param name="draw">Stands for the window.</param>
    /// <param name="makeArt">The next scene's preparation.</param>
    static Playtest InRealTime(Action<Run> draw, Action makeArt)
    {
        var game = new Playtest(
            run =>
            {
                run.Scenes.Define(new("Start", root => root.AddCanvas("Start", order: 0)));
                run.Scenes.Define(new(SceneNames.Loader, BuildLoadingScreen));
                run.Scenes.Define(
                    new("Next", root => root.AddCanvas("Next", order: 0)) { VisualPreparations = [makeArt] }
                );
                run.Scenes.Load("Start");
            },
            new() { PlayInRealTime = run => run.Frame(Playtest.FrameSeconds, draw) }
        );
        WaitUntilShown(game, "Start");
        return game;
    }

    static void BuildLoadingScreen(SceneObject root)
    {
        var screen = root.AddChild("Loading screen");
        var (tip, bar) = (Ui.Body(""), Ui.Bar(0f));
        // Order 800 against 0 in the other two scenes puts this canvas in front. The manager goes
        // on the same object that the canvas is added to, because IsLoadingScreen looks for it on
        // the parent of the canvas's owner.
        screen.AddCanvas("Loading", order: 800, tip, bar);
        screen.Add(
            new SceneLoaderManager
            {
                texts = ["A tip."],
                trickText = tip,
                progressBar = bar,
            }
        );
    }

    /// <summary>Frames without a window take far less than the time that they stand for, and art is made in real time.</summary>
    static void WaitUntilShown(Playtest game, string scene)
    {
        // A million frames, converted to seconds of the stepped clock because WaitUntil takes its
        // limit in seconds.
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
        // Max throws on an empty list of numbers, so the counts are tested first. The comparison
        // is strict: 800 over 0 is covered, equal orders are not.
        return loading.Count > 0
            && scene.Count > 0
            && loading.Max(canvas => canvas.SortOrder) > scene.Max(canvas => canvas.SortOrder);
    }

    static bool IsLoadingScreen(SceneObject member) =>
        member.Parent is { } parent && parent.Components.OfType<SceneLoaderManager>().Any();

    /// <summary>
    /// Climbs from parent to parent until it meets the root or runs out of parents. The root does
    /// not count as being under itself.
    /// </summary>
    static bool IsUnder(SceneObject member, SceneObject root) =>
        member.Parent is { } parent && (parent == root || IsUnder(parent, root));
}
