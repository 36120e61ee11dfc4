namespace Wexlund.Game.Driving;

/// <summary>The offer of a reward for a video, with a group for each of its two kinds.</summary>
public sealed record OfferLinks(Popup askRewardedParent, SceneObject iconRewardMoney, SceneObject iconRewardGem);

// What the player can buy or earn on the road.
public sealed partial class MenuController
{
    public const int RepairPrice = 2500;
    public const int VideoCash = 1000;

    const int CheatCash = 100_000;
    const float NotEnoughCashSeconds = 1f;

    /// <summary>The seconds of free drive after which the offer of a video comes, and again after each offer.</summary>
    public const float VideoOfferSeconds = 180f;

    float secondsToVideoOffer = VideoOfferSeconds;
    bool offersCashNext = true;

    [LinkedLater]
    public OfferLinks Offer { get; set; } = null!;

    [LinkedLater]
    public Popup notEnoughtCashObj { get; set; } = null!;

    /// <summary>The button that buys the game free of advertisements.</summary>
    [LinkedLater]
    public SceneObject objNoAds { get; set; } = null!;

    /// <summary>Offers cash for a value above 1000, and otherwise a diamond.</summary>
    public void ShowRewarded(int valueReward)
    {
        Offer.iconRewardMoney.SetActive(valueReward > VideoCash);
        Offer.iconRewardGem.SetActive(valueReward <= VideoCash);
        Offer.askRewardedParent.Open();
    }

    /// <summary>Counts free drive down to the next offer of a video, which offers cash and a diamond in turn.</summary>
    void OfferVideoWhenDue()
    {
        var isDriving = Time.Scale == 1f && !IsBusyWithMission && !gpm.IsBeingRescued && gamePlayParent.Owner.IsActive;
        if (!isDriving || Offer.askRewardedParent.IsOpen)
        {
            return;
        }

        secondsToVideoOffer -= Time.Delta;
        if (secondsToVideoOffer <= 0f)
        {
            secondsToVideoOffer = VideoOfferSeconds;
            ShowRewarded(offersCashNext ? VideoCash + 1 : 1);
            offersCashNext = !offersCashNext;
        }
    }

    public void HandleShowResultMoney() => TakeOffer(Pickups.Cash, DisableGeneralCash, cash: VideoCash, diamonds: 0);

    public void HandleShowResultDiamond() => TakeOffer(Pickups.Diamonds, DisableDiamond, cash: 0, diamonds: 1);

    /// <summary>Takes a price from the wallet, or tells the player that it is too much.</summary>
    public bool TryPay(int price)
    {
        if (TheManager.cash < price)
        {
            OpenNotEnoughtCash();
            return false;
        }

        ChangeWallet(cash: -price);
        return true;
    }

    public void OpenNotEnoughtCash() => notEnoughtCashObj.Flash(NotEnoughCashSeconds, CloseNotEnoughtCash);

    public void CloseNotEnoughtCash() => notEnoughtCashObj.Close();

    /// <summary>Repairs the car for a video.</summary>
    public void RepairCar() => AdsManager.instance.ShowRewardVideo(RepairOnTheSpot, AdsRwPos.repairCar);

    public void RepairCarByCash()
    {
        if (TryPay(RepairPrice))
        {
            RepairOnTheSpot();
        }
    }

    public void RepairMesh()
    {
        TheManager.RepairCarBody();
        gpm.Rescues.rePairCarCtrl.Close();
        vehicleController.handbrakeInput = 0f;
        Saved.CountRepairCar.Value++;
    }

    public void ActiveNoAds() =>
        IapControl.Instance.BuyProductID(PackName.remove_ads_wexlund_3, () => objNoAds.SetActive(false));

    public void Cheat() => ChangeWallet(cash: CheatCash);

    void RepairOnTheSpot()
    {
        RepairMesh();
        MenuUIParameter.Instance.DeactiveLos();
        vehicleController.canControl = true;
    }

    void TakeOffer(PaidPopup success, Action hideSuccess, int cash, int diamonds) =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                Offer.askRewardedParent.Close();
                success.Show(cash + diamonds, hideSuccess);
                ChangeWallet(cash, diamonds);
            },
            AdsRwPos.bonus_ingame
        );
}
