/*
 * Draws the signs that lead a driver along a course: a solid arrow, two fading strips of light, a
 * board of chevrons and a chequered corner. Each is a shared static value that pairs a name and a
 * size with one of the drawing methods below. The sizes given there and the coordinates in those
 * methods depend on each other, so change them together.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;

namespace Wexlund.Art.Missions;

/// <summary>What shows the way along a course.</summary>
public static class GuidanceArt
{
    /// <summary>The curtain's height in metres, at which it is one metre wide.</summary>
    public const float CurtainHeight = 6f;

    public static readonly Mesh Arrow = new("navigation arrow", DrawArrow);
    /// <summary>
    /// Its 16 by 96 pixels have the one to six of the curtain's width and height.
    /// </summary>
    public static readonly Picture Curtain = Fading("curtain", 16, 96, strength: 0.6f);
    public static readonly Picture Beam = Fading("beam", 8, 256, strength: 0.55f);

    /// <summary>Pointing right.</summary>
    public static readonly Picture Chevrons = Painter.Picture("chevrons", 512, 128, DrawChevrons);

    /// <summary>A corner of chequered flag that fades out to the left, to be tinted.</summary>
    public static readonly VectorSprite Chequers = Painter.Sprite("chequers", 240f, 124f, DrawChequers);

    static Picture Fading(string name, int width, int height, float strength) =>
        Painter.Picture(
            name,
            width,
            height,
            canvas =>
            {
                // Clear at the top and strongest at the foot: at a strength of 0.6, halfway down
                // is 0.3. Both ends are white, so only the opacity changes and a tint stays even.
                SKColor[] colors = [Color.White.WithAlpha(0f).ToSkia(), Color.White.WithAlpha(strength).ToSkia()];
                using var fade = SKShader.CreateLinearGradient(
                    default,
                    new(0f, height),
                    colors,
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = fade };
                canvas.DrawPaint(paint);
            }
        );

    static void DrawArrow(MeshBuilder mesh)
    {
        Vector2[] outline =
        [
            new(0f, 0.62f),
            new(-0.42f, 0.08f),
            new(-0.16f, 0.08f),
            new(-0.16f, -0.5f),
            new(0.16f, -0.5f),
            new(0.16f, 0.08f),
            new(0.42f, 0.08f),
        ];
        mesh.Use(Palette.Accent, Surface.Glowing(0.9f)).Extrude(outline, 0f, 0.05f);
        // A larger dark copy behind the bright one shows as its border. It is scaled from the
        // origin, so the border is uneven: about 0.1 at the tip but 0.026 beside the shaft.
        mesh.Use(Palette.Ink).Extrude([.. outline.Select(corner => corner * 1.16f)], -0.06f, 0f);
    }

    static void DrawChevrons(SKCanvas canvas)
    {
        using var ground = Painter.Fill(Palette.Night.WithAlpha(0.7f));
        canvas.DrawRoundRect(0f, 0f, 512f, 128f, 14f, 14f, ground);
        // Five chevrons, at 66, 161, 256, 351 and 446, which leaves 66 at either end.
        for (var x = 66f; x < 512f; x += 95f)
        {
            canvas.DrawIcon("chevron-right", new(x, 64f), 108f, Palette.Accent);
        }
    }

    static void DrawChequers(SKCanvas canvas)
    {
        const int Columns = 7;
        const float Side = 31f;
        canvas.Skew(-Shapes.Plain.Lean, 0f);
        for (var column = 0; column < Columns; column++)
        {
            // The float in the sum matters: whole numbers would divide to zero in all but the last
            // column.
            using var paint = Painter.Fill(Color.White.WithAlpha((column + 1f) / Columns));
            // Even columns fill rows 0 and 2, odd ones 1 and 3.
            for (var row = column % 2; row < 4; row += 2)
            {
                // The last column ends at 7 * 31 + 23 = 240, the sprite's width, and four rows
                // make its height of 124.
                canvas.DrawRect((column + 1) * Side - 8f, row * Side, Side, Side, paint);
            }
        }
    }
}
