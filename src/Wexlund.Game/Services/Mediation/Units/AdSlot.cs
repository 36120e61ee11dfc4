namespace Wexlund.Game.Services;

/// <summary>
/// One network's place for one full-screen advertisement, which it loads and shows. A subclass decides which unit is
/// loaded, and when.
/// </summary>
abstract class AdSlot(AdsControl control, AdSource source, AdFormat format) : IAdListener
{
    readonly AdDiary diary = new(source, format);
    IFullScreenAd? ad;

    /// <summary>Itself while it has an advertisement to show, and otherwise null.</summary>
    public AdSlot? IfReady => ad is { CanShow: true } ? this : null;

    /// <summary>What its advertisement is expected to pay for a thousand showings.</summary>
    public float Price { get; protected set; }

    protected AdsControl Control => control;
    protected bool IsLoading { get; set; }

    public void Show()
    {
        diary.Showing();
        ad?.Show(this);
    }

    void IAdListener.OnOpened() => diary.Opened();

    void IAdListener.OnPaid(AdInfo info)
    {
        diary.Paid();
        source.RecordRevenue(info);
    }

    void IAdListener.OnRewardEarned() => control.isGetReward = true;

    void IAdListener.OnClosed()
    {
        diary.Closed();
        EndShowing();
    }

    void IAdListener.OnFailedToOpen(string reason)
    {
        diary.FailedToOpen(reason);
        EndShowing();
    }

    /// <summary>Replaces what it holds. A request while another is out is dropped.</summary>
    protected void Request(string? unitId)
    {
        if (!IsLoading)
        {
            IsLoading = true;
            Discard();
            diary.Loading();
            source.Client.Load(format, unitId ?? "", Keep, GiveUp);
        }
    }

    protected void Discard()
    {
        ad?.Destroy();
        ad = null;
    }

    protected virtual void OnLoaded(AdInfo info) { }

    protected virtual void OnLoadFailed() { }

    /// <summary>Its advertisement was closed, or would not open.</summary>
    protected abstract void OnUsedUp();

    void Keep(IFullScreenAd loaded)
    {
        (ad, IsLoading) = (loaded, false);
        diary.Loaded(loaded.Info);
        OnLoaded(loaded.Info);
    }

    void GiveUp(string reason)
    {
        IsLoading = false;
        diary.FailedToLoad(reason);
        OnLoadFailed();
    }

    void EndShowing()
    {
        OnUsedUp();
        control.EndFullScreen(format);
    }
}
