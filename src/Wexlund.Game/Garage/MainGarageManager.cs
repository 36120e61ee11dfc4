/*
 * Prepares the garage when its scene opens and keeps the money saved. OnCreate counts the visit,
 * loads the money and builds the cars and labels; OnStart then opens whatever
 * TheManager.openGaraWith asks for and begins the first-run steps. WithInterstitial is the shared
 * route by which button actions reach the ad manager.
 */
namespace Wexlund.Game.Garage;

/// <summary>The garage's controller. This file sets the scene up; each of its screens has a file of its own.</summary>
public sealed partial class MainGarageManager : Component
{
    const int FrameRate = 80;
    const float Noon = 12f;

    /// <summary>
    /// Counts the visits of this run, apart from the saved total in Saved.MainGarageOpened.
    /// </summary>
    static readonly RunLocal<int> mainGarageOpenedCount = new(() => 0);

    public required GarageCamera Rig { get; init; }
    public required GarageSounds Sounds { get; init; }

    [LinkedLater]
    public SceneObject fadeStart { get; set; } = null!;

    [LinkedLater]
    public CanvasGroup bankAdvisorParent { get; set; } = null!;

    static DataDailyQuest Quests => DataGameManager.Instance.dataDailyQuest;

    /// <summary>Shows what the scene or the prize that led here asks for.</summary>
    public void ViewReward()
    {
        // Any other value opens nothing, and the plain garage stays.
        switch (TheManager.openGaraWith)
        {
            case OpenGaraWith.showCarRw:
                OpenVisual();
                break;
            case OpenGaraWith.showCarSuggest:
                UpdateShowingCarSuggest();
                break;
            case OpenGaraWith.showSkin or OpenGaraWith.showWheel:
                tutCtrl.Appear();
                break;
        }
    }

    /// <summary>For the close button of any panel that needs no more than hiding.</summary>
    public void DisableObj(SceneObject obj) =>
        WithInterstitial(
            PositionAds.menu_button,
            () =>
            {
                obj.SetActive(false);
                Time.Scale = 1f;
            }
        );

    protected override void OnCreate()
    {
        Career.BeginIfNew();
        Saved.MainGarageOpened.Value++;
        // The increment yields the old count, so the first visit compares 0 == 0 and is greeted as
        // first; the second compares 1 and is not.
        Greet(isFirstVisit: mainGarageOpenedCount.Value++ == 0);

        // Has to come before UpdateMainLabels, which saves the money as well as showing it, and
        // would otherwise store amounts that had not been loaded.
        TheManager.GetMoney();
        TheManager.menu = true;
        TheManager.cameraPosition = Rig.mainCamera.Transform;
        Run.Screen.TargetFrameRate = FrameRate;
        Run.Audio.IsPaused = false;

        InstantiateCars();
        ShowStoredSettings();
        UpdateMainLabels();
    }

    protected override void OnStart()
    {
        // Matches only if the instance exists and its StartTime is still false, so a missing
        // instance is passed over.
        if (FirebaseCtrl.Instance is { StartTime: false } analytics)
        {
            analytics.StartTimePlay();
        }

        objNoAds.SetActive(!Saved.NoAds.Value);
        ViewReward();
        BeginFirstRun();
    }

    protected override void OnFrame() => TheManager.noAdTime += Time.Delta;

    protected override void OnQuit() => TheManager.SaveMoney();

    /// <summary>Acts at once. An interstitial may follow.</summary>
    static void WithInterstitial(PositionAds placement, Action action) =>
        AdsManager.instance.ShowInterstial(placement, action);

    /// <summary>
    /// A first visit gets the opening fade and a game hour of noon. Later visits keep the hour, and
    /// show the bank advisor until BankOpened is 1.
    /// </summary>
    void Greet(bool isFirstVisit)
    {
        fadeStart.SetActive(isFirstVisit);
        if (isFirstVisit)
        {
            TheManager.theGameHour = Noon;
        }
        else if (Saved.BankOpened.Value != 1)
        {
            bankAdvisorParent.FadeIn();
        }
    }
}
