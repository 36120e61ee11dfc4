using System.Numerics;
using System.Runtime.CompilerServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// A picture followed by each half-size copy of it, down to a single pixel, in the order in which the card takes them.
/// Made here rather than by the driver, which in software spends several milliseconds on each picture.
/// </summary>
static class MipChain
{
    const int BytesPerPixel = 4;

    /// <summary>Larger levels are shared out by rows among the processor's cores.</summary>
    const int PixelsForOneCore = 1 << 16;

    /// <summary>How many pictures the chain holds: each side halves, rounding down, until both are one pixel.</summary>
    public static int LevelsOf(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    /// <param name="pixels">Premultiplied RGBA, which may be averaged as it stands.</param>
    /// <param name="levels">How many pictures the chain may hold at most.</param>
    public static byte[] Of(ReadOnlySpan<byte> pixels, int width, int height, int levels = int.MaxValue) =>
        [.. pixels, .. Below(pixels, width, height, levels)];

    /// <summary>
    /// The chain without the picture itself, which the card can take from where it lies: a copy of the whole chain
    /// would be a large array more for each picture, to be collected at once.
    /// </summary>
    public static unsafe byte[] Below(ReadOnlySpan<byte> pixels, int width, int height, int levels = int.MaxValue)
    {
        levels = Math.Min(levels, LevelsOf(width, height));
        var below = new byte[SizeOf(Half(width), Half(height), levels - 1)];
        fixed (
            byte* picture = pixels,
                halves = below
        )
        {
            var level = new Level((nint)picture, width, height);
            var next = (nint)halves;
            for (var index = 1; index < levels; index++)
            {
                var half = new Level(next, Half(level.Width), Half(level.Height));
                Halve(level, half);
                (level, next) = (half, next + half.Bytes);
            }
        }

        return below;
    }

    static int SizeOf(int width, int height, int levels)
    {
        var size = 0;
        for (var level = 0; level < levels; level++)
        {
            size += width * height * BytesPerPixel;
            (width, height) = (Half(width), Half(height));
        }

        return size;
    }

    static int Half(int side) => Math.Max(1, side / 2);

    /// <summary>
    /// Averages each square of four pixels. A side of one pixel counts twice; an odd last row or column, which has no
    /// partner, is left out.
    /// </summary>
    static void Halve(Level level, Level half)
    {
        if (half.Width * half.Height < PixelsForOneCore)
        {
            for (var row = 0; row < half.Height; row++)
            {
                HalveRow(level, half, row);
            }
        }
        else
        {
            Parallel.For(0, half.Height, row => HalveRow(level, half, row));
        }
    }

    // It runs for a few pictures only, long before the runtime would have optimised it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void HalveRow(Level level, Level half, int row)
    {
        var (width, height) = (level.Width, level.Height);
        var top = (byte*)level.Start + Math.Min(2 * row, height - 1) * width * BytesPerPixel;
        var bottom = (byte*)level.Start + Math.Min(2 * row + 1, height - 1) * width * BytesPerPixel;
        var target = (byte*)half.Start + row * half.Width * BytesPerPixel;
        for (var column = 0; column < half.Width; column++)
        {
            var left = Math.Min(2 * column, width - 1) * BytesPerPixel;
            var right = Math.Min(2 * column + 1, width - 1) * BytesPerPixel;
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                var sum = top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                target[column * BytesPerPixel + channel] = (byte)((sum + 2) / 4);
            }
        }
    }

    /// <summary>One picture of the chain, where its pixels lie, pinned for as long as it is halved.</summary>
    readonly record struct Level(nint Start, int Width, int Height)
    {
        public int Bytes => Width * Height * BytesPerPixel;
    }
}
