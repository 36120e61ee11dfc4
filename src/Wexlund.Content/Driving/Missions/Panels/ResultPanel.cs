/*
 * Builds the winning and the losing face of a mission's end together, in one inactive layer. AddTo
 * places each part by its distance from the centre, wraps it in a CanvasGroup, and hands the
 * groups to a FinishedParentCtrl, which the menu keeps as finishedParent. That controller can then
 * show parts singly, with no layout moving the rest. The buttons call the menu directly, and the
 * sums stay at 0 until they are written through the ResultLine objects.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Missions;
using Wexlund.Content.Services;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The two faces of a mission's end. Every part has a fixed place, as each appears in its own time.</summary>
static class ResultPanel
{
    const float CardWidth = 800f;
    const float CardHeight = 660f;
    const float LineWidth = 680f;
    /// <summary>
    /// On the card the buttons are centred at -175 and 175, so they span -340 to -10 and 10 to 340:
    /// a gap of 20, and 680 in all, the same as LineWidth.
    /// </summary>
    const float ButtonWidth = 330f;
    const float LoseButtonsY = -190f;

    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        var heading = Heading();
        // The heights are set by hand. The lines cover 76 to 164, -24 to 64 and -152 to -40, which
        // leaves gaps of 12 and 16, and the buttons below begin at -198. The controller takes the
        // lines by index, so their order matters too.
        ResultLine[] lines =
        [
            Line("League bonus", "medal", 120f),
            Line("Your reward", "flag-checkered", 20f),
            Line("Total", "sack-dollar", -96f, isTotal: true),
        ];
        var proceed = Placed(SecondaryButton("CONTINUE", menu.FinishedContinue).Keyed(Key.Enter), -175f, -240f);
        var claim = Placed(VideoButton(menu.FinishedClaimAds, "CLAIM X2"), 175f, -240f);
        var card = Box(CardWidth, CardHeight, [heading, .. lines.Select(line => line.Group), proceed, claim])
            .On(Shapes.Modal with { Slant = 0f });
        var retry = Placed(MainButton("RETRY", menu.RetryButton, "rotate-right").Keyed(Key.Enter), 180f, LoseButtonsY);
        var leave = Placed(
            SecondaryButton("LEAVE", menu.LeaveButton, "door-open").Keyed(Key.Escape),
            -180f,
            LoseButtonsY
        );
        // HOME has the place and the key of LEAVE, so only one of them should be shown at a time.
        var home = Placed(
            SecondaryButton("HOME", menu.GoBackGaraNoPhone, "warehouse").Keyed(Key.Escape),
            -180f,
            LoseButtonsY
        );
        var win = Variant("Win", Banner("trophy", "YOU WIN!", "Well driven", Shapes.Gold, Palette.Ink), card);
        var red = Shapes.Plain with { Color = Palette.Danger, FadesTo = Color.Hex(0xC4203A) };
        var lose = Variant(
            "Lose",
            Banner("hourglass-end", "TIME'S UP", "Mission failed", red, Color.White),
            retry,
            leave,
            home
        );
        var native = NativeAdPanel.Create().At(Anchor.BottomRight, -Margin, Margin).Scaled(NativeAdPanel.CornerScale);
        // The clear cover comes first and so lies behind the rest; it shows nothing, but stands
        // between the pointer and the stage. A ResultVariant is not a widget, so the CanvasGroup
        // of its layer is fetched back from its owner.
        var panel = Layer(
            "Mission result",
            Cover(Color.Clear),
            win.Owner.Get<CanvasGroup>(),
            lose.Owner.Get<CanvasGroup>(),
            native
        );
        stage.Panels.Holding(panel.Inactive());
        menu.finishedParent = panel.Owner.Add(
            new FinishedParentCtrl
            {
                Group = panel,
                win = win,
                lose = lose,
                completePanel = card,
                completedObj = heading,
                League = lines[0],
                Yours = lines[1],
                Total = lines[2],
                continueObj = proceed,
                claimAdsObj = claim,
                retryObj = retry,
                leaveObj = leave,
                homeObj = home,
                native = native,
            }
        );
    }

    /// <summary>
    /// Background and front are separate layers so that each can be revealed in its own time. The
    /// banner, called icon here, lies in the front layer and is also passed on by itself, so it can
    /// be moved apart from the other content.
    /// </summary>
    static ResultVariant Variant(string name, CanvasGroup icon, params Widget[] content)
    {
        var flag = Surface(GuidanceArt.Chequers).Size(960f, 496f).Tinted(Color.White.WithAlpha(0.06f));
        var background = Layer(
            "Background",
            Surface(null).Tinted(Palette.Dimming).Stretched(),
            flag.At(Anchor.BottomRight, 110f)
        );
        var front = Layer("Front", [icon, .. content]);
        return new(Layer(name, background, front).Owner, HudParts.Revealed(front), HudParts.Revealed(background), icon);
    }

    /// <summary>
    /// The glow is made from the shape's own colour, so each banner shines in its own hue.
    /// </summary>
    static CanvasGroup Banner(string icon, string title, string eyebrow, Shape shape, Color ink) =>
        Row(
                Icon(icon, 130f).Tinted(ink),
                Column(Strong(eyebrow).FontSize(32f).Tinted(ink), Title(title).FontSize(124f).Tinted(ink)).Spaced(0f)
            )
            .Spaced(44f)
            .Padded(new(90f, 40f))
            .On(shape with { Radius = 12f, Glow = shape.Color.WithAlpha(0.3f), GlowWidth = 60f })
            .At(Anchor.Centre, 0f, 60f)
            .AsGroup();

    /// <summary>
    /// Centred at 660 / 2 - 50 = 280 and 124 high, the heading reaches 342, which is 12 above the
    /// card's top at 330. It is also 35 wider than the card on either side, like a ribbon laid over
    /// it.
    /// </summary>
    static CanvasGroup Heading() =>
        Row(
                Surface(GuidanceArt.Chequers).Tinted(Palette.Ink.WithAlpha(0.2f)).At(Anchor.Right, -4f),
                Icon("trophy", 60f).Tinted(Palette.Ink),
                Headline("MISSION COMPLETED").Tinted(Palette.Ink)
            )
            .Spaced(Padding)
            .Size(CardWidth + 70f, 124f)
            .On(Shapes.Gold with { Radius = 12f })
            .At(Anchor.Centre, 0f, CardHeight / 2f - 50f)
            .AsGroup();

    /// <summary>
    /// The total differs from the other lines only in size and colour. The label of the sum goes
    /// into the result, since the amount is not known while building.
    /// </summary>
    static ResultLine Line(string name, string icon, float y, bool isTotal = false)
    {
        var row = ListRow(
                Icon(icon, 36f).Tinted(Palette.Accent),
                Strong(name).FontSize(isTotal ? 40f : 30f),
                Spacer(),
                Amount(Icons.Cash, 0, isTotal ? 56f : 40f).Having(out Label sum)
            )
            .On(isTotal ? Shapes.ChosenCard : Shapes.Card)
            .Size(LineWidth, isTotal ? 112f : 88f)
            .At(Anchor.Centre, 0f, y);
        return new(row.AsGroup(), sum.Tinted(isTotal ? Palette.Cash : Color.White));
    }

    static CanvasGroup Placed(Button button, float x, float y) =>
        button.Size(ButtonWidth, 84f).At(Anchor.Centre, x, y).AsGroup();

    /// <summary>
    /// Adds a new group at each call, so use it once on a widget, and not on a layer, which has a
    /// group already.
    /// </summary>
    static CanvasGroup AsGroup(this Widget widget) => widget.Owner.Add(new CanvasGroup());
}
