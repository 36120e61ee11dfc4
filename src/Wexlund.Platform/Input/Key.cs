namespace Wexlund.Platform.Input;

/// <summary>The keys and mouse buttons that the game reads.</summary>
public enum Key
{
    A,
    C,
    D,
    E,
    J,
    L,
    N,
    Q,
    R,
    S,
    W,
    X,
    Z,
    Up,
    Down,
    Left,
    Right,
    Space,
    Shift,
    Control,
    Escape,
    Enter,
    F9,
    F11,
    MouseLeft,
    MouseRight,
}
