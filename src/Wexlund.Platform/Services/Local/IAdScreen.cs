namespace Wexlund.Platform.Services;

/// <summary>Where the local networks show their advertisements.</summary>
public interface IAdScreen
{
    bool IsBusy { get; }

    /// <summary>The next advertiser in turn.</summary>
    Advert NextAdvert();

    /// <param name="format">A full-screen one.</param>
    /// <param name="watched">Called when a rewarded advertisement has run to its end.</param>
    /// <param name="closed">Called once, when the player has closed it.</param>
    void Show(AdFormat format, Action watched, Action closed);

    void SetBanner(bool isShown);
}
