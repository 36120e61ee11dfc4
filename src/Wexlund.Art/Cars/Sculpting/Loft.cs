namespace Wexlund.Art.Cars;

/// <summary>A smooth surface through rows of points. It faces away from its own middle.</summary>
sealed class Loft(Vector3[][] rows)
{
    const float Tiny = 1e-3f;

    /// <summary>Columns along which the surface has an edge.</summary>
    public int[] Creases { get; init; } = [];

    /// <summary>Whether it is the right half of something, and must meet its mirror image without a seam.</summary>
    public bool IsHalf { get; init; }

    /// <summary>A point that it faces away from, for a surface too open to tell by itself.</summary>
    public Vector3? Inside { get; init; }

    public Func<int, int, Vector2> Chart { get; init; } = (_, _) => default;

    int LastColumn => rows[0].Length - 1;

    public List<Facet> Facets(Finish finish) => Facets(finish, 0, LastColumn);

    public List<Facet> Facets(Finish finish, int firstColumn, int lastColumn)
    {
        var outward = Outward();
        SkinPoint Point(int row, int column, int side) =>
            new(rows[row][column], Normal(row, column, side) * outward, Chart(row, column));

        List<Facet> facets = [];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = firstColumn; column < lastColumn; column++)
            {
                SkinPoint[] near = [Point(row, column, 1), Point(row + 1, column, 1)];
                facets.Add(new([.. near, Point(row + 1, column + 1, -1), Point(row, column + 1, -1)], finish));
            }
        }

        return facets;
    }

    float Outward()
    {
        var points = rows.SelectMany(row => row).ToList();
        var middle = Inside ?? points.Aggregate(Vector3.Add) / points.Count;
        var agreement = 0f;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column <= LastColumn; column++)
            {
                agreement += Vector3.Dot(Normal(row, column, 0), rows[row][column] - middle);
            }
        }

        return agreement < 0f ? -1f : 1f;
    }

    /// <param name="side">Which side of a crease is asked for: 1 towards the next column, -1 the one before.</param>
    Vector3 Normal(int row, int column, int side)
    {
        var here = rows[row][column];
        var isOnSeam = IsHalf && here.X < Tiny;
        if (isOnSeam && column == LastColumn)
        {
            return (Normal(row, column - 1, 1) with { X = 0f }).Normalized;
        }

        var isCrease = Creases.Contains(column);
        var before = isCrease && side > 0 ? here : rows[row][Math.Max(column - 1, 0)];
        var after = isCrease && side < 0 ? here : rows[row][Math.Min(column + 1, LastColumn)];
        var along = Tangent(rows[Math.Max(row - 1, 0)][column], here, rows[Math.Min(row + 1, rows.Length - 1)][column]);
        var normal = Vector3.Cross(Tangent(before, here, after), along);
        return (isOnSeam ? normal with { X = 0f } : normal).Normalized;
    }

    // The longer step counts for more, which keeps a wide panel flat right up to a tight corner.
    static Vector3 Tangent(Vector3 before, Vector3 here, Vector3 after) =>
        (Weighted(here - before) + Weighted(after - here)).Normalized;

    static Vector3 Weighted(Vector3 step) => step.Normalized * MathF.Sqrt(step.Length());
}
