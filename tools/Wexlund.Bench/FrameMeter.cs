using System.Diagnostics;
using System.Numerics;
using Wexlund.Desktop.Rendering;
using Wexlund.Desktop.Windowing;

namespace Wexlund.Bench;

/// <param name="Milliseconds">The whole frame.</param>
/// <param name="SimulationMilliseconds">All of it but the drawing.</param>
/// <param name="SimulationBytes">Allocated by the game's thread, outside the drawing.</param>
readonly record struct FrameCost(double Milliseconds, double SimulationMilliseconds, long SimulationBytes);

/// <summary>Plays frames through the window as fast as they come, and keeps what each one cost.</summary>
sealed class FrameMeter
{
    readonly GameWindow window;
    readonly Action<Run> draw;
    readonly List<FrameCost> costs = new(capacity: 100_000);
    long lastFrameAt = Stopwatch.GetTimestamp();
    double drawingMilliseconds;
    long drawingBytes;
    readonly Vector2[] mixed = new Vector2[2048];

    public FrameMeter(GameWindow window) => (this.window, draw) = (window, Draw);

    /// <summary>Does something, and returns the costs of the frames that it took.</summary>
    public IReadOnlyList<FrameCost> During(Action play)
    {
        var first = costs.Count;
        play();
        return costs[first..];
    }

    /// <summary>
    /// Does something, and returns what the driver did for the view on average a frame. Its frames are slower for
    /// being counted, and are not for timing.
    /// </summary>
    public DriverWork CountDriverWork(Action play)
    {
        window.DriverCounter.Start();
        play();
        return window.DriverCounter.Stop();
    }

    public void Play(Run run)
    {
        var (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.Frame((float)Stopwatch.GetElapsedTime(lastFrameAt, began).TotalSeconds, draw);
        lastFrameAt = began;
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        costs.Add(new(milliseconds, milliseconds - drawingMilliseconds, bytes - drawingBytes));
        if (run.Audio.IsHeard)
        {
            Listen(run, Stopwatch.GetElapsedTime(began).TotalSeconds);
        }
    }

    /// <summary>
    /// Pulls the mix for as long as the frame took, as speakers would, outside what the frame is said to cost: the
    /// mixer lets a sound that has ended go only as it mixes, so a run that is heard but never pulled keeps every
    /// scene that it has played alive through their sounds.
    /// </summary>
    void Listen(Run run, double seconds)
    {
        for (var left = (int)Math.Ceiling(seconds * AudioClip.SampleRate); left > 0; left -= mixed.Length)
        {
            run.Audio.Mix(mixed.AsSpan(0, Math.Min(left, mixed.Length)));
        }
    }

    void Draw(Run run)
    {
        var (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Draw(run);
        drawingMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        drawingBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }
}
