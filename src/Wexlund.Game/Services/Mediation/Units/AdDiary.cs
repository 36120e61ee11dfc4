/*
 * Turns each step that an AdSlot reports, from load request to close or failure, into one log line
 * worded for its network and format. It keeps no record of earlier steps, so the order of lines is
 * the order of the slot's calls.
 */
namespace Wexlund.Game.Services;

/// <summary>Writes the life of one network's advertisements of one format to the debug log.</summary>
sealed class AdDiary(AdSource source, AdFormat format)
{
    readonly bool isAdmob = source == AdSource.Admob;

    /// <summary>
    /// Compares the source again because a field initialiser cannot read isAdmob.
    /// </summary>
    readonly string name = format switch
    {
        AdFormat.Interstitial => source == AdSource.Admob ? "Interstitial ad" : "Interstitial",
        AdFormat.Rewarded => "Rewarded ad",
        _ => "App open ad",
    };

    /// <summary>
    /// Looked up at each use, so a line goes to the log of the run that is current then.
    /// </summary>
    static GameLog Log => Run.Current.Log;

    public void Loading() => Log.Info($"Loading the {name.ToLowerInvariant()}.");

    public void Loaded(AdInfo info) => Log.Info(isAdmob ? $"{name} loaded with response : {info}" : $"{name} loaded");

    /// <summary>
    /// Written before the advertisement is asked to show, so only Opened confirms that it appeared.
    /// </summary>
    public void Showing() =>
        Log.Info(
            format switch
            {
                AdFormat.Interstitial => "Showing interstitial ad.",
                AdFormat.Rewarded => "Showing Rw ad.",
                _ => isAdmob ? "show OA qua admob" : "show OA qua Max",
            }
        );

    public void Opened() => Log.Info(isAdmob ? $"{name} full screen content opened." : $"{name} displayed");

    public void Paid() => Log.Info($"{name} recorded an impression.");

    public void Closed() => Log.Info(isAdmob ? $"{name} full screen content closed." : $"{name} dismissed");

    public void FailedToLoad(string reason)
    {
        // Only AdMob's message uses this: "interstitial ad failed…", but "Rewarded ad failed…".
        var subject = format == AdFormat.Rewarded ? name : name.ToLowerInvariant();
        Log.Error(
            isAdmob
                ? $"{subject} failed to load an ad with error : {reason}"
                : $"{name} failed to load with error code: {reason}"
        );
    }

    public void FailedToOpen(string reason) =>
        Log.Error(
            isAdmob
                ? $"{name} failed to open full screen content with error : {reason}"
                : $"{name} failed to display with error code: {reason}"
        );
}
