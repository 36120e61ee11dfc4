namespace Wexlund.Game.Garage;

public sealed record ExtrasLinks
{
    public required Label cashLabel { get; init; }
    public required Label diamondLabel { get; init; }
    public required RewardedAdSuccesCtrl rewardAdSuccesParent { get; init; }
    public required Popup exitGameConfirmation { get; init; }
    public required UiRateCtrl uiRateCtrl { get; init; }
}

// The wallet, and the buttons that have nothing to do with cars.
public sealed partial class MainGarageManager
{
    public const int BonusDiamonds = 5;

    [LinkedLater]
    public ExtrasLinks Extras { get; set; } = null!;

    [LinkedLater]
    public SceneObject objNoAds { get; set; } = null!;

    /// <summary>Shows the wallet, and stores it.</summary>
    public void UpdateMainLabels()
    {
        Extras.cashLabel.SetNumber(TheManager.cash);
        Extras.diamondLabel.SetNumber(TheManager.diamond);
        TheManager.SaveMoney();
    }

    /// <summary>The bonus is reported when it is paid, not at the press: a skipped or missing video pays nothing.</summary>
    public void ShowRewardedVideo() => AdsManager.instance.ShowRewardVideo(HandleShowResult, AdsRwPos.bonus_gara);

    public void CloseRewardedAdSucces() => Extras.rewardAdSuccesParent.Close();

    public void ActiveNoAds() =>
        IapControl.Instance.BuyProductID(PackName.remove_ads_wexlund_3, () => objNoAds.SetActive(false));

    public void AppearUiRateCtrl() => Extras.uiRateCtrl.Appear();

    public void ExitGameButton() => WithInterstitial(PositionAds.menu_button, () => Extras.exitGameConfirmation.Open());

    public void ExitGame()
    {
        OutsideServices.Current.Analytics.Release();
        Run.IsQuitRequested = true;
    }

    void HandleShowResult()
    {
        FirebaseCtrl.Instance?.LogEventRewardDiamondMain();
        TheManager.diamond += BonusDiamonds;
        Extras.rewardAdSuccesParent.Open();
        UpdateMainLabels();
    }
}
