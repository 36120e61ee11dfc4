using SkiaSharp;

namespace Wexlund.Art.Drawing;

/// <summary>Text in pictures: signs, plates and vinyls.</summary>
public static class Lettering
{
    /// <summary>The share of a picture's height that stays clear on each side of its text.</summary>
    const float Margin = 0.2f;

    /// <summary>One line of text, as large as fits, on a ground that is clear unless a colour is given.</summary>
    public static Picture Picture(
        string text,
        int width,
        int height,
        OutlineFont font,
        Color ink,
        Color ground = default
    ) =>
        Painter.Picture(
            text,
            width,
            height,
            canvas =>
            {
                canvas.Clear(ground.ToSkia());
                var box = SKRect.Inflate(SKRect.Create(width, height), -Margin * height, -Margin * height);
                canvas.DrawLettering(text, box, font, ink);
            }
        );

    /// <summary>
    /// Draws one line in the middle of a box, with capitals as high as the box unless that makes it too wide. For an
    /// outline, draw it first in the outline's colour with an outline width, and then again without.
    /// </summary>
    public static void DrawLettering(
        this SKCanvas canvas,
        string text,
        SKRect box,
        OutlineFont font,
        Color ink,
        float outlineWidth = 0f
    )
    {
        var advances = text.Select(
                (character, index) =>
                    font.Advance(character) + (index + 1 < text.Length ? font.Kerning(character, text[index + 1]) : 0f)
            )
            .ToList();
        var size = MathF.Min(box.Height / font.CapitalHeight, box.Width / advances.Sum());
        var pen = new SKPoint(box.MidX - advances.Sum() * size / 2f, box.MidY + font.CapitalHeight * size / 2f);
        foreach (var (character, advance) in text.Zip(advances))
        {
            font.Draw(canvas, character, size, pen, ink, outlineWidth);
            pen.X += advance * size;
        }
    }
}
