/*
 * Bundles one client per outside service behind interfaces, all set at construction, for callers
 * to reach through the current run's registry.
 */
namespace Wexlund.Platform.Services;

/// <summary>A run's clients of everything that lies outside the game.</summary>
public sealed record OutsideServices
{
    /// <summary>
    /// Looked up at each read, so it follows a change of run, which a kept reference would not.
    /// </summary>
    public static OutsideServices Current => Run.Current.Registry.Get<OutsideServices>();

    public required IAdNetwork Admob { get; init; }
    public required IAdNetwork Max { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IAnalyticsClient Analytics { get; init; }
    public required IAttributionClient Attribution { get; init; }
    public required ISocialClient Social { get; init; }
    public required IStoreClient Store { get; init; }
    public required IReviewClient Review { get; init; }
    public required IDevice Device { get; init; }
}
