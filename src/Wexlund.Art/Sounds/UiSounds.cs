/*
 * Mixes the short interface sounds out of the struck sounds of Strikes and filtered noise. Each
 * recipe goes to OneShot, which hands it the clip's length as seconds, fades both ends and brings
 * the whole to the given peak, so levels within a recipe only balance its parts. SoundLibrary
 * gathers the public static fields by reflection, single clips and lists alike, so a clip added as
 * one joins its Interface list.
 */
using static Wexlund.Art.Sounds.Clips;
using static Wexlund.Art.Sounds.Signal;
using static Wexlund.Art.Sounds.Strikes;

namespace Wexlund.Art.Sounds;

/// <summary>The sounds of buttons, shops and prizes: short, soft, and all in C major.</summary>
public static class UiSounds
{
    public static readonly AudioClip Click = OneShot(
        "click",
        0.07f,
        0.22f,
        seconds => Silence(seconds).With(Thud(620f, 0.011f), 1f).With(Puff(3000f, 0.003f), 0.3f)
    );

    /// <summary>For picking from a list, and for the pegs of the lucky wheel.</summary>
    public static readonly AudioClip Tick = OneShot(
        "tick",
        0.06f,
        0.16f,
        seconds => Silence(seconds).With(Chime(88, 0.01f), 1f)
    );

    public static readonly AudioClip Purchase = OneShot(
        "purchase",
        1.4f,
        0.4f,
        seconds =>
            Jingle(seconds, gap: 0.09f, decay: 0.25f, 72, 76, 79, 84, 88)
                .With(Debris(0.5f, pieces: 12, lowestHertz: 2600f, seed: 2), 0.5f)
    );

    /// <summary>
    /// The jingle enters at 0.22 s, just before the 0.25 s wrench ends, and is over by 0.87 s.
    /// </summary>
    public static readonly AudioClip Upgrade = OneShot(
        "upgrade",
        0.9f,
        0.36f,
        seconds =>
            Silence(seconds)
                .With(Wrench(0.25f, 34f), 0.7f)
                .With(Jingle(0.65f, gap: 0.07f, decay: 0.13f, 79, 84, 91), 1f, at: 0.22f)
    );

    public static readonly AudioClip Paint = OneShot(
        "paint",
        0.9f,
        0.2f,
        seconds => Noise(seconds).BandPass(5200f, 1.1f).Faded(0.06f, 0.45f)
    );

    /// <summary>
    /// The rate also tunes the closing clang, at 15 times its value: 420, 525 and 630 Hz.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> InstallPart = [Install(28f), Install(35f), Install(42f)];

    /// <summary>
    /// The ninth note starts at 8 * 0.075 = 0.6 s and would ring for 2.16 s; With cuts it at the
    /// clip's end, under OneShot's fade.
    /// </summary>
    public static readonly AudioClip Prize = OneShot(
        "prize",
        2f,
        0.42f,
        seconds => Jingle(seconds, gap: 0.075f, decay: 0.36f, 60, 67, 72, 76, 79, 84, 88, 91, 96)
    );

    static AudioClip Install(float blowsPerSecond) =>
        OneShot(
            $"install {(int)blowsPerSecond}",
            0.7f,
            0.32f,
            seconds =>
                Silence(seconds)
                    .With(Wrench(0.4f, blowsPerSecond), 1f)
                    .With(Clang(15f * blowsPerSecond, 0.05f), 0.8f, at: 0.4f)
        );

    /// <summary>An air wrench: a motor's whirr with a rattle of blows.</summary>
    static Signal Wrench(float seconds, float blowsPerSecond) =>
        Noise(seconds)
            .BandPass(1900f, 1.5f)
            .Shaped(time => MathF.Exp(-5f * (time * blowsPerSecond % 1f)))
            .With(Tone(seconds, Waves.Saw, time => 420f + 700f * time).LowPass(1800f), 0.08f)
            .Faded(0.01f, 0.05f);
}
