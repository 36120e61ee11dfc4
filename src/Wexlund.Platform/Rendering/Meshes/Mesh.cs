namespace Wexlund.Platform.Rendering;

/// <summary>
/// Immutable triangles, which any number of runs may share. They are built when first read, on any thread, so a run
/// with no window never pays for them.
/// </summary>
public sealed class Mesh
{
    readonly Lazy<Shape> shape;

    public Mesh(string name, Action<MeshBuilder> build)
    {
        Name = name;
        shape = new(() =>
        {
            var builder = new MeshBuilder();
            build(builder);
            return new Shape(new(builder.Vertices), [.. builder.Indices], builder.Bounds);
        });
    }

    public string Name { get; }
    public bool IsBuilt => shape.IsValueCreated;
    public MeshVertices Vertices => shape.Value.Vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => shape.Value.Indices;

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => shape.Value.Bounds;

    public Vector3[] Positions() => Vertices.Positions();

    /// <summary>Builds the triangles now, such as behind a loading screen.</summary>
    public void Prepare() => _ = shape.Value;

    public override string ToString() => Name;

    sealed record Shape(MeshVertices Vertices, int[] Indices, Bounds Bounds);
}
