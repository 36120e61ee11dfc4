/*
 * Checks how signs become boards, four vertices each, in tiles that take their pictures from
 * shared sheets. One test raises a small street and counts its renderers and triangles, then
 * compares each board with its picture pixel by pixel; the other goes through the signs of the
 * real world and islands. BoardsOf takes a tile's mesh apart again, and a board is matched to its
 * sign by where its centre stands, so two signs must not share a place.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;

namespace Wexlund.Tests.Content.Driving;

/// <summary>Signs are merged into a few meshes that show their pictures from shared sheets.</summary>
public sealed class SignTests
{
    /// <summary>
    /// Three shapes, each with a shade of its own as the first byte of its pixels, so that no
    /// picture's rows can pass for another's.
    /// </summary>
    static readonly Picture Wide = Patterned("wide", 64, 8, 0x40),
        Tall = Patterned("tall", 8, 40, 0x80),
        Round = Patterned("round", 24, 24, 0xC0);

    [Fact]
    public void The_signs_of_a_street_are_one_renderer_and_one_that_lies_flat_is_another()
    {
        var scenery = new Scenery("Street");
        foreach (var step in Enumerable.Range(0, 6))
        {
            scenery.Sign(step % 2 == 0 ? Wide : Round, Pose.At(new(10f * step, 4f, 5f), yaw: 90f * step), width: 3f);
        }

        scenery.Sign(Tall, Pose.At(new(35f, 6f, 5f)), width: 1f);
        // Stands some 300 away from the rest, too far to be merged with them.
        scenery.Sign(Wide, Pose.At(new(5f, 9f, 300f)), width: 6f);
        // Tipped by -90 degrees to lie on the ground; it keeps its picture as its own texture
        // instead of going into a sheet.
        scenery.Sign(Round, new(new(20f, 0.01f, 20f), Quaternion.Euler(-90f, 0f, 0f)), width: 12f);

        _ = new Run(new());
        var renderers = SceneryRaising.Build(scenery).Components.OfType<MeshRenderer>().ToArray();

        // One for the seven signs of the street, one for the distant sign and one for the flat
        // one.
        Assert.Equal(3, renderers.Length);
        var sheet = Assert.Single(renderers.Select(renderer => renderer.Material).Distinct(), IsSheet);
        // Seven boards of two triangles each: the six from the loop and the tall one.
        var street = Assert.Single(renderers, renderer => renderer.Mesh.TriangleCount == 14);
        Assert.Same(sheet, street.Material);
        // The tallest sign sets the distance for the whole mesh. Tall is 8 by 40 pixels, so at a
        // width of 1 it is 5 high, which gives 500.
        Assert.Equal(150f + 70f * 5f, street.DrawDistance, tolerance: 0.01f);
        Assert.Same(Round, Assert.Single(renderers, renderer => !IsSheet(renderer.Material)).Material.Texture);
        AssertEachBoardShowsItsPicture(scenery);

        static bool IsSheet(Material material) => material.Texture is Picture { Levels: PictureSheets.Levels };
    }

    [Fact]
    public void Every_sign_of_the_world_is_shown_by_a_board_that_is_seen_from_as_far_as_the_sign_was()
    {
        foreach (var scenery in WorldScenery.Shared.All.Concat(IslandScenery.Shared.All))
        {
            var boards = scenery.SignTiles.SelectMany(tile =>
                BoardsOf(tile).Select(board => (board.Centre, tile.Reach))
            );
            // With equal counts, and a board found for each sign below, a sign left out or shown
            // twice is noticed.
            Assert.Equal(scenery.Signs.Count, boards.Count());
            foreach (var (_, pose, size) in scenery.Signs)
            {
                var reach = 150f + 70f * size.Y;
                // A tile may reach farther than this sign needs, because a taller neighbour shares
                // it, but not less far.
                Assert.Contains(boards, board => IsAt(board.Centre, pose) && board.Reach >= reach);
            }
        }
    }

    /// <summary>
    /// The pixels that each board's UV spans in its sheet are its own picture's, and no more, upright as read from in
    /// front: its top left corner at the board's top, on the board's own right.
    /// </summary>
    static void AssertEachBoardShowsItsPicture(Scenery scenery)
    {
        foreach (var tile in scenery.SignTiles)
        {
            var sheet = tile.Sheet.Pixels;
            foreach (var board in BoardsOf(tile))
            {
                var (picture, pose, size) = scenery.Signs.Single(sign => IsAt(board.Centre, sign.Pose));
                foreach (var corner in board.Corners)
                {
                    var local = pose.ToLocal(corner.Position);
                    // Turns a corner into shares of the picture, from 0 to 1. On a board 4 wide
                    // and 2 high, the corner at local (2, 1) gives (0, 0), the picture's top left,
                    // and the one at (-2, -1) gives (1, 1).
                    var across = new Vector2(0.5f - local.X / size.X, 0.5f - local.Y / size.Y);
                    var uv = board.TopLeft + (board.BottomRight - board.TopLeft) * across;
                    Assert.True(Vector2.Distance(uv, corner.Uv) < 0.0001f, $"{picture} is turned on its board.");
                }

                var scale = new Vector2(tile.Sheet.Width, tile.Sheet.Height);
                // Rounding takes off the small float error left after scaling the UV back to whole
                // pixels.
                var (near, far) = (Vector2.Round(board.TopLeft * scale), Vector2.Round(board.BottomRight * scale));
                Assert.Equal(new Vector2(picture.Width, picture.Height), far - near);
                var (left, top, rowBytes) = ((int)near.X, (int)near.Y, picture.Width * 4);
                for (var row = 0; row < picture.Height; row++)
                {
                    // Pixels take 4 bytes and rows run the full width of the sheet. In a sheet 256
                    // wide, a picture at left 20 and top 10 has its first row at byte (10 * 256 +
                    // 20) * 4 = 10320.
                    var line = sheet.Slice(((top + row) * tile.Sheet.Width + left) * 4, rowBytes);
                    Assert.True(line.SequenceEqual(picture.Pixels.Slice(row * rowBytes, rowBytes)));
                }
            }
        }
    }

    static bool IsAt(Vector3 centre, Pose pose) => Vector3.Distance(centre, pose.Position) < 0.001f;

    /// <summary>Each board of a tile: its corners, where it stands, and the corners of its UV.</summary>
    static IEnumerable<(Vertex[] Corners, Vector3 Centre, Vector2 TopLeft, Vector2 BottomRight)> BoardsOf(
        SignTile tile
    ) =>
        tile
            .Mesh.Vertices.ToArray()
            .Chunk(4)
            .Select(corners =>
                (
                    corners,
                    corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 4f,
                    corners.Aggregate(Vector2.One, (least, corner) => Vector2.Min(least, corner.Uv)),
                    corners.Aggregate(Vector2.Zero, (most, corner) => Vector2.Max(most, corner.Uv))
                )
            );

    /// <summary>Each row a shade of its own, so that a picture shown upside down or shifted shows.</summary>
    static Picture Patterned(string name, int width, int height, byte shade) =>
        new(
            name,
            width,
            height,
            () =>
                [
                    .. Enumerable
                        .Range(0, width * height)
                        .SelectMany(index => new[] { shade, (byte)(index / width), (byte)(index % width), (byte)255 }),
                ]
        );
}
