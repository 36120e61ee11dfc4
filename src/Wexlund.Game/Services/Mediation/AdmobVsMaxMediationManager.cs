namespace Wexlund.Game.Services;

/// <summary>The mode in which each advertisement that MAX loads sets the price that AdMob is asked to beat.</summary>
sealed class AdmobVsMaxMediationManager
{
    readonly AdsControl control;
    readonly RivalUnit admobInterstitial;
    readonly RivalUnit admobRewarded;
    readonly FixedUnit admobAppOpen;
    AdSource typeOpenAd;
    bool initMax;

    public AdmobVsMaxMediationManager(AdsControl control)
    {
        this.control = control;
        admobInterstitial = new(control, AdFormat.Interstitial) { UsedUp = CalLoadInter };
        admobRewarded = new(control, AdFormat.Rewarded) { UsedUp = CalLoadRW };
        admobAppOpen = new(control, AdSource.Admob, AdFormat.AppOpen);
        Max = new(control);
        Max.Interstitial.Loaded = price => LoadInterstitialAdAdmob(price, withBenchmark: false);
        Max.Rewarded.Loaded = price => LoadRewardedAdMob(price, withBenchmark: false);
    }

    public MaxUnits Max { get; }

    /// <summary>Whether the last initialisation of MAX failed. Nothing but app-open and banner loads until one succeeds.</summary>
    public bool HasMaxFailed { get; private set; }

    /// <summary>The dearer of the advertisements that are ready. A tie goes to AdMob.</summary>
    public AdSlot? Ready(AdFormat format)
    {
        if (format == AdFormat.AppOpen)
        {
            return typeOpenAd == AdSource.Max ? Max.Ready(format) : admobAppOpen.IfReady;
        }

        var max = Max.Ready(format);
        var admob = (format == AdFormat.Rewarded ? admobRewarded : admobInterstitial).IfReady;
        return max?.Price > admob?.Price ? max : admob ?? max;
    }

    public void Init(DataAdsMediationConfig config)
    {
        typeOpenAd = config.TypeOpenAds;
        control.isLoadOpenAdsDone |= !Enum.IsDefined(typeOpenAd);
        Max.Use(config);
        admobAppOpen.Use(config.IdOpenAdsAdmob);
        admobInterstitial.Use(config.ListIDAddValueFA, config.BenchmarkFA, config.ValueAdd);
        admobRewarded.Use(config.ListIDAddValueRW, config.BenchmarkRW, config.ValueAdd);
        if (!initMax)
        {
            (initMax, HasMaxFailed) = (true, false);
            Max.Initialise(config, FinishInitMax);
        }

        control.InitialiseAdmob(FinishInitAdmob);
    }

    /// <summary>Like <see cref="Init"/>, but it initialises MAX again.</summary>
    public void ReInit(DataAdsMediationConfig config)
    {
        initMax = false;
        Init(config);
    }

    void FinishInitMax(bool isSuccess)
    {
        HasMaxFailed = !isSuccess;
        if (isSuccess)
        {
            Max.Load(withAppOpen: typeOpenAd == AdSource.Max);
        }
        else
        {
            control.isLoadOpenAdsDone |= typeOpenAd == AdSource.Max;
        }
    }

    void FinishInitAdmob()
    {
        admobInterstitial.IsNetworkReady = admobRewarded.IsNetworkReady = true;
        if (typeOpenAd == AdSource.Admob)
        {
            LoadAppOpenAdAdmob();
        }
    }

    void LoadAppOpenAdAdmob() => admobAppOpen.Load();

    /// <param name="priceToBeat">The price for a thousand showings that the unit has to beat.</param>
    /// <param name="withBenchmark">Whether the benchmark unit comes first, as it does after a showing.</param>
    void LoadInterstitialAdAdmob(float priceToBeat, bool withBenchmark) =>
        admobInterstitial.Load(withBenchmark ? GetIDFAWithBenchmark(priceToBeat) : GetIDFA(priceToBeat));

    /// <inheritdoc cref="LoadInterstitialAdAdmob"/>
    void LoadRewardedAdMob(float priceToBeat, bool withBenchmark) =>
        admobRewarded.Load(withBenchmark ? GetIDRWWithBenchmark(priceToBeat) : GetIDRW(priceToBeat));

    string? GetIDFA(float priceToBeat) => admobInterstitial.ChooseUnit(priceToBeat, withBenchmark: false);

    string? GetIDFAWithBenchmark(float priceToBeat) => admobInterstitial.ChooseUnit(priceToBeat, withBenchmark: true);

    string? GetIDRW(float priceToBeat) => admobRewarded.ChooseUnit(priceToBeat, withBenchmark: false);

    string? GetIDRWWithBenchmark(float priceToBeat) => admobRewarded.ChooseUnit(priceToBeat, withBenchmark: true);

    /// <summary>After a showing, the next unit is at least as dear as the one that was shown.</summary>
    void CalLoadInter() =>
        admobInterstitial.Reload(() => LoadInterstitialAdAdmob(admobInterstitial.Price, withBenchmark: true));

    void CalLoadRW() => admobRewarded.Reload(() => LoadRewardedAdMob(admobRewarded.Price, withBenchmark: true));
}
