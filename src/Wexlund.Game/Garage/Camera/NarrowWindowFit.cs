namespace Wexlund.Game.Garage;

/// <summary>In a window narrower than 16:9, shrinks its layer and the camera's picture until both fit across.</summary>
public sealed class NarrowWindowFit : Widget
{
    const float DesignedWidth = 1920f;

    float designedHalfView;

    public required Camera Camera { get; init; }

    protected override void OnCreate()
    {
        designedHalfView = MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2f));
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var window = Run.Canvas.Size;
        var scale = float.Clamp(window.X / DesignedWidth, 0.1f, 1f);
        Rect.LocalScale = new(scale);
        Rect.SizeDelta = window / scale - window;
        Camera.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(designedHalfView / scale));
    }
}
