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
        Measures.Level(engine.Frames("top")) - Measures.Level(engine.Frames("idle"));

    /// <summary>How far the sound above 2 kHz lies under the whole, at full throttle.</summary>
    public static float TrebleUnderWhole(SoundRecording engine)
    {
        var frames = engine.Frames("top");
        return Measures.Level(frames) - Measures.LevelAbove(frames, 2000f);
    }

    /// <summary>The radio's own level over the engine's, where a scene heard both with and without it.</summary>
    public static float RadioOverEngine(SoundRecording radio, string mark)
    {
        var both = Power(Measures.Level(radio.Frames($"{mark} with radio")));
        var engine = Power(Measures.Level(radio.Frames($"{mark} without radio")));
        return Decibels(MathF.Max(both - engine, 1e-12f)) - Decibels(engine);
    }

    /// <summary>The loudest tenth of a second of the crash over the engine before it.</summary>
    public static float CrashOverEngine(SoundRecording crash) =>
        Measures.LoudestLevel(crash.Frames("crash")) - Measures.Level(LastSecond(crash.Frames("engine")));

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

    /// <summary>The longest silence in the garage's music once it has begun, in milliseconds.</summary>
    public static float MusicGap(SoundRecording garage)
    {
        var frames = garage.Frames("music");
        var first = Math.Max(Array.FindIndex(frames, frame => MathF.Abs(frame.X) > 1e-3f), 0);
        return Measures.LongestGap(frames[first..]);
    }

    /// <summary>The engine's frequency at idle.</summary>
    public static float IdleHertz(SoundRecording engine) => Measures.Fundamental(engine.Frames("idle"));

    /// <summary>How alike each two neighbouring seconds at the top speed are.</summary>
    public static float SecondToSecondSameness(SoundRecording engine)
    {
        var frames = engine.Frames("top");
        var second = SoundRecording.Rate;
        return frames.Length < 2 * second ? 1f : Measures.Sameness(frames[..second], frames[second..(2 * second)]);
    }

    static float LevelWhile(SoundRecording recording, Func<CarMoment, bool> condition)
    {
        var frameLength = (int)(SoundRecording.Rate * Playtest.FrameSeconds);
        var all = recording.Frames();
        var chosen = recording
            .Moments.Index()
            .Where(moment => condition(moment.Item))
            .SelectMany(moment => all.Skip(moment.Index * frameLength).Take(frameLength))
            .ToArray();
        return Measures.Level(chosen);
    }

    static Vector2[] LastSecond(Vector2[] frames) => frames[Math.Max(frames.Length - SoundRecording.Rate, 0)..];

    static float Power(float decibels) => MathF.Pow(10f, decibels / 10f);

    static float Decibels(float power) => 10f * MathF.Log10(power);
}
