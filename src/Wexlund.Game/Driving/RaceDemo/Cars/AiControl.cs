/*
 * Steers a computer opponent by feeding its CarEngine steering and one pedal value at each physics
 * step. The aim point beside the target gives the steering, and the gap between wanted and current
 * speed gives the pedal. Caution lowers the wanted speed, and so can a touch: OnCollisionStay
 * leaves a timed state that later steps read. Until a target is set and the start flag is on, the
 * engine gets zeros.
 */
namespace Wexlund.Game.Driving;

/// <summary>What makes an opponent slow down.</summary>
public enum BrakeCondition
{
    /// <summary>
    /// Leaves out the caution for spinning too, though touching a car ahead still halves the wanted
    /// speed.
    /// </summary>
    NeverBrake,
    TargetDirectionDiference,
    TargetDistance,
}

/// <summary>An opponent. It chases its target with some caution, wanders a little, and shies from a car that it touches.</summary>
public sealed class AiControl : Component, ICollisionListener
{
    const float AvoidSeconds = 1f;
    const float SlowdownBehindCar = 0.5f;

    /// <summary>Above this share of the top speed, the way that it moves counts for more than the way that it points.</summary>
    const float RollingShare = 0.1f;

    CarEngine car = null!;
    RigidBody body = null!;
    /// <summary>
    /// Picked once and used as the second noise coordinate, so that opponents with different values
    /// do not wander in step.
    /// </summary>
    float _randomPerlin;
    float _avoidOtherCarTime;
    float _avoidOtherCarSlowdown;
    float _avoidPathOffset;

    public Transform? _target { get; set; }
    public bool _start { get; set; }
    public BrakeCondition _brakeCondition { get; init; } = BrakeCondition.TargetDistance;

    /// <summary>The share of its top speed at which it drives when it is most cautious.</summary>
    public float _cautiousSpeedFactor { get; init; } = 0.05f;

    public float _cautiousMaxAngle { get; init; } = 50f;
    public float _cautiousMaxDistance { get; init; } = 100f;
    public float _cautiousAngularVelocityFactor { get; init; } = 30f;
    public float _steerSensitivity { get; init; } = 0.05f;
    public float _accelSensitivity { get; init; } = 0.04f;
    public float _brakeSensitivity { get; init; } = 1f;
    public float _lateralWanderDistance { get; init; }
    public float _lateralWanderSpeed { get; init; } = 0.1f;
    public float _accelWanderAmount { get; init; } = 0.1f;
    public float _accelWanderSpeed { get; init; } = 0.1f;
    public bool _StopWhenTargetReached { get; init; }
    public float _reachTargetThreshold { get; init; }

    bool IsAvoiding => Time.Elapsed < _avoidOtherCarTime;

    /// <summary>
    /// Also starts the car again after reaching an earlier target has cleared _start.
    /// </summary>
    public void SetTarget(Transform target) => (_target, _start) = (target, true);

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Other.Body?.Owner.Find<CarEngine>() is { } other)
        {
            var toOther = Transform.ToLocalPoint(other.Transform.Position);
            // Renewed for as long as the cars touch, so the avoidance ends one second after the
            // last contact.
            _avoidOtherCarTime = Time.Elapsed + AvoidSeconds;
            _avoidOtherCarSlowdown = toOther.Z > 0f ? SlowdownBehindCar : 1f;
            // A car on the right moves the aim to the target's left, and the other way round. With
            // a wander distance of 0 the path does not shift.
            _avoidPathOffset = toOther.X >= 0f ? -_lateralWanderDistance : _lateralWanderDistance;
        }
    }

    protected override void OnCreate()
    {
        car = Owner.Get<CarEngine>();
        body = Owner.Get<RigidBody>();
        _randomPerlin = Random.Range(0f, 100f);
    }

    protected override void OnPhysicsStep()
    {
        if (_target is null || !_start)
        {
            // The engine keeps the last input it was given, so without these zeros the old pedal
            // would go on driving the car.
            car.GetInput(0f, 0f, 0f);
            return;
        }

        var offset = IsAvoiding ? _avoidPathOffset : (2f * Wander(_lateralWanderSpeed) - 1f) * _lateralWanderDistance;
        var toAim = Transform.ToLocalPoint(_target.Position + _target.Right * offset);
        // Degrees to the aim point, positive to the right. At a sensitivity of 0.05, 10 degrees
        // gives 0.5, and 20 or more gives full lock after the clamp.
        var steering = float.RadiansToDegrees(MathF.Atan2(toAim.X, toAim.Z)) * _steerSensitivity;
        var pedal = Pedal(DesiredSpeed(_target));
        car.GetInput(float.Clamp(steering, -1f, 1f), accel: pedal, footbrake: pedal);
        // Measured to the shifted aim point, not to the target itself. Once cleared, the flag
        // stays off until it is set from outside.
        _start = !(_StopWhenTargetReached && toAim.Length() < _reachTargetThreshold);
    }

    float Wander(float speed) => Perlin.Noise(Time.Elapsed * speed, _randomPerlin);

    /// <summary>
    /// With a top speed of 180 and a caution of 0.6, the factor is 1 - 0.6 * 0.95 = 0.43, so about
    /// 77 is wanted, or 39 just after touching a car ahead.
    /// </summary>
    float DesiredSpeed(Transform target) =>
        car.GetTopSpeed()
        * float.Lerp(1f, _cautiousSpeedFactor, Caution(target))
        * (IsAvoiding ? _avoidOtherCarSlowdown : 1f);

    /// <summary>From 0 to 1.</summary>
    float Caution(Transform target)
    {
        // Spin is scaled to share the angle's range: 1 radian a second becomes 30, which is 0.6 of
        // the default 50.
        var spinning = float.InverseLerp(
            0f,
            _cautiousMaxAngle,
            body.AngularVelocity.Length() * _cautiousAngularVelocityFactor
        );
        var heading = body.Velocity.Length() > car.GetTopSpeed() * RollingShare ? body.Velocity : Transform.Forward;
        return _brakeCondition switch
        {
            BrakeCondition.TargetDirectionDiference => MathF.Max(
                spinning,
                float.InverseLerp(0f, _cautiousMaxAngle, Vector3.Angle(heading, target.Forward))
            ),
            BrakeCondition.TargetDistance => MathF.Max(
                spinning,
                float.InverseLerp(_cautiousMaxDistance, 0f, Vector3.Distance(Transform.Position, target.Position))
            ),
            _ => 0f,
        };
    }

    float Pedal(float desiredSpeed)
    {
        var shortfall = desiredSpeed - car.CurrentSpeed;
        // With the defaults, 10 too slow gives a pedal of 0.4 and 25 gives full throttle, while 1
        // too fast already brakes fully.
        var pedal = float.Clamp(shortfall * (shortfall < 0f ? _brakeSensitivity : _accelSensitivity), -1f, 1f);
        return pedal * (1f - _accelWanderAmount + Wander(_accelWanderSpeed) * _accelWanderAmount);
    }
}
