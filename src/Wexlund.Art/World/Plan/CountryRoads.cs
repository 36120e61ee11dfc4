/*
 * Adds the roads outside the city to the plan that CityStreets has begun. It must run after
 * CityStreets.Lay, because its links start from city junctions such as G4, D7 and A1. Named
 * waypoints join roads together, while bare coordinates only bend a curve.
 */
using static Wexlund.Art.World.RoadKinds;

namespace Wexlund.Art.World;

/// <summary>The ring highway, its links to the city, the dirt tracks in the hills, and the bridge.</summary>
static class CountryRoads
{
    // csharpier-ignore
    static readonly (string Name, float X, float Z)[] Junctions =
    [
        ("Ring E", 560, 0), ("Ring NE", 480, 470), ("Ring N", 0, 570), ("Ring NW", -480, 480),
        ("Ring W", -570, 0), ("Ring SW", -490, -460), ("Ring S", 0, -565), ("Ring SE", 490, -450),
        ("Lookout", -40, 830), ("Quarry", -600, 740), ("Farm", -800, 40),
        ("Bridge West", WorldMap.BridgeWest, 0), ("Bridge East", WorldMap.BridgeEast, 0), ("Harbour Gate", WorldMap.HarbourGate, 0),
    ];

    // csharpier-ignore
    static readonly Waypoint[] Ring =
    [
        "Ring E", (560, 290), "Ring NE", (280, 545), "Ring N", (-270, 560), "Ring NW", (-560, 260),
        "Ring W", (-565, -270), "Ring SW", (-290, -555), "Ring S", (290, -555), "Ring SE", (560, -260), "Ring E",
    ];

    public static void Lay(RoadPlan plan)
    {
        plan.Region = Regions.Outskirts;
        foreach (var (name, x, z) in Junctions)
        {
            plan.Junction(name, x, z);
        }

        // The ring's list starts and ends with Ring E, which closes the loop.
        plan.Curve(Highway, Ring)
            .Straight(Avenue, "G4", "Ring E", "Bridge West")
            .Straight(Avenue, "G7", "Ring NE")
            .Straight(Street, "D7", "Ring N")
            .Straight(Avenue, "A4", "Ring W")
            .Straight(Avenue, "A1", "Ring SW")
            .Straight(Street, "G1", "Ring SE");
        LayTracks(plan);
        // Switched only after the links and tracks, so that just the crossing belongs to the
        // bridge. Places puts restart points on roads of the city and the outskirts, and so none
        // on it.
        plan.Region = Regions.Bridge;
        plan.Straight(Avenue, "Bridge West", "Bridge East", "Harbour Gate");
    }

    /// <summary>
    /// The tracks meet at Lookout, Quarry and Farm, and four of them come down to the ring, so none
    /// is a dead end.
    /// </summary>
    static void LayTracks(RoadPlan plan) =>
        plan.Curve(Track, "Ring N", (5, 640), (50, 720), "Lookout")
            .Curve(Track, "Ring NE", (520, 530), (480, 670), (340, 720), (230, 840), (90, 865), "Lookout")
            .Curve(Track, "Lookout", (-160, 850), (-290, 750), (-440, 820), "Quarry")
            .Curve(Track, "Ring NW", (-530, 540), (-540, 650), "Quarry")
            .Curve(Track, "Quarry", (-740, 680), (-810, 520), (-720, 360), (-810, 190), "Farm")
            .Curve(Track, "Ring W", (-640, 0), (-720, 30), "Farm")
            .Curve(Track, "Farm", (-815, -110), (-720, -260), (-740, -420), (-620, -520), (-545, -505), "Ring SW");
}
