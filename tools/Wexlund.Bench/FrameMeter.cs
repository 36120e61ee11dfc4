using System.Diagnostics;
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

    public FrameMeter(GameWindow window) => (this.window, draw) = (window, Draw);

    /// <summary>Does something, and returns the costs of the frames that it took.</summary>
    public IReadOnlyList<FrameCost> During(Action play)
    {
        var first = costs.Count;
        play();
        return costs[first..];
    }

    public void Play(Run run)
    {
        var (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.Frame((float)Stopwatch.GetElapsedTime(lastFrameAt, began).TotalSeconds, draw);
        lastFrameAt = began;
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        costs.Add(new(milliseconds, milliseconds - drawingMilliseconds, bytes - drawingBytes));
    }

    void Draw(Run run)
    {
        var (began, bytesBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Draw(run);
        drawingMilliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        drawingBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
    }
}
