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
/// with no window never pays for it. Once a graphics card holds it the pixels are let go, and they are painted again
/// only if something else reads them.
/// </summary>
public sealed class Picture(string name, int width, int height, Func<byte[]> paint)
    : Texture(name, width, height),
        IUploadable
{
    readonly Lock gate = new();
    byte[]? pixels;
    int cardCopies;

    /// <summary>Whether the picture tiles. Otherwise its edge pixels stretch outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// How many sizes of it a graphics card may show: the picture itself, and then each half-size copy of it down to a
    /// single pixel, unless this stops them sooner.
    /// </summary>
    public int Levels { get; init; } = int.MaxValue;

    /// <summary>
    /// Whether its pixels stay in memory once painted. A picture that is only ever sent to the card, and is soon painted
    /// again from what it is made of, need not keep them: it paints them anew at each read.
    /// </summary>
    public bool KeepsPixels { get; init; } = true;

    public long BytesInMemory => pixels?.Length ?? 0;

    /// <summary>
    /// Paints the picture now, such as on another thread while the game starts, unless a card holds it. A picture that
    /// keeps no pixels holds these until a card takes them.
    /// </summary>
    public void Prepare()
    {
        if (Volatile.Read(ref cardCopies) == 0)
        {
            lock (gate)
            {
                pixels ??= paint();
            }
        }
    }

    /// <summary>Premultiplied RGBA, four bytes a pixel, top row first.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get
        {
            lock (gate)
            {
                return KeepsPixels ? pixels ??= paint() : pixels ?? paint();
            }
        }
    }

    /// <summary>
    /// The pixels for a copy, such as in a sheet of pictures: those already painted, or else painted afresh and not
    /// kept, so that the picture and its copy do not both stay in memory.
    /// </summary>
    public ReadOnlySpan<byte> PaintForCopy() => Volatile.Read(ref pixels) ?? paint();

    public void Uploaded()
    {
        lock (gate)
        {
            cardCopies++;
            pixels = null;
        }
    }

    public void Unloaded()
    {
        lock (gate)
        {
            cardCopies--;
        }
    }

    /// <summary>The alpha from 0 to 1 at a point, blended between pixels. (0, 0) is the top left corner.</summary>
    public float AlphaAt(Vector2 uv)
    {
        var (x, y) = (uv.X * Width - 0.5f, uv.Y * Height - 0.5f);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        return float.Lerp(AlongRow(row), AlongRow(row + 1), y - row);

        float AlongRow(int line) => float.Lerp(AlphaOf(column, line), AlphaOf(column + 1, line), x - column);
    }

    float AlphaOf(int column, int row) =>
        Pixels[4 * (Math.Clamp(row, 0, Height - 1) * Width + Math.Clamp(column, 0, Width - 1)) + 3] / 255f;
}

/// <summary>A picture that a camera draws into.</summary>
public sealed class CameraPicture(string name, int width, int height) : Texture(name, width, height);
