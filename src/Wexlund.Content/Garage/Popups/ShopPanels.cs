/*
 * Builds what the garage shows for buying a car: the price with its BUY button, the confirmation,
 * the notice of too little money and the banner after the purchase. The widgets decide nothing
 * themselves: their buttons call the garage manager. It gets the labels and popups through
 * garage.LockPanel and garage.Shop, and fills in names and sums, which start out empty or zero.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The price of a car that is for sale, and the popups of a purchase.</summary>
static class ShopPanels
{
    /// <summary>Under the car, and near the buttons that pay.</summary>
    const float NotCashY = -760f;

    /// <summary>It stands where an owned car has its drive button.</summary>
    public static Widget LockPanel(MainGarageManager garage)
    {
        // Price and button are in one group that starts inactive, so they can be shown and faded
        // together. Enter works as a press on BUY.
        var panel = Column(
                Chip(Sum(40f, out var price), Caption("").As(out var watched))
                    .Spaced(Padding)
                    .Size(DriveControls.Width, 84f)
                    .At(Anchor.Bottom, 24f, DriveControls.ButtonHeight + Gap),
                ButtonOf(DriveControls.Glowing, garage.BuyCar, Icon("lock-open", 56f), Title("BUY").FontSize(84f))
                    .Named("BUY")
                    .Size(DriveControls.Width, DriveControls.ButtonHeight)
                    .Keyed(Key.Enter)
            )
            .Named("Locked car")
            .At(Anchor.BottomRight, -Margin - 20f, Margin)
            .Grouped(out var group)
            .Inactive();
        garage.LockPanel = new(group, price, watched);
        return panel;
    }

    public static Widget[] Popups(MainGarageManager garage, Swoosh swoosh)
    {
        var confirmation = Confirmation(garage, swoosh);
        var purchased = Purchased(garage, out var name);
        // The toast is made without text, and its label is picked out so that the wording can be
        // set for each shortage.
        var notCash = Toast("", "wallet", Palette.Danger).Having(out Label shortage);
        // Moves the toast below its usual place. On the next line it gets a closed scale of 3, so
        // it shrinks into place instead of growing, and the easing overshoots a little.
        notCash.Frame.AnchoredY = NotCashY;
        (notCash.ClosedScale, notCash.Easing, notCash.UsesRealTime) = (3f, Ease.InOutBack, false);
        garage.Shop = new()
        {
            buyConfirmationParent = confirmation,
            notCash = notCash,
            NotCashText = shortage,
            purchasedCarParent = purchased,
            PurchasedName = name,
        };
        // The notice comes last, so it lies in front of the confirmation if both are open.
        return [confirmation, purchased, notCash];
    }

    static ConfirmationParentCtrl Confirmation(MainGarageManager garage, Swoosh swoosh)
    {
        // The title starts empty and is found again by the name "Title", since the popup holds
        // several other labels. Each Sum gives a MoneyLabel with its own icon and figure, so price
        // and bank can show cash or diamonds.
        var popup = Modal(
                "",
                garage.BuyNo,
                Eyebrow("CONFIRM YOUR PURCHASE"),
                Row(Stat("PRICE", Sum(40f, out var price)), Stat("YOU HAVE", Sum(40f, out var bank)))
                    .Spaced(72f)
                    .Aligned(Anchor.Left)
                    .Padded(new(0f, Gap)),
                Row(SecondaryButton("NO", garage.BuyNo), MainButton("YES", garage.ConfirmYes))
            )
            .Named("Confirmation")
            .Having(out Label subject, "Title");
        // The control takes over the popup, its labels and the shared dashes, and is itself what
        // garage.Shop stores and the canvas shows.
        return popup.Owner.Add(
            new ConfirmationParentCtrl
            {
                Popup = popup,
                Dashes = swoosh,
                Subject = subject,
                buyPriceLabel = price,
                buyBankLabel = bank,
            }
        );
    }

    // It keeps low, and dims nothing, so that the new car is what the player sees.
    static Popup Purchased(MainGarageManager garage, out Label name)
    {
        // The banner is 200 high and pivoted at its centre, so placing the centre at Margin + 100
        // leaves its lower edge exactly Margin above the bottom. Enter and Escape both press its
        // one button, so either key closes it through ClosePurchased.
        var banner = Row(
                Icon("key", 84f).Tinted(Palette.Accent),
                Column(Eyebrow("PURCHASED · IT'S YOURS"), Title("").As(out name)).Spaced(4f),
                Spacer(),
                MainButton("MAKE IT YOUR OWN", garage.ClosePurchased, "spray-can")
                    .Height(84f)
                    .Keyed(Key.Enter, Key.Escape)
            )
            .Spaced(36f)
            .Padded(new(72f, 0f))
            .Size(1320f, 200f)
            .On(Shapes.Modal with { Edge = Palette.Accent, EdgeWidth = 2.5f })
            .At(Anchor.Bottom, 0f, Margin + 100f)
            .Pivoted(Anchor.Centre);
        return PopupOf("Purchased", banner, Cover(Color.Clear));
    }
}
