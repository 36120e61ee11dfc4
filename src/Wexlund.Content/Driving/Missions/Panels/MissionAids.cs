/*
 * Builds the paid aids, their notice and the return hints, and leaves them all inactive. AddTo
 * makes the widgets, hangs them in three areas of the stage, and publishes them together as the
 * menu's Aids, through which they can be shown and their texts set. A press on an aid goes
 * straight to a method of the menu.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The aids that cost a diamond, their notice, and the two hints at the return button.</summary>
static class MissionAids
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        // Both aids take the same place and the same key, E, so only one should be active at a
        // time; together they would overlap and compete for the key.
        var extraTime = Aid("Extra time", "stopwatch", Strong("").As(out var seconds), menu.ExtraTime);
        var skip = Aid("Next checkpoint", "forward-step", Strong("NEXT CHECKPOINT"), menu.NextParkourCheckpoint);
        var notice = Plate(Palette.Gem, Icon(Icons.Gem, 36f), Strong("").FontSize(30f).As(out var news))
            .At(Anchor.Top, 0f, -290f)
            .Pivoted(Anchor.Centre);
        var hint = OverReturnButton(Palette.Accent, "Stuck? Return to the last checkpoint");
        var advice = OverReturnButton(Palette.Danger, "You fell! Return to the course");
        stage.RightTop.Holding(extraTime, skip);
        stage.Hud.Holding(notice);
        stage.Controls.Holding(hint, advice);
        menu.Aids = new()
        {
            extraTimeTrialButton = extraTime.Owner,
            extraTimeTimeLabel = seconds,
            nextCheckpointParkourButton = skip.Owner,
            extraTimeParent = notice,
            extraTimeLabel = news,
            tutorialReturn = hint,
            returnParkourAdvisorParent = advice,
        };
    }

    /// <summary>
    /// Nothing here takes a diamond: the price is only displayed, and it comes from the one field
    /// for both aids, so they show the same amount.
    /// </summary>
    static Button Aid(string name, string icon, Label caption, Action buy) =>
        ButtonOf(
                Look.Glass,
                buy,
                Icon(icon).Tinted(Palette.Accent),
                caption,
                Amount(Icons.Gem, MenuController.eventBoostDiamond, 26f)
            )
            .Named(name)
            .Height(SmallButtonHeight)
            .At(Anchor.TopRight, -Margin, -320f)
            .Keyed(Key.E)
            .Inactive();

    /// <summary>
    /// The caret shares the plate's colour and hangs 29 below its lower edge, which makes the plate
    /// point down at the button.
    /// </summary>
    static CanvasGroup OverReturnButton(Color color, string text) =>
        Plate(
                color,
                KeyCap(Key.R),
                Strong(text),
                Icon("caret-down", 44f).Tinted(color).At(Anchor.BottomLeft, 186f, -29f)
            )
            .At(Anchor.BottomLeft, Margin + 32f, 316f);

    /// <summary>
    /// Grouped hands out the CanvasGroup while the chain goes on with the row, so the group is
    /// returned by way of its own Set. It lets the pointer through, so a visible notice takes no
    /// click from what lies beneath.
    /// </summary>
    static CanvasGroup Plate(Color edge, params Widget[] content)
    {
        Row(content)
            .Padded(new(28f, 18f))
            .On(Shapes.Panel with { Edge = edge, EdgeWidth = 2f })
            .Grouped(out var group)
            .Inactive();
        return group.Set(_ => group.BlocksPointer = false);
    }
}
