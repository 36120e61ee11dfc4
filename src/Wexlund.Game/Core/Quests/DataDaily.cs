namespace Wexlund.Game.Core;

/// <summary>A day's quests and counters. Its properties, in this order, are its stored form.</summary>
public sealed class DataDaily
{
    public List<DataQuest> ListDataQuest { get; init; } = [];

    /// <summary>The quests claimed today.</summary>
    public float CurrentTask { get; set; }

    /// <summary>The claims that win the day's car.</summary>
    public float TargetTask { get; set; }

    public float CurrentDrift { get; set; }
    public float CurrentJump { get; set; }
    public float CurrentNitro { get; set; }
    public float CurrentDrive { get; set; }
    public float CurrentFinish { get; set; }
    public float CurrentUnlock { get; set; }
    public float CurrentUpgrade { get; set; }

    /// <summary>The day's car, once it has been drawn.</summary>
    public string? IdCar { get; set; }

    public float CurrentLogin { get; set; } = 1f;

    public float CounterOf(TypeQuest type) =>
        type switch
        {
            TypeQuest.login => CurrentLogin,
            TypeQuest.drift => CurrentDrift,
            TypeQuest.jump => CurrentJump,
            TypeQuest.nitro => CurrentNitro,
            TypeQuest.drive => CurrentDrive,
            TypeQuest.finish => CurrentFinish,
            TypeQuest.unlock => CurrentUnlock,
            TypeQuest.upgrade => CurrentUpgrade,
            _ => 0f,
        };

    /// <summary>
    /// Draws the day's car from those that only the quests can win: not owned, not to come from another reward, and
    /// not one of the cars that are only bought. With none left, the day has no car.
    /// </summary>
    public void CreatNewIdCar()
    {
        var candidates = DataCarManager
            .Instance.listDataCarObj.Where(car => !car.IsOwned)
            .Select(car => car.stock.carID)
            .Where(id => !CatalogueIds.NeverPrizes.Contains(id) && !RewardCars.IsStillToCome(id))
            .ToList();
        IdCar = candidates.Count == 0 ? null : Run.Current.Random.Pick(candidates);
    }
}
