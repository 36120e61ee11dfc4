/*
 * Sells the shown car, and settles the confirmation for customizations too. BuyCar sends a price
 * in cash or diamonds through AskToPay to the confirmation popup, while a car priced in videos
 * skips that popup and is bought once enough have been watched. ConfirmYes leads to PayConfirmed,
 * which uses the current menu to tell a car from a customization. Car purchases end in BuyCarYes,
 * and a short balance ends in NotEnoughCash.
 */
namespace Wexlund.Game.Garage;

/// <param name="carLockedParent">Shown for a car that is for sale.</param>
/// <param name="priceLabel">Its price.</param>
/// <param name="adsPrice">The videos watched so far, for a car that is paid in them.</param>
public sealed record LockPanelLinks(CanvasGroup carLockedParent, MoneyLabel priceLabel, Label adsPrice);

public sealed record ShopLinks
{
    public required ConfirmationParentCtrl buyConfirmationParent { get; init; }
    public required Popup notCash { get; init; }
    public required Label NotCashText { get; init; }
    public required Popup purchasedCarParent { get; init; }
    public required Label PurchasedName { get; init; }
}

// Buying the shown car, and the confirmation that customizations share.
public sealed partial class MainGarageManager
{
    const float NotCashSeconds = 1f;

    [LinkedLater]
    public ShopLinks Shop { get; set; } = null!;

    [LinkedLater]
    public LockPanelLinks LockPanel { get; set; } = null!;

    /// <summary>Whether the shown car may change: nothing is open that means this one.</summary>
    public bool IsBrowsing =>
        currentMenu == GarageMenu.Garage && !Shop.buyConfirmationParent.IsOpen && !Shop.purchasedCarParent.IsOpen;

    /// <summary>
    /// Built anew from the shown car at each read, so it changes as soon as another car is shown.
    /// </summary>
    Price currentPrice => new(scp.price, scp.money);

    public void BuyCar()
    {
        if (scp.money != Money.ads)
        {
            AskToPay(currentPrice, CarBuy);
        }
        else if (currentPrice.IsAffordable)
        {
            BuyCarYes();
        }
        else
        {
            // Each rewarded video counts one towards the price. With a price of 3 and 2 watched,
            // CountVideo makes it 3 and buys the car at once, and Pay then takes the 3 off the
            // count.
            AdsManager.instance.ShowRewardVideo(CountVideo, AdsRwPos.buy_car);
        }
    }

    public void ConfirmYes()
    {
        if (Shop.buyConfirmationParent.IsOpen)
        {
            WithInterstitial(PositionAds.menu_button, PayConfirmed);
        }
    }

    public void BuyNo() => WithInterstitial(PositionAds.menu_buyCar, Shop.buyConfirmationParent.CloseNotBuy);

    public void OpenNotEnoughCash(Money money = Money.cash)
    {
        Shop.NotCashText.Text = money == Money.diamond ? "NOT ENOUGH DIAMONDS" : "NOT ENOUGH CASH";
        Shop.notCash.Flash(NotCashSeconds, CloseNotEnoughCash);
    }

    public void CloseNotEnoughCash() => Shop.notCash.Close();

    public void ClosePurchased()
    {
        Shop.purchasedCarParent.Close();
        OpenVisual();
    }

    void ShowPrice(bool isForSale)
    {
        LockPanel.priceLabel.Show(scp.money, scp.price);
        LockPanel.adsPrice.Owner.SetActive(scp.money == Money.ads);
        LockPanel.adsPrice.SetNumber(Saved.VideosWatched.Value, "0 WATCHED");
        if (isForSale)
        {
            // FadeIn keeps the present alpha of a panel that is already active, so stepping
            // between two cars for sale does not make it blink.
            LockPanel.carLockedParent.FadeIn();
        }
        else
        {
            LockPanel.carLockedParent.Owner.SetActive(false);
        }
    }

    /// <summary>Asks the player to confirm the purchase of the shown car.</summary>
    void CarBuy() => Shop.buyConfirmationParent.Open(scp.nameCar, currentPrice);

    void AskToPay(Price price, Action confirm)
    {
        if (price.IsAffordable)
        {
            confirm();
        }
        else
        {
            NotEnoughCash(price);
        }
    }

    void NotEnoughCash(Price price)
    {
        OpenNotEnoughCash(price.Money);
        Shop.buyConfirmationParent.CloseNotBuy();
    }

    void PayConfirmed()
    {
        var isCar = currentMenu == GarageMenu.Garage;
        // A customization's price is given without a currency, so it falls to the default, cash.
        var price = isCar ? currentPrice : new(currentCustomizationPrice);
        // The balance is read again here, since AskToPay checked it before the popup opened and
        // the answer comes later.
        if (!price.IsAffordable)
        {
            NotEnoughCash(price);
            return;
        }

        if (isCar)
        {
            BuyCarYes();
        }
        else
        {
            ApplyChanges(price);
        }

        Shop.buyConfirmationParent.CloseBuy();
        UpdateMainLabels();
    }

    void CountVideo()
    {
        Saved.VideosWatched.Value++;
        // Refreshes the watched count first. If the car is then bought, ShowOwnership hides this
        // panel again.
        ShowPrice(isForSale: true);
        if (currentPrice.IsAffordable)
        {
            BuyCarYes();
        }
    }

    void BuyCarYes()
    {
        Quests.dataDaily.CurrentUnlock++;
        currentPrice.Pay();
        Career.Gain(currentCarID);
        TheManager.GetCurrentCarValues(useStoredCar: true);
        UpdateMainLabels();

        // Must follow Career.Gain, as it reads whether the car is owned to choose between the
        // owner's buttons and the price.
        ShowOwnership();
        Showroom.selectCarParent.Close();
        Shop.PurchasedName.Text = scp.nameCar;
        Shop.purchasedCarParent.Open();
        Sounds.Play(Sounds.carPurchasedClip);
    }
}
