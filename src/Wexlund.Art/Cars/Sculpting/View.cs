namespace Wexlund.Art.Cars;

/// <summary>A way to draw on a skin: where each of its points lies on the paper, and which way is out there.</summary>
sealed record View(Func<SkinPoint, Vector2> Project, Func<SkinPoint, Vector3> Outward)
{
    /// <summary>From the right: z and y.</summary>
    public static readonly View Side = new(point => new(point.Position.Z, point.Position.Y), _ => Vector3.Right);

    /// <summary>From above: x and z.</summary>
    public static readonly View Top = new(point => new(point.Position.X, point.Position.Z), _ => Vector3.Up);

    /// <summary>The loft laid out flat.</summary>
    public static readonly View Chart = new(point => point.Chart, point => point.Normal.Normalized);

    /// <summary>Sorts facets into the two sides of an outline, and parts those that it crosses.</summary>
    public (List<Facet> Inside, List<Facet> Outside) Cut(IEnumerable<Facet> facets, Outline outline)
    {
        (List<Facet> Inside, List<Facet> Outside) parts = ([], []);
        List<Facet> offcuts = [];
        foreach (var facet in facets)
        {
            offcuts.Clear();
            if (IsNear(facet, outline) && Clip(facet, outline, offcuts) is { } inside)
            {
                parts.Inside.Add(inside);
                parts.Outside.AddRange(offcuts);
            }
            else
            {
                parts.Outside.Add(facet);
            }
        }

        return parts;
    }

    Facet? Clip(Facet facet, Outline outline, List<Facet> offcuts)
    {
        var rest = facet;
        for (var edge = 0; edge < outline.EdgeCount && rest is not null; edge++)
        {
            var (inside, offcut) = rest.Split(point => outline.DepthInside(edge, Project(point)));
            rest = inside;
            if (offcut is not null)
            {
                offcuts.Add(offcut);
            }
        }

        return rest;
    }

    bool IsNear(Facet facet, Outline outline)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in facet.Points)
        {
            var projected = Project(point);
            (least, most) = (Vector2.Min(least, projected), Vector2.Max(most, projected));
        }

        return Vector2.LessThanAll(least, outline.Most) && Vector2.GreaterThanAll(most, outline.Least);
    }
}
