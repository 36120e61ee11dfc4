namespace Wexlund.Game.Garage;

/// <summary>What an open leaf of the customize menu would sell.</summary>
/// <param name="Name">What it is called, such as "HOOD PAINT".</param>
/// <param name="Verb">What its button says.</param>
/// <param name="Store">Writes the preview into the car's keys.</param>
sealed record Offer(string Name, string Verb, Action<SavedCar> Store)
{
    public const string Fitted = "INSTALLED";
    public const string Painted = "PAINTED";

    /// <summary>What the installed mark says of the stored look, or null where the car has none of it.</summary>
    public string? Mark { get; init; } = Fitted;

    /// <summary>Whether it is bolted on and not sprayed, which is told by its sound.</summary>
    public bool IsFitted => Verb == "INSTALL";
}

// The one place where a previewed change is paid for and stored.
public sealed partial class MainGarageManager
{
    Offer? offer;

    public string? currentCustomizationName => offer?.Name;

    public int currentCustomizationPrice
    {
        get;
        private set
        {
            field = value;
            Cost.customizationCostLabel.SetNumber(value);
        }
    }

    CostWidget Cost => Customize.customizationPanel;

    public void ConfirmationAskCustomization() =>
        WithInterstitial(
            PositionAds.menu_openVisual,
            () => AskToPay(new(currentCustomizationPrice), OpenCustomizationConfirmation)
        );

    void OpenCustomizationConfirmation() =>
        Shop.buyConfirmationParent.Open(currentCustomizationName ?? "", new(currentCustomizationPrice));

    public void ConfirmationAskCustomizationAds() =>
        AdsManager.instance.ShowRewardVideo(() => ApplyChanges(new(0)), AdsRwPos.customize);

    void MakeOffer(Offer made, int price)
    {
        (offer, currentCustomizationPrice) = (made, price);
        Customize.Subtitle.Text = made.Name;
        Cost.installTextLabel.Text = made.Verb;
        Cost.Mark = made.Mark;
        Cost.ChangePosForRim(currentCustomizationMenu == CustomizationMenu.Rims);
        Cost.DisableShowCostCustomize();
        Cost.Owner.SetActive(true);
    }

    void WithdrawOffer()
    {
        offer = null;
        Cost.Owner.SetActive(false);
    }

    void ApplyChanges(Price price)
    {
        if (offer is not null)
        {
            price.Pay();
            offer.Store(ShownCarKeys);
            PlaySoundOf(offer);
        }

        BackButton();
    }

    void PlaySoundOf(Offer taken)
    {
        if (taken.IsFitted)
        {
            Sounds.PlayInstall(volume: 0.7f);
        }
        else
        {
            Sounds.Play(Sounds.visualPaintClip);
        }
    }
}
