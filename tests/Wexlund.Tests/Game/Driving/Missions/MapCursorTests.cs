/*
 * Builds a panel and a cursor by hand on a bare canvas, then clicks the cursor's button. The click
 * has to move the shared panel to the cursor, fill in its labels from the cursor's properties and
 * begin the tweens stored on the frame.
 */
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tests.Game.Driving;

/// <summary>No screen of the game has a map of missions, but a map screen's cursors would work like this.</summary>
public class MapCursorTests
{
    [Fact]
    public void A_cursor_brings_the_shared_panel_to_itself_with_the_name_and_the_prize_of_its_mission()
    {
        // These are assigned inside the function given to Canvases.Show, which has to run before
        // the lines after it use them.
        CanvasGroup frame = null!,
            panel = null!,
            cursor = null!;
        Label bet = null!,
            name = null!;
        var game = Canvases.Show(() =>
        {
            (frame, bet, name, cursor) = (Layer("Frame"), Caption(""), Caption(""), Layer("Cursor"));
            // The panel starts inactive, so the click itself has to switch it on.
            panel = Layer("Info", frame, bet, name).Inactive();
            return [panel, cursor];
        });
        // The tweens are only stored here, and nothing in the test begins them. If the click
        // failed to, the frame would not grow to full scale.
        frame.Owner.Add(new StoredTween { Kind = TweenChannels.Alpha, Begin = () => frame.TweenAlpha(1f, 0.2f) });
        frame.Owner.Add(
            new StoredTween { Kind = TweenChannels.Scale, Begin = () => frame.Transform.TweenScale(1f, 0.2f) }
        );
        var mission = cursor
            .Owner.AddChild("Mission")
            .Add(
                new EventProperties
                {
                    eventType = MissionKind.TimeTrial,
                    eventNo = 0,
                    winCash = 12_500,
                }
            );
        cursor
            .Owner.At(300f, 120f, 0f)
            .Add(new CursorProperties { eventProperties = mission, cursorEventName = "Garden Suburb" });
        var button = cursor
            .Owner.AddChild("Button")
            .Add(new ChallengeMapInfoButton { Info = new(panel.Owner, bet, name) });

        button.OnClick();
        // Read before any frame passes, the frame has its small starting scale, from which the
        // tween takes it to 1.
        Assert.Equal((0.1f, true), (frame.Transform.LocalScale.X, panel.Owner.IsActive));
        // This outlasts the 0.2 seconds of both tweens.
        game.Wait(0.3f);

        // Panel and cursor are both handed to the canvas at the top level, so a local position
        // means the same place for both.
        Assert.Equal(new(300f, 120f, 0f), panel.Transform.LocalPosition);
        Assert.Equal((1f, 1f), (frame.Transform.LocalScale.X, frame.Alpha));
        Assert.Equal(("12,500", "Garden Suburb"), (bet.Text, name.Text));
    }
}
