namespace Wexlund.Art.Racing;

/// <summary>The plan of the race circuit, on level ground. The start line is at the origin, and the cars leave it along z.</summary>
public static class Circuit
{
    public const float Length = 1860f;
    public const float HalfWidth = 7f;

    /// <summary>From the middle of the track to either barrier.</summary>
    public const float BarrierOffset = 14f;

    /// <summary>Metres between two of the <see cref="Stations"/>.</summary>
    public const float Step = 5f;

    // Clockwise. Only their proportions count: the lap is scaled to its length.
    // csharpier-ignore
    static readonly (float X, float Z)[] Corners =
    [
        (0, 0), (0, 120), (0, 215), (60, 280), (145, 255), (175, 170), (235, 125), (320, 165), (395, 140),
        (415, 55), (360, -20), (270, -45), (225, -115), (240, -205), (180, -275), (70, -265), (0, -195), (0, -105),
    ];

    /// <summary>Points of the middle line, evenly spaced, each facing the way of the race.</summary>
    public static IReadOnlyList<Pose> Stations { get; } = Survey();

    /// <summary>A station by a number that may run on round the lap, either way.</summary>
    public static Pose At(int station) => Stations[(station % Stations.Count + Stations.Count) % Stations.Count];

    /// <summary>A point to the right of a station, or to its left when the offset is negative.</summary>
    public static Vector3 Beside(int station, float offset, float height = 0f) =>
        At(station).ToWorld(new(offset, height, 0f));

    /// <summary>The degrees that the track turns to the right at a station.</summary>
    public static float BendAt(int station) =>
        float.DeltaAngle(At(station - 1).Rotation.EulerAngles.Y, At(station + 1).Rotation.EulerAngles.Y) / 2f;

    public static float DistanceFromMiddle(Vector3 point) =>
        Stations.Min(station => Vector3.Distance(station.Position, point.Flat));

    /// <summary>Where a car waits for the start, from 0 for the first place.</summary>
    public static Vector3 GridSlot(int place) => new(place % 2 == 0 ? -3f : 3f, 0f, -6f - 5f * place);

    static Pose[] Survey()
    {
        const int PointsBetweenCorners = 400;
        var line = Enumerable
            .Range(0, Corners.Length * PointsBetweenCorners)
            .Select(index => Smoothed((float)index / PointsBetweenCorners));
        var points = EvenlySpaced([.. line], (int)(Length / Step));
        var scale = Length / LengthOfLoop(points);
        return
        [
            .. points.Select(
                (point, index) =>
                    new Pose(
                        point * scale,
                        Quaternion.LookRotation(Wrapped(points, index + 1) - Wrapped(points, index - 1))
                    )
            ),
        ];
    }

    static Vector3 Smoothed(float corner)
    {
        var index = (int)corner;
        return Splines.CatmullRom(
            Corner(index - 1),
            Corner(index),
            Corner(index + 1),
            Corner(index + 2),
            corner - index
        );

        static Vector3 Corner(int index) => new(Wrapped(Corners, index).X, 0f, Wrapped(Corners, index).Z);
    }

    static Vector3[] EvenlySpaced(Vector3[] loop, int count)
    {
        var spacing = LengthOfLoop(loop) / count;
        var chosen = new List<Vector3>();
        var travelled = 0f;
        for (var index = 0; chosen.Count < count; index++)
        {
            if (travelled >= chosen.Count * spacing)
            {
                chosen.Add(loop[index]);
            }

            travelled += Vector3.Distance(loop[index], Wrapped(loop, index + 1));
        }

        return [.. chosen];
    }

    static float LengthOfLoop(Vector3[] loop) =>
        loop.Select((point, index) => Vector3.Distance(point, Wrapped(loop, index + 1))).Sum();

    static T Wrapped<T>(T[] loop, int index) => loop[(index + loop.Length) % loop.Length];
}
