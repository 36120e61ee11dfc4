namespace Wexlund.Platform.Maths;

/// <summary>A smooth line through keys. It never overshoots them, and stays level beyond the first and last.</summary>
public sealed class Curve
{
    readonly (float At, float Value)[] keys;
    readonly float[] slopes;

    /// <param name="keys">At least one, in rising order of <c>At</c>.</param>
    public Curve(params (float At, float Value)[] keys)
    {
        this.keys = keys;
        slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAtKey)];
    }

    public float Evaluate(float at)
    {
        if (at <= keys[0].At || keys.Length == 1)
        {
            return keys[0].Value;
        }

        for (var next = 1; next < keys.Length; next++)
        {
            if (at < keys[next].At)
            {
                return Interpolate(next - 1, at);
            }
        }

        return keys[^1].Value;
    }

    float Interpolate(int segment, float at)
    {
        var (from, to) = (keys[segment], keys[segment + 1]);
        var width = to.At - from.At;
        var done = (at - from.At) / width;
        var left = 1f - done;
        var bend = width * done * left * (slopes[segment] * left - slopes[segment + 1] * done);
        return float.Lerp(from.Value, to.Value, float.SmoothStep(0f, 1f, done)) + bend;
    }

    // The harmonic mean of the neighbouring gradients is what keeps the cubic from overshooting.
    float SlopeAtKey(int index)
    {
        if (keys.Length == 1)
        {
            return 0f;
        }

        var before = Gradient(Math.Max(index - 1, 0));
        var after = Gradient(Math.Min(index, keys.Length - 2));
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    float Gradient(int segment) =>
        (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].At - keys[segment].At);
}
