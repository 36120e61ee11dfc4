namespace Wexlund.Platform.Traffic;

/// <summary>The lanes of some roads, joined across their junctions. It never changes, so runs may share it.</summary>
public sealed class LaneMap
{
    const float SpotSpacing = 24f;

    /// <summary>A car that appears must have this many seconds of lane before it in which to stop.</summary>
    const float SpotMarginSeconds = 2.6f;

    readonly Func<Vector2, float> heightAt;

    /// <param name="roads">At a dead end the cars turn round.</param>
    public LaneMap(IEnumerable<Road> roads)
    {
        heightAt = roads.First().HeightAt;
        Carriageway[] ways =
        [
            .. from road in roads
            from end in (Junction[])[road.From, road.To]
            where road.MayLeave(end)
            select Carriageway.Lay(road, end),
        ];
        var leaving = ways.ToLookup(way => way.From);
        foreach (var arriving in ways.GroupBy(way => way.To))
        {
            Crossings.Lay(arriving, leaving[arriving.Key]);
        }

        Spots =
        [
            .. from lane in ways.SelectMany(way => way.Lanes)
            from along in lane.Line.Stations(SpotSpacing, margin: 6f)
            where lane.Length - along > lane.SpeedLimit * SpotMarginSeconds
            select new LaneSpot(lane, along),
        ];
    }

    /// <summary>Where a car may appear.</summary>
    internal LaneSpot[] Spots { get; }

    /// <summary>The pose of a car that stands on the road's surface, leaning with its slope and its camber.</summary>
    internal Pose Standing(Vector3 place, Vector3 heading)
    {
        var (point, height) = (place.OnMap, heightAt(place.OnMap));
        var up = new Vector3(height - heightAt(point + Vector2.UnitX), 1f, height - heightAt(point + Vector2.UnitY));
        var forward = heading with { Y = -Vector3.Dot(heading.Flat, up) };
        return new(point.AtHeight(height), Quaternion.LookRotation(forward, up));
    }
}
