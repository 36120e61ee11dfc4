/*
 * Drives a car through the built world and watches how it fares: along the dirt tracks, over a
 * kerb into a lamp, off ramps and into the sea. Each test places the car by a pose taken from the
 * map, so that it follows the roads when they move, then steers by Autopilot, by a held key or by
 * its starting speed alone. Health, speed and position tell the outcome.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Tests.Content.Driving;

public class MainlandDriveTests
{
    [Fact]
    public void The_dirt_tracks_can_be_driven_end_to_end_without_a_scratch()
    {
        var game = Playtest.Driving(Rewards.AllSeen);
        string[] stops = ["Ring NE", "Lookout", "Quarry", "Farm", "Ring SW"];
        // Zipping the stops with themselves shifted by one pairs neighbours, so five stops give
        // four tracks, joined into one line.
        var route = new Polyline(stops.Zip(stops[1..], Roads.Between).SelectMany(track => track.Line.Points));
        game.PlaceCar(route.PoseAt(40f).Shifted(0f, 0.3f, 0f));

        // The car stands at 40 and steers from 50 on, so the line begins ahead of it. The line
        // stops 40 short of the end, within the 50 allowed for arrival.
        new Autopilot(game) { TopSpeed = 90f, Cornering = 5f }.Drive(
            route.Between(50f, route.Length - 40f),
            until: HasComeToGrief
        );

        var hasArrived = Vector3.Distance(game.CarPosition, Roads["Ring SW"].Position) < 50f;
        Assert.True(hasArrived, $"The drive ended at {game.CarPosition} with {game.Manager.hp} HP.");

        bool HasComeToGrief()
        {
            // Refilled at each check, so that the length of the drive cannot empty the tank and
            // end the test for the wrong reason.
            game.Manager.gas = 100f;
            return game.Manager.hp < 100f || MathF.Abs(game.CarPosition.Y - Roads.OnSurface(game.CarPosition).Y) > 1f;
        }
    }

    [Fact]
    public void A_kerb_and_a_lamp_neither_stop_nor_harm_a_fast_car()
    {
        var game = Playtest.Driving();
        var street = Roads.Along("B6", "C6", 0.5f);
        var lamp = game.FindAll<DestructibleProp>()
            .Where(prop => prop.Owner.Name == StreetProps.Lantern.Mesh.Name)
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, street.Position))!;
        // Starts beside the lamp at street level, a kerb's height below it, and heads for it at a
        // slant, so that kerb and lamp are met in one run.
        var start = Pose.Of(lamp.Transform).Turned(108f).Shifted(0f, -KerbHeight, -11f);

        game.PlaceCar(start, speed: 90f);
        game.Wait(0.5f);

        Assert.False(lamp.IsAlive);
        Assert.True(game.Find<KnockedProp>().Body.Velocity.Length() > 10f);
        Assert.InRange(game.Car.speed, 78f, 95f);
        Assert.Equal(100f, game.Manager.hp);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_ramp_throws_the_car_and_it_lands_on_its_wheels(int ramp)
    {
        var game = Playtest.Driving();
        game.PlaceCar(Stunts.Ramps[ramp].Shifted(0f, 0.2f, -10f), speed: 90f);
        game.Hold(Key.W);

        // Leaving the ground is not enough, as a bump does that too; the car must also rise 3
        // above the ramp.
        game.WaitUntil(
            () => !TheManager.carCollision.grounded && game.CarPosition.Y > Stunts.Ramps[ramp].Position.Y + 3f,
            withinSeconds: 3f
        );
        game.WaitUntil(() => TheManager.carCollision.grounded, withinSeconds: 4f);

        Assert.True(game.Car.speed > 50f);
        Assert.Equal(100f, game.Manager.hp);
    }

    [Fact]
    public void Driving_down_the_beach_into_the_sea_brings_the_car_back_to_the_coast_road()
    {
        var game = Playtest.Driving();
        game.PlaceCar(Roads.InLane("Ring SW", "Ring S", 0.72f).Turned(90f), speed: 60f);
        game.Hold(Key.W);

        game.WaitUntil(() => game.Menu.restartingCar, withinSeconds: 10f);
        game.Release(Key.W);
        game.Wait(4f);

        // A negative clearance means that the car is within the road's edges.
        Assert.True(Roads.Nearest(game.CarPosition) is { Clearance: < 0f, Road.Kind.Name: "highway" });
    }
}
