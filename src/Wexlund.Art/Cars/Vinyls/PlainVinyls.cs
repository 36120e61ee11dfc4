/*
 * Draws one-colour designs as functions on a Cloth measured in centimetres, with x running toward
 * the nose and y running across the car from its centre line. Vinyls puts a clear design in front
 * of the list and numbers the result by position, so TwinStripes becomes "001" and Strobe "014". A
 * design runs once for the full picture and once for each of the swatch's two panels, so it must
 * depend on nothing but the cloth it is given.
 */
namespace Wexlund.Art.Cars;

/// <summary>Designs in white, which take the colour that the player picks.</summary>
static class PlainVinyls
{
    static readonly Color Ink = Color.White;

    /// <summary>
    /// A design's place is its name: one inserted in the middle renames those after it. The next
    /// family starts at 101, so the list can hold 100.
    /// </summary>
    public static readonly Action<Cloth>[] Designs =
    [
        TwinStripes,
        BroadStripe,
        OffsetStripe,
        SillStripes,
        HockeyStick,
        RaceNumber,
        Flames,
        Chequered,
        Lightning,
        Honeycomb,
        Slashes,
        Thorns,
        Stars,
        Strobe,
    ];

    static void TwinStripes(Cloth cloth) => cloth.Halves(half => half.Stripe(Ink, 3f, 21f).Stripe(Ink, 23f, 24.6f));

    static void BroadStripe(Cloth cloth) =>
        cloth
            .Stripe(Ink, -24f, 24f)
            .Halves(half => half.Stripe(Ink, 27f, 30f))
            .Sides(side => side.Stripe(Ink, 58f, 63f));

    static void OffsetStripe(Cloth cloth) =>
        cloth.Stripe(Ink, -40f, -22f).Stripe(Ink, -19f, -14f).Stripe(Ink, -11f, -9f);

    static void SillStripes(Cloth cloth) =>
        cloth.Sides(side =>
        {
            side.Stripe(Ink, 44f, 45.6f).Stripe(Ink, 60.4f, 62f).Text(Ink, "WEXLUND", 10f, 53f, 10f);
            // The boxes stop at -36 and 56, which is 46 either side of the text's centre at 10, so
            // the word stands clear.
            side.Box(Ink, -Cloth.End, 48f, -36f, 58f).Box(Ink, 56f, 48f, Cloth.End, 58f);
        });

    /// <summary>
    /// The path reaches y -1, just past the centre line, so that the two halves overlap there and
    /// leave no hairline gap.
    /// </summary>
    static void HockeyStick(Cloth cloth) =>
        cloth.Halves(half => half.Path(Ink, "M215 97L-150 95L-170 -1H-204L-178 112H-60ZM-208 -1H-213L-187 112H-182Z"));

    static void RaceNumber(Cloth cloth)
    {
        cloth.Sides(side => side.Circle(Ink, 16f, 36f, 24f, lineWidth: 3f).Text(Ink, "27", 16f, 36f, 21f));
        cloth.Sides(side => side.Box(Ink, -Cloth.End, 31f, -14f, 41f).Box(Ink, 46f, 31f, Cloth.End, 41f));
        cloth.Circle(Ink, 160f, 0f, 28f, lineWidth: 3f).Text(Ink, "27", 160f, 0f, 24f, facesForward: true);
        cloth.Box(Ink, -Cloth.End, -8f, 126f, 8f).Box(Ink, 194f, -8f, Cloth.End, 8f);
    }

    static void Flames(Cloth cloth) =>
        cloth.Sides(side => side.Path(Ink, Motifs.SideFlames)).Halves(half => half.Path(Ink, Motifs.HoodFlames));

    static void Chequered(Cloth cloth) => cloth.Sides(side => side.Chequers(Ink, from: -60f, to: 110f));

    static void Lightning(Cloth cloth) =>
        cloth.Sides(side => side.Path(Ink, Motifs.Bolt)).Path(Ink, "M90 -22L160 -14L152 0L225 6L136 18L144 3L90 4Z");

    static void Honeycomb(Cloth cloth) => cloth.Honeycomb(() => Ink, radius: 10f, from: -150f, to: 70f);

    static void Slashes(Cloth cloth) =>
        cloth.Sides(side =>
            side.Slashes(-110f, 44f, 0f, Ink).Slashes(-58f, 16f, 0f, Ink).Slashes(-34f, 6f, 6f, Ink, Ink)
        );

    static void Thorns(Cloth cloth)
    {
        const string Vine =
            "M120 20C60 14 40 44 -10 34C10 30 18 22 20 12C0 30 -40 30 -70 12C-62 24 -54 30 -44 34C-100 34 -130 2 -215 14"
            + "C-140 12 -120 44 -56 44C-66 50 -74 58 -78 66C-50 46 -20 46 10 48C4 54 -4 60 -18 64C50 60 60 24 120 20Z";
        const string Crest =
            "M222 -1C180 4 170 30 110 44C140 28 146 20 150 12C134 18 120 18 100 16C124 10 130 4 134 -1Z";
        cloth.Sides(side => side.Path(Ink, Vine)).Halves(half => half.Path(Ink, Crest));
    }

    static void Stars(Cloth cloth)
    {
        cloth.Star(Ink, 158f, 0f, 30f).Circle(Ink, 158f, 0f, 35f, lineWidth: 3.5f);
        cloth.Sides(side => side.Star(Ink, 46f, 38f, 24f).Star(Ink, 2f, 36f, 17f).Star(Ink, -31f, 32f, 13f));
        cloth.Sides(side => side.Star(Ink, -57f, 27f, 10f).Star(Ink, -78f, 22f, 7.5f).Star(Ink, -95f, 17f, 5f));
    }

    static void Strobe(Cloth cloth) =>
        cloth.Tile(
            14f,
            Cloth.Edge * 2f,
            (_, row, x, _) =>
            {
                // Grows from 0 at x 230 to 14 at x -160. Halfway, at x 35, it is 7: the slab on
                // the side is 7 wide, and the box on top is 14 - 5.6 = 8.4. The sides thus fill
                // toward the tail while the top thins out.
                var width = 14f * float.InverseLerp(230f, -160f, x);
                // The shapes ignore the tile's y, so another row would only draw them again in the
                // same place.
                if (row == 0)
                {
                    cloth.Sides(side =>
                        side.Polygon(Ink, (x + 8f, 18f), (x + 8f + width, 18f), (x + width, 36f), (x, 36f))
                    );
                    cloth.Box(Ink, x, -16f, x + 14f - width * 0.8f, 16f);
                }
            }
        );
}
