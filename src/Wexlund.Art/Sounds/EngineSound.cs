/*
 * Builds engine loops from a train of decaying pulses, one for each firing. The constructor draws
 * a lasting strength for each cylinder, then gives Clips three recipes that differ only in load.
 * Each calls Running, which takes the pulses from FiringPulses, filters copies of them around
 * exhaustHertz and adds noise gated by the same pulses.
 */
namespace Wexlund.Art.Sounds;

/// <summary>The three loops of one kind of engine, made from its firing pulses and the resonances of its exhaust.</summary>
public sealed class EngineSound
{
    /// <summary>The engine speed that the loops have at a pitch of 1.</summary>
    public const float RecordedRpm = 3000f;

    public static readonly EngineSound Four = new("four", cylinders: 4, unevenness: 0.16f, exhaustHertz: 210f);
    public static readonly EngineSound Six = new("six", cylinders: 6, unevenness: 0.22f, exhaustHertz: 170f);
    public static readonly EngineSound Eight = new("eight", cylinders: 8, unevenness: 0.55f, exhaustHertz: 105f);
    public static readonly EngineSound Ten = new("ten", cylinders: 10, unevenness: 0.3f, exhaustHertz: 255f);

    /// <summary>Every cylinder fires once in two turns.</summary>
    const float CycleSeconds = 2f * 60f / RecordedRpm;

    /// <summary>
    /// Two seconds, as a cycle is 2 × 60 / 3000 = 0.04 s. A whole number of cycles lets the
    /// cylinders' pattern of strengths meet itself at the seam.
    /// </summary>
    const float LoopSeconds = 50f * CycleSeconds;

    readonly float[] cylinderStrengths;
    readonly float exhaustHertz;

    // Cylinders that differ are what puts a growl under the firing note.
    EngineSound(string name, int cylinders, float unevenness, float exhaustHertz)
    {
        var random = new RandomSource(cylinders);
        cylinderStrengths = [.. Enumerable.Range(0, cylinders).Select(_ => 1f + random.Range(-unevenness, unevenness))];
        this.exhaustHertz = exhaustHertz;
        OnLoad = Clips.Loop($"{name} on load", LoopSeconds, 0.42f, seconds => Running(seconds, load: 1f));
        OffLoad = Clips.Loop($"{name} off load", LoopSeconds, 0.26f, seconds => Running(seconds, load: 0.3f));
        Idle = Clips.Loop($"{name} idle", LoopSeconds, 0.24f, seconds => Running(seconds, load: 0f));
    }

    public AudioClip OnLoad { get; }
    public AudioClip OffLoad { get; }
    public AudioClip Idle { get; }

    public IReadOnlyList<AudioClip> AllClips => [OnLoad, OffLoad, Idle];

    Signal Running(float seconds, float load)
    {
        var pulses = FiringPulses(seconds);
        var rasp = Signal.Noise(seconds).BandPass(1400f, 0.6f).Shaped(time => pulses.Samples[PulseIndex(pulses, time)]);
        // Load lifts the upper bands, the drive and the last cutoff together: the cutoff goes from
        // 900 Hz at load 0 to 3100 Hz at load 1. Each band starts from a copy, so the raw pulses
        // remain for the next.
        return Signal
            .Silence(seconds)
            .With(pulses.Copy().HighPass(40f).LowPass(exhaustHertz, resonance: 2.2f), 1f)
            .With(pulses.Copy().BandPass(exhaustHertz * 2.6f, 2.5f), 0.25f + 0.35f * load)
            .With(pulses.Copy().BandPass(exhaustHertz * 5.3f, 3f), 0.08f + 0.2f * load)
            .With(rasp, 0.06f + 0.2f * load)
            .Overdriven(1f + 1.6f * load)
            .LowPass(900f + 2200f * load);
    }

    static int PulseIndex(Signal pulses, float time) => Math.Min(Signal.Count(time), pulses.Samples.Length - 1);

    Signal FiringPulses(float seconds)
    {
        var random = new RandomSource(7);
        var interval = CycleSeconds / cylinderStrengths.Length;
        var pulses = Signal.Silence(seconds);
        for (var firing = 0; firing * interval < seconds; firing++)
        {
            var strength = cylinderStrengths[firing % cylinderStrengths.Length] * random.Range(0.88f, 1.12f);
            // With four cylinders the interval is 0.04 / 4 = 0.01 s, so a pulse lasts 0.02 s and
            // its tail runs under the next one.
            var pulse = Signal.Silence(2f * interval).Map((_, _) => 1f).Struck(interval / 4f, attack: 0.0004f);
            // The jitter only delays a pulse, by up to 4% of the interval, so the first cannot
            // start before zero.
            pulses.With(pulse, strength, at: (firing + random.Range(0f, 0.04f)) * interval);
        }

        return pulses;
    }
}
