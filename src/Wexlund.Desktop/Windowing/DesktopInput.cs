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
        FeedTaps(input);
        foreach (var (key, sources) in Keyboard)
        {
            input.SetKey(key, Array.Exists(sources, static source => Raylib.IsKeyDown(source)));
        }

        input.SetKey(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetKey(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        input.MovePointer(PointerInPixels());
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

    static Vector2 PointerInPixels()
    {
        var points = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fromTopLeft = Raylib.GetMousePosition() / Vector2.Max(points, Vector2.One);
        return new(fromTopLeft.X * Raylib.GetRenderWidth(), (1f - fromTopLeft.Y) * Raylib.GetRenderHeight());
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
