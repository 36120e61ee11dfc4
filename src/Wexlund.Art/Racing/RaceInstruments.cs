/*
 * Draws the faces of two dials, the needle that turns over them, the pause button and the gear
 * numbers. Dial spreads its marks over NeedleRange, the same angles that a needle's roll is to
 * use, so marks and needle agree only while both take them from there. The needle is sized from
 * DialSize: its tip comes to about 105 of the dial's 128 pixels of radius, just short of the ticks
 * at 106.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Racing;

/// <summary>The dials of a race car and the pictures of its HUD.</summary>
public static class RaceInstruments
{
    /// <summary>In metres.</summary>
    public const float DialSize = 0.125f;

    /// <summary>A needle's roll at nought and at the end of its scale.</summary>
    public static readonly Vector2 NeedleRange = new(125f, -125f);

    /// <summary>
    /// Nine marks stand 31.25 degrees apart, so 200 is at the top and one km/h is 0.625 degrees.
    /// </summary>
    public static readonly Picture SpeedDial = Dial(
        "km/h",
        ["0", "50", "100", "150", "200", "250", "300", "350", "400"]
    );
    public static readonly Picture RpmDial = Dial("rpm", ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"]);

    /// <summary>Points up, and turns about z.</summary>
    public static readonly Mesh Needle = new(
        "needle",
        mesh =>
            mesh.Use(0xFF4030, Surface.Glowing(1.5f))
                .Box(new(0f, DialSize * 0.17f, 0f), new(0.004f, DialSize * 0.48f, 0.001f))
    );

    /// <summary>A disc with clear corners.</summary>
    public static readonly Picture PauseButton = Painter.Picture(
        "pause",
        128,
        128,
        canvas =>
        {
            using var disc = Painter.Fill(Color.Hex(0x151D2C, 0.9f));
            using var bars = Painter.Fill(Color.White);
            canvas.DrawCircle(64f, 64f, 62f, disc);
            canvas.DrawRoundRect(44f, 40f, 14f, 48f, 3f, 3f, bars);
            canvas.DrawRoundRect(70f, 40f, 14f, 48f, 3f, 3f, bars);
        }
    );

    /// <summary>
    /// In order from first gear, so gear 1 is at index 0.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> Gears =
    [
        .. ((string[])["1", "2", "3", "4", "5", "6"]).Select(gear =>
            Painter.Sprite(
                $"gear {gear}",
                40f,
                40f,
                canvas => canvas.DrawLettering(gear, new(4f, 4f, 36f, 36f), Fonts.Heavy, Color.Hex(0x0B1019))
            )
        ),
    ];

    /// <summary>
    /// Needs two marks or more, evenly spaced in value, as they are placed by index alone. A single
    /// mark would divide nought by nought and get no angle.
    /// </summary>
    static Picture Dial(string unit, string[] marks) =>
        Painter.Picture(
            $"{unit} dial",
            256,
            256,
            canvas =>
            {
                using var face = Painter.Fill(Color.Hex(0x0B1019));
                using var rim = Painter.Stroke(Color.Hex(0xFFC81E), 5f);
                using var tick = Painter.Stroke(Color.White, 5f);
                canvas.Translate(128f, 128f);
                canvas.DrawCircle(0f, 0f, 124f, face);
                canvas.DrawCircle(0f, 0f, 124f, rim);
                canvas.DrawLettering(unit, new(-40f, 72f, 40f, 92f), Fonts.Bold, Color.Grey(0.7f));
                foreach (var (index, mark) in marks.Index())
                {
                    var (sine, cosine) = MathF.SinCos(
                        float.DegreesToRadians(float.Lerp(NeedleRange.X, NeedleRange.Y, index / (marks.Length - 1f)))
                    );
                    // Turns a roll, anticlockwise from straight up, into a direction on a canvas
                    // whose y runs down. The first mark, at 125 degrees, gives about (-0.82,
                    // 0.57), low on the left; a roll of 0 gives (0, -1), the top.
                    var (x, y) = (-sine, -cosine);
                    canvas.DrawLine(x * 106f, y * 106f, x * 116f, y * 116f, tick);
                    canvas.DrawLettering(
                        mark,
                        SKRect.Create(x * 82f - 21f, y * 82f - 9f, 42f, 18f),
                        Fonts.Bold,
                        Color.White
                    );
                }
            }
        );
}
