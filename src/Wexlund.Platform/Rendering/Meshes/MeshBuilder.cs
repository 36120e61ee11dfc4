using System.Runtime.InteropServices;

namespace Wexlund.Platform.Rendering;

/// <summary>
/// Collects triangles. Each takes the colour, surface and placement that are current when it is added.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;
    public Surface Surface { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Bounds Bounds =>
        vertices.Count == 0
            ? default
            : vertices.Aggregate(
                new Bounds(vertices[0].Position, vertices[0].Position),
                (bounds, vertex) => bounds.Including(vertex.Position)
            );

    /// <summary>How many vertices it can hold before its list grows again.</summary>
    internal int VertexCapacity => vertices.Capacity;

    /// <summary>Forgets everything that was added and chosen, but keeps the room that it had grown.</summary>
    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        SetPlacement(Matrix4x4.Identity);
        (Color, Surface) = (Color.White, default);
    }

    /// <summary>Chooses the colour and surface of what follows.</summary>
    public MeshBuilder Use(Color color, Surface surface = default)
    {
        (Color, Surface) = (color, surface);
        return this;
    }

    public MeshBuilder Use(uint rgb, Surface surface = default) => Use(Color.Hex(rgb), surface);

    /// <summary>
    /// Moves, turns or scales what follows, within the current placement, until the result is disposed.
    /// </summary>
    public Placement Place(Matrix4x4 local)
    {
        var scope = new Placement(this, placement);
        SetPlacement(local * placement);
        return scope;
    }

    public Placement Place(Vector3 position, Quaternion rotation, float scale = 1f) =>
        Place(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Placement Place(Vector3 position, float yaw = 0f, float scale = 1f) =>
        Place(position, Quaternion.Yaw(yaw), scale);

    /// <summary>Builds something twice: as it is, and mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build)
    {
        var (color, surface) = (Color, Surface);
        build(this);
        using var mirror = Place(Matrix4x4.CreateScale(-1f, 1f, 1f));
        build(Use(color, surface));
        return this;
    }

    /// <summary>A vertex of the current colour and surface.</summary>
    public Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, uv, Color, Surface);

    /// <summary>Adds a vertex in the current placement, and gives its index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized,
            }
        );
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the front is the side that their normals point to.</summary>
    public void AddTriangle(int first, int second, int third)
    {
        var all = Vertices;
        var facing = Vector3.Cross(
            all[second].Position - all[first].Position,
            all[third].Position - all[first].Position
        );
        if (facing == Vector3.Zero)
        {
            return;
        }

        var isClockwise = Vector3.Dot(facing, all[first].Normal + all[second].Normal + all[third].Normal) >= 0f;
        indices.AddRange(first, isClockwise ? second : third, isClockwise ? third : second);
    }

    /// <summary>Adds a copy of a mesh, with its own colours and surfaces.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var (start, corners) = (vertices.Count, mesh.Vertices);
        for (var index = 0; index < corners.Length; index++)
        {
            AddVertex(corners[index]);
        }

        return Join(start, mesh.Indices);
    }

    public MeshBuilder Append(MeshBuilder other) =>
        Join(AddVertices(other.Vertices.ToArray()), other.Indices.ToArray());

    /// <summary>Changes every vertex added so far: to shade by height, lay out a vinyl, or bend the shape.</summary>
    public MeshBuilder Rework(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            vertex = change(vertex);
        }

        return this;
    }

    // Adds triangles between vertices that were added from the given start on.
    MeshBuilder Join(int start, ReadOnlySpan<int> triangles)
    {
        for (var index = 0; index < triangles.Length; index += 3)
        {
            AddTriangle(start + triangles[index], start + triangles[index + 1], start + triangles[index + 2]);
        }

        return this;
    }

    int AddVertices(ReadOnlySpan<Vertex> corners)
    {
        var start = vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner);
        }

        return start;
    }

    void SetPlacement(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the builder's earlier placement back when it is disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.SetPlacement(earlier);
    }
}
