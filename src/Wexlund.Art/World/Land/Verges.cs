/*
 * Walks both edges of the outskirts' roads, tracks included, in steps of one panel. At each step
 * Edge chooses by the road's surface and the bend there: posts and kerbs for paved roads, fences
 * for tracks, and perhaps a tuft of grass for either. Things are only drawn, with no solids added.
 * Draw takes a mesh in the frame of its pose, while DrawNear takes one in world coordinates, which
 * is why posts start at zero and fences at real positions.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.Roadside;

namespace Wexlund.Art.World;

/// <summary>
/// The small things that flash by at a country road's edge and show where it goes: posts, striped kerbs, fences and
/// wild flowers. A car passes through them all.
/// </summary>
sealed class Verges(Scenery scenery)
{
    /// <summary>
    /// Also the step between stations, so a kerb or fence reaches to where the next one starts.
    /// </summary>
    const float PanelLength = 4f;
    const int PanelsAPost = 4;

    // Bends, as the sine of the turn over 40 m.
    const float HighwayBend = 0.14f;
    /// <summary>
    /// About 13 degrees, against about 8 for a highway.
    /// </summary>
    const float TrackBend = 0.22f;

    static readonly uint[] Flowers = [Tints.White, 0xF0C830, 0xD84040, 0x9078D8];

    readonly RandomSource dice = new(71);

    public void Describe()
    {
        foreach (var road in WorldMap.RoadsOf(Regions.Outskirts))
        {
            foreach (var (index, along) in road.Line.Stations(PanelLength, margin: 28f).Index())
            {
                Edge(road, along, side: 1f, hasPost: index % PanelsAPost == 0);
                Edge(road, along, side: -1f, hasPost: index % PanelsAPost == 0);
            }
        }
    }

    /// <summary>Positive where the line bends to the right.</summary>
    static float BendAt(Polyline line, float along)
    {
        var here = line.PointAt(along);
        // Both directions have length 1, so on level ground Y is the sine of the angle between
        // them. It is 0 on a straight.
        return Vector3
            .Cross((here - line.PointAt(along - 40f)).Normalized, (line.PointAt(along + 40f) - here).Normalized)
            .Y;
    }

    static void DrawPost(MeshBuilder mesh)
    {
        mesh.Use(Tints.White).Rod(Vector3.Zero, Vector3.Up * 1.2f, 0.09f, sides: 3);
        // Slightly thicker than the post, or the glowing band would be hidden inside it.
        mesh.Use(0xF04820, Surface.GlowingAtNight(4f)).Rod(Vector3.Up * 0.85f, Vector3.Up * 1.08f, 0.1f, sides: 3);
    }

    /// <summary>
    /// Draws the upright at its start only, since the next panel brings its own.
    /// </summary>
    static void DrawFence(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Use(0x80644A)
            .Rod(from, from + Vector3.Up * 1.35f, 0.11f)
            .Rod(from + Vector3.Up * 1.1f, to + Vector3.Up * 1.1f, 0.07f, sides: 3)
            .Rod(from + Vector3.Up * 0.6f, to + Vector3.Up * 0.6f, 0.07f, sides: 3);

    static void DrawKerb(MeshBuilder mesh, Polyline line, float along, float edge)
    {
        const float width = 1.1f;
        Vector2[] section = [new(edge - width / 2f, 0.04f), new(edge + width / 2f, 0.04f)];
        foreach (var (half, color) in new[] { Tints.Red, Tints.White }.Index())
        {
            // Red covers the first 2 m of the panel and white the next 2, so the stripes keep
            // alternating into the following panel.
            var start = along + half * PanelLength / 2f;
            Roadway.Drape(
                mesh.Use(color, Pattern.Asphalt),
                new([line.PointAt(start), line.PointAt(start + PanelLength / 2f)]),
                section
            );
        }
    }

    static void DrawTuft(MeshBuilder mesh, uint? flower)
    {
        for (var blade = 0; blade < 4; blade++)
        {
            // Steps of 97 degrees spread the blades almost evenly without a strict cross.
            using var turned = mesh.Place(Vector3.Zero, blade * 97f);
            var tip = new Vector3(0.1f, 0.55f + blade % 2 * 0.25f, 0.4f);
            mesh.Use(blade % 2 == 0 ? 0x6C9444u : 0x588440u).Sheet(new(-0.14f, 0f, 0.1f), tip, new(0.14f, 0f, 0.1f));
            // Only the odd blades bear flowers. Their tips are at 0.8 m, above the 0.55 of the
            // others. A null flower leaves plain grass.
            if (flower is { } color && blade % 2 == 1)
            {
                mesh.Use(color).Spire(ConvexPlan.Regular(tip.OnMap, 0.13f, 3), tip.Y - 0.08f, tip.Y + 0.1f);
            }
        }
    }

    void Edge(Road road, float along, float side, bool hasPost)
    {
        var (line, half) = (road.Line, road.Kind.HalfWidth);
        // Times the side, the bend is positive where the road turns towards this edge and negative
        // on the outside of the curve.
        var (foot, bend) = (OnVerge(line, along, side * (half + 2.2f)), BendAt(line, along) * side);
        if (Places.Sites.Any(site => site.GapTo(foot.Position) < 9f))
        {
            return;
        }

        if (road.Kind.IsPaved && hasPost)
        {
            scenery.Draw(Sight.Middle, foot, DrawPost);
        }

        // The size alone counts here, so a sharp bend gets kerbs on both edges.
        if (road.Kind.IsPaved && MathF.Abs(bend) > HighwayBend)
        {
            scenery.DrawNear(Sight.Middle, foot.Position, mesh => DrawKerb(mesh, line, along, side * (half + 0.2f)));
        }

        // Fences stand only on the outside of a bend, where a car would run off.
        if (!road.Kind.IsPaved && bend < -TrackBend)
        {
            var next = OnVerge(line, along + PanelLength, side * (half + 2.2f)).Position;
            scenery.DrawNear(Sight.Middle, foot.Position, mesh => DrawFence(mesh, foot.Position, next));
        }

        // Sown at a random spot within the panel, 3 to 9 m beyond the road's edge, so that no rows
        // show.
        Sow(OnVerge(line, along + dice.Range(0f, PanelLength), side * (half + dice.Range(3f, 9f))));
    }

    void Sow(Pose foot)
    {
        // The flower is drawn before it is known whether the tuft will stand, so a bare spot by
        // the sea still uses up draws.
        uint? flower = dice.Chance(0.45f) ? dice.Pick(Flowers) : null;
        if (dice.Chance(0.7f) && Terrain.Seaward(foot.Position.OnMap) < -8f)
        {
            scenery.Draw(Sight.Near, foot.Turned(dice.Range(0f, 360f)), mesh => DrawTuft(mesh, flower));
        }
    }
}
