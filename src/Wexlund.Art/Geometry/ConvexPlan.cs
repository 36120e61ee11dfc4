namespace Wexlund.Art.Geometry;

/// <summary>One side of a plan, which has the inside on its left.</summary>
public readonly record struct PlanSide(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);
    public Vector2 Direction => Vector2.Normalize(To - From);
    public Vector2 Inward => new(-Direction.Y, Direction.X);
    public Vector2 Middle => (From + To) / 2f;

    /// <summary>The point some metres along the side and some metres inside it.</summary>
    public Vector2 At(float along, float inside = 0f) => From + Direction * along + Inward * inside;

    /// <summary>How far inside the side's line a point lies.</summary>
    public float DepthOf(Vector2 point) => Vector2.Dot(point - From, Inward);

    /// <summary>A pose at such a point that faces outward.</summary>
    public Pose PoseAt(float along, float inside, float height) =>
        Pose.Facing(At(along, inside).AtHeight(height), -Inward.AtHeight(0f));
}

/// <summary>A convex outline of (x, z): a block, a plot or a building seen from above.</summary>
public sealed class ConvexPlan
{
    const float ShortestSide = 0.05f;

    public ConvexPlan(IEnumerable<Vector2> corners)
    {
        Vector2[] all = [.. corners];
        Corners = Outlines.Anticlockwise([
            .. all.Where((corner, index) => Vector2.Distance(corner, all[(index + 1) % all.Length]) > ShortestSide),
        ]);
        Sides = [.. Corners.Select((corner, index) => new PlanSide(corner, Corners[(index + 1) % Corners.Count]))];
    }

    /// <summary>Anticlockwise.</summary>
    public IReadOnlyList<Vector2> Corners { get; }

    public IReadOnlyList<PlanSide> Sides { get; }
    public Vector2 Middle => Corners.Aggregate(Vector2.Add) / Corners.Count;

    public static ConvexPlan Rectangle(Vector2 middle, float width, float length) =>
        new(
            new Vector2[] { new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f) }.Select(corner =>
                middle + corner * new Vector2(width, length) / 2f
            )
        );

    public static ConvexPlan Regular(Vector2 middle, float radius, int sides) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(side => (2f * side + 1f) / sides)
                .Select(turn => middle + new Vector2(float.CosPi(turn), float.SinPi(turn)) * radius)
        );

    /// <summary>How far inside it a point lies. It is negative outside.</summary>
    public float DepthOf(Vector2 point) => Sides.Count < 3 ? float.MinValue : Sides.Min(side => side.DepthOf(point));

    /// <summary>What is left of it at least some metres inside a line.</summary>
    public ConvexPlan Behind(PlanSide line, float metres)
    {
        List<Vector2> kept = [];
        foreach (var side in Sides)
        {
            var (from, to) = (line.DepthOf(side.From) - metres, line.DepthOf(side.To) - metres);
            if (from >= 0f)
            {
                kept.Add(side.From);
            }

            if (from >= 0f != to >= 0f)
            {
                kept.Add(Vector2.Lerp(side.From, side.To, from / (from - to)));
            }
        }

        return new(kept);
    }

    public ConvexPlan Inset(float metres) => Sides.Aggregate(this, (plan, side) => plan.Behind(side, metres));

    /// <summary>Every side moved outward, or a little inward, with a corner for each of its own.</summary>
    public ConvexPlan Grown(float metres) =>
        new(
            Sides.Select(
                (side, index) =>
                {
                    var before = Sides[(index + Sides.Count - 1) % Sides.Count].Inward;
                    return side.From - (before + side.Inward) * metres / (1f + Vector2.Dot(before, side.Inward));
                }
            )
        );

    /// <summary>The plan with every sharp corner turned into a curve that begins some metres before it.</summary>
    public ConvexPlan Rounded(float reach, int steps = 4) =>
        new(Sides.SelectMany((side, index) => RoundedCorner(side, Sides[(index + 1) % Sides.Count], reach, steps)));

    static IEnumerable<Vector2> RoundedCorner(PlanSide arriving, PlanSide leaving, float reach, int steps)
    {
        var corner = arriving.To;
        var start = corner - arriving.Direction * MathF.Min(reach, arriving.Length * 0.48f);
        var end = corner + leaving.Direction * MathF.Min(reach, leaving.Length * 0.48f);
        return Vector2.Dot(arriving.Direction, leaving.Direction) > 0.97f
            ? [corner]
            : Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(share =>
                    Vector2.Lerp(Vector2.Lerp(start, corner, share), Vector2.Lerp(corner, end, share), share)
                );
    }
}
