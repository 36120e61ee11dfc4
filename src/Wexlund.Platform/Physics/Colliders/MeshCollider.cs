using Jitter2.Collision.Shapes;

namespace Wexlund.Platform.Physics;

/// <summary>Triangles for ground, roads and ramps: static or on a kinematic body, and never a trigger.</summary>
public sealed class MeshCollider(CollisionMesh mesh) : Collider
{
    private protected override (Vector3 Low, Vector3 High) Bounds => mesh.Bounds;

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale)
    {
        var isAsMade = IsNegligible(offset) && Vector3.Distance(scale, Vector3.One) < 1e-5f;
        var fitted = isAsMade ? mesh : mesh.Map(point => offset.ToWorld(point * scale));
        return TriangleShape.CreateAllShapes(fitted.Native);
    }
}
