namespace Wexlund.Game.Driving;

/// <summary>
/// Says whether it is night, for the lights that are switched. Windows, signs and street lamps are not among them:
/// they fade in with the sky by themselves.
/// </summary>
public sealed class DayNight : Component
{
    public bool isNight;

    public static DayNight instance => Run.Current.Registry.Get<DayNight>();

    protected override void OnCreate() => Run.Registry.Set(this);
}
