/*
 * Builds sheds, and round tanks that also serve as silos, each with one solid and its drawings.
 * Shed draws the walls once for the whole building, then goes gable by gable, adding a roof and a
 * front and back, each with a light. The gables are drawn in their own frames and rely on
 * GableWidth to meet edge to edge. A ShedLook carries the sign, colours and cladding through these
 * steps.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Sheds with a row of gables, tanks and silos.</summary>
static class Warehouses
{
    const float GableWidth = 18f;
    const float GableRise = 4.2f;
    const float Eaves = 9.5f;

    /// <summary>A shed round a pose, with a door under each gable on its front and its back.</summary>
    public static void Shed(Scenery scenery, Pose middle, int gables, float depth, ShedLook look)
    {
        var width = gables * GableWidth;
        // One box for the whole shed, stopping at 11.6, halfway between the eaves and the ridges,
        // as a compromise for the sloping roofs.
        scenery.Solid(middle, width, Eaves + GableRise / 2f, depth);
        scenery.Draw(
            Sight.Far,
            middle,
            mesh => DrawFlanks(mesh, ConvexPlan.Rectangle(Vector2.Zero, width, depth), look)
        );
        for (var index = 0; index < gables; index++)
        {
            // Centres the row on the pose: three gables give -18, 0 and 18, two give -9 and 9.
            var bay = middle.Shifted((index - (gables - 1) / 2f) * GableWidth, 0f, 0f);
            scenery.Draw(Sight.Far, bay, mesh => DrawRoof(mesh, depth, look));
            foreach (var front in (Pose[])[bay, bay.Turned(180f)])
            {
                var wall = front.Shifted(0f, 0f, depth / 2f);
                scenery.Draw(Sight.Middle, wall, mesh => mesh.Mirrored(half => DrawFront(half, look)));
                // Just under the canopy, whose underside is at 5.8 and which reaches out 2.2.
                scenery.Light(
                    new(wall.ToWorld(new(0f, 5.6f, 1.6f)), Glow.Warm, Range: 11f, Halo: 2.4f, Intensity: 0.8f)
                );
                // The middle gable when the number is odd; with two it is the second. The sign
                // goes on both faces of that gable.
                if (index == gables / 2)
                {
                    scenery.Sign(look.Name, wall.Shifted(0f, 8.1f, 0.25f), width: 15f);
                }
            }
        }
    }

    public static void Tank(Scenery scenery, Vector3 foot, float radius, float height, uint band)
    {
        // The solid starts at height 0, as OnMap drops the foot's own height.
        scenery.Solid(ConvexPlan.Regular(foot.OnMap, radius, 12).Corners, 0f, height);
        scenery.Draw(
            Sight.Far,
            Pose.At(foot),
            mesh =>
            {
                mesh.Use(0xDADCDA, Surface.Plastic);
                mesh.Lathe(
                    [
                        new(radius, 0f),
                        new(radius, height),
                        new(radius * 0.6f, height + radius * 0.18f),
                        new(0f, height + radius * 0.25f),
                    ],
                    20
                );
                mesh.Use(band, Surface.Plastic)
                    .Lathe([new(radius + 0.05f, height * 0.7f), new(radius + 0.05f, height * 0.85f)], 20);
                mesh.Use(Tints.Iron).Lathe([new(radius + 0.1f, 0f), new(radius + 0.1f, 0.6f)], 20);
                // Nine points climb from the ground to the rim while turning from 170 to 282
                // degrees. The straight pieces between them cut inward: at radius 13 their middles
                // come in from 13.4 to 13.3, so a tube of 0.3 just reaches the wall. Fewer points
                // would sink it in.
                var stair = Enumerable
                    .Range(0, 9)
                    .Select(step =>
                        Quaternion.Yaw(170f + step * 14f) * new Vector3(0f, height * step / 8f, radius + 0.4f)
                    );
                mesh.Use(Tints.Gold).Tube([.. stair], 0.3f, sides: 4);
            }
        );
    }

    static void DrawFlanks(MeshBuilder mesh, ConvexPlan plan, ShedLook look)
    {
        mesh.Use(look.Wall, look.Cladding).Walls(plan, 0f, Eaves);
        mesh.Use(Tints.Concrete).Walls(plan.Grown(0.08f), 0f, 1f);
        mesh.Use(0x9CC4DC, new Surface(Gloss: 0.8f, NightGlow: 0.9f));
        // Picks the two end walls, which run along z. The exact comparison relies on the plan
        // being an unturned rectangle in the shed's own frame.
        foreach (var side in plan.Grown(0.06f).Sides.Where(side => side.Direction.X == 0f))
        {
            // Panes are 3.4 long, so stopping 4 before the end keeps the last one on the wall. A
            // shed 44 deep gets eight.
            for (var along = 2f; along < side.Length - 4f; along += 5f)
            {
                mesh.Wall(side.At(along).AtHeight(6f), side.At(along + 3.4f).AtHeight(6f), 1.8f);
            }
        }
    }

    static void DrawRoof(MeshBuilder mesh, float depth, ShedLook look)
    {
        const float half = GableWidth / 2f;
        // ExtrudeSideways extends a profile along x, so the quarter turn makes the ridge run along
        // the shed's depth. The profiles are symmetrical, so they look the same either way round.
        using var across = mesh.Place(Vector3.Zero, yaw: 90f);
        mesh.Use(look.Wall, look.Cladding)
            .ExtrudeSideways(
                [new(-half, Eaves), new(0f, Eaves + GableRise), new(half, Eaves)],
                -depth / 2f,
                depth / 2f
            );
        // The underside from one edge to the other, then the top back again, 0.45 thick. It
        // overhangs by 0.3, so neighbouring roofs overlap in the valley.
        Vector2[] slab =
        [
            new(-half - 0.3f, Eaves - 0.1f),
            new(0f, Eaves + GableRise + 0.05f),
            new(half + 0.3f, Eaves - 0.1f),
            new(half + 0.3f, Eaves + 0.35f),
            new(0f, Eaves + GableRise + 0.5f),
            new(-half - 0.3f, Eaves + 0.35f),
        ];
        mesh.Use(look.Roof, Surface.Plastic).ExtrudeSideways(slab, -depth / 2f - 0.7f, depth / 2f + 0.7f);
    }

    /// <summary>
    /// Draws the half at positive x, and Shed mirrors it. Layers step outward from the wall, such
    /// as trim to 0.15 and door slats at 0.2, so that none share a plane. The pier ends at 9, half
    /// a gable, where it meets its neighbour's.
    /// </summary>
    static void DrawFront(MeshBuilder mesh, ShedLook look)
    {
        mesh.Use(Tints.Trim).BoxBetween(new(0f, 0f, 0f), new(3.9f, 5.5f, 0.15f));
        mesh.BoxBetween(new(8.5f, 0f, 0f), new(9f, Eaves, 0.25f));
        for (var slat = 0; slat < 5; slat++)
        {
            mesh.Use(Color.Hex(look.Door).Shade(slat % 2 == 0 ? 1f : 0.88f), Surface.Plastic);
            mesh.Wall(new(3.5f, slat * 1.02f, 0.2f), new(0f, slat * 1.02f, 0.2f), 1.02f);
        }

        mesh.Use(Tints.Iron).BoxBetween(new(0f, 5.8f, 0f), new(4.8f, 6.05f, 2.2f));
        mesh.Use(Tints.Gold).Block(new(4.3f, 0f, 0.35f), 0.35f, 1.3f, 0.35f);
        mesh.Use(Tints.Trim).BoxBetween(new(5.3f, 2.2f, 0f), new(7.7f, 4.9f, 0.1f));
        mesh.Use(0xE8C890, new Surface(Gloss: 0.9f, NightGlow: 1.3f))
            .Wall(new(7.5f, 2.4f, 0.14f), new(6.56f, 2.4f, 0.14f), 2.3f);
        mesh.Use(0x3C5878, Surface.Lacquer).Wall(new(6.44f, 2.4f, 0.14f), new(5.5f, 2.4f, 0.14f), 2.3f);
        mesh.Use(Tints.Iron).Wall(new(1.1f, 10.2f, 0.06f), new(0f, 10.2f, 0.06f), 1.4f);
    }
}

/// <summary>
/// Several sheds can share one look: Chandlers is used by three, so changing it changes them all.
/// </summary>
sealed record ShedLook(Picture Name, uint Wall, Pattern Cladding, uint Roof, uint Door);
