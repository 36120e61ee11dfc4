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
            return new Shape([.. builder.Vertices], [.. builder.Indices], builder.Bounds);
        });
    }

    public string Name { get; }
    public bool IsBuilt => shape.IsValueCreated;
    public ReadOnlySpan<Vertex> Vertices => shape.Value.Vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => shape.Value.Indices;

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => shape.Value.Bounds;

    public Vector3[] Positions() => Array.ConvertAll(shape.Value.Vertices, vertex => vertex.Position);

    /// <summary>Builds the triangles now, such as behind a loading screen.</summary>
    public void Prepare() => _ = shape.Value;

    public override string ToString() => Name;

    sealed record Shape(Vertex[] Vertices, int[] Indices, Bounds Bounds);
}
