namespace Wexlund.Platform.Physics;

sealed partial class TriangleSoup
{
    /// <summary>
    /// Where along an edge it is cut: a little off its middle, since places are often chosen at round distances, and a
    /// ray right on an edge slips between its two triangles.
    /// </summary>
    const float CutAt = 0.4817f;

    /// <summary>
    /// Cuts the longest edge near its middle, in every triangle that has it, until none is longer than a limit.
    /// Triangles that shared an edge share its pieces, so that no seam opens.
    /// </summary>
    /// <param name="longest">In metres.</param>
    public void Shorten(float longest)
    {
        var longestFirst = new PriorityQueue<Edge, float>();
        foreach (var edge in trianglesOf.Keys)
        {
            Enqueue(edge);
        }

        while (longestFirst.TryDequeue(out var edge, out _))
        {
            if (!trianglesOf.Remove(edge, out var sharing))
            {
                continue;
            }

            var cut = Vertex(Vector3.Lerp(positions[edge.First], positions[edge.Second], CutAt));
            Enqueue(Edge.Of(edge.First, cut));
            Enqueue(Edge.Of(cut, edge.Second));
            foreach (var triangle in sharing)
            {
                Enqueue(Split(triangle, edge, cut));
            }
        }

        void Enqueue(Edge edge)
        {
            var length = LengthOf(edge);
            if (length > longest)
            {
                longestFirst.Enqueue(edge, -length);
            }
        }
    }

    /// <summary>Cuts a triangle in two, from a point on an edge that is already forgotten to the opposite corner.</summary>
    /// <returns>The cut.</returns>
    Edge Split(int triangle, Edge edge, int cut)
    {
        var (from, to, opposite) = Rotated(triangle, edge);
        Forget(triangle, Edge.Of(to, opposite));
        Forget(triangle, Edge.Of(opposite, from));
        Add(triangle, (from, cut, opposite));
        Add(triangles.Count, (cut, to, opposite));
        return Edge.Of(cut, opposite);
    }
}
