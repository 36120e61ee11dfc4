using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Planting, and the small buildings of parks and squares.</summary>
public static class Garden
{
    static readonly uint[] Leaves = [0x4C7C38, 0x3C6C3C, 0x648838, 0x4C7C38, 0xB86078];
    static readonly uint[] Blooms = [0xE04860, 0xF0C030, 0xB070D0, 0xF08840];

    /// <summary>Plants a tree of some kind, turned and sized by chance.</summary>
    public static void Plant(
        this Scenery scenery,
        IReadOnlyList<Prop> kind,
        Vector3 foot,
        RandomSource dice,
        float size = 1f
    ) => scenery.Put(dice.Pick(kind), Pose.At(foot, dice.Range(0f, 360f)), size * dice.Range(0.88f, 1.15f));

    public static void Bush(Scenery scenery, Vector3 foot, RandomSource dice)
    {
        var (seed, size) = (dice.Range(0, 10_000), dice.Range(0.8f, 1.5f));
        var color = Color.Hex(dice.Pick(Leaves));
        scenery.Draw(
            Sight.Middle,
            Pose.At(foot),
            mesh =>
                Trees.Clump(mesh, Vector3.Up * size * 0.45f, new(size, size * 0.8f, size), color, new(seed), sides: 7)
        );
    }

    public static void FlowerBed(Scenery scenery, Vector3 middle, float radius, RandomSource dice)
    {
        var (outer, inner) = (dice.Pick(Blooms), dice.Pick(Blooms));
        scenery.Draw(
            Sight.Middle,
            Pose.At(middle),
            mesh =>
            {
                mesh.Use(Tints.Hedge, Pattern.Grass)
                    .Lathe([new(radius, 0f), new(radius - 0.1f, 0.35f), new(radius - 0.5f, 0.35f)], 10);
                mesh.Use(outer, Pattern.Dirt).Lathe([new(radius - 0.5f, 0.3f), new(radius / 2f, 0.5f)], 10);
                mesh.Use(inner, Pattern.Dirt).Lathe([new(radius / 2f, 0.5f), new(0f, 0.62f)], 10);
            }
        );
    }

    /// <summary>A round basin of water with a low rim that stops a car.</summary>
    public static void Basin(Scenery scenery, Vector3 middle, float radius)
    {
        scenery.Solid(ConvexPlan.Regular(middle.OnMap, radius, 16).Corners, middle.Y, middle.Y + 1.1f);
        scenery.Draw(
            Sight.Far,
            Pose.At(middle),
            mesh =>
            {
                mesh.Use(Tints.Stone)
                    .Lathe(
                        [new(radius, 0f), new(radius, 0.8f), new(radius - 0.7f, 0.8f), new(radius - 0.7f, 0.5f)],
                        24
                    );
                mesh.Use(0x2C9CB8, Pattern.Water).Disc(Vector3.Up * 0.6f, radius - 0.6f, 24);
            }
        );
    }

    /// <summary>A market stall under a striped roof, which a car can scatter.</summary>
    public static IReadOnlyList<Prop> Stalls { get; } =
    [
        .. new uint[] { Tints.Red, 0x2878A8, 0x2C9468, 0xE8A82C }.Select(color => new Prop(
            new("stall", mesh => DrawStall(mesh, color))
        )
        {
            Body = new(3f, 2.8f, 2f),
            Breaks = true,
            DrawDistance = 200f,
            Glows = [new(Vector3.Up * 2.3f, Glow.Warm, Range: 6f, Halo: 1.6f, Intensity: 0.6f)],
        }),
    ];

    static void DrawStall(MeshBuilder mesh, uint color)
    {
        mesh.Use(Tints.Wood).Block(Vector3.Zero, 2.8f, 0.9f, 1.6f);
        mesh.Mirrored(half => half.Rod(new(1.35f, 0f, 0f), new(1.35f, 2.7f, 0f), 0.06f));
        for (var stripe = 0; stripe < 5; stripe++)
        {
            mesh.Use(Blooms[stripe % Blooms.Length]).Block(new(stripe * 0.54f - 1.08f, 0.9f, 0f), 0.44f, 0.18f, 1.3f);
            using var across = mesh.Place(new Vector3(stripe * 0.66f - 1.32f, 2.2f, 0f), yaw: 90f);
            mesh.Use(stripe % 2 == 0 ? color : Tints.White).PitchedRoof(Vector3.Zero, 2.6f, 0.6f, 0.66f);
        }
    }
}
