/*
 * Runs rounds on the calling thread until one of three stop conditions holds, which are checked
 * between rounds only. Each round first passes changes of focus and minimising to the run, then
 * applies its cursor and frame rate settings, and then either plays a frame or naps. The fields
 * remember what was last passed on, so that the run and Raylib are told only of changes.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Wexlund.Desktop.Windowing;

/// <summary>Plays a run in the window, in real time.</summary>
public sealed class GameLoop(GameWindow window, Run run)
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    /// <summary>A test that plays through the window slows the frames with it, to send input between two of them.</summary>
    public const string SlowestFrameRateVariable = "WEXLUND_FRAME_RATE";

    /// <summary>
    /// Null when the variable is unset, not a whole number, or not above zero; the run's own target
    /// then stands alone.
    /// </summary>
    readonly int? slowestFrameRate =
        int.TryParse(Environment.GetEnvironmentVariable(SlowestFrameRateVariable), out var rate) && rate > 0
            ? rate
            : null;

    readonly Action<Run> draw = window.Draw;
    /// <summary>
    /// Moved on only by PlayFrame, so the first frame's seconds count from construction, and those
    /// after a minimising include the time spent minimised.
    /// </summary>
    long lastFrameAt = Stopwatch.GetTimestamp();
    int frameRate;
    bool isMinimised;
    bool hasFocus = true;
    string? shownScene;

    /// <summary>Returns when the window is closed, the game quits, or the process is told to stop.</summary>
    public void Play(CancellationToken stop)
    {
        while (!Raylib.WindowShouldClose() && !run.IsQuitRequested && !stop.IsCancellationRequested)
        {
            FollowWindowState();
            ApplyScreenSettings();
            if (isMinimised)
            {
#pragma warning disable RS0030 // A minimised window has no frame to wait for.
                Thread.Sleep(MinimisedNap);
#pragma warning restore RS0030
                // Drawing a frame normally polls the events. With none drawn, the window's return
                // or closing would go unnoticed without this.
                Raylib.PollInputEvents();
            }
            else
            {
                PlayFrame();
            }
        }
    }

    /// <summary>So that the log of a crash says where the player was.</summary>
    void NoteScene()
    {
        var name = run.Scenes.Active.Name;
        if (name != shownScene)
        {
            shownScene = name;
            run.Log.Info($"The scene \"{name}\" is shown.");
        }
    }

    void FollowWindowState()
    {
        if (hasFocus != Raylib.IsWindowFocused())
        {
            hasFocus = !hasFocus;
            run.SetFocus(hasFocus);
        }

        if (isMinimised != Raylib.IsWindowMinimized())
        {
            isMinimised = !isMinimised;
            run.SetPaused(isMinimised);
        }
    }

    void ApplyScreenSettings()
    {
        if (run.Screen.IsCursorLocked && !Raylib.IsCursorHidden())
        {
            Raylib.DisableCursor();
        }
        else if (!run.Screen.IsCursorLocked && Raylib.IsCursorHidden())
        {
            Raylib.EnableCursor();
        }

        // The lower rate wins: a target of 60 with a variable of 20 gives 20, and with 90 it stays
        // 60.
        var wanted = Math.Min(run.Screen.TargetFrameRate, slowestFrameRate ?? int.MaxValue);
        if (frameRate != wanted)
        {
            frameRate = wanted;
            Raylib.SetTargetFPS(frameRate);
        }
    }

    void PlayFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var seconds = (float)Stopwatch.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        lastFrameAt = now;

        // A size of zero is raised to one before the run sees it.
        var (width, height) = window.PixelSize;
        (run.Screen.Width, run.Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        DesktopInput.Feed(run.Input);
        run.Frame(seconds, draw);
        NoteScene();
        // Read after the frame, so the window's new size reaches the run with the next one.
        if (run.Input.WasPressed(Key.F11))
        {
            window.ToggleFullScreen();
        }
    }
}
