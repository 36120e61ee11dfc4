using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Rows of coloured seats under an awning, looking along +z.</summary>
static class Grandstand
{
    const int Rows = 8;
    const int Sections = 8;
    const float SectionWidth = 6f;
    const float RowDepth = 1.2f;
    const float RowRise = 0.7f;
    const float Width = Sections * SectionWidth;
    const float Depth = Rows * RowDepth;
    const float Roof = 10.5f;

    /// <param name="front">The middle of its front edge.</param>
    public static void Describe(Scenery scenery, Pose front, uint color)
    {
        scenery.Solid(front.Shifted(0f, 0f, -Depth / 2f), Width, Rows * RowRise, Depth);
        scenery.Light(new(front.Position + Vector3.Up * 9f, Glow.Warm, Range: 28f, Halo: 5f));
        scenery.Draw(
            Sight.Far,
            front,
            mesh =>
            {
                for (var section = 0; section < Sections; section++)
                {
                    using var placed = mesh.Place(Vector3.Right * (section - (Sections - 1) / 2f) * SectionWidth);
                    DrawSection(mesh, color, awning: section % 2 == 0 ? color : Tints.White);
                }
            }
        );
    }

    static void DrawSection(MeshBuilder mesh, uint seats, uint awning)
    {
        for (var row = 0; row < Rows; row++)
        {
            var (z, top) = (-(row + 0.5f) * RowDepth, (row + 1) * RowRise);
            mesh.Use(Tints.Concrete).Block(new(0f, 0f, z), SectionWidth, top, RowDepth);
            mesh.Use(seats, Surface.Plastic).Block(new(0f, top, z - 0.2f), SectionWidth - 1.2f, 0.4f, 0.5f);
        }

        mesh.Use(Tints.White)
            .Tube([new(0f, 0f, -Depth), new(0f, Roof - 1.7f, -Depth), new(0f, Roof - 0.3f, 0f)], 0.18f, 4);
        mesh.Use(awning, Surface.GlowingAtNight(0.3f))
            .Beam(new(0f, Roof - 1.5f, -Depth - 0.5f), new(0f, Roof, 1f), SectionWidth, 0.15f);
    }
}
