namespace Wexlund.Platform.Canvas;

/// <summary>A typeface. Its measures are fractions of the font size, and asking for them paints nothing.</summary>
public interface IFont
{
    float CapitalHeight { get; }

    float Advance(char character);

    /// <summary>What to add to the advance between two neighbours.</summary>
    float Kerning(char left, char right);

    /// <param name="character">What to paint.</param>
    /// <param name="pixelSize">The font size in pixels.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands right of a whole one.</param>
    GlyphPicture Paint(char character, float pixelSize, float shift);
}

/// <summary>A white glyph, with its top left corner's distance from the pen (y down).</summary>
public readonly record struct GlyphPicture(int Left, int Top, int Width, int Height, byte[] Pixels);

public sealed record TextStyle(IFont Font, float Size)
{
    public bool IsCapitals { get; init; }

    /// <summary>Room added between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, as a fraction of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public bool HasShadow { get; init; }
}
