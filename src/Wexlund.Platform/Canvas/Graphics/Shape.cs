namespace Wexlund.Platform.Canvas;

[Flags]
public enum Corners
{
    None = 0,
    TopRight = 1,
    TopLeft = 2,
    BottomLeft = 4,
    BottomRight = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}

/// <summary>
/// A rounded, leaning rectangle that is drawn to fit any image: a panel, a button, a bar, a disc or a ring.
/// </summary>
public sealed record Shape : Sprite
{
    /// <summary>A radius that rounds any square into a disc.</summary>
    public const float Round = 10_000f;

    /// <summary>
    /// Degrees to the right. It leans about its middle, so its top and bottom overhang the rectangle.
    /// </summary>
    public float Slant { get; init; }

    public float Radius { get; init; }
    public Corners Rounded { get; init; } = Corners.All;
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that it turns into towards the bottom or, when horizontal, towards the right.</summary>
    public Color? FadesTo { get; init; }

    public Axis FadeAxis { get; init; } = Axis.Vertical;

    /// <summary>A line just inside the outline.</summary>
    public Color Edge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>A halo or a shadow outside the outline.</summary>
    public Color Glow { get; init; }

    public float GlowWidth { get; init; }

    /// <summary>Draws it smaller than its rectangle, which stays the same for the pointer.</summary>
    public float Inset { get; init; }

    /// <summary>The colour of what a partly filled image leaves empty. The image's colour doesn't tint it.</summary>
    public Color Track { get; init; }

    /// <summary>Cuts a bar into cells, side by side.</summary>
    public int Segments { get; init; } = 1;

    public float SegmentGap { get; init; }

    /// <summary>A texture that is cropped to the outline, as the minimap is to a disc.</summary>
    public Texture? Picture { get; init; }

    /// <summary>How far it leans to the right for each unit of height.</summary>
    public float Lean => MathF.Tan(float.DegreesToRadians(Slant));

    internal bool Covers(Area area, Vector2 point)
    {
        var offset = point - area.Centre;
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2f);
        var beyondCore =
            Vector2.Abs(offset with { X = offset.X - offset.Y * Lean }) - area.Size / 2f + new Vector2(radius);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() <= radius;
    }
}
