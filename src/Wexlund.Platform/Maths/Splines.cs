namespace Wexlund.Platform.Maths;

public static class Splines
{
    /// <summary>
    /// A point of the smooth line from <c>from</c> to <c>to</c> that also passes their two neighbours.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float fraction)
    {
        var linear = to - before;
        var quadratic = 2f * before - 5f * from + 4f * to - after;
        var cubic = 3f * (from - to) + after - before;
        return from + 0.5f * fraction * (linear + fraction * (quadratic + fraction * cubic));
    }

    /// <summary>
    /// A point of the curve that leaves its start toward one handle and reaches its end from the other.
    /// </summary>
    public static Vector3 Bezier(Vector3 start, Vector3 leaving, Vector3 arriving, Vector3 end, float fraction)
    {
        var rest = 1f - fraction;
        return rest * rest * (rest * start + 3f * fraction * leaving)
            + fraction * fraction * (3f * rest * arriving + fraction * end);
    }
}
