/*
 * Drives scenes, components and transforms through whole frames and checks what a game sees of
 * them. Most of the simpler tests build a Playtest and have Probe components write each call they
 * get into the shared diary. The loading tests build a bare Run with LoadsInBackground, call Frame
 * themselves, and hold preparations or clips at gates so that the test decides when background
 * work may end. In those tests a scene is defined, then loaded, and a later Frame makes it the
 * active one, so progress is checked before that frame and the active scene after it.
 */
using System.Collections.Concurrent;

namespace Wexlund.Tests.Platform;

public class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so a diary starts empty and holds
    /// the calls of one test.
    /// </summary>
    readonly List<string> diary = [];

    [Fact]
    public void Components_are_called_in_the_order_they_were_built_and_only_once_their_scene_is_whole()
    {
        var game = Playtest.OfScene(root =>
        {
            // The child's probe is added before the parent's, so an order by depth in the tree
            // would put b first, while the order of building puts a first.
            var parent = root.AddChild("Parent");
            parent.AddChild("Child").Add(new Probe("a", diary));
            parent.Add(new Probe("b", diary));
            diary.Add("built");
        });
        game.Frame();
        game.Run.End();

        // Create and enable run as a pair for each component, but no start comes before both pairs
        // are done. From there on each phase passes over a and b before the next phase begins, and
        // the end of the run does the same with quit, disable and destroy.
        Assert.Equal(
            "built, a create, a enable, b create, b enable, a start, b start, a step, b step, a frame, b frame, "
                + "a late, b late, a quit, b quit, a disable, b disable, a destroy, b destroy",
            string.Join(", ", diary)
        );
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_active_and_lives_until_the_end_of_the_frame_that_destroys_it()
    {
        var game = Playtest.OfScene(root => root.AddChild("Panel").Inactive().Add(new Probe("a", diary)));
        var panel = game.Find<Probe>().Owner;
        game.Frames(3);
        Assert.Empty(diary);

        // Three frames while inactive left no entry at all, so even create waits for this call.
        panel.SetActive(true);
        game.Frame();
        // Going off and on again must not repeat create or start, which is why both are counted as
        // single below. Destroy then only marks the panel: it stays alive until the next frame
        // ends and still gets that frame's call, which makes two "a frame" entries for two frames.
        panel.SetActive(false);
        panel.SetActive(true);
        panel.Destroy();
        Assert.True(panel.IsAlive);
        game.Frame();

        Assert.False(panel.IsAlive);
        Assert.Single(diary, "a create");
        Assert.Single(diary, "a start");
        Assert.Equal(2, diary.Count(call => call == "a frame"));
        Assert.Equal("a destroy", diary[^1]);
    }

    [Fact]
    public void A_fault_is_logged_once_and_the_frame_goes_on()
    {
        // Probe a throws in each of the five frames. One log line shows that the repeats are held
        // back, and five frame calls on b, which comes after a, show that the throw does not cut
        // the frame short.
        var game = Playtest.OfScene(root =>
            root.With(new Probe("a", diary) { EachFrame = () => throw new InvalidOperationException("Broken") })
                .With(new Probe("b", diary))
        );
        game.ExpectFault();
        game.Frames(5);

        Assert.Single(game.Log.Lines, line => line.Contains("Broken"));
        Assert.Equal(5, diary.Count(call => call == "b frame"));
    }

    [Fact]
    public void A_link_that_was_left_for_later_and_forgotten_fails_the_scene()
    {
        // The scene is built inside OfScene, so the failure comes out of that call, wrapped. The
        // inner message has to name the property that was left null.
        var failure = Assert.Throws<PlaytestException>(() => Playtest.OfScene(root => root.Add(new Linked())));

        Assert.Contains("Partner", failure.InnerException!.Message);
    }

    [Fact]
    public void A_scene_change_takes_all_but_the_persistent_objects_and_an_added_scene_comes_and_goes()
    {
        var game = new Playtest(run =>
        {
            // Each scene holds one object that bears the scene's name, so the list from Living
            // reads as the scenes whose objects are still there.
            foreach (var name in (string[])["First", "Second", "Extra"])
            {
                run.Scenes.Define(new(name, root => root.AddChild(name).Add(new Probe(name, diary))));
            }

            run.Scenes.Load("First");
        });
        var scenes = game.Run.Scenes;
        string[] Living() => [.. game.FindAll<Probe>().Select(probe => probe.Owner.Name)];

        scenes.KeepAcrossScenes(game.Find<Probe>().Owner);
        scenes.LoadAdditive("Extra");
        game.Frame();
        Assert.Equal(["First", "Extra"], Living());

        // Scenes are numbered from zero in the order they were defined, so 1 is "Second".
        var load = scenes.Load(1);
        // A load that may not activate stops at Prepared. Three more frames leave "First" active,
        // and the switch comes in the first frame after permission is given.
        load.MayActivate = false;
        game.Frames(3);
        Assert.Equal((SceneLoad.Prepared, "First"), (load.Progress, scenes.Active.Name));

        load.MayActivate = true;
        game.Frame();
        // "Extra" went with the change of scene because nothing kept it, while the object of
        // "First" lives on although its scene has been replaced.
        Assert.Equal(["First", "Second"], Living());

        scenes.LoadAdditive("Extra");
        game.Frame();
        scenes.Unload("Extra");
        game.Frame();
        Assert.Equal(["First", "Second"], Living());
    }

    /// <summary>
    /// The preparation blocks until the test opens the gate after the first frame. Were it run on
    /// the thread that calls Frame, that call would never return.
    /// </summary>
    [Fact]
    public void Frames_go_on_while_a_scene_is_prepared()
    {
        using var artIsMade = new ManualResetEventSlim();
        var run = new Run(new() { LoadsInBackground = true });
        run.Scenes.Define(new("Slow", _ => { }) { Preparations = [artIsMade.Wait] });
        var load = run.Scenes.Load("Slow");
        run.Frame(0.02f);
        Assert.Equal(0f, load.Progress);

        artIsMade.Set();
        // Progress moves with no frame in between, since the work ends on another thread. The two
        // minutes are a limit for a busy machine: the wait ends as soon as the condition holds.
        // The scene itself becomes active in the frame that follows.
        Assert.True(SpinWait.SpinUntil(() => load.Progress > 0f, TimeSpan.FromMinutes(2)));
        run.Frame(0.02f);

        Assert.Equal("Slow", run.Scenes.Active.Name);
    }

    [Fact]
    public void A_player_s_next_scene_is_prepared_after_the_first_frame_of_the_one_before_and_only_once()
    {
        var preparations = 0;
        var run = new Run(new() { LoadsInBackground = true });
        run.Scenes.Define(new("Garage", _ => { }) { PreparesAhead = ["Road"] });
        // The count is raised on a background thread, hence the Interlocked call.
        run.Scenes.Define(
            new("Road", _ => { }) { VisualPreparations = [() => Interlocked.Increment(ref preparations)] }
        );
        run.Scenes.Load("Garage");
        run.Frame(0.02f);
        run.Frame(0.02f);
        Assert.True(SpinWait.SpinUntil(() => preparations == 1, TimeSpan.FromMinutes(2)));

        // The work was done while "Garage" was shown, so the load reads Prepared before any frame
        // has run. A count still at 1 after the switch shows that loading did not repeat it.
        var load = run.Scenes.Load("Road");
        Assert.Equal(SceneLoad.Prepared, load.Progress);
        run.Frame(0.02f);

        Assert.Equal(("Road", 1), (run.Scenes.Active.Name, preparations));
    }

    [Fact]
    public void Art_begun_before_the_run_is_waited_for_by_a_player_s_first_load_and_not_made_again()
    {
        using var artMayEnd = new ManualResetEventSlim();
        var preparations = 0;
        var scene = new SceneDefinition("Begun before the run", _ => { })
        {
            VisualPreparations =
            [
                () =>
                {
                    // Counted before the wait, so a second making would show in the count even
                    // while the first is still held.
                    Interlocked.Increment(ref preparations);
                    artMayEnd.Wait();
                },
            ],
        };
        // No run exists yet. The work is tied to the definition, so the same SceneDefinition
        // object must be given to the run for the load to find what was begun.
        SceneLoad.PrepareBeforeRun(scene);
        var run = new Run(new() { LoadsInBackground = true });
        run.Scenes.Define(scene);
        var load = run.Scenes.Load(scene.Name);
        run.Frame(0.02f);
        // The load has joined work that is still held at the gate, so it must not report progress
        // yet.
        Assert.Equal(0f, load.Progress);

        artMayEnd.Set();
        Assert.True(SpinWait.SpinUntil(() => load.Progress > 0f, TimeSpan.FromMinutes(2)));
        run.Frame(0.02f);

        Assert.Equal((scene.Name, 1), (run.Scenes.Active.Name, preparations));
    }

    [Fact]
    public void A_scene_s_later_clips_are_begun_ahead_once_its_art_is_made_and_its_load_does_not_wait_for_them()
    {
        // Three gates set the order: the art may end, the clip has begun, the clip may end.
        using var artMayEnd = new ManualResetEventSlim();
        using var clipIsBegun = new ManualResetEventSlim();
        using var clipMayEnd = new ManualResetEventSlim();
        var later = new AudioClip(
            "later",
            1f,
            channels: 1,
            () =>
            {
                clipIsBegun.Set();
                clipMayEnd.Wait();
                return [0f];
            }
        );
        var run = new Run(new() { LoadsInBackground = true });
        // Without this the run would make no clips at all, and the wait for the clip to begin
        // would time out.
        run.Audio.IsHeard = true;
        run.Scenes.Define(new("Garage", _ => { }) { PreparesAhead = ["Road"] });
        run.Scenes.Define(new("Road", _ => { }) { Preparations = [artMayEnd.Wait], LaterSounds = [later] });
        run.Scenes.Load("Garage");
        run.Frame(0.02f);
        run.Frame(0.02f);
        // The art is still held, so the clip must not have begun. Half a second is the time in
        // which a wrong start would show itself.
        Assert.False(clipIsBegun.Wait(TimeSpan.FromSeconds(0.5)));

        artMayEnd.Set();
        Assert.True(clipIsBegun.Wait(TimeSpan.FromMinutes(2)));
        run.Scenes.Load("Road");
        run.Frame(0.02f);
        Assert.Equal("Road", run.Scenes.Active.Name);
        // Opened only after "Road" is active, which proves that the load did not wait for the
        // clip. It also lets the thread that makes the clip go on.
        clipMayEnd.Set();
    }

    [Fact]
    public void A_scene_s_later_clips_are_made_two_at_a_time_in_their_order()
    {
        const int Clips = 6;
        // The semaphore counts the clips that have begun, the event holds them all unfinished, and
        // the countdown tells when all six have been made.
        using var begun = new SemaphoreSlim(0);
        using var mayEnd = new ManualResetEventSlim();
        using var allMade = new CountdownEvent(Clips);
        var begunInTurn = new ConcurrentQueue<string>();
        AudioClip Clip(string name) =>
            ClipMadeBy(
                name,
                () =>
                {
                    // The name goes into the queue before the semaphore is released, so once two
                    // waits have passed, two names are there to read.
                    begunInTurn.Enqueue(name);
                    begun.Release();
                    mayEnd.Wait();
                    allMade.Signal();
                }
            );
        var run = new Run(new() { LoadsInBackground = true });
        run.Audio.IsHeard = true;
        run.Scenes.Define(
            new("Road", _ => { })
            {
                LaterSounds = [.. Enumerable.Range(0, Clips).Select(number => Clip($"later {number}"))],
            }
        );
        run.Scenes.Load("Road");
        run.Frame(0.02f);

        // Two clips begin and block, and the third wait must time out, since a third clip may
        // begin only when one of the two ends.
        Assert.True(begun.Wait(TimeSpan.FromMinutes(2)) && begun.Wait(TimeSpan.FromMinutes(2)));
        Assert.False(begun.Wait(TimeSpan.FromSeconds(0.5)));
        mayEnd.Set();
        Assert.True(allMade.Wait(TimeSpan.FromMinutes(2)));
        // The first two run side by side and may enter the queue in either order, so they are
        // sorted before they are compared.
        Assert.Equal(["later 0", "later 1"], begunInTurn.Take(2).Order());
    }

    /// <summary>
    /// Audio.IsHeard is left untouched here, and the run is tried both with and without background
    /// loading. The three clips cover the sounds of the scene shown, those of the scene prepared
    /// ahead, and the later sounds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_nothing_hears_makes_none_of_its_scenes_clips(bool isPlayedInRealTime)
    {
        var made = 0;
        AudioClip Clip(string name) => ClipMadeBy(name, () => Interlocked.Increment(ref made));
        var run = new Run(new() { LoadsInBackground = isPlayedInRealTime });
        run.Scenes.Define(new("Garage", _ => { }) { PreparesAhead = ["Road"], Sounds = [Clip("door")] });
        run.Scenes.Define(new("Road", _ => { }) { Sounds = [Clip("engine")], LaterSounds = [Clip("horn")] });
        run.Scenes.Load("Garage");
        run.Frame(0.02f);
        run.Frame(0.02f);
        run.Scenes.Load("Road");
        // A background load takes an unknown number of frames, so frames are run until the switch
        // has happened.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    run.Frame(0.02f);
                    return run.Scenes.Active.Name == "Road";
                },
                TimeSpan.FromMinutes(2)
            )
        );

        // A clip that was begun is made on another thread: give it the time to start.
        Assert.False(SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void A_load_waits_for_the_clips_that_the_run_chooses_as_it_begins_though_its_art_was_prepared_ahead()
    {
        using var secondMayEnd = new ManualResetEventSlim();
        // The first clip is made at once and the second is held at the gate, so a load that used
        // the clip chosen earlier would finish too soon.
        var first = new AudioClip("first car", 1f, channels: 1, () => [0f]);
        var second = new AudioClip(
            "second car",
            1f,
            channels: 1,
            () =>
            {
                secondMayEnd.Wait();
                return [0f];
            }
        );
        var driven = first;
        var run = new Run(new() { LoadsInBackground = true });
        run.Audio.IsHeard = true;
        run.Scenes.Define(new("Garage", _ => { }) { PreparesAhead = ["Road"] });
        // The lambda reads the variable each time it is called, so its answer changes when driven
        // is assigned below.
        run.Scenes.Define(new("Road", _ => { }) { ChosenSounds = () => [driven] });
        run.Scenes.Load("Garage");
        run.Frame(0.02f);
        run.Frame(0.02f);

        // "Road" has had two frames of "Garage" in which to be prepared ahead with the first clip.
        // The load must ask again and wait for the second, so neither its progress nor a frame may
        // bring the scene in before the gate opens.
        driven = second;
        var load = run.Scenes.Load("Road");
        Assert.False(SpinWait.SpinUntil(() => load.Progress == SceneLoad.Prepared, TimeSpan.FromSeconds(0.5)));
        run.Frame(0.02f);
        Assert.Equal("Garage", run.Scenes.Active.Name);

        secondMayEnd.Set();
        Assert.True(SpinWait.SpinUntil(() => load.Progress == SceneLoad.Prepared, TimeSpan.FromMinutes(2)));
        run.Frame(0.02f);
        Assert.Equal("Road", run.Scenes.Active.Name);
    }

    /// <summary>
    /// Unlike a run with background loading, a Playtest leaves PreparesAhead alone: three frames of
    /// "Garage" make nothing. One frame after the load is then enough both to prepare "Road" and to
    /// show it.
    /// </summary>
    [Fact]
    public void A_test_makes_a_scene_s_art_only_when_it_loads_the_scene()
    {
        var preparations = 0;
        var game = new Playtest(run =>
        {
            run.Scenes.Define(new("Garage", _ => { }) { PreparesAhead = ["Road"] });
            run.Scenes.Define(new("Road", _ => { }) { Preparations = [() => preparations++] });
            run.Scenes.Load("Garage");
        });
        game.Frames(3);
        Assert.Equal(0, preparations);

        game.Run.Scenes.Load("Road");
        game.Frame();
        Assert.Equal(("Road", 1), (game.Run.Scenes.Active.Name, preparations));
    }

    [Fact]
    public void Two_runs_side_by_side_leave_each_other_alone()
    {
        // One RunLocal serves both runs but holds a value for each, starting from 0. A plain
        // shared counter would mix the counts of the two.
        var counter = new RunLocal<int>(() => 0);
        Playtest Start() =>
            Playtest.OfScene(root =>
                root.Add(new Probe("a", []) { EachFrame = () => Run.Current.Store.SetInt("Count", ++counter.Value) })
            );
        var (first, second) = (Start(), Start());

        // A time scale of zero stops game time but not the frame calls, so the first run still
        // counts 3 + 1 = 4. Its last frame comes after the second run's five, which shows that
        // Run.Current follows the run whose frame is running.
        first.Run.Time.Scale = 0f;
        first.Frames(3);
        second.Frames(5);
        first.Frame();

        Assert.Equal((4, 5), (first.Store.GetInt("Count"), second.Store.GetInt("Count")));
        Assert.Equal(1f, second.Run.Time.Scale);
        // Both runs draw the same number, so they start from the same random state and neither
        // uses up the draws of the other.
        Assert.Equal(first.Run.Random.Range(0, 1_000_000), second.Run.Random.Range(0, 1_000_000));
    }

    [Fact]
    public void Angles_turn_right_and_look_down_and_read_back_within_a_circle()
    {
        var root = Playtest.OfScene(_ => { }).Run.Scenes.Active;
        // A yaw of 90 turns forward from +Z to +X, so a hand 2 ahead of an arm at (1, 0, 0) stands
        // at (3, 0, 0).
        var arm = root.AddChild("Arm").At(1, 0, 0).Turned(yaw: 90);
        var hand = arm.AddChild("Hand").At(0, 0, 2).Turned(pitch: 30, roll: -20).Transform;

        Assert.Equal(0f, Vector3.Distance(new(3, 0, 0), hand.Position), tolerance: 1e-4f);
        // Angles read back from 0 up to 360, so the roll of -20 returns as 340.
        Assert.Equal(0f, Vector3.Distance(new(30, 90, 340), hand.EulerAngles), tolerance: 1e-2f);
        // A positive pitch looks down: the height of forward is -sin 30°, which is -0.5.
        Assert.Equal(-0.5f, hand.Forward.Y, tolerance: 1e-4f);

        // The arm now faces -Z, and the hand, still 2 ahead of it, moves to (1, 0, -2).
        arm.Transform.LookAt(new(1, 0, -5));
        Assert.Equal(0f, Vector3.Distance(new(1, 0, -2), hand.Position), tolerance: 1e-4f);
    }

    [Fact]
    public void Lights_that_go_on_and_off_many_times_allocate_nothing()
    {
        var root = Playtest.OfScene(_ => { }).Run.Scenes.Active;
        var lights = root.AddChild("Car").AddChild("Brake lights");
        var left = lights.AddChild("Left").Add(new Lamp());
        lights.AddChild("Right").Add(new Lamp());
        void Blink()
        {
            for (var blink = 0; blink < 50; blink++)
            {
                lights.SetActive(false);
                lights.SetActive(true);
            }
        }

        Assert.Equal(0, Allocations.Fewest(Blink));
        // One enable comes from joining the active scene and the rest from Blink, which
        // Allocations.Fewest has to call three times for this sum to hold. A change to its number
        // of tries changes the expected count.
        Assert.Equal(1 + 3 * 50, left.Enables);
    }

    /// <summary>
    /// Only counts, so that the component itself adds no allocation to what is measured.
    /// </summary>
    sealed class Lamp : Component
    {
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }

    sealed class Linked : Component
    {
        /// <summary>
        /// The null! quiets the compiler only. The property really is null until it is linked, and
        /// that is the state the test needs.
        /// </summary>
        [LinkedLater]
        public Component Partner { get; set; } = null!;
    }

    /// <summary>A clip of one silent sample, whose making runs <paramref name="making"/>.</summary>
    static AudioClip ClipMadeBy(string name, Action making) =>
        new(
            name,
            1f,
            channels: 1,
            () =>
            {
                // Runs when the samples are asked for, not when the clip is constructed. A making
                // that blocks therefore keeps the clip unfinished.
                making();
                return [0f];
            }
        );
}
