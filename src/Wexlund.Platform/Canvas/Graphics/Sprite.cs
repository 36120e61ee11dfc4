namespace Wexlund.Platform.Canvas;

/// <summary>Something immutable that an image can show. Any texture converts to one.</summary>
public abstract record Sprite
{
    /// <summary>In canvas units.</summary>
    public Vector2 NativeSize { get; init; }

    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);
}

/// <summary>A texture, stretched over the image.</summary>
public sealed record TextureSprite : Sprite
{
    public TextureSprite(Texture texture)
    {
        Texture = texture;
        NativeSize = new(texture.Width, texture.Height);
    }

    public Texture Texture { get; }

    /// <summary>Slices it: these many pixels at each edge keep their size, and only the middle stretches.</summary>
    public Insets Border { get; init; }
}

/// <summary>
/// A drawing that is painted afresh for each size in pixels that it is shown at, and so is always sharp.
/// </summary>
/// <param name="Name">What the drawing is called in a log.</param>
/// <param name="Paint">Gives the pixels for a width and a height, like those of a <see cref="Picture"/>.</param>
public sealed record VectorSprite(string Name, Func<int, int, byte[]> Paint) : Sprite
{
    /// <summary>Whether it is plain white, and meant to be tinted.</summary>
    public bool IsMonochrome { get; init; }
}
