using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;

namespace Wexlund.Art.Progression;

/// <summary>The gift box and what makes a prize shine: rays, a glow and sparkles, and the spotlight of a one-time stop.</summary>
public static class RewardArt
{
    /// <summary>The spotlight's hole, in canvas units from its middle to where the dark is whole.</summary>
    public const float SpotlightRadius = 200f;

    public const float SpotlightSize = 900f;

    const int RayCount = 18;

    /// <summary>The spotlight's dark, for what covers the rest of the screen around it.</summary>
    public static readonly Color SpotlightShade = Palette.Ink.WithAlpha(0.8f);

    public static VectorSprite Box => SvgArt.Load("gift-box");

    /// <summary>Its bow stands on its middle. It sits on the box when its bottom edge is a little over the box's top.</summary>
    public static VectorSprite Lid => SvgArt.Load("gift-lid");

    /// <summary>Wedges of light from the middle, which fade out toward the edge. White, to be tinted.</summary>
    public static readonly VectorSprite Rays = Painter.Sprite("prize rays", 800f, 800f, DrawRays) with
    {
        IsMonochrome = true,
    };

    /// <summary>A soft round light. White, to be tinted.</summary>
    public static readonly VectorSprite Glow = Painter.Sprite("prize glow", 400f, 400f, DrawGlow) with
    {
        IsMonochrome = true,
    };

    /// <summary>A four-pointed twinkle. White, to be tinted.</summary>
    public static readonly VectorSprite Sparkle = Painter.Sprite("sparkle", 64f, 64f, DrawSparkle) with
    {
        IsMonochrome = true,
    };

    /// <summary>An advertisement struck out, for the offers of play without them. Twice as wide as high.</summary>
    public static readonly VectorSprite NoAds = Painter.Sprite("no ads", 208f, 104f, DrawNoAds);

    /// <summary>Dark all round a clear hole in the middle, with a soft edge between.</summary>
    public static readonly VectorSprite Spotlight = Painter.Sprite(
        "spotlight",
        SpotlightSize,
        SpotlightSize,
        DrawSpotlight
    );

    static void DrawRays(SKCanvas canvas)
    {
        var middle = new SKPoint(400f, 400f);
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(middle, 400f, fade, [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        var width = 180f / RayCount;
        for (var ray = 0; ray < RayCount; ray++)
        {
            var angle = ray * 360f / RayCount;
            canvas.DrawArc(SKRect.Create(0f, 0f, 800f, 800f), angle - width / 2f, width, useCenter: true, paint);
        }
    }

    static void DrawGlow(SKCanvas canvas)
    {
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(
            new(200f, 200f),
            200f,
            fade,
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(200f, 200f, 200f, paint);
    }

    static void DrawSparkle(SKCanvas canvas)
    {
        using var star = SKPath.ParseSvgPathData("M32 0Q36 28 64 32Q36 36 32 64Q28 36 0 32Q28 28 32 0Z");
        using var paint = Painter.Fill(Color.White);
        canvas.DrawPath(star, paint);
    }

    static void DrawNoAds(SKCanvas canvas)
    {
        var middle = new SKPoint(104f, 52f);
        canvas.DrawIcon("rectangle-ad", middle, 78f, Color.White);
        using var ring = Painter.Stroke(Palette.Danger, 9f);
        canvas.DrawCircle(middle, 40f, ring);
        canvas.DrawLine(middle.X - 28f, middle.Y - 28f, middle.X + 28f, middle.Y + 28f, ring);
    }

    static void DrawSpotlight(SKCanvas canvas)
    {
        var dark = SpotlightShade.ToSkia();
        var edge = SpotlightRadius / (SpotlightSize / 2f);
        SKColor[] colors = [dark.WithAlpha(0), dark.WithAlpha(0), dark];
        var middle = new SKPoint(SpotlightSize / 2f, SpotlightSize / 2f);
        using var shader = SKShader.CreateRadialGradient(
            middle,
            SpotlightSize / 2f,
            colors,
            [0f, edge * 0.8f, edge],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
