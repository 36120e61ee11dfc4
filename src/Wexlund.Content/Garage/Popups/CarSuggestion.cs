/*
 * Adds to the driving scene a popup that offers a car, with its picture, name and price. AddTo
 * builds the sheet, places it among the stage's panels and gives the menu the control that answers
 * its buttons. Name and price start blank or at zero and are handed to that control as labels.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Content.Driving;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>The garage's one popup in the driving scene: a car that the player can now afford.</summary>
static class CarSuggestion
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        var popup = Sheet(
                "",
                width: 860f,
                onClose: null,
                Eyebrow("YOU CAN AFFORD THIS ONE"),
                Surface(Shapes.Stage with { Slant = 0f, Radius = 12f })
                    .Height(400f)
                    .Wide()
                    .Holding(
                        Illustration(stage.Manager.PreviewPicture, 640f, 400f),
                        Chip(Amount(Icons.Cash, 0, 34f).Having(out Label price)).At(Anchor.BottomRight, -Padding, 16f)
                    ),
                Row(
                        SecondaryButton("NO THANKS", () => menu.suggestCarCtrl.No())
                            .Keyed(Key.Escape)
                            .As(out var decline),
                        MainButton("BUY NOW", () => menu.suggestCarCtrl.BuyNow())
                    )
                    .As(out var buttons)
            )
            .Named("Car suggestion")
            .Having(out Label name, "Title");
        // This comes after the sheet is put together, so that no padding Sheet may have given the
        // row is left.
        buttons.Padded(default);
        stage.Panels.Holding(popup);
        // Both buttons look up menu.suggestCarCtrl when pressed, so it must be set before the
        // popup can be used.
        menu.suggestCarCtrl = popup.Owner.Add(
            new SuggestCarCtrl
            {
                menuCtrl = menu,
                Popup = popup,
                CarName = name,
                Price = price,
                noThank = decline.Owner,
            }
        );
    }
}
