using Wexlund.Game.Progression;

namespace Wexlund.Game.Driving;

/// <summary>The pause panel's buttons for free drive, for a mission, and for a stage of a mode's series.</summary>
public sealed record PauseGroups(
    SceneObject pauseFreeroamParent,
    SceneObject pauseChallangeParent,
    SceneObject pauseDriveModeParent
);

// The ways out of a mission. Only one is taken at a time, so that no button acts twice.
public sealed partial class MenuController
{
    const float PauseClosingSeconds = 0.5f;
    const float ResultClosingSeconds = 0.25f;
    const float SettlingSeconds = 1f;

    Sequence? wayOut;

    [LinkedLater]
    public PauseGroups PauseGroups { get; set; } = null!;

    bool IsOnWayOut => wayOut is { IsRunning: true };

    /// <summary>From a mission's result until free drive: the car is no one's to rescue until it is given back.</summary>
    public bool IsEndingMission => finishedParent.Owner.IsActive || IsOnWayOut;
    bool IsChoosing => paused || finishedParent.IsOpen;

    public void FinishedContinue() => ThroughAds(PositionAds.gameplay_finish, () => ContinueWith(extraCash: 0));

    /// <summary>Takes the entry fee again, and so does nothing while the wallet can't pay it.</summary>
    public void RetryButton()
    {
        if (CanPayFee)
        {
            ThroughAds(PositionAds.gameplay_finish, () => TakeWayOut(RetryEvent));
        }
    }

    public void LeaveButton() => ThroughAds(PositionAds.gameplay_finish, () => TakeWayOut(LeaveChallenge));

    /// <summary>Takes a mission down at any stage and brings the free world back, without moving the car.</summary>
    public void CancelEvent() => ThroughAds(PositionAds.gameplay_settings, TearDown);

    void ContinueWith(int extraCash)
    {
        if (finishedParent.IsOpen)
        {
            ChangeWallet(cash: extraCash);
            TakeWayOut(Continue);
        }
    }

    void TakeWayOut(Action behindOverlay)
    {
        if (IsChoosing)
        {
            wayOut?.Stop();
            StopMission();
            blackMask.Clear();
            Missions.loadEventCtrl.Open();
            wayOut = AfterReal(ClosePanel(), behindOverlay);
        }
    }

    /// <returns>The seconds that it takes.</returns>
    float ClosePanel()
    {
        if (!paused)
        {
            finishedParent.Close();
            return ResultClosingSeconds;
        }

        SetPaused(false);
        DisableBlur();
        Pause.pauseParent.Close();
        return PauseClosingSeconds;
    }

    void Continue()
    {
        TearDown();
        if (!IsFreeDrive)
        {
            Saved.NumOfDriveMode(TheManager.driveMode).Value++;
            gpm.OpenDriveMode();
            if (isEvent)
            {
                return;
            }

            // The series is over, and the car may be standing where a course in the air was.
            PutCarBesideStarter();
        }

        Settle();
    }

    void RetryEvent() => StartEvent(Mission);

    void LeaveChallenge()
    {
        CancelEvent();
        PutCarBesideStarter();
        Settle();
    }

    void TearDown()
    {
        StopMission();
        UnloadCourse();
        blackMask.Clear();
        UseTPSCamera();
        ShowFreeWorld(true);
        ShowWaysToLeave(true);
        ShowPauseChoices(PauseGroups.pauseFreeroamParent);
        SetActiveAllButtons(true);
        gamePlayParent.Open(HudDelaySeconds);
        ResetCarInputs();
        OnCtrlCar();
    }

    void UnloadCourse()
    {
        Course?.Owner.Inactive().Destroy();
        Course = null;
    }

    // No starter answers for a moment, since the car has been put down beside one.
    void Settle()
    {
        Missions.loadEventCtrl.Close();
        wayOut = After(SettlingSeconds, ResumeFreeDrive);
    }

    void ResumeFreeDrive()
    {
        isEvent = Contacts.isOpenEvent = false;
        UIBossMess.Instance.SetTime();
        giftCtrl.OpenOrHide();
        uiTutPos.ActiveTut();
        CallSuggestCar();
        UIQuest.Instance.Owner.SetActive(true);
    }

    void ShowPauseChoices(SceneObject shown)
    {
        var (free, mission, stage) = PauseGroups;
        foreach (var group in (ReadOnlySpan<SceneObject>)[free, mission, stage])
        {
            group.SetActive(group == shown);
        }
    }
}
