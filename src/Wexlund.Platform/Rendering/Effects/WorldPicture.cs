namespace Wexlund.Platform.Rendering;

/// <summary>
/// An unlit picture in the world, such as a marker or a line of text. It reads as seen along its z axis.
/// </summary>
public sealed class WorldPicture(Texture? texture, float height) : Staged<WorldPicture>
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>In metres, before its object's scale. The width follows from the picture's shape.</summary>
    public float Height { get; set; } = height;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it turns to every camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it is added as light.</summary>
    public bool Glows { get; set; }
}
