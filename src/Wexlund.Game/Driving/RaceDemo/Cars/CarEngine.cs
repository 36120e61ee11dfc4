/*
 * Holds the car's settings, takes the driver's input and runs the physics step for a four-wheeled
 * car. GetInput stores the pedal, steers the front wheels and updates lights and tyre effects,
 * while OnPhysicsStep smooths the throttle and then applies friction, resistance and torques
 * before reading the wheels back. Input lasts until the next GetInput call, so a driver component
 * must keep sending it. OnFrame only moves the wheel models to where the colliders are.
 */
namespace Wexlund.Game.Driving;

public enum SpeedType
{
    MPH,
    KPH,
}

/// <summary>One corner of a race car.</summary>
/// <param name="Collider">What it stands on.</param>
/// <param name="Model">What spins and steers.</param>
/// <param name="Effects">Its smoke, marks and squeal.</param>
public sealed record RaceWheel(WheelCollider Collider, Transform Model, TyreEffects Effects);

/// <summary>The race demo's simple car: four driven wheels and an automatic gearbox.</summary>
public sealed partial class CarEngine : Component
{
    // The instruments flatter: the true factors are 2.2369363 and 3.6.
    const float ShownMilesPerHour = 3.2369363f;
    const float ShownKilometresPerHour = 4.6f;

    const float SteeringLockLimit = 30f;
    const float FullLockSpeed = 10f;
    const float RestingRpm = 0.01f;
    const float WheelMass = 150f;
    const float WheelDampingRate = 1.25f;

    RigidBody body = null!;

    /// <summary>Front right, front left, rear right, rear left.</summary>
    public required RaceWheel[] Wheels { get; init; }

    public required Transform _centerOfMass { get; init; }
    public required SceneObject brakeEffects { get; init; }
    public required SceneObject reverseEffect { get; init; }

    /// <summary>The working instruments, in the one car that can be seen from inside.</summary>
    public RaceDashboard? Dashboard { get; init; }

    public bool _isPlayer { get; init; }
    /// <summary>
    /// On the same scale as CurrentSpeed. AiControl works out its wanted speed from it.
    /// </summary>
    public float _topSpeed { get; init; } = 180f;
    public float _maximumTurn { get; init; } = 30f;
    public float _suspensionRange { get; init; } = 0.025f;
    public float _suspensionDamper { get; init; } = 350f;
    public float _suspensionTarget { get; init; } = 0.5f;
    public float _suspensionSpringFront { get; init; } = 9250f;
    public float _suspensionSpringRear { get; init; } = 2250f;
    public SpeedType speedType { get; set; } = SpeedType.KPH;

    /// <summary>While this is false the engine revs, but the car is neither driven nor braked.</summary>
    public bool _start { get; set; } = true;

    /// <summary>Whether the driver's camera is in use.</summary>
    public bool interiorActive { get; set; }

    /// <summary>
    /// A copy of speedType taken by CapSpeed, so a later change of unit shows on the needles only
    /// after CapSpeed is called again.
    /// </summary>
    public bool speedTypeMPH { get; private set; }
    public float BrakeInput { get; private set; }

    /// <summary>
    /// Stays in shown miles an hour whatever unit is chosen. It has no sign and counts sideways
    /// sliding, unlike GetCurrentMPS, which is negative when the car rolls back.
    /// </summary>
    public float CurrentSpeed => body.Velocity.Length() * ShownMilesPerHour;

    public float GetCurrentMPS() => Vector3.Dot(body.Velocity, Transform.Forward);

    public float GetCurrentMPH() => GetCurrentMPS() * ShownMilesPerHour;

    public float GetCurrentKPH() => GetCurrentMPS() * ShownKilometresPerHour;

    public float GetTopSpeed() => _topSpeed;

    public void CapSpeed() => speedTypeMPH = speedType == SpeedType.MPH;

    /// <summary>The driver's input for one physics step, each from -1 to 1. The brake is the negative half.</summary>
    public void GetInput(float steering, float accel, float footbrake)
    {
        _controllerThrottle = accel;
        // Keeps only the negative half, so one pedal value can serve as both accel and footbrake:
        // -0.4 gives 0.4 here. The brake torque itself comes from the throttle.
        BrakeInput = float.Clamp01(-footbrake);
        Wheels[0].Collider.SteerAngle = Wheels[1].Collider.SteerAngle = float.Clamp(steering, -1f, 1f) * SteeringLock();
        ShowLights();
        ShowWheelSpin();
        if (interiorActive)
        {
            Dashboard?.TurnWheel(steering * _maximumTurn);
        }
    }

    protected override void OnCreate() => body = Owner.Get<RigidBody>();

    protected override void OnStart()
    {
        brakeEffects.SetActive(false);
        reverseEffect.SetActive(false);
        body.CenterOfMass = _centerOfMass.LocalPosition;
        foreach (var (index, wheel) in Wheels.Index())
        {
            SetUpWheel(wheel.Collider, IsFront(index) ? _suspensionSpringFront : _suspensionSpringRear);
        }

        CapSpeed();
    }

    protected override void OnFrame()
    {
        foreach (var wheel in Wheels)
        {
            var pose = wheel.Collider.WorldPose;
            wheel.Model.SetPose(pose.Position, pose.Rotation);
        }
    }

    protected override void OnPhysicsStep()
    {
        _gearChange -= Time.Delta;
        // The weight is the seconds left, so the throttle returns to the pedal within half a
        // second of an upshift. With steps of 0.02 and the pedal at 1, it goes from 0 to 0.52 and
        // then to about 0.78. Once the time is below nought, the clamp gives the pedal alone.
        _throttle = float.LerpClamped(_controllerThrottle, _throttle, _gearChange);
        if (_start)
        {
            ApplyFriction();
            ApplyResistance();
            ApplyTorques();
            FollowWheels();
        }

        if (interiorActive)
        {
            Dashboard?.MoveNeedles(speedTypeMPH ? GetCurrentMPH() : GetCurrentKPH(), GetCurrentRPM());
        }
    }

    /// <summary>
    /// Rests on the order of Wheels, with the front pair first. Steering, springs and slip limits
    /// rely on it too.
    /// </summary>
    static bool IsFront(int wheelIndex) => wheelIndex < 2;

    void SetUpWheel(WheelCollider wheel, float spring)
    {
        wheel.SuspensionDistance = _suspensionRange;
        wheel.Spring = spring;
        wheel.Damper = _suspensionDamper;
        wheel.TargetPosition = _suspensionTarget;
        wheel.Mass = WheelMass;
        wheel.DampingRate = WheelDampingRate;
        wheel.ForceAppPointDistance = 0f;
        wheel.SidewaysFriction = _sidewaysWFC;
        wheel.ForwardFriction = _forwardsWFC;
    }

    float SteeringLock()
    {
        // At a shown speed of 60, a maximum of 30 narrows to 5 degrees. At rest the division gives
        // infinity, which fails the test below and leaves the full turn. Cars not driven by the
        // player always get the full turn.
        var narrowed = _maximumTurn / CurrentSpeed * FullLockSpeed;
        return _isPlayer && narrowed <= SteeringLockLimit ? narrowed : _maximumTurn;
    }

    void ShowLights()
    {
        var isRollingBack = Wheels[0].Collider.Rpm < -RestingRpm;
        // Must read IsActive before setting it. Lights lit while braking forward stay lit if the
        // held pedal then takes the car backwards, but pressing it anew while rolling back does
        // not light them.
        brakeEffects.SetActive(BrakeInput > 0f && (brakeEffects.IsActive || !isRollingBack));
        reverseEffect.SetActive(isRollingBack);
    }

    void ShowWheelSpin()
    {
        foreach (var wheel in Wheels)
        {
            if (
                wheel.Collider.Hit is { } hit
                && MathF.Max(MathF.Abs(hit.ForwardSlip), MathF.Abs(hit.SidewaysSlip)) >= _slipfactor
            )
            {
                // Asked afresh for each wheel, so a wheel that has begun to squeal keeps the later
                // ones quiet. When it grips again, another sliding wheel may take over.
                wheel.Effects.Skid(hit, isHeard: !Array.Exists(Wheels, static other => other.Effects.IsSquealing));
            }
            else
            {
                wheel.Effects.EndSkid();
            }
        }
    }
}
