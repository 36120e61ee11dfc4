using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>
/// The open land: the roads' relief, with hills between the roads, mountains to the north and the west, and shores to
/// the south and the east. It is a grid of flat triangles, and it passes just under every road.
/// </summary>
public static class Terrain
{
    public const float Cell = 16f;
    public const int Cells = 128;

    /// <summary>The grid's south-west corner.</summary>
    public static readonly Vector2 Origin = new(-1168f, -864f);

    const float SeaBed = -9f;
    const float MountainHeight = 150f;

    /// <summary>How far from a road the land stays as the road is. It exceeds a cell's diagonal.</summary>
    const float Verge = 20f;

    static readonly Lazy<float[]> Heights = new(MeasureGrid);

    /// <summary>The city's ground, out to the middle of the pavement beyond its outermost streets.</summary>
    public static ConvexPlan CityLimits { get; } =
        new ConvexPlan(CityStreets.Perimeter.Select(name => WorldMap.Roads[name].Position.OnMap)).Grown(9f);

    public static Vector3 GridPoint(int column, int row)
    {
        (column, row) = (Math.Clamp(column, 0, Cells), Math.Clamp(row, 0, Cells));
        return (Origin + new Vector2(column, row) * Cell).AtHeight(Heights.Value[row * (Cells + 1) + column]);
    }

    /// <summary>The height of the land's triangles. Roads and the city's pavements lie a little above it.</summary>
    public static float HeightAt(Vector2 point)
    {
        var onGrid = (point - Origin) / Cell;
        var (column, row) = ((int)MathF.Floor(onGrid.X), (int)MathF.Floor(onGrid.Y));
        var (east, north) = (onGrid.X - column, onGrid.Y - row);
        var (low, high) = (GridPoint(column, row).Y, GridPoint(column + 1, row + 1).Y);
        var aside = east > north ? GridPoint(column + 1, row).Y : GridPoint(column, row + 1).Y;
        return low + (aside - low) * MathF.Max(east, north) + (high - aside) * MathF.Min(east, north);
    }

    public static Vector3 On(Vector2 point) => point.AtHeight(HeightAt(point));

    public static Pose Landed(Pose pose) => pose with { Position = On(pose.Position.OnMap) };

    /// <summary>How far a point lies from the nearest road or site outside the city.</summary>
    public static float Clearance(Vector2 point)
    {
        var place = point.AtHeight(0f);
        var clearance = WorldMap.Roads.Nearest(place, road => road.Region == Regions.Outskirts).Clearance;
        foreach (var site in Places.Sites)
        {
            clearance = site.IsInCity ? clearance : MathF.Min(clearance, site.GapTo(place));
        }

        return clearance;
    }

    /// <summary>Metres toward the sea from the top of the beach. It is negative inland.</summary>
    public static float Seaward(Vector2 point)
    {
        const float cornerRadius = 300f;
        var beyond = new Vector2(point.X - 596f, -point.Y - 580f) + new Vector2(cornerRadius);
        var outside = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
        return outside - cornerRadius + 10f * Relief.Lumps(point, 260f);
    }

    /// <summary>Metres into the mountains from their foot.</summary>
    public static float Upland(Vector2 point) =>
        MathF.Max(point.Y - 935f, -point.X - 895f) + 30f * Relief.Lumps(point, 240f);

    /// <summary>From 0 on the land round the lagoon to 1 in its deep water.</summary>
    public static float Lagoon(Vector2 point) =>
        float.SmoothStep(1.05f, 0.7f, ((point - new Vector2(0f, -375f)) / new Vector2(300f, 140f)).Length());

    // Each point asks every road and site how near it is, so the rows are measured side by side.
    static float[] MeasureGrid()
    {
        const int side = Cells + 1;
        var heights = new float[side * side];
        Parallel.For(
            0,
            side,
            row =>
            {
                for (var column = 0; column < side; column++)
                {
                    heights[row * side + column] = Shape(Origin + new Vector2(column, row) * Cell);
                }
            }
        );
        return heights;
    }

    static float Shape(Vector2 point)
    {
        var relief = Relief.RoadHeight(point with { X = MathF.Min(point.X, WorldMap.BridgeWest) });
        var (clearance, seaward) = (Clearance(point), Seaward(point));
        var wildness = float.SmoothStep(Verge, 95f, MathF.Min(clearance, -CityLimits.DepthOf(point) - 20f));
        var hills = (8f + relief * 0.9f) * (0.55f + 0.6f * Relief.Lumps(point, 190f));
        var land =
            relief - float.LerpClamped(0.06f, 0.24f, relief) + hills * wildness * float.SmoothStep(0f, -90f, seaward);
        var water = MathF.Max(float.SmoothStep(0f, 95f, seaward), Lagoon(point)) * float.SmoothStep(9f, 36f, clearance);
        return float.Lerp(land, SeaBed, water) + Mountains(point) * float.SmoothStep(200f, 70f, seaward);
    }

    static float Mountains(Vector2 point)
    {
        var crags = 1f + 0.3f * Relief.Lumps(point, 210f) + 0.09f * Relief.Lumps(point, 55f);
        return MountainHeight * float.SmoothStep(0f, 170f, Upland(point)) * crags;
    }
}
