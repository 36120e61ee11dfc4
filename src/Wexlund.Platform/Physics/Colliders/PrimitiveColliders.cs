/*
 * Builds box, sphere and capsule colliders from dimensions fixed at construction. Bounds are
 * centred on the origin and leave scale out, while CreateShapes scales the dimensions first and
 * then passes one engine shape to Shifted with the offset. Round shapes cannot stretch unevenly,
 * so their radius takes the largest scale that bears on it.
 */
using Jitter2.Collision.Shapes;

namespace Wexlund.Platform.Physics;

public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float length)
        : this(new(width, height, length)) { }

    public Vector3 Size => size;

    private protected override (Vector3 Low, Vector3 High) Bounds => (-size / 2f, size / 2f);

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale) =>
        [Shifted(new BoxShape(size * scale), offset)];
}

public sealed class SphereCollider(float radius) : Collider
{
    private protected override (Vector3 Low, Vector3 High) Bounds => (new(-radius), new(radius));

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale) =>
        [Shifted(new SphereShape(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))), offset)];
}

/// <summary>An upright capsule. Its height includes both rounded ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    const float ShortestShaft = 0.01f;

    private protected override (Vector3 Low, Vector3 High) Bounds =>
        (new(-radius, -height / 2f, -radius), new(radius, height / 2f, radius));

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale)
    {
        var scaledRadius = radius * MathF.Max(scale.X, scale.Z);
        // The engine's length leaves out the round ends: height 2 and radius 0.5 give 1. Height 1
        // would give 0, so ShortestShaft is used.
        var shaft = MathF.Max(height * scale.Y - 2f * scaledRadius, ShortestShaft);
        return [Shifted(new CapsuleShape(scaledRadius, shaft), offset)];
    }
}
