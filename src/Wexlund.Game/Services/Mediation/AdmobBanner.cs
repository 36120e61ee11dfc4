namespace Wexlund.Game.Services;

/// <summary>The AdMob banner, which is loaded hidden and keeps trying until it has something to show.</summary>
sealed class AdmobBanner(AdsControl control)
{
    readonly BackOff backOff = new(control);
    IBannerView? bannerView;

    /// <summary>With none, there is no banner.</summary>
    public string? adUnitId { get; set; }

    /// <summary>Only the first call does anything, so that a network's second start leaves a shown banner alone.</summary>
    public void LoadBannerAdMob()
    {
        if (bannerView is null && !string.IsNullOrEmpty(adUnitId))
        {
            bannerView = AdSource.Admob.Client.CreateBanner(adUnitId, paid => AdSource.Admob.RecordRevenue(paid));
            bannerView.Load(control.banner_collab == 0 ? ("collapsible", "bottom") : null, FinishLoad);
        }
    }

    public void SetShown(bool isShown) => bannerView?.IsShown = isShown;

    void FinishLoad(bool isLoaded)
    {
        if (isLoaded)
        {
            backOff.Reset();
        }
        else
        {
            backOff.Retry(() => bannerView?.Load(extra: null, FinishLoad));
        }
    }
}
