/*
 * Describes the land round the circuit once, on the first read of Scenery: 64 ground tiles in a
 * square, then the trees. Both get their height from OnGround, which works from the distance to
 * the track, so neighbouring tiles meet at their edges and the trees stand on the same hills.
 */
using Wexlund.Art.World;

namespace Wexlund.Art.Racing;

/// <summary>The meadow that the circuit lies in, and the wooded hills around it.</summary>
public static class CircuitScenery
{
    const float TileSize = 160f;
    const int Tiles = 8;
    const int Cells = 8;
    /// <summary>
    /// Lower than the track's sand at -0.02 and its asphalt at 0, so the flat meadow runs beneath
    /// both.
    /// </summary>
    const float MeadowLevel = -0.05f;
    const int TreeTries = 5000;

    static readonly Vector3 Corner = new(-420f, 0f, -640f);
    static readonly Lazy<Scenery> Described = new(Describe);

    public static Scenery Scenery => Described.Value;

    static Scenery Describe()
    {
        var scenery = new Scenery("Circuit meadow");
        for (var tile = 0; tile < Tiles * Tiles; tile++)
        {
            var origin = Corner + new Vector3(tile % Tiles, 0f, tile / Tiles) * TileSize;
            scenery.DrawNear(
                Sight.Far,
                origin,
                mesh =>
                    mesh.Use(0x5F8C42, Pattern.Grass)
                        .SmoothGrid(
                            Cells + 1,
                            Cells + 1,
                            (column, row) => OnGround(origin + new Vector3(column, 0f, row) * (TileSize / Cells))
                        )
            );
        }

        PlantWoods(scenery);
        return scenery;
    }

    static void PlantWoods(Scenery scenery)
    {
        // The seed fixes the woods. A kept tree uses more draws than a rejected spot, so a change
        // to the test below also moves the trees that follow.
        var random = new RandomSource(6);
        Prop[] kinds =
        [
            .. Trees
                .Firs.Concat(Trees.Leafy)
                .Concat(Trees.Autumn)
                .Select(tree => tree with { Body = null, DrawDistance = 320f }),
        ];
        for (var tree = 0; tree < TreeTries; tree++)
        {
            var spot = Corner + new Vector3(random.Range(0f, 1f), 0f, random.Range(0f, 1f)) * Tiles * TileSize;
            var isByStraight = MathF.Abs(spot.X) < 45f && MathF.Abs(spot.Z) < 115f;
            // The box test comes first because it is cheap, while DistanceFromMiddle goes through
            // all the stations.
            if (!isByStraight && Circuit.DistanceFromMiddle(spot) is > Circuit.BarrierOffset + 7f and < 110f)
            {
                scenery.Put(
                    random.Pick(kinds),
                    new(OnGround(spot) - Vector3.Up * 0.4f, Quaternion.Yaw(random.Range(0f, 360f))),
                    random.Range(1.1f, 1.8f)
                );
            }
        }
    }

    static Vector3 OnGround(Vector3 point)
    {
        // Nought up to 55 m from the middle line and 1 from 220 m on. Halfway, at 137.5 m, it is
        // 0.5, and the noise is multiplied by 35.
        var hilliness = float.SmoothStep(55f, 220f, Circuit.DistanceFromMiddle(point));
        return point with { Y = MeadowLevel + hilliness * 70f * Perlin.Noise(point.X / 170f, point.Z / 170f) };
    }
}
