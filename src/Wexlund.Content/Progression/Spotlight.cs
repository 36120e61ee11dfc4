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
        var hole = Box(
            0f,
            0f,
            Surface(RewardArt.Spotlight).Size(RewardArt.SpotlightSize).As(out var light),
            Shade(Reach, Reach).As(out var left),
            Shade(Reach, Reach).As(out var right),
            Shade(RewardArt.SpotlightSize, Reach).As(out var top),
            Shade(RewardArt.SpotlightSize, Reach).As(out var bottom),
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
                Light = light.Rect,
                Shades = new(left.Rect, right.Rect, top.Rect, bottom.Rect),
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

    static Image Shade(float width, float height) =>
        Surface(null).Tinted(RewardArt.SpotlightShade).Size(width, height).At(Anchor.Centre);

    /// <summary>The four shades around the hole, each reaching away from it.</summary>
    sealed record Shades(RectTransform Left, RectTransform Right, RectTransform Top, RectTransform Bottom);

    /// <summary>Keeps the hole, the ring, the hand and the words on the control, which its row may move or widen.</summary>
    sealed class Following : Widget
    {
        public required RectTransform Lit { get; init; }
        public required RectTransform Light { get; init; }
        public required Shades Shades { get; init; }
        public required RectTransform Ring { get; init; }
        public required RectTransform Hand { get; init; }
        public required RectTransform Callout { get; init; }

        protected override void OnLateFrame()
        {
            var size = Lit.Size;
            FitHole(Lit.Centre);
            Ring.SizeDelta = size + new Vector2(24f, 20f);
            Hand.AnchoredPosition = new(size.X / 2f + HandBeside, 0f);
            Callout.AnchoredPosition = new(size.X / 2f + CalloutBeside, -30f);
        }

        /// <summary>
        /// Puts the hole round a point on the canvas with each of its edges between two pixels, where the shades meet
        /// it, however the panels above it are scaled: an edge that fell inside a pixel would leave that pixel half
        /// dark twice over, a light seam down the screen.
        /// </summary>
        void FitHole(Vector2 centre)
        {
            var scale = new Vector2(Rect.CanvasMatrix.M11, Rect.CanvasMatrix.M22);
            var half = RewardArt.SpotlightSize / 2f * scale;
            var (least, most) = (OnWholePixels(centre - half), OnWholePixels(centre + half));
            Rect.Position = new((least + most) / 2f, 0f);
            var hole = (most - least) / scale;
            Light.SizeDelta = hole;
            var beyond = (hole + new Vector2(Reach)) / 2f;
            Shades.Left.AnchoredPosition = new(-beyond.X, 0f);
            Shades.Right.AnchoredPosition = new(beyond.X, 0f);
            Shades.Top.SizeDelta = Shades.Bottom.SizeDelta = new(hole.X, Reach);
            Shades.Top.AnchoredPosition = new(0f, beyond.Y);
            Shades.Bottom.AnchoredPosition = new(0f, -beyond.Y);
        }

        Vector2 OnWholePixels(Vector2 point)
        {
            var pixelsPerUnit = Owner.Run.Canvas.PixelsPerUnit;
            return new Vector2(MathF.Round(point.X * pixelsPerUnit), MathF.Round(point.Y * pixelsPerUnit))
                / pixelsPerUnit;
        }
    }
}
