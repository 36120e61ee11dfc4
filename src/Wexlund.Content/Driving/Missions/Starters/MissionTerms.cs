using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>What each mission pays and asks.</summary>
public static class MissionTerms
{
    public const int SpeedCameraLevels = 4;

    const int FeesInAPrize = 10;

    // The prizes by a starter's number, and what each level adds.
    static readonly int[] TimeTrialPrizes = [2000, 2200, 2200, 2600, 2400, 2800, 3300, 3000];
    const int TimeTrialPrizeALevel = 900;
    static readonly int[] ParkourPrizes = [2400, 2500, 2600, 2700, 3000, 3200, 3400, 3600, 3900, 4200, 4600, 5000];
    static readonly int[] ParkingPrizes = [2000, 2000, 2100, 2100, 2200, 2200, 2300, 2400];

    /// <summary>In km/h, at the first level. The first car reaches about 155, and the best about 225 before tuning.</summary>
    static readonly int[] CameraSpeeds = [100, 110, 120, 110, 120, 140, 130, 140, 130, 130];
    const int CameraSpeedALevel = 25;
    const int CameraPrizeForSpeed = 8;

    public static EventProperties TimeTrial(int number, int level, EventIconSpawner icon)
    {
        var prize = TimeTrialPrizes[number] + level * TimeTrialPrizeALevel;
        return new()
        {
            eventType = MissionKind.TimeTrial,
            eventNo = number,
            eventName = TimeTrials.All[number].Name,
            winCash = prize,
            loseCash = prize / FeesInAPrize,
            time = TimeTrials.LimitOf(number, level),
            lap = TimeTrials.All[number].Laps,
            EventIconSpawner = icon,
        };
    }

    public static EventProperties Parkour(int number, EventIconSpawner icon) =>
        Untimed(MissionKind.Parkour, number, ParkourPrizes[number], icon);

    public static EventProperties Parking(int number, EventIconSpawner icon) =>
        Untimed(MissionKind.Parking, number, ParkingPrizes[number], icon);

    public static int CameraSpeed(int number, int level) => CameraSpeeds[number] + level * CameraSpeedALevel;

    /// <summary>A camera is over in a moment and costs nothing, so it pays less than a mission.</summary>
    public static EventProperties SpeedCamera(int number, int level) =>
        new()
        {
            eventType = MissionKind.SpeedCamera,
            eventNo = number,
            winCash = CameraSpeed(number, level) * CameraPrizeForSpeed,
            cupReward = level + 1,
        };

    static EventProperties Untimed(string kind, int number, int prize, EventIconSpawner icon) =>
        new()
        {
            eventType = kind,
            eventNo = number,
            winCash = prize,
            loseCash = prize / FeesInAPrize,
            EventIconSpawner = icon,
        };
}
