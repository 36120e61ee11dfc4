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

    public void Write(NativeBody body) => (body.Velocity, body.AngularVelocity) = (Velocity, angularVelocity);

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

    Vector3 TurnFrom(Vector3 angularImpulse) => Rotation * (Quaternion.Conjugate(Rotation) * angularImpulse / inertia);
}
