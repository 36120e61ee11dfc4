namespace Wexlund.Tests.Game.Driving;

/// <summary>Each kind of engine, heard through a full-throttle run and a coast in the mix that the speakers play.</summary>
public sealed class EngineSoundTests
{
    static readonly Dictionary<string, Lazy<SoundRecording>> Recordings = ListeningScenes.Engines.ToDictionary(
        kind => kind.Engine,
        kind => new Lazy<SoundRecording>(() => ListeningScenes.Engine(kind.Engine, kind.CarId))
    );

    public static TheoryData<string> Kinds => [.. ListeningScenes.Engines.Select(kind => kind.Engine)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_open_throttle_is_ten_decibels_louder_than_a_closed_one_and_brighter_and_never_repeats(string engine)
    {
        var recording = Recordings[engine].Value;

        Assert.InRange(Figures.OnLoadOverOffLoad(recording), 10f, 30f);
        Assert.InRange(Figures.FullThrottleOverIdle(recording), 10f, 30f);
        Assert.InRange(Figures.BrightnessRise(recording), 6f, 40f);

        // Under load the intake's roar fills the band above 2 kHz, short of a hiss that drowns the firing.
        Assert.InRange(Figures.TrebleUnderWhole(recording), 6f, 14f);
        Assert.InRange(Figures.SecondToSecondSameness(recording), -1f, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_pitch_is_the_firing_frequency_of_the_revs_through_every_gear(string engine)
    {
        var cylinders = ListeningScenes.Engines.Single(kind => kind.Engine == engine).Cylinders;
        var pitches = Figures.PitchAgainstRevs(Recordings[engine].Value, cylinders).ToList();

        Assert.True(pitches.Count > 10);
        Assert.InRange(
            pitches.Count(pitch => MathF.Abs(pitch.Heard / pitch.Firing - 1f) < 0.06f),
            0.9f * pitches.Count,
            pitches.Count
        );
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_engine_is_heard_a_little_differently_in_each_ear_and_stays_in_the_middle(string engine)
    {
        var recording = Recordings[engine].Value;

        Assert.InRange(Figures.EngineLikeness(recording, "idle"), 0.8f, 0.98f);
        Assert.InRange(Figures.EngineLikeness(recording, "top"), 0.8f, 0.98f);
        Assert.InRange(Figures.EngineLean(recording, "top"), 0f, 2f);
    }

    [Fact]
    public void A_four_idles_at_its_firing_frequency()
    {
        // 900 rpm, with two of the four cylinders firing in each turn.
        Assert.Equal(30f, Figures.IdleHertz(Recordings["four"].Value), tolerance: 1.5f);
    }
}
