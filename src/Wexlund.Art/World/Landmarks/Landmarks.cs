/*
 * Models the city's tall landmarks and sets them on the map. Each Raise method passes a pose and a
 * Draw method to the scenery, and the Draw method stacks its parts upward from a foot at the
 * origin, each starting at or a little below the height where the last one ended. A changed height
 * therefore has to be carried through the parts above it. A mesh keeps the paint and surface of
 * its last Use call, so the order of calls within a Draw method matters.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The tall things of the city that a driver steers by.</summary>
static class Landmarks
{
    /// <summary>The television tower, south of the main avenue.</summary>
    public static readonly Vector2 Needle = new(170f, -44f);

    /// <summary>
    /// X is east and Y is north, as in the tables of CityStreets. The point lies in the block B2,
    /// C2, D2, D3, C3, and nothing but these numbers keeps it clear of the streets there.
    /// </summary>
    static readonly Vector2 Dome = new(-70f, -165f);
    static readonly Surface Floodlit = Surface.GlowingAtNight(0.12f);
    static readonly Surface Gilded = new(Gloss: 0.7f, Metal: 0.5f, NightGlow: 1.2f);

    public static void RaiseNeedle(Scenery scenery) => scenery.DrawLandmark(Pose.At(Needle.AtHeight(0f)), DrawNeedle);

    public static void RaiseDome(Scenery scenery) => scenery.DrawLandmark(Pose.At(Dome.AtHeight(0f)), DrawDome);

    /// <summary>The Circus's island: a column with a golden wheel, in a fountain among flower beds.</summary>
    public static void RaiseColumn(Scenery shell, Scenery details)
    {
        // The Circus is centred on the map's origin, so the island needs no position of its own.
        // The seed is fixed, and one source serves all the flower beds in turn.
        var (middle, dice) = (Pose.At(Vector3.Up * WorldMap.KerbHeight), new RandomSource(3));
        CityGround.LayLawn(shell, ConvexPlan.Regular(Vector2.Zero, CityGround.IslandRadius - 2f, 32));
        Garden.Basin(shell, middle.Position, radius: 11f);
        shell.DrawLandmark(middle, DrawColumn);
        shell.Solid(middle, 6f, 30f, 6f);
        for (var step = 0; step < 8; step++)
        {
            // Turning before shifting spreads the beds on a circle of radius 18. The lanterns
            // below turn 22.5 degrees more, half of a 45 degree step, and so stand between the
            // beds, about 1 m inside the lawn's edge.
            Garden.FlowerBed(shell, middle.Turned(step * 45f).Shifted(0f, 0f, 18f).Position, radius: 3.6f, dice);
            details.Put(
                StreetProps.Lantern,
                middle.Turned(step * 45f + 22.5f).Shifted(0f, 0f, CityGround.IslandRadius - 3f)
            );
        }
    }

    public static void RaiseClockTower(Scenery scenery, Pose foot)
    {
        scenery.DrawLandmark(foot, DrawClockTower);
        // The footprint matches the plinth, 9 + 2 × 0.5 = 10 wide, and the height reaches the top
        // of the ledge at 44, where the roof begins.
        scenery.Solid(foot, 10f, 44f, 10f);
    }

    static void DrawNeedle(MeshBuilder mesh)
    {
        // Each pair of a lathe profile is a radius and a height: the shaft is 10 wide from its
        // axis at the foot, narrows to 3.4 at 118, and flares to 15.6 under the cabin.
        mesh.Use(0xD4D6D4, Floodlit)
            .Lathe([new(10f, 0f), new(5.5f, 34f), new(3.4f, 118f), new(15f, 126f), new(15.6f, 127.5f)], 16);
        mesh.Use(0x2C5C88, Pattern.CurtainWall)
            .Facades(ConvexPlan.Regular(Vector2.Zero, 15f, 16), 127.5f, 135f, bayWidth: 3f, storeys: 2);
        mesh.Use(0xFF4C6C, Surface.GlowingAtNight(3f)).Lathe([new(14f, 135f), new(16f, 135f), new(16f, 136.4f)], 16);
        mesh.Use(0xD4D6D4, Floodlit).Lathe([new(16f, 136.4f), new(6f, 141f), new(2.2f, 146f), new(1.4f, 158f)], 16);
        for (var band = 0; band < 5; band++)
        {
            mesh.Use(band % 2 == 0 ? Tints.Red : Tints.White, Surface.GlowingAtNight(1f));
            // Five bands of 6 m carry the mast from 158 to 188, while the radius falls from 1.2 to
            // 0.4. Two more bands would bring it to zero.
            mesh.Cylinder(Vector3.Up * (158f + band * 6f), Vector3.Up * (164f + band * 6f), 1.2f - band * 0.2f, 6);
        }
    }

    static void DrawDome(MeshBuilder mesh)
    {
        var drum = ConvexPlan.Regular(Vector2.Zero, 15f, 16);
        mesh.Use(Tints.Stone).Block(Vector3.Zero, 32f, 24f, 32f);
        mesh.Use(Tints.Stone, Pattern.SashWindows).Facades(drum, 24f, 36f, bayWidth: 6f, storeys: 1);
        mesh.Use(Tints.Trim, Floodlit)
            .Ledge(drum, 36f, 37.4f, 1f)
            .Cylinder(Vector3.Up * 53f, Vector3.Up * 60f, 2.4f, 8);
        // Only the upper part shows. The lower half hides in the drum and the block, and the top,
        // at 37 + 17.5 = 54.5, covers the foot of the lantern, which starts at 53.
        mesh.Use(Tints.Copper, Floodlit).Ellipsoid(Vector3.Up * 37f, new(14.5f, 17.5f, 14.5f), 16);
        mesh.Use(Tints.Gold, Gilded).Lathe([new(3f, 60f), new(0.6f, 63f), new(0f, 69f)], 8);
    }

    static void DrawColumn(MeshBuilder mesh)
    {
        var plinth = ConvexPlan.Rectangle(Vector2.Zero, 5f, 5f);
        mesh.Use(Tints.Stone, Floodlit)
            .Prism(plinth.Grown(1.2f), 0f, 1.8f)
            .Walls(plinth, 1.8f, 6f)
            .Ledge(plinth, 6f, 6.6f, 0.5f);
        // The negative reach shrinks the borrowed plinth outline to 5 - 2 × 0.4 = 4.2, a little
        // wider than the column's head, which is 4 across.
        mesh.Use(Tints.Trim, Floodlit)
            .Lathe([new(2f, 6.6f), new(1.5f, 7.8f), new(1.15f, 24f), new(2f, 25.4f)], 12)
            .Ledge(plinth, 25.4f, 26f, -0.4f);
        // The wheel rests on the cap: 29.4 less the radius of 3 and the tube's 0.45 is 25.95, just
        // under the cap's top at 26.
        var hub = Vector3.Up * 29.4f;
        Vector3[] rim =
        [
            .. Enumerable.Range(0, 17).Select(step => hub + Quaternion.Euler(step * 22.5f, 0f, 0f) * Vector3.Up * 3f),
        ];
        mesh.Use(Tints.Gold, Gilded).Tube(rim, 0.45f, sides: 6).Sphere(hub, 0.9f, 8);
        // The rim has 17 points, the last repeating the first. Every second one gives eight
        // spokes, which keep the gilded paint set above.
        for (var spoke = 0; spoke < 16; spoke += 2)
        {
            mesh.Rod(hub, rim[spoke], 0.16f);
        }

        for (var jet = 0; jet < 8; jet++)
        {
            // The half step keeps the jets off the plinth's corners, which reach about 5.2 from
            // the axis, farther out than the 4.9 where the water comes down.
            using var turned = mesh.Place(Vector3.Zero, jet * 45f + 22.5f);
            mesh.Use(0xD0F0FF, Surface.GlowingAtNight(1.4f))
                .Tube(
                    [
                        new(0f, 0.6f, 9.6f),
                        new(0f, 3f, 8.4f),
                        new(0f, 3.9f, 7f),
                        new(0f, 3.1f, 5.7f),
                        new(0f, 0.6f, 4.9f),
                    ],
                    0.1f,
                    4
                );
        }
    }

    static void DrawClockTower(MeshBuilder mesh)
    {
        var (shaft, loft) = (
            ConvexPlan.Rectangle(Vector2.Zero, 9f, 9f),
            ConvexPlan.Rectangle(Vector2.Zero, 10.4f, 10.4f)
        );
        mesh.Use(Tints.Stone, Pattern.Brick).Prism(shaft.Grown(0.5f), 0f, 6f);
        mesh.Use(0xB05840, Pattern.SashWindows).Facades(shaft, 6f, 32f, bayWidth: 4.5f, storeys: 5);
        mesh.Use(Tints.Stone, Floodlit).Taper(shaft, 31f, loft, 33f).Walls(loft, 33f, 43f).Ledge(loft, 43f, 44f, 0.7f);
        mesh.Use(Tints.Copper, Floodlit).Taper(loft, 44f, loft.Grown(-3.2f), 50f).Spire(loft.Grown(-3.2f), 50f, 64f);
        for (var face = 0; face < 4; face++)
        {
            // Each pass turns the mesh by a quarter, so one corner strip, one small spire and one
            // dial become four. Both placements end with the pass, the dial's first, so that turns
            // do not add up.
            using var turned = mesh.Place(Vector3.Zero, face * 90f);
            mesh.Use(Tints.Stone).Block(new(4.4f, 6f, 4.4f), 0.9f, 26f, 0.9f);
            mesh.Use(Tints.Gold, Gilded).Spire(ConvexPlan.Rectangle(new(5f, 5f), 1.3f, 1.3f), 44f, 48.5f);
            // The tilt makes the dial's own up point out of the wall, and its negative z point up
            // the tower. It sits 0.05 outside the loft's face at 5.2, and the heights 0, 0.1 and
            // 0.2 layer the rim, the lit face and the hands.
            using var dial = mesh.Place(new Vector3(0f, 38f, 5.25f), Quaternion.Euler(90f, 0f, 0f));
            mesh.Use(Tints.Night)
                .Disc(Vector3.Zero, 4.1f, 20)
                .Use(0xFFF4D8, Surface.GlowingAtNight(1.8f))
                .Disc(Vector3.Up * 0.1f, 3.6f, 20);
            mesh.Use(Tints.Night)
                .Beam(Vector3.Up * 0.2f, new(1.9f, 0.2f, -1.1f), 0.45f, 0.1f)
                .Beam(Vector3.Up * 0.2f, new(-2.7f, 0.2f, -1.6f), 0.3f, 0.1f);
        }
    }
}
