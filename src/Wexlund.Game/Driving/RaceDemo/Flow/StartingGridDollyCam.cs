/*
 * Flies the camera from its pose in the scene towards a point that moves and turns with the
 * target, then starts the count down through the manager and switches its own object off. The pose
 * saved in OnCreate comes back at each enabling.
 */
namespace Wexlund.Game.Driving;

/// <summary>Flies in to the player's car on the grid, and then hands over to the race.</summary>
public sealed class StartingGridDollyCam : Component
{
    Vector3 resetPosition;
    Quaternion resetRotation;
    bool lookAtTarget;

    public required Transform target { get; init; }

    /// <summary>Where it flies to, in the target's space.</summary>
    public required Vector3 targetOffSet { get; init; }

    public required UiManager camManager { get; init; }
    public float speed { get; init; } = 4f;
    public float stopDistance { get; init; } = 3f;
    public float lookDistance { get; init; } = 10f;

    public void ResetCamera() => Transform.SetPose(resetPosition, resetRotation);

    protected override void OnCreate() => (resetPosition, resetRotation) = (Transform.Position, Transform.Rotation);

    protected override void OnEnable() => ResetCamera();

    protected override void OnLateFrame()
    {
        var goal = target.Position + target.Rotation * targetOffSet;
        var distance = Vector3.Distance(Transform.Position, goal);
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal, speed * Time.Delta);
        // Latched, so the camera keeps facing the car even if the distance grows again.
        lookAtTarget |= distance < lookDistance;
        if (lookAtTarget)
        {
            Transform.LookAt(target.Position);
        }

        // Hands over short of the goal, by the distance measured before this frame's move.
        if (distance < stopDistance)
        {
            camManager.IniciaStartGird();
            Owner.SetActive(false);
        }
    }
}
