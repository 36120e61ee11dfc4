/*
 * Builds the daily-quest panel and attaches the UIDailyQuest component that runs it. Build has
 * each section made by its own method, which returns the widget and gives out the labels, bars and
 * buttons that the component must reach. The buttons need the component before it exists, so they
 * receive a function that looks it up when they are clicked. Most texts and bars start empty and
 * are only links for the component to fill. The visible layer starts inactive inside a holder that
 * carries the component.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Rewards;
using Wexlund.Art.Sounds;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The daily-quest panel: the list on the left, the day's car on the right, and the reward popup over both.</summary>
static class QuestPanel
{
    const float ListWidth = 1000f;
    const float RowHeight = 124f;
    /// <summary>
    /// List and side column must not meet: the list, 1000 wide and centred at -260, ends at 240,
    /// and this column, centred at 540, begins at 540 - 240 = 300. That leaves 60 between them, and
    /// the right edge at 780 matches that of the 1560 wide heading.
    /// </summary>
    const float SideWidth = 480f;
    const float Top = 330f;

    /// <summary>Short enough to leave room for the longest figures, such as a drive of "1200.00M / 5000M".</summary>
    const float ProgressBarWidth = 220f;

    static readonly Shape OpenRow = Shapes.Card;
    /// <summary>
    /// Differs from the open row in colour and edge alone, so a row can swap between the two
    /// without its layout changing.
    /// </summary>
    static readonly Shape ClaimedRow = Shapes.Card with
    {
        Color = Palette.Night,
        Edge = Palette.Cash.WithAlpha(0.55f),
        EdgeWidth = 2f,
    };

    /// <summary>
    /// Each row's sprite table is made from this map, so a quest type without an entry here has no
    /// icon there. The values must be names that Icons.Named knows.
    /// </summary>
    static readonly Dictionary<TypeQuest, string> QuestIcons = new()
    {
        [TypeQuest.login] = "calendar-check",
        [TypeQuest.drift] = "wind",
        [TypeQuest.jump] = "plane-up",
        [TypeQuest.nitro] = "fire",
        [TypeQuest.drive] = "road",
        [TypeQuest.finish] = "flag-checkered",
        [TypeQuest.unlock] = "car",
        [TypeQuest.upgrade] = "angles-up",
    };

    public static Widget Build(DrivingStage stage)
    {
        // The lambdas below capture this variable, not its present null, and so see the component
        // once it is assigned further down. Nothing may call them while the panel is still being
        // built.
        UIDailyQuest panel = null!;
        var dimming = Layer("Dimming", Cover(Palette.Ink.WithAlpha(0.86f)));
        // ToList is needed because the rows are used twice, in the column and in the component. A
        // lazy sequence would build a second set, and the component would then fill rows that are
        // not on the screen.
        var rows = Enumerable.Range(0, UIQuest.QuestsChecked).Select(_ => QuestRow(() => panel)).ToList();
        // Each section gets a group of its own, paired with its rect in Blocks below, so the
        // component can fade and move the three one by one.
        var head = Head(() => panel, out var time, out var cash, out var diamonds).Grouped(out var headGroup);
        var list = Column(rows).Spaced(14f).Width(ListWidth).At(Anchor.Centre, -260f, -70f).Grouped(out var listGroup);
        var side = Side(stage, () => panel, out var car, out var claimAll).Grouped(out var sideGroup);
        var claim = ClaimPopup(() => panel, stage, out var claimLinks);
        // The reward popup comes last so that it covers the heading, the list and the side column.
        var layer = Layer("Daily quests", dimming, head, list, side, claim).Inactive();
        // The component sits on this outer layer, which is not made inactive, while the layer
        // inside is the one to be shown and hidden. Were both the same object, hiding the panel
        // would switch off its component too.
        var holder = Layer("Daily quest panel", layer);
        panel = holder.Owner.Add(
            new UIDailyQuest
            {
                Panel = layer.Owner,
                listItemQuest = rows,
                txtCash = cash,
                txtDiamond = diamonds,
                txtTimeLeft = time,
                objClaimAll = claimAll.Owner,
                animDash = [HudParts.Revealed(dimming)],
                Blocks = [(head.Rect, headGroup), (list.Rect, listGroup), (side.Rect, sideGroup)],
                Popup = claimLinks,
                Car = car,
            }
        );
        return holder;
    }

    /// <summary>
    /// The chips' labels are given out for the component to write; "00:00:00" merely stands there
    /// until the first time is set. The close button asks for the panel at the click, since it does
    /// not exist yet here.
    /// </summary>
    static Widget Head(Func<UIDailyQuest> panel, out Label time, out Label cash, out Label diamonds) =>
        Box(
                1560f,
                120f,
                Column(Eyebrow("TODAY'S CHALLENGES"), Title("DAILY QUESTS")).Spaced(0f).At(Anchor.Left),
                Row(
                        Chip(
                                Icon("clock", 22f).Tinted(Palette.Muted),
                                Caption("NEW IN"),
                                Strong("00:00:00").FontSize(24f).As(out time)
                            )
                            .Height(56f),
                        WalletChip(Icons.Cash).Size(220f, 56f).Having(out cash),
                        WalletChip(Icons.Gem).Size(150f, 56f).Having(out diamonds),
                        CloseButton(() => panel().Disappear())
                    )
                    .Spaced(14f)
                    .At(Anchor.Right)
            )
            .At(Anchor.Centre, 0f, Top + 40f);

    static ItemQuest QuestRow(Func<UIDailyQuest> panel)
    {
        // Filled by the return statement at the end, so the claim button, built before its
        // ItemQuest, still reaches the right row when clicked.
        ItemQuest row = null!;
        var claim = MainButton(
                "CLAIM",
                () =>
                {
                    // Claims this row alone. The log call comes second, so it is not reached if
                    // Claim throws.
                    row.Claim(isAll: false);
                    row.LogClaim();
                }
            )
            .Size(190f, 72f);
        // Has no click action. It shares one 190 by 72 box with the claim button and the claimed
        // mark, so the three lie on top of each other and only one should be active at a time.
        var locked = ButtonOf(Look.Secondary, null, Icon("lock", 22f).Tinted(Palette.Muted), Strong("GO").FontSize(24f))
            .Named("Under way")
            .Size(190f, 72f);
        var claimed = Row(Icon("check", 26f).Tinted(Palette.Cash), Strong("CLAIMED").FontSize(24f).Tinted(Palette.Cash))
            .Spaced(10f)
            .Size(190f, 72f);
        // The name column takes the width that is left over, while the amount and the button box
        // have fixed widths. This keeps amounts and buttons aligned from row to row, however long
        // a quest's name is.
        var body = Surface(OpenRow)
            .Named("Quest")
            .Size(ListWidth, RowHeight)
            .Holding(
                Row(
                        IconWell(Icon("star").Tinted(Palette.Accent)).As(out var wellIcon),
                        Column(
                                Strong("").FontSize(30f).As(out var title),
                                Row(
                                        Bar(0f, Palette.Accent).Height(12f).Width(ProgressBarWidth).As(out var bar),
                                        Caption("").Tinted(Palette.Body).As(out var current),
                                        Caption("/"),
                                        Caption("").As(out var target)
                                    )
                                    .Spaced(10f)
                                    .As(out var progress)
                            )
                            .Spaced(10f)
                            .Wide(),
                        Row(Icon(Icons.Cash, 40f).As(out var money), Figure("").FontSize(34f).As(out var amount))
                            .Spaced(10f)
                            .Width(180f),
                        Box(190f, 72f, claim, locked, claimed)
                    )
                    .Spaced(24f)
                    .Padded(new(22f, 0f))
                    .Stretched()
            );
        // The assignment is part of the return because the claim button's lambda reads row. The
        // quest's icon is taken as the last image below the well, which holds only as long as
        // IconWell puts the icon after its other images.
        return row = body.Owner.Add(
            new ItemQuest
            {
                sprBg = (OpenRow, ClaimedRow),
                imageBg = body,
                txtNameQuest = title,
                imageMoney = money,
                sprMoney = (Icons.Cash, Icons.Gem),
                txtMoney = amount,
                objUnClaimBtn = locked.Owner,
                objClaimBtn = claim.Owner,
                objComplete = claimed.Owner,
                objSlider = progress.Owner,
                imageSlider = bar,
                txtCurrent = current,
                txtTarget = target,
                questIconSprites = QuestIcons.ToDictionary(pair => pair.Key, pair => (Sprite)Icons.Named(pair.Value)),
                questIcon = wellIcon.Owner.FindAllBelow<Image>().Last(),
            }
        );
    }

    static Widget Side(DrivingStage stage, Func<UIDailyQuest> panel, out QuestCarLinks car, out Button claimAll)
    {
        // The notice that no car is left shares the box with the car's picture and starts
        // inactive. The two are meant to take turns, so a change to the box's size has to suit
        // both.
        var column = Column(
                Eyebrow("TODAY'S CAR"),
                Headline("").FontSize(44f).As(out var name),
                Box(
                    SideWidth - 40f,
                    270f,
                    Surface(Shapes.Stage with { Slant = 0f, Radius = 12f }).Stretched(),
                    Illustration(WheelArt.Glow, 520f, 520f),
                    Illustration(stage.Manager.PreviewPicture, 432f, 270f).As(out var picture),
                    Column(Icon("flag-checkered", 64f).Tinted(Palette.Muted), Note("No car is left to win today."))
                        .Spaced(12f)
                        .Aligned(Anchor.Centre)
                        .Inactive()
                        .As(out var none)
                ),
                Row(Figure("").Tinted(Palette.Accent).As(out var left), Caption("CLAIMS TO WIN IT")).Spaced(12f),
                Bar(0f, Palette.Accent).Height(14f).Wide().As(out var fill),
                Spacer().Height(10f),
                MainButton("CLAIM ALL", () => panel().ClaimAllBtn(), "check-double").Height(88f).Wide().As(out claimAll)
            )
            .Spaced(14f)
            .Padded(new(24f, 24f))
            .On(Shapes.Modal with { Slant = 0f })
            .Width(SideWidth)
            .At(Anchor.Centre, 540f, -70f);
        // Picture and notice are passed as owners, not as widgets, because they are switched on
        // and off as whole objects.
        car = new()
        {
            txtTaskLeft = left,
            imageSliderLeft = fill,
            carImage = picture.Owner,
            CarName = name,
            NoCarLeft = none.Owner,
        };
        return column;
    }

    static Widget ClaimPopup(Func<UIDailyQuest> panel, DrivingStage stage, out QuestClaimLinks links)
    {
        var stripe = Shapes.Streak with { Color = Palette.Accent, FadesTo = Palette.Accent.WithAlpha(0.15f) };
        // The streak is seen only through its mask, and AnimDash works on the mask's rect, so the
        // streak is uncovered from the right without being stretched itself.
        var dash = Layer("Highlight", Surface(stripe).At(Anchor.Centre).Height(300f).Wide()).Masked(out var mask);
        var reveal = dash.Owner.Add(
            new AnimDash
            {
                rect = mask,
                move = MoveFrom.right,
                timeStepW = 0.25f,
            }
        );
        var rays = Surface(WheelArt.Rays).Size(900f);
        // A separate step because the tween needs the finished image as its target. At 12 degrees
        // per second a turn takes 360 / 12 = 30 s.
        rays.With(Shine.Turning(rays, degreesPerSecond: 12f));
        // Car, cash and gems are three separate items in one row, each with its own rect in the
        // links, so a reward can show any mix of them.
        var carItem = Column(Illustration(stage.Manager.PreviewPicture, 560f, 350f), Headline("").As(out var carName))
            .Spaced(0f)
            .Aligned(Anchor.Centre);
        var cashItem = Column(Icon(Icons.Cash, 150f), Title("").Tinted(Palette.Cash).As(out var cashAmount))
            .Aligned(Anchor.Centre);
        var gemItem = Column(Icon(Icons.Gem, 150f), Title("").Tinted(Palette.Gem).As(out var gemAmount))
            .Aligned(Anchor.Centre);
        // Of the three buttons only two have keys: Escape declines and Enter takes the car.
        // Doubling the reward needs a deliberate click.
        var twice = VideoButton(() => panel().ClaimAds(), "DOUBLE IT").Size(360f, 88f);
        var noThanks = SecondaryButton("NO THANKS", () => panel().NoThank()).Size(300f, 88f).Keyed(Key.Escape);
        var takeCar = MainButton("TAKE IT", () => panel().ClaimCar(), "key").Size(360f, 88f).Keyed(Key.Enter);
        // Drawn from back to front: glow, turning rays, streak and then the prizes, which must
        // come last to stay readable.
        var shine = Box(
            960f,
            440f,
            Illustration(WheelArt.Glow, 800f, 800f),
            rays,
            dash,
            Row(carItem, cashItem, gemItem).Spaced(120f)
        );
        var frame = Column(
                Column(Eyebrow("DAILY QUESTS"), Headline("YOUR REWARD")),
                shine,
                Row(noThanks, twice, takeCar).Spaced(24f)
            )
            .Spaced(16f)
            .Aligned(Anchor.Centre)
            .Padded(new(64f, 44f))
            .On(Shapes.Modal)
            .At(Anchor.Centre);
        var layer = Layer("Quest reward", Cover(Palette.Dimming), frame).Inactive();
        // The layer is given twice, as a rect and as a group, for moving and for fading. Fanfare
        // looks up the audio source and the volume each time it is called, so it follows a volume
        // changed after the panel was built.
        links = new()
        {
            objClaim = layer.Rect,
            Group = layer,
            rectClaimAds = twice.Rect,
            rectClaimCar = takeCar.Rect,
            rectNoThank = noThanks.Rect,
            objAnimDash = dash.Owner,
            animDashClaim = reveal,
            rectItemCar = carItem.Rect,
            txtNameCar = carName,
            rectItemCash = cashItem.Rect,
            txtItemCash = cashAmount,
            rectItemDiamond = gemItem.Rect,
            txtItemDiamond = gemAmount,
            Fanfare = () => stage.Menu.effectAudioSource.PlayOneShot(UiSounds.Prize, Saved.SoundFxVolume.Value),
        };
        return layer;
    }
}
