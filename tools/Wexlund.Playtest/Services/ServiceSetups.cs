using System.Text.Json;
using Wexlund.Content;

namespace Wexlund.Playtesting;

/// <summary>Ways to start with other services: <c>Playtest.Boot(setup: new GameSetup().WithoutVideos())</c>.</summary>
public static class ServiceSetups
{
    /// <summary>The configuration for play without interruptions, which the build copies beside the playtests.</summary>
    public static readonly string QuietConfiguration = Path.Combine(AppContext.BaseDirectory, "config", "quiet.json");

    /// <summary>The configuration that the game has built in, as a release ships it.</summary>
    public static readonly string ReleaseConfiguration = Path.Combine(
        AppContext.BaseDirectory,
        "config",
        "default.json"
    );

    extension(GameSetup setup)
    {
        /// <summary>Lays the keys of a JSON object over the remote configuration.</summary>
        public GameSetup WithRemote(string json) =>
            setup.WithServices(services =>
                services with
                {
                    RemoteConfig = new PatchedRemoteConfig(services.RemoteConfig, LocalRemoteConfig.Parse(json)),
                }
            );

        /// <summary>Neither network ever has anything to show.</summary>
        public GameSetup WithoutVideos() => setup.WithRemote("""{ "dataNetwork_2": {} }""");

        public GameSetup WithoutInterstitials() => setup.WithInterstitialsAt();

        /// <summary>An interstitial follows every request at these placements, and none at any other.</summary>
        public GameSetup WithInterstitialsAt(params PositionAds[] placements)
        {
            var always = new StructInfoAds(IsShow: true, TimeShow: 0f);
            var table = placements.ToDictionary(placement => placement.ToString(), StructInfoAds? (_) => always);
            var json = JsonSerializer.Serialize(new StructAdsConfig(StructAds: table));
            return setup.WithRemote($$"""{ "ads_config_2": {{json}} }""");
        }

        public GameSetup WithNativeAds() =>
            setup.WithRemote("""{ "ads_config_native_2": { "isEnable": true, "listId": ["native"] } }""");

        /// <summary>Sets how the local stand-ins fail, as the developers' keys do, before anything has used them.</summary>
        public GameSetup WithStandInFailures(Action<StandInFailures> choose) =>
            setup.WithServices(local =>
            {
                choose(Run.Current.Registry.Get<StandInFailures>());
                return local;
            });

        public GameSetup WithServices(Func<OutsideServices, OutsideServices> replace) =>
            setup with
            {
                ChooseServices = local => replace(setup.ChooseServices(local)),
            };

        /// <summary>
        /// Plays with the quiet configuration of the config folder, as a player without interruptions does, unless the
        /// setup reads its own file.
        /// </summary>
        internal GameSetup QuietUnlessChosen() =>
            setup.RemoteConfigFile is null
            && !File.Exists(Path.Combine(setup.DataFolder ?? "", LocalRemoteConfig.FileName))
                ? setup with
                {
                    RemoteConfigFile = QuietConfiguration,
                }
                : setup;

        internal GameSetup WithRecorders() =>
            setup.WithServices(services =>
                services with
                {
                    Analytics = Run.Current.Registry.Set(new RecordedAnalytics(services.Analytics)),
                    Device = Run.Current.Registry.Set(new RecordedDevice(services.Device)),
                }
            );
    }

    sealed class PatchedRemoteConfig(IRemoteConfigClient client, IReadOnlyDictionary<string, string> patch)
        : IRemoteConfigClient
    {
        public void CheckAvailability(Action<bool> answered) => client.CheckAvailability(answered);

        public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) =>
            client.Fetch(values =>
                completed(values is null ? null : patch.UnionBy(values, entry => entry.Key).ToDictionary())
            );
    }
}
