using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The things that stand in numbers about the island.</summary>
public static class IslandProps
{
    const float MastHeight = 13f;

    /// <summary>Floodlights for a yard.</summary>
    public static readonly Prop Mast = new(new("floodlight mast", DrawMast))
    {
        DrawDistance = 420f,
        Body = new(0.7f, MastHeight, 0.7f),
        Glows = [new(Vector3.Up * (MastHeight - 0.4f), Color.Hex(0xFFE6C0), Range: 44f, Halo: 8f, Intensity: 1.25f)],
    };

    public static readonly Prop BridgeLamp = new(new("bridge lamp", DrawBridgeLamp))
    {
        DrawDistance = 260f,
        Glows = [new(new(0f, 7.4f, 3.2f), Glow.Warm, Range: 15f, Halo: 4f)],
    };

    /// <summary>A knee-high lamp along the water's edge.</summary>
    public static readonly Prop QuayLight = new(new("quay light", DrawQuayLight))
    {
        Body = new(0.35f, 1.1f, 0.35f),
        Breaks = true,
        Glows = [new(Vector3.Up, Color.Hex(0xFFB040), Range: 0f, Halo: 1.6f)],
    };

    public static readonly Prop Crate = new(new("crate", DrawCrate)) { Body = new(1.3f), Breaks = true };

    public static readonly IReadOnlyList<Prop> Drums =
    [
        .. from color in (uint[])[0x2460B0, 0x2E8450, Tints.Gold]
        select new Prop(new("drum", mesh => DrawDrum(mesh, color))) { Body = new(0.7f, 1f, 0.7f), Breaks = true },
    ];

    static void DrawMast(MeshBuilder mesh)
    {
        mesh.Use(Tints.Gold).Lathe([new(0.5f, 0f), new(0.5f, 1.1f), new(0f, 1.1f)], 6);
        mesh.Use(Tints.Steel).Lathe([new(0.26f, 1f), new(0.13f, MastHeight)], 5);
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            using var turned = mesh.Place(Vector3.Up * MastHeight, Quaternion.Euler(25f, yaw, 0f));
            mesh.Use(Tints.Iron).Box(new(0f, 0.2f, 0.7f), new(0.95f, 0.3f, 1.1f));
            mesh.Use(Tints.Bulb, Surface.GlowingAtNight(5f)).Box(new(0f, 0.02f, 0.8f), new(0.8f, 0.12f, 0.8f));
        }
    }

    static void DrawBridgeLamp(MeshBuilder mesh)
    {
        mesh.Use(Tints.White).Tube([-Vector3.Up, new(0f, 6f, 0f), new(0f, 7.3f, 0.9f), new(0f, 7.7f, 3f)], 0.1f, 5);
        mesh.Use(Tints.Bulb, Surface.GlowingAtNight(5f)).Box(new(0f, 7.6f, 3.2f), new(0.4f, 0.16f, 1.1f));
    }

    static void DrawQuayLight(MeshBuilder mesh)
    {
        mesh.Use(Tints.Iron).Lathe([new(0.18f, 0f), new(0.12f, 0.85f)], 6);
        mesh.Lathe([new(0.2f, 1.08f), new(0f, 1.2f)], 6);
        mesh.Use(0xFFB040, Surface.GlowingAtNight(4f)).Lathe([new(0.14f, 0.85f), new(0.14f, 1.08f)], 6);
    }

    static void DrawCrate(MeshBuilder mesh)
    {
        mesh.Use(0xC49A60).Block(Vector3.Zero, 1.24f, 1.26f, 1.24f).Use(Tints.Wood);
        mesh.Walls(ConvexPlan.Rectangle(Vector2.Zero, 1.3f, 1.3f), 0f, 0.18f);
        mesh.Walls(ConvexPlan.Rectangle(Vector2.Zero, 1.3f, 1.3f), 1.1f, 1.28f);
        mesh.Beam(new(-0.55f, 0.15f, 0f), new(0.55f, 1.12f, 0f), 1.29f, 0.16f);
        mesh.Beam(new(0f, 0.15f, -0.55f), new(0f, 1.12f, 0.55f), 1.29f, 0.16f);
    }

    static void DrawDrum(MeshBuilder mesh, uint color)
    {
        mesh.Use(color, Surface.Plastic).Cylinder(Vector3.Zero, Vector3.Up, 0.34f, 8);
        mesh.Use(Tints.White, Surface.Plastic).Lathe([new(0.35f, 0.38f), new(0.35f, 0.62f)], 8);
    }
}
