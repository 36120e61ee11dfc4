/*
 * Builds the large DRIVE button and, above it, a strip that pages sideways through three game
 * modes. Build creates both, hangs each in an anchor box of no size in the bottom right corner,
 * and passes the button and the ScrollModeCtrl out for the showroom to register. Modes assembles
 * the strip from three Page buttons, whose presses call back into the controller that Modes
 * attaches last.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>The drive button, and the strip of modes above it.</summary>
static class DriveControls
{
    /// <summary>
    /// Tied to the controller's page width, because each mode fills one page: three pages without
    /// spacing make a row exactly three page widths long.
    /// </summary>
    public const float Width = ScrollModeCtrl.PageWidth;
    public const float ButtonHeight = 124f;
    const float StripHeight = 96f;

    /// <summary>
    /// The main look with only its normal state replaced, by a gold shape with a glow around it.
    /// </summary>
    public static readonly Look Glowing = Look.Main with
    {
        Normal = new(Shapes.Gold with { Glow = Palette.Accent.WithAlpha(0.28f), GlowWidth = 26f }, Palette.Ink),
    };

    public static Widget Build(MainGarageManager garage, out Button drive, out ScrollModeCtrl modes)
    {
        // The button rests at DriveButtonsX inside its box rather than at zero. The offset of the
        // box takes that amount off again further down.
        drive = ButtonOf(
                Glowing,
                garage.Drive,
                Column(Strong("FREE ROAM").FontSize(20f), Title("DRIVE").FontSize(76f))
                    .Spaced(-4f)
                    .Padded(new(0f, Gap, 0f, 0f)),
                Icon("angles-right", 56f)
            )
            .Named("DRIVE")
            .Size(Width, ButtonHeight)
            .At(Anchor.Bottom, MainGarageManager.DriveButtonsX)
            .Keyed(Key.Enter);
        // Raised by the button's 124 plus the padding, so the strip clears the button's top edge.
        modes = Modes(garage).At(Anchor.Bottom, MainGarageManager.DriveButtonsX, ButtonHeight + Padding);

        // The strip stands further right, in line with the lean of the button under it.
        var x = -Margin - Width / 2f - MainGarageManager.DriveButtonsX;
        // DriveButtonsX cancels out between box and content, which leaves both centred half a
        // width plus the margin from the right edge. The -20 and +4 then put the strip 24 further
        // right than the button.
        return Layer(
            "Drive controls",
            Box(0f, 0f, drive).At(Anchor.BottomRight, x - 20f, Margin),
            Box(0f, 0f, modes).At(Anchor.BottomRight, x + 4f, Margin)
        );
    }

    static ScrollModeCtrl Modes(MainGarageManager garage)
    {
        // The page handlers capture this variable while it is still null. It is assigned on
        // return, before a page can be pressed.
        ScrollModeCtrl modes = null!;
        var pages = Row(
                Page("car-burst", "DRIFT", () => modes.DriftMode()),
                Page("stopwatch", "TIME TRIAL", () => modes.TimerMode()),
                Page("person-running", "PARKOUR", () => modes.ParkourMode())
            )
            .Spaced(0f);
        // One bar for each page. The count is written out here, so adding a mode to the row means
        // raising the 3 as well.
        Image[] bars = [.. Enumerable.Range(0, 3).Select(_ => Surface(Shapes.Plain).Size(26f, 5f))];
        var window = Widget
            .Create(
                "Modes",
                new ScrollView
                {
                    Content = pages.Rect,
                    Direction = Axis.Horizontal,
                    MovesFreely = false,
                }
            )
            .Size(Width, StripHeight)
            .On(Shapes.Panel)
            .Holding(Layer("Window", pages).Masked(out _), Row(bars).Spaced(5f).At(Anchor.Bottom, -8f, 7f));
        // The controller gets the same content rect as the scroll view, so both act on one row of
        // pages.
        return modes = window.Owner.Add(
            new ScrollModeCtrl
            {
                mgm = garage,
                contentRect = pages.Rect,
                barImage = bars,
                gray = Shapes.Plain with { Radius = 1f, Color = Palette.Disabled },
                white = Shapes.Plain with { Radius = 1f, Color = Palette.Accent },
            }
        );
    }

    /// <summary>
    /// A page is as large as the strip's window, so one mode shows at a time.
    /// </summary>
    static Button Page(string icon, string name, Action onClick) =>
        ButtonOf(
                Look.Bare with
                {
                    Normal = Look.Bare.Normal with { Ink = Color.White },
                },
                onClick,
                Icon(icon, 40f).Tinted(Palette.Muted),
                Column(Eyebrow("PLAY A MODE").FontSize(18f), Strong(name).FontSize(30f)).Spaced(0f).Wide(),
                Icon("circle-play", 46f).Tinted(Palette.Accent)
            )
            .Set(page => page.Owner.Get<LinearLayout>().Spaced(20f).Padded(new(40f, 12f, 36f, 0f)))
            .Size(Width, StripHeight);
}
