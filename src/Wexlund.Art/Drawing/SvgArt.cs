using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wexlund.Art.Drawing;

/// <summary>Drawings in SVG. Each needs a width and a height, and can't use <c>text</c>, which draws nothing.</summary>
public static class SvgArt
{
    static readonly ConcurrentDictionary<string, Drawing> Loaded = new();

    /// <summary>The .svg file of that name, in whichever folder of this project it lies.</summary>
    public static VectorSprite Load(string name) => Read(name).Sprite;

    /// <summary>
    /// Reads drawings now, on the calling thread, such as behind a loading screen. The first drawing that is read
    /// also loads the SVG reader, which takes a good part of a second.
    /// </summary>
    public static void Prepare(params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            _ = Read(name).Picture;
        }
    }

    public static VectorSprite FromMarkup(string name, string markup) => new Drawing(name, markup).Sprite;

    /// <summary>Draws the .svg file of that name as a part of another drawing.</summary>
    public static void Draw(SKCanvas canvas, string name) => canvas.DrawPicture(Read(name).Picture);

    public static void DrawMarkup(SKCanvas canvas, string markup)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(markup));
    }

    static Drawing Read(string name) => Loaded.GetOrAdd(name, static name => new(name, Embedded.Text($"{name}.svg")));

    /// <summary>A drawing that is read once, and then played back for every size that it is painted at.</summary>
    sealed class Drawing
    {
        readonly Lazy<SKSvg> svg;

        public Drawing(string name, string markup)
        {
            svg = new(() =>
            {
                var reader = new SKSvg();
                reader.FromSvg(markup);
                return reader;
            });
            var root = XElement.Parse(markup);
            Sprite = Painter.Sprite(
                name,
                (float)root.Attribute("width")!,
                (float)root.Attribute("height")!,
                canvas => canvas.DrawPicture(Picture)
            );
        }

        public VectorSprite Sprite { get; }
        public SKPicture Picture => svg.Value.Picture!;
    }
}
