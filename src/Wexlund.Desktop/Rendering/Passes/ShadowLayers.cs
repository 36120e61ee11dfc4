namespace Wexlund.Desktop.Rendering;

/// <summary>
/// A shadow map in two layers: the kept one holds what stands still, and the one that is read adds what moves.
/// </summary>
sealed class ShadowLayers(int size) : IDisposable
{
    public Framebuffer Still { get; } = Framebuffer.ForShadows(size);
    public Framebuffer Live { get; } = Framebuffer.ForShadows(size);

    /// <summary>Where the one that is read differs from the kept one.</summary>
    public ShadowPatches Patches { get; } = new();

    public int Size => size;

    /// <summary>Where the kept layer was last drawn from, or null before it first is.</summary>
    public SunPlacement? Kept { get; set; }

    /// <summary>Makes the layer that is read the same as the kept one again, copying only what differs.</summary>
    public void RestoreLive() =>
        Patches.Restore(patch =>
        {
            if (patch is { } part)
            {
                Still.CopyDepthInto(Live, part);
            }
            else
            {
                Still.CopyDepthInto(Live);
            }
        });

    public void Dispose()
    {
        Still.Dispose();
        Live.Dispose();
    }
}

/// <summary>Where a shadow map looks from, and at what.</summary>
/// <param name="Centre">The middle of its square, in the sun's own axes.</param>
readonly record struct SunPlacement(Camera Camera, Vector3 ToSun, float Width, Vector3 Centre, Matrix4x4 SunView)
{
    /// <summary>Whether a map drawn from here will do for one wanted elsewhere, its square at most some lag behind.</summary>
    public bool Holds(in SunPlacement wanted, float lag) =>
        wanted.Camera == Camera
        && wanted.ToSun == ToSun
        && wanted.Width == Width
        && Vector2.Distance(new(wanted.Centre.X, wanted.Centre.Y), new(Centre.X, Centre.Y)) <= lag;
}
