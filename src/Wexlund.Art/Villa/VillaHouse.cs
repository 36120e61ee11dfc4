/*
 * Adds the house, terrace, pool, furniture, palms and lights to the garden's scenery. Describe is
 * the way in: Terrace and House share one mesh, while loungers and parasols are drawn at poses of
 * their own. Coordinates are the garden's, with z falling southward from the viewer: first the
 * guests, then the pool, the loungers and the wall at Front. A material set by Use stays until the
 * next Use, so the order of the drawing calls matters.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Villa;

/// <summary>The house, its terrace and its pool, all facing north.</summary>
public static class VillaHouse
{
    /// <summary>
    /// The top of the terrace. Guests, pool and furniture are placed from it, so raising it lifts
    /// them together.
    /// </summary>
    const float Deck = 0.12f;
    const float Front = -27f;
    const uint Render = 0xF2EEE6;
    const uint Timber = 0x8A5A38;
    const uint Frame = 0x23262C;

    static readonly Vector3 Pool = new(1f, Deck, -17.5f);

    /// <summary>Where the four guests are, along the near side of the pool.</summary>
    public static IReadOnlyList<Vector3> GuestSpots { get; } =
    [new(8f, Deck, -10.5f), new(4f, Deck, -11.8f), new(0f, Deck, -12f), new(-4.5f, Deck, -11.5f)];

    /// <summary>A shaft of light for an additive material, on the spot of a guest who is not there.</summary>
    public static Mesh EmptySpotLight { get; } =
        new(
            "empty spot",
            mesh =>
                mesh.Lathe([new(0.65f, 0f), new(0.65f, 1.7f)], sides: 20)
                    .Rework(vertex =>
                        vertex with
                        {
                            Color = Color.Hex(0xFFC81E, alpha: vertex.Position.Y > 0f ? 0f : 0.55f),
                        }
                    )
        );

    internal static void Describe(Scenery scenery)
    {
        // Pool is a point of reference here, not an origin: the geometry is already in garden
        // coordinates, and Terrace adds Pool itself.
        scenery.DrawNear(
            Sight.Far,
            Pool,
            mesh =>
            {
                Terrace(mesh);
                House(mesh);
            }
        );
        foreach (var x in (float[])[-6f, -3.5f, 5.5f, 8f])
        {
            scenery.Draw(Sight.Far, new(new(x, Deck, -23.3f), Quaternion.Identity), Lounger);
        }

        // Each parasol stands midway between two loungers: -4.75 between -6 and -3.5, and 6.75
        // between 5.5 and 8.
        scenery.Draw(Sight.Far, new(new(-4.75f, Deck, -24f), Quaternion.Identity), Parasol);
        scenery.Draw(Sight.Far, new(new(6.75f, Deck, -24f), Quaternion.Identity), Parasol);
        // These spots lie outside the terrace, which spans -12 to 13, so the palms start at zero
        // and not at Deck. The differing yaw keeps a repeated tree from looking the same.
        foreach (
            var (index, (x, z)) in (((float, float)[])[(15f, -25f), (-14f, -23f), (-16f, -15f), (-20f, -28f)]).Index()
        )
        {
            scenery.Put(Trees.Palms[index % Trees.Palms.Count], new(new(x, 0f, z), Quaternion.Yaw(70f * index)));
        }

        foreach (var x in (float[])[-8f, 1f, 10f])
        {
            scenery.Light(new(new(x, 3f, Front + 2f), Glow.Warm, Range: 7f, Intensity: 0.6f));
            // Halving x draws the lamps together to -3, 1.5 and 6, all over the water, which spans
            // -7 to 9.
            scenery.Light(new(Pool + new Vector3(x / 2f, 1.5f, 0f), Color.Hex(0x58E0FF), Range: 7f, Intensity: 0.7f));
        }
    }

    static void Terrace(MeshBuilder mesh)
    {
        mesh.Use(0xD8C4A4, Pattern.Paving).BoxBetween(new(-12f, 0f, Front), new(13f, Deck, -8.5f));
        mesh.Use(Render).Box(Pool, new(16.8f, 0.08f, 7.8f));
        // The water is 0.8 smaller than its surround in both directions, which leaves a rim of
        // 0.4.
        mesh.Use(0x28B8D8, Pattern.Water).Floor(Pool + Vector3.Up * 0.05f, new(16f, 7f));
        // Moves the origin to the float until the method ends, so anything measured from the
        // garden has to be drawn before this.
        using var floating = mesh.Place(Pool + new Vector3(3f, 0.15f, 0.6f));
        // Fifteen points, a fourteenth of a turn apart: the last falls on the first and closes the
        // ring.
        mesh.Use(0xFF6A8A, Surface.Plastic)
            .Tube(
                [
                    .. Enumerable
                        .Range(0, 15)
                        .Select(step => Quaternion.Yaw(step * 360f / 14f) * Vector3.Forward * 0.55f),
                ],
                0.2f
            );
    }

    static void House(MeshBuilder mesh)
    {
        // The slab over this storey ends at 0.12 + 3.4 + 0.48 = 4, the floor of the storey above.
        // Changing Deck or the heights in Storey parts the two.
        Storey(mesh, left: -12f, right: 13f, floor: Deck, front: Front, bays: 9);
        Storey(mesh, left: -4f, right: 15f, floor: 4f, front: Front - 1.5f, bays: 7);
        mesh.Use(0x9A8C7A, Pattern.Brick).BoxBetween(new(-6.2f, 0f, Front - 6f), new(-3.6f, 8.8f, Front + 0.4f));
        // The rail follows the lower slab, which juts out by 1 at the sides, hence -13 to 14, and
        // by 2 in front, where the rail stays 0.1 inside the edge.
        mesh.Use(Frame).Beam(new(-13f, 5f, Front + 1.9f), new(14f, 5f, Front + 1.9f), 0.06f, 0.06f);
        for (var x = -13f; x <= 14f; x += 1.5f)
        {
            mesh.Rod(new(x, 4f, Front + 1.9f), new(x, 5f, Front + 1.9f), 0.025f);
        }

        // Eight rafters, from -12 to -6.4, over the part of the lower roof that the upper storey
        // leaves open.
        for (var x = -12f; x < -6f; x += 0.8f)
        {
            mesh.Use(Timber).Beam(new(x, 6.6f, Front + 1f), new(x, 6.6f, Front - 6f), 0.14f, 0.24f);
        }

        // Still in Timber, set by the last rafter.
        mesh.Beam(new(-12.3f, 6.4f, Front), new(-6f, 6.4f, Front), 0.2f, 0.2f)
            .Rod(new(-12f, 4f, Front), new(-12f, 6.4f, Front), 0.1f);
    }

    /// <summary>A wall of lit glass with timber between, under a slab that juts out over it.</summary>
    static void Storey(MeshBuilder mesh, float left, float right, float floor, float front, int bays)
    {
        const float Height = 3.4f;
        // The lower storey's 25 over 9 bays gives about 2.78 each, so its first bay is centred at
        // -12 + 1.39 = -10.61.
        var bay = (right - left) / bays;
        mesh.Use(Render).BoxBetween(new(left, floor, front - 10f), new(right, floor + Height, front));
        mesh.BoxBetween(
            new(left - 1f, floor + Height, front - 11f),
            new(right + 1f, floor + Height + 0.48f, front + 2f)
        );
        for (var index = 0; index < bays; index++)
        {
            // Released at the end of each pass; otherwise the next bay would be measured from this
            // one.
            using var placed = mesh.Place(new Vector3(left + (index + 0.5f) * bay, floor, front));
            // Every fourth bay is timber: indexes 3 and 7 of nine bays, but only 3 of seven.
            if (index % 4 == 3)
            {
                mesh.Use(Timber, Pattern.Corrugated).Block(default, bay, Height, 0.3f);
            }
            else
            {
                Window(mesh, bay - 0.2f, Height - 0.3f);
            }
        }
    }

    static void Window(MeshBuilder mesh, float width, float height)
    {
        // The parts share one centre plane, so depth decides what shows in front: frame 0.1, glass
        // 0.14, side panels 0.18, middle bar 0.24. Two equal depths would make their faces
        // coincide.
        mesh.Use(Frame).Block(default, width, height, 0.1f).Block(default, 0.07f, height, 0.24f);
        mesh.Use(0xF0A858, Surface.Lens(0.8f)).Block(Vector3.Up * 0.1f, width - 0.16f, height - 0.2f, 0.14f);
        mesh.Mirrored(half =>
            half.Use(0xFFE2B8, Surface.Glowing(0.7f))
                .Block(new(width / 2f - 0.3f, 0.1f, 0f), 0.42f, height - 0.2f, 0.18f)
        );
    }

    static void Lounger(MeshBuilder mesh)
    {
        mesh.Use(Timber).Block(default, 0.85f, 0.25f, 2f);
        // The back rises towards -z, so an unturned lounger looks north over the pool.
        mesh.Use(Render)
            .BevelledBox(new(0f, 0.32f, 0.3f), new(0.75f, 0.14f, 1.35f), 0.05f)
            .Beam(new(0f, 0.32f, -0.35f), new(0f, 0.8f, -0.95f), 0.75f, 0.14f);
    }

    static void Parasol(MeshBuilder mesh) =>
        mesh.Use(Render)
            .Rod(default, Vector3.Up * 2.6f, 0.04f)
            .Use(0xF2604F)
            .Lathe([new(0f, 2.3f), new(1.7f, 2.25f), new(0f, 2.85f)], sides: 8, creaseDegrees: 10f);
}
