namespace Wexlund.Game.Services;

/// <summary>One of the two networks, and how its revenue is reported.</summary>
static class Network
{
    const string AdmobPlatform = "admob_sdk";
    const string MaxPlatform = "applovin_max_sdk";

    extension(AdSource source)
    {
        public IAdNetwork Client =>
            source == AdSource.Max ? OutsideServices.Current.Max : OutsideServices.Current.Admob;

        /// <summary>MAX tells where an advertisement came from. AdMob tells only what it paid.</summary>
        public void RecordRevenue(AdInfo paid)
        {
            if (source == AdSource.Max)
            {
                var format = paid.Format.ToString();
                FirebaseEvent.LogEventAdsImpresstion(MaxPlatform, paid.UnitId, format, paid.Dollars, paid.NetworkName);
            }
            else
            {
                var network = paid.Format == AdFormat.AppOpen ? AdmobPlatform : "";
                FirebaseEvent.LogEventAdsImpresstion(AdmobPlatform, "", "", paid.Dollars, network);
            }
        }
    }
}
