/*
 * Shows local advertisements on an IAdScreen and answers as a network would. A full-screen one
 * passes its listener's callbacks to the screen, then reports opening and payment itself. A native
 * one hands out its content and, when destroyed, switches off the views registered with it. A
 * banner loads through the network's Auction; its switch and its loads meet in Refresh, in either
 * order.
 */
namespace Wexlund.Platform.Services;

sealed class LocalFullScreenAd(AdInfo info, IAdScreen screen) : IFullScreenAd
{
    public AdInfo Info => info;
    public bool CanShow { get; private set; } = true;

    public void Show(IAdListener listener)
    {
        if (!CanShow || screen.IsBusy)
        {
            // A busy screen leaves CanShow true, so the same advertisement can be tried again; a
            // used or destroyed one reports AlreadyUsed.
            listener.OnFailedToOpen(CanShow ? "AlreadyShowing" : "AlreadyUsed");
            return;
        }

        CanShow = false;
        screen.Show(info.Format, listener.OnRewardEarned, listener.OnClosed);
        listener.OnOpened();
        listener.OnPaid(info);
    }

    public void Destroy() => CanShow = false;
}

sealed class LocalNativeAd(Advert content) : INativeAd
{
    IReadOnlyList<SceneObject> views = [];

    public Advert Content => content;

    public void Register(IReadOnlyList<SceneObject> views) => this.views = views;

    /// <summary>Takes it out of whichever panel still shows it.</summary>
    public void Destroy()
    {
        foreach (var view in views.Where(view => view.IsAlive))
        {
            view.SetActive(false);
        }
    }
}

sealed class LocalBanner(LocalAdNetwork network, string unitId, IAdScreen screen, Action<AdInfo> paid) : IBannerView
{
    AdInfo? loaded;
    bool isPaid;

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Load((string Name, string Value)? extra, Action<bool> completed) =>
        network.Auction(
            AdFormat.Banner,
            unitId,
            info =>
            {
                (loaded, isPaid) = (info, false);
                // A banner switched on before its load finished appears and pays here.
                Refresh();
                completed(true);
            },
            _ => completed(false)
        );

    void Refresh()
    {
        if (loaded is null)
        {
            return;
        }

        screen.SetBanner(IsShown);
        // Pays once per load: hiding and showing it again adds nothing until another load clears
        // isPaid.
        if (IsShown && !isPaid)
        {
            isPaid = true;
            paid(loaded);
        }
    }
}
