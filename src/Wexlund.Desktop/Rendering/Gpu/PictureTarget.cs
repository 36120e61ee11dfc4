namespace Wexlund.Desktop.Rendering;

/// <summary>Where a camera's picture is kept, and how fresh it is.</summary>
sealed class PictureTarget(CameraPicture picture) : IDisposable
{
    // Weak, so that a picture that outlives its run does not keep the run in memory.
    readonly WeakReference<Camera?> painter = new(null);
    int revision;
    float drawnAt;

    public Framebuffer Buffer { get; } = Framebuffer.ForColor(picture.Width, picture.Height);

    /// <summary>Whether the camera should draw now. If so, the picture counts as fresh from this moment.</summary>
    public bool TryBeginDrawing(Camera camera, float now)
    {
        var isCurrent = painter.TryGetTarget(out var last) && last == camera && revision == camera.Revision;
        if (isCurrent && now - drawnAt < camera.RedrawSeconds)
        {
            return false;
        }

        painter.SetTarget(camera);
        (revision, drawnAt) = (camera.Revision, now);
        return true;
    }

    public void Dispose() => Buffer.Dispose();
}
