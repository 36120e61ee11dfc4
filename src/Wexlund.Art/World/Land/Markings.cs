/*
 * Lays road paint as thin strips just above the surface. For a road, Paint first shortens the line
 * to leave room at the junctions, then runs the lines and dashes along it through Stripe, which
 * drapes them over the relief. The junction mouths are different: they are flat shapes drawn in
 * the frame of a pose at the stop line. A plot gets a closed, draped frame instead.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The paint on a road: its lines and, at a town's junctions, crossings, stop lines and arrows.</summary>
public static class Markings
{
    const float LineWidth = 0.15f;
    const float DashLength = 3f;
    const float CrossingLength = 3.4f;

    /// <summary>From a junction's edge to the stop line.</summary>
    const float CrossingRoom = 9f;

    public static void Paint(Scenery scenery, Road road, bool hasCrossings)
    {
        // Only a junction of more than two roads, and only with crossings wanted, takes 9 m off
        // the line. Elsewhere the paint runs on to the clear end.
        var (from, to) = (road.ClearFrom + Room(road.From), road.ClearTo - Room(road.To));
        // A one-way road gets a dashed middle line over its full length and nothing else.
        if (road.Kind.IsOneWay)
        {
            PaintDashes(scenery, road.Line, offset: 0f, spacing: 6f);
            return;
        }

        var line = new Polyline(road.Line.Between(from, to));
        PaintLines(scenery, line, road.Kind);
        if (hasCrossings)
        {
            // The pose at the end already looks into road.To. The one at the start looks away from
            // road.From, hence the half turn below.
            PaintJunctionMouth(scenery, line.PoseAt(line.Length), road.Kind, road.To);
            PaintJunctionMouth(scenery, line.PoseAt(0f).Turned(180f), road.Kind, road.From);
        }

        float Room(Junction junction) => hasCrossings && junction.Roads.Count > 2 ? CrossingRoom : 0f;
    }

    /// <summary>A yellow frame round a plot on open land.</summary>
    public static void Paint(Scenery scenery, Site site)
    {
        var frame = ConvexPlan.Rectangle(Vector2.Zero, site.Width - 3f, site.Depth - 3f).Rounded(2f);
        // The first corner is repeated at the end, or the frame would stay open on one side.
        var line = new Polyline(
            frame.Corners.Append(frame.Corners[0]).Select(corner => site.Pose.ToWorld(corner.AtHeight(0f)))
        );
        scenery.DrawNear(
            Sight.Middle,
            site.Position,
            mesh =>
                Roadway.Drape(
                    mesh.Use(Tints.YellowLine, Pattern.Asphalt),
                    line,
                    [new(-0.18f, 0.03f), new(0.18f, 0.03f)]
                )
        );
    }

    /// <summary>Paint lies as close over level ground as it can, and clears the facets of a slope.</summary>
    static float LiftOver(Polyline line) => line.Bounds.Size.Y > 0.01f ? 0.035f : 0.012f;

    static void PaintLines(Scenery scenery, Polyline line, RoadKind kind)
    {
        // The edge line keeps at least 0.5 m inside the surface. Two lanes of 3.5 m on a half
        // width of 7 m would put it at 7, so it moves in to 6.5.
        var edge = MathF.Min(kind.Lanes * kind.LaneWidth, kind.HalfWidth - 0.5f);
        foreach (var side in (float[])[-1f, 1f])
        {
            foreach (var piece in Roadway.Pieces(line))
            {
                // Both sides together make the double centre line. At 0.16 m from the middle and
                // 0.15 m wide, the two stripes leave 0.17 m between them.
                scenery.DrawNear(
                    Sight.Far,
                    piece.Bounds.Centre,
                    mesh => Stripe(mesh, piece, side * 0.16f, Tints.YellowLine)
                );
                scenery.DrawNear(
                    Sight.Middle,
                    piece.Bounds.Centre,
                    mesh => Stripe(mesh, piece, side * edge, Tints.WhiteLine)
                );
            }

            // Starts at 1 because the centre line already bounds the first lane. A road with one
            // lane each way gets no dashes.
            for (var lane = 1; lane < kind.Lanes; lane++)
            {
                PaintDashes(scenery, line, side * lane * kind.LaneWidth, spacing: kind.SpeedLimit > 60f ? 11f : 7f);
            }
        }
    }

    static void PaintDashes(Scenery scenery, Polyline line, float offset, float spacing)
    {
        foreach (var along in line.Stations(spacing))
        {
            scenery.DrawNear(
                Sight.Middle,
                line.PointAt(along),
                mesh =>
                {
                    // A dash is a straight piece between two points of the line, 1.5 m either side
                    // of its station. The offset is applied afterwards, to the right of that
                    // piece.
                    var dash = new Polyline([
                        line.PointAt(along - DashLength / 2f),
                        line.PointAt(along + DashLength / 2f),
                    ]);
                    Stripe(mesh, dash, offset, Tints.WhiteLine);
                }
            );
        }
    }

    /// <summary>
    /// The lift is judged on the piece given, so a dash on a level stretch lies low even where the
    /// road climbs elsewhere.
    /// </summary>
    static void Stripe(MeshBuilder mesh, Polyline line, float offset, uint color) =>
        Roadway.Drape(
            mesh.Use(color, Pattern.Asphalt),
            line,
            [new(offset - LineWidth / 2f, LiftOver(line)), new(offset + LineWidth / 2f, LiftOver(line))]
        );

    /// <param name="scenery">Where it is drawn.</param>
    /// <param name="stopLine">On the centre line, looking into the junction.</param>
    /// <param name="kind">The road's cross-section.</param>
    /// <param name="junction">What lies ahead.</param>
    static void PaintJunctionMouth(Scenery scenery, Pose stopLine, RoadKind kind, Junction junction)
    {
        if (junction.Roads.Count <= 2)
        {
            return;
        }

        // Inside this mesh, z points into the junction and x to the right of someone driving
        // towards it. The lift is in the pose, so the shapes stay at height 0.
        scenery.Draw(
            Sight.Middle,
            stopLine.Shifted(0f, 0.012f, 0f),
            mesh =>
            {
                mesh.Use(Tints.WhiteLine, Pattern.Asphalt);
                // Covers only the half that drives towards the junction, from 0.3 m right of the
                // centre to 0.5 m short of the edge.
                mesh.Floor(new(kind.HalfWidth / 2f - 0.1f, 0f, 0.2f), new(kind.HalfWidth - 0.8f, 0.45f));
                // Bars are laid in mirrored pairs. Starting at half the step keeps the 1.1 m
                // rhythm across the centre line. They reach from 1.6 to 5 m past the stop line,
                // within the 9 m that Paint left free.
                for (var x = 0.55f; x < kind.HalfWidth - 0.6f; x += 1.1f)
                {
                    mesh.Floor(new(x, 0f, 3.3f), new(0.58f, CrossingLength))
                        .Floor(new(-x, 0f, 3.3f), new(0.58f, CrossingLength));
                }

                for (var lane = 0; lane < kind.Lanes; lane++)
                {
                    Arrow(mesh, new(kind.LaneOffset(lane), 0f, -6f));
                }

                // The negated offset puts it in the first lane of the opposite direction, 14 m
                // back from the stop line.
                DrawManhole(mesh, new(-kind.LaneOffset(0), 0f, -14f));
            }
        );
    }

    static void DrawManhole(MeshBuilder mesh, Vector3 middle)
    {
        var rim = ConvexPlan.Regular(middle.OnMap, 0.52f, 10);
        // Both outlines lie at height 0, so the taper is a flat ring 0.07 m wide, and the darker
        // lid fills the hole in it.
        mesh.Use(0x686A6E, Pattern.Asphalt).Taper(rim, 0f, rim.Grown(-0.07f), 0f);
        mesh.Use(0x3E4046, Pattern.Asphalt).Top(rim.Grown(-0.07f), 0f);
    }

    /// <summary>
    /// The shaft is centred on the middle, so it ends at 1.3 m, just where the head begins. The
    /// head's corners run clockwise from above to face up.
    /// </summary>
    static void Arrow(MeshBuilder mesh, Vector3 middle) =>
        mesh.Floor(middle, new(0.2f, 2.6f))
            .Triangle(
                middle + new Vector3(-0.45f, 0f, 1.3f),
                middle + new Vector3(0f, 0f, 3f),
                middle + new Vector3(0.45f, 0f, 1.3f)
            );
}
