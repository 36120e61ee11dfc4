/*
 * Wraps text in colour marks and parses them back into letters that each carry a colour or null,
 * with Strip keeping just the characters that Read finds.
 */
using System.Globalization;

namespace Wexlund.Platform.Canvas;

/// <summary>
/// Marks that colour a stretch of a label's text: <c>&lt;color=#FFC81E&gt;3 SECONDS&lt;/color&gt;</c>.
/// </summary>
public static class ColorRuns
{
    const string Opening = "<color=#";
    const string Closing = "</color>";
    const int Digits = 6;

    /// <summary>The text, marked to show in a colour.</summary>
    public static string In(this string text, Color color) =>
        $"{Opening}{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}{Closing}";

    internal static string Strip(string text)
    {
        var letters = new List<(char Character, Color? Color)>();
        Read(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    /// <summary>
    /// Marks don't nest: a closing mark sets the colour back to null, not to an outer one, and
    /// vanishes even without an opening. Letters are appended, so a caller that reuses its list
    /// clears it first.
    /// </summary>
    internal static void Read(ReadOnlySpan<char> text, List<(char Character, Color? Color)> letters)
    {
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (TryReadOpening(text, out var rgb))
            {
                color = Color.Hex(rgb);
                text = text[(Opening.Length + Digits + 1)..];
            }
            else if (text.StartsWith(Closing))
            {
                color = null;
                text = text[Closing.Length..];
            }
            else
            {
                letters.Add((text[0], color));
                text = text[1..];
            }
        }
    }

    /// <summary>
    /// The first &gt; must come right after six characters that parse as hex: FFC81E passes, but
    /// FFF fails the index test, and Read then keeps that mark as ordinary letters.
    /// </summary>
    static bool TryReadOpening(ReadOnlySpan<char> text, out uint rgb)
    {
        rgb = 0;
        return text.StartsWith(Opening)
            && text[Opening.Length..].IndexOf('>') == Digits
            && uint.TryParse(text.Slice(Opening.Length, Digits), NumberStyles.HexNumber, null, out rgb);
    }

    static int ToByte(float channel) => (int)MathF.Round(float.Clamp01(channel) * 255f);
}
