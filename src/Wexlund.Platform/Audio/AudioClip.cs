namespace Wexlund.Platform.Audio;

/// <summary>
/// An immutable sound, which any number of runs may share. It is synthesised on another thread when it is first
/// heard, so a run with no speakers never pays for it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<short[]>> samples;

    /// <param name="name">What the clip is called.</param>
    /// <param name="seconds">Its length, which is known without making it.</param>
    /// <param name="channels">1, or 2 for left and right in turn.</param>
    /// <param name="synthesise">Makes the samples, each from -1 to 1.</param>
    public AudioClip(string name, float seconds, int channels, Func<float[]> synthesise)
    {
        Name = name;
        Seconds = seconds;
        Channels = channels;
        samples = new(() => Task.Run(() => Array.ConvertAll(synthesise(), Quantise)));
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }

    /// <summary>The samples, or null while they are still being made or not yet begun. Asking does not begin them.</summary>
    internal short[]? ReadySamples =>
        samples.IsValueCreated && samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    /// <summary>Begins to make the samples on another thread, unless that has begun already.</summary>
    public void BeginMaking() => _ = samples.Value;

    /// <summary>Makes the samples now if need be.</summary>
    public ReadOnlySpan<short> Prepare() => samples.Value.GetAwaiter().GetResult();

    static short Quantise(float sample) => (short)MathF.Round(float.Clamp(sample, -1f, 1f) * short.MaxValue);
}
