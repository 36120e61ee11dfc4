/*
 * Plays the chosen scenes one after another and leaves in one folder a WAV file for each
 * recording, what sox measures and draws of it, and the figures in figures.txt. Record takes a
 * scene through this: it calls play, saves each recording, writes what judge and the marks give,
 * then hands the saved file to Sox. Time measures how long clips take to prepare. The steps share
 * folder, chosen and figures, and their order matters, since clips made by an earlier step are not
 * counted in a later timing.
 */
using System.Diagnostics;
using System.Globalization;
using Wexlund.Art.Sounds;

// Records scripted scenes of the game to WAV files, with their spectrograms and figures, for people to hear.
// Usage: Wexlund.Listen FOLDER [SCENE...], where a scene is garage, making, engine, drift, nitro, crash, scrape, radio, traffic
// or tracks.
var folder = args.Length > 0 ? args[0] : "artifacts/listen";
// An empty set means that all scenes run. Names must match in case.
var chosen = args.Skip(1).ToHashSet();
Directory.CreateDirectory(folder);
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
using var figures = new StreamWriter(Path.Combine(folder, "figures.txt"));

// The garage comes first, while no clip is made yet, as on a player's first start.
Record(
    "garage",
    () => [ListeningScenes.Garage()],
    garage =>
        [
            ("music begins late, s", Figures.MusicLateness(garage)),
            ("silence added at the hand-over from the intro to the loop, ms", Figures.HandOverGap(garage)),
        ]
);

// What the loading screens wait for where the game is heard, and what is made while the first sounds play.
if (chosen.Count == 0 || chosen.Contains("making"))
{
    // Each timing counts only what is still to be made, so these lines must stay in this order. If
    // making is chosen alone, no garage scene has run before, and the first figure is the loop's
    // whole cost.
    figures.WriteLine($"making the clips, on {Environment.ProcessorCount} cores:");
    Time("the garage's loop, made while its intro plays, if the garage has not been heard", [Music.GarageLoop]);
    Time("the driving scene's, beyond those that the garage made", SoundLibrary.Driving);
    Time("the radio's tracks, made ahead and in the seconds before the radio comes on", Music.Radio);
}

// The sequence is lazy, so one engine is played, judged and written before the next is played.
Record(
    "engine",
    () => ListeningScenes.Engines.Select(kind => ListeningScenes.Engine(kind.Engine, kind.CarId)),
    engine =>
        [
            ("pitch within 6 % of the firing frequency, share", PitchShare(engine)),
            ("on load over off load, dB", Figures.OnLoadOverOffLoad(engine)),
            ("full throttle over idle, dB", Figures.FullThrottleOverIdle(engine)),
            ("above 2 kHz under the whole at full throttle, dB", Figures.TrebleUnderWhole(engine)),
            ("full throttle brighter than a closed throttle, dB", Figures.BrightnessRise(engine)),
            ("idle frequency, Hz", Figures.IdleHertz(engine)),
            ("likeness of two seconds at top speed", Figures.SecondToSecondSameness(engine)),
            ("likeness of the engine's ears at idle", Figures.EngineLikeness(engine, "idle")),
            ("likeness of the engine's ears at full throttle", Figures.EngineLikeness(engine, "top")),
            ("the engine's farthest lean to one ear at full throttle, dB", Figures.EngineLean(engine, "top")),
        ]
);
Record(
    "drift",
    () => [ListeningScenes.Drift()],
    drift =>
        [
            ("squeal band's rise, dB", Figures.SquealRise(drift)),
            ("difference of the ears under their sum in the drift, dB", Figures.DriftWidth(drift)),
        ]
);
Record("nitro", () => [ListeningScenes.Nitro()], _ => []);
Record(
    "crash",
    () => [ListeningScenes.Crash()],
    crash =>
        [
            ("crash over engine, dB", Figures.CrashOverEngine(crash)),
            ("samples over the limiter's knee", Measures.LimiterTouches(crash.Frames("crash"))),
        ]
);
// This shares its scene name with the recording above, so choosing crash runs both. Balance gives
// left over right, and the minus sign turns it round: -4 dB becomes 4 dB for the right.
Record(
    "crash",
    () => [ListeningScenes.CornerCrash()],
    crash => [("right over left in the crash, dB", -Measures.Balance(crash.Frames("crash")))]
);
Record(
    "scrape",
    () => [ListeningScenes.Scrape()],
    scrape =>
        [
            ("right over left in the scrape, dB", -Measures.Balance(Figures.EffectsFrames(scrape, "scrape"))),
            ("the scrape's effects over the engine's effects, dB", Figures.ScrapeRise(scrape)),
        ]
);
Record(
    "radio",
    () => [ListeningScenes.Radio()],
    radio =>
        [
            ("radio over engine at idle, dB", Figures.RadioOverEngine(radio, "idle")),
            ("radio over engine at top speed, dB", Figures.RadioOverEngine(radio, "top")),
        ]
);
Record(
    "traffic",
    () => [ListeningScenes.Traffic()],
    traffic =>
        [
            ("the loudest half second of the world's bus, dB", Figures.LoudestPassing(traffic)),
            ("the world's level, dB", Figures.BusLevel(traffic, "standing", AudioBus.World)),
        ]
);
Record("tracks", () => ListeningScenes.RadioTracks(), _ => []);
return;

// Exactly one kind of engine must fit the recording's name, or Single throws. A pitch counts when
// it is within 6 % of the firing frequency: against 100 Hz, 105 is in (0.05) and 107 is out
// (0.07). With no pitches the share is NaN.
static float PitchShare(SoundRecording engine)
{
    var cylinders = ListeningScenes.Engines.Single(kind => engine.Name == $"engine-{kind.Engine}").Cylinders;
    var pitches = Figures.PitchAgainstRevs(engine, cylinders).ToList();
    Console.WriteLine(string.Join(" ", pitches.Select(pitch => $"{pitch.Firing:0}/{pitch.Heard:0}")));
    return pitches.Count(pitch => MathF.Abs(pitch.Heard / pitch.Firing - 1f) < 0.06f) / (float)pitches.Count;
}

// A scene that is left out costs nothing, because play is only called after the check. If judge
// returns an empty array, as for nitro, the marks still get their lines.
void Record(string scene, Func<IEnumerable<SoundRecording>> play, Func<SoundRecording, (string, float)[]> judge)
{
    if (chosen.Count > 0 && !chosen.Contains(scene))
    {
        return;
    }

    foreach (var recording in play())
    {
        var wave = Path.Combine(folder, recording.Name + ".wav");
        recording.Save(wave);
        if (scene == "traffic")
        {
            var world = Path.Combine(folder, recording.Name + "-world.wav");
            recording.SaveWorld(world);
            LowSpectrogram(world, recording.Name + ", the world alone", Path.ChangeExtension(world, "png"));
        }

        figures.WriteLine(
            $"{recording.Name} ({recording.Seconds:0.0} s, mixed in {recording.MixingCost:0.0} ms a second)"
        );
        foreach (var (name, value) in judge(recording))
        {
            figures.WriteLine($"  {name}: {value:0.00}");
        }

        foreach (var (mark, start, end) in recording.Marks)
        {
            var frames = recording.Frames(mark);
            figures.WriteLine(
                $"  [{mark}] {start:0.00}-{end:0.00} s: level {Measures.Level(frames):0.0} dB, above 2 kHz "
                    + $"{Measures.LevelAbove(frames, 2000f):0.0} dB, peak {Measures.Peak(frames):0.000}, "
                    + $"left over right {Measures.Balance(frames):0.0} dB, likeness of the ears {Measures.Likeness(frames):0.000}"
            );
        }

        // Puts this recording's figures on the disk before sox runs, so that a later failure does
        // not lose them.
        figures.Flush();
        // With -n there is no output file, and stats writes its table to the standard error, which
        // Sox returns. Without sox, the text file holds the message that it is not installed.
        Sox(wave, "-n", "stats")
            .ContinueWith(stats => File.WriteAllText(Path.ChangeExtension(wave, "stats.txt"), stats.Result))
            .Wait();
        Sox(
                wave,
                "-n",
                "spectrogram",
                "-x",
                "1600",
                "-y",
                "513",
                "-t",
                recording.Name,
                "-o",
                Path.ChangeExtension(wave, "png")
            )
            .Wait();

        // Below 4 kHz, where an engine's orders and resonances can be told apart.
        LowSpectrogram(wave, recording.Name, Path.ChangeExtension(wave, "low.png"));
        Console.WriteLine($"{recording.Name}: {recording.Seconds:0.0} s");
    }
}

// ForEach returns when the last clip is ready, so the figure is time on the clock with the cores
// sharing the work, not a sum over the clips.
void Time(string what, IEnumerable<AudioClip> clips)
{
    var making = Stopwatch.StartNew();
    Parallel.ForEach(clips, clip => clip.Prepare());
    figures.WriteLine($"  {what}: {making.Elapsed.TotalSeconds:0.00} s");
}

// Sox applies the effects in the order given. First remix mixes both channels into one, for a
// single panel; then rate resamples to 8 kHz, which can hold nothing above 4 kHz, so the picture's
// height is spent on that range alone.
static void LowSpectrogram(string wave, string title, string picture) =>
    Sox(
            wave,
            "-n",
            "remix",
            "1,2",
            "rate",
            "8k",
            "spectrogram",
            "-x",
            "1600",
            "-y",
            "513",
            "-z",
            "90",
            "-t",
            title,
            "-o",
            picture
        )
        .Wait();

// Sox is not needed for the recordings, only for their figures and pictures.
static async Task<string> Sox(params string[] arguments)
{
    try
    {
        // The arguments go as a list, so a title with spaces stays one argument.
        using var sox = Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardError = true })!;
        // Reading comes before waiting, because sox would block on a full pipe and never exit.
        var output = await sox.StandardError.ReadToEndAsync();
        await sox.WaitForExitAsync();
        return output;
    }
    catch (System.ComponentModel.Win32Exception)
    {
        // Start throws when it cannot find the program. Returning a text instead lets the
        // remaining scenes run.
        return "sox is not installed";
    }
}
