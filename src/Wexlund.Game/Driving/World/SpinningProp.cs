/*
 * Adds a small turn to the object's rotation each frame, scaled by the frame's time.
 */
namespace Wexlund.Game.Driving;

public enum RotateSpace
{
    Local,
    World,
}

/// <summary>Turns its object for ever.</summary>
public sealed class SpinningProp : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public required Vector3 rotateVector { get; init; }

    public RotateSpace rotateSpace { get; init; }

    protected override void OnFrame()
    {
        var turn = Quaternion.Euler(rotateVector * Time.Delta);
        // Multiplied on the right, the turn is about the object's own axes; on the left, the
        // world's.
        var turned = rotateSpace == RotateSpace.Local ? Transform.Rotation * turn : turn * Transform.Rotation;
        Transform.Rotation = Quaternion.Normalize(turned);
    }
}
