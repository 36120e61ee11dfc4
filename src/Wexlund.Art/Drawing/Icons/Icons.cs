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

    static VectorSprite Make(string name) =>
        Characters.Value.TryGetValue(name, out var character)
            ? Painter.Sprite(name, Side, Side, canvas => Draw(canvas, character)) with
            {
                IsMonochrome = true,
            }
            : throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));

    static void Draw(SKCanvas canvas, char character)
    {
        using var outline = Font.Value.Outline(character);
        using var paint = Painter.Fill(Color.White);
        var bounds = outline.TightBounds;
        canvas.Translate(Side / 2f, Side / 2f);
        canvas.Scale(Side / MathF.Max(1f, MathF.Max(bounds.Width, bounds.Height)));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(outline, paint);
    }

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
