using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>Decides which shapes may touch, and drops the contacts that would trip a body on smooth ground.</summary>
sealed class CollisionFilter(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    const float UpwardCosine = 0.7f;

    readonly TriangleEdgeCollisionFilter innerEdges = new();
    readonly int[] ignoredLayers = new int[32];

    /// <summary>Keeps the overlaps of static shapes, of which a city has thousands, off the list of possible touches.</summary>
    public static bool IsWorthWatching(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((RigidBodyShape)first).RigidBody.Tag != ((RigidBodyShape)second).RigidBody.Tag;

    public void IgnoreLayers(int first, int second)
    {
        ignoredLayers[first] |= 1 << second;
        ignoredLayers[second] |= 1 << first;
    }

    public bool MayTouch(Collider first, Collider second) =>
        (ignoredLayers[first.Owner.Layer] >> second.Owner.Layer & 1) == 0
        && first.Owner.Layer != Collider.SightLayer
        && second.Owner.Layer != Collider.SightLayer
        && !PassesThrough(first.Body, second.Body)
        && !PassesThrough(second.Body, first.Body);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (world.ColliderOf((RigidBodyShape)proxyA), world.ColliderOf((RigidBodyShape)proxyB));
        return (first.Body is { IsKinematic: false } || second.Body is { IsKinematic: false })
            && MayTouch(first, second);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    ) =>
        innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)
        && !(penetration < 0f && (WheelsWillLift(shapeA, -normal) || WheelsWillLift(shapeB, normal)));

    static bool PassesThrough(RigidBody? body, RigidBody? other) =>
        body is not null && other is not null && (body == other || body.PassesThrough == other);

    // A fast car is foreseen to hit the ramp that its wheels are about to climb, and would be braked for nothing.
    static bool WheelsWillLift(RigidBodyShape shape, Vector3 push) =>
        shape.RigidBody.Tag is RigidBody { Wheels.GroundedCount: >= 2 }
        && Vector3.Dot(push, (Quaternion)shape.RigidBody.Orientation * Vector3.Up) > UpwardCosine;
}
