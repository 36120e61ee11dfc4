/*
 * Follows one playtest on a single street: five hours of the day, the view in the mirror, and a
 * crash. The pictures need other cars nearby, so Play waits until CarsWithin finds enough of them
 * and gives up after a time limit. Crash comes last because it moves the player's car away to
 * wherever it finds a suitable victim.
 */
using Wexlund.Art.World;

namespace Wexlund.Tour.Chapters;

/// <summary>One street with its traffic through the day, the mirror, and a crash.</summary>
sealed class StreetLifeChapter : Chapter
{
    static readonly (string Name, float Hour)[] Hours =
    [
        ("dawn", 6f),
        ("noon", 12f),
        ("evening", 18.1f),
        ("dusk", 19.2f),
        ("night", 23f),
    ];

    public override string Name => "world";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.Driving();
        game.PlaceCar(WorldMap.Roads.Along("C4", "B4", 0.4f).Shifted(2f, 0f, 0f));
        game.Wait(12f);
        game.WaitUntil(() => CarsWithin(game, from: 5f, to: 34f) >= 2, withinSeconds: 300f);
        // Only a few frames pass between hours, so the five pictures show nearly the same traffic
        // under a different light.
        foreach (var (name, hour) in Hours)
        {
            game.SetHour(hour);
            game.Frames(2);
            photographer.Take(game, $"street-{name}");
        }

        game.SetHour(11f);
        game.Menu.UseInsideCamera();
        // Negative distances lie behind the car, so this waits for one 6 to 25 back, where the
        // mirror can show it.
        game.WaitUntil(() => CarsWithin(game, from: -25f, to: -6f) >= 1, withinSeconds: 300f);
        game.Wait(0.5f);
        photographer.Take(game, "mirror");
        game.Menu.UseTPSCamera();
        Crash(game);
        photographer.Take(game, "street-crash");
    }

    static void Crash(Playtest game)
    {
        TrafficCar? victim = null;
        game.WaitUntil(
            () => (victim = Array.Find(game.Manager.trafficSystem.Driving.ToArray(), IsOnStraight)) is not null,
            withinSeconds: 120f
        );
        var behind = Pose.Of(victim!.Transform).Shifted(-1.2f, 0.1f, -16f);
        game.Car.Transform.SetPose(behind.Position, behind.Rotation);
        // At 34 a second the gap of 16 closes in about 0.47 seconds if the victim stands still,
        // and within the 1.5 second wait if it drives slower than about 23.
        game.Car.rigid.Velocity = behind.Forward * 34f;
        TheManager.vehicle_camera.ChangeCamera(CameraMode.TPS);
        game.Wait(1.5f);

        // A car 18 to 25 along its lane leaves at least 2 of lane behind the starting point 16
        // back, and over 45 ahead of it, as the lane is longer than 70.
        static bool IsOnStraight(TrafficCar car) =>
            car.Lane is { IsCrossing: false, Length: > 70f }
            && car.Lane.Line.Nearest(car.Transform.Position).Along is > 18f and < 25f;
    }

    /// <summary>Counts the cars in the player's street between two distances ahead.</summary>
    static int CarsWithin(Playtest game, float from, float to) =>
        game
            .Manager.trafficSystem.Driving.ToArray()
            .Select(car => game.Car.Transform.ToLocalPoint(car.Transform.Position))
            .Count(place => MathF.Abs(place.X) < 10f && place.Z > from && place.Z < to);
}
