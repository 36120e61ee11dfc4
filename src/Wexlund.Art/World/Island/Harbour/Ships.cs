/*
 * Builds a large container ship and a small boat on one hull routine, with heights measured from
 * the waterline pose. Freighter spreads its parts over several drawings and adds a solid, a sign
 * on each side and lights, while Boat makes a single drawing and one light. DrawHull scales one
 * outline to any size, and Storeys draws the white deckhouses of both.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Ships and boats. Each floats on its pose, with its bow toward +z.</summary>
static class Ships
{
    const float FreighterDeck = 10f;
    const uint Navy = 0x1A3050;

    static readonly Picture Name = Signs.Fascia("star", "NORTHERN HERON", Tints.White, Navy);

    public static void Freighter(Scenery scenery, Pose waterline)
    {
        var size = new Vector3(28f, FreighterDeck, 200f);
        // The box is a fifth shorter than the hull, so that it does not stick out far past the
        // narrowing bow.
        scenery.Solid(waterline, size.X, size.Y, size.Z * 0.8f);
        scenery.Draw(Sight.Far, waterline, mesh => DrawHull(mesh, size, Navy));
        scenery.Draw(Sight.Far, waterline.Shifted(0f, FreighterDeck, -72f), DrawCastle);
        for (var z = -50f; z < 62f; z += Containers.Length + 1.4f)
        {
            // Each bay is seeded by its own position, and the dice are made inside the drawing, so
            // repeating the drawing gives the same cargo and the harbour's dice are untouched. The
            // copy also matters because a for loop has one z for all its passes, which a later
            // call would find changed.
            var seed = (int)z;
            scenery.Draw(Sight.Far, waterline.Shifted(0f, FreighterDeck, z), mesh => DrawCargo(mesh, new(seed)));
        }

        foreach (var side in (float[])[-90f, 90f])
        {
            // The hull's sides are upright amidships, so a flat sign 0.1 outside half the beam
            // clears them.
            scenery.Sign(Name, waterline.Turned(side).Shifted(0f, 6.8f, size.X / 2f + 0.1f), width: 30f);
        }

        // Eight lights, from -85 to 83, along one side only.
        for (var z = -85f; z < 90f; z += 24f)
        {
            scenery.Light(
                new(waterline.ToWorld(new(-size.X / 2f, FreighterDeck + 1f, z)), Glow.Warm, Range: 13f, Halo: 3.5f)
            );
        }
    }

    /// <summary>A tug or a trawler.</summary>
    public static void Boat(Scenery scenery, Pose waterline, uint color)
    {
        const float deck = 2.6f;
        scenery.Light(new(waterline.ToWorld(new(0f, deck + 9f, 2f)), Glow.Cool, Range: 0f, Halo: 2.5f));
        scenery.Draw(
            Sight.Far,
            waterline,
            mesh =>
            {
                DrawHull(mesh, new(7.5f, deck, 25f), color);
                mesh.Use(Tints.White).Block(new(0f, deck, 1f), 4.8f, 2.2f, 9f);
                Storeys(mesh, new(0f, deck + 2.2f, 2.6f), new(4f, 2.4f, 4f), storeys: 1);
                mesh.Use(color).Cylinder(new(0f, deck + 2f, -1.8f), new(0f, deck + 5.4f, -2.1f), 0.8f, 8);
                // The mast starts inside the wheelhouse, whose top is at deck + 4.6, and ends
                // where the light was put.
                mesh.Use(Tints.White).Rod(new(0f, deck + 4f, 2f), new(0f, deck + 9f, 2f), 0.1f);
                mesh.Use(Tints.Gold).Rod(new(0f, deck, -5f), new(0f, deck + 6f, -10f), 0.16f);
            }
        );
    }

    static void DrawHull(MeshBuilder mesh, Vector3 size, uint color)
    {
        // From the stern to the bow: the share of the length, and of the full beam.
        Vector2[] stations =
        [
            new(0f, 0.7f),
            new(0.04f, 0.92f),
            new(0.12f, 1f),
            new(0.74f, 1f),
            new(0.85f, 0.84f),
            new(0.94f, 0.46f),
            new(1f, 0.02f),
        ];
        // All three outlines come from the same stations, so their corners match one to one. Only
        // the length is stretched, which rakes the ends and leaves the sides upright. With a deck
        // at 10, the colours change at 2 and 9.2, and the white edge rises to 10.2, just above the
        // deck.
        var (keel, boot, sheer) = (Waterplane(0.9f), Waterplane(0.92f), Waterplane(1f));
        mesh.Use(0xA02C24, Surface.Plastic).Taper(keel, -1f, boot, size.Y * 0.2f);
        mesh.Use(color, Surface.Plastic).Taper(boot, size.Y * 0.2f, sheer, size.Y * 0.92f);
        mesh.Use(Tints.White).Walls(sheer, size.Y * 0.92f, size.Y * 1.02f);
        mesh.Use(0x6A4A3C).Top(sheer, size.Y);

        ConvexPlan Waterplane(float stretch)
        {
            var starboard = stations.Select(station => new Vector2(
                station.Y * size.X / 2f,
                (station.X - 0.5f) * size.Z * stretch
            ));
            // Runs up one side and back down the other, so the outline does not cross itself. For
            // the freighter's sheer, the station (0.85, 0.84) gives x 11.76 and z 70. The bow
            // keeps a share of 0.02 so that its two corners stay apart.
            return new([.. starboard, .. starboard.Reverse().Select(point => point with { X = -point.X })]);
        }
    }

    static void DrawCastle(MeshBuilder mesh)
    {
        Storeys(mesh, Vector3.Zero, new(22f, 18f, 13f), storeys: 6);
        // Starts at 18.3 because Storeys lays a roof 0.3 thick on the 18 below.
        Storeys(mesh, new(0f, 18.3f, 1f), new(30f, 3f, 8f), storeys: 1);
        mesh.Box(new(0f, 18.2f, 1f), new(31f, 0.4f, 9f));
        mesh.Rod(new(0f, 21f, 0f), new(0f, 29f, 0f), 0.3f).Rod(new(-3f, 26f, 0f), new(3f, 26f, 0f), 0.2f);
        var funnel = ConvexPlan.Rectangle(new(0f, -14f), 7f, 9f).Rounded(2.5f, steps: 2);
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(0.4f)).Walls(funnel, 0f, 19f);
        mesh.Use(Navy).Prism(funnel, 19f, 23f);
        mesh.Mirrored(half =>
            half.Use(0xF06A18, Surface.Plastic).Ellipsoid(new(12.3f, 5f, 0f), new(1.4f, 1.4f, 4f), 8)
        );
    }

    static void Storeys(MeshBuilder mesh, Vector3 foot, Vector3 size, int storeys)
    {
        var plan = ConvexPlan.Rectangle(foot.OnMap, size.X, size.Z);
        mesh.Use(Tints.White, Pattern.OfficeWindows).Facades(plan, foot.Y, foot.Y + size.Y, bayWidth: 2.2f, storeys);
        // The roof adds 0.3 to the height asked for; anything stacked above has to allow for it.
        mesh.Use(Tints.White).Prism(plan.Grown(0.3f), foot.Y + size.Y, foot.Y + size.Y + 0.3f);
    }

    static void DrawCargo(MeshBuilder mesh, RandomSource dice)
    {
        const int abreast = 10;
        var highest = dice.Range(3, 6);
        for (var row = 0; row < abreast; row++)
        {
            // The start is drawn once for each row, and counting down to 0 fills the row without
            // gaps, so a start of 3 gives four containers.
            for (var tier = dice.Range(highest - 2, highest); tier >= 0; tier--)
            {
                // Rows are centred on the ship, from -11.475 to 11.475. The placement ends with
                // each pass, so offsets do not add up.
                using var placed = mesh.Place(
                    new Vector3((row - (abreast - 1) / 2f) * 2.55f, tier * Containers.Height, 0f)
                );
                Containers.Draw(mesh, Containers.AnyColor(dice));
            }
        }
    }
}
