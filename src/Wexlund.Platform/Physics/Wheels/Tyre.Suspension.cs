namespace Wexlund.Platform.Physics;

/// <summary>The simulation of one wheel. This half finds the ground and holds the body up.</summary>
sealed partial class Tyre(WheelCollider wheel)
{
    const float Seconds = PhysicsWorld.SubstepSeconds;

    /// <summary>The ray starts this far above the mount, so that a hard landing cannot put it under the road.</summary>
    const float RayLift = 0.3f;

    /// <summary>Ground steeper than this, as the cosine of its slope, is a wall.</summary>
    const float SteepestGround = 0.3f;

    /// <summary>Metres a second. Any faster, and a kerb would throw the body into the air.</summary>
    const float BumpStopPushSpeed = 0.5f;

    const float BumpStopRecovery = 0.2f;

    CastFilter groundFilter;
    RayHit? ground;
    Vector3 groundVelocity;
    float springImpulse;
    float bumpImpulse;

    public WheelCollider Wheel => wheel;

    /// <summary>The top of the wheel's travel, from the body's centre of mass.</summary>
    public Vector3 Mount { get; private set; }

    public float RestLoad { get; set; }

    /// <summary>How far the wheel is pressed in from full stretch; null until it has been simulated.</summary>
    public float? Compression { get; private set; }

    public WheelHit? Hit { get; private set; }

    float SpringCompression => MathF.Min(Compression ?? 0f, wheel.SuspensionDistance);

    public void Prepare(RigidBody body, Vector3 mount)
    {
        Mount = mount;
        groundFilter = new() { IgnoredBody = body, IgnoresDynamicBodies = true };
    }

    public void Reset()
    {
        (Hit, ground, Compression) = (null, null, null);
        RollAt(0f);
    }

    public void FindGround(BodyMotion motion)
    {
        var up = motion.Rotation * Vector3.Up;
        var reach = RayLift + wheel.SuspensionDistance + wheel.Radius;
        var origin = motion.Center + motion.Rotation * Mount + up * RayLift;
        ground = wheel.Owner.Run.Physics.CastWithinStep(origin, -up, reach, groundFilter);
        if (ground is not { } hit || Vector3.Dot(hit.Normal, up) < SteepestGround)
        {
            (ground, Compression) = (null, 0f);
            return;
        }

        Compression = reach - hit.Distance;
        groundVelocity = hit.Collider.Body?.Native is { } carrier
            ? (Vector3)carrier.Velocity + Vector3.Cross(carrier.AngularVelocity, hit.Point - (Vector3)carrier.Position)
            : Vector3.Zero;
    }

    public void LoadSpring(BodyMotion motion)
    {
        springImpulse = bumpImpulse = 0f;
        if (ground is not { } hit)
        {
            return;
        }

        var stiffness = MathF.Max(wheel.Spring, RestLoad / MathF.Max(wheel.RestCompression, 0.01f));
        var spring = RestLoad + stiffness * (SpringCompression - wheel.RestCompression);
        var bar = wheel.AntiRoll * (SpringCompression - (wheel.Opposite?.Tyre ?? this).SpringCompression);
        var rising = Vector3.Dot(motion.VelocityAt(hit.Point) - groundVelocity, hit.Normal);
        springImpulse = MathF.Max(0f, spring + bar - wheel.Damper * rising) * Seconds;
    }

    public void PushSpring(BodyMotion motion)
    {
        if (ground is { } hit)
        {
            motion.Push(hit.Normal * springImpulse, hit.Point);
        }
    }

    public void PushBumpStop(BodyMotion motion)
    {
        if (ground is not { } hit)
        {
            return;
        }

        var gap = wheel.SuspensionDistance - (Compression ?? 0f);
        var wanted = gap > 0f ? -gap / Seconds : MathF.Min(BumpStopPushSpeed, -gap * BumpStopRecovery / Seconds);
        var rising = Vector3.Dot(motion.VelocityAt(hit.Point) - groundVelocity, hit.Normal);
        var total = MathF.Max(0f, bumpImpulse + (wanted - rising) / motion.Mobility(hit.Point, hit.Normal));
        motion.Push(hit.Normal * (total - bumpImpulse), hit.Point);
        bumpImpulse = total;
    }
}
