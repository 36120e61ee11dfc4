using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Wexlund.Platform.Physics;

/// <summary>Where a ray or a moving sphere first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>What a cast can hit. The default is every solid collider; no cast sees triggers.</summary>
public readonly record struct CastFilter
{
    /// <summary>A bit for each layer that the cast passes through.</summary>
    public int IgnoredLayers { get; init; }

    public RigidBody? IgnoredBody { get; init; }
    public bool IgnoresDynamicBodies { get; init; }

    /// <summary>Whether only colliders with no body at all count.</summary>
    public bool IsStaticOnly { get; init; }

    /// <summary>Whether the colliders on <see cref="Collider.SightLayer"/>, which no other cast sees, count.</summary>
    public bool IsForSight { get; init; }

    internal bool Accepts(Collider collider) =>
        (IgnoredLayers >> collider.Owner.Layer & 1) == 0
        && (IsForSight || collider.Owner.Layer != Collider.SightLayer)
        && (
            collider.Body is not { } body
            || (body != IgnoredBody && !IsStaticOnly && (body.IsKinematic || !IgnoresDynamicBodies))
        );
}

public sealed partial class PhysicsWorld
{
    // A ray exactly on the edge between two triangles can slip through both.
    static readonly Vector3 SecondTryOffset = new(3e-4f, 0f, 2e-4f);

    readonly DynamicTree.RayCastFilterPre isWanted;
    DynamicTree.SweepCastFilterPre? isWantedBySweep;
    CastFilter castFilter;

    /// <summary>The first collider along a ray. Meshes are hit from their front only.</summary>
    public RayHit? RayCast(Vector3 origin, Vector3 direction, float distance, CastFilter filter = default)
    {
        ApplyChanges();
        direction = direction.Normalized;
        PlaceWaitingBetween(origin, origin + direction * distance, reach: 0f);
        return CastWithinStep(origin, direction, distance, filter);
    }

    /// <summary>The first collider that a moving sphere touches; at distance 0 if it touches one from the start.</summary>
    public RayHit? SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        CastFilter filter = default
    )
    {
        ApplyChanges();
        castFilter = filter;
        direction = direction.Normalized;
        PlaceWaitingBetween(origin, origin + direction * distance, radius);
        var isHit = Native.DynamicTree.SweepCastSphere(
            radius,
            origin,
            direction,
            distance,
            isWantedBySweep ??= IsWanted,
            null,
            out var shape,
            out _,
            out var point,
            out var intoCollider,
            out var travelled
        );
        return isHit ? new(ColliderOf((RigidBodyShape)shape!), point, -intoCollider, travelled) : null;
    }

    internal RayHit? CastWithinStep(Vector3 origin, Vector3 direction, float distance, CastFilter filter)
    {
        castFilter = filter;
        return CastOnce(origin, direction, distance) ?? CastOnce(origin + SecondTryOffset, direction, distance);
    }

    RayHit? CastOnce(Vector3 origin, Vector3 direction, float distance) =>
        Native.DynamicTree.RayCast(
            origin,
            direction,
            distance,
            isWanted,
            null,
            out var shape,
            out var normal,
            out var at
        )
            ? new(ColliderOf((RigidBodyShape)shape!), origin + direction * at, normal, at)
            : null;

    bool IsWanted(IDynamicTreeProxy shape) => castFilter.Accepts(ColliderOf((RigidBodyShape)shape));
}
