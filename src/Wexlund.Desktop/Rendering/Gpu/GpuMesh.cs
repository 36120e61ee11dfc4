/*
 * Uploads a packed mesh once, in the constructor, and then draws any section of it by its range of
 * indices. The vertex array ties the vertex layout to both buffers, so Draw only has to bind that.
 */
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>A mesh on the graphics card, with its triangles sorted into sections.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly int indexType;
    readonly int indexSize;

    public GpuMesh(PackedMesh mesh)
    {
        (Sections, Whole, ShadowCaster) = (mesh.Sections, mesh.Whole, mesh.ShadowCaster);
        (indexSize, indexType) = (
            mesh.IndexSize,
            mesh.IndexSize == sizeof(int) ? OpenGl.UnsignedInt : OpenGl.UnsignedShort
        );
        // Bound before the buffers are loaded, because it records the vertex layout and the index
        // buffer.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (PackedVertex* start = mesh.Vertices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(start, mesh.Vertices.Length * sizeof(PackedVertex), dynamic: false);
        }

        // Must follow the vertex buffer's loading, as attributes refer to the buffer bound at the
        // time.
        PackedVertex.DescribeAttributes();
        fixed (byte* start = mesh.Indices)
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(start, mesh.Indices.Length, dynamic: false);
        }

        Rlgl.DisableVertexArray();
    }

    public MeshSection[] Sections { get; }
    public MeshSection Whole { get; }
    public MeshSection ShadowCaster { get; }

    public void Draw(MeshSection section)
    {
        Rlgl.EnableVertexArray(vertexArray);
        // The offset is in bytes: first index 300 at two bytes each starts at 600.
        OpenGl.DrawElements(OpenGl.Triangles, section.IndexCount, indexType, section.FirstIndex * indexSize);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
