/*
 * Draws the quayside crane, the gantry that stands over container stacks, and a cheap outline of
 * the former. The frames are symmetrical, so DrawPortal, DrawBoom and the gantry's frame build the
 * +x half and a mirror supplies the rest; their cross-beams start at x = 0 to meet their twins.
 * DrawTrolley is shared and hangs a container below a given point. StandOnLegs adds collision for
 * the legs alone, so the space between them stays open.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The harbour's cranes. A car can drive between the legs of either kind.</summary>
static class Cranes
{
    /// <summary>
    /// Half the distance between legs across x; HalfGauge is the same along z. The portal, the
    /// outline and the collision boxes all use them.
    /// </summary>
    const float HalfSpan = 9f;
    const float HalfGauge = 12f;
    const float BoomHeight = 35f;
    const float BoomTip = 50f;
    const float BoomTail = -28f;

    static readonly Surface Floodlit = new(Gloss: 0.15f, NightGlow: 0.2f);

    /// <summary>A crane that reaches out over a ship, along +z.</summary>
    /// <param name="trolley">How far out its load hangs.</param>
    public static void Quayside(Scenery scenery, Pose foot, uint color, float trolley, Color load)
    {
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                mesh.Mirrored(half => DrawPortal(half, color)).Mirrored(half => DrawBoom(half, color));
                // Machinery and trolley sit across the centre line, so they stay outside the
                // mirrored calls, which would draw them twice.
                DrawMachinery(mesh, color);
                DrawTrolley(mesh, new(0f, BoomHeight - 1.5f, trolley), drop: 9f, load);
            }
        );
        // The 6 by 2 boxes match the wheel bases, not the thinner legs, and leave 12 clear between
        // them across x.
        StandOnLegs(scenery, foot, new(HalfSpan, HalfGauge), new(6f, 2f));
        scenery.Light(new(foot.ToWorld(new(0f, 11f, 0f)), Glow.Cool, Range: 26f));
        scenery.Light(
            new(foot.ToWorld(new(0f, BoomHeight + 23f, HalfGauge)), Color.Hex(0xFF3020), Range: 0f, Halo: 6f)
        );
        foreach (var z in (float[])[-20f, 0f, 22f, 44f])
        {
            scenery.Light(new(foot.ToWorld(new(0f, BoomHeight - 2.2f, z)), Glow.Cool, Range: 0f, Halo: 6f));
        }
    }

    /// <summary>A quayside crane's outline, for where it lies beyond the fog.</summary>
    public static void DrawSilhouette(MeshBuilder mesh, uint color)
    {
        var (tail, tip) = (new Vector3(0f, BoomHeight, BoomTail), new Vector3(0f, BoomHeight, BoomTip));
        var apex = new Vector3(0f, BoomHeight + 22f, HalfGauge);
        // One beam and a few three-sided tubes stand in for the whole crane. The tube from tail
        // through apex to tip forms the stays.
        mesh.Use(color, Floodlit).Beam(tail, tip, 5f, 2f).Tube([tail, apex, tip], 0.4f, sides: 3);
        foreach (var leg in ConvexPlan.Rectangle(Vector2.Zero, 2f * HalfSpan, 2f * HalfGauge).Corners)
        {
            mesh.Tube([leg.AtHeight(0f), leg.AtHeight(BoomHeight), apex], 0.9f, sides: 3);
        }
    }

    /// <summary>A gantry that straddles a stack, across x.</summary>
    public static void Gantry(Scenery scenery, Pose foot, Color load)
    {
        const float halfWidth = 8.5f;
        const float height = 18f;
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                mesh.Mirrored(half =>
                {
                    half.Use(Tints.Gold, Floodlit).Box(new(halfWidth, 2f, 0f), new(1.1f, 1.1f, 11f));
                    foreach (var z in (float[])[-4f, 4f])
                    {
                        half.Use(Tints.Gold, Floodlit).Block(new(halfWidth, 2f, z), 0.9f, height - 2f, 0.9f);
                        half.BoxBetween(new(0f, height - 1f, z - 0.55f), new(halfWidth + 1f, height + 0.6f, z + 0.55f));
                        half.Use(0x1A1C20)
                            .Cylinder(new(halfWidth - 0.5f, 0.8f, z), new(halfWidth + 0.5f, 0.8f, z), 0.8f, 8);
                    }
                });
                // DrawTrolley turns its load by 90 degrees itself. This second turn brings the
                // container back along z, in line with the stack below. Its 2 along z thereby
                // becomes 2 along x.
                using var lengthways = mesh.Place(Vector3.Zero, yaw: 90f);
                // The load's underside hangs at 18.9 - 5 - 2.6 = 11.3, which clears a stack four
                // high at 10.4.
                DrawTrolley(mesh, new(0f, height + 0.9f, 2f), drop: 5f, load);
            }
        );
        StandOnLegs(scenery, foot, new(halfWidth, 4f), new(1.1f, 2f));
    }

    static void StandOnLegs(Scenery scenery, Pose foot, Vector2 corner, Vector2 size)
    {
        foreach (var leg in ConvexPlan.Rectangle(Vector2.Zero, 2f * corner.X, 2f * corner.Y).Corners)
        {
            // The boxes stop at 12, well short of the legs' full height.
            scenery.Solid(foot.Shifted(leg.AtHeight(0f)), size.X, 12f, size.Y);
        }
    }

    static void DrawPortal(MeshBuilder mesh, uint color)
    {
        const float sill = 13f;
        foreach (var z in (float[])[-HalfGauge, HalfGauge])
        {
            mesh.Use(Tints.Iron).Block(new(HalfSpan, 0f, z), 6f, 0.9f, 1.4f);
            mesh.Use(Tints.Gold).Block(new(HalfSpan, 0.9f, z), 5f, 1f, 2f);
            mesh.Use(color, Floodlit).Block(new(HalfSpan, 1.9f, z), 1.7f, BoomHeight, 1.7f);
            mesh.BoxBetween(new(0f, sill - 1f, z - 0.7f), new(HalfSpan, sill + 1f, z + 0.7f));
            mesh.BoxBetween(new(0f, BoomHeight + 0.4f, z - 0.7f), new(HalfSpan, BoomHeight + 1.9f, z + 0.7f));
            // Braces rise from the middle of the sill to the top of each leg, forming a V in the
            // side frame.
            mesh.Rod(new(HalfSpan, sill, 0f), new(HalfSpan, BoomHeight, z), 0.5f);
        }

        mesh.Box(new(HalfSpan, sill, 0f), new(1.4f, 2f, 2f * HalfGauge));
        mesh.Box(new(HalfSpan, BoomHeight, 0f), new(1.1f, 1.2f, 2f * HalfGauge));
    }

    static void DrawBoom(MeshBuilder mesh, uint color)
    {
        const float girder = 2.4f;
        const int bands = 6;
        var apex = new Vector3(1.2f, BoomHeight + 22f, HalfGauge);
        // The plain rear part of a girder, 2.4 from the centre; it ends at z = 14, where the
        // painted bands take over.
        mesh.Use(color, Floodlit).Beam(OnBoom(BoomTail), OnBoom(HalfGauge + 2f), 1.2f, 2.2f);
        mesh.Rod(new(HalfSpan, BoomHeight + 1f, HalfGauge), apex, 0.65f).Rod(OnBoom(-HalfGauge), apex, 0.5f);
        // Starts at x = 0, so with its mirror image it ties the two mast heads together.
        mesh.BoxBetween(apex with { X = 0f } - new Vector3(0f, 0.8f, 0.8f), apex + new Vector3(0.8f));
        for (var band = 0; band < bands; band++)
        {
            var (from, to) = (Outward(band), Outward(band + 1));
            mesh.Use(band % 2 == 0 ? Tints.White : Tints.Red, Floodlit).Beam(OnBoom(from), OnBoom(to), 1.2f, 2f);
            // Half a cross-tie between the girders, set 0.5 before the band's end so that it lies
            // within its own colour.
            mesh.Beam(OnBoom(to - 0.5f) with { X = 0f }, OnBoom(to - 0.5f), 0.8f, 0.8f);
        }

        mesh.Use(Tints.White, Floodlit);
        Array.ForEach([BoomTail + 1f, 30f, BoomTip - 3f], z => mesh.Rod(apex, OnBoom(z), 0.2f, sides: 3));

        static Vector3 OnBoom(float z) => new(girder, BoomHeight - 0.4f, z);
        // Splits 14 to 50 into six bands of 6. Without the cast the whole-number division would
        // give 0 for all but the last limit.
        static float Outward(int band) => float.Lerp(HalfGauge + 2f, BoomTip, (float)band / bands);
    }

    static void DrawMachinery(MeshBuilder mesh, uint color)
    {
        // The house rests at the boom's rear, from z = -25.5 to -12.5, behind the landward legs at
        // -12.
        var floor = new Vector3(0f, BoomHeight + 0.7f, -19f);
        mesh.Use(Tints.White, Pattern.Corrugated).Box(floor + Vector3.Up * 2.4f, new(9f, 4.8f, 13f));
        mesh.Use(color).Box(floor + Vector3.Up * 5f, new(9.6f, 0.5f, 13.6f));
    }

    static void DrawTrolley(MeshBuilder mesh, Vector3 position, float drop, Color load)
    {
        // From here heights are measured from the trolley, and the turn sets the load across the
        // boom. The placement ends with the method.
        using var placed = mesh.Place(position, yaw: 90f);
        mesh.Use(Tints.Iron).Box(Vector3.Zero, new(5f, 0.8f, 8f));
        mesh.Use(0x7FB4D0, new Surface(Gloss: 0.9f, NightGlow: 1.2f)).Box(new(3.6f, -1.5f, 0f), new(2.4f, 2.2f, 2.4f));
        foreach (var corner in ConvexPlan.Rectangle(Vector2.Zero, 1.6f, 6f).Corners)
        {
            mesh.Use(Tints.Iron).Rod(corner.AtHeight(0f), corner.AtHeight(-drop), 0.07f, sides: 3);
        }

        // Spreader bar, from drop - 0.45 to drop + 0.05, so that it takes in the rope ends and
        // touches the load's top.
        mesh.Use(Tints.Gold).Box(-Vector3.Up * (drop - 0.2f), new(1.8f, 0.5f, Containers.Length));
        var size = new Vector3(Containers.Width, Containers.Height, Containers.Length);
        // Drop is measured to the load's top, hence the extra half height to its centre. On the
        // quayside crane, 33.5 - 9 puts the top at 24.5.
        mesh.Use(load, Pattern.Corrugated).Box(-Vector3.Up * (drop + size.Y / 2f), size);
    }
}
