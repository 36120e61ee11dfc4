using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>Parkour courses and parking garages under way.</summary>
sealed class CoursesChapter : Chapter
{
    /// <summary>Each with the hour of the day, and the share of its line at which it is shown.</summary>
    // csharpier-ignore
    static readonly (int Number, string Name, float Hour, float Share)[] Courses =
    [
        (12, "jump",       11f, 0.1f),
        (4,  "hammers",    15f, 0.39f),
        (7,  "spinners",   13f, 0.12f),
        (10, "no-gravity", 23f, 0.12f),
        (13, "beam",       16f, 0.45f),
    ];

    /// <summary>Each with the seconds of driving after which it is shown.</summary>
    static readonly (int Number, string Name, float Seconds)[] Garages =
    [
        (2, "bay", 2.6f),
        (15, "ramp", 0.5f),
        (10, "roadworks", 2f),
    ];

    public override string Name => "missions";

    public override void Play(Photographer photographer)
    {
        foreach (var (number, name, hour, share) in Courses)
        {
            var game = Playtest.OnMission(MissionKind.Parkour, number);
            game.Manager.skyDome.Hour = hour;
            var driver = new StuntDriver(game, game.Course.Get<DrivingLine>());
            driver.Drive(until: () => driver.Progress > share);
            photographer.Take(game, $"course-{name}");
        }

        foreach (var (number, name, seconds) in Garages)
        {
            var game = Playtest.OnMission(MissionKind.Parking, number);
            game.Wait(2f);
            var moment = game.Run.Time.Elapsed + seconds;
            new Valet(game, game.Course.Get<ParkingSystem>()).ParkInNextBay(until: () =>
                game.Run.Time.Elapsed > moment
            );
            photographer.Take(game, $"garage-{name}");
        }
    }
}
