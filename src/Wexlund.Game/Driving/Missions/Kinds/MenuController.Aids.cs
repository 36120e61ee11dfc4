/*
 * Sells aids and brings the car back to lastCheckpointPosition during a mission. TryBuyAid takes
 * the price and answers whether the caller may grant its aid. A detected fall shows the advisor
 * and sets the return button pulsing, until ReturnToCheckpoint or HideAids ends both.
 */
namespace Wexlund.Game.Driving;

public sealed record AidLinks
{
    public required SceneObject extraTimeTrialButton { get; init; }
    public required Label extraTimeTimeLabel { get; init; }
    public required SceneObject nextCheckpointParkourButton { get; init; }

    /// <summary>The notice of an aid that was bought.</summary>
    public required CanvasGroup extraTimeParent { get; init; }

    public required Label extraTimeLabel { get; init; }
    public required CanvasGroup tutorialReturn { get; init; }
    public required CanvasGroup returnParkourAdvisorParent { get; init; }
}

/// <summary>Two buttons that share a place and a key.</summary>
public sealed record ResetButtons(SceneObject restartCarButton, SceneObject returnParkourButton);

// What helps during a mission: two aids for a diamond each, and the free way back to the last checkpoint.
public sealed partial class MenuController
{
    public const int eventBoostDiamond = 1;

    const float NoticeSeconds = 1f;
    const float BeckoningScale = 1.25f;
    const float BeckoningSeconds = 0.35f;

    [LinkedLater]
    public AidLinks Aids { get; set; } = null!;

    [LinkedLater]
    public ResetButtons ResetButtons { get; set; } = null!;

    public void ReturnParkour()
    {
        if (IsMissionUnderWay)
        {
            ThroughAds(PositionAds.gameplay_repair_car, ReturnToCheckpoint);
        }
    }

    /// <summary>
    /// Charges and shows the notice only while a mission is under way and the wallet covers the
    /// price. Callers must grant nothing on false: 1 diamond buys an aid and leaves 0, while 0
    /// diamonds change nothing.
    /// </summary>
    bool TryBuyAid(string notice)
    {
        var isBought = IsMissionUnderWay && TheManager.diamond >= eventBoostDiamond;
        if (isBought)
        {
            ChangeWallet(diamonds: -eventBoostDiamond);
            Aids.extraTimeLabel.Text = notice;
            Aids.extraTimeParent.StampFor(NoticeSeconds);
        }

        return isBought;
    }

    void ReturnToCheckpoint()
    {
        // A garage's ceiling is too low to drop a car from.
        var drop = gpm.basementObj.IsActive ? 0f : DropHeight;
        resetingCar = true;
        // lastCheckpointPosition must be set by now, since it is read without a null check. The
        // car also takes the checkpoint's rotation, so that it faces along the course.
        gpm.MoveCarTo(lastCheckpointPosition!.Position + Vector3.Up * drop, lastCheckpointPosition.Rotation);
        DisableReturnParkourAdvisor();
    }

    void FalledFromParkour()
    {
        // WatchForFall may report the same fall repeatedly. An advisor that is already showing
        // means that the pulse has begun, so no second tween is started.
        if (!Aids.returnParkourAdvisorParent.Owner.IsActive)
        {
            ActivateReturnParkourAdvisor();
            ResetButtons.returnParkourButton.Transform.TweenScale(BeckoningScale, BeckoningSeconds).PingPong();
        }
    }

    void ActivateReturnParkourAdvisor() => Aids.returnParkourAdvisorParent.Stamp();

    void DisableReturnParkourAdvisor()
    {
        Aids.returnParkourAdvisorParent.Owner.SetActive(false);
        ResetButtons.returnParkourButton.Scaled(1f).Transform.KillTweens();
    }

    void OfferReturn(bool isOffered)
    {
        ResetButtons.restartCarButton.SetActive(!isOffered);
        ResetButtons.returnParkourButton.SetActive(isOffered);
    }

    void HideAids()
    {
        Aids.extraTimeTrialButton.SetActive(false);
        Aids.nextCheckpointParkourButton.SetActive(false);
        // OpenReturn schedules its delayed hint on this group, so the sequence is stopped as well
        // as the group hidden; a pending hint could otherwise show it again.
        Aids.tutorialReturn.StopSequences();
        Aids.tutorialReturn.Owner.SetActive(false);
        DisableReturnParkourAdvisor();
        OfferReturn(false);
    }
}
