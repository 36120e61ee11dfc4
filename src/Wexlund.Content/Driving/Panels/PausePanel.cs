/*
 * Builds the pause screen, with the choices on the left and two tabbed pages on the right, over a
 * still picture of the drive. AddTo makes the widgets first, then the PauseParentCtrl that takes
 * them, and only then connects the tabs and the bonus button to that controller. The results go
 * into menu.Pause, while Choices sets menu.PauseGroups on its way. The panel, the wallet and the
 * still all start inactive.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>
/// Keeps no widget itself: what AddTo builds is reached later through the menu.
/// </summary>
static class PausePanel
{
    const float MenuWidth = 360f;
    const float PageWidth = 820f;
    const float PageHeight = 600f;
    const float RevealSeconds = 0.2f;

    static readonly Shape Slab = Shapes.Modal with { Slant = 0f, Color = Palette.Night, FadesTo = Palette.Ink };

    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        var dimming = Layer("Dimming", Surface(null).Tinted(Palette.Dimming).Stretched());
        // Slab and sheet share the centre (200, -30), so move them together. The slab is 820 + 112
        // = 932 wide, which leaves 56 on either side of a page.
        var slab = Layer("Slab", Surface(Slab).Size(PageWidth + 112f, PageHeight + 190f).At(Anchor.Centre, 200f, -30f));
        var tabs = Tabs(["GENERAL", "SETTINGS"]);
        var bonus = SecondaryButton("WATCH VIDEO", onClick: null, "circle-play");
        // The controller takes these by index, so a change of order here must be repeated where
        // the values are handed over.
        Statistic[] statistics = [new("road", "Driven"), new("wind", "Drifted"), new("plane-up", "Jumped")];
        // The pages follow the order of the tabs: general first, then settings.
        Popup[] pages = [Page(General(statistics, bonus)), Page(PauseSettings.Build(menu))];
        var sheet = Column(tabs, Box(PageWidth, PageHeight, pages)).Spaced(36f).At(Anchor.Centre, 200f, -30f);
        var content = PopupOf(
            "Pause content",
            Layer("", ScreenTitle("PAUSED"), Choices(menu), sheet),
            Cover(Color.Clear)
        );
        (content.ClosedScale, content.Seconds) = (1.05f, RevealSeconds);
        var panel = Layer("Pause", dimming, slab, content).Inactive();
        var pause = panel.Owner.Add(
            new PauseParentCtrl
            {
                menuCtrl = menu,
                bg = HudParts.Revealed(dimming),
                imageBg = HudParts.Revealed(slab),
                Content = content,
                Tabs = tabs,
                Pages = pages,
                driveText = statistics[0].Value,
                driftText = statistics[1].Value,
                jumpText = statistics[2].Value,
                KMLabels = [.. statistics.Select(statistic => statistic.Unit)],
            }
        );
        // Any index but 0 opens the settings, so a third tab would need a case of its own.
        tabs.Changed = index => (index == 0 ? (Action)pause.General : pause.Setting)();
        bonus.Clicked = pause.Bonuss;
        var topBar = HudParts.Wallet(out var wallet).At(Anchor.TopRight, -Margin, -40f).Inactive();
        stage.Panels.Holding(panel, topBar);
        menu.Pause = new()
        {
            pauseParent = pause,
            FrozenView = AddFrozenView(stage),
            topBarParent = topBar.Owner,
            TopBar = wallet,
        };
    }

    /// <summary>
    /// A closed page is slightly smaller and grows as it opens, whereas the content around it
    /// starts at 1.05 and shrinks.
    /// </summary>
    static Popup Page(LinearLayout content) =>
        PopupOf("Page", content.Size(PageWidth, PageHeight))
            .Set(page => (page.ClosedScale, page.Seconds) = (0.96f, RevealSeconds));

    /// <summary>
    /// The three groups share one column, and only the one for free driving starts active.
    /// PauseGroups hands their owners to the menu so that the group fitting the current drive can
    /// be shown; two at once would repeat RETRY.
    /// </summary>
    static Widget Choices(MenuController menu)
    {
        var toGarage = new SceneOpenerButton { sceneName = SceneNames.Garage };
        var quit = new QuitGameButton();
        var garage = SecondaryButton("GARAGE", GoToGarage, "warehouse").With(toGarage);
        var free = Group(garage);
        var mission = Group(Retry(), SecondaryButton("LEAVE", menu.LeaveButton, "door-open")).Inactive();
        var series = Group(Retry(), SecondaryButton("HOME", menu.GoBackGaraNoPhone, "warehouse")).Inactive();
        menu.PauseGroups = new(free.Owner, mission.Owner, series.Owner);
        return Column(
                MainButton("RESUME", menu.PlayGame, "play").Size(MenuWidth, 96f).Keyed(Key.Escape, Key.Enter),
                free,
                mission,
                series,
                SecondaryButton("QUIT", quit.OnClick, "power-off").Width(MenuWidth).With(quit)
            )
            .Named("Pause choices")
            .Spaced(32f)
            .At(Anchor.Centre, -500f, 0f);

        // Makes a new button at each call, since one button cannot stand in two groups.
        Button Retry() => SecondaryButton("RETRY", menu.RetryButton, "rotate-right");

        static LinearLayout Group(params Button[] buttons) =>
            Column(buttons.Select(button => button.Width(MenuWidth))).Spaced(32f);

        // Runs only on a click, by which time menu.Pause has been assigned; it is still unset
        // while Choices is building.
        void GoToGarage()
        {
            // The content is locked before the fade so that no further choice can be made on the
            // way out. The fade runs in real time, so it does not depend on the game's clock while
            // paused, and the scene is opened last.
            menu.GoBackGara();
            menu.Pause.pauseParent.Content.Group.IsInteractable = false;
            menu.blackMask.FadeIn(seconds: 0.9f).InRealTime();
            toGarage.OnClick();
        }
    }

    /// <summary>
    /// The amounts shown are the controller's own BonusCash and BonusDiamonds, so the page needs no
    /// change if they do. The spacer pushes the bonus to the foot of the page.
    /// </summary>
    static LinearLayout General(Statistic[] statistics, Button bonus) =>
        Column(
            Heading("With this car"),
            Column(statistics.Select(StatisticRow)).Wide(),
            Spacer(),
            Heading("Bonus"),
            ListRow(
                    Amount(Icons.Cash, PauseParentCtrl.BonusCash),
                    Caption("or"),
                    Amount(Icons.Gem, PauseParentCtrl.BonusDiamonds),
                    Spacer(),
                    bonus
                )
                .Height(108f)
        );

    static Widget StatisticRow(Statistic statistic) =>
        ListRow(
                IconWell(Icon(statistic.Icon).Tinted(Palette.Accent)),
                Strong(statistic.Name).FontSize(30f),
                Spacer(),
                statistic.Value,
                statistic.Unit
            )
            .Height(112f);

    /// <summary>
    /// The camera is disabled and its redraw interval is infinite, so it does not draw by itself;
    /// FrozenView holds it together with the surface for the still. That surface goes among the
    /// stage's tints, apart from the pause panel.
    /// </summary>
    static FrozenView AddFrozenView(DrivingStage stage)
    {
        var still = Surface(null).Named("Still").Stretched().Inactive();
        var owner = stage.Root.AddChild("Frozen view");
        var camera = owner.Add(new Camera { IsEnabled = false, RedrawSeconds = float.PositiveInfinity });
        stage.Tints.Holding(still);
        return owner.Add(new FrozenView { StillCamera = camera, Still = still });
    }

    /// <summary>
    /// The labels are created with the record and shared by the row that shows them and the
    /// controller that fills them. The unit's fixed width keeps the values in line when the units
    /// differ in length.
    /// </summary>
    sealed record Statistic(string Icon, string Name)
    {
        public Label Value { get; } = Headline("");
        public Label Unit { get; } = Caption("").Width(40f);
    }
}
