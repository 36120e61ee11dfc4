/*
 * Joins each lane that arrives at a junction to lanes that leave it, by way of new crossing lanes.
 * Lay rates the ways on with Choice, and Join shapes the ones kept along the curve that Bend
 * places. Only when all the crossings are laid does a second pass compare them and fill in their
 * rivals, which drivers check before they enter. Both passes append to the lanes' lists, so a
 * junction must be laid only once.
 */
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

    // The most metres before the corner at which a turn begins.
    const float LongestRightTurn = 6f;
    const float LongestLeftTurn = 14f;

    const int Steps = 12;

    public static void Lay(IEnumerable<Carriageway> arriving, IEnumerable<Carriageway> leaving)
    {
        List<(Lane From, Lane Crossing)> laid = [];
        foreach (var way in arriving)
        {
            // At a dead end the only way on is back along the same road. First() runs even when
            // there are others, so leaving must not be empty.
            var onward = leaving.Where(other => !ReferenceEquals(other.Road, way.Road)).DefaultIfEmpty(leaving.First());
            foreach (var (index, lane) in way.Lanes.Index())
            {
                var choices = onward.Select(other => Choice.Of(way, index, other)).ToList();
                // Ties are all kept, so each lane gets at least one exit, even where its only way
                // on is an awkward one.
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
            // Crossings from the same lane are left out, as their cars already follow one another.
            // Nears samples only its first line, so asking both ways round keeps rivalry mutual.
            crossing.Rivals.AddRange(
                from other in laid
                where other.From != source && (Nears(crossing, other.Crossing) || Nears(other.Crossing, crossing))
                select other.Crossing
            );
        }
    }

    static bool Nears(Lane one, Lane other) =>
        one.Line.Stations(spacing: 1f).Any(along => other.Line.Nearest(one.Line.PointAt(along)).Gap < SafeGap);

    static Lane Join(Lane from, Lane to, float degrees)
    {
        var (start, end) = (from.Line.PoseAt(from.Length), to.Line.PoseAt(0f));
        var (bendStart, bendEnd) = Bend(start, end, degrees);
        var handle = Vector3.Distance(bendStart, bendEnd) * 0.4f;
        var (leaving, arriving) = (bendStart + start.Forward * handle, bendEnd - end.Forward * handle);
        var bend = new Polyline(
            from step in Enumerable.Range(0, Steps + 1)
            select Splines.Bezier(bendStart, leaving, arriving, bendEnd, (float)step / Steps)
        );
        // Arc length over angle gives the radius; the extra degree avoids dividing by zero on a
        // straight line. A 90 degree bend 9.5 m long has a radius of about 6 m, which allows about
        // 4.6 m/s.
        var radius = bend.Length / float.DegreesToRadians(MathF.Abs(degrees) + 1f);
        var speedLimit = MathF.Min(MathF.Sqrt(SidewaysPull * radius), to.SpeedLimit);
        return new(new([start.Position, .. bend.Points, end.Position]), speedLimit)
        {
            IsCrossing = true,
            Exits = { to },
        };
    }

    /// <summary>
    /// Where a turn begins and ends. In a wide junction a car goes straight first, or it would cut the kerb.
    /// </summary>
    static (Vector3 Start, Vector3 End) Bend(Pose start, Pose end, float degrees)
    {
        var (across, before, after) = ((end.Position - start.Position).OnMap, start.Forward.OnMap, end.Forward.OnMap);
        var sine = Vector2.Cross(before, after);
        // Solves across = before * toCorner + after * fromCorner: the metres from the start to
        // where the two headings meet, and from there to the end.
        var (toCorner, fromCorner) = (Vector2.Cross(across, after) / sine, Vector2.Cross(before, across) / sine);
        if (MathF.Abs(degrees) < StraightOn || toCorner < 1f || fromCorner < 1f)
        {
            return (start.Position, end.Position);
        }

        // With the corner 10 m ahead, a right turn goes straight for 4 m and bends over the last
        // 6. With it 5 m ahead, the share is clamped to 0 and the bend begins at once.
        var longest = degrees > 0f ? LongestRightTurn : LongestLeftTurn;
        return (
            Vector3.Lerp(start.Position, Corner(), MathF.Max(1f - longest / toCorner, 0f)),
            Vector3.Lerp(end.Position, Corner(), MathF.Max(1f - longest / fromCorner, 0f))
        );

        Vector3 Corner() =>
            (start.Position + start.Forward * toCorner) with
            {
                Y = (start.Position.Y + end.Position.Y) / 2f,
            };
    }

    /// <param name="Degrees">Positive to the right.</param>
    /// <param name="Awkwardness">A lane keeps only its least awkward ways on.</param>
    readonly record struct Choice(Lane Lane, float Degrees, int Awkwardness)
    {
        public static Choice Of(Carriageway way, int index, Carriageway onward)
        {
            // A lane keeps its index where it can; surplus lanes on the right share the last lane
            // of a narrower road.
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
            // Sharpness outranks lane choice. A left turn of 90 degrees from the right lane of two
            // scores 1, so it is dropped if another way scores 0.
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
