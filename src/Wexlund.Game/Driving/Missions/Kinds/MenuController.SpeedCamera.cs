/*
 * Judges a car's speed as it passes a camera and shows either a prize panel or a brief notice. A
 * capture is recorded and its starter removed before the panel stops time; a coroutine places the
 * next starter once the car is far away. Both of the panel's buttons end in DisableCapturedSpeed,
 * which starts time again and restores the view. capturedPrize and viewBeforeCapture carry the
 * capture from one step to the next.
 */
namespace Wexlund.Game.Driving;

public sealed record SpeedCameraLinks
{
    public required Popup speedCapturedParent { get; init; }
    public required Label speedCapturedSpeedLabel { get; init; }
    public required Label speedCamCapturedCashLabel { get; init; }
    public required CanvasGroup tooSlowParent { get; init; }
    public required Label tooSlowRequiredSpeedLabel { get; init; }
    public required Label tooSlowCapturedSpeedLabel { get; init; }

    /// <summary>The labels that name the unit of the three speeds.</summary>
    public required IReadOnlyList<Label> Units { get; init; }

    public required Image flash { get; init; }
}

// Speed cameras, which need no offer: to pass one fast enough is to win it.
public sealed partial class MenuController
{
    /// <summary>The km/h below which a camera takes no notice.</summary>
    const float SlowestPass = 30f;

    const float FlashSeconds = 0.45f;
    const float TooSlowSeconds = 1.2f;

    /// <summary>How far the car must be from a captured camera before the next level takes its place.</summary>
    const float OutOfSight = 160f;

    int capturedPrize;
    CameraView viewBeforeCapture;

    [LinkedLater]
    public SpeedCameraLinks SpeedCameras { get; set; } = null!;

    public void SpeedCamera(SpeedCameraKeeper camera)
    {
        var speed = vehicleController.speed;
        // A pass during a mission is ignored too, so the panel can't interrupt one.
        if (speed < SlowestPass || IsBusyWithMission)
        {
            return;
        }

        Photograph();
        if (speed >= camera.requiredSpeed)
        {
            // Comes before ShowCapture, which displays the capturedPrize that is set here.
            PayForCapture(camera.Record);
            ShowCapture(speed);
        }
        else
        {
            ShowTooSlow(speed, camera.requiredSpeed);
        }
    }

    /// <summary>
    /// The video's reward adds capturedPrize as extra cash, where the plain continue button adds 0.
    /// </summary>
    public void ClaimAdsCapturedSpeed() =>
        AdsManager.instance.ShowRewardVideo(() => DisableCapturedSpeed(capturedPrize), AdsRwPos.speed_cam);

    public void ContinueCapturedSpeed() =>
        ThroughAds(PositionAds.gameplay_speed_cam, () => DisableCapturedSpeed(extraCash: 0));

    void Photograph()
    {
        var flash = SpeedCameras.flash;
        effectAudioSource.PlayOneShot(Run.Resources.Load<AudioClip>("Audios/SpeedCaptured"));
        flash.Owner.SetActive(true);
        flash.Alpha = 1f;
        // Runs in real time because a capture sets Time.Scale to 0, which would otherwise hold the
        // flash on the screen.
        flash.TweenAlpha(0f, FlashSeconds).InRealTime().Then(DisableFlash);
        foreach (var label in SpeedCameras.Units)
        {
            label.Text = TheManager.currentSpeedUnit!;
        }
    }

    void DisableFlash() => SpeedCameras.flash.Owner.SetActive(false);

    void PayForCapture(EventProperties camera)
    {
        capturedPrize = camera.winCash;
        SaveEvent(camera);
        // A prize of 500 with a cupReward of 3 gives 50 + 30 = 80 points.
        TheManager.AddLevelPoints(camera.winCash / 10 + camera.cupReward * 10);
        Saved.TotalWin.Value++;
        // The number, level and place are read from the camera now, so the waiting coroutine
        // doesn't depend on a starter that the next line removes.
        StartSequence(PlaceNextCamera(camera.eventNo, camera.Level.Value, camera.Transform.Position));
        gpm.RemoveStarter(camera);
    }

    IEnumerable<Wait> PlaceNextCamera(int number, int level, Vector3 place)
    {
        yield return Wait.Until(() => Vector3.Distance(place, CarPosition) > OutOfSight);
        gpm.PlaceStarter(MissionKind.SpeedCamera, number, level);
    }

    // The time stops, and the view turns round to be the camera's own picture of the car.
    void ShowCapture(float speed)
    {
        // Must be saved before UseTPSCamera changes the mode, or the player's own view could not
        // be restored.
        viewBeforeCapture = currentCameraMode;
        UseTPSCamera();
        Rig.cameraShakeTween.IsEnabled = false;
        Rig.Transform.Rotation = Quaternion.Yaw(Rig.Transform.EulerAngles.Y - 180f);
        Time.Scale = 0f;
        EnableCarSounds(false);
        gamePlayParent.Owner.SetActive(false);
        ResetCarInputs();
        SpeedCameras.speedCamCapturedCashLabel.SetNumber(capturedPrize);
        // Rounded up, while a failed pass is rounded down. With a multiplier of 1 and 100
        // required, 99.6 reads 99 and so never looks like a pass.
        SpeedCameras.speedCapturedSpeedLabel.SetNumber(MathF.Ceiling(speed * TheManager.mileMultiplier));
        SpeedCameras.speedCapturedParent.Open();
    }

    void ShowTooSlow(float speed, float required)
    {
        SpeedCameras.tooSlowRequiredSpeedLabel.SetNumber(MathF.Round(required * TheManager.mileMultiplier));
        SpeedCameras.tooSlowCapturedSpeedLabel.SetNumber(MathF.Floor(speed * TheManager.mileMultiplier));
        SpeedCameras.tooSlowParent.StampFor(TooSlowSeconds);
    }

    void DisableCapturedSpeed(int extraCash)
    {
        // An answer that arrives after the panel has begun to close is dropped, so the extra cash
        // is paid once.
        if (!SpeedCameras.speedCapturedParent.IsOpen)
        {
            return;
        }

        ChangeWallet(cash: extraCash);
        Time.Scale = 1f;
        SpeedCameras.speedCapturedParent.Close();
        gamePlayParent.Open(HudDelaySeconds);
        EnableCarSounds(true);
        Rig.WidenView(0f, 0f);
        // The chase view is set first in every case; only the inside and hood views are then put
        // back over it.
        UseTPSCamera();
        if (viewBeforeCapture == CameraView.Inside)
        {
            UseInsideCamera();
        }
        else if (viewBeforeCapture == CameraView.Hood)
        {
            UseHoodCamera();
        }
    }
}
