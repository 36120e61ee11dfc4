using Wexlund.Game.Progression;

namespace Wexlund.Game.Driving;

// The guide and the route marker, which lead a new player.
public sealed partial class MenuController
{
    [LinkedLater]
    public BossCtrl bossCtrl { get; set; } = null!;

    [LinkedLater]
    public UITutPos uiTutPos { get; set; } = null!;
}
