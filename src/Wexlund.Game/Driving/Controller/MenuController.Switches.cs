/*
 * Works the headlights, the driving aids and the gears. The light and aid buttons go through an
 * advertisement, then flip a state kept in headLightsOn or in the VehicleController, and set the
 * Indicator pairs from it. SetUpSwitches runs in OnCreate, so that the lights start off and the
 * indicators agree with the car.
 */
namespace Wexlund.Game.Driving;

/// <summary>A pair of objects, of which one shows that something is on and the other that it is off.</summary>
public sealed record Indicator(SceneObject On, SceneObject Off)
{
    public void Show(bool isOn)
    {
        On.SetActive(isOn);
        Off.SetActive(!isOn);
    }
}

public sealed record SwitchLinks(Image headLightButton, Indicator HeadLights, Indicator Abs, Indicator Esp);

// The car's lights, driving aids and gears.
public sealed partial class MenuController
{
    /// <summary>The length of the headlights' beam.</summary>
    public float defaultRange;

    [LinkedLater]
    public SwitchLinks Switches { get; set; } = null!;

    public bool headLightsOn { get; private set; }

    /// <summary>
    /// The new state is worked out when the action runs, not at the press, so it flips whatever is
    /// set by then.
    /// </summary>
    public void HeadLightsButton() => ThroughAds(PositionAds.gameplay_main_button, () => SetHeadLights(!headLightsOn));

    public void EnableHeadLights() => SetHeadLights(true);

    public void DisableHeadLights() => SetHeadLights(false);

    public void AbsButton() => ThroughAds(PositionAds.gameplay_main_button, FlipAbs);

    public void EspButton() => ThroughAds(PositionAds.gameplay_main_button, FlipEsp);

    public void GearUp()
    {
        var car = vehicleController;
        // Gears count from 0: with five of them, gear 3 goes up to 4, and at 4 the call does
        // nothing. A car in reverse, where direction is -1, goes to gear 0 whatever currentGear
        // says.
        if (car.currentGear < car.totalGears - 1 && !car.changingGear)
        {
            car.ChangingGear(car.direction == -1 ? 0 : car.currentGear + 1);
        }
    }

    public void GearDown() => vehicleController.ChangingGear(vehicleController.currentGear - 1);

    void SetUpSwitches()
    {
        DisableHeadLights();
        ShowDrivingAids();
    }

    void SetHeadLights(bool areOn)
    {
        headLightsOn = areOn;
        TheManager.headLightsParent.SetActive(areOn);
        TheManager.headLight.Range = defaultRange;
        TheManager.headLensFlares.SetActive(areOn && currentCameraMode == CameraView.TPS);
        Switches.headLightButton.Color = areOn ? Color.White : Color.Grey(0.5f);
        Switches.HeadLights.Show(areOn);
    }

    void FlipAbs()
    {
        vehicleController.ABS ^= true;
        ShowDrivingAids();
    }

    void FlipEsp()
    {
        // One button flips both aids, each from its own value, while the indicator follows ESP
        // alone.
        vehicleController.ESP ^= true;
        vehicleController.TCS ^= true;
        ShowDrivingAids();
    }

    void ShowDrivingAids()
    {
        Switches.Abs.Show(vehicleController.ABS);
        Switches.Esp.Show(vehicleController.ESP);
    }
}
