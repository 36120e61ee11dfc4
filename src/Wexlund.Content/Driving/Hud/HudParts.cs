using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>Pieces that several widgets of the HUD are made of.</summary>
static class HudParts
{
    const float SlideSeconds = 0.2f;

    /// <summary>Makes a popup of a widget, which slides in from one side of its place and fades out back to it.</summary>
    public static AnimPopUpInGameCtrl SlidingPopup(Widget widget, float fromX)
    {
        var (rect, restingX) = (widget.Inactive().Grouped(out var group).Rect, widget.Rect.AnchoredX);
        var popup = widget.Owner.Add(new AnimPopUpInGameCtrl());
        popup.anim = widget.Owner.Add(
            new Animator
            {
                ["Open"] = timeline =>
                {
                    (rect.AnchoredX, group.Alpha) = (restingX + fromX, 0f);
                    timeline.Add(rect.TweenAnchoredX(restingX, SlideSeconds)).Add(group.TweenAlpha(1f, SlideSeconds));
                },
                ["Close"] = timeline =>
                    timeline
                        .Add(rect.TweenAnchoredX(restingX + fromX, SlideSeconds))
                        .Add(group.TweenAlpha(0f, SlideSeconds))
                        .Call(popup.Desable, at: SlideSeconds),
                FirstState = "Open",
            }
        );
        return popup;
    }

    /// <summary>Lets a layer that covers the screen be wiped in from the right.</summary>
    public static AnimDash Revealed(CanvasGroup layer) =>
        layer
            .Masked(out var mask)
            .Owner.Add(
                new AnimDash
                {
                    rect = mask,
                    move = MoveFrom.right,
                    timeStepW = SlideSeconds,
                }
            );

    /// <summary>Colours the left and the right edge of the view, and leaves the road clear.</summary>
    public static CanvasGroup EdgeGlow(string name, Color color, float width)
    {
        var fading = new Shape
        {
            Color = color,
            FadesTo = color.WithAlpha(0f),
            FadeAxis = Axis.Horizontal,
        };
        return Layer(
                name,
                Surface(fading).At(Anchor.Left).Width(width).Tall(),
                Surface(fading with { Color = color.WithAlpha(0f), FadesTo = color })
                    .At(Anchor.Right)
                    .Width(width)
                    .Tall()
            )
            .Inactive();
    }

    public static LinearLayout Wallet(out WalletLabels labels)
    {
        var row = Row(
            WalletChip(Icons.Cash).Size(232f, 56f).Aligned(Anchor.Left).Having(out Label cash),
            WalletChip(Icons.Gem).Size(164f, 56f).Aligned(Anchor.Left).Having(out Label diamonds)
        );
        labels = new(cash, diamonds);
        return row;
    }
}
