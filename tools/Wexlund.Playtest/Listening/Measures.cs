namespace Wexlund.Playtesting;

/// <summary>Figures of a recording, in decibels against full scale where they are levels.</summary>
public static class Measures
{
    /// <summary>Above it the mixer squeezes the sound, short of clipping.</summary>
    public const float LimiterKnee = 0.75f;

    const float Floor = 1e-6f;

    /// <summary>A clip's frames as the mixer reads them, made now if need be.</summary>
    public static Vector2[] FramesOf(AudioClip clip)
    {
        var samples = clip.Prepare();
        var frames = new Vector2[samples.Length / clip.Channels];
        for (var index = 0; index < frames.Length; index++)
        {
            var (left, right) =
                clip.Channels == 1 ? (samples[index], samples[index]) : (samples[2 * index], samples[2 * index + 1]);
            frames[index] = new Vector2(left, right) / short.MaxValue;
        }

        return frames;
    }

    /// <summary>Where a sound begins in a recording, looked for at the starts of frames.</summary>
    public static int Onset(Vector2[] frames, Vector2[] sound, int step)
    {
        var probe = sound[..Math.Min(sound.Length, SoundRecording.Rate / 5)];
        return Enumerable
            .Range(0, Math.Max((frames.Length - probe.Length) / step, 0))
            .Select(index => index * step)
            .MaxBy(start => Sameness(frames[start..(start + probe.Length)], probe));
    }

    /// <summary>The mean power of both channels.</summary>
    public static float Level(ReadOnlySpan<Vector2> frames)
    {
        var power = 0d;
        foreach (var frame in frames)
        {
            power += (frame.X * frame.X + frame.Y * frame.Y) / 2f;
        }

        return Decibels(power / Math.Max(frames.Length, 1));
    }

    /// <summary>The level of what lies above a frequency, through a steep high-pass filter.</summary>
    public static float LevelAbove(Vector2[] frames, float hertz) =>
        Level(HighPassed(HighPassed(frames, hertz), hertz));

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static float LoudestLevel(Vector2[] frames) =>
        frames.Chunk(SoundRecording.Rate / 10).Where(chunk => chunk.Length > 0).Max(chunk => Level(chunk));

    public static float Peak(Vector2[] frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>How many samples the limiter had to squeeze.</summary>
    public static int LimiterTouches(Vector2[] frames) =>
        frames.Count(frame => MathF.Abs(frame.X) > LimiterKnee || MathF.Abs(frame.Y) > LimiterKnee);

    /// <summary>The longest run of silence, in milliseconds.</summary>
    public static float LongestGap(Vector2[] frames, float below = 1e-4f)
    {
        var (longest, run) = (0, 0);
        foreach (var frame in frames)
        {
            run = MathF.Abs(frame.X) < below && MathF.Abs(frame.Y) < below ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return 1000f * longest / SoundRecording.Rate;
    }

    /// <summary>How much louder the left is than the right.</summary>
    public static float Balance(Vector2[] frames)
    {
        var (left, right) = (0d, 0d);
        foreach (var frame in frames)
        {
            (left, right) = (left + frame.X * frame.X, right + frame.Y * frame.Y);
        }

        return Decibels(left / Math.Max(frames.Length, 1)) - Decibels(right / Math.Max(frames.Length, 1));
    }

    /// <summary>The level of the ears' difference under that of their sum: very low for a sound in the middle.</summary>
    public static float Width(Vector2[] frames) =>
        Level([.. frames.Select(frame => new Vector2(frame.X - frame.Y))])
        - Level([.. frames.Select(frame => new Vector2(frame.X + frame.Y))]);

    /// <summary>From 1 for the same sound in both ears to 0 for two unrelated ones.</summary>
    public static float Likeness(Vector2[] frames)
    {
        var (both, left, right) = (0d, 0d, 0d);
        foreach (var frame in frames)
        {
            (both, left, right) = (both + frame.X * frame.Y, left + frame.X * frame.X, right + frame.Y * frame.Y);
        }

        return (float)(both / Math.Max(Math.Sqrt(left * right), Floor));
    }

    /// <summary>The lowest strong period of the sound, as a frequency, looked for between two bounds.</summary>
    public static float Fundamental(Vector2[] frames, float lowestHertz = 20f, float highestHertz = 400f)
    {
        var mono = frames.Select(frame => frame.X + frame.Y).ToArray();
        var (shortest, longest) = ((int)(SoundRecording.Rate / highestHertz), (int)(SoundRecording.Rate / lowestHertz));
        var strengths = Enumerable
            .Range(shortest, longest - shortest)
            .Select(lag => Autocorrelation(mono, lag))
            .ToArray();
        var strongest = strengths.Max();

        // The first lag that comes close to the strongest, as its multiples are as strong.
        var first = Array.FindIndex(strengths, strength => strength >= strongest - 0.1f * MathF.Abs(strongest));
        while (first + 1 < strengths.Length && strengths[first + 1] > strengths[first])
        {
            first++;
        }

        return SoundRecording.Rate / (float)(shortest + first);
    }

    /// <summary>How alike two stretches of one length are, from 1 for the same to 0 for unrelated.</summary>
    public static float Sameness(Vector2[] one, Vector2[] other)
    {
        var (both, first, second) = (0d, 0d, 0d);
        for (var index = 0; index < Math.Min(one.Length, other.Length); index++)
        {
            var (a, b) = (one[index].X + one[index].Y, other[index].X + other[index].Y);
            (both, first, second) = (both + a * b, first + a * a, second + b * b);
        }

        return (float)(both / Math.Max(Math.Sqrt(first * second), Floor));
    }

    static float Autocorrelation(float[] samples, int lag)
    {
        var (both, power) = (0d, 0d);
        for (var index = 0; index + lag < samples.Length; index++)
        {
            both += samples[index] * samples[index + lag];
            power += samples[index] * samples[index];
        }

        return (float)(both / Math.Max(power, Floor));
    }

    static float Decibels(double power) => 10f * MathF.Log10((float)Math.Max(power, 1e-12));

    /// <summary>A second-order high-pass filter.</summary>
    static Vector2[] HighPassed(Vector2[] frames, float hertz)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * hertz / SoundRecording.Rate);
        var alpha = sine / (2f * 0.7071f);
        var norm = 1f + alpha;
        var (b0, b1, a1, a2) = (
            (1f + cosine) / 2f / norm,
            -(1f + cosine) / norm,
            -2f * cosine / norm,
            (1f - alpha) / norm
        );
        var (x1, x2, y1, y2) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var output = new Vector2[frames.Length];
        for (var index = 0; index < frames.Length; index++)
        {
            var x = frames[index];
            var y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            output[index] = y;
        }

        return output;
    }
}
