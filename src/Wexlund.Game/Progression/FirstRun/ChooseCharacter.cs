using Wexlund.Game.Garage;

namespace Wexlund.Game.Progression;

/// <summary>A new player's choice of the character who stands in the game's panels.</summary>
public sealed class ChooseCharacter : Widget
{
    public required MainGarageManager gara { get; init; }
    public required Popup Popup { get; init; }

    /// <summary>
    /// Shows a choice. Its states are named as they always were: "ShowChoose3" shows the second character and
    /// "ShowChoose2" the third.
    /// </summary>
    public required Animator anim { get; init; }

    public void Show() => Popup.Open();

    public void Choose1() =>
        AdsManager.instance.ShowInterstial(PositionAds.choose_player, () => Chosen(1, "ShowChoose1"));

    public void Choose2() =>
        AdsManager.instance.ShowInterstial(PositionAds.choose_player, () => Chosen(2, "ShowChoose3"));

    /// <summary>The cat costs a video.</summary>
    public void Choose3() => AdsManager.instance.ShowRewardVideo(() => Chosen(3, "ShowChoose2"), AdsRwPos.choose_cat);

    /// <summary>Takes the character as stored, chosen or not, and goes on to the first wheel.</summary>
    public void Claim() =>
        AdsManager.instance.ShowInterstial(
            PositionAds.claim_player,
            () =>
            {
                Popup.Close();
                gara.ShowLuckyWheel();
            }
        );

    void Chosen(int index, string state)
    {
        anim.Play(state);
        DataCharManager.Instance.SetIndexChar(index);
        FirebaseCtrl.Instance?.LogEventsChooseChar(index);
    }
}
