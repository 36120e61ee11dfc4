/*
 * Pure functions that put outlines in anticlockwise order, cut them into triangles and find edge
 * normals for shading. Edge i runs from point i to the next, wrapping at the end. Triangulate and
 * outward normals both rely on anticlockwise order, so callers run Anticlockwise first.
 */
namespace Wexlund.Art.Geometry;

/// <summary>Sums on flat outlines.</summary>
public static class Outlines
{
    /// <summary>
    /// Returns the same list, not a copy, when no reversal is needed.
    /// </summary>
    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // The sum is twice the signed area, positive when anticlockwise: the unit square from (0,
        // 0) through (1, 0) gives 2.
        var area = outline.Select((point, index) => Vector2.Cross(point, outline[(index + 1) % outline.Count])).Sum();
        return area >= 0f ? outline : [.. outline.Reverse()];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping one ear after another.</summary>
    public static IEnumerable<(int First, int Second, int Third)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            // If no ear is found this gives place 0, so a corner still goes each round and the
            // loop ends after Count - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int Before, int Tip, int After) CornerAt(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar(int place)
        {
            var corner = CornerAt(place);
            var (before, tip, after) = (outline[corner.Before], outline[corner.Tip], outline[corner.After]);
            // Points are compared by position, so a duplicate of one of the ear's own corners
            // doesn't block it.
            return IsLeftOf(before, tip, after)
                && !left.Select(index => outline[index])
                    .Where(point => point != before && point != tip && point != after)
                    .Any(point =>
                        IsLeftOf(before, tip, point) && IsLeftOf(tip, after, point) && IsLeftOf(after, before, point)
                    );
        }
    }

    /// <summary>
    /// The normal to the right of an edge, at its start (0) or end (1), smoothed across a gentle bend.
    /// </summary>
    public static Vector2 NormalAt(IReadOnlyList<Vector2> line, int edge, int end, float creaseDegrees, bool isClosed)
    {
        var own = EdgeNormal(line, edge);
        var neighbour = end == 0 ? edge - 1 : edge + 1;
        // An open line of n points has only n - 1 edges, so its two ends have no neighbour to
        // blend with.
        if (!isClosed && (neighbour < 0 || neighbour >= line.Count - 1))
        {
            return own;
        }

        var other = EdgeNormal(line, (neighbour + line.Count) % line.Count);
        // With a 30 degree crease, a 20 degree bend is smoothed (0.94 > 0.87) and a right angle
        // stays sharp.
        var isGentle = Vector2.Dot(own, other) > MathF.Cos(float.DegreesToRadians(creaseDegrees));
        return isGentle ? Vector2.Normalize(own + other) : own;
    }

    static Vector2 EdgeNormal(IReadOnlyList<Vector2> line, int edge)
    {
        var along = line[(edge + 1) % line.Count] - line[edge];
        // A zero-length edge keeps a zero normal, since normalizing it would give NaN.
        return along == Vector2.Zero ? along : Vector2.Normalize(new(along.Y, -along.X));
    }

    static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) >= 0f;
}
