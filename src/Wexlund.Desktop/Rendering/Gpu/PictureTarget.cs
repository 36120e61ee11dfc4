namespace Wexlund.Desktop.Rendering;

/// <summary>Where a camera's picture is kept, and how fresh it is.</summary>
sealed class PictureTarget(CameraPicture picture) : IDisposable
{
    // Weak, so that a picture that outlives its run does not keep the run in memory.
    readonly WeakReference<Camera?> painter = new(null);
    int revision;
    float drawnAt;
    bool isShown;

    /// <summary>Null until a camera draws, since making it would disturb a pass that only wants to show it.</summary>
    public Framebuffer? Buffer { get; private set; }

    /// <summary>Whether the camera that drew it is gone with its scene, so that nothing will draw it again.</summary>
    public bool IsOrphaned => Buffer is not null && !(painter.TryGetTarget(out var camera) && camera.IsAlive);

    /// <summary>What to show of the picture, which is nothing until a camera has drawn it.</summary>
    public Framebuffer? Show()
    {
        isShown = true;
        return Buffer;
    }

    /// <summary>The buffer, if the camera should draw now. The picture then counts as fresh from this moment.</summary>
    public Framebuffer? BeginDrawing(Camera camera, float now)
    {
        var isCurrent = painter.TryGetTarget(out var last) && last == camera && revision == camera.Revision;
        var waits = camera.WaitsToBeShown && !isShown && camera.Owner.Run.Options.LoadsInBackground;
        if (waits || isCurrent && now - drawnAt < camera.RedrawSeconds)
        {
            return null;
        }

        painter.SetTarget(camera);
        (revision, drawnAt) = (camera.Revision, now);
        return Buffer ??= Framebuffer.ForColor(picture.Width, picture.Height);
    }

    public void Dispose() => Buffer?.Dispose();
}
