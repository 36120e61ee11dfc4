using SkiaSharp;

namespace Wexlund.Art.Drawing;

/// <summary>Makes pictures and sprites of Skia drawings (y down). Nothing is painted until it is first shown.</summary>
public static class Painter
{
    /// <summary>A picture for a material, drawn in pixels on a clear ground.</summary>
    public static Picture Picture(string name, int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(name, width, height, () => Paint(width, height, draw)) { Repeats = repeats };

    /// <summary>A sprite for a canvas, drawn in the units of its native size.</summary>
    public static VectorSprite Sprite(string name, float width, float height, Action<SKCanvas> draw)
    {
        return new(name, PaintScaled) { NativeSize = new(width, height) };

        byte[] PaintScaled(int pixelWidth, int pixelHeight) =>
            Paint(
                pixelWidth,
                pixelHeight,
                canvas =>
                {
                    canvas.Scale(pixelWidth / width, pixelHeight / height);
                    draw(canvas);
                }
            );
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap.Bytes;
    }

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new()
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
