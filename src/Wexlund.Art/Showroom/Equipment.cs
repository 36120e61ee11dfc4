using Wexlund.Art.Geometry;

namespace Wexlund.Art.Showroom;

/// <summary>What a workshop keeps along its walls. Each piece has its back at z = 0, and faces -z.</summary>
static class Equipment
{
    const uint Brushed = 0xAEB6C2;
    const uint Rubber = 0x17181B;

    public static void TyreRack(MeshBuilder mesh)
    {
        const float HalfLength = 1.35f;
        mesh.Use(0x2F5FA8, Surface.Plastic)
            .Mirrored(half =>
                half.Box(new(HalfLength, 1.45f, -0.05f), new(0.07f, 2.9f, 0.07f))
                    .Box(new(HalfLength, 1.45f, -0.7f), new(0.07f, 2.9f, 0.07f))
            );
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var level = 0.25f + 0.9f * shelf;
            mesh.Use(0xF08A12, Surface.Plastic).Box(new(0f, level, -0.38f), new(2f * HalfLength, 0.08f, 0.7f));
            for (var place = 0; place < 8 - shelf % 2; place++)
            {
                using var upright = mesh.Place(
                    new(-1.1f + 0.31f * place, level + 0.38f, -0.4f),
                    Quaternion.Euler(0f, 0f, 90f)
                );
                Tyre(mesh);
            }
        }
    }

    public static void TyreStack(MeshBuilder mesh)
    {
        for (var tyre = 0; tyre < 4; tyre++)
        {
            using var lying = mesh.Place(new Vector3(0.03f * (tyre % 2), 0.13f + 0.25f * tyre, -0.6f));
            Tyre(mesh);
        }
    }

    public static void ToolChest(MeshBuilder mesh, uint color, int drawers)
    {
        const float Drawer = 0.17f;
        const float Foot = 0.14f;
        var height = drawers * Drawer + 0.08f;
        mesh.Use(color, Surface.Lacquer)
            .BevelledBox(new(0f, Foot + height / 2f, -0.35f), new(1.2f, height, 0.6f), 0.02f);
        mesh.Use(Brushed, Surface.Steel).Box(new(0f, Foot + height + 0.02f, -0.35f), new(1.24f, 0.04f, 0.64f));
        mesh.Use(Rubber).Mirrored(half => half.Box(new(0.48f, Foot / 2f, -0.55f), new(0.07f, Foot, 0.12f)));
        for (var drawer = 0; drawer < drawers; drawer++)
        {
            var level = Foot + 0.04f + drawer * Drawer;
            mesh.Use(Rubber).Box(new(0f, level, -0.65f), new(1.1f, 0.018f, 0.01f));
            mesh.Use(0xDDE3EC, Surface.Glowing(0.25f)).Box(new(0f, level + 0.11f, -0.66f), new(0.9f, 0.022f, 0.03f));
        }
    }

    /// <summary>A board of spanners and hammers under a lit shelf of cans.</summary>
    public static void ToolBoard(MeshBuilder mesh)
    {
        uint[] cans = [0xD7263D, Hall.Amber, 0xE8ECF2, 0x2F8FE0, 0x35B56A];
        mesh.Use(0x566074, Surface.Glowing(0.25f)).Box(new(0f, 1.7f, -0.05f), new(2.7f, 0.95f, 0.04f));
        mesh.Use(Hall.DarkSteel).Box(new(0f, 2.22f, -0.18f), new(2.8f, 0.06f, 0.36f));
        mesh.Use(0xFFE2B0, Surface.Glowing(3f)).Box(new(0f, 2.18f, -0.3f), new(2.6f, 0.025f, 0.03f));
        for (var tool = 0; tool < 15; tool++)
        {
            var (x, length) = (-1.19f + 0.17f * tool, 0.25f + 0.05f * (tool % 8));
            var isHammer = tool >= 11;
            mesh.Use(isHammer ? 0xD7263Du : Brushed).Box(new(x, 2f - length / 2f, -0.09f), new(0.03f, length, 0.02f));
            mesh.Use(Brushed).Box(new(x, 2f, -0.1f), new(isHammer ? 0.13f : 0.07f, 0.06f, 0.03f));
            if (tool % 4 != 3)
            {
                mesh.Use(cans[tool % cans.Length], Surface.Plastic)
                    .Cylinder(new(x, 2.25f, -0.2f), new(x, 2.42f + 0.05f * (tool % 3), -0.2f), 0.06f, sides: 6);
            }
        }
    }

    public static void Drum(MeshBuilder mesh, uint color)
    {
        mesh.Use(color, Surface.Lacquer).Cylinder(new(0f, 0f, -0.55f), new(0f, 0.9f, -0.55f), 0.29f);
        mesh.Use(0xE8ECF2, Surface.Plastic).Cylinder(new(0f, 0.33f, -0.55f), new(0f, 0.57f, -0.55f), 0.295f);
    }

    /// <summary>Two posts, and arms at a height that carry a car along the wall.</summary>
    public static void Lift(MeshBuilder mesh, float height)
    {
        mesh.Mirrored(half =>
        {
            half.Use(Hall.Amber, Surface.Lacquer).BevelledBox(new(1.9f, 1.25f, -2.05f), new(0.18f, 2.5f, 0.18f), 0.02f);
            half.BevelledBox(new(1.9f, 1.25f, -0.15f), new(0.18f, 2.5f, 0.18f), 0.02f);
            half.Use(Hall.DarkSteel).Box(new(1.9f, height - 0.1f, -1.1f), new(0.2f, 0.1f, 2f));
            half.Box(new(1.9f, 0.02f, -2.05f), new(0.45f, 0.04f, 0.4f));
        });
        mesh.Use(0x7C8696, Surface.Steel)
            .Box(new(0f, height - 0.04f, -1.85f), new(4.5f, 0.08f, 0.42f))
            .Box(new(0f, height - 0.04f, -0.35f), new(4.5f, 0.08f, 0.42f));
        mesh.Use(0xF0F6FF, Surface.Glowing(2.5f)).Box(new(0f, height - 0.1f, -2.05f), new(3.2f, 0.025f, 0.03f));
    }

    public static void RollerDoor(MeshBuilder mesh)
    {
        const float HalfWidth = 3.1f;
        const int Slats = 14;
        const float Slat = 0.24f;
        for (var slat = 0; slat < Slats; slat++)
        {
            mesh.Use(slat == 9 ? 0x9CC8FFu : 0x707A8Bu, slat == 9 ? Surface.Glowing(1.2f) : Surface.Plastic)
                .Box(new(0f, (slat + 0.5f) * Slat, -0.3f), new(2f * HalfWidth, Slat - 0.025f, 0.06f));
            mesh.Use(slat % 2 == 0 ? Hall.Amber : Rubber, Surface.Plastic)
                .Mirrored(half => half.Box(new(HalfWidth + 0.1f, (slat + 0.5f) * Slat, -0.3f), new(0.22f, Slat, 0.3f)));
        }

        mesh.Use(Hall.DarkSteel)
            .Box(new(0f, Slats * Slat / 2f, -0.22f), new(2f * HalfWidth, Slats * Slat, 0.04f))
            .Box(new(0f, Slats * Slat + 0.16f, -0.3f), new(2f * HalfWidth + 0.5f, 0.32f, 0.5f));
    }

    public static void Lockers(MeshBuilder mesh)
    {
        for (var locker = -2; locker <= 2; locker++)
        {
            var x = locker * 0.52f;
            mesh.Use(0x2B4C86, Surface.Plastic).BevelledBox(new(x, 1.05f, -0.3f), new(0.5f, 2f, 0.5f), 0.015f);
            mesh.Use(Brushed).Box(new(x + 0.16f, 1.1f, -0.56f), new(0.03f, 0.16f, 0.02f));
            mesh.Use(Rubber).Box(new(x, 1.8f, -0.555f), new(0.3f, 0.12f, 0.01f));
        }
    }

    public static void Sofa(MeshBuilder mesh)
    {
        mesh.Use(0xA8322C, Surface.Plastic)
            .BevelledBox(new(0f, 0.3f, -0.65f), new(2.1f, 0.36f, 0.85f), 0.08f)
            .BevelledBox(new(0f, 0.65f, -0.32f), new(2.1f, 0.6f, 0.24f), 0.08f)
            .Mirrored(half => half.BevelledBox(new(1.1f, 0.4f, -0.65f), new(0.22f, 0.6f, 0.9f), 0.08f));
    }

    public static void TrophyShelf(MeshBuilder mesh)
    {
        Vector2[] cup = [new(0.09f, 0f), new(0.02f, 0.07f), new(0.02f, 0.16f), new(0.12f, 0.26f), new(0.14f, 0.42f)];
        mesh.Use(0xFFE2B0, Surface.Glowing(2f)).Box(new(0f, 1.5f, -0.2f), new(2.4f, 0.035f, 0.36f));
        for (var trophy = -2; trophy <= 2; trophy++)
        {
            using var placed = mesh.Place(new(trophy * 0.45f, 1.52f, -0.2f), scale: 1.3f - 0.2f * Math.Abs(trophy));
            mesh.Use(trophy % 2 == 0 ? 0xFFC83Du : 0xDDE3ECu, Surface.Steel with { Glow = 0.25f }).Lathe(cup, sides: 8);
        }
    }

    static void Tyre(MeshBuilder mesh) =>
        mesh.Use(0x26282D, Surface.Plastic)
            .Lathe(
                [
                    new(0.2f, -0.1f),
                    new(0.3f, -0.125f),
                    new(0.34f, -0.08f),
                    new(0.34f, 0.08f),
                    new(0.3f, 0.125f),
                    new(0.2f, 0.1f),
                    new(0.2f, -0.1f),
                ],
                sides: 12,
                creaseDegrees: 70f
            );
}
