namespace Wexlund.Platform.Physics;

// This half spins the wheel and grips the road. Its pairs are (forward, sideways). The impulses are implicit: each is
// worked out from the slip that will be left after it, so it can never overshoot, and a car at rest does not shiver.
sealed partial class Tyre
{
    /// <summary>The share of the tyre's grip that the driving aids let the motor or the brake use.</summary>
    const float AidMargin = 0.95f;

    /// <summary>Metres a second, below which a wheel is let lock so that the car comes to a stand.</summary>
    const float SlowestAntiLock = 2f;

    /// <summary>Slip is reported against at least this speed, or creeping would read as a skid.</summary>
    const float SlowestReportedSlip = 3f;

    const float Tiny = 1e-6f;

    Vector3 forward;
    Vector3 sideways;
    Vector3 pushPoint;
    Vector2 mobility;
    Vector2 impulse;
    Vector2 slipSpeed;
    float roadSpeed;
    float loadImpulse;
    float brakeImpulse;
    float drivenSpinRate;

    /// <summary>Radians a second.</summary>
    public float SpinRate { get; private set; }

    public float Angle { get; private set; }

    float Inertia => wheel.Mass * wheel.Radius * wheel.Radius / 2f;
    Vector2 PeakImpulse => new Vector2(wheel.ForwardFriction.Peak, wheel.SidewaysFriction.Peak) * loadImpulse;

    public void RollAt(float metresASecond) => (SpinRate, impulse) = (metresASecond / wheel.Radius, Vector2.Zero);

    public void BeginGrip(BodyMotion motion)
    {
        var isOverSpinning = SpinRate * MathF.Sign(wheel.MotorTorque) * wheel.Radius > wheel.SpinLimit;
        var drive = isOverSpinning ? 0f : wheel.MotorTorque * Seconds;
        brakeImpulse = (wheel.BrakeTorque + wheel.DampingRate * MathF.Abs(SpinRate)) * Seconds;
        if (ground is { } hit)
        {
            LayOutContact(motion, hit);
            var usable = UsableTorqueImpulse();
            drive = wheel.PreventsSpin ? float.Clamp(drive, -usable, usable) : drive;
            var isAntiLockOn = wheel.PreventsLock && motion.Velocity.Length() > SlowestAntiLock;
            brakeImpulse = isAntiLockOn ? MathF.Min(brakeImpulse, usable) : brakeImpulse;

            // The last substep's answer is the best first guess at this one's.
            motion.Push(forward * impulse.X + sideways * impulse.Y, pushPoint);
        }

        drivenSpinRate = SpinRate + drive / Inertia;
        if (ground is null)
        {
            impulse = Vector2.Zero;
            SpinRate = float.MoveTowards(drivenSpinRate, 0f, brakeImpulse / Inertia);
        }
    }

    public void SolveGrip(BodyMotion motion)
    {
        if (ground is null)
        {
            return;
        }

        var overGround = motion.VelocityAt(pushPoint) - groundVelocity;
        var velocity = new Vector2(Vector3.Dot(overGround, forward), Vector3.Dot(overGround, sideways));
        var give = mobility + Softness(velocity);
        var unaided = velocity - impulse * mobility;
        var wanted = -unaided / give;

        var stopping = Inertia * drivenSpinRate - float.Clamp(wanted.X, -PeakImpulse.X, PeakImpulse.X) * wheel.Radius;
        var isLocked = MathF.Abs(stopping) <= brakeImpulse;
        var brakedSpinRate = drivenSpinRate - MathF.CopySign(brakeImpulse, stopping) / Inertia;
        if (!isLocked)
        {
            wanted.X = (brakedSpinRate * wheel.Radius - unaided.X) / (give.X + wheel.Radius * wheel.Radius / Inertia);
        }

        wanted /= MathF.Max(1f, (wanted / PeakImpulse).Length());
        SpinRate = isLocked ? 0f : brakedSpinRate - wanted.X * wheel.Radius / Inertia;
        motion.Push(forward * (wanted.X - impulse.X) + sideways * (wanted.Y - impulse.Y), pushPoint);
        impulse = wanted;
    }

    public void EndSubstep()
    {
        Angle = (Angle + SpinRate * Seconds) % MathF.Tau;
        var slip = slipSpeed / MathF.Max(roadSpeed, SlowestReportedSlip);
        Hit = ground is { } hit
            ? new(hit.Collider, hit.Point, hit.Normal, loadImpulse / Seconds, slip.X, slip.Y)
            : null;
    }

    void LayOutContact(BodyMotion motion, RayHit hit)
    {
        var heading = motion.Rotation * Quaternion.Yaw(wheel.SteerAngle) * Vector3.Forward;
        forward = (heading - hit.Normal * Vector3.Dot(heading, hit.Normal)).Normalized;
        sideways = Vector3.Cross(hit.Normal, forward);
        pushPoint = hit.Point + motion.Rotation * Vector3.Up * wheel.ForceAppPointDistance;
        mobility = new(motion.Mobility(pushPoint, forward), motion.Mobility(pushPoint, sideways));

        // A landing presses far harder than this, and with that much grip the car would trip over its tyres.
        var weightImpulse = motion.Mass * PhysicsWorld.StandardGravity * Seconds;
        loadImpulse = MathF.Min(springImpulse + bumpImpulse, weightImpulse) + Tiny;
    }

    /// <summary>What is left of the tyre's grip for driving or braking, after what it spends on cornering.</summary>
    float UsableTorqueImpulse()
    {
        var cornering = impulse.Y / PeakImpulse.Y;
        return AidMargin * PeakImpulse.X * wheel.Radius * MathF.Sqrt(MathF.Max(0.1f, 1f - cornering * cornering));
    }

    /// <summary>The speed of slip that each unit of impulse needs, at the present point of the friction curves.</summary>
    Vector2 Softness(Vector2 velocity)
    {
        var (along, across) = (wheel.ForwardFriction, wheel.SidewaysFriction);
        var treadSpeed = SpinRate * wheel.Radius;
        roadSpeed = MathF.Max(MathF.Max(velocity.Length(), MathF.Abs(treadSpeed)), 1e-3f);
        slipSpeed = new(treadSpeed - velocity.X, velocity.Y);
        var bestSlipSpeed = new Vector2(along.ExtremumSlip, across.ExtremumSlip) * roadSpeed;
        var slip = (slipSpeed / bestSlipSpeed).Length();
        return bestSlipSpeed / (new Vector2(along.GripPerSlip(slip), across.GripPerSlip(slip)) * loadImpulse);
    }
}
