namespace Wexlund.Platform.Physics;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose At(Vector3 position, float yaw = 0f) => new(position, Quaternion.Yaw(yaw));

    /// <summary>An upright pose that looks along a direction.</summary>
    public static Pose Facing(Vector3 position, Vector3 direction) =>
        new(position, Quaternion.LookRotation(direction.Flat));

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>Mixes two poses. Beyond 1 it goes on the way that it came.</summary>
    public static Pose Lerp(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * localPoint;

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation) * (worldPoint - Position);

    public Pose ToLocal(Pose worldPose) =>
        new(ToLocal(worldPose.Position), Quaternion.Conjugate(Rotation) * worldPose.Rotation);

    /// <summary>The pose moved along its own axes.</summary>
    public Pose Shifted(Vector3 localOffset) => this with { Position = ToWorld(localOffset) };

    public Pose Shifted(float x, float y, float z) => Shifted(new(x, y, z));

    /// <summary>The pose turned to its right by some degrees.</summary>
    public Pose Turned(float yaw) => this with { Rotation = Rotation * Quaternion.Yaw(yaw) };
}
