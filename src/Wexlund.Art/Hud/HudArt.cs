/*
 * Draws the symbols of the driving controls and the marks of the dial in code; only the steering
 * wheel is loaded by name through SvgArt. Pedals and symbols go through Mono, whose flag lets a
 * Skin give them the ink of a control's state, while the dial marks skip it and keep their own
 * colours. DrawDialMarks moves the origin to the middle of the dial first, because DrawSpoke turns
 * the canvas about the origin.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;

namespace Wexlund.Art.Hud;

/// <summary>The pictures on the driving controls and the dial.</summary>
public static class HudArt
{
    public const float DialSize = 270f;

    // Degrees clockwise from the top.
    public const float RevsStart = -120f;
    /// <summary>
    /// Ends at 120 degrees, which leaves the lower third of the circle free for the nitro arc.
    /// </summary>
    public const float RevsSweep = 240f;
    public const float NitroStart = 222f;
    /// <summary>
    /// Negative, so the arc runs anticlockwise from 222 at the lower left, through the bottom, to
    /// 138 at the lower right.
    /// </summary>
    public const float NitroSweep = -84f;

    /// <summary>The share of the rev counter at which its red begins.</summary>
    public const float RedLine = 0.86f;

    /// <summary>
    /// A multiple of 4, so that the scale ends on a long mark as it begins on one: 28 steps give 8
    /// long marks.
    /// </summary>
    const int RevMarks = 28;
    const int NitroCells = 5;

    public static readonly VectorSprite GasPedal = Pedal("gas pedal", columns: 2, rows: 3, new(48f, 70f));
    public static readonly VectorSprite BrakePedal = Pedal("brake pedal", columns: 4, rows: 2, new(92f, 48f));
    public static readonly VectorSprite Handbrake = Mono("handbrake", new(56f, 44f), DrawHandbrake);
    public static readonly VectorSprite Headlight = Mono("headlight", new(40f, 28f), DrawHeadlight);

    /// <summary>The marks of the dial, and the gaps that cut its nitro arc into cells.</summary>
    public static readonly VectorSprite DialMarks = Painter.Sprite("dial marks", DialSize, DialSize, DrawDialMarks);

    public static VectorSprite SteeringWheel => SvgArt.Load("steering-wheel");

    static VectorSprite Mono(string name, Vector2 size, Action<SKCanvas> draw) =>
        Painter.Sprite(name, size.X, size.Y, draw) with
        {
            IsMonochrome = true,
        };

    static VectorSprite Pedal(string name, int columns, int rows, Vector2 size)
    {
        var lean = Shapes.Plain.Lean;
        return Mono(
            name,
            size with
            {
                X = size.X + size.Y * lean,
            },
            canvas =>
            {
                using var paint = Painter.Fill(Color.White);
                using var hole = Painter.Fill(Color.White);
                hole.BlendMode = SKBlendMode.Clear;
                // The skew pulls the bottom edge left by height times lean. This shift, equal to
                // the width added to the sprite, keeps that corner at x = 0 instead of outside the
                // picture.
                canvas.Translate(size.Y * lean, 0f);
                canvas.Skew(-lean, 0f);
                canvas.DrawRoundRect(0f, 0f, size.X, size.Y, 8f, 8f, paint);
                for (var index = 0; index < columns * rows; index++)
                {
                    // Spaces the holes evenly with a margin at each edge: 2 columns on a width of
                    // 48 fall at 16 and 32.
                    var place = new Vector2(
                        (index % columns + 1f) / (columns + 1f),
                        (index / columns + 1f) / (rows + 1f)
                    );
                    canvas.DrawCircle(place.X * size.X, place.Y * size.Y, 4.5f, hole);
                }
            }
        );
    }

    static void DrawHandbrake(SKCanvas canvas)
    {
        using var line = Painter.Stroke(Color.White, 3.5f);
        // Centred on (28, 22) like the circle, with radius 25, so the two arcs run concentric with
        // it on the right and the left.
        var shoes = SKRect.Create(3f, -3f, 50f, 50f);
        canvas.DrawCircle(28f, 22f, 17f, line);
        canvas.DrawArc(shoes, -42f, 84f, useCenter: false, line);
        canvas.DrawArc(shoes, 138f, 84f, useCenter: false, line);
        canvas.DrawLettering("P", new(20f, 13f, 38f, 31f), Fonts.Bold, Color.White);
    }

    static void DrawHeadlight(SKCanvas canvas)
    {
        using var lamp = SKPath.ParseSvgPathData("M22 2 C44 2 44 26 22 26 C18 20 18 8 22 2 Z");
        using var paint = Painter.Fill(Color.White);
        using var ray = Painter.Stroke(Color.White, 3.5f);
        canvas.DrawPath(lamp, paint);
        for (var y = 5f; y < 24f; y += 8f)
        {
            canvas.DrawLine(14f, y, 2f, y + 3f, ray);
        }
    }

    static void DrawDialMarks(SKCanvas canvas)
    {
        canvas.Translate(DialSize / 2f, DialSize / 2f);
        for (var mark = 0; mark <= RevMarks; mark++)
        {
            var (share, isThousand) = ((float)mark / RevMarks, mark % 4 == 0);
            // Red is tested first, so a long mark past the red line is red too. Mark 24 has a
            // share of 0.857 and stays white; 25 is the first red one.
            var color =
                share >= RedLine ? Palette.Danger
                : isThousand ? Color.White
                : Palette.Disabled;
            DrawSpoke(
                canvas,
                RevsStart + share * RevsSweep,
                isThousand ? 97f : 102f,
                107f,
                color,
                isThousand ? 3f : 2f
            );
        }

        for (var gap = 1; gap < NitroCells; gap++)
        {
            DrawSpoke(canvas, NitroStart + NitroSweep * gap / NitroCells, 113f, 127f, Palette.Ink, 5f);
        }
    }

    static void DrawSpoke(SKCanvas canvas, float degrees, float from, float to, Color color, float width)
    {
        // Undoes the rotation after each spoke; without it the angles would add up.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = Painter.Stroke(color, width);
        canvas.RotateDegrees(degrees);
        canvas.DrawLine(0f, -from, 0f, -to, paint);
    }
}
