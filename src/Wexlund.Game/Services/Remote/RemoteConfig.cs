/*
 * Fetches the remote configuration on request and stores each usable value through a table that
 * pairs remote keys with saved settings.
 */
using static Wexlund.Game.Core.Saved;

namespace Wexlund.Game.Services;

/// <summary>The older reader of the remote configuration, with fewer keys. It fetches only when it is asked to.</summary>
public sealed class RemoteConfig : Component
{
    /// <summary>
    /// RemoteConfigController also writes some of these settings, such as Remote.Network, from its
    /// own keys, so whichever fetch ends later decides their value.
    /// </summary>
    static readonly RemoteKey[] Keys =
    [
        new("isShowOpenAds", Remote.ShowOpenAds),
        RemoteKey.Json<NativeConfigRemote>("ads_config_native", Remote.OlderNativeAds),
        RemoteKey.Json<DataAdsMediationConfig>("dataNetwork", Remote.Network),
        RemoteKey.Json<StructAdsConfig>("ads_config", Remote.Placements),
        new("Banner_collab", Remote.OlderBannerCollab),
        new("Banner_type", Remote.OlderBannerType),
        new("test_native", Remote.TestNative),
    ];

    public static RemoteConfig? instance => Run.Current.Registry.Find<RemoteConfig>();

    public Action? OnFetchDone { get; set; }

    public void FetchDataAsync() =>
        OutsideServices.Current.RemoteConfig.Fetch(values =>
        {
            // A failed fetch gives null and leaves the settings alone, yet OnFetchDone still runs,
            // so it does not signal success.
            if (values is not null)
            {
                Array.ForEach(Keys, key => key.Take(values));
            }

            OnFetchDone?.Invoke();
        });

    protected override void OnCreate() => Run.Registry.Set(this);
}
