using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wexlund.Art.Drawing;

/// <summary>The game's own icons in full colour, and Font Awesome's in white.</summary>
public static partial class Icons
{
    const float Side = 64f;

    static readonly Lazy<FontFile> Font = new(() => new(Embedded.Bytes("icons.ttf")));
    static readonly Lazy<Dictionary<string, char>> Characters = new(ReadNames);
    static readonly ConcurrentDictionary<string, VectorSprite> Made = new();

    public static VectorSprite Cash => SvgArt.Load("cash");
    public static VectorSprite Gem => SvgArt.Load("gem");
    public static VectorSprite Gift => SvgArt.Load("gift");

    [GeneratedRegex("""(?:\.fa-(?<name>[\w-]+):before,?)+\{content:"\\(?<code>[0-9a-f]+)"\}""")]
    private static partial Regex StyleRule { get; }

    /// <summary>A square icon by its name in Font Awesome 6.1's free solid set: "wrench", "gas-pump".</summary>
    public static VectorSprite Named(string name) => Made.GetOrAdd(name, Make);

    /// <summary>Draws a named icon in a square of another drawing.</summary>
    public static void Draw(SKCanvas canvas, string name, SKRect square, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = Font.Value.Outline(Characters.Value[name]);
        using var paint = Painter.Fill(color);
        var bounds = outline.TightBounds;
        canvas.Translate(square.MidX, square.MidY);
        canvas.Scale(square.Width / MathF.Max(1f, MathF.Max(bounds.Width, bounds.Height)));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(outline, paint);
    }

    static VectorSprite Make(string name) =>
        Characters.Value.ContainsKey(name)
            ? Painter.Sprite(
                name,
                Side,
                Side,
                canvas => Draw(canvas, name, SKRect.Create(Side, Side), Color.White)
            ) with
            {
                IsMonochrome = true,
            }
            : throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));

    static Dictionary<string, char> ReadNames()
    {
        var characters = new Dictionary<string, char>();
        foreach (Match rule in StyleRule.Matches(Embedded.Text("icons.css")))
        {
            var code = int.Parse(rule.Groups["code"].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            foreach (Capture name in rule.Groups["name"].Captures)
            {
                characters[name.Value] = (char)code;
            }
        }

        return characters;
    }
}
