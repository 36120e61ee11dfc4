/*
 * Takes the player from the garage to driving in a chosen mode. DriveButton leads to
 * BeginHandOver, which stores the car, clears the panels and moves the camera; after a short delay
 * HandOver records the mode and changes scene. If StartLoadingScene was called earlier, its
 * held-back scene is faded in and released, otherwise the driving scene is loaded through
 * SceneLoaderManager.
 */
namespace Wexlund.Game.Garage;

// The hand-over to the driving scene, through the loading screen or to a copy that was loaded ahead.
public sealed partial class MainGarageManager
{
    const float HandOverSeconds = 0.8f;
    const float PreloadFadeDelay = 1.5f;
    const float PreloadFadeSeconds = 0.5f;

    static readonly CameraPose DrivePose = new(new(6.9f, -167.5f, 0f), new(0.36f, -3.06f, -1.28f));

    SceneLoad? asyncOperation;

    [LinkedLater]
    public CanvasGroup fadeLoading { get; set; } = null!;

    public void Drive() => DriveButton(DriveMode.free);

    public void DriveButton(DriveMode driveMode)
    {
        if (CanUseShownCar)
        {
            WithInterstitial(PositionAds.menu_choose_mode, () => BeginHandOver(driveMode));
        }
    }

    /// <summary>Leaves for the driving scene at once, and stores nothing.</summary>
    public void OpenMapsButton() => SceneLoaderManager.GoTo(SceneNames.Driving);

    /// <summary>Prepares a scene, and holds it back until the player drives off.</summary>
    public void StartLoadingScene(string sceneName)
    {
        asyncOperation = Run.Scenes.Load(sceneName);
        asyncOperation.MayActivate = false;
        // This sequence only logs the progress; TransitionToScene is what lets the scene activate.
        StartSequence(CheckLoadingProgress(asyncOperation));
    }

    protected override void OnDestroy()
    {
        if (asyncOperation is { MayActivate: true })
        {
            Log.Info("Scene hiện tại đã bị hủy.");
        }
    }

    void BeginHandOver(DriveMode driveMode)
    {
        // Hides the Back button through the setter, and GoBack has no case for Drive, so the
        // hand-over is not undone by going back.
        currentMenu = GarageMenu.Drive;
        StoreShownCar();
        Menus.upBarParent.SetActive(false);
        Showroom.selectCarParent.Close();
        Showroom.performanceDashboardParent.Close();
        Rig.TweenCamera(DrivePose);
        AfterReal(HandOverSeconds, () => HandOver(driveMode));
    }

    void HandOver(DriveMode driveMode)
    {
        TheManager.trafficMode = false;
        Quests.SaveData();
        // Set before either branch starts the change of scene.
        TheManager.driveMode = driveMode;
        if (asyncOperation is { } preloaded)
        {
            TransitionToScene(preloaded);
        }
        else
        {
            SceneLoaderManager.GoTo(SceneNames.Driving);
        }
    }

    void TransitionToScene(SceneLoad load)
    {
        fadeLoading.Alpha = 0f;
        fadeLoading.Owner.SetActive(true);
        // Activation waits until the screen is fully covered: 1.5 + 0.5 = 2 seconds after
        // HandOver, or about 2.8 after the hand-over began.
        fadeLoading.TweenAlpha(1f, PreloadFadeSeconds).Delayed(PreloadFadeDelay).Then(() => load.MayActivate = true);
    }

    IEnumerable<Wait> CheckLoadingProgress(SceneLoad load)
    {
        while (load.Progress < SceneLoad.Prepared)
        {
            Log.Info(FormattableString.Invariant($"Loading Progress: {load.Progress * 100f}%"));
            yield return Wait.NextFrame;
        }

        Log.Info("Scene loaded, waiting for activation.");
    }
}
