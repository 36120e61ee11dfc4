/*
 * Checks the formulas of TheManager for upgrades, prices, level points, leagues and bets. They
 * read and write static state and the save, so each test sets its inputs there, calls the formula
 * and reads the results back from the same place.
 */
namespace Wexlund.Tests.Game;

public class FormulaTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each one starts from a fresh run
    /// with car 120 selected.
    /// </summary>
    public FormulaTests()
    {
        Playtest.Splash();
        TheManager.currentCarID = "120";
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0f, 0f, 0f, 0f, 0f, 0.025f)]
    [InlineData(2, 0, 0, 0, 0, 8, 180f, 6f, 0f, 0f, 0f, 0.2f)]
    [InlineData(0, 6, 7, 0, 0, 1, 280f, 20f, -0.2f, 0.1f, 0.3f, 0.025f)]
    [InlineData(0, 0, 0, 3, 7, 1, 0f, 0f, 0f, 0.15f, 0.48f, 0.025f)]
    [InlineData(20, 20, 20, 20, 20, 20, 2600f, 120f, -0.6667f, 0.9524f, 3.1333f, 0.5f)]
    public void Upgrades_add_their_steps_to_the_stock_values(
        int engine,
        int transmission,
        int turbo,
        int tires,
        int suspension,
        int nitro,
        float torque,
        float speed,
        float gearDelay,
        float handling,
        float offroad,
        float extraNitro
    )
    {
        // Each level adds a fixed step to torque and speed. Engine level 2 gives 2 * 90 = 180
        // torque and 2 * 3 = 6 speed. Turbo 7 gives 7 * 40 = 280 torque, and its 7 * 2 speed with
        // 6 from the transmission makes 20.
        var (saved, stock) = (TheManager.SavedCar, TheManager.CatalogueCar.stock);
        (saved.EngineLevel.Value, saved.TransmissionLevel.Value, saved.TurboLevel.Value) = (
            engine,
            transmission,
            turbo
        );
        (saved.TireLevel.Value, saved.SuspensionLevel.Value, saved.NitroLevel.Value) = (tires, suspension, nitro);

        // Called twice on purpose: the values must be worked out from stock each time, and not
        // pile up on the previous result.
        TheManager.GetNormalizedPerformanceValues();
        TheManager.GetNormalizedPerformanceValues();

        Assert.Equal(stock.stockTorque + torque, TheManager.engineTorqueToSet);
        Assert.Equal(stock.stockTopSpeed + speed, TheManager.maxSpeedToSet);
        Assert.Equal(stock.stockGearDelay + gearDelay, TheManager.gearDelayToSet, tolerance: 0.001f);
        Assert.Equal(stock.stockHandling + handling, TheManager.normalizedHandling, tolerance: 0.001f);
        Assert.Equal(stock.stockOffroadAbility + offroad, TheManager.currentOffroadAbility, tolerance: 0.001f);
        // Each nitro level gives 0.025. Level 0 is raised to 1 and saved so, and therefore gives
        // 0.025 as well.
        Assert.Equal(extraNitro, TheManager.extraNosToSet, tolerance: 0.001f);
        Assert.Equal(Math.Max(nitro, 1), saved.NitroLevel.Value);
    }

    [Theory]
    [InlineData("130", 400, 250)]
    [InlineData("120", 3600, 750)]
    [InlineData("200", 10000, 1250)]
    [InlineData("no such car", 400, 250)]
    public void Tuning_prices_grow_with_the_level_of_the_car(string carId, int partOf100, int paintOf250)
    {
        TheManager.currentCarID = carId;
        // Without the stored car, the values come from currentCarID. An ID that is not in the
        // catalogue ends up with the same prices as car 130.
        TheManager.GetCurrentCarValues(useStoredCar: false);

        // Paint is multiplied by 1, 3 or 5, and parts by the square of twice that: 4, 36 or 100.
        Assert.Equal((partOf100, paintOf250), (TheManager.partPrice(100), TheManager.paintPrice(250)));
    }

    [Theory]
    [InlineData(5, 1.5f, 8)]
    [InlineData(1, 2.5f, 2)]
    public void Level_points_are_weighted_by_the_car_and_halves_round_to_even(int points, float multiplier, int added)
    {
        Saved.LevelPoint.Value = 100;
        TheManager.SavedCar.PointMultiplier.Value = multiplier;

        // Five points at 1.5 make 7.5, which becomes 8, while one point at 2.5 becomes 2 and not
        // 3.
        TheManager.AddLevelPoints(points);

        Assert.Equal(100 + added, Saved.LevelPoint.Value);
    }

    [Theory]
    [InlineData(-1, "UNRANKED", -1, 100)]
    [InlineData(5, "NOVICE", 2, 200)]
    [InlineData(7899, "CHAMPION", 10, 10000)]
    [InlineData(7900, "LEGEND", 11, 100)]
    public void Leagues_and_bets_follow_their_tables_to_both_ends(int cups, string league, int eventLevel, int bet)
    {
        // The bet depends on the event level and the league on the cups, so the two are set apart.
        // Levels -1 and 11 both give a bet of 100, though level 10 gives 10000.
        Saved.CurrentEventLevel.Value = eventLevel;

        Assert.Equal((league, bet), (TheManager.currentLeague(cups), TheManager.desiredCashBet()));
    }
}
