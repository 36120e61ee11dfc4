/*
 * Stands in for an advertising network. Each load or banner request passes through Request, which
 * records it with its game time and then answers according to Fills. A shown ad stays open until
 * the test calls the listener in Showing, so the test decides how and when it ends. The settable
 * properties are the script, and the lists are the record that tests compare.
 */
namespace Wexlund.Tests.Game;

/// <summary>A network that answers at once and as it is told to, and remembers what it was asked.</summary>
sealed class ScriptedNetwork : IAdNetwork
{
    readonly List<(AdFormat Format, string Unit, float Time)> requests = [];

    /// <summary>
    /// Read when the answer is given, one frame after the call to Initialise.
    /// </summary>
    public bool Initialises { get; set; } = true;
    public int Initialisations { get; private set; }
    /// <summary>
    /// Refuses an empty unit id by default, so units that are not configured do not fill.
    /// </summary>
    public Func<string, bool> Fills { get; set; } = unit => unit.Length > 0;
    /// <summary>
    /// The price goes into an ad when its load is answered; changing it later leaves loaded ads as
    /// they were.
    /// </summary>
    public double Dollars { get; set; } = 0.004;
    public Advert NativeContent { get; set; } = new("Headline", "Body", null, null, null);
    public Action? ConsentForm { get; set; }
    /// <summary>
    /// Unit ids in the order in which they were shown on this network.
    /// </summary>
    public List<string> Shown { get; } = [];
    public List<(string Name, string Value)?> BannerExtras { get; } = [];
    public IBannerView? Banner { get; private set; }

    /// <summary>Whoever waits to hear how the last showing ends.</summary>
    public IAdListener Showing { get; private set; } = null!;

    public string[] Units(AdFormat format) => [.. Of(format).Select(request => request.Unit)];

    /// <summary>The whole seconds of game time from each request to the next.</summary>
    public int[] Gaps(AdFormat format) =>
        [.. Of(format).Zip(Of(format).Skip(1), (earlier, later) => (int)MathF.Round(later.Time - earlier.Time))];

    public void Initialise(string sdkKey, Action<bool> completed)
    {
        Initialisations++;
        Answer(() => completed(Initialises));
    }

    /// <summary>
    /// The ad is created inside the callback, so a refused request makes none.
    /// </summary>
    public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Request(format, unitId, () => loaded(new Ad(this, new(unitId, format, Dollars, "scripted"))), failed);

    public void LoadNative(string unitId, Action<INativeAd> loaded, Action<string> failed) =>
        Request(AdFormat.Native, unitId, () => loaded(new Native(NativeContent)), failed);

    /// <summary>
    /// Only the latest banner is kept, and the paid callback is never called, so banners here
    /// report no revenue.
    /// </summary>
    public IBannerView CreateBanner(string unitId, Action<AdInfo> paid) => Banner = new BannerView(this, unitId);

    // On the next frame, so that both networks are asked before either answers.
    static void Answer(Action answer) => AdsControl.Instance.AfterReal(0f, answer);

    IEnumerable<(AdFormat Format, string Unit, float Time)> Of(AdFormat format) =>
        requests.Where(request => request.Format == format);

    /// <summary>
    /// A fill is answered on the next frame, but a refusal calls failed before this method returns.
    /// Callers can therefore be re-entered while they are still asking.
    /// </summary>
    void Request(AdFormat format, string unit, Action loaded, Action<string> failed)
    {
        // Recorded before the answer, so refused requests count in Units and Gaps too. The time is
        // game time, which stands still under a scale of 0.
        requests.Add((format, unit, Run.Current.Time.Elapsed));
        if (Fills(unit))
        {
            Answer(loaded);
        }
        else
        {
            failed("NoFill");
        }
    }

    /// <summary>
    /// A loaded ad that can be shown once: both showing and destroying it clear CanShow.
    /// </summary>
    sealed class Ad(ScriptedNetwork network, AdInfo info) : IFullScreenAd
    {
        public AdInfo Info => info;
        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// The listener is stored before OnPaid runs, so Showing already points to this showing
        /// when the payment is handled. OnClosed, OnRewardEarned and OnFailedToOpen are left to the
        /// test.
        /// </summary>
        public void Show(IAdListener listener)
        {
            (CanShow, network.Showing) = (false, listener);
            network.Shown.Add(info.UnitId);
            listener.OnPaid(info);
        }

        public void Destroy() => CanShow = false;
    }

    /// <summary>
    /// Carries only its content; registering views and destroying it have no effect.
    /// </summary>
    sealed record Native(Advert Content) : INativeAd
    {
        public void Register(IReadOnlyList<SceneObject> views) { }

        public void Destroy() { }
    }

    sealed class BannerView(ScriptedNetwork network, string unit) : IBannerView
    {
        /// <summary>
        /// Set by the code under test and just remembered here, which lets tests see which
        /// network's banner is up.
        /// </summary>
        public bool IsShown { get; set; }

        /// <summary>
        /// The extra is recorded for each load, as null when none is given, so entries line up with
        /// the banner requests. The reason for a failure is dropped, as the callback takes only
        /// success or failure.
        /// </summary>
        public void Load((string Name, string Value)? extra, Action<bool> completed)
        {
            network.BannerExtras.Add(extra);
            network.Request(AdFormat.Banner, unit, () => completed(true), _ => completed(false));
        }
    }
}
