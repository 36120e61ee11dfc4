namespace Wexlund.Platform.Canvas;

/// <summary>Fades an object with all below it, or keeps the pointer and the keys from them.</summary>
public sealed class CanvasGroup : Widget
{
    const float FaintestVisible = 0.004f;

    /// <summary>A group that has faded out altogether lets the pointer through.</summary>
    public float Alpha
    {
        get;
        set => field = float.Clamp01(value);
    } = 1f;

    /// <summary>When false, its controls still stop the pointer, and keep their look, but don't answer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool IsVisible => Alpha >= FaintestVisible;

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;
}
