/*
 * Starts the driving scene from prepared saves and checks what the manager makes of them: where
 * the car stands, what distance and crashes cost, which warnings and suggestions appear, and when
 * cash lies on the road. State that must exist at the start is set in the function passed to
 * Playtest.Driving, and later changes go straight to the manager, the menu or the static
 * TheManager. Several tests compare the manager's running values with the saved ones, since the
 * two have to stay in step.
 */
using Wexlund.Art.Effects;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class GamePlayManagerTests
{
    [Theory]
    [InlineData(LastCar.city, false)]
    [InlineData(LastCar.city, true)]
    [InlineData(LastCar.villa, true)]
    public void The_car_starts_where_it_was_left_and_the_way_there_costs_no_fuel(LastCar part, bool hasResumePoint)
    {
        var left = WorldMap.Roads.InLane("F4", "G4", 0.5f);
        var game = Playtest.Driving(() =>
        {
            TheManager.lastCar = part;
            // A zero position means that there is no resume point, and the car then starts at
            // PlayerStart. A real one is given 3 above the lane, so the car has to be back on the
            // road within the wait.
            TheManager.carLastpos = hasResumePoint ? left.Position + Vector3.Up * 3f : Vector3.Zero;
            TheManager.carLastrot = left.Rotation.EulerAngles;
        });
        game.Wait(2f);

        // The villa is tested first because it overrides a resume point: with both present, the
        // car has to stand at VillaExit.
        var expected =
            part == LastCar.villa ? Places.VillaExit
            : hasResumePoint ? left
            : Places.PlayerStart;
        Assert.InRange(Vector3.Distance(expected.Position, game.CarPosition), 0f, 0.5f);
        Assert.InRange(Vector3.Angle(expected.Forward, game.Car.Transform.Forward), 0f, 2f);
        // The dot product of two directions is 1 when they agree and -1 when they oppose, so from
        // the villa the camera has to look back against the car.
        var looksAlong = Vector3.Dot(TheManager.mainGamePlayCam.Transform.Forward, expected.Forward);
        Assert.Equal(part == LastCar.villa ? -1f : 1f, looksAlong, tolerance: 0.1f);
        Assert.InRange(game.Manager.gas, 99.8f, 100f);
        // Settling onto the road at the start must not be recorded as a jump.
        Assert.False(TheManager.SavedCar.BestJump.Exists);
    }

    [Fact]
    public void A_car_that_was_left_in_the_harbour_starts_on_its_ground_with_the_city_off()
    {
        var game = Playtest.Driving();
        game.Menu.EnablePort();
        // The harbour's content is null until it has loaded, and the spawn positions below are
        // read from it.
        game.WaitUntil(() => CurSceneContent.instance is not null);
        var quay = CurSceneContent.instance!.portSpawnPos.restartPositions[^1].Position;
        game.Menu.DisableCity();
        // Nothing places the car after this, so the second start can find the quay only from what
        // was kept on leaving.
        game.PlaceCar(Pose.At(quay));
        game.Menu.GoBackGaraWithCheckPoint(OpenGaraWith.nothing, isCheckPoint: true);
        game.WaitForScene(SceneNames.Garage);

        game.StartDriving();
        game.Wait(2f);
        Assert.InRange(Vector3.Distance(quay, game.CarPosition), 0f, 1f);
        Assert.Equal(1, game.Manager.CheckMapActive());
    }

    [Theory]
    [InlineData(0, 250f, false)]
    [InlineData(1, 280f, false)]
    [InlineData(2, 400f, true)]
    public void The_scene_asks_for_sixty_frames_and_the_graphics_level_sets_how_far_one_sees(
        int level,
        float farClip,
        bool hasBlobShadow
    )
    {
        var game = Playtest.Driving(() => Saved.GraphicsLevel.Value = level);
        Assert.Equal(60, game.Run.Screen.TargetFrameRate);
        Assert.Equal(farClip, TheManager.mainGamePlayCam.FarClip);
        Assert.Equal(hasBlobShadow, TheManager.carKeeper.shadowProjector.IsActive);
    }

    [Fact]
    public void Distance_drains_fuel_and_energy_and_is_saved_once_however_often_the_game_is_paused()
    {
        var game = Playtest.Driving(() =>
        {
            Rewards.AllSeen();
            // Starting from 7 shows that the new distance is added to the old total and does not
            // replace it.
            Saved.DriveKM.Value = 7f;
        });
        game.GoToTestGround();
        // These are distances from the centre, so the legs are 300, 300 and 400 and add up to
        // 1000. If each pause saved the whole drive again, the total would grow by 300 + 600 +
        // 1000, or 1.9 km, in place of 1.
        foreach (var metres in (float[])[300f, 600f, 1000f])
        {
            new Autopilot(game).Drive([Playtest.TestGroundCentre + Vector3.Forward * metres]);
            game.Press(Key.Escape);
            game.Click("RESUME");
        }

        // One kilometre costs 31.25 of fuel, or one unit for every 32 metres, and 5 of energy.
        Assert.Equal(100f - 31.25f, game.Manager.gas, tolerance: 0.2f);
        Assert.Equal(100f - 5f, game.Manager.brain, tolerance: 0.05f);
        // The totals are read after a restart, so they have to come from the save and not from
        // memory.
        game.Reboot();
        Assert.Equal(8f, Saved.DriveKM.Value, tolerance: 0.01f);
        Assert.Equal(1f, Saved.Car(CatalogueIds.StarterCar).TotalDrive.Value, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_tank_stops_the_car_except_in_a_mission(bool isInMission)
    {
        var game = Playtest.Driving(() => Saved.Car(CatalogueIds.StarterCar).Gas.Value = 1f);
        game.GoToTestGround();
        // The flag alone stands for a mission here, as no course is started. One unit of fuel
        // lasts about 32 metres, so twelve seconds of gas empty the tank unless the flag stops the
        // drain.
        game.Menu.isEvent = isInMission;
        game.HoldFor(12f, Key.W);
        Assert.Equal(isInMission ? 1f : 0f, game.Manager.gas, tolerance: 0.02f);
        Assert.Equal(isInMission, game.Car.speed > 1f);
        Assert.Equal(!isInMission, game.Sees("OUT OF FUEL"));
    }

    [Fact]
    public void Crashes_wreck_the_car_by_stages_and_a_repair_costs_2500()
    {
        // This is one short of the price, so the first repair has to be refused.
        var game = Playtest.Driving(() => Saved.Cash.Value = 2499);
        game.GoToTestGround().AddChild("Wall").At(0f, 2f, 12f).With(new BoxCollider(40f, 4f, 1f));
        var crashes = 0;
        while (game.Manager.hp > 0f)
        {
            var before = game.Manager.hp;
            // Each crash starts from the same place at the same speed, and the loop ends when no
            // HP is left.
            game.PlaceCar(Pose.At(Playtest.TestGroundCentre), speed: 110f);
            game.WaitUntil(() => game.Manager.hp < before, withinSeconds: 2f);
            crashes++;
            Assert.Equal(game.Manager.hp, TheManager.SavedCar.Hp.Value);
            // The glass is broken from 80 HP down and the door is gone from 50 down, both limits
            // included. At 60 the glass is broken and the door still on.
            Assert.Equal(game.Manager.hp <= 80f, game.Car.hasBrokeGlass);
            Assert.Equal(game.Manager.hp > 50f, game.Car.stock.brakeableDoor1[0].IsActive);
        }

        Assert.InRange(crashes, 5, 7);
        // Several crashes count as one here, so it is the wreck that is counted and not each hit.
        Assert.Equal(1, Saved.CountCrashCar.Value);

        game.Menu.RepairCarByCash();
        game.WaitUntil(() => game.Sees("Not enough cash"), withinSeconds: 1f);
        Assert.Equal(0f, game.Manager.hp);

        // Exactly the price is enough and leaves 0, which has to show in the saved cash too.
        TheManager.cash = 2500;
        game.Menu.RepairCarByCash();
        Assert.Equal((100f, 0, 1), (game.Manager.hp, Saved.Cash.Value, Saved.CountRepairCar.Value));
        Assert.False(game.Car.hasBrokeGlass);
    }

    [Fact]
    public void Each_low_resource_is_warned_of_once_and_never_in_a_mission()
    {
        var game = Playtest.Driving();
        game.Manager.gas = 20.1f;
        game.Menu.isEvent = true;
        game.Manager.brain = 19f;
        game.Wait(0.5f);
        Assert.False(game.Sees("STRESS"));

        // The energy was lowered during the mission and is not touched again, so a warning now
        // shows that it was held back and not lost.
        game.Menu.isEvent = false;
        game.Frames(10);
        Assert.True(game.Sees("STRESS"));

        game.Manager.gas = 19.9f;
        game.Frames(10);
        Assert.True(game.Sees("OUT OF GAS"));

        // The gas is still low when the notice is dismissed, and the notice has to go all the
        // same.
        MenuUIParameter.Instance.DeactiveLos();
        game.WaitUntil(() => !game.Sees("OUT OF GAS"), withinSeconds: 1f);
    }

    [Fact]
    public void The_last_affordable_car_is_suggested_in_paint_of_its_own()
    {
        var game = Playtest.Driving(() => Saved.Cash.Value = 0);
        Assert.False(game.Manager.CheckSuggestCar());

        var paint = TheManager.carMainMaterial.Color;
        // This query runs anew at each use, so it follows any change in which cars are owned.
        var forCash = DataCarManager.Instance.listDataCarObj.Where(car =>
            !car.IsOwned && car.stock.money == Money.cash
        );
        // Cash equal to the lowest price makes only the cheapest cars affordable, so the
        // suggestion has to be the first of those.
        TheManager.cash = forCash.Min(car => car.stock.price);
        Assert.True(game.Manager.CheckSuggestCar());
        Assert.Equal(forCash.MinBy(car => car.stock.price)!.stock.carID, game.Manager.IDCarSuggest());
        // Preparing the suggested car must leave the paint of the player's own car as it was.
        Assert.Equal(paint, TheManager.carMainMaterial.Color);

        game.Manager.isFirstSuggest = true;
        Assert.False(game.Manager.CheckSuggestCar());
    }

    [Fact]
    public void The_cash_is_laid_out_after_ten_seconds_even_while_paused()
    {
        var game = Playtest.Driving();
        game.Press(Key.Escape);
        // There is no cash yet after 8.5 seconds of pause, and it is there a second later, so the
        // clock behind it has to run on while the game is paused.
        game.Wait(8.5f);
        Assert.Null(game.Manager.cashParent);
        game.Wait(1f);
        Assert.NotEmpty(game.Run.Scenes.ActiveObjectsTagged("cash"));
    }

    [Fact]
    public void Each_note_of_a_line_of_cash_bursts_into_banknotes_that_are_gone_a_second_later_and_makes_no_new_burst()
    {
        var game = Playtest.Driving();
        game.Wait(10f);
        // The list is fixed before the car moves, as the order by distance would change with each
        // note it is taken to.
        var notes = game
            .Run.Scenes.ActiveObjectsTagged("cash")
            .OrderBy(note => Vector3.Distance(note.Transform.Position, game.CarPosition))
            .Take(3)
            .ToList();
        // The bursts that exist before any note is touched are remembered, to tell reused ones
        // from new ones.
        var madeAhead = Banknotes(game).ToHashSet();
        foreach (var note in notes)
        {
            game.PlaceCar(Pose.At(note.Transform.Position));
            game.Wait(0.1f);
        }

        // The three pickups take about 0.3 seconds and a burst lasts under about a second, so all
        // three still have particles here. Each has to be among those made ahead.
        var bursts = Banknotes(game).Where(burst => burst.Particles.Length > 0).ToHashSet();
        Assert.Equal(notes.Count, bursts.Count);
        Assert.Subset(madeAhead, bursts);
        game.Wait(1f);
        Assert.All(bursts, burst => Assert.Equal(0, burst.Particles.Length));
    }

    static IEnumerable<ParticleSystem> Banknotes(Playtest game) =>
        game.FindAll<ParticleSystem>().Where(burst => burst.Effect == RoadParticles.Banknotes);
}
