using Wexlund.Game.Garage;

namespace Wexlund.Game.Driving;

public sealed partial class MenuController
{
    [LinkedLater]
    public SuggestCarCtrl suggestCarCtrl { get; set; } = null!;

    /// <summary>After a mission, and once in a visit, offers a car that the player can afford.</summary>
    public void CallSuggestCar()
    {
        if (gpm.CheckSuggestCar())
        {
            gpm.isFirstSuggest = true;
            suggestCarCtrl.Open();
        }
    }
}
