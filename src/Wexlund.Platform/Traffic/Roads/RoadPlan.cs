namespace Wexlund.Platform.Traffic;

/// <summary>A point that a road runs through: a junction's name, or a bend's (x, z).</summary>
public readonly record struct Waypoint(string? Junction, Vector2 Bend)
{
    public static implicit operator Waypoint(string junction) => new(junction, default);

    public static implicit operator Waypoint((float X, float Z) bend) => new(null, new(bend.X, bend.Z));
}

/// <summary>Lays out a network: first some junctions, then the roads through them.</summary>
/// <param name="heightAt">The height of the road's surface at some (x, z).</param>
public sealed class RoadPlan(Func<Vector2, float> heightAt)
{
    const float StepMetres = 9f;

    readonly Dictionary<string, Junction> junctions = [];
    readonly List<Road> roads = [];

    /// <summary>The region of the roads that are laid from now on.</summary>
    public string Region { get; set; } = "";

    public RoadPlan Junction(string name, float x, float z)
    {
        junctions.Add(name, new(name, OnSurface(new(x, z))));
        return this;
    }

    /// <summary>Roads that run straight from each waypoint to the next. The first and the last are junctions.</summary>
    public RoadPlan Straight(RoadKind kind, params Waypoint[] way) =>
        Lay(kind, way, (leg, fraction) => Vector2.Lerp(PointOf(way[leg]), PointOf(way[leg + 1]), fraction));

    /// <summary>Roads along one smooth curve, which closes smoothly if it ends where it began.</summary>
    public RoadPlan Curve(RoadKind kind, params Waypoint[] way)
    {
        var points = Array.ConvertAll(way, PointOf);
        var isLoop = way[0] == way[^1];
        return Lay(kind, way, PointOnLeg);

        Vector2 PointOnLeg(int leg, float fraction)
        {
            var handle = Vector2.Distance(points[leg], points[leg + 1]) / 3f;
            var (leaving, arriving) = (
                points[leg] + Tangent(leg) * handle,
                points[leg + 1] - Tangent(leg + 1) * handle
            );
            var middle = Vector2.Lerp(leaving, arriving, fraction);
            return Vector2.Lerp(
                Vector2.Lerp(Vector2.Lerp(points[leg], leaving, fraction), middle, fraction),
                Vector2.Lerp(middle, Vector2.Lerp(arriving, points[leg + 1], fraction), fraction),
                fraction
            );
        }

        Vector2 Tangent(int index)
        {
            var before = index > 0 ? points[index - 1] : points[isLoop ? ^2 : 0];
            var after = index < points.Length - 1 ? points[index + 1] : points[isLoop ? 1 : ^1];
            return Vector2.Normalize(Direction(before, points[index]) + Direction(points[index], after));
        }
    }

    public RoadNetwork Build() => new(junctions, roads, heightAt);

    static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? Vector2.Zero : Vector2.Normalize(to - from);

    RoadPlan Lay(RoadKind kind, Waypoint[] way, Func<int, float, Vector2> pointOnLeg)
    {
        var start = junctions[way[0].Junction!];
        List<Vector3> line = [start.Position];
        for (var leg = 0; leg < way.Length - 1; leg++)
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(PointOf(way[leg]), PointOf(way[leg + 1])) / StepMetres);
            line.AddRange(Enumerable.Range(1, steps).Select(step => OnSurface(pointOnLeg(leg, (float)step / steps))));
            if (way[leg + 1].Junction is { } name)
            {
                var road = new Road(start, junctions[name], kind, new(line), Region) { HeightAt = heightAt };
                roads.Add(road);
                road.From.Join(road);
                road.To.Join(road);
                (start, line) = (road.To, [road.To.Position]);
            }
        }

        return this;
    }

    Vector2 PointOf(Waypoint point) => point.Junction is { } name ? junctions[name].Position.OnMap : point.Bend;

    Vector3 OnSurface(Vector2 point) => point.AtHeight(heightAt(point));
}
