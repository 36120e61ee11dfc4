namespace Wexlund.Desktop.Rendering;

/// <summary>Lends a view a buffer to be drawn in, and then shows the result with its edges smoothed.</summary>
sealed class Presenter(GpuResources resources) : IDisposable
{
    const int Samples = 4;

    readonly GpuCache<(int Width, int Height, int Samples), Framebuffer> buffers = new(
        size => Framebuffer.ForScene(size.Width, size.Height, size.Samples),
        buffer => buffer.Dispose()
    );

    /// <summary>Binds a buffer for a view of some size. With no smoothing, that is the window itself.</summary>
    public void Bind(int width, int height, Smoothing smoothing)
    {
        if (smoothing == Smoothing.None)
        {
            Framebuffer.BindWindow(width, height);
        }
        else
        {
            buffers.Get((width, height, smoothing == Smoothing.Multisampled ? Samples : 0)).Bind();
        }
    }

    /// <summary>Copies what was drawn into a picture or, where there is none, the window.</summary>
    public void Present(int width, int height, Smoothing smoothing, Framebuffer? picture = null)
    {
        if (smoothing == Smoothing.None)
        {
            return;
        }

        var finished = buffers.Get((width, height, 0));
        if (smoothing == Smoothing.Multisampled)
        {
            buffers.Get((width, height, Samples)).ResolveInto(finished);
        }

        var features = smoothing == Smoothing.Filtered ? ShaderFeatures.SmoothsEdges : ShaderFeatures.None;
        Framebuffer.BindWindow(width, height);
        picture?.Bind();
        GpuState.Covering();
        GpuState.Bind(Sampler.Picture, finished.Texture);
        resources.CoverTarget("present.frag", picture is null ? features : features | ShaderFeatures.UpsideDown);
    }

    public void EndFrame() => buffers.EndFrame();

    public void FreeBuffers() => buffers.Clear();

    public void Dispose() => buffers.Dispose();
}
