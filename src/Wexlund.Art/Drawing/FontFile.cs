using HarfBuzzSharp;
using SkiaSharp;

namespace Wexlund.Art.Drawing;

/// <summary>A TrueType file's outlines and spacing, in fractions of the font size. Any thread may ask.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Fonts last until the exit.")]
sealed class FontFile
{
    /// <summary>The size that glyphs are read at: large, so that no rounding shows.</summary>
    const int ReadingSize = 2048;

    static readonly Feature[] KerningAlone = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    readonly Lock gate = new();
    readonly SKFont outlines;
    readonly Font spacing;

    public FontFile(byte[] bytes)
    {
        var data = SKData.CreateCopy(bytes);
        outlines = new(SKTypeface.FromData(data), ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        spacing = new(new Face(new Blob(data.Data, bytes.Length, MemoryMode.ReadOnly, data.Dispose), 0));
        spacing.SetScale(ReadingSize, ReadingSize);
        CapitalHeight = outlines.Metrics.CapHeight / ReadingSize;
    }

    public float CapitalHeight { get; }

    /// <summary>With the pen at the origin and y down.</summary>
    public SKPath Outline(char character)
    {
        lock (gate)
        {
            var path = outlines.GetGlyphPath(outlines.GetGlyph(character)) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(1f / ReadingSize, 1f / ReadingSize));
            return path;
        }
    }

    /// <summary>The width of a run of characters, kerned.</summary>
    public float Width(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        lock (gate)
        {
            spacing.Shape(buffer, KerningAlone);
        }

        return buffer.GlyphPositions.Sum(glyph => glyph.XAdvance) / (float)ReadingSize;
    }
}
