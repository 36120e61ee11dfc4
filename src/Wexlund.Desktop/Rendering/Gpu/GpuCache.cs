namespace Wexlund.Desktop.Rendering;

/// <summary>Keeps the graphics card's copy of each thing until it goes unused from one sweep to the next.</summary>
/// <param name="framesBetweenSweeps">How many frames a copy may go unused.</param>
sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> create,
    Action<TCopy> free,
    int framesBetweenSweeps = GpuCache.FramesBetweenSweeps
) : IDisposable
    where TSource : notnull
{
    readonly Dictionary<TSource, Entry> entries = [];
    int frames;

    public TCopy Get(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            entries[source] = entry = new Entry(create(source));
        }

        entry.IsUsed = true;
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++frames % framesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (source, entry) in entries)
        {
            if (!entry.IsUsed)
            {
                free(entry.Copy);
                entries.Remove(source);
            }

            entry.IsUsed = false;
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values)
        {
            free(entry.Copy);
        }

        entries.Clear();
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public bool IsUsed { get; set; }
    }
}

static class GpuCache
{
    /// <summary>Long enough for what was out of sight for a moment to be there when it comes back.</summary>
    public const int FramesBetweenSweeps = 1200;
}
