/*
 * Builds an airliner and a light plane from simple solids of revolution, extrusions and rods, in a
 * frame where the ground is y = 0. The public methods add the collision boxes and hand the drawing
 * to a mesh callback. Parts on the centre line are drawn once; wings, engines, main wheels and
 * windows are drawn for +x only and mirrored. Body and Wheel are shared by both aeroplanes. The
 * collision boxes are written out separately from the shapes, so a moved wheel or engine needs
 * both changed.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Parked aeroplanes. Each stands on its pose, with its nose toward +z.</summary>
static class Aircraft
{
    /// <summary>
    /// Height of the airliner's centre line. With the radius of 2 its belly hangs at 2.3.
    /// </summary>
    const float Axis = 4.3f;
    const float Radius = 2f;

    static readonly Surface Skin = new(Gloss: 0.5f, NightGlow: 0.1f);

    /// <summary>A twin-jet, 38 m long. A car fits under its wings and its belly.</summary>
    public static void Airliner(Scenery scenery, Pose foot, uint livery)
    {
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                DrawFuselage(mesh, livery);
                mesh.Mirrored(half => DrawWing(half, livery)).Mirrored(DrawWindows);
            }
        );
        // The box starts at the belly, not at the ground, which keeps the way beneath open. It is
        // 34 long, so the tapering ends of the 38 m hull stick out of it.
        scenery.Solid(foot.Shifted(0f, Axis - Radius, 0f), 2f * Radius, 2f * Radius, 34f);
        scenery.Solid(foot.Shifted(0f, 0f, 14f), 0.8f, 2.5f, 0.9f);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Engine box: it stands on the ground and reaches 3 high, just over the cowling's top
            // at 1.8 + 1.15 = 2.95. The next box is the main wheel, at the same 3.2 and -1.5 as in
            // DrawWing.
            scenery.Solid(foot.Shifted(side * 6f, 0f, 3.4f), 2.2f, 3f, 4f);
            scenery.Solid(foot.Shifted(side * 3.2f, 0f, -1.5f), 1.2f, 2.5f, 1.2f);
            // Matches the tilted wing: 17 out at 5 degrees rises about 1.5 from the root at 3, and
            // the light sits within the wing's thickness there. With the nose toward +z, red falls
            // on the left and green on the right.
            var tip = foot.ToWorld(new(side * 17.2f, 4.7f, -5.5f));
            scenery.Light(new(tip, Color.Hex(side < 0f ? 0xFF3020u : 0x30FF70u), Range: 0f, Halo: 2.5f));
        }
    }

    /// <summary>A high-winged four-seater.</summary>
    public static void LightPlane(Scenery scenery, Pose foot, uint livery)
    {
        // Covers the cabin and most of the tail, from z = -4.8 to 3.2. The wings have no box.
        scenery.Solid(foot.Shifted(0f, 0f, -0.8f), 1.5f, 2.4f, 8f);
        scenery.Draw(
            Sight.Middle,
            foot,
            mesh =>
            {
                Body(
                    mesh.Use(livery, Skin),
                    1.4f,
                    [new(0f, -5f), new(0.2f, -4.9f), new(0.72f, -0.6f), new(0.75f, 1.4f), new(0.5f, 3f), new(0f, 3.5f)]
                );
                // Points here are (z, height), and the last two numbers are the thickness across
                // x. The fin keeps the livery set for the body before it.
                mesh.ExtrudeSideways(
                    [new(-3.4f, 1.5f), new(-4.6f, 3.2f), new(-5.2f, 3.2f), new(-4.9f, 1.5f)],
                    -0.06f,
                    0.06f
                );
                mesh.Use(0x24405C, Surface.Lacquer)
                    .Ellipsoid(new(0f, 1.9f, 0.6f), new(0.68f, 0.55f, 1.4f), 8, roundness: 0.7f);
                mesh.Use(Tints.Iron).Beam(new(-0.7f, 0.7f, 3.3f), new(0.7f, 2.1f, 3.3f), 0.05f, 0.18f);
                Wheel(mesh, new(0f, 0.28f, 2.3f), 0.28f, top: 1f);
                mesh.Mirrored(half =>
                {
                    // Points here are (x, z), and the last two numbers are heights. The half
                    // starts at x = 0 so that its mirror image joins it, and the coloured tip
                    // below takes over at 4.8.
                    half.Use(Tints.White, Skin)
                        .Extrude([new(0f, 1.4f), new(4.8f, 1.3f), new(4.8f, 0f), new(0f, -0.3f)], 2.38f, 2.54f);
                    half.Extrude([new(0f, -3.8f), new(1.9f, -4.3f), new(1.9f, -4.9f), new(0f, -4.9f)], 1.45f, 1.53f);
                    half.Rod(new(0.6f, 1f, 0.8f), new(2.8f, 2.4f, 0.8f), 0.05f, 3)
                        .Rod(new(0.4f, 0.9f, 0f), new(1.2f, 0.5f, 0f), 0.06f, 3);
                    half.Use(livery, Skin).BoxBetween(new(4.8f, 2.38f, 0f), new(5.6f, 2.54f, 1.3f));
                    Wheel(half, new(1.2f, 0.3f, 0f), 0.3f, top: 0.5f);
                });
            }
        );
    }

    /// <summary>Spins a profile of (radius, z) round a level axis at some height.</summary>
    static void Body(MeshBuilder mesh, float height, Vector2[] profile, float x = 0f)
    {
        // A lathe spins round the upright axis; tipping it by 90 degrees lays that axis along +z,
        // which is why a profile's second number is a z. The placement ends with the method, so
        // the caller's frame comes back.
        using var level = mesh.Place(new Vector3(x, height, 0f), Quaternion.Euler(90f, 0f, 0f));
        mesh.Lathe(profile, 14);
    }

    static void DrawFuselage(MeshBuilder mesh, uint livery)
    {
        Body(
            mesh.Use(Tints.White, Skin),
            Axis,
            [new(Radius, -9f), new(Radius, 13f), new(1.8f, 15f), new(1.3f, 17f), new(0.65f, 18.5f), new(0f, 19f)]
        );
        // Ends at the same radius and z = -9 where the white barrel starts, so the two colours
        // meet without a step. The fin and the belly fairing that follow keep this livery.
        Body(
            mesh.Use(livery, Skin),
            Axis,
            [new(0f, -19f), new(0.45f, -18.9f), new(1.4f, -14.5f), new(1.85f, -11.5f), new(Radius, -9f)]
        );
        mesh.ExtrudeSideways([new(-10f, 5.8f), new(-16.5f, 12.6f), new(-19f, 12.6f), new(-17f, 5f)], -0.18f, 0.18f);
        mesh.Ellipsoid(new(0f, 2.9f, 0.5f), new(2.1f, 0.9f, 7f), 10);
        // Reaches 0.22 to each side of a fin that is 0.18 thick on each side, so the disc shows on
        // both faces.
        mesh.Use(Tints.White, Surface.GlowingAtNight(0.8f))
            .Cylinder(new(-0.22f, 9f, -15.8f), new(0.22f, 9f, -15.8f), 1.25f);
        mesh.Use(Tints.Night, Surface.Lacquer)
            .Ellipsoid(new(0f, Axis + 0.82f, 16.1f), new(1.36f, 0.5f, 1.3f), 10, roundness: 0.7f);
        Wheel(mesh, new(0f, 0.45f, 14f), 0.45f, top: 2.6f);
    }

    static void DrawWing(MeshBuilder mesh, uint livery)
    {
        // Tilts the wing and its winglet together. The block must close before the tailplane,
        // engine and wheel, which are placed in the level frame.
        using (mesh.Place(Vector3.Up * 3f, Quaternion.Euler(0f, 0f, 5f)))
        {
            mesh.Use(0xC8CCD2, Skin)
                .Extrude([new(1f, 4.5f), new(17f, -4.2f), new(17f, -5.8f), new(6f, -3f), new(1f, -3f)], 0f, 0.36f);
            mesh.Use(livery, Skin)
                .ExtrudeSideways([new(-4.2f, 0f), new(-6f, 2.3f), new(-6.6f, 2.3f), new(-5.8f, 0f)], 17f, 17.14f);
        }

        mesh.Use(0xC8CCD2, Skin)
            .Extrude([new(0.5f, -14f), new(7f, -18f), new(7f, -19.3f), new(0.3f, -17.8f)], Axis + 0.3f, Axis + 0.52f);
        // Pylon from 2.55 to 3.55 high: it bites into the cowling's top at 2.95 and reaches the
        // wing's underside, about 3.5 at x = 6.
        mesh.Box(new(6f, 3.1f, 2.2f), new(0.3f, 0.9f, 3f));
        Body(
            mesh.Use(livery, Skin),
            1.8f,
            [new(0f, 0.4f), new(0.6f, 1.4f), new(1.1f, 2.8f), new(1.15f, 4.6f), new(1.05f, 5.3f)],
            x: 6f
        );
        // The intake lip begins where the cowling ends, then folds inward to z = 5.1, where the
        // dark fan disc closes the opening.
        Body(
            mesh.Use(Tints.Steel, Surface.Chrome),
            1.8f,
            [new(1.05f, 5.3f), new(0.9f, 5.45f), new(0.85f, 5.1f)],
            x: 6f
        );
        Body(mesh.Use(Tints.Night), 1.8f, [new(0.86f, 5.1f), new(0.25f, 5.1f), new(0f, 5.5f)], x: 6f);
        Wheel(mesh, new(3.2f, 0.6f, -1.5f), 0.6f, top: 3.3f);
        mesh.Use(livery, Skin).BoxBetween(new(1.9f, Axis - 0.4f, -9f), new(2.02f, Axis - 0.05f, 13f));
    }

    static void DrawWindows(MeshBuilder mesh)
    {
        mesh.Use(0x2C3C54, new Surface(Gloss: 0.9f, NightGlow: 8f));
        // Gives 25 panes, the last from 12.4 to 12.8, so they all stay on the straight barrel that
        // ends at z = 13.
        for (var z = -8f; z < 12.5f; z += 0.85f)
        {
            mesh.Wall(new(1.97f, Axis + 0.3f, z), new(1.97f, Axis + 0.3f, z + 0.4f), 0.45f);
        }
    }

    /// <summary>
    /// Top is a height above the ground, not the length of the leg; it should lie inside the body
    /// or wing so the strut's end is hidden. The callers pass a hub as high as the radius, which
    /// rests the tyre on the ground.
    /// </summary>
    static void Wheel(MeshBuilder mesh, Vector3 hub, float radius, float top)
    {
        var axle = Vector3.Right * radius * 0.7f;
        mesh.Use(0x1A1C20, Surface.Rubber).Cylinder(hub - axle, hub + axle, radius, 8);
        mesh.Use(Tints.Steel).Rod(hub, hub with { Y = top }, radius * 0.25f);
    }
}
