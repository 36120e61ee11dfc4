namespace Wexlund.Game.Driving;

/// <summary>A camera that stays where it is put, and watches a car.</summary>
public sealed class StaticCam : Component
{
    public required Transform target { get; init; }
    public bool TrackTarget { get; init; } = true;

    protected override void OnLateFrame()
    {
        if (TrackTarget && target.Position != Transform.Position)
        {
            Transform.LookAt(target.Position);
        }
    }
}

/// <summary>Cuts to whichever post by the track is nearest to the car, and zooms to keep it large.</summary>
public sealed class TracksidePosts : Component
{
    const float FramedMetres = 14f;

    public required Transform Car { get; init; }
    public required Camera Camera { get; init; }
    public required Vector3[] Posts { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var post in Posts)
        {
            if (Vector3.Distance(post, Car.Position) < Vector3.Distance(Transform.Position, Car.Position))
            {
                Transform.Position = post;
            }
        }

        Camera.FieldOfView = float.RadiansToDegrees(
            MathF.Atan2(FramedMetres, Vector3.Distance(Transform.Position, Car.Position))
        );
    }
}

/// <summary>Trails a car, and swings after it in the bends.</summary>
public sealed class RaceChaseCam : Component
{
    public static readonly Vector3 Offset = new(0f, 2.1f, -6f);

    const float SwingRate = 6f;
    const float LookHeight = 1.3f;

    float yaw;

    public required Transform Car { get; init; }

    protected override void OnEnable()
    {
        yaw = Car.EulerAngles.Y;
        Follow();
    }

    protected override void OnLateFrame()
    {
        yaw += float.DeltaAngle(yaw, Car.EulerAngles.Y) * float.Clamp01(SwingRate * Time.Delta);
        Follow();
    }

    void Follow()
    {
        Transform.Position = Car.Position + Quaternion.Yaw(yaw) * Offset;
        Transform.LookAt(Car.Position + Vector3.Up * LookHeight);
    }
}

/// <summary>The view from the driver's seat. The head lags a little behind the car's turns.</summary>
public sealed class DriverCam : Component
{
    const float WidestView = 50f;

    float defaultFOV;

    public required Transform target { get; init; }
    public required CarEngine car { get; init; }
    public required Camera cam { get; init; }
    public float rotationalDamping { get; init; } = 15f;
    public float virtualSensitivy { get; init; } = 1f;

    protected override void OnCreate() => defaultFOV = cam.FieldOfView;

    protected override void OnEnable() => Transform.SetPose(target.Position, target.Rotation);

    // Turned by the frame and not by the physics step, or the view would judder against the car's smooth motion.
    protected override void OnLateFrame()
    {
        var follow = float.Clamp01(rotationalDamping * virtualSensitivy * Time.Delta);
        Transform.SetPose(target.Position, Quaternion.Slerp(Transform.Rotation, target.Rotation, follow));
        cam.FieldOfView = MathF.Min(defaultFOV + car.CurrentSpeed, WidestView);
    }
}

/// <summary>Circles a target, and looks at it.</summary>
public sealed class ArielCam : Component
{
    float orbitAngle;

    public required Transform Target { get; init; }
    public required Vector3 Offset { get; init; }
    public float InitialAngle { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float OrbitSpeed { get; init; }

    protected override void OnCreate() => orbitAngle = InitialAngle;

    protected override void OnLateFrame()
    {
        orbitAngle = float.Repeat(orbitAngle + OrbitSpeed * Time.Delta, 360f);
        Transform.Position = Target.Position + Quaternion.Yaw(orbitAngle) * Offset;
        Transform.LookAt(Target.Position);
    }
}
