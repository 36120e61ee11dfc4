using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Showroom;

/// <summary>The lit signs on the showroom's walls.</summary>
static class Signs
{
    const int Width = 1024;
    const int Height = 256;

    public static readonly Picture House = Neon("WEXLUND", "MOTOR WORKS", Color.Hex(0xFFC81E));
    public static readonly Picture Tuning = Neon("TUNING", "PAINT · WRAPS · WHEELS", Color.Hex(0x4CD4FF));
    public static readonly Picture Winners = Neon("WINNERS", "EVERY STREET IS A STAGE", Color.Hex(0xFF4D7E));

    static Picture Neon(string word, string line, Color color) =>
        Painter.Picture(
            word,
            Width,
            Height,
            canvas =>
            {
                using var board = Painter.Fill(Color.Hex(0x0A0C12));
                canvas.DrawRoundRect(SKRect.Create(4f, 4f, Width - 8f, Height - 8f), 26f, 26f, board);

                using var halo = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(14f, 14f) };
                canvas.SaveLayer(halo);
                DrawTubes(canvas, word, color, swelling: 8f);
                canvas.Restore();

                DrawTubes(canvas, word, Color.Lerp(color, Color.White, 0.45f), swelling: 0f);
                canvas.DrawLettering(line, SKRect.Create(200f, 180f, Width - 400f, 30f), Fonts.Bold, Color.White);
            }
        );

    static void DrawTubes(SKCanvas canvas, string word, Color color, float swelling)
    {
        using var frame = Painter.Stroke(color, 4f + swelling / 2f);
        canvas.DrawRoundRect(SKRect.Create(20f, 20f, Width - 40f, Height - 40f), 16f, 16f, frame);
        canvas.DrawLettering(word, SKRect.Create(80f, 52f, Width - 160f, 106f), Fonts.Heavy, color, swelling);
    }
}
