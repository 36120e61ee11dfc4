using System.Globalization;

namespace Wexlund.Platform.Canvas;

/// <summary>
/// Shows text, which may hold runs in other colours (see <see cref="ColorRuns"/>). Text that is too large for the
/// rectangle shrinks until it fits.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The format that writes 24,850.</summary>
    public const string WholeNumber = "n0";

    /// <summary>The longest number that <see cref="SetNumber"/> writes.</summary>
    const int LongestNumber = 64;

    readonly TextBlock block = new();
    string? text = "";

    // Written letters stand here, and a string is made of them only when one is asked for.
    char[] written = [];
    int writtenLength;

    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set => text = value;
    }

    ReadOnlySpan<char> Shown => text is null ? written.AsSpan(0, writtenLength) : text;
    public required TextStyle Style { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The text as it is read, without its colour marks.</summary>
    public string PlainText => ColorRuns.Strip(Text);

    /// <summary>The letters, as they stand in the rectangle now.</summary>
    public TextBlock Typeset()
    {
        block.Read(Shown, Style);
        block.Fit(Rect.Area, Alignment, Wraps);
        return block;
    }

    /// <summary>Sets the text, and makes a string of it only if it differs.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = text.ToString();
        }
    }

    /// <summary>
    /// Shows a number, the same in every country. It can be called each frame at no cost: the number is written over
    /// the letters of the last, and a string is made of it only when one is asked for.
    /// </summary>
    public void SetNumber(double value, string format = WholeNumber)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(Shown))
        {
            Write(digits[..length]);
        }
    }

    /// <summary>
    /// Shows letters that change often, such as a clock's, over those that it wrote last, and makes no string of them
    /// until one is asked for.
    /// </summary>
    public void Write(ReadOnlySpan<char> letters)
    {
        if (written.Length < letters.Length)
        {
            written = new char[Math.Max(letters.Length, LongestNumber)];
        }

        letters.CopyTo(written);
        (writtenLength, text) = (letters.Length, null);
    }

    internal override float Measure(Axis axis)
    {
        block.Read(Shown, Style);
        return axis == Axis.Horizontal
            ? block.NaturalWidth
            : block.HeightAt(Wraps ? Rect.Size.X : float.PositiveInfinity);
    }
}
