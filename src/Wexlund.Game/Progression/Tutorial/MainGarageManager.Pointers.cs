using Wexlund.Game.Progression;

namespace Wexlund.Game.Garage;

// The pointers that lead to a prize won, and to the villa.
public sealed partial class MainGarageManager
{
    [LinkedLater]
    public TutCtrl tutCtrl { get; set; } = null!;
}
