using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Curved surfaces to drive on.</summary>
static class Banks
{
    const uint Deck = 0xC4C6C8;

    /// <summary>A wall of death round a pose, open behind it. Both its ends sink to the ground.</summary>
    /// <param name="radius">Of its foot.</param>
    /// <param name="degrees">How far round it goes.</param>
    public static void Curved(Scenery scenery, Pose centre, float radius, float height, float degrees, uint color)
    {
        const int rings = 7;
        const float taperDegrees = 50f;
        var spokes = (int)(degrees / 5f) + 1;
        scenery.Ground(Footing.Road, centre, mesh => Back(mesh.SmoothGrid(spokes, rings + 1, Point)));
        scenery.Draw(
            Sight.Far,
            centre,
            mesh =>
            {
                for (var ring = 0; ring < rings; ring++)
                {
                    mesh.Use(ring is 1 or 4 or 6 ? color : Deck, Pattern.Concrete);
                    mesh.SmoothGrid(spokes, 2, (spoke, edge) => Point(spoke, ring + edge) + Vector3.Up * 0.01f);
                }

                Back(mesh.Use(color, Pattern.Corrugated));
                mesh.Use(color, Surface.GlowingAtNight(2.5f));
                mesh.Tube([.. Enumerable.Range(0, spokes).Select(spoke => Point(spoke, rings))], 0.2f, sides: 4);
            }
        );
        for (var spoke = 6; spoke < spokes - 4; spoke += 8)
        {
            scenery.Light(
                new(centre.ToWorld(Point(spoke, 4)) + Vector3.Up * 7f, Glow.Cool, Range: 22f, Intensity: 0.7f)
            );
        }

        void Back(MeshBuilder mesh) =>
            mesh.SmoothGrid(spokes, 2, (spoke, row) => Point(spokes - 1 - spoke, rings) * new Vector3(1f, row, 1f));

        Vector3 Point(int spoke, int ring)
        {
            var (angle, outward) = (degrees * spoke / (spokes - 1), (float)ring / rings);
            var rise =
                height * outward * outward * float.SmoothStep(0f, taperDegrees, MathF.Min(angle, degrees - angle));
            return Quaternion.Yaw(angle - degrees / 2f) * new Vector3(0f, rise, radius + outward * height * 1.7f);
        }
    }

    /// <summary>Smooth humps, one after another, from a pose onward.</summary>
    public static void Waves(Scenery scenery, Pose foot, int count, float height, float wavelength, uint color)
    {
        const int steps = 12;
        const float halfWidth = 7f;
        Vector2[] deck =
        [
            .. from step in Enumerable.Range(0, count * steps + 1)
            let waves = (float)step / steps
            select new Vector2(waves * wavelength, height * (1f - float.CosPi(2f * waves)) / 2f),
        ];
        Vector2[] side = [.. deck, deck[^1] with { Y = -1f }, deck[0] with { Y = -1f }];
        scenery.Ground(Footing.Road, foot, mesh => mesh.ExtrudeSideways(side, -halfWidth, halfWidth));
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
                mesh.Use(Deck, Pattern.Concrete)
                    .ExtrudeSideways(side, 1f - halfWidth, halfWidth - 1f)
                    .Use(color, Surface.GlowingAtNight(0.8f))
                    .Mirrored(half => half.ExtrudeSideways(side, halfWidth - 1f, halfWidth))
        );
    }
}
