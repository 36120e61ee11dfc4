/*
 * Builds the open land as meshes to look at and as separate ones to drive on. Describe lays the
 * sea and a coarse grid of the entire terrain, then groups the open cells into square tiles, each
 * drawn as one mesh. The cells of a tile are split again by footing, because a ground mesh carries
 * a single footing. Both kinds of mesh take their corners from Round, so what is seen and what is
 * driven on share the same grid points.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The terrain's triangles in their colours, and the sea.</summary>
static class Landscape
{
    /// <summary>
    /// Rounded down to whole cells, and it must come to at least 1, since Describe divides by it.
    /// </summary>
    const int CellsATile = (int)((int)Sight.Far / Terrain.Cell);

    /// <summary>The upward share of a slope's normal below which it is bare rock.</summary>
    const float RockyBelow = 0.76f;

    public static void Describe(Scenery scenery)
    {
        var sea = new Vector3(800f, WorldMap.SeaLevel, 200f);
        scenery.DrawNear(Sight.Far, sea, mesh => mesh.Use(Tints.Sea, Pattern.Water).Floor(sea, new(4800f, 3600f)));
        scenery.DrawNear(Sight.Skyline, Terrain.Origin.AtHeight(0f), DrawDistantHills);
        foreach (
            var tile in AllCells().Where(IsOpenLand).GroupBy(cell => (cell.Column / CellsATile, cell.Row / CellsATile))
        )
        {
            var middle = Terrain.GridPoint(tile.Key.Item1 * CellsATile, tile.Key.Item2 * CellsATile);
            scenery.DrawNear(Sight.Far, middle, mesh => DrawCells(mesh, tile));
            foreach (var patch in tile.GroupBy(FootingOf))
            {
                scenery.Ground(patch.Key, mesh => LayCells(mesh, patch));
            }
        }
    }

    static void DrawDistantHills(MeshBuilder mesh)
    {
        const int stride = 4;
        // A grid has one more point than it has cells on a side. Terrain.Cells should divide by
        // the stride, or the last rows and columns are left off.
        const int side = Terrain.Cells / stride + 1;
        mesh.Grid(side, side, (column, row) => VertexAt(column * stride, row * stride, Pattern.None));
    }

    static IEnumerable<(int Column, int Row)> AllCells() =>
        Enumerable
            .Range(0, Terrain.Cells * Terrain.Cells)
            .Select(index => (index % Terrain.Cells, index / Terrain.Cells));

    /// <summary>
    /// One corner is enough for each test, so cells that straddle the shore or the city limits are
    /// kept and no gap opens there. DepthOf is negative outside the city.
    /// </summary>
    static bool IsOpenLand((int Column, int Row) cell) =>
        CornersOf(cell).Any(corner => corner.Y > WorldMap.SeaLevel - 1f)
        && CornersOf(cell).Any(corner => Terrain.CityLimits.DepthOf(corner.OnMap) < 0f);

    /// <summary>Clockwise from the south-west one, so that the first and the third make the diagonal.</summary>
    static (int Column, int Row)[] Round((int Column, int Row) cell) =>
        [cell, (cell.Column, cell.Row + 1), (cell.Column + 1, cell.Row + 1), (cell.Column + 1, cell.Row)];

    static Vector3[] CornersOf((int Column, int Row) cell) =>
        Array.ConvertAll(Round(cell), corner => Terrain.GridPoint(corner.Column, corner.Row));

    /// <summary>
    /// Judged at the mean of the four corners, so drawing and driving agree on one footing for the
    /// whole cell.
    /// </summary>
    static Footing FootingOf((int Column, int Row) cell) =>
        Sandiness(CornersOf(cell).Aggregate(Vector3.Add) / 4f) > 0.5f ? Footing.Sand : Footing.Grass;

    static void LayCells(MeshBuilder mesh, IEnumerable<(int Column, int Row)> cells)
    {
        foreach (var cell in cells)
        {
            mesh.Polygon(CornersOf(cell));
        }
    }

    static void DrawCells(MeshBuilder mesh, IEnumerable<(int Column, int Row)> cells)
    {
        foreach (var cell in cells)
        {
            var pattern = FootingOf(cell) == Footing.Sand ? Pattern.Sand : Pattern.Grass;
            var corners = Array.ConvertAll(Round(cell), corner => VertexAt(corner.Column, corner.Row, pattern));
            DrawTriangle(mesh, corners[0], corners[1], corners[2]);
            DrawTriangle(mesh, corners[0], corners[2], corners[3]);
        }
    }

    static void DrawTriangle(MeshBuilder mesh, Vertex first, Vertex second, Vertex third)
    {
        // With the corners clockwise from above, this order of the product gives a normal that
        // points up. Its Y is the cosine of the slope, so 0.76 is about 40 degrees.
        var normal = Vector3.Cross(second.Position - first.Position, third.Position - first.Position).Normalized;
        if (normal.Y < RockyBelow && first.Position.Y > 2f)
        {
            var rock = Color.Hex(Tints.Rock).Shade(1f + 0.12f * Relief.Lumps(second.Position.OnMap, 41f));
            mesh.Use(rock, Pattern.Sand).Triangle(first.Position, second.Position, third.Position);
        }
        else
        {
            mesh.Polygon(first, second, third);
        }
    }

    /// <summary>
    /// The normal comes from the neighbours on both sides, so cells and tiles that share a point
    /// shade alike there. At the rim this asks GridPoint for column or row -1, and for one past the
    /// last.
    /// </summary>
    static Vertex VertexAt(int column, int row, Pattern pattern)
    {
        var point = Terrain.GridPoint(column, row);
        var east = Terrain.GridPoint(column + 1, row) - Terrain.GridPoint(column - 1, row);
        var north = Terrain.GridPoint(column, row + 1) - Terrain.GridPoint(column, row - 1);
        var grass = Color.Lerp(
            Color.Hex(0x426C36),
            Color.Hex(0x62803E),
            0.5f + 0.55f * Relief.Lumps(point.OnMap, 130f)
        );
        // Sand keeps its full colour down to -1.6 and darkens to 0.72 at -3.4. Halfway, at -2.5,
        // it is 0.86.
        var sand = Color.Hex(Tints.Sand).Shade(float.Lerp(0.72f, 1f, float.SmoothStep(-3.4f, -1.6f, point.Y)));
        return new(
            point,
            Vector3.Cross(north, east).Normalized,
            default,
            Color.Lerp(grass, sand, Sandiness(point)),
            pattern
        );
    }

    /// <summary>
    /// From 0 to 1: the stronger of nearness to the sea and depth below it, faded out between
    /// heights 2 and 6. A point at Seaward -10 and height 4 gets 0.5 * 0.5 = 0.25, which counts as
    /// grass.
    /// </summary>
    static float Sandiness(Vector3 point) =>
        MathF.Max(float.SmoothStep(-18f, -2f, Terrain.Seaward(point.OnMap)), float.SmoothStep(-0.3f, -1.2f, point.Y))
        * float.SmoothStep(6f, 2f, point.Y);
}
