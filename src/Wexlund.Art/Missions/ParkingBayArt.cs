using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Missions;

/// <summary>The glowing outline of the bay to park in, and the marks for its wheels. All are for an unlit material.</summary>
public static class ParkingBayArt
{
    public static readonly Vector3 Size = new(3.4f, 2f, 6.4f);
    public static readonly Vector3 WheelMarkSize = new(0.7f, 1.2f, 0.9f);

    /// <summary>The middles of the wheel marks: near enough to each other for the narrowest car to cover them.</summary>
    public static readonly Vector3[] WheelPlaces =
    [
        new(-0.68f, 0f, 1.6f),
        new(0.68f, 0f, 1.6f),
        new(-0.68f, 0f, -1.6f),
        new(0.68f, 0f, -1.6f),
    ];

    public static readonly BayMarker Marker = new("square-parking", Color.Hex(0x4BE08A), Size);
    public static readonly Mesh WaitingWheel = new(
        "wheel mark",
        mesh => DrawWheel(mesh, Color.White.WithAlpha(0.4f), 0.07f)
    );
    public static readonly Mesh TouchedWheel = new("lit wheel mark", mesh => DrawWheel(mesh, Marker.Color, 0.08f));

    static void DrawWheel(MeshBuilder mesh, Color color, float lift) =>
        mesh.Use(color).Top(ConvexPlan.Rectangle(Vector2.Zero, 0.45f, WheelMarkSize.Z).Rounded(0.15f), lift);
}
