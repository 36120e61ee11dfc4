using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Street furniture. Each faces the road, and gives way to a car.</summary>
public static class StreetProps
{
    static readonly Surface Bulb = Surface.GlowingAtNight(4f);

    public static readonly Prop Lamp = ArmLamp(banner: null);
    public static readonly IReadOnlyList<Prop> BannerLamps = [ArmLamp(0xD04838), ArmLamp(0x2878A8)];

    /// <summary>Its pool is wide enough for four lanes, and it is seen from afar.</summary>
    public static readonly Prop HighwayLamp = Lamp with
    {
        DrawDistance = 420f,
        Glows = [Lamp.Glows[0] with { Range = 28f, Intensity = 0.8f, Color = Color.Hex(0xFFE2BC) }],
    };

    /// <summary>A lamp with two lanterns, for parks, quays and old squares.</summary>
    public static readonly Prop Lantern = new(new("lantern", DrawLantern))
    {
        FarMesh = new("lantern", mesh => mesh.Use(Tints.Iron).Rod(Vector3.Zero, Vector3.Up * 5f, 0.1f, sides: 3)),
        DrawDistance = 220f,
        Body = new(0.3f, 5f, 0.3f),
        Breaks = true,
        Glows = [new(new(0f, 4.9f, 0f), Glow.Warm, Range: 17f, Halo: 4.2f)],
    };

    /// <summary>It faces along the road, and its arm reaches over the lanes on its left.</summary>
    public static readonly Prop TrafficLight = new(new("traffic light", DrawTrafficLight))
    {
        DrawDistance = 200f,
        Body = new(0.3f, 6f, 0.3f),
        Breaks = true,
        Glows = [GreenHalo(-2.4f), GreenHalo(-5.6f)],
    };

    public static readonly Prop Bench = Small("bench", new(1.9f, 0.9f, 0.6f), DrawBench);

    public static readonly Prop Bin = Small(
        "bin",
        new(0.6f, 1f, 0.6f),
        mesh =>
        {
            mesh.Use(0x2C5C48).Lathe([new(0.24f, 0f), new(0.3f, 0.85f)], 8);
            mesh.Use(Tints.Iron).Lathe([new(0.33f, 0.85f), new(0.3f, 1f), new(0f, 1.08f)], 8);
        }
    );

    public static readonly Prop Hydrant = Small(
        "hydrant",
        new(0.35f, 0.8f, 0.35f),
        mesh =>
            mesh.Use(Tints.Red)
                .Lathe([new(0.18f, 0f), new(0.12f, 0.1f), new(0.12f, 0.6f), new(0.17f, 0.62f), new(0f, 0.82f)], 6)
                .Cylinder(new(-0.22f, 0.46f, 0f), new(0.22f, 0.46f, 0f), 0.06f, 5)
    );

    public static readonly Prop Cone = Small(
        "cone",
        new(0.5f, 0.8f, 0.5f),
        mesh =>
        {
            mesh.Use(0xF06420).Block(Vector3.Zero, 0.5f, 0.05f, 0.5f).Lathe([new(0.2f, 0.05f), new(0.03f, 0.8f)], 8);
            mesh.Use(Tints.White).Lathe([new(0.137f, 0.36f), new(0.1f, 0.53f)], 8);
        }
    );

    /// <summary>A café's table, two chairs and a parasol.</summary>
    public static readonly IReadOnlyList<Prop> Tables =
    [
        .. new uint[] { Tints.Red, 0x2878A8, 0xE8A82C, 0x2C9468 }.Select(color =>
            Small("table", new(1.6f, 2.6f, 1.6f), mesh => DrawTable(mesh, color)) with
            {
                DrawDistance = 170f,
            }
        ),
    ];

    public static readonly Prop BusShelter = new(new("bus shelter", DrawShelter))
    {
        Body = new(4f, 2.6f, 1.3f),
        Breaks = true,
        Glows = [new(new(0f, 2.3f, 0f), Glow.Cool, Range: 4f, Intensity: 0.6f)],
    };

    /// <summary>A cone of cloth in stripes of a colour and white.</summary>
    public static void StripedCanopy(MeshBuilder mesh, uint color, float radius, float rim, float tip, int stripes = 8)
    {
        foreach (var (index, side) in ConvexPlan.Regular(Vector2.Zero, radius, stripes).Sides.Index())
        {
            mesh.Use(index % 2 == 0 ? color : Tints.White);
            mesh.Sheet(side.From.AtHeight(rim), Vector3.Up * tip, side.To.AtHeight(rim));
        }
    }

    static Prop Small(string name, Vector3 body, Action<MeshBuilder> draw) =>
        new(new(name, draw))
        {
            DrawDistance = 100f,
            Body = body,
            Breaks = true,
        };

    static Glow GreenHalo(float x) => new(new(x, 5.3f, -0.1f), Color.Hex(0x30FF90), Range: 0f, Halo: 1.5f);

    static Prop ArmLamp(uint? banner)
    {
        Vector3[] post = [Vector3.Zero, new(0f, 7f, 0f), new(0f, 7.6f, 0.7f), new(0f, 7.7f, 2.5f)];
        return new(new("street lamp", Draw))
        {
            FarMesh = new("street lamp", mesh => mesh.Use(Tints.Iron).Tube(post, 0.1f, sides: 3)),
            FarMeshDistance = 100f,
            DrawDistance = 280f,
            Body = new(0.3f, 7.5f, 0.3f),
            Breaks = true,
            Glows = [new(new(0f, 7.5f, 2.7f), Glow.Warm, Range: 16f, Halo: 4.6f)],
        };

        void Draw(MeshBuilder mesh)
        {
            mesh.Use(Tints.Iron)
                .Tube(post, 0.07f, sides: 5)
                .Lathe([new(0.16f, 0f), new(0.13f, 1f), new(0.07f, 1.2f)], 6);
            mesh.Box(new(0f, 7.7f, 2.7f), new(0.36f, 0.13f, 0.95f));
            mesh.Use(Tints.Bulb, Bulb).Box(new(0f, 7.6f, 2.7f), new(0.27f, 0.08f, 0.7f));
            if (banner is { } color)
            {
                mesh.Use(color)
                    .Sheet(
                        new(0f, 6.3f, 0.12f),
                        new(0f, 6.3f, 0.85f),
                        new(0f, 4.8f, 0.85f),
                        new(0f, 4.45f, 0.48f),
                        new(0f, 4.8f, 0.12f)
                    );
                mesh.Use(Tints.White).Box(new(0f, 5.7f, 0.48f), new(0.02f, 0.16f, 0.73f));
            }
        }
    }

    static void DrawLantern(MeshBuilder mesh)
    {
        mesh.Use(0x24382F).Lathe([new(0.2f, 0f), new(0.13f, 0.9f), new(0.07f, 1.1f), new(0.05f, 5.2f)], 6);
        mesh.Rod(new(-0.65f, 4.45f, 0f), new(0.65f, 4.45f, 0f), 0.04f);
        foreach (var x in (float[])[-0.62f, 0.62f])
        {
            var glass = ConvexPlan.Rectangle(new(x, 0f), 0.4f, 0.4f);
            mesh.Use(Tints.Bulb, Bulb).Taper(glass.Grown(-0.11f), 4.48f, glass, 5f);
            mesh.Use(0x24382F).Spire(glass.Grown(0.05f), 5f, 5.3f);
        }
    }

    static void DrawTrafficLight(MeshBuilder mesh)
    {
        mesh.Use(0x30343A)
            .Tube([Vector3.Zero, new(0f, 5.5f, 0f), new(-0.5f, 6f, 0f), new(-6f, 6.1f, 0f)], 0.08f, sides: 5);
        foreach (var head in (Vector3[])[new(-2.4f, 5.65f, -0.1f), new(-5.6f, 5.65f, -0.1f), new(0f, 2.8f, -0.2f)])
        {
            using var facingTraffic = mesh.Place(head, Quaternion.Euler(-90f, 0f, 0f));
            mesh.Use(0x1C1E22).Box(Vector3.Zero, new(0.44f, 0.26f, 1.16f));
            DrawLenses(mesh);
            using var behind = mesh.Place(Vector3.Zero, Quaternion.Euler(0f, 0f, 180f));
            DrawLenses(mesh);
        }
    }

    static void DrawLenses(MeshBuilder mesh)
    {
        mesh.Use(0x581414).Disc(new(0f, 0.14f, 0.35f), 0.13f, 8).Use(0x584410).Disc(new(0f, 0.14f, 0f), 0.13f, 8);
        mesh.Use(0x30FF90, Surface.Glowing(1.6f)).Disc(new(0f, 0.14f, -0.35f), 0.13f, 8);
    }

    static void DrawBench(MeshBuilder mesh)
    {
        mesh.Use(Tints.Wood)
            .Box(new(0f, 0.45f, 0f), new(1.9f, 0.06f, 0.5f))
            .Box(new(0f, 0.76f, -0.27f), new(1.9f, 0.3f, 0.05f));
        mesh.Use(Tints.Iron)
            .Mirrored(half =>
                half.Tube([new(0.8f, 0f, 0.22f), new(0.8f, 0.42f, 0.2f), new(0.8f, 0.42f, -0.3f)], 0.04f, 3)
                    .Rod(new(0.8f, 0f, -0.3f), new(0.8f, 0.9f, -0.32f), 0.04f, 3)
            );
    }

    static void DrawTable(MeshBuilder mesh, uint color)
    {
        mesh.Use(Tints.White)
            .Rod(Vector3.Zero, Vector3.Up * 2.5f, 0.035f)
            .Ledge(ConvexPlan.Regular(Vector2.Zero, 0.5f, 6), 0.72f, 0.76f, 0f);
        mesh.Use(Tints.Wood)
            .Mirrored(half =>
                half.Block(new(0.85f, 0f, 0f), 0.4f, 0.45f, 0.4f).Block(new(1.05f, 0.45f, 0f), 0.05f, 0.45f, 0.4f)
            );
        StripedCanopy(mesh, color, radius: 1.5f, rim: 2.15f, tip: 2.7f);
    }

    static void DrawShelter(MeshBuilder mesh)
    {
        mesh.Use(Tints.Iron).Box(new(0f, 2.55f, 0f), new(4.2f, 0.12f, 1.6f));
        mesh.Mirrored(half => half.Block(new(1.9f, 0f, -0.6f), 0.1f, 2.5f, 0.1f));
        mesh.Use(0x6C98AC, Surface.Lacquer).Block(new(0f, 0.4f, -0.6f), 3.7f, 1.9f, 0.04f);
        mesh.Use(Tints.Wood).Box(new(0f, 0.5f, -0.3f), new(3f, 0.06f, 0.4f));
        mesh.Use(0xF0B040, Surface.GlowingAtNight(1.2f)).Block(new(1.9f, 0.3f, 0.05f), 0.12f, 2f, 1.1f);
    }
}
