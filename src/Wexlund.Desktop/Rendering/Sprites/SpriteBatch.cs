/*
 * Gathers quads as six vertices each in a list, and sends the list to the driver in one draw.
 * AddStrip draws what is waiting when the texture changes, so quads reach the screen in the order
 * they were added. The last group waits until Flush is called, so a caller ends its series of adds
 * with one.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>Collects quads, and draws as many at once as share a picture.</summary>
sealed unsafe class SpriteBatch : IDisposable
{
    readonly List<SpriteVertex> vertices = [];
    readonly GpuResources resources;
    readonly uint vertexArray = Rlgl.LoadVertexArray();
    readonly uint vertexBuffer;
    Texture? texture;

    public SpriteBatch(GpuResources resources)
    {
        this.resources = resources;
        Rlgl.EnableVertexArray(vertexArray);
        // Loaded while the vertex array is enabled, the buffer stays bound, so that the attributes
        // described next are recorded against it. It has room for one vertex until Flush refills
        // it.
        vertexBuffer = Rlgl.LoadVertexBuffer(null, sizeof(SpriteVertex), dynamic: true);
        SpriteVertex.DescribeAttributes();
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Adds a quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.
    /// </summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, in SpriteLook look) =>
        AddStrip((centre - right - up, centre + right - up, look), (centre - right + up, centre + right + up, look));

    /// <summary>Adds a quad between two edges, each with a colour of its own.</summary>
    public void AddStrip(
        in (Vector3 Left, Vector3 Right, SpriteLook Look) bottom,
        in (Vector3 Left, Vector3 Right, SpriteLook Look) top
    )
    {
        // Only the top edge's texture is compared, so both edges are to carry the same one. Flush
        // reads the field, so it has to run before the new texture is stored.
        if (top.Look.Texture != texture)
        {
            Flush();
            texture = top.Look.Texture;
        }

        // Two triangles share the diagonal from bottom left to top right, and both wind the same
        // way. Corners run from -1 to 1 whatever the quad's size.
        var bottomLeft = new SpriteVertex(bottom.Left, new(-1f, -1f), bottom.Look);
        var topRight = new SpriteVertex(top.Right, new(1f, 1f), top.Look);
        vertices.AddRange(bottomLeft, new(top.Left, new(-1f, 1f), top.Look), topRight);
        vertices.AddRange(bottomLeft, topRight, new(bottom.Right, new(1f, -1f), bottom.Look));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
        {
            return;
        }

        resources.Use(
            new("sprite.vert", "sprite.frag", texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
        );
        if (texture is not null)
        {
            resources.Bind(Sampler.Picture, texture);
        }

        Rlgl.EnableVertexArray(vertexArray);
        // The span looks straight into the list's storage, so the list may change only after the
        // refill.
        GpuState.Refill<SpriteVertex>(OpenGl.ArrayBuffer, vertexBuffer, CollectionsMarshal.AsSpan(vertices));
        Rlgl.DrawVertexArray(0, vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct SpriteVertex(Vector3 position, Vector2 corner, in SpriteLook look)
    {
        readonly Vector3 position = position;
        readonly Vector2 corner = corner;
        readonly Vector4 color = look.Color;
        /// <summary>
        /// The shape travels as a number: a Puff with detail (5, 0) becomes (2, 5, 0), so
        /// reordering SpriteShape changes what the shader receives.
        /// </summary>
        readonly Vector3 shape = new((int)look.Shape, look.Detail.X, look.Detail.Y);

        public static void DescribeAttributes()
        {
            GpuState.Attribute<SpriteVertex>(0, nameof(position), 3, OpenGl.Float);
            GpuState.Attribute<SpriteVertex>(1, nameof(corner), 2, OpenGl.Float);
            GpuState.Attribute<SpriteVertex>(2, nameof(color), 4, OpenGl.Float);
            GpuState.Attribute<SpriteVertex>(3, nameof(shape), 3, OpenGl.Float);
        }
    }
}
