namespace Wexlund.Game.Driving;

/// <summary>The minimap's camera. It looks down on a chart of the world, with the way ahead at the top.</summary>
public sealed class GpsCam : Component
{
    // Metres from the middle of the minimap to its rim.
    const float RangeAtRest = 170f;
    const float RangeAtSpeed = 270f;

    const float FullSpeed = 160f;
    const float ZoomRate = 1.2f;

    public required Material MiniMapMaterial { get; init; }
    public Color MiniMapOnColor { get; init; } = Color.White;
    public Color MiniMapOffColor { get; init; } = Color.Black;
    public required Camera camera { get; init; }

    /// <summary>What the map is centred on and turned by.</summary>
    public Transform? mapTarget { get; set; }

    /// <summary>Where a place lies on the minimap, whose rim is 1 from its middle.</summary>
    public Vector2 Locate(Vector3 place) => Transform.ToLocalPoint(place).OnMap / camera.OrthographicSize;

    protected override void OnEnable() =>
        (MiniMapMaterial.Color, camera.OrthographicSize) = (MiniMapOnColor, RangeAtRest);

    protected override void OnDisable() => MiniMapMaterial.Color = MiniMapOffColor;

    protected override void OnLateFrame()
    {
        if (mapTarget is null)
        {
            return;
        }

        // The rig stays level, or the map would tilt with every bump.
        Transform.SetPose(mapTarget.Position.Flat, Quaternion.Yaw(mapTarget.EulerAngles.Y));
        var range = float.LerpClamped(RangeAtRest, RangeAtSpeed, TheManager.vehicle_controller.speed / FullSpeed);
        camera.OrthographicSize = float.LerpClamped(camera.OrthographicSize, range, ZoomRate * Time.Delta);
    }
}
