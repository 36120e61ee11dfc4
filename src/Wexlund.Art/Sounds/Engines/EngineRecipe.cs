namespace Wexlund.Art.Sounds;

/// <summary>
/// Makes an engine's sound at one speed and load: the firing pulses through the exhaust's fixed resonances, the intake's
/// roar that comes with each pulse, and the ticking of the valve gear. No two cycles are alike.
/// </summary>
static class EngineRecipe
{
    const float HighestRpm = 7000f;

    /// <summary>
    /// How far into its interval each pulse falls. A loop's seam lies on a whole number of cycles, and often on a
    /// whole or half number of intervals, where a pulse's sharp rise would be a click.
    /// </summary>
    const float SeamClearance = 0.44f;

    /// <param name="load">From 0 for a closed throttle to 1 for a wide open one.</param>
    /// <remarks>
    /// A loop is more than two seconds of samples in each of a dozen layers, and every car's loops are made at each
    /// load; so the layers take turns in one scratch signal, mixed into the sound as each is done, rather than each
    /// leaving its own array to the collector, and the scratch and the pulses are handed on to the next loop as long.
    /// </remarks>
    public static Signal Running(EngineKind kind, float rpm, float load, float seconds, int seed)
    {
        var revs = rpm / HighestRpm;
        var scratch = SpareSamples.Silence(Signal.Count(seconds));
        var pulses = FiringPulses(kind, rpm, load, seconds, seed, turbulence: scratch.Noised(seed + 3));
        var sound = Exhaust(kind, pulses, load, revs, scratch).Peaking(1f);
        var breathing = Following(pulses.LowPass(kind.FiringHertz(rpm) * 1.5f));
        var intake = scratch
            .Noised(seed + 1)
            .BandPass(kind.IntakeHertz * (0.85f + 0.3f * revs), 1.4f)
            .Shaped(breathing);
        sound.With(intake, 0.04f + 0.7f * load * (0.4f + 0.6f * revs));
        sound.With(InductionRoar(kind, breathing, revs, scratch.Noised(seed + 4)), load * (0.25f + 0.9f * revs));
        sound.With(ValveTicks(kind, rpm, seconds, seed + 2, scratch.Silenced()), 0.012f + 0.02f * revs);
        SpareSamples.GiveBack(scratch);
        SpareSamples.GiveBack(pulses);
        return sound;
    }

    /// <summary>
    /// The air rushing through the throttle and the intake's pipes under load, a hiss above the roar that rises with
    /// the revs and fills the top of the spectrum, in bursts with the firings.
    /// </summary>
    static Signal InductionRoar(EngineKind kind, Func<float, float> breathing, float revs, Signal noise) =>
        noise.BandPass(kind.IntakeHertz * 2f + 1500f * revs, 0.9f).Shaped(time => 0.5f + 0.5f * breathing(time));

    /// <summary>A pulse of pressure for every firing, each a little unlike the one before.</summary>
    /// <param name="turbulence">Noise as long as the loop, which the pulses leave low-passed.</param>
    static Signal FiringPulses(EngineKind kind, float rpm, float load, float seconds, int seed, Signal turbulence)
    {
        var random = new RandomSource(seed);
        var strengths = Enumerable
            .Range(0, kind.Cylinders)
            .Select(_ => 1f + random.Range(-kind.Unevenness, kind.Unevenness))
            .ToArray();
        var interval = 60f / rpm * 2f / kind.Cylinders;

        // A lean idle and a closed throttle burn less evenly than a full charge.
        var roughness = 0.05f + 0.12f * (1f - load) + 0.1f * MathF.Max(1f - rpm / 2000f, 0f);
        var decay = interval * (0.3f - 0.18f * load);
        var pulses = SpareSamples.Silence(Signal.Count(seconds)).Samples;
        var turbulent = turbulence.LowPass(2500f).Samples;
        for (var firing = 0; firing * interval < seconds; firing++)
        {
            var cylinder = firing % kind.Cylinders;
            var strength = strengths[cylinder] * (1f + random.Range(-roughness, roughness));
            var at = (firing + SeamClearance + kind.FiringOffsets[cylinder] + random.Range(-0.03f, 0.03f)) * interval;
            var popped = load == 0f && random.Chance(kind.Crackle);
            AddPulse(pulses, at, popped ? 0.0006f : decay, popped ? 2.5f : strength);

            // The burning gas is turbulent, which fills the spectrum between the firing orders.
            AddPulse(pulses, at, decay * 0.7f, strength * (0.5f + 0.5f * load), turbulent);
        }

        return new(pulses);
    }

    /// <param name="carrier">What the pulse shapes, if anything but a steady pressure.</param>
    static void AddPulse(float[] samples, float at, float decay, float strength, float[]? carrier = null)
    {
        const float Attack = 0.00025f;
        var start = Math.Max(Signal.Count(at), 0);
        var length = Signal.Count(6f * decay + Attack);
        for (var index = 0; index < length && start + index < samples.Length; index++)
        {
            var time = index / Signal.Rate;
            var shape = strength * float.Clamp01(time / Attack) * MathF.Exp(-time / decay);
            samples[start + index] += carrier is null ? shape : shape * carrier[start + index];
        }
    }

    /// <summary>The pipes ring at their own lengths, and a harder pull opens up the silencer's top end.</summary>
    /// <param name="scratch">A signal as long as the pulses, which each pipe's ring takes in turn.</param>
    static Signal Exhaust(EngineKind kind, Signal pulses, float load, float revs, Signal scratch)
    {
        var (body, middle, top) = (kind.Resonances[0], kind.Resonances[1], kind.Resonances[2]);
        return SpareSamples
            .Silence(pulses.Samples.Length)
            .With(scratch.CopyOf(pulses).HighPass(25f).LowPass(body, resonance: 1.6f), 1f)
            .With(scratch.CopyOf(pulses).BandPass(middle, 3f), 0.3f + 0.5f * load)
            .With(scratch.CopyOf(pulses).BandPass(top, 4f), 0.08f + 0.5f * load * (0.5f + revs))
            .Overdriven(1.2f + 3f * load)
            .LowPass(700f + 5000f * load * (0.4f + 0.6f * revs) + 800f * revs);
    }

    /// <summary>Small clicks of the valve gear, two a cylinder in every cycle.</summary>
    /// <param name="silence">A silent signal as long as the loop, into which the ticks are made.</param>
    static Signal ValveTicks(EngineKind kind, float rpm, float seconds, int seed, Signal silence)
    {
        var random = new RandomSource(seed);
        var interval = 60f / rpm / kind.Cylinders;
        for (var tick = 0; tick * interval < seconds; tick++)
        {
            AddPulse(
                silence.Samples,
                (tick + SeamClearance + random.Range(-0.05f, 0.05f)) * interval,
                0.0004f,
                random.Range(0.4f, 1f)
            );
        }

        return silence.HighPass(3500f, 1.2f);
    }

    /// <summary>The smoothed size of a signal, as a gain for another.</summary>
    static Func<float, float> Following(Signal signal)
    {
        var peak = MathF.Max(signal.Samples.Max(MathF.Abs), float.Epsilon);
        return time => MathF.Abs(signal.Samples[Math.Min(Signal.Count(time), signal.Samples.Length - 1)]) / peak;
    }
}
