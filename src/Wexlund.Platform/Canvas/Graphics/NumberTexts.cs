namespace Wexlund.Platform.Canvas;

/// <summary>
/// The strings of the numbers that one label has shown, so that a speedometer makes the string of each speed once,
/// and not again each time that the speed comes back.
/// </summary>
sealed class NumberTexts
{
    /// <summary>Every speed that a car reaches. A counter that runs through more is given no string for the rest.</summary>
    const int MostTexts = 400;

    readonly Dictionary<string, string> known = [];
    readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> byLetters;

    public NumberTexts() => byLetters = known.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <returns>The string of the text, or null where it is new and the label already keeps as many as it may.</returns>
    public string? Of(ReadOnlySpan<char> text)
    {
        if (byLetters.TryGetValue(text, out var shown))
        {
            return shown;
        }

        if (known.Count >= MostTexts)
        {
            return null;
        }

        var made = text.ToString();
        known[made] = made;
        return made;
    }
}
