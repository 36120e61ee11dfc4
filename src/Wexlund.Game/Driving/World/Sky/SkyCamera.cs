namespace Wexlund.Game.Driving;

/// <summary>Keeps the sky round whichever camera fills the window.</summary>
public sealed class SkyCamera : Component
{
    public required SkyDome sky { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            sky.Transform.Position = camera.Transform.Position;
        }
    }
}
