using Wexlund.Art.World;

namespace Wexlund.Tour.Chapters;

/// <summary>One street with its traffic through the day, and the mirror.</summary>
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
        game.PlaceCar(WorldMap.Roads.Along("A4", "B4", 0.35f).Shifted(2f, 0f, 0f));
        game.Wait(12f);
        game.WaitUntil(() => CarsWithin(game, from: 4f, to: 45f) >= 4, withinSeconds: 300f);
        foreach (var (name, hour) in Hours)
        {
            game.SetHour(hour);
            game.Frames(2);
            photographer.Take(game, $"street-{name}");
        }

        game.SetHour(11f);
        game.Menu.UseInsideCamera();
        game.WaitUntil(() => CarsWithin(game, from: -25f, to: -6f) >= 1, withinSeconds: 300f);
        game.Wait(0.5f);
        photographer.Take(game, "mirror");
    }

    /// <summary>Counts the cars in the player's street between two distances ahead.</summary>
    static int CarsWithin(Playtest game, float from, float to) =>
        game
            .Manager.trafficSystem.Driving.ToArray()
            .Select(car => game.Car.Transform.ToLocalPoint(car.Transform.Position))
            .Count(place => MathF.Abs(place.X) < 10f && place.Z > from && place.Z < to);
}
