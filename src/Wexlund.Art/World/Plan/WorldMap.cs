namespace Wexlund.Art.World;

/// <summary>The map's fixed measures and its roads. North is +z, east is +x, and the city's middle is the origin.</summary>
public static class WorldMap
{
    public const float SeaLevel = -3f;
    public const float KerbHeight = 0.14f;
    public const float PavementWidth = 5f;

    // The bridge runs east along z = 0, and a causeway leads on from its end to the harbour's gate.
    public const float BridgeWest = 680f;
    public const float BridgeEast = 1120f;
    public const float HarbourGate = 1170f;

    /// <summary>Level ground at height 0, on the island across the strait.</summary>
    public static readonly Bounds HarbourPlot = new(new(HarbourGate, 0f, -300f), new(1700f, 0f, 250f));

    public static readonly Bounds AirportPlot = new(new(HarbourGate, 0f, 500f), new(1800f, 0f, 1200f));

    public static readonly RoadNetwork Roads = LayRoads();

    public static IEnumerable<Road> RoadsOf(params string[] regions) =>
        Roads.Roads.Where(road => regions.Contains(road.Region));

    static RoadNetwork LayRoads()
    {
        var plan = new RoadPlan(Relief.RoadHeight);
        CityStreets.Lay(plan);
        CountryRoads.Lay(plan);
        IslandRoads.Lay(plan);
        return plan.Build();
    }
}

public static class Regions
{
    public const string City = "city";
    public const string Outskirts = "outskirts";
    public const string Bridge = "bridge";
    public const string Harbour = "harbour";
}

public static class RoadKinds
{
    public static readonly RoadKind Street = new("street", Width: 14f, Lanes: 2, LaneWidth: 3.3f, SpeedLimit: 45f);
    public static readonly RoadKind Avenue = new("avenue", Width: 17f, Lanes: 2, LaneWidth: 3.9f, SpeedLimit: 55f);
    public static readonly RoadKind Highway = new("highway", Width: 19f, Lanes: 2, LaneWidth: 4f, SpeedLimit: 90f);

    public static readonly RoadKind Roundabout = new("roundabout", Width: 14f, Lanes: 2, LaneWidth: 5f, SpeedLimit: 35f)
    {
        IsOneWay = true,
    };

    public static readonly RoadKind Track = new("track", Width: 11f, Lanes: 1, LaneWidth: 4f, SpeedLimit: 40f)
    {
        IsPaved = false,
    };
}
