/*
 * Builds the popups about rewards and hands each to the code that opens it. The claim button goes
 * to the HUD's gamePlayParent, while the paid sums, the video offer and the cash toast go to the
 * menu. Claim and offer lie on the HUD, so they vanish with it during a pause. The sums and the
 * toast lie on the notice layer, in front of the panels.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The claim of a pickup, the sums that are paid, and the offer of a reward for a video.</summary>
static class PickupPopups
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        AddClaimButton(stage);
        AddOffer(stage);
        // The two sums stand at either side of the middle, so cash and gems can be shown at the
        // same time.
        menu.Pickups = new(
            Paid(stage, Icons.Cash, Palette.Cash, x: -110f),
            Paid(stage, Icons.Gem, Palette.Gem, x: 120f)
        );
        menu.notEnoughtCashObj = Toast("Not enough cash", "triangle-exclamation", Palette.Danger)
            .Set(toast => (toast.ClosedScale, toast.Easing) = (3f, Ease.InOutBack));
        stage.Notices.Holding(menu.notEnoughtCashObj);
    }

    static void AddClaimButton(DrivingStage stage)
    {
        var hud = stage.Menu.gamePlayParent;
        // Both icons lie inside the same ring, and their owners are handed over separately below,
        // so that either can be shown without the other.
        var (cash, diamond) = (Icon(Icons.Cash, 48f), Icon(Icons.Gem, 44f));
        var ring = Ring(84f, 7f, fill: 1f).Holding(cash, diamond);
        var words = Column(
                Figure("CLAIM " + "x3".In(Palette.Accent)).FontSize(36f),
                Row(Icon("circle-play", 20f).Tinted(Palette.Muted), Caption("Watch video")).Spaced(8f)
            )
            .Spaced(4f);
        var button = ButtonOf(Look.Glass, hud.ClaimBonuss, Row(ring, words).Spaced(20f))
            .Named("Claim")
            .Height(108f)
            .At(Anchor.Right, -Margin - 12f, 30f)
            .Keyed(Key.Enter);
        stage.Hud.Holding(button);
        // SlidingPopup takes the button's present x as its resting place, so the button has to be
        // positioned first. It also hides the button, which later comes in from 160 units further
        // right.
        hud.ClaimButton = new()
        {
            claimButtonObj = HudParts.SlidingPopup(button, fromX: 160f),
            claimCashIcon = cash.Owner,
            claimDiamondIcon = diamond.Owner,
            claimSlider = ring,
        };
    }

    /// <summary>
    /// The plus sign is a label of its own, so whoever fills the amount writes only the number. The
    /// frame is pivoted at its centre, because the popup changes scale as it opens.
    /// </summary>
    static PaidPopup Paid(DrivingStage stage, Sprite icon, Color color, float x)
    {
        var amount = Figure("").Tinted(color);
        var frame = Chip(Icon(icon, 48f), Row(Figure("+").Tinted(color), amount).Spaced(0f));
        var popup = PopupOf("Paid", frame.At(Anchor.Top, x, -184f).Pivoted(Anchor.Centre));
        (popup.ClosedScale, popup.Seconds, popup.UsesRealTime) = (5f, 0.5f, false);
        stage.Notices.Holding(popup);
        return new(popup, amount);
    }

    static void AddOffer(DrivingStage stage)
    {
        var menu = stage.Menu;
        // The cash shown comes from MenuController.VideoCash, but the gem count of 1 is written
        // here, so a change to the gem reward must be made here too.
        var cash = Row(Amount(Icons.Cash, MenuController.VideoCash), VideoButton(menu.HandleShowResultMoney, "GET"));
        var gem = Row(Amount(Icons.Gem, 1), VideoButton(menu.HandleShowResultDiamond, "GET"));
        // The lambda looks up menu.Offer at the click. Offer is assigned only at the end of this
        // method, so reading it now would come too early.
        var close = CloseButton(() => menu.Offer.askRewardedParent.Close());
        var frame = Chip(cash.Spaced(Padding), gem.Spaced(Padding), close).Spaced(Padding).Height(108f);
        // It stands clear above the claim button: both are 108 high, so this one reaches down to
        // 160 - 54 = 106, and the claim button up to 30 + 54 = 84.
        var popup = PopupOf("Reward offer", frame.At(Anchor.Right, -Margin - 12f, 160f));
        stage.Hud.Holding(popup);
        menu.Offer = new(popup, cash.Owner, gem.Owner);
    }
}
