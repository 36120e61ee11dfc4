namespace Wexlund.Art.World;

/// <summary>A paved plot that opens on a road: a lay-by, a square or a forecourt. Nothing else is built on it.</summary>
/// <param name="Pose">Its middle, on its surface, facing the road.</param>
/// <param name="Width">Along the road.</param>
/// <param name="Depth">From the road's edge to its back.</param>
public sealed record Site(Pose Pose, float Width, float Depth)
{
    public Vector3 Position => Pose.Position;
    public bool IsInCity { get; init; }

    /// <summary>The site on the right of someone who drives from a junction to its neighbour.</summary>
    public static Site Beside(string from, string to, float fraction, float width, float depth)
    {
        var road = WorldMap.Roads.Between(from, to);
        var pose = WorldMap.Roads.Along(from, to, fraction).Shifted(road.Kind.HalfWidth + depth / 2f, 0f, 0f);
        var isInCity = road.Region == Regions.City;
        var height = isInCity ? WorldMap.KerbHeight : Relief.RoadHeight(pose.Position.OnMap);
        return new(pose.Turned(-90f) with { Position = pose.Position with { Y = height } }, width, depth)
        {
            IsInCity = isInCity,
        };
    }

    /// <summary>How far a point lies outside it, as seen from above. Zero inside.</summary>
    public float GapTo(Vector3 point)
    {
        var beyond = Vector2.Abs(Pose.ToLocal(point).OnMap) - new Vector2(Width, Depth) / 2f;
        return Vector2.Max(beyond, Vector2.Zero).Length();
    }
}
