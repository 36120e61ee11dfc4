namespace Wexlund.Game.Driving;

/// <summary>The player's car, on the road and on the garage's stand.</summary>
public sealed partial class VehicleController : Vehicle
{
    // The change of speed in one step, in metres a second, that is a crash, and that after which another can be.
    const float CrashLoss = 5f;
    const float CalmLoss = 4f;

    const float ExtraBrakingPerSpeed = 10f;
    const float DriftTorqueShare = 1.3f;

    /// <summary>In km/h.</summary>
    const float DriftTorqueBelow = 35f;

    const float DriftYawAssist = 1.15f;
    const float DriftPushPerSpeed = 1f / 30f;

    /// <summary>Divided by the speed in km/h, the most that the steering turns further in a frame.</summary>
    const float SteerInRate = 3f;

    const float Stability = 0.3f;
    const float StabilitySpeed = 1500f;

    /// <summary>Kilograms that press a flying car toward its floor.</summary>
    const float AirDownforce = 600f;

    const float OverturnedTilt = 60f;
    const float OverturnedBelow = 5f;
    const float OverturnedSeconds = 3f;
    const float ResetLift = 3f;

    /// <summary>The throttle that the engine was given in this frame.</summary>
    public float inputGas;

    float lastVelocity;
    bool slowed = true;
    float defaultEngineTorque;
    float overturnedTime;

    /// <summary>Raised with the speed that was lost, in metres a second, when the car is stopped short.</summary>
    public event Action<float>? Crashed;

    /// <summary>Raised with an upright pose for the car, once it has lain on its side or roof for a while.</summary>
    public event Action<Vector3, Quaternion>? Overturned;

    public required CarCollision carCollision { get; init; }

    public VehicleWheel FrontLeftWheelCollider => (VehicleWheel)Wheels[0];
    public VehicleWheel FrontRightWheelCollider => (VehicleWheel)Wheels[1];
    public VehicleWheel RearLeftWheelCollider => (VehicleWheel)Wheels[2];
    public VehicleWheel RearRightWheelCollider => (VehicleWheel)Wheels[3];

    /// <summary>The change of the speed over the ground in the last physics step, in metres a second.</summary>
    public float acceleration { get; private set; }

    /// <summary>Gives all four wheels the grip that goes with <see cref="GameState.driftMode"/>.</summary>
    public void SetProperBehaviourSettings()
    {
        foreach (var wheel in Wheels)
        {
            ((VehicleWheel)wheel).SetProperBehaviourSettings();
        }
    }

    /// <summary>Puts the tyres' drifting grip on or off, unless the car is in the mode that always drifts.</summary>
    public void SetDriftGrip(bool isOn)
    {
        if (!TheManager.driftExtremeMode)
        {
            TheManager.driftMode = isOn;
        }

        SetProperBehaviourSettings();
    }

    /// <summary>Makes it a thing to look at: it stays where it is put, and is silent.</summary>
    public void FreezeForDisplay()
    {
        IsEnabled = carCollision.IsEnabled = false;
        rigid.IsKinematic = true;
        foreach (var source in Owner.FindAllBelow<AudioSource>())
        {
            source.IsEnabled = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rigid.Drag = RoadDrag = GameState.defaultRigidDrag;
        StartEngine();
        if (TheManager.driftMode)
        {
            SetUpForDrifting();
        }
    }

    protected override void OnStart()
    {
        defaultEngineTorque = engineTorque;
        AddMeshData();
    }

    // It comes back at rest after a move, and at its old speed after a pause. Neither is a change of speed.
    protected override void OnEnable() => lastVelocity = rigid.Velocity.Flat.Length();

    protected override void OnDisable()
    {
        base.OnDisable();
        acceleration = overturnedTime = 0f;
    }

    protected override void OnFrame()
    {
        if (!canControl)
        {
            gasInput = brakeInput = 0f;
        }

        inputGas = Throttle;
        blowTime += Time.Delta;
        ResetCar();
        if (CheckGara.instance is null)
        {
            SmoothSteering();
        }
        else
        {
            ShowOff();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (TheManager.menu)
        {
            return;
        }

        DetectCrash();
        FeelGround();
        if (!carCollision.grounded)
        {
            SteadyFlight();
        }

        engineTorque = defaultEngineTorque * (driftingNow && speed < DriftTorqueBelow ? DriftTorqueShare : 1f);
        Drive();
        BrakeHarder();
        Turbo();
        NOS();
        ApplyEngineSound();
        Sounds.PlayRoad(this);
        if (TheManager.driftMode && RearLeftWheelCollider.wheelCollider.IsGrounded)
        {
            AssistDrift();
        }
    }

    void ApplyEngineSound() => Sounds.PlayEngine(this);

    protected override void OnGearEngaged()
    {
        const float LightsOffBelow = 10f;
        if (direction == -1 || speed < LightsOffBelow)
        {
            TheManager.SetActiveLensFlares(direction == -1);
            TheManager.SetBrakeMaterial(direction == -1 ? 1f : GameState.brakeLightsOnDefaultEmmision);
        }
    }

    // Forces last one step, so the pull that the brake pedal adds to the wheels' is given in each.
    void BrakeHarder()
    {
        if (brakeInput > 0.5f && direction == 1)
        {
            rigid.AddRelativeForce(-Vector3.Forward * speed * ExtraBrakingPerSpeed);
        }
    }

    void SetUpForDrifting()
    {
        const float DriftSteerAngle = 9f;
        spareSteerAngle = DriftSteerAngle;
        engineTorque = MathF.Max(engineTorque, 2000f);
        antiRollFrontHorizontal = MathF.Max(antiRollFrontHorizontal, 2500f);
        antiRollRearHorizontal = MathF.Max(antiRollRearHorizontal, 2500f);
        ABS = TCS = ESP = steeringHelper = false;
        tractionHelperStrength = float.Clamp(tractionHelperStrength, 0.5f, 1f);
        gearShiftingDelay = float.Clamp(gearShiftingDelay, 0f, 0.15f);
    }

    void SmoothSteering()
    {
        var wanted = canControl ? float.Clamp(steerInput, -1f, 1f) : 0f;
        var isTurningIn = MathF.Abs(wanted) > MathF.Abs(Steer) && speed > 0f;
        Steer = isTurningIn ? float.MoveTowards(Steer, wanted, SteerInRate / speed) : wanted;
    }

    void ShowOff()
    {
        (gasInput, Steer) = (1f, steerInput);
        TurnWheels();
        foreach (var wheel in Wheels)
        {
            ((VehicleWheel)wheel).ApplyGara();
        }
    }

    void ResetCar()
    {
        // Tipped onto its nose or its tail against a wall, it is as helpless as on its side or its roof.
        var angles = Transform.EulerAngles;
        var isOverturned = Vector3.Angle(Transform.Up, Vector3.Up) > OverturnedTilt;
        overturnedTime =
            isOverturned && speed < OverturnedBelow && !rigid.IsKinematic ? overturnedTime + Time.Delta : 0f;
        if (overturnedTime > OverturnedSeconds)
        {
            overturnedTime = 0f;
            Overturned?.Invoke(Transform.Position + Vector3.Up * ResetLift, Quaternion.Yaw(angles.Y));
        }
    }

    void DetectCrash()
    {
        var groundSpeed = rigid.Velocity.Flat.Length();
        (acceleration, lastVelocity) = (groundSpeed - lastVelocity, groundSpeed);
        if (slowed && acceleration < -CrashLoss)
        {
            slowed = false;
            Crashed?.Invoke(-acceleration);
        }

        slowed |= acceleration > -CalmLoss;
    }

    void SteadyFlight()
    {
        var spin = rigid.AngularVelocity;
        var turn = Quaternion.AngleAxis(float.RadiansToDegrees(spin.Length()) * Stability / StabilitySpeed, spin);
        rigid.AddTorque(Vector3.Cross(turn * Transform.Up, Vector3.Up) * StabilitySpeed);
        if (!TheManager.dontApplyDownforce)
        {
            rigid.AddRelativeForce(Vector3.Up * AirDownforce * Run.Physics.Gravity.Y);
        }
    }

    void AssistDrift()
    {
        var steering = float.Clamp(steerInput, -1f, 1f);
        rigid.AddRelativeTorque(Vector3.Up * steering * Throttle * DriftYawAssist, ForceMode.Acceleration);
        rigid.AddRelativeForce(
            Vector3.Forward * MathF.Abs(steering) * speed * DriftPushPerSpeed,
            ForceMode.Acceleration
        );
    }
}
