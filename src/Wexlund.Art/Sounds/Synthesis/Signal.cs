using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Wexlund.Art.Sounds;

/// <summary>A mono sound being made. Each operation changes it in place and returns it, so a recipe is one chain.</summary>
sealed class Signal(float[] samples)
{
    public const float Rate = AudioClip.SampleRate;

    public float[] Samples => samples;
    public float Seconds => samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    public static Signal Noise(float seconds, int seed = 1) => Silence(seconds).Noised(seed);

    /// <summary>Replaces what the signal held by white noise.</summary>
    public Signal Noised(int seed)
    {
        var random = new RandomSource(seed);
        return Map((_, _) => random.Range(-1f, 1f));
    }

    /// <summary>Replaces what the signal held by silence.</summary>
    public Signal Silenced()
    {
        Array.Clear(samples);
        return this;
    }

    /// <summary>Replaces what the signal held by a copy of another as long.</summary>
    public Signal CopyOf(Signal other)
    {
        other.Samples.CopyTo(samples, 0);
        return this;
    }

    public static Signal Tone(float seconds, Waveform wave, float hertz) => Tone(seconds, wave, _ => hertz);

    /// <summary>A tone whose frequency is a function of the time.</summary>
    public static Signal Tone(float seconds, Waveform wave, Func<float, float> hertzAt)
    {
        var phase = 0d;
        return Silence(seconds)
            .Map(
                (time, _) =>
                {
                    var step = hertzAt(time) / Rate;
                    var sample = wave((float)phase, step);
                    phase = (phase + step) % 1d;
                    return sample;
                }
            );
    }

    /// <summary>Replaces each sample by a function of its time and its value.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = change(index / Rate, samples[index]);
        }

        return this;
    }

    public Signal Shaped(Func<float, float> gainAt) => Map((time, sample) => sample * gainAt(time));

    /// <summary>Rises over the attack and then dies away, losing two thirds in each decay time.</summary>
    public Signal Struck(float decay, float attack = 0.002f) =>
        Shaped(time => float.Clamp01(time / attack) * MathF.Exp(-time / decay));

    /// <summary>Rises from silence and falls back to it by its end.</summary>
    public Signal Faded(float attack, float release) =>
        Shaped(time => float.SmoothStep(0f, attack, time) * float.SmoothStep(0f, release, Seconds - time));

    /// <summary>Swells and ebbs some times a second.</summary>
    public Signal Fluttering(float hertz, float depth) =>
        Shaped(time => 1f + depth * MathF.Sin(MathF.Tau * hertz * time));

    public Signal Overdriven(float drive) => Peaking(1f).Map((_, sample) => MathF.Tanh(drive * sample));

    public Signal Peaking(float level) => Scaled(level / MathF.Max(samples.Max(MathF.Abs), float.Epsilon));

    public Signal Scaled(float gain) => Map((_, sample) => sample * gain);

    public Signal LowPass(float hertz, float resonance = 0.7f) => Filtered(new LowPassFilter(hertz / Rate, resonance));

    public Signal HighPass(float hertz, float resonance = 0.7f) =>
        Filtered(new HighPassFilter(hertz / Rate, resonance));

    public Signal BandPass(float hertz, float sharpness) => Filtered(new BandPassFilter(hertz / Rate, sharpness));

    /// <summary>A gentle low-pass filter whose cut-off is a function of the time.</summary>
    public Signal Swept(Func<float, float> hertzAt)
    {
        var (first, second) = (0f, 0f);
        return Map(
            (time, sample) =>
            {
                var follow = float.Clamp01(MathF.Tau * hertzAt(time) / Rate);
                first += (sample - first) * follow;
                return second += (first - second) * follow;
            }
        );
    }

    /// <summary>Mixes in another signal, brought to a peak level. What would run past the end is cut off.</summary>
    public Signal With(Signal other, float level, float at = 0f)
    {
        var start = Count(at);
        var source = other.Peaking(level).Samples;
        for (var index = 0; index < source.Length && start + index < samples.Length; index++)
        {
            samples[start + index] += source[index];
        }

        return this;
    }

    public Signal Copy() => new([.. samples]);

    Signal Filtered(IOnlineFilter filter) => Map((_, sample) => filter.Process(sample));
}
