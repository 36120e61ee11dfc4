namespace Wexlund.Platform.Rendering;

/// <summary>
/// The hues of the light that comes from all round: from the sky above, from the horizon and from the ground below.
/// Only their hues count, for the brightness is the atmosphere's: grey leaves it as it is.
/// </summary>
public readonly record struct AmbientGradient(Color Sky, Color Equator, Color Ground)
{
    public static readonly AmbientGradient Neutral = new(Color.White, Color.White, Color.White);

    /// <summary>The upper half of the surroundings lies between the sky and the horizon, the lower below it.</summary>
    public Atmosphere Tint(in Atmosphere air) =>
        air with
        {
            SkyAmbient = air.SkyAmbient * (HueOf(Sky) + HueOf(Equator)) / 2f,
            GroundAmbient = air.GroundAmbient * (HueOf(Equator) + HueOf(Ground)) / 2f,
        };

    /// <summary>The colour in linear light, scaled to the brightness of white.</summary>
    static Vector3 HueOf(Color color)
    {
        var linear = color.ToLinear();
        var brightness = Vector3.Dot(linear, new(0.2126f, 0.7152f, 0.0722f));
        return brightness > 0f ? linear / brightness : Vector3.One;
    }
}
