namespace Wexlund.Game.Core;

// A car's driving values: its stock figures plus a fixed step for each level of each upgrade.
public sealed partial class GameState
{
    public int currentEngineLevel;
    public int currentTransmissionLevel;
    public int currentTurboLevel;
    public int currentTireLevel;
    public int currentSuspensionLevel;
    public int currentNitroLevel;

    public float engineTorqueToSet;
    public float maxSpeedToSet;
    public float steerHelperToSet;
    public float gearDelayToSet;
    public float turboToSet;
    public float extraNosToSet;
    public float currentOffroadAbility;
    public float normalizedHandling;
    public string nameCar = "";

    // The far ends of the garage's three bars.
    public float maxPerformSpeed;
    public float maxPerformHandling;
    public float maxPerformOffRoadAbility;

    /// <summary>Loads the six levels. Every car has at least the first level of nitro.</summary>
    public void GetCurrentPerformanceValues()
    {
        var saved = SavedCar;
        if (saved.NitroLevel.Value == 0)
        {
            saved.NitroLevel.Value = 1;
        }

        currentEngineLevel = saved.EngineLevel.Value;
        currentTransmissionLevel = saved.TransmissionLevel.Value;
        currentTurboLevel = saved.TurboLevel.Value;
        currentTireLevel = saved.TireLevel.Value;
        currentSuspensionLevel = saved.SuspensionLevel.Value;
        currentNitroLevel = saved.NitroLevel.Value;
    }

    /// <summary>Works out the current car's values with all of its upgrades.</summary>
    public void GetNormalizedPerformanceValues()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
        normalizedHandling = steerHelperToSet;
    }

    public void GetMaxPerformanceValues()
    {
        var stock = CatalogueCar.stock;
        maxPerformSpeed = stock.stockTopSpeed + 60f + 40f + 20f;
        maxPerformHandling = stock.stockHandling + 0.63492066f + 0.19999999f;
        maxPerformOffRoadAbility = stock.stockOffroadAbility + 3.1333334f;
    }

    void GetStockPerformanceValues()
    {
        var stock = CatalogueCar.stock;
        engineTorqueToSet = stock.stockTorque;
        maxSpeedToSet = stock.stockTopSpeed;
        steerHelperToSet = stock.stockHandling;
        gearDelayToSet = stock.stockGearDelay;
        currentOffroadAbility = stock.stockOffroadAbility;
        nameCar = stock.nameCar;
    }

    /// <summary>Adds the upgrades to the values as they stand, so it must directly follow the stock values.</summary>
    void GetPerformanceValues()
    {
        GetCurrentPerformanceValues();
        engineTorqueToSet = engineTorqueToSet + currentEngineLevel * 90f + currentTurboLevel * 40f;
        maxSpeedToSet = maxSpeedToSet + currentEngineLevel * 3f + currentTurboLevel * 2f + currentTransmissionLevel;
        gearDelayToSet -= currentTransmissionLevel / 30f;
        steerHelperToSet += currentTransmissionLevel / 60f + (currentSuspensionLevel / 70f + currentTireLevel / 60f);
        currentOffroadAbility +=
            currentTransmissionLevel / 20f + (currentSuspensionLevel / 25f + currentTireLevel / 15f);
        turboToSet = currentTurboLevel / 14f;
        extraNosToSet = currentNitroLevel / 40f;
    }
}
