namespace Wexlund.Game.Driving;

public enum Claim
{
    cash,
    diamod,
}

public sealed record ClaimLinks
{
    public required AnimPopUpInGameCtrl claimButtonObj { get; init; }
    public required SceneObject claimCashIcon { get; init; }
    public required SceneObject claimDiamondIcon { get; init; }
    public required Image claimSlider { get; init; }
}

// The claim of a pickup. It pays once when its button closes, for whatever reason, or three times for a video.
public sealed partial class GamePlayParentCtrl
{
    const float ClaimSeconds = 3f;
    const int VideoMultiplier = 3;

    public Claim claim;
    public int cash;
    public string diamondID = "";

    float time;

    [LinkedLater]
    public ClaimLinks ClaimButton { get; set; } = null!;

    /// <summary>Whether a pickup is waiting to be paid.</summary>
    public bool isClaim { get; private set; }

    public void OpenClaimButton()
    {
        ClaimButton.claimButtonObj.Open();
        ClaimButton.claimCashIcon.SetActive(claim == Claim.cash);
        ClaimButton.claimDiamondIcon.SetActive(claim == Claim.diamod);
        (ClaimButton.claimSlider.Fill, isClaim, time) = (1f, true, 0f);
    }

    public void ClaimBonuss()
    {
        if (isClaim)
        {
            // The countdown may just end in the frame between the video and its reward.
            AdsManager.instance.ShowRewardVideo(
                () => PayClaim(isClaim ? VideoMultiplier : VideoMultiplier - 1),
                AdsRwPos.bonus_ingame
            );
        }
    }

    public void CloseClaim()
    {
        if (isClaim)
        {
            PayClaim(times: 1);
        }
    }

    void CountDownClaim()
    {
        if (isClaim && time < ClaimSeconds)
        {
            ClaimButton.claimSlider.Fill = 1f - time / ClaimSeconds;
            time += Time.Delta;
        }
        else
        {
            CloseClaim();
        }
    }

    void PayClaim(int times)
    {
        isClaim = false;
        ClaimButton.claimButtonObj.Close();
        if (claim == Claim.cash)
        {
            menuCtrl.AddCash(cash, times);
        }
        else
        {
            menuCtrl.AddDiamond(diamondID, times);
        }
    }
}
