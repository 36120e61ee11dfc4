/*
 * Puts two scripted networks in the place of AdMob and Max and starts a playtest on them with a
 * known mediation configuration. Tests script Admob and Max first, call Start, and then read the
 * networks' records. Setup builds the same arrangement without starting it.
 */
using System.Text.Json;
using Wexlund.Content;

namespace Wexlund.Tests.Game;

/// <summary>Two scripted networks, and a mediation configuration whose AdMob units are named after their floors.</summary>
sealed class ScriptedAds
{
    /// <summary>
    /// Deliberately not in order of floor, so a walk of 5, 3, 1 cannot come from simply following
    /// the list.
    /// </summary>
    static readonly StructID[] Floors = [new("3", 3f), new("5", 5f), new("1", 1f)];

    /// <summary>
    /// Shared by the tests, which vary it through with expressions; these make copies and leave
    /// this instance as it is.
    /// </summary>
    public static readonly DataAdsMediationConfig Config = new()
    {
        IdFA = "max",
        IdRW = "max",
        IdBN = "max",
        IdOpenAds = "max",
        IdBNAdmob = "admob",
        IdOpenAdsAdmob = "admob",
        TimeDelayLoad = 1f,
        TimeDelayReload = 10f,
        ListIDAddValueFA = Floors,
        ListIDAddValueRW = Floors,
        ListManualIDFA = Floors,
        ListManualIDRW = Floors,
        DataAdmobAutoFloorFA = new(Floors, "hi", "me"),
        DataAdmobAutoFloorRW = new(Floors, "hi", "me"),
    };

    public ScriptedNetwork Admob { get; } = new();
    public ScriptedNetwork Max { get; } = new();

    /// <summary>
    /// Lists AdMob's showings before Max's, whatever their order in time, so it tells the sequence
    /// only within one network.
    /// </summary>
    public string[] Shown => [.. Admob.Shown, .. Max.Shown];

    public static DataAdsMediationConfig In(MediationMode mode) => Config with { TypeMediation = mode };

    /// <summary>
    /// Serialises the configuration into the remote answer, so the mediation reads it the way it
    /// reads a real one. The extra remote text is given second, and tests count on both taking
    /// effect.
    /// </summary>
    public GameSetup Setup(DataAdsMediationConfig config, string remote = "{}") =>
        new GameSetup()
            .WithServices(local => local with { Admob = Admob, Max = Max })
            .WithRemote($$"""{ "dataNetwork_2": {{JsonSerializer.Serialize(config)}} }""")
            .WithRemote(remote);

    /// <summary>
    /// Without a configuration the shared one is used, with its mode left at the default.
    /// </summary>
    public Playtest Start(DataAdsMediationConfig? config = null, string remote = "{}") =>
        Playtest.OfServices(setup: Setup(config ?? Config, remote));
}
