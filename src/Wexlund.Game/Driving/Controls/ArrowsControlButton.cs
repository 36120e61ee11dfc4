namespace Wexlund.Game.Driving;

/// <summary>One of the two steering arrows. Each ramps its own half of the steering, so both together go straight.</summary>
public sealed class ArrowsControlButton : HeldControl
{
    /// <summary>Shares of full lock in a second, at which a released arrow falls back.</summary>
    const float Gravity = 5f;

    /// <summary>Shares of full lock in a second, at which a held arrow turns in.</summary>
    public float sensitivity;

    public bool pressing;

    float input;

    public required bool right { get; init; }

    [LinkedLater]
    public ArrowsControlButton Opposite { get; set; } = null!;

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        pressing = isPressed;
    }

    protected override void OnFrame()
    {
        input = float.Clamp01(input + Time.Delta * (pressing ? sensitivity : -Gravity));
        Car.steerInput = right ? input - Opposite.input : Opposite.input - input;
    }

    protected override void OnDisable() => input = 0f;
}
