namespace Wexlund.Game.Services;

public enum MediationMode
{
    /// <summary>Both networks side by side, with the AdMob unit chosen to beat what MAX offers.</summary>
    AdmobVsMax,

    /// <summary>MAX against a list of AdMob units; the dearer advertisement is shown.</summary>
    ManualList,

    /// <summary>A ladder of AdMob units, with MAX for when it has nothing.</summary>
    AutoFloor,
}

/// <summary>The network of an app-open advertisement or a banner. Remote data may hold any other number.</summary>
public enum AdSource
{
    Max,
    Admob,
}

/// <summary>Which mediation mode runs, and on which units. FA is an interstitial, RW a rewarded video, BN a banner.</summary>
public sealed record DataAdsMediationConfig
{
    public MediationMode TypeMediation { get; init; }

    /// <summary>Only <see cref="MediationMode.AdmobVsMax"/> heeds it.</summary>
    public AdSource TypeOpenAds { get; init; }

    public string? MaxSDKKey { get; init; }
    public string? IdOpenAds { get; init; }
    public string? IdFA { get; init; }
    public string? IdRW { get; init; }
    public string? IdBN { get; init; }
    public string? IdBNAdmob { get; init; }
    public string? IdOpenAdsAdmob { get; init; }

    /// <summary>Seconds from a failed load to the next unit of a list or ladder.</summary>
    public float TimeDelayLoad { get; init; }

    /// <summary>Seconds more before a ladder that failed at every step begins again.</summary>
    public float TimeDelayReload { get; init; }

    /// <summary>By how much an AdMob unit's floor has to beat the price that it is chosen against.</summary>
    public float ValueAdd { get; init; }

    public DataAdmobAutoFloor? DataAdmobAutoFloorFA { get; init; }
    public DataAdmobAutoFloor? DataAdmobAutoFloorRW { get; init; }
    public IReadOnlyList<StructID?>? ListManualIDFA { get; init; }
    public IReadOnlyList<StructID?>? ListManualIDRW { get; init; }
    public IReadOnlyList<StructID?>? ListIDAddValueFA { get; init; }
    public IReadOnlyList<StructID?>? ListIDAddValueRW { get; init; }
    public StructID? BenchmarkFA { get; init; }
    public StructID? BenchmarkRW { get; init; }
}

/// <summary>A ladder: its units from the highest floor down, then <paramref name="IdHi"/>, then <paramref name="IdMe"/>.</summary>
public sealed record DataAdmobAutoFloor(IReadOnlyList<StructID?>? ListManualID, string? IdHi, string? IdMe);

/// <summary>An AdMob unit and its floor: the least that it accepts for <see cref="Impressions"/> showings.</summary>
public sealed record StructID(string? Id, float Value)
{
    public const int Impressions = 1000;

    public static IEnumerable<StructID> Ascending(IEnumerable<StructID?>? units) =>
        (units ?? []).OfType<StructID>().OrderBy(unit => unit.Value);

    public bool isAvalible() => !string.IsNullOrEmpty(Id) && Value != -1f;
}
