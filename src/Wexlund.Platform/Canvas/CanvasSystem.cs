namespace Wexlund.Platform.Canvas;

/// <summary>
/// A run's canvases. They share one space, which is also their objects' world space: 1080 units high, as wide as the
/// window's ratio makes it, with y up from the bottom left corner.
/// </summary>
public sealed class CanvasSystem
{
    public const float Height = 1080f;

    readonly Screen screen;
    readonly InputState input;
    readonly List<CanvasRoot> roots = [];
    readonly Presses presses = new();
    readonly PointerRouter pointer;
    Vector2 laidOutSize;

    internal CanvasSystem(Screen screen, InputState input)
    {
        this.screen = screen;
        this.input = input;
        pointer = new(this, input, presses);
        Keys = new(input, presses);
    }

    /// <summary>Raised when any control is used, for the click sound.</summary>
    public event Action? ControlClicked;

    /// <summary>From the back to the front.</summary>
    public IReadOnlyList<CanvasRoot> Roots => roots;

    public float PixelsPerUnit => Math.Max(screen.Height, 1) / Height;

    public Vector2 Size => new(screen.Width / PixelsPerUnit, Height);

    /// <summary>The mouse, in canvas units.</summary>
    public Vector2 Pointer => FromScreen(input.Pointer);

    /// <summary>Whether the mouse is over a widget that blocks it, or still holds one that it went down on.</summary>
    public bool HasPointer => pointer.IsOnCanvas;

    internal KeyRouter Keys { get; }

    /// <summary>Set when a layout appears, so that it is in place before anything starts or is hit.</summary>
    internal bool HasNewLayouts { get; set; }

    public Vector2 FromScreen(Vector2 pixels) => pixels / PixelsPerUnit;

    /// <summary>The frontmost rectangle that stops the pointer at a point of the canvas.</summary>
    public RectTransform? HitTest(Vector2 point)
    {
        for (var index = roots.Count - 1; index >= 0; index--)
        {
            if (HitTesting.FindFrontmost(roots[index].Rect, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Lays every canvas out now, which otherwise happens once a frame, before the drawing.</summary>
    public void UpdateLayout()
    {
        var isResized = laidOutSize != Size;
        (laidOutSize, HasNewLayouts) = (Size, false);
        var drawn = 0;
        foreach (var root in roots)
        {
            if (isResized)
            {
                root.Rect.Invalidate();
            }

            LayoutPass.Arrange(root.Rect, ref drawn);
        }
    }

    /// <summary>Takes the keys off their controls. One that is still down finds its pedal again in the next frame.</summary>
    public void LiftKeys() => Keys.Lift();

    internal void Add(CanvasRoot root)
    {
        roots.Insert(roots.FindLastIndex(other => other.SortOrder <= root.SortOrder) + 1, root);
        root.Rect.Invalidate();
        HasNewLayouts = true;
    }

    internal void Remove(CanvasRoot root) => roots.Remove(root);

    internal void RouteInput()
    {
        if (HasNewLayouts || laidOutSize != Size)
        {
            UpdateLayout();
        }

        pointer.Route();
        Keys.Route();
    }

    /// <summary>Lets go of every control without clicking it.</summary>
    internal void ReleaseAll()
    {
        pointer.Cancel();
        presses.ReleaseAll();
    }

    internal void AnnounceClick() => ControlClicked?.Invoke();
}
