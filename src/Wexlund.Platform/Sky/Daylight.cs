namespace Wexlund.Platform.Sky;

/// <summary>The light and the air at each hour of the day.</summary>
public static class Daylight
{
    public const float HoursInDay = 24f;
    public const float Sunrise = 5.4f;
    public const float Sunset = 19.8f;

    /// <summary>The sun passes this many degrees south of straight overhead.</summary>
    const float SunTilt = 42f;

    static readonly Atmosphere Moonlit = Atmosphere.Midnight with
    {
        Sunlight = new(0.10f, 0.14f, 0.22f),
        SkyAmbient = new(0.09f, 0.115f, 0.19f),
        GroundAmbient = new(0.045f, 0.04f, 0.052f),
    };

    // The one light of the sky passes from the sun to the moon here, while it gives none.
    static readonly Atmosphere BlueHour = Atmosphere.Twilight with
    {
        Sunlight = Vector3.Zero,
        SkyAmbient = new(0.15f, 0.16f, 0.32f),
        GroundAmbient = new(0.10f, 0.075f, 0.10f),
        Zenith = new(0.015f, 0.035f, 0.15f),
        Horizon = new(0.30f, 0.14f, 0.22f),
        Night = 0.6f,
    };

    static readonly Atmosphere Dawn = Atmosphere.Twilight with
    {
        Sunlight = new(1.9f, 0.95f, 0.55f),
        SkyAmbient = new(0.24f, 0.26f, 0.44f),
        Zenith = new(0.06f, 0.13f, 0.38f),
        Horizon = new(0.74f, 0.44f, 0.42f),
    };

    static readonly Atmosphere Dusk = Atmosphere.Twilight with { Night = 0.42f };

    static readonly Atmosphere Clear = Atmosphere.Day with
    {
        Sunlight = new(1.95f, 1.56f, 1.1f),
        SkyAmbient = new(0.29f, 0.37f, 0.54f),
        Zenith = new(0.05f, 0.19f, 0.62f),
        Horizon = new(0.48f, 0.62f, 0.86f),
        Clouds = 0.42f,
    };

    static readonly Atmosphere Golden = Atmosphere.Day with
    {
        Sunlight = new(2.5f, 1.5f, 0.7f),
        SkyAmbient = new(0.30f, 0.35f, 0.52f),
        Zenith = new(0.06f, 0.18f, 0.54f),
        Horizon = new(0.72f, 0.56f, 0.44f),
    };

    /// <summary>From sunrise to sunset, beginning and ending in the blue hour.</summary>
    // csharpier-ignore
    public static readonly SkyBox DaySky = new(
        "day",
        [
            (Sunrise,    BlueHour),
            (6f,         Dawn),
            (7.2f,       Golden),
            (9f,         Clear),
            (16.4f,      Clear),
            (18f,        Golden),
            (19.1f,      Dusk),
            (Sunset,     BlueHour),
        ],
        ToSun
    );

    /// <summary>From sunset to sunrise, which it counts beyond 24: the moon stands still all night.</summary>
    // csharpier-ignore
    public static readonly SkyBox NightSky = new(
        "night",
        [
            (Sunset,                 BlueHour),
            (20.8f,                  Moonlit),
            (HoursInDay + 4.4f,      Moonlit),
            (HoursInDay + Sunrise,   BlueHour),
        ],
        _ => Atmosphere.Midnight.ToSun
    );

    public static bool IsSunUp(float hour) => hour is >= Sunrise and < Sunset;

    /// <summary>The sky that paints an hour.</summary>
    public static SkyBox SkyOf(float hour) => IsSunUp(hour) ? DaySky : NightSky;

    /// <param name="hour">From 0 up to, but not including, 24.</param>
    public static Atmosphere At(float hour) => SkyOf(hour).At(hour);

    /// <summary>It rises in the east, along +x, and sets in the west.</summary>
    static Vector3 ToSun(float hour)
    {
        var (rise, east) = float.SinCosPi(float.Clamp01(float.InverseLerp(Sunrise, Sunset, hour)));
        return Quaternion.Euler(-SunTilt, 0f, 0f) * new Vector3(east, rise, 0f);
    }
}
