namespace Wexlund.Game.Services;

/// <param name="IsEnable">Whether panels may ask for native advertisements.</param>
/// <param name="TimeDestroy">The seconds of game time for which one is kept before a closing panel replaces it.</param>
/// <param name="ListId">The units, in the order in which they are tried.</param>
public sealed record NativeConfigRemote(bool IsEnable, float TimeDestroy, IReadOnlyList<string?>? ListId);

/// <summary>Loads one native advertisement at a time, and holds it for whichever panel wants to show it.</summary>
public sealed class NativeAdmobManager : Component
{
    const int PassesBeforePause = 4;
    const float PauseSeconds = 180f;

    NativeConfigRemote? nativeConfigRemote;
    int index;

    /// <summary>The passes through the whole list that have failed since the last load.</summary>
    int indexContinue;
    bool isLoadingNativeAds;
    bool isWaitingLoad;
    float lastTimeLoadedNativeAds;

    /// <summary>Stands in for the whole list while the remote "test_native" is 1.</summary>
    public required string TestUnitId { get; init; }

    public INativeAd? nativeAd { get; private set; }

    IReadOnlyList<string?> Units => nativeConfigRemote?.ListId ?? [];
    bool IsBusy => isLoadingNativeAds || isWaitingLoad;

    public void InitNativeData()
    {
        var remote = RemoteConfigController.instance;
        nativeConfigRemote = RemoteJson.Read<NativeConfigRemote>(remote.ads_config_native);
        Log.Info($"nativeConfigRemote{Units.Count}");
        if (nativeConfigRemote is not null && remote.test_native == 1)
        {
            nativeConfigRemote = nativeConfigRemote with { ListId = [TestUnitId] };
        }
    }

    /// <summary>Whether an advertisement is held. If none is, it asks for one for next time.</summary>
    public bool CheckNative()
    {
        var isHeld = nativeAd is not null;
        if (nativeConfigRemote is { IsEnable: true })
        {
            RequestNativeAd();
        }

        return isHeld;
    }

    /// <summary>Replaces the held advertisement if it is old enough.</summary>
    public void CallWhenDestroyNative(bool isCheck)
    {
        if (
            isCheck
            && !IsBusy
            && nativeConfigRemote is { IsEnable: true } config
            && Time.Elapsed - lastTimeLoadedNativeAds >= config.TimeDestroy
        )
        {
            ClearNativeAds();
            RequestFromTheTop();
        }
    }

    /// <summary>Ends the pause after repeated failures, and begins again at the first unit.</summary>
    void RequestNativeDelay()
    {
        isWaitingLoad = false;
        RequestFromTheTop();
    }

    public void ClearNativeAds()
    {
        nativeAd?.Destroy();
        nativeAd = null;
    }

    void RequestFromTheTop()
    {
        index = 0;
        RequestNativeAd();
    }

    void RequestNativeAd()
    {
        if (nativeAd is null && !IsBusy && Units.ElementAtOrDefault(index) is { Length: > 0 } unitId)
        {
            isLoadingNativeAds = true;
            OutsideServices.Current.Admob.LoadNative(unitId, Hold, _ => TryNextUnit());
        }
    }

    void Hold(INativeAd loaded)
    {
        (isLoadingNativeAds, index, indexContinue) = (false, 0, 0);
        nativeAd = loaded;
        lastTimeLoadedNativeAds = Time.Elapsed;
    }

    void TryNextUnit()
    {
        isLoadingNativeAds = false;
        if (++index < Units.Count)
        {
            RequestNativeAd();
        }
        else if (++indexContinue < PassesBeforePause)
        {
            RequestFromTheTop();
        }
        else
        {
            isWaitingLoad = true;
            After(PauseSeconds, RequestNativeDelay);
        }
    }
}
