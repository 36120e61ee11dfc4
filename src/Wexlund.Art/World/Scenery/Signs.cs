using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.World;

/// <summary>Pictures for signs. Keep each in a static field, so that its pixels are painted once.</summary>
public static class Signs
{
    const int BadgeSide = 192;

    /// <summary>A white icon on a round, coloured ground.</summary>
    public static Picture Badge(string icon, Color color) =>
        Painter.Picture(
            icon,
            BadgeSide,
            BadgeSide,
            canvas =>
            {
                const float middle = BadgeSide / 2f;
                using SKPaint rim = Painter.Fill(Color.White),
                    ground = Painter.Fill(color.Shade(0.85f));
                canvas.DrawCircle(middle, middle, middle - 2f, rim);
                canvas.DrawCircle(middle, middle, middle - 11f, ground);
                canvas.DrawIcon(icon, new(middle, middle), BadgeSide * 0.52f, Color.White);
            }
        );

    /// <summary>A long board with an icon and a name, eight times as wide as it is high.</summary>
    public static Picture Fascia(string icon, string text, uint ink, uint ground, OutlineFont? font = null) =>
        Painter.Picture(
            text,
            512,
            64,
            canvas =>
            {
                canvas.Clear(Color.Hex(ground).ToSkia());
                canvas.DrawIcon(icon, new(44f, 32f), 38f, Color.Hex(ink));
                canvas.DrawIcon(icon, new(468f, 32f), 38f, Color.Hex(ink));
                canvas.DrawLettering(text, new(84f, 15f, 428f, 49f), font ?? Fonts.Bold, Color.Hex(ink));
            }
        );

    /// <summary>A word that runs downward, a letter to a line.</summary>
    public static Picture Blade(string word, uint ink, uint ground) =>
        Painter.Picture(
            word,
            64,
            56 * word.Length + 24,
            canvas =>
            {
                canvas.Clear(Color.Hex(ground).ToSkia());
                foreach (var (line, letter) in word.Index())
                {
                    var box = SKRect.Create(10f, 20f + 56f * line, 44f, 40f);
                    canvas.DrawLettering(letter.ToString(), box, Fonts.Bold, Color.Hex(ink));
                }
            }
        );

    /// <summary>An advertisement: a large icon, a name and a slogan on two colours.</summary>
    public static Picture Poster(string icon, string name, string slogan, uint ground, uint accent) =>
        Painter.Picture(
            name,
            512,
            208,
            canvas =>
            {
                using var disc = Painter.Fill(Color.Hex(accent));
                canvas.Clear(Color.Hex(ground).ToSkia());
                canvas.DrawCircle(60f, 104f, 128f, disc);
                canvas.DrawIcon(icon, new(88f, 104f), 112f, Color.Hex(ground));
                canvas.DrawLettering(name, new(206f, 48f, 492f, 104f), Fonts.Heavy, Color.White);
                canvas.DrawLettering(slogan, new(206f, 130f, 492f, 152f), Fonts.Bold, Color.Hex(accent));
            }
        );

    /// <summary>A road sign that points the way: an arrow is an icon's name, such as "arrow-left".</summary>
    public static Picture Direction(string arrow, string destination) =>
        Painter.Picture(
            destination,
            384,
            128,
            canvas =>
            {
                using var rim = Painter.Stroke(Color.White, 5f);
                canvas.Clear(Color.Hex(0x14684A).ToSkia());
                canvas.DrawRoundRect(8f, 8f, 368f, 112f, 12f, 12f, rim);
                canvas.DrawIcon(arrow, new(62f, 64f), 60f, Color.White);
                canvas.DrawLettering(destination, new(112f, 44f, 356f, 84f), Fonts.Bold, Color.White);
            }
        );
}
