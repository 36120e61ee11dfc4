/*
 * Renders the scene mirrored at a floor's height into an offscreen buffer, whose texture stays
 * bound as the reflection map for later draws. Draw collects what the mirrored view sees, then
 * paints solids before see-through meshes. Buffers are cached by pixel size.
 */
namespace Wexlund.Desktop.Rendering;

/// <summary>The room as seen from below its floor, for a mirror floor to show.</summary>
sealed unsafe class FloorReflection(GpuResources resources, MeshPainter painter) : IDisposable
{
    /// <summary>How quickly things fade from the reflection as they rise from the floor.</summary>
    const float FadePerMetre = 1.6f;

    readonly DrawList drawList = new(resources);

    readonly GpuCache<(int Width, int Height), Framebuffer> buffers = new(
        size => Framebuffer.ForScene(size.Width, size.Height),
        buffer => buffer.Dispose()
    );

    public void Draw(in View view, float level, ViewUniforms uniforms)
    {
        var mirrored = view.MirroredAt(level);
        // The uniforms are a copy, so the caller's stay as they were; the resources, however, keep
        // the mirrored view until another is set.
        uniforms.WorldToClip = ViewUniforms.ToClip(mirrored.ViewProjection);
        (uniforms.Eye, uniforms.MirrorLevel, uniforms.ReflectionFade) = (mirrored.Eye, level, FadePerMetre);
        resources.SetView(uniforms);
        drawList.Collect(mirrored, isReflection: true);

        // A small view times a small scale could truncate to zero pixels, so each side is at least
        // one.
        var size = Vector2.Max(view.Camera.PixelSize * view.Quality.ReflectionScale, Vector2.One);
        var buffer = buffers.Get(((int)size.X, (int)size.Y));
        buffer.Clear(Vector4.Zero);
        OpenGl.Enable(OpenGl.ClipDistance);
        GpuState.Solid();
        painter.Draw(drawList.Solid, mirrored, isReflection: true);
        GpuState.SeeThrough();
        painter.Draw(drawList.SeeThrough, mirrored, isReflection: true);
        OpenGl.Disable(OpenGl.ClipDistance);
        GpuState.Bind(Sampler.ReflectionMap, buffer.Texture);
        drawList.Clear();
    }

    public void EndFrame() => buffers.EndFrame();

    public void FreeBuffers() => buffers.Clear();

    public void Dispose() => buffers.Dispose();
}
