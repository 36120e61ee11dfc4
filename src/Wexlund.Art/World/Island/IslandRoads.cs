using static Wexlund.Art.World.RoadKinds;

namespace Wexlund.Art.World;

/// <summary>The roads across the strait: a grid between the harbour's yards, and a loop before the terminal.</summary>
static class IslandRoads
{
    // csharpier-ignore
    static readonly (string Name, float X, float Z)[] Junctions =
    [
        ("Terminal W", 1230, 585), ("Terminal E", 1400, 585), ("Apron", 1400, 655),
        ("Car Park", 1230, 520),   ("Airport Gate", 1400, 520),
        ("Sheds W", 1230, 130),    ("Sheds", 1400, 130),    ("Sheds E", 1570, 130),
        ("Dock W", 1230, 0),       ("Dock", 1400, 0),       ("Dock E", 1570, 0),
        ("Quay W", 1230, -135),    ("Quay", 1400, -135),    ("Quay E", 1570, -135),
    ];

    public static void Lay(RoadPlan plan)
    {
        foreach (var (name, x, z) in Junctions)
        {
            plan.Junction(name, x, z);
        }

        plan.Region = Regions.Harbour;
        plan.Straight(Avenue, "Harbour Gate", "Dock W")
            .Straight(Street, "Dock W", "Dock", "Dock E")
            .Straight(Street, "Quay", "Dock", "Sheds")
            .Straight(Street, "Quay W", "Quay", "Quay E", "Dock E", "Sheds E", "Sheds", "Sheds W", "Dock W", "Quay W")
            .Curve(Street, "Sheds", (1400, 190), (1400, 250), (1440, 355), (1400, 460), (1400, 490), "Airport Gate")
            .Straight(Street, "Airport Gate", "Terminal E", "Terminal W", "Car Park", "Airport Gate")
            .Straight(Street, "Terminal E", "Apron");
    }
}
