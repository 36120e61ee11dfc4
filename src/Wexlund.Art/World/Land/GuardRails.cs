/*
 * Puts guard rails along both sides of the highways in the outskirts. Describe sends each line
 * through GuardRightOf twice, the second time reversed, so that the left side becomes the right.
 * That method gathers neighbouring wanted posts into runs, and Raise turns each run into one solid
 * barrier with separately drawn rails and posts.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Steel rails along the highway. They leave gaps at junctions, lay-bys, ramps and the beach.</summary>
static class GuardRails
{
    const float PostSpacing = 5f;
    const float Setback = 2.7f;
    const float JunctionGap = 55f;
    /// <summary>
    /// Eight posts make a rail 35 long, with four at full height between the diving ends.
    /// </summary>
    const int FewestPosts = 8;
    const float Top = 1.05f;

    /// <summary>Each end dives into the ground over so many posts, so that nobody meets it head on.</summary>
    const float DivingPosts = 2f;

    public static void Describe(Scenery scenery)
    {
        foreach (var road in WorldMap.RoadsOf(Regions.Outskirts).Where(road => road.Kind == RoadKinds.Highway))
        {
            GuardRightOf(scenery, road.Line, road.Kind);
            GuardRightOf(scenery, road.Line.Reversed(), road.Kind);
        }
    }

    static void GuardRightOf(Scenery scenery, Polyline line, RoadKind kind)
    {
        List<Vector3> run = [];
        foreach (var along in line.Stations(PostSpacing, JunctionGap))
        {
            var post = Roadside.OnVerge(line, along, kind.HalfWidth + Setback).Position;
            if (IsWanted(post))
            {
                run.Add(post);
            }
            else
            {
                Raise(scenery, run);
                run = [];
            }
        }

        // The last run has no unwanted post after it to close it. Raise ignores runs that are
        // empty or too short.
        Raise(scenery, run);
    }

    /// <summary>
    /// A post has to be over 32 inland, over 22 from each site and over 110 from each ramp.
    /// </summary>
    static bool IsWanted(Vector3 post) =>
        Terrain.Seaward(post.OnMap) < -32f
        && Places.Sites.All(site => site.GapTo(post) > 22f)
        && Stunts.Ramps.All(ramp => Vector3.Distance(ramp.Position, post) > 110f);

    static void Raise(Scenery scenery, List<Vector3> posts)
    {
        if (posts.Count < FewestPosts)
        {
            return;
        }

        // The drop depends on the nearer end: 1.05 at the end post, 0.525 at the next, and none
        // from the third on. The drawn posts use these lowered points too, so they sink with the
        // rail.
        var rail = new Polyline(
            posts.Select((post, index) => post - Vector3.Up * Top * Dive(Math.Min(index, posts.Count - 1 - index)))
        );
        scenery.Ground(
            Footing.Road,
            mesh => mesh.Sweep(rail, new(-0.1f, -0.3f), new(-0.1f, Top), new(0.1f, Top), new(0.1f, -0.3f))
        );
        foreach (var piece in Roadway.Pieces(rail))
        {
            scenery.DrawNear(Sight.Far, piece.Bounds.Centre, mesh => DrawRail(mesh, piece));
        }

        foreach (var post in rail.Points)
        {
            scenery.DrawNear(
                Sight.Middle,
                post,
                mesh => mesh.Use(0x6C747C).Rod(post, post + Vector3.Up * (Top - 0.1f), 0.09f, sides: 3)
            );
        }

        static float Dive(int postsFromEnd) => float.Clamp01(1f - postsFromEnd / DivingPosts);
    }

    static void DrawRail(MeshBuilder mesh, Polyline line) =>
        mesh.Use(Tints.Steel)
            .Sweep(line, new(-0.06f, Top - 0.44f), new(-0.2f, Top - 0.26f), new(-0.06f, Top), new(0f, Top - 0.44f));
}
