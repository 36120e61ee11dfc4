/*
 * Watches the traffic cars in the full driving scene, both over a long run and in staged meetings
 * with the player. The long run moves the player between lookouts and puts each traffic car
 * through Check ten times a second, comparing it with its place at the last look. The staged tests
 * first wait for a lone car on a long lane, then set the player's car in front of it or behind it.
 * The helpers at the end judge road, overlap and visibility from positions alone.
 */
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class TrafficTests
{
    [Fact]
    public void Ten_minutes_of_traffic_turn_at_junctions_and_leave_no_car_off_the_road_stuck_or_seen_to_appear()
    {
        Pose[] lookouts =
        [
            Pose.At(new(0f, 0.5f, -24f)),
            MissionPlaces.Parking[1].Pose,
            MissionPlaces.TimeTrials[0].Pose,
            Places.GasStations[2].Pose.Shifted(0f, 0f, 14f),
            IslandPlaces.At(1386f, -12f),
        ];
        var game = Playtest.Driving(Rewards.AllSeen, new GameSetup().WithoutInterstitials());
        game.Manager.eventsParent.SetActive(false);
        var traffic = game.Manager.trafficSystem;
        var places = new Dictionary<TrafficCar, Vector3>();
        var metresDriven = 0f;
        var turns = new HashSet<(TrafficCar, Lane)>();
        foreach (var lookout in lookouts)
        {
            game.PlaceCar(lookout);
            // 1200 steps of 0.1 s make two minutes at each of the five lookouts, ten in all.
            for (var step = 0; step < 1200; step++)
            {
                game.Wait(0.1f);
                Array.ForEach(traffic.Driving.ToArray(), Check);
            }

            Assert.InRange(traffic.Driving.Length, 8, TrafficDirector.FullTraffic);
        }

        // Metres over 600 seconds and a full set of cars give the mean speed of a car in metres a
        // second.
        Assert.InRange(metresDriven / 600f / TrafficDirector.FullTraffic, 6f, 25f);
        Assert.True(turns.Count > 100, $"Only {turns.Count} turns were taken.");

        void Check(TrafficCar car)
        {
            var place = car.Transform.Position;
            // The ray starts one metre above the car's origin, so a hit at 0.9 to 1.1 means that
            // it stands within 10 cm of the static ground. No hit fails as well.
            var ground = game.Run.Physics.RayCast(place + Vector3.Up, -Vector3.Up, 2f, new() { IsStaticOnly = true });
            Assert.True(ground is { Distance: > 0.9f and < 1.1f } && IsOnRoad(place), $"Off the road at {place}.");
            Assert.True(car is { SecondsStill: < 25f, IsKnocked: false }, $"Stuck at {place}.");
            Assert.False(traffic.Driving.ToArray().Any(other => Overlap(car, other)), $"Two cars at {place}.");
            // A car not met before is measured from the world's origin, which normally makes it
            // count as newly placed. Ten metres in 0.1 s would be 100 metres a second, so such a
            // move is a new placing too: it must be out of sight and adds nothing to the distance.
            var moved = Vector3.Distance(place, places.GetValueOrDefault(car));
            Assert.True(moved < 10f || !IsInPlainView(game, place), $"Seen to appear at {place}.");
            metresDriven += moved < 10f ? moved : 0f;
            if (car.Lane is { IsCrossing: true } lane && TurnOf(lane) > 45f)
            {
                // The set holds a pair of car and lane once, so a turn seen over many steps is one
                // turn.
                turns.Add((car, lane));
            }

            places[car] = place;
        }
    }

    [Fact]
    public void A_car_stops_behind_the_player_and_then_goes_round()
    {
        var (game, car) = WithCarOnLongStraight();
        PutPlayer(game, Pose.Of(car.Transform).Shifted(0f, 0.1f, 35f), speed: 0f);

        game.WaitUntil(() => car.Speed == 0f, withinSeconds: 8f);
        Assert.InRange(Vector3.Distance(car.Transform.Position, game.CarPosition), 6f, 14f);
        // In the player's own frame, a positive Z means that the traffic car is now ahead.
        game.WaitUntil(() => game.Car.Transform.ToLocalPoint(car.Transform.Position).Z > 5f, withinSeconds: 20f);
        Assert.False(car.IsKnocked);
    }

    [Fact]
    public void A_car_that_is_rammed_is_thrown_forward_and_the_player_is_slowed_but_not_stopped()
    {
        var (game, car) = WithCarOnLongStraight();
        // Read before the ram, because the throw is measured against it.
        var speedBefore = car.Speed;
        // From 9 metres behind, 140 km/h is about 38.9 metres a second against at most 17 for the
        // car, so they meet in under half a second.
        PutPlayer(game, Pose.Of(car.Transform).Shifted(0.5f, 0.1f, -9f), speed: 140f);

        game.WaitUntil(() => car.IsKnocked, withinSeconds: 2f);
        game.Wait(0.1f);
        Assert.InRange(car.Body.Velocity.Length(), speedBefore + 6f, 40f);
        Assert.InRange(game.Car.speed, 60f, 120f);
        Assert.InRange(game.Manager.hp, 70f, 99f);
        // The player is halted, so that the thrown car has to come to rest by itself.
        game.StopCar();
        game.WaitUntil(() => car.Speed < 0.5f, withinSeconds: 8f);
    }

    [Fact]
    public void Hiding_the_traffic_clears_the_roads_and_the_city_brings_it_back_with_its_lights_on_at_night()
    {
        var game = Playtest.Driving(() => TheManager.theGameHour = 23f);
        var traffic = game.Manager.trafficSystem;
        game.Wait(8f);
        Assert.Equal(8, traffic.Driving.Length);

        game.Manager.trafficHolder.SetActive(false);
        game.Menu.EnableCity(isEvent: true);
        game.Wait(5f);
        Assert.Equal(0, traffic.Driving.Length);

        game.Menu.EnableCity(isEvent: false);
        game.WaitUntil(() => traffic.Driving.Length == TrafficDirector.FullTraffic, withinSeconds: 10f);
        // The last cars have only just come, so their lamps get two frames to react to the hour.
        game.Frames(2);
        Assert.All(game.FindAll<TrafficCarAgent>(), car => Assert.True(car.HeadLightAICtrl.IsRunning));
    }

    static (Playtest Game, TrafficCar Car) WithCarOnLongStraight()
    {
        var game = Playtest.Driving();
        game.Manager.eventsParent.SetActive(false);
        game.PlaceCar(Places.GarageBays[0].Pose.Shifted(12f, 0.2f, 4f));
        TrafficCar? found = null;
        // The condition also does the search: it keeps the car that it finds, so the wait ends
        // with the result in hand.
        game.WaitUntil(
            () => (found = Array.Find(game.Manager.trafficSystem.Driving.ToArray(), IsAlone)) is not null,
            120f
        );
        return (game, found!);

        // At 20 to 50 metres along a lane of over 150, there is room for the player behind and at
        // least 100 metres ahead. The count of one is the car itself.
        bool IsAlone(TrafficCar car) =>
            car is { Lane.Length: > 150f, Speed: > 10f and < 17f }
            && car.Lane.Line.Nearest(car.Transform.Position).Along is > 20f and < 50f
            && game.Manager.trafficSystem.Driving.ToArray().Count(other => other.Lane == car.Lane) == 1;
    }

    // Not by the game's own way, which clears the road there first.
    static void PutPlayer(Playtest game, Pose pose, float speed)
    {
        game.Car.Transform.SetPose(pose.Position, pose.Rotation);
        game.Car.rigid.Velocity = pose.Forward * speed / Vehicle.KilometresAnHour;
    }

    /// <summary>
    /// The angle between the headings at the two ends, without a sign, so left and right turns
    /// count alike.
    /// </summary>
    static float TurnOf(Lane lane) =>
        Vector3.Angle(lane.Line.DirectionAt(0f).Flat, lane.Line.DirectionAt(lane.Length).Flat);

    // A turn may cut the corner between two roads, which is rounded.
    static bool IsOnRoad(Vector3 place) =>
        WorldMap.Roads.Nearest(place, road => road.Kind.IsPaved) is var point
        && point.Clearance < (point.Along < 20f || point.Along > point.Road.Line.Length - 20f ? 2f : -1f);

    /// <summary>
    /// Measured along the first car's own axes, so cars side by side in neighbouring lanes may be
    /// closer than cars in a row.
    /// </summary>
    static bool Overlap(TrafficCar car, TrafficCar other) =>
        other != car && Vector3.Abs(car.Transform.ToLocalPoint(other.Transform.Position)) is { X: < 1.8f, Z: < 4f };

    /// <summary>
    /// A place is in plain view if it lies up to 200 metres in front of the camera, within the
    /// picture's width, and no static thing blocks the line to a point 2 metres above it. The ray
    /// ends at that point, so what stands behind it does not count.
    /// </summary>
    static bool IsInPlainView(Playtest game, Vector3 place)
    {
        var camera = TheManager.mainGamePlayCam;
        var (pixel, sight) = (camera.WorldToScreen(place), place + Vector3.Up * 2f - camera.Transform.Position);
        return pixel is { Z: > 0f and < 200f, X: > 0f and < 1280f }
            && game.Run.Physics.RayCast(
                camera.Transform.Position,
                sight.Normalized,
                sight.Length(),
                new() { IsStaticOnly = true }
            )
                is null;
    }
}
