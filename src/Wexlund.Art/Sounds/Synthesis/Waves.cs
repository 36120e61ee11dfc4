namespace Wexlund.Art.Sounds;

/// <param name="phase">The place in the cycle, from 0 to 1.</param>
/// <param name="step">How far the phase moves in one sample.</param>
delegate float Waveform(float phase, float step);

static class Waves
{
    public static float Sine(float phase, float step) => MathF.Sin(MathF.Tau * phase);

    public static float Triangle(float phase, float step) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f);

    public static float Saw(float phase, float step) => 2f * phase - 1f - EdgeRounding(phase, step);

    public static float Square(float phase, float step) => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step);

    /// <summary>The frequency of a note, by its number of semitones from the A at 440 Hz, which is 69.</summary>
    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    // A sharp edge holds overtones above what the sample rate can carry, which would fold back as a harsh whine.
    static float EdgeRounding(float phase, float step) =>
        phase < step ? -Squared(1f - phase / step)
        : phase > 1f - step ? Squared(1f + (phase - 1f) / step)
        : 0f;

    static float Squared(float value) => value * value;
}
