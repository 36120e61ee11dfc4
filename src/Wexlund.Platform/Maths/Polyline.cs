namespace Wexlund.Platform.Maths;

/// <summary>An immutable line through some points, measured in metres from its start.</summary>
public sealed class Polyline
{
    const float ShortestStep = 0.01f;

    readonly Vector3[] points;
    readonly float[] distances;

    /// <summary>A point that repeats the one before it is left out.</summary>
    public Polyline(IEnumerable<Vector3> through)
    {
        Vector3[] all = [.. through];
        points = [.. all.Where((point, index) => index == 0 || Vector3.Distance(point, all[index - 1]) > ShortestStep)];
        distances = new float[points.Length];
        for (var index = 1; index < points.Length; index++)
        {
            distances[index] = distances[index - 1] + Vector3.Distance(points[index - 1], points[index]);
        }

        Bounds = new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    public IReadOnlyList<Vector3> Points => points;
    public float Length => distances[^1];
    public Bounds Bounds { get; }

    /// <summary>The point so far along it. Beyond either end, that end.</summary>
    public Vector3 PointAt(float distance)
    {
        var step = StepAt(distance);
        var fraction = float.InverseLerp(distances[step], distances[step + 1], distance);
        return Vector3.Lerp(points[step], points[step + 1], fraction);
    }

    public Vector3 DirectionAt(float distance)
    {
        var step = StepAt(distance);
        return (points[step + 1] - points[step]).Normalized;
    }

    /// <summary>An upright pose on the line that looks along it.</summary>
    public Pose PoseAt(float distance) => Pose.Facing(PointAt(distance), DirectionAt(distance));

    /// <summary>How far along it comes nearest to a point, as seen from above, and the gap that is left.</summary>
    public (float Along, float Gap) Nearest(Vector3 point)
    {
        var (along, squaredGap) = (0f, float.MaxValue);
        for (var step = 0; step < points.Length - 1; step++)
        {
            var (run, toPoint) = ((points[step + 1] - points[step]).OnMap, (point - points[step]).OnMap);
            var fraction = float.Clamp01(Vector2.Dot(toPoint, run) / run.LengthSquared());
            var candidate = Vector2.DistanceSquared(toPoint, run * fraction);
            if (candidate < squaredGap)
            {
                (along, squaredGap) = (float.Lerp(distances[step], distances[step + 1], fraction), candidate);
            }
        }

        return (along, MathF.Sqrt(squaredGap));
    }

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The stretch between two distances. It runs backwards when the second is the smaller.</summary>
    public IEnumerable<Vector3> Between(float from, float to) =>
        from > to
            ? Between(to, from).Reverse()
            :
            [
                PointAt(from),
                .. points.Where((_, index) => distances[index] > from && distances[index] < to),
                PointAt(to),
            ];

    /// <summary>The line that runs beside it, some metres to its right.</summary>
    public Polyline Beside(float metres) => new(points.Select((point, index) => point + RightAt(index) * metres));

    /// <summary>The level direction to the right at one of its points, halfway round the bend there.</summary>
    public Vector3 RightAt(int index)
    {
        var arriving = (points[index] - points[Math.Max(index - 1, 0)]).Flat.Normalized;
        var leaving = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Flat.Normalized;
        return Vector3.Cross(Vector3.Up, arriving + leaving).Normalized;
    }

    /// <summary>Distances spread evenly along it, about a spacing apart, that keep a margin from both ends.</summary>
    public IEnumerable<float> Stations(float spacing, float margin = 0f)
    {
        var room = Length - 2f * margin;
        var count = room < 0f ? 0 : Math.Max((int)MathF.Round(room / spacing), 1);
        return Enumerable.Range(0, count).Select(index => margin + room * (index + 0.5f) / count);
    }

    int StepAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
    }
}
