using Wexlund.Game.Progression;

namespace Wexlund.Game.Driving;

/// <summary>What a mission shows while it runs.</summary>
public sealed record MissionLinks
{
    public required SceneObject Dashboard { get; init; }
    public required Label currentDashboardTitleLabel { get; init; }

    /// <summary>Counts the checkpoints or the bays.</summary>
    public required Tally Progress { get; init; }

    public required Tally Laps { get; init; }

    /// <summary>Its label's parent is shown for a time trial alone.</summary>
    public required TimerObject timerClass { get; init; }

    public required CanvasGroup starterWaitParent { get; init; }
    public required Label starterWaitLabel { get; init; }
    public required LoadEventCtrl loadEventCtrl { get; init; }
    public required AudioClip CheckpointSound { get; init; }
    public required AudioClip WinSound { get; init; }

    /// <summary>The ways into the garage, which are closed during a mission.</summary>
    public required IReadOnlyList<SceneObject> garaCheckPoint { get; init; }
}

/// <summary>So many out of so many, under a caption.</summary>
public sealed record Tally(SceneObject Owner, Label Caption, Label Done, Label Total)
{
    public void Begin(string caption, int total)
    {
        Owner.SetActive(total > 0);
        Caption.Text = caption;
        Done.SetNumber(0);
        Total.SetNumber(total);
    }
}

// From a mission's acceptance to the moment at which the player gets the car.
public sealed partial class MenuController
{
    const float MissionFadeSeconds = 0.5f;
    const float LoadingSeconds = 1f;

    Sequence? eventCo;
    int cashBeforEvent;

    [LinkedLater]
    public MissionLinks Missions { get; set; } = null!;

    /// <summary>The loaded course. A parkour or a garage is kept for a retry.</summary>
    public CheckPointKeeper? Course { get; private set; }

    /// <summary>From "GO!" until the mission is won, lost or left.</summary>
    public bool IsMissionUnderWay { get; private set; }

    static bool IsFreeDrive => TheManager.driveMode == DriveMode.free;

    KindRules Rules =>
        Mission.eventType switch
        {
            MissionKind.TimeTrial => new(StartTimeTrial, BeginTimeTrial, Saved.FirstTimer, BossStart.firtsTime, 5f),
            MissionKind.Parkour => new(StartParkour, BeginParkour, Saved.FirstParkour, BossStart.firstParkua, 8f),
            _ => new(StartParking, GuideToNextBay, Saved.FirstParking, BossStart.firstParking, 5f),
        };

    /// <summary>Takes the fee and starts a mission. It counts as lost until it is won.</summary>
    public void StartEvent(EventProperties mission)
    {
        eventProperties = mission;
        ThroughAds(PositionAds.gameplay_event_archievement_accept, Accept);
    }

    void Accept()
    {
        CloseOffer(OfferSlideSeconds);
        OfferDoubleCash(null);
        gamePlayParent.CloseClaim();
        CloseScorePopups();
        UIBossMess.Instance.CheckMess();
        Missions.loadEventCtrl.Open();
        UseTPSCamera();
        SetActiveAllButtons(true);
        Saved.CountMissionEnter.Value++;
        Saved.TotalLose.Value++;
        ChangeWallet(cash: -Mission.loseCash);
        cashBeforEvent = TheManager.cash;
        giftCtrl.Owner.SetActive(false);
        isEvent = true;
        uiTutPos.DisableTut();
        ShowWaysToLeave(false);
        StopMission();
        KeepCarSamePlace();
        blackMask.FadeIn(MissionFadeSeconds).Delayed(LoadingSeconds - MissionFadeSeconds);
        eventCo = StartSequence(StartMission(Rules));
    }

    IEnumerable<Wait> StartMission(KindRules rules)
    {
        yield return Wait.RealSeconds(LoadingSeconds);

        ShowFreeWorld(false);
        ShowPauseChoices(IsFreeDrive ? PauseGroups.pauseChallangeParent : PauseGroups.pauseDriveModeParent);
        TheManager.RefillNOSTank();
        rules.LayOut();
        UIQuest.Instance.Owner.SetActive(false);
        Missions.currentDashboardTitleLabel.Text = Look.DashboardTitle;
        Missions.Dashboard.SetActive(true);
        PutCarOnStart();
        yield return Wait.Until(() => !gpm.IsMovingCar);

        Missions.loadEventCtrl.Close();
        // The guide hides the HUD, and brings it back when she is done.
        var introduction = rules.WasIntroduced.Value ? 0f : Introduce(rules);
        if (introduction > 0f)
        {
            gamePlayParent.OpenForFirstTimeEvent(introduction + HudDelaySeconds);
        }
        else
        {
            gamePlayParent.Open(HudDelaySeconds);
        }
        foreach (var step in CountDownChallenge(introduction))
        {
            yield return step;
        }

        IsMissionUnderWay = true;
        rules.Begin();
    }

    /// <returns>The seconds that it takes.</returns>
    float Introduce(KindRules rules)
    {
        rules.WasIntroduced.Value = true;
        blackMask.Reveal(MissionFadeSeconds);
        bossCtrl.OpenAnim(isEvent: true);
        bossCtrl.SetText(rules.Introduction);
        bossCtrl.MoveCamToCheckPoint();
        return rules.GuideSeconds;
    }

    /// <summary>Loads a course at a level or, where it has no such level, at the highest below.</summary>
    void LoadCourse(Func<int, string> pathAtLevel, int level = 0, SceneObject? parent = null)
    {
        var template = Enumerable
            .Range(0, level + 1)
            .Select(lowered => Run.Resources.Find<Template>(pathAtLevel(level - lowered)))
            .First(found => found is not null)!;
        Course = template.Spawn(parent).Get<CheckPointKeeper>();
    }

    void PutCarOnStart()
    {
        lastCheckpointPosition = Course!.startPoint;
        gpm.MoveCarTo(Course.startPoint.Position, Course.startPoint.Rotation);
        StopCarForVisual();
        vehicleController.canControl = false;
    }

    void CloseScorePopups()
    {
        Stunts.scorePopupParent.Close();
        Stunts.bestScoreParent.Close();
        Stunts.cashBonusParent.Close();
    }

    void ShowFreeWorld(bool isShown)
    {
        gpm.trafficHolder.SetActive(isShown);
        gpm.eventsParent.SetActive(isShown);
        gpm.cashParent?.SetActive(isShown);
        gpm.Map.detailAreasParent.SetActive(isShown || Mission.eventType == MissionKind.TimeTrial);
    }

    void ShowWaysToLeave(bool areShown)
    {
        foreach (var way in Missions.garaCheckPoint.Append(GarageButton).Append(MenuUIParameter.Instance.objBrain))
        {
            way.SetActive(areShown);
        }
    }

    /// <param name="LayOut">Loads the course and fills the dashboard.</param>
    /// <param name="Begin">Called at "GO!".</param>
    /// <param name="WasIntroduced">Whether the guide has explained the kind.</param>
    /// <param name="Introduction">What she says of it.</param>
    /// <param name="GuideSeconds">By which that explanation puts off the countdown.</param>
    sealed record KindRules(
        Action LayOut,
        Action Begin,
        FlagSetting WasIntroduced,
        BossStart Introduction,
        float GuideSeconds
    );
}
