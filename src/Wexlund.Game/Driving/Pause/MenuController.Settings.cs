namespace Wexlund.Game.Driving;

public sealed record SettingLinks
{
    public required IReadOnlyList<SliderSettingCtrl> Sliders { get; init; }

    /// <summary>An option for each <see cref="ControlSet"/>.</summary>
    public required Choice ControlSets { get; init; }

    /// <summary>Kilometres, then miles.</summary>
    public required Choice Units { get; init; }
}

// What the pause panel's settings store and change. A slider's value runs from 0 to 1.
public sealed partial class MenuController
{
    /// <summary>The stored multiplier of the camera's distance at its slider's left end.</summary>
    public const float NearestView = 0.87f;

    /// <summary>What the multiplier grows by to the right end.</summary>
    public const float ViewRange = 0.5f;

    /// <summary>A sensitivity is stored as its distance from the middle, so that none stored is the middle.</summary>
    public const float MiddleSensitivity = 0.5f;

    const float MilesPerKilometre = 0.621371f;

    [LinkedLater]
    public SettingLinks Settings { get; set; } = null!;

    public required AudioSource musicBGSource { get; init; }

    public void SetAudioVolume(float value) => musicBGSource.Volume = Saved.AudioVolume.Value = value;

    public void SetSoundFxVolume(float value)
    {
        Saved.SoundFxVolume.Value = value;
        ApplySoundFxVolume();
    }

    /// <summary>The camera takes it up when play resumes.</summary>
    public void SetCameraViewDistance(float value) =>
        Saved.CarViewDistanceMultiplier.Value = value * ViewRange + NearestView;

    public void SetArrowSensitivity(float value) => SetSensitivity(Saved.ArrowSensitivity, value);

    public void SetSteeringWheelSensitivity(float value) => SetSensitivity(Saved.SteeringWheelSensitivity, value);

    public void SetTiltSensitivity(float value) => SetSensitivity(Saved.TiltSensitivity, value);

    public void UseKM() => StoreUnit("KM");

    public void UseMile() => StoreUnit("Mile");

    void LoadSettings()
    {
        musicBGSource.Volume = Saved.AudioVolume.Value;
        ApplySoundFxVolume();
        ApplyUnit();
    }

    void ApplySoundFxVolume()
    {
        var volume = Saved.SoundFxVolume.Value;
        effectAudioSource.Volume = Zones.gravitySoundObject.Get<AudioSource>().Volume = volume;
        foreach (var source in gpm.objCar.FindAllBelow<AudioSource>())
        {
            source.Trim = volume;
        }
    }

    void SetSensitivity(FloatSetting setting, float value)
    {
        setting.Value = value - MiddleSensitivity;
        ApplySensitivities();
    }

    void StoreUnit(string unit)
    {
        Saved.DistanceUnit.Value = unit;
        ApplyUnit();
    }

    void ApplyUnit()
    {
        var isMiles = Saved.DistanceUnit.Value == "Mile";
        (TheManager.currentDistanceUnit, TheManager.currentSpeedUnit) = isMiles ? ("MI", "MPH") : ("KM", "KPH");
        TheManager.mileMultiplier = isMiles ? MilesPerKilometre : 1f;
        Settings.Units.Index = isMiles ? 1 : 0;
        foreach (var label in Dashboard.KMHLabels)
        {
            label.Text = TheManager.currentSpeedUnit;
        }
    }
}
