/*
 * Builds the workshop from one shed drawn three times side by side, with shared solids, sign and
 * roof ornament around it. Describe measures most of it from a front pose at FrontZ, where Z 0 is
 * the face of the sheds and negative Z leads inside. Only the middle bay is open, and its inside
 * is a set of flat layers in front of the wall, not a real room. Those layers are ordered by a few
 * centimetres of Z, so a part moved back can vanish behind another.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A blue shed of three gabled bays, with a giant spanner on its roof. It needs a plot of 52 by 40 m.</summary>
public static class WorkshopBuilding
{
    const uint Livery = 0x2070B8;
    const float BayWidth = 12f;
    const float Eaves = 7.5f;
    const float FrontZ = -7f;
    const float Depth = 12.5f;

    static readonly Picture Name = Signs.Fascia("wrench", "WORKSHOP", 0xFFFFFF, Tints.Night, Fonts.Heavy);

    public static void Describe(Scenery scenery, Pose site)
    {
        var front = site.Shifted(0f, 0f, FrontZ);
        ServiceParts.Apron(scenery, site.Shifted(0f, 0f, -2.5f), 50f, 34f);
        ServiceParts.Pylon(scenery, site.Shifted(23f, 0f, 13f), BayMarker.Workshop);
        // A single box stands for all three bays, 36 m wide. Its top at 9.5 m lies between the
        // eaves and the 10.5 m gable peaks.
        scenery.Solid(front.Shifted(0f, 0f, -Depth / 2f), 3f * BayWidth, Eaves + 2f, Depth);
        // The board is wider than a bay and overlaps each neighbour by 1.7 m. Its face is at Z
        // 0.4, and the sign hangs 2 cm before it.
        scenery.Draw(Sight.Far, front, mesh => mesh.Use(Tints.Night).Block(new(0f, 5.55f, 0.2f), 15.4f, 2.1f, 0.4f));
        scenery.Sign(Name, front.Shifted(0f, 6.6f, 0.42f), 15f);
        scenery.Draw(Sight.Far, front.Shifted(0f, 13.4f, -1.5f), DrawSpanner);
        for (var bay = -1; bay <= 1; bay++)
        {
            var (pose, isOpen) = (front.Shifted(bay * BayWidth, 0f, 0f), bay == 0);
            scenery.Draw(Sight.Far, pose, DrawShed);
            scenery.Draw(Sight.Middle, pose, mesh => DrawDoorway(mesh, isOpen));
            scenery.Light(pose, new(new(0f, 5.2f, 5f), Glow.Cool, Range: 14f));
        }
    }

    static void DrawShed(MeshBuilder mesh)
    {
        var middle = new Vector3(0f, Eaves, -Depth / 2f);
        // The brick is 0.1 m larger than the shed, so it stands 5 cm proud of the corrugated
        // walls.
        mesh.Use(0x9A5644, Pattern.Brick).Block(new(0f, 0f, middle.Z), BayWidth + 0.1f, 1.6f, Depth + 0.1f);
        mesh.Use(Livery, Pattern.Corrugated)
            .Block(new(0f, 0f, middle.Z), BayWidth, Eaves, Depth)
            .Gables(middle, BayWidth, 3f, Depth);
        mesh.Use(Tints.White).PitchedRoof(middle, BayWidth + 0.4f, 3.1f, Depth + 1.2f);
    }

    static void DrawDoorway(MeshBuilder mesh, bool isOpen)
    {
        mesh.Use(Tints.White).Block(new(0f, 0f, 0.05f), 8.2f, 5.3f, 0.2f);

        // A closed door has slats 0 to 7, with number 4 as its window band. An open one keeps only
        // 6 and 7, rolled up from 3.72 m, just low enough to cover the top of the 3.8 m backdrop.
        for (var slat = isOpen ? 6 : 0; slat < 8; slat++)
        {
            mesh.Use(slat == 4 ? 0x3C5468u : Tints.Steel).Block(new(0f, slat * 0.62f, 0.2f), 7.4f, 0.57f, 0.08f);
        }

        ServiceParts.TyreStack(mesh, new(4.8f, 0f, 0.6f), 5);
        ServiceParts.TyreStack(mesh, new(5.7f, 0f, 0.7f), 3);
        mesh.Use(Tints.Gold).Cylinder(new(-5f, 0f, 0.6f), new(-5f, 1.1f, 0.6f), 0.38f, 8);
        if (isOpen)
        {
            DrawWorkbench(mesh);
        }
    }

    static void DrawWorkbench(MeshBuilder mesh)
    {
        // Layers go forward from here: the backdrop at 0.17, clear of the door frame's face at
        // 0.15, then lamp and board at 0.2, then tools at 0.23.
        mesh.Use(0x3A4250, Surface.GlowingAtNight(1.2f)).Front(new(0f, 0f, 0.17f), 7.4f, 3.8f);
        mesh.Use(Tints.White, Surface.Glowing(2f)).Front(new(0f, 3.35f, 0.2f), 5f, 0.12f);
        mesh.Use(0xB89060).Front(new(0.8f, 1.4f, 0.2f), 4.4f, 1.5f).Block(new(0.8f, 0.9f, 0.5f), 4.6f, 0.12f, 0.7f);
        for (var tool = 0; tool < 9; tool++)
        {
            // The remainders vary the row without random numbers: every third tool is red, odd
            // ones hang 0.2 m higher, and lengths cycle through 0.9, 0.77, 0.64 and 0.51 m.
            mesh.Use(tool % 3 == 0 ? Tints.Red : Tints.Iron)
                .Front(new(tool * 0.45f - 1f, 1.7f + tool % 2 * 0.2f, 0.23f), 0.12f, 0.9f - tool % 4 * 0.13f);
        }

        for (var drawer = 0; drawer < 5; drawer++)
        {
            mesh.Use(Tints.Red, Surface.Plastic).Block(new(-2.6f, drawer * 0.32f, 0.5f), 1.5f, 0.28f, 0.7f);
        }
    }

    static void DrawSpanner(MeshBuilder mesh)
    {
        // csharpier-ignore
        Vector2[] half = [new(0f, 0.55f), new(3.4f, 0.55f), new(4.1f, 1.5f), new(5.4f, 1.6f), new(6.4f, 0.7f), new(4.9f, 0.65f), new(4.6f, 0f)];
        // Walks the upper edge outwards and the mirrored lower edge back. The last point lies on
        // the axis, so it is left out of the return to avoid doubling it: 7 points and 6 make 13.
        Vector2[] end = [.. half, .. Enumerable.Reverse(half[..^1]).Select(point => point with { Y = -point.Y })];
        // The struts come before the tilt below, so they stay vertical. Their feet, at 9.4 m, end
        // beneath the roof's slope.
        mesh.Use(Tints.Iron).Mirrored(side => side.Rod(new(1.5f, -4f, 0f), new(1.5f, -0.3f, 0f), 0.14f));
        using var upright = mesh.Place(Vector3.Zero, Quaternion.Euler(0f, 0f, 14f) * Quaternion.Euler(90f, 0f, 0f));
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(1.2f))
            .Mirrored(side => side.Extrude(end, -0.3f, 0.3f, creaseDegrees: 0f));
    }
}
