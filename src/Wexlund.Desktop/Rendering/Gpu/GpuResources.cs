using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>What all passes draw with: the meshes, shaders and textures on the graphics card.</summary>
sealed unsafe class GpuResources(TextureCache textures, bool isSoftware) : IDisposable
{
    readonly Dictionary<ShaderSource, ShaderProgram> programs = [];
    readonly ArtOnCard<Mesh, GpuMesh> meshes = new(mesh => new(PackedMesh.Of(mesh)), mesh => mesh.Dispose());
    readonly uint viewBuffer = Rlgl.LoadVertexBuffer(null, sizeof(ViewUniforms), dynamic: true);
    readonly uint emptyVertexArray = Rlgl.LoadVertexArray();

    public Handover Handover { get; } = new(isSoftware);

    /// <summary>How many shaders have been compiled so far.</summary>
    public int CompiledShaderCount => programs.Count;

    public GpuMesh Get(Mesh mesh) => meshes.Get(mesh);

    public bool IsCompiled(in ShaderSource source) => programs.ContainsKey(source);

    public void Bind(Sampler sampler, Texture texture) => GpuState.Bind(sampler, textures.Get(texture));

    /// <summary>Makes a shader the current one, compiling it if this is its first use.</summary>
    public ShaderProgram Use(in ShaderSource source)
    {
        if (!programs.TryGetValue(source, out var program))
        {
            programs[source] = program = new(source);
        }

        program.Use();
        return program;
    }

    public void SetView(in ViewUniforms view)
    {
        GpuState.Refill(OpenGl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewUniforms>(in view));
        OpenGl.BindBufferBase(OpenGl.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
    }

    /// <summary>Runs a fragment shader over the whole of the bound target.</summary>
    public void CoverTarget(string fragmentFile, ShaderFeatures features = ShaderFeatures.None)
    {
        Use(new("screen.vert", fragmentFile, features));
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(emptyVertexArray);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }

        meshes.Dispose();
        Rlgl.UnloadVertexBuffer(viewBuffer);
        Rlgl.UnloadVertexArray(emptyVertexArray);
    }
}
