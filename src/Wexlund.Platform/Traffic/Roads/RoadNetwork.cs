namespace Wexlund.Platform.Traffic;

/// <summary>The point of a road's centre line that is nearest to some place, and the gap between the two.</summary>
public readonly record struct RoadPoint(Road Road, float Along, float Gap)
{
    public Vector3 Position => Road.Line.PointAt(Along);

    /// <summary>How far the place lies beyond the road's edge. It is negative on the road.</summary>
    public float Clearance => Gap - Road.Kind.HalfWidth;
}

/// <summary>Junctions and the roads between them. It never changes, so runs may share it.</summary>
public sealed class RoadNetwork
{
    readonly Dictionary<string, Junction> junctions;
    readonly Road[] roads;
    readonly Func<Vector2, float> heightAt;

    internal RoadNetwork(
        IReadOnlyDictionary<string, Junction> junctions,
        IEnumerable<Road> roads,
        Func<Vector2, float> heightAt
    ) => (this.junctions, this.roads, this.heightAt) = (new(junctions), [.. roads], heightAt);

    public IReadOnlyCollection<Junction> Junctions => junctions.Values;
    public IReadOnlyList<Road> Roads => roads;

    public Junction this[string name] => junctions[name];

    /// <summary>The road that joins two neighbouring junctions, whichever way it runs.</summary>
    public Road Between(string one, string other) =>
        this[one].Roads.FirstOrDefault(road => road.OtherEnd(this[one]).Name == other)
        ?? throw new ArgumentException($"No road joins {one} and {other}.");

    /// <summary>A pose on the centre line, some share of the way from one junction to its neighbour.</summary>
    public Pose Along(string from, string to, float fraction)
    {
        var line = Between(from, to).LineFrom(this[from]);
        return line.PoseAt(line.Length * fraction);
    }

    /// <summary>The same pose, in the middle of the rightmost lane.</summary>
    public Pose InLane(string from, string to, float fraction) =>
        OnSurface(Along(from, to, fraction).Shifted(Between(from, to).Kind.OuterLaneOffset, 0f, 0f));

    /// <summary>
    /// The point at the height that a road has there. On a hillside, a road's two edges differ in height.
    /// </summary>
    public Vector3 OnSurface(Vector3 point) => point with { Y = heightAt(point.OnMap) };

    public Pose OnSurface(Pose pose) => pose with { Position = OnSurface(pose.Position) };

    public RoadPoint Nearest(Vector3 place, Func<Road, bool>? isWanted = null)
    {
        var best = new RoadPoint(roads[0], 0f, float.MaxValue);
        foreach (var road in roads)
        {
            var bounds = road.Line.Bounds;
            if (bounds.DistanceTo(place with { Y = bounds.Minimum.Y }) < best.Gap && isWanted?.Invoke(road) != false)
            {
                var (along, gap) = road.Line.Nearest(place);
                best = gap < best.Gap ? new(road, along, gap) : best;
            }
        }

        return best;
    }

    /// <summary>The centre line of the shortest lawful way through some junctions, in their order.</summary>
    public Polyline Route(params string[] via) =>
        new(via.Zip(via.Skip(1)).SelectMany(leg => ShortestWay(this[leg.First], this[leg.Second])));

    /// <summary>The centre line of the shortest way between the roads that are nearest to two places.</summary>
    public Polyline Route(Vector3 from, Vector3 to)
    {
        var (start, end) = (Nearest(from), Nearest(to));
        if (ReferenceEquals(start.Road, end.Road))
        {
            return new(start.Road.Line.Between(start.Along, end.Along));
        }

        var ways =
            from exit in WaysOff(start)
            from entry in WaysOff(end)
            select new Polyline([.. exit.Way, .. ShortestWay(exit.End, entry.End), .. entry.Way.Reverse()]);
        return ways.MinBy(way => way.Length)!;
    }

    static (Junction End, IEnumerable<Vector3> Way)[] WaysOff(RoadPoint point) =>
        [
            (point.Road.From, point.Road.Line.Between(point.Along, 0f)),
            (point.Road.To, point.Road.Line.Between(point.Along, point.Road.Line.Length)),
        ];

    static IEnumerable<Vector3> ShortestWay(Junction from, Junction to)
    {
        var arrivals = new Dictionary<Junction, Road?>();
        var frontier = new PriorityQueue<(Junction Junction, Road? By), float>([((from, null), 0f)]);
        while (!arrivals.ContainsKey(to) && frontier.TryDequeue(out var reached, out var distance))
        {
            if (arrivals.TryAdd(reached.Junction, reached.By))
            {
                foreach (var road in reached.Junction.Roads.Where(road => road.MayLeave(reached.Junction)))
                {
                    frontier.Enqueue((road.OtherEnd(reached.Junction), road), distance + road.Line.Length);
                }
            }
        }

        return arrivals.ContainsKey(to) ? WayTo(to) : throw new ArgumentException($"No way leads from {from} to {to}.");

        IEnumerable<Vector3> WayTo(Junction end) =>
            arrivals[end] is { } road
                ? WayTo(road.OtherEnd(end)).Concat(road.LineFrom(road.OtherEnd(end)).Points)
                : [end.Position];
    }
}
