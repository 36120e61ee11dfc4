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

        do
        {
            screenshotCount++;
        } while (File.Exists(FileName));
        Run.Screen.Capture(FileName);
    }
}
