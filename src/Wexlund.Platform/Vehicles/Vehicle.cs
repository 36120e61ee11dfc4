namespace Wexlund.Platform.Vehicles;

/// <summary>
/// A four-wheel-drive car with an automatic gearbox: what its driver does, and what it does in answer. A subclass
/// decides when its steps run.
/// </summary>
public abstract partial class Vehicle : Component
{
    public const float KilometresAnHour = 3.6f;

    const float EngineStartSeconds = 1f;

    /// <summary>In km/h. Slower than this, the direction of travel is mostly noise.</summary>
    const float SlowestSlide = 8f;

    public float gasInput;

    /// <summary>At a stand it chooses reverse, and is then the throttle.</summary>
    public float brakeInput;

    /// <summary>From -1 (left) to 1.</summary>
    public float steerInput;

    public float handbrakeInput;

    /// <summary>1 for none. The more above 1, the harder nitro pushes.</summary>
    public float boostInput = 1f;

    public bool canControl = true;
    public bool engineRunning;
    public float fuelInput = 1f;
    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public bool steeringHelper = true;

    public float engineTorque = 2000f;

    /// <summary>In km/h, without nitro. The gears are spread up to it.</summary>
    public float maxspeed = 220f;

    public float brakeTorque = 6000f;
    public float gearShiftingDelay = 0.25f;
    public float steerHelperLinearVelStrength = 1f;
    public float steerHelperAngularVelStrength = 1f;
    public float tractionHelperStrength = 0.2f;

    /// <summary>The degrees of steering that are always to be had, beyond what the tyres' grip can use.</summary>
    public float spareSteerAngle = 4f;

    public float antiRollFrontHorizontal = 9000f;
    public float antiRollRearHorizontal = 7000f;
    public float maxEngineSoundPitch = 2f;
    public float maxEngineSoundVolume = 1f;

    Sequence? engineStart;

    protected Vehicle()
    {
        Gearbox = new(this);
        Engine = new(this);
        Drift = new(this);
    }

    /// <summary>Raised when a change to a higher gear begins.</summary>
    public event Action? ShiftedUp;

    public required RigidBody rigid { get; init; }

    /// <summary>All that is seen of the car but its wheels. It leans in bends and under braking.</summary>
    public required SceneObject chassis { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required RoadWheel[] Wheels { get; init; }

    public required Transform SteeringWheel { get; init; }
    public required VehicleSounds Sounds { get; init; }

    public Engine Engine { get; }

    /// <summary>In km/h.</summary>
    public float speed { get; private set; }

    /// <summary>1 forward, -1 in reverse gear.</summary>
    public int direction => Gearbox.IsInReverse ? -1 : 1;

    /// <summary>From 0, which is also reverse.</summary>
    public int currentGear => Gearbox.Gear;

    public int totalGears => Gearbox.GearCount;
    public bool changingGear => Gearbox.IsShifting;
    public bool driftingNow => Drift.IsDrifting;

    /// <summary>The pedal that drives the car in its present gear, as far as the engine answers it.</summary>
    public float Throttle => fuelInput <= 0.25f || changingGear || Engine.IsCutOut ? 0f : DrivePedal;

    /// <summary>Whether nitro is pushing.</summary>
    public bool IsBoosting { get; protected set; }

    /// <summary>The steering that the front wheels follow, from -1 to 1.</summary>
    public float Steer { get; protected set; }

    /// <summary>Degrees between where it points and where it goes; positive when it slides to its right.</summary>
    public float SlipAngle { get; private set; }

    public int GroundedWheels { get; private set; }

    internal Gearbox Gearbox { get; }
    internal Drift Drift { get; }

    /// <summary>Metres a second along the car's own axes.</summary>
    internal Vector3 LocalVelocity { get; private set; }

    /// <summary>Like <see cref="SlipAngle"/>, but at the rear axle.</summary>
    internal float TailSlipAngle { get; private set; }

    internal float DrivePedal => float.Clamp01(direction == 1 ? gasInput : brakeInput);
    internal float BrakePedal => float.Clamp01(direction == 1 ? brakeInput : gasInput);
    internal bool IsHandbrakeOn => handbrakeInput > 0.5f;

    /// <summary>Begins a gear change. Gear -1 is reverse.</summary>
    public void ChangingGear(int gear)
    {
        Gearbox.BeginShift(gear);
        Sounds.PlayGearShift();
        if (gear > currentGear)
        {
            ShiftedUp?.Invoke();
        }
    }

    public void StartEngine()
    {
        engineRunning = false;
        Sounds.PlayEngineStart();
        engineStart?.Stop();
        engineStart = AfterReal(EngineStartSeconds, () => (engineRunning, fuelInput) = (true, 1f));
    }

    public void KillEngine()
    {
        engineStart?.Stop();
        (engineRunning, fuelInput) = (false, 0f);
    }

    /// <summary>A gear change has ended.</summary>
    protected internal virtual void OnGearEngaged() { }

    protected override void OnCreate()
    {
        for (var index = 0; index < Wheels.Length; index++)
        {
            Wheels[index].Fit(this, opposite: Wheels[index ^ 1]);
        }

        Park();
    }

    protected override void OnDisable()
    {
        (speed, SlipAngle, LocalVelocity, IsBoosting) = (0f, 0f, Vector3.Zero, false);
        Park();

        // A car that is switched off whole comes back at rest. One that is only paused goes on in its gear.
        if (!Owner.IsActiveInScene)
        {
            GroundedWheels = 0;
            Gearbox.Reset();
            Drift.Reset();
        }
    }

    /// <summary>Drives the car for one physics step.</summary>
    protected void Drive()
    {
        Measure();
        Gearbox.Step();
        Engine.Step();
        Drift.Step();
        TurnWheels();
        DriveWheels();
        if (GroundedWheels >= 2)
        {
            PushBody();
            DrivingAids.Apply(this);
        }

        LeanChassis();
    }

    float SlipAngleOf(Vector3 localVelocity) =>
        speed < SlowestSlide ? 0f : float.RadiansToDegrees(MathF.Atan2(localVelocity.X, localVelocity.Z));

    void Measure()
    {
        earlierVelocity = velocity;
        velocity = rigid.Velocity;
        speed = velocity.Length() * KilometresAnHour;
        LocalVelocity = Transform.ToLocalDirection(velocity);
        SlipAngle = SlipAngleOf(LocalVelocity);
        var rearAxle = rigid.WorldCenterOfMass - Transform.Forward * Wheelbase / 2f;
        TailSlipAngle = SlipAngleOf(Transform.ToLocalDirection(rigid.VelocityAt(rearAxle)));
        GroundedWheels = 0;
        foreach (var wheel in Wheels)
        {
            GroundedWheels += wheel.wheelCollider.IsGrounded ? 1 : 0;
        }
    }
}
