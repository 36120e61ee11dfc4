/*
 * Places the arrow over the car first and only then aims it, with the target raised equally, so
 * equal heights keep the arrow level.
 */
namespace Wexlund.Game.Driving;

/// <summary>Floats over the car and points at a target.</summary>
public sealed class NavArrow : Component
{
    static readonly Vector3 above = new(0f, 2f, 0f);

    [LinkedLater]
    public Transform target { get; set; } = null!;

    [LinkedLater]
    public Transform carTransform { get; set; } = null!;

    protected override void OnLateFrame()
    {
        Transform.Position = carTransform.Position + above;
        Transform.LookAt(target.Position + above);
    }
}
