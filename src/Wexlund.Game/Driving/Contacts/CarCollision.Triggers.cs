/*
 * Turns the tag of a trigger that the player's car enters or leaves into a call on the
 * MenuController, or on the component that the trigger's object carries. OnTriggerEnter and
 * OnTriggerExit hand the collider's owner to Enter and Leave, which switch on its tag and let a
 * tag without a matching case pass. Both stay idle until MenuController.OnCreate has set
 * menuController, and the handlers behind them rely on that.
 */
namespace Wexlund.Game.Driving;

// Which trigger leads where. What then happens is the business of the feature that it belongs to.
public sealed partial class CarCollision : ITriggerListener
{
    const float GarageDoorSeconds = 0.5f;
    /// <summary>
    /// Serves both kinds of box: a pointbox hands it to StreetShowPointUp, an antibox to
    /// StreetShowPointDown.
    /// </summary>
    const int BoxPoints = 300;

    /// <summary>Whether a mission's offer is open.</summary>
    public bool isOpenEvent;

    /// <summary>Set in the driving scene alone. Anywhere else the car heeds no trigger.</summary>
    public MenuController? menuController { get; set; }

    /// <summary>The detail area that the car is in, if any.</summary>
    public SceneObject? DetailArea { get; private set; }

    /// <summary>
    /// Waives the null check, so it belongs only on paths that start behind the tests in
    /// OnTriggerEnter and OnTriggerExit.
    /// </summary>
    MenuController Menu => menuController!;

    /// <summary>
    /// False while the garage phone is up, for BackGara slows time to 0.2. The exact comparison
    /// holds because NoBackGara and CloseMarketAsk assign 1f itself.
    /// </summary>
    bool IsTimeNormal => Time.Scale == 1f;

    /// <summary>While the game waits for the free-car list to be opened, the car passes the services by.</summary>
    bool IsWaitingForFreeCar => Menu.freeCarGift.isTutorial;

    bool IsFreeCarListShown => Menu.freeCarGift.IsPopUpShown;

    /// <summary>
    /// The limits are strict: gas or brain exactly at Reserve, or hp at zero, already rules an
    /// offer out.
    /// </summary>
    bool CanBeOfferedMission =>
        IsTimeNormal
        && !IsWaitingForFreeCar
        && !IsFreeCarListShown
        && !Menu.suggestCarCtrl.isActive
        && Menu.gpm is { hp: > 0f, gas: > GamePlayManager.Reserve, brain: > GamePlayManager.Reserve };

    public void OnTriggerEnter(Collider other)
    {
        if (menuController is not null)
        {
            Enter(other.Owner);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (menuController is not null)
        {
            Leave(other.Owner);
        }
    }

    static void ThroughAds(Action action) =>
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_checkpoint, action);

    // csharpier-ignore
    void Enter(SceneObject trigger)
    {
        // A guard is tested once, at the moment of entry. If it fails, the trigger stays unheeded
        // until the car has left and come in again, even if the condition turns true meanwhile.
        switch (trigger.Tag)
        {
            case "Villa":                            Menu.gpm.GoHome(); break;
            case "Gara" when !IsWaitingForFreeCar:   Menu.BackGara(); break;
            case "Gara_Ask":                         DriveIntoGarage(trigger.Get<AskGara>()); break;
            case "gas_station":                      Menu.gpm.EnterStation(trigger.Get<GasPumpCtrl>()); break;
            case "gara_workshop":                    Menu.gpm.EnterWorkshop(trigger.Get<GaraPlanCtrl>()); break;
            case "interactiveTrigger":               EnterZone(trigger.Get<InteractiveTrigger>()); break;
            case "detailArea":                       ShowDetails(trigger, areShown: true); break;
            // This has to stand above the plain case, which takes whatever Barrier reaches it.
            // During a mission the barrier thus offers the way out of the mission and not another
            // map.
            case "Barrier" when Menu.isEvent:        Menu.uiAskLoadMap.OpenExitEvent(); break;
            case "Barrier":                          Menu.uiAskLoadMap.OpenLoadNewMap(trigger.Get<BarrierCtrl>()); break;
            case "restartZone":                      EnterRestartZone(trigger.Get<RestartCarPositions>()); break;
            case "destructibleProp":                 Break(trigger.Get<DestructibleProp>()); break;
            case "pointbox":                         Smash(trigger, "Misc/PointBoxRigidbody", () => Menu.StreetShowPointUp(BoxPoints)); break;
            case "antibox":                          Smash(trigger, "Misc/AntiBoxRigidbody", () => Menu.StreetShowPointDown(BoxPoints)); break;
            case "speedBoost":                       ThroughAds(EnterBoostPad); break;
            case "tnt":                              Explode(trigger, SmallBlastNewtons); break;
            case "bigTnt":                           Explode(trigger, BigBlastNewtons); break;
            case "cash":                             TakeCash(trigger); break;
            case "diamond":                          TakeDiamond(trigger); break;
            case "event" when CanBeOfferedMission:   Menu.ActivateEventTriggerParent(trigger.Get<EventProperties>()); break;
            case "speedCamera" when CanBePhotographed: Menu.SpeedCamera(trigger.Get<SpeedCameraKeeper>()); break;
            case "TutPoint" when IsTimeNormal:       Menu.uiTutPos.NextPoint(); break;
            case "checkpoint":                       PassCheckpoint(); break;
        }
    }

    // csharpier-ignore
    void Leave(SceneObject trigger)
    {
        // No case here has a guard, so a door or detail area that entry opened is closed again
        // even if the time scale has changed since.
        switch (trigger.Tag)
        {
            case "Gara_Ask":             trigger.Get<AskGara>().CloseDoor(); break;
            case "gas_station":          trigger.Get<GasPumpCtrl>().objPark.SetActive(true); break;
            case "gara_workshop":        trigger.Get<GaraPlanCtrl>().objPark.SetActive(true); break;
            case "interactiveTrigger":   LeaveZone(trigger.Get<InteractiveTrigger>()); break;
            case "detailArea":           ShowDetails(trigger, areShown: false); break;
            case "Barrier":              LeaveBarrier(trigger.Get<BarrierCtrl>()); break;
            case "speedBoost":           LeaveBoostPad(); break;
        }
    }

    // An empty tank still passes a camera, unless the free-car list is open.
    bool CanBePhotographed => IsTimeNormal && !IsWaitingForFreeCar && !(Menu.gpm.gas <= 0f && IsFreeCarListShown);

    void PassCheckpoint()
    {
        Menu.MoveCheckpointCollider();
        Saved.CountCheckAllMap.Value++;
    }

    void LeaveBarrier(BarrierCtrl barrier)
    {
        barrier.CloseBarrier();
        Menu.uiAskLoadMap.Close();
    }

    /// <summary>
    /// Asks nothing, unlike the Gara case with its phone. The door gets half a second before
    /// GoBackGaraNoPhone, which keeps no checkpoint, saves the visit and loads the garage.
    /// </summary>
    void DriveIntoGarage(AskGara entrance)
    {
        entrance.OpenDoor();
        Menu.After(GarageDoorSeconds, Menu.GoBackGaraNoPhone);
    }
}
