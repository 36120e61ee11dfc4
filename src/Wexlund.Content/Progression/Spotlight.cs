using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>Darkens all but one control, rings it, and points at it with a word of what it is for. It takes no input.</summary>
static class Spotlight
{
    /// <summary>Far enough to cover any window, whatever is lit.</summary>
    const float Reach = 8000f;

    const float HandBeside = 76f;
    const float CalloutBeside = 150f;

    /// <summary>Round a control that is pointed at.</summary>
    public static readonly Shape Ring = Shapes.Outlined with
    {
        Edge = Palette.Accent,
        EdgeWidth = 3f,
        Glow = Palette.Accent.WithAlpha(0.5f),
        GlowWidth = 18f,
    };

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
            Surface(Ring).Pulsing(0.5f, 1f, 1.06f).As(out var ring),
            Pointer().Turned(90f).As(out var hand),
            Panel(Strong(title).FontSize(30f).Tinted(Palette.Accent), Body(line))
                .Spaced(6f)
                .At(Anchor.Centre)
                .Pivoted(Anchor.Left)
                .As(out var callout)
        );
        hole.With(
            new Following
            {
                Lit = lit.Rect,
                Ring = ring.Rect,
                Hand = hand.Rect,
                Callout = callout.Rect,
            }
        );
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

    /// <summary>Keeps the hole, the ring, the hand and the words on the control, which its row may move or widen.</summary>
    sealed class Following : Widget
    {
        public required RectTransform Lit { get; init; }
        public required RectTransform Ring { get; init; }
        public required RectTransform Hand { get; init; }
        public required RectTransform Callout { get; init; }

        protected override void OnLateFrame()
        {
            var size = Lit.Size;
            Rect.Position = new(OnWholePixels(Lit.Centre), 0f);
            Ring.SizeDelta = size + new Vector2(24f, 20f);
            Hand.AnchoredPosition = new(size.X / 2f + HandBeside, 0f);
            Callout.AnchoredPosition = new(size.X / 2f + CalloutBeside, -30f);
        }

        // The shades meet the hole at its edges, which must fall between pixels, or a light seam shows where they meet.
        Vector2 OnWholePixels(Vector2 point)
        {
            var pixelsPerUnit = Owner.Run.Canvas.PixelsPerUnit;
            return new Vector2(MathF.Round(point.X * pixelsPerUnit), MathF.Round(point.Y * pixelsPerUnit))
                / pixelsPerUnit;
        }
    }
}
