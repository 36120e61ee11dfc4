namespace Wexlund.Platform.Canvas;

/// <summary>
/// Sizes and places a tree: all widths first, because the height of wrapped text follows from its width.
/// </summary>
static class LayoutPass
{
    public static void Arrange(RectTransform root, ref int drawn)
    {
        Arrange(root, Axis.Horizontal, isInLayout: false, ref drawn);
        Arrange(root, Axis.Vertical, isInLayout: false, ref drawn);
    }

    static void Arrange(RectTransform rect, Axis axis, bool isInLayout, ref int drawn)
    {
        rect.DrawOrder = drawn++;
        if (!isInLayout && rect.RuleAlong(axis) is not Sizing.Fixed and var rule)
        {
            rect.Resize(axis, rule == Sizing.Hug ? rect.NaturalSize(axis) : rect.ParentArea.Size.Along(axis));
        }

        rect.Layout?.Arrange(axis);
        for (var index = 0; index < rect.Owner.Children.Count; index++)
        {
            if (rect.ActiveChild(index) is { } child)
            {
                Arrange(child, axis, rect.Layout is not null && !child.IsPlacedByHand, ref drawn);
            }
        }
    }
}
