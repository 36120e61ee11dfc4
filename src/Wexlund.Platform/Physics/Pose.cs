namespace Wexlund.Platform.Physics;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>Mixes two poses. Beyond 1 it goes on the way that it came.</summary>
    public static Pose Lerp(Pose from, Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * localPoint;

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation) * (worldPoint - Position);

    public Pose ToLocal(Pose worldPose) =>
        new(ToLocal(worldPose.Position), Quaternion.Conjugate(Rotation) * worldPose.Rotation);

    /// <summary>The pose moved along its own axes.</summary>
    public Pose Shifted(Vector3 localOffset) => this with { Position = ToWorld(localOffset) };
}
