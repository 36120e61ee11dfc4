/*
 * Asks the player to confirm or cancel a purchase. The constructor builds the popup and gives it
 * to the canvas; Ask then fills in the product's texts, keeps the callback and opens the popup.
 * Both buttons and the popup's own close action end in Answer, which closes the popup and passes
 * the choice to the callback.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The local store's question before a purchase.</summary>
sealed class StoreSheet : Component
{
    readonly Popup popup;
    readonly Label title;
    readonly Label description;
    readonly Label price;
    Action<bool>? answered;

    public StoreSheet(CanvasRoot canvas)
    {
        popup = Sheet(
            "YOUR PURCHASE",
            width: 860f,
            onClose: () => Answer(false),
            Eyebrow("WEXLUND STORE"),
            ListRow(
                    IconWell(Icon("rectangle-ad").Tinted(Palette.Accent)),
                    Column(Strong("").FontSize(32f).As(out title), Note("").As(out description)).Spaced(6f).Wide(),
                    Figure("").Tinted(Palette.Cash).As(out price)
                )
                .On(Shapes.Card with { Slant = 0f }),
            Row(Icon("shield-halved", 26f).Tinted(Palette.Cash), Body("No money is charged.").Wide()),
            Row(SecondaryButton("CANCEL", () => Answer(false)), MainButton("BUY", () => Answer(true), "check"))
                .As(out var buttons)
        );
        buttons.Padded(new(0f, Gap));

        // The game's own overlay has dimmed the screen already.
        popup.Having(out Image cover, nameof(Cover));
        cover.Color = Color.Clear;
        canvas.Holding(popup);
    }

    public void Ask(StoreProduct product, Action<bool> onAnswer)
    {
        (title.Text, description.Text, price.Text) = (product.Title, product.Description, product.PriceText);
        answered = onAnswer;
        popup.Open();
    }

    void Answer(bool isBought)
    {
        // The popup closes before the callback runs, so that a callback which calls Ask again does
        // not have its new question closed.
        popup.Close();
        answered?.Invoke(isBought);
    }
}
