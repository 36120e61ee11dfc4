namespace Wexlund.Platform.Physics;

/// <summary>Where a wheel touches the ground.</summary>
/// <param name="Collider">The ground.</param>
/// <param name="Point">In the world, below the wheel's middle.</param>
/// <param name="Normal">The ground's up.</param>
/// <param name="Load">Newtons.</param>
/// <param name="ForwardSlip">From -1 for a locked wheel to 1 for one that spins on the spot.</param>
/// <param name="SidewaysSlip">The sine of the slip angle; positive when the wheel slides to its right.</param>
public readonly record struct WheelHit(
    Collider Collider,
    Vector3 Point,
    Vector3 Normal,
    float Load,
    float ForwardSlip,
    float SidewaysSlip
);

/// <summary>
/// A sprung wheel of the <see cref="RigidBody"/> above it. Its object marks the wheel's middle at the top of its travel.
/// It stands on static and kinematic colliders, and passes through loose bodies.
/// </summary>
public sealed class WheelCollider : Component
{
    RigidBody? body;

    public WheelCollider() => Tyre = new(this);

    public float Radius { get; set; } = 0.34f;

    /// <summary>Kilograms. It only decides how readily the wheel spins up.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The length of the suspension's travel.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Where in its travel a wheel carries its share of the body at rest, unless it is told otherwise.</summary>
    public const float DefaultTargetPosition = 0.5f;

    /// <summary>Where in its travel it carries its share of the body at rest: 0 is fully out and 1 fully in.</summary>
    public float TargetPosition { get; set; } = DefaultTargetPosition;

    /// <summary>Newtons a metre. A spring too soft to be slack at full stretch is taken as that much stiffer.</summary>
    public float Spring { get; set; } = 40_000f;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 3_000f;

    /// <summary>The wheel at the other end of its anti-roll bar.</summary>
    public WheelCollider? Opposite { get; set; }

    /// <summary>Newtons for each metre by which it is pressed in further than <see cref="Opposite"/>.</summary>
    public float AntiRoll { get; set; }

    /// <summary>How far above the ground the tyre's forces act. The higher, the less the body leans.</summary>
    public float ForceAppPointDistance { get; set; } = 0.2f;

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1f, 0.8f, 0.75f, Stiffness: 1.3f);
    public FrictionCurve SidewaysFriction { get; set; } = new(0.15f, 1f, 0.5f, 0.8f, Stiffness: 1.3f);

    /// <summary>Newton-metres of rolling resistance for each radian a second.</summary>
    public float DampingRate { get; set; } = 0.05f;

    /// <summary>Newton-metres; negative drives backward.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Whether the motor is held back to what the tyre can put on the road.</summary>
    public bool PreventsSpin { get; set; }

    /// <summary>Whether the brake is eased off before the wheel locks.</summary>
    public bool PreventsLock { get; set; }

    /// <summary>The motor stops pulling once the tread moves faster than this, in metres a second.</summary>
    public float SpinLimit { get; set; } = 150f;

    public bool IsGrounded => Hit is not null;

    /// <summary>The touch of the last step, or null in the air.</summary>
    public WheelHit? Hit => Tyre.Hit;

    /// <summary>Turns a minute; negative backward.</summary>
    public float Rpm => Tyre.SpinRate * 60f / MathF.Tau;

    /// <summary>Degrees about its axle, in this frame.</summary>
    public float RollAngle =>
        float.RadiansToDegrees(Tyre.Angle + Tyre.SpinRate * GameTime.PhysicsStep * Time.StepFraction);

    /// <summary>How far the wheel's middle hangs below this object.</summary>
    public float Drop => SuspensionDistance - MathF.Min(Tyre.Compression ?? RestCompression, SuspensionDistance);

    /// <summary>Where a model of the wheel belongs: sprung, steered and rolled.</summary>
    public Pose WorldPose =>
        new(Transform.Position - Transform.Up * Drop, Transform.Rotation * Quaternion.Euler(RollAngle, SteerAngle, 0f));

    internal Tyre Tyre { get; }
    internal float RestCompression => SuspensionDistance * TargetPosition;

    protected override void OnEnable()
    {
        body = Owner.FindAbove<RigidBody>();
        body?.Wheels.Add(Tyre);
    }

    protected override void OnDisable()
    {
        body?.Wheels.Remove(Tyre);
        Tyre.Reset();
    }
}
