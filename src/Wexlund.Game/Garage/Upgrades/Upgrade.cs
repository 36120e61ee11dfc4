/*
 * Describes the upgrades as six shared objects that hold a name, a price unit and a way to find
 * their setting, but no level. Level looks up the current car's saved setting on each access, so
 * the same object answers for another car as soon as the current one changes. IsAtMax and
 * NextPrice are worked out from it.
 */
namespace Wexlund.Game.Garage;

/// <summary>One of the six things that can be upgraded, as it stands on the current car.</summary>
public sealed class Upgrade(string name, int priceUnit, Func<SavedCar, IntSetting> keyOf)
{
    public const int MaxLevel = 20;

    public static readonly Upgrade Engine = new("ENGINE", 400, car => car.EngineLevel);
    public static readonly Upgrade Turbo = new("TURBO", 300, car => car.TurboLevel);
    public static readonly Upgrade Tire = new("TIRE", 250, car => car.TireLevel);
    public static readonly Upgrade Transmission = new("TRANS", 300, car => car.TransmissionLevel);
    public static readonly Upgrade Suspension = new("SUSPEN", 200, car => car.SuspensionLevel);
    public static readonly Upgrade Nitro = new("NITRO", 500, car => car.NitroLevel);

    public string Name => name;

    public int Level
    {
        // The setter stores any value as given; the limit of MaxLevel is kept by the buyer, which
        // tests IsAtMax first.
        get => keyOf(TheManager.SavedCar).Value;
        set => keyOf(TheManager.SavedCar).Value = value;
    }

    public bool IsAtMax => Level >= MaxLevel;
    /// <summary>
    /// At level 0 the factor is 1, so the first turbo level in a car of level 3 costs 3 × 1 × 300 =
    /// 900.
    /// </summary>
    public Price NextPrice => new(TheManager.currentCarLevel * (Level + 1) * priceUnit);
}
