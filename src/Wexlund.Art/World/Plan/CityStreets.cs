/*
 * Lays the city's road network into a RoadPlan. Lay first names the junctions, the grid's from a
 * table and the Circus's from their angles, and then strings the roads between those names. Each
 * neighbouring pair in a call becomes a road of its own, which other code finds by its two ends.
 * CityBlock, Places and MissionPlaces use the same names, so a junction or link cannot be renamed
 * or dropped here alone.
 */
using static Wexlund.Art.World.RoadKinds;

namespace Wexlund.Art.World;

/// <summary>
/// The city's streets. A junction is named by its column, A in the west to G in the east, and its row, 1 on the
/// waterfront to 7 in the north. In place of D4 lies the Circus, a roundabout.
/// </summary>
/// <remarks><code>
///   A7--B7--C7--D7--E7------G7
///   |  suburb   |   park  / |
///   A6--B6--C6--D6      /   |
///   |   |   |   |     / fair|
///   A5--B5--C5--D5--E5--F5--G5
///   |   |   |   | / |   |   |
///   A4--B4--C4--O---E4--F4--G4   to the bridge
///   |   |   | / |   towers  |
///   A3--B3  C3--D3--E3--F3--G3
///   |   | /     |   |   |   |
///   |   B2--C2--D2--E2--F2--G2
///   | /     |   |   |   |   |
///   A1------C1--D1--E1--F1--G1   the quay
/// </code></remarks>
static class CityStreets
{
    /// <summary>
    /// Measured from the map's origin, where the Circus has its centre.
    /// </summary>
    public const float CircusRadius = 34f;

    /// <summary>The streets round the city's edge, anticlockwise.</summary>
    // csharpier-ignore
    public static readonly string[] Perimeter =
    [
        "A1", "C1", "D1", "E1", "F1", "G1", "G2", "G3", "G4", "G5", "G7", "E7", "D7", "C7", "B7", "A7", "A6", "A5", "A4", "A3",
    ];

    // csharpier-ignore
    static readonly (string Name, float X, float Z)[] Junctions =
    [
        ("A7", -295, 305), ("B7", -205, 325), ("C7", -100, 330), ("D7", 0, 330), ("E7", 115, 328), ("G7", 300, 295),
        ("A6", -330, 215), ("B6", -220, 215), ("C6", -105, 215), ("D6", 0, 215),
        ("A5", -330, 105), ("B5", -220, 105), ("C5", -112, 105), ("D5", 0, 110), ("E5", 115, 110), ("F5", 225, 110), ("G5", 330, 110),
        ("A4", -330, 0), ("B4", -220, 0), ("C4", -120, 0), ("E4", 115, 0), ("F4", 225, 0), ("G4", 330, 0),
        ("A3", -330, -115), ("B3", -222, -100), ("C3", -105, -103), ("D3", 0, -115), ("E3", 115, -105), ("F3", 225, -105), ("G3", 330, -105),
        ("B2", -205, -195), ("C2", -110, -220), ("D2", 0, -222), ("E2", 115, -218), ("F2", 225, -205), ("G2", 328, -190),
        ("A1", -295, -275), ("C1", -115, -330), ("D1", 0, -338), ("E1", 115, -330), ("F1", 225, -304), ("G1", 308, -268),
    ];

    /// <summary>The Circus's junctions, in degrees anticlockwise from east.</summary>
    // csharpier-ignore
    static readonly (string Name, float Degrees)[] Circus =
    [
        ("Circus E", 0), ("Circus NE", 44), ("Circus N", 90), ("Circus W", 180), ("Circus SW", 224.5f), ("Circus S", 270),
    ];

    public static void Lay(RoadPlan plan)
    {
        // Set before anything is added, because the region applies to the roads that follow.
        // CountryRoads changes it partway for the same reason.
        plan.Region = Regions.City;
        foreach (var (name, x, z) in Junctions)
        {
            plan.Junction(name, x, z);
        }

        foreach (var (name, degrees) in Circus)
        {
            // The angles follow the roads that arrive. E5 at (115, 110) lies about 43.7 degrees
            // from east, hence 44 for Circus NE, and C3 at (-105, -103) about 224.4, hence 224.5
            // for Circus SW. If either junction moves, its angle should move too.
            plan.Junction(name, OnCircus(degrees).X, OnCircus(degrees).Z);
        }

        // Goes round by rising angle and ends where it began, which closes the ring. The points at
        // 135 and 315 degrees are no junctions: they halve the two gaps of 90 degrees, so that the
        // curve has a point about every 45 degrees and keeps its round shape.
        plan.Curve(
            Roundabout,
            "Circus E",
            "Circus NE",
            "Circus N",
            OnCircus(135f),
            "Circus W",
            "Circus SW",
            "Circus S",
            OnCircus(315f),
            "Circus E"
        );
        LayAvenues(plan);
        LayStreets(plan);
    }

    /// <summary>
    /// The Circus breaks both the east-west avenue and the diagonal one, so each is laid in two
    /// pieces that end at its junctions. The quay is a curve, and bends smoothly through its
    /// junctions.
    /// </summary>
    static void LayAvenues(RoadPlan plan) =>
        plan.Straight(Avenue, "A4", "B4", "C4", "Circus W")
            .Straight(Avenue, "Circus E", "E4", "F4", "G4")
            .Straight(Avenue, "A1", "B2", "C3", "Circus SW")
            .Straight(Avenue, "Circus NE", "E5", "G7")
            .Curve(Avenue, "A1", "C1", "D1", "E1", "F1", "G1");

    /// <summary>
    /// A street joins another only at a name that both list. Some links are left out on purpose of
    /// the plan: no street runs from B3 to C3 or from C2 to C3, where the diagonal avenue passes,
    /// nor north from E5 into the park. The last curve has a bare point at (326, 205), which makes
    /// no junction but bows the road about 11 m east of the straight line from G5 to G7.
    /// </summary>
    static void LayStreets(RoadPlan plan) =>
        plan.Straight(Street, "B2", "C2", "D2", "E2", "F2", "G2")
            .Straight(Street, "A3", "B3")
            .Straight(Street, "C3", "D3", "E3", "F3", "G3")
            .Straight(Street, "A5", "B5", "C5", "D5", "E5", "F5", "G5")
            .Straight(Street, "A6", "B6", "C6", "D6")
            .Curve(Street, "A7", "B7", "C7", "D7", "E7", "G7")
            .Straight(Street, "A1", "A3", "A4", "A5", "A6", "A7")
            .Straight(Street, "B2", "B3", "B4", "B5", "B6", "B7")
            .Straight(Street, "C1", "C2")
            .Straight(Street, "C3", "C4", "C5", "C6", "C7")
            .Straight(Street, "D1", "D2", "D3", "Circus S")
            .Straight(Street, "Circus N", "D5", "D6", "D7")
            .Straight(Street, "E1", "E2", "E3", "E4", "E5")
            .Straight(Street, "F1", "F2", "F3", "F4", "F5")
            .Straight(Street, "G1", "G2", "G3", "G4", "G5")
            .Curve(Street, "G5", (326f, 205f), "G7");

    static (float X, float Z) OnCircus(float degrees)
    {
        // Zero degrees is east and 90 is north, so 44 gives about (24.5, 23.6).
        var (sine, cosine) = float.SinCos(float.DegreesToRadians(degrees));
        return (cosine * CircusRadius, sine * CircusRadius);
    }
}
