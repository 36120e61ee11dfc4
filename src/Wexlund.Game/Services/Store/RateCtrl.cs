namespace Wexlund.Game.Services;

/// <summary>Starts the store's review flow, or opens the game's page in the store when that fails.</summary>
public sealed class RateCtrl : Component
{
    bool isPrepared;

    public static RateCtrl Instance => Run.Current.Registry.Get<RateCtrl>();

    public required string StoreId { get; init; }

    static IReviewClient Client => OutsideServices.Current.Review;

    public void RateAndReview()
    {
        if (isPrepared)
        {
            LaunchReview();
        }
        else
        {
            Client.Prepare(isSuccess => (isSuccess ? (Action)LaunchReview : DirectlyOpen)());
        }
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart() => Client.Prepare(isSuccess => isPrepared = isSuccess);

    void LaunchReview()
    {
        isPrepared = false;
        Client.Launch(isSuccess =>
        {
            if (!isSuccess)
            {
                DirectlyOpen();
            }
        });
    }

    void DirectlyOpen() => OutsideServices.Current.Device.OpenLink($"market://details?id={StoreId}");
}
