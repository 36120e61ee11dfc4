/*
 * Serves icons from two sources: SVG art through SvgArt, and glyphs of an icon font found by name.
 * For a glyph, the stylesheet gives the name's character, FontFile gives its outline, and Draw
 * fits that to a square. The font and the names load on first use, and Named keeps each sprite it
 * makes, in containers that many threads may use at once.
 */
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

    /// <summary>Reads the game's own icons now, on the calling thread, such as behind a loading screen.</summary>
    public static void Prepare() => SvgArt.Prepare("cash", "gem", "gift");

    /// <summary>
    /// One rule may list several names for a code: .fa-a:before,.fa-b:before{content:"\f123"}
    /// yields a and b, both with f123. The pattern allows no spaces, so the stylesheet has to be
    /// minified, and a rule that does not match is passed over silently.
    /// </summary>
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

    /// <summary>Draws such an icon into a picture, with its longer side of some size.</summary>
    public static void DrawIcon(this SKCanvas canvas, string name, SKPoint middle, float size, Color ink) =>
        Draw(canvas, CharacterOf(name), middle, size, ink);

    static VectorSprite Make(string name)
    {
        // Looked up outside the drawing callback, so that an unknown name fails before any sprite
        // is made or stored.
        var character = CharacterOf(name);
        var middle = new SKPoint(Side / 2f, Side / 2f);
        return Painter.Sprite(name, Side, Side, canvas => Draw(canvas, character, middle, Side, Color.White)) with
        {
            IsMonochrome = true,
        };
    }

    static char CharacterOf(string name) =>
        Characters.Value.TryGetValue(name, out var character)
            ? character
            : throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));

    static void Draw(SKCanvas canvas, char character, SKPoint middle, float size, Color ink)
    {
        using var outline = Font.Value.Outline(character);
        using var paint = Painter.Fill(ink);
        using var restore = new SKAutoCanvasRestore(canvas);
        var bounds = outline.TightBounds;
        canvas.Translate(middle);
        // Outlines are in fractions of the font size. The floor of 1 keeps small glyphs in
        // proportion and an empty one from dividing by zero: at size 64, a glyph 1.25 wide shrinks
        // to 64, while one 0.5 wide stays at 32.
        canvas.Scale(size / MathF.Max(1f, MathF.Max(bounds.Width, bounds.Height)));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPath(outline, paint);
    }

    static Dictionary<string, char> ReadNames()
    {
        var characters = new Dictionary<string, char>();
        foreach (Match rule in StyleRule.Matches(Embedded.Text("icons.css")))
        {
            var code = int.Parse(rule.Groups["code"].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            // Captures holds all of the names in a rule, where the group's own value would be just
            // the last.
            foreach (Capture name in rule.Groups["name"].Captures)
            {
                // A char holds 16 bits, so codes must not exceed ffff. A name that comes up again
                // takes the later code.
                characters[name.Value] = (char)code;
            }
        }

        return characters;
    }
}
