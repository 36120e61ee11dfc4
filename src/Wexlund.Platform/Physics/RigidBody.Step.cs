/*
 * Carries a body's motion into each physics step and back out. BeforeStep hands over settings and
 * velocities, Substep adds forces, gravity and wheels, and AfterStep reads the result into
 * current, keeping the pose before it in previous for Show to blend from. Show also remembers in
 * shown what it wrote, so a transform that differs was written by someone else and counts as a
 * teleport. The step methods need Native, which exists from OnEnable to OnDisable.
 */
using Jitter2.Dynamics;

namespace Wexlund.Platform.Physics;

// Between steps the component holds the body's motion; the simulation borrows it for each step.
public sealed partial class RigidBody
{
    readonly KinematicMover mover = new();
    readonly BodyMotion motion = new();
    Pose previous;
    Pose current;
    Pose shown;
    bool isSimulated;
    Vector3 velocityBefore;
    Vector3 angularVelocityBefore;

    internal NativeBody? Native { get; private set; }
    internal WheelSet Wheels { get; } = new();

    /// <summary>How far it travelled in the last step, teleports left out.</summary>
    internal Vector3 LastMovement => current.ToWorld(center) - previous.ToWorld(center);

    /// <summary>The velocity that a point had before the last step's collisions took it away.</summary>
    internal Vector3 EarlierVelocityAt(Vector3 point) =>
        velocityBefore + Vector3.Cross(angularVelocityBefore, point - current.ToWorld(center));

    internal void Show(float stepFraction)
    {
        // Has to come before the write below, which would otherwise erase a pose set from outside.
        NoticeTeleport();
        if (isSimulated)
        {
            var pose = stepFraction < 1f ? Pose.Lerp(previous, current, stepFraction) : current;
            Transform.SetPose(pose.Position, pose.Rotation);
            // Read back instead of copied from pose, so that rounding in the transform cannot pass
            // for a teleport.
            shown = Pose.Of(Transform);
        }
    }

    internal void BeforeStep()
    {
        var native = Native!;
        NoticeTeleport();
        // A kinematic body without a goal follows its transform, so Show must leave that transform
        // alone.
        isSimulated = !IsKinematic || mover.Goal is not null;
        CopySettingsTo(native);
        if (IsKinematic)
        {
            HeadFor(mover.NextPose(Pose.Of(Transform), Time));
        }

        var turnRate = AngularVelocity.Length();
        // Scales the whole vector, which keeps the axis: 24 against a limit of 12 is halved. It
        // follows HeadFor, so kinematic turns are limited too.
        AngularVelocity *= turnRate > MaximumAngularVelocity ? MaximumAngularVelocity / turnRate : 1f;
        native.Velocity = velocityBefore = velocity;
        native.AngularVelocity = angularVelocityBefore = AngularVelocity;
        Wheels.BeforeStep(this, center);
    }

    internal void Substep()
    {
        // The velocities that HeadFor chose must stand, so forces do not act on a kinematic body.
        if (IsKinematic)
        {
            return;
        }

        motion.Read(Native!, Mass, inertia);
        var weight = UsesGravity ? Run.Physics.Gravity * Mass : Vector3.Zero;
        // Force times time is an impulse. The force stays set until AfterStep, so each substep
        // applies its own part.
        motion.Push((force + weight) * PhysicsWorld.SubstepSeconds, motion.Center);
        motion.Spin(torque * PhysicsWorld.SubstepSeconds);
        Wheels.Substep(motion);
        motion.Write(Native!);
    }

    internal void AfterStep()
    {
        var native = Native!;
        previous = current;
        current = new Pose(native.Position, native.Orientation).Shifted(-center);
        (velocity, AngularVelocity) = (native.Velocity, native.AngularVelocity);
        // A force lasts for one step, so whoever wants a steady push must add it again before the
        // next.
        force = torque = Vector3.Zero;
        Show(stepFraction: 1f);
    }

    internal void EndFrame()
    {
        if (IsKinematic && !isSimulated)
        {
            mover.Watch(Pose.Of(Transform), Time.Delta);
        }
    }

    protected override void OnEnable()
    {
        Native = Run.Physics.Native.CreateRigidBody();
        Native.Tag = this;

        // Gravity is added with the other forces, before the wheels answer them.
        Native.AffectedByGravity = false;

        // Bodies that sleep would wake in an order that differs from run to run.
        Native.DeactivationTime = TimeSpan.MaxValue;
        isShapeStale = true;
        isSimulated = !IsKinematic;
        // Equal poses keep the first Show from seeing a teleport or blending from a stale pose.
        previous = current = shown = Pose.Of(Transform);
        CopySettingsTo(Native);
        Run.Physics.Add(this);
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        Run.Physics.Remove(this);
        Run.Physics.ForgetShapes(Native!);
        Run.Physics.Native.Remove(Native!);
        // Cleared only after the removals that need it, and before the colliders are refreshed.
        Native = null;
        Stop();
        mover.Reset();
        RegroupColliders();
    }

    void RegroupColliders() => RefreshColliders(Owner);

    /// <summary>Depth first, without the allocations of a query: the traffic's bodies come and go all the time.</summary>
    static void RefreshColliders(SceneObject subject)
    {
        for (var index = 0; index < subject.Components.Count; index++)
        {
            (subject.Components[index] as Collider)?.Refresh();
        }

        for (var index = 0; index < subject.Children.Count; index++)
        {
            // Does not stop at a child with a body of its own; the colliders below that are
            // refreshed as well.
            RefreshColliders(subject.Children[index]);
        }
    }

    void NoticeTeleport()
    {
        // Writing the transform is the normal way to move a kinematic body without a goal, so that
        // is no teleport.
        if ((isSimulated || !IsKinematic) && Pose.Of(Transform) is var written && written != shown)
        {
            Teleport(written);
        }
    }

    void Teleport(Pose pose)
    {
        // Setting previous too keeps Show from sweeping across the gap and LastMovement from
        // counting it. The velocities are kept.
        previous = current = shown = pose;
        Place(pose);
        Wheels.MatchGroundSpeed();
    }

    void Place(Pose pose)
    {
        Native!.Position = pose.ToWorld(center);
        Native.Orientation = pose.Rotation;
    }

    /// <summary>Sets the velocities that take it to a pose in this physics step, unless it hits something.</summary>
    public void SteerTo(Pose goal)
    {
        NoticeTeleport();
        HeadFor(goal);
    }

    void HeadFor(Pose goal)
    {
        if (KinematicMover.IsJump(current, goal, GameTime.PhysicsStep))
        {
            // Now current equals the goal, so both velocities below come out as zero.
            Teleport(goal);
        }

        var turn = goal.Rotation * Quaternion.Conjugate(current.Rotation);
        // A quaternion and its negative are the same rotation; flipping by the sign of W picks the
        // shorter way round.
        var halfTurn = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1f, turn.W);
        velocity = (goal.ToWorld(center) - current.ToWorld(center)) / GameTime.PhysicsStep;
        // The vector part is the sine of half the angle, so doubling it nearly gives the angle:
        // 0.1997 for 0.2 radians, but only 1.41 for a quarter turn of 1.57.
        AngularVelocity = halfTurn * 2f / GameTime.PhysicsStep;
    }

    void CopySettingsTo(NativeBody native)
    {
        var motionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (native.MotionType != motionType)
        {
            native.MotionType = motionType;
        }

        var freeAxes = FreeAxes();
        if (native.AllowedMotion != freeAxes)
        {
            native.AllowedMotion = freeAxes;
        }

        native.EnableCcd = !IsKinematic;
        // Drag is a share per second, so a drag of 0.5 over a step of 0.02 s would take 0.01. The
        // clamp stops a large drag from taking more than everything.
        native.Damping = (
            float.Clamp01(Drag * GameTime.PhysicsStep),
            float.Clamp01(AngularDrag * GameTime.PhysicsStep)
        );
    }

    /// <summary>
    /// Freezing Y and rotation, for instance, leaves LinearX and LinearZ. Rotation is freed or
    /// frozen about all axes together.
    /// </summary>
    MotionAxes FreeAxes() =>
        Unless(BodyConstraints.FreezePositionX, MotionAxes.LinearX)
        | Unless(BodyConstraints.FreezePositionY, MotionAxes.LinearY)
        | Unless(BodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
        | Unless(BodyConstraints.FreezeRotation, MotionAxes.Angular);

    MotionAxes Unless(BodyConstraints frozen, MotionAxes axes) => (Constraints & frozen) == 0 ? axes : MotionAxes.None;
}
