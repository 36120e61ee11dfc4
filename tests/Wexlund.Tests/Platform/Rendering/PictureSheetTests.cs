/*
 * Checks how pictures are packed into shared sheets, so that filtering and smaller mip levels
 * never bleed one picture into another. The tests paint pictures with known pixels, pack them, and
 * find each again through PartOf. CellOf turns that part back into whole pixels with its frame,
 * for the checks on overlap and framing. AssertSampledAlone works on the part itself, at each mip
 * level. The expected cell size is worked out here, so a change to how cells are rounded must be
 * made in CellOf too.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Platform.Rendering;

public sealed class PictureSheetTests
{
    const int Frame = PictureSheets.FrameDepth;

    /// <summary>Square and odd, tiny, very wide, very tall, and the sizes that signs have.</summary>
    static readonly (int Width, int Height)[] Sizes =
    [
        (1, 1),
        (3, 5),
        (17, 2),
        (4000, 7),
        (9, 3000),
        (512, 64),
        (192, 192),
        (64, 248),
        (384, 128),
        (255, 257),
    ];

    [Fact]
    public void Cells_lie_apart_within_their_sheet_and_each_holds_its_picture_framed_by_its_edges()
    {
        Picture[] pictures = [.. Sizes.Select((size, index) => Patterned(index, size.Width, size.Height))];
        var sheets = new PictureSheets("test", pictures);

        var cells = pictures.Select(picture => (Picture: picture, Cell: CellOf(sheets, picture))).ToArray();
        foreach (var (picture, cell) in cells)
        {
            var sheet = sheets.PartOf(picture).Sheet;
            Assert.InRange(sheet.Width, 1, PictureSheets.LargestSide);
            Assert.InRange(sheet.Height, 1, PictureSheets.LargestSide);
            Assert.True(cell.X >= 0 && cell.Y >= 0 && cell.Right <= sheet.Width && cell.Bottom <= sheet.Height);
            // Only cells on the same sheet can collide; equal places on different sheets are fine.
            var others = cells.Where(other => other.Picture != picture && sheets.PartOf(other.Picture).Sheet == sheet);
            Assert.DoesNotContain(others, other => other.Cell.Overlaps(cell));
            AssertFramed(sheet.Pixels, sheet.Width, picture, cell);
        }
    }

    [Fact]
    public void No_size_that_the_card_is_given_mixes_a_picture_with_its_neighbours()
    {
        Picture[] pictures = [.. Sizes.Select((size, index) => Plain(index, size.Width, size.Height))];
        var sheets = new PictureSheets("test", pictures);
        foreach (var sheet in sheets.Sheets)
        {
            // The smaller of what the sheet declares and what its size allows. It must equal the
            // full count, so a sheet too small for all its levels fails here.
            var levels = Math.Min(sheet.Levels, MipChain.LevelsOf(sheet.Width, sheet.Height));
            Assert.Equal(PictureSheets.Levels, levels);
            var chain = MipChain.Of(sheet.Pixels, sheet.Width, sheet.Height, levels);
            var (start, width, height) = (0, sheet.Width, sheet.Height);
            for (var level = 0; level < levels; level++)
            {
                foreach (
                    var (index, picture) in pictures.Index().Where(placed => sheets.PartOf(placed.Item).Sheet == sheet)
                )
                {
                    AssertSampledAlone(chain.AsSpan(start), width, height, sheets.PartOf(picture), ColorOf(index));
                }

                // The levels lie one after another in the chain at 4 bytes a texel, so a level of
                // 512 by 256 moves the start on by 524288 bytes.
                start += width * height * 4;
                (width, height) = (width / 2, height / 2);
            }
        }
    }

    [Fact]
    public void Pictures_that_one_sheet_cannot_hold_go_on_to_more_sheets_and_a_picture_larger_than_a_sheet_is_refused()
    {
        const int side = 512;
        Picture[] pictures = [.. Enumerable.Range(0, 20).Select(index => Plain(index, 100, 90 + index))];

        // The first picture is given twice, which must be accepted and must not lead to a fourth
        // sheet.
        var sheets = new PictureSheets("test", [.. pictures, pictures[0]], side);

        Assert.Equal(3, sheets.Sheets.Count);
        Assert.All(sheets.Sheets, sheet => Assert.True(sheet.Width <= side && sheet.Height <= side));
        var cells = pictures.Select(picture => (sheets.PartOf(picture).Sheet, Cell: CellOf(sheets, picture))).ToArray();
        // Every cell overlaps itself, so a single match means that it meets no other.
        Assert.All(
            cells,
            one => Assert.Single(cells, other => other.Sheet == one.Sheet && other.Cell.Overlaps(one.Cell))
        );
        // With a frame on both sides this picture needs 513 pixels, one more than the sheet has.
        Assert.Throws<ArgumentException>(() => new PictureSheets("test", [Plain(0, side - 2 * Frame + 1, 8)], side));
    }

    /// <summary>
    /// For the ten sizes every channel stays within a byte and each picture gets its own colour;
    /// picture 9 is (220, 65, 225). The test with twenty pictures goes beyond that range, but looks
    /// only at places and not at colours.
    /// </summary>
    static Color32 ColorOf(int index) =>
        new((byte)(40 + index * 20), (byte)(200 - index * 15), (byte)(index * 25), 255);

    static Picture Plain(int index, int width, int height) =>
        new($"{index}", width, height, () => Painted(width, height, (_, _) => ColorOf(index)));

    /// <summary>Each pixel tells where it lies, and in which picture.</summary>
    static Picture Patterned(int index, int width, int height) =>
        new(
            $"{index}",
            width,
            height,
            () => Painted(width, height, (x, y) => new((byte)x, (byte)y, (byte)(x >> 8 | y >> 8 << 4), (byte)index))
        );

    static byte[] Painted(int width, int height, Func<int, int, Color32> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var index = 0; index < width * height; index++)
        {
            // Rows run one after another: at a width of 3, index 5 is column 2 of row 1 and fills
            // bytes 20 to 23.
            colorAt(index % width, index / width).CopyTo(pixels.AsSpan(index * 4));
        }

        return pixels;
    }

    /// <summary>The picture's cell: its pixels, and the frame round them.</summary>
    static Box CellOf(PictureSheets sheets, Picture picture)
    {
        var part = sheets.PartOf(picture);
        // TopLeft is a fraction of the sheet and marks the picture itself, inside its frame.
        // Scaling gives pixels, rounding takes away the float error, and stepping back by Frame
        // gives the cell's corner.
        var corner = part.TopLeft * new Vector2(part.Sheet.Width, part.Sheet.Height);
        var (x, y) = ((int)MathF.Round(corner.X) - Frame, (int)MathF.Round(corner.Y) - Frame);
        return new(x, y, RoundedUp(picture.Width + 2 * Frame), RoundedUp(picture.Height + 2 * Frame));
    }

    /// <summary>
    /// Whole multiples of Frame stay as they are, and one pixel more goes up to the next multiple.
    /// </summary>
    static int RoundedUp(int side) => (side + Frame - 1) / Frame * Frame;

    static void AssertFramed(ReadOnlySpan<byte> sheet, int sheetWidth, Picture picture, Box cell)
    {
        var pixels = picture.Pixels;
        for (var row = 0; row < cell.Height; row++)
        {
            for (var column = 0; column < cell.Width; column++)
            {
                // Clamping repeats the nearest edge pixel all through the frame, and also through
                // the extra columns and rows that rounding up adds at the right and bottom.
                var x = Math.Clamp(column - Frame, 0, picture.Width - 1);
                var y = Math.Clamp(row - Frame, 0, picture.Height - 1);
                var expected = pixels.Slice((y * picture.Width + x) * 4, 4);
                var found = sheet.Slice(((cell.Y + row) * sheetWidth + cell.X + column) * 4, 4);
                Assert.True(expected.SequenceEqual(found), $"{picture} differs at ({column}, {row}) of its cell.");
            }
        }
    }

    /// <summary>Every texel that a blend of the four nearest can reach from within the part is the picture's colour.</summary>
    static void AssertSampledAlone(ReadOnlySpan<byte> level, int width, int height, SheetPart part, Color32 color)
    {
        // Texel centres lie at halves, hence the 0.5. On a level 64 wide, a part from 0.125 to
        // 0.25 gives floor(7.5) = 7 on the left and floor(15.5) + 1 = 16 on the right: one texel
        // beyond the part on each side, which its frame must cover.
        var (left, top) = (
            (int)MathF.Floor(part.TopLeft.X * width - 0.5f),
            (int)MathF.Floor(part.TopLeft.Y * height - 0.5f)
        );
        var (right, bottom) = (
            (int)MathF.Floor(part.BottomRight.X * width - 0.5f) + 1,
            (int)MathF.Floor(part.BottomRight.Y * height - 0.5f) + 1
        );
        Span<byte> expected = stackalloc byte[4];
        color.CopyTo(expected);
        // A part close to the sheet's border can reach past it, where there is no texel to
        // compare.
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, height - 1); y++)
        {
            for (var x = Math.Max(left, 0); x <= Math.Min(right, width - 1); x++)
            {
                var found = level.Slice((y * width + x) * 4, 4);
                Assert.True(expected.SequenceEqual(found), $"At {width} by {height}, texel ({x}, {y}) is mixed.");
            }
        }
    }

    readonly record struct Color32(byte R, byte G, byte B, byte A)
    {
        /// <summary>
        /// The target needs room for 4 bytes; a shorter one throws.
        /// </summary>
        public void CopyTo(Span<byte> target) => (target[0], target[1], target[2], target[3]) = (R, G, B, A);
    }

    readonly record struct Box(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;
        public int Bottom => Y + Height;

        /// <summary>
        /// The comparisons are strict, so cells that only share an edge do not overlap: one that
        /// ends at 8 and one that starts at 8 are apart.
        /// </summary>
        public bool Overlaps(Box other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
    }
}
