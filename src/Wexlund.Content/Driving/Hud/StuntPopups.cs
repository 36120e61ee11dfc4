/*
 * Builds the stunt score popups down the left edge, the smash counter and the wrong way sign, and
 * hands their labels and popups to the menu. The pieces are placed by offsets from Left and Top,
 * so they move together when those change. Each starts without its text, which the receiving code
 * writes in before it shows the piece. Popups that slide are positioned first, because
 * SlidingPopup takes their place at that moment as the resting one.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The scores at the left edge, and the warning of the wrong way.</summary>
static class StuntPopups
{
    const float Left = Margin + 16f;
    /// <summary>
    /// From here the pieces run downwards. The best score starts at -308 - 142 = -450 and is 52
    /// high, so it ends at -502, and the smash counter follows at -512.
    /// </summary>
    const float Top = -308f;
    /// <summary>
    /// Negative, so the popups come in from the left, 160 units short of their place.
    /// </summary>
    const float SlideFrom = -160f;

    public static void AddTo(DrivingStage stage)
    {
        var score = Column(Shout(out var kind), Plate(out var metres)).Spaced(6f).At(Anchor.TopLeft, Left, Top);
        // Stands beside the metres plate: the plate is 180 wide, so an offset of 188 leaves 8
        // between them. The 82 down matches the shout's bar of 76 and the column's gap of 6.
        var bonus = Chip(Icon(Icons.Cash, 36f), Row(Sum("+"), Sum("").As(out var cash)).Spaced(0f))
            .Height(52f)
            .At(Anchor.TopLeft, Left + 188f, Top - 82f);
        // The record label holds only the number. The unit is a separate text with capitals off,
        // so that it reads as m and not M.
        var best = Chip(
                Icon("trophy").Tinted(Palette.Accent),
                Strong("").As(out var praise),
                Row(
                        Strong("").Tinted(Palette.Accent).As(out var record),
                        Text(" m", TypeStyles.Strong with { IsCapitals = false }).Tinted(Palette.Accent)
                    )
                    .Spaced(0f)
            )
            .Height(52f)
            .At(Anchor.TopLeft, Left - 12f, Top - 142f);
        var doubled = PopupOf("Double score", Tag("x2").Scaled(2f).At(Anchor.TopLeft, Left + 16f, Top + 48f));
        stage.Hud.Holding(score, bonus, best, doubled);
        stage.Menu.Stunts = new()
        {
            scorePopupParent = HudParts.SlidingPopup(score, SlideFrom),
            scoreTypeLabel = kind,
            scoreLabel = metres,
            cashBonusParent = HudParts.SlidingPopup(bonus, -24f),
            bonusCashLabel = cash,
            bestScoreParent = HudParts.SlidingPopup(best, SlideFrom),
            bestScoreLabel = record,
            bestScoreTextLabel = praise,
            doubleScoreEffect = doubled,
            smallCrashClip = CarSounds.SmallCrash,
        };
        AddSmashCounter(stage);
        AddWrongWay(stage);
    }

    static Widget Shout(out Label words) =>
        Row(Surface(Shapes.Gold with { Radius = 0f }).Size(10f, 76f), Headline("").Shadowed().As(out words))
            .Spaced(Padding)
            .Padded(new(0f, 0f, 36f, 0f))
            .With(new Image { Sprite = Shapes.Streak with { FadesTo = Palette.Night.WithAlpha(0.7f) } });

    /// <summary>
    /// The label has a fixed width, so the plate keeps its size while the figure inside it grows.
    /// </summary>
    static Widget Plate(out Label metres) =>
        Row(Text("", TypeStyles.Figure with { IsCapitals = false, Size = 36f }).Size(156f, 44f).As(out metres))
            .Size(180f, 52f)
            .On(Shapes.Panel with { Edge = Palette.Accent, EdgeWidth = 2f });

    static Label Sum(string text) => Strong(text).FontSize(30f).Tinted(Palette.Cash);

    static void AddSmashCounter(DrivingStage stage)
    {
        var chip = Chip(Figure("").As(out var points)).At(Anchor.TopLeft, Left - 24f, Top - 204f).Inactive();
        stage.Hud.Holding(chip);
        // The counter sits on the stage's root and not on the chip. The chip starts inactive, and
        // the counter has to be able to work while it is hidden.
        stage.Menu.Smashes = stage.Root.Add(
            new SmashCounter { smashPointParent = chip.Owner, smashPointLabel = points }
        );
    }

    static void AddWrongWay(DrivingStage stage)
    {
        var sign = Chip(Icon("arrow-rotate-left", 44f), Headline("WRONG WAY"))
            .Height(88f)
            .On(Shapes.Plain with { Color = Palette.Danger })
            .At(Anchor.Top, 0f, -260f);
        stage.Hud.Holding(sign.Inactive());
        // The sign was made inactive above, and the menu gets its owner to switch it on and off.
        // It has no animator or popup of its own.
        stage.Menu.wrongWayParent = sign.Owner;
    }
}
