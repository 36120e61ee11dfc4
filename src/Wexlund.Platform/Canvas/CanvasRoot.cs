namespace Wexlund.Platform.Canvas;

/// <summary>The top of a tree of widgets. It covers the window, and lies over the roots of a lower order.</summary>
public sealed class CanvasRoot : Widget
{
    /// <summary>Of two roots with the same order, the one shown later lies on top.</summary>
    public int SortOrder { get; init; }

    protected override void OnEnable() => Run.Canvas.Add(this);

    protected override void OnDisable() => Run.Canvas.Remove(this);
}
