/*
 * Synthesises the notes and drum hits that Recording mixes into songs. The pitched methods fit the
 * Instrument delegate, so a Line can carry one and Recording.Note calls it with a pitch and a held
 * time; the drums take neither. Each call builds a new signal, which Recording then brings to a
 * peak of its own.
 */
using static Wexlund.Art.Sounds.Signal;

namespace Wexlund.Art.Sounds;

/// <summary>Plays one note, which is held for some seconds and may ring on after them.</summary>
delegate Signal Instrument(float hertz, float seconds);

static class Instruments
{
    /// <summary>
    /// The added 0.25 s equals the fade-out, so the fade begins only when the held time is over.
    /// </summary>
    public static Signal ElectricPiano(float hertz, float seconds) =>
        Modulated(seconds + 0.25f, hertz, ratio: 1f, depth: 1.5f, brightSeconds: 0.35f)
            .Struck(1.3f)
            .Fluttering(4.5f, 0.12f)
            .Faded(0.003f, 0.25f);

    public static Signal Bell(float hertz, float seconds) =>
        Modulated(seconds + 0.7f, hertz, ratio: 4f, depth: 1.1f, brightSeconds: 0.12f)
            .Struck(0.45f)
            .Faded(0.002f, 0.3f);

    public static Signal Pad(float hertz, float seconds) =>
        Chorus(seconds + 0.5f, hertz).LowPass(1300f).Faded(0.25f, 0.6f);

    /// <summary>
    /// The filter falls from 3800 Hz above the note towards the note itself, so its cutoff never
    /// drops below the pitch being played.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds) =>
        Chorus(seconds + 0.15f, hertz)
            .Swept(time => hertz + 3800f * MathF.Exp(-time / 0.07f))
            .Struck(0.3f)
            .Faded(0.003f, 0.15f);

    public static Signal Lead(float hertz, float seconds) =>
        Tone(seconds + 0.08f, Waves.Square, Vibrato(hertz))
            .With(Tone(seconds + 0.08f, Waves.Saw, hertz * 1.003f), 0.7f)
            .LowPass(2100f)
            .Faded(0.015f, 0.1f);

    public static Signal Whistle(float hertz, float seconds) =>
        Tone(seconds + 0.1f, Waves.Triangle, Vibrato(hertz)).Faded(0.04f, 0.14f);

    /// <summary>
    /// The sine joins after the sweep, so the filter's fall from 1960 Hz towards 260 Hz does not
    /// touch it. No tail is added: the fade lies within the held time.
    /// </summary>
    public static Signal FunkBass(float hertz, float seconds) =>
        Tone(seconds, Waves.Saw, hertz)
            .Swept(time => 260f + 1700f * MathF.Exp(-time / 0.06f))
            .With(Tone(seconds, Waves.Sine, hertz), 0.4f)
            .Struck(0.7f)
            .Faded(0.004f, 0.03f);

    public static Signal RoundBass(float hertz, float seconds) =>
        Tone(seconds, Waves.Sine, hertz).Struck(0.9f).Overdriven(2.2f).Faded(0.006f, 0.04f);

    public static Signal Kick() =>
        Strikes.Thud(52f, 0.075f).With(Strikes.Puff(2500f, 0.004f), 0.15f).Overdriven(1.6f).Faded(0.0005f, 0.1f);

    public static Signal Snare() => Strikes.Puff(2400f, 0.055f).Peaking(1f).With(Strikes.Thud(185f, 0.03f), 0.8f);

    public static Signal ClosedHat() => Noise(0.1f).HighPass(7500f).Struck(0.015f, attack: 0.0005f);

    public static Signal OpenHat() => Noise(0.35f).HighPass(7000f).Struck(0.06f);

    /// <summary>A sine bent by another. The bending dies away, so the note starts bright and mellows.</summary>
    static Signal Modulated(float seconds, float hertz, float ratio, float depth, float brightSeconds) =>
        Tone(seconds, Waves.Sine, hertz * ratio)
            .Map((time, bend) => MathF.Sin(MathF.Tau * hertz * time + bend * depth * MathF.Exp(-time / brightSeconds)));

    static Signal Chorus(float seconds, float hertz) =>
        Tone(seconds, Waves.Saw, hertz)
            .With(Tone(seconds, Waves.Saw, hertz * 1.005f), 0.7f)
            .With(Tone(seconds, Waves.Saw, hertz * 0.996f), 0.7f);

    /// <summary>
    /// The pitch is steady for the first 0.1 s, and by 0.4 s it swings 0.7% either way, about 437
    /// to 443 Hz for a 440 Hz note, so short notes stay straight.
    /// </summary>
    static Func<float, float> Vibrato(float hertz) =>
        time => hertz * (1f + 0.007f * float.SmoothStep(0.1f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time));
}
