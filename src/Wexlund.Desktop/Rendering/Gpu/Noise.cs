/*
 * Computes a 512 by 512 picture of layered value noise, with a different pattern in each channel.
 * Paint fills the rows in parallel and asks TexelAt for each pixel; TexelAt combines calls of
 * Layered, which adds up ever finer grids from Smooth. The values follow from the coordinates
 * alone, so rows can be painted in any order. Each grid wraps at its own period, and so the
 * picture repeats without a seam.
 */
namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The one tiling picture from which the shaders take clouds, waves, smoke and the grain of the ground.
/// </summary>
static class Noise
{
    const int Size = 512;

    /// <summary>
    /// Cloud thickness, cloud lighting, fine grain and soft blotches. Its alpha is data like the rest.
    /// </summary>
    public static readonly Picture Map = new("noise", Size, Size, Paint) { Repeats = true };

    static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    // The lighting channel can leave the range from 0 to 1, and casting a float
                    // that does not fit a byte has no dependable result.
                    var texel = Vector4.Clamp(TexelAt(new Vector2(column, row) / Size), Vector4.Zero, Vector4.One);
                    for (var channel = 0; channel < 4; channel++)
                    {
                        pixels[(row * Size + column) * 4 + channel] = (byte)(texel[channel] * byte.MaxValue);
                    }
                }
            }
        );
        return pixels;
    }

    static Vector4 TexelAt(Vector2 point)
    {
        var cloud = Layered(point, period: 5, layers: 6);
        var slope = Layered(point, period: 5, layers: 4) - Layered(point + new Vector2(0.012f), period: 5, layers: 4);
        // A persistence above 1 lets the finer layers weigh more. The finest has 128 << 2 = 512
        // knots a side, one to a pixel.
        var grain = Layered(point, period: 128, layers: 3, persistence: 1.2f);
        return new(cloud, 0.62f + slope * 5f, grain, Layered(point, period: 7, layers: 5, persistence: 0.62f));
    }

    static float Layered(Vector2 point, int period, int layers, float persistence = 0.52f)
    {
        var (sum, weights, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++)
        {
            sum += weight * Smooth(point, period << layer);
            weights += weight;
            weight *= persistence;
        }

        return sum / weights;
    }

    static float Smooth(Vector2 point, int period)
    {
        var (column, row) = ((int)(point.X * period), (int)(point.Y * period));
        var across = float.SmoothStep(0f, 1f, point.X * period - column);
        var down = float.SmoothStep(0f, 1f, point.Y * period - row);
        return float.Lerp(
            float.Lerp(Knot(column, row), Knot(column + 1, row), across),
            float.Lerp(Knot(column, row + 1), Knot(column + 1, row + 1), across),
            down
        );

        float Knot(int x, int y)
        {
            // The remainder joins opposite edges: with period 5, the last cell lies between knots
            // 4 and 5 % 5 = 0. Adding period * 57 keeps layers of different periods from sharing
            // their knots.
            var hash = (uint)((x % period + period * 57) * 374761393 + y % period * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (ushort)(hash ^ hash >> 16) / (float)ushort.MaxValue;
        }
    }
}
