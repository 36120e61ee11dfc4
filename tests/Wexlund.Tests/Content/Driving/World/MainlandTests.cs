/*
 * Checks the mainland by measurement, without driving: most tests build the scene and probe it
 * with casts against static colliders, while the others ask the map alone about routes, zones and
 * distances. GroundAt asks whether the ground is at the expected height, AssertFree whether a
 * car-sized ball can pass between two points, and AssertRoomAt joins the two to look round a pose.
 * Poses handed to these helpers must lie at ground level, since the ball is raised from there.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Tests.Content.Driving;

/// <summary>The city and the outskirts as they are built: is there ground where there should be, and room above it?</summary>
public class MainlandTests
{
    /// <summary>
    /// AssertFree carries the ball's centre 1.5 above the ground, so its underside is at 0.45 and
    /// lower things, such as kerbs, do not block it.
    /// </summary>
    const float CarRadius = 1.05f;
    const float Tolerance = 0.16f;

    /// <summary>
    /// Leaves out whatever can move, so that only fixed scenery counts as ground or as an obstacle.
    /// </summary>
    static readonly CastFilter Scenery = new() { IsStaticOnly = true };

    static IEnumerable<Road> MainlandRoads => RoadsOf(Regions.City, Regions.Outskirts);

    [Fact]
    public void Wherever_a_car_is_put_it_has_road_under_it_and_room_round_it()
    {
        var game = BuiltMainland();
        Pose[] places =
        [
            Places.PlayerStart,
            Places.VillaExit,
            .. Places.RestartPoints,
            .. MissionPlaces.SpeedCameras.Select(spot => spot.Pose),
            .. MissionPlaces.LayBys.Select(site => Roads.OnSurface(site.Pose.Shifted(0f, 0f, 12f))),
        ];

        // Clearance is negative inside a road, so this asks for a place at least 1.5 within its
        // edge.
        Assert.All(
            places,
            pose => Assert.True(Roads.Nearest(pose.Position).Clearance < -1.5f, $"{pose} is off the road.")
        );
        Assert.All(places, pose => AssertRoomAt(game, pose, reach: 3f));
        Assert.All(MissionPlaces.LayBys, site => AssertRoomAt(game, site.Pose, reach: 7f));
        Assert.All(Places.TutorialRoute, pose => AssertRoomAt(game, pose, reach: 5f));
    }

    [Fact]
    public void Every_lane_lies_on_its_road_with_nothing_in_its_way()
    {
        var game = BuiltMainland();
        var lanes =
            from road in MainlandRoads
            from side in new[] { -1f, 1f }
            // Sides -1 and 1 give a line on either side of the road's middle, so each road is
            // walked twice.
            select (road, Line: road.Line.Beside(side * road.Kind.OuterLaneOffset));
        foreach (var (road, line) in lanes)
        {
            foreach (var along in line.Stations(spacing: 4f))
            {
                // Each sweep ends where the next station begins, 4 further on, so that no stretch
                // between stations goes unchecked.
                var (here, ahead) = (Roads.OnSurface(line.PointAt(along)), Roads.OnSurface(line.PointAt(along + 4f)));
                var ground = GroundAt(game, here);
                // The ray takes the first static surface from above, so any other material here
                // means that the terrain covers the road.
                var isOnRoad = ground.Material == PhysicsMaterial.Default || ground.Material == Grounds.DirtRoad;
                Assert.True(isOnRoad, $"{ground.Material.Name} comes through {road} at {here}.");
                AssertFree(game, here, ahead);
            }
        }
    }

    [Fact]
    public void The_services_have_room_for_a_car_a_tow_truck_and_a_camera()
    {
        var game = BuiltMainland();
        foreach (var station in game.FindAll<GasPumpCtrl>())
        {
            // The marker for the car is above the ground by more than GroundAt tolerates, so it is
            // lowered by 0.25 first.
            var car = Pose.Of(station.carTrs).Shifted(0f, -0.25f, 0f);
            AssertRoomAt(game, car, reach: 2f);
            AssertFree(game, car.ToWorld(Vector3.Forward * -20f), car.ToWorld(Vector3.Forward * 20f));
            AssertFree(game, station.startCarRescue.Position, station.endCarRescue.Position);
        }

        var workshop = game.Find<GaraPlanCtrl>();
        AssertRoomAt(game, Pose.Of(workshop.carTrs).Shifted(0f, -0.25f, 0f), reach: 8f);
        AssertFree(game, workshop.carRescueStep_1.Position, workshop.carRescueStep_2.Position);
        AssertFree(game, workshop.carRescueStep_3.Position, workshop.carRescueStep_4.Position);
    }

    [Fact]
    public void Ramps_have_a_free_run_up_and_diamonds_are_not_walled_in()
    {
        var game = BuiltMainland();
        // Both ends are raised by 0.8, which puts the ball's underside 1.25 above the ramp's foot
        // and lets it come up to the slope without touching it.
        Assert.All(
            Stunts.Ramps,
            ramp => AssertFree(game, ramp.ToWorld(new(0f, 0.8f, -35f)), ramp.ToWorld(new(0f, 0.8f, 0f)))
        );
        Assert.All(
            Stunts.Diamonds,
            diamond => AssertFree(game, diamond.Pose.Position, diamond.Pose.ToWorld(Vector3.Forward))
        );
        Assert.Distinct(game.FindAll<DiamondProperties>().Select(diamond => diamond.diamondID));
    }

    [Fact]
    public void The_fuel_warning_leaves_enough_to_reach_a_station_from_any_street_and_from_the_ring()
    {
        // For each place, 40 apart along the paved roads, the nearest station by road is found;
        // the largest of those distances is the worst case that the limit of 600 must cover.
        var farthest = MainlandRoads
            .Where(road => road.Kind.IsPaved)
            .SelectMany(road =>
                road.Line.Stations(spacing: 40f).Select(along => (road, Place: road.Line.PointAt(along)))
            )
            .Select(start =>
                (
                    start.road,
                    Metres: Places.GasStations.Min(station => Roads.Route(start.Place, station.Position).Length)
                )
            )
            .MaxBy(start => start.Metres);

        Assert.True(farthest.Metres <= 600f, $"From {farthest.road} it is {farthest.Metres} m.");
    }

    [Fact]
    public void Missions_stand_in_their_parts_of_the_map_and_the_first_route_is_short()
    {
        Assert.Equal([0, 1, 4, 5], InTheCityZone(MissionPlaces.TimeTrials));
        Assert.Equal([0, 1, 2, 3], InTheCityZone(MissionPlaces.Parkour));
        Assert.Equal(Enumerable.Range(0, 8), InTheCityZone(MissionPlaces.Parking));
        Assert.Equal(10, MissionPlaces.SpeedCameras.Count(spot => spot.RunUp.Length > 280f));
        // A site is within 12 of itself, so a count of exactly one means that no other site is
        // that near.
        Assert.All(
            Places.Sites,
            site => Assert.Equal(1, Places.Sites.Count(other => other.GapTo(site.Position) < 12f))
        );

        var ring = Roads.Roads.Where(road => road.Kind == RoadKinds.Highway).SelectMany(road => road.Line.Points);
        Assert.All(
            ring,
            point =>
                Assert.True(
                    MapZones.City.DistanceTo(point) > RoadKinds.Highway.Width,
                    $"{point} is in the city's zone."
                )
        );

        Vector3[] stops = [Places.PlayerStart.Position, .. Places.TutorialRoute.Select(pose => pose.Position)];
        // Pairs each stop with the next, from the player's start on, and adds up the road lengths
        // between them.
        Assert.InRange(stops.Zip(stops[1..], Roads.Route).Sum(leg => leg.Length), 300f, 1500f);

        static IEnumerable<int> InTheCityZone(IEnumerable<Site> sites) =>
            sites.Index().Where(site => MapZones.City.DistanceTo(site.Item.Position) < 20f).Select(site => site.Index);
    }

    [Fact]
    public void A_route_takes_the_shortest_way_and_goes_round_the_circus_the_right_way()
    {
        Assert.Equal(215f, Roads.Route("E4", "G4").Length, tolerance: 0.1f);
        // The way there keeps to one side of Z = 0 and the way back to the other, with 1 to spare:
        // the two directions go round opposite halves.
        Assert.All(Roads.Route("C4", "E4").Points, point => Assert.True(point.Z < 1f));
        Assert.All(Roads.Route("E4", "C4").Points, point => Assert.True(point.Z > -1f));
        // Going out and back by way of each junction shows that it can be both reached and left.
        Assert.All(
            Roads.Junctions.Where(end => end.Name != "B4"),
            end => Assert.True(Roads.Route("B4", end.Name, "B4").Length > 0f)
        );
    }

    [Fact]
    public void A_run_with_no_window_builds_none_of_the_worlds_meshes()
    {
        BuiltMainland();

        // Building the scene must leave the meshes as unprepared recipes, since only drawing needs
        // them. The scenery is shared, so anything that prepares a tile in the same process would
        // show here.
        Assert.DoesNotContain(
            WorldScenery.Shared.All.SelectMany(scenery => scenery.Tiles),
            tile => tile.Mesh.IsPrepared
        );
    }

    [Fact]
    public void The_world_is_the_same_in_every_run()
    {
        // Compares name, position and active state object by object, in scene order, so a changed
        // order fails as much as a changed place.
        Assert.Equal(Layout(BuiltMainland()), Layout(BuiltMainland()));

        static string[] Layout(Playtest game) =>
            [
                .. game.Run.Scenes.AllObjects.Select(thing =>
                    $"{thing.Name} {thing.Transform.Position} {thing.IsActive}"
                ),
            ];
    }

    static Playtest BuiltMainland()
    {
        var game = Playtest.OfScene(root => WorldBuilder.Build(root));
        game.Wait(2.1f);
        return game;
    }

    static Collider GroundAt(Playtest game, Vector3 point)
    {
        // The ray begins 3 above the point and ends 3 below it.
        var hit = game.Run.Physics.RayCast(point + Vector3.Up * 3f, -Vector3.Up, 6f, Scenery);
        // No hit is taken as a huge height, which fails here, so the value can be read without a
        // check after this.
        Assert.True(
            MathF.Abs((hit?.Point.Y ?? float.MaxValue) - point.Y) < Tolerance,
            $"The ground under {point} is at {hit?.Point}."
        );
        return hit!.Value.Collider;
    }

    static void AssertRoomAt(Playtest game, Pose pose, float reach)
    {
        GroundAt(game, pose.Position);
        // Twelve directions, 30 degrees apart. The far end rises by 0.08 of the reach, 0.24 for a
        // reach of 3 and 0.64 for 8, which allows for ground that slopes up.
        for (var yaw = 0f; yaw < 360f; yaw += 30f)
        {
            AssertFree(
                game,
                pose.Position,
                pose.Turned(yaw).ToWorld(Vector3.Forward * reach) + Vector3.Up * reach * 0.08f
            );
        }
    }

    /// <summary>
    /// Sweeps the ball in a straight line from one point to the other; both are raised alike, so a
    /// slope between them is followed only as far as it is even.
    /// </summary>
    static void AssertFree(Playtest game, Vector3 from, Vector3 to)
    {
        var hit = game.Run.Physics.SphereCast(
            from + Vector3.Up * 1.5f,
            CarRadius,
            to - from,
            Vector3.Distance(from, to),
            Scenery
        );
        Assert.True(
            hit is null,
            $"{hit?.Collider.Owner} at {hit?.Collider.Transform.Position} stands between {from} and {to}."
        );
    }
}
