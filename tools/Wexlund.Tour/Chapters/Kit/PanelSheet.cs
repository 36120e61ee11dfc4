/*
 * Composes a still sheet of panels and controls, with each group made by its own method and placed
 * by Build. Widgets are put into the state to be shown directly, by calling their handlers or
 * setting their properties, so no input has to be played. The figures in texts and bars are
 * written by hand and are not linked: whoever changes one has to change the other.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tour.Chapters;

/// <summary>The kit's panels and controls, side by side.</summary>
static class PanelSheet
{
    /// <summary>
    /// Shared by the buttons whose press has no meaning on a sheet.
    /// </summary>
    static readonly Action Nothing = () => { };

    /// <summary>
    /// Ground comes first, as the backdrop of what follows. The mission offer is moved 60 units
    /// past the right edge, so 580 of its 640 units remain in view; its main column ends at 550 (40
    /// + 510) and therefore stays whole.
    /// </summary>
    public static Widget[] Build() =>
        [
            Ground(),
            Heading("Modal popup").At(Anchor.TopLeft, Margin, -36f),
            Undimmed(RepairModal()).At(Anchor.TopLeft, 100f, -132f),
            Heading("Mission offer").At(Anchor.TopLeft, 1380f, -36f),
            MissionOffer().At(Anchor.TopRight, 60f, -132f),
            Quests().At(Anchor.BottomLeft, Margin + 12f, Margin),
            Controls().At(Anchor.BottomRight, -Margin - 8f, Margin),
        ];

    /// <summary>
    /// Returns the popup unopened, and leaves it to the caller to open it or to take its panel out.
    /// The portrait and onClose arguments are named but must also keep their places, because
    /// unnamed ones follow them.
    /// </summary>
    public static Popup RepairModal() =>
        Modal(
            "NEED A REPAIR?",
            portrait: Portrait.Teo.Holding(Prop.Spanner),
            onClose: Nothing,
            Eyebrow("TEO  ·  MECHANIC"),
            Body("That was quite a hit! Leave it with me and it'll be as good as new in no time."),
            Row(
                    Icon("heart").Tinted(Palette.Danger),
                    Strong("24%").Tinted(Palette.Danger),
                    SegmentedBar(0.2f, Palette.Danger),
                    Strong("100%")
                )
                .Height(64f),
            Row(PriceButton(2000, Nothing, verb: "PAY"), VideoButton(Nothing))
        );

    /// <summary>
    /// Takes the layout on the object that owns the modal's frame and returns that in place of the
    /// popup. The panel can then be anchored beside the others like an ordinary widget, without
    /// being opened as a modal over the whole sheet.
    /// </summary>
    static Widget Undimmed(Popup modal) => modal.Frame.Owner.Get<LinearLayout>();

    /// <summary>
    /// The gold header is as wide as the card, 640, and so rounds only its top corners; the with
    /// expression copies Shapes.Gold, and other users of that shape are unaffected. Width 510 on
    /// the column is what the two wide buttons share between them.
    /// </summary>
    static Widget MissionOffer() =>
        Surface(Shapes.Modal)
            .Size(640f, 480f)
            .Holding(
                Row(
                        Icon("stopwatch", 64f).Tinted(Palette.Ink),
                        Column(Caption("New mission").Tinted(Palette.Ink), Headline("Time trial").Tinted(Palette.Ink))
                            .Spaced(2f)
                    )
                    .Spaced(Padding)
                    .Padded(new(32f, 0f))
                    .Aligned(Anchor.Left)
                    .On(Shapes.Gold with { Radius = 12f, Rounded = Corners.Top })
                    .Size(640f, 124f)
                    .At(Anchor.Top, 38f),
                Column(
                        Body("Reach the harbour before time runs out."),
                        Row(
                                Stat("Reward", Amount(Icons.Cash, 3500, 40f)),
                                Stat("Time", Figure("1:30")),
                                Stat("Distance", Figure("2.4 " + "km".In(Palette.Muted)))
                            )
                            .Spaced(40f),
                        Row(SecondaryButton("DECLINE", Nothing).Wide(), MainButton("ACCEPT", Nothing, "check").Wide())
                            .Wide()
                    )
                    .Spaced(26f)
                    .Width(510f)
                    .At(Anchor.TopLeft, 40f, -146f),
                Caption($"Automatically accept quest in {"3 seconds".In(Palette.Accent)}")
                    .At(Anchor.BottomLeft, 4f, 24f),
                Bar(0.6f).Size(632f, 8f).At(Anchor.Bottom, -48f)
            );

    /// <summary>
    /// Shows one quest under way and one complete. The first bar is 340 / 500 = 0.68, the second is
    /// full and takes the colour of its text, the chosen card and the main button. The badge goes
    /// on Options[1], which is WEEKLY, so the list of tabs must keep at least two entries.
    /// </summary>
    static Widget Quests() =>
        Column(
                Heading("Tabs and daily quests"),
                Row(
                        Tabs(["DAILY", "WEEKLY", "RECORDS"]).Set(tabs => tabs.Options[1].Holding(Badge("1"))),
                        Spacer(),
                        Icon("clock", 20f).Tinted(Palette.Muted),
                        Caption("New in 07:42:10")
                    )
                    .Padded(new(0f, 10f))
                    .Wide(),
                Quest(Icon("road"), "Drift 500 m in total", Bar(0.68f), "340 / 500", Amount(Icons.Cash, 1200))
                    .Holding(SecondaryButton("GO", Nothing).Size(160f, SmallButtonHeight)),
                Quest(
                        Icon("flag-checkered").Tinted(Palette.Accent),
                        "Win 2 time trials",
                        Bar(1f, Palette.Cash),
                        "2 / 2".In(Palette.Cash),
                        Amount(Icons.Gem, 15)
                    )
                    .Holding(MainButton("CLAIM", Nothing).Size(160f, SmallButtonHeight))
                    .On(Shapes.ChosenCard)
            )
            .Width(896f);

    /// <summary>
    /// The progress text and the reward have fixed widths, 110 and 140, so that these columns line
    /// up from one quest to the next while the task takes what is left. The layout is returned as
    /// such, for the caller to add its button and change its background.
    /// </summary>
    static LinearLayout Quest(Image icon, string task, Image bar, string progress, LinearLayout reward) =>
        ListRow(
            IconWell(icon),
            Column(Strong(task), Row(bar, Caption(progress).Aligned(Anchor.Left).Width(110f)).Wide()).Wide(),
            reward.Aligned(Anchor.Left).Width(140f)
        );

    /// <summary>
    /// The buttons are passed as functions of their caption, since InEveryState needs four separate
    /// ones of each kind.
    /// </summary>
    static Widget Controls() =>
        Column(
                Heading("Buttons").Padded(new(0f, 10f, 0f, 0f)),
                InEveryState(caption => MainButton(caption, Nothing)),
                InEveryState(caption => SecondaryButton(caption, Nothing)),
                Heading("Slider and switch").Padded(new(0f, 0f, 0f, 20f)),
                Setting("music", "Music", SliderBar(0.7f), Strong("70%").Aligned(Anchor.Right).Width(80f)),
                Setting("gauge-high", "Units", Segments(["KM/H", "MPH"]), Spacer(), Strong("ABS"), Switch(isOn: true))
            )
            .Width(832f);

    /// <summary>
    /// Calls make once for each state, then forces hover, press and disabled on three of the
    /// results. Four buttons of 199 take 796 of the 832 units that Controls allows, which leaves 36
    /// for the three gaps.
    /// </summary>
    static Widget InEveryState(Func<string, Button> make) =>
        Row(
            make("NORMAL").Size(199f, SmallButtonHeight),
            make("HOVER").Size(199f, SmallButtonHeight).Set(button => button.OnHover(true)),
            make("PRESSED").Size(199f, SmallButtonHeight).Set(button => button.OnPress(true)),
            make("DISABLED").Size(199f, SmallButtonHeight).Set(button => button.IsInteractable = false)
        );
}
