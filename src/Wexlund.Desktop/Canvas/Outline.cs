namespace Wexlund.Desktop.Canvas;

/// <summary>The outline of a shape in an area, and those parallel to it. All have the same number of points.</summary>
readonly struct Outline
{
    public const int MostPoints = 4 * (MostCornerSteps + 1);

    const int MostCornerSteps = 20;

    readonly Corners rounded;
    readonly float radius;
    readonly float slant;
    readonly int cornerSteps;

    /// <param name="shape">Gives the slant and the corners.</param>
    /// <param name="area">What it fills.</param>
    /// <param name="scale">Pixels to a unit, which decides how many points a corner is worth.</param>
    /// <param name="reach">How far outside the shape its outlines will be traced.</param>
    public Outline(Shape shape, Area area, float scale, float reach = 0f)
    {
        Area = area;
        rounded = shape.Rounded;
        slant = float.DegreesToRadians(shape.Slant);
        radius = MathF.Min(shape.Radius, MathF.Min(area.Width * MathF.Cos(slant), area.Height) / 2f);
        var radiusInPixels = (radius + reach) * scale;
        cornerSteps = radiusInPixels < 1.6f ? 0 : Math.Min((int)(MathF.Sqrt(radiusInPixels) * 1.3f), MostCornerSteps);
    }

    public Area Area { get; }

    public int PointCount => 4 * (cornerSteps + 1);

    /// <summary>
    /// Writes the points anticlockwise from the top right corner, at a distance inside the true outline.
    /// </summary>
    public void Trace(float inset, Span<Vector2> points)
    {
        var (lean, widening) = (MathF.Tan(slant), 1f / MathF.Cos(slant));
        ReadOnlySpan<float> edgeNormals = [-slant, MathF.PI / 2f, MathF.PI - slant, MathF.PI * 1.5f, MathF.Tau - slant];
        for (var corner = 0; corner < 4; corner++)
        {
            var ownRadius = (rounded & (Corners)(1 << corner)) != 0 ? radius : 0f;
            var arcRadius = cornerSteps > 0 ? MathF.Max(ownRadius - inset, 0f) : 0f;
            var half = Vector2.Max(Area.Size / 2f - new Vector2(widening, 1f) * (inset + arcRadius), Vector2.Zero);
            var y = corner < 2 ? half.Y : -half.Y;
            var centre = Area.Centre + new Vector2((corner is 0 or 3 ? half.X : -half.X) + y * lean, y);
            for (var step = 0; step <= cornerSteps; step++)
            {
                var angle = float.Lerp(edgeNormals[corner], edgeNormals[corner + 1], step / MathF.Max(cornerSteps, 1f));
                var (sine, cosine) = MathF.SinCos(angle);
                points[corner * (cornerSteps + 1) + step] = centre + new Vector2(cosine, sine) * arcRadius;
            }
        }
    }
}
