using Wexlund.Art.Cars;
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Tour.Chapters;

/// <summary>The city and the outskirts, from behind the car and from the air.</summary>
sealed class MainlandChapter : Chapter
{
    public override string Name => "world";

    // csharpier-ignore
    static (string Name, Pose Pose)[] Stops =>
    [
        ("start",         Places.PlayerStart),
        ("old-town",      Roads.InLane("B2", "C3", 0.5f)),
        ("circus",        Roads.InLane("C4", "Circus W", 0.4f)),
        ("market",        Roads.InLane("D2", "D3", 0.85f)),
        ("towers",        Roads.InLane("Circus E", "E4", 0.3f)),
        ("waterfront",    Roads.InLane("C1", "D1", 0.6f)),
        ("suburb",        Roads.InLane("B6", "C6", 0.1f)),
        ("park",          Roads.InLane("E5", "G7", 0.15f)),
        ("garage",        Before(Places.Garage)),
        ("gas-station",   Before(Places.GasStations[0])),
        ("workshop",      Before(Places.Workshop)),
        ("villa",         Before(Places.Villa)),
        ("highway",       Roads.InLane("Ring NE", "Ring N", 0.78f)),
        ("fields",        Roads.InLane("Ring W", "A4", 0.15f)),
        ("dirt-track",    Roads.InLane("Lookout", "Quarry", 0.3f)),
        ("farm",          Roads.InLane("Ring W", "Farm", 0.65f)),
        ("coast",         Roads.InLane("Ring S", "Ring SE", 0.01f)),
        ("lighthouse",    Roads.InLane("Ring S", "Ring SE", 0.75f)),
    ];

    static Pose Before(Site site) => site.Pose.Shifted(-16f, -KerbHeight, site.Depth / 2f + 5f).Turned(145f);

    public override void Play(Photographer photographer)
    {
        var camera = new Camera { FieldOfView = 55f };
        var lighting = new SceneLighting(Atmosphere.Day);
        SceneObject car = null!;
        var game = Playtest.OfScene(root =>
        {
            WorldBuilder.Build(root.With(lighting));
            car = StandingCar.InStockLook(root, CarModels.All[0]).Root;
            root.AddChild("Camera").With(camera);
        });
        game.Wait(2.2f);
        foreach (var (name, pose) in Stops)
        {
            Shoot(name, pose);
        }
        lighting.Atmosphere = Atmosphere.Midnight;
        foreach (var (name, pose) in Stops.Where((_, index) => index is 1 or 4 or 7 or 9 or 12 or 2))
        {
            Shoot("night-" + name, pose);
        }
        lighting.Atmosphere = Atmosphere.Day with { Fog = 0.5f };
        camera.FarClip = 2500f;
        camera.NearClip = 5f;
        camera.Transform.Position = new(-330f, 260f, -560f);
        camera.Transform.LookAt(new(0f, 0f, -60f));
        photographer.Take(game, "air");
        camera.IsOrthographic = true;
        camera.OrthographicSize = 380f;
        camera.Owner.At(0f, 200f, 0f).Turned(pitch: 90f);
        photographer.Take(game, "map-city");

        void Shoot(string name, Pose pose)
        {
            car.At(pose);
            camera.Transform.Position = pose.ToWorld(new(0f, 2.4f, -6.7f));
            camera.Transform.LookAt(pose.ToWorld(new(0f, 2.05f, 6f)));
            photographer.Take(game, name);
        }
    }
}
