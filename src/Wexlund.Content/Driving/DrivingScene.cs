namespace Wexlund.Content.Driving;

static class DrivingScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Driving, Build)
    {
        Preparations = [WorldBuilder.PrepareGround],
        VisualPreparations = [WorldBuilder.PrepareMeshes],
    };

    // A line a feature. On each layer of the screen, what is added later lies in front.
    static void Build(SceneObject root)
    {
        root.Add(new SceneLighting(Atmosphere.Day));
        var stage = new DrivingStage(root, WorldBuilder.Build(root));
        PreviewCorner.AddTo(stage);
        ZoneEffects.AddTo(stage);
        TopBar.AddTo(stage);
        Radio.AddTo(stage);
        Gauges.AddTo(stage);
        Dial.AddTo(stage);
        DrivingControls.AddTo(stage);
        CarSwitches.AddTo(stage);
        StuntPopups.AddTo(stage);
        PickupPopups.AddTo(stage);
        GaragePrompt.AddTo(stage);
        PausePanel.AddTo(stage);
    }
}
