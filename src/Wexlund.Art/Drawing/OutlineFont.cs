using System.Collections.Concurrent;
using SkiaSharp;

namespace Wexlund.Art.Drawing;

/// <summary>A font whose glyphs are painted from their outlines. Its file is read when it is first measured.</summary>
public sealed class OutlineFont(Func<byte[]> read) : IFont
{
    /// <summary>
    /// What numbers are written with. The kernings of all of their pairs are measured at the first of them, so that a
    /// counter on the screen never stops to shape a pair of digits that it happens not to have shown yet.
    /// </summary>
    const string NumberCharacters = "0123456789.,:/+-% ";

    readonly Lazy<FontFile> file = new(() => new(read()));
    readonly ConcurrentDictionary<char, float> advances = new();
    readonly ConcurrentDictionary<(char Left, char Right), float> kernings = new();

    /// <summary>Degrees to the right.</summary>
    public float Slant { get; init; }

    /// <summary>The width of a stroke round each glyph, as a fraction of the size.</summary>
    public float Thickening { get; init; }

    public float CapitalHeight => file.Value.CapitalHeight;

    // Thickened letters would touch if they kept their spacing.
    float Widening => Thickening / 2f;

    public float Advance(char character) => Width(character) + Widening;

    public float Kerning(char left, char right)
    {
        if (kernings.TryGetValue((left, right), out var kerning))
        {
            return kerning;
        }

        if (NumberCharacters.Contains(left) && NumberCharacters.Contains(right))
        {
            MeasureNumberPairs();
        }

        return KnownKerning(left, right);
    }

    public GlyphPicture Paint(char character, float pixelSize, float shift)
    {
        using var outline = Outline(character, pixelSize, new(shift, 0f));
        if (outline.IsEmpty)
        {
            return new(0, 0, 0, 0, []);
        }

        var reach = Thickening * pixelSize;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, reach, reach), outwards: true);
        var pixels = Painter.Paint(
            box.Width,
            box.Height,
            canvas => Draw(canvas, character, pixelSize, new(shift - box.Left, -box.Top), Color.White)
        );
        return new(box.Left, box.Top, box.Width, box.Height, pixels);
    }

    internal void Draw(SKCanvas canvas, char character, float size, SKPoint pen, Color color, float outlineWidth = 0f)
    {
        using var outline = Outline(character, size, pen);
        using var paint = Painter.Stroke(color, Thickening * size + 2f * outlineWidth);
        paint.Style = paint.StrokeWidth > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = outlineWidth > 0f ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        paint.StrokeMiter = 2f;
        canvas.DrawPath(outline, paint);
    }

    // It leans about the middle of the capitals, so that centred text stays centred.
    SKPath Outline(char character, float size, SKPoint pen)
    {
        var lean = MathF.Tan(float.DegreesToRadians(Slant)) * size;
        var outline = file.Value.Outline(character);
        outline.Transform(new SKMatrix(size, -lean, pen.X - lean * CapitalHeight / 2f, 0f, size, pen.Y, 0f, 0f, 1f));
        return outline;
    }

    void MeasureNumberPairs()
    {
        foreach (var left in NumberCharacters)
        {
            foreach (var right in NumberCharacters)
            {
                KnownKerning(left, right);
            }
        }
    }

    float KnownKerning(char left, char right) =>
        kernings.GetOrAdd((left, right), static (pair, font) => font.MeasureKerning(pair.Left, pair.Right), this);

    float Width(char character) =>
        advances.GetOrAdd(character, static (character, file) => file.Value.Width($"{character}"), file);

    float MeasureKerning(char left, char right) => file.Value.Width($"{left}{right}") - Width(left) - Width(right);
}
