/*
 * Holds the meshes of the moving platform, the turntable and the no-gravity walls, along with the
 * sizes they are built to. Both floors have their driving surface at height 0 and their body below
 * it, 0.8 thick. Details are layered a hundredth apart, so that each shows above the last.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>The moving floors of a sky road, each with its origin in the middle of its top.</summary>
public static class MachineArt
{
    public const float TurntableRadius = 11f;

    public static readonly Vector3 PlatformSize = new(11f, 0.8f, 13f);

    public static readonly Mesh Platform = new("platform", DrawPlatform);
    public static readonly Mesh Turntable = new("turntable", DrawTurntable);

    /// <summary>The walls of a no-gravity zone: a metre each way on its origin, for an additive material.</summary>
    public static readonly Mesh Shimmer = new(
        "no gravity",
        mesh => StuntFurniture.DrawShimmer(mesh, new(new(-0.5f, 0f, -0.5f), new(0.5f, 1f, 0.5f)), bands: 12)
    );

    const int Sectors = 20;

    /// <summary>
    /// Static fields are set from top to bottom, so this is still unset while Turntable is
    /// constructed. DrawTurntable must not run before then. An even number of sectors keeps the two
    /// colours alternating all the way round.
    /// </summary>
    static readonly ConvexPlan Disc = ConvexPlan.Regular(Vector2.Zero, TurntableRadius, Sectors);

    /// <summary>
    /// Takes only the first corner of each side, so each of the 20 corners appears once at the top
    /// and once at the bottom, 40 points in all. Each read builds a new array.
    /// </summary>
    public static Vector3[] TurntableHull =>
        [.. Disc.Sides.SelectMany(side => new[] { side.From.AtHeight(0f), side.From.AtHeight(-PlatformSize.Y) })];

    static void DrawPlatform(MeshBuilder mesh)
    {
        const int Stripes = 13;
        var size = PlatformSize;
        mesh.Use(Tints.Gold, Deck.Paint).BevelledBox(Vector3.Up * -size.Y / 2f, size, 0.08f);
        mesh.Use(Tints.Night).Floor(Vector3.Up * 0.01f, new(size.X - 2.4f, size.Z - 2.4f));
        mesh.Use(Tints.White, Deck.Paint).Disc(Vector3.Up * 0.02f, 2.6f, 24);
        mesh.Use(Tints.Red, Deck.Paint).Disc(Vector3.Up * 0.03f, 1.7f, 24);
        mesh.Mirrored(half =>
        {
            for (var stripe = 1; stripe < Stripes; stripe += 2)
            {
                // The integer division makes 13 / 2 equal 6, so the stripes sit at z = -5, -3, -1,
                // 1, 3 and 5. They stand out 0.02 at the side and 0.015 above and below, enough to
                // cover the gold.
                half.Use(Tints.Night)
                    .Box(new(size.X / 2f - 0.5f, -size.Y / 2f, stripe - Stripes / 2), new(1.04f, size.Y + 0.03f, 1f));
            }

            half.Use(0x4CD4FF, Surface.Glowing(2f))
                .Cylinder(new(3f, -size.Y, 0f), new(3f, -1.6f, 0f), 1.6f, endRadius: 1f);
        });
    }

    static void DrawTurntable(MeshBuilder mesh)
    {
        foreach (var (index, side) in Disc.Sides.Index())
        {
            mesh.Use(index % 2 == 0 ? 0xE0482C : Tints.White, Deck.Paint)
                .Face(Vector3.Up, Vector3.Zero, side.From.AtHeight(0f), side.To.AtHeight(0f));
        }

        mesh.Use(Tints.Night).Disc(Vector3.Up * 0.01f, 1.6f).Underside(Disc, -PlatformSize.Y);
        mesh.Use(Tints.Gold, Surface.Glowing(1.2f)).Walls(Disc, -PlatformSize.Y, 0f);
    }
}
