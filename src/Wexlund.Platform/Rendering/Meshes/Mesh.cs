namespace Wexlund.Platform.Rendering;

/// <summary>
/// Immutable triangles, which any number of runs may share. They are built when first read, on any thread, so a run
/// with no window never pays for them. Once a graphics card holds them they are let go, and they are built again from
/// their recipe only if something else reads them.
/// </summary>
public sealed class Mesh(string name, Action<MeshBuilder> build) : IUploadable
{
    readonly Lock gate = new();
    Shape? shape;
    Bounds? bounds;
    int cardCopies;

    public string Name { get; } = name;

    /// <summary>Whether its triangles are ready to be shown: built in memory, or held by a graphics card.</summary>
    public bool IsPrepared => shape is not null || Volatile.Read(ref cardCopies) > 0;

    public MeshVertices Vertices => Built.Vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => Built.Indices;

    /// <summary>Kept once the triangles are built, even after they go.</summary>
    public Bounds Bounds
    {
        get
        {
            lock (gate)
            {
                return bounds ?? Built.Bounds;
            }
        }
    }

    public int TriangleCount => Indices.Length / 3;

    public long BytesInMemory =>
        shape is { } built ? built.Vertices.Bytes + (long)built.Indices.Length * sizeof(int) : 0;

    public Vector3[] Positions() => Vertices.Positions();

    /// <summary>Builds the triangles now, such as behind a loading screen, unless they are ready.</summary>
    public void Prepare()
    {
        if (!IsPrepared)
        {
            _ = Built;
        }
    }

    public void Uploaded()
    {
        lock (gate)
        {
            cardCopies++;
            shape = null;
        }
    }

    public void Unloaded()
    {
        lock (gate)
        {
            cardCopies--;
        }
    }

    /// <summary>Lets go of the builders that meshes kept for the next ones, as once a scene has loaded.</summary>
    public static void LetSpareBuildersGo() => SpareBuilders.LetGo();

    public override string ToString() => Name;

    Shape Built
    {
        get
        {
            lock (gate)
            {
                return shape ??= Build();
            }
        }
    }

    Shape Build()
    {
        var builder = SpareBuilders.Take();
        try
        {
            build(builder);
            var built = new Shape(new(builder.Vertices), [.. builder.Indices], builder.Bounds);
            bounds = built.Bounds;
            return built;
        }
        finally
        {
            SpareBuilders.Give(builder);
        }
    }

    sealed record Shape(MeshVertices Vertices, int[] Indices, Bounds Bounds);
}
