/*
 * Drives the stunt park's attractions and checks that the car comes through them upright and
 * little damaged. FlatOutFrom sets the car moving at a pose with the throttle held, each test
 * waits for the moment that matters, and AssertLandsWell judges the landing where there is one.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class StuntParkTests
{
    [Theory]
    [InlineData(60f)]
    [InlineData(130f)]
    public void The_big_jump_clears_the_airliner_and_lands_on_its_wheels(float speed)
    {
        var game = FlatOutFrom(IslandPlaces.At(StuntPark.JumpLane, 830f), speed);
        game.WaitUntil(() => game.CarPosition.Z > 985f, withinSeconds: 10f);
        Assert.InRange(game.CarPosition.Y, 4f, 20f);

        AssertLandsWell(game);
    }

    [Fact]
    public void A_car_floats_up_through_the_no_gravity_zone_and_comes_down_in_the_park()
    {
        var game = FlatOutFrom(IslandPlaces.At(1238f, StuntPark.FloatLane, yaw: 90f), speed: 40f);
        // Gravity is on at the start, so the car must first be seen to lose it; otherwise the next
        // wait would end at once.
        game.WaitUntil(() => !game.Car.rigid.UsesGravity, withinSeconds: 10f);
        game.WaitUntil(() => game.Car.rigid.UsesGravity, withinSeconds: 6f);
        Assert.InRange(game.CarPosition.Y, 12f, 36f);

        AssertLandsWell(game);
    }

    [Fact]
    public void The_rhythm_lane_can_be_driven_from_end_to_end()
    {
        var game = FlatOutFrom(IslandPlaces.At(StuntPark.RhythmLane, 870f), speed: 50f);
        game.WaitUntil(() => game.CarPosition.Z > 1060f, withinSeconds: 12f);

        AssertLandsWell(game);
    }

    [Fact]
    public void The_bowl_carries_a_car_round_its_bank_and_through_its_boxes()
    {
        var game = FlatOutFrom(Pose.At(StuntPark.Bowl + new Vector3(-40f, 0.3f, 0f)), speed: 70f);
        // Thirty points on a circle of radius 42, from -70 to 220 degrees in steps of 10, about
        // 7.3 apart.
        var bank = Enumerable
            .Range(-7, 30)
            .Select(step => StuntPark.Bowl + Quaternion.Yaw(step * 10f) * Vector3.Forward * 42f);
        new Autopilot(game) { Cornering = 14f, EndSpeed = 70f }.Drive(bank, withinSeconds: 20f);

        Assert.InRange(game.Menu.Smashes.smashPoints, 1500, 3600);
        Assert.InRange(game.Manager.hp, 95f, GameState.Full);
    }

    static Playtest FlatOutFrom(Pose start, float speed)
    {
        var game = Playtest.Driving();
        game.GoToIsland(start);
        game.PlaceCar(start, speed);
        game.Hold(Key.W);
        return game;
    }

    static void AssertLandsWell(Playtest game)
    {
        game.WaitUntil(() => game.Car.carCollision.grounded, withinSeconds: 6f);
        Assert.InRange(IslandPlaces.StuntPark.DepthOf(game.CarPosition.OnMap), 10f, 200f);
        // Up.Y is the cosine of the tilt, so 0.9 allows about 26 degrees, and a car on its roof
        // reads below zero. The top limit leaves room for rounding.
        Assert.InRange(game.Car.Transform.Up.Y, 0.9f, 1.001f);
        Assert.InRange(game.Manager.hp, 90f, GameState.Full);
    }
}
