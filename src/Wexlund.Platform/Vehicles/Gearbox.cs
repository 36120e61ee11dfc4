namespace Wexlund.Platform.Vehicles;

/// <summary>An automatic gearbox, which also chooses reverse when the brake is held at a stand.</summary>
sealed class Gearbox(Vehicle vehicle)
{
    public const float ReverseTopSpeed = 50f;

    const int Reverse = -1;
    const float QuickestShift = 0.06f;

    /// <summary>Changing direction is quick in every car, since the player is waiting for it.</summary>
    const float TurnRoundSeconds = 0.12f;

    // Shares of a gear's top speed: above the first it is left, and below the second it is taken again.
    const float UpShiftShare = 0.94f;
    const float DownShiftShare = 0.72f;

    /// <summary>Metres a second, below which the car counts as standing.</summary>
    const float StandingSpeed = 0.8f;

    // Torque at the wheels over the engine's, and each gear's top speed over the car's.
    static readonly float[] Ratios = [2.4f, 1.95f, 1.65f, 1.4f, 1.2f, 1.05f];
    static readonly float[] SpeedShares = [0.27f, 0.43f, 0.59f, 0.75f, 0.9f, 1.06f];

    int? nextGear;
    float shiftSecondsLeft;

    public static int GearCount => Ratios.Length;
    public int Gear { get; private set; }
    public bool IsInReverse { get; private set; }
    public bool IsShifting => nextGear is not null;
    public float Ratio => Ratios[Gear];

    /// <summary>In km/h. The last gear and reverse are stretched to whatever the top speed is now.</summary>
    public float SpeedAtHighestRevs(float topSpeed) =>
        IsInReverse || Gear == GearCount - 1 ? topSpeed * SpeedShares[^1] : TopSpeedOf(Gear);

    public void BeginShift(int gear)
    {
        nextGear = Math.Clamp(gear, Reverse, GearCount - 1);
        var delay = MathF.Max(vehicle.gearShiftingDelay, QuickestShift);
        shiftSecondsLeft = IsInReverse || gear == Reverse ? MathF.Min(delay, TurnRoundSeconds) : delay;
    }

    public void Reset() => (nextGear, Gear) = (null, 0);

    public void Step()
    {
        if (nextGear is { } gear)
        {
            shiftSecondsLeft -= GameTime.PhysicsStep;
            if (shiftSecondsLeft <= 0f)
            {
                (nextGear, Gear, IsInReverse) = (null, Math.Max(gear, 0), gear == Reverse);
                vehicle.OnGearEngaged();
            }
        }
        else if (vehicle.canControl && WantedGear() is { } wanted)
        {
            vehicle.ChangingGear(wanted);
        }
    }

    float TopSpeedOf(int gear) => vehicle.maxspeed * SpeedShares[gear];

    int? WantedGear()
    {
        var forwardSpeed = vehicle.LocalVelocity.Z;
        var asksForReverse = vehicle.brakeInput > 0.5f && vehicle.gasInput < 0.1f;
        if (IsInReverse)
        {
            return !asksForReverse && forwardSpeed > -StandingSpeed ? 0 : null;
        }

        if (asksForReverse && forwardSpeed < StandingSpeed)
        {
            return Reverse;
        }

        var best = Gear;
        while (best < GearCount - 1 && vehicle.speed > TopSpeedOf(best) * UpShiftShare)
        {
            best++;
        }

        while (best > 0 && vehicle.speed < TopSpeedOf(best - 1) * DownShiftShare)
        {
            best--;
        }

        return best == Gear ? null : best;
    }
}
