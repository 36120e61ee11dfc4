/*
 * Builds the round instrument and the two gear buttons beside it, and puts both on the stage's
 * control layer. AddTo makes the moving parts first and hands them to two readers: RevCounter, on
 * the dial itself, gets the rev arc and the needle, while the menu's Dashboard gets the speed,
 * gear and unit labels and the nitro arc. The labels start with placeholder text, and the rev arc
 * starts empty.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Hud.HudArt;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The round instrument: revs, speed, gear and nitro.</summary>
static class Dial
{
    const float ArcSize = DialSize - 18f;
    const float ArcWidth = 12f;

    static readonly Shape Face = Shapes.Panel with { Slant = 0f, Radius = Shape.Round };

    public static void AddTo(DrivingStage stage)
    {
        var revs = Arc(RevsStart, RevsSweep, Palette.Accent, fill: 0f);
        // The mark sits at the top of a box as large as the dial, so turning the box about its
        // middle carries the mark round the rim. RevCounter therefore gets the box, not the mark.
        var needle = Box(DialSize, DialSize, Surface(new Shape { Radius = 2f }).Size(5f, 42f).At(Anchor.Top, 0f, -2f));
        // The red arc starts where the red line falls on the rev sweep and covers what is left of
        // it, so both end at the same angle. With a red line of 0.8 and a sweep of 200, it would
        // start 160 along and cover 40. Later children lie in front, so the marks cover the arcs
        // and the needle covers the marks.
        var dial = Surface(Face)
            .Named(nameof(Dial))
            .Size(DialSize)
            .At(Anchor.BottomRight, -436f, 32f)
            .Holding(
                revs,
                Arc(RevsStart + RedLine * RevsSweep, (1f - RedLine) * RevsSweep, Palette.Danger, fill: 1f),
                Arc(NitroStart, NitroSweep, Palette.Gem, fill: 1f).As(out var nitro),
                Surface(DialMarks),
                needle,
                Title("00").FontSize(84f).Size(170f, 90f).At(Anchor.Centre, 0f, 18f).As(out var speed),
                Row(Caption("").As(out var unit), Tag("1").Padded(0f).Size(40f, 34f).Having(out Label gear))
                    .At(Anchor.Centre, 6f, -42f),
                Row(Icon("fire", 16f).Tinted(Palette.Gem), Caption("Nitro").FontSize(18f).Tinted(Palette.Gem))
                    .Spaced(6f)
                    .At(Anchor.Centre, 0f, -84f)
            )
            .With(new RevCounter { Arc = revs, Needle = needle.Owner });
        stage.Controls.Holding(dial, Gears(stage.Menu));
        stage.Menu.Dashboard = new()
        {
            speedLabel = speed,
            gearLabel = gear.FontSize(26f),
            nosTankRate = nitro,
            KMHLabels = [unit],
        };
    }

    /// <summary>The manual gear change, left of the dial: a shift that the automatic gearbox then follows on from.</summary>
    static Widget Gears(MenuController menu)
    {
        // The x offset repeats the dial's own -436, then steps over its width and a gap of 20. If
        // the dial is moved, this has to move with it.
        var column = Column(
                IconButton("chevron-up", menu.GearUp).Named("Gear up").Size(64f, 52f).Keyed(Key.X),
                IconButton("chevron-down", menu.GearDown).Named("Gear down").Size(64f, 52f).Keyed(Key.Z)
            )
            .Spaced(34f)
            .At(Anchor.BottomRight, -436f - DialSize - 20f, Margin);
        menu.allGamePlayButtons.Add(column.Owner);
        return column;
    }

    static Image Arc(float start, float sweep, Color color, float fill) =>
        Ring(ArcSize, ArcWidth, fill, color).Set(arc => (arc.ArcStart, arc.ArcSweep) = (start, sweep));
}
