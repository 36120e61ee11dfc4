using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>What the gift boxes hold, by their numbers: three cars, a vinyl and a rim.</summary>
public sealed record GiftPrizes(string idCarRw1, string idSkin, string idCarRw2, string idWheel, string idCarRw3);

/// <summary>
/// The bar of the kilometres toward the next gift box, on the HUD. When it is full the box opens: time slows while
/// the prize is shown, and then stops for the claim. This file has the bar; the box has files of its own.
/// </summary>
public sealed partial class GiftCtrl : Component
{
    const float NoticeInSeconds = 1f;
    const float NoticeSeconds = 2f;
    const float NoticeOutSeconds = 0.6f;

    Vector2 barPlace;

    public required MenuController menuCtrl { get; init; }

    /// <summary>The bar's frame, which goes back to its place each time that the bar is shown.</summary>
    public required RectTransform barParentRect { get; init; }

    public required Label kmCurrentTxt { get; init; }
    public required Label kmTargetTxt { get; init; }

    /// <summary>The bar's fill.</summary>
    public required Image barRect { get; init; }

    /// <summary>Has the states "OpenBox" and "CloseBox".</summary>
    public required Animator barAnim { get; init; }

    public required GiftPrizes Prizes { get; init; }

    /// <summary>The short notice that the time without advertisements has begun.</summary>
    public required CanvasGroup tryNoAds { get; init; }

    /// <summary>Kilometres counted toward the box.</summary>
    public float kmCurrent { get; private set; }

    /// <summary>Kilometres at which the box opens.</summary>
    public float kmTarget { get; private set; }

    /// <summary>The stored total as this visit of the driving scene began.</summary>
    public float kmDrive { get; private set; }

    /// <summary>The number of the next box, from 1 to 5; past 5 all have been opened.</summary>
    public int numOfGift { get; set; } = GiftSchedule.First;

    /// <summary>A box has opened and has been neither claimed nor given up.</summary>
    public bool isOpenGift { get; private set; }

    /// <summary>Whether the other panels let a box open.</summary>
    public bool isCanOpen { get; set; } = true;

    Gift? Due => GiftSchedule.Numbered(numOfGift);

    /// <summary>Reads the stored box number, and shows the bar while a box is left.</summary>
    public void BeginVisit()
    {
        numOfGift = Saved.Gift.Value;
        Saved.Gift.Value = numOfGift;
        OpenOrHide();
    }

    /// <summary>Shows the bar while a box is left, and otherwise hides it.</summary>
    public void OpenOrHide()
    {
        if (Due is null)
        {
            Owner.SetActive(false);
        }
        else
        {
            OpenGift();
        }
    }

    /// <summary>Shows the bar for the next box. A mission keeps it away.</summary>
    public void OpenGift()
    {
        if (menuCtrl.isEvent)
        {
            return;
        }

        Owner.SetActive(true);
        barParentRect.AnchoredPosition = barPlace;
        kmTarget = Due?.TargetKm ?? kmTarget;
        isOpenGift = false;

        // Only what was stored before this visit: the visit's own kilometres are added as they come.
        kmDrive = menuCtrl.startedDriveKM;
    }

    /// <summary>Says that a time without advertisements has begun.</summary>
    public void OpenTryNoAds()
    {
        tryNoAds.Owner.SetActive(true);
        tryNoAds.Alpha = 0f;
        tryNoAds.TweenAlpha(1f, NoticeInSeconds).Then(() => tryNoAds.After(NoticeSeconds, CloseTryNoAds));
    }

    protected override void OnCreate() =>
        (barPlace, claimX) = (barParentRect.AnchoredPosition, Claim.rectClaimBtn.AnchoredX);

    protected override void OnFrame()
    {
        if (!menuCtrl.gpm.hasDoneCreateGame)
        {
            return;
        }

        kmCurrent = kmDrive + menuCtrl.driveKM;
        kmCurrentTxt.SetNumber(kmCurrent, "00.00");
        kmTargetTxt.SetNumber(kmTarget, "00.0");
        if (kmCurrent <= kmTarget)
        {
            barRect.Fill = kmCurrent / kmTarget;
        }

        // A mission's offer, which slides in at full speed, is no time for a box either.
        if (kmCurrent >= kmTarget && !isOpenGift && isCanOpen && Time.Scale == 1f && !menuCtrl.IsBusyWithMission)
        {
            isOpenGift = true;
            barRect.Fill = 1f;
            OpenBox();
        }
    }

    void CloseTryNoAds() => tryNoAds.TweenAlpha(0f, NoticeOutSeconds).Then(() => tryNoAds.Owner.SetActive(false));
}
