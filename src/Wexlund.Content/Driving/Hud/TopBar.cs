/*
 * Puts the pause button, which Escape also triggers, and the wallet on a driving stage, then hands
 * the wallet to the stage's menu through HudWallet.
 */
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The pause button and the wallet.</summary>
static class TopBar
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        stage.LeftTop.Holding(stage.CornerButtons.Holding(IconButton("pause", menu.PauseGame).OnKey(Key.Escape)));
        stage.Top.Holding(HudParts.Wallet(out var wallet).At(Anchor.Top, 0f, -DrivingStage.TopMargin));
        menu.HudWallet = wallet;
    }
}
