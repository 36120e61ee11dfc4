/*
 * Gives panels and skins the shapes that noses, tails, hoods and sides are detailed with. Openings
 * and lamp beds are sunk into a panel and return the new floor, so a chained call draws inside
 * them; slats and mounted parts return the panel they were called on. Lens, RoundLamp and Badge go
 * through Mount, which sets up a local frame, and both kinds of slat go through Bar, which cuts
 * strips out of the panel itself.
 */
namespace Wexlund.Art.Cars;

/// <summary>Lamps and grilles: what a nose or a tail is drawn with.</summary>
static class Faces
{
    /// <summary>
    /// An outline that crosses the middle of the car starts here, so that its corners there stay square.
    /// </summary>
    public const float Middle = -15f;

    extension(Panel panel)
    {
        // With a surround, a slightly larger frame is raised first and the opening is sunk into
        // that. Its rounding is 1 larger, to suit the grown outline. Without one the opening goes
        // straight into the panel.
        public Panel Intake(Outline outline, float round = 2.5f, Finish? surround = null, float border = 1.8f)
        {
            var frame = surround is { } finish ? panel.Raise(outline.Grown(border), finish, 0.5f, round + 1f) : panel;
            return frame.Level.Sink(outline, Finish.Grille, depth: 4f, round);
        }

        /// <summary>An opening in a hood or a side.</summary>
        public Panel Vent(Outline outline, float depth = 1.5f) =>
            panel.Sink(outline, Finish.Grille, depth, round: 1.5f);

        // Each bar is centred on its level and far wider than a panel, because Bar cuts it to the
        // panel's shape. A level of 42 with a thickness of 3 covers 40.5 to 43.5.
        public Panel Slats(Finish finish, float thickness, params float[] levels)
        {
            foreach (var level in levels)
            {
                panel.Bar(finish, Outline.Box(-999f, level - thickness / 2f, 999f, level + thickness / 2f));
            }

            return panel;
        }

        // The first slat is half a spacing from the middle, so the gap across the middle equals
        // the others: a spacing of 10 puts them at 5, 15 and 25.
        public Panel UprightSlats(Finish finish, float thickness, float spacing, int count)
        {
            for (var slat = 0; slat < count; slat++)
            {
                var around = (slat + 0.5f) * spacing;
                panel.Bar(finish, Outline.Box(around - thickness / 2f, -999f, around + thickness / 2f, 999f));
            }

            return panel;
        }

        public Panel Headlamp(Outline outline, float round = 2f) =>
            panel.Sink(outline, Finish.Gloss(0x1A1D22), 1f, round);

        public Panel TailLamp(Outline outline, float round = 2f) => panel.Sink(outline, Finish.RedGlass, 0.6f, round);

        public Panel DayLight(params (float X, float Y)[] path) => panel.Line(Finish.DayLight, 2.2f, path);

        public Panel TailLight(params (float X, float Y)[] path) => panel.Line(Finish.TailLight, 2.8f, path);

        /// <summary>A small projector inside a lamp.</summary>
        public Panel Lens(float around, float level, float radius = 2.8f) =>
            panel.Mount(
                around,
                level,
                straightness: 0.5f,
                lens =>
                {
                    // The steel disc is wider but lies 0.3 lower, so it shows as a ring around the
                    // beam.
                    lens.Disc(Finish.Steel, radius * 1.3f, 0.7f, sides: 10);
                    lens.Disc(Finish.Beam, radius, 1f, sides: 10);
                }
            );

        /// <summary>A lamp in a bucket of its own, which may stand out of a sloping nose.</summary>
        public Panel RoundLamp(
            float around,
            float level,
            float radius,
            Finish light,
            Finish? bucket = null,
            float straightness = 0.6f
        ) => panel.Mount(around, level, straightness, lamp => lamp.RoundLamp(radius, light, bucket ?? Finish.Chrome));

        /// <summary>The maker's diamond.</summary>
        public Panel Badge(float level, float standOff = 0.6f) =>
            panel.Mount(
                0f,
                level,
                0f,
                badge => badge.Sheet(Finish.Chrome, standOff, [(-5f, 0f), (0f, 3.2f), (5f, 0f), (0f, -3.2f)])
            );

        /// <summary>
        /// Builds something on the panel, with its z axis between straight out (0) and along the car (1).
        /// </summary>
        public Panel Mount(float x, float y, float straightness, Action<Skin> build)
        {
            var spot = panel.Locate(x, y);
            // The sign of z makes the straight direction point forward on the nose and backward on
            // the tail. A straightness of 0.3 mixes 0.7 of the panel's normal with 0.3 of that
            // direction.
            var facing = Vector3.Lerp(spot.Normal, Vector3.Forward * MathF.Sign(spot.Position.Z), straightness);
            panel.Skin.Place(spot.Position, Quaternion.LookRotation(facing), build);
            return panel;
        }

        void Bar(Finish finish, Outline outline)
        {
            var standOff = panel.Skin.IsCoarse ? 0.5f : 2.5f;
            // The strip is made of the panel's own facets, so it follows the curve and ends at the
            // panel's edge. It is then moved outward and recoloured. At 2.5 off the floor it still
            // lies inside an intake, which is 4 deep.
            var strip = panel.View.Cut(panel.Skin.Facets, outline).Inside;
            panel.Skin.Branch(
                strip.Select(facet =>
                    facet.Select(point => point.Moved(panel.View.Outward(point) * standOff)).In(finish)
                )
            );
        }
    }

    extension(Skin lamp)
    {
        // Drawn along z, with pairs of radius and z for the lathe. The bucket starts behind the
        // mounting spot, at -1.6 radii, so no gap shows where the body slopes away. For a radius
        // of 6.5 the front lies at about 2.5.
        public void RoundLamp(float radius, Finish light, Finish bucket)
        {
            var front = 1.5f + radius * 0.15f;
            lamp.Lathe(
                bucket,
                14,
                (radius * 0.8f, -radius * 1.6f),
                (radius + 1.4f, front - 1f),
                (radius + 0.6f, front)
            );
            lamp.Disc(Finish.Black, radius + 0.7f, front - 0.1f, sides: 14);
            // A coarse car gets one flat disc in place of the stepped lens.
            if (lamp.IsCoarse)
            {
                lamp.Disc(light, radius, front + 0.3f, sides: 14);
                return;
            }

            lamp.Lathe(light, 14, (radius, front), (radius * 0.74f, front + 0.4f));
            // This disc is a touch wider than the inner edge of the ring before it, 0.75 against
            // 0.74 of the radius, so the two leave no gap.
            lamp.Disc(light.Shade(0.42f), radius * 0.75f, front + 0.3f, sides: 14);
            lamp.Disc(light, radius * 0.42f, front + 0.6f, sides: 10);
        }
    }
}
