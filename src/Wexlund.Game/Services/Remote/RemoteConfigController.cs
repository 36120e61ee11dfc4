using static Wexlund.Game.Core.Saved;

namespace Wexlund.Game.Services;

/// <summary>Fetches the remote configuration, keeps it in the settings store, and then starts the advertisements.</summary>
public sealed class RemoteConfigController : Component
{
    static readonly RemoteKey NetworkKey = RemoteKey.Json<DataAdsMediationConfig>("dataNetwork_2", Remote.Network);

    static readonly RemoteKey[] CachedKeys =
    [
        RemoteKey.Json<StructAdsConfig>("ads_config_2", Remote.Placements),
        RemoteKey.Json<NativeConfigRemote>("ads_config_native_2", Remote.NativeAds),
        new("banner_collab", Remote.BannerCollab),
        new("value_super_impression_ads", Remote.SuperImpressionFactor),
        new("value_impress_ads", Remote.ImpressionFactor),
        new("banner_type", Remote.BannerType),
        NetworkKey,
        RemoteKey.Json<TryNoAdsConfig>("tryNoAdsConfig", Remote.TryNoAds),
        RemoteKey.Json<TryNoAdsConfig>("tryNoAdsConfig2", Remote.TryNoAds2),
        new("isShowOpenAds", Remote.ShowOpenAds),
        new("test_native", Remote.TestNative),
        new("hasIntro", Remote.HasStory),
        new("hasNoThankButton", Remote.HasNoThankButton),
        new("hasNoThankButtonGift", Remote.HasNoThankButtonGift),
        new("showFirstOpenAds", Remote.ShowFirstOpenAds),
        new("firstRW", Remote.FirstRW),
        new("checkForInternet", Remote.CheckForInternet),
        new("isShowCharacter", Remote.ShowCharacter),
    ];

    bool isStart;

    // Whether the advertisements run on the values kept from an earlier run, since this run's fetch failed.
    bool isOnKeptValues;

    public static RemoteConfigController instance => Run.Current.Registry.Get<RemoteConfigController>();

    /// <summary>By remote key: what holds until a fetch has succeeded.</summary>
    public required IReadOnlyDictionary<string, string> DefaultValues { get; init; }

    /// <summary>Whether the last fetch succeeded.</summary>
    public bool IsFetch { get; private set; }

    /// <summary>Whether the first read is over, with fetched values or with the kept ones.</summary>
    public bool isInit { get; private set; }

    public bool isFetching { get; private set; } = true;

    /// <summary>The one value that is not kept between runs.</summary>
    public string my_mediation { get; private set; } = "";

    public string ads_config => Remote.Placements.Value;
    public string ads_config_native => Remote.NativeAds.Value;
    public string dataNetwork => Remote.Network.Value;
    public string tryNoAdsConfig => Remote.TryNoAds.Value;
    public string tryNoAdsConfig2 => Remote.TryNoAds2.Value;
    public int banner_collab => Remote.BannerCollab.Value;
    public int banner_type => Remote.BannerType.Value;
    public int value_impress_ads => Remote.ImpressionFactor.Value;
    public int value_super_impression_ads => Remote.SuperImpressionFactor.Value;
    public int isShowOpenAds => Remote.ShowOpenAds.Value;
    public int showFirstOpenAds => Remote.ShowFirstOpenAds.Value;
    public int test_native => Remote.TestNative.Value;
    public int hasNoThankButton => Remote.HasNoThankButton.Value;
    public int hasNoThankButtonGift => Remote.HasNoThankButtonGift.Value;
    public int firstRW => Remote.FirstRW.Value;
    public int checkForInternet => Remote.CheckForInternet.Value;
    public int isShowCharacter => Remote.ShowCharacter.Value;

    static IRemoteConfigClient Client => OutsideServices.Current.RemoteConfig;

    /// <summary>Begins the first read. It ends with <see cref="isInit"/>, whatever goes wrong.</summary>
    public void Init()
    {
        Log.Info("Init RemoteConfig");
        (IsFetch, isFetching) = (false, true);
        Client.CheckAvailability(isAvailable =>
        {
            isFetching = false;
            if (isAvailable)
            {
                Client.Fetch(FinishFetch);
            }
            else
            {
                Log.Info("Remote load failed");
                StartOnKeptValuesUnlessFetched();
            }
        });
    }

    /// <summary>Fetches again. The placement table is not read a second time.</summary>
    public void Reinit()
    {
        Log.Info("Reinit RemoteConfig");
        (IsFetch, isFetching) = (false, true);
        Client.CheckAvailability(isAvailable =>
        {
            Log.Info(isAvailable ? "Remote Reload true" : "Remote Reload failed");
            isFetching = isAvailable;
            if (isAvailable)
            {
                ReFetch();
            }
        });
    }

    void ReFetch() => Client.Fetch(FinishReFetch);

    protected override void OnCreate()
    {
        Run.Registry.Set(this);
        NetworkKey.MendCache(lastGood: Saved.MediationConfig.Value);
        Array.ForEach(CachedKeys, key => key.MendCache());
        SetDefaultValue();
    }

    protected override void OnStart()
    {
        isStart = true;
        Init();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus || !isStart || isFetching)
        {
            return;
        }

        if (IsFetch)
        {
            AdsControl.Instance.CheckOnPause();
        }
        else
        {
            Reinit();
        }
    }

    void FinishFetch(IReadOnlyDictionary<string, string>? values)
    {
        Log.Info(values is null ? "Fetch failed" : "Fetch completed");
        if (values is null)
        {
            StartOnKeptValuesUnlessFetched();
        }
        else
        {
            RefrectProperties(values);
        }
    }

    /// <summary>Takes the fetched values, and then starts the advertisements with them.</summary>
    void RefrectProperties(IReadOnlyDictionary<string, string> values)
    {
        RefrectPropertiesAgain(values);
        StartOnKeptValuesUnlessFetched();
    }

    // A failed fetch costs the run no advertisement that the kept values allow; a later fetch replaces them.
    void StartOnKeptValuesUnlessFetched()
    {
        isInit = true;
        isOnKeptValues = !IsFetch;
        if (isOnKeptValues)
        {
            Log.Info("The advertisements start on the kept configuration.");
        }

        AdsManager.instance.StartInit(dataNetwork, ads_config);
    }

    void FinishReFetch(IReadOnlyDictionary<string, string>? values)
    {
        Log.Info(values is null ? "ReFetch failed" : "ReFetch completed");
        if (values is not null)
        {
            RefrectPropertiesAgain(values);
        }

        if (IsFetch && isOnKeptValues)
        {
            isOnKeptValues = false;
            AdsManager.instance.TakeLaterConfiguration(dataNetwork, ads_config);
        }
        else if (IsFetch)
        {
            AdsControl.Instance.ReInitAllData(my_mediation);
        }

        isFetching = false;
    }

    /// <summary>Takes the fetched values, and keeps them for the next runs. A value that does not read is left out.</summary>
    void RefrectPropertiesAgain(IReadOnlyDictionary<string, string> values)
    {
        IsFetch = true;
        my_mediation = RemoteKey.GetValue(values, "my_mediation") is { Length: > 0 } text ? text : my_mediation;
        Array.ForEach(CachedKeys, key => key.Take(values));
        SaveValue();
    }

    /// <summary>The built-in values hold for each key that no fetch has kept yet.</summary>
    void SetDefaultValue() => Array.ForEach(CachedKeys, key => key.TakeIfAbsent(DefaultValues));

    void SaveValue() => Run.Store.Flush();

    /// <summary>An offer to play without advertisements for a while. <see cref="RemoteJson"/> reads one.</summary>
    /// <param name="type">What claiming it asks for: 1 a rewarded video, 2 an interstitial, 3 nothing.</param>
    /// <param name="time">In seconds.</param>
    public sealed record TryNoAdsConfig(int type, float time);
}
