/*
 * Builds the status rows at the top right, the shortcut buttons under them, and the warning banner
 * with its glow. AddTo hands the bars, the HP figure, the animators and the warning's parts to one
 * MenuUIParameter on the HUD, which gets the stage's manager as well. The shortcuts are instead
 * bound to the menu, which also receives the owners of those it shows or hides. Rows are placed by
 * number through InRow: 0 to 2 are gauges, and 3 and 4 are shortcuts.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>Fuel, energy and HP with their warning, and under them the short ways to the garage and the villa.</summary>
static class Gauges
{
    /// <summary>To the left of the minimap.</summary>
    const float Right = -318f;

    public const float RowHeight = 40f;
    /// <summary>
    /// Rows are 40 high, so a pitch of 48 leaves a gap of 8. Row 2, for instance, starts at -32 - 2
    /// * 48 = -128.
    /// </summary>
    const float RowPitch = 48f;
    const float WarningSeconds = 5f;

    /// <summary>
    /// Static fields are set in the order they are written, and LowCells copies Cells, so Cells
    /// must stay above it.
    /// </summary>
    static readonly Shape Cells = Shapes.Bar with { Segments = 8, SegmentGap = 4f };
    static readonly Shape LowCells = Cells with { Color = Palette.Danger };

    public static void AddTo(DrivingStage stage)
    {
        var hpFigure = Caption("").Aligned(Anchor.Right).Width(42f);
        // HP is built ahead of the other rows because its bar, its figure and the row itself are
        // each used again below. The name part is 88 wide, of which the figure takes 42, and the
        // spacer pushes it to the right.
        var hp = GaugeRow(2, "heart", Palette.Danger, Row(Caption("HP"), Spacer(), hpFigure).Spaced(0f), out var hpBar);
        stage.RightTop.Holding(
            GaugeRow(0, "gas-pump", Palette.Accent, Caption("Fuel").Aligned(Anchor.Left), out var gasBar),
            GaugeRow(1, "bolt", Palette.Accent, Caption("Energy").Aligned(Anchor.Left), out var brainBar),
            hp.With(HpColors(hpBar, hpBar)).With(HpColors(hpFigure, hpBar)),
            Shortcuts(stage, out var villaButton)
        );
        stage.Hud.With(
            new MenuUIParameter
            {
                gpm = stage.Manager,
                Gas = new(gasBar, LowCells, Cells),
                Brain = new(brainBar, LowCells, Cells),
                imageHp = hpBar,
                txtHp = hpFigure,
                animHp = hp.Owner.Add(HitAnimator(hp.Rect)),
                objBrain = villaButton.Owner,
                Warning = AddWarning(stage),
            }
        );
    }

    // Each row stands a little further left, so that their slanted edges line up.
    static T InRow<T>(this T widget, int row)
        where T : Widget =>
        widget.At(
            Anchor.TopRight,
            Right - row * RowPitch * Shapes.Plain.Lean,
            -DrivingStage.TopMargin - row * RowPitch
        );

    static LinearLayout GaugeRow(int row, string icon, Color color, Widget name, out Image bar) =>
        Chip(Icon(icon, 22f).Tinted(color), name.Width(88f), Bar(1f, Color.White).Height(13f).On(Cells).As(out bar))
            .Spaced(10f)
            .Padded(new(18f, 0f))
            .Size(308f, RowHeight)
            .InRow(row);

    /// <summary>
    /// The tinted graphic and the bar it follows are given apart. That lets the HP bar colour
    /// itself, while the HP figure takes its colour from the same bar.
    /// </summary>
    static UISliderColors HpColors(Graphic tinted, Image bar) =>
        new()
        {
            sprite = tinted,
            mSprite = bar,
            colors = [Palette.Danger, Palette.Danger, Palette.Accent, Color.White, Color.White],
        };

    /// <summary>
    /// The row swells to 1.15 within 0.06 s, holds until 0.1 s, and is back at its own size by 0.45
    /// s.
    /// </summary>
    static Animator HitAnimator(RectTransform row) =>
        new()
        {
            ["Play"] = timeline => timeline.Add(row.TweenScale(1.15f, 0.06f)).Add(row.TweenScale(1f, 0.35f), at: 0.1f),
        };

    /// <summary>
    /// Returns only the first row, for the caller to place on the right top group. The lower row is
    /// put there here, so the caller never sees it.
    /// </summary>
    static Widget Shortcuts(DrivingStage stage, out Button villa)
    {
        var menu = stage.Menu;
        var noAds = Shortcut("ban", "No ads", menu.ActiveNoAds);
        var garage = Shortcut("warehouse", "Garage", menu.BackGara);
        // Outside developer mode this is null, and the null is passed on to the row in the
        // button's place.
        var cheat = stage.Root.Run.Options.IsDeveloperMode ? Shortcut("sack-dollar", "Cheat", menu.Cheat) : null;
        // gamePlayParent is read now, not at the click, so it must already be set. The stage's
        // constructor does that before any feature is added.
        villa = Shortcut("house", "Villa", menu.gamePlayParent.ClamBrainButton);
        var doubleCash = Shortcut("circle-play", "Double cash", menu.DoubleCashAD);
        menu.objNoAds = noAds.Owner;
        menu.GarageButton = garage.Owner;
        // Starts hidden. The menu keeps the owner, through which the button can be switched on.
        menu.doubleCashButton = doubleCash.Owner.Inactive();
        stage.RightTop.Holding(stage.LowerShortcuts.Holding(doubleCash).InRow(4));
        return stage.Shortcuts.Holding(cheat, noAds, villa, garage).InRow(3);
    }

    static Button Shortcut(string icon, string name, Action onClick) =>
        ButtonOf(Look.Glass, onClick, Icon(icon, 18f), Caption(name).FontSize(18f))
            .Named(name)
            .Set(button => button.Owner.Get<LinearLayout>().Spaced(8f).Padded(new(14f, 0f)))
            .Height(RowHeight);

    static WarningLinks AddWarning(DrivingStage stage)
    {
        var mask = HudParts.EdgeGlow("Warning glow", Color.Hex(0xC00818, 0.42f), width: 150f);
        // Pivoted follows At so that the banner scales about its middle and not about its top edge
        // when it opens.
        var banner = Chip(
                Icon("gas-pump", 64f).Tinted(Palette.Danger).As(out var icon),
                Column(Figure("").As(out var title), Caption("").Tinted(Palette.Body).As(out var hint)).Spaced(4f)
            )
            .Spaced(Padding)
            .Padded(new(36f, 0f))
            .Height(108f)
            .On(Shapes.Panel with { Edge = Palette.Danger, EdgeWidth = 2f })
            .At(Anchor.Top, 0f, -240f)
            .Pivoted(Anchor.Centre)
            .Grouped(out var group);
        // The banner stays active but invisible until its animator opens it, whereas the glow
        // starts inactive and is switched through objMask.
        group.Alpha = 0f;
        stage.Tints.Holding(mask.With(Blinking(mask)));
        stage.Top.Holding(banner);
        return new()
        {
            animIconLos = banner.Owner.Add(WarningAnimator(banner.Rect, group)),
            imageIconLos = icon,
            Icons = [Icons.Named("gas-pump"), Icons.Named("car-burst"), Icons.Named("brain")],
            txtLosTitle = title,
            txtLosMain = hint,
            objMask = mask.Owner,
        };
    }

    /// <summary>
    /// Begin clears the alpha before it starts the tween, so each start fades in from nothing. It
    /// takes 0.9 s up and 0.9 s down, a cycle of 1.8 s.
    /// </summary>
    static StoredTween Blinking(CanvasGroup mask) =>
        new()
        {
            Kind = TweenChannels.Alpha,
            Begin = () => mask.Set(_ => mask.Alpha = 0f).TweenAlpha(1f, 0.9f).Eased(Ease.InOutSine).PingPong(),
        };

    static Animator WarningAnimator(RectTransform banner, CanvasGroup group) =>
        new()
        {
            FirstState = "Idle",
            ["Idle"] = _ => group.Alpha = 0f,
            ["Open"] = timeline =>
            {
                // Set at once, so that a repeated warning also starts large. The banner then
                // shrinks to 1 in 0.3 s while it fades in over 0.2 s, begins to fade at 5 s and is
                // gone at 5.5 s. No call to close it is needed.
                banner.LocalScale = new(1.5f);
                timeline
                    .Add(banner.TweenScale(1f, 0.3f).Eased(Ease.OutBack))
                    .Add(group.TweenAlpha(1f, 0.2f))
                    .Add(group.TweenAlpha(0f, 0.5f), at: WarningSeconds);
            },
        };
}
