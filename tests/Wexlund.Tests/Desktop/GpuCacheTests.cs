/*
 * Checks when GpuCache frees its entries. Each name serves as both key and made value, so freed
 * lists the names released, and EndFrame marks the frame ends at which release is checked.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

public sealed class GpuCacheTests : IDisposable
{
    const int FramesBetweenSweeps = 1200;

    readonly List<string> freed = [];
    readonly HashSet<string> orphans = [];
    readonly GpuCache<string, string> cache;

    public GpuCacheTests() => cache = new(name => name, freed.Add, isOrphaned: orphans.Contains);

    public void Dispose() => cache.Dispose();

    [Fact]
    public void AnOrphanGoesInTheFirstFrameThatDoesNotUseIt()
    {
        cache.Get("thumbnail");
        orphans.Add("thumbnail");
        cache.Get("thumbnail");
        // The Get just above counts as a use in this frame, so being orphaned alone does not free
        // the entry yet.
        cache.EndFrame();
        Assert.Empty(freed);

        cache.EndFrame();
        Assert.Equal(["thumbnail"], freed);
    }

    [Fact]
    public void AnythingElseLastsUntilASweepFindsItUnused()
    {
        cache.Get("mirror");
        cache.Get("minimap");
        // This ends 2 * 1200 - 1 = 2399 frames with nothing freed, though the mirror was fetched
        // only before the first. The 2400th frees it, while the minimap, fetched in each pass,
        // stays.
        for (var frame = 1; frame < 2 * FramesBetweenSweeps; frame++)
        {
            cache.Get("minimap");
            cache.EndFrame();
            Assert.Empty(freed);
        }

        cache.EndFrame();
        Assert.Equal(["mirror"], freed);
        Assert.Same("minimap", cache.Get("minimap"));
    }
}
