namespace Wexlund.Platform.Rendering;

/// <summary>The halo round a lamp.</summary>
public sealed class LensFlare : Staged<LensFlare>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 0 it is not drawn; 1 is a street lamp at night.</summary>
    public float Brightness { get; set; } = 1f;

    /// <summary>Its width and height in metres.</summary>
    public Vector2 Size { get; set; } = new(1.2f, 0.8f);

    /// <summary>Whether it shows only to those in front of its object, as a car's lamp does.</summary>
    public bool IsDirectional { get; set; }

    /// <summary>Whether it comes on by itself with the night.</summary>
    public bool OnlyAtNight { get; set; }

    /// <summary>Whether it is the glare of the sun, and stands in the sky wherever its object is.</summary>
    public bool IsOfSun { get; init; }
}
