using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Cars;

/// <summary>A design for the body, hood and roof. Its picture bears its name.</summary>
/// <param name="Swatch">A small picture for lists: the design on a car seen from above and from the side.</param>
public sealed record Vinyl(string Family, string Name, Picture Picture, Picture Swatch);

/// <summary>The three families of vinyls. No two vinyls have the same name, whatever their family.</summary>
public static class Vinyls
{
    const float PixelsPerCentimetre = 2.4f;

    public static IReadOnlyList<Vinyl> Plain { get; } = Family("Plain", 0, [_ => { }, .. PlainVinyls.Designs]);
    public static IReadOnlyList<Vinyl> Colorful { get; } = Family("Colorful", 101, ColorfulVinyls.Designs);
    public static IReadOnlyList<Vinyl> Camouflage { get; } = Family("Camouflage", 201, CamouflageVinyls.Designs);
    public static IReadOnlyList<Vinyl> All { get; } = [.. Plain, .. Colorful, .. Camouflage];

    /// <summary>"000", which is clear.</summary>
    public static Vinyl None => Plain[0];

    static Vinyl[] Family(string family, int firstNumber, Action<Cloth>[] designs) =>
        [.. designs.Select((design, index) => Make(family, $"{firstNumber + index:000}", design))];

    static Vinyl Make(string family, string name, Action<Cloth> design)
    {
        var size = new Vector2(VinylLayout.Length, VinylLayout.Breadth) * PixelsPerCentimetre;
        void Draw(SKCanvas canvas)
        {
            canvas.Translate(size.X / 2f, size.Y / 2f);
            canvas.Scale(PixelsPerCentimetre);
            design(new(canvas));
        }

        return new(family, name, Painter.Picture(name, (int)size.X, (int)size.Y, Draw), VinylSwatch.Of(name, design));
    }
}
