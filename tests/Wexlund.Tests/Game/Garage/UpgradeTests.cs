/*
 * Buys upgrades in the garage and checks the price of each level, the last level and the effect on
 * the dashboard. The price is the level of the car times the new upgrade level times a unit for
 * the part, and the tests compare it with the change in Saved.Cash. Levels are stored per car,
 * which the last test proves with two cars.
 */
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class UpgradeTests
{
    const string LevelThreeCar = "110";

    /// <summary>
    /// The last column is the level a part starts from. Nitro begins at 1, so it has 19 levels to
    /// buy instead of 20.
    /// </summary>
    [Theory]
    [InlineData("ENGINE", "CurrentEngineLevel", 400, 0)]
    [InlineData("TURBO", "CurrentTurboLevel", 300, 0)]
    [InlineData("TIRE", "CurrentTireLevel", 250, 0)]
    [InlineData("TRANS", "CurrentTransmissionLevel", 300, 0)]
    [InlineData("SUSPEN", "CurrentSuspensionLevel", 200, 0)]
    [InlineData("NITRO", "CurrentNitroLevel", 500, 1)]
    public void Each_level_costs_a_unit_more_and_the_twentieth_is_the_last(string name, string key, int unit, int first)
    {
        var game = Playtest.InGarage(() =>
        {
            Career.Gain(LevelThreeCar);
            // Covers the dearest row: nitro needs 3 times 500 times 209, which is 313,500.
            Saved.Cash.Value = 1_000_000;
        });
        game.Open("UPGRADE", name);

        for (var level = first + 1; level <= 20; level++)
        {
            var before = Saved.Cash.Value;
            game.Click("Buy level");

            // The 3 is the level of the car. Engine level 5, for instance, costs 3 times 5 times
            // 400, which is 6,000.
            Assert.Equal(3 * level * unit, before - Saved.Cash.Value);
            Assert.Equal(level, game.Store.GetInt(LevelThreeCar + key));
        }

        Assert.True(game.Sees("MAX"));
        Assert.False(game.CanClick("Buy level") || game.CanClick(name));
        Assert.Equal(20 - first, DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentUpgrade);
    }

    /// <summary>
    /// The price is 400. Exactly 400 is accepted and raises the speed to 195; 399 is refused, and
    /// both cash and speed stay as they were.
    /// </summary>
    [Theory]
    [InlineData(400, 0, "195")]
    [InlineData(399, 399, "192")]
    public void A_level_needs_its_whole_price_and_shows_on_the_dashboard(int cash, int cashAfter, string speed)
    {
        var game = Playtest.InGarage(() => Saved.Cash.Value = cash);
        game.Open("UPGRADE");

        game.Press(Key.Enter);
        game.Wait(0.5f);

        Assert.Equal(cashAfter, Saved.Cash.Value);
        Assert.Contains(speed, game.VisibleTexts());
        // Cash is left in the refused row alone, so this one comparison expects the message there
        // and its absence in the other.
        Assert.Equal(cashAfter > 0, game.Sees("NOT ENOUGH CASH"));
    }

    [Fact]
    public void One_car_at_its_last_level_does_not_take_the_button_from_another()
    {
        var game = Playtest.InGarage(() =>
        {
            Career.Gain("010");
            Saved.Car("010").TurboLevel.Value = 20;
        });
        // The menu is opened first for the car whose turbo is at its last level, then for the
        // other, whose button must work again.
        game.Open("UPGRADE", "BACK", "Previous car", "UPGRADE", "TURBO", "Buy level");

        Assert.Equal(1, Saved.Car("130").TurboLevel.Value);
    }
}
