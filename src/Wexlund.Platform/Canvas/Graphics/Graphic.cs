namespace Wexlund.Platform.Canvas;

/// <summary>What an object shows on its canvas, behind its children. An object has one at most.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer. An object that has a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract float Measure(Axis axis);

    internal virtual bool Covers(Vector2 localPoint) => Rect.Area.Contains(localPoint);

    /// <summary>How far, at most, what it covers stands out of its rectangle at the sides and at the top and bottom.</summary>
    internal virtual Vector2 Overhang => Vector2.Zero;

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;
}
