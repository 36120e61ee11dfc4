/*
 * Hangs pairs of balloons along a road, each pair on a girder that reaches out on both sides. Hang
 * walks the slices in order and takes the first one that is due and has room for both balloons,
 * then waits 26 slices. Draw builds a balloon upward from its knot: rope, burner, then striped
 * envelope.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>The pairs of striped balloons that a sky road hangs from.</summary>
static class Balloons
{
    const int SlicesBetweenPairs = 26;
    const int Gores = 12;

    /// <summary>From the road's edge out to a balloon's rope.</summary>
    const float Outrigger = 9f;

    const float RopeLength = 7f;

    /// <summary>What a balloon keeps between its axis and the driving line.</summary>
    const float Clearance = 10.5f;

    static readonly uint[] Colors = [0xE8342C, 0xFFB60A, 0x18A860, 0x1C78E0, 0xD8388C, 0xF07818];

    /// <summary>The envelope's radius and height, from its mouth to its crown.</summary>
    static readonly Vector2[] Envelope =
    [
        new(0.9f, 0f),
        new(3.4f, 3.2f),
        new(5.1f, 6.2f),
        new(5.5f, 8.4f),
        new(4.8f, 10.8f),
        new(2.9f, 12.6f),
        new(0.01f, 13.3f),
    ];

    public static void Hang(Scenery scenery, List<Slice> road, List<LinePoint> line, Livery livery)
    {
        var (hung, next) = (0, 4);
        foreach (var (index, slice) in road.Index())
        {
            var reach = slice.Edge + Outrigger;
            Vector3[] knots = [slice.At(-reach, -0.5f), slice.At(reach, -0.5f)];
            // A slice without room does not move the due index, so the pair slides on to the next
            // slice that is clear.
            if (index < next || !knots.All(knot => IsClear(knot, line)))
            {
                continue;
            }

            next = index + SlicesBetweenPairs;
            Trackside.Girder(scenery, slice.Pose, 2f * reach + 1f, livery);
            foreach (var knot in knots)
            {
                var color = Colors[hung++ % Colors.Length];
                scenery.Draw(Sight.Far, Pose.At(knot), mesh => Draw(mesh, color));
            }
        }
    }

    /// <summary>
    /// Each point of the line must be more than 10.5 away on the map or more than 12 below the
    /// knot. Points above the knot count too, since rope and envelope rise 20.3 over it.
    /// </summary>
    static bool IsClear(Vector3 knot, List<LinePoint> line) =>
        line.All(point => (point.Position - knot).Flat.Length() > Clearance || point.Position.Y < knot.Y - 12f);

    static void Draw(MeshBuilder mesh, uint color)
    {
        mesh.Use(Tints.Night).Rod(Vector3.Zero, Vector3.Up * RopeLength, 0.09f);
        using var raised = mesh.Place(Vector3.Up * RopeLength);
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(2f)).Lathe([new(0.1f, -1.4f), new(0.95f, 0.05f)], 8);
        for (var gore = 0; gore < Gores; gore++)
        {
            // The copy gives each lambda its own number, as a for loop's variable is shared by all
            // its turns.
            var first = gore;
            mesh.Use(gore % 2 == 0 ? color : Tints.White, Surface.GlowingAtNight(0.55f));
            mesh.Grid(3, Envelope.Length, (column, row) => CornerOf(mesh, first + column / 2f, row));
        }
    }

    static Vertex CornerOf(MeshBuilder mesh, float gores, int row)
    {
        // A gore spans 30 degrees and its three columns stand at 0, 15 and 30. The normal points
        // away from a spot 7.5 up the axis, so neighbouring gores share it at their seam and the
        // envelope looks round.
        var point = Quaternion.Yaw(gores * 360f / Gores) * new Vector3(0f, Envelope[row].Y, Envelope[row].X);
        return mesh.Corner(point, (point - Vector3.Up * 7.5f).Normalized);
    }
}
