using Raylib_cs;

namespace Wexlund.Desktop.Canvas;

/// <summary>A painted glyph or drawing in the atlas.</summary>
/// <param name="Pixels">Where it lies from the pen or from its own bottom left corner, with y up.</param>
/// <param name="Part">Where it lies in the atlas.</param>
readonly record struct Stamp(Area Pixels, Area Part);

/// <summary>
/// One texture for all glyphs and small drawings, each painted for the very size in pixels that it is shown at. It
/// starts at a sixteenth of its full size, which holds the text of a drive and of the screens around it, and doubles
/// its side when that is full. When it is full at its full size, as it is after some resizing, it starts afresh.
/// </summary>
sealed class Atlas : IDisposable
{
    /// <summary>A larger drawing gets a texture of its own.</summary>
    public const int LargestSide = 384;

    /// <summary>A stamp is drawn this many pixels larger all round: to the middle of its clear frame.</summary>
    public const float Rim = 0.5f;

    const int FirstSide = 1024;
    const int FullSide = 4096;
    const int BytesPerPixel = 4;
    const int WhiteSide = 4;

    /// <summary>Shelves come in steps of this height, so that letters of one size share them.</summary>
    const int ShelfStep = 8;

    readonly QuadBatch batch;
    readonly Dictionary<(IFont Font, char Character, float Size, float Shift), Stamp> glyphs = [];
    readonly Dictionary<(VectorSprite Sprite, int Width, int Height), Stamp> drawings = [];
    readonly Dictionary<int, (int X, int Y)> freeOnShelves = [];
    int side;
    int shelvesBottom;

    public Atlas(QuadBatch batch)
    {
        this.batch = batch;
        Load(FirstSide);
        shelvesBottom = WhiteSide;
    }

    /// <summary>A point that is plain white, for shapes.</summary>
    public Vector2 White => new(WhiteSide / 2f / side);

    public Texture2D Texture { get; private set; }

    public Stamp Get(IFont font, char character, float pixelSize, float shift)
    {
        if (!glyphs.TryGetValue((font, character, pixelSize, shift), out var stamp))
        {
            var glyph = font.Paint(character, pixelSize, shift);
            var corner = new Vector2(glyph.Left, -glyph.Top - glyph.Height);
            stamp = glyph.Width == 0 ? default : Add(corner, glyph.Width, glyph.Height, glyph.Pixels);
            glyphs[(font, character, pixelSize, shift)] = stamp;
        }

        return stamp;
    }

    public Stamp Get(VectorSprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue((sprite, width, height), out var stamp))
        {
            stamp = Add(default, width, height, sprite.Paint(width, height));
            drawings[(sprite, width, height)] = stamp;
        }

        return stamp;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // A clear frame of a pixel goes with each stamp, so that a turned or scaled one has soft edges and no neighbours.
    Stamp Add(Vector2 corner, int width, int height, byte[] pixels)
    {
        var framed = new byte[(width + 2) * (height + 2) * BytesPerPixel];
        for (var row = 0; row < height; row++)
        {
            var line = pixels.AsSpan(row * width * BytesPerPixel, width * BytesPerPixel);
            line.CopyTo(framed.AsSpan(((row + 1) * (width + 2) + 1) * BytesPerPixel));
        }

        var size = new Vector2(width + 2, height + 2);
        var place = Reserve(width + 2, height + 2);
        Raylib.UpdateTextureRec(Texture, new(place, size), framed);
        var part = new Area(place, place + size).Inset(Rim);
        return new(
            new Area(corner, corner + new Vector2(width, height)).Inset(-Rim),
            new(part.Min / side, part.Max / side)
        );
    }

    Vector2 Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!freeOnShelves.TryGetValue(shelfHeight, out var free) || free.X + width > side)
        {
            if (shelvesBottom + shelfHeight > side)
            {
                MakeRoom();
            }

            free = (0, shelvesBottom);
            shelvesBottom += shelfHeight;
        }

        freeOnShelves[shelfHeight] = (free.X + width, free.Y);
        return new(free.X, free.Y);
    }

    unsafe void Load(int newSide)
    {
        side = newSide;
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, side, side, Format, 1);
        Texture = new()
        {
            Id = id,
            Width = side,
            Height = side,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        var white = new byte[WhiteSide * WhiteSide * BytesPerPixel];
        Array.Fill(white, byte.MaxValue);
        Raylib.UpdateTextureRec(Texture, new(0, 0, WhiteSide, WhiteSide), white);
    }

    // Every stamp is painted again on the next use, as the stamps' places are fractions of the side.
    void MakeRoom()
    {
        StartAfresh();
        if (side < FullSide)
        {
            Raylib.UnloadTexture(Texture);
            Load(side * 2);
        }
    }

    void StartAfresh()
    {
        batch.Flush();
        glyphs.Clear();
        drawings.Clear();
        freeOnShelves.Clear();
        shelvesBottom = WhiteSide;
    }
}
