using Wexlund.Art.Cars;
using Wexlund.Art.Missions;
using Wexlund.Art.Sounds;
using Wexlund.Art.World;
using Wexlund.Content.Core;
using Wexlund.Content.Progression;

namespace Wexlund.Content.Driving;

static class DrivingScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Driving, Build)
    {
        Preparations = [WorldBuilder.PrepareGround, Island.PrepareGround, SkyAndTraffic.PrepareLanes],
        Sounds = SoundLibrary.OnTheRoad,
        ChosenSounds = DrivenEngines,
        LaterSounds = [.. SoundLibrary.LaterOnTheRoad, .. SoundLibrary.Engines],
        VisualPreparations =
        [
            WorldBuilder.PrepareMeshes,
            Island.PrepareMeshes,
            TrafficFleet.PrepareMeshes,
            PrepareCarShadows,
            Minimap.Prepare,
            PrepareSetUp,
        ],
    };

    /// <summary>
    /// The loops of the engine that the road is waited for: the shown car's, and the stored one's, which is driven where
    /// the shown car is not the player's. Any other car's engine is made soon after the road shows.
    /// </summary>
    static IEnumerable<AudioClip> DrivenEngines() =>
        CarModels
            .All.Where(model => model.Id == TheManager.currentCarID || model.Id == Saved.CurrentCarID.Value)
            .SelectMany(model => CarAudio.ClipsOf(model).EngineLoops)
            .Select(loop => loop.Clip);

    /// <summary>
    /// The light meshes that cast the driven car's shadow. Any model may be driven, not only those in traffic.
    /// </summary>
    static void PrepareCarShadows() => Parallel.ForEach(CarModels.All, model => model.TrafficMesh.Prepare());

    /// <summary>The cash and the starters that the world's delayed set-up puts out.</summary>
    static void PrepareSetUp()
    {
        StuntProps.Cash.Mesh.Prepare();
        Parallel.ForEach(StarterArt.All, art => art.Prepare());
    }

    // A line a feature. On each layer of the screen, what is added later lies in front.
    static void Build(SceneObject root)
    {
        var stage = new DrivingStage(root, WorldBuilder.Build(root));
        SkyAndTraffic.AddTo(stage);
        Island.AddTo(stage);
        Minimap.AddTo(stage);
        RearViewMirror.AddTo(stage);
        PreviewCorner.AddTo(stage);
        ZoneEffects.AddTo(stage);
        TopBar.AddTo(stage);
        Progression.QuestScreens.AddTo(stage);
        FreeCarScreens.AddTo(stage);
        GiftBoxes.AddTo(stage);
        Radio.AddTo(stage);
        Gauges.AddTo(stage);
        Dial.AddTo(stage);
        DrivingControls.AddTo(stage);
        CarSwitches.AddTo(stage);
        StuntPopups.AddTo(stage);
        PickupPopups.AddTo(stage);
        RescuePanels.AddTo(stage);
        MissionScreens.AddTo(stage);
        GaragePrompt.AddTo(stage);
        Garage.CarSuggestion.AddTo(stage);
        RouteMarker.AddTo(stage);
        GuidePanel.AddTo(stage);
        PausePanel.AddTo(stage);
    }
}
