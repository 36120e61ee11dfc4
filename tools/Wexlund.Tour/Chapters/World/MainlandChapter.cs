/*
 * Tours the mainland in one playtest: the daytime stops, a few of them again by night, and then
 * two views from above. DriveBy handles each stop by setting the car down already moving and
 * photographing it moments later. The sky's hour is shared by all stops, so Play sets it before
 * each round and returns it to noon for the aerial views. Those come last because they switch the
 * game's own camera off and do not switch it back on.
 */
using Wexlund.Art.World;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Tour.Chapters;

/// <summary>The city and the outskirts, from behind the car and from the air.</summary>
sealed class MainlandChapter : Chapter
{
    const float Speed = 45f;
    const float Noon = 13f;

    public override string Name => "world";

    // csharpier-ignore
    static (string Name, Pose Pose)[] ByDay =>
    [

        ("old-town",    Roads.InLane("B2", "C3", 0.45f)),
        ("circus",      Roads.InLane("C3", "Circus SW", 0.55f)),
        ("market",      Roads.InLane("B2", "C3", 0.88f)),
        ("towers",      Roads.InLane("Circus S", "Circus E", 0.8f).Turned(45f)),
        ("waterfront",  Roads.InLane("C1", "D1", 0.55f)),
        ("suburb",      Roads.InLane("A6", "B6", 0.15f)),
        ("park",        Roads.InLane("E5", "G7", 0.22f)),
        ("garage",      Before(Places.Garage)),
        ("gas-station", Before(Places.GasStations[0])),
        ("workshop",    Before(Places.Workshop)),
        ("villa",       Before(Places.Villa)),
        ("highway",     Roads.InLane("Ring N", "Ring NW", 0.62f)),
        ("ring-station", Before(Places.GasStations[4])),
        ("skyline",     Roads.InLane("Ring W", "A4", 0.2f)),
        ("ramp",        Stunts.Ramps[1].Shifted(0f, 0f, -42f)),
        ("dirt-track",  Roads.InLane("Ring N", "Lookout", 0.72f)),
        ("farm",        Roads.InLane("Ring W", "Farm", 0.6f)),
        ("coast",       Roads.InLane("Ring S", "Ring SE", 0.45f).Turned(10f)),
        ("lighthouse",  Roads.InLane("Ring S", "Ring SE", 0.85f)),
    ];

    /// <summary>
    /// Names are matched against ByDay, and one that is not there is dropped without an error. The
    /// night pictures follow ByDay's order, so the garage comes before the gas station.
    /// </summary>
    static string[] ByNight => ["old-town", "towers", "gas-station", "highway", "garage"];

    public override void Play(Photographer photographer)
    {
        var game = Playtest.Driving(() => Saved.GraphicsLevel.Value = (int)GraphicsLevel.High);
        game.Wait(11f);
        game.Manager.skyDome.Hour = Noon;
        // Hides the driving interface for the rest of the chapter, so it stays out of the
        // pictures.
        game.Menu.gamePlayParent.Owner.SetActive(false);
        foreach (var (name, pose) in ByDay)
        {
            DriveBy(photographer, game, name, pose);
        }

        game.Manager.skyDome.Hour = 23f;
        game.Wait(1f);
        foreach (var (name, pose) in ByDay.Where(stop => ByNight.Contains(stop.Name)))
        {
            DriveBy(photographer, game, $"{name}-night", pose);
        }

        game.Manager.skyDome.Hour = Noon;
        ShowFromTheAir(photographer, game);
    }

    /// <summary>
    /// Steps 22 to the side and 10 past half the site's depth, then turns 140 degrees to look back
    /// at it at a slant. With a depth of 20, that is 20 in front of the site's pose. OnSurface
    /// comes last, so the height belongs to the spot finally reached.
    /// </summary>
    static Pose Before(Site site) => Roads.OnSurface(site.Pose.Shifted(-22f, 0f, site.Depth / 2f + 10f).Turned(140f));

    static void DriveBy(Photographer photographer, Playtest game, string name, Pose pose)
    {
        // The small lift keeps the car from starting inside the road, and under half a second of
        // play leaves it still close to the chosen pose.
        game.PlaceCar(pose.Shifted(0f, 0.1f, 0f), Speed);
        game.Wait(0.45f);
        photographer.Take(game, name);
    }

    static void ShowFromTheAir(Photographer photographer, Playtest game)
    {
        game.PlaceCar(Places.PlayerStart);
        game.Menu.EnablePort();
        game.Menu.EnableAirPort();
        // The port has to finish loading first, or the views from above could be taken without it.
        game.WaitUntil(() => !game.Menu.IsPortLoading);
        TheManager.mainGamePlayCam.IsEnabled = false;
        var camera = game
            .Run.Scenes.Active.AddChild("Air")
            .At(-330f, 260f, -560f)
            .Add(new Camera { NearClip = 5f, FarClip = 4000f });
        camera.Transform.LookAt(new(0f, 0f, -60f));
        photographer.Take(game, "city-from-the-air");

        (camera.IsOrthographic, camera.OrthographicSize) = (true, 1000f);
        // The same camera now looks straight down without perspective, so the map has one scale
        // from edge to edge.
        camera.Owner.At(450f, 300f, 250f).Turned(pitch: 90f);
        photographer.Take(game, "map");
    }
}
