namespace Wexlund.Platform.Vehicles;

// From the driver's inputs to the wheels and the body.
public abstract partial class Vehicle
{
    /// <summary>The sideways acceleration that the steering asks for at full lock, in metres a second squared.</summary>
    internal const float CorneringGrip = 16f;

    const float FullLock = 36f;
    const float FullCounterLock = 45f;
    const float SteeringWheelLock = 80f;

    /// <summary>The share of the slip angle by which the front wheels turn into a slide of their own accord.</summary>
    const float SelfCounterSteer = 0.55f;

    const float FrontDriveShare = 0.4f;
    const float FrontBrakeShare = 0.6f;

    /// <summary>Newton-metres at each wheel while the driver is off both pedals.</summary>
    const float EngineBraking = 45f;

    /// <summary>In km/h. Slower than this, a car that is left alone stands on its brakes.</summary>
    const float HoldSpeed = 2f;

    /// <summary>In km/h. Slower than this, the handbrake holds all four wheels.</summary>
    const float ParkingSpeed = 15f;

    /// <summary>Metres a second squared for each unit of boost above 1.</summary>
    const float NitroThrust = 9f;

    // Degrees of lean for each metre a second squared, and the most of it that counts.
    const float RollPerAcceleration = 0.1f;
    const float PitchPerAcceleration = 0.07f;
    const float GreatestLeanAcceleration = 15f;
    const float LeanRate = 8f;

    Vector3 velocity;
    Vector3 earlierVelocity;
    Vector3 feltAcceleration;

    /// <summary>The body's drag on good road. It slows a coasting car; under power the engine makes up for it.</summary>
    protected float RoadDrag { get; set; }

    internal float Wheelbase => Wheels[0].Transform.LocalPosition.Z - Wheels[2].Transform.LocalPosition.Z;

    /// <summary>The degrees that the driver asks of the front wheels. The faster the car, the less lock it has.</summary>
    internal float DriverSteerAngle
    {
        get
        {
            var usable = MathF.Atan2(Wheelbase * CorneringGrip, LocalVelocity.LengthSquared());
            return Steer * MathF.Min(FullLock, float.RadiansToDegrees(usable) + spareSteerAngle);
        }
    }

    protected void TurnWheels()
    {
        var counterSteer = MathF.Abs(SlipAngle) < 90f && Drift.IsHeld ? SlipAngle * SelfCounterSteer : 0f;
        var angle = float.Clamp(DriverSteerAngle + counterSteer, -FullCounterLock, FullCounterLock);
        Wheels[0].wheelCollider.SteerAngle = Wheels[1].wheelCollider.SteerAngle = angle;
        SteeringWheel.Owner.Turned(roll: -Steer * SteeringWheelLock);
    }

    void Park()
    {
        foreach (var wheel in Wheels)
        {
            (wheel.wheelCollider.MotorTorque, wheel.wheelCollider.BrakeTorque) = (0f, brakeTorque);
        }
    }

    void DriveWheels()
    {
        var drive = IsHandbrakeOn ? 0f : Engine.WheelTorque * Drift.PowerShare * direction;
        foreach (var wheel in Wheels)
        {
            var collider = wheel.wheelCollider;
            var isHeld = IsHandbrakeOn && (!wheel.IsFront || speed < ParkingSpeed);
            collider.MotorTorque = drive / 2f * (wheel.IsFront ? FrontDriveShare : 1f - FrontDriveShare);
            collider.BrakeTorque = isHeld ? brakeTorque : FootBrakeTorque(wheel);
            collider.SpinLimit = Engine.SpinLimit;
            collider.PreventsSpin = TCS && (wheel.IsFront || !Drift.IsHeld);
            collider.PreventsLock = ABS && !isHeld;
            collider.AntiRoll = wheel.IsFront ? antiRollFrontHorizontal : antiRollRearHorizontal;
        }
    }

    float FootBrakeTorque(RoadWheel wheel)
    {
        var isPulling = engineRunning && DrivePedal > 0.05f;
        if (!isPulling && speed < HoldSpeed)
        {
            return brakeTorque;
        }

        var share = wheel.IsFront ? FrontBrakeShare : 1f - FrontBrakeShare;
        return BrakePedal * brakeTorque * share + (isPulling ? 0f : EngineBraking);
    }

    // These pushes go straight to the body: through the tyres they would leave no grip to steer with.
    void PushBody()
    {
        if (engineRunning && !IsHandbrakeOn && BrakePedal == 0f && speed < Engine.TopSpeed)
        {
            rigid.AddForce(velocity * RoadDrag * DrivePedal, ForceMode.Acceleration);
            var nitro = IsBoosting && direction == 1 ? (boostInput - 1f) * NitroThrust * Engine.Headroom : 0f;
            rigid.AddRelativeForce(Vector3.Forward * nitro, ForceMode.Acceleration);
        }
    }

    void LeanChassis()
    {
        var limit = new Vector3(GreatestLeanAcceleration);
        var now = Transform.ToLocalDirection(velocity - earlierVelocity) / Time.Delta;
        var felt = GroundedWheels >= 2 ? Vector3.Clamp(now, -limit, limit) : Vector3.Zero;
        feltAcceleration = Vector3.Lerp(feltAcceleration, felt, LeanRate * Time.Delta);
        chassis.Turned(
            pitch: -feltAcceleration.Z * PitchPerAcceleration,
            roll: feltAcceleration.X * RollPerAcceleration
        );
    }
}
