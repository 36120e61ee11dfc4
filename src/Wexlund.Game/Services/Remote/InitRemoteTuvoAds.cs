/*
 * Runs the start-up in order: the remote configuration first, then the advertisements, and
 * isLoadedDone last. With isWaitLoadOpenAds set, that last step also waits for isLoadOpenAdsDone.
 */
namespace Wexlund.Game.Services;

/// <summary>Sees to it that mediation starts once the remote configuration is read, even if the fetch failed.</summary>
public sealed class InitRemoteTuvoAds : Component
{
    bool isInit;

    public required RemoteConfigController remoteConfigController { get; init; }
    public required AdsControl adsControl { get; init; }
    public bool isWaitLoadOpenAds { get; init; }
    public bool isLoadedDone { get; private set; }

    protected override void OnStart()
    {
        isInit = true;
        StartSequence(StartUp());
    }

    protected override void OnFocus(bool hasFocus)
    {
        // The controller's own OnFocus returns early while isFetching is true, so a check that has
        // not been answered is repeated only from here.
        if (hasFocus && isInit && remoteConfigController is { IsFetch: false, isFetching: true })
        {
            remoteConfigController.Reinit();
        }
    }

    IEnumerable<Wait> StartUp()
    {
        remoteConfigController.Init();
        yield return Wait.Until(() => remoteConfigController.isInit);
        adsControl.Init();
        if (isWaitLoadOpenAds)
        {
            yield return Wait.Until(() => adsControl.isLoadOpenAdsDone);
        }

        isLoadedDone = true;
    }
}
