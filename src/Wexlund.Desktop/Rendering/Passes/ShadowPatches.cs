namespace Wexlund.Desktop.Rendering;

/// <summary>A rectangle of a map's texels, counted from its lower left corner.</summary>
readonly record struct TexelRectangle(int Left, int Bottom, int Width, int Height)
{
    public int Right => Left + Width;
    public int Top => Bottom + Height;

    public bool Overlaps(in TexelRectangle other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The smallest rectangle that holds both.</summary>
    public TexelRectangle Joining(in TexelRectangle other)
    {
        var (left, bottom) = (Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom));
        return new(left, bottom, Math.Max(Right, other.Right) - left, Math.Max(Top, other.Top) - bottom);
    }

    /// <summary>
    /// The texels that a mesh within some bounds can cover when drawn into a square map of some size, with one to spare
    /// on each side; null when it misses the map.
    /// </summary>
    public static TexelRectangle? Under(in Bounds bounds, in Matrix4x4 worldToClip, int size)
    {
        var (lowest, highest) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Minimum.X : bounds.Maximum.X,
                (corner & 2) == 0 ? bounds.Minimum.Y : bounds.Maximum.Y,
                (corner & 4) == 0 ? bounds.Minimum.Z : bounds.Maximum.Z
            );
            var clip = Vector4.Transform(point, worldToClip);
            var texel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size;
            (lowest, highest) = (Vector2.Min(lowest, texel), Vector2.Max(highest, texel));
        }

        var (left, bottom) = (Math.Max((int)MathF.Floor(lowest.X) - 1, 0), Math.Max((int)MathF.Floor(lowest.Y) - 1, 0));
        var (right, top) = (
            Math.Min((int)MathF.Ceiling(highest.X) + 1, size),
            Math.Min((int)MathF.Ceiling(highest.Y) + 1, size)
        );
        return right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : null;
    }
}

/// <summary>
/// Where the shadow map that is read differs from its kept layer: only where moving casters were drawn over its copy.
/// Putting back those few patches before the next frame's casters costs a sliver of copying the whole map again.
/// </summary>
sealed class ShadowPatches
{
    /// <summary>Past this many, copying the whole map is as quick as copying each patch.</summary>
    const int MostPatches = 96;

    readonly List<TexelRectangle> patches = [];
    bool differsAnywhere = true;

    /// <summary>Notes that the whole map may differ, as when the kept layer has been drawn again.</summary>
    public void DifferAnywhere() => differsAnywhere = true;

    /// <summary>
    /// Notes the texels that a caster drawn over the copy may have covered. Patches that overlap, as a car's parts do,
    /// become one, so that no texel is copied twice.
    /// </summary>
    public void Add(TexelRectangle? patch)
    {
        if (patch is not { } covered)
        {
            return;
        }

        for (var index = patches.Count - 1; index >= 0; index--)
        {
            if (patches[index].Overlaps(covered))
            {
                // The joined patch may now reach ones already passed over.
                covered = covered.Joining(patches[index]);
                patches.RemoveAt(index);
                index = patches.Count;
            }
        }

        if (patches.Count < MostPatches)
        {
            patches.Add(covered);
        }
        else
        {
            differsAnywhere = true;
        }
    }

    /// <summary>
    /// Has what differs copied back from the kept layer, either patch by patch or, where that is not known, as a whole
    /// (null); after that the two are the same.
    /// </summary>
    public void Restore(Action<TexelRectangle?> copy)
    {
        if (differsAnywhere)
        {
            copy(null);
        }
        else
        {
            foreach (var patch in patches)
            {
                copy(patch);
            }
        }

        patches.Clear();
        differsAnywhere = false;
    }
}
