using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>Where the services stand, and where the player's car is put. Every pose is on the ground.</summary>
public static class Places
{
    const float RestartSpacing = 130f;

    /// <summary>The garage itself, with the lifting door.</summary>
    public static readonly Site Garage = Site.Beside("B4", "C4", 0.5f, width: 52f, depth: 36f);

    /// <summary>Roadside bays that ask whether to go back to the garage. The first ends the tutorial.</summary>
    public static readonly IReadOnlyList<Site> GarageBays =
    [
        Site.Beside("G4", "Ring E", 0.4f, width: 30f, depth: 22f),
        Site.Beside("D1", "D2", 0.5f, width: 30f, depth: 22f),
    ];

    /// <summary>The first is the one that a tow truck drives to. The last four are on the ring highway.</summary>
    public static readonly IReadOnlyList<Site> GasStations =
    [
        GasStation("B4", "A4", 0.5f),
        GasStation("F4", "G4", 0.5f),
        GasStation("Ring SE", "Ring E", 0.8f),
        GasStation("Ring N", "Ring NW", 0.22f),
        GasStation("Ring NW", "Ring W", 0.8f),
        GasStation("Ring SW", "Ring S", 0.85f),
    ];

    public static readonly Site Workshop = Site.Beside("D2", "E2", 0.5f, width: 52f, depth: 40f);
    public static readonly Site Villa = Site.Beside("C6", "B6", 0.48f, width: 60f, depth: 62f);

    /// <summary>On the avenue by the garage, looking east toward the Circus and the bridge.</summary>
    public static readonly Pose PlayerStart = Roads.InLane("B4", "C4", 0.3f);

    /// <summary>On the street by the villa's gate, with room for a camera before the car and behind it.</summary>
    public static readonly Pose VillaExit = Roads.InLane("C6", "B6", 0.55f);

    /// <summary>Twice toward the bridge, and then to the mouth of a bay that leads back to the garage.</summary>
    public static readonly IReadOnlyList<Pose> TutorialRoute =
    [
        Roads.Along("Circus E", "E4", 0.6f),
        Roads.Along("F4", "G4", 0.7f),
        GarageBays[0].Pose.Shifted(0f, 0f, 9f),
    ];

    /// <summary>In the inner lane of every road of the city and the outskirts, clear of the junctions.</summary>
    public static readonly IReadOnlyList<Pose> RestartPoints =
    [
        .. from road in RoadsOf(Regions.City, Regions.Outskirts)
        where !road.Kind.IsOneWay
        from along in road.Line.Stations(RestartSpacing)
        select Roads.OnSurface(road.Line.PoseAt(along).Shifted(road.Kind.LaneOffset(0), 0f, 0f)),
    ];

    /// <summary>Every plot of the city and the outskirts that is kept clear.</summary>
    public static readonly IReadOnlyList<Site> Sites =
    [
        Garage,
        Workshop,
        Villa,
        .. GarageBays,
        .. GasStations,
        .. MissionPlaces.LayBys,
    ];

    static Site GasStation(string from, string to, float fraction) =>
        Site.Beside(from, to, fraction, width: 56f, depth: 38f);
}
