namespace Wexlund.Platform.Traffic;

/// <summary>A named point where roads meet or end.</summary>
public sealed class Junction(string name, Vector3 position)
{
    /// <summary>Roads that part at more than this many degrees are one road going on.</summary>
    const float StraightOn = 150f;

    readonly List<Road> roads = [];

    public string Name => name;
    public Vector3 Position => position;
    public IReadOnlyList<Road> Roads => roads;

    /// <summary>The level direction in which a road runs away from here.</summary>
    public Vector3 Heading(Road road) =>
        (road.From == this ? road.Line.DirectionAt(0f) : -road.Line.DirectionAt(road.Line.Length)).Flat.Normalized;

    /// <summary>How far one of its roads runs before it is clear of all the others.</summary>
    public float ReachAlong(Road road)
    {
        var reach = 0f;
        foreach (var other in roads)
        {
            var angle = Vector3.Angle(Heading(road), Heading(other));
            if (!ReferenceEquals(other, road) && angle < StraightOn)
            {
                var (sine, cosine) = float.SinCos(float.DegreesToRadians(angle));
                reach = MathF.Max(reach, (other.Kind.HalfWidth + road.Kind.HalfWidth * cosine) / sine);
            }
        }

        return reach;
    }

    public override string ToString() => name;

    internal void Join(Road road) => roads.Add(road);
}
