/*
 * Wraps an OpenGL framebuffer together with the textures and renderbuffers attached to it, which
 * it owns until Dispose. The static makers each attach what one use needs: colour alone, colour
 * with depth, or depth alone. Bind directs drawing here and fits the viewport, and the copying
 * methods blit to another buffer. Binding is global to OpenGL and most steps here change it, so
 * callers should bind their target anew before they draw.
 */
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>Something to draw into, off the screen.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    readonly uint id = Rlgl.LoadFramebuffer();
    readonly List<uint> renderbuffers = [];

    Framebuffer(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn. A multisampled buffer has none, and must be resolved into another.</summary>
    public Texture2D Texture { get; private set; }

    public static Framebuffer ForColor(int width, int height, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        var buffer = new Framebuffer(width, height);
        buffer.AttachTexture(Rlgl.LoadTexture(null, width, height, format, 1), FramebufferAttachType.ColorChannel0);
        // A texture loaded with no data has undefined contents, so it is cleared before anyone can
        // sample it.
        buffer.Clear(Vector4.Zero);
        Rlgl.DisableFramebuffer();
        return buffer;
    }

    /// <summary>
    /// With no samples the colour is a texture that can be sampled directly. Otherwise it is a
    /// renderbuffer, to be read through ResolveInto.
    /// </summary>
    public static Framebuffer ForScene(int width, int height, int samples = 0)
    {
        var buffer = samples == 0 ? ForColor(width, height) : new Framebuffer(width, height);
        if (samples > 0)
        {
            buffer.AttachRenderbuffer(OpenGl.Rgba8, samples, FramebufferAttachType.ColorChannel0);
        }

        // Depth takes the same number of samples as colour, since OpenGL calls a framebuffer with
        // mixed counts incomplete.
        buffer.AttachRenderbuffer(OpenGl.Depth24, samples, FramebufferAttachType.Depth);
        return buffer;
    }

    /// <summary>Depth alone, in a texture that compares as it is sampled.</summary>
    public static Framebuffer ForShadows(int size)
    {
        var buffer = new Framebuffer(size, size);
        buffer.AttachTexture(Rlgl.LoadTextureDepth(size, size, useRenderBuffer: false), FramebufferAttachType.Depth);
        Rlgl.EnableTexture(buffer.Texture.Id);
        OpenGl.TexParameteri(OpenGl.Texture2D, OpenGl.TextureCompareMode, OpenGl.CompareToTexture);
        Rlgl.DisableTexture();
        // The two calls that follow act on whichever framebuffer is bound, so this one must be.
        // They turn colour off, as none is attached. It is still bound on return.
        buffer.Bind();
        OpenGl.DrawBuffer(OpenGl.Zero);
        OpenGl.ReadBuffer(OpenGl.Zero);
        return buffer;
    }

    public static void BindWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Clears the colour and the depth of whatever is bound.</summary>
    public static void ClearBound(Vector4 color)
    {
        // OpenGL's clear obeys the depth mask, so with depth writing off the old depth would stay.
        // The mask is left on afterwards.
        Rlgl.EnableDepthMask();
        OpenGl.ClearColor(color.X, color.Y, color.Z, color.W);
        OpenGl.Clear(OpenGl.ColorBit | OpenGl.DepthBit);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds it, and clears it.</summary>
    public void Clear(Vector4 color)
    {
        Bind();
        ClearBound(color);
    }

    public void ResolveInto(Framebuffer target) => CopyInto(target, OpenGl.ColorBit);

    public void CopyDepthInto(Framebuffer target) => CopyInto(target, OpenGl.DepthBit);

    /// <summary>Copies the depth of one rectangle into the same place of another buffer.</summary>
    public void CopyDepthInto(Framebuffer target, TexelRectangle part)
    {
        Rlgl.BindFramebuffer(OpenGl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(OpenGl.DrawFramebuffer, target.id);
        // A blit takes opposite corners and not sizes: a part at 256 that is 512 wide ends at 768.
        var (right, top) = (part.Left + part.Width, part.Bottom + part.Height);
        OpenGl.BlitFramebuffer(
            part.Left,
            part.Bottom,
            right,
            top,
            part.Left,
            part.Bottom,
            right,
            top,
            OpenGl.DepthBit,
            OpenGl.Nearest
        );
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(id);
        // A multisampled buffer has a texture id of 0, which OpenGL ignores when deleting.
        Rlgl.UnloadTexture(Texture.Id);
        renderbuffers.ForEach(renderbuffer => OpenGl.DeleteRenderbuffers(1, &renderbuffer));
    }

    /// <summary>
    /// Uses this buffer's size for both ends, so the target should match it. Depth can only be
    /// blitted with the nearest filter. The target stays bound for drawing, with the viewport as it
    /// was.
    /// </summary>
    void CopyInto(Framebuffer target, uint buffers)
    {
        Rlgl.BindFramebuffer(OpenGl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(OpenGl.DrawFramebuffer, target.id);
        OpenGl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, OpenGl.Nearest);
    }

    void AttachTexture(uint texture, FramebufferAttachType place)
    {
        Texture = new()
        {
            Id = texture,
            Width = Width,
            Height = Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(id, texture, place, FramebufferAttachTextureType.Texture2D, 0);
    }

    void AttachRenderbuffer(uint format, int samples, FramebufferAttachType place)
    {
        uint renderbuffer;
        OpenGl.GenRenderbuffers(1, &renderbuffer);
        OpenGl.BindRenderbuffer(OpenGl.Renderbuffer, renderbuffer);
        // Zero samples gives ordinary storage, so this one call serves both kinds of scene.
        OpenGl.RenderbufferStorageMultisample(OpenGl.Renderbuffer, samples, format, Width, Height);
        Rlgl.FramebufferAttach(id, renderbuffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        renderbuffers.Add(renderbuffer);
    }
}
