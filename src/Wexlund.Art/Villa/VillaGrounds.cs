/*
 * Builds the garden's scenery once, on the first use of Scenery, and keeps it for later readers.
 * Describe passes one Scenery through the steps that add the land, the court, the garden, the
 * woods and the house. Places are given as a bearing in degrees from +z, turning towards +x, and a
 * distance from the origin; Around makes a point of these, and Facing a pose that looks back at
 * the viewer. Random choices come from sources with fixed seeds, so that the layout can repeat.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Villa;

/// <summary>
/// The villa's garden on its headland, laid out round a viewer at the origin: the parking court to the north-east, the
/// fountain to the south-east, and the pool and the house to the south.
/// </summary>
public static class VillaGrounds
{
    /// <summary>
    /// Bearings of the court's two ends. Paving goes in steps of 5 degrees and lanterns in steps of
    /// 15, so the span, now 90, has to stay a multiple of 15 for both to finish exactly at the end.
    /// </summary>
    const float CourtFrom = 14f;
    const float CourtTo = 104f;
    const float HedgeRadius = 27f;
    const float ShoreRadius = 44f;
    const uint Stone = 0xD8CDBA;

    static readonly uint[] Flowers = [0xF06A8A, 0xFFD24A, 0xF4F0F0, 0xB878E8];
    static readonly Lazy<Scenery> Described = new(Describe);

    public static Scenery Scenery => Described.Value;

    /// <summary>Two arcs, each filled from the middle of the first view outward.</summary>
    public static IReadOnlyList<Pose> ParkingSlots { get; } =
    [.. Slots(radius: 15f, count: 6, step: 13f), .. Slots(radius: 22f, count: 8, step: 9.5f)];

    /// <summary>
    /// Slots are spread evenly about bearing 59 but sorted by their distance from 53. Six slots at
    /// 13 degrees come out as 52.5, 65.5, 39.5, 78.5, 26.5, 91.5. The yaw is 25 degrees short of
    /// facing the viewer, so what stands there is seen at an angle.
    /// </summary>
    static IEnumerable<Pose> Slots(float radius, int count, float step) =>
        Enumerable
            .Range(0, count)
            .Select(slot => 59f + (slot - (count - 1) / 2f) * step)
            .OrderBy(bearing => MathF.Abs(bearing - 53f))
            .Select(bearing => new Pose(Around(bearing, radius), Quaternion.Yaw(bearing + 155f)));

    static Vector3 Around(float bearing, float radius, float height = 0f) =>
        Quaternion.Yaw(bearing) * new Vector3(0f, height, radius);

    /// <summary>
    /// The extra 180 degrees turn +z back to the origin: at bearing 0 the point lies along +z and
    /// the pose looks along -z.
    /// </summary>
    static Pose Facing(float bearing, float radius) => new(Around(bearing, radius), Quaternion.Yaw(bearing + 180f));

    static Scenery Describe()
    {
        var scenery = new Scenery("Villa");
        scenery.DrawNear(Sight.Far, default, Land);
        Court(scenery);
        Garden(scenery);
        Woods(scenery);
        VillaHouse.Describe(scenery);
        return scenery;
    }

    static void Land(MeshBuilder mesh)
    {
        // The lawn lies 0.04 below zero because the court's paving is at zero, and two surfaces in
        // one plane would flicker.
        mesh.Use(0x5C9444, Pattern.Grass).Disc(-Vector3.Up * 0.04f, ShoreRadius, sides: 40);
        mesh.Use(0x1F6A8C, Pattern.Water).Disc(-Vector3.Up * 5f, 600f, sides: 24);
        mesh.Use(0x4C7C3E, Pattern.Grass).Ellipsoid(Around(180f, 125f, -6f), new(120f, 30f, 95f), sides: 20);
        // No Use here: these two hills keep the grass set for the one before.
        mesh.Ellipsoid(Around(28f, 260f, -6f), new(50f, 16f, 40f))
            .Ellipsoid(Around(96f, 230f, -6f), new(36f, 20f, 70f));
    }

    static void Court(Scenery scenery)
    {
        scenery.DrawNear(
            Sight.Far,
            default,
            mesh =>
            {
                // Eighteen steps, from 14 to 99, and the last reaches 104. The step of 5 is
                // repeated in the hedge's beam and in Sector; changing only one of them opens gaps
                // or makes overlaps.
                for (var bearing = CourtFrom; bearing < CourtTo; bearing += 5f)
                {
                    Sector(mesh.Use(0x9C968E, Pattern.Paving), bearing, 6f, HedgeRadius - 1.5f);
                    Sector(mesh.Use(Stone, Pattern.Concrete), bearing, HedgeRadius - 1.5f, HedgeRadius);
                    mesh.Use(0x356A34, Pattern.Grass)
                        .Beam(Around(bearing, HedgeRadius, 0.5f), Around(bearing + 5f, HedgeRadius, 0.5f), 1f, 1f);
                }
            }
        );
        // Here the end is included, which gives seven lanterns from 14 to 104. The palms stand 7
        // degrees further on, so the last is at 111, just past the court.
        for (var (bearing, index) = (CourtFrom, 0); bearing <= CourtTo; bearing += 15f, index++)
        {
            scenery.Put(Trees.Palms[index % Trees.Palms.Count], Facing(bearing + 7f, HedgeRadius + 3f));
            Lantern(scenery, Facing(bearing, HedgeRadius - 1.2f));
        }
    }

    static void Sector(MeshBuilder mesh, float bearing, float inner, float outer) =>
        mesh.Face(
            Vector3.Up,
            Around(bearing, inner),
            Around(bearing, outer),
            Around(bearing + 5f, outer),
            Around(bearing + 5f, inner)
        );

    static void Lantern(Scenery scenery, Pose foot)
    {
        const float Height = 2.6f;
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
                mesh.Use(0x23262C)
                    .Rod(default, Vector3.Up * Height, 0.06f)
                    .Use(0xFFE0A8, Surface.Glowing(3f))
                    .Sphere(Vector3.Up * Height, 0.2f)
        );
        // The light sits at the centre of the glowing sphere. Its height is added without turning
        // it by the pose, which is right only while the foot is upright, as the poses from Facing
        // are.
        scenery.Light(new(foot.Position + Vector3.Up * Height, Glow.Warm, Range: 8f, Halo: 2.2f, Intensity: 0.6f));
    }

    static void Garden(Scenery scenery)
    {
        var fountain = Facing(118f, 21f);
        scenery.Draw(Sight.Far, fountain, Fountain);
        var random = new RandomSource(8);
        // Ninety beds at 4 degrees close the circle, and at 3.3 or more from the centre they clear
        // the basin's radius of 2.8.
        for (var bed = 0; bed < 90; bed++)
        {
            // Drawn here and not inside the lambda, so that the order of the random draws doesn't
            // depend on when the mesh is built.
            var (spot, color) = (
                fountain.Position + Around(bed * 4f, random.Range(3.3f, 4.1f), 0.3f),
                random.Pick(Flowers)
            );
            scenery.DrawNear(
                Sight.Far,
                default,
                mesh => mesh.Use(0x3C7438).Sphere(spot.Flat, 0.36f, sides: 5).Use(color).Sphere(spot, 0.17f, sides: 5)
            );
        }

        foreach (
            var (index, (bearing, radius)) in (
                ((float, float)[])[(109f, 31f), (119f, 33f), (129f, 30f), (140f, 34f)]
            ).Index()
        )
        {
            scenery.Put(Trees.Blossoming[index % Trees.Blossoming.Count], Facing(bearing, radius));
        }

        Lantern(scenery, Facing(130f, 24f));
    }

    static void Fountain(MeshBuilder mesh)
    {
        mesh.Use(Stone, Pattern.Concrete)
            .Lathe([new(2.8f, 0f), new(2.8f, 0.55f), new(2.5f, 0.55f), new(2.5f, 0.3f)], sides: 24);
        mesh.Lathe([
            new(0.45f, 0.3f),
            new(0.22f, 1.3f),
            new(1.3f, 1.7f),
            new(0.15f, 1.7f),
            new(0.12f, 2.4f),
            new(0.6f, 2.6f),
            new(0f, 2.6f),
        ]);
        // The lower water lies between the basin's floor at 0.3 and its rim at 0.55, and its edge
        // is hidden in the wall, which begins at 2.5. The upper disc is 0.01 above the bowl's flat
        // top, to keep out of its plane.
        mesh.Use(0x48B8D8, Pattern.Water).Disc(Vector3.Up * 0.42f, 2.55f, sides: 24).Disc(Vector3.Up * 1.71f, 1.15f);
    }

    static void Woods(Scenery scenery)
    {
        // Each tree draws its list, its kind, its distance and its size in that order. One draw
        // more or less changes the trees after it.
        var random = new RandomSource(4);
        for (var bearing = 146f; bearing < 235f; bearing += 4f)
        {
            var kinds = random.Chance(0.4f) ? Trees.Poplars : Trees.Leafy;
            scenery.Put(random.Pick(kinds), Facing(bearing, random.Range(41f, 46f)), random.Range(1.2f, 1.7f));
        }
    }
}
