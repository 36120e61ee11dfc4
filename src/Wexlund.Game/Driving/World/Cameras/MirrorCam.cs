namespace Wexlund.Game.Driving;

/// <summary>The camera behind the rear-view mirror. It rides on the car, and draws only for the inside view.</summary>
public sealed class MirrorCam : Component
{
    public required Material RearViewMaterial { get; init; }
    public Color RearViewOnColor { get; init; } = Color.White;
    public Color RearViewOffColor { get; init; } = Color.Hex(0x54627A);
    public required Camera camera { get; init; }

    protected override void OnLateFrame()
    {
        var isInside = TheManager.vehicle_camera.Transform.Parent == TheManager.carKeeper.insideCameraTransform;
        camera.IsEnabled = isInside;
        RearViewMaterial.Color = isInside ? RearViewOnColor : RearViewOffColor;
    }
}
