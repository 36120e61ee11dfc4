namespace Wexlund.Game.Driving;

/// <summary>The camera behind the rear-view mirror. It draws only while the player sits inside the car.</summary>
public sealed class MirrorCam : Component
{
    public required Material RearViewMaterial { get; init; }
    public Color RearViewOnColor { get; init; } = Color.White;
    public Color RearViewOffColor { get; init; } = Color.Black;
    public required Camera camera { get; init; }

    /// <summary>On the car, looking back.</summary>
    public required Transform mirrorTarget { get; init; }

    protected override void OnDisable() => Switch(isOn: false);

    protected override void OnLateFrame()
    {
        Switch(TheManager.vehicle_camera.Transform.Parent == TheManager.carKeeper.insideCameraTransform);
        Transform.SetPose(mirrorTarget.Position, mirrorTarget.Rotation);
    }

    void Switch(bool isOn) =>
        (camera.IsEnabled, RearViewMaterial.Color) = (isOn, isOn ? RearViewOnColor : RearViewOffColor);
}
