namespace Wexlund.Platform.Rendering;

/// <summary>Something that a material or a canvas image can show.</summary>
public abstract class Texture(string name, int width, int height)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>
/// An immutable picture, which any number of runs may share. It is painted when its pixels are first read, so a run
/// with no window never pays for it.
/// </summary>
public sealed class Picture(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height)
{
    readonly Lazy<byte[]> pixels = new(paint);

    /// <summary>Whether the picture tiles. Otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Premultiplied RGBA, four bytes a pixel, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.Value;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class CameraPicture(string name, int width, int height) : Texture(name, width, height);
