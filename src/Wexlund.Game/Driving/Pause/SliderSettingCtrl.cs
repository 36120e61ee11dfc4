/*
 * Ties a slider of the pause panel to the saved setting of its kind. UpdateValue, called as the
 * game pauses, moves the slider to the stored value. During a press each frame rewrites only the
 * percentage, and the release passes the value to the menu's setter. StoredValue and SetterOf must
 * stay inverse, or the slider would jump at the next pause.
 */
namespace Wexlund.Game.Driving;

public enum typeOfSlider
{
    viewDistance,
    soundFx,
    music,
    arrow,
    steeringWheel,
    Tilt,
}

/// <summary>A slider of the pause panel. Its setting changes when it is let go.</summary>
public sealed class SliderSettingCtrl : Component, IPressHandler
{
    public required typeOfSlider type { get; init; }
    public required Slider slider { get; init; }
    public required Label precenTxt { get; init; }

    bool isDragging;

    /// <summary>
    /// Undoes the setter's arithmetic: a stored view distance of 1.12 gives (1.12 - 0.87) / 0.5 =
    /// 0.5, and a sensitivity of 0 gives 0.5.
    /// </summary>
    float StoredValue =>
        type switch
        {
            typeOfSlider.viewDistance => (Saved.CarViewDistanceMultiplier.Value - MenuController.NearestView)
                / MenuController.ViewRange,
            typeOfSlider.soundFx => Saved.SoundFxVolume.Value,
            typeOfSlider.music => Saved.AudioVolume.Value,
            typeOfSlider.arrow => Saved.ArrowSensitivity.Value + MenuController.MiddleSensitivity,
            typeOfSlider.steeringWheel => Saved.SteeringWheelSensitivity.Value + MenuController.MiddleSensitivity,
            _ => Saved.TiltSensitivity.Value + MenuController.MiddleSensitivity,
        };

    public void UpdateValue()
    {
        slider.Value = StoredValue;
        ShowPercentage();
    }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            OnEventDown();
        }
        else
        {
            OnEventUp();
        }
    }

    /// <summary>The finger is on the slider, and its label follows it.</summary>
    void OnEventDown() => isDragging = true;

    /// <summary>The finger is lifted, and the setting takes the slider's value.</summary>
    void OnEventUp()
    {
        isDragging = false;
        ShowPercentage();
        SetterOf(MenuController.Instance)(slider.Value);
    }

    protected override void OnFrame()
    {
        if (isDragging)
        {
            ShowPercentage();
        }
    }

    /// <summary>
    /// Tilt takes the default arm here and in StoredValue, so a new kind without its own arms would
    /// share the tilt setting.
    /// </summary>
    Action<float> SetterOf(MenuController menu) =>
        type switch
        {
            typeOfSlider.viewDistance => menu.SetCameraViewDistance,
            typeOfSlider.soundFx => menu.SetSoundFxVolume,
            typeOfSlider.music => menu.SetAudioVolume,
            typeOfSlider.arrow => menu.SetArrowSensitivity,
            typeOfSlider.steeringWheel => menu.SetSteeringWheelSensitivity,
            _ => menu.SetTiltSensitivity,
        };

    /// <summary>
    /// Quoted, as a bare percent sign in a .NET number format multiplies by 100 again.
    /// </summary>
    void ShowPercentage() => precenTxt.SetNumber(slider.Value * 100f, "'%'0");
}
