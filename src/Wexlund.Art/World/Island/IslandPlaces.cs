using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Where things stand in the harbour and the airport. All of the island is level, at height 0.</summary>
public static class IslandPlaces
{
    public const float QuayEdge = -190f;
    public const float RunwayMiddle = 800f;

    const float RestartSpacing = 130f;

    /// <summary>The harbour's concrete, with open water on three sides.</summary>
    public static readonly ConvexPlan Docks = Plot(WorldMap.HarbourGate, QuayEdge, 1630f, 250f);

    /// <summary>The grass to the north of it, on which the airport lies.</summary>
    public static readonly ConvexPlan Meadows = new([
        new(WorldMap.HarbourGate, 250f),
        new(1630f, 250f),
        new(1850f, 480f),
        new(1850f, 1250f),
        new(WorldMap.HarbourGate, 1250f),
    ]);

    public static readonly ConvexPlan Mole = Plot(1606f, -285f, 1630f, QuayEdge);
    public static readonly ConvexPlan Apron = Plot(1190f, 655f, 1680f, 750f);
    public static readonly ConvexPlan Runway = Plot(1190f, RunwayMiddle - 22f, 1830f, RunwayMiddle + 22f);
    public static readonly ConvexPlan StuntPark = Plot(1230f, 850f, 1630f, 1200f);

    /// <summary>On the causeway's centre line, looking toward the harbour.</summary>
    public static readonly Pose Barrier = Pose.At(new(1140f, 0f, 0f), yaw: 90f);

    public static readonly Vector3 Lighthouse = new(1618f, 0f, -296f);
    public static readonly Site GasStation = Site.Beside("Dock", "Dock W", 0.5f, width: 56f, depth: 38f);
    public static readonly Site Workshop = Site.Beside("Dock E", "Dock", 0.5f, width: 52f, depth: 40f);

    /// <summary>The lay-bys of the parkour starters 8 to 11.</summary>
    public static readonly IReadOnlyList<Site> Parkour =
    [
        MissionPlaces.LayBy("Dock W", "Quay W", 0.6f),
        MissionPlaces.LayBy("Quay E", "Dock E", 0.5f),
        MissionPlaces.LayBy("Dock E", "Sheds E", 0.5f),
        MissionPlaces.LayBy("Sheds W", "Dock W", 0.3f),
    ];

    /// <summary>Entering it switches the airport on, while that is still beyond the fog.</summary>
    public static readonly Bounds AirportZone = new(new(WorldMap.HarbourGate, -20f, 60f), new(1900f, 400f, 1300f));

    /// <summary>The water east of the bridge's middle.</summary>
    public static readonly Bounds Sea = new(
        MapZones.Sea.Minimum with
        {
            X = MapZones.Sea.Maximum.X,
        },
        MapZones.Sea.Maximum with
        {
            X = 2400f,
        }
    );

    public static readonly IReadOnlyList<Pose> RestartPoints =
    [
        .. from road in Roads
        where road.From.Name != "Harbour Gate"
        from along in road.Line.Stations(RestartSpacing)
        select road.Line.PoseAt(along).Shifted(road.Kind.OuterLaneOffset, 0f, 0f),
        At(1240f, RunwayMiddle, yaw: 90f),
        At(1400f, RunwayMiddle),
        At(1760f, RunwayMiddle, yaw: -90f),
        At(1600f, 730f, yaw: -90f),
        At(1245f, 1020f, yaw: 90f),
        At(1615f, 985f, yaw: -90f),
        At(1400f, 1185f, yaw: 180f),
    ];

    public static IEnumerable<Road> Roads => WorldMap.Roads.Roads.Where(road => road.Region == Regions.Harbour);

    public static Pose At(float x, float z, float yaw = 0f) => Pose.At(new(x, 0f, z), yaw);

    public static ConvexPlan Plot(float west, float south, float east, float north) =>
        ConvexPlan.Rectangle(new Vector2(west + east, south + north) / 2f, east - west, north - south);
}
