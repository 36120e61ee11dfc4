/*
 * Assembles one flat array of widgets, each anchored to a corner, an edge or the centre of the
 * canvas, as a still sample rather than a working screen. Build places the groups that the private
 * methods make, and buttons that need a callback share one that does nothing. The three pictures
 * are static, so they are drawn once and serve each call of Build, while the widgets are made anew
 * each time.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tour.Chapters;

/// <summary>The kit's widgets that stand over the world, and each way in which an image can be drawn.</summary>
static class OverlaySheet
{
    static readonly Action Nothing = () => { };

    static readonly Picture Sign = Lettering.Picture(
        "HARBOUR 24",
        256,
        96,
        Fonts.Bold,
        Color.White,
        Color.Hex(0x17663F)
    );

    static readonly Picture Map = Lettering.Picture("N", 128, 128, Fonts.Heavy, Palette.Accent, Palette.Steel);

    /// <summary>
    /// A source for nine-slice drawing. The corner arcs end 23 pixels in (3 + 20), inside the
    /// border of 24 that Build gives the sprite, so only the straight middle 16 pixels of the 64
    /// are stretched. A larger radius here needs a larger border there.
    /// </summary>
    static readonly Picture Plate = Painter.Picture(
        nameof(Plate),
        64,
        64,
        canvas =>
        {
            using var paint = Painter.Stroke(Color.White, 4f);
            canvas.DrawRoundRect(3f, 3f, 58f, 58f, 20f, 20f, paint);
        }
    );

    /// <summary>
    /// The full-size backdrop comes first, because the later widgets are to stand over it. Two
    /// names matter outside this class: UiKitChapter hovers over "gear" and holds the gas pedal's
    /// key. Having must come before Set on the cash chip, as it assigns the label that the lambda
    /// uses. The twelve cards are 210 wide, 2520 in all, so they overflow the 1240 of their scroll
    /// area and there is something to scroll.
    /// </summary>
    public static Widget[] Build() =>
        [
            Surface(new Shape { Color = Color.Hex(0x5B93D1), FadesTo = Color.Hex(0x2B2F3A) }).Stretched(),
            ScreenTitle("Garage"),
            Row(
                    WalletChip(Icons.Cash, Nothing).Having(out Label cash).Set(_ => cash.SetNumber(24850)),
                    WalletChip(Icons.Gem, Nothing),
                    IconButton("gear", Nothing)
                )
                .At(Anchor.TopRight, -Margin, -40f),
            Column(
                    MenuButton(Icon(Icons.Gift, 52f), "Daily gift", "Ready to open", Nothing)
                        .Wide()
                        .Holding(Badge("1")),
                    MenuButton(Icon(Icons.Gem, 52f), "Bonus", "+10 diamonds", Nothing).Wide()
                )
                .Width(310f)
                .At(Anchor.TopRight, -Margin, -148f),
            Statistics().At(Anchor.TopLeft, Margin + 8f, -170f),
            Images().At(Anchor.Centre, 120f, 20f),
            Surface(new TextureSprite(Plate) { Border = 24f })
                .Size(420f, 72f)
                .At(Anchor.Bottom, 120f, 260f)
                .Holding(Strong("Sliced")),
            Toast("Not enough cash", "triangle-exclamation", Palette.Danger).Set(toast => toast.Open()),
            Scroll(Row(Enumerable.Range(1, 12).Select(Card)))
                .Size(1240f, 150f)
                .At(Anchor.BottomLeft, Margin + 16f, Margin),
            Row(Pedal("Brake", "angles-down", Key.S), Pedal("Gas", "angles-up", Key.W))
                .At(Anchor.BottomRight, -70f, Margin),
            Row(BackButton(Nothing), RoundButton("chevron-left", Nothing), RoundButton("chevron-right", Nothing))
                .At(Anchor.BottomLeft, Margin + 8f, 260f),
        ];

    /// <summary>
    /// The fixed width of 480 gives the wrapping text and the overlong caption a limit to be tested
    /// against; without it they could simply spread.
    /// </summary>
    static Widget Statistics() =>
        Column(
                Row(Tag("B"), Caption("Sport coupe  ·  RWD").Tinted(Color.White).Shadowed()),
                Statistic("gauge-high", "Speed", 0.6f, "212"),
                Statistic("shuffle", "Handling", 0.75f, "68"),
                Panel(Heading("Panel"), Body("Text wraps at the width of its panel, and the panel grows.")).Wide(),
                MainButton("A caption that is far too long for its button", Nothing).Wide()
            )
            .Width(480f);

    /// <summary>
    /// The figure keeps a fixed 90 units and the column takes the rest, so bars of different
    /// statistics end at the same place whether the value has two digits or three.
    /// </summary>
    static Widget Statistic(string icon, string name, float fill, string value) =>
        Chip(
                Column(
                        Row(Icon(icon, 22f).Tinted(Palette.Muted), Caption(name).Tinted(Color.White)),
                        SegmentedBar(fill)
                    )
                    .Wide(),
                Figure(value).Aligned(Anchor.Right).Width(90f)
            )
            .Height(84f)
            .Wide();

    /// <summary>
    /// Eight images fill two rows of four. The second ring becomes a dial: its arc starts at -120
    /// degrees and sweeps 240, ending at 120 and leaving a gap of 120. The disc is copied by its
    /// with expression, so the shared Shapes.Disc keeps its own picture.
    /// </summary>
    static Widget Images() =>
        Grid(
            4,
            170f,
            170f,
            Ring(170f, 14f, 0.7f).Holding(Figure("3")),
            Ring(170f, 14f, 0.65f, Palette.Gem)
                .Set(dial => (dial.ArcStart, dial.ArcSweep) = (-120f, 240f))
                .Holding(Figure("128")),
            Surface(Shapes.Disc with { Picture = Map }),
            Illustration(Sign, 170f, 170f),
            Icon(Icons.Cash).Turned(20f),
            Icon(Icons.Gem).Filled(0.6f, FillMethod.FromBottom),
            Icon(Icons.Gift).Set(gift => gift.ShineLocation = 0.5f),
            Surface(Shapes.Gold).Set(plate => plate.ShineLocation = 0.4f).Holding(Strong("Shine").Tinted(Palette.Ink))
        );

    /// <summary>
    /// Card 1 alone gets the chosen look. The price follows from the number, from 8000 on the first
    /// card to 96000 on the twelfth, which shows the amount at different lengths.
    /// </summary>
    static Widget Card(int number) =>
        Pressable(number == 1 ? Look.ChosenCard : Look.Glass, Nothing)
            .Size(210f, 150f)
            .Holding(
                Icon("car-side", 90f).Tinted(Palette.Disabled).At(Anchor.Top, 6f, -8f),
                Amount(Icons.Cash, number * 8000, 22f).At(Anchor.Bottom, -12f, 12f)
            );

    /// <summary>
    /// The key is bound to the widget itself, so holding it in a playtest shows the pedal as
    /// pressed without a pointer.
    /// </summary>
    static Widget Pedal(string name, string icon, Key key) =>
        Pressable(Look.Glass)
            .Named(name)
            .Size(170f, 150f)
            .Holding(Column(Icon(icon, 52f), Caption(name)).Aligned(Anchor.Centre))
            .Keyed(key);
}
