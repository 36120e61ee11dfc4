namespace Wexlund.Game.Driving;

/// <summary>
/// What the rescues' films share: holding the car, the tow truck's ride, and a camera that circles the car. The
/// camera's distance counts from the car's end, so that a close shot never ends up inside it.
/// </summary>
public sealed class RescueStage : Component
{
    public const float ShotSeconds = 5f;
    public const float WideDistance = 5f;
    public const float WideHeight = 3f;

    const float HalfCarLength = 2.7f;
    const float LookHeight = 0.8f;

    public required MenuController Menu { get; init; }

    /// <summary>The tow truck.</summary>
    public required SceneObject objCarRescue { get; init; }

    /// <summary>The car's place on the truck.</summary>
    public required Transform trsOnCarRescue { get; init; }

    /// <summary>The way that the camera looks, in degrees.</summary>
    public float Yaw { get; set; }

    public float Distance { get; set; }
    public float Height { get; set; }

    /// <summary>Whether the stage has the camera.</summary>
    public bool IsFilming { get; private set; }

    VehicleController Car => Menu.gpm.vehicle_controller;

    /// <summary>Lets a shot play, out of black and back into it.</summary>
    public Wait Shot(float fadeSeconds)
    {
        var black = Menu.blackMask;
        black.Reveal(fadeSeconds);
        After(ShotSeconds - fadeSeconds, () => black.FadeIn(fadeSeconds));
        return Wait.Seconds(ShotSeconds);
    }

    /// <summary>Takes the car from the player, and stops the free-car clock and the gift boxes meanwhile.</summary>
    public void HoldCar()
    {
        Menu.freeCarGift.PauseTime();
        Menu.giftCtrl.isCanOpen = false;
        MenuUIParameter.Instance.DeactiveLos();
        Menu.ResetCarInputs();
        (Car.handbrakeInput, Car.canControl) = (1f, false);
        Menu.ChangeCameraToTPS();
    }

    /// <summary>Gives the car back, and lets the free-car clock and the gift boxes go on.</summary>
    public void ReleaseCar()
    {
        (Car.handbrakeInput, Car.canControl) = (0f, true);
        Menu.freeCarGift.RecaculateTime();
        Menu.giftCtrl.isCanOpen = true;
    }

    /// <summary>The route marker would point through the film.</summary>
    public void HideRouteMarker() => Menu.uiTutPos.Owner.SetActive(false);

    /// <summary>Clears the screen for a film.</summary>
    public void CloseHud() => Menu.gamePlayParent.Close();

    /// <summary>Stands the car somewhere on its own wheels.</summary>
    public void Park(Transform place)
    {
        Car.rigid.IsKinematic = false;
        Menu.gpm.MoveCarTo(place.Position, place.Rotation);
    }

    /// <summary>Drives the truck from one point to another in one shot, with the car on its back and no traffic.</summary>
    public void Tow(Transform from, Transform to)
    {
        Menu.gpm.trafficHolder.SetActive(false);
        objCarRescue.SetActive(true);
        objCarRescue.Transform.SetPose(from.Position, from.Rotation);
        Menu.gpm.MoveCarTo(trsOnCarRescue.Position, trsOnCarRescue.Rotation);
        Car.rigid.IsKinematic = true;
        objCarRescue.Transform.TweenPosition(to.Position, ShotSeconds);
    }

    public void Cut(float yaw, float distance = WideDistance, float height = WideHeight)
    {
        (IsFilming, Yaw, Distance, Height) = (true, yaw, distance, height);
        Menu.SetCamDistanceRescue();
    }

    /// <summary>Swings the camera round the car over one shot.</summary>
    public void Pan(float degrees) => this.TweenValue(Yaw, Yaw + degrees, ShotSeconds, yaw => Yaw = yaw);

    /// <summary>Gives the view back to the chase camera, and brings the HUD back.</summary>
    public void EndFilm()
    {
        IsFilming = false;
        Menu.gpm.trafficHolder.SetActive(true);
        Transform.KillTweens();
        Menu.ChangeCameraToTPS();
        Menu.SetCamDistanceDrive();
        Menu.gamePlayParent.Open(MenuController.HudDelaySeconds);
    }

    protected override void OnLateFrame()
    {
        if (!IsFilming)
        {
            return;
        }

        if (Car.rigid.IsKinematic)
        {
            Car.Transform.SetPose(trsOnCarRescue.Position, trsOnCarRescue.Rotation);
            Menu.ResumeMeasuringAt(trsOnCarRescue.Position);
        }

        var rig = TheManager.vehicle_camera;
        rig.cameraMode = CameraMode.FPS;
        rig.Transform.Position =
            Car.Transform.Position + Quaternion.Yaw(Yaw) * new Vector3(0f, Height, -Distance - HalfCarLength);
        rig.Transform.LookAt(Car.Transform.Position + Vector3.Up * LookHeight);
    }
}
