/*
 * Keeps a car's fixed factory figures beside two that change, hp and gas. Creation fills both from
 * the values saved under carID, and SaveHpCar and SaveGasCar each write one of them back. Two
 * copies of the same car share the saved values but not the fields, so the last to save wins.
 */
namespace Wexlund.Game.Core;

/// <summary>A car as it leaves the factory, and the HP and fuel of the copy that carries this record.</summary>
public sealed partial class StockCarProperties : Component
{
    public float hp;
    public float gas;

    public required string carID { get; init; }
    public required string nameCar { get; init; }

    /// <summary>From 1 to 5. It multiplies the car's tuning prices.</summary>
    public required int requiredLevel { get; init; }

    public required Money money { get; init; }
    public required int price { get; init; }

    public required Color stockColor { get; init; }
    /// <summary>
    /// A car that names no softness gets the one that DataCarManager stores for new paint.
    /// </summary>
    public float stockBodySoftness { get; init; } = DataCarManager.NewPaintSoftness;
    public required Color stockRimColor { get; init; }
    public required float stockRimSoftness { get; init; }
    public required float stockRimMetallic { get; init; }
    public required Color stockCaliperColor { get; init; }
    public required Color stockWindowColor { get; init; }
    public required string stockRimID { get; init; }
    public required string stockTireSizeID { get; init; }

    public required float stockTorque { get; init; }
    public required float stockTopSpeed { get; init; }
    public required float stockHandling { get; init; }
    public required float stockGearDelay { get; init; }
    public required float stockOffroadAbility { get; init; }
    public required float weight { get; init; }

    public float stockCamber { get; init; }
    public required float stockSuspensionHeight { get; init; }
    public required float stockLevelPointMultiplier { get; init; }

    /// <summary>How far behind this car the chase camera follows.</summary>
    public required float stockCarViewDistance { get; init; }

    public float headLensStrenght { get; init; } = 1f;

    public void SaveHpCar() => Saved.Car(carID).Hp.Value = hp;

    public void SaveGasCar() => Saved.Car(carID).Gas.Value = gas;

    /// <summary>
    /// The id picks the saved record, and being required it is already set when this runs. Values
    /// put in hp or gas before this point are overwritten.
    /// </summary>
    protected override void OnCreate()
    {
        hp = Saved.Car(carID).Hp.ReadOrCreate();
        gas = Saved.Car(carID).Gas.ReadOrCreate();
    }
}
