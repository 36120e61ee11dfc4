/*
 * Runs the garage's settings popup and carries each choice into Saved and into the values that the
 * rest of the garage reads. ShowStoredSettings goes the other way and brings the selectors, the
 * graphics level and the units in line with what is stored. Units pass through UseUnit, which sets
 * the names and the multiplier before it rewrites the labels. Opening takes the car panels away,
 * and CloseSettings brings them back after a delay.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Game.Garage;

public sealed record SettingsLinks
{
    public required SettingParentGara settingsParent { get; init; }

    /// <summary>Arrows, steering wheel, tilt.</summary>
    public required Choice Controller { get; init; }

    /// <summary>Low, medium, high.</summary>
    public required Choice Graphics { get; init; }

    /// <summary>Kilometres, miles.</summary>
    public required Choice Unit { get; init; }

    public required SliderPercentage cameraViewDistanceSlider { get; init; }
}

// Each setting is stored as it is chosen.
public sealed partial class MainGarageManager
{
    const float NearestView = 0.9f;
    const float ViewRange = 0.25f;
    const float PanelsBackDelay = 0.5f;
    const float MilesPerKilometre = 0.621371f;

    string speedUnit = "KMH";

    [LinkedLater]
    public SettingsLinks Settings { get; set; } = null!;

    /// <summary>The popup lies over whichever menu is current.</summary>
    public bool IsSettingsOpen { get; private set; }

    public void OpenSettings() =>
        WithInterstitial(
            PositionAds.menu_settings,
            () =>
            {
                IsSettingsOpen = true;
                Showroom.selectCarParent.Close();
                Showroom.performanceDashboardParent.Close();
                // Undoes the mapping of SetCameraViewDistance: a stored 1.0 gives (1.0 - 0.9) /
                // 0.25, so the slider stands at 0.4.
                Settings.cameraViewDistanceSlider.Set(
                    (Saved.CarViewDistanceMultiplier.Value - NearestView) / ViewRange
                );
                Settings.settingsParent.Open();
            }
        );

    public void ActivateArrowsController() => ActivateController(ControlSet.Arrows);

    public void ActivateSteeringController() => ActivateController(ControlSet.SteeringWheel);

    public void ActivateTiltController() => ActivateController(ControlSet.Tilt);

    public void LowGraphics() => SetGraphics(GraphicsLevel.Low);

    public void MediumGraphics() => SetGraphics(GraphicsLevel.Medium);

    public void HighGraphics() => SetGraphics(GraphicsLevel.High);

    /// <summary>
    /// The choice is stored inside the callback, so it takes hold only when WithInterstitial runs
    /// it.
    /// </summary>
    void ActivateController(ControlSet set) =>
        WithInterstitial(PositionAds.menu_settings, () => Saved.ControllerType.Value = (int)set);

    void SetGraphics(GraphicsLevel level)
    {
        Saved.GraphicsLevel.Value = (int)level;
        ApplyGraphicsLevel();
    }

    public void UseKM() => UseUnit("KM", distance: "KM", speed: "KMH", perKilometre: 1f);

    public void UseMile() => UseUnit("Mile", distance: "MI", speed: "MPH", perKilometre: MilesPerKilometre);

    /// <summary>
    /// A fill from 0 to 1 becomes a multiplier from 0.9 to 1.15.
    /// </summary>
    public void SetCameraViewDistance(float fill) =>
        Saved.CarViewDistanceMultiplier.Value = fill * ViewRange + NearestView;

    void ShowStoredSettings()
    {
        Settings.Controller.Index = Saved.ControllerType.Value;
        Settings.Graphics.Index = Saved.GraphicsLevel.Value;
        ApplyGraphicsLevel();
        // Only the exact text "Mile" selects miles. Any other stored value falls back to
        // kilometres, and UseKM then stores "KM" in its place.
        if (Saved.DistanceUnit.Value == "Mile")
        {
            Settings.Unit.Index = 1;
            UseMile();
        }
        else
        {
            UseKM();
        }
    }

    /// <summary>
    /// Takes the level from TheManager rather than from the caller, and clamps it so that a number
    /// beyond High counts as High and one below Low as Low.
    /// </summary>
    void ApplyGraphicsLevel() =>
        Run.Screen.GraphicsLevel = (GraphicsLevel)
            Math.Clamp(TheManager.currentGraphicsLevel(), (int)GraphicsLevel.Low, (int)GraphicsLevel.High);

    void UseUnit(string stored, string distance, string speed, float perKilometre)
    {
        Saved.DistanceUnit.Value = stored;
        (TheManager.currentDistanceUnit, speedUnit, TheManager.mileMultiplier) = (distance, speed, perKilometre);
        // Both updates come after the units are set, because UpdateKMLabels writes speedUnit and
        // redraws the bars.
        UpdateMainLabels();
        UpdateKMLabels();
    }

    /// <summary>Writes the chosen units beside the figures, and the figures in them.</summary>
    void UpdateKMLabels()
    {
        var dashboard = Showroom.performanceDashboardParent;
        foreach (var label in dashboard.KMHLabels)
        {
            label.Text = speedUnit;
        }

        dashboard.UpdatePerformanceBars();
    }

    void CloseSettings()
    {
        UpdateKMLabels();
        IsSettingsOpen = false;
        Settings.settingsParent.ClosePopUp();
        // The popup spends the first 0.25 s fading its lines before its frame starts to close, so
        // the panels wait 0.5 s to leave the frame time as well.
        After(PanelsBackDelay, ShowGaragePanels);
    }
}
