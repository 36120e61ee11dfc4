namespace Wexlund.Game.Progression;

/// <summary>Shows the seconds left on a label as hours, minutes and seconds, and writes it anew only once a second.</summary>
public sealed class Countdown(Label label, bool dropsNoHours = false)
{
    int shown = -1;

    /// <summary>Seconds, rounded halves to even, and none below nothing.</summary>
    public static int WholeSeconds(float seconds) => (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.ToEven);

    /// <summary>Room for a count of up to 2,147,483,647 seconds.</summary>
    const int LongestClock = 16;

    public static string Format(int seconds)
    {
        Span<char> clock = stackalloc char[LongestClock];
        return clock[..Write(seconds, clock)].ToString();
    }

    public void Show(float secondsLeft)
    {
        var seconds = WholeSeconds(secondsLeft);
        if (seconds != shown)
        {
            shown = seconds;
            Span<char> clock = stackalloc char[LongestClock];
            var length = Write(seconds, clock);
            label.Write(dropsNoHours && seconds < 3600 ? clock[3..length] : clock[..length]);
        }
    }

    static int Write(int seconds, Span<char> clock)
    {
        clock.TryWrite($"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}", out var length);
        return length;
    }

    /// <summary>Shows words instead, until the next count.</summary>
    public void Say(string words)
    {
        shown = -1;
        label.SetText(words);
    }
}
