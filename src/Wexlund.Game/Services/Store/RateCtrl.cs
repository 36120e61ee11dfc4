namespace Wexlund.Game.Services;

/// <summary>Starts the store's review flow, or opens the game's page in the store when that fails.</summary>
public sealed class RateCtrl : Component
{
    bool isPrepared;

    public static RateCtrl Instance => Run.Current.Registry.Get<RateCtrl>();

    public required string StoreId { get; init; }

    static IReviewClient Client => OutsideServices.Current.Review;

    public void RateAndReview() => LaunchReview();

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart() => InitReview(force: false);

    /// <param name="force">Whether the game's page in the store opens when the review cannot be prepared.</param>
    /// <param name="prepared">What follows a preparation that succeeded.</param>
    void InitReview(bool force, Action? prepared = null) =>
        Client.Prepare(isSuccess =>
        {
            isPrepared = isSuccess;
            if (isSuccess)
            {
                prepared?.Invoke();
            }
            else if (force)
            {
                DirectlyOpen();
            }
        });

    /// <summary>A review that was not prepared at the start is prepared first.</summary>
    void LaunchReview()
    {
        if (!isPrepared)
        {
            InitReview(force: true, prepared: LaunchReview);
            return;
        }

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
