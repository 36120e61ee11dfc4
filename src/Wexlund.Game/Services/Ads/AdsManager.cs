using static Wexlund.Game.Services.FirebaseCtrl;

namespace Wexlund.Game.Services;

/// <summary>Where every screen asks for an advertisement. It decides whether one is due; mediation finds it.</summary>
public sealed class AdsManager : Component
{
    const float NoticeSeconds = 1f;
    const float InternetCheckSeconds = 5f;
    const string ScreenClass = "GameWindow";

    StructAdsConfig structAds = new();

    /// <summary>The game time of the last request that passed the gate. All placements share it.</summary>
    float lastTime;
    bool lastInternetStatus = true;
    Sequence? bannerWait;

    public static AdsManager instance => Run.Current.Registry.Get<AdsManager>();

    /// <summary>Switches interstitials and the banner off, as the purchase does.</summary>
    public bool isTestNoAds { get; set; }

    /// <summary>The notice that no video is ready.</summary>
    public required Popup noAds { get; init; }
    public required Popup noInternet { get; init; }

    static AdsControl Mediation => AdsControl.Instance;
    static IAnalyticsClient Analytics => OutsideServices.Current.Analytics;

    bool AreAdsOff => isTestNoAds || Saved.NoAds.Value;

    /// <summary>Runs the action at once: the game's flow never waits for the interstitial that may follow.</summary>
    public void ShowInterstial(PositionAds p, Action? actionDone = null)
    {
        Log.Info($"inter ads: {p}");
        actionDone?.Invoke();
        if (!AreAdsOff && IsDue(p))
        {
            Mediation.ShowFAAds();
            FirebaseCtrl.Instance?.LogEvenAdsStatus(
                AdsType.force_ads,
                AdsStatus.success,
                p.ToString(),
                AdsRemoveStatus.no,
                isInternet: true
            );
            lastTime = Time.Elapsed;
        }
    }

    /// <summary>Runs the action after a video that was watched to its end. Otherwise the caller hears nothing.</summary>
    public void ShowRewardVideo(Action actionDone, AdsRwPos pos)
    {
        var isReady = Mediation.CheckRW();
        if (isReady)
        {
            Mediation.ShowReward(actionDone);
        }
        else
        {
            OpenBlockAds();
        }

        FirebaseCtrl.Instance?.LogEvenAdsStatus(
            AdsType.rewarded,
            isReady ? AdsStatus.success : AdsStatus.fail,
            pos.ToString(),
            isInternet: isReady || NetworkCheck.IsConnectedToInternet()
        );
    }

    public void ShowBanner()
    {
        if (!AreAdsOff && structAds.ConfigBanner is { IsShow: true })
        {
            Mediation.ShowBanner();
        }
    }

    public void HideBanner() => Mediation.HiddenBanner();

    /// <param name="data">The mediation configuration, as JSON.</param>
    /// <param name="strucAds">The placement table, as JSON.</param>
    public void StartInit(string data, string strucAds)
    {
        Mediation.Init(data);
        StopSequences();
        TakePlacements(strucAds);
        LogEventScreen(SceneNames.Splash);
        if (RemoteConfigController.instance.checkForInternet == 1)
        {
            CheckInternet();
            Every(InternetCheckSeconds, CheckInternet, firstAfter: InternetCheckSeconds);
        }
    }

    /// <summary>Takes a fetched configuration when the run had to start on the kept one.</summary>
    /// <inheritdoc cref="StartInit"/>
    public void TakeLaterConfiguration(string data, string strucAds)
    {
        Mediation.ReInitAllData(data);
        TakePlacements(strucAds);
        if (structAds.ConfigBanner is not { IsShow: true })
        {
            HideBanner();
        }
    }

    /// <summary>Shows the no-internet panel when the machine has gone offline, and hides it when it is back.</summary>
    public void CheckInternet()
    {
        var isConnected = NetworkCheck.IsConnectedToInternet();
        if (isConnected != lastInternetStatus)
        {
            lastInternetStatus = isConnected;
            _ = isConnected ? noInternet.Close() : noInternet.Open();
        }
    }

    public void LogEventFirebase(string str)
    {
        Analytics.LogEvent(str);
        Log.Info($"Push Firebase Event: {str}");
    }

    public void LogEventParameter(string nameEvent, string nameParam, long valueEvent) =>
        Analytics.LogEvent(nameEvent, (nameParam, valueEvent));

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnPause(bool isPaused)
    {
        Log.Info("Pause");
        if (
            !isPaused
            && RemoteConfigController.instance.isShowOpenAds == 1
            && Run.Scenes.Active.Name != SceneNames.Splash
        )
        {
            Mediation.ShowOpenAds();
        }
    }

    static void LogEventScreen(string nameScreen) =>
        Analytics.LogEvent("screen_view", ("screen_name", nameScreen), ("screen_class", ScreenClass));

    void TakePlacements(string strucAds)
    {
        InitDataShow(strucAds);
        bannerWait?.Stop();
        bannerWait = StartSequence(ShowBannerOnceItExists());
    }

    /// <summary>A text that is empty or cannot be read gives an empty table, which switches every placement off.</summary>
    void InitDataShow(string value) => structAds = RemoteJson.Read<StructAdsConfig>(value) ?? new();

    bool IsDue(PositionAds placement) =>
        structAds.StructAds?.GetValueOrDefault(placement.ToString()) is { IsShow: true } entry
        && Time.Elapsed - lastTime > entry.TimeShow;

    void OpenBlockAds()
    {
        Log.Info("openblock");
        noAds.Flash(NoticeSeconds, CloseBlockAds);
    }

    /// <summary>The popup switches itself off once it has faded out.</summary>
    void CloseBlockAds()
    {
        Log.Info("closeblock");
        noAds.Close();
    }

    IEnumerable<Wait> ShowBannerOnceItExists()
    {
        yield return Wait.Until(() => Mediation.isCanShowBanner);
        ShowBanner();
    }
}
