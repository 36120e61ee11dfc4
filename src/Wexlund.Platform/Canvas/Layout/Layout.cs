namespace Wexlund.Platform.Canvas;

/// <summary>Places its object's active children, all but those that are placed by hand.</summary>
public abstract class Layout : Widget
{
    readonly List<RectTransform> members = [];

    public float Gap { get; set; }
    public Insets Padding { get; set; }

    /// <summary>
    /// The size that the children and the padding need. Heights are asked for once all widths are set.
    /// </summary>
    internal abstract float Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    protected override void OnEnable()
    {
        Rect.Layout = this;
        Run.Canvas.HasNewLayouts = true;
    }

    protected override void OnDisable() => Rect.Layout = null;

    private protected List<RectTransform> FindMembers()
    {
        members.Clear();
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            if (Rect.ActiveChild(index) is { IsPlacedByHand: false } child)
            {
                members.Add(child);
            }
        }

        return members;
    }

    /// <summary>Sets a child's extent along an axis, measured from the padding at the left or at the top.</summary>
    private protected void Place(RectTransform child, Axis axis, float start, float size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Resize(axis, size);
        var position =
            axis == Axis.Horizontal
                ? Padding.Left + start + size * child.Pivot.X
                : -(Padding.Top + start + size * (1f - child.Pivot.Y));
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    private protected float Room(Axis axis) => (Rect.Size - Padding.Total).Along(axis);

    private protected float GapsBetween(int count) => Gap * Math.Max(count - 1, 0);
}
