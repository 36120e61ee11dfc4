namespace Wexlund.Tests.Window;

/// <summary>
/// A tap on a touchpad, or a quick click, goes down and up between two frames. At four frames a second every such
/// press of the display's own input must still act, as a press that lasts a frame.
/// </summary>
[Trait("Category", RealWindowFactAttribute.Category)]
public sealed class QuickInputTests
{
    // A lost press never acts, however long the wait; a busy machine may take a while over the frames in between.
    static readonly TimeSpan FewFrames = TimeSpan.FromSeconds(15);

    // Where the pause panel has them, in a window of 1280 by 720 pixels.
    static readonly (int X, int Y) SettingsTab = (712, 169);
    static readonly (int X, int Y) Quit = (307, 437);
    static readonly (int Left, int Top, int Right, int Bottom) MusicSlider = (700, 249, 920, 257);

    [RealWindowFact]
    public void Quick_taps_and_clicks_each_act_at_a_slow_frame_rate()
    {
        using var game = PlayedWindow.OnTheRoad();
        var road = game.Look();

        game.Tap("Escape");
        game.WaitFor(() => game.Look().Mean() < road.Mean() * 0.8f, FewFrames, "the pause to dim the road");

        game.Click(SettingsTab.X, SettingsTab.Y);
        game.WaitFor(
            () => game.Look().Mean(MusicSlider.Left, MusicSlider.Top, MusicSlider.Right, MusicSlider.Bottom) > 0.4f,
            FewFrames,
            "the settings page to show the music's slider"
        );

        game.Click(Quit.X, Quit.Y);
        game.WaitFor(() => game.HasExited, FewFrames, "QUIT to end the game");
        Assert.Equal(0, game.ExitCode);
    }
}
