/*
 * Plays the game by seeded dice, either for a span of time with checks after each step, or until a
 * car drives again. A checked step sets the disk's state, acts, records what is in sight and then
 * tests positions, texts, cash and the save warning. Restart and Kill carry the played seconds
 * over, choose the next remote configuration and reboot; the store is then opened again and, after
 * a clean end, compared with the last run's values. The folder has to outlive these runs, so
 * Dispose comes last.
 */
using System.Globalization;
using Wexlund.Art.World;
using Wexlund.Content;

namespace Wexlund.Tests.WholeGame;

/// <summary>
/// Clicks whatever it can reach and drives at random, with every kind of advertisement on and failing at times. Its
/// game keeps its save in a real folder, which it fills at times; it quits, or is killed between two frames, and
/// starts again on what reached the disk, sometimes with a hostile remote configuration.
/// </summary>
sealed class Monkey : IDisposable
{
    const int ClicksToGetBack = 400;

    /// <summary>How long after the disk has room again the warning of a failing save may still show.</summary>
    const float SecondsToSaveAgain = 10f;

    /// <summary>Where a save's wait for the disk costs nothing, so that thousands of them take no time.</summary>
    const string MemoryDisk = "/dev/shm";

    static readonly Key[] Taps = [Key.Escape, Key.Enter, Key.C, Key.L, Key.R, Key.Left, Key.Right];
    static readonly Key[] Extras = [Key.A, Key.D, Key.Space, Key.Shift, Key.S];
    static readonly string[] WaysOn = ["Close ad", "DRIVE", "BACK", "TOW ME", "GARAGE", "Close"];

    /// <summary>
    /// Decides the steps, so the order of draws is part of a seed's meaning: one draw more or less
    /// changes the steps that follow.
    /// </summary>
    readonly RandomSource dice;
    readonly IReadOnlyList<string> landmarks;
    readonly Queue<string> lastSteps = [];
    readonly string folder = Directory
        .CreateDirectory(
            Path.Combine(Directory.Exists(MemoryDisk) ? MemoryDisk : Path.GetTempPath(), $"wexlund-{Guid.NewGuid():N}")
        )
        .FullName;
    float secondsOfEarlierRuns;
    MonkeyDisk? disk;
    /// <summary>
    /// Volatile because the disk reads it through a delegate, whichever thread the write runs on.
    /// </summary>
    volatile bool isDiskFull;
    /// <summary>
    /// Negative infinity stands for never: the disk starts with room, and no grace time for a
    /// warning is running.
    /// </summary>
    float diskFullUntil = float.NegativeInfinity;
    float diskFreedAt = float.NegativeInfinity;
    bool wasKilled;
    string? hostileConfig;

    /// <param name="isNewPlayer">Whether it starts on the first run, with its character choice, wheel and reward.</param>
    /// <param name="landmarks">The beginnings of texts that tell the screens that it is to be seen reaching.</param>
    /// <param name="save">What it starts from, as it stands, in place of a new player's empty save file.</param>
    public Monkey(
        int seed,
        bool isNewPlayer = false,
        IReadOnlyList<string>? landmarks = null,
        IReadOnlyDictionary<string, object>? save = null
    )
    {
        dice = new(seed);
        this.landmarks = landmarks ?? [];
        // The file must be written before Boot, which opens the store and reads it.
        if (save is not null)
        {
            WriteSave(save);
        }

        var setup = new GameSetup()
            .WithNativeAds()
            .WithInterstitialsAt([.. Enum.GetValues<PositionAds>().Where(_ => dice.Chance(0.3f))])
            .WithServices(local =>
                local with
                {
                    Admob = new FlakyNetwork(local.Admob),
                    Max = new FlakyNetwork(local.Max),
                    RemoteConfig = new HostileRemoteConfig(local.RemoteConfig, () => hostileConfig),
                }
            );
        Game = Playtest.Boot(
            setup: setup,
            options: new()
            {
                Seed = seed,
                IsFirstRun = isNewPlayer || save is not null,
                OpenStore = OpenStore,
            }
        );
    }

    public Playtest Game { get; }
    public int Restarts { get; private set; }

    /// <summary>The scenes that it has been in, and the landmarks that it has seen.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Where it is and what it last did, for the message of a failure.</summary>
    public string Story =>
        $"in \"{Scene}\" after {string.Join(", ", lastSteps)}; it sees {string.Join(" | ", Game.VisibleTexts())}";

    string Scene => Game.Run.Scenes.Active.Name;
    float SecondsPlayed => secondsOfEarlierRuns + Game.Run.Time.RealElapsed;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public void Play(float seconds)
    {
        // The loop head has no step of its own: the actions move the clock, and SecondsPlayed
        // counts across restarts, so a reboot does not set it back.
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end; )
        {
            FollowDisk();
            Act();
            LookAround();
            CheckNothingIsBroken();
        }
    }

    /// <returns>Whether visible buttons led to a car that answers the gas at time scale 1.</returns>
    public bool FindWayBackToRoad()
    {
        for (var click = 0; click < ClicksToGetBack; click++)
        {
            FollowDisk();
            if (Game.OpenAd == AdFormat.Rewarded)
            {
                Game.WatchVideo();
            }

            if (Scene == SceneNames.Driving && Drives())
            {
                return true;
            }

            // Half the time it takes the first of WaysOn that can be clicked, so an earlier entry
            // wins; otherwise it takes a random control, which can get past screens that the list
            // does not name.
            if (dice.Chance(0.5f) && Array.Find(WaysOn, Game.CanClick) is { } wayOn)
            {
                Game.Click(wayOn);
            }
            else
            {
                ClickAnything();
            }

            Game.Wait(1.5f);
        }

        return false;
    }

    bool Drives()
    {
        // A car with its nose against a wall cannot gain speed forwards, so about three tries in
        // ten reverse.
        Game.HoldFor(1.5f, dice.Chance(0.7f) ? Key.W : Key.S);
        return Scene == SceneNames.Driving
            && Game.Run.Time.Scale == 1f
            && Game.Car is { canControl: true, speed: > 8f }
            && !Game.Manager.IsStranded;
    }

    void Act()
    {
        var isOnRoad = Scene == SceneNames.Driving;
        // An arm whose guard fails hands the roll on to the arms below. A roll of 0 restarts three
        // times in ten, about 0.3 % of steps, and otherwise counts as a low roll: on the road it
        // visits or drives, elsewhere it taps a key. A roll of 80 clicks a control in both places.
        switch (dice.Range(0, 100))
        {
            case 0 when dice.Chance(0.3f):
                Restart();
                break;
            case 1 when dice.Chance(0.3f):
                Kill();
                break;
            case 2 when dice.Chance(0.2f):
                diskFullUntil = SecondsPlayed + dice.Range(5f, 60f);
                Note("filled the disk");
                break;
            case < 6 when isOnRoad && Game.Run.Time.Scale == 1f && Game.Car.canControl:
                VisitSomething();
                break;
            case < 70 when isOnRoad:
                Note("drove");
                Game.HoldFor(dice.Range(0.3f, 2.5f), Key.W, dice.Chance(0.5f) ? Key.W : dice.Pick(Extras));
                break;
            case < 10 or > 92:
                Game.Press(Noted(dice.Pick(Taps)));
                break;
            default:
                ClickAnything();
                Game.Wait(dice.Chance(0.3f) ? 0f : dice.Range(0.1f, 1.5f));
                break;
        }
    }

    /// <summary>
    /// Random steering would hardly ever find a mission, a service or the harbour, so it is sometimes carried to one.
    /// </summary>
    void VisitSomething()
    {
        if (dice.Chance(0.25f) && !Game.Menu.isEvent)
        {
            Note("bridge");
            var bridge = WorldMap.Roads.InLane("Bridge West", "Bridge East", 0.1f);
            Game.Manager.MoveCarTo(bridge.Position + Vector3.Up, bridge.Rotation);
            Game.Wait(1.5f);
            Game.HoldFor(5f, Key.W);
            return;
        }

        var tag = Noted(
            dice.Pick<string>([
                "event",
                "event",
                "speedCamera",
                "checkpoint",
                "gas_station",
                "gara_workshop",
                "cash",
                "TutPoint",
            ])
        );
        var places = Game.Run.Scenes.AllObjects.Where(place => place.Tag == tag).ToList();
        // An inactive place is visited only while isEvent is false; a refused pick is not drawn
        // again, and the step ends without moving the car.
        if (places.Count > 0 && dice.Pick(places) is var place && (place.IsActiveInScene || !Game.Menu.isEvent))
        {
            Game.Manager.MoveCarTo(place.Transform.Position + Vector3.Up, place.Transform.Rotation);
            Game.Wait(1.5f);
        }
    }

    void ClickAnything()
    {
        var controls = Game.FindAll<Control>()
            .Where(control => control.IsRunning && control.Rect.FindReach() == Reach.Reachable)
            .ToList();
        if (controls.Count == 0)
        {
            Game.Wait(0.5f);
            return;
        }

        var chosen = dice.Pick(controls);
        Note(chosen.Owner.Name);
        Game.ClickAt(chosen.Rect.Centre);
        // The click may have confirmed leaving the game; the quit is carried out here, so that the
        // next step finds a running game.
        if (Game.Run.IsQuitRequested)
        {
            Restart();
        }
    }

    void FollowDisk()
    {
        var isFull = SecondsPlayed < diskFullUntil;
        // Records the moment on the change from full to free. Filled at 100 s for 30 s, the disk
        // frees at the first step from 130 on, say at 131, and a warning may then stand until 141.
        if (isDiskFull && !isFull)
        {
            diskFreedAt = SecondsPlayed;
        }

        isDiskFull = isFull;
    }

    void Restart()
    {
        Note("restarted");
        // Comes before the reboot, because it reads the clock of the run that is ending, and the
        // store opened by the reboot reads wasKilled.
        StartAgain(isKilled: false);
        Game.Reboot(after: TimeSpan.FromHours(dice.Range(0f, 20f)));
    }

    void Kill()
    {
        Note("killed");
        StartAgain(isKilled: true);
        Game.RebootAfterCrash(after: TimeSpan.FromHours(dice.Range(0f, 20f)));
    }

    void StartAgain(bool isKilled)
    {
        Restarts++;
        // Adds the ending run's time to the total; until the reboot brings a new clock,
        // SecondsPlayed counts that run twice.
        secondsOfEarlierRuns = SecondsPlayed;
        wasKilled = isKilled;
        hostileConfig = dice.Chance(0.5f) ? dice.Pick(HostileRemoteConfig.Texts) : null;
        Note(hostileConfig is null ? "with the remote configuration" : "with a hostile remote configuration");
    }

    /// <summary>Opens the save file as the game does, and sees that it holds what the last run left in it.</summary>
    SettingsStore OpenStore(PlayerNotices notices)
    {
        // Null on the first opening, which happens inside Boot while Game is still unset; the
        // comparison below, which needs Game, is skipped then.
        var lastRun = disk;
        lastRun?.Die();
        disk = new MonkeyDisk(() => isDiskFull);
        var store = new SaveFile(folder, notices, disk).Load();

        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        // A killed run, or one whose disk was behind, may hold values that never reached the file,
        // so neither is compared. Game.Store must still be the ending run's store at this point
        // for the comparison to mean anything.
        if (lastRun is { IsUpToDate: true } && !wasKilled)
        {
            Assert.Equal(Listed(Game.Store.Values), Listed(store.Values));
        }

        return store;
    }

    void WriteSave(IReadOnlyDictionary<string, object> save)
    {
        var store = new SaveFile(folder, new(), new()).Load();
        foreach (var (key, value) in save)
        {
            switch (value)
            {
                case int number:
                    store.SetInt(key, number);
                    break;
                case float number:
                    store.SetFloat(key, number);
                    break;
                case string text:
                    store.SetString(key, text);
                    break;
            }
        }

        Assert.True(store.Flush());
    }

    /// <summary>
    /// Sorts and formats independently of insertion order and culture, so equal contents give equal
    /// texts, and a failure shows the line that differs.
    /// </summary>
    static string Listed(IReadOnlyDictionary<string, object> values) =>
        string.Join(
            "\n",
            values
                .OrderBy(entry => entry.Key, StringComparer.Ordinal)
                .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key} = {entry.Value}"))
        );

    void LookAround()
    {
        Seen.Add(Scene);
        // The harbour can be loaded while another scene is the active one, so the active name
        // alone could miss it.
        if (Game.Run.Scenes.IsLoaded(SceneNames.Harbour))
        {
            Seen.Add(SceneNames.Harbour);
        }

        var texts = Game.VisibleTexts().ToHashSet();
        Seen.UnionWith(
            landmarks.Where(mark => texts.Any(text => text.StartsWith(mark, StringComparison.OrdinalIgnoreCase)))
        );
        // Case matters here: a word such as "finance" contains "nan" but not "NaN".
        Assert.DoesNotContain(texts, text => text.Contains("NaN", StringComparison.Ordinal) || text.Contains('∞'));
    }

    void CheckNothingIsBroken()
    {
        // One squared length covers three coordinates, since a NaN or an infinity in one carries
        // into the sum. It also fails for a body flung very far: 1e20 squared exceeds the float
        // range of about 3.4e38.
        Assert.All(
            Game.FindAll<RigidBody>(),
            body => Assert.True(float.IsFinite(body.Transform.Position.LengthSquared()))
        );
        Assert.True(float.IsFinite(Camera.Main?.Transform.Position.LengthSquared() ?? 0f));
        Assert.Equal((TheManager.cash, TheManager.diamond), (Saved.Cash.Value, Saved.Diamond.Value));
        Assert.True(TheManager.cash >= 0 && TheManager.diamond >= 0);
        if (!isDiskFull && SecondsPlayed > diskFreedAt + SecondsToSaveAgain)
        {
            Assert.Null(Game.Run.Options.Notices.Standing);
        }
    }

    T Noted<T>(T step)
    {
        Note($"{step}");
        return step;
    }

    void Note(string step)
    {
        const int StepsKept = 14;
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsKept)
        {
            lastSteps.Dequeue();
        }
    }

    /// <summary>
    /// Wraps a network and fails about three in ten of the loads that go through Load; native ads
    /// and banners pass through unchanged.
    /// </summary>
    sealed class FlakyNetwork(IAdNetwork network) : IAdNetwork
    {
        public Action? ConsentForm => network.ConsentForm;

        public void Initialise(string sdkKey, Action<bool> completed) => network.Initialise(sdkKey, completed);

        /// <summary>
        /// Draws once for each request, from the run's random source and not from the monkey's
        /// dice. The inner network still loads, but an unlucky request has its success callback
        /// swapped for one that reports failure.
        /// </summary>
        public void Load(AdFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
            network.Load(format, unitId, Run.Current.Random.Chance(0.3f) ? _ => failed("No fill.") : loaded, failed);

        public void LoadNative(string unitId, Action<INativeAd> loaded, Action<string> failed) =>
            network.LoadNative(unitId, loaded, failed);

        public IBannerView CreateBanner(string unitId, Action<AdInfo> paid) => network.CreateBanner(unitId, paid);
    }
}
