/*
 * Builds what a running mission reports through, and connects it to the components that drive it.
 * AddTo makes the dashboard, the countdown and the loading overlay, hangs them in three areas of
 * the stage and publishes them as the menu's Missions; AddTargetMark does the same for the mark,
 * as TargetMark. The widgets start inactive and the timer disabled, so other code decides when a
 * mission shows and counts. Objects tagged Gara or Gara_Ask must hang under the stage's root
 * before AddTo runs, as they are collected once.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Missions;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The clock and the counters under the wallet, the countdown, the target's mark and the loading overlay.</summary>
static class MissionDashboard
{
    public static void AddTo(DrivingStage stage)
    {
        // The fixed box and left alignment keep the counters beside the clock from shifting as its
        // digits change.
        var clock = Headline("").FontSize(48f).Size(232f, 56f).Aligned(Anchor.Left);
        var dashboard = Column(
                Tag("").Having(out Label title),
                Row(
                        Row(Icon("stopwatch", 38f).Tinted(Palette.Accent), clock),
                        Counter(out var progress),
                        Counter(out var laps)
                    )
                    .Spaced(24f)
                    .Padded(new(28f, 0f))
                    .Height(88f)
                    .On(Shapes.Panel)
            )
            .Aligned(Anchor.Centre)
            .Spaced(0f)
            .At(Anchor.Top, 0f, -104f)
            .Inactive();
        var countdown = Countdown(out var number);
        var loading = LoadingOverlay();
        stage.Top.Holding(dashboard);
        stage.Panels.Holding(countdown);
        stage.Notices.Holding(loading);
        // The whole initializer runs before Missions is assigned, so a component added inside it
        // cannot yet reach this object through the menu. The spread copies the tagged objects into
        // a collection of its own, which later additions to the root do not join.
        stage.Menu.Missions = new()
        {
            Dashboard = dashboard.Owner,
            currentDashboardTitleLabel = title,
            Progress = progress,
            Laps = laps,
            timerClass = stage
                .Root.AddChild(nameof(TimerObject))
                .Add(
                    new TimerObject
                    {
                        mc = stage.Menu,
                        Label = clock,
                        HurryColor = Palette.Danger,
                        IsEnabled = false,
                    }
                ),
            starterWaitParent = countdown,
            starterWaitLabel = number,
            loadEventCtrl = loading.Owner.Add(new LoadEventCtrl()),
            CheckpointSound = GameSounds.Checkpoint,
            WinSound = UiSounds.Prize,
            garaCheckPoint = [.. stage.Root.SelfAndDescendants().Where(way => way.Tag is "Gara" or "Gara_Ask")],
        };
        AddTargetMark(stage);
    }

    /// <summary>
    /// Gives the widget to the layout and a Tally to the mission's code. The tally also gets the
    /// counter's owner, so the counter can be reached as a whole and not just by its texts.
    /// </summary>
    static Widget Counter(out Tally tally)
    {
        var (caption, done, total) = (Caption(""), Figure(""), Strong("").Tinted(Palette.Muted));
        var counter = Column(caption, Row(done, Strong("/").Tinted(Palette.Muted), total).Spaced(6f))
            .Aligned(Anchor.Centre)
            .Spaced(0f);
        tally = new(counter.Owner, caption, done, total);
        return counter;
    }

    /// <summary>
    /// The gold plate has the size of the dark one but sits 10 to the right and 10 down, so a strip
    /// of 10 shows along two sides. The dark plate's glow is cleared to keep it off that strip.
    /// </summary>
    static CanvasGroup Countdown(out Label number) =>
        Box(
                340f,
                190f,
                Surface(Shapes.Gold with { Radius = 12f }).Size(340f, 190f).At(Anchor.Centre, 10f, -10f),
                Surface(Shapes.Modal with { Glow = Color.Clear }).Stretched(),
                Title("").FontSize(150f).Stretched().As(out number)
            )
            .Named("Countdown")
            .At(Anchor.Centre, 0f, -250f)
            .Set(box => box.BlocksPointer = false)
            .Inactive();

    /// <summary>
    /// The order is the depth: the ground lies lowest, then the chequers, then the spinner with its
    /// word.
    /// </summary>
    static CanvasGroup LoadingOverlay()
    {
        var spinner = Icon("circle-notch", 56f).Tinted(Palette.Accent);
        return Layer(
                "Mission loading",
                Ground(),
                Surface(GuidanceArt.Chequers).Size(960f, 496f).Tinted(Palette.Slate).At(Anchor.BottomRight, 110f),
                Row(spinner.With(new SpinningProp { rotateVector = new(0f, 0f, -400f) }), Title("LOADING")).Spaced(28f)
            )
            .Inactive();
    }

    /// <summary>
    /// The pin is anchored to the screen's lower left corner and pivoted at its own lower middle.
    /// Its position is thus measured from that corner, and names the point the pin stands on rather
    /// than its centre.
    /// </summary>
    static void AddTargetMark(DrivingStage stage)
    {
        var pin = Column(
                Row(Strong("").FontSize(24f).As(out var distance)).Padded(new(14f, 4f)).On(Shapes.Panel),
                Surface(Shapes.Disc with { Color = Palette.Ink, Edge = Palette.Accent, EdgeWidth = 4f })
                    .Size(54f)
                    .Holding(
                        Icon("caret-down", 30f).Tinted(Palette.Accent).At(Anchor.Bottom, 0f, -19f),
                        Icon("flag-checkered", 26f).As(out var icon)
                    )
            )
            .Aligned(Anchor.Centre)
            .Spaced(6f)
            .At(Anchor.BottomLeft)
            .Pivoted(Anchor.Bottom)
            .Inactive();
        var layer = Layer("Target mark", pin).Set(group => group.BlocksPointer = false);
        stage.Hud.Holding(layer);
        // The first sibling is drawn first, so the mark passes behind the other readings of the
        // HUD instead of covering them.
        layer.Owner.SetSiblingIndex(0);
        // The view sits on the pin, which can be hidden, and the manager on the layer around it,
        // so hiding the pin leaves the manager's object active.
        var mark = pin.Owner.Add(new UIMarkView { m_DistanceLabel = distance, Icon = icon });
        stage.Menu.TargetMark = layer.Owner.Add(new UIMarkManager { mark = mark });
    }
}
