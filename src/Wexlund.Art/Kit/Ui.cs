using Wexlund.Art.Drawing;

namespace Wexlund.Art.Kit;

/// <summary>
/// The widgets of every screen, to be read with <c>using static</c>. Each makes an object and returns its main
/// component. This file has the surfaces, the pictures and the layouts.
/// </summary>
public static partial class Ui
{
    /// <summary>Between the window's edge and anything on it.</summary>
    public const float Margin = 48f;
    public const float Gap = 12f;
    public const float Padding = 24f;

    /// <summary>An unseen rectangle that covers its parent, to move, fade or hide its children as one.</summary>
    public static CanvasGroup Layer(string name, params IEnumerable<Widget?> children) =>
        Widget.Create(name, new CanvasGroup()).Stretched().Holding(children);

    /// <summary>An unseen rectangle of a size, whose children are placed by hand.</summary>
    public static CanvasGroup Box(float width, float height, params IEnumerable<Widget?> children) =>
        Widget.Create("Box", new CanvasGroup()).Size(width, height).Holding(children);

    /// <summary>Takes up what is spare in a row or a column.</summary>
    public static CanvasGroup Spacer() => Box(0f, 0f).Wide().Tall();

    public static LinearLayout Row(params IEnumerable<Widget?> children) =>
        Line("Row", Axis.Horizontal, Anchor.Centre).Holding(children);

    public static LinearLayout Column(params IEnumerable<Widget?> children) =>
        Line("Column", Axis.Vertical, Anchor.Left).Holding(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Widget?> cells) =>
        Widget
            .Create(
                "Grid",
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Gap = Gap,
                }
            )
            .Hugging()
            .Holding(cells);

    /// <summary>A column on dark glass.</summary>
    public static LinearLayout Panel(params IEnumerable<Widget?> children) =>
        Column(children).Named("Panel").Padded(new(Padding + Gap, Padding)).On(Shapes.Panel);

    /// <summary>A row on dark glass, as high as a small button.</summary>
    public static LinearLayout Chip(params IEnumerable<Widget?> children) =>
        Row(children).Named("Chip").Padded(new(Padding, 0f)).Height(SmallButtonHeight).On(Shapes.Panel);

    /// <summary>A line of a list. Its image can be given <see cref="Shapes.ChosenCard"/>.</summary>
    public static LinearLayout ListRow(params IEnumerable<Widget?> children) =>
        Row(children).Named("Item").Spaced(Padding).Padded(new(Padding + 4f, 20f)).Wide().On(Shapes.Card);

    /// <summary>A sprite that is stretched to its rectangle, which begins at the sprite's native size.</summary>
    public static Image Surface(Sprite? sprite) =>
        Widget.Create("Image", new Image { Sprite = sprite }).Set(image => image.SetNativeSize());

    /// <summary>A picture that keeps its proportions within a size.</summary>
    public static Image Illustration(Sprite sprite, float width, float height) =>
        Surface(sprite).Size(width, height).Set(image => image.PreservesAspect = true);

    public static Image Icon(Sprite sprite, float size = 32f) => Illustration(sprite, size, size).Named("Icon");

    /// <inheritdoc cref="Icons.Named"/>
    public static Image Icon(string name, float size = 28f) => Icon(Icons.Named(name), size);

    /// <summary>An icon in a dark hollow, at the head of a list's row.</summary>
    public static Image IconWell(Image icon) => Surface(Shapes.Well).Size(84f, 80f).Holding(icon.Size(40f));

    /// <summary>
    /// Covers its parent with a colour, and keeps the pointer and the keys from all that lies behind.
    /// </summary>
    public static Image Cover(Color color) => Surface(null).Named("Cover").Stretched().Tinted(color).Blocking();

    /// <summary>The opaque ground of a whole screen.</summary>
    public static Image Ground() => Surface(Shapes.Screen).Named("Ground").Stretched().Blocking();

    public static Image Divider() => Surface(null).Tinted(Palette.Edge).Height(1.5f).Wide();

    /// <summary>A window on a row, or on a column or grid, which scrolls that way. It needs a size.</summary>
    public static ScrollView Scroll(Layout content)
    {
        var isRow = content is LinearLayout { Direction: Axis.Horizontal };
        _ = isRow ? content.At(Anchor.Left) : content.At(Anchor.TopLeft).Wide();

        // Leaning items and their badges stand out of their rectangles.
        var overhang = isRow ? -Padding : new Insets(-Padding, -2f);
        return Widget
            .Create(
                "Scroll",
                new ScrollView { Content = content.Rect, Direction = isRow ? Axis.Horizontal : Axis.Vertical }
            )
            .With(new RectMask { Insets = overhang })
            .Holding(content);
    }

    /// <summary>Draws a sprite behind the children of a layout or a box, and stops the pointer there.</summary>
    public static T On<T>(this T widget, Sprite surface)
        where T : Widget
    {
        var image = widget.Owner.Find<Image>() ?? widget.Owner.Add(new Image { BlocksPointer = true });
        image.Sprite = surface;
        return widget;
    }

    static LinearLayout Line(string name, Axis direction, Vector2 alignment) =>
        Widget
            .Create(
                name,
                new LinearLayout
                {
                    Direction = direction,
                    Alignment = alignment,
                    Gap = Gap,
                }
            )
            .Hugging();
}
