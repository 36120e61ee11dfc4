namespace Wexlund.Game.Services;

/// <summary>
/// Stands between <see cref="AdsManager"/> and the two networks. This file reads the configuration and starts its mode.
/// </summary>
public sealed partial class AdsControl : Component
{
    readonly MaxMediation maxMediation;
    readonly AdmobManualManager admobManualManager;
    readonly AdmobAutoFloorManager admobAutoFloorManager;
    readonly AdmobVsMaxMediationManager admobVsMaxMediationManager;
    readonly AdmobBanner admobBanner;
    DataAdsMediationConfig? dataAdsMediationConfig;
    bool isInit;

    public AdsControl()
    {
        maxMediation = new(this);
        admobManualManager = new(this);
        admobAutoFloorManager = new(this);
        admobVsMaxMediationManager = new(this);
        admobBanner = new(this);
    }

    public static AdsControl Instance => Run.Current.Registry.Get<AdsControl>();

    /// <summary>The configuration for when neither the remote text nor the cache has one.</summary>
    public required string defaultData { get; init; }
    public required NativeAdmobManager nativeAdmobManager { get; init; }

    /// <summary>Whether the chosen banner has been created.</summary>
    public bool isCanShowBanner { get; internal set; }

    /// <summary>Whether the first app-open load has ended, or none will ever be tried. The boot waits for it.</summary>
    public bool isLoadOpenAdsDone { get; internal set; }

    internal AdSource banner_type { get; private set; }
    internal int banner_collab { get; private set; }

    MediationMode? Mode => dataAdsMediationConfig?.TypeMediation;

    public void Init() => Init(RemoteConfigController.instance.my_mediation);

    /// <summary>Only the first call of a run does anything.</summary>
    public void Init(string data)
    {
        if (!isInit)
        {
            ReInitAllData(data);
        }
    }

    /// <summary>Reads a configuration and starts its mode. A mode that is running takes the new units.</summary>
    public void ReInitAllData(string data)
    {
        var remote = RemoteConfigController.instance;
        (banner_collab, banner_type) = (remote.banner_collab, (AdSource)remote.banner_type);
        nativeAdmobManager.InitNativeData();
        dataAdsMediationConfig = ReadConfiguration(data);
        isInit = true;
        admobBanner.adUnitId = dataAdsMediationConfig?.IdBNAdmob;
        StartMode(dataAdsMediationConfig);
    }

    /// <summary>Gives MAX another chance if it would not start.</summary>
    public void CheckOnPause()
    {
        if (
            dataAdsMediationConfig is { TypeMediation: MediationMode.AdmobVsMax } config
            && admobVsMaxMediationManager.HasMaxFailed
        )
        {
            ReInitMediation(config);
        }
    }

    internal void ManagerExistingPrivacySettings() => AdSource.Max.Client.ConsentForm?.Invoke();

    /// <summary>Initialises AdMob for a mode, and then loads the banner if that is AdMob's.</summary>
    internal void InitialiseAdmob(Action completed) =>
        AdSource.Admob.Client.Initialise(
            sdkKey: "",
            _ =>
            {
                completed();
                if (banner_type == AdSource.Admob)
                {
                    admobBanner.LoadBannerAdMob();
                    isCanShowBanner = true;
                }
            }
        );

    protected override void OnCreate() => Run.Registry.Set(this);

    /// <summary>Starts MAX again, on the configuration in force.</summary>
    void ReInitMediation(DataAdsMediationConfig config)
    {
        Log.Info("ReInitMediation");
        admobVsMaxMediationManager.ReInit(config);
    }

    // A text that is absent, cannot be read or reads as null falls back on the last one that could, then on the
    // built-in one.
    DataAdsMediationConfig? ReadConfiguration(string data)
    {
        var cache = Saved.MediationConfig;
        if (data.Length > 0 && RemoteJson.TryRead(data, out DataAdsMediationConfig? config) && config is not null)
        {
            cache.Value = data;
            return config;
        }

        var lastGood = cache.Exists ? RemoteJson.Read<DataAdsMediationConfig>(cache.Value) : null;
        return lastGood ?? RemoteJson.Read<DataAdsMediationConfig>(defaultData);
    }

    void StartMode(DataAdsMediationConfig? config)
    {
        switch (config?.TypeMediation)
        {
            case MediationMode.AdmobVsMax:
                admobVsMaxMediationManager.Init(config);
                break;
            case MediationMode.ManualList:
                maxMediation.Init(config);
                admobManualManager.Init(config);
                break;
            case MediationMode.AutoFloor:
                maxMediation.Init(config);
                admobAutoFloorManager.Init(config);
                break;
            default:
                isLoadOpenAdsDone = true;
                break;
        }

        SayWhatStarted(config);
    }

    void SayWhatStarted(DataAdsMediationConfig? config)
    {
        switch (config)
        {
            case null:
                Log.Warning("There is no mediation configuration, so no advertisement will show.");
                break;
            case { TypeMediation: var mode } when !Enum.IsDefined(mode):
                Log.Warning($"The mediation mode {(int)mode} is unknown, so no advertisement will show.");
                break;
            case { TypeMediation: MediationMode.AdmobVsMax, TypeOpenAds: var network } when !Enum.IsDefined(network):
                Log.Warning($"The app-open network {(int)network} is unknown, so no app-open advertisement will show.");
                break;
            default:
                Log.Info($"The advertisements run in the mode {config.TypeMediation}.");
                break;
        }
    }
}
