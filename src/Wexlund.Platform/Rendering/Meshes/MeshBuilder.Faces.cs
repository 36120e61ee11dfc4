namespace Wexlund.Platform.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A convex polygon whose corners bring their own normals, colours and surfaces.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vertex> corners)
    {
        var start = AddVertices(corners);
        for (var index = 2; index < corners.Length; index++)
        {
            AddTriangle(start, start + index - 1, start + index);
        }

        return this;
    }

    /// <summary>A flat convex polygon, with its corners clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners) => Face(NormalOf(corners), corners);

    /// <summary>A flat convex polygon that faces roughly the given way, whichever way round its corners go.</summary>
    public MeshBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        normal = Vector3.Dot(normal, facing) < 0f ? -normal : normal;
        var face = new Vertex[corners.Length];
        for (var index = 0; index < corners.Length; index++)
        {
            face[index] = Corner(corners[index], normal);
        }

        return Polygon(face);
    }

    public MeshBuilder Triangle(Vector3 first, Vector3 second, Vector3 third) => Polygon(first, second, third);

    /// <summary>A flat quad that shows a whole picture, upright as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight) =>
        Quad(bottomLeft, topLeft, topRight, bottomRight, Vector2.UnitY, Vector2.UnitX);

    /// <summary>
    /// A flat quad with its own stretch of UV: a part of a picture, or the bays and storeys of a facade.
    /// </summary>
    public MeshBuilder Quad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector2 bottomLeftUv,
        Vector2 topRightUv
    )
    {
        var normal = NormalOf([bottomLeft, topLeft, topRight, bottomRight]);
        return Polygon(
            Corner(bottomLeft, normal, bottomLeftUv),
            Corner(topLeft, normal, new(bottomLeftUv.X, topRightUv.Y)),
            Corner(topRight, normal, topRightUv),
            Corner(bottomRight, normal, new(topRightUv.X, bottomLeftUv.Y))
        );
    }

    /// <summary>
    /// A sheet of quads through <paramref name="columns"/> by <paramref name="rows"/> given vertices.
    /// </summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var start = vertices.Count;
        for (var index = 0; index < columns * rows; index++)
        {
            AddVertex(vertexAt(index % columns, index / columns));
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = start + row * columns + column;
                AddTriangle(corner, corner + columns, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + 1);
            }
        }

        return this;
    }

    /// <summary>A smoothly shaded sheet. Seen from its front, columns run to the right and rows run up.</summary>
    public MeshBuilder SmoothGrid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var points = new Vector3[columns * rows];
        for (var index = 0; index < points.Length; index++)
        {
            points[index] = pointAt(index % columns, index / columns);
        }

        return Grid(
            columns,
            rows,
            (column, row) =>
                Corner(At(column, row), NormalAt(column, row), new(column / (columns - 1f), 1f - row / (rows - 1f)))
        );

        Vector3 At(int column, int row) =>
            points[Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)];

        Vector3 NormalAt(int column, int row)
        {
            var right = (At(column + 1, row) - At(column - 1, row)).Normalized;
            var up = (At(column, row + 1) - At(column, row - 1)).Normalized;

            // A row that shrinks to a point, like a pole, borrows the direction of its neighbour.
            var neighbour = row == 0 ? 1 : row - 1;
            right = right == Vector3.Zero ? At(column + 1, neighbour) - At(column - 1, neighbour) : right;
            return Vector3.Cross(up, right).Normalized;
        }
    }

    static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var index = 2; index < corners.Length; index++)
        {
            area += Vector3.Cross(corners[index - 1] - corners[0], corners[index] - corners[0]);
        }

        return area == Vector3.Zero ? area : Vector3.Normalize(area);
    }
}
