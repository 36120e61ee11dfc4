using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>What stands out from a wall round a window. The origin is the middle of the sill.</summary>
static class WindowTrim
{
    const float RailHeight = 0.95f;
    const float BalconyWidth = 2.2f;
    const float BalconyDepth = 0.85f;
    const int Bars = 8;

    public static void Sill(MeshBuilder mesh, bool hasFlowers)
    {
        Shelf(mesh.Use(Tints.Trim), width: 1.7f, depth: 0.22f);
        if (hasFlowers)
        {
            mesh.Use(0x4C8038)
                .Block(new(0f, 0f, 0.2f), 1.4f, 0.26f, 0.3f)
                .Use(0xE04860)
                .Block(new(0f, 0.26f, 0.2f), 1.25f, 0.12f, 0.26f);
        }
    }

    public static void Shutters(MeshBuilder mesh) =>
        mesh.Front(new(1.02f, 0.1f, 0.06f), 0.5f, 1.85f).Front(new(-1.02f, 0.1f, 0.06f), 0.5f, 1.85f);

    public static void Balcony(MeshBuilder mesh)
    {
        const float half = BalconyWidth / 2f - 0.04f;
        Shelf(mesh.Use(Tints.Trim), BalconyWidth, BalconyDepth);
        var rail = new Vector3(half, RailHeight, BalconyDepth - 0.04f);
        mesh.Use(0x24282C)
            .Tube([rail with { Z = 0f }, rail, rail with { X = -half }, new(-half, RailHeight, 0f)], 0.04f, sides: 3);
        for (var bar = 0; bar < Bars; bar++)
        {
            // A sliver that stands out from the wall still shows to someone who looks along the street.
            var foot = new Vector3(float.Lerp(-half, half, bar / (Bars - 1f)), 0f, rail.Z);
            Vector3 top = foot with { Y = RailHeight },
                nose = foot + Vector3.Forward * 0.04f,
                aside = new(0.04f, 0f, -0.04f);
            mesh.Face(Vector3.Right, nose, top, foot + aside)
                .Face(-Vector3.Right, nose, top, foot + aside with { X = -aside.X });
        }
    }

    /// <summary>A slab as the street sees it: from below, from the front and from both ends.</summary>
    static void Shelf(MeshBuilder mesh, float width, float depth)
    {
        const float thickness = 0.14f;
        Vector3 left = new(width / 2f, -thickness, depth),
            right = left with { X = -left.X };
        mesh.Wall(left, right, thickness)
            .Wall(left with { Z = 0f }, left, thickness)
            .Wall(right, right with { Z = 0f }, thickness);
        mesh.Face(-Vector3.Up, left, right, right with { Z = 0f }, left with { Z = 0f });
    }
}
