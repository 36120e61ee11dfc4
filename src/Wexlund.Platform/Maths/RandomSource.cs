namespace Wexlund.Platform.Maths;

/// <summary>Seeded random numbers. The rules draw from the run's; art makes its own from a fixed seed.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random generator = new(seed);

    /// <summary>A whole number from the minimum up to, but not including, the limit.</summary>
    public int Range(int minimum, int limit) => limit <= minimum ? minimum : generator.Next(minimum, limit);

    public float Range(float minimum, float maximum) => float.Lerp(minimum, maximum, generator.NextSingle());

    public bool Chance(float probability) => generator.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
