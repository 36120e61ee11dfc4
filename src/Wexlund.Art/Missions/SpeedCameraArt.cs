/*
 * Makes the gantry of a speed camera and the pictures for its board. Gantry keeps one mesh for
 * each road width, and Draw builds only the half on the +x side, which is then mirrored; that is
 * how one DrawCamera gives two cameras. The board and its text are separate pictures, so the text
 * can change while the mesh stays shared.
 */
using System.Collections.Concurrent;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Art.World;

namespace Wexlund.Art.Missions;

/// <summary>A truss over the road with a camera for each way, and a red line under it.</summary>
public static class SpeedCameraArt
{
    public const float Height = 6.2f;

    const float TrussDepth = 0.9f;
    const float Verge = 1.2f;

    static readonly ConcurrentDictionary<float, Mesh> Made = new();

    public static Picture Board { get; } =
        Painter.Picture(
            "speed board",
            384,
            112,
            canvas =>
            {
                using var plate = Painter.Fill(Color.White);
                using var rim = Painter.Stroke(Palette.Danger, 12f);
                // The corner radius is half the height, so the ends are half circles. The rim
                // straddles the same outline, 6 to each side, which keeps it 2 inside the picture.
                canvas.DrawRoundRect(8f, 8f, 368f, 96f, 48f, 48f, plate);
                canvas.DrawRoundRect(8f, 8f, 368f, 96f, 48f, 48f, rim);
            }
        );

    public static Picture BoardText(string text) => Lettering.Picture(text, 320, 96, Fonts.Heavy, Palette.Ink);

    public static Mesh Gantry(float roadWidth) =>
        Made.GetOrAdd(roadWidth, _ => new("speed camera", mesh => mesh.Mirrored(half => Draw(half, roadWidth / 2f))));

    static void Draw(MeshBuilder mesh, float halfWidth)
    {
        var post = halfWidth + Verge;
        var (lower, upper) = (Vector3.Up * Height, Vector3.Up * (Height + TrussDepth));
        mesh.Use(Tints.Steel, Surface.Steel)
            .Cylinder(new(post, -1f, 0f), upper with { X = post }, 0.24f)
            .Rod(lower, lower with { X = post }, 0.09f)
            .Rod(upper, upper with { X = post }, 0.09f);
        // Rounding down makes bays no narrower than the truss is deep: a half width of 5 puts the
        // post at 6.2, with 6 bays of 1.03. Verge alone is enough for one bay.
        var bays = (int)(post / TrussDepth);
        for (var bay = 0; bay < bays; bay++)
        {
            // Each diagonal starts where the last one ended. The first starts on the lower rod at
            // the middle, where it meets its mirrored twin.
            var (start, end) = bay % 2 == 0 ? (lower, upper) : (upper, lower);
            mesh.Rod(start with { X = post * bay / bays }, end with { X = post * (bay + 1) / bays }, 0.05f);
        }

        mesh.Use(Palette.Danger, Surface.Glowing(1.5f))
            .Cylinder(new(post, 1f, 0f), new(post, 2.4f, 0f), 0.27f)
            .Floor(new(halfWidth / 2f, 0.03f, 0f), new(halfWidth, 0.35f));
        DrawCamera(mesh, new(halfWidth * 0.6f, Height - 0.5f, 0f));
    }

    static void DrawCamera(MeshBuilder mesh, Vector3 middle)
    {
        // What follows is placed around the camera's middle until the method ends.
        using var hung = mesh.Place(middle);
        mesh.Use(Tints.Gold, Surface.Lacquer).BevelledBox(Vector3.Zero, new(1.3f, 0.9f, 1.1f), 0.1f);
        // The lens runs right through the body and stands out 0.2 at both ends, so the camera
        // looks the same from either way.
        mesh.Use(Tints.Night, Surface.Lacquer).Cylinder(new(-0.26f, 0f, -0.75f), new(-0.26f, 0f, 0.75f), 0.27f);
        mesh.Use(Tints.White, Surface.Glowing(3f)).Box(new(0.34f, 0.1f, 0f), new(0.32f, 0.24f, 1.14f));
    }
}
