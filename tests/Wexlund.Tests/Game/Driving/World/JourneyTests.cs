/*
 * Plays long trips through the open world and checks that its parts load, unload and stay
 * passable: city, harbour and airport, the sea and the world's edge, restart points, garage doors,
 * triggers and diamonds. Each test starts a Playtest and moves the car by autopilot, by placing it
 * or by driving it into a tagged trigger, then waits for the game to react. Checks of single
 * places use ray casts against the physics scene.
 */
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class JourneyTests
{
    const float LongestAirSeconds = 0.5f;

    [Fact]
    public void A_car_can_be_driven_to_the_harbour_and_the_airport_back_again_and_round_the_ring()
    {
        var game = Playtest.Driving(Rewards.AllSeen, new GameSetup().WithoutInterstitials());
        var (map, blows, airSeconds) = (game.Manager.Map, new List<Vector3>(), 0f);
        game.Car.Struck += _ => blows.Add(game.CarPosition);

        Drive("C4", "G4", "Harbour Gate", "Dock");
        // The parts are given as city, harbour and airport. The city goes off at the dock, the
        // airport joins on the way to its terminals, and on the ring the city is back while the
        // harbour is unloaded.
        Assert.Equal((false, true, false), PartsThatAreOn());
        Assert.Equal(1, game.Manager.CheckMapActive());
        Drive("Dock", "Sheds", "Airport Gate", "Terminal E", "Terminal W", "Car Park");
        Assert.Equal((false, true, true), PartsThatAreOn());
        Drive("Car Park", "Airport Gate", "Dock", "Ring E");
        Assert.Equal((true, false, true), PartsThatAreOn());
        // The route begins and ends at Ring E, so it closes the whole ring before leaving for the
        // city.
        Drive("Ring E", "Ring NE", "Ring N", "Ring NW", "Ring W", "Ring SW", "Ring S", "Ring SE", "Ring E", "G4");

        Assert.Equal(LastCar.city, TheManager.lastCar);
        Assert.Equal(2, Saved.AskLoadMap.Value);
        Assert.Empty(blows);
        Assert.DoesNotContain(IslandScenery.Shared.All.SelectMany(part => part.Tiles), tile => tile.Mesh.IsPrepared);

        (bool City, bool Harbour, bool Airport) PartsThatAreOn() =>
            (map.cityParent.IsActive, game.Run.Scenes.IsLoaded(SceneNames.Harbour), map.airPortParent.IsActive);

        // Watch always returns false, so it never ends a drive early; it is passed as the stop
        // condition because that lets it check the car along the way.
        void Drive(params string[] via) =>
            new Autopilot(game) { TopSpeed = 140f }.Drive(WorldMap.Roads.Route(via).Beside(2f).Points, until: Watch);

        // The autopilot sees neither other cars nor speed cameras, and no tank lasts this far.
        bool Watch()
        {
            game.Manager.trafficHolder.SetActive(false);
            game.Manager.eventsParent.SetActive(false);
            game.Manager.gas = game.Manager.brain = GameState.Full;
            // Touching the ground sets the count back to 0, so two hops of 0.3 s pass while a
            // single one of 0.5 s fails.
            airSeconds = game.Car.carCollision.grounded ? 0f : airSeconds + game.Run.Time.Delta;
            Assert.True(airSeconds < LongestAirSeconds, $"The car lost the ground at {game.CarPosition}.");
            return false;
        }
    }

    [Fact]
    public void A_car_that_falls_into_the_sea_or_off_the_world_is_brought_back_to_a_road_near_by()
    {
        var game = Playtest.Driving();
        game.Wait(10f);
        FallFrom(new(0f, -70f, 200f), Places.RestartPoints);
        game.GoToIsland(IslandPlaces.At(1400f, -135f));
        FallFrom(new(1560f, 2f, -230f), IslandPlaces.RestartPoints);
        FallFrom(new(1900f, 2f, 800f), IslandPlaces.RestartPoints);
        FallFrom(new(1400f, -70f, 900f), IslandPlaces.RestartPoints);

        void FallFrom(Vector3 place, IEnumerable<Pose> points)
        {
            game.PlaceCar(Pose.At(place));
            // The restart must be seen to begin first. The island falls start at a height of 2 m,
            // where the next wait could be met before anything had happened.
            game.WaitUntil(() => game.Menu.IsRestarting, withinSeconds: 5f);
            game.WaitUntil(() => !game.Menu.IsRestarting && !game.Menu.restartingCar && game.CarPosition.Y > -1f);
            game.Wait(2f);
            // Height is left out of the distance, so a car 70 m down is still matched with the
            // point nearest to it on the map.
            var nearest = points.MinBy(point => (point.Position - place).Flat.Length());
            Assert.InRange(Vector3.Distance(game.CarPosition, nearest.Position), 0f, 3f);
        }
    }

    [Fact]
    public void The_harbour_tells_where_its_land_lies_while_it_is_loaded()
    {
        var game = Playtest.Driving();
        Assert.Null(LoadMapController.Instance);

        game.GoToIsland(IslandPlaces.At(1400f, -135f));
        // The instance appears only once the harbour has loaded, which may come after the car has
        // arrived.
        game.WaitUntil(() => LoadMapController.Instance is not null);
        var (land, place) = (LoadMapController.Instance!.portLandTemplate, LoadMapController.Instance.portTransform);
        Assert.Same(place, land.Parent);
        Assert.Equal(IslandScenery.Shared.Harbour.Name, land.Name);

        game.Menu.DisablePort();
        game.Wait(1f);
        Assert.Null(LoadMapController.Instance);
    }

    [Fact]
    public void Every_restart_point_and_lay_by_of_the_island_has_road_under_it_and_room_round_it()
    {
        var game = Playtest.Driving();
        game.GoToIsland(IslandPlaces.At(1400f, 730f));
        // Each parkour site gives two places to check, its own pose and the one 12 m along its Z
        // axis.
        var drops = IslandPlaces.Parkour.SelectMany(site => new[] { site.Pose, site.Pose.Shifted(0f, 0f, 12f) });
        var fixedThings = new CastFilter { IsStaticOnly = true };

        Assert.All(
            IslandPlaces.RestartPoints.Concat(drops),
            pose =>
            {
                // The ray starts 6 m up and reaches 1 m below the point, so a roof or a branch
                // above the road would be hit first and fail the height check. Limiting it to
                // static things keeps passing cars out.
                var ground = game.Run.Physics.RayCast(pose.Position + Vector3.Up * 6f, -Vector3.Up, 7f, fixedThings);
                // A miss gives null, which differs from the material and fails here, before the
                // value is read below.
                Assert.Equal(PhysicsMaterial.Default, ground?.Collider.Material);
                Assert.Equal(0f, ground!.Value.Point.Y, tolerance: 0.02f);
                // Twenty-four rays, 15 degrees apart and 1 m above the road, must each run 4 m
                // without meeting anything fixed.
                for (var yaw = 0f; yaw < 360f; yaw += 15f)
                {
                    Assert.Null(
                        game.Run.Physics.RayCast(pose.Position + Vector3.Up, pose.Turned(yaw).Forward, 4f, fixedThings)
                    );
                }
            }
        );
    }

    [Fact]
    public void Every_door_and_bay_that_leads_to_the_garage_gets_there()
    {
        var game = Playtest.Driving();
        game.DriveInto("Gara_Ask");
        game.WaitForScene(SceneNames.Garage);
        // The garage scene has replaced the drive, so each bay starts a new one. The car is set
        // down 14 m out along the bay's Z axis, and unlike the door above, a bay needs Enter
        // before the garage loads.
        foreach (var bay in Places.GarageBays)
        {
            game.StartDriving();
            game.PlaceCar(bay.Pose.Shifted(0f, 0.3f, 14f));
            game.DriveInto("Gara");
            game.Wait(0.5f);
            game.Press(Key.Enter);
            game.WaitForScene(SceneNames.Garage);
        }

        game.StartDriving();
        game.GoToIsland(IslandPlaces.At(1400f, 730f));
        // The island is left through the menu's button, which asks for the same confirmation.
        game.Click("Garage");
        game.Wait(0.5f);
        game.Press(Key.Enter);
        game.WaitForScene(SceneNames.Garage);
    }

    [Fact]
    public void Every_kind_of_trigger_of_free_driving_stands_somewhere()
    {
        // csharpier-ignore
        string[] tags =
        [
            "gara_workshop", "gas_station", "Villa", "Gara", "Gara_Ask", "Barrier", "interactiveTrigger", "restartZone",
            "detailArea", "destructibleProp", "pointbox", "antibox", "speedBoost", "tnt", "bigTnt", "cash", "diamond",
            "event", "speedCamera",
        ];
        var game = Playtest.Driving();
        game.Wait(10f);
        var triggers = game.FindAll<Collider>().Where(collider => collider.IsTrigger).Select(trigger => trigger.Tag);

        // Only missing tags are reported; triggers with other tags may exist as well.
        Assert.Empty(tags.Except(triggers));
        Assert.Contains(game.FindAll<InteractiveTrigger>(), zone => zone.activeMap == ActiveMap.gravity);
    }

    [Fact]
    public void A_diamond_that_was_taken_is_gone_from_every_later_drive()
    {
        var game = Playtest.Driving();
        var before = Diamonds(game);
        // The trigger that was hit may sit below the diamond itself, so the id is looked up among
        // its parents.
        var taken = game.DriveInto("diamond").FindAbove<DiamondProperties>()!.diamondID;
        game.Wait(1f);
        game.StartDriving();
        // The second new drive shows that the diamond stays away for good and not just for the
        // next start.
        game.StartDriving();

        Assert.Equal(before.Where(id => id != taken), Diamonds(game));

        // The ids are sorted, so the lists can be compared in sequence whatever order the scene
        // returns them in.
        static string[] Diamonds(Playtest game) =>
            [
                .. game.FindAll<DiamondProperties>()
                    .Where(diamond => diamond.IsAlive)
                    .Select(diamond => diamond.diamondID)
                    .Order(),
            ];
    }
}
