namespace Wexlund.Game.Driving;

// Props that move for ever. With a kinematic body on the same object they push and carry a car.

/// <summary>Slides its object to and fro.</summary>
public sealed class PlatformMover : Component
{
    public const float Slowdown = 1.5f;

    public required Vector3 moveDistance { get; init; }
    public required float movingTime { get; init; }

    protected override void OnStart() =>
        Transform
            .TweenLocalPosition(Transform.LocalPosition + moveDistance, movingTime * Slowdown)
            .Eased(Ease.InOutCubic)
            .PingPong();
}

/// <summary>Swings its object between the roll that it starts with and another.</summary>
public sealed class HammerMover : Component
{
    const float SwingSeconds = 3f;

    public required float rotateZ { get; init; }

    protected override void OnStart() =>
        Transform
            .TweenRotation(Transform.EulerAngles with { Z = rotateZ }, SwingSeconds)
            .Eased(Ease.InOutQuad)
            .PingPong();
}

/// <summary>Turns a kinematic body about its own axes.</summary>
public sealed class RigidbodyRotator : Component
{
    public const float Slowdown = 0.7f;

    public required RigidBody rb { get; init; }

    /// <summary>Degrees a second, before the slowdown.</summary>
    public required Vector3 velocity { get; init; }

    protected override void OnPhysicsStep() =>
        rb.MoveRotation(rb.Transform.Rotation * Quaternion.Euler(velocity * Slowdown * Time.Delta));
}

/// <summary>Turns its object about its own x axis.</summary>
public sealed class BasicTurner : Component
{
    /// <summary>Degrees a physics step.</summary>
    public required float speed { get; init; }

    protected override void OnPhysicsStep() => Transform.Rotate(speed, 0f, 0f);
}

/// <summary>Turns its object by some degrees a second, after everything else has moved.</summary>
public sealed class RotateObject : Component
{
    public float rot_speed_x { get; init; }
    public float rot_speed_y { get; init; }
    public float rot_speed_z { get; init; }

    /// <summary>About its own axes, and whatever the time scale.</summary>
    public bool local { get; init; }

    public bool useUnscaledTime { get; init; }

    protected override void OnLateFrame()
    {
        var seconds = useUnscaledTime || local ? Time.RealDelta : Time.Delta;
        var turn = Quaternion.Euler(new Vector3(rot_speed_x, rot_speed_y, rot_speed_z) * seconds);
        Transform.Rotation = Quaternion.Normalize(local ? Transform.Rotation * turn : turn * Transform.Rotation);
    }
}
