using Wexlund.Art.Drawing;

namespace Wexlund.Art.Kit;

// Buttons. One with words is named after them, and is as wide as they need until it is given a width.
public static partial class Ui
{
    public const float ButtonHeight = 72f;
    public const float SmallButtonHeight = 64f;

    const float ButtonPadding = 36f;

    /// <summary>The one thing to do on a panel. In a modal, Enter presses it.</summary>
    public static Button MainButton(string caption, Action? onClick, string? icon = null) =>
        WordButton(Look.Main, caption, onClick, icon);

    public static Button SecondaryButton(string caption, Action? onClick, string? icon = null) =>
        WordButton(Look.Secondary, caption, onClick, icon);

    /// <summary>A button that stands over the world.</summary>
    public static Button GlassButton(string caption, Action? onClick, string? icon = null) =>
        WordButton(Look.Glass, caption, onClick, icon).Height(SmallButtonHeight);

    public static Button VideoButton(Action? onClick, string caption = "WATCH VIDEO") =>
        MainButton(caption, onClick, "circle-play");

    /// <summary>Pays in cash, or in what the icon shows. Its price is the label named "Amount".</summary>
    public static Button PriceButton(
        int price,
        Action? onClick,
        Sprite? icon = null,
        string? verb = null,
        Look? look = null
    ) =>
        ButtonOf(
                look ?? Look.Secondary,
                onClick,
                verb is null ? null : Strong(verb),
                Amount(icon ?? Icons.Cash, price, 28f)
            )
            .Named("Price")
            .Height(ButtonHeight);

    /// <summary>A square of glass with an icon, after which it is named.</summary>
    public static Button IconButton(string icon, Action? onClick, Look? look = null) =>
        Pressable(look ?? Look.Glass, onClick)
            .Named(icon)
            .Size(SmallButtonHeight + 12f, SmallButtonHeight)
            .Holding(Icon(icon));

    public static Button RoundButton(string icon, Action? onClick) => IconButton(icon, onClick, Look.Round).Size(70f);

    /// <summary>The cross on a panel, named "Close". Esc presses it.</summary>
    public static Button CloseButton(Action onClick) =>
        IconButton("xmark", onClick, Look.Secondary).Named("Close").Size(52f, 48f).OnKey(Key.Escape);

    /// <summary>Leaves a screen. Esc presses it.</summary>
    public static Button BackButton(Action onClick) => GlassButton("BACK", onClick, "chevron-left").Keyed(Key.Escape);

    /// <summary>An entry of a menu over the world: a picture, a name and a line about it.</summary>
    public static Button MenuButton(Image icon, string name, string note, Action? onClick) =>
        ButtonOf(
                Look.Glass,
                onClick,
                icon,
                Column(Strong(name).FontSize(22f), Note(note).Named(nameof(Note))).Spaced(2f).Wide()
            )
            .Named(name)
            .Height(76f);

    /// <summary>A button round any row of widgets.</summary>
    public static Button ButtonOf(Look look, Action? onClick, params IEnumerable<Widget?> content) =>
        Row(content).Padded(new(ButtonPadding, Gap)).Skinned(new Button { Clicked = onClick }, look);

    /// <summary>A button that lays nothing out and needs a size: a card, or with no click a pedal.</summary>
    public static Button Pressable(Look look, Action? onClick = null) =>
        Surface(null).Skinned(new Button { Clicked = onClick }, look);

    /// <summary>The name of a key on a small plate.</summary>
    public static LinearLayout KeyCap(Key key) =>
        Row(Text(key == Key.Escape ? "Esc" : key.ToString(), TypeStyles.Caption with { Size = 18f }))
            .Named(nameof(KeyCap))
            .Padded(new(9f, 0f))
            .Height(28f)
            .With(new Image { Sprite = Shapes.Card with { Slant = 0f, Color = Palette.Steel, Edge = Palette.Muted } });

    /// <summary>Binds keys to a control, and shows the first of them on its lower edge.</summary>
    public static T Keyed<T>(this T control, params Key[] keys)
        where T : Widget => control.OnKey(keys).Holding(KeyCap(keys[0]).At(Anchor.Bottom, -8f, -19f));

    static Button WordButton(Look look, string caption, Action? onClick, string? icon) =>
        ButtonOf(look, onClick, icon is null ? null : Icon(icon, 26f), Strong(caption))
            .Named(caption)
            .Height(ButtonHeight);

    static T Skinned<T>(this Widget widget, T control, Look look, Look? lookWhenOn = null)
        where T : Control
    {
        var surface = widget.On(look.Normal.Shape).Owner.Get<Image>();
        widget
            .With(control)
            .With(
                new Skin
                {
                    Control = control,
                    Surface = surface,
                    Look = look,
                    LookWhenOn = lookWhenOn,
                }
            );
        return control;
    }
}
