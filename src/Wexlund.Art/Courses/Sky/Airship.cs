/*
 * Hangs an airship over the middle of the driving line's bounds, 32 above its highest point. Its
 * pose looks away from the line's first point, and the hull is long in x, so one flank faces the
 * start. Each flank carries a banner just clear of the hull. The line must have at least one
 * point.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>The show's airship, which hovers over the middle of a course.</summary>
static class Airship
{
    /// <summary>Above the highest point of the road, and so above its balloons.</summary>
    const float Altitude = 32f;

    static readonly Vector3 Hull = new(24f, 7f, 7f);
    static readonly Picture Banner = Signs.Fascia("star", "SKY STUNT SHOW", Tints.Gold, Tints.Night, Fonts.Heavy);

    public static void Moor(Scenery scenery, List<LinePoint> line, Livery livery)
    {
        var extent = new Polyline(line.Select(point => point.Position)).Bounds;
        var middle = extent.Centre with { Y = extent.Maximum.Y + Altitude };
        var pose = Pose.Facing(middle, middle - line[0].Position);
        scenery.Draw(Sight.Far, pose, mesh => Draw(mesh, livery));
        scenery.Sign(Banner, pose.Shifted(0f, 0f, Hull.Z + 0.1f), width: 25f);
        scenery.Sign(Banner, pose.Turned(180f).Shifted(0f, 0f, Hull.Z + 0.1f), width: 25f);
    }

    static void Draw(MeshBuilder mesh, Livery livery)
    {
        mesh.Use(Tints.White, Deck.Paint).Ellipsoid(Vector3.Zero, Hull, sides: 20);
        mesh.Use(Tints.Night).BevelledBox(new(2f, -7.6f, 0f), new(9f, 2.4f, 3f), 0.7f);
        mesh.Use(Tints.Bulb, Surface.Glowing(1.2f)).Box(new(2f, -7.8f, 0f), new(7f, 0.6f, 3.05f));
        // At x = 18 the hull's radius is about 4.63, so this cap of 4.8 lies just outside it, and
        // it ends at 24.6, past the hull's 24.
        mesh.Use(livery.Deck, Deck.Paint).Ellipsoid(Vector3.Right * 18f, new(6.6f, 4.8f, 4.8f), sides: 16);
        for (var roll = 0f; roll < 360f; roll += 90f)
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(roll, 0f, 0f));
            mesh.Sheet(new(-12f, 5f, 0f), new(-20f, 9.5f, 0f), new(-25f, 9.5f, 0f), new(-23f, 1f, 0f));
        }
    }
}
