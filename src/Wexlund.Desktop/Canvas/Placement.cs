namespace Wexlund.Desktop.Canvas;

/// <summary>How a graphic's own space lies on the window's pixels.</summary>
readonly record struct Placement(Matrix3x2 ToPixels)
{
    const float Tolerance = 1e-4f;

    /// <summary>Pixels to a unit, along whichever axis has more.</summary>
    public float Scale { get; } =
        MathF.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>
    /// Whether it is neither turned, mirrored nor squashed, so that it can be fitted to whole pixels.
    /// </summary>
    public bool IsSquare => MathF.Abs(ToPixels.M11 - Scale) < Tolerance && MathF.Abs(ToPixels.M22 - Scale) < Tolerance;

    public Vector2 Place(Vector2 point) => Vector2.Transform(point, ToPixels);

    /// <summary>The nearest area that lies on whole pixels. Its size doesn't depend on where it is.</summary>
    public Area Snap(Area area)
    {
        if (!IsSquare)
        {
            return area;
        }

        var size = Vector2.Max(Vector2.Round(area.Size * Scale), Vector2.One);
        var corner = Vector2.Round(Place(area.Centre) - size / 2f + new Vector2(0.01f)) - ToPixels.Translation;
        return new(corner / Scale, (corner + size) / Scale);
    }
}
