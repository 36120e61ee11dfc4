/*
 * Shows what is to be bought, its price and the player's balance in the same currency. It takes no
 * payment itself: the caller settles that and then picks the way out, CloseBuy with its dashes and
 * a slower close, or CloseNotBuy.
 */
namespace Wexlund.Game.Garage;

/// <summary>Asks before a car or a customization is paid for.</summary>
public sealed class ConfirmationParentCtrl : Widget
{
    const float OpenSeconds = 0.3f;
    const float NotBuySeconds = 0.25f;
    const float BuySeconds = 0.55f;
    const float DashSeconds = 0.2f;

    public required Popup Popup { get; init; }
    public required Swoosh Dashes { get; init; }
    public required Label Subject { get; init; }
    public required MoneyLabel buyPriceLabel { get; init; }
    public required MoneyLabel buyBankLabel { get; init; }

    /// <summary>Whether it still waits for its answer.</summary>
    public bool IsOpen => Popup.IsOpen;

    public void Open(string subject, Price price)
    {
        Subject.Text = subject;
        buyPriceLabel.Show(price.Money, price.Amount);
        buyBankLabel.Show(price.Money, price.Balance);
        Popup.Seconds = OpenSeconds;
        Popup.Open();
    }

    public void CloseNotBuy() => Close(NotBuySeconds);

    public void CloseBuy()
    {
        Dashes.Flash(DashSeconds);
        Close(BuySeconds);
    }

    void Close(float seconds)
    {
        // Closing when nothing is open does nothing, so NotEnoughCash can call this without
        // knowing whether the question was ever asked.
        if (IsOpen)
        {
            Popup.Seconds = seconds;
            Popup.Close();
        }
    }
}
