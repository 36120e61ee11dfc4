namespace Wexlund.Platform.Canvas;

/// <summary>
/// A rectangle that hangs between two anchors in its parent's rectangle, or in the window's if the parent has none.
/// Its local origin is its pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>Canvas units by which hit bounds are grown, so that rounding never leaves out an edge.</summary>
    const float HitSlack = 0.5f;

    Area hitBounds;
    bool isHitBoundsKnown;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// How much larger it is than the space between its anchors: with the anchors together, its size.
    /// </summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public Sizing WidthRule { get; set; }
    public Sizing HeightRule { get; set; }

    /// <summary>Whether its parent's row, column or grid leaves it where its anchors put it.</summary>
    public bool IsPlacedByHand { get; set; }

    public Vector2 Size => SizeDelta + AnchorSpan;

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The middle of the rectangle, on the canvas.</summary>
    public Vector2 Centre => ToCanvas(Area.Centre);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0f);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    /// <summary>Takes local points to the canvas.</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            var world = WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    // The running widgets that every walk of the tree asks for. They sign in here to spare it the search.
    public Graphic? Graphic
    {
        get;
        internal set
        {
            field = value;
            ForgetHitBounds();
        }
    }

    public CanvasGroup? Group { get; internal set; }
    public RectMask? Mask { get; internal set; }
    internal Layout? Layout { get; set; }

    /// <summary>Its place among all rectangles at the last layout; a higher one lies in front.</summary>
    internal int DrawOrder { get; set; }

    /// <summary>
    /// A box on the canvas round all of this tree that the pointer could hit, so that a hit test passes by a tree
    /// that lies elsewhere. It is worked out again after anything in the tree moves, appears or changes its graphic.
    /// </summary>
    internal Area HitBounds
    {
        get
        {
            if (!isHitBoundsKnown)
            {
                (hitBounds, isHitBoundsKnown) = (FindHitBounds(), true);
            }

            return hitBounds;
        }
    }

    internal Area ParentArea => Parent is RectTransform parent ? parent.Area : new(default, Owner.Run.Canvas.Size);

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentArea.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => ParentArea.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasMatrix);

    /// <summary>Not a number, and so inside nothing, when the object is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    /// <summary>The child of an index, if it is a rectangle and switched on.</summary>
    public RectTransform? ActiveChild(int index) =>
        Owner.Children[index] is { IsActive: true, Transform: RectTransform child } ? child : null;

    /// <summary>Has this tree's hit bounds and those of all above it worked out again when next asked.</summary>
    /// <remarks>
    /// Known bounds hold those of every switched-on rectangle below, so the walk up can stop at the first that is
    /// unknown. It begins above this one in any case, since this one may have been unknown while it was off.
    /// </remarks>
    internal void ForgetHitBounds()
    {
        isHitBoundsKnown = false;
        for (
            var above = Parent as RectTransform;
            above is { isHitBoundsKnown: true };
            above = above.Parent as RectTransform
        )
        {
            above.isHitBoundsKnown = false;
        }
    }

    internal override void NotePlaced() => ForgetHitBounds();

    internal Sizing RuleAlong(Axis axis) => axis == Axis.Horizontal ? WidthRule : HeightRule;

    /// <summary>The size that it asks of a layout.</summary>
    internal float NaturalSize(Axis axis) =>
        RuleAlong(axis) == Sizing.Fixed ? Size.Along(axis) : Layout?.Measure(axis) ?? Graphic?.Measure(axis) ?? 0f;

    Area FindHitBounds()
    {
        var overhang = (Graphic?.Overhang ?? Vector2.Zero) + new Vector2(HitSlack);
        var area = Area;
        var bounds = Bounding(area.Min - overhang, area.Max + overhang);
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            if (ActiveChild(index) is { } child)
            {
                var inner = child.HitBounds;
                bounds = new(Vector2.Min(bounds.Min, inner.Min), Vector2.Max(bounds.Max, inner.Max));
            }
        }

        return bounds;
    }

    /// <summary>The upright box on the canvas round a local rectangle, which may be turned.</summary>
    Area Bounding(Vector2 min, Vector2 max)
    {
        var matrix = CanvasMatrix;
        var corners = (
            Vector2.Transform(min, matrix),
            Vector2.Transform(max, matrix),
            Vector2.Transform(new(min.X, max.Y), matrix),
            Vector2.Transform(new(max.X, min.Y), matrix)
        );
        return new(
            Vector2.Min(Vector2.Min(corners.Item1, corners.Item2), Vector2.Min(corners.Item3, corners.Item4)),
            Vector2.Max(Vector2.Max(corners.Item1, corners.Item2), Vector2.Max(corners.Item3, corners.Item4))
        );
    }

    internal void Resize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));
}
