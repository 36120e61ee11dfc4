/*
 * Models bodywork as convex polygons with a normal at each corner, the form that skins store and
 * views cut. Changes return new facets and leave the old one as it was. Cutting rests on Split:
 * View.Clip calls it for one outline edge after another and carries the inside part on to the
 * next.
 */
namespace Wexlund.Art.Cars;

/// <param name="Chart">Where the point lies on its loft, laid out flat.</param>
readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Chart = default)
{
    /// <summary>
    /// The blended normal is not brought back to length 1; Facet.Normal and View.Chart normalise it
    /// when they read it.
    /// </summary>
    public static SkinPoint Lerp(SkinPoint from, SkinPoint to, float fraction) =>
        new(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Vector3.Lerp(from.Normal, to.Normal, fraction),
            Vector2.Lerp(from.Chart, to.Chart, fraction)
        );

    public SkinPoint Moved(Vector3 offset) => this with { Position = Position + offset };
}

/// <summary>A convex polygon. Its normals say which side shows, so the order of its points does not matter.</summary>
sealed record Facet(SkinPoint[] Points, Finish Finish)
{
    public Vector3 Centre => Points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / Points.Length;

    public Vector3 Normal => Points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Normal).Normalized;

    /// <summary>The direction that the order of the points gives the polygon.</summary>
    public Vector3 Winding
    {
        get
        {
            // Adds up a fan of triangles from the first corner, larger ones counting for more.
            // Fewer than three points leave the sum at zero.
            var sum = Vector3.Zero;
            var origin = Points[0].Position;
            for (var index = 2; index < Points.Length; index++)
            {
                sum += Vector3.Cross(Points[index - 1].Position - origin, Points[index].Position - origin);
            }

            return sum.Normalized;
        }
    }

    public Facet Select(Func<SkinPoint, SkinPoint> change) => this with { Points = [.. Points.Select(change)] };

    public Facet In(Finish finish) => this with { Finish = finish };

    public Facet Reversed() => Select(point => point with { Normal = -point.Normal });

    public Facet Mirrored() => Transformed(Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>
    /// Normals go through the same matrix as positions, which suits turns, mirror images and even
    /// scaling; an uneven scale would tilt them off the surface.
    /// </summary>
    public Facet Transformed(Matrix4x4 matrix) =>
        Select(point =>
            new(Vector3.Transform(point.Position, matrix), Vector3.TransformNormal(point.Normal, matrix), point.Chart)
        );

    /// <summary>Parts the polygon where a signed distance changes sign. A side with nothing on it is null.</summary>
    public (Facet? Inside, Facet? Outside) Split(Func<SkinPoint, float> depthInside)
    {
        const float Tolerance = 1e-3f;
        var depths = Array.ConvertAll(Points, point => depthInside(point));
        // The tolerance keeps a facet that merely touches the line whole, instead of shaving off a
        // sliver. One that lies along the line counts as inside, since this test comes first.
        if (depths.Min() > -Tolerance)
        {
            return (this, null);
        }

        if (depths.Max() < Tolerance)
        {
            return (null, this);
        }

        List<SkinPoint> inside = [];
        List<SkinPoint> outside = [];
        for (var index = 0; index < Points.Length; index++)
        {
            var next = (index + 1) % Points.Length;
            (depths[index] >= 0f ? inside : outside).Add(Points[index]);
            if (depths[index] >= 0f != depths[next] >= 0f)
            {
                // Depths of 3 and -1 give 3 / 4. Both lists get the crossing, so the two parts
                // share that edge exactly.
                var fraction = depths[index] / (depths[index] - depths[next]);
                var crossing = SkinPoint.Lerp(Points[index], Points[next], fraction);
                inside.Add(crossing);
                outside.Add(crossing);
            }
        }

        return (new([.. inside], Finish), new([.. outside], Finish));
    }
}
