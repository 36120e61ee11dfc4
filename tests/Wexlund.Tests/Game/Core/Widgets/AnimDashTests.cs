/*
 * Checks how AnimDash opens and closes a panel by animating the insets of its mask, where zero
 * insets show the panel whole. Show builds one panel with fixed timings and stops the game's time,
 * so the animation has to run on unscaled time. The expected numbers follow from a panel of 2400
 * by 1080 units.
 */
using Wexlund.Game.Core;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tests.Game;

public sealed class AnimDashTests
{
    [Fact]
    public void A_panel_opens_upwards_and_then_sideways_while_the_game_is_paused()
    {
        var (game, dash) = Show(MoveFrom.center, twoStep: true);

        dash.OpenAnim();
        // Half the width less minusW is 1200 - 30 = 1170, and half the height less minusH is 540 -
        // 20 = 520, which leaves a small opening in the middle.
        Assert.Equal(new(1170, 520), dash.rect.Insets);
        // The start delay plus half of timeStepH, so the top inset has gone from 520 to 260 while
        // the sides have not moved.
        game.Wait(0.1f + 0.1f);
        Assert.Equal(1170, dash.rect.Insets.Left);
        Assert.Equal(260, dash.rect.Insets.Top, tolerance: 1);
        // The other half of timeStepH plus half of timeStepW, so the height is fully open and the
        // sides are halfway, from 1170 to 585.
        game.Wait(0.1f + 0.2f);
        Assert.Equal(0, dash.rect.Insets.Top);
        Assert.Equal(585, dash.rect.Insets.Right, tolerance: 50);
    }

    [Theory]
    [InlineData(MoveFrom.center, true, 1170, 1170, 540)]
    [InlineData(MoveFrom.center, false, 1170, 1170, 0)]
    [InlineData(MoveFrom.right, false, 0, 2400, 0)]
    [InlineData(MoveFrom.top, false, 0, 2400, 0)]
    public void A_panel_opens_whole_and_closes_by_its_mode(
        MoveFrom move,
        bool twoStep,
        float left,
        float right,
        float top
    )
    {
        var (game, dash) = Show(move, twoStep);
        // Neither open nor closed, so the panel cannot pass by starting from the right insets.
        // Opening in two steps takes 0.1 + 0.2 + 0.4 = 0.7 seconds, within the limit of one.
        dash.rect.Insets = 5f;

        dash.OpenAnim();
        game.WaitUntil(() => dash.rect.Insets == default, withinSeconds: 1f);

        Insets closed = new(left, top, right, top);
        dash.CloseAnim();
        game.WaitUntil(() => dash.rect.Insets == closed, withinSeconds: 1f);
    }

    static (Playtest Game, AnimDash Dash) Show(MoveFrom move, bool twoStep)
    {
        var game = Canvases.Show(() => [Layer("Panel").Masked(out var mask).With(Dash(mask))], width: 1600);
        game.Run.Time.Scale = 0f;
        return (game, game.Find<AnimDash>());

        AnimDash Dash(RectMask mask) =>
            new()
            {
                rect = mask,
                move = move,
                twoStep = twoStep,
                delayStart = 0.1f,
                timeStepH = 0.2f,
                timeStepW = 0.4f,
                minusW = 30f,
                minusH = 20f,
            };
    }
}
