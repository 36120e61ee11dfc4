namespace Wexlund.Game.Core;

/// <summary>Gives its object's renderer a terrain with one vertex for each pixel of a picture, as high as it is red.</summary>
public sealed class MeshFromHeightMap : Component
{
    public Picture? HeightMap { get; set; }
    public float MaxHeight { get; set; } = 30f;

    /// <summary>Set it to have the terrain built again on the next frame.</summary>
    public bool RebuildTerrain { get; set; }

    protected override void OnStart() => BuildTerrain();

    protected override void OnFrame()
    {
        if (RebuildTerrain)
        {
            RebuildTerrain = false;
            BuildTerrain();
        }
    }

    void BuildTerrain()
    {
        if (HeightMap is { } map)
        {
            var corner = Transform.Position.Flat - new Vector3(map.Width, 0f, map.Height) / 2f;
            Owner.Get<MeshRenderer>().Mesh = new Terrain(map, MaxHeight, corner).ToMesh();
        }
    }

    /// <summary>The picture's rows, counted from its bottom, lie along x, and its columns along z.</summary>
    sealed record Terrain(Picture Map, float MaxHeight, Vector3 Corner)
    {
        public Mesh ToMesh() => new(Map.Name, Build);

        void Build(MeshBuilder mesh)
        {
            var pixels = Enumerable
                .Range(0, Map.Width * Map.Height)
                .Select(index => (Row: index / Map.Width, Column: index % Map.Width));
            foreach (var (row, column) in pixels)
            {
                mesh.AddVertex(
                    mesh.Corner(Point(row, column), Normal(row, column), new Vector2(column, row) / Map.Width)
                );
            }

            foreach (
                var (row, column) in pixels.Where(pixel => pixel.Row < Map.Height - 1 && pixel.Column < Map.Width - 1)
            )
            {
                var here = column + row * Map.Width;
                var nextRow = here + Map.Width;
                mesh.AddTriangle(nextRow, here, nextRow + 1);
                mesh.AddTriangle(here, here + 1, nextRow + 1);
            }
        }

        Vector3 Normal(int row, int column) =>
            Vector3
                .Cross(Point(row, column + 1) - Point(row, column - 1), Point(row + 1, column) - Point(row - 1, column))
                .Normalized;

        Vector3 Point(int row, int column)
        {
            (row, column) = (Math.Clamp(row, 0, Map.Height - 1), Math.Clamp(column, 0, Map.Width - 1));
            var red = Map.Pixels[4 * (column + (Map.Height - 1 - row) * Map.Width)] / 255f;
            return Corner + new Vector3(row, MaxHeight * red, column);
        }
    }
}
