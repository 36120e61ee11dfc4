namespace Wexlund.Platform.Canvas;

/// <summary>Lets a screen be written as one expression: <c>Title("GARAGE").At(Anchor.TopLeft, 48, -48)</c>.</summary>
public static class WidgetBuilding
{
    /// <summary>Hangs a new canvas with its widgets under a scene's object.</summary>
    public static CanvasRoot AddCanvas(this SceneObject parent, string name, int order, params Widget[] children)
    {
        var root = Widget.Create(name, new CanvasRoot { SortOrder = order }).Stretched().Holding(children);
        parent.AddChild(root.Owner);
        return root;
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hangs widgets under it, each in front of the one before.</summary>
        public T Holding(params IEnumerable<Widget?> children)
        {
            foreach (var child in children.OfType<Widget>())
            {
                widget.Owner.AddChild(child.Owner);
            }

            return widget;
        }

        /// <summary>
        /// Lays that point of the widget on the same point of its parent, moved by x and y (up). A row, column or
        /// grid leaves such a widget alone.
        /// </summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var rect = widget.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new(x, y);
            rect.IsPlacedByHand = true;
            return widget;
        }

        /// <summary>Chooses, after <c>At</c>, another point of the widget to place, turn and scale it by.</summary>
        public T Pivoted(Vector2 pivot) => widget.Set(_ => widget.Rect.Pivot = pivot);

        /// <summary>Makes it cover its parent but for a margin. A row, column or grid leaves it alone.</summary>
        public T Stretched(Insets margin = default)
        {
            var rect = widget.At(Anchor.Centre).Size(-margin.Total.X, -margin.Total.Y).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2f;
            return widget;
        }

        public T Size(float side) => widget.Size(side, side);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            widget.Rect.WidthRule = Sizing.Fixed;
            widget.Rect.SizeDelta = widget.Rect.SizeDelta with { X = width };
            return widget;
        }

        public T Height(float height)
        {
            widget.Rect.HeightRule = Sizing.Fixed;
            widget.Rect.SizeDelta = widget.Rect.SizeDelta with { Y = height };
            return widget;
        }

        /// <summary>Makes it take its parent's width or, in a row, a share of what is spare.</summary>
        public T Wide() => widget.Set(_ => widget.Rect.WidthRule = Sizing.Fill);

        /// <summary>Makes it take its parent's height or, in a column, a share of what is spare.</summary>
        public T Tall() => widget.Set(_ => widget.Rect.HeightRule = Sizing.Fill);

        /// <summary>Makes it just as large as its text, or as the children that it lays out.</summary>
        public T Hugging() => widget.Set(_ => widget.Rect.WidthRule = widget.Rect.HeightRule = Sizing.Hug);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => widget.Set(_ => widget.Owner.Turned(roll: degrees));

        public T Scaled(float scale) => widget.Set(_ => widget.Owner.Scaled(scale));

        public T Named(string name) => widget.Set(_ => widget.Owner.Name = name);

        public T Inactive() => widget.Set(_ => widget.Owner.SetActive(false));

        /// <summary>Attaches a component to the widget's object.</summary>
        public T With(Component component) => widget.Set(_ => widget.Owner.Add(component));

        /// <summary>Lets keys stand in for a finger on it.</summary>
        public T OnKey(params Key[] keys) => widget.With(new KeyBinding { Keys = keys });

        public T Set(Action<T> setting)
        {
            setting(widget);
            return widget;
        }

        /// <summary>Hands the widget out, to be linked to the rules.</summary>
        public T As(out T link) => link = widget;

        /// <summary>
        /// Hands out the first component of a type on or below it, on an object of that name if given.
        /// </summary>
        public T Having<TLink>(out TLink link, string? name = null)
            where TLink : Component
        {
            link = widget.Owner.FindAllBelow<TLink>().First(found => name is null || found.Owner.Name == name);
            return widget;
        }

        /// <summary>Hands out the group of the widget's object, which gets one if it has none.</summary>
        public T Grouped(out CanvasGroup group)
        {
            group = widget.Owner.Find<CanvasGroup>() ?? widget.Owner.Add(new CanvasGroup());
            return widget;
        }

        /// <summary>Gives the widget's object a mask, and hands it out.</summary>
        public T Masked(out RectMask mask) => widget.With(mask = new RectMask());
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(_ => graphic.Color = color);

        /// <summary>Keeps the pointer, and so the keys, from whatever lies behind it.</summary>
        public T Blocking() => graphic.Set(_ => graphic.BlocksPointer = true);
    }

    extension(LinearLayout layout)
    {
        public LinearLayout Spaced(float gap) => layout.Set(_ => layout.Gap = gap);

        public LinearLayout Padded(Insets padding) => layout.Set(_ => layout.Padding = padding);

        public LinearLayout Aligned(Vector2 anchor) => layout.Set(_ => layout.Alignment = anchor);
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor) => label.Set(_ => label.Alignment = anchor);

        public Label FontSize(float size) => label.Set(_ => label.Style = label.Style with { Size = size });

        /// <summary>Gives it a shadow, for text that stands straight on the world.</summary>
        public Label Shadowed() => label.Set(_ => label.Style = label.Style with { HasShadow = true });
    }

    extension(Image image)
    {
        public Image Filled(float fill, FillMethod method = FillMethod.FromLeft) =>
            image.Set(_ => (image.Fill, image.FillMethod) = (fill, method));
    }
}
