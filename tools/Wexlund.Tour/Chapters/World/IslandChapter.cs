/*
 * Takes all its pictures from a single playtest, so the hour, the car's place and any held key
 * carry over from one stop to the next. The bridge comes first and is driven by an autopilot, then
 * the car is set down at each listed view, and the jump comes last because it leaves W held. Each
 * stop therefore sets its own hour and place before its picture.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>The bridge, the harbour and the airport, from behind the car.</summary>
sealed class IslandChapter : Chapter
{
    // csharpier-ignore
    static readonly (string Name, float X, float Z, float Yaw, float Hour)[] Views =
    [
        ("harbour",            1238, -137, 104, 10.5f),
        ("harbour-night",      1238, -137, 104, 23),
        ("harbour-yard",       1405,  -12, 178, 15),
        ("harbour-sheds",      1250,  126,  86, 16),
        ("harbour-lighthouse", 1614, -195, 182, 19.2f),
        ("airport-road",       1404,  500, -14, 11),
        ("airport",            1388,  722, 232, 8),
        ("airport-night",      1388,  722, 232, 23),
        ("airport-runway",     1196,  800,  90, 19.9f),
        ("stunt-park",         1400,  872,   0, 13),
        ("stunt-park-smash",   1280,  868,   0, 10),
        ("stunt-park-hammers", 1462,  888,   4, 15),
        ("stunt-park-night",   1372, 1058, -10, 23),
    ];

    public override string Name => "world";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.Driving();
        game.Wait(3f);
        CrossBridge(game, photographer);
        foreach (var (name, x, z, yaw, hour) in Views)
        {
            game.SetHour(hour);
            game.PlaceCar(IslandPlaces.At(x, z, yaw));
            game.Wait(2f);
            photographer.Take(game, name);
        }

        game.SetHour(14f);
        game.PlaceCar(IslandPlaces.At(StuntPark.JumpLane, 860f), speed: 100f);
        game.Hold(Key.W);
        // The car starts at 860 and is photographed on passing 945, 85 further on. Testing the
        // position instead of a time ties the picture to a point of the jump.
        game.WaitUntil(() => game.CarPosition.Z > 945f);
        photographer.Take(game, "stunt-park-jump");
    }

    static void CrossBridge(Playtest game, Photographer photographer)
    {
        game.PlaceCar(WorldMap.Roads.InLane("Ring E", "Bridge West", 0.8f));
        var way = WorldMap.Roads.Route("Bridge West", "Harbour Gate").Beside(2f).Points;
        var autopilot = new Autopilot(game);
        autopilot.Drive(way, until: () => game.CarPosition.X > 700f);
        photographer.Take(game, "bridge");
        game.SetHour(22f);
        // The first leg ended past 700, so points up to 720 are left out; otherwise the autopilot
        // would be handed a route that begins behind the car. The last leg does the same with 900
        // and 920.
        autopilot.Drive(way.Where(point => point.X > 720f), until: () => game.CarPosition.X > 900f);
        photographer.Take(game, "bridge-night");
        game.SetHour(16.5f);
        // This leg ends when the popup opens, not at a set place, and the short wait after it lets
        // the popup finish appearing.
        autopilot.Drive(way.Where(point => point.X > 920f), until: () => game.Find<UIAskLoadMap>().Owner.IsActive);
        game.Wait(0.4f);
        photographer.Take(game, "bridge-popup");
        game.PlaceCar(IslandPlaces.At(1116f, -2f, yaw: 90f));
        game.Wait(1.4f);
        photographer.Take(game, "bridge-barrier");
    }
}
