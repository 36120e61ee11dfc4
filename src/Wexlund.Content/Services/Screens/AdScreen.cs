/*
 * Owns the banner and the full-screen advertisement, each on its own canvas, and feeds both from
 * one rotation of businesses.
 */
using Wexlund.Art.Posters;
using Wexlund.Content.Core;

namespace Wexlund.Content.Services;

/// <summary>Shows the local networks' advertisements in the window, one business after another.</summary>
sealed class AdScreen : Component, IAdScreen
{
    readonly FullScreenAd fullScreen = FullScreenAd.Create();
    readonly BannerStrip banner = new();
    int turn;

    public AdScreen(SceneObject root)
    {
        root.AddCanvas("Banner", CanvasOrders.Banner, banner.View);
        root.AddCanvas("Advertisement", CanvasOrders.Advertisement, fullScreen);
        // The seed chooses the first business, so a run can be repeated. The cast to uint keeps a
        // negative seed from giving a negative index.
        turn = (int)((uint)root.Run.Options.Seed % Businesses.All.Count);
    }

    public bool IsBusy => fullScreen.Owner.IsActive;

    public Advert NextAdvert() => Businesses.All[turn++ % Businesses.All.Count].Advert;

    public void Show(AdFormat format, Action watched, Action closed) =>
        fullScreen.Open(format, NextAdvert(), watched, closed);

    public void SetBanner(bool isShown)
    {
        // A new advertisement is taken only when the banner goes from hidden to shown. Asking
        // again while it is up changes nothing and uses no turn.
        if (isShown && !banner.View.Owner.IsActive)
        {
            banner.Fill(NextAdvert());
        }

        banner.View.Owner.SetActive(isShown);
    }
}
