namespace Wexlund.Game.Services;

/// <summary>MAX's four formats, as every mode uses them.</summary>
sealed class MaxUnits(AdsControl control)
{
    string bannerUnit = "";
    IBannerView? banner;

    public FixedUnit Interstitial { get; } = new(control, AdSource.Max, AdFormat.Interstitial);
    public FixedUnit Rewarded { get; } = new(control, AdSource.Max, AdFormat.Rewarded);
    public FixedUnit AppOpen { get; } = new(control, AdSource.Max, AdFormat.AppOpen);

    public AdSlot? Ready(AdFormat format) =>
        format switch
        {
            AdFormat.Interstitial => Interstitial.IfReady,
            AdFormat.Rewarded => Rewarded.IfReady,
            _ => AppOpen.IfReady,
        };

    public void Use(DataAdsMediationConfig config)
    {
        Interstitial.Use(config.IdFA);
        Rewarded.Use(config.IdRW);
        AppOpen.Use(config.IdOpenAds);
        bannerUnit = config.IdBN ?? "";
    }

    /// <summary>Initialises the network, and asks for consent whatever comes of it.</summary>
    public void Initialise(DataAdsMediationConfig config, Action<bool> completed) =>
        AdSource.Max.Client.Initialise(
            config.MaxSDKKey ?? "",
            isSuccess =>
            {
                completed(isSuccess);
                control.ManagerExistingPrivacySettings();
            }
        );

    /// <summary>Sets each format up once the network has started.</summary>
    public void Load(bool withAppOpen)
    {
        if (withAppOpen)
        {
            InitOpenAds();
        }

        InitializeInterstitialAds();
        InitializeRewardedAds();
        if (control.banner_type == AdSource.Max && banner is null)
        {
            InitializeBannerAds();
        }
    }

    // A unit hears its own advertisements' events, so that setting it up is only its first load.
    void InitOpenAds() => LoadOpenAds();

    void InitializeInterstitialAds() => LoadInterstitial();

    void InitializeRewardedAds() => LoadRewardedAd();

    void LoadOpenAds() => AppOpen.Load();

    void LoadInterstitial() => Interstitial.Load();

    void LoadRewardedAd() => Rewarded.Load();

    void InitializeBannerAds()
    {
        banner = AdSource.Max.Client.CreateBanner(bannerUnit, paid => AdSource.Max.RecordRevenue(paid));
        banner.Load(("adaptive_baner", "true"), _ => { });
        control.isCanShowBanner = true;
    }

    public void SetBanner(bool isShown) => banner?.IsShown = isShown;
}
