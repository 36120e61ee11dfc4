/*
 * Puts the distance bar under the wallet and a hidden ad-free notice on the driving stage, and
 * gives both to a GiftCtrl that lives on the bar. The controller also gets the fixed prize ids and
 * an animator with states for opening and closing the box. AddTo then registers the controller
 * with the menu and passes it to GiftShow, so it must exist before either step.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using Wexlund.Art.Sounds;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The bar under the wallet, the box that opens when it is full, and the panel that offers the prize.</summary>
static class GiftBoxes
{
    /// <summary>By the box's number: two cars that no other source gives, a vinyl, a rim and a third car.</summary>
    static readonly GiftPrizes Prizes = new(
        idCarRw1: "010",
        idSkin: "007",
        idCarRw2: "040",
        idWheel: "080",
        idCarRw3: "100"
    );

    const float BarWidth = 470f;
    const float BarHeight = 38f;

    /// <summary>Under the wallet, whose chips are 56 high.</summary>
    const float BarY = -DrivingStage.TopMargin - 56f - 12f;

    /// <summary>
    /// Call it once for a stage, as it adds new widgets each time and overwrites menu.giftCtrl.
    /// </summary>
    public static void AddTo(DrivingStage stage)
    {
        var bar = DistanceBar(out var fill, out var driven, out var target, out var icon);
        stage.Top.Holding(bar);
        var notice = TrialNotice();
        stage.Notices.Holding(notice);
        // The bar's rect, its fill, both labels and the animator go in as links, so the controller
        // can move and fill the bar without searching for its parts.
        var gifts = bar.Owner.Add(
            new GiftCtrl
            {
                menuCtrl = stage.Menu,
                barParentRect = bar.Rect,
                kmCurrentTxt = driven,
                kmTargetTxt = target,
                barRect = fill,
                barAnim = bar.Owner.Add(BarAnimator(icon)),
                Prizes = Prizes,
                tryNoAds = notice,
            }
        );
        stage.Menu.giftCtrl = gifts;
        // Comes last because it takes the finished controller.
        GiftShow.AddTo(stage, gifts);
    }

    /// <summary>
    /// The fill starts at 0 and the numbers at zero, for the controller to set. The empty 46-wide
    /// box at the end of the row keeps the numbers clear of the gift, which is added over that end.
    /// </summary>
    static LinearLayout DistanceBar(out Image fill, out Label driven, out Label target, out Image icon)
    {
        var unit = Caption(" KM").Tinted(Palette.Muted);
        var chip = Chip(
                Bar(0f).Height(10f).Width(170f).As(out fill),
                Spacer(),
                Row(
                        Strong("00.00").FontSize(22f).As(out driven),
                        Caption("/").Tinted(Palette.Muted),
                        Strong("00.0").FontSize(22f).Tinted(Palette.Body).As(out target),
                        unit
                    )
                    .Spaced(6f),
                Box(46f, BarHeight)
            )
            .Named("Gift bar")
            .Spaced(16f)
            .Padded(new(20f, 0f, 6f, 0f))
            .Size(BarWidth, BarHeight)
            .At(Anchor.Top, 0f, BarY)
            .Pivoted(Anchor.Top);
        // At 58 high, the gift stands out of the 38-high bar. Only the icon is passed out, so the
        // glow stays still while BarAnimator swells and rocks it. On opening, Wiggle makes four
        // swings in a second: a sixteenth of the way through, the tilt is 14 × 15/16 × sin(π/2),
        // about 13.1 degrees, and it dies away to 0.
        var gift = Box(
                58f,
                58f,
                Surface(RewardArt.Glow).Size(120f).Tinted(Palette.Accent.WithAlpha(0.45f)),
                Icon(Icons.Gift, 58f).As(out icon)
            )
            .At(Anchor.Right, 8f, 4f);
        return chip.Holding(gift);
    }

    // The gift wiggles and swells while its box is open.
    static Animator BarAnimator(Image gift) =>
        new()
        {
            UsesRealTime = true,
            ["OpenBox"] = timeline =>
                timeline
                    .Add(gift.Transform.TweenScale(1.45f, 0.25f).Eased(Ease.OutBack))
                    .Add(Wiggle(gift, degrees: 14f, seconds: 1f), at: 0.1f),
            ["CloseBox"] = timeline => timeline.Add(gift.Transform.TweenScale(1f, 0.2f)).Add(Wiggle(gift, 0f, 0.1f)),
        };

    /// <summary>Rocks it from side to side, less and less, until it stands straight.</summary>
    static Tween Wiggle(Image gift, float degrees, float seconds) =>
        gift.TweenValue(
                0f,
                1f,
                seconds,
                share => gift.Owner.Turned(roll: degrees * (1f - share) * MathF.Sin(share * 8f * MathF.PI))
            )
            .Eased(Ease.Linear);

    /// <summary>
    /// Built inactive and given to the controller as tryNoAds, so it stays out of sight until that
    /// is switched on.
    /// </summary>
    static CanvasGroup TrialNotice()
    {
        var chip = Row(
                Icon("shield-halved", 44f).Tinted(Palette.Cash),
                Column(
                        Strong("NO ADS FOR 5 MINUTES").FontSize(30f),
                        Note("Enjoy the ride. Interstitials and the banner are off.")
                    )
                    .Spaced(2f)
            )
            .Spaced(20f)
            .Padded(new(36f, 20f))
            .On(Shapes.Modal with { Radius = 6f, Edge = Palette.Cash, EdgeWidth = 2f, GlowWidth = 24f })
            .At(Anchor.Top, 0f, -200f)
            .Pivoted(Anchor.Centre);
        // The layer must not block the pointer, or the notice would take presses meant for the
        // driving controls beneath it.
        return Layer("Trial notice", chip).Set(layer => layer.BlocksPointer = false).Inactive();
    }
}
