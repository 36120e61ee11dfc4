/*
 * Switches between the ways to steer, applies their saved sensitivities, and puts the car's inputs
 * to rest. A choice made by the player runs through ActivateController, which stores it and then
 * calls ShowControlSet; SetUpControls calls ShowControlSet directly with the stored choice. The
 * number of a ControlSet doubles as an index into the groups, the nitro heights and the settings
 * selector, so these must keep the same order.
 */
namespace Wexlund.Game.Driving;

/// <summary>The ways to steer. The numbers are stored.</summary>
public enum ControlSet
{
    Arrows,
    SteeringWheel,
    Tilt,
}

public sealed record ControlLinks
{
    /// <summary>The group of each <see cref="ControlSet"/>.</summary>
    public required IReadOnlyList<SceneObject> Sets { get; init; }

    public required ArrowsControlButton leftButton { get; init; }
    public required ArrowsControlButton rightButton { get; init; }
    public required SteeringWheel steeringWheelController { get; init; }
    public required AccelerometerInputSetter Tilt { get; init; }
    public required GasButton gasButton { get; init; }
    public required SceneObject nosParent { get; init; }
    public required RectTransform nosPivot { get; init; }
}

// The choice of controls, and the letting go of them.
public sealed partial class MenuController
{
    /// <summary>
    /// The anchored Y of nosPivot, indexed by ControlSet: SteeringWheel gives 40, Tilt -100. A new
    /// set needs an entry here, or ShowControlSet throws.
    /// </summary>
    static readonly float[] NosHeightOfSet = [0f, 40f, -100f];

    [LinkedLater]
    public ControlLinks Controls { get; set; } = null!;

    /// <summary>The driving buttons that are shown and hidden together.</summary>
    public List<SceneObject> allGamePlayButtons { get; } = [];

    public void ActivateArrowsController() => ActivateController(ControlSet.Arrows);

    public void ActivateSteeringController() => ActivateController(ControlSet.SteeringWheel);

    public void ActivateTiltController() => ActivateController(ControlSet.Tilt);

    /// <summary>
    /// Saving and switching wait in the callback, so neither happens until ThroughAds runs it.
    /// </summary>
    public void ActivateController(ControlSet set) =>
        ThroughAds(
            PositionAds.gameplay_settings,
            () =>
            {
                Saved.ControllerType.Value = (int)set;
                ShowControlSet(set);
            }
        );

    public void SetActiveAllButtons(bool activated) =>
        allGamePlayButtons.ForEach(button => button.SetActive(activated));

    /// <summary>Lets go of every control. A key that is still down takes hold again, if its control is in reach.</summary>
    public void ResetCarInputs()
    {
        Run.Canvas.LiftKeys();
        var car = vehicleController;
        // Release also zeroes the car's gasInput, which is why the gas is absent from the inputs
        // reset below.
        Controls.gasButton.Release();
        Controls.leftButton.pressing = Controls.rightButton.pressing = false;
        (car.steerInput, car.handbrakeInput, car.brakeInput, car.boostInput) = (0f, 0f, 0f, 1f);
        TheManager.SetActiveLensFlares(false);
        TheManager.SetBrakeMaterial(GameState.brakeLightsOnDefaultEmmision);
        car.SetDriftGrip(false);
    }

    public void StopCarForVisual()
    {
        // The reset clears the handbrake, so it must come before the handbrake is pulled.
        ResetCarInputs();
        vehicleController.handbrakeInput = 1f;
    }

    public void OnCtrlCar() => (vehicleController.handbrakeInput, vehicleController.canControl) = (0f, true);

    void SetUpControls()
    {
        var stored = (ControlSet)Saved.ControllerType.Value;
        // A stored number that names no set, such as 7, falls back to Arrows; it would otherwise
        // index past the end of NosHeightOfSet.
        ShowControlSet(Enum.IsDefined(stored) ? stored : ControlSet.Arrows);
        ApplySensitivities();
        Controls.nosParent.SetActive(TheManager.currentNitroLevel > 0);
    }

    void ShowControlSet(ControlSet set)
    {
        foreach (var (index, group) in Controls.Sets.Index())
        {
            group.SetActive(index == (int)set);
        }

        Controls.nosPivot.AnchoredY = NosHeightOfSet[(int)set];
        Settings.ControlSets.Index = (int)set;
    }

    void ApplySensitivities()
    {
        var arrows = (Saved.ArrowSensitivity.Value * 1.5f + 1f) * 2f;
        Controls.leftButton.sensitivity = Controls.rightButton.sensitivity = arrows;
        // The wheel's input is its angle over this lock, so a smaller lock steers faster. A saved
        // 0 gives 300 degrees and a saved 1 gives 120; a wheel turned by 60 then reads 0.2 or 0.5.
        Controls.steeringWheelController.maxAngle = 300f / (Saved.SteeringWheelSensitivity.Value * 1.5f + 1f);
        Controls.Tilt.sensitivity = Saved.TiltSensitivity.Value * 1.5f + 0.8f;
    }
}
