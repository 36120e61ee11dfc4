/*
 * Sends one advertisement's revenue to two analytics events and to attribution. The events differ
 * only in name and in the remote multiplier applied to their value.
 */
namespace Wexlund.Game.Services;

public static class FirebaseEvent
{
    const string Currency = "USD";

    /// <summary>Reports a paid showing to analytics, twice with the remote multipliers, and to attribution.</summary>
    public static void LogEventAdsImpresstion(
        string platform,
        string adsUnitName,
        string adFormat,
        double adRev,
        string adNetwork
    )
    {
        var remote = RemoteConfigController.instance;
        // While the remote values are being fetched the showing is dropped altogether, attribution
        // included; nothing is kept for later.
        if (remote.isFetching)
        {
            return;
        }

        Report("ad_impression", remote.value_impress_ads);
        Report("super_impression_ads", remote.value_super_impression_ads);
        // Attribution gets the unmultiplied revenue: with 0.02 and a multiplier of 3, the event
        // carries 0.06 and this call 0.02.
        OutsideServices.Current.Attribution.TrackAdRevenue(platform, adRev, Currency);

        void Report(string name, int multiplier) =>
            OutsideServices.Current.Analytics.LogEvent(
                name,
                ("ad_platform", platform),
                ("ad_unit_name", adsUnitName),
                ("ad_format", adFormat),
                ("value", multiplier * adRev),
                ("currency", Currency),
                ("ad_source", adNetwork)
            );
    }
}
