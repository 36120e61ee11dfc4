/*
 * Builds the convex outlines that views cut facets with and solids draw. However one is written,
 * its points pass through the private constructor, which keeps the corners of their hull; a
 * collection expression gets there through Around. Edge i runs from corner i to the next, and
 * DepthInside relies on the anticlockwise order to tell inside from outside.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Wexlund.Art.Cars;

/// <summary>A convex shape to cut along: the hull of the points that it is written with.</summary>
[CollectionBuilder(typeof(Outline), nameof(Around))]
sealed class Outline : IEnumerable<(float X, float Y)>
{
    /// <summary>Anticlockwise.</summary>
    readonly Vector2[] corners;

    Outline(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // The forward pass gives the lower chain and the reversed one the upper; each leaves out
        // its last point, which starts the other. With fewer than two distinct points this
        // constructor throws.
        corners = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        Least = corners.Aggregate(Vector2.Min);
        Most = corners.Aggregate(Vector2.Max);
    }

    public Vector2 Least { get; }
    public Vector2 Most { get; }
    public int EdgeCount => corners.Length;

    public static Outline Around(ReadOnlySpan<(float X, float Y)> points) =>
        new(points.ToArray().Select(point => new Vector2(point.X, point.Y)));

    public static Outline Box(float left, float bottom, float right, float top) =>
        [(left, bottom), (right, bottom), (right, top), (left, top)];

    public static Outline Oval(float x, float y, float halfWidth, float halfHeight, int sides = 14) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(side => float.SinCos(side * MathF.Tau / sides))
                .Select(turn => new Vector2(x + halfWidth * turn.Cos, y + halfHeight * turn.Sin))
        );

    /// <summary>A thin box along a line, a little longer than it so that two of them close a corner.</summary>
    public static Outline Along(Vector2 from, Vector2 to, float width)
    {
        // A width of 1.1 reaches 0.55 to either side and 0.275 past each end. The two points must
        // differ, or there is no direction to normalise.
        var along = Vector2.Normalize(to - from) * width / 2f;
        var across = new Vector2(-along.Y, along.X);
        var (start, end) = (from - along / 2f, to + along / 2f);
        return new([start - across, start + across, end - across, end + across]);
    }

    public Outline Rounded(float radius)
    {
        // At most 0.4 of an edge is taken from either end, so two cuts cannot meet: radius 4 on an
        // edge of 6 takes 2.4.
        Vector2 Towards(Vector2 corner, Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, MathF.Min(0.4f, radius / Vector2.Distance(corner, neighbour)));

        IEnumerable<Vector2> Round(Vector2 corner, int index)
        {
            var (before, after) = (Towards(corner, Corner(index - 1)), Towards(corner, Corner(index + 1)));
            // Above 3 a middle point is added: corner (0, 0) with cuts at (4, 0) and (0, 4) gets
            // (1, 1).
            return radius > 3f ? [before, (before + after + corner * 2f) / 4f, after] : [before, after];
        }

        return radius > 0f ? new(corners.SelectMany(Round)) : this;
    }

    /// <summary>The same shape with every edge moved outwards.</summary>
    public Outline Grown(float margin) =>
        new(
            corners.Select(
                (corner, index) =>
                {
                    // At a right angle the dot is 0, so the corner moves by the margin along both
                    // outward directions. The floor of 0.4 stops a sharp corner from shooting far
                    // out.
                    var (before, after) = (Inward(index - 1), Inward(index));
                    return corner - (before + after) * margin / MathF.Max(0.4f, 1f + Vector2.Dot(before, after));
                }
            )
        );

    /// <summary>How far inside one edge a point lies; negative outside it.</summary>
    public float DepthInside(int edge, Vector2 point) => Vector2.Dot(Inward(edge), point - corners[edge]);

    public IEnumerator<(float X, float Y)> GetEnumerator() =>
        corners.Select(corner => (corner.X, corner.Y)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Vector2 Corner(int index) => corners[(index + corners.Length) % corners.Length];

    Vector2 Inward(int edge)
    {
        var along = Vector2.Normalize(Corner(edge + 1) - Corner(edge));
        return new(-along.Y, along.X);
    }

    static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> hull = [];
        foreach (var point in sorted)
        {
            // The cross product is positive for a left turn; a right turn or a nearly straight run
            // drops the middle point.
            while (hull.Count >= 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^1]) <= 1e-3f)
            {
                hull.RemoveAt(hull.Count - 1);
            }

            hull.Add(point);
        }

        return hull[..^1];
    }
}
