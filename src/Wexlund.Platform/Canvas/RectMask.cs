namespace Wexlund.Platform.Canvas;

/// <summary>
/// Cuts off whatever of its object, or below it, lies outside its rectangle: to the eye and the pointer.
/// </summary>
public sealed class RectMask : Widget
{
    public Insets Insets { get; set; }

    /// <summary>What is left to see, in the object's own space.</summary>
    public Area Window => Rect.Area.Inset(Insets);

    protected override void OnEnable() => Rect.Mask = this;

    protected override void OnDisable() => Rect.Mask = null;
}
