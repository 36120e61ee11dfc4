namespace Wexlund.Game.Services;

// Which network's advertisement is shown, and what follows it.
public sealed partial class AdsControl
{
    Action? rwAction;
    Action? faAction;

    /// <summary>Keeps the player's hands off the game while an interstitial or a video opens.</summary>
    public SceneObject? objBlockShowAds { get; init; }

    public bool isShowingAds { get; private set; }

    /// <summary>A reward has been earned, and is paid on the next frame.</summary>
    internal bool isGetReward { get; set; }

    public bool CheckFA() => Choose(AdFormat.Interstitial) is not null;

    public bool CheckRW() => Choose(AdFormat.Rewarded) is not null;

    /// <param name="a">Runs when the interstitial has closed, or at once if there is no configuration.</param>
    public void ShowFAAds(Action? a = null)
    {
        faAction = a;
        if (Mode is null)
        {
            CallActionFA();
        }

        ShowForceAds();
    }

    public void ShowReward(Action reward)
    {
        rwAction = reward;
        Show(AdFormat.Rewarded);
    }

    public void ShowOpenAds() => ShowOpenAdIfReady();

    public void ShowBanner() => SetBanner(isShown: true);

    public void HiddenBanner() => SetBanner(isShown: false);

    public void ShowBannerFirstGame() => StartSequence(ShowBannerOnceItExists());

    public void CallActionFA() => RunOnce(ref faAction);

    internal void EndFullScreen(AdFormat format)
    {
        isShowingAds = false;
        SetActiveBlockShowFAAds(false);
        if (format == AdFormat.Interstitial)
        {
            CallActionFA();
        }
    }

    protected override void OnFrame()
    {
        if (isGetReward)
        {
            isGetReward = false;
            RunOnce(ref rwAction);
        }
    }

    // It is cleared first, so that an action which asks for another advertisement doesn't lose that one's action.
    static void RunOnce(ref Action? action)
    {
        var once = action;
        action = null;
        once?.Invoke();
    }

    AdSlot? Choose(AdFormat format)
    {
        var max = maxMediation.Units.Ready(format);
        var listed = admobManualManager.Ready(format);
        return Mode switch
        {
            MediationMode.AdmobVsMax => admobVsMaxMediationManager.Ready(format),
            MediationMode.ManualList => listed?.Price > max?.Price ? listed : max ?? listed,
            MediationMode.AutoFloor => admobAutoFloorManager.Ready(format) ?? max,
            _ => null,
        };
    }

    void Show(AdFormat format)
    {
        if (Choose(format) is not { } slot || (isShowingAds && !MayInterrupt(slot, format)))
        {
            return;
        }

        isShowingAds = true;
        SetActiveBlockShowFAAds(format != AdFormat.AppOpen);
        slot.Show();
    }

    /// <summary>The interstitial of whichever network the mode chose.</summary>
    void ShowForceAds() => Show(AdFormat.Interstitial);

    /// <summary>The app-open advertisement of the mode's network, unless a full-screen advertisement is on screen.</summary>
    void ShowOpenAdIfReady() => Show(AdFormat.AppOpen);

    void SetActiveBlockShowFAAds(bool value) => objBlockShowAds?.SetActive(value);

    // A video that the player asked for is left to its network to refuse, unless it comes from a list or a ladder.
    static bool MayInterrupt(AdSlot slot, AdFormat format) => format == AdFormat.Rewarded && slot is not UnitWalk;

    void SetBanner(bool isShown)
    {
        if (banner_type == AdSource.Max)
        {
            var max = Mode == MediationMode.AdmobVsMax ? admobVsMaxMediationManager.Max : maxMediation.Units;
            max.SetBanner(isShown);
        }
        else if (isShown)
        {
            admobBanner.ShowAdmobBanner();
        }
        else
        {
            admobBanner.HiddenAdmobBanner();
        }
    }

    IEnumerable<Wait> ShowBannerOnceItExists()
    {
        yield return Wait.Until(() => isCanShowBanner);
        if (Run.Scenes.Active.Name == SceneNames.Splash)
        {
            yield return Wait.NextFrame;
        }

        ShowBanner();
    }
}
