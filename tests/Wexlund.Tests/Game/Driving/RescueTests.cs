/*
 * Plays through the rescues of a car or driver in trouble: the paid fill and repair, the tow, the
 * trip to the villa and the quick repair in a mission. A test starts a drive, lowers gas, hp or
 * brain by hand, then works the offer by the text of its buttons and steps the game until the
 * film, the road or another scene is reached. Strand brings about the trouble that leads to a tow,
 * while DriveOn and AssertDrives prove that the player really has the car back. Results are read
 * from the static TheManager and Saved, so starting cash has to be set by the callback that begins
 * the drive.
 */
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game;

public class RescueTests
{
    const string Station = "gas_station";
    const string Workshop = "gara_workshop";

    [Theory]
    [InlineData(Station, false, "2,000", 8000)]
    [InlineData(Station, false, "WATCH VIDEO", 10_000)]
    [InlineData(Station, true, "2,000", 8000)]
    [InlineData(Station, true, "WATCH VIDEO", 10_000)]
    [InlineData(Workshop, false, "2,000", 8000)]
    [InlineData(Workshop, false, "WATCH VIDEO", 10_000)]
    [InlineData(Workshop, true, "2,000", 8000)]
    [InlineData(Workshop, true, "WATCH VIDEO", 10_000)]
    public void A_service_is_paid_once_and_sends_the_car_off_restored(
        string service,
        bool isInHarbour,
        string button,
        int cashAfter
    )
    {
        // Cash starts at 10,000, so paying 2,000 leaves 8,000 and a video leaves it whole.
        var game = Start(isInHarbour);
        (game.Manager.gas, game.Manager.hp) = (40f, 40f);
        game.DriveInto(service);

        game.Click(button);
        // The button has to be dead directly after the click, or a second click could pay twice.
        Assert.False(game.CanClick(button));
        if (button == "WATCH VIDEO")
        {
            game.WatchVideo();
        }

        DriveOn(game);
        // The running cash and the saved cash must agree, so that the payment survives leaving the
        // drive.
        Assert.Equal((cashAfter, cashAfter), (TheManager.cash, Saved.Cash.Value));
        // Only the value this service restores is checked: gas for the station, hp for the
        // workshop. Both began at 40.
        Assert.Equal(100f, (service == Station ? TheManager.SavedCar.Gas : TheManager.SavedCar.Hp).Value);
        // CheckMapActive gives 1 in the harbour and 0 in the city, so the service must not have
        // switched the map part.
        Assert.Equal(isInHarbour ? 1 : 0, game.Manager.CheckMapActive());
    }

    [Theory]
    [InlineData(Station, false)]
    [InlineData(Station, true)]
    [InlineData(Workshop, false)]
    [InlineData(Workshop, true)]
    public void A_player_with_too_little_cash_and_no_video_can_leave_a_service_and_come_back(
        string service,
        bool isInHarbour
    )
    {
        // One short of the price of 2,000, which pins the limit from below.
        var game = Start(isInHarbour, new GameSetup().WithoutVideos(), cash: 1999);
        (game.Manager.gas, game.Manager.hp) = (40f, 40f);
        game.DriveInto(service);

        // Neither way of paying can succeed here, and the offer must still be there to close after
        // the three seconds.
        game.Click("2,000");
        game.Click("WATCH VIDEO");
        game.Wait(3f);
        game.Click("Close");
        AssertDrives(game);
        Assert.Equal((1999, 40f), (TheManager.cash, game.Manager.hp));

        // Closing the offer must not use up the service: driving in again has to bring a live
        // button within a second.
        game.DriveInto(service);
        game.WaitUntil(() => game.CanClick("2,000"), withinSeconds: 1f);
    }

    [Theory]
    [InlineData(Station)]
    [InlineData(Workshop)]
    public void A_car_that_needs_nothing_drives_through(string service)
    {
        // Neither value is full, yet 96 gas and 95 hp both count as needing nothing.
        var game = Playtest.Driving();
        (game.Manager.gas, game.Manager.hp) = (96f, 95f);

        game.DriveInto(service);

        Assert.False(game.Manager.IsBeingRescued);
    }

    [Theory]
    [InlineData(Station)]
    [InlineData(Workshop)]
    public void After_a_service_the_chase_camera_backs_out_from_the_film_to_the_players_distance(string service)
    {
        var game = Start(isInHarbour: false);
        var rig = TheManager.vehicle_camera;
        // Remembered before the service, since the film moves the rig and these are the values it
        // has to return to.
        var players = (rig.TPSDistance, rig.TPSHeight);
        (game.Manager.gas, game.Manager.hp) = (40f, 40f);
        game.DriveInto(service);
        game.Click("2,000");

        var stage = game.Manager.Rescues.uiLostGas.Stage;
        // Both waits are needed: without the first, the second would pass at once, before the film
        // had begun.
        game.WaitUntil(() => stage.IsFilming);
        game.WaitUntil(() => !stage.IsFilming);
        // As the film ends the camera is still at least 0.5 nearer than the player's distance,
        // which proves that it backs out instead of jumping there.
        Assert.InRange(rig.TPSDistance, RescueStage.WideDistance - 0.01f, players.TPSDistance - 0.5f);
        // The way back has to be over within 0.6 seconds.
        game.Wait(0.6f);
        Assert.Equal(players.TPSDistance, rig.TPSDistance, tolerance: 0.01f);
        Assert.Equal(players.TPSHeight, rig.TPSHeight, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(Station, false)]
    [InlineData(Station, true)]
    [InlineData(Workshop, false)]
    [InlineData(Workshop, true)]
    public void A_stranded_car_gets_its_offer_back_by_the_gas_and_is_towed_to_the_service_of_its_map_part(
        string service,
        bool isInHarbour
    )
    {
        var game = Start(isInHarbour);
        Strand(game, service);
        game.Click("Close");
        // The closed offer must be gone first, or the click below could land on the old one
        // instead of the one the gas brings back.
        game.WaitUntil(() => !game.Sees("TOW ME"), withinSeconds: 1f);

        game.Press(Key.W);
        game.Click("TOW ME");
        game.WatchVideo();
        game.WaitUntil(() => game.CanClick("DRIVE ON"));

        // The place is looked up after the tow, for the map part the car is then in; the check
        // after it makes sure that this is still the part it started in.
        var place = service == Station ? game.Manager.StationOfMapPart.carTrs : game.Manager.WorkshopOfMapPart.carTrs;
        Assert.InRange(Vector3.Distance(game.CarPosition, place.Position), 0f, 1f);
        Assert.Equal(isInHarbour ? 1 : 0, game.Manager.CheckMapActive());
        DriveOn(game);
    }

    [Theory]
    [InlineData(Station, false)]
    [InlineData(Station, true)]
    [InlineData(Workshop, false)]
    [InlineData(Workshop, true)]
    public void Every_shot_of_a_tow_and_of_the_service_after_it_shows_the_car_from_the_open(
        string service,
        bool isInHarbour
    )
    {
        var game = Start(isInHarbour);
        Strand(game, service);
        game.Click("TOW ME");
        game.WatchVideo();
        // Between 540 and 1,800 frames must be in sight. The lower bound keeps the test from
        // passing on a film that stayed black, where no shot would be checked.
        Assert.InRange(FramesOfFilm(game), 60 * 9, 60 * 30);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_shot_of_a_fill_at_each_gas_station_shows_the_car_from_the_open(int station)
    {
        // The index one past the city's stations stands for the harbour: with six in the city, 0
        // to 5 pick a bay and 6 starts in the harbour.
        var isInHarbour = station == Places.GasStations.Count;
        var game = Start(isInHarbour);
        game.Manager.gas = 40f;
        // Sorting by X gives each index the same bay on every run, whatever order the scene
        // returns them in.
        var bays = game.Run.Scenes.ActiveObjectsTagged(Station).OrderBy(bay => bay.Transform.Position.X).ToList();
        var bay = isInHarbour ? game.Manager.StationOfMapPart.Owner : bays[station];
        game.DriveInto(bay);
        game.Click("2,000");
        // From 240 to 600 frames, shorter than a tow because only the service is filmed.
        Assert.InRange(FramesOfFilm(game), 60 * 4, 60 * 10);
    }

    /// <returns>The frames of film that were in sight, out of the black.</returns>
    static int FramesOfFilm(Playtest game)
    {
        var film = game.Find<RescueStage>();
        // Only static colliders may block the view, so the car's own moving body does not count.
        var solid = new CastFilter { IsStaticOnly = true };
        var framesInSight = 0;
        // Runs to the end of the whole rescue, so a tow and the service that follows it are
        // counted together.
        while (!game.CanClick("DRIVE ON"))
        {
            game.Frame();
            var camera = TheManager.vehicle_camera.cam;
            var (eye, car) = (camera.Transform.Position, game.Car.rigid.WorldCenterOfMass);
            // A frame counts while the black mask is off or at least partly transparent; behind
            // full black the camera may stand anywhere.
            if (
                film.IsFilming
                && (!game.Menu.blackMask.Owner.IsActiveInScene || game.Menu.blackMask.cvBlackMask.Alpha < 1f)
            )
            {
                framesInSight++;
                // Dividing by the pixel size turns X and Y into shares of the screen, so 640 of
                // 1,280 pixels becomes 0.5. Z is divided by 1 and stays the depth in front of the
                // camera.
                var onScreen = camera.WorldToScreen(car) / new Vector3(camera.PixelSize, 1f);
                Assert.InRange(onScreen.X, 0.2f, 0.8f);
                Assert.InRange(onScreen.Y, 0.2f, 0.8f);
                Assert.InRange(onScreen.Z, 2f, 20f);
                var sight = car - eye;
                // The line of sight is cast from both ends, so that a collider which answers a ray
                // from one side only is found as well.
                Assert.Null(game.Run.Physics.RayCast(eye, sight, sight.Length(), solid));
                Assert.Null(game.Run.Physics.RayCast(car, -sight, sight.Length(), solid));
            }
        }

        return framesInSight;
    }

    /// <summary>A drive begun as if from the harbour, with no place to resume at, starts in the city.</summary>
    [Theory]
    [InlineData(LastCar.villa, Station)]
    [InlineData(LastCar.port, Station)]
    [InlineData(LastCar.port, Workshop)]
    public void A_tow_from_a_start_at_the_villa_or_of_a_harbour_not_loaded_goes_to_the_city(
        LastCar part,
        string service
    )
    {
        // Only lastCar is set and the port is never enabled, so the saved part and the map in play
        // disagree.
        var game = Playtest.Driving(() => TheManager.lastCar = part);
        Strand(game, service);

        game.Click("TOW ME");
        game.WatchVideo();
        game.WaitUntil(() => game.CanClick("DRIVE ON"));

        // Named as the city's own places, not those of the map part, so a lookup led astray by
        // lastCar would fail here.
        var place =
            service == Station ? game.Manager.Rescues.CityStation.carTrs : game.Manager.Rescues.CityWorkshop.carTrs;
        Assert.InRange(Vector3.Distance(game.CarPosition, place.Position), 0f, 1f);
        DriveOn(game);
        Assert.True(game.Manager.Map.cityParent.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_exhausted_driver_is_sent_to_the_villa_for_a_video(bool isInHarbour)
    {
        var game = Start(isInHarbour);
        game.Manager.brain = 0.05f;
        // The offer comes while the throttle is held, as it does for a stranded car.
        game.Hold(Key.W);
        game.WaitUntil(() => game.CanClick("REST AT THE VILLA"));
        game.Release(Key.W);

        game.Click("REST AT THE VILLA");
        game.WatchVideo();
        game.WaitForScene(SceneNames.Villa);

        // The video pays for the trip and not for the rest: the driver arrives with nothing
        // restored.
        Assert.Equal(0f, Saved.Brain.Value);
    }

    [Theory]
    [InlineData("2,500", 7500)]
    [InlineData("WATCH VIDEO", 10_000)]
    public void A_car_wrecked_in_a_mission_is_repaired_on_the_spot(string button, int cashAfter)
    {
        // The mission is only a flag here. With hp at 1, a hit of 30 is more than the car has
        // left.
        var game = Playtest.Driving();
        (game.Menu.isEvent, game.Manager.hp) = (true, 1f);
        game.Manager.AddDmage(30f);

        game.Click(button);
        if (button == "WATCH VIDEO")
        {
            game.WatchVideo();
        }

        AssertDrives(game);
        Assert.Equal((cashAfter, 100f), (Saved.Cash.Value, game.Manager.hp));
    }

    [Fact]
    public void A_quick_repair_offered_in_a_mission_closes_when_time_is_up_and_a_wreck_after_it_is_towed()
    {
        // A real mission is needed here, because its timer and result screen have to run.
        var game = Playtest.OnMission(MissionKind.TimeTrial, 2);
        game.Manager.hp = 1f;
        game.Manager.AddDmage(30f);
        game.WaitUntil(() => game.Sees("QUICK REPAIR"), withinSeconds: 1f);

        game.Menu.Missions.timerClass.time = 0.2f;
        game.WaitUntil(() => game.CanClick("LEAVE"), withinSeconds: 4f);
        // Kept for the single assertion at the end, since the screen has changed by then.
        var offeredOverTheResult = game.Sees("QUICK REPAIR");
        game.Click("LEAVE");
        game.WaitUntil(() => !game.Menu.IsBusyWithMission, withinSeconds: 4f);
        var offeredInFreeDrive = game.Sees("QUICK REPAIR");

        game.Hold(Key.W);
        // Either offer ends the wait, so a wrong one fails in the comparison below and not as a
        // timeout.
        game.WaitUntil(() => game.CanClick("TOW ME") || game.Sees("QUICK REPAIR"), withinSeconds: 5f);
        Assert.Equal(
            (false, false, false, true),
            (offeredOverTheResult, offeredInFreeDrive, game.Sees("QUICK REPAIR"), game.CanClick("TOW ME"))
        );
    }

    [Theory]
    [InlineData(Trouble.Fuel, false)]
    [InlineData(Trouble.Fuel, true)]
    [InlineData(Trouble.Wreck, false)]
    [InlineData(Trouble.Wreck, true)]
    [InlineData(Trouble.Tiredness, false)]
    [InlineData(Trouble.Tiredness, true)]
    [InlineData(Trouble.WreckInMission, false)]
    [InlineData(Trouble.WreckInMission, true)]
    public void With_no_video_ready_a_rescue_gives_nothing_stays_open_and_comes_back_once_closed(
        Trouble trouble,
        bool isInHarbour
    )
    {
        var game = Start(isInHarbour, new GameSetup().WithoutVideos());
        var button = trouble switch
        {
            Trouble.Tiredness => "REST AT THE VILLA",
            Trouble.WreckInMission => "WATCH VIDEO",
            _ => "TOW ME",
        };
        // Has to be set before the damage, because it decides whether the wreck is offered a
        // repair on the spot or a tow.
        game.Menu.isEvent = trouble == Trouble.WreckInMission;
        (game.Manager.gas, game.Manager.brain) = (
            trouble == Trouble.Fuel ? 0.2f : 50f,
            trouble == Trouble.Tiredness ? 0.05f : 50f
        );
        if (trouble is Trouble.Wreck or Trouble.WreckInMission)
        {
            game.Manager.hp = 1f;
            game.Manager.AddDmage(30f);
        }

        game.Hold(Key.W);
        game.WaitUntil(() => game.CanClick(button));
        game.Release(Key.W);

        game.Click(button);
        game.Wait(3f);
        // The failed video must leave the offer usable, the car stranded and the scene unchanged,
        // even for the trip to the villa.
        Assert.True(game.CanClick(button));
        Assert.True(game.Manager.IsStranded);
        Assert.Equal(SceneNames.Driving, game.Run.Scenes.Active.Name);

        game.Click("Close");
        game.Wait(1f);
        // A second without gas must not reopen the offer; only the press that follows may.
        Assert.False(game.CanClick(button));
        game.Press(Key.W);
        game.WaitUntil(() => game.CanClick(button), withinSeconds: 1f);
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter. Each value lowers only its own
    /// figure, so that no other rescue gets in first.
    /// </summary>
    public enum Trouble
    {
        Fuel,
        Wreck,
        Tiredness,
        WreckInMission,
    }

    static Playtest Start(bool isInHarbour, GameSetup? setup = null, int cash = 10_000)
    {
        var game = Playtest.Driving(() => Saved.Cash.Value = cash, setup);
        if (isInHarbour)
        {
            game.Menu.DisableCity();
            game.Menu.EnablePort();
            // The harbour's content arrives some frames after it is enabled, and its spawn
            // positions cannot be read before then.
            game.WaitUntil(() => CurSceneContent.instance is not null);
            game.PlaceCar(Pose.Of(CurSceneContent.instance!.portSpawnPos.restartPositions[0]));
        }

        return game;
    }

    /// <summary>Drives the tank dry, or wrecks the car, and waits for the offer of a tow.</summary>
    static void Strand(Playtest game, string service)
    {
        // A wreck keeps 50 gas, so that the offer cannot come from an empty tank.
        game.Manager.gas = service == Station ? 0.2f : 50f;
        if (service == Workshop)
        {
            game.Manager.hp = 1f;
            game.Manager.AddDmage(30f);
        }

        game.Hold(Key.W);
        game.WaitUntil(() => game.CanClick("TOW ME"));
        // Released so that the throttle does not act on whatever the test does next.
        game.Release(Key.W);
    }

    static void DriveOn(Playtest game)
    {
        game.WaitUntil(() => game.CanClick("DRIVE ON"));
        game.Click("DRIVE ON");
        AssertDrives(game);
    }

    static void AssertDrives(Playtest game)
    {
        // The black mask has to clear before the throttle is tried.
        game.WaitUntil(() => !game.Menu.blackMask.Owner.IsActive, withinSeconds: 1.5f);
        game.HoldFor(1.5f, Key.W);
        // A speed of at least 10 after 1.5 seconds shows that the controls work again, and the
        // mask must not have come back meanwhile.
        Assert.InRange(game.Car.speed, 10f, 100f);
        Assert.False(game.Menu.blackMask.Owner.IsActive);
    }
}
