namespace Wexlund.Art.World;

/// <summary>Signs that stand near each other and show pictures of one sheet, to be drawn at once.</summary>
/// <param name="Reach">
/// How far from its nearest point the tile is seen: as far as the farthest-seen of its signs, so that none of them goes
/// out of sight nearer than it would alone.
/// </param>
public sealed record SignTile(Mesh Mesh, Picture Sheet, float Reach);

/// <summary>
/// The signs of some scenery. The pictures of upright boards share a few sheets, and the boards of a tile are merged
/// into one mesh for each sheet, once someone looks. A board that lies flat is seen from afar at a glancing angle, where
/// only the smallest sizes of a picture show, which a sheet does not hold: it shows its picture alone.
/// </summary>
sealed class SignBoards
{
    /// <summary>A board is two triangles, so a large tile costs hardly more to draw than a small one, and each is a draw.</summary>
    const int TileSide = (int)Sight.Far;

    static readonly Surface Board = Surface.GlowingAtNight(1.3f);

    readonly List<(Picture Picture, Pose Pose, Vector2 Size)> signs = [];
    readonly Lazy<SignTile[]> tiles;

    public SignBoards(string name) => tiles = new(() => Merge(name));

    public IReadOnlyList<(Picture Picture, Pose Pose, Vector2 Size)> Signs => signs;

    /// <summary>Reading this packs the sheets, and makes the meshes, which are built when first read.</summary>
    public IReadOnlyList<SignTile> Tiles => tiles.Value;

    /// <summary>A sign is seen from farther away the higher it is.</summary>
    static float ReachOf(Vector2 size) => 150f + 70f * size.Y;

    public void Add(Picture picture, Pose pose, Vector2 size) => signs.Add((picture, pose, size));

    SignTile[] Merge(string name)
    {
        var sheets = new PictureSheets($"{name} signs", signs.Where(IsUpright).Select(sign => sign.Picture));
        var alike = signs.GroupBy(sign => (PartOf(sign, sheets).Sheet, Tile: TileOf(sign.Pose.Position)));
        return
        [
            .. alike.Select(tile =>
            {
                (Picture, Pose, Vector2)[] boards = [.. tile];
                var mesh = new Mesh($"{tile.Key.Sheet.Name} {tile.Key.Tile}", builder => Draw(builder, boards, sheets));
                return new SignTile(mesh, tile.Key.Sheet, boards.Max(board => ReachOf(board.Item3)));
            }),
        ];
    }

    static bool IsUpright((Picture, Pose Pose, Vector2) sign) => MathF.Abs(sign.Pose.Forward.Y) < 0.5f;

    static SheetPart PartOf((Picture Picture, Pose, Vector2) sign, PictureSheets sheets) =>
        IsUpright(sign) ? sheets.PartOf(sign.Picture) : new(sign.Picture, Vector2.Zero, Vector2.One);

    static (int Column, int Row) TileOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileSide), (int)MathF.Floor(point.Z / TileSide));

    /// <summary>Each board stands round its pose, and shows its picture as read from in front.</summary>
    static void Draw(MeshBuilder mesh, (Picture Picture, Pose Pose, Vector2 Size)[] boards, PictureSheets sheets)
    {
        foreach (var (picture, pose, size) in boards)
        {
            var part = PartOf((picture, pose, size), sheets);
            var (right, up) = (size.X / 2f, size.Y / 2f);
            using var placed = mesh.Place(pose.Position, pose.Rotation);
            mesh.Use(Color.White, Board)
                .Quad(
                    new(right, -up, 0f),
                    new(right, up, 0f),
                    new(-right, up, 0f),
                    new(-right, -up, 0f),
                    new(part.TopLeft.X, part.BottomRight.Y),
                    new(part.BottomRight.X, part.TopLeft.Y)
                );
        }
    }
}
