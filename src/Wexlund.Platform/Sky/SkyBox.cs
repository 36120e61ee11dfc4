namespace Wexlund.Platform.Sky;

/// <summary>
/// The painting of the sky over one part of the day: the light and the air at some hours of it, and the hours between
/// eased from one to the next. An hour outside the part is painted as the nearer of its two ends.
/// </summary>
public sealed class SkyBox
{
    readonly (float Hour, Atmosphere Air)[] keys;
    readonly Func<float, Vector3> toSun;

    /// <param name="keys">In order of the hour; a part that runs past midnight counts on beyond 24.</param>
    /// <param name="toSun">The direction toward the sun or the moon at an hour of the part.</param>
    public SkyBox(string name, (float Hour, Atmosphere Air)[] keys, Func<float, Vector3> toSun)
    {
        Name = name;
        this.keys = keys;
        this.toSun = toSun;
    }

    public string Name { get; }

    public float Begins => keys[0].Hour;
    public float Ends => keys[^1].Hour;

    /// <param name="hour">From 0 up to, but not including, 24.</param>
    public Atmosphere At(float hour)
    {
        var within = float.Clamp(hour < Begins ? hour + Daylight.HoursInDay : hour, Begins, Ends);
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Hour < within)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var air = Atmosphere.Lerp(from.Air, to.Air, float.InverseLerp(from.Hour, to.Hour, within));
        return air with { ToSun = toSun(within) };
    }

    public override string ToString() => Name;
}
