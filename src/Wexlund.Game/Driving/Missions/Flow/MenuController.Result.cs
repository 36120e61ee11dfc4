namespace Wexlund.Game.Driving;

// A mission's end: its pay, and the panel that counts it up.
public sealed partial class MenuController
{
    const int HighestEventLevel = 10;
    const float WinIconSeconds = 1.7f;
    const float HeadingSeconds = 0.5f;
    const float LineSeconds = 1.2f;
    const float ButtonsSeconds = 0.5f;
    const float LoseIconSeconds = 2f;

    [LinkedLater]
    public FinishedParentCtrl finishedParent { get; set; } = null!;

    static int eventLevelNoZero => Math.Clamp(TheManager.currentEventLevel(), 1, HighestEventLevel);

    int leagueBonus => Mission.winCash;

    public void FinishedEvent()
    {
        StopForResult();
        SetActiveAllButtons(false);
        ResumeMeasuringAt(CarPosition);
        if (IsFreeDrive)
        {
            PutCarBesideStarter();
            RenewTimeTrialStarter();
        }

        SaveEvent(Mission);
        ChangeWallet(cash: leagueBonus);
        OfferDoubleCash(IsFreeDrive ? Mission : null);
        Saved.CompletedEventCount.Value++;
        Saved.TotalLose.Value--;
        Saved.TotalWin.Value++;
        Today.CurrentFinish++;
        DataGameManager.Instance.dataDailyQuest.SaveData();
        uiTutPos.ActiveTut();
        isEvent = false;
        eventCo = StartSequence(FinishedGameSequence(finished: true));
    }

    public void FailedEvent()
    {
        StopForResult();
        eventCo = StartSequence(FinishedGameSequence(finished: false));
    }

    /// <summary>The button that pays the bonus once more for a video, and then continues.</summary>
    public void FinishedClaimAds() =>
        AdsManager.instance.ShowRewardVideo(() => ContinueWith(extraCash: leagueBonus), AdsRwPos.claim);

    /// <summary>The button on the road that offers the prize of the mission just won once more, for a video.</summary>
    [LinkedLater]
    public SceneObject doubleCashButton { get; set; } = null!;

    /// <summary>The mission whose prize the double-cash button pays, while it shows.</summary>
    EventProperties? doubledMission;

    /// <summary>Pays the last mission's prize once more, for a video, which starts the count to the next offer again.</summary>
    public void DoubleCashAD() =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                HandleShowResultDoubleCash();
                TheManager.noAdTime = 0f;
            },
            AdsRwPos.bonus_ingame
        );

    /// <summary>Each won mission's prize can be doubled once, until the next mission is accepted.</summary>
    public void HandleShowResultDoubleCash()
    {
        if (doubledMission is { } won)
        {
            ChangeWallet(cash: won.winCash);
            OfferDoubleCash(null);
        }
    }

    void OfferDoubleCash(EventProperties? won)
    {
        doubledMission = won;
        doubleCashButton.SetActive(won is not null);
    }

    void SaveEvent(EventProperties won)
    {
        won.Level.Value++;
        ChangeWallet(cash: won.winCash);
    }

    void StopForResult()
    {
        StopMission();
        CloseScorePopups();
        gamePlayParent.Owner.SetActive(false);
        StopCarForVisual();
        KeepCarSamePlace();
    }

    /// <summary>Ends whatever a mission does and shows, at any stage. Its course stays.</summary>
    void StopMission()
    {
        eventCo?.Stop();
        IsMissionUnderWay = activateWrongWay = TheManager.dontApplyDownforce = false;
        Missions.timerClass.IsEnabled = false;
        Missions.Dashboard.SetActive(false);
        Missions.starterWaitParent.Owner.SetActive(false);
        checkpointCollider?.Inactive().Destroy();
        checkpointCollider = null;
        StopGuiding();
        HideAids();
        gpm.Rescues.rePairCarCtrl.Close();
    }

    /// <summary>The result panel's sequence. What the player earned is counted from the wallet as it stands now.</summary>
    /// <param name="finished">Whether the mission was won.</param>
    IEnumerable<Wait> FinishedGameSequence(bool finished) =>
        finished ? ShowWin(earned: TheManager.cash - cashBeforEvent - leagueBonus) : ShowLoss();

    IEnumerable<Wait> ShowWin(int earned)
    {
        var panel = finishedParent;
        panel.OpenWin();
        effectAudioSource.PlayOneShot(Missions.WinSound);
        yield return Wait.RealSeconds(WinIconSeconds);

        panel.completedObj.Stamp();
        yield return Wait.RealSeconds(HeadingSeconds);

        (int, ResultLine)[] lines =
        [
            (leagueBonus, panel.League),
            (earned, panel.Yours),
            (leagueBonus + earned, panel.Total),
        ];
        foreach (var (sum, line) in lines)
        {
            FinishedParentCtrl.OpenPlus(sum, line);
            yield return Wait.RealSeconds(LineSeconds);
        }

        panel.continueObj.Stamp(ButtonsSeconds);
        panel.claimAdsObj.Stamp(ButtonsSeconds);
        Saved.CountMissionFinish.Value++;
    }

    IEnumerable<Wait> ShowLoss()
    {
        finishedParent.OpenLose();
        yield return Wait.RealSeconds(LoseIconSeconds);

        finishedParent.retryObj.Stamp();
        (IsFreeDrive ? finishedParent.leaveObj : finishedParent.homeObj).Stamp();
    }
}
