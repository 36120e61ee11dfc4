using Wexlund.Art.Sounds;

namespace Wexlund.Playtesting;

/// <summary>The figures by which the recordings of <see cref="ListeningScenes"/> are judged, in decibels.</summary>
public static class Figures
{
    /// <summary>Revs above which the engine counts as pulling hard, or coasting from high up.</summary>
    const float HighRpm = 4500f;

    /// <summary>Full throttle high in the revs against a closed throttle at the same revs.</summary>
    public static float OnLoadOverOffLoad(SoundRecording engine) =>
        LevelWhile(engine, moment => moment.Throttle == 1f && moment.Rpm > HighRpm)
        - LevelWhile(engine, moment => moment.Throttle == 0f && moment.Rpm > HighRpm);

    /// <summary>Full throttle at the top of the run against idle.</summary>
    public static float FullThrottleOverIdle(SoundRecording engine) =>
        Measures.Level(engine.EngineFrames("top")) - Measures.Level(engine.EngineFrames("idle"));

    /// <summary>How far the sound above 2 kHz lies under the whole, at full throttle.</summary>
    public static float TrebleUnderWhole(SoundRecording engine)
    {
        var frames = engine.EngineFrames("top");
        return Measures.Level(frames) - Measures.LevelAbove(frames, 2000f);
    }

    /// <summary>
    /// How much brighter full throttle is than a closed throttle from the same speed, once the throttle has settled.
    /// </summary>
    public static float BrightnessRise(SoundRecording engine)
    {
        var (open, closed) = (engine.EngineFrames("top"), engine.EngineFrames("coast")[SoundRecording.Rate..]);
        var openShare = Measures.LevelAbove(open, 2000f) - Measures.Level(open);
        return openShare - (Measures.LevelAbove(closed, 2000f) - Measures.Level(closed));
    }

    /// <summary>
    /// For each quarter second of the full-throttle run in one gear, the firing frequency of its revs and the
    /// frequency heard.
    /// </summary>
    public static IEnumerable<(float Firing, float Heard)> PitchAgainstRevs(SoundRecording engine, int cylinders)
    {
        var frameLength = (int)(SoundRecording.Rate * Playtest.FrameSeconds);
        var all = engine.EngineFrames();
        var (start, end) = engine.Span("pull");
        return engine
            .Moments.Index()
            .Where(moment => moment.Item.Time > start && moment.Item.Time <= end)
            .Chunk(15)
            .Where(chunk =>
                chunk.Length == 15
                && chunk.All(moment => moment.Item.Throttle == 1f && moment.Item.Gear == chunk[0].Item.Gear)
            )
            .Select(chunk =>
            {
                var rpm = chunk.Average(moment => moment.Item.Rpm);
                var firing = rpm / 60f * cylinders / 2f;
                var frames = all[(chunk[0].Index * frameLength)..((chunk[^1].Index + 1) * frameLength)];
                return (firing, Measures.Fundamental(frames, 0.7f * firing, 1.4f * firing));
            });
    }

    /// <summary>The music bus's level over the engine bus's in a stretch, as the mixer's meters showed them.</summary>
    public static float RadioOverEngine(SoundRecording radio, string mark) =>
        BusLevel(radio, mark, AudioBus.Music) - BusLevel(radio, mark, AudioBus.Engine);

    /// <summary>The level of the loudest half second of the world's sound, as the traffic goes by.</summary>
    public static float LoudestPassing(SoundRecording traffic) =>
        traffic.WorldFrames("standing").Chunk(SoundRecording.Rate / 2).Max(chunk => Measures.Level(chunk));

    /// <summary>The level of a bus over a stretch.</summary>
    public static float BusLevel(SoundRecording recording, string mark, AudioBus bus)
    {
        var (start, end) = recording.Span(mark);
        var frameSeconds = Playtest.FrameSeconds;
        var powers = recording
            .BusPowers.Index()
            .Where(frame => frame.Index * frameSeconds >= start && (frame.Index + 1) * frameSeconds <= end + 1e-4f)
            .Select(frame => frame.Item[(int)bus])
            .ToList();
        return Decibels(powers.Count == 0 ? 1e-12f : MathF.Max(powers.Average(), 1e-12f));
    }

    /// <summary>The loudest tenth of a second of the crash over the engine before it.</summary>
    public static float CrashOverEngine(SoundRecording crash) =>
        Measures.LoudestLevel(crash.Frames("crash")) - Measures.Level(LastSecond(crash.EngineFrames("engine")));

    /// <summary>
    /// How far the difference of the ears lies under their sum in a drift, in all but the engine and the world: the
    /// width of the tyres' sound.
    /// </summary>
    public static float DriftWidth(SoundRecording drift) => Measures.Width(EffectsFrames(drift, "drift"));

    /// <summary>How much the car's events, all but the engine and the world, rise as it grinds along a wall.</summary>
    public static float ScrapeRise(SoundRecording scrape) =>
        Measures.Level(EffectsFrames(scrape, "scrape")) - Measures.Level(EffectsFrames(scrape, "engine"));

    /// <summary>What is heard of a stretch but for the engine and the world: the events, the tyres among them.</summary>
    public static Vector2[] EffectsFrames(SoundRecording recording, string mark)
    {
        var (all, engine, world) = (recording.Frames(mark), recording.EngineFrames(mark), recording.WorldFrames(mark));
        return [.. all.Select((frame, index) => frame - engine[index] - world[index])];
    }

    /// <summary>How much the band of tyre squeal rises in a drift.</summary>
    public static float SquealRise(SoundRecording drift) =>
        Measures.LevelAbove(drift.Frames("drift"), 700f) - Measures.LevelAbove(drift.Frames("cruise"), 700f);

    /// <summary>Seconds from the garage's first frame to its first sound.</summary>
    public static float MusicLateness(SoundRecording garage)
    {
        var frames = garage.Frames("music");
        var first = Array.FindIndex(frames, frame => MathF.Abs(frame.X) > 1e-3f);
        return (first < 0 ? frames.Length : first) / (float)SoundRecording.Rate;
    }

    /// <summary>
    /// The silence that the hand-over from the intro to the loop adds to the song, in milliseconds: the longest
    /// silence heard within a tenth of a second of it, less the longest that the song itself has there.
    /// </summary>
    public static float HandOverGap(SoundRecording garage)
    {
        var heard = garage.Frames("music");
        var (intro, loop) = (Measures.FramesOf(Music.GarageIntro), Measures.FramesOf(Music.GarageLoop));
        var frameLength = (int)(SoundRecording.Rate * Playtest.FrameSeconds);
        var handOver = Measures.Onset(heard[..SoundRecording.Rate], intro, frameLength) + intro.Length;
        var around = SoundRecording.Rate / 10;
        Vector2[] song = [.. intro[^around..], .. loop[..around]];
        var window = heard[Math.Max(handOver - around, 0)..Math.Min(handOver + around, heard.Length)];

        // The song at the volume at which it was heard, so that its quietest samples count alike.
        var gain = MathF.Pow(10f, (Measures.Level(window) - Measures.Level(song)) / 20f);
        return Measures.LongestGap(window) - Measures.LongestGap([.. song.Select(frame => frame * gain)]);
    }

    /// <summary>How alike the engine is in the two ears over a stretch, from 1 for one and the same sound.</summary>
    public static float EngineLikeness(SoundRecording engine, string mark) =>
        Measures.Likeness(engine.EngineFrames(mark));

    /// <summary>The farthest that the engine leans to either ear in any quarter second of a stretch.</summary>
    public static float EngineLean(SoundRecording engine, string mark) =>
        engine
            .EngineFrames(mark)
            .Chunk(SoundRecording.Rate / 4)
            .Where(chunk => chunk.Length == SoundRecording.Rate / 4)
            .Max(chunk => MathF.Abs(Measures.Balance(chunk)));

    /// <summary>The engine's frequency at idle.</summary>
    public static float IdleHertz(SoundRecording engine) => Measures.Fundamental(engine.EngineFrames("idle"));

    /// <summary>How alike each two neighbouring seconds at the top speed are.</summary>
    public static float SecondToSecondSameness(SoundRecording engine)
    {
        var frames = engine.EngineFrames("top");
        var second = SoundRecording.Rate;
        return frames.Length < 2 * second ? 1f : Measures.Sameness(frames[..second], frames[second..(2 * second)]);
    }

    /// <summary>The middle of the levels of the frames that meet a condition, so that a passing change counts little.</summary>
    static float LevelWhile(SoundRecording recording, Func<CarMoment, bool> condition)
    {
        var frameLength = (int)(SoundRecording.Rate * Playtest.FrameSeconds);
        var all = recording.EngineFrames();
        var levels = recording
            .Moments.Index()
            .Where(moment => condition(moment.Item))
            .Select(moment => Measures.Level(all.AsSpan(moment.Index * frameLength, frameLength)))
            .Order()
            .ToList();
        return levels.Count == 0 ? float.NaN : levels[levels.Count / 2];
    }

    static Vector2[] LastSecond(Vector2[] frames) => frames[Math.Max(frames.Length - SoundRecording.Rate, 0)..];

    static float Decibels(float power) => 10f * MathF.Log10(power);
}
