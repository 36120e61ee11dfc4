namespace Wexlund.Platform.Physics;

/// <summary>
/// Triangles that know which of them share an edge, for their shapes to be improved without changing the surface that
/// they make. Each faces the side that Cross(b - a, c - a) points to, and keeps facing it.
/// </summary>
sealed partial class TriangleSoup
{
    readonly Dictionary<Vector3, int> indices = [];
    readonly List<Vector3> positions = [];
    readonly List<(int A, int B, int C)> triangles = [];
    readonly Dictionary<Edge, List<int>> trianglesOf = [];

    /// <param name="corners">Three for each triangle. Corners at one place are one vertex.</param>
    public TriangleSoup(Vector3[] corners)
    {
        for (var corner = 0; corner + 2 < corners.Length; corner += 3)
        {
            Add(triangles.Count, (Vertex(corners[corner]), Vertex(corners[corner + 1]), Vertex(corners[corner + 2])));
        }
    }

    /// <returns>Three for each triangle.</returns>
    public Vector3[] Corners() =>
        [
            .. triangles
                .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
                .Select(index => positions[index]),
        ];

    /// <summary>The two ends of an edge, the lower index first.</summary>
    readonly record struct Edge(int First, int Second)
    {
        public static Edge Of(int one, int other) => one < other ? new(one, other) : new(other, one);
    }

    int Vertex(Vector3 position)
    {
        if (!indices.TryGetValue(position, out var index))
        {
            index = indices[position] = positions.Count;
            positions.Add(position);
        }

        return index;
    }

    float LengthOf(Edge edge) => Vector3.Distance(positions[edge.First], positions[edge.Second]);

    /// <summary>The triangle's corners in their own order, starting with the edge's.</summary>
    (int From, int To, int Opposite) Rotated(int triangle, Edge edge) =>
        triangles[triangle] switch
        {
            var (a, b, c) when Edge.Of(a, b) == edge => (a, b, c),
            var (a, b, c) when Edge.Of(b, c) == edge => (b, c, a),
            var (a, b, c) => (c, a, b),
        };

    /// <summary>Puts a triangle in a slot: a new one at the end, or in place of one whose edges were forgotten.</summary>
    void Add(int slot, (int A, int B, int C) triangle)
    {
        if (slot == triangles.Count)
        {
            triangles.Add(triangle);
        }
        else
        {
            triangles[slot] = triangle;
        }

        Note(slot, Edge.Of(triangle.A, triangle.B));
        Note(slot, Edge.Of(triangle.B, triangle.C));
        Note(slot, Edge.Of(triangle.C, triangle.A));
    }

    void Note(int triangle, Edge edge)
    {
        if (!trianglesOf.TryGetValue(edge, out var sharing))
        {
            trianglesOf[edge] = sharing = [];
        }

        sharing.Add(triangle);
    }

    void Forget(int triangle, Edge edge)
    {
        var sharing = trianglesOf[edge];
        sharing.Remove(triangle);
        if (sharing.Count == 0)
        {
            trianglesOf.Remove(edge);
        }
    }

    /// <summary>Forgets the edges of a triangle whose slot is about to be filled anew.</summary>
    void ForgetAll(int triangle)
    {
        var (a, b, c) = triangles[triangle];
        Forget(triangle, Edge.Of(a, b));
        Forget(triangle, Edge.Of(b, c));
        Forget(triangle, Edge.Of(c, a));
    }
}
