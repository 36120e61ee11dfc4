namespace Wexlund.Platform.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Native,
}

/// <summary>What one showing of an advertisement is worth, and where it came from.</summary>
public sealed record AdInfo(string UnitId, AdFormat Format, double Dollars, string NetworkName);

/// <summary>What an advertisement says and shows. Any of it may be missing.</summary>
public sealed record Advert(string? Headline, string? Body, string? CallToAction, Sprite? Logo, Sprite? Image)
{
    /// <summary>The advertiser's colour, dark enough for white text.</summary>
    public Color Color { get; init; }
}

/// <summary>An advertising network. It answers on the run's thread, and every request exactly once.</summary>
public interface IAdNetwork
{
    /// <summary>Asks an existing user for consent. It is null where the user's region asks for none.</summary>
    Action? ConsentForm { get; }

    /// <param name="sdkKey">Empty for a network that needs none.</param>
    /// <param name="completed">Hears whether it succeeded.</param>
    void Initialise(string sdkKey, Action<bool> completed);

    void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed);

    void LoadNative(string unitId, Action<INativeAd> loaded, Action<string> failed);

    /// <summary>Makes a hidden banner for the middle of the window's lower edge.</summary>
    IBannerView CreateBanner(string unitId, Action<AdInfo> paid);
}

/// <summary>A loaded interstitial, rewarded or app-open advertisement. It can be shown once.</summary>
public interface IFullScreenAd
{
    AdInfo Info { get; }
    bool CanShow { get; }

    void Show(IAdListener listener);

    void Destroy();
}

/// <summary>Hears how a showing goes. It ends with either <see cref="OnClosed"/> or <see cref="OnFailedToOpen"/>.</summary>
public interface IAdListener
{
    void OnOpened();

    void OnPaid(AdInfo info);

    void OnRewardEarned();

    void OnClosed();

    void OnFailedToOpen(string reason);
}

/// <summary>An advertisement that the game lays out in a panel of its own.</summary>
public interface INativeAd
{
    Advert Content { get; }

    /// <summary>Tells the network which objects show it.</summary>
    void Register(IReadOnlyList<SceneObject> views);

    void Destroy();
}

public interface IBannerView
{
    bool IsShown { get; set; }

    /// <param name="extra">A wish for the network, such as a collapsible banner.</param>
    /// <param name="completed">Hears whether it succeeded.</param>
    void Load((string Name, string Value)? extra, Action<bool> completed);
}
