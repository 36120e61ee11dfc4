using Wexlund.Game.Progression;

namespace Wexlund.Game.Garage;

// A new player's first visit: the character, the first wheel, and the first reward.
public sealed partial class MainGarageManager
{
    [LinkedLater]
    public PopupLuckyWheel popupLuckyWheel { get; set; } = null!;

    [LinkedLater]
    public ChooseCharacter chooseCharacter { get; set; } = null!;

    public void ShowLuckyWheel() => popupLuckyWheel.Pop();

    /// <summary>
    /// Runs on every visit until the first reward is taken. A player who has spun the first wheel already is only
    /// asked for that reward.
    /// </summary>
    void BeginFirstRun()
    {
        if (Saved.FirstReward.Value)
        {
            return;
        }

        if (Saved.FirstWheel.Value != 0)
        {
            popupLuckyWheel.PopFirstReward();
        }
        else if (RemoteConfigController.instance.isShowCharacter == 1)
        {
            chooseCharacter.Show();
        }
        else
        {
            DataCharManager.Instance.SetIndexChar(1);
            ShowLuckyWheel();
        }
    }
}
