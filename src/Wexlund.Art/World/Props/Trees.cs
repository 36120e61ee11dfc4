/*
 * Builds the trees of the scenery as one Prop for each leaf colour, with a detailed mesh and a
 * coarse far one. Kinds pairs a growth method with a crown box and colours, and gives each mesh a
 * callback that runs the growth with dice seeded by the colour. Each growth draws its bark before
 * its leaves. Broadleaf and Poplar heap their leaves from Clump, Fir stacks spires, and Palm calls
 * Frond for each leaf.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>
/// Trees in a few shapes and greens each. Their far meshes are cheap enough to merge into whole woods.
/// </summary>
public static class Trees
{
    static readonly Vector3 Trunk = new(0.45f, 3f, 0.45f);

    // The boxes round the leaves of each growth, which a chase camera keeps out of.
    static readonly (Vector3, Vector3) BroadleafCrown = (new(0f, 5.3f, 0f), new(5f, 5f, 5f));
    /// <summary>
    /// Starts at a height of 1.7, where the lowest skirt in Fir does, and is 5.4 wide, twice that
    /// skirt's 2.7.
    /// </summary>
    static readonly (Vector3, Vector3) FirCrown = (new(0f, 7.3f, 0f), new(5.4f, 11.2f, 5.4f));
    static readonly (Vector3, Vector3) PoplarCrown = (new(0f, 6.2f, 0f), new(2.9f, 10.4f, 2.9f));
    /// <summary>
    /// Centred 0.7 to the side because Palm leans its top by 0.4 to 1, and wide enough for fronds
    /// that reach 3.4 from there.
    /// </summary>
    static readonly (Vector3, Vector3) PalmCrown = (new(0.7f, 7.6f, 0f), new(7f, 3f, 7f));

    /// <summary>
    /// Static fields are set in the order of the text, and Kinds reads Trunk and the crown boxes at
    /// once. These lists must stay below them, or the boxes would be all zeros.
    /// </summary>
    public static readonly IReadOnlyList<Prop> Leafy = Kinds(
        "lime tree",
        Broadleaf,
        BroadleafCrown,
        0x5C8A38,
        0x74923C,
        0x4A7C40,
        0x889C3E
    );
    public static readonly IReadOnlyList<Prop> Blossoming = Kinds(
        "cherry tree",
        Broadleaf,
        BroadleafCrown,
        0xE8A0B4,
        0xF0C0CC
    );
    public static readonly IReadOnlyList<Prop> Autumn = Kinds("maple", Broadleaf, BroadleafCrown, 0xD08A2C, 0xBC5230);
    public static readonly IReadOnlyList<Prop> Firs = Kinds("fir", Fir, FirCrown, 0x2F6240, 0x3C6E3E, 0x2A5846);
    public static readonly IReadOnlyList<Prop> Poplars = Kinds("poplar", Poplar, PoplarCrown, 0x4E7C36, 0x648A3A);
    public static readonly IReadOnlyList<Prop> Palms = Kinds("palm", Palm, PalmCrown, 0x4E9440, 0x66A03C, 0x3E8446);

    delegate void Growth(MeshBuilder mesh, Color leaves, RandomSource dice, bool isNear);

    /// <summary>A faceted lump, darker underneath: a crown of leaves, a bush or a boulder.</summary>
    public static void Clump(
        MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Color color,
        RandomSource dice,
        int sides = 6,
        int rings = 2
    )
    {
        var twist = dice.Range(0f, 2f);
        // Each corner is rolled once and kept, so facets that meet there share its bump and leave
        // no gap. Levels run from the bottom up: with two rings they lie near -0.88, -0.5, 0.5 and
        // 0.88 of the upright radius.
        Vector3[][] levels = [.. Enumerable.Range(0, rings + 2).Select(Level)];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Facet(levels[ring][side], levels[ring + 1][side], levels[ring][next]);
                Facet(levels[ring][next], levels[ring + 1][side], levels[ring + 1][next]);
            }
        }

        Vector3[] Level(int ring)
        {
            var (level, down) = float.SinCosPi(ring / (rings + 1f));
            return
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(side =>
                    {
                        // Angles count in half turns. Adding the ring shifts each level by half a
                        // step, 30 degrees with six sides, so its corners fall between those of
                        // the level below.
                        var (sine, cosine) = float.SinCosPi((2f * side + ring) / sides + twist);
                        var direction = new Vector3(cosine * level, -down, sine * level);
                        return level < 0.01f ? -Vector3.Up * down * 0.88f : direction * dice.Range(0.88f, 1.16f);
                    }),
            ];
        }

        void Facet(Vector3 first, Vector3 second, Vector3 third)
        {
            // At the top and bottom all corners of a level are one point, so one triangle of each
            // pair collapses and is skipped. That leaves 2 * sides * rings facets, 24 by default.
            if (first != third && second != third)
            {
                var outward = (first + second + third) / 3f;
                mesh.Use(color.Shade(0.97f + 0.14f * outward.Y + dice.Range(-0.04f, 0.04f)));
                mesh.Face(outward, centre + first * radii, centre + second * radii, centre + third * radii);
            }
        }
    }

    /// <summary>
    /// The colour is also the seed, so changing a tint changes the tree's shape too. Both meshes
    /// start from the same seed and agree as long as they roll the same things in the same order.
    /// </summary>
    static Prop[] Kinds(string name, Growth grow, (Vector3, Vector3) crown, params uint[] colors) =>
        [
            .. colors.Select(color => new Prop(
                new(name, mesh => grow(mesh, Color.Hex(color), new((int)color), isNear: true))
            )
            {
                FarMesh = new(name, mesh => grow(mesh, Color.Hex(color), new((int)color), isNear: false)),
                FarMeshDistance = 95f,
                DrawDistance = 420f,
                Body = Trunk,
                Crown = crown,
            }),
        ];

    static void Broadleaf(MeshBuilder mesh, Color leaves, RandomSource dice, bool isNear)
    {
        const int boughs = 7;
        var crown = Vector3.Up * 5.3f;
        mesh.Use(Tints.Bark).Lathe([new(0.24f, -0.4f), new(0.12f, 4.2f)], isNear ? 6 : 3);
        if (!isNear)
        {
            // One clump of 36 facets replaces the 210 of the near crown.
            Clump(
                mesh,
                crown - Vector3.Up * 0.2f,
                new(2.5f, 2.45f, 2.5f),
                leaves.Shade(0.95f),
                dice,
                sides: 6,
                rings: 3
            );
            return;
        }

        Clump(mesh, crown + Vector3.Up * 0.5f, new(1.8f), leaves, dice, sides: 7, rings: 3);
        for (var bough = 0; bough < boughs; bough++)
        {
            // Even boughs end 0.5 to 1 below the crown's centre and odd ones 0.2 to 0.7 above it.
            // Only the low ones get a branch.
            var tip =
                crown
                + Quaternion.Yaw(bough * 360f / boughs)
                    * new Vector3(0f, bough % 2 * 1.2f - dice.Range(0.5f, 1f), 1.4f);
            if (bough % 2 == 0)
            {
                mesh.Use(Tints.Bark).Rod(Vector3.Up * 2.6f, tip, 0.06f, sides: 3);
            }

            Clump(
                mesh,
                tip,
                new Vector3(1.2f, 1f, 1.2f) * dice.Range(0.85f, 1.1f),
                leaves.Shade(dice.Range(0.9f, 1.1f)),
                dice
            );
        }
    }

    static void Poplar(MeshBuilder mesh, Color leaves, RandomSource dice, bool isNear)
    {
        mesh.Use(Tints.Bark).Lathe([new(0.22f, -0.4f), new(0.14f, 2.6f)], isNear ? 6 : 3);
        // The leaves begin near 6.2 - 0.88 * 5.2, about 1.6, so the trunk's end at 2.6 is hidden
        // inside them.
        Clump(mesh, Vector3.Up * 6.2f, new(1.45f, 5.2f, 1.45f), leaves, dice, isNear ? 7 : 5, isNear ? 5 : 3);
    }

    static void Fir(MeshBuilder mesh, Color leaves, RandomSource dice, bool isNear)
    {
        var tiers = isNear ? 5 : 3;
        mesh.Use(Tints.Bark).Lathe([new(0.26f, -0.6f), new(0.18f, 2.4f)], isNear ? 6 : 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Never reaches 1: five tiers give 0 to 0.8, so the top skirt measures 1.02 rather
            // than 0.6 and starts at 7.7.
            var rise = (float)tier / tiers;
            using var turned = mesh.Place(Vector3.Zero, dice.Range(0f, 60f));
            var skirt = ConvexPlan.Regular(Vector2.Zero, float.Lerp(2.7f, 0.6f, rise), isNear ? 8 : 5);
            mesh.Use(leaves.Shade(0.9f + 0.3f * rise)).Spire(skirt, 1.7f + 7.5f * rise, 6.2f + 6f * rise);
            if (isNear || tier == 0)
            {
                mesh.Use(leaves.Shade(0.6f)).Underside(skirt, 1.7f + 7.5f * rise);
            }
        }
    }

    static void Palm(MeshBuilder mesh, Color leaves, RandomSource dice, bool isNear)
    {
        // Rolled before anything depends on isNear, so the stem leans alike in both meshes and
        // does not jump when they swap.
        var top = new Vector3(dice.Range(0.4f, 1f), dice.Range(7.4f, 8.6f), 0f);
        var fronds = isNear ? 13 : 6;
        mesh.Use(0x94785A)
            .Tube(
                [-Vector3.Up * 0.4f, top * new Vector3(0.15f, 0.4f, 0f), top * new Vector3(0.55f, 0.75f, 0f), top],
                0.19f,
                isNear ? 6 : 3
            );
        for (var frond = 0; frond < fronds; frond++)
        {
            // Near fronds cycle through lifts of -8, 16 and 40 degrees, which also shade them from
            // about 0.79 to 1.16.
            var lift = isNear ? frond % 3 * 24f - 8f : 14f;
            using var turned = mesh.Place(
                top,
                Quaternion.Euler(-lift, frond * 360f / fronds + dice.Range(-8f, 8f), 0f)
            );
            Frond(mesh.Use(leaves.Shade(0.85f + lift / 130f)), isNear);
        }
    }

    static void Frond(MeshBuilder mesh, bool isNear)
    {
        Vector3 bend = new(0f, 0.45f, 1.3f),
            droop = new(0f, 0.15f, 2.5f),
            tip = new(0f, -0.9f, 3.4f);
        if (!isNear)
        {
            mesh.Sheet(Vector3.Zero, bend + Vector3.Right * 0.7f, tip, bend - Vector3.Right * 0.7f);
            return;
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            // Both halves hang 0.28 down from a shared midrib, which folds the frond like a roof.
            var edge = new Vector3(side * 0.48f, -0.28f, 0f);
            mesh.Sheet(Vector3.Zero, bend, bend + edge)
                .Sheet(bend, droop, droop + edge, bend + edge)
                .Sheet(droop, tip, droop + edge);
        }
    }
}
