namespace Wexlund.Platform.Rendering;

/// <summary>What glossy things mirror, and what lies behind a scene.</summary>
public enum Surroundings
{
    Sky,

    /// <summary>A dark room under strips of light. It has no sky and no fog.</summary>
    Studio,
}

/// <summary>The light and the air of a scene. Colours are linear light, and may be brighter than 1.</summary>
public readonly record struct Atmosphere
{
    public static readonly Atmosphere Day = new()
    {
        ToSun = Vector3.Normalize(new(-0.42f, 0.66f, -0.62f)),
        Sunlight = new(2.1f, 1.62f, 1.08f),
        SkyAmbient = new(0.33f, 0.42f, 0.60f),
        GroundAmbient = new(0.32f, 0.26f, 0.20f),
        Zenith = new(0.07f, 0.22f, 0.66f),
        Horizon = new(0.70f, 0.74f, 0.82f),
        Clouds = 0.5f,
        Fog = 1f,
    };

    /// <summary>Dawn or dusk.</summary>
    public static readonly Atmosphere Twilight = Day with
    {
        ToSun = Vector3.Normalize(new(-0.8f, 0.2f, 0.55f)),
        Sunlight = new(2.0f, 0.85f, 0.32f),
        SkyAmbient = new(0.22f, 0.23f, 0.40f),
        GroundAmbient = new(0.19f, 0.12f, 0.10f),
        Zenith = new(0.04f, 0.09f, 0.30f),
        Horizon = new(0.70f, 0.36f, 0.26f),
        Night = 0.3f,
    };

    public static readonly Atmosphere Midnight = Day with
    {
        ToSun = Vector3.Normalize(new(0.2f, 0.45f, 1f)),
        Sunlight = new(0.04f, 0.06f, 0.10f),
        SkyAmbient = new(0.055f, 0.075f, 0.135f),
        GroundAmbient = new(0.035f, 0.03f, 0.04f),
        Zenith = new(0.006f, 0.011f, 0.035f),
        Horizon = new(0.05f, 0.048f, 0.10f),
        Night = 1f,
    };

    public static readonly Atmosphere Garage = new()
    {
        Surroundings = Surroundings.Studio,
        ToSun = Vector3.Normalize(new(0.45f, 0.85f, 0.4f)),
        Sunlight = new(1.15f, 1.08f, 0.98f),
        SkyAmbient = new(0.40f, 0.45f, 0.55f),
        GroundAmbient = new(0.10f, 0.10f, 0.12f),
    };

    public Surroundings Surroundings { get; init; }

    /// <summary>The direction toward the sun or, at night, the moon.</summary>
    public Vector3 ToSun { get; init; }

    public Vector3 Sunlight { get; init; }
    public Vector3 SkyAmbient { get; init; }
    public Vector3 GroundAmbient { get; init; }
    public Vector3 Zenith { get; init; }
    public Vector3 Horizon { get; init; }

    /// <summary>From 0 to 1: brings out the stars, and lights windows, signs and street lamps.</summary>
    public float Night { get; init; }

    /// <summary>How far the lamps that come on by themselves have done so, from 0 to 1.</summary>
    public float LampsOn => float.SmoothStep(0.2f, 0.7f, Night);

    /// <summary>How much of the sky is cloud, from 0 to 1.</summary>
    public float Clouds { get; init; }

    /// <summary>At 1 the fog just hides the camera's far plane; at 0 there is none.</summary>
    public float Fog { get; init; }

    /// <summary>
    /// The height of the street or the floor. Things darken toward it, and a studio's lamps hang over it.
    /// </summary>
    public float GroundLevel { get; init; }

    /// <summary>Where the middle of a studio stands, across and along: its walls and lamps lie round it.</summary>
    public Vector2 FloorCentre { get; init; }

    public static Atmosphere Lerp(in Atmosphere from, in Atmosphere to, float fraction) =>
        new()
        {
            Surroundings = fraction < 0.5f ? from.Surroundings : to.Surroundings,
            ToSun = Vector3.Lerp(from.ToSun, to.ToSun, fraction).Normalized,
            Sunlight = Vector3.Lerp(from.Sunlight, to.Sunlight, fraction),
            SkyAmbient = Vector3.Lerp(from.SkyAmbient, to.SkyAmbient, fraction),
            GroundAmbient = Vector3.Lerp(from.GroundAmbient, to.GroundAmbient, fraction),
            Zenith = Vector3.Lerp(from.Zenith, to.Zenith, fraction),
            Horizon = Vector3.Lerp(from.Horizon, to.Horizon, fraction),
            Night = float.Lerp(from.Night, to.Night, fraction),
            Clouds = float.Lerp(from.Clouds, to.Clouds, fraction),
            Fog = float.Lerp(from.Fog, to.Fog, fraction),
            GroundLevel = float.Lerp(from.GroundLevel, to.GroundLevel, fraction),
            FloorCentre = Vector2.Lerp(from.FloorCentre, to.FloorCentre, fraction),
        };
}
