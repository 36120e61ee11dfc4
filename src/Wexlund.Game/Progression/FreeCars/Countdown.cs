namespace Wexlund.Game.Progression;

/// <summary>Shows the seconds left on a label as hours, minutes and seconds, and writes it anew only once a second.</summary>
public sealed class Countdown(Label label, bool dropsNoHours = false)
{
    int shown = -1;

    /// <summary>Seconds, rounded halves to even, and none below nothing.</summary>
    public static int WholeSeconds(float seconds) => (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.ToEven);

    public static string Format(int seconds) => $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    public void Show(float secondsLeft)
    {
        var seconds = WholeSeconds(secondsLeft);
        if (seconds != shown)
        {
            shown = seconds;
            var text = Format(seconds);
            label.Text = dropsNoHours && seconds < 3600 ? text[3..] : text;
        }
    }

    /// <summary>Shows words instead, until the next count.</summary>
    public void Say(string words)
    {
        shown = -1;
        label.SetText(words);
    }
}
