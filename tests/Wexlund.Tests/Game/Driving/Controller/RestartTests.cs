/*
 * Checks the ways in which a car gets back on the road: by the reset key, by righting itself,
 * after a fall off the world and through a restart zone. The tests put the car into a bad
 * position, let the game run and compare its place and tilt with the expected point.
 * AssertDrivesOnUnscored then confirms that the car can be driven and that the move left no damage
 * or jump record.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class RestartTests
{
    [Fact]
    public void A_reset_puts_an_overturned_car_upright_on_the_nearest_point_facing_along_the_road()
    {
        var game = Playtest.Driving();
        game.PlaceCar(new(Places.PlayerStart.Position + Vector3.Up * 2f, Quaternion.Euler(0f, 40f, 180f)));
        // Long enough to land on the roof, but short of the time in which an overturned car rights
        // itself without the key.
        game.Wait(1f);
        // Chosen before the reset, since afterwards the car would be near its new point whichever
        // one that was.
        var point = game.Manager.Map.citySpawnPos.NearestTo(game.CarPosition)!;
        game.Press(Key.R);
        game.Press(Key.R);
        game.Wait(3f);

        Assert.InRange(Vector3.Distance(point.Position, game.CarPosition), 0f, 1f);
        Assert.InRange(Vector3.Angle(game.Car.Transform.Up, Vector3.Up), 0f, 3f);
        // Flat drops the height, so a slope in the road does not count as a wrong heading.
        Assert.InRange(Vector3.Angle(point.Forward.Flat, game.Car.Transform.Forward.Flat), 0f, 5f);
        AssertDrivesOnUnscored(game);
    }

    [Fact]
    public void A_car_left_standing_on_its_tail_against_a_wall_after_a_crash_is_put_back_on_its_wheels()
    {
        var game = Playtest.Driving();
        game.Menu.gamePlayParent.Owner.SetActive(true);
        game.PlaceCar(Pose.At(Quaternion.Yaw(10f) * new Vector3(6f, 0f, -45f) + Vector3.Up * 0.3f, yaw: 10f), 100f);
        game.HoldFor(5f, Key.W);
        var crashed = game.CarPosition;
        // Makes sure that the crash did tip the car by at least 60 degrees; otherwise the recovery
        // below would prove nothing.
        Assert.InRange(Vector3.Angle(game.Car.Transform.Up, Vector3.Up), 60f, 180f);

        game.Wait(5f);
        Assert.InRange(Vector3.Angle(game.Car.Transform.Up, Vector3.Up), 0f, 10f);
        // Backs away from the wall. Moving at least 3 units shows that the wheels are on the
        // ground and the car is not stuck.
        game.HoldFor(3f, Key.S);
        Assert.InRange(Vector3.Distance(crashed, game.CarPosition), 3f, float.PositiveInfinity);
    }

    [Fact]
    public void After_a_reset_on_a_bend_the_gas_drives_the_car_along_the_road_rather_than_into_a_field()
    {
        var game = Playtest.Driving(() => Rewards.AllSeen());
        // Without traffic, nothing can stand in the way of the car after the reset.
        game.Manager.trafficHolder.SetActive(false);
        var across = Bends.Sharpest().Turned(90f);
        // Twelve units to the side of the bend and pointing across the road, so driving straight
        // on without a reset would leave the road.
        game.PlaceCar(across.Shifted(0f, 1f, 12f));
        game.Wait(1.5f);
        game.Press(Key.R);
        game.Wait(2.5f);

        game.HoldFor(2.5f, Key.W);
        var road = WorldMap.Roads.Nearest(game.CarPosition);
        // A car that had not moved would also be on the road, so the speed is checked as well as
        // the clearance.
        Assert.True(game.Car.speed > 20f);
        Assert.InRange(road.Clearance, float.NegativeInfinity, 0f);
    }

    [Fact]
    public void A_flying_car_is_not_reset()
    {
        var game = Playtest.Driving();
        game.GoToTestGround();
        game.Wait(0.5f);
        game.Car.rigid.Velocity = Vector3.Up * 20f;
        game.Wait(0.3f);
        game.Press(Key.R);
        Assert.False(game.Menu.IsRestarting);
    }

    [Fact]
    public void A_car_on_its_roof_rights_itself()
    {
        var game = Playtest.Driving();
        game.PlaceCar(new(Places.PlayerStart.Position + Vector3.Up * 2f, Quaternion.Euler(0f, 90f, 180f)));
        game.Wait(6f);
        Assert.InRange(Vector3.Angle(game.Car.Transform.Up, Vector3.Up), 0f, 3f);
    }

    /// <summary>
    /// Both values must end as the city: with no harbour, a car last seen at the port has nowhere
    /// else to return to.
    /// </summary>
    [Theory]
    [InlineData(LastCar.city)]
    [InlineData(LastCar.port)]
    public void A_car_that_falls_off_the_world_comes_back_to_the_city_while_there_is_no_harbour(LastCar part)
    {
        var game = Playtest.Driving();
        game.PlaceCar(Pose.At(new(0f, -70f, 0f)));
        TheManager.lastCar = part;
        game.WaitUntil(() => game.Car.carCollision.grounded, withinSeconds: 6f);
        Assert.InRange(game.CarPosition.Y, -1f, 1f);
        Assert.Equal(LastCar.city, TheManager.lastCar);
        AssertDrivesOnUnscored(game);
    }

    [Fact]
    public void A_restart_zone_takes_the_car_to_the_nearest_of_its_points()
    {
        var game = Playtest.Driving();
        var ground = game.GoToTestGround();
        // From the near edge of the zone at z = 20 the points are about 220, 54 and 92 away, so
        // the second wins. It is neither first nor last in the list, which rules out a choice by
        // position.
        Vector3[] places = [new(0f, 0f, -200f), new(50f, 0f, 0f), new(-90f, 0f, 0f)];
        var points = ground.AddRestartPoints(places.Select(place => Pose.At(place)));
        game.DriveInto(ground.AddRestartZone(new(new(-5f, 0f, 20f), new(5f, 3f, 30f)), points));
        game.Wait(3f);
        Assert.InRange(Vector3.Distance(points.restartPositions[1].Position, game.CarPosition), 0f, 1f);
        Assert.False(game.Menu.restartingCar);
        AssertDrivesOnUnscored(game);
    }

    /// <summary>
    /// Call it once a reset has finished. Being lifted or dropped must not count as a jump, cost
    /// health or leave the black mask on screen.
    /// </summary>
    static void AssertDrivesOnUnscored(Playtest game)
    {
        game.HoldFor(1.5f, Key.W);
        Assert.True(game.Car.speed > 15f);
        Assert.False(TheManager.SavedCar.BestJump.Exists);
        Assert.False(game.Menu.blackMask.Owner.IsActive);
        Assert.Equal(100f, game.Manager.hp);
    }
}
