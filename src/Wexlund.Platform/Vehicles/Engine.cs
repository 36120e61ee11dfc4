namespace Wexlund.Platform.Vehicles;

/// <summary>A vehicle's engine and clutch.</summary>
public sealed class Engine(Vehicle vehicle)
{
    public const float IdleRpm = 900f;
    public const float MaximumRpm = 7000f;

    const float CutOutRpm = MaximumRpm * 1.05f;

    /// <summary>The revs that a slipping clutch allows when pulling away, and those of an engine with no load.</summary>
    const float LaunchRpm = 3200f;
    const float FreeRpm = 6200f;

    /// <summary>The share of the gap to its target that the engine's speed closes in a second.</summary>
    const float RevRate = 12f;

    const float ClutchSeconds = 0.1f;

    /// <summary>The power fades out over this last share of the top speed.</summary>
    const float FadeShare = 0.1f;

    /// <summary>The share that each unit of boost above 1 adds to the top speed.</summary>
    const float NitroTopSpeedShare = 0.3f;

    /// <summary>The share of the full torque, by the share of the highest revs.</summary>
    static readonly Curve TorqueCurve = new((0f, 0.7f), (0.4f, 0.95f), (0.65f, 1f), (1f, 0.85f));

    float clutch;
    float launch;

    public float Rpm { get; private set; }

    /// <summary>Whether the rev limiter has cut the throttle.</summary>
    public bool IsCutOut { get; private set; }

    /// <summary>In km/h, in the present direction and with any nitro.</summary>
    internal float TopSpeed =>
        vehicle.direction == -1 ? Gearbox.ReverseTopSpeed
        : vehicle.IsBoosting ? vehicle.maxspeed * (1f + (vehicle.boostInput - 1f) * NitroTopSpeedShare)
        : vehicle.maxspeed;

    /// <summary>1 for most of the way, sinking to 0 at the top speed.</summary>
    internal float Headroom => float.InverseLerp(TopSpeed, TopSpeed * (1f - FadeShare), vehicle.speed);

    /// <summary>The tread's speed at the highest revs, in metres a second.</summary>
    internal float SpinLimit => vehicle.Gearbox.SpeedAtHighestRevs(TopSpeed) / Vehicle.KilometresAnHour;

    /// <summary>Newton-metres, for all wheels together.</summary>
    internal float WheelTorque =>
        vehicle.engineRunning
            ? vehicle.engineTorque * TorqueShareAt(Rpm) * vehicle.Gearbox.Ratio * vehicle.Throttle * clutch * Headroom
            : 0f;

    public static float TorqueShareAt(float rpm) => TorqueCurve.Evaluate(rpm / MaximumRpm);

    internal void Step()
    {
        const float Seconds = GameTime.PhysicsStep;
        clutch = vehicle.changingGear ? 0f : float.MoveTowards(clutch, 1f, Seconds / ClutchSeconds);
        launch = float.Clamp01(launch + (vehicle.Throttle < 0.1f ? -1f : vehicle.Throttle) * Seconds);
        Rpm = float.Lerp(Rpm, vehicle.engineRunning ? TargetRpm() : 0f, RevRate * Seconds);
        IsCutOut = Rpm >= (IsCutOut ? MaximumRpm : CutOutRpm);
    }

    float TargetRpm()
    {
        var treadSpeed = 0f;
        foreach (var wheel in vehicle.Wheels)
        {
            treadSpeed += MathF.Abs(wheel.TreadSpeed) / vehicle.Wheels.Length;
        }

        var slipping = float.Lerp(IdleRpm, vehicle.IsHandbrakeOn ? FreeRpm : LaunchRpm, MathF.Sqrt(launch));
        return MathF.Max(slipping, MaximumRpm * treadSpeed / SpinLimit);
    }
}
