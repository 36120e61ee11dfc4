namespace Wexlund.Game.Driving;

/// <param name="position">On the route.</param>
/// <param name="direction">Along it; of unit length, or zero.</param>
public readonly record struct RoutePoint(Vector3 position, Vector3 direction);

/// <summary>A closed route through waypoints, measured along the straight lines between them.</summary>
public sealed class WaypointManager : Component
{
    const float DirectionStep = 0.1f;

    Vector3[] nodes = [];

    /// <summary>The route's distance at each waypoint, and lastly at the first one again.</summary>
    float[] distances = [0f];

    /// <summary>In driving order; at least two.</summary>
    public required IReadOnlyList<Transform> Waypoints { get; init; }

    /// <summary>Whether the route curves through the waypoints.</summary>
    public bool smoothNodes { get; init; }

    public float Length => distances[^1];

    /// <summary>The position at a distance, which may run on over any number of laps.</summary>
    public Vector3 GetRoutePosition(float dist)
    {
        dist = float.Repeat(dist, Length);
        var found = Array.BinarySearch(distances, dist);
        var from = found >= 0 ? found : ~found - 1;
        var fraction = float.InverseLerp(distances[from], distances[from + 1], dist);
        return smoothNodes
            ? Splines.CatmullRom(Node(from - 1), Node(from), Node(from + 1), Node(from + 2), fraction)
            : Vector3.Lerp(Node(from), Node(from + 1), fraction);
    }

    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist);
        return new(position, (GetRoutePosition(dist + DirectionStep) - position).Normalized);
    }

    protected override void OnCreate()
    {
        nodes = [.. Waypoints.Select(waypoint => waypoint.Position)];
        distances = new float[nodes.Length + 1];
        for (var index = 0; index < nodes.Length; index++)
        {
            distances[index + 1] = distances[index] + Vector3.Distance(Node(index), Node(index + 1));
        }
    }

    Vector3 Node(int index) => nodes[(index + nodes.Length) % nodes.Length];
}
