using Wexlund.Content.Core;
using Wexlund.Content.Driving;
using Wexlund.Content.Garage;
using Wexlund.Content.Progression;

namespace Wexlund.Content;

/// <summary>The whole game: its scenes and its resources.</summary>
public static class WexlundGame
{
    /// <summary>The scenes that a player can ask to start in.</summary>
    public static IEnumerable<string> Destinations(bool isDeveloperMode) =>
        Scenes(new(), isDeveloperMode)
            .Select(scene => scene.Name)
            .Except([SceneNames.Splash, SceneNames.Loader, SceneNames.Harbour]);

    /// <summary>Everything that a run can load, as a library of its own: a list of what the game holds.</summary>
    public static ResourceLibrary Resources
    {
        get
        {
            var resources = new ResourceLibrary();
            AddResources(resources);
            return resources;
        }
    }

    /// <summary>
    /// Begins the art of the garage, which follows the splash screen, before the window opens and the runtime warms
    /// up, so that the splash need not wait for all of it. Its jobs touch no run.
    /// </summary>
    public static void PrepareFirstScene() => SceneLoad.PrepareBeforeRun(GarageScene.Definition);

    /// <summary>Gives a new run everything that it can load, and boots it.</summary>
    public static void Install(Run run, GameSetup setup)
    {
        AddResources(run.Resources);
        foreach (var scene in Scenes(setup, run.Options.IsDeveloperMode))
        {
            run.Scenes.Define(scene);
        }

        run.Scenes.Load(SceneNames.Splash);
    }

    // In the order of their indexes: the boot goes on to index 1.
    static IEnumerable<SceneDefinition> Scenes(GameSetup setup, bool isDeveloperMode)
    {
        yield return SplashScene.Define(setup);
        yield return GarageScene.Definition;
        yield return LoaderScene.Definition;
        yield return VillaScene.Definition;
        yield return StoryScene.Definition;
        yield return DrivingScene.Definition;
        yield return HarbourScene.Definition;
        yield return RaceScene.Definition;
        if (isDeveloperMode)
        {
            yield return DevToolsScene.Definition;
        }
    }

    static void AddResources(ResourceLibrary resources)
    {
        SoundResources.AddTo(resources);
        VillaScene.AddResources(resources);
        ExchangeScreen.AddResources(resources);
        CarResources.AddTo(resources);
        CashLayouts.AddTo(resources);
        ParkourCourses.AddTo(resources);
        ParkingGarages.AddTo(resources);
        GarageScene.AddResources(resources);
        RoadEffects.AddTo(resources);
        MissionResources.AddTo(resources);
    }
}
