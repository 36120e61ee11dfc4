using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wexlund.Art.Drawing;

/// <summary>Drawings in SVG. Each needs a width and a height, and can't use <c>text</c>, which draws nothing.</summary>
public static class SvgArt
{
    static readonly ConcurrentDictionary<string, VectorSprite> Loaded = new();

    /// <summary>The .svg file of that name, in whichever folder of this project it lies.</summary>
    public static VectorSprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => FromMarkup(name, Embedded.Text($"{name}.svg")));

    public static VectorSprite FromMarkup(string name, string markup)
    {
        var root = XElement.Parse(markup);
        return Painter.Sprite(
            name,
            (float)root.Attribute("width")!,
            (float)root.Attribute("height")!,
            canvas => DrawMarkup(canvas, markup)
        );
    }

    /// <summary>Draws the .svg file of that name as a part of another drawing.</summary>
    public static void Draw(SKCanvas canvas, string name) => DrawMarkup(canvas, Embedded.Text($"{name}.svg"));

    public static void DrawMarkup(SKCanvas canvas, string markup)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(markup));
    }
}
