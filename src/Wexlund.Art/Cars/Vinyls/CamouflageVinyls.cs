/*
 * Makes each camouflage as a delegate that paints nothing until it is given a cloth. A design lays
 * its first colour over everything with Ground, then covers it with blots, pixel clusters, facets
 * or hexagons. Patches and Pixels share Layers, which spreads their marks over a grid, while
 * Splinters and Cells use the tilings in Motifs. Random sources are created with fixed seeds
 * inside each call, so a design comes out the same every time.
 */
namespace Wexlund.Art.Cars;

/// <summary>Patterns that cover the whole car. The first colour of each is its ground.</summary>
static class CamouflageVinyls
{
    // csharpier-ignore
    public static readonly Action<Cloth>[] Designs =
    [
        Patches(length: 44f, breadth: 24f, 0x8A8A58, 0x4A6234, 0x5A4028, 0x1C2018),
        Patches(length: 52f, breadth: 20f, 0xD8C498, 0xB89868, 0x8A6840, 0xEEE2C4),
        Patches(length: 34f, breadth: 24f, 0xF0F2F4, 0xB4BCC6, 0x6A7480, 0x24282E),
        Patches(length: 30f, breadth: 20f, 0xF8B4D0, 0xE85898, 0x902868, 0x381430),
        Patches(length: 70f, breadth: 7f,  0x7A8450, 0xA89C68, 0x3A4A28, 0x14160F),
        Patches(length: 10f, breadth: 8f,  0x5C6A3C, 0x9A9460, 0x6A4426, 0x1E2418),
        Pixels(size: 5f,   0x9AA0A6, 0xD4D8DC, 0x5A6068, 0x22262C),
        Pixels(size: 6.5f, 0x2C5A9A, 0x78A8D8, 0x16305E, 0x0A1428),
        Pixels(size: 5f,   0x76804E, 0xB0A478, 0x40502C, 0x2A2218),
        Splinters(size: 30f, 0xE8EAEE, 0x9098A4, 0x484E58, 0x14161A),
        Splinters(size: 22f, 0x2A2C32, 0x14151A, 0x50545C, 0xE02428, 0x1C1E22),
        Cells(radius: 9f, 0x15171A, 0x30343A, 0x585E66, 0x42464E, 0xF08A14, 0x24272C),
    ];

    static Action<Cloth> Patches(float length, float breadth, params uint[] colors) =>
        Layers(
            colors,
            length,
            breadth,
            (cloth, color, random, x, y) => cloth.Blot(color, random, x, y, length, breadth)
        );

    static Action<Cloth> Pixels(float size, params uint[] colors) =>
        Layers(
            colors,
            size * 5f,
            size * 3.5f,
            (cloth, color, random, x, y) =>
            {
                // Snaps the start to a grid of pixels, so that clusters line up with each other:
                // with size 5, an x of 12 becomes column 2, whose left edge is at 10.
                var (column, row) = (MathF.Round(x / size), MathF.Round(y / size));
                for (var step = 0; step < 16; step++)
                {
                    var span = random.Range(1, 4);
                    // The extra 0.3 makes neighbouring boxes overlap, which hides hairline seams
                    // between them.
                    cloth.Box(
                        color,
                        column * size,
                        row * size,
                        (column + span) * size + 0.3f,
                        (row + random.Range(1, 3)) * size + 0.3f
                    );
                    (column, row) = (column + random.Range(-2, 3), row + random.Range(-1, 2));
                }
            }
        );

    /// <summary>
    /// The ground colour is among those picked, so it also appears as facets. Position along the
    /// car is ignored.
    /// </summary>
    static Action<Cloth> Splinters(float size, params uint[] colors) =>
        cloth => Ground(cloth, colors).Facets(size, seed: 5, (random, _) => Color.Hex(random.Pick(colors)));

    static Action<Cloth> Cells(float radius, params uint[] colors) =>
        cloth =>
        {
            // Cells leave out the ground colour, which shows only as the lines between them. The
            // stretch in which Honeycomb shrinks its cells starts at twice End, past the last
            // column, so none is shrunk here.
            var random = new RandomSource(8);
            Ground(cloth, colors)
                .Honeycomb(() => Color.Hex(random.Pick(colors[1..])), radius, Cloth.End * 2f, Cloth.End * 3f);
        };

    /// <summary>Scatters marks evenly in each colour in turn, each layer thinner than the one under it.</summary>
    static Action<Cloth> Layers(
        uint[] colors,
        float length,
        float breadth,
        Action<Cloth, Color, RandomSource, float, float> mark
    ) =>
        cloth =>
        {
            // The seed is the ground colour, so changing that colour also moves all the marks.
            var random = new RandomSource((int)colors[0]);
            Ground(cloth, colors);
            for (var layer = 1; layer < colors.Length; layer++)
            {
                // Spacing is 2, 2.4 and 2.8 for layers 1 to 3. With a length of 44 the grid steps
                // are 88, 105.6 and 123.2, so later colours, which paint over earlier ones, are
                // sparser and leave them visible.
                var (color, spacing) = (Color.Hex(colors[layer]), 1.6f + layer * 0.4f);
                cloth.Tile(
                    length * spacing,
                    breadth * spacing,
                    (_, _, x, y) =>
                        mark(
                            cloth,
                            color,
                            random,
                            x + random.Range(-length, length),
                            y + random.Range(-breadth, breadth)
                        )
                );
            }
        };

    /// <summary>
    /// Must run before any marks, since it would paint over them.
    /// </summary>
    static Cloth Ground(Cloth cloth, uint[] colors) => cloth.Path(Color.Hex(colors[0]), Motifs.Everything);
}
