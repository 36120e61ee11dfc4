namespace Wexlund.Platform.Traffic;

/// <summary>
/// A line that cars follow: along a road, or across a junction. It never changes once its map is laid.
/// </summary>
public sealed class Lane
{
    internal Lane(Polyline line, float speedLimit) => (Line, SpeedLimit) = (line, speedLimit);

    public Polyline Line { get; }
    public float Length => Line.Length;

    /// <summary>In metres a second.</summary>
    public float SpeedLimit { get; }

    /// <summary>
    /// Whether it crosses a junction. Such a lane has one exit, and a car must be given leave to enter it.
    /// </summary>
    public bool IsCrossing { get; internal init; }

    /// <summary>How far before its end the middle of a waiting car stands.</summary>
    internal float StopSetback { get; init; }

    /// <summary>The lane beside it that runs the same way.</summary>
    internal Lane? Neighbour { get; set; }

    internal List<Lane> Exits { get; } = [];

    /// <summary>The crossings that cut or join this one.</summary>
    internal List<Lane> Rivals { get; } = [];
}

/// <summary>A place on a lane.</summary>
readonly record struct LaneSpot(Lane Lane, float Along, Vector3 Position, Vector3 Direction)
{
    public LaneSpot(Lane lane, float along)
        : this(lane, along, lane.Line.PointAt(along), lane.Line.DirectionAt(along)) { }
}
