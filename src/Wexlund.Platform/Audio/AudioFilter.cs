/*
 * Filters stereo sound with coefficients worked out once, at construction. They never change and
 * the caller holds the memory, so one filter can serve several sounds if each keeps its own.
 */
namespace Wexlund.Platform.Audio;

/// <summary>A second-order filter. Those with a resonance above 0.707 ring at their cut-off.</summary>
public sealed class AudioFilter
{
    const float FlatResonance = 0.7071f;

    readonly float inputNow;
    readonly float inputBefore;
    readonly float outputBefore;
    readonly float outputEarlier;

    AudioFilter(float cutoffHertz, float resonance, float side)
    {
        // The cut-off as an angle per sample: 11025 Hz is a quarter turn, so sine is 1, cosine 0
        // and, at the flat resonance, inputNow about 0.293.
        var (sine, cosine) = MathF.SinCos(MathF.Tau * cutoffHertz / AudioClip.SampleRate);
        var damping = sine / (2f * resonance);
        inputNow = (1f - side * cosine) / 2f / (1f + damping);
        inputBefore = side * 2f * inputNow;
        outputBefore = -2f * cosine / (1f + damping);
        outputEarlier = (1f - damping) / (1f + damping);
    }

    public static AudioFilter LowPass(float cutoffHertz, float resonance = FlatResonance) =>
        new(cutoffHertz, resonance, side: 1f);

    public static AudioFilter HighPass(float cutoffHertz, float resonance = FlatResonance) =>
        new(cutoffHertz, resonance, side: -1f);

    /// <summary>Filters one frame, left and right. The caller keeps the memory between frames.</summary>
    internal Vector2 Apply(Vector2 input, ref (Vector2 Near, Vector2 Far) memory)
    {
        var output = inputNow * input + memory.Near;
        // Near goes into the next frame and Far into the one after. The right side is evaluated
        // first, so it reads the old Far.
        memory = (inputBefore * input - outputBefore * output + memory.Far, inputNow * input - outputEarlier * output);
        return output;
    }
}
