/*
 * Draws the pictures for a prize draw with Skia and exposes them as static sprites, each tied to
 * one drawing method. Both sides of the card begin with DrawFrame, which covers the whole card in
 * gold, and then paint a clipped middle over it. Rays serves both the card's face and the burst,
 * and Toward places the points of rays and sparkle alike. Shaders, paints and paths hold native
 * memory, so each helper either disposes of them or hands them to a caller who must.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;

namespace Wexlund.Art.Prizes;

/// <summary>The pictures of a prize draw: the cards face down and face up, and the light of a win.</summary>
public static class PrizeCards
{
    public const float Width = 220f;
    public const float Height = 320f;
    /// <summary>
    /// The middle is rounded by Corner - Frame = 11, which keeps the gold border equally thick
    /// round the bends.
    /// </summary>
    public const float Corner = 18f;

    const float Frame = 7f;
    const float BurstSide = 760f;

    /// <summary>
    /// The colours stay above the sprites because static fields are set in the order they are
    /// written: a drawing made during that time would otherwise find them unset.
    /// </summary>
    static readonly Color DeepBlue = Color.Hex(0x2B3F86);
    static readonly Color Midnight = Color.Hex(0x111836);
    static readonly Color PaleGold = Color.Hex(0xFFE9A0);
    static readonly Color DarkGold = Color.Hex(0xD98E00);

    /// <summary>A royal blue back with a gold frame, a lattice, and a question in a gold medallion.</summary>
    public static readonly VectorSprite Back = Painter.Sprite("prize card back", Width, Height, DrawBack);

    /// <summary>The same frame round a bright middle, for the prize to stand on.</summary>
    public static readonly VectorSprite Face = Painter.Sprite("prize card face", Width, Height, DrawFace);

    /// <summary>Rays of gold that fade out from the middle. Turn it slowly.</summary>
    public static readonly VectorSprite Burst = Painter.Sprite("prize burst", BurstSide, BurstSide, DrawBurst);

    /// <summary>A four-pointed twinkle, in white to be tinted.</summary>
    public static readonly VectorSprite Sparkle = Painter.Sprite("sparkle", 64f, 64f, DrawSparkle) with
    {
        IsMonochrome = true,
    };

    static SKRect Card => new(0f, 0f, Width, Height);

    static SKRect Inside => SKRect.Inflate(Card, -Frame, -Frame);

    static void DrawBack(SKCanvas canvas)
    {
        DrawFrame(canvas);
        // Ends the clip with the block, so the medallion and stars are drawn without it.
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipRoundRect(new(Inside, Corner - Frame), antialias: true);
            Fill(canvas, Inside, Linear(Inside, DeepBlue, Midnight));
            // Needs the clip, since its lines run far past the card on both sides.
            DrawLattice(canvas);
        }

        using var inner = Painter.Stroke(PaleGold.WithAlpha(0.55f), 1.5f);
        canvas.DrawRoundRect(SKRect.Inflate(Card, -17f, -17f), 8f, 8f, inner);
        // Drawn after the lattice, so that its solid discs hide the lines behind the question
        // mark.
        DrawMedallion(canvas, new(Width / 2f, Height / 2f));
        foreach (
            var (x, y) in ((float, float)[])
                [(34f, 34f), (Width - 34f, 34f), (34f, Height - 34f), (Width - 34f, Height - 34f)]
        )
        {
            canvas.DrawIcon("star", new(x, y), 16f, PaleGold);
        }
    }

    static void DrawFace(SKCanvas canvas)
    {
        DrawFrame(canvas);
        // Declared without a block, so the clip holds for the rest of the method, rays included.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(new(Inside, Corner - Frame), antialias: true);
        SKColor[] glow = [Color.Hex(0x4F74D8).ToSkia(), DeepBlue.ToSkia(), Midnight.ToSkia()];
        // The centre sits above the card's middle, at about 134. The lower corners are some 206
        // away, beyond the radius of 198, and so stay fully midnight blue.
        using var shader = SKShader.CreateRadialGradient(
            new(Width / 2f, Height * 0.42f),
            Height * 0.62f,
            glow,
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(Inside, paint);
        // A reach of 320 is longer than the way to any corner, so the clip cuts the rays and their
        // ends stay out of sight.
        DrawRays(canvas, new(Width / 2f, Height * 0.42f), Height, count: 14, Color.White.WithAlpha(0.07f));
    }

    // Thick gold, lighter at the top as if lit from above.
    static void DrawFrame(SKCanvas canvas)
    {
        using var shadow = Painter.Fill(Color.Black.WithAlpha(0.35f));
        canvas.DrawRoundRect(Card, Corner, Corner, shadow);
        Fill(canvas, Card, Linear(Card, PaleGold, DarkGold), Corner);
        using var rim = Painter.Stroke(Color.White.WithAlpha(0.6f), 1.5f);
        // A stroke straddles its path, so an inset of 1.5 keeps the line of that width wholly on
        // the card, 0.75 from the edge.
        canvas.DrawRoundRect(SKRect.Inflate(Card, -1.5f, -1.5f), Corner - 1.5f, Corner - 1.5f, rim);
    }

    static void DrawLattice(SKCanvas canvas)
    {
        using var line = Painter.Stroke(PaleGold.WithAlpha(0.13f), 1.5f);
        // Each line shifts 192 sideways on its way down. Those leaning right must start as far
        // left as -192 and those leaning left as far right as 412, and this range covers both.
        for (var across = -Height; across < Width + Height; across += 26f)
        {
            canvas.DrawLine(across, 0f, across + Height * 0.6f, Height, line);
            canvas.DrawLine(across, 0f, across - Height * 0.6f, Height, line);
        }
    }

    static void DrawMedallion(SKCanvas canvas, SKPoint middle)
    {
        // Both ends are the same gold and only the alpha falls, so the halo fades without changing
        // hue.
        SKColor[] halo = [PaleGold.WithAlpha(0.45f).ToSkia(), PaleGold.WithAlpha(0f).ToSkia()];
        using (var shader = SKShader.CreateRadialGradient(middle, 96f, halo, SKShaderTileMode.Clamp))
        using (var glow = new SKPaint { Shader = shader, IsDither = true })
        {
            canvas.DrawCircle(middle, 96f, glow);
        }

        using var ring = Painter.Fill(Palette.Ink);
        // The gold disc on top has a radius of 48, which leaves a dark ring 6 wide.
        canvas.DrawCircle(middle, 54f, ring);
        var disc = new SKRect(middle.X - 48f, middle.Y - 48f, middle.X + 48f, middle.Y + 48f);
        using (
            var shader = SKShader.CreateLinearGradient(
                new(disc.Left, disc.Top),
                new(disc.Right, disc.Bottom),
                [PaleGold.ToSkia(), Color.Hex(0xFFC81E).ToSkia(), DarkGold.ToSkia()],
                SKShaderTileMode.Clamp
            )
        )
        using (var gold = new SKPaint { Shader = shader, IsAntialias = true })
        {
            canvas.DrawCircle(middle, 48f, gold);
        }

        canvas.DrawLettering("?", SKRect.Inflate(disc, -22f, -24f), Fonts.Heavy, Palette.Ink);
    }

    static void DrawBurst(SKCanvas canvas)
    {
        var middle = new SKPoint(BurstSide / 2f, BurstSide / 2f);
        SKColor[] light =
        [
            PaleGold.WithAlpha(0.75f).ToSkia(),
            Color.Hex(0xFFC81E, 0.35f).ToSkia(),
            Color.Clear.ToSkia(),
        ];
        // The light is clear by 380, the sprite's edge, so the rays have no visible ends even
        // while it turns.
        using var shader = SKShader.CreateRadialGradient(
            middle,
            BurstSide / 2f,
            light,
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
        };
        using var rays = Rays(middle, BurstSide / 2f, count: 18);
        canvas.DrawPath(rays, paint);
        // Fills the gaps between the rays near the middle. It shares their paint, and the gradient
        // belongs to the canvas, so the light matches at each distance.
        canvas.DrawCircle(middle, BurstSide * 0.22f, paint);
    }

    static void DrawRays(SKCanvas canvas, SKPoint middle, float reach, int count, Color color)
    {
        using var rays = Rays(middle, reach, count);
        using var paint = Painter.Fill(color);
        canvas.DrawPath(rays, paint);
    }

    /// <summary>Wedges from a middle, each as wide as the gap that follows it.</summary>
    static SKPath Rays(SKPoint middle, float reach, int count)
    {
        using var rays = new SKPathBuilder();
        var half = MathF.PI / count / 2f;
        for (var ray = 0; ray < count; ray++)
        {
            var angle = ray * 2f * MathF.PI / count;
            rays.AddPoly(
                [middle, middle + Toward(angle - half, reach), middle + Toward(angle + half, reach)],
                close: true
            );
        }

        return rays.Detach();
    }

    static void DrawSparkle(SKCanvas canvas)
    {
        var middle = new SKPoint(32f, 32f);
        // Even corners reach 31, up, right, down and left, and odd ones only 6 on the diagonals.
        // The points thus stop 1 short of the 64-wide sprite's edge.
        var corners = Enumerable
            .Range(0, 8)
            .Select(corner => middle + Toward(corner * MathF.PI / 4f, corner % 2 == 0 ? 31f : 6f));
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners], close: true);
        using var path = outline.Detach();
        using var paint = Painter.Fill(Color.White);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Angle 0 points up and angles grow clockwise, because y runs downward on the canvas: a
    /// quarter turn gives (length, 0).
    /// </summary>
    static SKPoint Toward(float angle, float length) => new(MathF.Sin(angle) * length, -MathF.Cos(angle) * length);

    /// <summary>
    /// The caller owns the shader; here it goes straight to Fill, which disposes of it.
    /// </summary>
    static SKShader Linear(SKRect area, Color top, Color bottom) =>
        SKShader.CreateLinearGradient(
            new(area.Left, area.Top),
            new(area.Left, area.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );

    /// <summary>
    /// Takes over the shader and disposes of it, so pass a fresh one for each call. With the
    /// default corner of 0 the area has square corners, and a clip has to round them.
    /// </summary>
    static void Fill(SKCanvas canvas, SKRect area, SKShader shader, float corner = 0f)
    {
        using (shader)
        using (
            var paint = new SKPaint
            {
                Shader = shader,
                IsAntialias = true,
                IsDither = true,
            }
        )
        {
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }
}
