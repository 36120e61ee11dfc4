/*
 * Holds the table of rims, each made from a RimPattern when the class is first used, and looks
 * them up by id. The helpers imported from Spoke make the arms, and Paired and Fork return arrays
 * that fill the pattern's list of spokes directly. Get searches from the top, so the first entry
 * is also the fallback, and of two rims with the same id only the earlier could be found. Radius
 * turns the patterns' fractions into metres, and Tires derives the inner edge of its walls from
 * it, so changing it resizes both.
 */
using static Wexlund.Art.Cars.Spoke;

namespace Wexlund.Art.Cars;

/// <summary>
/// A rim, for a paint material. It turns about x and has its face on both sides, so it fits either way round.
/// </summary>
public sealed record Rim(string Id, string Name, Mesh Mesh);

/// <summary>The twenty-eight rims, from the plainest to the finest.</summary>
public static class Rims
{
    /// <summary>In metres, at a scale of 1.</summary>
    public const float Radius = 0.252f;

    // csharpier-ignore
    public static IReadOnlyList<Rim> All { get; } =
    [
        Make("010", "Five",      new(5, Straight(0.26f, 0.19f))),
        Make("011", "Steelie",   new(10, Straight(0.2f, 0.3f)) { Bands = [(0.2f, 0.58f), (0.78f, 0.95f)], HubDepth = 0.01f, DishDepth = 0.03f, Hub = 0.36f }),
        Make("020", "Clover",    new(4, Slanted(24f, 11f, 0.13f).Paired)),
        Make("040", "Ten",       new(10, Straight(0.1f, 0.085f))),
        Make("043", "Trident",   new(3, Straight(0.36f, 0.5f)) { Hub = 0.34f, Lip = 0.1f, HubDepth = 0.015f }),
        Make("050", "Twin Five", new(5, Slanted(18f, 8f, 0.085f).Paired)),
        Make("052", "Sixer",     new(6, Straight(0.17f, 0.17f)) { HubDepth = 0.045f }),
        Make("055", "Ranch",     new(6, Straight(0.22f, 0.42f)) { Lip = 0.17f, Rivets = 12, Hub = 0.34f, HubDepth = 0.015f, DishDepth = 0.03f }),
        Make("056", "Pebble",    new(8, new Spoke((0.15f, 0f, 0.16f), (0.65f, 0f, 0.11f), (0.95f, 0f, 0.24f))) { Lip = 0.12f, HasPolishedLip = true, DishDepth = 0.035f, HubDepth = 0.012f }),
        Make("072", "Wishbone",  new(5, Fork(0.48f, 17f, 0.095f))),
        Make("080", "Gale",      new(7, Curved(32f, 0.17f, 0.12f))),
        Make("083", "Gravel",    new(14, Straight(0.1f, 0.13f)) { Bands = [(0.2f, 0.46f)], HubDepth = 0.008f, Lip = 0.08f }),
        Make("090", "Starfish",  new(5, Straight(0.46f, 0.08f)) { HubDepth = 0.045f }),
        Make("091", "Beadlock",  new(8, Straight(0.18f, 0.26f)) { Lip = 0.2f, HasPolishedLip = true, Rivets = 16, Hub = 0.36f, DishDepth = 0.04f, HubDepth = 0.025f }),
        Make("120", "Lattice",   new(8, Slanted(-22f, 34f, 0.055f).Paired) { Lip = 0.11f, HasPolishedLip = true, DishDepth = 0.025f, HubDepth = 0.02f }),
        Make("121", "Victory",   new(6, Slanted(2f, 8f, 0.085f).Paired)),
        Make("130", "Sprint",    new(5, [Straight(0.2f, 0.36f) with { IsDark = true }, .. Slanted(22f, 9f, 0.12f).Paired])),
        Make("131", "Dragway",   new(5, Straight(0.3f, 0.17f)) { Lip = 0.13f, HasPolishedLip = true, DishDepth = 0.05f, HubDepth = 0.012f }),
        Make("140", "Turbine",   new(16, Slanted(0f, 24f, 0.085f)) { Hub = 0.36f, HubDepth = 0.015f }),
        Make("141", "Aero",      new(5, Curved(24f, 0.3f, 0.72f), Curved(24f, 0.04f, 0.2f) with { IsDark = true }) { HubDepth = 0.008f }),
        Make("160", "Thistle",   new(7, Fork(0.52f, 12.8f, 0.065f)) { HubDepth = 0.045f }),
        Make("170", "Dial",      new(5, new Spoke((0.3f, 0f, 0.42f), (0.5f, 0f, 0.2f), (0.68f, 0f, 0.22f), (0.88f, 0f, 0.62f))) { Bands = [(0.2f, 0.38f)], Lip = 0.15f, HubDepth = 0.02f, DishDepth = 0.015f }),
        Make("200", "Regent",    new(20, Straight(0.04f, 0.05f)) { Hub = 0.3f }),
        Make("210", "Wire",      new(14, Slanted(-50f, 22f, 0.022f).Paired) { Lip = 0.12f, HasPolishedLip = true, HubDepth = 0.004f, DishDepth = 0.04f }),
        Make("212", "Orbit",     new(6, Straight(0.09f, 0.09f), new Spoke((0.6f, 30f, 0.09f), (0.97f, 30f, 0.09f))) { Bands = [(0.56f, 0.66f)] }),
        Make("220", "Scythe",    new(5, Curved(-38f, 0.2f, 0.07f), Curved(-14f, 0.08f, 0.05f))),
        Make("320", "Crystal",   new(5, new Spoke((0.18f, 0f, 0.08f), (0.62f, 25f, 0.07f), (0.97f, 6f, 0.07f)).Paired) { HubDepth = 0.045f }),
        Make("330", "Apex",      new(5, new Spoke((0.18f, 20f, 0.07f), (0.6f, 7f, 0.06f), (0.97f, 20f, 0.05f)).Paired) { HubDepth = 0.048f, Lip = 0.045f, Hub = 0.2f }),
    ];

    /// <summary>An unknown id gives the first.</summary>
    public static Rim Get(string id) => All.FirstOrDefault(rim => rim.Id == id, All[0]);

    /// <summary>
    /// Wraps the pattern in a callback that builds one face with a new RimBuilder and has Mirrored
    /// add the other across the middle of the axle. The spokes of both faces thus stand back to
    /// back, and a swept rim such as "080" leans the opposite way when seen from its other side.
    /// For "050", Paired gives two spokes, running from 18 to 8 degrees and from -18 to -8, and
    /// five repeats make ten arms on each face. The second spoke of the pair lies 0.0012 higher,
    /// since its index is 1.
    /// </summary>
    static Rim Make(string id, string name, RimPattern pattern) =>
        new(id, name, new($"rim {id}", mesh => mesh.Mirrored(half => new RimBuilder(half, pattern).Build())));
}
