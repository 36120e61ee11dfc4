/*
 * Checks what happens to and around a driven car: damage and repair, crash and rollover events,
 * nitro, ground materials, the following camera, and the memory allocated per frame. Tests build a
 * TestDrive, act through keys, launches or props, and read the result from the car or from the
 * shared TheManager, which is read only after a TestDrive exists. CrashAt and DamageOf serve the
 * crash tests by making a head-on collision and turning the visible damage into a string. The
 * allocation tests first bring the car into a running state, so that one-time work is left out of
 * the count.
 */
using Wexlund.Art.Effects;
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class VehicleControllerTests
{
    /// <summary>
    /// Damage adds up: each row keeps the stages of the rows above it. The names must stand in the
    /// order in which DamageOf lists them, as the strings are compared whole.
    /// </summary>
    [Theory]
    [InlineData(81f, "")]
    [InlineData(80f, "glass")]
    [InlineData(50f, "glass door1")]
    [InlineData(40f, "glass door1 parts")]
    [InlineData(30f, "glass door1 parts door2")]
    [InlineData(24.9f, "glass door1 parts door2 smoke")]
    [InlineData(19f, "glass door1 parts door2 smoke fire")]
    public void Damage_shows_by_stages_after_a_crash_and_on_a_stored_car_until_it_is_repaired(float hp, string shown)
    {
        var stored = new TestDrive(tune: saved => saved.Hp.Value = hp);
        Assert.Equal(shown, DamageOf(stored));
        // Damage loaded with the car must show without loose parts flying off, so the car's own
        // body is the single one in the scene.
        Assert.Single(stored.Game.FindAll<RigidBody>());

        var drive = new TestDrive();
        // The handler puts the wanted health in place of whatever the crash would leave, so the
        // stage shown does not depend on the strength of the blow.
        drive.Car.Struck += _ => drive.Car.stock.hp = hp;
        CrashAt(drive, 60f);
        Assert.Equal(shown, DamageOf(drive));
        // From 50 downwards the first door comes off, and detached parts add bodies to that of the
        // car.
        Assert.Equal(hp <= 50f, drive.Game.FindAll<RigidBody>().Count() > 1);

        TheManager.RepairCarBody();
        // Smoke is judged by its living particles, which can outlast the repair, and loose parts
        // must vanish too; five seconds allow for both.
        drive.Game.Wait(5f);
        Assert.Equal("", DamageOf(drive));
        Assert.Equal(100f, TheManager.SavedCar.Hp.Value);
        Assert.Single(drive.Game.FindAll<RigidBody>());
    }

    [Fact]
    public void A_crash_is_told_once_and_a_nudge_not_at_all()
    {
        var drive = new TestDrive();
        var crashes = new List<float>();
        drive.Car.Crashed += crashes.Add;
        CrashAt(drive, 12f);
        Assert.Empty(drive.Blows);
        Assert.Empty(crashes);

        // 72 km/h is 20 m/s, and the recorded blow must come close to that. The slower run at 12
        // km/h, or 3.3 m/s, must raise neither a blow nor a crash.
        CrashAt(drive, 72f);
        Assert.InRange(Assert.Single(drive.Blows), 17f, 20f);
        Assert.InRange(Assert.Single(crashes), 5f, 20f);

        drive.Launch(100f, new(50f, 0f, 0f));
        // Placing the car again takes it from 100 km/h to rest at once. That jump in speed must
        // not count as a crash, and X 50 keeps it clear of the walls, which end at X 15.
        drive.Launch(0f, new(50f, 0f, 0f));
        Assert.Single(crashes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wreck_has_no_wheels_and_drives_again_after_a_repair(bool wasStoredAsWreck)
    {
        // The car becomes a wreck in two ways, loaded with no health or destroyed while driving,
        // and both must behave alike.
        var drive = new TestDrive(tune: saved => saved.Hp.Value = wasStoredAsWreck ? 0f : 100f);
        if (!wasStoredAsWreck)
        {
            drive.Car.DestroyCar();
        }

        drive.Game.HoldFor(2f, Key.W);
        Assert.DoesNotContain(drive.Car.parts.wheelPositions, tire => tire.IsActive);
        // Without wheels the body rests lower than the launch height, and two seconds of throttle
        // must barely move it.
        Assert.InRange(drive.Position.Y, -0.25f, -0.1f);
        Assert.InRange(drive.Car.speed, 0f, 0.5f);

        TheManager.RepairCarBody();
        drive.Game.HoldFor(3f, Key.W);
        // A repair must bring the wheels back at full size, not merely make them active.
        Assert.All(drive.Car.parts.wheelPositions, tire => Assert.Equal(Vector3.One, tire.Transform.LocalScale));
        Assert.True(drive.Car.speed > 40f);
    }

    [Fact]
    public void A_car_on_its_roof_asks_to_be_righted_after_three_seconds()
    {
        var drive = new TestDrive();
        Quaternion? upright = null;
        drive.Car.Overturned += (_, rotation) => upright = rotation;
        // The roll of 180 degrees puts the car on its roof with a heading of 70, and 1.5 m of
        // height gives the body room to turn over above the ground.
        drive.Launch(0f, Vector3.Up * 1.5f, Quaternion.Euler(0f, 70f, 180f));

        // The upper limit leaves about a second for the fall and for coming to rest before the
        // three seconds count.
        Assert.InRange(drive.Game.WaitUntil(() => upright is not null), 2.9f, 4f);
        // The rotation offered must keep the heading in which the car lay.
        Assert.Equal(70f, upright!.Value.EulerAngles.Y, tolerance: 3f);
    }

    [Fact]
    public void Nitro_drains_the_tank_and_widens_the_view_and_the_turbo_stays_in_bounds()
    {
        var drive = new TestDrive(isUpgraded: true);
        drive.Launch(drive.Car.maxspeed);
        drive.Game.HoldFor(0.5f, Key.W);
        drive.Game.Hold(Key.Shift);
        drive.Game.Wait(4f);
        Assert.Equal(240f, drive.Car.NoS, tolerance: 2f);
        Assert.Equal(VehicleCamera.defMaxFOV + 9f, TheManager.vehicle_camera.cam.FieldOfView, tolerance: 0.5f);
        Assert.Equal(30f, drive.Car.turboBoost);

        var left = drive.Car.NoS;
        drive.Game.Release(Key.Shift);
        drive.Game.Wait(10f);
        // The tank refills slowly once Shift is released: 3 units in 10 s, or 0.3 a second.
        Assert.Equal(left + 3f, drive.Car.NoS, tolerance: 0.5f);
        Assert.Equal(VehicleCamera.defMaxFOV, TheManager.vehicle_camera.TPSMaximumFOV);
    }

    [Fact]
    public void The_handbrake_holds_a_car_at_full_throttle()
    {
        var drive = new TestDrive("200", isUpgraded: true);
        // Throttle, steering and nitro all work against the handbrake, and the car may move 5 cm
        // at most.
        drive.Game.HoldFor(3f, Key.Space, Key.W, Key.D, Key.Shift);
        Assert.InRange(drive.Position.Length(), 0f, 0.05f);
    }

    [Fact]
    public void Grass_slows_a_sports_car_more_than_an_off_roader_and_a_dirt_road_raises_dust()
    {
        var (sports, offRoader) = (DriveOn(Grounds.Grass, "200"), DriveOn(Grounds.Grass, "125"));
        Assert.Equal((1f, 0f), (sports.offroadValue, sports.sandValue));
        // Each speed is taken as a share of the car's own top speed, so that a faster car has no
        // advantage: if the off-roader reaches 0.7, the sports car must stay below 0.6.
        Assert.True(sports.speed / sports.maxspeed < offRoader.speed / offRoader.maxspeed - 0.1f);

        var dusty = DriveOn(Grounds.DirtRoad, "130");
        Assert.Equal((0f, 1f), (dusty.offroadValue, dusty.sandValue));
        Assert.False(dusty.defaultOffroadParticle!.Particles.IsEmpty);

        static VehicleController DriveOn(PhysicsMaterial ground, string id)
        {
            var drive = new TestDrive(id);
            // The field reaches 1500 m ahead, enough for 18 s at up to 300 km/h, and its top lies
            // 5 cm above the origin, so the wheels meet its material.
            drive.Scene.AddChild("Field").With(new BoxCollider(3000f, 0.1f, 3000f) { Material = ground });
            drive.Game.HoldFor(18f, Key.W);
            return drive.Car;
        }
    }

    [Fact]
    public void The_camera_follows_from_behind_turns_round_in_reverse_and_keeps_out_of_walls()
    {
        var drive = new TestDrive();
        var camera = TheManager.vehicle_camera;
        var wall = drive.Scene.AddChild("Wall").At(0f, 0f, -4f).With(new BoxCollider(30f, 30f, 1f));
        drive.Game.Frames(2);
        // The wall's near face stands at Z -3.5, so the camera must have been pulled in front of
        // it.
        Assert.InRange(camera.Transform.Position.Z, -3.5f, -2f);

        wall.Destroy();
        drive.Game.HoldFor(4f, Key.W, Key.D);
        // After the turn, two straight seconds let the camera swing back behind the car before the
        // angle is read.
        drive.Game.HoldFor(2f, Key.W);
        Assert.InRange(Vector3.Angle(camera.Transform.Forward.Flat, drive.Car.Transform.Forward), 0f, 3f);

        // S first brakes the car and then reverses it, so the nine seconds cover the stop, the
        // reversing and the camera's turn.
        drive.Game.HoldFor(9f, Key.S);
        Assert.InRange(Vector3.Angle(camera.Transform.Forward.Flat, drive.Car.Transform.Forward), 170f, 180f);
    }

    [Fact]
    public void The_camera_keeps_out_of_a_tree_s_crown_that_stands_behind_the_car_and_the_car_drives_under_one()
    {
        var drive = new TestDrive();
        var camera = TheManager.vehicle_camera;
        var fir = drive.Scene.AddProp(Trees.Firs[0], Pose.At(new(0f, 0f, -7f)));
        drive.Scene.AddProp(Trees.Leafy[0], Pose.At(new(1.5f, 0f, 20f)));
        drive.Game.Wait(1f);

        // The camera's position is taken into the fir's own space, where the crown is treated as a
        // box 2.7 m to each side and above 1.7 m. Standing beside it or below it is allowed.
        var inCrown = fir.Transform.ToLocalPoint(camera.Transform.Position);
        Assert.False(
            MathF.Abs(inCrown.X) < 2.7f && MathF.Abs(inCrown.Z) < 2.7f && inCrown.Y > 1.7f,
            $"The camera stands at {inCrown} in the fir's crown."
        );
        drive.Game.HoldFor(3f, Key.W);
        Assert.True(drive.Position.Z > 25f, $"The car stopped at {drive.Position} under the crown.");
    }

    /// <summary>A trunk and a floodlight mast stand firm, where a street lamp would break away.</summary>
    [Theory]
    [InlineData("tree")]
    [InlineData("floodlight mast")]
    public void A_car_pressed_into_a_post_at_full_throttle_reverses_away_from_it(string post)
    {
        var drive = new TestDrive();
        var prop = post == "tree" ? Trees.Leafy[0] : IslandProps.Mast;
        // The post stands 0.6 m off the car's centre line, so the car meets it with one side of
        // its nose and can wedge against it.
        drive.Scene.AddProp(prop, Pose.At(new(0.6f, 0f, 14f)));
        drive.Game.HoldFor(4f, Key.W);
        var pressed = drive.Position;
        Assert.InRange(pressed.Z, 8f, 14f);

        drive.Game.HoldFor(2f, Key.S);
        Assert.True(pressed.Z - drive.Position.Z > 3f, $"Pressed at {pressed}, it only reversed to {drive.Position}.");
        // A small tilt shows that the car came away on its wheels and did not climb the post.
        Assert.InRange(drive.Tilt, 0f, 10f);
    }

    [Fact]
    public void A_steady_drift_allocates_nothing()
    {
        var drive = new TestDrive(isUpgraded: true);
        drive.Launch(70f);
        drive.Game.HoldFor(0.6f, Key.D, Key.Space);
        drive.Game.Hold(Key.W, Key.D);
        drive.Game.Wait(4f);
        Assert.Equal(0, Allocations.Fewest(() => Allocations.Play(drive.Game.Run, frames: 60)));
        // Checked after the count, as a drift that had ended would have measured ordinary driving.
        Assert.True(drive.Car.driftingNow);
    }

    /// <summary>Each change up pops a flame from the exhausts; the first one makes it, and the rest allocate nothing.</summary>
    [Fact]
    public void Changing_up_through_the_gears_with_a_backfire_at_each_change_allocates_nothing()
    {
        var drive = new TestDrive();
        var changes = 0;
        drive.Car.ShiftedUp += () => changes++;
        drive.Game.Hold(Key.W);
        drive.Game.WaitUntil(() => changes > 0);
        drive.Game.Wait(1f);

        var tries = Enumerable.Range(0, 3).Select(_ => SlowDownAndChangeUp(drive, () => changes)).ToList();
        Assert.All(tries, attempt => Assert.True(attempt.Changes > 0, "The car changed up in every try."));
        // An allocation made at each change would show in every try, so the lowest count still
        // reveals it, while a stray one in a single try does no harm. The check above keeps a try
        // without a change from passing as zero.
        Assert.Equal(0, tries.Min(attempt => attempt.Bytes));
    }

    /// <summary>The first change up of a drive lights a flame that was made with the car, and makes none then.</summary>
    [Fact]
    public void The_first_change_up_of_a_drive_allocates_nothing_and_shows_its_flame()
    {
        var drive = new TestDrive();

        // On the road other effects have rolled the looks' dice long before.
        drive.Scene.AddChild("Puff").With(new ParticleSystem(CarParticles.Dust));
        drive.Game.Frame();
        Assert.DoesNotContain(drive.Game.FindAll<ParticleSystem>(), IsBackfiring);
        var changes = 0;
        drive.Car.ShiftedUp += () => changes++;
        drive.Game.Hold(Key.W);
        var bytes = -1L;
        // Each pass overwrites the count, so what remains is the frame in which the counter first
        // rose. The counter starts at 0, so the loop runs at least once and the -1 never reaches
        // the assertion.
        while (changes == 0)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            drive.Game.Run.Frame(Playtest.FrameSeconds);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
        drive.Game.Frame();
        Assert.Contains(drive.Game.FindAll<ParticleSystem>(), IsBackfiring);

        static bool IsBackfiring(ParticleSystem burst) =>
            burst.Effect == CarParticles.Backfire && !burst.Particles.IsEmpty;
    }

    /// <summary>
    /// Relies on the caller still holding W. The car is set to 2 m/s and given ten frames to drop
    /// its gears before the readings start, so the bytes cover the climb back through the gears.
    /// The counter comes as a function because a plain int would be fixed at the call.
    /// </summary>
    static (long Bytes, int Changes) SlowDownAndChangeUp(TestDrive drive, Func<int> changes)
    {
        drive.Car.rigid.Velocity = drive.Car.Transform.Forward * 2f;
        drive.Game.Frames(10);
        var (bytesBefore, changesBefore) = (GC.GetAllocatedBytesForCurrentThread(), changes());
        Allocations.Play(drive.Game.Run, frames: 180);
        return (GC.GetAllocatedBytesForCurrentThread() - bytesBefore, changes() - changesBefore);
    }

    /// <summary>
    /// The wall's face is 4.5 m ahead of the launch point, so the car strikes it almost at launch
    /// speed. A second call adds another wall in the same place, which changes nothing for the car.
    /// </summary>
    static void CrashAt(TestDrive drive, float speed)
    {
        drive.Scene.AddChild("Wall").At(0f, 0f, 5f).With(new BoxCollider(30f, 10f, 1f));
        drive.Launch(speed);
        drive.Game.Wait(1.5f);
    }

    /// <summary>
    /// Glass counts once all windows carry a broken material, and a group of parts once none of it
    /// is active. Smoke is read from living particles but fire from its emission rate, so fire
    /// shows without waiting for a flame.
    /// </summary>
    static string DamageOf(TestDrive drive)
    {
        var (stock, effects) = (drive.Car.stock, drive.Game.Find<SmokeFXCtrl>());
        (string Name, bool Shows)[] stages =
        [
            ("glass", stock.windowMaterials.All(window => window.Material.Name.Contains("broken"))),
            ("door1", !stock.brakeableDoor1.Any(part => part.IsActive)),
            ("parts", !stock.brakeableObjects.Any(part => part.IsActive)),
            ("door2", !stock.brakeableDoor2.Any(part => part.IsActive)),
            ("smoke", !effects.smoke.Particles.IsEmpty),
            ("fire", effects.fire.Rate > 0f),
        ];
        return string.Join(' ', stages.Where(stage => stage.Shows).Select(stage => stage.Name));
    }
}
