namespace Wexlund.Desktop.Rendering;

/// <summary>The shapes that the sprite shader can draw without a picture.</summary>
enum SpriteShape
{
    Dot,
    Halo,

    /// <summary>Its detail's x picks one of countless clouds.</summary>
    Puff,

    Flake,

    /// <summary>Its detail is its half size in metres, so that its edge is as soft at any size.</summary>
    Shadow,

    /// <summary>Its detail is as the shadow's.</summary>
    Glow,

    Tread,
    LampPool,
}

/// <param name="Color">Premultiplied. With no alpha it is added as light.</param>
/// <param name="Texture">Shown in place of the shape.</param>
readonly record struct SpriteLook(SpriteShape Shape, Vector4 Color, Vector2 Detail = default, Texture? Texture = null)
{
    public static Vector4 Blended(Color color, bool glows) =>
        glows ? color.Premultiplied with { W = 0f } : color.Premultiplied;
}
