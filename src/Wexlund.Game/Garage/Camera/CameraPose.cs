namespace Wexlund.Game.Garage;

/// <summary>A view of the car. The camera hangs at an offset behind an orbit pivot, which hangs on a centre.</summary>
/// <param name="Angles">The centre's angles in the world.</param>
/// <param name="Position">The centre's place in the world.</param>
public sealed record CameraPose(Vector3 Angles, Vector3 Position)
{
    /// <summary>The angle of the turntable that shows a car's face and flank to the main view.</summary>
    public const float ShowYaw = -36f;

    public static readonly Vector3 Home = new(1.43f, -2.59f, -0.34f);
    public static readonly Vector3 GroupHome = new(0.9f, -2.9f, -0.34f);
    public static readonly Vector3 Tilt = new(4.046132f, 9.045673f, 359.858f);

    public static readonly CameraPose Main = new(new(0.9f, -190f, 0f), Home) { Pivot = Tilt, StandYaw = ShowYaw };

    /// <summary>The orbit pivot's local angles.</summary>
    public Vector3 Pivot { get; init; }

    public Vector3 Offset { get; init; } = new(0f, 0f, -5f);

    /// <summary>A further shift of the camera along its own axes, which brings the part clear of the panels.</summary>
    public Vector3 Framing { get; init; }

    /// <summary>How far the turntable is turned. At 0 the car faces along the world's z axis.</summary>
    public float StandYaw { get; init; }
}
