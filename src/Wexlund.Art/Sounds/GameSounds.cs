/*
 * Defines short effects as static clips, each with a name, a length and a recipe that takes the
 * length in seconds and layers tones, noise and strikes into one signal. Beep and Hum hold the
 * shapes that several recipes share, and the three gravity clips are tuned to follow one another.
 */
using static Wexlund.Art.Sounds.Clips;
using static Wexlund.Art.Sounds.Signal;
using static Wexlund.Art.Sounds.Strikes;

namespace Wexlund.Art.Sounds;

/// <summary>The sounds of pickups, zones and missions.</summary>
public static class GameSounds
{
    public static readonly AudioClip Pickup = OneShot(
        "pickup",
        0.55f,
        0.36f,
        seconds => Jingle(seconds, gap: 0.07f, decay: 0.1f, 83, 88)
    );

    public static readonly AudioClip Checkpoint = OneShot(
        "checkpoint",
        0.7f,
        0.4f,
        seconds => Jingle(seconds, gap: 0.06f, decay: 0.13f, 76, 79, 84)
    );

    public static readonly AudioClip CountdownBeep = OneShot("countdown", 0.3f, 0.3f, seconds => Beep(seconds, 72));

    /// <summary>
    /// Twelve semitones above the countdown's 72, so it is the same beep an octave higher, with a
    /// fade-out of 0.4 s rather than 0.15 s.
    /// </summary>
    public static readonly AudioClip Go = OneShot("go", 0.8f, 0.36f, seconds => Beep(seconds, 84));

    /// <summary>
    /// The rising tone starts at 0.1 s and lasts 0.4 s, which just fills the clip; it climbs from
    /// 1800 to 4200 Hz.
    /// </summary>
    public static readonly AudioClip SpeedCaptured = OneShot(
        "speed captured",
        0.5f,
        0.45f,
        seconds =>
            Silence(seconds)
                .With(Puff(2800f, 0.012f), 1f)
                .With(Puff(1700f, 0.02f), 0.8f, at: 0.07f)
                .With(Tone(0.4f, Waves.Sine, time => 1800f + 6000f * time).Faded(0.05f, 0.3f), 0.08f, at: 0.1f)
    );

    public static readonly AudioClip Explosion = OneShot(
        "explosion",
        1.8f,
        0.85f,
        seconds =>
            Silence(seconds)
                .With(Noise(seconds).Swept(time => 120f + 3000f * MathF.Exp(-time / 0.12f)).Struck(0.45f), 1f)
                .With(Thud(42f, 0.25f), 0.8f)
                .Overdriven(2.5f)
    );

    public static readonly AudioClip Boost = OneShot(
        "boost",
        0.9f,
        0.45f,
        seconds =>
            Noise(seconds)
                .Swept(time => 400f + 5000f * time)
                .With(Tone(seconds, Waves.Triangle, time => 160f + 700f * time), 0.12f)
                .Faded(0.08f, 0.6f)
    );

    /// <summary>
    /// Ends at 55 + 61 × 0.9 ≈ 110 Hz, the pitch of GravityLoop, and GravityDown starts from there,
    /// so a change to one pitch needs the others changed too.
    /// </summary>
    public static readonly AudioClip GravityUp = OneShot(
        "gravity up",
        0.9f,
        0.35f,
        seconds => Hum(seconds, time => 55f + 61f * time).Faded(0.2f, 0.05f)
    );

    public static readonly AudioClip GravityLoop = Loop("gravity", 2f, 0.3f, seconds => Hum(seconds, _ => 110f));

    public static readonly AudioClip GravityDown = OneShot(
        "gravity down",
        0.9f,
        0.35f,
        seconds => Hum(seconds, time => 110f - 80f * time).Faded(0.02f, 0.6f)
    );

    static Signal Beep(float seconds, int note) =>
        Tone(seconds, Waves.Square, Waves.Hertz(note)).LowPass(2400f).Faded(0.005f, seconds / 2f);

    /// <summary>
    /// The sine lies 2 Hz above the triangle's third harmonic, so the two beat slowly against each
    /// other.
    /// </summary>
    static Signal Hum(float seconds, Func<float, float> hertzAt) =>
        Tone(seconds, Waves.Triangle, hertzAt)
            .With(Tone(seconds, Waves.Sine, time => 3f * hertzAt(time) + 2f), 0.4f)
            .Fluttering(6f, 0.3f);
}
