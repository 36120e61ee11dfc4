using Wexlund.Art.World;

namespace Wexlund.Playtesting;

/// <summary>Places on the roads where a driver must turn.</summary>
public static class Bends
{
    const float Ahead = 40f;

    /// <summary>The restart point of the outskirts at which the road turns the most in the next 40 m.</summary>
    public static Pose Sharpest() =>
        Places
            .RestartPoints.Select(point => (Point: point, Road: WorldMap.Roads.Nearest(point.Position)))
            .Where(pair =>
                pair.Road.Road.Region == Regions.Outskirts && pair.Road.Along + Ahead < pair.Road.Road.Line.Length
            )
            .MaxBy(pair => Turn(pair.Road.Road.Line, pair.Road.Along))
            .Point;

    static float Turn(Polyline line, float along) =>
        Vector3.Angle(line.PoseAt(along).Forward, line.PoseAt(along + Ahead).Forward);
}
