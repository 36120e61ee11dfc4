namespace Wexlund.Art.Sounds;

/// <summary>Finishes recipes into clips: at a set level, with no offset, and with no click at either end.</summary>
static class Clips
{
    const float LowestHertz = 25f;
    const float SettlingSeconds = 0.25f;
    const float SeamSeconds = 0.05f;
    const float HighestPeak = 0.9f;

    public static AudioClip OneShot(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(
            name,
            seconds,
            channels: 1,
            () => recipe(seconds).HighPass(LowestHertz).Faded(0.001f, seconds / 8f).Peaking(peak).Samples
        );

    /// <summary>The recipe is asked for more than the length, so that its filters settle and its end can overlap.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(
            name,
            seconds,
            channels: 1,
            () =>
                Joined(recipe(SettlingSeconds + seconds + 2f * SeamSeconds).HighPass(LowestHertz), seconds)
                    .Peaking(peak)
                    .Samples
        );

    /// <summary>
    /// A loop brought to a loudness, the root of its mean power, rather than to a peak; but no louder than its peak
    /// allows.
    /// </summary>
    public static AudioClip LoudLoop(string name, float seconds, float loudness, Func<float, Signal> recipe) =>
        new(
            name,
            seconds,
            channels: 1,
            () =>
            {
                var made = recipe(SettlingSeconds + seconds + 2f * SeamSeconds);
                var loop = Joined(made.HighPass(LowestHertz), seconds);
                SpareSamples.GiveBack(made);
                var power = loop.Samples.Average(sample => sample * sample);
                var peak = loop.Samples.Max(MathF.Abs);
                var gain = MathF.Min(loudness / MathF.Sqrt(power), HighestPeak / peak);
                return loop.Scaled(float.IsFinite(gain) ? gain : 0f).Samples;
            }
        );

    static Signal Joined(Signal signal, float seconds)
    {
        var settled = signal.Samples.AsSpan(Signal.Count(SettlingSeconds));
        var loop = settled[..Signal.Count(seconds)].ToArray();
        var seam = Signal.Count(SeamSeconds);
        for (var index = 0; index < seam; index++)
        {
            loop[index] = float.Lerp(settled[loop.Length + index], loop[index], (float)index / seam);
        }

        return new(loop);
    }
}
