using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>
/// Triangles prepared for collision. Each is solid only from the side that Cross(b - a, c - a) points to. Long and
/// thin ones are cut and turned into other triangles of the same surface. The mesh never changes, so runs may share
/// it, and it may be made on any thread.
/// </summary>
public sealed class CollisionMesh
{
    const float SmallestArea = 1e-5f;

    /// <summary>
    /// Metres. A longer triangle is cut up: turned as fat as its corners allow, a large sheet still has triangles
    /// hundreds of metres across, which every ray and every moving body over them would look at.
    /// </summary>
    const float LongestEdge = 64f;

    /// <summary>Vertices at one place are welded, and triangles with no area are left out.</summary>
    public CollisionMesh(IReadOnlyList<Vector3> vertices, IEnumerable<int> indices)
        : this([.. indices.Select(index => vertices[index])]) { }

    /// <summary>All the triangles of a mesh that is also shown.</summary>
    public CollisionMesh(Mesh mesh)
        : this(mesh.Positions(), mesh.Indices.ToArray()) { }

    /// <param name="corners">Three for each triangle.</param>
    public CollisionMesh(Vector3[] corners)
    {
        Bounds = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        Vector3[] solid =
        [
            .. corners
                .Chunk(3)
                .Where(corner =>
                    Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Length() > 2f * SmallestArea
                )
                .SelectMany(corner => corner),
        ];
        var soup = new TriangleSoup(solid);
        soup.Fatten();
        soup.Shorten(LongestEdge);
        var triangles = soup.Corners().Chunk(3).Select(corner => new JTriangle(corner[0], corner[1], corner[2]));
        Native = new(triangles, ignoreDegenerated: true);
    }

    internal TriangleMesh Native { get; }
    internal (Vector3 Low, Vector3 High) Bounds { get; }

    /// <summary>The triangles moved, as they stand after the cuts: the corners as given are not kept.</summary>
    internal CollisionMesh Map(Func<Vector3, Vector3> move)
    {
        var vertices = Native.Vertices;
        var triangles = Native.Indices;
        var corners = new Vector3[3 * triangles.Length];
        for (var triangle = 0; triangle < triangles.Length; triangle++)
        {
            var (a, b, c) = (triangles[triangle].IndexA, triangles[triangle].IndexB, triangles[triangle].IndexC);
            corners[3 * triangle] = move(vertices[a]);
            corners[3 * triangle + 1] = move(vertices[b]);
            corners[3 * triangle + 2] = move(vertices[c]);
        }

        return new(corners);
    }
}
