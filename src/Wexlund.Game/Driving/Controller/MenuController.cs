namespace Wexlund.Game.Driving;

/// <summary>
/// The controller of the driving scene. Each feature has a file of its own, with its state and its record of links;
/// this one only says when they are called.
/// </summary>
public sealed partial class MenuController : Component
{
    const float FirstFadeSeconds = 0.5f;

    /// <summary>Whether a mission runs.</summary>
    public bool isEvent;

    public static MenuController Instance => Run.Current.Registry.Get<MenuController>();

    public required GamePlayManager gpm { get; init; }
    public required BlackMask blackMask { get; init; }
    public required AudioSource effectAudioSource { get; init; }

    [LinkedLater]
    public GamePlayParentCtrl gamePlayParent { get; set; } = null!;

    public VehicleController vehicleController => gpm.vehicle_controller;

    static DataDaily Today => DataGameManager.Instance.dataDailyQuest.dataDaily;

    CarCollision Contacts => vehicleController.carCollision;
    Vector3 CarPosition => gpm.objCar.Transform.Position;

    /// <summary>Gives the road back to the player, after a panel has had the screen.</summary>
    public void CloseMarketAsk()
    {
        EnableCarSounds(true);
        Time.Scale = 1f;
        ResetCarInputs();
        SetActiveAllButtons(true);
        DisableBlur();
    }

    protected override void OnCreate()
    {
        Run.Registry.Set(this);
        Contacts.menuController = this;
        Contacts.Landed += () => resetingCar = restartingCar = false;
        LoadSettings();
        SetUpControls();
        SetUpSwitches();
        SetUpStunts();
        LoadStatistics();
    }

    protected override void OnStart()
    {
        StartDistanceTimer();
        KeepCarSamePlace();
        SetUpCameras();
        ResetCarInputs();
        objNoAds.SetActive(!Saved.NoAds.Value);
        giftCtrl.BeginVisit();
        blackMask.Reveal(FirstFadeSeconds);
    }

    protected override void OnFrame()
    {
        ShowDashboard();
        ScoreStunts();
        WatchForWrongWay();
        WatchForFall();
        OfferVideoWhenDue();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveVisit();
        }
    }

    // Every way out comes by here, the closing of the window too.
    protected override void OnDestroy()
    {
        gamePlayParent.CloseClaim();
        PayBonusesOwed();
        SaveVisit();
    }

    static void ThroughAds(PositionAds placement, Action action) =>
        AdsManager.instance.ShowInterstial(placement, action);
}
