namespace Wexlund.Game.Driving;

/// <summary>The needles and the steering wheel that the driver's camera sees. Each turns about its own z axis.</summary>
public sealed class RaceDashboard : Component
{
    public const float HighestSpeed = 400f;
    public const float HighestRpm = 2f * CarEngine._autoRPMChangeUp;

    const float WheelTurnRatio = 1.5f;
    const float WheelFollowRate = 2.5f;

    float speedAngle;
    float rpmAngle;

    public required Transform SpeedNeedle { get; init; }
    public required Transform RpmNeedle { get; init; }
    public required Transform steeringWheel { get; init; }

    /// <summary>A needle's angles at nought and at the end of its scale.</summary>
    public required Vector2 SpeedNeedleRotateRange { get; init; }

    public required Vector2 RpmNeedleRotateRange { get; init; }
    public float _NeedleSmoothing { get; init; } = 1f;

    /// <param name="degrees">Of the road wheels, to the right.</param>
    public void TurnWheel(float degrees) =>
        steeringWheel.LocalRotation = Quaternion.Slerp(
            steeringWheel.LocalRotation,
            Quaternion.Euler(0f, 0f, -degrees * WheelTurnRatio),
            WheelFollowRate * Time.Delta
        );

    public void MoveNeedles(float speed, float rpm)
    {
        var follow = Time.Delta * _NeedleSmoothing;
        Move(SpeedNeedle, ref speedAngle, SpeedNeedleRotateRange, speed / HighestSpeed, follow);
        Move(RpmNeedle, ref rpmAngle, RpmNeedleRotateRange, rpm / HighestRpm, follow / 2f);
    }

    protected override void OnCreate() => (speedAngle, rpmAngle) = (SpeedNeedleRotateRange.X, RpmNeedleRotateRange.X);

    static void Move(Transform needle, ref float angle, Vector2 range, float reading, float follow)
    {
        angle = float.LerpClamped(angle, float.LerpClamped(range.X, range.Y, reading), follow);
        needle.LocalEulerAngles = new(0f, 0f, angle);
    }
}
