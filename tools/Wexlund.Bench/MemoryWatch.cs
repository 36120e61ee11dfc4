using System.Diagnostics;

namespace Wexlund.Bench;

/// <summary>
/// Looks at the process's memory every tenth of a second, and keeps the moment when it was largest: when it came, and
/// how much of it the garbage collector's heap held then. The rest is the driver's, the code and native buffers.
/// </summary>
sealed class MemoryWatch : IDisposable
{
    const double Megabyte = 1 << 20;
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    readonly Lock gate = new();
    readonly Timer timer;
    readonly long began = Stopwatch.GetTimestamp();
    (long Whole, long Managed, TimeSpan At) largest;

    public MemoryWatch() => timer = new(_ => Look(), null, TimeSpan.Zero, Interval);

    /// <summary>
    /// At the largest that was seen: the whole working set and the collector's committed share, in MB, and the seconds
    /// since the watch began.
    /// </summary>
    public (double Whole, double Managed, double Seconds) Largest
    {
        get
        {
            lock (gate)
            {
                return (largest.Whole / Megabyte, largest.Managed / Megabyte, largest.At.TotalSeconds);
            }
        }
    }

    public void Dispose() => timer.Dispose();

    void Look()
    {
        var whole = Environment.WorkingSet;
        lock (gate)
        {
            if (whole > largest.Whole)
            {
                largest = (whole, GC.GetGCMemoryInfo().TotalCommittedBytes, Stopwatch.GetElapsedTime(began));
            }
        }
    }
}
