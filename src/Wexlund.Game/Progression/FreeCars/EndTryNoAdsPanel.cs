namespace Wexlund.Game.Progression;

/// <summary>
/// Opens when a time without advertisements is over. It offers their removal for good or, once it is ready, the
/// second offer.
/// </summary>
public sealed class EndTryNoAdsPanel : Component
{
    const float FadeSeconds = 0.1f;

    public required FreeCarGift gift { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label claimButtonText { get; init; }

    /// <summary>The claim button's video icon, for an offer that asks for a video.</summary>
    public required SceneObject rewardButton { get; init; }

    public bool isReadyForClaim { get; private set; }

    public void Open()
    {
        Owner.SetActive(true);
        canvasGroup.Alpha = 0f;
        canvasGroup.TweenAlpha(1f, FadeSeconds).InRealTime();
    }

    public void Claim()
    {
        if (isReadyForClaim && gift.freeNoAds2 is { } offer)
        {
            offer.Claim();
            Hide();
        }
    }

    /// <summary>Buys the removal of advertisements.</summary>
    public void ActiveNoAds() =>
        IapControl.Instance.BuyProductID(
            PackName.remove_ads_wexlund_3,
            () =>
            {
                gift.menu.objNoAds.SetActive(false);
                gift.Trials.tryNoAdsButtonGP.SetActive(false);
                AdsManager.instance.HideBanner();
                Hide();
            }
        );

    public void Close() => AdsManager.instance.ShowInterstial(PositionAds.gameplay_endtrynoads_close, Hide);

    protected override void OnStart() => ClaimButton.IsInteractable = false;

    protected override void OnFrame()
    {
        if (gift.freeNoAds2 is not { } offer)
        {
            return;
        }

        claimButtonText.SetText(offer.sliderText.Text);
        isReadyForClaim = offer.CanClaim;
        ClaimButton.IsInteractable = isReadyForClaim;
        rewardButton.SetActive(offer.noAdsType == 1);
    }

    void Hide() => canvasGroup.TweenAlpha(0f, FadeSeconds).InRealTime().Then(() => Owner.SetActive(false));
}
