/*
 * Checks that the game gets from the splash screen to the garage whatever its configuration file,
 * its ad networks or the remote service do. Boot is the common path: it opens the splash screen
 * and gives the garage half a second to appear. The tests on example files and on endless input
 * start from the splash screen themselves, as they need other time limits. After the boot the
 * tests read AdsControl.Instance and RemoteConfigController.instance, static state that belongs to
 * the game just started.
 */
using System.Diagnostics;
using Wexlund.Content;

namespace Wexlund.Tests.Game;

public class StartUpTests
{
    /// <summary>
    /// Far below the 5 s after which an unanswered read is given up, so a boot that waited for that
    /// limit would fail.
    /// </summary>
    const float BootSeconds = 0.5f;

    /// <summary>
    /// Where dataNetwork_2 is missing or cannot be read as an object, videos are still expected, so
    /// the built-in network data must stay in use. A readable object replaces it, even with a
    /// typeMediation of 7 or a list that holds only null, and then there are no videos, but the
    /// boot still ends.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "dataNetwork_2": "null" }""", true)]
    [InlineData("""{ "dataNetwork_2": "{ broken" }""", true)]
    [InlineData("""{ "dataNetwork_2": [1] }""", true)]
    [InlineData("""{ "dataNetwork_2": { "typeMediation": 7 } }""", false)]
    [InlineData("""{ "dataNetwork_2": { "typeOpenAds": 7, "idRW": "video" } }""", true)]
    [InlineData(
        """{ "dataNetwork_2": { "typeMediation": 2, "dataAdmobAutoFloorFA": { "listManualID": [null] } } }""",
        false
    )]
    [InlineData("""{ "ads_config_2": "?", "ads_config_native_2": "?", "banner_type": 9 }""", true)]
    public void No_configuration_keeps_the_game_on_the_splash_screen(string remote, bool hasVideos)
    {
        var game = Boot(new GameSetup().WithRemote(remote));

        game.Wait(0.2f);
        Assert.Equal(hasVideos, AdsControl.Instance.CheckRW());
    }

    [Theory]
    [InlineData(MediationMode.AdmobVsMax, AdSource.Max)]
    [InlineData(MediationMode.AdmobVsMax, AdSource.Admob)]
    [InlineData(MediationMode.AutoFloor, AdSource.Max)]
    public void Networks_that_neither_start_nor_fill_do_not_hold_up_the_boot(MediationMode mode, AdSource appOpen)
    {
        var ads = new ScriptedAds();
        // Neither network reports a start or fills a request, so a boot that waited for either
        // would run past the limit in Boot.
        ads.Max.Initialises = ads.Admob.Initialises = false;
        ads.Max.Fills = ads.Admob.Fills = _ => false;

        var game = Boot(ads.Setup(ScriptedAds.In(mode) with { TypeOpenAds = appOpen }));

        Assert.Equal((1, SceneNames.Garage), (ads.Max.Initialisations, game.Run.Scenes.Active.Name));
    }

    [Fact]
    public void Without_the_remote_service_the_game_starts_on_its_built_in_values()
    {
        // This client answers that it is not available and fails the test if Fetch is called all
        // the same, so the values below can only be the built-in ones.
        Boot(new GameSetup().WithServices(local => local with { RemoteConfig = new Unavailable() }));

        Assert.True(AdsControl.Instance.CheckRW());
        Assert.Equal(
            (0, 1),
            (RemoteConfigController.instance.firstRW, RemoteConfigController.instance.isShowCharacter)
        );
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not JSON")]
    [InlineData("[]")]
    public void A_bad_file_is_named_in_one_line_and_the_last_good_values_stay(string? text)
    {
        using var folder = new TemporaryFolder();
        using var errors = new StringWriter();
        var file = folder["mine.json"];
        // Fractions are cut towards zero, also inside text: 1.9 gives 1 and "-1.9" gives -1. The
        // "x" is no number, so isShowCharacter keeps its built-in 1. The object under
        // tryNoAdsConfig is kept as JSON text and parsed when it is needed.
        File.WriteAllText(
            file,
            """{ "firstRW": 1.9, "hasIntro": "-1.9", "isShowCharacter": "x", "tryNoAdsConfig": { "time": 60 } }"""
        );
        var game = Boot(new() { RemoteConfigFile = file, Errors = errors });

        // The null case ends here, with the file missing. The other cases put a file with bad
        // content in its place.
        File.Delete(file);
        if (text is not null)
        {
            File.WriteAllText(file, text);
        }

        // The restart and the focus each give the game a reason to read the bad file, yet
        // Assert.Single below allows one line of complaint in all.
        game.Reboot();
        game.Run.SetFocus(true);
        game.Wait(0.2f);

        var remote = RemoteConfigController.instance;
        Assert.Contains(file, Assert.Single(errors.ToString().Trim().Split('\n')));
        Assert.Equal((1, -1, 1), (remote.firstRW, game.Store.GetInt("HasStory"), remote.isShowCharacter));
        Assert.Equal(60f, RemoteJson.Read<RemoteConfigController.TryNoAdsConfig>(remote.tryNoAdsConfig)?.time);
        Assert.True(AdsControl.Instance.CheckRW());

        // A good file is taken at the next focus without a restart, so the earlier failures have
        // not stopped the reading.
        File.WriteAllText(file, """{ "firstRW": 0 }""");
        game.Run.SetFocus(true);
        game.Wait(0.2f);
        Assert.Equal(0, remote.firstRW);
    }

    [Theory]
    [InlineData("mediation-0-side-by-side.json")]
    [InlineData("mediation-1-list.json")]
    [InlineData("mediation-2-ladder.json")]
    public void Each_example_shows_every_format_from_the_data_folder(string example)
    {
        using var folder = new TemporaryFolder();
        File.Copy(Path.Combine(AppContext.BaseDirectory, "config", example), folder[LocalRemoteConfig.FileName]);
        var game = Playtest.Splash(setup: new() { DataFolder = folder.Path });
        // A resume on the splash screen must not bring the first app-open ad forward: it is still
        // due 6.5 s after the garage appears.
        game.Run.SetPaused(false);
        game.WaitForScene(SceneNames.Garage);

        Assert.Equal(6.5f, game.WaitUntil(() => game.OpenAd == AdFormat.AppOpen), tolerance: 0.1f);
        game.DismissAd();
        game.Wait(1f);
        game.Run.SetPaused(false);
        game.DismissAd();
        game.Wait(14f);
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_finish);
        game.DismissAd();
        AdsManager.instance.ShowRewardVideo(() => { }, AdsRwPos.claim);
        game.WatchVideo();

        Assert.True(game.Find<AdsControl>().Owner.FindNamed("Banner ad")!.IsActive);
        Assert.True(AdsControl.Instance.nativeAdmobManager.CheckNative());
        // The revenue is counted in the journal on disk, so the events must have been written out
        // while the game still runs.
        var journal = File.ReadAllLines(folder[LocalJournal.FileName]);
        Assert.Equal(5, journal.Count(line => line.Contains("\"event\":\"ad_revenue\"", StringComparison.Ordinal)));
    }

    /// <summary>A pipe that nobody writes to never answers, and a device without end never stops.</summary>
    [Theory]
    [InlineData("pipe", "no answer within 5 s")]
    [InlineData("/dev/zero", "longer than 1 MiB")]
    public void A_configuration_that_never_ends_leaves_every_frame_quick_and_the_boot_on_its_failure_path(
        string source,
        string complaint
    )
    {
        using var folder = new TemporaryFolder();
        using var errors = new StringWriter();
        // The two sources end in different ways: the pipe gives no byte and meets the time limit,
        // while /dev/zero gives bytes without end and meets the size limit.
        var file = source == "pipe" ? folder.MakePipe("pipe") : source;
        var longestFrame = TimeSpan.Zero;
        var booting = Stopwatch.StartNew();
        Exception? fault = null;
        // The game runs on a thread of its own, so a read that blocks a frame holds up that thread
        // and the test can still report it.
        var bootThread = new Thread(() =>
        {
            try
            {
                var game = Playtest.Splash(setup: new() { RemoteConfigFile = file, Errors = errors });
                // The 30 s are real time and end the loop when frames keep coming but the garage
                // does not. Join below waits 40 s, so this limit is reached first.
                while (game.Run.Scenes.Active.Name != SceneNames.Garage && booting.Elapsed < TimeSpan.FromSeconds(30))
                {
                    var frame = Stopwatch.StartNew();
                    game.Frame();
                    longestFrame = TimeSpan.FromTicks(Math.Max(longestFrame.Ticks, frame.Elapsed.Ticks));
                }
            }
            catch (Exception failure)
            {
                // An exception that left the thread would end the whole test process, so it is
                // handed over and checked after the join.
                fault = failure;
            }
        });
        bootThread.Start();

        var hasEnded = bootThread.Join(TimeSpan.FromSeconds(40));
        if (!hasEnded && source == "pipe")
        {
            // Lets a reader that waits on the pipe go, so that the test ends.
            File.WriteAllText(file, "");
            bootThread.Join();
        }

        Assert.Null(fault);
        Assert.True(hasEnded, "The boot was still waiting after 40 s.");
        // A read made on the game's own thread would show up here as one frame of several seconds.
        Assert.InRange(longestFrame, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        // The loop can also end without a fault after 30 s, and this limit is what fails a boot
        // that never reached the garage.
        Assert.InRange(booting.Elapsed, TimeSpan.FromSeconds(0), TimeSpan.FromSeconds(20));
        Assert.Contains(complaint, errors.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// WaitUntil runs the frames, so on return the garage is the active scene and the static
    /// instances are those of this game.
    /// </summary>
    static Playtest Boot(GameSetup setup)
    {
        var game = Playtest.Splash(setup: setup);
        game.WaitUntil(() => game.Run.Scenes.Active.Name == SceneNames.Garage, BootSeconds);
        return game;
    }

    sealed class Unavailable : IRemoteConfigClient
    {
        public void CheckAvailability(Action<bool> answered) => answered(false);

        public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) => Assert.Fail("It is not there.");
    }
}
