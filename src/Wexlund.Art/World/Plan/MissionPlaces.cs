namespace Wexlund.Art.World;

/// <summary>A place for a speed camera.</summary>
/// <param name="Pose">On the centre line, looking the way that the run-up goes.</param>
/// <param name="RunUp">The free road that leads to it, with no turn that needs the brakes.</param>
public sealed record SpeedCameraSpot(Pose Pose, float RoadWidth, Polyline RunUp);

/// <summary>
/// Where missions begin, by their numbers. A starter stands in the middle of its lay-by and faces the road, whose
/// nearest lane lies 12 m ahead of it.
/// </summary>
public static class MissionPlaces
{
    const float LayByWidth = 22f;
    const float LayByDepth = 19f;

    public static readonly IReadOnlyList<Site> TimeTrials =
    [
        LayBy("C4", "C5", 0.55f),
        LayBy("E3", "F3", 0.5f),
        LayBy("Ring E", "Ring NE", 0.25f),
        LayBy("Ring W", "Ring SW", 0.15f),
        LayBy("E1", "D1", 0.5f),
        LayBy("D5", "D6", 0.5f),
        LayBy("Ring S", "Ring SE", 0.2f),
        LayBy("Ring NE", "Ring N", 0.85f),
    ];

    /// <summary>Starters 0 to 7. The rest stand in the harbour.</summary>
    public static readonly IReadOnlyList<Site> Parkour =
    [
        LayBy("D3", "C3", 0.35f),
        LayBy("F5", "E5", 0.25f),
        LayBy("F2", "F3", 0.5f),
        LayBy("C6", "C7", 0.5f),
        LayBy("Ring SE", "Ring E", 0.45f),
        LayBy("Ring NE", "Ring N", 0.3f),
        LayBy("Ring NW", "Ring W", 0.35f),
        LayBy("Ring SW", "Ring S", 0.4f),
    ];

    public static readonly IReadOnlyList<Site> Parking =
    [
        LayBy("A3", "A4", 0.5f),
        LayBy("E4", "E5", 0.5f),
        LayBy("C2", "C1", 0.5f),
        LayBy("G5", "G4", 0.5f),
        LayBy("B5", "B6", 0.5f),
        LayBy("F1", "E1", 0.5f),
        LayBy("D7", "E7", 0.5f),
        LayBy("D2", "D3", 0.5f),
    ];

    public static readonly IReadOnlyList<SpeedCameraSpot> SpeedCameras =
    [
        Camera(0.5f, "Circus E", "G4", "Ring E"),
        Camera(0.55f, "Circus W", "A4", "Ring W"),
        Camera(0.55f, "Circus N", "D7", "Ring N"),
        Camera(0.5f, "A1", "C1", "E1", "F1"),
        Camera(0.85f, "Circus NE", "E5", "G7"),
        Camera(0.5f, "Ring SE", "Ring E", "Ring NE"),
        Camera(0.5f, "Ring NE", "Ring N", "Ring NW"),
        Camera(0.45f, "Ring NW", "Ring W", "Ring SW"),
        Camera(0.5f, "Ring SW", "Ring S", "Ring SE"),
        Camera(0.55f, "Circus SW", "A1", "Ring SW"),
    ];

    public static IEnumerable<Site> LayBys => [.. TimeTrials, .. Parkour, .. Parking];

    internal static Site LayBy(string from, string to, float fraction) =>
        Site.Beside(from, to, fraction, LayByWidth, LayByDepth);

    /// <summary>A camera some share of the way along the last road of a route.</summary>
    static SpeedCameraSpot Camera(float fraction, params string[] via)
    {
        var (route, lastRoad) = (WorldMap.Roads.Route(via), WorldMap.Roads.Between(via[^2], via[^1]));
        var along = route.Length - lastRoad.Line.Length * (1f - fraction);
        return new(route.PoseAt(along), lastRoad.Kind.Width, new(route.Between(0f, along)));
    }
}
