using System.Runtime.CompilerServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// Keeps the graphics card's copy of each piece of art for as long as the art itself lives, and has the art let go of
/// its own meanwhile, so that the card holds it in memory's place. Art is shared and rarely dropped: freeing its copy
/// while it lives would only have it built again, and held twice until the card took it. The copy of art that is gone
/// is freed at the next sweep.
/// </summary>
sealed class ArtOnCard<TArt, TCopy>(Func<TArt, TCopy> upload, Action<TCopy> free) : IDisposable
    where TArt : class, IUploadable
{
    const int FramesBetweenSweeps = 1200;

    readonly ConditionalWeakTable<TArt, Holder> copies = [];
    readonly List<(WeakReference<TArt> Art, Holder Holder)> sent = [];
    int frames;

    public TCopy Get(TArt art)
    {
        if (!copies.TryGetValue(art, out var holder))
        {
            holder = new(upload(art));
            copies.Add(art, holder);
            sent.Add((new(art), holder));
            art.Uploaded();
        }

        return holder.Copy;
    }

    /// <returns>Whether the card has a copy of the art.</returns>
    public bool Has(TArt art) => copies.TryGetValue(art, out _);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            sent.RemoveAll(FreeIfGone);
        }
    }

    public void Dispose() => Clear();

    /// <summary>Frees every copy, as when the card has lost them all: the art is built again when it is next asked for.</summary>
    public void Clear()
    {
        foreach (var (art, holder) in sent)
        {
            free(holder.Copy);
            if (art.TryGetTarget(out var living))
            {
                copies.Remove(living);
                living.Unloaded();
            }
        }

        sent.Clear();
    }

    bool FreeIfGone((WeakReference<TArt> Art, Holder Holder) copy)
    {
        if (copy.Art.TryGetTarget(out _))
        {
            return false;
        }

        free(copy.Holder.Copy);
        return true;
    }

    sealed class Holder(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
    }
}
