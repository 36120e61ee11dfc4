using System.Collections.Concurrent;

namespace Wexlund.Art.Sounds;

/// <summary>
/// Arrays of samples that a finished sound has given back, for the next sound of the same length to fill. A load makes
/// the engines' loops at only a few lengths, over and over; the spares are held weakly, so that what no sound takes
/// again is the collector's as soon as it would have been.
/// </summary>
static class SpareSamples
{
    static readonly ConcurrentDictionary<int, ConcurrentBag<WeakReference<float[]>>> Spares = new();

    /// <summary>A silent signal of so many samples, in a spare array where one is left.</summary>
    public static Signal Silence(int count)
    {
        if (Spares.TryGetValue(count, out var spares))
        {
            while (spares.TryTake(out var spare))
            {
                if (spare.TryGetTarget(out var samples))
                {
                    return new Signal(samples).Silenced();
                }
            }
        }

        return new Signal(new float[count]);
    }

    /// <summary>Hands a signal's samples over for another sound; the signal must not be used again.</summary>
    public static void GiveBack(Signal signal) =>
        Spares.GetOrAdd(signal.Samples.Length, _ => []).Add(new(signal.Samples));
}
