namespace Wexlund.Game.Core;

/// <summary>In a window narrower than 16:9, shrinks its layer until it fits across.</summary>
public sealed class NarrowWindowFit : Widget
{
    const float DesignedWidth = 1920f;

    float designedHalfView;

    /// <summary>A camera whose picture is to shrink along with it.</summary>
    public Camera? Camera { get; init; }

    protected override void OnCreate()
    {
        designedHalfView = MathF.Tan(float.DegreesToRadians((Camera?.FieldOfView ?? 0f) / 2f));
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var window = Run.Canvas.Size;
        var scale = float.Clamp(window.X / DesignedWidth, 0.1f, 1f);
        Rect.LocalScale = new(scale);
        Rect.SizeDelta = window / scale - window;
        Camera?.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(designedHalfView / scale));
    }
}
