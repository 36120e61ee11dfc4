/*
 * Leads the player through an exchange of diamonds for cash and the card game that follows it.
 * AskConfirmation opens a popup according to the wallet, Confirm pays and opens the completed or
 * denied popup, ContinueButton lays out the cards, and PickCard draws, pays and reveals a prize
 * until ContinueEndButton closes the round. Both payments go through Pay, which also saves and
 * refreshes. Popups pass through Open and Close, which lock and unlock the shop's buttons, so each
 * one opened needs a Close, or another Open, after it.
 */
namespace Wexlund.Game.Progression;

/// <summary>The shop that exchanges diamonds for cash, and then lets the player pick a card for a further prize.</summary>
public sealed class ShopManager : Component
{
    // Three prizes for each power of a pack.
    // csharpier-ignore
    static readonly (int Amount, Money Money)[][] Packs =
    [
        [(50_000, Money.cash),  (20, Money.diamond),  (30_000, Money.cash)],
        [(100_000, Money.cash), (40, Money.diamond),  (70_000, Money.cash)],
        [(200_000, Money.cash), (100, Money.diamond), (170_000, Money.cash)],
        [(500_000, Money.cash), (200, Money.diamond), (300_000, Money.cash)],
    ];

    public required int requiredDiamond { get; init; }
    public required int cashToBuy { get; init; }

    /// <summary>From 1 to 4. Any other pays no prize.</summary>
    public required int packPower { get; init; }

    public required Label cashLabel { get; init; }
    public required Label diamondLabel { get; init; }
    public required IReadOnlyList<Button> allButtons { get; init; }
    public required Popup notEnoughDiamondParent { get; init; }
    public required Popup confirmationParent { get; init; }
    public required Label confirmationLabel { get; init; }
    public required Popup transactionCompletedParent { get; init; }
    public required SceneObject transactionVortex { get; init; }
    public required Popup transactionDeniedParent { get; init; }
    public required Popup giftParent { get; init; }

    /// <summary>Comes in with a position tween, as the cards do with a scale tween.</summary>
    public required SceneObject giftTitleParent { get; init; }

    /// <summary>The title's words while the cards lie face down, and once one of them is turned.</summary>
    public required (SceneObject FaceDown, SceneObject Turned) giftHeadings { get; init; }

    public required SceneObject scaleParentStartCard { get; init; }
    public required IReadOnlyList<GiftCard> Cards { get; init; }

    /// <summary>Shines from behind the card that is picked.</summary>
    public required RectTransform selectedCardGlow { get; init; }

    public required SceneObject continueGiftButton { get; init; }

    /// <summary>Raised when the shop has changed the wallet.</summary>
    public event Action? WalletChanged;

    /// <summary>
    /// Read from the wallet at each call, so it can change between the question and the answer.
    /// </summary>
    bool CanPay => TheManager.diamond >= requiredDiamond;

    public void SetWalletValues()
    {
        cashLabel.SetNumber(TheManager.cash);
        diamondLabel.SetNumber(TheManager.diamond);
    }

    public void AskConfirmation()
    {
        confirmationLabel.Text = FormattableString.Invariant(
            $"Are you sure you wish to get {cashToBuy:n0} Cash in exchange for {requiredDiamond:n0} Diamonds?"
        );
        Open(CanPay ? confirmationParent : notEnoughDiamondParent);
    }

    /// <summary>
    /// The confirmation is closed first because Close unlocks the buttons; the popup opened next
    /// locks them again. In the other order the buttons would stay live under the new popup.
    /// </summary>
    public void Confirm()
    {
        CloseConfirmation();
        // Tested again, since this method doesn't rely on AskConfirmation having found enough
        // diamonds.
        if (CanPay)
        {
            Pay(cash: cashToBuy, diamonds: -requiredDiamond);
            TransactionCompleted();
        }
        else
        {
            TransactionDenied();
        }
    }

    public void CloseConfirmation() => Close(confirmationParent);

    public void CloseNotEnoughDiamonds() => Close(notEnoughDiamondParent);

    public void TransactionDenied() => Open(transactionDeniedParent);

    public void ContinueTransactionDenied() => Close(transactionDeniedParent);

    public void TransactionCompleted()
    {
        Open(transactionCompletedParent);
        TheManager.AlphaTweener(transactionVortex);
        TheManager.ScaleTweener(transactionVortex);
        TheManager.RotationTweener(transactionVortex);
    }

    /// <summary>Goes on from the completed exchange to the cards.</summary>
    public void ContinueButton()
    {
        // Closed directly rather than through Close, as the gift popup opens at once and the
        // buttons are to stay locked.
        transactionCompletedParent.Close();
        // Hidden until a card is picked, so that the round isn't left without its prize.
        continueGiftButton.SetActive(false);
        selectedCardGlow.Owner.SetActive(false);
        Open(giftParent);
        ShowHeading(isTurned: false);
        TheManager.PositionTweener(giftTitleParent);
        TheManager.ScaleTweener(scaleParentStartCard);
        foreach (var card in Cards)
        {
            card.LayFaceDown();
        }
    }

    public void Card1() => PickCard(Cards[0]);

    public void Card2() => PickCard(Cards[1]);

    public void Card3() => PickCard(Cards[2]);

    /// <summary>
    /// Dismiss and Reveal between them make all three cards stop taking input, which keeps a round
    /// to one prize.
    /// </summary>
    void PickCard(GiftCard picked)
    {
        foreach (var other in Cards.Where(card => card != picked))
        {
            other.Dismiss();
        }

        // The prize is drawn and paid here, before the turn begins, so the wallet's labels already
        // show it while the card is still face down.
        picked.Reveal(RandomGift(packPower));
        ShowHeading(isTurned: true);
        // As a child of the picked card the glow moves and scales with it. First among the
        // siblings, it is drawn behind them, and its own position and scale are reset because it
        // may come from another card.
        selectedCardGlow.Owner.MoveUnder(picked.Owner);
        selectedCardGlow.Owner.SetSiblingIndex(0);
        (selectedCardGlow.AnchoredPosition, selectedCardGlow.LocalScale) = (Vector2.Zero, Vector3.One);
        selectedCardGlow.Owner.SetActive(true);
        TheManager.AlphaTweener(selectedCardGlow.Owner);
        continueGiftButton.SetActive(true);
        TheManager.AlphaTweener(continueGiftButton);
    }

    public void ContinueEndButton() => Close(giftParent);

    void ShowHeading(bool isTurned)
    {
        giftHeadings.FaceDown.SetActive(!isTurned);
        giftHeadings.Turned.SetActive(isTurned);
    }

    protected override void OnEnable() => SetWalletValues();

    /// <summary>Draws a prize, and pays it.</summary>
    (int Amount, Money Money)? RandomGift(int power)
    {
        // Power 1 is the first row. For 0, or 5 and above, ElementAtOrDefault gives null instead
        // of throwing, and the method returns before anything is paid.
        if (Packs.ElementAtOrDefault(power - 1) is not { } pack)
        {
            return null;
        }

        var prize = Random.Pick(pack);
        // A prize is in one currency, so the other amount is 0: (40, diamond) pays no cash and 40
        // diamonds.
        Pay(
            cash: prize.Money == Money.cash ? prize.Amount : 0,
            diamonds: prize.Money == Money.diamond ? prize.Amount : 0
        );
        return prize;
    }

    /// <summary>
    /// Amounts are added, so a cost is passed as a negative number. Both balances change before the
    /// save, and listeners are called last, when the wallet and this shop's labels are up to date.
    /// </summary>
    void Pay(int cash, int diamonds)
    {
        TheManager.cash += cash;
        TheManager.diamond += diamonds;
        TheManager.SaveMoney();
        SetWalletValues();
        WalletChanged?.Invoke();
    }

    /// <summary>
    /// Locks the buttons in allButtons while the popup is up.
    /// </summary>
    void Open(Popup popup)
    {
        SetActiveAllButtons(false);
        popup.Open();
    }

    /// <summary>
    /// Unlocks the buttons whatever else is open, so it suits only the last popup of a chain.
    /// </summary>
    void Close(Popup popup)
    {
        SetActiveAllButtons(true);
        popup.Close();
    }

    void SetActiveAllButtons(bool enabled)
    {
        foreach (var button in allButtons)
        {
            button.IsInteractable = enabled;
        }
    }
}
