namespace Wexlund.Art.Kit;

// Text, from the loudest to the quietest. A label is as large as its text until it is given a size.
public static partial class Ui
{
    public static Label Text(string text, TextStyle style) =>
        Widget.Create("Text", new Label { Text = text, Style = style }).Hugging();

    public static Label Title(string text) => Text(text, TypeStyles.Title);

    public static Label Headline(string text) => Text(text, TypeStyles.Headline);

    public static Label Figure(string text) => Text(text, TypeStyles.Figure);

    /// <summary>The name of an item, or the words on a button.</summary>
    public static Label Strong(string text) => Text(text, TypeStyles.Strong);

    /// <summary>Sentences. They wrap at the width of their column.</summary>
    public static Label Body(string text) => Paragraph(text, TypeStyles.Body).Tinted(Palette.Body);

    public static Label Note(string text) => Paragraph(text, TypeStyles.Note).Tinted(Palette.Muted);

    /// <summary>Says what the thing beside or below it is.</summary>
    public static Label Caption(string text) => Text(text, TypeStyles.Caption).Tinted(Palette.Muted);

    /// <summary>A line above a headline. Among a modal's content, it goes above the modal's title.</summary>
    public static Label Eyebrow(string text) => Caption(text).Tinted(Palette.Accent).Named(nameof(Eyebrow));

    /// <summary>A screen's name behind the two stripes, in the top left corner.</summary>
    public static LinearLayout ScreenTitle(string text) =>
        Row(Stripes(54f), Title(text)).Spaced(20f).At(Anchor.TopLeft, Margin + 6f, -34f);

    /// <summary>The name of a part of a screen.</summary>
    public static LinearLayout Heading(string text) => Row(Stripes(15f), Caption(text));

    /// <summary>A caption over its value.</summary>
    public static LinearLayout Stat(string caption, Widget value) => Column(Caption(caption), value).Spaced(8f);

    /// <summary>A sum behind its icon: <c>Amount(Icons.Cash, 3500)</c>. Its label is named "Amount".</summary>
    public static LinearLayout Amount(Sprite icon, int amount, float size = 30f)
    {
        var label = Strong("").FontSize(size).Named(nameof(Amount));
        label.SetNumber(amount);
        return Row(Icon(icon, size * 1.35f), label).Spaced(size / 3f).Height(size * TypeStyles.Strong.LineHeight);
    }

    /// <summary>A word on a small bright plate: a class, a gear, "NEW".</summary>
    public static LinearLayout Tag(string text, Color? color = null) =>
        Row(Strong(text).FontSize(22f).Tinted(Palette.Ink))
            .Padded(new(14f, 6f))
            .With(new Image { Sprite = color is { } own ? Shapes.Plain with { Color = own } : Shapes.Gold });

    /// <summary>A count in a red disc, on its parent's top right corner.</summary>
    public static Image Badge(string count) =>
        Surface(Shapes.Disc with { Color = Color.Hex(0xEE2B47), Edge = Palette.Ink, EdgeWidth = 2.5f })
            .Named(nameof(Badge))
            .Size(36f)
            .At(Anchor.TopRight, 18f, 16f)
            .Holding(Text(count, TypeStyles.Caption with { Size = 20f, Tracking = 0f }).Stretched(4f));

    static Label Paragraph(string text, TextStyle style) =>
        Text(text, style).Aligned(Anchor.Left).Set(label => label.Wraps = true);

    public static LinearLayout Stripes(float height)
    {
        var stripe = Shapes.Plain with { Radius = 0f, Color = Palette.Accent };
        return Row(Surface(stripe).Size(height * 0.16f, height), Surface(stripe).Size(height * 0.3f, height))
            .Spaced(height * 0.14f);
    }
}
