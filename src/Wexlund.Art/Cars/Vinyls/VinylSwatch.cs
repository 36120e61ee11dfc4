/*
 * Paints a small preview by running the design twice on one canvas, first through the outline of
 * the car from above and then through that of its flank. Panel clips, fills and shifts the canvas
 * for each view, while glass, cabin and wheels are drawn around those calls in an order that hides
 * the joins.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Cars;

/// <summary>Shows a vinyl on a grey car, from above and from the side, on a clear ground.</summary>
static class VinylSwatch
{
    const int Width = 320;
    const int Height = 240;
    const float Scale = 0.66f;

    // In the cloth's centimetres; the side is measured down from the belt.
    const string Top = "M-190 -80H160Q225 -76 225 0Q225 76 160 80H-190Q-218 76 -218 0Q-218 -76 -190 -80Z";
    const string TopGlass = "M30 -54L78 -68Q104 0 78 68L30 54Q38 0 30 -54ZM-100 -50L-148 -58Q-162 0 -148 58L-100 50Z";
    const string Side = "M-212 0H130Q215 6 225 34V76H-200L-218 56Z";
    const string Cabin = "M-165 1Q-100 -46 -30 -46Q30 -46 92 1Z";
    const string SideGlass = "M-116 -4Q-80 -38 -30 -38Q20 -38 68 -4Z";

    static readonly Color Paint = Color.Hex(0x56637A);
    static readonly Color Dark = Color.Hex(0x10141C);

    public static Picture Of(string name, Action<Cloth> design) =>
        Painter.Picture(
            name,
            Width,
            Height,
            canvas =>
            {
                var cloth = new Cloth(canvas);
                canvas.Translate(Width / 2f, 64f);
                canvas.Scale(Scale);
                Panel(canvas, Top, slide: 0f, design);
                cloth.Path(Dark, TopGlass);

                // This follows the scaling, so it moves 150 centimetres, or 99 pixels, and puts
                // the belt at pixel 163.
                canvas.Translate(0f, 150f);
                cloth.Path(Paint, Cabin).Path(Dark, SideGlass);
                // The flank starts at y 80 on the cloth, so sliding by -80 brings it up to the
                // belt at 0. The wheels come afterwards to cover the paint.
                Panel(canvas, Side, slide: -VinylLayout.BeltX, design);
                foreach (var z in new[] { -VinylLayout.AxleZ, VinylLayout.AxleZ })
                {
                    cloth.Circle(Dark, z, 58f, 38f).Circle(Color.Hex(0xA3B0C6), z, 58f, 22f).Circle(Dark, z, 58f, 7f);
                }
            }
        );

    static void Panel(SKCanvas canvas, string outline, float slide, Action<Cloth> design)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.ClipPath(path, antialias: true);
        canvas.DrawColor(Paint.ToSkia());
        // Only the design slides: the clip is already set and stays with the outline.
        canvas.Translate(0f, slide);
        design(new(canvas));
    }
}
