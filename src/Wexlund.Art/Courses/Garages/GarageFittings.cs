/*
 * Furnishes a garage by placing objects into a Scenery at poses that the caller chooses. Most
 * methods register one plain solid and then draw the detailed mesh in the pose's own space, so the
 * two sets of sizes must be kept in step by hand. Cones and parked cars are ready-made objects and
 * go through Put instead. Nothing is stored here, and variety comes only from the dice passed in.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;
using static Wexlund.Art.Courses.GaragePlan;

namespace Wexlund.Art.Courses;

/// <summary>What stands on the floor of a parking garage.</summary>
static class GarageFittings
{
    const float BarrierHeight = 0.8f;

    public static void Pillar(Scenery scenery, Pose foot, float side, uint accent)
    {
        scenery.Solid(foot, side, Headroom, side);
        scenery.DrawIndoors(
            foot,
            mesh =>
            {
                mesh.Use(GarageShell.Plaster).Block(Vector3.Zero, side, Headroom, side);
                // The coloured band stands 1 cm out from the plaster and the stripes below stand
                // out 2 cm, so that no faces coincide and flicker. Five stripes of 0.22 reach up
                // to 1.1.
                mesh.Use(accent).Block(Vector3.Up * 1.7f, side + 0.02f, 1.1f, side + 0.02f);
                for (var stripe = 0; stripe < 5; stripe++)
                {
                    mesh.Use(stripe % 2 == 0 ? Tints.Gold : Tints.Night)
                        .Block(Vector3.Up * stripe * 0.22f, side + 0.04f, 0.22f, side + 0.04f);
                }
            }
        );
    }

    /// <summary>Red and white blocks in a line along the pose.</summary>
    public static void Barrier(Scenery scenery, Pose middle, float length)
    {
        const float Block = CellWidth / 2f;
        var (foot, top) = (
            ConvexPlan.Rectangle(Vector2.Zero, 0.6f, Block - 0.06f),
            ConvexPlan.Rectangle(Vector2.Zero, 0.22f, Block - 0.1f)
        );
        // One solid spans the whole line, including the small gaps drawn between blocks.
        scenery.Solid(middle, 0.6f, BarrierHeight, length);
        for (var index = 0; index < length / Block; index++)
        {
            // Kept in a local because the callback would otherwise capture the loop's index, which
            // all turns of the loop share.
            var color = index % 2 == 0 ? Tints.Red : Tints.White;
            // Centres the row on the pose: three blocks lie at -1, 0 and 1 block lengths. Only a
            // length of whole blocks is filled exactly.
            scenery.DrawIndoors(
                middle.Shifted(0f, 0f, (index + 0.5f) * Block - length / 2f),
                mesh =>
                    mesh.Use(color, Surface.Plastic)
                        .Walls(foot, 0f, 0.2f)
                        .Taper(foot, 0.2f, top, BarrierHeight)
                        .Top(top, BarrierHeight)
            );
        }
    }

    public static void Cones(Scenery scenery, Pose middle, float length)
    {
        const float Spacing = CellWidth / 2f;
        // Starting half a space in keeps the row centred, so a length of four spaces gets cones at
        // -1.5, -0.5, 0.5 and 1.5 spaces.
        for (var along = Spacing / 2f; along < length; along += Spacing)
        {
            scenery.Put(StreetProps.Cone, middle.Shifted(0f, 0f, along - length / 2f));
        }
    }

    public static void Crates(Scenery scenery, Pose middle, RandomSource dice)
    {
        // The outer pallets are centred at 1.9 and 1.6 deep, so they end at 2.7, half of this
        // length.
        scenery.Solid(middle, 1.8f, 1.4f, 5.4f);
        foreach (var z in (float[])[-1.9f, 0f, 1.9f])
        {
            // Rolled outside the callback, so that the numbers drawn do not depend on when the
            // mesh is built. Another roll here would change everything that uses the same dice
            // later.
            var (height, color) = (dice.Range(0.8f, 1.9f), dice.Pick([Tints.Wood, 0xB88C58u, 0x3868A0u]));
            scenery.DrawIndoors(
                middle.Shifted(0f, 0f, z).Turned(dice.Range(-8f, 8f)),
                mesh =>
                    mesh.Use(Tints.Bark)
                        .Block(Vector3.Zero, 1.7f, 0.16f, 1.6f)
                        .Use(color)
                        .BevelledBox(Vector3.Up * (0.16f + height / 2f), new(1.5f, height, 1.4f), 0.05f)
                        .Use(Tints.Iron)
                        .Mirrored(half => half.Block(new(0.4f, 0.16f, 0f), 0.07f, height + 0.01f, 1.42f))
            );
        }
    }

    /// <summary>A charging post at the head of a bay.</summary>
    public static void Charger(Scenery scenery, Pose bay)
    {
        // The half turn makes the post's front, with its glowing panel, face back into the bay.
        var foot = bay.Shifted(0f, 0f, CellLength / 2f - 0.4f).Turned(180f);
        scenery.Solid(foot, 0.7f, 1.8f, 0.4f);
        scenery.DrawIndoors(
            foot,
            mesh =>
                mesh.Use(Tints.White, Surface.Plastic)
                    .BevelledBox(Vector3.Up * 0.9f, new(0.7f, 1.8f, 0.4f), 0.08f)
                    .Use(0x4BE08A, Surface.Glowing(2f))
                    .Front(new(0f, 1.15f, 0.21f), 0.42f, 0.42f)
                    .Use(Tints.Night)
                    .Tube(
                        [new(0.35f, 1.3f, 0f), new(0.55f, 0.9f, 0.1f), new(0.5f, 0.4f, 0.1f), new(0.35f, 0.8f, 0.1f)],
                        0.03f,
                        4
                    )
        );
    }

    public static void ParkedCar(Scenery scenery, Pose bay, RandomSource dice)
    {
        var turn = (dice.Chance(0.4f) ? 180f : 0f) + dice.Range(-2f, 2f);
        // The shift comes before the turn, so the car moves toward the head of the bay whichever
        // way it faces.
        var pose = bay.Shifted(dice.Range(-0.1f, 0.1f), 0f, dice.Range(0.2f, 0.6f)).Turned(turn);
        var car = ParkedCars.Any(dice) with { FarMeshDistance = 42f };
        var size = car.Body!.Value;
        scenery.Put(car, pose);

        // Real shadows reach only a few metres indoors.
        var shade = ConvexPlan.Rectangle(Vector2.Zero, size.X + 0.1f, size.Z).Rounded(0.5f);
        // Lies 14 mm up so that it does not flicker against the floor.
        scenery.DrawIndoors(pose, mesh => mesh.Use(0x1C2024).Top(shade, 0.014f));
    }
}
