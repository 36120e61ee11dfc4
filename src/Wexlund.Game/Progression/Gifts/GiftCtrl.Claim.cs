/*
 * Offers the prize that the presentation has just shown, then grants it or gives it up.
 * OpenClaimCar stops game time and slides the panel in; ClaimAds then leads to Grant, through a
 * video or directly, and NoThank leads to GiveUp and CloseGivenUp. Both endings count the box
 * through MoveOn and set time running again, but a grant goes on to the garage while a refusal
 * returns to the drive. Grant relies on numOfCarRw and idCarRw, which OpenReward must have set
 * before.
 */
using Wexlund.Game.Driving;
using Wexlund.Game.Garage;

namespace Wexlund.Game.Progression;

/// <summary>The panel that offers the prize, with the game stopped.</summary>
public sealed record GiftClaimLinks
{
    public required SceneObject objClaim { get; init; }

    /// <summary>The panel's highlight, which flashes once as it opens.</summary>
    public required AnimDash animDash { get; init; }

    public required RectTransform rectItemCar { get; init; }
    public required RectTransform glowItem { get; init; }
    public required RectTransform rectClaimBtn { get; init; }
    public required RectTransform rectNothankBtn { get; init; }

    /// <summary>The claim button's video icon, which goes when the prize needs no video.</summary>
    public required SceneObject VideoIcon { get; init; }

    public required AudioClip ClaimSound { get; init; }
}

// Claiming the prize, or giving it up.
public sealed partial class GiftCtrl
{
    const string StandardTireSize = "040";
    const string StandardTireType = "Standard";
    const string PlainVinyl = "000";
    const string PlainFamily = "Plain";

    const float ButtonsHiddenY = -1000f;
    const float ButtonsY = -272f;
    const float ClaimSlideDelay = 0.1f;
    const float NoThanksSlideDelay = 0.2f;
    const float ItemDelay = 0.2f;
    const float SlideSeconds = 0.3f;

    /// <summary>Set once the claim or the refusal has been chosen, so that no button acts twice.</summary>
    bool isDecided;

    /// <summary>Where the claim button stands beside the refusal. Alone, it stands in the middle.</summary>
    float claimX;

    [LinkedLater]
    public GiftClaimLinks Claim { get; set; } = null!;

    /// <summary>The remote switch by which a claim needs a video, and may be refused.</summary>
    static bool NeedsVideo => RemoteConfigController.instance.hasNoThankButtonGift == 1;

    public void ClaimAds()
    {
        // Only Grant marks a claim as decided, so a video that ends without calling it leaves both
        // choices open.
        if (isDecided)
        {
            return;
        }

        if (NeedsVideo)
        {
            AdsManager.instance.ShowRewardVideo(Grant, AdsRwPos.processbar);
        }
        else
        {
            Grant();
        }
    }

    /// <summary>Gives the box up. The next one fills the bar.</summary>
    public void NoThank()
    {
        if (!isDecided)
        {
            // Set before the advertisement, so that a claim pressed or a video rewarded while it
            // shows can no longer grant the prize.
            isDecided = true;
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_claim_progess_bar, GiveUp);
        }
    }

    public void OpenClaimCar()
    {
        // With the game time at zero, the panel's own tweens move only because they run in real
        // time.
        Time.Scale = 0f;
        isDecided = false;
        var (claim, refusal) = (Claim.rectClaimBtn, Claim.rectNothankBtn);
        refusal.Owner.SetActive(NeedsVideo);
        Claim.VideoIcon.SetActive(NeedsVideo);
        // Only the height is moved away; the claim button's x is claimX beside a refusal and 0
        // without one.
        claim.AnchoredPosition = new(NeedsVideo ? claimX : 0f, ButtonsHiddenY);
        refusal.AnchoredY = ButtonsHiddenY;
        Claim.objClaim.SetActive(true);
        Claim.rectItemCar.LocalScale = Claim.glowItem.LocalScale = Vector3.Zero;
        Claim.animDash.OpenAnim();
        Claim.animDash.CloseAnim();
        foreach (var grown in (ReadOnlySpan<RectTransform>)[Claim.glowItem, Claim.rectItemCar])
        {
            grown.TweenScale(1f, SlideSeconds).Delayed(ItemDelay).Eased(Ease.OutBack).InRealTime();
        }

        SlideButton(claim, ButtonsY, ClaimSlideDelay);
        SlideButton(refusal, ButtonsY, NoThanksSlideDelay);
    }

    void Grant()
    {
        // Checked again, since a video's callback may arrive after the choice has been made.
        if (isDecided)
        {
            return;
        }

        isDecided = true;
        // Taken by the number on show, not by numOfGift, which MoveOn raises. Number 2 gives the
        // vinyl and the garage entry showSkin.
        var gift = GiftSchedule.Numbered(numOfCarRw)!;
        menuCtrl.effectAudioSource.PlayOneShot(Claim.ClaimSound);
        switch (gift.Prize)
        {
            case GiftPrize.Rim:
                // The rim goes on the current car together with the tire size that the preview
                // showed it with.
                var car = Saved.Car(TheManager.currentCarID);
                (car.TireSizeID.Value, car.TireType.Value, car.RimID.Value) = (
                    StandardTireSize,
                    StandardTireType,
                    Prizes.idWheel
                );
                break;
            case GiftPrize.Vinyl:
                var painted = Saved.Car(TheManager.currentCarID);
                (painted.VinylType.Value, painted.VinylName.Value, painted.VinylColor.Value) = (
                    PlainFamily,
                    Prizes.idSkin,
                    Color.White
                );
                break;
            default:
                Career.Win(TheManager.idCarRw!);
                break;
        }

        menuCtrl.GoBackGaraWithCheckPoint(gift.Entry, isCheckPoint: true);
        MoveOn();
        Time.Scale = 1f;
    }

    void GiveUp()
    {
        SlideButton(Claim.rectClaimBtn, ButtonsHiddenY, delay: 0f);
        SlideButton(Claim.rectNothankBtn, ButtonsHiddenY, delay: 0f);
        Claim.glowItem.TweenScale(0f, SlideSeconds).InRealTime();
        FreeCarGift.instance?.RecaculateTime();
        Claim.rectItemCar.TweenScale(0f, SlideSeconds).InRealTime().Then(CloseGivenUp);
    }

    /// <summary>
    /// Runs once the prize has shrunk away, with the game time still at zero until the end.
    /// </summary>
    void CloseGivenUp()
    {
        barAnim.Play("CloseBox");
        Claim.objClaim.SetActive(false);
        Show.rwObj.SetActive(false);
        Show.bg.Owner.SetActive(false);
        MoveOn();
        // MoveOn has already raised the number, so Due is the following box: after box 5 the
        // number is 6, which has none, and the bar goes.
        if (Due is null)
        {
            Owner.SetActive(false);
        }

        // The target has to rise before boxes may open again, or OnFrame would find the old one
        // still reached. Giving up box 1 moves it from 1 to 5 kilometres.
        kmTarget = Due?.TargetKm ?? kmTarget;
        isOpenGift = false;
        Time.Scale = 1f;
        Manager.DestroyCar();
    }

    /// <summary>
    /// Stores the raised number, from which BeginVisit picks the box on the next visit.
    /// </summary>
    void MoveOn() => Saved.Gift.Value = ++numOfGift;

    static void SlideButton(RectTransform button, float y, float delay) =>
        button.TweenAnchoredY(y, SlideSeconds).Delayed(delay).Eased(Ease.OutBack).InRealTime();
}
