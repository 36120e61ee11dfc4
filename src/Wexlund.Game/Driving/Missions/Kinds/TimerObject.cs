namespace Wexlund.Game.Driving;

/// <summary>Counts a time trial's seconds down, and fails the mission when they are gone.</summary>
public sealed class TimerObject : Component
{
    const float HurrySeconds = 10f;

    public float time;

    public required MenuController mc { get; init; }
    public required Label Label { get; init; }
    public required Color HurryColor { get; init; }

    /// <summary>Stands still at some seconds, until it is enabled.</summary>
    public void Set(float seconds)
    {
        (time, IsEnabled) = (seconds, false);
        Show();
    }

    protected override void OnFrame()
    {
        time = MathF.Max(time - Time.Delta, 0f);
        Show();
        if (time == 0f)
        {
            IsEnabled = false;
            mc.FailedEvent();
        }
    }

    void Show()
    {
        var (seconds, hundredths) = Math.DivRem((int)(time * 100f), 100);
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{seconds / 60:00}:{seconds % 60:00}:{hundredths:00}", out var length);
        Label.SetText(text[..length]);
        Label.Color = time < HurrySeconds ? HurryColor : Color.White;
    }
}
