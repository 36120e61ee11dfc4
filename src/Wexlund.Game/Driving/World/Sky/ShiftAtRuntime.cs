using Wexlund.Platform.Sky;

namespace Wexlund.Game.Driving;

/// <summary>
/// A developer's key: N turns day into night, and night into day, at the same share of the other, so that a second
/// press brings back the hour of the first.
/// </summary>
public sealed class ShiftAtRuntime : Component
{
    const float DayLength = Daylight.Sunset - Daylight.Sunrise;
    const float NightLength = Daylight.HoursInDay - DayLength;

    public required SkyDome sky { get; init; }

    /// <summary>The hour that lies as far into the night as this one lies into the day, or the other way round.</summary>
    public static float Opposite(float hour) =>
        Daylight.IsSunUp(hour)
            ? float.Repeat(Daylight.Sunset + (hour - Daylight.Sunrise) / DayLength * NightLength, Daylight.HoursInDay)
            : Daylight.Sunrise + float.Repeat(hour - Daylight.Sunset, Daylight.HoursInDay) / NightLength * DayLength;

    protected override void OnFrame()
    {
        if (Run.Options.IsDeveloperMode && Input.WasPressed(Key.N))
        {
            sky.Hour = Opposite(sky.Hour);
        }
    }
}
