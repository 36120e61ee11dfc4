using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>Darkens all but one control, and points at it with a word of what it is for. It takes no input.</summary>
static class Spotlight
{
    /// <summary>Far enough to cover any window, whatever is lit.</summary>
    const float Reach = 8000f;

    public static CanvasGroup Over(Widget lit, string title, string line)
    {
        var size = RewardArt.SpotlightSize;
        var beyond = size / 2f + Reach / 2f;
        var hole = Box(
                0f,
                0f,
                Surface(RewardArt.Spotlight).Size(size),
                Shade(Reach, Reach, -beyond, 0f),
                Shade(Reach, Reach, beyond, 0f),
                Shade(size, Reach, 0f, beyond),
                Shade(size, Reach, 0f, -beyond),
                Pointer().At(Anchor.Centre, 0f, -120f),
                Panel(Strong(title).FontSize(30f).Tinted(Palette.Accent), Body(line))
                    .Spaced(6f)
                    .At(Anchor.Centre, 330f, -230f)
            )
            .With(new Following { Lit = lit.Rect });
        return Layer("Spotlight", hole).Set(layer => layer.BlocksPointer = false).Inactive();
    }

    /// <summary>A hand that taps upward, at whatever lies above it.</summary>
    public static Widget Pointer() =>
        Box(
            96f,
            96f,
            Surface(RewardArt.Glow).Size(150f).Tinted(Palette.Accent.WithAlpha(0.5f)).Pulsing(0.5f, 0.8f, 1.15f),
            Icon("hand-pointer", 72f).Tinted(Color.White).Bobbing(new(0f, 22f), 0.45f)
        );

    static Image Shade(float width, float height, float x, float y) =>
        Surface(null).Tinted(RewardArt.SpotlightShade).Size(width, height).At(Anchor.Centre, x, y);

    /// <summary>Keeps the hole on the control, which may move as its row is laid out.</summary>
    sealed class Following : Widget
    {
        public required RectTransform Lit { get; init; }

        protected override void OnLateFrame() => Rect.Position = new(Lit.Centre, 0f);
    }
}
