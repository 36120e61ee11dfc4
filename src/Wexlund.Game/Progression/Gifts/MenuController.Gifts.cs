using Wexlund.Game.Progression;

namespace Wexlund.Game.Driving;

// The gift boxes and the free cars, which the driving scene's panels and missions make way for.
public sealed partial class MenuController
{
    [LinkedLater]
    public GiftCtrl giftCtrl { get; set; } = null!;

    [LinkedLater]
    public FreeCarGift freeCarGift { get; set; } = null!;
}
