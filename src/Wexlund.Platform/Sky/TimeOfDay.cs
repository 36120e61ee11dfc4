namespace Wexlund.Platform.Sky;

/// <summary>Moves the hour on with game time, and lights the scene by it. A whole day takes twenty minutes.</summary>
public class TimeOfDay : Component
{
    // The hours in which nothing changes in the sky go by twice as fast.
    const float DeepNightBegins = 20.6f;
    const float DeepNightEnds = 4.6f;
    const float SecondsInHour = 60f;
    const float SecondsInDeepNightHour = 30f;

    public required SceneLighting Lighting { get; init; }

    /// <summary>From 0 up to 24. Any other value wraps round.</summary>
    public float Hour
    {
        get;
        set => field = float.Repeat(value, Daylight.HoursInDay);
    } = 12f;

    bool? wasNight;

    public bool IsDay => Daylight.IsSunUp(Hour);
    public bool IsNight => !IsDay;

    /// <summary>The hue of the sun or the moon, at full brightness.</summary>
    public Color SunColor
    {
        get
        {
            var light = Lighting.Atmosphere.Sunlight;
            var hue = Vector3.SquareRoot(light / MathF.Max(MathF.Max(light.X, light.Z), 0.1f));
            return new(hue.X, hue.Y, hue.Z);
        }
    }

    protected internal override void OnFrame()
    {
        Hour += Time.Delta / (Hour is > DeepNightBegins or < DeepNightEnds ? SecondsInDeepNightHour : SecondsInHour);
        if (IsNight != wasNight)
        {
            wasNight = IsNight;
            OnDayOrNight();
        }

        Lighting.Atmosphere = (Lighting.SkyBox ?? Daylight.SkyOf(Hour)).At(Hour);
    }

    /// <summary>Runs in the first step, and in each step in which the sun has risen or set, before the sky is lit.</summary>
    protected virtual void OnDayOrNight() { }
}
