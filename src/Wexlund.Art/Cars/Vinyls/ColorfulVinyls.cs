/*
 * Paints liveries with fixed palettes, one method for each entry of Designs. Each method works
 * from back to front, since later shapes cover earlier ones, and many outlines are just a wider
 * stroke or box laid down first. Sides and Halves repeat a drawing for both sides of the car,
 * while calls made straight on the cloth are painted once. Splatter, Prism and Hive use fixed
 * seeds, so their patterns don't change between calls.
 */
namespace Wexlund.Art.Cars;

/// <summary>Liveries with colours of their own.</summary>
static class ColorfulVinyls
{
    static readonly Color White = Color.White;
    static readonly Color Black = Color.Hex(0x121318);
    static readonly Color Red = Color.Hex(0xE01E24);
    static readonly Color Orange = Color.Hex(0xFF7A14);
    static readonly Color Yellow = Color.Hex(0xFFD21E);
    static readonly Color Lime = Color.Hex(0x8CE620);
    static readonly Color Green = Color.Hex(0x0E9A52);
    static readonly Color Sky = Color.Hex(0x40C4F4);
    static readonly Color Navy = Color.Hex(0x14287A);
    static readonly Color Violet = Color.Hex(0x6A22C8);
    static readonly Color Pink = Color.Hex(0xFF2E9A);

    public static readonly Action<Cloth>[] Designs =
    [
        Wildfire,
        Seventies,
        Works,
        Endurance,
        NightDrive,
        Splatter,
        Prism,
        Voltage,
        Surf,
        FinishLine,
        Hive,
        Shark,
    ];

    static void Wildfire(Cloth cloth)
    {
        // The blue strokes go first: the fills below cover their inner half and leave a rim of
        // 1.2.
        cloth
            .Sides(side => side.Path(Sky, Motifs.SideFlames, 2.4f))
            .Halves(half => half.Path(Sky, Motifs.HoodFlames, 2.4f));
        cloth.Sides(side => side.Fade(Motifs.SideFlames, -70f, 200f, Red, Orange, Yellow));
        cloth.Halves(half => half.Fade(Motifs.HoodFlames, 90f, 200f, Red, Orange, Yellow));
    }

    static void Seventies(Cloth cloth)
    {
        foreach (var (index, color) in new[] { Yellow, Orange, Red, Color.Hex(0x6A1428) }.Index())
        {
            // Bands are 8 apart but stroked 8.2 wide, so they overlap slightly instead of showing
            // gaps. Each runs back from the nose, bends, and slants to the centre line, where it
            // meets its mirror image; the first turns at x -44 and ends at -124.
            var (y, bend) = (106f + index * 8f, -44f - index * 10f);
            cloth.Halves(half =>
                half.Path(
                    color,
                    FormattableString.Invariant(
                        $"M330 {y}H{bend}Q{bend - 22f} {y} {bend - 32f} {y - 22f}L{bend - 80f} 0"
                    ),
                    8.2f
                )
            );
        }
    }

    static void Works(Cloth cloth)
    {
        // The black bar ends where the yellow one starts, since -400 + 290 = -110, and both have
        // the same slant, so they share an edge.
        cloth.Sides(side => side.Slashes(-400f, 290f, 0f, Black).Slashes(-110f, 22f, 0f, Yellow, Orange, White));
        cloth.Sides(side =>
            side.Box(White, 4f, 20f, 58f, 54f).Box(Red, 4f, 20f, 58f, 27f).Text(Black, "08", 31f, 41f, 19f)
        );
        // Starting at -1 rather than 0 makes the mirrored halves overlap, so that no seam shows on
        // the centre line.
        cloth.Halves(half => half.Polygon(Black, (90f, -1f), (90f, 50f), (205f, 30f), (205f, -1f)));
        cloth.Text(Yellow, "WEX", 176f, 0f, 16f, facesForward: true);
    }

    static void Endurance(Cloth cloth)
    {
        // Painted from widest to narrowest: white stays visible as a line of 3 on each outer edge,
        // and navy as bands of 17 beside the red.
        cloth.Stripe(White, -27f, 27f).Stripe(Navy, -24f, 24f).Stripe(Red, -7f, 7f);
        // Red and navy leave white lines of 2, at 50 to 52 and 56 to 58.
        cloth.Sides(side => side.Stripe(White, 50f, 85f).Stripe(Red, 52f, 56f).Stripe(Navy, 58f, 85f));
        cloth
            .Sides(side => side.Roundel(White, Black, "41", 18f, 36f))
            .Roundel(White, Black, "41", 165f, 0f, facesForward: true);
    }

    static void NightDrive(Cloth cloth)
    {
        cloth.Fade(Motifs.Everything, -220f, 220f, Orange, Pink, Violet, Navy, Black);
        cloth.Sides(side =>
        {
            // The sun reaches from 13 down to 67, but the black stripe drawn next hides it below
            // 41, like a horizon.
            side.Circle(Yellow, 0f, 40f, 27f).Box(Violet, -28f, 28f, 28f, 29.5f).Box(Violet, -28f, 34f, 28f, 36.5f);
            side.Stripe(Black, 41f, 85f).Stripe(Sky, 41f, 42.2f).Stripe(Sky, 48f, 49f).Stripe(Sky, 58f, 59f);
            for (var x = -240; x <= 240; x += 16)
            {
                // Lines spread from x at the horizon to 1.9 times x at the bottom, as if they met
                // near the belt at x 0: the one at 160 ends at 304.
                side.Path(Sky, FormattableString.Invariant($"M{x} 42L{x * 1.9f} 80"), 1f);
            }
        });
    }

    static void Splatter(Cloth cloth)
    {
        var random = new RandomSource(6);
        for (var splash = 0; splash < 70; splash++)
        {
            // Places cover the whole cloth without mirroring, so the two sides of the car differ.
            var (x, y, size) = (random.Range(-290f, 290f), random.Range(-150f, 150f), random.Range(10f, 28f));
            var color = random.Pick([Pink, Yellow, Sky, Lime, White]);
            cloth.Blot(color, random, x, y, size, size);
            for (var drop = 0; drop < 9; drop++)
            {
                cloth.Circle(
                    color,
                    x + random.Range(-2.2f, 1.2f) * size,
                    y + random.Range(-1.2f, 1.2f) * size,
                    random.Range(0.6f, 3f)
                );
            }
        }
    }

    static void Prism(Cloth cloth)
    {
        Color[] spectrum = [Violet, Pink, Orange, Yellow, Lime, Sky];
        cloth.Facets(
            size: 24f,
            seed: 3,
            (random, x) =>
            {
                // Six bands of 58 start at x -240, so without jitter the colours end at 108 and
                // Clear follows. The jitter of up to 40 either way mixes neighbouring bands and
                // frays that end between 68 and 148; Max catches values that fall below the first
                // band.
                var band = (int)((x + 240f + random.Range(-40f, 40f)) / 58f);
                return band < spectrum.Length ? spectrum[Math.Max(band, 0)].Shade(random.Range(0.7f, 1f)) : Color.Clear;
            }
        );
    }

    static void Voltage(Cloth cloth)
    {
        cloth.Sides(side => side.Path(Black, Motifs.Bolt, 9f).Fade(Motifs.Bolt, -200f, 160f, Green, Lime, Yellow));
        cloth.Stripe(Black, -30f, 30f).Halves(half => half.Stripe(Lime, 24f, 27f));
    }

    static void Surf(Cloth cloth)
    {
        foreach (var (index, color) in new[] { White, Sky, Color.Hex(0x1478D8), Navy }.Index())
        {
            // One wave moves on by 72 and up by 1, so ten carry the first layer from x -350 to
            // 370. Even the last layer, which starts 63 further back, ends at 307, beyond the
            // nose.
            var crests = string.Concat(Enumerable.Repeat("c30 0 36 -24 62 -22c-14 6 -12 22 10 21", 10));
            cloth.Sides(side =>
                side.Path(
                    color,
                    FormattableString.Invariant($"M{-350 - index * 21} {42 + index * 11}{crests}V90H-350Z")
                )
            );
        }

        cloth.Circle(Orange, 160f, 0f, 30f).Circle(Yellow, 160f, 0f, 22f);
    }

    static void FinishLine(Cloth cloth)
    {
        cloth.Sides(side => side.Path(White, "M-330 0H40L-10 80H-330Z").Chequers(Black, from: -20f, to: 60f));
        cloth.Sides(side => side.Slashes(20f, 14f, 4f, Red, Red));
    }

    static void Hive(Cloth cloth)
    {
        var random = new RandomSource(11);
        // Fades to black with no alpha, so that only the opacity changes and no other colour
        // creeps in.
        cloth.Fade(Motifs.Everything, -20f, 150f, Black, Black.WithAlpha(0f));
        // Cells shrink evenly towards the nose: about 12 in radius at x -190, 6 at -40 and nothing
        // at 110.
        cloth.Honeycomb(() => Color.Lerp(Orange, Yellow, random.Range(0f, 1f)), radius: 13f, from: -190f, to: 110f);
    }

    static void Shark(Cloth cloth) =>
        cloth.Sides(side =>
        {
            const string Mouth = "M96 26C50 30 0 30 -50 16C-30 52 30 68 96 64Z";
            side.Path(Black, Mouth, 5f).Path(Color.Hex(0xA01018), Mouth);
            // The upper teeth begin with the same curve as Mouth, so a change to that edge must be
            // made in both.
            side.Path(
                White,
                "M96 26C50 30 0 30 -50 16L-28 32L-22 23L-8 39L-1 26L12 43L21 28L34 45L43 29L56 45L65 28L78 44L87 27Z"
            );
            side.Path(White, "M96 64L88 50L78 64L67 50L56 63L45 49L34 61L24 47L12 56L3 44L-8 50C20 62 60 66 96 64Z");
            side.Path(Black, "M118 -22Q150 -52 192 -40Q160 -8 118 -22Z", 4f)
                .Path(White, "M118 -22Q150 -52 192 -40Q160 -8 118 -22Z");
            side.Circle(Black, 160f, -32f, 8f);
        });
}
