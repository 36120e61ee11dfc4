namespace Wexlund.Platform.Traffic;

/// <summary>The lanes of a road that run the same way, leftmost first.</summary>
sealed record Carriageway(Road Road, Junction From, IReadOnlyList<Lane> Lanes)
{
    /// <summary>A turn begins this far before the other road's edge, so that it clears the corner.</summary>
    const float TurningRoom = 3f;

    /// <summary>Keeps a waiting car's nose off the pedestrian crossing.</summary>
    const float StopSetback = 8.4f;

    const float ShortestLane = 1f;

    public Junction To => Road.OtherEnd(From);

    public static Carriageway Lay(Road road, Junction from)
    {
        var (line, to) = (road.LineFrom(from), road.OtherEnd(from));
        var (start, end) = (from.ReachAlong(road) + TurningRoom, to.ReachAlong(road) + TurningRoom);
        var squeeze = MathF.Min(1f, (line.Length - ShortestLane) / (start + end));
        var centre = new Polyline(Rounded(Rounded(line)).Between(start * squeeze, line.Length - end * squeeze));
        var speedLimit = road.Kind.SpeedLimit / Vehicle.KilometresAnHour;
        Lane[] lanes =
        [
            .. from index in Enumerable.Range(0, road.Kind.Lanes)
            select new Lane(road.Draped(centre.Beside(road.Kind.LaneOffset(index))), speedLimit)
            {
                StopSetback = road.Kind.IsOneWay ? 0f : StopSetback,
            },
        ];
        for (var index = 0; index < lanes.Length && lanes.Length > 1; index++)
        {
            lanes[index].Neighbour = lanes[index == 0 ? 1 : index - 1];
        }

        return new(road, from, lanes);
    }

    /// <summary>The line with each of its corners cut off.</summary>
    static Polyline Rounded(Polyline line)
    {
        var steps = line.Points.Zip(line.Points.Skip(1));
        var cuts = steps.SelectMany(step =>
            (Vector3[])[Vector3.Lerp(step.First, step.Second, 0.25f), Vector3.Lerp(step.First, step.Second, 0.75f)]
        );
        return new([line.Points[0], .. cuts, line.Points[^1]]);
    }
}
