namespace Wexlund.Platform.Rendering;

/// <summary>Where a picture lies in a sheet, as UV: its top left and bottom right corners.</summary>
public readonly record struct SheetPart(Picture Sheet, Vector2 TopLeft, Vector2 BottomRight);

/// <summary>
/// Pictures packed into a few large ones, so that meshes that show any of them can be drawn at once. Each picture lies
/// in a cell of its own, framed by copies of its edge pixels as deep as a pixel of the smallest size of a sheet that a
/// card may show, and every cell begins and ends on such a pixel. So no size of a sheet mixes a picture with its
/// neighbours, and at its edges each shows as it would alone.
/// </summary>
public sealed class PictureSheets
{
    /// <summary>The sizes of a sheet that a card may show: the sheet itself and four halvings of it.</summary>
    public const int Levels = 5;

    /// <summary>In pixels: one pixel of the smallest size.</summary>
    public const int FrameDepth = 1 << (Levels - 1);

    /// <summary>A side that every graphics card takes.</summary>
    public const int LargestSide = 4096;

    const int BytesPerPixel = 4;

    readonly Dictionary<Picture, SheetPart> parts = [];

    /// <param name="side">The most that a sheet may measure either way.</param>
    public PictureSheets(string name, IEnumerable<Picture> pictures, int side = LargestSide)
    {
        Picture[] all = [.. pictures.Distinct()];
        var layout = SheetLayout.Of([.. all.Select(CellSizeOf)], side);
        Sheets = [.. layout.Sheets.Select((size, sheet) => SheetOf($"{name} {sheet}", size, Placed(sheet)))];
        foreach (var (picture, place) in all.Zip(layout.Places))
        {
            parts[picture] = PartOf(picture, place);
        }

        IEnumerable<(Picture, SheetPlace)> Placed(int sheet) =>
            all.Zip(layout.Places).Where(placed => placed.Second.Sheet == sheet);
    }

    public IReadOnlyList<Picture> Sheets { get; }

    public SheetPart PartOf(Picture picture) => parts[picture];

    static (int Width, int Height) CellSizeOf(Picture picture) =>
        (FramedSide(picture.Width), FramedSide(picture.Height));

    static int FramedSide(int side) => (side + 2 * FrameDepth + FrameDepth - 1) / FrameDepth * FrameDepth;

    SheetPart PartOf(Picture picture, SheetPlace cell)
    {
        var sheet = Sheets[cell.Sheet];
        var size = new Vector2(sheet.Width, sheet.Height);
        var topLeft = new Vector2(cell.X + FrameDepth, cell.Y + FrameDepth);
        return new(sheet, topLeft / size, (topLeft + new Vector2(picture.Width, picture.Height)) / size);
    }

    // The card's copy takes the place of the pictures' own, and none of them stays in memory.
    static Picture SheetOf(string name, (int Width, int Height) size, IEnumerable<(Picture, SheetPlace)> cells) =>
        new(name, size.Width, size.Height, () => Paint(size.Width, size.Height, [.. cells]))
        {
            Levels = Levels,
            KeepsPixels = false,
        };

    /// <summary>Paints the pictures side by side, each into its own cell.</summary>
    static byte[] Paint(int width, int height, (Picture Picture, SheetPlace Cell)[] cells)
    {
        var sheet = new byte[width * height * BytesPerPixel];
        Parallel.ForEach(cells, placed => Frame(sheet, width, placed.Picture, placed.Cell));
        return sheet;
    }

    /// <summary>Copies a picture into its cell, and each of its edge pixels outwards to the cell's edge.</summary>
    static void Frame(byte[] sheet, int sheetWidth, Picture picture, SheetPlace cell)
    {
        var pixels = picture.PaintForCopy();
        var (width, height) = CellSizeOf(picture);
        var rowBytes = picture.Width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            var from = Math.Clamp(row - FrameDepth, 0, picture.Height - 1) * rowBytes;
            var line = sheet.AsSpan(((cell.Y + row) * sheetWidth + cell.X) * BytesPerPixel, width * BytesPerPixel);
            pixels.Slice(from, rowBytes).CopyTo(line[(FrameDepth * BytesPerPixel)..]);
            Spread(line[..(FrameDepth * BytesPerPixel)], pixels.Slice(from, BytesPerPixel));
            Spread(
                line[(FrameDepth * BytesPerPixel + rowBytes)..],
                pixels.Slice(from + rowBytes - BytesPerPixel, BytesPerPixel)
            );
        }
    }

    static void Spread(Span<byte> run, ReadOnlySpan<byte> pixel)
    {
        for (var start = 0; start < run.Length; start += BytesPerPixel)
        {
            pixel.CopyTo(run[start..]);
        }
    }
}
