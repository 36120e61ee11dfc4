/*
 * Builds the body of a road from its slices, one panel between each two neighbours. Lay gives each
 * panel a solid version for driving and a detailed one for show, then closes the two ends of the
 * stretch. Panel turns measures across the road, such as a strip, a chevron or an edge profile,
 * into faces between its two slices, so the pieces follow every bend, lean and change of width.
 * The visible parts share heights and widths through the constants, so changing one moves the
 * parts that must meet it.
 */
using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>The body of a sky road: its surface, its lit edges, its rails and its underside.</summary>
static class Deck
{
    public const float Thickness = 0.7f;

    const float EdgeWidth = 0.45f;
    const float LightWidth = 0.14f;
    const float RailHeight = 0.85f;
    const float RailWidth = 0.4f;
    /// <summary>
    /// Keeps paint above the tarmac, as surfaces at the same height would flicker. Chevrons lie at
    /// twice this, above the edge strips.
    /// </summary>
    const float PaintLift = 0.012f;

    /// <summary>A twisted stretch is driven on in this many strips, or it would feel like a washboard.</summary>
    const int Strips = 4;

    /// <summary>No lamp reaches up here, so the paint itself shines a little at night.</summary>
    public static readonly Surface Paint = Surface.GlowingAtNight(0.45f);

    static readonly Surface Tarmac = new(Pattern.Asphalt, NightGlow: 0.3f);
    static readonly Surface Neon = new(Glow: 0.9f, NightGlow: 2f);

    public static void Lay(Scenery scenery, List<Slice> slices, Livery livery, bool hasRails, bool isRamp)
    {
        // Pairs each slice with the next, so 10 slices make 9 panels. The list must hold at least
        // one slice, because the ends are drawn from its first and last.
        foreach (var (index, (from, to)) in slices.Zip(slices.Skip(1)).Index())
        {
            var panel = new Panel(from, to);
            scenery.Ground(Footing.Road, mesh => DrawSolid(mesh, panel, hasRails));
            scenery.DrawNear(
                Sight.Far,
                from.Pose.Position,
                mesh =>
                {
                    DrawSurface(mesh, panel, livery, index, isRamp);
                    DrawSides(mesh, panel, livery, isPale: index % 2 == 0, hasRails);
                }
            );
        }

        scenery.DrawNear(Sight.Far, slices[0].Pose.Position, mesh => DrawEnd(mesh, slices[0], livery, facing: -1f));
        scenery.DrawNear(Sight.Far, slices[^1].Pose.Position, mesh => DrawEnd(mesh, slices[^1], livery, facing: 1f));
    }

    static void DrawSolid(MeshBuilder mesh, Panel panel, bool hasRails)
    {
        panel.Top(mesh);
        if (hasRails)
        {
            // The solid rail has only an inner face and a top. It stands 1.15 high where the
            // visible rail ends at 0.99, and starts 0.1 below the road so that no slit is left at
            // its foot.
            panel.Edges(mesh, new(0f, -0.1f), new(0f, RailHeight + 0.3f), new(RailWidth, RailHeight + 0.3f));
        }
    }

    static void DrawSurface(MeshBuilder mesh, Panel panel, Livery livery, int index, bool isRamp)
    {
        // Two panels in the full colour are followed by two darker ones: panels 0 and 1 get 1,
        // panels 2 and 3 get 0.9.
        var shade = index / 2 % 2 == 0 ? 1f : 0.9f;
        panel.Top(mesh.Use(Color.Hex(isRamp ? Tints.Night : livery.Deck).Shade(shade), Tarmac));
        if (isRamp)
        {
            panel.Chevron(mesh.Use(Tints.Gold, Paint), halfWidth: panel.From.Edge - 1f);
        }
        else if (index % 4 == 1)
        {
            panel.Chevron(mesh.Use(Tints.White, Paint), halfWidth: MathF.Min(1.3f, panel.From.Edge - 1f));
        }
    }

    static void DrawSides(MeshBuilder mesh, Panel panel, Livery livery, bool isPale, bool hasRails)
    {
        // An open edge lies flat: a kerb would promise to stop a car.
        var top = hasRails ? RailHeight : PaintLift - LightWidth;
        mesh.Use(isPale ? Tints.White : livery.Trim, Paint);
        panel.Edges(mesh, new(-EdgeWidth, PaintLift), new(0f, PaintLift), new(0f, top));
        // The light continues from where the painted strip ended, and the outer side continues
        // from the light. With rails it reaches from 0.85 to 0.99; without them top is -0.128, so
        // its upper face comes out at 0.012, level with the strip.
        panel.Edges(
            mesh.Use(livery.Light, Neon),
            new(0f, top),
            new(0f, top + LightWidth),
            new(RailWidth, top + LightWidth),
            new(RailWidth, top - LightWidth)
        );
        panel.Edges(mesh.Use(livery.Deck, Paint), new(RailWidth, top - LightWidth), new(RailWidth, -Thickness));
        panel.Underside(mesh.Use(isPale ? Tints.White : Tints.Steel, Surface.GlowingAtNight(0.1f)));
    }

    /// <summary>
    /// Closes the hollow cross-section, rails' width included, which would otherwise be open to
    /// view at the ends of a stretch. The facing is -1 at the first slice and 1 at the last, so
    /// both caps look away from the road.
    /// </summary>
    static void DrawEnd(MeshBuilder mesh, Slice end, Livery livery, float facing) =>
        mesh.Use(livery.Trim, Paint)
            .Face(
                end.Pose.Forward * facing,
                end.At(-end.Edge - RailWidth, -0.03f),
                end.At(end.Edge + RailWidth, -0.03f),
                end.At(end.Edge + RailWidth, -Thickness),
                end.At(-end.Edge - RailWidth, -Thickness)
            );

    /// <summary>The road between two neighbouring slices.</summary>
    readonly record struct Panel(Slice From, Slice To)
    {
        Vector3 Up => From.Pose.Rotation * Vector3.Up;

        public void Top(MeshBuilder mesh)
        {
            for (var strip = 0; strip < Strips; strip++)
            {
                // The strips run from -1 to 1 across the road: -1 to -0.5 for the first, 0.5 to 1
                // for the last. Each slice scales them by its own half width, so neighbouring
                // strips still meet where the road widens.
                var (left, right) = (2f * strip / Strips - 1f, 2f * (strip + 1) / Strips - 1f);
                mesh.Face(
                    Up,
                    From.At(left * From.Edge),
                    To.At(left * To.Edge),
                    To.At(right * To.Edge),
                    From.At(right * From.Edge)
                );
            }
        }

        public void Underside(MeshBuilder mesh)
        {
            var (near, far) = (From.Edge + RailWidth, To.Edge + RailWidth);
            mesh.Face(
                -Up,
                From.At(-near, -Thickness),
                To.At(-far, -Thickness),
                To.At(far, -Thickness),
                From.At(near, -Thickness)
            );
        }

        /// <summary>Draws a profile of (metres beyond the edge, metres up) along both edges, from the road outward.</summary>
        public void Edges(MeshBuilder mesh, params ReadOnlySpan<Vector2> profile)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                for (var index = 1; index < profile.Length; index++)
                {
                    var (inner, outer) = (profile[index - 1], profile[index]);
                    // This is the profile's step turned a quarter and mirrored for the left edge.
                    // A rising step faces the road, a step outward faces up and a falling step
                    // faces away, so a profile listed in the other direction would face the wrong
                    // way.
                    var facing = From.Pose.Rotation * new Vector3(side * (inner.Y - outer.Y), outer.X - inner.X, 0f);
                    mesh.Face(
                        facing,
                        Beyond(From, side, inner),
                        Beyond(To, side, inner),
                        Beyond(To, side, outer),
                        Beyond(From, side, outer)
                    );
                }
            }
        }

        public void Chevron(MeshBuilder mesh, float halfWidth)
        {
            foreach (var wing in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
            {
                // Each wing is a band from the middle to one side. Its tip touches the far slice
                // and its outer end trails back to the near one, so the chevron points the way
                // that the slices run.
                mesh.Face(Up, On(0f, 0.55f), On(0f, 1f), On(wing, 0.45f), On(wing, 0f));
            }
        }

        static Vector3 Beyond(Slice slice, float side, Vector2 point) =>
            slice.At(side * (slice.Edge + point.X), point.Y);

        Vector3 On(float right, float share) =>
            Vector3.Lerp(From.At(right, 2f * PaintLift), To.At(right, 2f * PaintLift), share);
    }
}
