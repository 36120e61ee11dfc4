/*
 * Drives a car at the bridge barrier, once in free driving and once on a mission. AtBarrier brings
 * the car up at a set speed until the game slows time, and the tests then check whether it gets
 * through.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class BarrierTests
{
    static readonly Pose Approach = WorldMap.Roads.InLane("Bridge West", "Bridge East", 0.86f);

    [Theory]
    [InlineData(40f)]
    [InlineData(220f)]
    public void The_barrier_is_up_before_the_car_reaches_it_and_comes_down_behind_it(float speed)
    {
        var game = AtBarrier(speed);
        Assert.Equal(0.2f, game.Run.Time.Scale);
        Assert.True(game.Sees("Loading new map..."));

        game.WaitUntil(() => game.CarPosition.X > IslandPlaces.Barrier.Position.X + 70f);
        // Full health proves that the car passed without touching the arms, even at 220 km/h.
        Assert.Equal((1f, 1, GameState.Full), (game.Run.Time.Scale, Saved.AskLoadMap.Value, game.Manager.hp));
        game.StopCar();
        game.Wait(2f);
        // An arm is down when its right axis is level, so its Y part is 0.
        Assert.All(game.Find<BarrierCtrl>().trsBar, arm => Assert.Equal(0f, arm.Right.Y, tolerance: 0.01f));
    }

    [Fact]
    public void The_barrier_stops_a_car_that_is_on_a_mission()
    {
        var game = AtBarrier(speed: 40f, isOnMission: true);
        Assert.True(game.Sees("Please exit the mission"));

        game.Wait(9f);
        // The car must still be on the near side, at most 12 m short, after nine seconds of
        // throttle.
        Assert.InRange(IslandPlaces.Barrier.Position.X - game.CarPosition.X, 0f, 12f);
        Assert.Equal((1f, 0), (game.Run.Time.Scale, Saved.AskLoadMap.Value));
    }

    static Playtest AtBarrier(float speed, bool isOnMission = false)
    {
        var game = Playtest.Driving();
        game.Wait(3f);
        game.Menu.isEvent = isOnMission;
        game.PlaceCar(Approach.Shifted(0f, 0.2f, 0f), speed);
        game.Hold(Key.W);
        game.WaitUntil(() => game.Run.Time.Scale < 1f);
        game.Wait(0.3f);
        return game;
    }
}
