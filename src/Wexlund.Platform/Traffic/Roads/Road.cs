namespace Wexlund.Platform.Traffic;

/// <summary>A road's cross-section. Traffic keeps to the right.</summary>
/// <param name="Width">From edge to edge, in metres.</param>
/// <param name="Lanes">In each direction.</param>
/// <param name="SpeedLimit">In km/h.</param>
public sealed record RoadKind(string Name, float Width, int Lanes, float LaneWidth, float SpeedLimit)
{
    public bool IsOneWay { get; init; }
    public bool IsPaved { get; init; } = true;
    public float HalfWidth => Width / 2f;

    /// <summary>How far the middle of a lane lies to the right of the centre line. Lane 0 is the leftmost.</summary>
    public float LaneOffset(int lane) => (lane + 0.5f - (IsOneWay ? Lanes / 2f : 0f)) * LaneWidth;

    public float OuterLaneOffset => LaneOffset(Lanes - 1);
}

/// <summary>The stretch of road between two neighbouring junctions.</summary>
/// <param name="Line">Its centre line on the road's surface, from the middle of one junction to that of the other.</param>
/// <param name="Region">The part of the map that it belongs to.</param>
public sealed record Road(Junction From, Junction To, RoadKind Kind, Polyline Line, string Region)
{
    internal Func<Vector2, float> HeightAt { get; init; } = _ => 0f;

    /// <summary>Where it leaves its first junction's crossing, in metres along its line.</summary>
    public float ClearFrom => From.ReachAlong(this);

    /// <summary>Where it enters its last junction's crossing.</summary>
    public float ClearTo => Line.Length - To.ReachAlong(this);

    public Junction OtherEnd(Junction end) => end == From ? To : From;

    public bool MayLeave(Junction end) => end == From || !Kind.IsOneWay;

    public Polyline LineFrom(Junction end) => end == From ? Line : Line.Reversed();

    /// <summary>
    /// A line beside its centre line, laid on its surface, which may slope from one edge to the other.
    /// </summary>
    public Polyline Draped(Polyline line) => new(line.Points.Select(point => point with { Y = HeightAt(point.OnMap) }));

    public override string ToString() => $"{From} to {To}";
}
