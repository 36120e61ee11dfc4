namespace Wexlund.Platform.Canvas;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A widget that the player can press. How it looks in each state is up to another component.</summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    bool isHovered;

    public bool IsInteractable { get; set; } = true;
    public bool IsPressed { get; private set; }

    /// <summary>Called with true when it is pressed, and with false when it is let go.</summary>
    public Action<bool>? PressChanged { get; set; }

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPress(bool isPressed)
    {
        IsPressed = isPressed;
        PressChanged?.Invoke(isPressed);
    }

    public void OnHover(bool isOver) => isHovered = isOver;
}
