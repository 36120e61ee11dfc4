/*
 * Builds the villa's street side from two frames: the arch, its sign and the pylon hang on the
 * gate's pose, while the house, garden and walls use the site's pose. Describe places everything
 * and calls Wall for each straight stretch, which adds both the solid and the mesh. The front
 * walls take only Z from the gate's position and leave their gap around X 0, so the gate has to
 * lie on the site's middle line for arch and walls to meet.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The villa as the street sees it: a white arch, a walled garden and a low, glassy house.</summary>
static class VillaGrounds
{
    const float HalfWidth = 29f;
    /// <summary>
    /// The front walls start here, inside the arch's pillars, which span 5.6 to 7.2 m from the
    /// middle and so hide the walls' ends. The clear way through is 11.2 m.
    /// </summary>
    const float HalfGate = 6f;
    const float Back = -30f;
    const float WallHeight = 1.8f;

    static readonly Picture Name = Signs.Fascia("house", "VILLA", 0xFFE8B0, 0x1C5A40);

    public static void Describe(Scenery scenery, Pose site)
    {
        var (gate, gateZ) = (site.Shifted(VillaLayout.Gate.Position), VillaLayout.Gate.Position.Z);
        ServiceParts.Pylon(scenery, gate.Shifted(13f, 0f, 2.5f), BayMarker.Villa);
        scenery.Draw(Sight.Far, gate, DrawArch);
        scenery.Draw(Sight.Far, site, DrawHouse);
        scenery.Sign(Name, gate.Shifted(0f, 6.5f, 0.83f), 10f);
        // Covers the lower storey's plan exactly and rises to 8 m, so it serves the upper storey
        // too.
        scenery.Solid(site.Shifted(0f, 0f, -16f), 32f, 8f, 14f);
        scenery.Light(gate, new(new(0f, 5f, 0f), Glow.Warm, Range: 15f));
        scenery.Light(site, new(new(0f, 5f, -4f), Glow.Warm, Range: 20f));
        Wall(scenery, site, new(-HalfWidth, Back), new(HalfWidth, Back));
        foreach (var side in (float[])[-1f, 1f])
        {
            Wall(scenery, site, new(side * HalfGate, gateZ), new(side * HalfWidth, gateZ));
            Wall(scenery, site, new(side * HalfWidth, gateZ), new(side * HalfWidth, Back));
            for (var palm = 0; palm < 3; palm++)
            {
                // The palms stand at Z 16, 8 and 0, beside the 11 m wide drive. The turn differs
                // for each: -40, 90 and 220 degrees on the left, 40, 170 and 300 on the right.
                scenery.Put(
                    Trees.Palms[palm],
                    site.Shifted(side * 9f, 0f, 16f - palm * 8f).Turned(palm * 130f + side * 40f),
                    1.15f
                );
            }
        }
    }

    /// <summary>
    /// The pose sits halfway along the wall and faces from start to end, so the length runs along
    /// its Z. The back wall, for example, is 58 m long about (0, -30). The two ends must differ, as
    /// their difference gives the direction.
    /// </summary>
    static void Wall(Scenery scenery, Pose site, Vector2 from, Vector2 to)
    {
        var (start, end) = (site.ToWorld(from.AtHeight(0f)), site.ToWorld(to.AtHeight(0f)));
        var (middle, length) = (Pose.Facing((start + end) / 2f, end - start), Vector3.Distance(start, end));
        scenery.Solid(middle, 0.5f, WallHeight, length);
        scenery.Draw(
            Sight.Far,
            middle,
            mesh =>
                mesh.Use(Tints.White)
                    .Block(Vector3.Zero, 0.5f, WallHeight, length)
                    .Use(Tints.Tiles)
                    .Box(Vector3.Up * WallHeight, new(0.75f, 0.16f, length))
        );
    }

    static void DrawArch(MeshBuilder mesh)
    {
        mesh.Use(Tints.White).Box(new(0f, 6.5f, 0f), new(2f * HalfGate + 2.4f, 1.8f, 1.6f));
        mesh.Mirrored(half =>
        {
            half.Use(Tints.White).Block(new(HalfGate + 0.4f, 0f, 0f), 1.6f, 5.6f, 1.5f);
            half.Use(Tints.Bulb, Surface.GlowingAtNight(4f)).Block(new(HalfGate + 0.4f, 3.4f, 0.9f), 0.4f, 0.7f, 0.3f);
            half.Use(Tints.Iron).Rod(new(HalfGate - 0.5f, 2.6f, -0.8f), new(HalfGate - 0.5f, 3.4f, -6f), 0.06f);
            for (var bar = 0; bar <= 12; bar++)
            {
                // Thirteen bars run back from Z -0.8 to -5.96 and grow from 2.9 to 3.68 m, keeping
                // about 0.3 m above the sloping rail. The leaf therefore stands open, along the
                // drive.
                var foot = new Vector3(HalfGate - 0.5f, 0f, -0.8f - bar * 0.43f);
                half.Rod(foot, foot + Vector3.Up * (2.9f + bar * 0.065f), 0.04f, sides: 3);
            }
        });
        // Turns the ridge to run across the gate. It is placed after the pillars and gate leaves
        // so that it turns the roof alone.
        using var across = mesh.Place(Vector3.Zero, yaw: 90f);
        mesh.Use(Tints.Tiles).PitchedRoof(Vector3.Up * 7.3f, 3f, 0.9f, 2f * HalfGate + 3.6f);
    }

    static void DrawHouse(MeshBuilder mesh)
    {
        var (lower, upper) = (
            ConvexPlan.Rectangle(new(0f, -16f), 32f, 14f),
            ConvexPlan.Rectangle(new(-4f, -15f), 20f, 13f)
        );
        mesh.Use(Tints.Stone, Pattern.Paving).Floor(new(0f, 0.03f, 9f), new(11f, 36f));
        mesh.Use(Tints.White).Block(new(19f, 0f, 4f), 15f, 0.1f, 11f);
        // The water lies 2 cm above the 0.1 m deck, which keeps it visible and leaves a rim 1 m
        // wide around it.
        mesh.Use(0x30B8D8, Pattern.Water).Floor(new(19f, 0.12f, 4f), new(13f, 9f));
        mesh.Use(Tints.White, new(Pattern.CurtainWall, Seed: 5)).Facades(lower, 0f, 3.8f, bayWidth: 3.5f, storeys: 1);
        mesh.Use(Tints.Wood, new(Pattern.OfficeWindows, Seed: 6))
            .Facades(upper, 4.3f, 7.8f, bayWidth: 4.5f, storeys: 1);
        mesh.Use(Tints.White).Ledge(lower, 3.8f, 4.3f, 1.6f).Ledge(upper, 7.8f, 8.3f, 1.4f);
    }
}
