/*
 * Works out tuning prices from currentCarLevel, which GetCurrentCarValues must have loaded first,
 * and reads cups, event level and point multipliers afresh from the stored settings.
 */
namespace Wexlund.Game.Core;

// Tuning prices, level points and leagues.
public sealed partial class GameState
{
    // csharpier-ignore
    public static readonly IReadOnlyList<string> leagues =
    [
        "UNRANKED", "NOVICE", "ROOKIE", "COMPETITOR", "CHALLENGER", "RACER",
        "PRO", "SUPERIOR", "MASTER", "CHAMPION", "LEGEND",
    ];

    /// <summary>The cups that each of the <see cref="leagues"/> needs.</summary>
    public static readonly IReadOnlyList<int> requiredCups = [0, 5, 50, 200, 500, 1200, 2000, 3100, 4500, 6000, 7900];

    static readonly int[] CashBetOfEventLevel = [100, 100, 200, 500, 1000, 1500, 2000, 3000, 4000, 6000, 10000];

    /// <summary>
    /// Grows with the square of the level: a price of 100 at level 3 comes to 3 * 3 * 100 * 4 =
    /// 3600.
    /// </summary>
    public int partPrice(int price) => RoundToEven((float)currentCarLevel * currentCarLevel * price * 4f);

    public int paintPrice(int price) => RoundToEven(price * currentCarLevel);

    public void AddLevelPoints(int levelPoint) =>
        Saved.LevelPoint.Value += RoundToEven(currentLevelPointMultiplier() * levelPoint);

    public float currentLevelPointMultiplier() =>
        SavedCar.PointMultiplier.Value * ((SavedCar.Attraction.Value + 100f) / 100f);

    public int currentCup() => Saved.Cup.Value;

    /// <summary>
    /// Counts the thresholds reached, less one: 60 cups reach 0, 5 and 50, so index 2, ROOKIE. Max
    /// keeps a negative count of cups at UNRANKED.
    /// </summary>
    public string currentLeague(int cup) => leagues[Math.Max(requiredCups.Count(required => required <= cup) - 1, 0)];

    public int currentEventLevel() => Saved.CurrentEventLevel.Value;

    public int desiredCashBet()
    {
        var level = currentEventLevel();
        // A level outside the table gets the first bet, 100.
        return CashBetOfEventLevel[level >= 0 && level < CashBetOfEventLevel.Length ? level : 0];
    }

    static int RoundToEven(float value) => (int)Math.Round(value, MidpointRounding.ToEven);
}
