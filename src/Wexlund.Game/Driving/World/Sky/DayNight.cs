namespace Wexlund.Game.Driving;

/// <summary>
/// Says whether it is night, and switches the lights that wait for it. Windows, signs and street lamps are not among
/// them: they fade in with the sky by themselves.
/// </summary>
public sealed class DayNight : Component
{
    public bool isNight;

    public static DayNight instance => Run.Current.Registry.Get<DayNight>();

    /// <summary>They come on with the first night, and stay on.</summary>
    public IReadOnlyList<Light> garaLights { get; init; } = [];

    public void ChangeMaterial()
    {
        foreach (var light in garaLights)
        {
            light.IsEnabled |= isNight;
        }
    }

    protected override void OnCreate() => Run.Registry.Set(this);
}
