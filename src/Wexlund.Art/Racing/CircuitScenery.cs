using Wexlund.Art.Geometry;

namespace Wexlund.Art.Racing;

/// <summary>The meadow that the circuit lies in, and the hills around it.</summary>
public static class CircuitScenery
{
    const float TileSize = 160f;
    const int Tiles = 8;
    const int Cells = 8;
    const float MeadowLevel = -0.05f;

    static readonly Vector3 Corner = new(-420f, 0f, -640f);

    public static IReadOnlyList<Mesh> Meshes { get; } =
    [.. Enumerable.Range(0, Tiles * Tiles).Select(tile => new Mesh("circuit meadow", mesh => BuildTile(mesh, tile)))];

    static void BuildTile(MeshBuilder mesh, int tile)
    {
        var origin = Corner + new Vector3(tile % Tiles, 0f, tile / Tiles) * TileSize;
        mesh.Use(0x6A9A44, Pattern.Grass)
            .SmoothGrid(
                Cells + 1,
                Cells + 1,
                (column, row) => OnGround(origin + new Vector3(column, 0f, row) * (TileSize / Cells))
            );
    }

    static Vector3 OnGround(Vector3 point)
    {
        var hilliness = float.SmoothStep(55f, 220f, Circuit.DistanceFromMiddle(point));
        return point with { Y = MeadowLevel + hilliness * 70f * Perlin.Noise(point.X / 170f, point.Z / 170f) };
    }
}
