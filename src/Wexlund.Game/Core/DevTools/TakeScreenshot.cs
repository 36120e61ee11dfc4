namespace Wexlund.Game.Core;

/// <summary>Saves the screen in the working directory when F9 goes down, never over an earlier picture.</summary>
public sealed class TakeScreenshot : Component
{
    int screenshotCount;

    string FileName => $"screenshot{screenshotCount}.png";

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.F9))
        {
            return;
        }

        // A developer's picture goes to the working folder, beside the earlier ones, and not to the player's storage.
#pragma warning disable RS0030
        do
        {
            screenshotCount++;
        } while (File.Exists(FileName));
#pragma warning restore RS0030
        Run.Screen.Capture(FileName);
    }
}
