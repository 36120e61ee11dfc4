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
    public static byte[] Of(ReadOnlySpan<byte> pixels, int width, int height, int levels = int.MaxValue)
    {
        levels = Math.Min(levels, LevelsOf(width, height));
        var chain = new byte[SizeOf(width, height, levels)];
        pixels.CopyTo(chain);
        var level = new Level(chain, Start: 0, width, height);
        for (var index = 1; index < levels; index++)
        {
            Halve(level);
            level = new(chain, level.HalfStart, Half(level.Width), Half(level.Height));
        }

        return chain;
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
    static void Halve(Level level)
    {
        var halfHeight = Half(level.Height);
        if (Half(level.Width) * halfHeight < PixelsForOneCore)
        {
            for (var row = 0; row < halfHeight; row++)
            {
                HalveRow(level, row);
            }
        }
        else
        {
            Parallel.For(0, halfHeight, row => HalveRow(level, row));
        }
    }

    // It runs for a few pictures only, long before the runtime would have optimised it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void HalveRow(Level level, int row)
    {
        var (chain, width, height) = (level.Chain, level.Width, level.Height);
        var halfWidth = Half(width);
        var top = level.Start + Math.Min(2 * row, height - 1) * width * BytesPerPixel;
        var bottom = level.Start + Math.Min(2 * row + 1, height - 1) * width * BytesPerPixel;
        var target = level.HalfStart + row * halfWidth * BytesPerPixel;
        for (var column = 0; column < halfWidth; column++)
        {
            var left = Math.Min(2 * column, width - 1) * BytesPerPixel;
            var right = Math.Min(2 * column + 1, width - 1) * BytesPerPixel;
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                var sum =
                    chain[top + left + channel]
                    + chain[top + right + channel]
                    + chain[bottom + left + channel]
                    + chain[bottom + right + channel];
                chain[target + column * BytesPerPixel + channel] = (byte)((sum + 2) / 4);
            }
        }
    }

    /// <summary>One picture of the chain, which the next one follows.</summary>
    readonly record struct Level(byte[] Chain, int Start, int Width, int Height)
    {
        public int HalfStart => Start + Width * Height * BytesPerPixel;
    }
}
