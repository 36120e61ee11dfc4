using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The surface of roads and plots that lie on open land, draped over its relief.</summary>
public static class Roadway
{
    const float PieceLength = 72f;
    const float ShoulderWidth = 3.5f;
    const float ShoulderDrop = 0.4f;

    /// <summary>Where a track meets a road, it passes under it.</summary>
    const float TrackDrop = 0.05f;

    /// <summary>Lays a road's surface and shoulders, to see and to drive on.</summary>
    public static void Pave(Scenery scenery, Road road)
    {
        var half = road.Kind.HalfWidth;
        var level = road.Kind.IsPaved ? 0f : -TrackDrop;
        Vector2[] section =
        [
            new(-half - ShoulderWidth, -ShoulderDrop),
            new(-half, level),
            new(half, level),
            new(half + ShoulderWidth, -ShoulderDrop),
        ];
        scenery.Ground(road.Kind.IsPaved ? Footing.Road : Footing.Dirt, mesh => Drape(mesh, road.Line, section));
        foreach (var piece in Pieces(road.Line))
        {
            Action<MeshBuilder, Polyline, Vector2[]> draw = road.Kind.IsPaved ? DrawAsphalt : DrawTrack;
            scenery.DrawNear(Sight.Far, piece.Bounds.Centre, mesh => draw(mesh, piece, section));
        }
    }

    /// <summary>Fills the corners between the roads of a junction, so that a car can cut them.</summary>
    public static void Pave(Scenery scenery, Junction junction)
    {
        var paved = junction.Roads.Where(road => road.Kind.IsPaved).ToList();
        if (paved.Count > 2)
        {
            LayPatch(scenery, CornerFill(junction, paved), junction.Position.OnMap, Footing.Road, 0f);
        }
        else if (paved.Count == 0)
        {
            var clearing = ConvexPlan.Regular(junction.Position.OnMap, 17f, 12).Corners;
            LayPatch(scenery, clearing, junction.Position.OnMap, Footing.Dirt, 0.02f - TrackDrop);
        }
    }

    public static void Pave(Scenery scenery, Site site)
    {
        var (side, front) = (site.Width / 2f, site.Depth / 2f);
        Vector2[] outline = [new(-side - 10f, front + 1f), new(-side, front - 7f), new(-side, -front), new(0f, -front)];
        var whole = outline.Concat(Enumerable.Reverse(outline[..^1]).Select(point => point with { X = -point.X }));
        var corners = whole.Append(new(0f, front + 1f)).Select(point => site.Pose.ToWorld(point.AtHeight(0f)).OnMap);

        // A ray can slip through the point where the triangles meet, so that is not the middle, where things are put.
        LayPatch(scenery, [.. corners], site.Pose.ToWorld(new(0.7f, 0f, 1.1f)).OnMap, Footing.Road, 0f);
    }

    /// <summary>A line cut into lengths that share their ends, so that each can join the tile that it lies in.</summary>
    public static IEnumerable<Polyline> Pieces(Polyline line)
    {
        var steps = Math.Max((int)(PieceLength * line.Points.Count / line.Length), 1);
        for (var start = 0; start < line.Points.Count - 1; start += steps)
        {
            // A step of overlap hides the wedge that would open on the outside of a bend.
            yield return new(line.Points.Skip(start).Take(steps + 2));
        }
    }

    /// <summary>A sheet along a line, through points that lie (metres to the right, metres above the relief).</summary>
    public static void Drape(
        MeshBuilder mesh,
        Polyline line,
        Vector2[] section,
        Func<int, int, Color>? colorAt = null
    ) =>
        mesh.Grid(
            section.Length,
            line.Points.Count,
            (across, along) =>
            {
                var point = (line.Points[along] + line.RightAt(along) * section[across].X).OnMap;
                return OnRelief(mesh, point, section[across].Y) with
                {
                    Color = colorAt?.Invoke(across, along) ?? mesh.Color,
                };
            }
        );

    static Vertex OnRelief(MeshBuilder mesh, Vector2 point, float lift) =>
        mesh.Corner(point.AtHeight(Relief.RoadHeight(point) + lift), Vector3.Up);

    static void DrawAsphalt(MeshBuilder mesh, Polyline line, Vector2[] section)
    {
        Drape(mesh.Use(Tints.Asphalt, Pattern.Asphalt), line, [section[1], Vector2.Zero, section[2]]);
        var sunk = new Vector2(0f, -0.03f);
        Drape(mesh.Use(0x948C78, Pattern.Dirt), line, [section[0], section[1] + sunk]);
        Drape(mesh, line, [section[2] + sunk, section[3]]);
    }

    static void DrawTrack(MeshBuilder mesh, Polyline line, Vector2[] section)
    {
        var (earth, verge) = (Color.Hex(Tints.Earth), Color.Hex(0x7A8444));
        var level = section[1].Y;
        Vector2[] rutted =
        [
            .. section[..2],
            .. new[] { -3f, -1.8f, 0f, 1.8f, 3f }.Select(x => new Vector2(x, level)),
            .. section[2..],
        ];
        float[] shades = [1f, 1f, 1.12f, 0.84f, 1.14f, 0.84f, 1.12f, 1f, 1f];
        Drape(
            mesh.Use(earth, Pattern.Dirt),
            line,
            rutted,
            (across, _) => across == 0 || across == rutted.Length - 1 ? verge : earth.Shade(shades[across])
        );
    }

    static Vector2[] CornerFill(Junction junction, List<Road> roads) =>
        [
            .. from road in roads.OrderBy(road => MathF.Atan2(junction.Heading(road).Z, junction.Heading(road).X))
            let mouth = road.LineFrom(junction).PoseAt(junction.ReachAlong(road) + 12f)
            from side in new[] { 1f, -1f }
            select mouth.ToWorld(Vector3.Right * side * road.Kind.HalfWidth).OnMap,
        ];

    static void LayPatch(Scenery scenery, IReadOnlyList<Vector2> outline, Vector2 middle, Footing footing, float lift)
    {
        var (color, pattern) = footing == Footing.Road ? (Tints.Asphalt, Pattern.Asphalt) : (Tints.Earth, Pattern.Dirt);
        scenery.Ground(footing, Fan);
        scenery.DrawNear(Sight.Far, middle.AtHeight(0f), mesh => Fan(mesh.Use(color, pattern)));

        void Fan(MeshBuilder mesh) =>
            mesh.Grid(
                outline.Count + 1,
                4,
                (corner, ring) =>
                {
                    var edge = outline[corner % outline.Count];
                    return ring < 3
                        ? OnRelief(mesh, Vector2.Lerp(middle, edge, ring / 2f), lift - 0.01f)
                        : OnRelief(mesh, edge + Vector2.Normalize(edge - middle) * 2.5f, -ShoulderDrop);
                }
            );
    }
}
