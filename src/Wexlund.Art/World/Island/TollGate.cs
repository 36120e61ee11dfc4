/*
 * Draws a roofed gate across a road, with its signs, lamps and barrier boom. Describe places it at
 * IslandPlaces.Barrier and builds the body from DrawHalf, which models the +x side and is mirrored
 * for the other. The boom is a separate mesh, which Describe does not draw; Hinge and ArmLength
 * give its place and reach.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The gate over the causeway, under which the barrier stands.</summary>
public static class TollGate
{
    /// <summary>
    /// From the hinge at x 9 the arm reaches to x 0.1, just short of the middle of the road.
    /// </summary>
    public const float ArmLength = 8.9f;

    /// <summary>The hinge of the arm on the right of the road, from the middle of the gate.</summary>
    public static readonly Vector3 Hinge = new(9f, 1f, -5.2f);

    /// <summary>A striped boom that reaches from its hinge along -x.</summary>
    public static readonly Mesh Arm = new("barrier arm", DrawArm);

    const uint Navy = 0x1C3A66;

    static readonly Picture ToHarbour = Signs.Fascia("anchor", "PORT OF WEXLUND", Tints.White, Navy);
    static readonly Picture ToCity = Signs.Fascia("city", "WEXLUND CITY", Tints.White, Navy);

    internal static void Describe(Scenery scenery)
    {
        var gate = IslandPlaces.Barrier;
        scenery.Draw(Sight.Far, gate, mesh => mesh.Mirrored(DrawHalf));
        // The turn comes first, so the shift runs along the turned axes and puts this sign on the
        // opposite face from the other. An offset of 4.15 keeps both just proud of the fascia at
        // 4.1.
        scenery.Sign(ToHarbour, gate.Turned(180f).Shifted(0f, 8.2f, 4.15f), width: 17f);
        scenery.Sign(ToCity, gate.Shifted(0f, 8.2f, 4.15f), width: 17f);
        foreach (var x in (float[])[-4.5f, 4.5f])
        {
            scenery.Light(new(gate.ToWorld(new(x, 6.5f, 0f)), Glow.Cool, Range: 14f, Halo: 3f));
        }
    }

    static void DrawHalf(MeshBuilder mesh)
    {
        mesh.Use(Tints.Concrete).Block(new(14f, -6f, 0f), 9.4f, 6.7f, 20f);
        mesh.Use(Navy, Surface.Plastic).BoxBetween(new(0f, 6.9f, -4.1f), new(16f, 9.5f, 4.1f));
        mesh.Use(Tints.White).BoxBetween(new(0f, 9.5f, -4.7f), new(16.6f, 9.9f, 4.7f));
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(1.5f)).BoxBetween(new(0f, 6.7f, -4.3f), new(16.2f, 6.95f, 4.3f));
        mesh.Use(Tints.White).Block(new(10.4f, 0f, -3f), 1f, 6.8f, 1f).Block(new(10.4f, 0f, 3f), 1f, 6.8f, 1f);
        mesh.Block(new(13.6f, 0.7f, 0f), 4f, 1.1f, 5f).Block(new(13.6f, 3.3f, 0f), 4.6f, 0.35f, 5.6f);
        mesh.Use(0x7FB4D0, new Surface(Gloss: 0.9f, NightGlow: 1f)).Block(new(13.6f, 1.8f, 0f), 3.8f, 1.5f, 4.8f);
        // The post is set 0.55 outwards from the hinge, so its inner face at x 9.15 leaves the arm
        // free.
        mesh.Use(Tints.Gold, Surface.Plastic)
            .BevelledBox(Hinge + new Vector3(0.55f, -0.1f, 0f), new(0.8f, 1.8f, 0.8f), 0.08f);
        mesh.Use(0x40FF90, Surface.Glowing(2.5f));
        foreach (var x in (float[])[2f, 6f])
        {
            mesh.Box(new(x, 6.35f, -4f), new(0.6f, 0.6f, 0.2f)).Box(new(x, 6.35f, 4f), new(0.6f, 0.6f, 0.2f));
        }
    }

    static void DrawArm(MeshBuilder mesh)
    {
        const int stripes = 10;
        const float stripe = ArmLength / stripes;
        for (var index = 0; index < stripes; index++)
        {
            mesh.Use(index % 2 == 0 ? Tints.White : Tints.Red, Surface.GlowingAtNight(0.8f));
            // The half step centres each box in its stripe: the first covers 0 to -0.89 and the
            // last ends at -8.9.
            mesh.Box(new(-(index + 0.5f) * stripe, 0f, 0f), new(stripe, 0.3f, 0.3f));
        }
    }
}
