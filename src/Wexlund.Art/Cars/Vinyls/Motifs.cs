/*
 * Supplies path data in the cloth's centimetres and extension methods that the vinyl classes call
 * as if they were Cloth's own. The methods return the cloth, so calls can be chained. Chequers,
 * Honeycomb and Facets compute shapes for each cell that Tile visits, while Slashes, Roundel and
 * Blot draw single motifs where they are told. Randomness comes from the caller's source or seed,
 * so a caller that passes the same one in the same state gets the same shapes.
 */
namespace Wexlund.Art.Cars;

/// <summary>Shapes that more than one vinyl is made of.</summary>
static class Motifs
{
    public const string Everything = "M-330 -165H330V165H-330Z";

    /// <summary>
    /// Closes at x 330, far beyond the nose at about 225, so the flat end of the flames is not seen
    /// on the car.
    /// </summary>
    public const string SideFlames =
        "M330 4H110C70 4 60 14 10 8C40 22 70 14 82 22C50 32 10 14 -70 22C-10 26 10 42 52 38C20 52 -40 34 -120 44"
        + "C-50 46 -10 62 44 54C30 66 -10 60 -44 66C10 72 60 74 110 72H330Z";

    /// <summary>
    /// Begins at y -1, so the mirrored halves overlap on the centre line.
    /// </summary>
    public const string HoodFlames =
        "M330 -1H84C120 2 140 12 176 12C160 24 130 14 98 28C134 26 150 40 182 36C172 52 146 44 118 58C150 58 170 70 200 84H330Z";

    public const string Bolt = "M200 14L40 12L56 26L-70 22L-54 36L-215 34L-24 54L-38 40L86 46L72 30L200 32Z";

    extension(Cloth cloth)
    {
        /// <summary>A chequered flag that dissolves towards the nose.</summary>
        public Cloth Chequers(Color color, float from, float to) =>
            cloth.Tile(
                13f,
                13f,
                (column, row, x, y) =>
                {
                    // The square root makes the area, not the side, fall evenly: halfway between
                    // the two places a square is about 9.2 wide rather than 6.5. The slope in y
                    // slants the line along which they dissolve.
                    var size = 13f * MathF.Sqrt(float.InverseLerp(to, from, x + y * 0.6f));
                    if (row is >= 0 and < 6 && (column + row) % 2 == 0 && size > 2f)
                    {
                        // Shifts each row by a quarter of its y, the same slant as the squares'
                        // own sides, so full-sized squares join up from row to row.
                        var left = x - y * 0.25f;
                        cloth.Polygon(
                            color,
                            (left, y),
                            (left + size, y),
                            (left + size * 0.75f, y + size),
                            (left - size * 0.25f, y + size)
                        );
                    }
                }
            );

        /// <summary>Hexagons that shrink to nothing between two places along the car.</summary>
        public Cloth Honeycomb(Func<Color> color, float radius, float from, float to) =>
            cloth.Tile(
                radius * 1.732f,
                radius * 1.5f,
                (_, row, x, y) =>
                    cloth.Hexagon(
                        color(),
                        x + (row & 1) * radius * 0.866f,
                        y,
                        radius * 0.92f * float.InverseLerp(to, from, x)
                    )
            );

        /// <summary>Bars that lean forward, side by side from the rear.</summary>
        public Cloth Slashes(float start, float width, float gap, params Color[] colors)
        {
            foreach (var (index, color) in colors.Index())
            {
                // Each bar starts one width and gap after the last; with width 22 and no gap, bars
                // from -110 start at -110, -88 and -66 and touch.
                var x = start + index * (width + gap);
                cloth.Polygon(color, (x + 80f, -80f), (x + 80f + width, -80f), (x + width - 45f, 85f), (x - 45f, 85f));
            }

            return cloth;
        }

        public Cloth Roundel(Color disc, Color ink, string number, float x, float y, bool facesForward = false) =>
            cloth.Circle(disc, x, y, 24f).Text(ink, number, x, y, 21f, facesForward);

        /// <summary>A ragged patch with a smooth edge.</summary>
        public Cloth Blot(Color color, RandomSource random, float x, float y, float length, float breadth)
        {
            const int Lobes = 11;
            // Corners go round in order of angle, each pushed in or out by one random factor, so a
            // blot can reach 1.25 times its length. ToArray fixes the draws, since the curves read
            // each corner more than once.
            var corners = Enumerable
                .Range(0, Lobes)
                .Select(lobe => float.SinCosPi(2f * lobe / Lobes))
                .Select(turn =>
                    new Vector2(x, y)
                    + new Vector2(turn.CosPi * length, turn.SinPi * breadth) * random.Range(0.3f, 1.25f)
                )
                .ToArray();
            string Curve(int lobe)
            {
                // Corners only steer the curves, which run from midpoint to midpoint; neighbours
                // share a tangent there, so the edge has no kinks. The last curve ends at the
                // midpoint where the path started.
                var middle = (corners[lobe] + corners[(lobe + 1) % Lobes]) / 2f;
                // Invariant formatting keeps the decimal point, since a decimal comma would be
                // read as a separator in path data.
                return FormattableString.Invariant($"Q{corners[lobe].X} {corners[lobe].Y} {middle.X} {middle.Y}");
            }

            var start = (corners[^1] + corners[0]) / 2f;
            return cloth.Path(
                color,
                FormattableString.Invariant($"M{start.X} {start.Y}")
                    + string.Concat(Enumerable.Range(0, Lobes).Select(Curve))
            );
        }

        /// <summary>Covers everything with triangles, coloured by where they lie along the car.</summary>
        public Cloth Facets(float size, int seed, Func<RandomSource, float, Color> color)
        {
            var random = new RandomSource(seed);
            (float, float) Corner(int column, int row)
            {
                // Seeds the jitter from the corner's own column and row, so every triangle that
                // meets there computes the same point and no gaps open. Drawing from the shared
                // source would give each triangle a different corner.
                var jitter = new RandomSource(
                    seed + column * 7919 + row * row * 104729 + row * 31 + column * column * 613
                );
                return (
                    (column + jitter.Range(-0.35f, 0.35f)) * size * 1.4f,
                    (row + jitter.Range(-0.35f, 0.35f)) * size
                );
            }

            return cloth.Tile(
                size * 1.4f,
                size,
                (column, row, x, _) =>
                {
                    cloth.Polygon(
                        color(random, x),
                        Corner(column, row),
                        Corner(column + 1, row),
                        Corner(column, row + 1)
                    );
                    // Completes the cell: both triangles share the diagonal but ask for a colour
                    // separately, so they can differ.
                    cloth.Polygon(
                        color(random, x),
                        Corner(column + 1, row + 1),
                        Corner(column + 1, row),
                        Corner(column, row + 1)
                    );
                }
            );
        }
    }
}
