/*
 * Draws the light of a route point as one mesh, with a badge picture and rising sparks that share
 * its colour. The mesh stacks a low ring wall, a thin beam that starts a metre over the badge, and
 * flat rings on the road. Static fields are set from the top down, so the colour must stay above
 * the badge and the sparks that read it.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Art.World;

namespace Wexlund.Art.Progression;

/// <summary>A point of the first route: a ring of light on the road, a beam out of it, and a badge over it.</summary>
public static class RoutePointArt
{
    public const float Radius = 5f;

    /// <summary>The badge's height over the road, in metres.</summary>
    public const float BadgeAltitude = 6.5f;

    const float Lift = 0.06f;
    const float RingHeight = 1.6f;
    const float BeamHeight = 45f;
    const int Sides = 32;

    public static readonly Color Color = Palette.Accent;

    /// <summary>For an unlit material.</summary>
    public static readonly Mesh Glow = new("route point glow", DrawGlow);

    public static readonly Picture Badge = Signs.Badge("flag-checkered", Color);

    public static readonly ParticleEffect Sparks = new()
    {
        Glows = true,
        Rate = 12f,
        Lifetime = 2f,
        Velocity = Vector3.Up * 2.5f,
        Spread = new(Radius * 0.7f, 0f, Radius * 0.7f),
        StartSize = 0.25f,
        EndSize = 0.05f,
        StartColor = Color,
        EndColor = Color.WithAlpha(0f),
    };

    static void DrawGlow(MeshBuilder mesh)
    {
        var ring = ConvexPlan.Regular(Vector2.Zero, Radius, Sides);
        mesh.Use(Color.WithAlpha(0.55f)).Walls(ring, Lift, RingHeight);
        mesh.Use(Color.WithAlpha(0.35f))
            .Walls(ConvexPlan.Regular(Vector2.Zero, 0.4f, 8), BadgeAltitude + 1f, BeamHeight);
        // Picks the upper edges by height alone and makes them clear: 1.5 to 6.5 catches the top
        // of the ring wall, 45 and over the top of the beam. The beam's foot at 7.5 falls between
        // the two and keeps its colour, so new heights must leave it there.
        mesh.Rework(vertex =>
            vertex.Position.Y is (> RingHeight - 0.1f and < BadgeAltitude) or >= BeamHeight
                ? vertex with
                {
                    Color = Color.WithAlpha(0f),
                }
                : vertex
        );
        mesh.Use(Color.WithAlpha(0.2f)).Top(ring, Lift);
        mesh.Use(Color).Taper(ring, Lift, ring.Grown(-0.3f), Lift);
        mesh.Use(Color.White.WithAlpha(0.8f)).Taper(ring.Grown(-0.9f), Lift, ring.Grown(-1f), Lift);
    }
}
