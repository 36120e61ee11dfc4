/*
 * Describes how a service bay is marked, with one shared marker for each kind of service. The
 * constructor keeps the colour and size, from which it derives the badge, the sparkle and the
 * frame. DrawFrame reads both from the properties when the mesh is built, so they must not depend
 * on anything set later.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The glowing frame and the badge that show where to stop for a service.</summary>
public sealed class BayMarker
{
    public static readonly BayMarker Gas = new("gas-pump", Color.Hex(0xFF5A48), GasStationLayout.BaySize);
    public static readonly BayMarker Workshop = new("wrench", Color.Hex(0x38B6FF), WorkshopLayout.BaySize);
    public static readonly BayMarker Garage = new("warehouse", Color.Hex(0xFFC81E), GarageLayout.BaySize);
    public static readonly BayMarker Villa = new("house", Color.Hex(0x4BE08A), VillaLayout.BaySize);

    const float Lift = 0.06f;
    const float GlowHeight = 0.9f;

    internal BayMarker(string icon, Color color, Vector3 size)
    {
        (Color, Size) = (color, size);
        Mesh = new($"{icon} bay", DrawFrame);
        Badge = Signs.Badge(icon, color);
        Welcome = new()
        {
            Glows = true,
            Burst = 60,
            Duration = 0.1f,
            Lifetime = 1.1f,
            Velocity = Vector3.Up * 3f,
            Scatter = 1f,
            Spread = size.Flat / 2f,
            StartSize = 0.3f,
            EndSize = 0.05f,
            StartColor = color,
            EndColor = color.WithAlpha(0f),
        };
    }

    public Color Color { get; }
    public Vector3 Size { get; }

    /// <summary>For an unlit material.</summary>
    public Mesh Mesh { get; }

    public Picture Badge { get; }

    /// <summary>The sparkle that greets a car.</summary>
    public ParticleEffect Welcome { get; }

    void DrawFrame(MeshBuilder mesh)
    {
        var outline = ConvexPlan.Rectangle(Vector2.Zero, Size.X, Size.Z).Rounded(0.9f);
        mesh.Use(Color.WithAlpha(0.55f)).Walls(outline, Lift, GlowHeight);
        // Only the walls' upper edge, at 0.9, is above the limit of 0.12. It turns clear while the
        // foot at 0.06 keeps its 0.55, so the glow fades upward.
        mesh.Rework(vertex => vertex.Position.Y > Lift * 2f ? vertex with { Color = Color.WithAlpha(0f) } : vertex);
        mesh.Use(Color.WithAlpha(0.18f)).Top(outline, Lift);
        // Both outlines lie at the same height, so this is a flat border, 0.22 wide, in full
        // colour.
        mesh.Use(Color).Taper(outline, Lift, outline.Grown(-0.22f), Lift);
    }
}
