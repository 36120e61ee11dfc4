namespace Wexlund.Art.Kit;

// Widgets that show a value, or let the player choose one.
public static partial class Ui
{
    const float BarHeight = 12f;

    /// <summary>Its fill is its value and its colour is its tint. It fills the width that it is given.</summary>
    public static Image Bar(float fill, Color? color = null) =>
        Surface(Shapes.Bar).Named(nameof(Bar)).Height(BarHeight).Wide().Tinted(color ?? Palette.Accent).Filled(fill);

    public static Image SegmentedBar(float fill, Color? color = null, int segments = 10) =>
        Bar(fill, color).Height(15f).On(Shapes.Bar with { Segments = segments, SegmentGap = 4f });

    /// <summary>A ring that fills clockwise from the top: a countdown or, with a shorter arc, a dial.</summary>
    public static Image Ring(float diameter, float width, float fill, Color? color = null) =>
        Surface(Shapes.Ring(width)).Size(diameter).Tinted(color ?? Palette.Accent).Filled(fill, FillMethod.Radial);

    /// <summary>It fills the width that it is given.</summary>
    public static Slider SliderBar(float value, Action<float>? onChange = null)
    {
        var thumb = Surface(null).Named("Thumb").Size(24f, 40f);
        var bar = Bar(value).Holding(thumb);
        var slider = new Slider
        {
            Bar = bar,
            Thumb = thumb.Rect,
            Changed = onChange,
        };
        thumb.With(
            new Skin
            {
                Control = slider,
                Surface = thumb,
                Look = Look.Thumb,
            }
        );
        return Widget.Create("Slider", slider).Height(48f).Wide().Holding(bar);
    }

    public static Toggle Switch(bool isOn, Action<bool>? onChange = null)
    {
        var toggle = new Toggle { IsOn = isOn, Changed = onChange };
        var knob = Surface(Shapes.Plain).Size(48f, 32f);
        var state = Strong("").FontSize(18f);
        return Box(110f, 42f, knob, state)
            .Named(nameof(Switch))
            .With(
                new SwitchKnob
                {
                    Toggle = toggle,
                    Knob = knob,
                    State = state,
                }
            )
            .Skinned(toggle, Look.Tab, Look.SwitchedOn);
    }

    /// <summary>One tab, for a screen that keeps its tabs in step by itself.</summary>
    public static Toggle Tab(string caption, bool isOn = false) =>
        Option(caption, 24f, Look.Tab, ButtonPadding + 8f).Height(56f).Set(tab => tab.IsOn = isOn);

    public static Choice Tabs(string[] captions, Action<int>? onChange = null) =>
        ChoiceOf([.. captions.Select(caption => Tab(caption))], onChange, row => row.Spaced(8f));

    /// <summary>A few short options in one frame.</summary>
    public static Choice Segments(string[] captions, Action<int>? onChange = null) =>
        ChoiceOf(
            [.. captions.Select(caption => Option(caption, 21f, Look.Bare, 32f).Height(40f))],
            onChange,
            row => row.Spaced(2f).Padded(5f).On(Look.Tab.Normal.Shape)
        );

    /// <summary>A few short options in one frame, each with the operation that choosing it runs.</summary>
    public static Choice Segments(string[] captions, Action[] choices) => Segments(captions, index => choices[index]());

    /// <summary>A line of a settings panel: an icon, a name, and the controls after them.</summary>
    public static LinearLayout Setting(string icon, string name, params IEnumerable<Widget?> controls) =>
        Row(Icon(icon, 24f).Tinted(Palette.Muted), Strong(name).FontSize(24f).Aligned(Anchor.Left).Width(240f))
            .Named(name)
            .Spaced(18f)
            .Aligned(Anchor.Left)
            .Height(56f)
            .Wide()
            .Holding(controls);

    /// <summary>What the player owns, in the label named "Amount", with a plus if there is a way to get more.</summary>
    public static LinearLayout WalletChip(Sprite icon, Action? onPlus = null)
    {
        var plus = onPlus is null ? null : IconButton("plus", onPlus, Look.Secondary).Size(44f, 48f);
        var chip = Chip(
            Amount(icon, 0, 32f),
            plus?.Set(button => button.Owner.Children[0].Get<Image>().Size(22f).Tinted(Palette.Accent))
        );
        return plus is null ? chip : chip.Spaced(Padding + Gap).Padded(new(Padding, 0f, 8f, 0f));
    }

    static Toggle Option(string caption, float size, Look look, float padding) =>
        Row(Strong(caption).FontSize(size))
            .Named(caption)
            .Padded(new(padding, 0f))
            .Skinned(new Toggle(), look, Look.ChosenTab);

    static Choice ChoiceOf(Toggle[] options, Action<int>? onChange, Action<LinearLayout> dress) =>
        Row(options).Set(dress).Owner.Add(new Choice(options) { Changed = onChange });
}
