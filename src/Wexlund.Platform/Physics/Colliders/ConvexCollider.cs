/*
 * Reduces a point cloud once, at construction, to an outline from which both the bounds and the
 * shapes are made. CreateShapes bakes scale and then offset into a copy of that outline and wraps
 * it in a single Hull. The Hull describes itself to the physics engine through SupportMap, as the
 * farthest point in a given direction, so no faces or edges are built.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>The tightest convex skin around some points. Of a large cloud, such as a mesh, it keeps the outermost.</summary>
public sealed class ConvexCollider(IReadOnlyList<Vector3> points) : Collider
{
    const int MostPoints = 48;

    readonly Vector3[] outline = points.Count <= MostPoints ? [.. points] : Outermost(points);

    private protected override (Vector3 Low, Vector3 High) Bounds =>
        (outline.Aggregate(Vector3.Min), outline.Aggregate(Vector3.Max));

    private protected override IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale) =>
        [new Hull([.. outline.Select(point => offset.ToWorld(point * scale))])];

    /// <summary>
    /// Runs index through a 3 by 3 by 3 grid of directions, so that 5 becomes (1, 0, -1), and keeps
    /// the farthest point each way. Index 13 is the zero direction, where finite points all tie and
    /// the first is kept.
    /// </summary>
    static Vector3[] Outermost(IReadOnlyList<Vector3> cloud) =>
        [
            .. Enumerable
                .Range(0, 27)
                .Select(index => new Vector3(index % 3, index / 3 % 3, index / 9) - Vector3.One)
                .Select(direction => cloud.MaxBy(point => Vector3.Dot(point, direction)))
                .Distinct(),
        ];

    sealed class Hull(Vector3[] corners) : RigidBodyShape
    {
        /// <summary>Gives even a flat panel some volume.</summary>
        const float Skin = 0.005f;

        readonly Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length;

        // A step asks for the box of a moving hull once for each shape near it, all at one pose.
        (JQuaternion Orientation, JVector Position, JBoundingBox Box)? lastBox;

        public override void GetCenter(out JVector point) => point = middle;

        public override void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 toward = direction;
            var (farthest, reach) = (middle, float.MinValue);
            foreach (var corner in corners)
            {
                if (Vector3.Dot(corner, toward) is var along && along > reach)
                {
                    (farthest, reach) = (corner, along);
                }
            }

            result = farthest + toward.Normalized * Skin;
        }

        public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
        {
            // Exact equality will do, since the corners never change and the box depends on the
            // pose alone.
            if (lastBox is { } last && last.Orientation == orientation && last.Position == position)
            {
                box = last.Box;
                return;
            }

            base.CalculateBoundingBox(orientation, position, out box);
            lastBox = (orientation, position, box);
        }
    }
}
