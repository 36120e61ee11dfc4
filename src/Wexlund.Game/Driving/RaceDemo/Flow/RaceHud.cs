/*
 * Writes the race's figures into its widgets and keeps no state between calls. UiManager calls
 * ShowReadings in each frame with the player's car, and ShowPlace in the physics steps of a
 * running race. It also switches the panels, the camera button and the final menu on and off
 * itself.
 */
namespace Wexlund.Game.Driving;

/// <summary>The widgets of the race, and how its figures are written in them.</summary>
public sealed class RaceHud
{
    /// <summary>
    /// Indexed by place minus one, so a place must lie between 1 and 4; another one throws.
    /// </summary>
    static readonly string[] Results =
    [
        "You finished 1st.",
        "You finished 2nd.",
        "You finished 3rd.",
        "You finished 4th.",
    ];

    public required SceneObject speedometer { get; init; }
    public required SceneObject CockpitPanel { get; init; }
    public required SceneObject btoCams { get; init; }
    public required SceneObject finalMenu { get; init; }
    public required Label txtCamName { get; init; }
    public required Label txtSpeed { get; init; }
    public required Label txtKm { get; init; }
    public required Label txtSpeedPainel { get; init; }
    public required Label txtRPMPainel { get; init; }
    public required Label txtLap { get; init; }
    public required Label pos1 { get; init; }
    public required Label txtFinal { get; init; }
    public required Image imgGear { get; init; }

    /// <summary>One for each gear.</summary>
    public required IReadOnlyList<Sprite> sptGear { get; init; }

    public required Image rpmSlider { get; init; }

    public void ShowPlace(int place)
    {
        pos1.SetNumber(place);
        // Written along with each place, so the sentence is already there when the final menu
        // opens.
        txtFinal.Text = Results[place - 1];
    }

    public void ShowReadings(CarEngine car, int lap)
    {
        ShowSpeed(car);
        imgGear.Sprite = sptGear[car.GetCurrentGear()];
        // The bar is full at the revs where the automatic gearbox changes up.
        rpmSlider.Fill = car.GetCurrentRPM() / CarEngine._autoRPMChangeUp;
        txtRPMPainel.SetNumber((int)car.GetCurrentRPM(), "0");
        txtLap.SetNumber(lap);
    }

    void ShowSpeed(CarEngine car)
    {
        if (car.GetCurrentMPS() <= 0f)
        {
            txtSpeed.SetNumber(0, "000");
        }
        else if (car.speedTypeMPH)
        {
            txtKm.Text = "mph";
            txtSpeed.SetNumber((int)car.GetCurrentMPH(), "0");
            txtSpeedPainel.SetNumber((int)car.GetCurrentMPH(), "0' mph'");
        }
        else
        {
            txtKm.Text = "Km/h";
            // The cast drops the fraction: 7.9 shows as 007.
            txtSpeed.SetNumber((int)car.GetCurrentKPH(), "000");
            txtSpeedPainel.SetNumber((int)car.GetCurrentKPH(), "000' Km/h'");
        }
    }
}
