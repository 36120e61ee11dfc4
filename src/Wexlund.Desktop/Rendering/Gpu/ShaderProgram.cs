/*
 * Compiles a ShaderSource, looks up its uniforms once and offers setters for them. The constructor
 * also ties the View block to its binding point and gives each sampler its texture unit, both of
 * which the program remembers. The setters write to whichever program is in use, so Use has to
 * come before them. A variant may lack some of the uniforms: their location is then -1, and OpenGL
 * ignores what is written there.
 */
using System.Text.Json;
using Raylib_cs;
using Color = Wexlund.Platform.Maths.Color;

namespace Wexlund.Desktop.Rendering;

/// <summary>A compiled shader, tied to the view's uniforms and to the samplers' texture units.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    public const uint ViewBinding = 0;

    const uint NoSuchBlock = uint.MaxValue;

    readonly Shader shader;
    readonly int placement;
    readonly int receivesShadows;
    readonly int materialColor;
    readonly int overlayColor;
    readonly int pictureOffset;
    readonly int materialFinish;

    public ShaderProgram(ShaderSource source)
    {
        shader = Raylib.LoadShaderFromMemory(source.VertexText, source.FragmentText);
        // Raylib answers a failed compilation with its default shader, so that id counts as a
        // failure too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver cannot compile {source}.");
        }

        // A missing uniform has location -1, so the larger number belongs to the one that the
        // shader has.
        placement = Math.Max(Locate("localToWorld"), Locate("localToClip"));
        // Here the field's name is also the uniform's, as in the lines below, so renaming a field
        // means renaming it in the shaders.
        receivesShadows = Locate(nameof(receivesShadows));
        materialColor = Locate(nameof(materialColor));
        overlayColor = Locate(nameof(overlayColor));
        pictureOffset = Locate(nameof(pictureOffset));
        materialFinish = Locate(nameof(materialFinish));
        BindView();
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            // NoiseMap, for example, becomes noiseMap and reads from unit 1, where GpuState.Bind
            // puts its texture.
            Set(Locate(JsonNamingPolicy.CamelCase.ConvertName(sampler.ToString())), (int)sampler);
        }
    }

    /// <summary>
    /// Shaders take the square root of a colour's linear light: it fits a byte, and is cheap to undo.
    /// </summary>
    public static Vector4 Encode(Color color) => new(Vector3.SquareRoot(color.ToLinear()), color.A);

    public void Use() => Rlgl.EnableShader(shader.Id);

    // OpenGL reads the rows as columns, which is just the change from row vectors to its column vectors.
    public void SetPlacement(Matrix4x4 matrix) => OpenGl.UniformMatrix4fv(placement, 1, 0, &matrix);

    public void SetReceivesShadows(bool receives) => Set(receivesShadows, receives ? 1 : 0);

    public void SetMaterial(Material material)
    {
        var isPaint = material.Shading == Shading.Paint;
        // The two alphas multiply, so 0.5 and 0.5 give 0.25; Encode takes the root of the colour
        // only.
        Set(materialColor, Encode(material.Color.WithAlpha(material.Color.A * material.Alpha)));
        Set(overlayColor, Encode(material.OverlayColor));
        Set(pictureOffset, material.TextureOffset.AsVector4());
        // Gloss and metal are held between 0 and 1, while intensity may go beyond.
        Set(
            materialFinish,
            new Vector4(
                float.Clamp01(material.Gloss),
                float.Clamp01(material.Metallic),
                material.Intensity,
                isPaint ? 1f : 0f
            )
        );
    }

    /// <summary>
    /// This needs the context, so it has to happen before the window closes.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(shader);

    static void Set(int location, Vector4 value) => OpenGl.Uniform4fv(location, 1, &value);

    static void Set(int location, int value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);

    int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);

    void BindView()
    {
        // The compiler puts a zero byte after a u8 literal, which is where OpenGL stops reading
        // the name.
        fixed (byte* name = "View"u8)
        {
            var block = OpenGl.GetUniformBlockIndex(shader.Id, name);
            if (block != NoSuchBlock)
            {
                OpenGl.UniformBlockBinding(shader.Id, block, ViewBinding);
            }
        }
    }
}
