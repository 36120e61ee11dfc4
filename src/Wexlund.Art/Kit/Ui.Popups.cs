namespace Wexlund.Art.Kit;

// What opens over a screen. Each begins switched off; Popup.Open shows it.
public static partial class Ui
{
    const float ModalButtonHeight = 84f;
    const float ModalButtonText = 28f;
    const float ModalTextWidth = 600f;
    const float StageWidth = 420f;
    const float StageHeight = 480f;
    const float PortraitWidth = 440f;

    /// <summary>
    /// A question or a piece of news, over the dimmed screen. With no way to close it, it has no cross.
    /// </summary>
    public static Popup Modal(string title, Action? onClose, params Widget[] content) =>
        Modal(title, portrait: null, onClose, content);

    /// <summary>
    /// A modal in which somebody speaks. The portrait, 4 wide to 5 high, is the image named "Portrait".
    /// </summary>
    public static Popup Modal(string title, Sprite? portrait, Action? onClose, params Widget[] content)
    {
        var words = ModalColumn(title, content).Width(ModalTextWidth);
        var frame = Row(portrait is null ? null : PortraitStage(portrait), words.Padded(new(0f, 44f)))
            .Spaced(76f)
            .Padded(new(portrait is null ? 96f : 0f, 0f, 64f, 0f))
            .On(Shapes.Modal)
            .Holding(
                onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, portrait is null ? 4f : 20f, -20f)
            );
        return Dimmed(title, frame);
    }

    /// <summary>A large upright modal, for lists, settings and shops.</summary>
    public static Popup Sheet(string title, float width, Action? onClose, params Widget[] content) =>
        Dimmed(
            title,
            ModalColumn(title, content)
                .Width(width)
                .Padded(new(56f, 44f))
                .On(Shapes.Modal with { Slant = 0f })
                .Holding(onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -32f, -28f))
        );

    /// <summary>Makes a popup of any frame, over a cover that dims the screen and takes its input.</summary>
    public static Popup Dimmed(string name, Widget frame) => PopupOf(name, frame, Cover(Palette.Dimming));

    /// <summary>Makes a popup of any frame, with the screen still in use around it.</summary>
    public static Popup PopupOf(string name, Widget frame, Widget? behind = null)
    {
        var layer = Layer(name, behind, frame.Named("Frame")).Inactive();
        return layer.Owner.Add(new Popup { Frame = frame.Rect, Group = layer });
    }

    /// <summary>A short notice near the top, which takes no input: <c>toast.Flash(seconds)</c>.</summary>
    public static Popup Toast(string text, string icon = "circle-info", Color? color = null)
    {
        var tint = color ?? Palette.Accent;
        var frame = Row(Icon(icon, 32f).Tinted(tint), Strong(text).FontSize(28f))
            .Spaced(16f)
            .Padded(new(40f, 22f))
            .On(Shapes.Modal with { Radius = 6f, Edge = tint, EdgeWidth = 2f, GlowWidth = 24f })
            .At(Anchor.Top, 0f, -220f)
            .Pivoted(Anchor.Centre);
        return PopupOf(nameof(Toast), frame).Set(toast => toast.Group.BlocksPointer = false);
    }

    static LinearLayout ModalColumn(string title, Widget[] content)
    {
        var eyebrows = content.Where(item => item.Owner.Name == nameof(Eyebrow)).ToList();
        var head = Column([.. eyebrows, Headline(title).Named("Title")]).Padded(new(0f, 0f, 56f, 0f));
        var column = Column([head, .. content.Except(eyebrows).Select(FitIntoModal)]).Spaced(20f);
        foreach (var skin in column.Owner.FindAllBelow<Skin>().Where(IsModalsMainButton).ToList())
        {
            skin.Keyed(Key.Enter);
        }

        return column;

        // Only the modal's own buttons count: those deeper in belong to the rows of a list.
        bool IsModalsMainButton(Skin skin) =>
            ReferenceEquals(skin.Look, Look.Main)
            && skin.Owner.Find<KeyBinding>() is null
            && content.Any(item => item.Owner == skin.Owner || (item.Owner == skin.Owner.Parent && IsButtonRow(item)));
    }

    static Widget FitIntoModal(Widget item)
    {
        if (item is Button)
        {
            foreach (var label in item.Owner.FindAllBelow<Label>().Where(label => label.Style == TypeStyles.Strong))
            {
                label.FontSize(ModalButtonText);
            }

            return item.Wide().Height(ModalButtonHeight);
        }

        if (item is LinearLayout row && IsButtonRow(row))
        {
            // The buttons stand low in the frame, where it has leaned to the left.
            row.Padded(new(-Padding, 0f, Gap, Gap));
            foreach (var button in row.Owner.Children)
            {
                FitIntoModal(button.Get<Button>());
            }
        }

        return item is LinearLayout && item.Rect.WidthRule == Sizing.Hug ? item.Wide() : item;
    }

    static bool IsButtonRow(Widget item) =>
        item is LinearLayout { Direction: Axis.Horizontal }
        && item.Owner.Children.All(child => child.Find<Button>() is not null);

    // The box only keeps the room free; the stage is as high as the frame, however long the text makes that.
    static Widget PortraitStage(Sprite portrait) =>
        Row(
                Box(StageWidth, StageHeight),
                Surface(Shapes.Stage with { Radius = 12f, Rounded = Corners.Left }).Stretched(),
                Surface(Shapes.Gold with { Radius = 0f }).At(Anchor.Right, 5f).Width(10f).Tall(),
                Illustration(portrait, PortraitWidth, PortraitWidth * 1.25f).Named("Portrait").At(Anchor.Bottom, -36f)
            )
            .Tall();
}
