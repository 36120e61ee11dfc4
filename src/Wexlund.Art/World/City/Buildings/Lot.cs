using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The ground of one building in a terrace, and those of its sides that stand on a street.</summary>
sealed record Lot(ConvexPlan Plan, IReadOnlyList<PlanSide> Fronts)
{
    const float ShortestWall = 2.5f;
    const float ShortestCornerFront = 9f;

    /// <summary>A lot keeps this far from streets that are not its own, so that no two walls lie in one plane.</summary>
    const float Aside = 1.5f;

    public bool IsCorner => Fronts.Count > 1;

    /// <summary>Divides the rim of a block into lots of about a size: one on every corner, and a row between.</summary>
    public static IEnumerable<Lot> Round(ConvexPlan block, float width, float depth)
    {
        var sides = block.Sides;
        for (var index = 0; index < sides.Count; index++)
        {
            var (before, side, after) = (
                sides[(index + sides.Count - 1) % sides.Count],
                sides[index],
                sides[(index + 1) % sides.Count]
            );
            var (start, end) = (CornerFront(before, side, depth), side.Length - CornerFront(side, after, depth));
            var count = (int)MathF.Ceiling((end - start - 0.1f) / width);
            var strip = ClearOfOthers(block, side, side).Behind(new(side.To, side.From), -depth);
            var plans = Enumerable
                .Range(0, count)
                .Select(lot =>
                    Before(
                        From(strip, side, float.Lerp(start, end, (float)lot / count)),
                        side,
                        float.Lerp(start, end, (lot + 1f) / count)
                    )
                );
            var corner = Before(
                From(ClearOfOthers(block, side, after), side, end),
                after,
                CornerFront(side, after, depth)
            );
            foreach (var plan in plans.Append(Shallow(corner, side, after, depth)).Select(WithoutSlivers))
            {
                if (plan.Sides.Count >= 3)
                {
                    yield return new(
                        plan,
                        [.. plan.Sides.Where(wall => block.DepthOf(wall.Middle) < 0.7f && wall.Length > 4f)]
                    );
                }
            }
        }
    }

    /// <summary>How far a corner's lot reaches along its streets: the sharper the corner, the farther.</summary>
    static float CornerFront(PlanSide arriving, PlanSide leaving, float depth)
    {
        var turn = MathF.Acos(float.Clamp(Vector2.Dot(arriving.Direction, leaving.Direction), -1f, 1f));
        var wanted = MathF.Max(depth * MathF.Tan(turn / 2f), ShortestCornerFront);
        return MathF.Min(wanted, MathF.Min(arriving.Length, leaving.Length) / 2f);
    }

    static ConvexPlan ClearOfOthers(ConvexPlan block, PlanSide one, PlanSide other) =>
        block
            .Sides.Where(side =>
                side != one && side != other && side.DepthOf(one.To) > Aside && side.DepthOf(other.From) > Aside
            )
            .Aggregate(block, (plan, side) => plan.Behind(side, Aside));

    static ConvexPlan From(ConvexPlan plan, PlanSide side, float along) =>
        plan.Behind(new(side.At(along, 1f), side.At(along)), 0f);

    static ConvexPlan Before(ConvexPlan plan, PlanSide side, float along) =>
        plan.Behind(new(side.At(along), side.At(along, 1f)), 0f);

    static ConvexPlan Shallow(ConvexPlan corner, PlanSide arriving, PlanSide leaving, float depth)
    {
        var across = Vector2.Normalize(arriving.Direction + leaving.Direction);
        var reach = depth / Vector2.Dot(across, arriving.Direction) + 0.1f;
        return corner.Behind(new(arriving.To + across, arriving.To), -reach);
    }

    static ConvexPlan WithoutSlivers(ConvexPlan plan) =>
        new(plan.Sides.Where(side => side.Length > ShortestWall).Select(side => side.From));
}
