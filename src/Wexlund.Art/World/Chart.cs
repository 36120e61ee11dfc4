/*
 * Paints the world from above into a picture and makes a flat mesh to carry it. Paint first maps
 * world metres to pixels, then lays down its layers from the bottom up, with the roads last; after
 * that mapping the drawing works in world x and z, line widths included. Picture and sheet are
 * sized from the same constants, which keeps them aligned.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The whole world as the minimap shows it: water, land, parks and roads.</summary>
public static class Chart
{
    /// <summary>
    /// Stands above Picture because static fields are set in the order written, and Paint reads
    /// this one.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x16466A);

    const float West = -1168f;
    const float North = 1330f;
    const float MetresAPixel = 1.7f;
    const int Width = 1808;
    const int Height = 1296;
    const uint Countryside = 0x1A2C2A;
    const uint Town = 0x1C2536;
    const uint Park = 0x1F4636;
    const uint Paving = 0x313D54;

    public static readonly Picture Picture = Painter.Picture("chart", Width, Height, Paint);

    /// <summary>A level sheet on which the picture lies in the world's own place and size.</summary>
    public static readonly Mesh Sheet = new("chart", DrawSheet);

    static void DrawSheet(MeshBuilder mesh)
    {
        // 1808 by 1296 pixels at 1.7 metres reach from -1168 to 1905.6 in x, and from 1330 down to
        // -873.2 in z.
        var (east, south) = (West + Width * MetresAPixel, North - Height * MetresAPixel);
        mesh.Quad(new(West, 0f, south), new(West, 0f, North), new(east, 0f, North), new(east, 0f, south));
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Water.ToSkia());
        // Points are shifted first and scaled second, though the calls stand the other way round.
        // The minus turns northward z into downward rows: (532, 310) shifts to (1700, -1020) and
        // lands on pixel (1000, 600).
        canvas.Scale(1f / MetresAPixel, -1f / MetresAPixel);
        canvas.Translate(-West, -North);
        PaintMainland(canvas);
        Fill(canvas, Countryside, IslandPlaces.Meadows);
        Fill(canvas, Town, Terrain.CityLimits, IslandPlaces.Docks, IslandPlaces.Mole);
        Fill(canvas, Park, CityBlock.All.Where(block => block.District == District.Park).Select(block => block.Kerb));
        Fill(canvas, Paving, IslandPlaces.Apron, IslandPlaces.StuntPark);
        Fill(canvas, 0x56668A, IslandPlaces.Runway);
        // The widest come last, so that a main road covers the ends of narrow ones at a junction.
        foreach (var road in WorldMap.Roads.Roads.OrderBy(road => road.Kind.Width))
        {
            // Paving is tested before width, so an unpaved road keeps its colour however wide it
            // is.
            var color =
                !road.Kind.IsPaved ? 0x6E6048u
                : road.Kind.Width > RoadKinds.Street.Width ? 0x8494B8u
                : 0x56668Au;
            using var ink = Painter.Stroke(Color.Hex(color), road.Kind.Width * 0.8f);
            // Polygon mode strokes the segments one by one without joins; round caps fill the
            // notches at bends.
            ink.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPoints(
                SKPointMode.Polygon,
                [.. road.Line.Points.Select(point => new SKPoint(point.X, point.Z))],
                ink
            );
        }
    }

    /// <summary>Each point of the terrain's grid that is dry is a dot; together they make a rounded coast.</summary>
    static void PaintMainland(SKCanvas canvas)
    {
        var dry =
            from column in Enumerable.Range(0, Terrain.Cells + 1)
            from row in Enumerable.Range(0, Terrain.Cells + 1)
            let point = Terrain.GridPoint(column, row)
            where point.Y > WorldMap.SeaLevel + 0.5f
            select new SKPoint(point.X, point.Z);
        // A dot is two cells across. A cell's middle is about 0.71 of a cell from its corners,
        // within the dot's radius of one, so four dry corners leave no hole.
        using var ink = Painter.Stroke(Color.Hex(Countryside), Terrain.Cell * 2f);
        ink.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPoints(SKPointMode.Points, [.. dry], ink);
    }

    static void Fill(SKCanvas canvas, uint color, params IEnumerable<ConvexPlan> plans)
    {
        using var ink = Painter.Fill(Color.Hex(color));
        foreach (var plan in plans)
        {
            // Each plan gets a path of its own, so plans may overlap. A corner's Y is the world's
            // z.
            using var outline = new SKPathBuilder();
            outline.AddPoly([.. plan.Corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
            using var path = outline.Detach();
            canvas.DrawPath(path, ink);
        }
    }
}
