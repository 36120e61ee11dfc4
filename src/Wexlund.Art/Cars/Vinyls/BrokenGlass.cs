/*
 * Paints one repeating picture of cracked glass and maps points of a car's windows onto it. Draw
 * places four impacts with Shatter, which lays out a web of jittered corners and joins them along
 * rays and across rings. They share one random source with a fixed seed, so the order of the calls
 * decides the pattern.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Cars;

/// <summary>Pale cracks in dark glass, for a white glass material.</summary>
public static class BrokenGlass
{
    const int Size = 512;
    const int Rays = 15;
    const int Rings = 6;

    /// <summary>How much of a window the picture covers before it repeats, in centimetres.</summary>
    const float Span = 130f;

    public static Picture Picture { get; } = Painter.Picture("broken glass", Size, Size, Draw, repeats: true);

    /// <summary>
    /// Side windows are mapped from the side and screens from the front, so that no crack is smeared.
    /// </summary>
    internal static Vector2 UvOf(SkinPoint point, CarSlot slot) =>
        new Vector2(
            slot == CarSlot.Windscreen ? point.Position.X : point.Position.X + point.Position.Z,
            -point.Position.Y * (slot == CarSlot.Windscreen ? 2f : 1.4f)
        ) / Span;

    static void Draw(SKCanvas canvas)
    {
        var random = new RandomSource(4);
        canvas.Clear(Color.Hex(0x1A232C).ToSkia());
        // Reach keeps each web inside the 512 pixel square, here from x 0 to 300, so no crack is
        // cut off where the picture repeats.
        Shatter(canvas, random, new(150f, 160f), reach: 150f);
        Shatter(canvas, random, new(370f, 380f), reach: 130f);
        Shatter(canvas, random, new(410f, 100f), reach: 90f);
        Shatter(canvas, random, new(110f, 420f), reach: 85f);
    }

    static void Shatter(SKCanvas canvas, RandomSource random, SKPoint impact, float reach)
    {
        using var crack = Painter.Stroke(Color.Hex(0xE8F2FA, alpha: 0.9f), 1.2f);
        using var bruise = Painter.Fill(Color.Hex(0xE8F2FA, alpha: 0.35f));
        SKPoint Node(int ray, int ring)
        {
            var (sin, cos) = float.SinCosPi(2f * (ray + random.Range(-0.2f, 0.2f)) / Rays);
            // The power crowds the rings towards the impact: ring 0 is the impact itself, and ring
            // 3 of 6 lies at about a third of the reach rather than half.
            var radius = reach * MathF.Pow(ring / (float)Rings, 1.6f) * random.Range(0.8f, 1f);
            return impact + new SKPoint(cos * radius, sin * radius);
        }

        // Node draws new random numbers at each call, so the corners are stored once for rays and
        // rings to meet at the same points.
        var web = Enumerable
            .Range(0, Rays)
            .Select(ray => Enumerable.Range(0, Rings + 1).Select(ring => Node(ray, ring)).ToArray())
            .ToArray();
        canvas.DrawCircle(impact, reach * 0.09f, bruise);
        for (var ray = 0; ray < Rays; ray++)
        {
            canvas.DrawPoints(SKPointMode.Polygon, web[ray], crack);
            // Rings break up outwards: the chance of a link falls from 0.95 at ring 1 to 0.35 at
            // ring 5, and the outermost corners are not linked.
            foreach (var ring in Enumerable.Range(1, Rings - 1).Where(ring => random.Chance(1.1f - 0.15f * ring)))
            {
                canvas.DrawLine(web[ray][ring], web[(ray + 1) % Rays][ring], crack);
            }
        }
    }
}
