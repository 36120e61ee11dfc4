using System.Globalization;

namespace Wexlund.Game.Progression;

/// <summary>
/// Two free spins a day, the second after a cool-down, shown on the garage's wheel button. A cool-down outlives the
/// garage and the game: what is left of it is stored when the garage closes, and the wall clock counts meanwhile.
/// </summary>
public sealed class LuckyWheelControl : Component
{
    public const int FreeSpinsADay = 2;
    public const string FreeText = "Free spin";
    public const string VideoText = "Spin for a video";

    /// <summary>The button's note: a free spin, the cool-down, or the price of a spin.</summary>
    public required Label timeBtntext { get; init; }

    /// <summary>The mark that a spin costs a video.</summary>
    public required SceneObject redDot { get; init; }

    /// <summary>Seconds between the first and the second free spin of a day.</summary>
    public required float timeCoolDown { get; init; }

    [LinkedLater]
    public PopupLuckyWheel PopupLuckyWheel { get; set; } = null!;

    /// <summary>Cool-down seconds left.</summary>
    public float time { get; private set; }

    /// <summary>Free spins left, as last read.</summary>
    public int countFree { get; private set; }

    public bool newDay { get; private set; }

    public DateTimeOffset timeNow { get; private set; }
    public DateTimeOffset lastTime { get; private set; }

    /// <summary>Whether a spin now is free.</summary>
    public bool IsFree { get; private set; }

    /// <summary>Whole seconds as hours, minutes and seconds; halves go to the even second.</summary>
    public static string ConvertTime(float seconds)
    {
        var whole = (int)MathF.Round(MathF.Max(seconds, 0f), MidpointRounding.ToEven);
        return $"{whole / 3600:D2}:{whole % 3600 / 60:D2}:{whole % 60:D2}";
    }

    /// <summary>Gives back both free spins on the first visit of a new day.</summary>
    public void CheckNewDay()
    {
        timeNow = Time.Now;
        if (Saved.LastTimeClaimWheel.Value is { } stored && timeNow.Date <= stored.ToOffset(timeNow.Offset).Date)
        {
            newDay = false;
            return;
        }

        newDay = true;
        lastTime = timeNow;
        Saved.LastTimeClaimWheel.Value = timeNow;
        Saved.FreeWheel.Value = FreeSpinsADay;
        if (Saved.FirstWheel.Value != 0)
        {
            PopupLuckyWheel.Pop();
        }
    }

    /// <summary>Counts a free spin, and begins the cool-down before the next.</summary>
    public void CoolDownFree()
    {
        IsFree = false;
        countFree = Saved.FreeWheel.Value;
        if (countFree <= 0)
        {
            ShowNoneLeft();
            return;
        }

        redDot.SetActive(false);
        countFree--;
        if (countFree > 0)
        {
            time = timeCoolDown;
            StartSequence(CountDown());
        }
        else
        {
            ShowNoneLeft();
        }

        Saved.FreeWheel.Value = countFree;
    }

    protected override void OnStart()
    {
        CheckNewDay();
        countFree = Saved.FreeWheel.Value;
        if (countFree <= 0)
        {
            IsFree = false;
            ShowNoneLeft();
            return;
        }

        if (countFree != FreeSpinsADay && !ResumeCoolDown())
        {
            return;
        }

        MakeFree();
        if (Saved.FirstWheel.Value != 0)
        {
            PopupLuckyWheel.Pop();
        }
    }

    protected override void OnDestroy()
    {
        if (time <= 0f)
        {
            return;
        }

        try
        {
            Saved.WheelStartTime.Value = Time
                .Now.UtcDateTime.ToLocalTime()
                .ToBinary()
                .ToString(CultureInfo.InvariantCulture);
            Saved.WheelSecondsLeft.Value = time;
        }
        catch (Exception problem) when (problem is ArgumentException or InvalidOperationException)
        {
            Log.Warning($"The wheel's cool-down could not be kept: {problem.Message}");
        }
    }

    /// <returns>Whether the cool-down stored when the garage last closed has run out since.</returns>
    bool ResumeCoolDown()
    {
        var secondsLeft = Saved.WheelSecondsLeft.Exists ? Saved.WheelSecondsLeft.Value : timeCoolDown;
        var left = MathF.Max(secondsLeft - (float)(Time.Now.UtcDateTime - StoredStart()).TotalSeconds, 0f);
        if (left <= 0f)
        {
            return true;
        }

        IsFree = false;
        time = left;
        StartSequence(CountDown());
        return false;
    }

    /// <summary>When the stored cool-down was saved. One that cannot be read lies so far back that it is over.</summary>
    static DateTime StoredStart()
    {
        try
        {
            return long.TryParse(Saved.WheelStartTime.Value, CultureInfo.InvariantCulture, out var binary)
                ? DateTime.FromBinary(binary).ToUniversalTime()
                : DateTime.MinValue;
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    IEnumerable<Wait> CountDown()
    {
        while (time > 0f)
        {
            timeBtntext.Text = ConvertTime(time);
            yield return Wait.Seconds(1f);
            time--;
        }

        MakeFree();
    }

    void MakeFree()
    {
        IsFree = true;
        time = 0f;
        Saved.WheelStartTime.Delete();
        Saved.WheelSecondsLeft.Delete();
        timeBtntext.Text = FreeText;
        redDot.SetActive(false);
    }

    void ShowNoneLeft()
    {
        timeBtntext.Text = VideoText;
        redDot.SetActive(true);
    }
}
