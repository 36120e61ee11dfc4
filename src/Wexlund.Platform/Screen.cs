namespace Wexlund.Platform;

/// <summary>The window as the rules see it.</summary>
public sealed class Screen
{
    string? captureRequest;

    /// <summary>The size in pixels. Whoever shows the run keeps it up to date.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public Vector2 Size => new(Width, Height);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the mouse is hidden and held in the window, to turn a camera.</summary>
    public bool IsCursorLocked { get; set; }

    public GraphicsLevel GraphicsLevel { get; set; } = GraphicsLevel.High;

    /// <summary>Has the next frame that is drawn saved as a PNG file.</summary>
    public void Capture(string path) => captureRequest = path;

    /// <summary>For whoever draws: where to save this frame, if anywhere.</summary>
    public string? TakeCaptureRequest() => Interlocked.Exchange(ref captureRequest, null);
}
