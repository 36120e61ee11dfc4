/*
 * Draws the lucky wheel in layers that are separate sprites: the disc, two states of its bulbs,
 * the pointer, the hub and the labels of the slots, besides the rays and glow for a prize. The
 * disc and the bulbs share one size and middle, so they fit when laid over each other. The slot
 * count drives the wedges, the spokes and the bulbs together. Angles follow Skia, in degrees
 * clockwise from the right, which is why 90 is taken off to start at the top.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;

namespace Wexlund.Art.Rewards;

/// <summary>
/// The lucky wheel and the shine of a prize. The disc's slots are centred on the angles at which its arms stand, from
/// 90 degrees anticlockwise of the right for the first slot, 40 degrees further clockwise for each next one.
/// </summary>
public static class WheelArt
{
    public const float DiscSize = 660f;
    public const int Slots = 9;
    const float Half = DiscSize / 2f;
    const float SlotDegrees = 360f / Slots;
    const float FaceRadius = 292f;
    /// <summary>
    /// Between the face, which ends at 292, and the accent line, whose inner edge is at 321. A bulb
    /// of radius 8 covers 303 to 319 and touches neither.
    /// </summary>
    const float BulbRadius = 311f;

    /// <summary>
    /// Dealt out in turn round the wheel. Nine slots divide evenly by three colours, so the last
    /// slot differs from the first; with ten, slots 9 and 0 would both get the first colour.
    /// </summary>
    static readonly Color[] SlotColors = [Color.Hex(0xFFC81E), Color.Hex(0x24324B), Color.Hex(0xE0404F)];
    static readonly Color Frame = Color.Hex(0x0E1522);

    public static readonly VectorSprite Disc = Painter.Sprite("wheel disc", DiscSize, DiscSize, DrawDisc);

    /// <summary>The bulbs round the rim; the two sets light in turn.</summary>
    public static readonly VectorSprite BulbsEven = Bulbs(0);

    public static readonly VectorSprite BulbsOdd = Bulbs(1);

    /// <summary>Points down, at the slot under it.</summary>
    public static readonly VectorSprite Pointer = Painter.Sprite("wheel pointer", 96f, 120f, DrawPointer);

    public static readonly VectorSprite Hub = Painter.Sprite("wheel hub", 180f, 180f, DrawHub);

    /// <summary>Beams of light from a middle, which turn slowly behind a prize.</summary>
    public static readonly VectorSprite Rays = Painter.Sprite("prize rays", 1000f, 1000f, DrawRays);

    /// <summary>A soft golden glow that fades to nothing at its edge.</summary>
    public static readonly VectorSprite Glow = Painter.Sprite("prize glow", 800f, 800f, DrawGlow);

    /// <summary>A small wheel, for the button that opens it.</summary>
    public static readonly VectorSprite Badge = Painter.Sprite(
        "wheel badge",
        64f,
        64f,
        canvas =>
        {
            // DrawDisc works in units of DiscSize, so the scale must be set before it. Line widths
            // shrink too: the 6-unit edge comes out at about 0.6.
            canvas.Scale(64f / DiscSize);
            DrawDisc(canvas);
        }
    );

    /// <summary>A slot of cash or diamonds: the icon over the amount, reading outwards.</summary>
    public static VectorSprite Amount(string iconName, string amount, Color ink) =>
        Painter.Sprite(
            $"wheel {iconName} {amount}",
            132f,
            132f,
            canvas =>
            {
                // Keeps the shift and scale to the icon, so that the lettering below is placed in
                // plain canvas units. A 64-unit icon becomes 72 wide and runs from 30 to 102,
                // centred in the 132.
                canvas.Save();
                canvas.Translate(30f, 4f);
                canvas.Scale(72f / 64f);
                SvgArt.Draw(canvas, iconName);
                canvas.Restore();
                var box = new SKRect(4f, 84f, 128f, 122f);
                // The outline goes first and the ink over it in the same box, so the stroke does
                // not eat into the figures.
                canvas.DrawLettering(amount, box, Fonts.Heavy, Frame, outlineWidth: 7f);
                canvas.DrawLettering(amount, box, Fonts.Heavy, ink);
            }
        );

    static void DrawDisc(SKCanvas canvas)
    {
        using var rim = Painter.Fill(Frame);
        canvas.DrawCircle(Half, Half, Half - 2f, rim);
        using var rimEdge = Painter.Stroke(Palette.Accent, 6f);
        canvas.DrawCircle(Half, Half, Half - 6f, rimEdge);
        var face = new SKRect(Half - FaceRadius, Half - FaceRadius, Half + FaceRadius, Half + FaceRadius);
        for (var slot = 0; slot < Slots; slot++)
        {
            // The slot's middle angle, from which the wedge reaches 20 degrees either way: slot 0
            // has its middle at -90, the top, and runs from -110 to -70.
            var middle = slot * SlotDegrees - 90f;
            var color = SlotColors[slot % SlotColors.Length];
            using var shade = SKShader.CreateRadialGradient(
                new(Half, Half),
                FaceRadius,
                [color.Shade(0.65f).ToSkia(), color.ToSkia()],
                [0.15f, 1f],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shade, IsAntialias = true };
            canvas.DrawArc(face, middle - SlotDegrees / 2f, SlotDegrees, useCenter: true, paint);
        }

        // The spokes need a loop of their own after the wedges; drawn along with them, each line
        // would be half covered by the next wedge. They stand on the borders, half a slot past
        // each middle, the first at -70 degrees.
        using var spoke = Painter.Stroke(Color.White.WithAlpha(0.85f), 4f);
        for (var slot = 0; slot < Slots; slot++)
        {
            var angle = float.DegreesToRadians(slot * SlotDegrees - 90f + SlotDegrees / 2f);
            canvas.DrawLine(
                Half,
                Half,
                Half + FaceRadius * MathF.Cos(angle),
                Half + FaceRadius * MathF.Sin(angle),
                spoke
            );
        }

        using var inner = Painter.Stroke(Color.White.WithAlpha(0.25f), 3f);
        canvas.DrawCircle(Half, Half, FaceRadius * 0.42f, inner);
    }

    /// <summary>
    /// The set must be 0 or 1, as any other number lights no bulb. Both sprites draw all the bulbs,
    /// the other set dim, so either is complete and swapping them makes the lights alternate.
    /// </summary>
    static VectorSprite Bulbs(int set) =>
        Painter.Sprite(
            $"wheel bulbs {set}",
            DiscSize,
            DiscSize,
            canvas =>
            {
                const int Count = Slots * 2;
                for (var bulb = 0; bulb < Count; bulb++)
                {
                    // Eighteen bulbs stand 20 degrees apart from the top, so the even ones are
                    // over the slots' middles and the odd ones over the spokes. Two to a slot also
                    // keeps the count even, so lit and dim alternate all the way round.
                    var angle = float.DegreesToRadians(bulb * 360f / Count - 90f);
                    var centre = new SKPoint(
                        Half + BulbRadius * MathF.Cos(angle),
                        Half + BulbRadius * MathF.Sin(angle)
                    );
                    var isLit = bulb % 2 == set;
                    var color = isLit ? Color.Hex(0xFFF4C2) : Color.Hex(0x8A6A1E);
                    if (isLit)
                    {
                        // The halo goes beneath its bulb and fades to nothing at the 22 units
                        // where its circle ends, which leaves no visible edge.
                        using var halo = SKShader.CreateRadialGradient(
                            centre,
                            22f,
                            [Palette.Accent.WithAlpha(0.9f).ToSkia(), Palette.Accent.WithAlpha(0f).ToSkia()],
                            SKShaderTileMode.Clamp
                        );
                        using var glow = new SKPaint { Shader = halo, IsAntialias = true };
                        canvas.DrawCircle(centre, 22f, glow);
                    }

                    using var paint = Painter.Fill(color);
                    canvas.DrawCircle(centre, 8f, paint);
                }
            }
        );

    static void DrawPointer(SKCanvas canvas)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(48f, 116f);
        outline.LineTo(8f, 34f);
        // Half an oval over the top, from (8, 35) to (88, 35). Without a forced move it is joined
        // to the line before it, and Close then runs from its right end back to the tip, so the
        // outline is one shape that can be filled.
        outline.ArcTo(new SKRect(8f, 0f, 88f, 70f), 180f, 180f, forceMoveTo: false);
        outline.Close();
        using var path = outline.Detach();
        using var shadow = Painter.Fill(Color.Black.WithAlpha(0.45f));
        // Only the shadow is to be shifted down. The fill and the edge reuse the same path after
        // Restore, and would move along with it otherwise.
        canvas.Save();
        canvas.Translate(0f, 5f);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var gold = SKShader.CreateLinearGradient(
            new(0f, 0f),
            new(0f, 116f),
            [Color.Hex(0xFFE38A).ToSkia(), Color.Hex(0xFFB60A).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        canvas.DrawPath(path, fill);
        using var edge = Painter.Stroke(Frame, 5f);
        canvas.DrawPath(path, edge);
        using var stud = Painter.Fill(Frame);
        canvas.DrawCircle(48f, 36f, 12f, stud);
    }

    static void DrawHub(SKCanvas canvas)
    {
        using var ring = Painter.Fill(Frame);
        canvas.DrawCircle(90f, 90f, 88f, ring);
        using var gold = SKShader.CreateLinearGradient(
            new(0f, 10f),
            new(0f, 170f),
            [Color.Hex(0xFFE38A).ToSkia(), Color.Hex(0xFFB60A).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { Shader = gold, IsAntialias = true };
        canvas.DrawCircle(90f, 90f, 78f, fill);
        // The pale oval lies in the upper half and wholly inside the gold disc, so it does not
        // spill onto the dark ring.
        using var shine = Painter.Fill(Color.White.WithAlpha(0.25f));
        canvas.DrawOval(new SKRect(32f, 22f, 148f, 86f), shine);
    }

    static void DrawRays(SKCanvas canvas)
    {
        const int Beams = 16;
        using var fade = SKShader.CreateRadialGradient(
            new(500f, 500f),
            500f,
            [Palette.Accent.WithAlpha(0.55f).ToSkia(), Palette.Accent.WithAlpha(0f).ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        var bounds = new SKRect(0f, 0f, 1000f, 1000f);
        for (var beam = 0; beam < Beams; beam++)
        {
            // Each beam fills half of its 22.5 degrees and leaves the other half clear. The fade
            // reaches nothing at 500, the radius of the arcs, so the beams have no hard ends.
            canvas.DrawArc(bounds, beam * 360f / Beams, 360f / Beams / 2f, useCenter: true, paint);
        }
    }

    static void DrawGlow(SKCanvas canvas)
    {
        using var fade = SKShader.CreateRadialGradient(
            new(400f, 400f),
            400f,
            [Palette.Accent.WithAlpha(0.5f).ToSkia(), Palette.Accent.WithAlpha(0.12f).ToSkia(), SKColors.Transparent],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        // Fills the whole square without a circle to bound it. The gradient is clear from 400 on,
        // and Clamp carries that last colour into the corners.
        canvas.DrawPaint(paint);
    }
}
