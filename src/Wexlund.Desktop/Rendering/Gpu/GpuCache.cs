namespace Wexlund.Desktop.Rendering;

/// <summary>Keeps the graphics card's copy of each thing until it goes unused from one sweep to the next.</summary>
/// <param name="isOrphaned">
/// Whether a copy can never be used again, as when what drew it is gone. Such a copy goes in the first frame that does
/// not use it.
/// </param>
sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> create,
    Action<TCopy> free,
    Func<TCopy, bool>? isOrphaned = null
) : IDisposable
    where TSource : notnull
{
    const int FramesBetweenSweeps = 1200;

    readonly Dictionary<TSource, Entry> entries = [];
    int frames;

    public TCopy Get(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            entries[source] = entry = new Entry(create(source));
        }

        entry.LastUse = frames;
        return entry.Copy;
    }

    public void EndFrame()
    {
        var isSweep = ++frames % FramesBetweenSweeps == 0;
        if (!isSweep && isOrphaned is null)
        {
            return;
        }

        foreach (var (source, entry) in entries)
        {
            var isUnused = isSweep ? entry.LastUse < frames - FramesBetweenSweeps : entry.LastUse < frames - 1;
            if (isUnused && (isSweep || isOrphaned!(entry.Copy)))
            {
                free(entry.Copy);
                entries.Remove(source);
            }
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

        /// <summary>The count of frames that had ended when it was last used.</summary>
        public int LastUse { get; set; }
    }
}
