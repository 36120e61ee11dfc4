/*
 * Sets the tyre friction of the wheels and pushes back on the body with air drag and rolling
 * resistance. Both methods run in each physics step once the car has started, before the torques
 * are set. The friction depends on the handbrake, on whether the car is braking, and on the gear
 * chosen in the step before.
 */
namespace Wexlund.Game.Driving;

// What holds the car to the road, and what holds it back.
public sealed partial class CarEngine
{
    const float _frontalArea = 2f;
    const float _sideAreaMultiplier = 3f;
    const float _coefDrag = 0.25f;
    const float _coefRollingResistance = 0.01f;
    const float AirDensity = 1.2041f;
    const float Gravity = 9.81f;
    const float HandbrakeTorque = 10000f;
    const float StiffnessPerSlipFactor = 2.5f;

    static readonly FrictionCurve _sidewaysWFC = new(0.11f, 1f, 2.5f, 0.55f, 0.75f);
    static readonly FrictionCurve _forwardsWFC = new(0.4f, 1f, 0.8f, 0.55f, 1f);
    static readonly FrictionCurve _brakeWFC = new(1.1f, 1.5f, 2f, 0.65f, 1f);
    static readonly FrictionCurve _hand_brakeWFC = new(0.4f, 1f, 0.8f, 0.55f, 0.2f);

    float? _sidewaysStiffnessOverride;

    /// <summary>Scales the grip, and is also the slip from which a tyre smokes.</summary>
    public float _slipfactor { get; init; } = 1f;

    /// <summary>Whether the tyres resist rolling.</summary>
    public bool _canDrive { get; init; }

    public bool _handbrake { get; set; }

    /// <summary>Gives the tyres another sideways stiffness for one physics step.</summary>
    public void SetSidewaysStiffnessOverride(float stiffness) => _sidewaysStiffnessOverride = stiffness;

    void ApplyFriction()
    {
        var stiffness = _slipfactor * StiffnessPerSlipFactor;
        // Forward grip grows with the gear, from 0.375 in first to 1 in sixth.
        var gripOfGear = 0.25f + 0.75f * (_currentGear + 1f) / _gearRatios.Length;
        // The handbrake curve keeps its own stiffness, so a sideways override has no effect while
        // the handbrake is on.
        var sideways = _handbrake
            ? _hand_brakeWFC
            : _sidewaysWFC with
            {
                Stiffness = _sidewaysStiffnessOverride ?? stiffness,
            };
        var forward = IsBraking
            ? _brakeWFC with
            {
                Stiffness = stiffness,
            }
            : _forwardsWFC with
            {
                Stiffness = gripOfGear,
            };
        foreach (var wheel in Wheels)
        {
            (wheel.Collider.SidewaysFriction, wheel.Collider.ForwardFriction) = (sideways, forward);
        }

        // Used up even when the handbrake hid it, so a lasting override must be set again before
        // each step.
        _sidewaysStiffnessOverride = null;
    }

    void ApplyResistance()
    {
        var velocity = Transform.ToLocalDirection(body.Velocity);
        var areas = _frontalArea * new Vector3(_sideAreaMultiplier, _sideAreaMultiplier, 1f);
        // Multiplying by the absolute value squares the speed but keeps its sign, so the force
        // opposes the motion on each axis. At 30 metres a second forward it is about 271.
        body.AddRelativeForce(-velocity * Vector3.Abs(velocity) * areas * (0.5f * _coefDrag * AirDensity));

        const float RollingDeceleration = _coefRollingResistance * Gravity;
        // Below about 0.1 metres a second the force is left out, since its fixed size would push a
        // nearly still car back and forth.
        if (_canDrive && MathF.Abs(velocity.Z) >= RollingDeceleration)
        {
            body.AddRelativeForce(-MathF.Sign(velocity.Z) * RollingDeceleration * body.Mass * Vector3.Forward);
        }
    }
}
