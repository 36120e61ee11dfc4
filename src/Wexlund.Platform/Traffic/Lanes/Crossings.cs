namespace Wexlund.Platform.Traffic;

/// <summary>Lays the lanes across one junction.</summary>
static class Crossings
{
    const float StraightOn = 30f;
    const float SharpestTurn = 115f;

    /// <summary>In metres a second squared.</summary>
    const float SidewaysPull = 3.6f;

    /// <summary>Cars on crossings that come nearer than this could touch.</summary>
    const float SafeGap = 2.9f;

    const int Steps = 12;

    public static void Lay(IEnumerable<Carriageway> arriving, IEnumerable<Carriageway> leaving)
    {
        List<(Lane From, Lane Crossing)> laid = [];
        foreach (var way in arriving)
        {
            var onward = leaving.Where(other => !ReferenceEquals(other.Road, way.Road)).DefaultIfEmpty(leaving.First());
            foreach (var (index, lane) in way.Lanes.Index())
            {
                var choices = onward.Select(other => Choice.Of(way, index, other)).ToList();
                var best = choices.Min(choice => choice.Awkwardness);
                lane.Exits.AddRange(
                    from choice in choices
                    where choice.Awkwardness == best
                    select Join(lane, choice.Lane, choice.Degrees)
                );
                laid.AddRange(lane.Exits.Select(crossing => (lane, crossing)));
            }
        }

        foreach (var (source, crossing) in laid)
        {
            crossing.Rivals.AddRange(
                from other in laid
                where other.From != source && (Nears(crossing, other.Crossing) || Nears(other.Crossing, crossing))
                select other.Crossing
            );
        }
    }

    static bool Nears(Lane one, Lane other) => one.Line.Points.Any(point => other.Line.Nearest(point).Gap < SafeGap);

    static Lane Join(Lane from, Lane to, float degrees)
    {
        var (start, end) = (from.Line.Points[^1], to.Line.Points[0]);
        var handle = Vector3.Distance(start, end) * 0.42f;
        var leaving = start + from.Line.DirectionAt(from.Length) * handle;
        var arriving = end - to.Line.DirectionAt(0f) * handle;
        var line = new Polyline(
            from step in Enumerable.Range(0, Steps + 1)
            select Splines.Bezier(start, leaving, arriving, end, (float)step / Steps)
        );
        var radius = line.Length / float.DegreesToRadians(MathF.Abs(degrees) + 1f);
        var speedLimit = MathF.Min(MathF.Sqrt(SidewaysPull * radius), to.SpeedLimit);
        return new(line, speedLimit) { IsCrossing = true, Exits = { to } };
    }

    /// <param name="Degrees">Positive to the right.</param>
    /// <param name="Awkwardness">A lane keeps only its least awkward ways on.</param>
    readonly record struct Choice(Lane Lane, float Degrees, int Awkwardness)
    {
        public static Choice Of(Carriageway way, int index, Carriageway onward)
        {
            var (lane, next) = (way.Lanes[index], onward.Lanes[Math.Min(index, onward.Lanes.Count - 1)]);
            var (before, after) = (lane.Line.DirectionAt(lane.Length).Flat, next.Line.DirectionAt(0f).Flat);
            var degrees = Vector3.Angle(before, after) * MathF.CopySign(1f, Vector3.Cross(before, after).Y);
            var isInLaneForIt = degrees switch
            {
                > StraightOn => index == way.Lanes.Count - 1,
                < -StraightOn => index == 0,
                _ => true,
            };

            // On a roundabout every lane must lead off, or its cars would circle for ever.
            var isLawful = isInLaneForIt || way.Road.Kind.IsOneWay || onward.Road.Kind.IsOneWay;
            return new(
                next,
                degrees,
                MathF.Abs(degrees) > SharpestTurn ? 2
                    : isLawful ? 0
                    : 1
            );
        }
    }
}
