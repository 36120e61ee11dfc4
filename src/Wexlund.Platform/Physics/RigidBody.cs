namespace Wexlund.Platform.Physics;

public enum ForceMode
{
    /// <summary>Newtons, throughout the next step.</summary>
    Force,

    /// <summary>Like a force, but whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Like an impulse, but whatever the mass.</summary>
    VelocityChange,
}

/// <summary>The world's axes along and about which a body is held still.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = 8,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Makes one moving body of the colliders on and below its object. Writing its transform teleports it; a kinematic
/// body instead follows its transform, and pushes and carries what it meets.
/// </summary>
public sealed partial class RigidBody : Component
{
    Vector3 velocity;
    Vector3 force;
    Vector3 torque;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set => Reshape(ref field, value);
    } = 1f;

    /// <summary>In metres along the object's own axes. Until it is set, the middle of the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In kg·m² about the object's own axes. Until it is set, that of a box around the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UsesGravity { get; set; } = true;
    public BodyConstraints Constraints { get; set; }

    /// <summary>A body that this one never touches, such as the car that it fell off.</summary>
    public RigidBody? PassesThrough { get; set; }

    /// <summary>Radians a second.</summary>
    public float MaximumAngularVelocity { get; set; } = 12f;

    /// <summary>Changing it stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
                mover.Reset();
            }
        }
    }

    /// <summary>Of the centre of mass, in metres a second. Setting it also sets its wheels rolling to match.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wheels.MatchGroundSpeed();
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 WorldCenterOfMass => Pose.Of(Transform).ToWorld(center);

    public Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>Takes away all of its motion, and the forces that were waiting.</summary>
    public void Stop() => Velocity = AngularVelocity = force = torque = Vector3.Zero;

    public void AddForce(Vector3 worldForce, ForceMode mode = ForceMode.Force)
    {
        var amount = mode is ForceMode.Force or ForceMode.Impulse ? worldForce : worldForce * Mass;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            force += amount;
        }
        else
        {
            velocity += amount / Mass;
        }
    }

    public void AddTorque(Vector3 worldTorque, ForceMode mode = ForceMode.Force)
    {
        RebuildIfChanged();
        var turn = Transform.Rotation;
        var local = Quaternion.Conjugate(turn) * worldTorque;
        var amount = mode is ForceMode.Force or ForceMode.Impulse ? local : local * inertia;
        if (mode is ForceMode.Force or ForceMode.Acceleration)
        {
            torque += turn * amount;
        }
        else
        {
            AngularVelocity += turn * (amount / inertia);
        }
    }

    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Transform.Rotation * localForce, mode);

    public void AddRelativeTorque(Vector3 localTorque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Transform.Rotation * localTorque, mode);

    /// <summary>Pushes it away from a point, with a force that falls to nothing at the radius.</summary>
    /// <param name="newtons">The force at the point itself.</param>
    /// <param name="origin">Where the explosion is.</param>
    /// <param name="radius">How far it reaches.</param>
    /// <param name="lift">The push comes from this many metres below the point, which throws things upward.</param>
    public void AddExplosionForce(float newtons, Vector3 origin, float radius, float lift = 0f)
    {
        var away = WorldCenterOfMass - origin;
        var strength = newtons * float.InverseLerp(radius, 0f, away.Length());
        AddForce((away + Vector3.Up * lift).Normalized * strength);
    }

    /// <summary>Has a kinematic body travel to a pose during this physics step, and be drawn smoothly on its way.</summary>
    public void Move(Vector3 position, Quaternion rotation) =>
        mover.Goal = new(position, Quaternion.Normalize(rotation));

    public void MoveRotation(Quaternion rotation) => Move(mover.Goal?.Position ?? Transform.Position, rotation);
}
