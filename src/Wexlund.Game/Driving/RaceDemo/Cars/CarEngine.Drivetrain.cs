/*
 * Turns the throttle into motor and brake torques, then reads the engine speed back from a wheel
 * to choose the gear. ApplyTorques runs before FollowWheels in a physics step, so the torques use
 * the engine speed, gear and traction scale that the step before left behind. IsBraking is shared
 * with the grip code, which picks the forward friction by it.
 */
namespace Wexlund.Game.Driving;

// From the pedal to the torques on the wheels, and from the wheels back to the engine's speed and the gear.
public sealed partial class CarEngine
{
    public const float _autoRPMChangeUp = 4500f;

    /// <summary>
    /// Lies well under what an upshift leaves: the widest step, 0.74 to 0.5, takes 4500 down to
    /// about 3040, so the gearbox does not shift straight back.
    /// </summary>
    const float _autoRPMChangeDown = 2000f;
    const float _diffRatio = 3.42f;
    const float _transmissionEfficiency = 0.7f;
    const float _coefEngineBraking = 0.54f;
    const float _tractionControlStep = 0.05f;
    const float _tractionControlSlip = 0.3f;
    const float LowestRpm = 1000f;
    const float HighestRpm = 5500f;
    const float ShiftSeconds = 0.5f;
    const float FirstGearBelowMph = 5f;
    const float StandingSpeed = 0.01f;
    const float FrontSpinSlip = 0.3f;
    const float RearSlideSlip = 0.15f;

    static readonly float[] _gearRatios = [2.3f, 1.78f, 1.3f, 1f, 0.74f, 0.5f];

    float _rpm = LowestRpm;
    int _currentGear;
    float _controllerThrottle;
    float _throttle;
    float _tractionScale = 1f;

    /// <summary>The seconds left in which the throttle comes back after a shift.</summary>
    float _gearChange;

    public required Curve _engineTorqueCurve { get; init; }
    public float _brakeTorque { get; init; } = 1000f;
    public bool _tractionControl { get; init; }

    public float Revs => _rpm / 5000f;

    float OverallRatio => _gearRatios[_currentGear] * _diffRatio;

    /// <summary>Whether the pedal asks for the way that the car is not going. Nought counts as forward.</summary>
    bool IsBraking => _throttle >= 0f != GetCurrentMPS() >= 0f;

    /// <summary>
    /// Before the start the wheels do not set the engine speed, so the pedal stands in for it, up
    /// to 4500.
    /// </summary>
    public float GetCurrentRPM() => _start ? _rpm : MathF.Max(_controllerThrottle, 0f) * _autoRPMChangeUp;

    public int GetCurrentGear() => _currentGear;

    void ApplyTorques()
    {
        // The lower limit lets a standing car pull away, as the curve is read at 1000 even when
        // the wheels are still. The absolute value serves reversing, when _rpm is negative.
        var engineTorque = _engineTorqueCurve.Evaluate(float.Clamp(MathF.Abs(_rpm), LowestRpm, HighestRpm));
        // Each of the four wheels gets this whole torque, not a quarter of it. A negative throttle
        // makes it negative, which is how the car reverses.
        var motor =
            engineTorque
            * _throttle
            * (_tractionControl ? _tractionScale : 1f)
            * OverallRatio
            * _transmissionEfficiency;
        // At 3000 rpm and a throttle of -0.5 while rolling forward, this is 0.54 * 50 + 0.5 * 1000
        // = 527. Almost at rest the brake lets go, so that the motor can pull the car the other
        // way.
        var brake =
            IsBraking && MathF.Abs(GetCurrentMPS()) >= StandingSpeed
                ? _coefEngineBraking * MathF.Abs(_rpm) / 60f + MathF.Abs(_throttle) * _brakeTorque
                : 0f;
        foreach (var wheel in Wheels)
        {
            wheel.Collider.MotorTorque = motor;
            wheel.Collider.BrakeTorque = _handbrake ? HandbrakeTorque : brake;
        }
    }

    void FollowWheels()
    {
        _rpm = Wheels[3].Collider.Rpm * OverallRatio;
        ChangeGear();
        var isSpinning = MathF.Abs(SlipOfFirstSlippingWheel()) > _tractionControlSlip;
        // Moves a twentieth a step, so full torque takes 20 slipping steps to fade to nothing.
        _tractionScale = float.Clamp01(_tractionScale + (isSpinning ? -_tractionControlStep : _tractionControlStep));
    }

    void ChangeGear()
    {
        // The speed is signed, so reversing also keeps first gear.
        if (GetCurrentMPH() < FirstGearBelowMph)
        {
            _currentGear = 0;
        }
        else if (_currentGear > 0 && _rpm < _autoRPMChangeDown)
        {
            _currentGear--;
            _gearChange = 0f;
        }
        else if (_currentGear < _gearRatios.Length - 1 && _rpm > _autoRPMChangeUp)
        {
            _currentGear++;
            _gearChange = ShiftSeconds;
            // Cuts the throttle, which OnPhysicsStep then blends back to the pedal while
            // _gearChange runs down.
            _throttle = 0f;
        }
    }

    /// <summary>The forward slip of the first wheel that spins or slides or, when none does, of the last.</summary>
    float SlipOfFirstSlippingWheel()
    {
        var forwardSlip = 0f;
        for (var index = 0; index < Wheels.Length; index++)
        {
            // A wheel in the air has no hit and counts as not slipping.
            var hit = Wheels[index].Collider.Hit.GetValueOrDefault();
            forwardSlip = hit.ForwardSlip;
            if (IsFront(index) ? MathF.Abs(forwardSlip) > FrontSpinSlip : MathF.Abs(hit.SidewaysSlip) > RearSlideSlip)
            {
                break;
            }
        }

        return forwardSlip;
    }
}
