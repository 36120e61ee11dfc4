namespace Wexlund.Game.Driving;

/// <summary>How the chase camera stands behind one car.</summary>
public sealed class VehicleCameraConfig : Component
{
    public required float distance { get; init; }
    public required float height { get; init; }
}

/// <summary>The chase camera. It falls back as the car pulls, closes in as it brakes, and widens with speed.</summary>
public sealed class VehicleCamera : ChaseCamera
{
    /// <summary>The field of view at a stand and at speed, to which boosts and speed cameras give it back.</summary>
    public const float defMinFOV = 50f;
    public const float defMaxFOV = 58f;

    // In km/h.
    const float WidestAt = 150f;
    const float FirmestYawAt = 40f;
    const float LooksBackBelow = -10f;

    // The shares of a gap that are closed in a second.
    const float SpeedRate = 3f;
    const float FieldOfViewRate = 5f;
    const float StretchRate = 4f;
    const float YawRate = 5f / 1.5f;
    const float GroundedHeightRate = 15f;
    const float FlyingHeightRate = 8f;

    const float StretchPerAcceleration = 1f / 19f;
    const float ShortestStretch = 0.5f;
    const float LongestStretch = 1.7f;
    const float TunedFrameRate = 60f;

    const float LookHeight = 1f;

    /// <summary>Degrees by which it looks over the car, to bring the horizon down to near the middle of the view.</summary>
    const float UpwardTilt = 5f;

    /// <summary>A car that is this far above or below the camera was put there, and is not worth climbing after.</summary>
    const float LongestClimb = 15f;

    /// <summary>Where the camera belongs on the inside anchor and on a cinematic position, and on the hood anchor.</summary>
    public static readonly Vector3 MountOffset = new(0f, 0f, 3f);
    public static readonly Vector3 HoodOffset = new(0f, 0.12f, 1.2f);

    public float TPSDistance = 6f;
    public float TPSHeight = 2f;
    public float TPSMinimumFOV = defMinFOV;
    public float TPSMaximumFOV = defMaxFOV;
    public float targetFieldOfView = defMinFOV;

    /// <summary>The car's forward speed in km/h, smoothed.</summary>
    float speed;

    float totalAcceleration;
    float stretch = 1f;
    float height;

    /// <summary>Shakes the view for as long as it is enabled.</summary>
    public required StoredTween cameraShakeTween { get; init; }

    /// <summary>Sets the field of view to the usual one plus some degrees, at a stand and at speed.</summary>
    public void WidenView(float atStand, float atSpeed) =>
        (TPSMinimumFOV, TPSMaximumFOV) = (defMinFOV + atStand, defMaxFOV + atSpeed);

    protected override void SnapBehind(Vehicle vehicle)
    {
        (totalAcceleration, stretch) = (0f, 1f);
        height = vehicle.Transform.Position.Y + TPSHeight;
        Place(vehicle, vehicle.Transform.EulerAngles.Y);
    }

    // Summed by steps, since a crash would count once or twice as its step happened to fall among the frames.
    protected override void OnPhysicsStep() =>
        totalAcceleration += ((Target as VehicleController)?.acceleration ?? 0f) * Time.Delta * TunedFrameRate;

    protected override void OnLateFrame()
    {
        if (Target is not VehicleController { IsAlive: true } car)
        {
            return;
        }

        var forwardSpeed = Vector3.Dot(car.rigid.Velocity, car.Transform.Forward) * Vehicle.KilometresAnHour;
        speed = Eased(speed, forwardSpeed, SpeedRate);
        cam.FieldOfView = Eased(cam.FieldOfView, targetFieldOfView, FieldOfViewRate);
        totalAcceleration = Eased(totalAcceleration, 0f, rate: 1f);
        var wantedStretch = float.Clamp(
            1f + totalAcceleration * StretchPerAcceleration,
            ShortestStretch,
            LongestStretch
        );
        stretch = Eased(stretch, wantedStretch, StretchRate);
        if (cameraMode == CameraMode.TPS && car.Owner.IsActiveInScene)
        {
            Follow(car);
        }
    }

    void Follow(VehicleController car)
    {
        targetFieldOfView = float.LerpClamped(TPSMinimumFOV, TPSMaximumFOV, MathF.Abs(speed) / WidestAt);
        FollowHeight(car);

        // The yaw is read from the transform, so that the game can turn the camera by writing its rotation.
        var yaw = Transform.EulerAngles.Y;
        var wantedYaw = car.Transform.EulerAngles.Y + (speed < LooksBackBelow ? 180f : 0f);
        var firmness = float.Clamp01(MathF.Abs(speed) / FirmestYawAt);
        Place(car, Eased(yaw, yaw + float.DeltaAngle(yaw, wantedYaw), YawRate * firmness));
        FadeJolt();
    }

    void FollowHeight(VehicleController car)
    {
        var isGrounded = car.carCollision.grounded;
        var slope = car.RearLeftWheelCollider.wheelModel.Position.Y - car.FrontLeftWheelCollider.wheelModel.Position.Y;
        var wanted = car.Transform.Position.Y + TPSHeight + (isGrounded ? slope / 3f * car.direction : 0f);
        height = MathF.Abs(wanted - height) > LongestClimb ? wanted : height;
        height = Eased(height, wanted, isGrounded ? GroundedHeightRate : FlyingHeightRate);
    }

    void Place(Vehicle car, float yaw)
    {
        var behind = car.Transform.Position - Quaternion.Yaw(yaw) * Vector3.Forward * TPSDistance * stretch;
        var subject = car.Transform.Position + Vector3.Up * LookHeight;
        Transform.Position = InSightOf(subject, behind with { Y = height });
        Transform.LookAt(subject);
        Transform.Rotate(pitch: -UpwardTilt, 0f, 0f);
    }

    float Eased(float value, float target, float rate) => float.LerpClamped(value, target, rate * Time.Delta);
}
