using Raylib_cs;

namespace Wexlund.Desktop.Windowing;

/// <summary>Feeds the keyboard and the mouse to a run.</summary>
static class DesktopInput
{
    static readonly (Key Key, KeyboardKey[] Sources)[] Keyboard =
    [
        .. Enum.GetValues<Key>().Except([Key.MouseLeft, Key.MouseRight]).Select(key => (key, SourcesOf(key))),
    ];

    public static void Feed(InputState input)
    {
        if (WindowEvents.IsListening)
        {
            WindowEvents.Drain(heard => Feed(input, heard));
        }
        else
        {
            FeedState(input);
        }
    }

    static void Feed(InputState input, WindowEvent heard)
    {
        switch (heard.Kind)
        {
            case WindowEventKind.Key:
                foreach (var (key, sources) in Keyboard)
                {
                    if (Array.IndexOf(sources, (KeyboardKey)heard.Code) >= 0)
                    {
                        input.SetKey(key, heard.IsDown);
                    }
                }

                break;
            case WindowEventKind.Button when ButtonOf((MouseButton)heard.Code) is { } button:
                input.SetKey(button, heard.IsDown);
                break;
            case WindowEventKind.Move:
                input.MovePointer(InPixels(heard.Position));
                break;
            case WindowEventKind.Wheel:
                input.TurnWheel(heard.Position.Y);
                break;
        }
    }

    static Key? ButtonOf(MouseButton button) =>
        button switch
        {
            MouseButton.Left => Key.MouseLeft,
            MouseButton.Right => Key.MouseRight,
            _ => null,
        };

    // Where the window's events cannot be heard, a click within one frame is lost.
    static void FeedState(InputState input)
    {
        FeedTaps(input);
        foreach (var (key, sources) in Keyboard)
        {
            input.SetKey(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
        }

        input.SetKey(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetKey(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        Raylib.SetMouseScale(1f, 1f);
        input.MovePointer(InPixels(Raylib.GetMousePosition()));
    }

    // A key that went down and up within one slow frame shows only in the queue.
    static void FeedTaps(InputState input)
    {
        for (var tapped = Raylib.GetKeyPressed(); tapped != 0; tapped = Raylib.GetKeyPressed())
        {
            foreach (var (key, sources) in Keyboard)
            {
                if (Array.IndexOf(sources, (KeyboardKey)tapped) >= 0)
                {
                    input.SetKey(key, isDown: true);
                }
            }
        }
    }

    // Raylib's own scaling of the mouse goes stale when a high-density window is resized. Unscaled, the position is in
    // pixels already, except on macOS, which counts in points.
    static Vector2 InPixels(Vector2 fromTopLeft)
    {
        var inPixels = fromTopLeft * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);
        return inPixels with { Y = Raylib.GetRenderHeight() - inPixels.Y };
    }

    static KeyboardKey[] SourcesOf(Key key) =>
        key switch
        {
            Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
            Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
            Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
            _ => [Enum.Parse<KeyboardKey>(key.ToString())],
        };
}
