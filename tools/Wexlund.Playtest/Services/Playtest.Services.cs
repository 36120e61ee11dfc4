using Wexlund.Content;
using Wexlund.Content.Services;

namespace Wexlund.Playtesting;

// Advertisements, the store and analytics. While an advertisement is open, no time passes for the game.
public sealed partial class Playtest
{
    const float LongestVideoSeconds = 6f;

    /// <summary>The full-screen advertisement that is open, if any.</summary>
    public AdFormat? OpenAd => Find<FullScreenAd>() is { Owner.IsActive: true } ad ? ad.Format : null;

    /// <summary>What this run has reported.</summary>
    public RecordedAnalytics Analytics => Run.Registry.Get<RecordedAnalytics>();

    public RecordedDevice Device => Run.Registry.Get<RecordedDevice>();

    /// <summary>Starts the services in an empty scene, with none of the game around them, and lets them load.</summary>
    /// <inheritdoc cref="Splash"/>
    public static Playtest OfServices(Action? arrange = null, GameSetup? setup = null, PlaytestOptions? options = null)
    {
        var game = OfScene(
            root =>
            {
                Interlocked.Exchange(ref arrange, null)?.Invoke();
                ServicesRoot.Build(root, (setup ?? new()).QuietUnlessChosen().WithRecorders());
            },
            options
        );
        game.Wait(seconds: 0.5f);
        return game;
    }

    /// <summary>Sits through the rewarded video that is open, and plays the frame in which it pays.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => OpenAd == AdFormat.Rewarded, PatienceSeconds, "a rewarded video");
        WaitUntil(() => CanClick("COLLECT REWARD"), LongestVideoSeconds);
        LeaveAd("COLLECT REWARD");
    }

    public void CloseVideoEarly() => LeaveAd("SKIP, NO REWARD");

    /// <summary>Closes the interstitial or app-open advertisement that is open.</summary>
    public void DismissAd() => LeaveAd("Close ad");

    /// <summary>Says yes on the store's sheet, and waits until the store's overlay has made way.</summary>
    public void ConfirmPurchase()
    {
        Click(Find<IapControl>().Owner.FindNamed("BUY")!.Get<Button>());
        Wait(seconds: 0.4f);
    }

    void LeaveAd(string button)
    {
        Click(button);
        Frame();
    }
}
