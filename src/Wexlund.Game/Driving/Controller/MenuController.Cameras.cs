namespace Wexlund.Game.Driving;

public enum CameraView
{
    TPS,
    Inside,
    Hood,
    Cinematic,
}

// The four views of the car.
public sealed partial class MenuController
{
    const float CinematicShotSeconds = 1f;
    const float CameraBackSeconds = 0.5f;

    // In metres: from a car's middle to its tail, and what it takes to see a bay's marks over it.
    const float LongestTail = 2.8f;
    const float OverTheRoof = 0.4f;

    public float defaultCameraFar;

    SceneObject? cinematicPosition;
    int previousCinematicRandom;

    public CameraView currentCameraMode { get; private set; }

    public bool usingCinematicCamera => currentCameraMode == CameraView.Cinematic;

    static VehicleCamera Rig => TheManager.vehicle_camera;

    /// <summary>The camera button, which goes between the view from behind and the driver's.</summary>
    public void ChangeCamera() => ThroughAds(PositionAds.gameplay_main_button, SwapView);

    /// <summary>The view from behind, as the rescues ask for it.</summary>
    public void ChangeCameraToTPS() => UseTPSCamera();

    public void UseTPSCamera()
    {
        Rig.Transform.KillTweens();
        Rig.ChangeCamera(CameraMode.TPS);
        ShowCarFor(CameraView.TPS);
    }

    public void UseInsideCamera() =>
        Mount(CameraView.Inside, TheManager.carKeeper.insideCameraTransform, VehicleCamera.MountOffset);

    public void UseHoodCamera() =>
        Mount(CameraView.Hood, TheManager.carKeeper.hoodCameraTransform, VehicleCamera.HoodOffset);

    public void UseCinematicCamera(int index)
    {
        var position = TheManager.cinematicCameraPositionsParent.Children[index];
        Mount(CameraView.Cinematic, position.Transform, VehicleCamera.MountOffset);
        (cinematicPosition, previousCinematicRandom) = (position, index);
        position.SetActive(true);
    }

    /// <summary>Cuts to another cinematic position in a second.</summary>
    public void ChangeCinematicCameraPosition() =>
        AfterReal(
            CinematicShotSeconds,
            () =>
            {
                var choices = TheManager.cinematicCameraPositionsParent.Children.Count - 1;
                UseCinematicCamera((Random.Range(1, 5) + previousCinematicRandom) % choices);
            }
        );

    /// <summary>Sets the chase camera as far back as the player likes it, or as a basement has room for.</summary>
    public void SetCamDistanceDriving() => (Rig.TPSDistance, Rig.TPSHeight) = DrivingDistance();

    /// <summary>Brings the chase camera as close as a rescue's film stands, so that it backs out from there after.</summary>
    public void SetCamDistanceRescue() =>
        (Rig.TPSDistance, Rig.TPSHeight) = (RescueStage.WideDistance, RescueStage.WideHeight);

    /// <summary>Backs the chase camera out to the player's distance over half a second, after a rescue's film.</summary>
    public void SetCamDistanceDrive()
    {
        var (distance, height) = DrivingDistance();
        this.TweenValue(Rig.TPSDistance, distance, CameraBackSeconds, value => Rig.TPSDistance = value);
        this.TweenValue(Rig.TPSHeight, height, CameraBackSeconds, value => Rig.TPSHeight = value);
    }

    (float Distance, float Height) DrivingDistance()
    {
        var carHeight = gpm.objCar.Get<VehicleCameraConfig>().height;
        if (gpm.basementObj.IsActive)
        {
            // Counted from the car's middle, the view would be of nothing but its roof.
            return (BasementView + LongestTail, MathF.Max(BasementView, carHeight) + OverTheRoof);
        }

        var multiplier = Saved.CarViewDistanceMultiplier.Value;
        return (
            TheManager.stockCarViewDistance() * ((multiplier - NearestView) * 1.5f + 1f),
            carHeight * ((multiplier - 0.9f) * 0.3f + 1f)
        );
    }

    /// <summary>Puts the moving view back on the screen.</summary>
    public void DisableBlur()
    {
        Pause.FrozenView.Thaw();
        TheManager.mainGamePlayCam.Target = null;
    }

    void SetUpCameras()
    {
        SetCamDistanceDriving();
        UseTPSCamera();
    }

    void SwapView()
    {
        Rig.cameraShakeTween.IsEnabled = false;
        if (currentCameraMode == CameraView.Inside)
        {
            UseTPSCamera();
        }
        else
        {
            UseInsideCamera();
        }
    }

    void Mount(CameraView view, Transform anchor, Vector3 offset)
    {
        Rig.MountOn(anchor, offset);
        ShowCarFor(view);
    }

    void ShowCarFor(CameraView view)
    {
        currentCameraMode = view;
        cinematicPosition?.SetActive(false);
        var isFromOutside = view is CameraView.TPS or CameraView.Cinematic;
        TheManager.carKeeper.wheelTransforms.SetActive(isFromOutside);
        TheManager.headLensFlares.SetActive(isFromOutside && headLightsOn);
    }
}
