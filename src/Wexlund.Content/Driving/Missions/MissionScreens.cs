namespace Wexlund.Content.Driving;

static class MissionScreens
{
    /// <summary>Under the sea's restart zone, and above the height at which a car counts as fallen.</summary>
    const float BasementLevel = -45f;

    public static void AddTo(DrivingStage stage)
    {
        stage.Manager.basementObj = stage.Root.AddChild("Basement").At(0f, BasementLevel, 0f).Inactive();
        MissionDashboard.AddTo(stage);
        MissionAids.AddTo(stage);
        BossMessage.AddTo(stage);
        OfferPanel.AddTo(stage);
        SpeedCameraPanels.AddTo(stage);
        ResultPanel.AddTo(stage);
    }
}
