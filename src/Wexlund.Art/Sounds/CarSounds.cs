using static Wexlund.Art.Sounds.Clips;
using static Wexlund.Art.Sounds.Signal;
using static Wexlund.Art.Sounds.Strikes;

namespace Wexlund.Art.Sounds;

/// <summary>All that a car sounds like, apart from its <see cref="EngineSound"/>.</summary>
public static class CarSounds
{
    public static readonly AudioClip EngineStart = OneShot("engine start", 1.2f, 0.45f, Ignition);

    public static readonly IReadOnlyList<AudioClip> GearShifts = [GearShift(1), GearShift(2), GearShift(3)];

    /// <summary>
    /// The turbo's whistle at its middle speed: a tone and its octave over the rush of the air, played from half to two
    /// and a half times its pitch as the wheel spins up.
    /// </summary>
    public static readonly AudioClip Turbo = Loop(
        "turbo",
        1f,
        0.25f,
        seconds =>
            Tone(seconds, Waves.Sine, 2000f)
                .With(Tone(seconds, Waves.Sine, 4000f), 0.2f)
                .With(Noise(seconds).BandPass(2200f, 4f), 0.6f)
                .Fluttering(7f, 0.05f)
    );

    public static readonly IReadOnlyList<AudioClip> BlowOffs =
    [
        BlowOff(flutter: 0f),
        BlowOff(flutter: 17f),
        BlowOff(flutter: 24f),
    ];

    public static readonly AudioClip NitroStart = OneShot(
        "nitro start",
        0.8f,
        0.5f,
        seconds =>
            Noise(seconds)
                .Swept(time => 500f + 5000f * MathF.Exp(-time / 0.25f))
                .Struck(0.25f, attack: 0.03f)
                .With(Thud(60f, 0.1f), 0.5f)
    );

    public static readonly AudioClip NitroRoar = Loop(
        "nitro roar",
        2f,
        0.35f,
        seconds => Noise(seconds).LowPass(420f, 1.2f).Fluttering(21f, 0.25f)
    );

    public static readonly AudioClip NitroHiss = Loop(
        "nitro hiss",
        2f,
        0.12f,
        seconds => Noise(seconds, seed: 2).BandPass(3200f, 0.9f)
    );

    public static readonly AudioClip AsphaltSkid = Loop("asphalt skid", 2f, 0.24f, Squeal);

    public static readonly AudioClip GravelSkid = Loop(
        "gravel skid",
        2f,
        0.3f,
        seconds => Crunch(seconds, hertz: 1300f)
    );

    public static readonly AudioClip OffroadRumble = Loop(
        "off-road rumble",
        2f,
        0.45f,
        seconds =>
            Silence(seconds)
                .With(Noise(seconds).LowPass(130f, 1.3f).Fluttering(9f, 0.35f), 1f)
                .With(Crunch(seconds, hertz: 700f), 0.35f)
    );

    public static readonly AudioClip Wind = Loop(
        "wind",
        3f,
        0.25f,
        seconds => Noise(seconds).Swept(time => 620f + 180f * MathF.Sin(MathF.Tau * time / 3f)).HighPass(160f)
    );

    /// <summary>The tyres' tread on the road: a low, grainy rush.</summary>
    public static readonly AudioClip RoadRoar = Loop(
        "road roar",
        2.5f,
        0.3f,
        seconds =>
            Silence(seconds)
                .With(Noise(seconds, seed: 5).LowPass(380f, 1.1f).Fluttering(3.1f, 0.15f), 1f)
                .With(Noise(seconds, seed: 6).BandPass(900f, 1.2f), 0.25f)
    );

    public static readonly AudioClip RimSparks = Loop(
        "rim sparks",
        1.5f,
        0.22f,
        seconds =>
            Silence(seconds).With(Crunch(seconds, hertz: 4200f), 1f).With(Noise(seconds).BandPass(2300f, 14f), 0.6f)
    );

    /// <summary>The body dragged along a wall or a barrier: a rasp of paint and metal on stone, with grit in it.</summary>
    public static readonly AudioClip Scrape = Loop(
        "scrape",
        1.7f,
        0.3f,
        seconds =>
            Silence(seconds)
                .With(Noise(seconds, seed: 11).BandPass(1400f, 0.9f).Fluttering(13f, 0.35f), 1f)
                .With(Noise(seconds, seed: 12).BandPass(420f, 1.1f).Fluttering(7f, 0.4f), 0.5f)
                .With(Crunch(seconds, hertz: 3100f), 0.6f)
    );

    public static readonly IReadOnlyList<AudioClip> Crashes = [Crash(1), Crash(2), Crash(3)];

    public static readonly AudioClip SmallCrash = OneShot(
        "small crash",
        0.45f,
        0.55f,
        seconds =>
            Silence(seconds).With(Thud(85f, 0.05f), 1f).With(Clang(310f, 0.07f), 0.6f).With(Puff(1500f, 0.03f), 0.5f)
    );

    public static readonly AudioClip GlassBreak = OneShot(
        "glass",
        0.9f,
        0.4f,
        seconds => Debris(seconds, pieces: 45, lowestHertz: 2200f, seed: 4).With(Puff(4500f, 0.06f), 3f)
    );

    public static readonly AudioClip TireBlow = OneShot(
        "tire blow",
        0.9f,
        0.7f,
        seconds =>
            Silence(seconds).With(Thud(110f, 0.04f), 1f).With(Puff(900f, 0.025f), 1f).With(Puff(4000f, 0.22f), 0.25f)
    );

    static AudioClip GearShift(int variant) =>
        OneShot(
            $"gear shift {variant}",
            0.2f,
            0.2f,
            seconds =>
                Silence(seconds)
                    .With(Puff(1800f, 0.006f, variant), 0.5f)
                    .With(Thud(80f + 12f * variant, 0.02f), 1f, at: 0.03f + 0.008f * variant)
        );

    static AudioClip BlowOff(float flutter) =>
        OneShot(
            $"blow-off {(int)flutter}",
            0.6f,
            0.22f,
            seconds =>
                Noise(seconds)
                    .HighPass(1500f)
                    .Swept(time => 7000f - 8000f * time)
                    .Fluttering(flutter, 0.9f)
                    .Struck(0.16f, attack: 0.015f)
        );

    /// <summary>
    /// A blow of metal on metal, dense for its first tenth of a second so that it stands over the engine with its
    /// peak still under the limiter.
    /// </summary>
    static AudioClip Crash(int variant) =>
        OneShot(
            $"crash {variant}",
            1f,
            0.68f,
            seconds =>
                Silence(seconds)
                    .With(Thud(48f + 7f * variant, 0.11f), 1f)
                    .With(Crunch(seconds, hertz: 600f + 200f * variant).Struck(0.13f), 1f)
                    .With(Noise(seconds, seed: variant).BandPass(1100f + 300f * variant, 0.7f).Struck(0.09f), 0.8f)
                    .With(Clang(150f + 45f * variant, 0.12f), 0.45f, at: 0.015f)
                    .With(Debris(seconds, pieces: 14, lowestHertz: 900f, seed: variant), 0.25f)
                    .Overdriven(4f)
        );

    /// <summary>The starter motor turns over, and then the engine catches and settles.</summary>
    static Signal Ignition(float seconds) =>
        Silence(seconds)
            .With(
                Tone(0.55f, Waves.Saw, time => 130f + 50f * time)
                    .LowPass(1100f)
                    .Fluttering(11f, 0.8f)
                    .Faded(0.02f, 0.1f),
                0.5f
            )
            .With(
                Tone(0.75f, Waves.Saw, time => 40f + 75f * MathF.Sin(4f * time))
                    .LowPass(380f, 1.8f)
                    .Overdriven(2f)
                    .Faded(0.04f, 0.4f),
                1f,
                at: 0.45f
            );

    /// <summary>Rubber sticks and slips at a few frequencies, none of them steady.</summary>
    static Signal Squeal(float seconds) =>
        Silence(seconds)
            .With(Noise(seconds, seed: 1).BandPass(860f, 45f), 1f)
            .With(Noise(seconds, seed: 2).BandPass(1170f, 50f), 0.7f)
            .With(Noise(seconds, seed: 3).BandPass(1740f, 40f), 0.35f)
            .With(Noise(seconds, seed: 4).BandPass(650f, 0.8f), 0.4f)
            .Overdriven(2f)
            .LowPass(3500f);

    /// <summary>Noise that comes in grains.</summary>
    static Signal Crunch(float seconds, float hertz) =>
        Noise(seconds, seed: (int)hertz).Map((_, sample) => MathF.Pow(sample, 41f)).BandPass(hertz, 0.6f);
}
