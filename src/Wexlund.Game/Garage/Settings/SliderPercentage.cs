namespace Wexlund.Game.Garage;

/// <summary>A slider with its value written beside it in per cent.</summary>
public sealed class SliderPercentage : Widget
{
    public required Slider slider { get; init; }
    public required Label label { get; init; }

    /// <summary>Hears the value whenever it has been dragged or set.</summary>
    public Action<float>? Applied { get; init; }

    /// <summary>Called when the player presses it, whether or not that moves it.</summary>
    public Action? Touched { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value => slider.Value;

    public void Set(float value)
    {
        slider.Value = value;
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        label.SetNumber(Value, "0%");
        Applied?.Invoke(Value);
    }

    protected override void OnCreate()
    {
        slider.Changed = _ => UpdateLabel();
        slider.PressChanged = isPressed =>
        {
            if (isPressed)
            {
                OnEventDown();
            }
        };
    }

    void OnEventDown() => Touched?.Invoke();
}
