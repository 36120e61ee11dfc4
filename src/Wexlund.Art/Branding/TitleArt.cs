/*
 * Paints a dusk scene from back to front: the shore, the same shore flipped over the horizon as
 * its reflection, then ripples and a dark wash on top. Bay hands Draw to the painter, and Draw
 * runs the steps in that order, each covering part of the one before. Heights are measured from
 * Horizon, with y growing downwards. The random values come from generators with fixed seeds, so
 * the picture does not change from one drawing to the next.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Branding;

/// <summary>The picture behind the splash and the loading screen: the city at sundown, across the bay.</summary>
public static class TitleArt
{
    public const float Width = 2560f;
    public const float Height = 1080f;

    public static readonly VectorSprite Bay = Painter.Sprite("bay", Width, Height, Draw);

    const float Horizon = 700f;

    /// <summary>
    /// The bridge places its pylons from this x, so moving the sun moves them too.
    /// </summary>
    static readonly SKPoint Sun = new(Width / 2f + 430f, Horizon - 150f);
    static readonly Color Lamplight = Color.Hex(0xFFD37A);

    static void Draw(SKCanvas canvas)
    {
        DrawShore(canvas);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Flips and squashes about the horizon, which stays in place. The top of the sky lands
            // at 700 + 0.7 * 700 = 1190, past the bottom edge at 1080, so the reflection leaves no
            // gap.
            canvas.Scale(1f, -0.7f, 0f, Horizon);
            DrawShore(canvas);
        }

        DrawWater(canvas);
    }

    static void DrawShore(SKCanvas canvas)
    {
        // A new generator in each pass gives the reflection the same stars and towers as the
        // shore. Stars and skylines draw from it in turn, so one more draw early on changes all
        // the towers after it.
        var random = new RandomSource(12);
        Shade(
            canvas,
            new(0f, 0f, Width, Horizon),
            [.. ((uint[])[0x0A1024, 0x16224A, 0x453A78, 0xC2566E, 0xFFA54A]).Select(rgb => Color.Hex(rgb))]
        );
        using var shore = new SKAutoCanvasRestore(canvas);
        // The halo reaches 270 below the horizon. In the flipped pass that part would land on the
        // finished city above.
        canvas.ClipRect(new(0f, 0f, Width, Horizon));
        DrawStars(canvas, random);
        DrawSun(canvas);
        DrawSkyline(canvas, random, Color.Hex(0x5A3D74), tallest: 330f, litWindows: 0f);
        DrawSkyline(canvas, random, Color.Hex(0x2C2752), tallest: 260f, litWindows: 0.12f);
        DrawSkyline(canvas, random, Color.Hex(0x131730), tallest: 150f, litWindows: 0.3f);
        DrawBridge(canvas);
    }

    static void DrawStars(SKCanvas canvas, RandomSource random)
    {
        for (var star = 0; star < 140; star++)
        {
            // One value sets both place and brightness, so the stars fade from 0.7 at the top to
            // nothing halfway down to the horizon.
            var height = random.Range(0f, 1f);
            using var light = Painter.Fill(Color.White.WithAlpha(0.7f * (1f - height)));
            canvas.DrawCircle(random.Range(0f, Width), height * Horizon / 2f, random.Range(0.8f, 2f), light);
        }
    }

    static void DrawSun(SKCanvas canvas)
    {
        SKColor[] halo = [Lamplight.WithAlpha(0.55f).ToSkia(), Lamplight.WithAlpha(0f).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(Sun, 420f, halo, SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader, IsDither = true };
        using var disc = Painter.Fill(Color.Hex(0xFFE7A3));
        canvas.DrawCircle(Sun, 420f, glow);
        canvas.DrawCircle(Sun, 105f, disc);
    }

    // The towers crowd left of the middle, and leave the sun and the bridge clear.
    static void DrawSkyline(SKCanvas canvas, RandomSource random, Color color, float tallest, float litWindows)
    {
        using var wall = Painter.Fill(color);
        for (var left = 0f; left < Width; )
        {
            // This is 1 at x = 850 and 0.15 from 800 away. With tallest at 330, towers stand 148.5
            // to 330 high there, but only about 22 to 50 at the far right.
            var downtown = 1f - 0.85f * float.SmoothStep(0f, 800f, MathF.Abs(left - 850f));
            var top = Horizon - tallest * downtown * random.Range(0.45f, 1f);
            var tower = new SKRect(left, top, left + random.Range(38f, 90f), Horizon);
            canvas.DrawRect(tower, wall);
            canvas.DrawRect(tower.MidX - 12f, top - 10f, 24f, 11f, wall);
            // The mast is 55 long whatever it shows; the rest of it disappears into the wall,
            // which has the same colour.
            canvas.DrawRect(tower.MidX - 1f, top - random.Range(0f, 55f) * downtown, 2f, 55f, wall);
            DrawWindows(canvas, random, tower, litWindows);
            left = tower.Right + random.Range(-6f, 10f);
        }
    }

    static void DrawWindows(SKCanvas canvas, RandomSource random, SKRect tower, float lit)
    {
        using var pane = Painter.Fill(Lamplight.WithAlpha(0.8f));
        for (var y = tower.Top + 10f; y < tower.Bottom - 10f; y += 13f)
        {
            for (var x = tower.Left + 7f; x < tower.Right - 10f; x += 10f)
            {
                if (random.Chance(lit))
                {
                    canvas.DrawRect(x, y, 5f, 6f, pane);
                }
            }
        }
    }

    static void DrawBridge(SKCanvas canvas)
    {
        const float Deck = Horizon - 52f;
        const float PylonTop = Deck - 210f;
        using var steel = Painter.Fill(Color.Hex(0x0E1226));
        using var cable = Painter.Stroke(Color.Hex(0x0E1226), 2f);
        canvas.DrawRect(Width / 2f, Deck, Width / 2f, 10f, steel);
        foreach (var pylon in (float[])[Sun.X - 190f, Sun.X + 290f])
        {
            canvas.DrawRect(pylon - 7f, PylonTop, 14f, Horizon - PylonTop, steel);
            for (var stay = -6; stay <= 6; stay++)
            {
                // The outer stays are fastened higher: at 518 for the middle one and at 446 for
                // the sixth on either side.
                canvas.DrawLine(pylon, PylonTop + 80f - 12f * Math.Abs(stay), pylon + 38f * stay, Deck, cable);
            }
        }
    }

    static void DrawWater(SKCanvas canvas)
    {
        var random = new RandomSource(5);
        var deep = Color.Hex(0x0B1019);
        for (var ripple = 0; ripple < 420; ripple++)
        {
            var nearness = random.Range(0f, 1f);
            // Squaring crowds the ripples towards the horizon: a nearness of 0.5 puts one 65 below
            // it, not 130.
            var start = new SKPoint(random.Range(-100f, Width), Horizon + 260f * nearness * nearness);
            using var wave = Painter.Stroke(Color.Hex(0x1B2148, 0.55f), 1f + 3f * nearness);
            canvas.DrawLine(start, start with { X = start.X + random.Range(40f, 220f) }, wave);
        }

        Shade(canvas, new(0f, Horizon, Width, Height), [deep.WithAlpha(0.4f), deep.WithAlpha(0.9f), deep]);
    }

    static void Shade(SKCanvas canvas, SKRect area, Color[] topToBottom)
    {
        SKColor[] colors = [.. topToBottom.Select(Painter.ToSkia)];
        // No positions are given, so the colours are spaced evenly: five of them down a height of
        // 700 stand 175 apart.
        using var shader = SKShader.CreateLinearGradient(
            area.Location,
            new(area.Left, area.Bottom),
            colors,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(area, paint);
    }
}
