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
            var view = CreateBannerView(adUnitId);
            view.Load(control.banner_collab == 0 ? ("collapsible", "bottom") : null, FinishLoad);
        }
    }

    public void ShowAdmobBanner() => bannerView?.IsShown = true;

    public void HiddenAdmobBanner() => bannerView?.IsShown = false;

    /// <summary>A new view is hidden, and lives for the rest of the run.</summary>
    IBannerView CreateBannerView(string unitId) =>
        bannerView = AdSource.Admob.Client.CreateBanner(unitId, paid => AdSource.Admob.RecordRevenue(paid));

    /// <summary>Only the first load asks for a collapsible banner.</summary>
    void LoadBannerAdMobAgain() => bannerView?.Load(extra: null, FinishLoad);

    void FinishLoad(bool isLoaded)
    {
        if (isLoaded)
        {
            backOff.Reset();
        }
        else
        {
            backOff.Retry(LoadBannerAdMobAgain);
        }
    }
}
