/*
 * Drives catalogue cars through simulated physics and holds their handling to measured limits:
 * rest, acceleration, top speed, braking, swerving, drifting, obstacles and thin colliders. The
 * theories take their ids from Cars or Models, build a TestDrive for each, then either launch the
 * car at a given speed or hold keys from a standstill, and check its position, speed and slip.
 * Swerve and TakeObstacles are shared by the plain runs and by the run over suspension heights.
 * Measured figures go to the test output, so that a failing limit can be compared with the other
 * cars.
 */
using Xunit.Abstractions;

namespace Wexlund.Tests.Game.Driving;

/// <summary>Every car, stock and fully upgraded, driven by keys on a flat ground.</summary>
public sealed class HandlingTests(ITestOutputHelper output)
{
    const string BestCar = "200";

    /// <summary>
    /// Each id gives two rows, stock and then fully upgraded, so three ids would make six cases.
    /// </summary>
    public static IEnumerable<object[]> Cars =>
        CatalogueIds.Cars.All.SelectMany(id => new object[][] { [id, false], [id, true] });

    public static IEnumerable<object[]> Models => CatalogueIds.Cars.All.Select(id => new object[] { id });

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_parked_car_neither_creeps_nor_shivers_on_the_level_or_on_a_slope(string id, bool isUpgraded)
    {
        var drive = new TestDrive(id, isUpgraded);
        StaysPut();

        // The slope rises 1 m in 10, as the arctangent of 0.1 is about 5.7 degrees.
        var slope = Quaternion.Euler(-float.RadiansToDegrees(MathF.Atan(0.1f)), 0f, 0f);
        var hill = drive.Scene.AddChild("Hill").At(100f, 20f, 0f);
        // The box is 2 m high and its centre lies 1 m below the Hill's origin, so its top face
        // passes through that origin and the car can be launched right at the Hill's position.
        hill.With(new BoxCollider(30f, 2f, 30f) { Center = -Vector3.Up }).Transform.Rotation = slope;
        // The yaw is applied within the slope's own frame, so the car stands flat on the incline
        // but 30 degrees across it, where it could roll as well as slide sideways.
        drive.Launch(0f, hill.Transform.Position, slope * Quaternion.Yaw(30f));
        StaysPut(Key.Space);

        void StaysPut(params Key[] keys)
        {
            // Two seconds let the suspension settle before the reference position is taken.
            drive.Drive(2f, () => { }, keys);
            var start = drive.Position;
            drive.Drive(60f, () => Assert.True(drive.Car.rigid.Velocity.Length() < 0.005f), keys);
            // The speed limit alone would let a car creep 0.3 m in 60 s at 0.005 m/s, so the
            // distance is held to 0.05 m as well.
            Assert.InRange(Vector3.Distance(start, drive.Position), 0f, 0.05f);
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_car_is_quick_to_100_and_quicker_with_a_better_engine(string id)
    {
        var stock = SecondsTo100(new(id));
        var tuned = SecondsTo100(new(id, tune: saved => saved.EngineLevel.Value = 5));
        var upgraded = SecondsTo100(new(id, isUpgraded: true));
        output.WriteLine($"{id}: {stock:F2} s, {tuned:F2} s at engine level 5, {upgraded:F2} s fully upgraded");

        // The starter car must take 5 to 8 s, the best car 2 to 3.5 s, and another car 2 to 8 s.
        Assert.InRange(stock, id == CatalogueIds.StarterCar ? 5f : 2f, id == BestCar ? 3.5f : 8f);
        Assert.True(upgraded < tuned && tuned < stock);

        static float SecondsTo100(TestDrive drive)
        {
            drive.Game.Hold(Key.W);
            return drive.Game.WaitUntil(() => drive.Car.speed >= 100f);
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_reaches_its_top_speed_and_nitro_takes_it_beyond(string id, bool isUpgraded)
    {
        var drive = new TestDrive(id, isUpgraded);
        drive.Game.Hold(Key.W);
        var seconds = drive.Game.WaitUntil(() => drive.Car.speed >= drive.Car.maxspeed * 0.95f);
        // The wait ends at 95% of top speed; eight more seconds at full throttle show whether the
        // car then settles within 5% of it or runs past.
        drive.Game.Wait(8f);
        output.WriteLine($"{id}: {drive.Car.speed:F0} of {drive.Car.maxspeed:F0} km/h, nearly there in {seconds:F1} s");
        Assert.InRange(drive.Car.speed / drive.Car.maxspeed, 0.95f, 1.05f);

        drive.Game.HoldFor(3f, Key.Shift);
        Assert.InRange(drive.Car.speed / drive.Car.maxspeed, 1.08f, 1.35f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_stops_short_and_straight_from_100_and_then_reverses(string id, bool isUpgraded)
    {
        var drive = new TestDrive(id, isUpgraded);
        // The launch puts the car at the origin facing along Z, so Z is the braking distance and X
        // the drift to the side. From 102 km/h, or 28.3 m/s, a stop in 20 to 40 m means a mean
        // deceleration of roughly 20 to 10 m/s².
        drive.Launch(102f);
        drive.Game.Hold(Key.S);
        drive.Game.WaitUntil(() => drive.Car.speed < 3f);
        output.WriteLine($"{id}: {drive.Position.Z:F1} m");
        Assert.InRange(drive.Position.Z, 20f, 40f);
        Assert.InRange(drive.Position.X, -0.2f, 0.2f);

        // S is still held, so the same key must pass from braking to reversing. The signed Z
        // velocity tells the direction: -8 m/s is about 29 km/h backwards, and W must then turn
        // that into 8 m/s forwards.
        drive.Game.WaitUntil(() => drive.Car.rigid.Velocity.Z < -8f, withinSeconds: 3f);
        drive.Game.Release(Key.S);
        drive.Game.Hold(Key.W);
        drive.Game.WaitUntil(() => drive.Car.rigid.Velocity.Z > 8f, withinSeconds: 4f);
    }

    [Fact]
    public void A_stop_from_100_is_as_long_on_a_slow_machine_as_on_a_fast_one()
    {
        int[] rates = [20, 60, 144];
        var distances = rates.Select(StoppingDistance).ToArray();
        output.WriteLine(string.Join(", ", rates.Zip(distances, (rate, metres) => $"{metres:F1} m at {rate} fps")));

        // The longest stop may exceed the shortest by 2%, which is 0.6 m on a stop of 30 m.
        Assert.InRange(distances.Max() / distances.Min(), 1f, 1.02f);

        static float StoppingDistance(int framesPerSecond)
        {
            var drive = new TestDrive();
            drive.Game.FrameLength = 1f / framesPerSecond;
            drive.Launch(100f);
            drive.Game.Hold(Key.S);

            // From the frame in which the pedal reaches the car, as the frame after a key press may be long.
            drive.Game.WaitUntil(() => drive.Car.brakeInput > 0f);
            // At 100 km/h one frame at 20 fps covers about 1.4 m, nearly 5% of a 30 m stop, so
            // counting the frames before the brake acts could break the 2% limit by itself.
            var start = drive.Position.Z;
            drive.Game.WaitUntil(() => drive.Car.speed < 1f);
            return drive.Position.Z - start;
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_full_lock_swerve_at_speed_neither_rolls_nor_spins(string id, bool isUpgraded) =>
        Swerve(new(id, isUpgraded));

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_handbrake_begins_a_drift_that_keys_can_hold_and_end(string id, bool isUpgraded)
    {
        const int ReactionFrames = 15;
        var drive = new TestDrive(id, isUpgraded);
        var (game, car) = (drive.Game, drive.Car);
        drive.Launch(70f);
        game.HoldFor(0.6f, Key.D, Key.Space);

        // The driver sees the slide a quarter of a second late, and counter-steers whenever it looks too deep.
        var seen = new Queue<float>(Enumerable.Repeat(0f, ReactionFrames));
        drive.Drive(5f, SteerByEye, Key.W);
        output.WriteLine($"{id}: {car.SlipAngle:F0} degrees at {car.speed:F0} km/h");
        Assert.InRange(car.speed, 45f, 95f);

        // Steering by eye may have left D pressed, and it would work against the counter-steer
        // that has to end the slide.
        game.Release(Key.D);
        game.Hold(Key.W, Key.A);
        game.WaitUntil(() => !car.driftingNow, withinSeconds: 1.5f);
        game.Release(Key.A);
        drive.Drive(1.5f, () => Assert.False(car.driftingNow), Key.W);
        Assert.InRange(car.SlipAngle, -1f, 1f);
        Assert.InRange(car.rigid.AngularVelocity.Y, -0.05f, 0.05f);

        void SteerByEye()
        {
            Assert.True(car.driftingNow);
            // Slip is negative in this right-hand drift, so it is negated to give a positive
            // depth; a slide the other way fails as well as one beyond 50 degrees.
            Assert.InRange(-car.SlipAngle, 0f, 50f);
            // The queue starts with 15 zeros, so adding one angle and taking one out gives the
            // angle of 15 calls ago. The first 15 calls see 0 and therefore steer into the drift
            // with D.
            seen.Enqueue(-car.SlipAngle);
            var slide = seen.Dequeue();
            // Between 24 and 32 degrees neither key is pressed: a seen slide of 28 leaves the
            // wheel straight, 35 presses A and 20 presses D. The gap keeps the steering from
            // flipping at a single angle.
            game.Run.Input.SetKey(Key.A, slide > 32f);
            game.Run.Input.SetKey(Key.D, slide < 24f);
        }
    }

    [Fact]
    public void A_drift_turns_as_tightly_as_grip_does_and_a_slow_tight_turn_is_no_drift()
    {
        var drive = new TestDrive();
        drive.Drive(5f, () => Assert.False(drive.Car.driftingNow), Key.W, Key.D);
        var gripping = CurvatureAfter(Key.D);
        // Yaw rate over speed is a measure of curvature. Speed is in km/h, so a single value is
        // not in 1/m, but the factor cancels in the ratio. The drift must turn at least as tightly
        // as grip and at most twice as tightly.
        Assert.InRange(CurvatureAfter(Key.D, Key.Space) / gripping, 1f, 2f);

        float CurvatureAfter(params Key[] entry)
        {
            drive.Launch(90f);
            drive.Game.HoldFor(0.5f, entry);
            // Both runs end with the same keys for two seconds, so the entry with or without the
            // handbrake is what sets them apart.
            drive.Drive(2f, () => { }, Key.W, Key.D);
            return drive.Car.rigid.AngularVelocity.Y / drive.Car.speed;
        }
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_takes_a_ramp_a_drop_and_a_kerb_unharmed(string id, bool isUpgraded) =>
        TakeObstacles(new(id, isUpgraded));

    [Theory]
    [MemberData(nameof(Cars))]
    public void At_320_a_car_fires_a_thin_trigger_and_never_passes_a_thin_wall(string id, bool isUpgraded)
    {
        var drive = new TestDrive(id, isUpgraded);
        var gate = new Platform.Recorder();
        // At 320 km/h, or 88.9 m/s, the car moves about 1.5 m in a sixtieth of a second, three
        // times the depth of the gate and five times that of the wall, so checking overlaps at
        // such steps could miss both.
        drive
            .Scene.AddChild("Gate")
            .At(0f, 2f, 15f)
            .With(new BoxCollider(20f, 4f, 0.5f) { IsTrigger = true })
            .With(gate);
        drive.Scene.AddChild("Wall").At(0f, 10f, 30f).With(new BoxCollider(200f, 20f, 0.3f));
        for (var attempt = 1; attempt <= 6; attempt++)
        {
            // The start moves on by 0.31 m each time, so that the physics steps fall at other
            // distances from the gate and the wall. The yaw runs through 12, 24 and 0 degrees;
            // even at 24 the car crosses the gate's plane 7 m off centre, within its half width of
            // 10 m.
            drive.Launch(320f, Vector3.Forward * attempt * 0.31f, Quaternion.Yaw(attempt % 3 * 12f));
            drive.Drive(1f, () => Assert.True(drive.Position.Z < 30f), Key.W);
            // The recorder is kept over all attempts, so its count must equal the attempt number:
            // one entry for each pass, neither missed nor doubled.
            Assert.Equal(attempt, gate.Triggers.Count(news => news == "enter"));
            Assert.True(drive.Blows.Count >= attempt);
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void A_car_still_drives_at_its_lowest_and_highest_with_the_greatest_camber(string id)
    {
        // The height is saved before the car is built, so each one needs its own TestDrive. Swerve
        // runs at X -1000 and the obstacles stand at X 100 and beyond, so both fit in one scene.
        foreach (var height in (float[])[0.02f, 0.22f, 0.5f])
        {
            var drive = new TestDrive(
                id,
                true,
                saved => (saved.SuspensionHeight.Value, saved.Camber.Value) = (height, 15f)
            );
            Swerve(drive);
            TakeObstacles(drive);
        }
    }

    static void TakeObstacles(TestDrive drive)
    {
        // The ramp climbs 2.7 m over 10 m, about 15 degrees, and ends in the air.
        Vector3[] ramp = [new(-5f, 0f, 20f), new(-5f, 2.7f, 30f), new(5f, 0f, 20f), new(5f, 2.7f, 30f)];
        drive.Scene.AddChild("Ramp").At(100f, 0f, 0f).With(new MeshCollider(new(ramp, [0, 1, 2, 2, 1, 3])));
        drive.Scene.AddChild("Pavement").At(300f, 0.075f, 310f).With(new BoxCollider(40f, 0.15f, 600f));
        // A peak above 4 m proves that the car flew, as the ramp itself ends at 2.7 m. The second
        // run simply drops from 3 m, and the third meets the 0.15 m pavement, whose edge lies at Z
        // 10.
        Take(speed: 120f, from: new(100f, 0f, 0f), reaches: 4f);
        Take(speed: 0f, from: new(200f, 3f, 0f), reaches: 2.9f);
        Take(speed: 60f, from: new(300f, 0f, 0f), reaches: 0.1f);

        void Take(float speed, Vector3 from, float reaches)
        {
            var highest = 0f;
            drive.Launch(speed, from);
            drive.Drive(4f, () => highest = MathF.Max(highest, drive.Position.Y), Key.W);
            Assert.True(highest > reaches);
            Assert.Empty(drive.Blows);
            Assert.Equal(4, drive.Car.GroundedWheels);
            Assert.InRange(drive.Position.X - from.X, -5f, 5f);
            // The car must keep 90% of its launch speed and reach at least 40 km/h: 108 after the
            // ramp, 40 after the drop and 54 after the kerb.
            Assert.True(drive.Car.speed > MathF.Max(speed * 0.9f, 40f));
        }
    }

    void Swerve(TestDrive drive)
    {
        var (tilt, slip, turn) = (0f, 0f, 0f);
        drive.Launch(MathF.Min(150f, drive.Car.maxspeed), new(-1000f, 0f, 0f));
        // The turns change sides at shrinking intervals to build up sway, and the last three
        // seconds to the right let the car settle into a steady turn.
        foreach (var (key, seconds) in new[] { (Key.D, 1f), (Key.A, 1f), (Key.D, 0.5f), (Key.A, 0.5f), (Key.D, 3f) })
        {
            drive.Drive(seconds, Watch, key, Key.W);
        }

        output.WriteLine($"leans {tilt:F1} degrees, slips {slip:F1} degrees, turns at {turn:F1} m/s²");
        Assert.InRange(tilt, 0f, 8f);
        Assert.InRange(slip, 0f, 11f);
        Assert.InRange(turn, 11f, 25f);

        void Watch()
        {
            // Tilt and slip keep their peaks over the whole swerve, while turn is overwritten and
            // so ends as the value of the last steady turn. Yaw rate times speed is the sideways
            // acceleration: 0.4 rad/s at 40 m/s gives 16 m/s².
            tilt = MathF.Max(tilt, drive.Tilt);
            slip = MathF.Max(slip, MathF.Abs(drive.Car.SlipAngle));
            turn = drive.Car.rigid.AngularVelocity.Y * drive.Car.rigid.Velocity.Length();
        }
    }
}
