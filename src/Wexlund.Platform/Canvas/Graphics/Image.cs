namespace Wexlund.Platform.Canvas;

/// <summary>Where a partly filled image begins to show.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Radial,
}

/// <summary>Shows a sprite, times its colour. With no sprite it is a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            var slant = SlantOf(field);
            field = value;
            if (Owner is not null && SlantOf(value) != slant)
            {
                Rect.ForgetHitBounds();
            }
        }
    }

    /// <summary>Whether the sprite keeps its proportions, in the middle of the rectangle.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : float.Clamp01(value);
    } = 1f;

    public FillMethod FillMethod { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float ArcStart { get; set; }

    /// <summary>The degrees that a full radial fill covers; negative ones go anticlockwise.</summary>
    public float ArcSweep { get; set; } = 360f;

    /// <summary>The "_ShineLocation" of a band of light: it is out of sight at 0, and again at 1.</summary>
    public float ShineLocation { get; set; }

    /// <summary>Where the sprite is drawn, in the object's own space.</summary>
    public Area DrawnArea
    {
        get
        {
            var area = Rect.Area;
            if (!PreservesAspect || Sprite?.NativeSize is not { X: > 0f, Y: > 0f } native)
            {
                return area;
            }

            return Area.Around(area.Centre, native * MathF.Min(area.Width / native.X, area.Height / native.Y));
        }
    }

    public void SetNativeSize()
    {
        Rect.Resize(Axis.Horizontal, Measure(Axis.Horizontal));
        Rect.Resize(Axis.Vertical, Measure(Axis.Vertical));
    }

    internal override float Measure(Axis axis) => Sprite?.NativeSize.Along(axis) ?? 0f;

    // A slanted shape leans out at its top on one side and at its bottom on the other.
    internal override Vector2 Overhang =>
        Sprite is Shape shape ? new(MathF.Abs(shape.Lean) * Rect.Size.Y / 2f, 0f) : Vector2.Zero;

    internal override bool Covers(Vector2 localPoint) =>
        Sprite is Shape shape ? shape.Covers(Rect.Area, localPoint) : base.Covers(localPoint);

    static float SlantOf(Sprite? sprite) => sprite is Shape shape ? shape.Slant : 0f;
}
