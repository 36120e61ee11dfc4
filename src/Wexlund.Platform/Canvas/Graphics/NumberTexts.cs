namespace Wexlund.Platform.Canvas;

/// <summary>
/// The strings of the numbers that one label has shown, so that a speedometer makes the string of each speed once,
/// and not again each time that the speed comes back.
/// </summary>
sealed class NumberTexts
{
    /// <summary>Every speed that a car reaches. A counter that runs through more makes the rest each time.</summary>
    const int MostTexts = 400;

    readonly Dictionary<string, string> known = [];
    readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> byLetters;

    public NumberTexts() => byLetters = known.GetAlternateLookup<ReadOnlySpan<char>>();

    public string Of(ReadOnlySpan<char> text)
    {
        if (byLetters.TryGetValue(text, out var shown))
        {
            return shown;
        }

        var made = text.ToString();
        if (known.Count < MostTexts)
        {
            known[made] = made;
        }

        return made;
    }
}
