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
        admobInterstitial = new(control, AdFormat.Interstitial);
        admobRewarded = new(control, AdFormat.Rewarded);
        admobAppOpen = new(control, AdSource.Admob, AdFormat.AppOpen);
        Max = new(control);
        Max.Interstitial.Loaded = admobInterstitial.Outbid;
        Max.Rewarded.Loaded = admobRewarded.Outbid;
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
}
