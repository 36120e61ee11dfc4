namespace Wexlund.Platform.Canvas;

/// <summary>Gives each key to the frontmost control that it is bound to and that a finger could reach.</summary>
sealed class KeyRouter(InputState input, Presses presses)
{
    static readonly Key[] Keyboard = [.. Enum.GetValues<Key>().Except([Key.MouseLeft, Key.MouseRight])];

    public List<KeyBinding> Bindings { get; } = [];

    public void Route()
    {
        foreach (var key in Keyboard)
        {
            var held = presses.HeldBy(key);
            if (held is not null && !(input.IsHeld(key) && IsReachable((RectTransform)held.Transform)))
            {
                presses.Release(key);
            }
            else if (held is null && input.IsHeld(key) && FindFrontmost(key) is { } control)
            {
                Press(key, control);
            }
        }
    }

    public void Lift() => Array.ForEach(Keyboard, presses.Release);

    static bool IsReachable(RectTransform rect) => rect.FindReach() == Reach.Reachable;

    // A key that is down already takes hold of a pedal that comes into reach, but never clicks a second button.
    void Press(Key key, SceneObject control)
    {
        if (input.WasPressed(key))
        {
            presses.Press(key, control);
            control.TellClick();
        }
        else if (!control.Handles<IClickHandler>() || control.Find<Button>() is { Clicked: null })
        {
            presses.Press(key, control);
        }
    }

    SceneObject? FindFrontmost(Key key)
    {
        RectTransform? frontmost = null;
        foreach (var binding in Bindings)
        {
            var rect = binding.Rect;
            if (
                Array.IndexOf(binding.Keys, key) >= 0
                && rect.DrawOrder > (frontmost?.DrawOrder ?? -1)
                && IsReachable(rect)
            )
            {
                frontmost = rect;
            }
        }

        return frontmost?.Control;
    }
}
