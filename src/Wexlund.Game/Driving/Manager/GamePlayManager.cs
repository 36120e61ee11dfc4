/*
 * Builds the driving scene when the component is created and then does a little upkeep on each
 * frame. OnCreate resets the driving flags on TheManager, creates the car, ties the world to it,
 * applies the graphics level and puts the car in its starting place. SetUpWorld follows on a
 * delay, so the cash pickups and mission starters are not there at first.
 */
namespace Wexlund.Game.Driving;

/// <summary>
/// The manager of the driving scene. It builds the player's car, puts it where it belongs, and keeps what it runs on.
/// </summary>
public sealed partial class GamePlayManager : Component
{
    const float SetUpDelaySeconds = 10f;
    const float VillaDelaySeconds = 0.5f;

    /// <summary>Some rules count in frames.</summary>
    const int FrameRate = 60;

    static readonly float[] FarClipOfGraphicsLevel = [250f, 280f, 400f];

    public static GamePlayManager Instance => Run.Current.Registry.Get<GamePlayManager>();

    [LinkedLater]
    public MenuController menuController { get; set; } = null!;

    public bool hasDoneCreateGame { get; private set; }
    public SceneObject objCar { get; private set; } = null!;
    public VehicleController vehicle_controller { get; private set; } = null!;

    /// <summary>Leaves for the villa, once the HUD has slid away.</summary>
    public void GoHome()
    {
        menuController.gamePlayParent.Close();
        menuController.SaveVisit();
        AfterReal(VillaDelaySeconds, () => SceneLoaderManager.GoTo(SceneNames.Villa));
    }

    protected override void OnCreate()
    {
        Run.Registry.Set(this);
        TheManager.menu = TheManager.driftExtremeMode = TheManager.driftMode = false;
        TheManager.burnedTires = TheManager.dontApplyDownforce = TheManager.boosting = false;
        // An offer that was cut short by leaving would otherwise pass its slowed time on to this
        // visit.
        Time.Scale = 1f;
        Run.Screen.TargetFrameRate = FrameRate;
        // The car comes first, because JoinWorld hands objCar to the traffic and the map camera
        // and hangs the mirror on the chassis.
        CreateCar();
        JoinWorld();
        ApplyGraphicsLevel();
        LoadResources();
        GoToStartingPlace();
        // Set while SetUpWorld is still to come, so it doesn't mean that cashParent is filled.
        hasDoneCreateGame = true;
        AfterReal(SetUpDelaySeconds, SetUpWorld);
    }

    protected override void OnFrame()
    {
        RespawnIfFallen();
        TheManager.noAdTime += Time.Delta;
        TintSunFlare();
    }

    void CreateCar()
    {
        TheManager.CreateCarForGamePlay(Map.carStartPositionMain);
        TheManager.RefillNOSTank();
        (objCar, vehicle_controller) = (TheManager.carObject, TheManager.vehicle_controller);
        vehicle_controller.Struck += AddDmage;
        vehicle_controller.Overturned += MoveCarTo;
    }

    void ApplyGraphicsLevel()
    {
        // Kept within the table of far clips: a level of 5 becomes 2 and gives 400, and -1 becomes
        // 0 and gives 250.
        var level = Math.Clamp(TheManager.currentGraphicsLevel(), 0, FarClipOfGraphicsLevel.Length - 1);
        Run.Screen.GraphicsLevel = (GraphicsLevel)level;
        TheManager.mainGamePlayCam.FarClip = menuController.defaultCameraFar = FarClipOfGraphicsLevel[level];
        TheManager.carKeeper.shadowProjector.SetActive(Run.Screen.GraphicsLevel == GraphicsLevel.High);
        menuController.defaultRange = TheManager.headLight.Range;
    }
}
