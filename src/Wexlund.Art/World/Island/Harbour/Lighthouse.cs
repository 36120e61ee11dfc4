/*
 * Builds a tapering tower with its gallery, lantern and roof, and separately a mesh of two light
 * beams. Describe places the tower, its collision shape and its lights at the foot it is given,
 * while Beams is drawn round its own origin and has to be placed at LampHeight by whoever shows
 * it. Profiles given to Lathe are pairs of radius and height.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The striped lighthouse at the end of the mole.</summary>
public static class Lighthouse
{
    public const float LampHeight = 30f;

    /// <summary>Its two beams, for an additive material.</summary>
    public static readonly Mesh Beams = new("lighthouse beams", DrawBeams);

    const float Gallery = 27.5f;
    const float BeamLength = 150f;

    internal static void Describe(Scenery scenery, Vector3 foot)
    {
        scenery.Draw(Sight.Far, Pose.At(foot), Draw);
        // OnMap drops the foot's height, so the solid runs from 0 to the gallery wherever the foot
        // is. It is as wide as the plinth all the way up.
        scenery.Solid(ConvexPlan.Regular(foot.OnMap, 6f, 12).Corners, 0f, Gallery);
        scenery.Light(new(foot + Vector3.Up * LampHeight, Glow.Warm, Range: 0f, Halo: 22f));
        scenery.Light(new(foot + Vector3.Up * 8f, Glow.Warm, Range: 24f));
    }

    static void Draw(MeshBuilder mesh)
    {
        const int bands = 5;
        mesh.Use(Tints.Stone, Pattern.Brick).Lathe([new(6f, 0f), new(6f, 2.5f), new(0f, 2.5f)], 12, creaseDegrees: 20f);
        for (var band = 0; band < bands; band++)
        {
            mesh.Use(band % 2 == 0 ? Tints.White : Tints.Red, Surface.GlowingAtNight(0.25f));
            mesh.Lathe([Shaft(band), Shaft(band + 1)], 20);
            // Sits halfway up the band. In the lowest one it reaches out to 4.55, while the wall
            // there has narrowed to 4.41, so it stands a little proud.
            mesh.Use(Tints.Night).Box(new(0f, Shaft(band).Y + 2.5f, Shaft(band).X - 0.35f), new(0.8f, 1.5f, 0.6f));
        }

        mesh.Use(Tints.Iron)
            .Lathe(
                [new(2.7f, Gallery - 1.2f), new(4.2f, Gallery), new(4.2f, Gallery + 0.3f), new(0f, Gallery + 0.3f)],
                16
            );
        Vector2[] rail = [.. ConvexPlan.Regular(Vector2.Zero, 4f, 12).Corners];
        // The first corner is repeated at the end to close the ring.
        mesh.Tube([.. rail.Append(rail[0]).Select(corner => corner.AtHeight(Gallery + 1.4f))], 0.07f, 3);
        Array.ForEach(rail, corner => mesh.Rod(corner.AtHeight(Gallery), corner.AtHeight(Gallery + 1.4f), 0.06f, 3));
        mesh.Use(Tints.Bulb, new Surface(Gloss: 0.9f, NightGlow: 6f))
            .Lathe([new(2f, Gallery), new(2f, LampHeight + 1.5f)], 10);
        mesh.Use(Tints.Red, Surface.Plastic);
        mesh.Lathe(
            [
                new(0f, LampHeight + 1.5f),
                new(2.6f, LampHeight + 1.5f),
                new(1.5f, LampHeight + 3f),
                new(0.2f, LampHeight + 3.7f),
                new(0f, LampHeight + 5.5f),
            ],
            12
        );

        // Each band is 5 high: the radius falls from 4.6 at 2.5 to 4.22 at 7.5. Without the cast,
        // whole-number division would give 0 for each band below the top.
        static Vector2 Shaft(int band) => Vector2.Lerp(new(4.6f, 2.5f), new(2.7f, Gallery), (float)band / bands);
    }

    static void DrawBeams(MeshBuilder mesh)
    {
        foreach (var pitch in (float[])[-90f, 90f])
        {
            // Disposed at the end of each pass, so the second beam is not turned on top of the
            // first.
            using var laidFlat = mesh.Place(Vector3.Zero, Quaternion.Euler(pitch, 0f, 0f));
            mesh.Lathe([new(0.8f, 0f), new(9f, BeamLength)], 10);
        }

        // Only the narrow rings, 0.8 from the origin, get any alpha; the far ones, at 150, get
        // none, and blending between them fades the beam along its length.
        mesh.Rework(vertex => vertex with { Color = Color.Hex(0xFFE8C0, vertex.Position.Length() < 2f ? 0.11f : 0f) });
    }
}
