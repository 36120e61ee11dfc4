namespace Wexlund.Desktop.Canvas;

/// <summary>
/// Cuts polygons down to a stack of half-planes. Masks, fills and the shine are all made of these, so none of them
/// breaks a batch.
/// </summary>
sealed class Clipper
{
    const int MostCorners = 64;

    readonly List<(Vector2 Normal, float Offset)> planes = [];
    CanvasVertex[] spare = new CanvasVertex[MostCorners];
    CanvasVertex[] result = new CanvasVertex[MostCorners];

    public int Depth => planes.Count;

    /// <summary>
    /// Keeps what lies on the side of a point that a direction leads to. Both are in the matrix's space.
    /// </summary>
    public void Push(Vector2 point, Vector2 inwards, in Matrix3x2 toPixels)
    {
        var along = Vector2.TransformNormal(new(inwards.Y, -inwards.X), toPixels);
        var normal = Vector2.Normalize(new(-along.Y, along.X)) * MathF.CopySign(1f, toPixels.GetDeterminant());
        planes.Add((normal, Vector2.Dot(normal, Vector2.Transform(point, toPixels))));
    }

    public void Push(Area area, in Matrix3x2 toPixels)
    {
        Push(area.Min, Vector2.UnitX, toPixels);
        Push(area.Min, Vector2.UnitY, toPixels);
        Push(area.Max, -Vector2.UnitX, toPixels);
        Push(area.Max, -Vector2.UnitY, toPixels);
    }

    public void PopTo(int depth) => planes.RemoveRange(depth, planes.Count - depth);

    /// <summary>Whether a circle, in pixels, is cut away whole.</summary>
    public bool Hides(Vector2 centre, float radius)
    {
        foreach (var (normal, offset) in planes)
        {
            if (Vector2.Dot(normal, centre) - offset < -radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What is left of a convex polygon. It is good until the next call.</summary>
    public ReadOnlySpan<CanvasVertex> Clip(ReadOnlySpan<CanvasVertex> polygon)
    {
        foreach (var (normal, offset) in planes)
        {
            if (IsCrossedBy(polygon, normal, offset))
            {
                (spare, result) = (result, spare);
                polygon = result.AsSpan(0, Cut(polygon, normal, offset));
            }
        }

        return polygon;
    }

    static bool IsCrossedBy(ReadOnlySpan<CanvasVertex> polygon, Vector2 normal, float offset)
    {
        foreach (ref readonly var corner in polygon)
        {
            if (Vector2.Dot(normal, corner.Position) < offset)
            {
                return true;
            }
        }

        return false;
    }

    int Cut(ReadOnlySpan<CanvasVertex> polygon, Vector2 normal, float offset)
    {
        var count = 0;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            var before = Vector2.Dot(normal, previous.Position) - offset;
            var after = Vector2.Dot(normal, corner.Position) - offset;
            if (before < 0f != after < 0f)
            {
                result[count++] = CanvasVertex.Lerp(previous, corner, before / (before - after));
            }

            if (after >= 0f)
            {
                result[count++] = corner;
            }

            previous = corner;
        }

        return count;
    }
}
