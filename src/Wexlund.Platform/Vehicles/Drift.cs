namespace Wexlund.Platform.Vehicles;

/// <summary>
/// Tells when a vehicle drifts, and makes a drift something that keys can hold. With a person's reaction time no one
/// can balance a slide on low grip alone, so the keys choose a slip angle and the car is turned toward it: steering
/// into the bend deepens it, and counter-steering or lifting off lets it run out.
/// </summary>
sealed class Drift(Vehicle vehicle)
{
    // Slip angles, in degrees.
    const float DriftBeginsAt = 12f;
    const float DriftEndsAt = 7f;
    const float SpunAt = 100f;
    const float HeldAngle = 30f;
    const float SteeredAngle = 10f;

    // In km/h.
    const float SlowestDrift = 18f;
    const float SlowestCruise = 55f;
    const float FastestCruise = 130f;
    const float PowerFadeSpeed = 20f;
    const float FullCarveAt = 100f;

    // How fast the driver's commitment to the drift changes, as shares of the whole in a second.
    const float CommitRate = 2.5f;
    const float FadeUnsteered = 0.25f;
    const float FadeCounterSteered = 0.6f;
    const float FadeOffThrottle = 1f;

    // The yaw controller, in radians and seconds.
    const float YawStiffness = 40f;
    const float YawDamping = 10f;
    const float GreatestYawAcceleration = 10f;

    // A slide scrubs off speed and a strong engine piles it on: this pull keeps it near that of the entry.
    const float SpeedHoldRate = 1.5f;
    const float GreatestSpeedHold = 6f;
    const float SlidingPowerShare = 0.6f;

    /// <summary>
    /// Metres a second squared toward the inside of the bend, for each degree of slip. On its sliding tyres alone a
    /// car would run wider than one that grips, and a drift would be no way round a corner.
    /// </summary>
    const float CarvePerDegree = 0.22f;

    /// <summary>1 for a drift round a bend to the right, -1 to the left, and 0 for none.</summary>
    int side;

    float commitment;
    float cruiseSpeed;
    float earlierSlipAngle;

    /// <summary>Whether the car is sliding, for whatever reason.</summary>
    public bool IsDrifting { get; private set; }

    /// <summary>Whether a drift that the driver asked for is being held.</summary>
    public bool IsHeld => side != 0;

    /// <summary>The share of its torque that the engine may use.</summary>
    public float PowerShare =>
        IsHeld ? SlidingPowerShare * float.InverseLerp(cruiseSpeed + PowerFadeSpeed, cruiseSpeed, vehicle.speed) : 1f;

    public void Reset() => (side, IsDrifting) = (0, false);

    public void Step()
    {
        // In a tight turn the middle of a car moves sideways although its tail grips, and that is no slide.
        var slip = MathF.Min(MathF.Abs(vehicle.SlipAngle), MathF.Abs(vehicle.TailSlipAngle));
        var canDrift = vehicle.speed > SlowestDrift && slip < SpunAt && vehicle.GroundedWheels > 0;
        IsDrifting = canDrift && slip > (IsDrifting ? DriftEndsAt : DriftBeginsAt);
        if (!canDrift)
        {
            side = 0;
        }
        else if (vehicle.IsHandbrakeOn && vehicle.canControl && MathF.Abs(vehicle.steerInput) > 0.1f)
        {
            Begin(MathF.Sign(vehicle.steerInput));
        }
        else if (IsHeld)
        {
            Sustain();
        }

        if (IsHeld && vehicle.GroundedWheels >= 2)
        {
            HoldAngle();
            HoldSpeed();
            Carve();
        }

        earlierSlipAngle = vehicle.SlipAngle;
    }

    void Begin(int newSide)
    {
        cruiseSpeed = IsHeld ? cruiseSpeed : float.Clamp(vehicle.speed, SlowestCruise, FastestCruise);
        (side, commitment) = (newSide, 1f);
    }

    void Sustain()
    {
        var intoBend = vehicle.steerInput * side;
        var rate =
            vehicle.DrivePedal < 0.3f || vehicle.BrakePedal > 0.5f ? -FadeOffThrottle
            : intoBend > 0.1f ? CommitRate
            : -float.LerpClamped(FadeUnsteered, FadeCounterSteered, -intoBend);
        commitment = float.Clamp01(commitment + rate * GameTime.PhysicsStep);
        side = commitment * HeldAngle < DriftEndsAt ? 0 : side;
    }

    void HoldAngle()
    {
        var wanted = -side * commitment * (HeldAngle + SteeredAngle * float.Clamp(vehicle.steerInput * side, -1f, 1f));
        var slipRate = float.DeltaAngle(earlierSlipAngle, vehicle.SlipAngle) / GameTime.PhysicsStep;
        var pull = float.DegreesToRadians(YawStiffness * (vehicle.SlipAngle - wanted) + YawDamping * slipRate);
        var yaw = float.Clamp(pull, -GreatestYawAcceleration, GreatestYawAcceleration);
        vehicle.rigid.AddRelativeTorque(Vector3.Up * yaw, ForceMode.Acceleration);
    }

    void Carve()
    {
        var pathRight = Vector3.Cross(vehicle.Transform.Up, vehicle.rigid.Velocity).Normalized;
        var pace = float.Clamp01(vehicle.speed / FullCarveAt);
        vehicle.rigid.AddForce(pathRight * -vehicle.SlipAngle * CarvePerDegree * pace, ForceMode.Acceleration);
    }

    void HoldSpeed()
    {
        var shortfall = (cruiseSpeed - vehicle.speed) / Vehicle.KilometresAnHour;
        var mostGain = vehicle.engineRunning && vehicle.BrakePedal == 0f ? GreatestSpeedHold * vehicle.DrivePedal : 0f;
        var mostLoss = vehicle.IsBoosting ? 0f : GreatestSpeedHold;
        var pull = float.Clamp(shortfall * SpeedHoldRate, -mostLoss, vehicle.IsHandbrakeOn ? 0f : mostGain);
        vehicle.rigid.AddForce(vehicle.rigid.Velocity.Normalized * pull, ForceMode.Acceleration);
    }
}
