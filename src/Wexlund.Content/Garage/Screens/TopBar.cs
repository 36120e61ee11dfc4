/*
 * Builds what stays around the garage's menus: title, wallet, tool buttons, back button, drag hint
 * and the area that turns the camera. The constructor does all the work, wiring presses to the
 * garage and filling garage.Menus with the objects that get switched on and off. The widgets are
 * left in properties for the caller to place, and the exchange shop is created here because the
 * cash chip opens it.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Content.Progression;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>What frames every menu of the garage: the title, the wallet and the way back.</summary>
sealed class TopBar
{
    public TopBar(MainGarageManager garage)
    {
        // Property initialisers run before the constructor's body, so Exchange and its shop are
        // complete by now. Each change of the wallet then refreshes the garage's main labels.
        Exchange.Shop.WalletChanged += garage.UpdateMainLabels;
        // Kept out of Controls, so the caller decides where the drag area lies relative to the
        // buttons.
        DragArea = Widget.Create("Orbit", new CameraRotateButton { pivot = garage.Rig.cameraRotateAround }).Stretched();
        // Only the cash chip is given an action, so the button renamed to "Exchange shop" is
        // looked up there; the diamonds chip just shows a number.
        var bar = Layer(
            "Top bar",
            ScreenTitle("GARAGE").Having(out Label title),
            Row(
                    WalletChip(Icons.Cash, Exchange.Open)
                        .Named("Cash")
                        .Having(out Label cash)
                        .Having(out Button plus)
                        .Set(_ => plus.Named("Exchange shop")),
                    WalletChip(Icons.Gem).Named("Diamonds").Having(out Label diamonds),
                    Row(
                            IconButton("eye", garage.LookButton).Named("Look around"),
                            IconButton("star", garage.AppearUiRateCtrl).Named("Rate us"),
                            IconButton("gear", garage.OpenSettings).Named("Settings"),
                            IconButton("power-off", garage.ExitGameButton)
                                .Named("Exit")
                                .OnKey(Key.Escape)
                                .As(out var exit)
                        )
                        .As(out var tools)
                )
                .At(Anchor.TopRight, -Margin, -40f)
        );
        Controls = Layer(
            "Controls",
            bar,
            Chip(Icon("arrows-up-down-left-right").Tinted(Palette.Accent), Strong("DRAG TO LOOK AROUND").FontSize(22f))
                .At(Anchor.Bottom, 0f, Margin)
                .Inactive()
                .As(out var lookHint),
            BackButton(garage.BackButton).At(Anchor.BottomLeft, Margin, Margin).Inactive().As(out var back)
        );
        (Cash, Diamonds) = (cash, diamonds);
        // settingsButton is the whole row of four tools, not the gear alone. Exit sits inside that
        // row and is also registered by itself, so hiding the row hides Exit whatever its own
        // state.
        garage.Menus = new()
        {
            upBarParent = bar.Owner,
            mainTitleLabel = title,
            mainTitleButton = exit.Owner,
            settingsButton = tools.Owner,
            backButton = back.Owner,
            cameraRotateButton = DragArea.Owner,
            mainButtonsParent = MainButtons,
            lookMenuParent = lookHint.Owner,
        };
    }

    public ExchangeScreen Exchange { get; } = new();
    public Widget DragArea { get; }
    /// <summary>
    /// Created without children. The same group is registered in garage.Menus, so whatever is put
    /// in it is controlled as one.
    /// </summary>
    public CanvasGroup MainButtons { get; } = Layer("Main buttons");
    public Widget Controls { get; }
    public Label Cash { get; }
    public Label Diamonds { get; }
}
