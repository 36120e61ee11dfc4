/*
 * Makes the checkpoint and finish gantries, and the pictures for their banners. Gantry keeps one
 * mesh for each pair of width and kind; its drawing goes through Draw, which sets mirrored posts,
 * a beam between strips of light and, at a finish, chequers. The banners are no part of the mesh:
 * they are to be placed at BannerDepth, just clear of the beam and the chequers.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Missions;

/// <summary>The gantries over a course. Each stands on the road's middle and is driven through along +z.</summary>
public static class Gates
{
    public const float Height = 6.4f;
    /// <summary>
    /// Twice Square, so a banner is as high as the two rows of chequers on the beam.
    /// </summary>
    public const float BannerHeight = 1.3f;

    /// <summary>From the gate's middle to the face of its banner.</summary>
    public const float BannerDepth = 0.32f;

    const float PostWidth = 0.7f;
    const float Square = 0.65f;
    const uint CheckpointLight = 0x4CD4FF;

    /// <summary>
    /// Callers that ask for the same gate share one mesh. Widths are compared exactly, so 10 and
    /// 10.01 make two entries, and nothing here removes them.
    /// </summary>
    static readonly ConcurrentDictionary<(float Width, bool IsFinish), Mesh> Made = new();

    public static Picture CheckpointBanner { get; } = Banner("CHECKPOINT", Color.White);
    public static Picture FinishBanner { get; } = Banner("FINISH", Color.Hex(Tints.Gold));

    public static Mesh Gantry(float width, bool isFinish) =>
        Made.GetOrAdd((width, isFinish), _ => new("gate", mesh => Draw(mesh, width, isFinish)));

    static Picture Banner(string word, Color ink) =>
        Painter.Picture(
            word,
            512,
            104,
            canvas =>
            {
                canvas.Clear(Color.Hex(Tints.Night).ToSkia());
                canvas.DrawLettering(word, new SKRect(24f, 20f, 488f, 84f), Fonts.Heavy, ink);
            }
        );

    static void Draw(MeshBuilder mesh, float width, bool isFinish)
    {
        var light = isFinish ? Tints.Gold : CheckpointLight;
        // The clear way between the posts is the width asked for: at 10, the posts' middles are
        // 5.35 out and the beam spans 11.4, to their outer faces.
        var span = width + PostWidth * 2f;
        mesh.Mirrored(half => DrawPost(half, (width + PostWidth) / 2f, light));
        mesh.Use(Tints.Night, Surface.Lacquer).BevelledBox(Vector3.Up * Height, new(span, 1.5f, 0.6f), 0.08f);
        mesh.Use(light, Surface.Glowing(2.2f))
            .Box(Vector3.Up * (Height - 0.8f), new(width, 0.12f, 0.66f))
            .Box(Vector3.Up * (Height + 0.8f), new(span, 0.12f, 0.66f));
        if (isFinish)
        {
            DrawChequers(mesh, width);
        }
    }

    static void DrawPost(MeshBuilder mesh, float x, uint light)
    {
        // The foot reaches below the road, which may slope.
        mesh.Use(Tints.White, Surface.Plastic).BevelledBox(new(x, 0.1f, 0f), new(1f, 1.8f, 1.5f), 0.15f);
        mesh.Use(Tints.Night, Surface.Lacquer)
            .BevelledBox(new(x, Height / 2f, 0f), new(PostWidth, Height, 0.58f), 0.08f);
        mesh.Use(light, Surface.Glowing(2.2f));
        // The slashes start at 1.6, 2.5, 3.4, 4.3 and 5.2, and take the glow chosen just above.
        for (var y = 1.6f; y < Height - 1f; y += 0.9f)
        {
            mesh.Beam(new(x - 0.26f, y, 0f), new(x + 0.26f, y + 0.3f, 0f), 0.64f, 0.24f);
        }
    }

    static void DrawChequers(MeshBuilder mesh, float width)
    {
        // Only whole squares are laid: a width of 10 gives 15 columns, 9.75 across, and one below
        // Square gives none.
        var columns = (int)(width / Square);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < 2; row++)
            {
                // Columns are centred on the road. The row's offset, 0.325 either way, serves
                // twice: as height on the beam and as distance along the road.
                var (x, across) = ((column - (columns - 1) / 2f) * Square, (row - 0.5f) * Square);
                mesh.Use((column + row) % 2 == 0 ? Tints.White : 0x101216)
                    .Box(new(x, Height + across, 0f), new(Square, Square, 0.62f))
                    .Floor(new(x, 0.03f, across), new(Square));
            }
        }
    }
}
