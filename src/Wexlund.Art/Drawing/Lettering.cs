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
        var width = font.WidthOf(text);
        var size = MathF.Min(box.Height / font.CapitalHeight, box.Width / width);
        var pen = new SKPoint(box.MidX - width * size / 2f, box.MidY + font.CapitalHeight * size / 2f);
        canvas.DrawTextLine(text, pen, size, font, ink, outlineWidth);
    }

    /// <summary>Draws one line at a font size, from the left end of its baseline.</summary>
    public static void DrawTextLine(
        this SKCanvas canvas,
        string text,
        SKPoint pen,
        float size,
        OutlineFont font,
        Color ink,
        float outlineWidth = 0f
    )
    {
        foreach (var (character, advance) in text.Zip(Advances(text, font)))
        {
            font.Draw(canvas, character, size, pen, ink, outlineWidth);
            pen.X += advance * size;
        }
    }

    /// <summary>The width of a line, as a fraction of the font size.</summary>
    public static float WidthOf(this OutlineFont font, string text) => Advances(text, font).Sum();

    static IEnumerable<float> Advances(string text, OutlineFont font) =>
        text.Select(
            (character, index) =>
                font.Advance(character) + (index + 1 < text.Length ? font.Kerning(character, text[index + 1]) : 0f)
        );
}
