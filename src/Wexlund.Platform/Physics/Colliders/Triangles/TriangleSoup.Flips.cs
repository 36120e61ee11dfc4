namespace Wexlund.Platform.Physics;

sealed partial class TriangleSoup
{
    /// <summary>Metres by which a corner may stand off its neighbour's plane for the two to count as flat.</summary>
    const float FlatTolerance = 1e-4f;

    /// <summary>The cosine of the angle between two faces, above which they face one way.</summary>
    const float SameFacing = 0.999f;

    /// <summary>
    /// Radians by which the corners facing an edge must add up to more than a half turn for it to flip, so that four
    /// corners on one circle do not flip back and forth.
    /// </summary>
    const float FlipMargin = 1e-4f;

    /// <summary>Twice the area, in square metres, below which a triangle is not worth making.</summary>
    const float SmallestDoubleArea = 2e-5f;

    /// <summary>
    /// Turns the edge between two flat neighbours into their other diagonal wherever that widens their sharpest corner,
    /// until no such edge is left. A sheet cut into a fan of slivers comes out as the fattest triangles its corners allow.
    /// </summary>
    public void Fatten()
    {
        var pending = new Stack<Edge>(trianglesOf.Keys);
        while (pending.TryPop(out var edge))
        {
            foreach (var around in Flipped(edge))
            {
                pending.Push(around);
            }
        }
    }

    /// <returns>The four edges round the two triangles, if it flipped them; otherwise none.</returns>
    Edge[] Flipped(Edge edge)
    {
        if (!trianglesOf.TryGetValue(edge, out var sharing) || sharing.Count != 2)
        {
            return [];
        }

        var (first, second) = (sharing[0], sharing[1]);
        var (a, b, c) = Rotated(first, edge);
        var (facing, _, d) = Rotated(second, edge);
        if (facing != b || c == d || trianglesOf.ContainsKey(Edge.Of(c, d)) || !IsWorthFlipping(a, b, c, d))
        {
            return [];
        }

        ForgetAll(first);
        ForgetAll(second);
        Add(first, (a, d, c));
        Add(second, (d, b, c));
        return [Edge.Of(a, d), Edge.Of(d, b), Edge.Of(b, c), Edge.Of(c, a)];
    }

    /// <summary>Whether triangles (a, b, c) and (b, a, d) may become (a, d, c) and (d, b, c), and are better for it.</summary>
    bool IsWorthFlipping(int a, int b, int c, int d)
    {
        var (pa, pb, pc, pd) = (positions[a], positions[b], positions[c], positions[d]);
        var normal = Vector3.Cross(pb - pa, pc - pa).Normalized;
        var isFlat =
            MathF.Abs(Vector3.Dot(pd - pa, normal)) < FlatTolerance
            && Vector3.Dot(Vector3.Cross(pa - pb, pd - pb).Normalized, normal) > SameFacing;
        return isFlat
            && Vector3.Dot(Vector3.Cross(pd - pa, pc - pa), normal) > SmallestDoubleArea
            && Vector3.Dot(Vector3.Cross(pb - pd, pc - pd), normal) > SmallestDoubleArea
            && AngleAt(pc, pa, pb) + AngleAt(pd, pa, pb) > MathF.PI + FlipMargin;
    }

    /// <summary>In radians, at a corner between two others.</summary>
    static float AngleAt(Vector3 corner, Vector3 one, Vector3 other)
    {
        var (toOne, toOther) = (one - corner, other - corner);
        return MathF.Atan2(Vector3.Cross(toOne, toOther).Length(), Vector3.Dot(toOne, toOther));
    }
}
