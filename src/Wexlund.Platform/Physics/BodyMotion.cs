using Jitter2.Dynamics;

namespace Wexlund.Platform.Physics;

/// <summary>A body's pose and velocities within one substep, for impulses to be tried on.</summary>
sealed class BodyMotion
{
    Vector3 inertia;
    Vector3 angularVelocity;

    public float Mass { get; private set; }
    public Vector3 Center { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Velocity { get; private set; }

    public void Read(NativeBody body, float mass, Vector3 localInertia)
    {
        (Mass, inertia) = (mass, localInertia);
        (Center, Rotation) = (body.Position, body.Orientation);
        (Velocity, angularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    /// <summary>
    /// Hands the velocities back, but for what the body's frozen axes forbid. An awake body takes them directly: its
    /// properties would also refresh its bounds for each change, which a substep does not need, since the step has
    /// found its contacts already and refreshes the bounds at its end.
    /// </summary>
    public void Write(NativeBody body)
    {
        ref var data = ref body.Data;
        if (!data.IsActive)
        {
            (body.Velocity, body.AngularVelocity) = (Velocity, angularVelocity);
            return;
        }

        var free = data.AllowedMotion;
        data.Velocity = new Vector3(
            Along(free, MotionAxes.LinearX, Velocity.X),
            Along(free, MotionAxes.LinearY, Velocity.Y),
            Along(free, MotionAxes.LinearZ, Velocity.Z)
        );
        data.AngularVelocity = new Vector3(
            Along(free, MotionAxes.AngularX, angularVelocity.X),
            Along(free, MotionAxes.AngularY, angularVelocity.Y),
            Along(free, MotionAxes.AngularZ, angularVelocity.Z)
        );
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(angularVelocity, point - Center);

    /// <summary>The speed that a point gains along a direction from an impulse of 1 there: its inverse mass.</summary>
    public float Mobility(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - Center, direction);
        return 1f / Mass + Vector3.Dot(lever, TurnFrom(lever));
    }

    public void Push(Vector3 impulse, Vector3 point)
    {
        Velocity += impulse / Mass;
        Spin(Vector3.Cross(point - Center, impulse));
    }

    public void Spin(Vector3 angularImpulse) => angularVelocity += TurnFrom(angularImpulse);

    static float Along(MotionAxes free, MotionAxes axis, float speed) => (free & axis) == 0 ? 0f : speed;

    Vector3 TurnFrom(Vector3 angularImpulse) => Rotation * (Quaternion.Conjugate(Rotation) * angularImpulse / inertia);
}
