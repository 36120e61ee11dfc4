namespace Wexlund.Game.Driving;

/// <summary>Slides the pictures of two materials past each other.</summary>
public sealed class GaraTextureMove : Component
{
    public required Material wayfuText { get; init; }
    public required Material flame { get; init; }

    /// <summary>In picture widths a second.</summary>
    public float speedX { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        var step = Vector2.UnitX * speedX * Time.Delta;
        wayfuText.TextureOffset += step;
        flame.TextureOffset -= step;
    }
}
