namespace Wexlund.Game.Garage;

/// <summary>While it is shown, holds the current car's camber and ride height to its two sliders.</summary>
public sealed class TuningStanceSetter : Widget
{
    const float camberMultiplier = 15f;

    // The suspension's travel, in metres.
    const float LowestHeight = 0.02f;
    const float HeightRange = 0.2f;

    public required SliderPercentage camberSlider { get; init; }
    public required SliderPercentage heightSlider { get; init; }

    public float camberValue => camberSlider.Value * camberMultiplier;
    public float heightValue => heightSlider.Value * HeightRange + LowestHeight;

    /// <summary>Puts the sliders where the car stands now.</summary>
    public void UpdateSliders()
    {
        var wheel = TheManager.vehicle_controller.FrontLeftWheelCollider;
        camberSlider.Set(wheel.camber / camberMultiplier);
        heightSlider.Set((wheel.wheelCollider.SuspensionDistance - LowestHeight) / HeightRange);
    }

    protected override void OnFrame() => TheManager.SetSuspension(camberValue, heightValue);
}
