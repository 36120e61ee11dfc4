/*
 * Draws a paved lay-by on each shallow site, then, in the districts with terraces, sets out trees
 * and props on both sides of every site. FurnishBeside tries spots on a grid in the site's own
 * frame and keeps those on open ground, and Furnish chooses what stands there. The dice come from
 * the block's buildings, and a spot that fails the tests rolls nothing.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>Paves a block's lay-bys, and furnishes the open ground that its sites leave before the buildings.</summary>
sealed class Forecourts(WorldScenery world, CityBlock block, RandomSource dice)
{
    public void Describe()
    {
        foreach (var site in block.Sites.Where(site => site.Depth < 30f))
        {
            world.CityShell.Draw(Sight.Far, site.Pose, mesh => DrawLayBy(mesh, site));
        }

        if (block.District is District.OldTown or District.Towers or District.Waterfront)
        {
            foreach (var site in block.Sites)
            {
                FurnishBeside(site, 1f);
                FurnishBeside(site, -1f);
            }
        }
    }

    static void DrawLayBy(MeshBuilder mesh, Site site)
    {
        // The 1.2 comes off the positive end alone: a site 10 deep is paved from -5 to 3.8.
        var plot = ConvexPlan.Rectangle(new(0f, -0.6f), site.Width, site.Depth - 1.2f).Rounded(2f, steps: 2);
        mesh.Use(Tints.Trim).Taper(plot, 0.026f, plot.Grown(-0.4f), 0.026f);
        mesh.Use(0x9C6C58, Pattern.Paving).Top(plot.Grown(-0.4f), 0.026f);
    }

    /// <summary>A row of trees, with a café's terrace or a car park between them.</summary>
    void FurnishBeside(Site site, float side)
    {
        var isCarPark = site.Depth > 30f && side > 0f;
        // The nine steps reach from 4 to 48 beyond the site's edge, with trees on the odd ones. A
        // site 20 deep gets one row, and one of 12 or less gets none.
        for (var step = 0; step < 9; step++)
        {
            for (var depth = 9f; depth < site.Depth - 3f; depth += 12f)
            {
                var spot = site.Pose.Shifted(
                    side * (site.Width / 2f + 4f + step * 5.5f),
                    0f,
                    site.Depth / 2f - depth - 2f
                );
                var place = spot.Position.OnMap;
                // A spot must lie more than 2.5 within the inner plan and more than 3.5 outside
                // the buildings' frontage, where depth is negative.
                if (
                    block.Inner.DepthOf(place) > 2.5f
                    && block.Frontage.DepthOf(place) < -3.5f
                    && block.IsFree(place, 3f)
                )
                {
                    Furnish(spot, isTree: step % 2 == 1, isCarPark);
                }
            }
        }
    }

    void Furnish(Pose spot, bool isTree, bool isCarPark)
    {
        if (isTree)
        {
            world.CityShell.Plant(
                block.District == District.Waterfront ? Trees.Palms : Trees.Blossoming,
                spot.Position,
                dice
            );
            Garden.FlowerBed(world.City, spot.Position with { Y = KerbHeight }, radius: 1.6f, dice);
        }
        else
        {
            world.CityDetails.Put(isCarPark ? ParkedCars.Any(dice) : dice.Pick(StreetProps.Tables), spot);
        }
    }
}
