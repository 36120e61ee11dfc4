/*
 * Scatters growth and boulders over the open land. Describe draws a luck for each spot, compares
 * it with the local density, and passes the survivors to Grow, where the same luck decides between
 * boulder, bush and tree. The dice are shared by all steps, so a change in the number of draws
 * alters the spots that follow.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Woods, lone trees, bushes and boulders on the open land.</summary>
sealed class Woods(Scenery scenery)
{
    const float Spacing = 12f;

    /// <summary>Trees nearer to a road than this are shown in full. The others are merged into their tiles.</summary>
    const float Roadside = 30f;

    /// <summary>In the open, a crown hangs lower than over a pavement.</summary>
    const float Sunk = 1f;

    readonly RandomSource dice = new(21);

    public void Describe()
    {
        var land = new ConvexPlan([new(-940f, -600f), new(630f, -600f), new(630f, 980f), new(-940f, 980f)]);
        foreach (var spot in Scatter.Over(land, Spacing, dice))
        {
            // Density runs from 0 to 1, from broad patches of noise plus a little for height: 22 m
            // adds 0.1.
            var (luck, density) = (
                dice.Range(0f, 1f),
                float.SmoothStep(
                    -0.08f,
                    0.15f,
                    Relief.Lumps(spot + new Vector2(90f, 40f), 330f) + Terrain.HeightAt(spot) / 220f
                )
            );
            // The limit runs from 0.075 in the open to 0.775 in dense woods. Boulders and bushes
            // use luck below 0.055, so they are equally common at any density, and the open keeps
            // a few lone trees.
            if (luck < 0.075f + density * 0.7f && IsFree(spot) && Terrain.Clearance(spot) is > 6f and var clearance)
            {
                Grow(Terrain.On(spot), luck, clearance);
            }
        }
    }

    /// <summary>
    /// Depth and Seaward are negative away from the city and the sea, so these limits are margins
    /// of 42 and 30.
    /// </summary>
    static bool IsFree(Vector2 spot) =>
        Terrain.CityLimits.DepthOf(spot) < -42f
        && Terrain.Seaward(spot) < -30f
        && Terrain.Lagoon(spot) <= 0f
        && Terrain.Upland(spot) < 38f
        && !Farmland.Covers(spot)
        && !Uplands.Covers(spot)
        && !Stunts.IsInTheWay(Terrain.On(spot));

    void Grow(Vector3 foot, float luck, float clearance)
    {
        if (luck < 0.012f)
        {
            // The largest size grows with height: 2 at sea level, 3 at a height of 14.
            Boulders.Drop(scenery, foot, dice.Range(1.2f, 2f + foot.Y / 14f), dice);
            return;
        }

        if (luck < 0.055f)
        {
            Garden.Bush(scenery, foot, dice);
            return;
        }

        // The random limit blurs the tree line. Below 4 m height never forces firs, above 30 it
        // always does, and at 17 it does so about half the time.
        var kind =
            foot.Y > dice.Range(4f, 30f)
                ? Trees.Firs
                : dice.Pick([
                    Trees.Leafy,
                    Trees.Leafy,
                    Trees.Leafy,
                    Trees.Leafy,
                    Trees.Firs,
                    Trees.Poplars,
                    Trees.Autumn,
                ]);
        var (tree, pose, size) = (
            dice.Pick(kind),
            Pose.At(foot - Vector3.Up * Sunk, dice.Range(0f, 360f)),
            dice.Range(1.25f, 2f)
        );
        if (clearance < Roadside)
        {
            scenery.Put(tree, pose, size);
            return;
        }

        // The merged mesh is only for show, so the trunk's solid is added separately.
        scenery.Solid(pose, 0.6f, 5f, 0.6f);
        scenery.Draw(
            Sight.Far,
            pose,
            mesh =>
            {
                using var grown = mesh.Place(Vector3.Zero, scale: size);
                // The kinds chosen above must all have a FarMesh, as it is used without a check.
                mesh.Append(tree.FarMesh!);
            }
        );
    }
}
