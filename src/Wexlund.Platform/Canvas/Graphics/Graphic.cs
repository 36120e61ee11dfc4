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

    protected override void OnEnable() => Rect.Graphic = this;

    protected override void OnDisable() => Rect.Graphic = null;
}
