namespace Wexlund.Platform.Rendering;

/// <summary>One cut across a ribbon.</summary>
/// <param name="IsJoined">Whether the ribbon runs here from the cut before it.</param>
public readonly record struct RibbonPoint(Vector3 Left, Vector3 Right, Color Color, bool IsJoined);

/// <summary>
/// A strip laid on the ground in the world's space, such as a tyre's marks. The oldest part gives way.
/// </summary>
public sealed class Ribbon(int capacity = 256) : Staged<Ribbon>
{
    const float ShortestStep = 0.3f;

    /// <summary>A longer step is a jump to another place, not a skid.</summary>
    const float LongestStep = 8f;

    const float Lift = 0.025f;

    readonly RibbonPoint[] points = new RibbonPoint[capacity];
    int laid;
    Vector3? lastCentre;
    bool isJoined;

    public float Width { get; set; } = 0.26f;
    public int Capacity => capacity;
    public int Count => Math.Min(laid, capacity);

    /// <summary>The points, oldest first.</summary>
    public RibbonPoint this[int index] => points[(laid - Count + index) % capacity];

    /// <summary>
    /// Carries the strip on to a point of the ground. The colour's alpha is the strength of the mark.
    /// </summary>
    public void Extend(Vector3 point, Vector3 groundNormal, Color color)
    {
        var centre = point + groundNormal * Lift;
        if (lastCentre is not { } last || Vector3.Distance(last, centre) > LongestStep)
        {
            (lastCentre, isJoined) = (centre, false);
            return;
        }

        if (Vector3.Distance(last, centre) < ShortestStep)
        {
            return;
        }

        var across = Vector3.Cross(groundNormal, centre - last).Normalized * (Width / 2f);
        if (!isJoined)
        {
            points[laid++ % capacity] = new(last - across, last + across, color.WithAlpha(0f), IsJoined: false);
        }

        points[laid++ % capacity] = new(centre - across, centre + across, color, IsJoined: true);
        (lastCentre, isJoined) = (centre, true);
    }

    /// <summary>Ends the strip. The next point begins a new one.</summary>
    public void Break() => lastCentre = null;

    public void Clear() => (laid, lastCentre) = (0, null);
}
