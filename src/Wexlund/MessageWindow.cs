using Wexlund.Content;
using Wexlund.Desktop.Windowing;

namespace Wexlund;

/// <summary>A small window of the game's own, which shows one message until the player closes it.</summary>
static class MessageWindow
{
    const int Width = 960;
    const int Height = 540;

    /// <summary>Shows the message where there is a screen to show it on, and otherwise does nothing.</summary>
    public static void Show(string title, string message, CancellationToken stop)
    {
        try
        {
            using var window = new GameWindow(Width, Height, waitsForScreen: true);
            var run = new Run(new());
            MessageScene.Install(run, title, message);
            new GameLoop(window, run).Play(stop);
        }
        catch (StartupException)
        {
            // There is no display or no driver, and standard error has the message already.
        }
    }
}
