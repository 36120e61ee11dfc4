using System.Globalization;

namespace Wexlund.Platform.Services;

/// <summary>
/// A network with no server. Each load draws a bid, and fails if its unit is empty or asks for more: a unit that ends
/// in "@12" is filled only by 12 dollars or more for a thousand showings.
/// </summary>
/// <param name="name">What its revenue records call it.</param>
/// <param name="host">Carries the delayed answers.</param>
/// <param name="screen">Shows the advertisements.</param>
/// <param name="bids">Its own, so that advertisements never change the game's luck.</param>
/// <param name="failures">How many initialisations fail before one succeeds.</param>
public sealed class LocalAdNetwork(
    string name,
    Component host,
    IAdScreen screen,
    RandomSource bids,
    StandInFailures failures
) : IAdNetwork
{
    const float InitialiseSeconds = 0.03f;
    const float LoadSeconds = 0.1f;
    const float LowestBid = 2f;
    const float HighestBid = 16f;

    int failedInitialisations;

    /// <summary>It learns nothing about the player, and so has nothing to ask.</summary>
    public Action? ConsentForm => null;

    public void Initialise(string sdkKey, Action<bool> completed)
    {
        var isFailing = failedInitialisations < failures.FailedInitialisations;
        failedInitialisations += isFailing ? 1 : 0;
        host.AfterReal(InitialiseSeconds, () => completed(!isFailing));
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Auction(format, unitId, info => loaded(new LocalFullScreenAd(info, screen)), failed);

    public void LoadNative(string unitId, Action<INativeAd> loaded, Action<string> failed) =>
        Auction(AdFormat.Native, unitId, _ => loaded(new LocalNativeAd(screen.NextAdvert())), failed);

    public IBannerView CreateBanner(string unitId, Action<AdInfo> paid) => new LocalBanner(this, unitId, screen, paid);

    internal void Auction(AdFormat format, string unitId, Action<AdInfo> won, Action<string> lost)
    {
        var bid = Math.Round(bids.Range(LowestBid, HighestBid), 2);
        Action answer =
            unitId.Length == 0 ? () => lost("InvalidUnit")
            : bid < FloorOf(unitId) ? () => lost("NoFill")
            : () => won(new(unitId, format, bid / 1000, name));
        host.AfterReal(LoadSeconds, answer);
    }

    static double FloorOf(string unitId) =>
        unitId.Split('@') is [_, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var floor)
            ? floor
            : 0;
}
