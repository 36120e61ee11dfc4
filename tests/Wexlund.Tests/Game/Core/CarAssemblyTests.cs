/*
 * Builds cars through TheManager, for driving and for display, and checks the result against the
 * catalogue's stock values and the stored tuning. TestDrive sets up a scene with a car to drive,
 * and its tune callback writes to the saved car that the build then reads. TheManager holds the
 * parts of the car built last in static members, so building another car replaces what those
 * members refer to.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Core;

public sealed class CarAssemblyTests
{
    public static TheoryData<string> Cars => [.. CatalogueIds.Cars.All];

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_car_assembles_for_driving_and_for_the_garage(string id)
    {
        var drive = new TestDrive(id);
        Assert.Equal(id, TheManager.scp.carID);
        Assert.Equal(4, drive.Car.GroundedWheels);
        Assert.Equal(0f, drive.Position.Y, tolerance: 0.01f);
        Assert.Equal(TheManager.scp.stockColor, TheManager.carMainMaterial.Color);
        AssertWheelsAreMountedOn(TheManager.carObject);

        // The display car is put 20 m to the side of the driven one. From here on
        // currentPartKeeperSimple, rims and tires belong to it.
        TheManager.CreateCarForMenu(drive.Scene.AddChild("Stand").At(20f, 0f, 0f).Transform, getCar: true);
        drive.Game.Frame();
        var display = TheManager.currentPartKeeperSimple.Owner;
        // A display car has no rigid body, so physics does not move it.
        Assert.Null(display.Find<RigidBody>());
        Assert.Single(display.FindAllBelow<Projector>());
        AssertWheelsAreMountedOn(display);
        var parts = TheManager.currentPartKeeperSimple.partsParentPosition;
        Assert.True(parts.Get<LayerEditor>().callManually);
        Assert.All(parts.SelfAndDescendants(), part => Assert.Equal(GameState.CarLayer, part.Layer));

        static void AssertWheelsAreMountedOn(SceneObject car)
        {
            // The comparison goes by index: the first rim and the first tire must both hang from
            // the first wheel position, and so on. This catches swapped wheels as well as missing
            // ones.
            var mounts = car.Get<PartKeeperSimple>().wheelPositions;
            Assert.Equal(mounts, TheManager.rims.Select(rim => rim.Parent));
            Assert.Equal(mounts, TheManager.tires.Select(tire => tire.Parent));
        }
    }

    [Fact]
    public void A_car_is_built_in_its_stored_stance_and_look()
    {
        var drive = new TestDrive(tune: saved =>
        {
            (saved.Camber.Value, saved.SuspensionHeight.Value, saved.TireSizeID.Value) = (4f, 0.01f, "010");
            (saved.LedEnabled.Value, saved.LedColor.Value) = (true, Color.Hex(0x00FF00));
        });
        var (front, rear) = (drive.Car.FrontLeftWheelCollider, drive.Car.RearRightWheelCollider);

        // Left wheels lie at negative X, so a wider stance is subtracted here and added on the
        // right.
        Assert.Equal(-TheManager.stockFrontPositionX - 0.01f, front.Transform.LocalPosition.X, tolerance: 1e-5f);
        Assert.Equal(TheManager.stockRearPositionX + 0.02f, rear.Transform.LocalPosition.X, tolerance: 1e-5f);
        // A left wheel whose up direction points to positive X leans towards the middle of the
        // car, and a right wheel does so with negative X.
        Assert.True(front.wheelModel.Up.X > 0.05f && rear.wheelModel.Up.X < -0.05f, "The tops lean in.");
        Assert.Equal(0.06f, front.wheelCollider.SuspensionDistance);
        Assert.Equal(new(1f, 1.21f, 1.21f), TheManager.rims[0].Transform.LocalScale);
        Assert.Equal(Color.Hex(0x00FF00), Assert.Single(drive.Game.FindAll<Projector>()).Material.Color);
    }

    [Theory]
    [InlineData(0, 0, 100f)]
    [InlineData(7, 2, 100f)]
    [InlineData(8, 0, 200f)]
    [InlineData(14, 5, 200f)]
    [InlineData(15, 20, 300f)]
    public void A_car_drives_on_its_upgraded_values_with_a_tank_that_grows_with_the_nitro(
        int nitro,
        int turbo,
        float tank
    )
    {
        var drive = new TestDrive(
            "120",
            tune: saved => (saved.NitroLevel.Value, saved.TurboLevel.Value) = (nitro, turbo)
        );
        var (car, stock) = (drive.Car, TheManager.scp);

        // Turbo level 20 adds 20 * 40 = 800 to the stock torque before the division by 1.4, and 20
        // * 2 = 40 to the top speed before the division by 1.2.
        Assert.Equal((stock.stockTorque + turbo * 40f) / 1.4f, car.engineTorque, tolerance: 0.01f);
        Assert.Equal((stock.stockTopSpeed + turbo * 2f) / 1.2f, car.maxspeed, tolerance: 0.01f);
        // The multiplier is not capped at one: level 20 gives 20 / 14, about 1.43. Turbo needs at
        // least level 1, while nitro is on even when level 0 was stored.
        Assert.Equal((turbo / 14f, turbo > 0, true), (car.turboLevelMultiplier, car.useTurbo, car.useNOS));
        // The tank grows at levels 8 and 15, and the car starts with it full.
        Assert.Equal((tank, tank), (TheManager.maxNosTank, car.NoS));
        // Building the car also raises a stored nitro level of 0 to 1.
        Assert.Equal(Math.Max(nitro, 1), TheManager.SavedCar.NitroLevel.Value);
    }

    [Fact]
    public void A_car_that_was_only_browsed_to_is_never_built_for_driving()
    {
        var drive = new TestDrive("040");
        // Changing currentCarID alone stands for browsing. The build for driving goes back to the
        // stored car and resets the ID to match.
        TheManager.currentCarID = "200";
        TheManager.CreateCarForGamePlay(drive.Scene.AddChild("Start").At(20f, 0f, 0f).Transform);

        Assert.Equal("040", TheManager.scp.carID);
        Assert.Equal("040", TheManager.currentCarID);
    }

    [Fact]
    public void On_the_stand_a_car_turns_its_wheels_and_stays_where_it_is()
    {
        var game = Playtest.Boot();
        var stand = game.Run.Scenes.Active.AddChild("Stand").At(500f, 0f, 0f);
        // The box is 1 m high and centred 0.5 m down, so its top is level with the stand's origin,
        // where the car spawns.
        stand.With(new BoxCollider(20f, 1f, 20f) { Center = new(0f, -0.5f, 0f) });
        TheManager.menu = true;
        var car = DataCarManager.Instance.GetCar("160")!.Spawn(stand).Get<CarComponentsHolder>();
        // Only sliding along X and Z is frozen. The car can still sink onto its suspension and
        // could still turn, which is why its heading is checked below.
        car.Rigidbody.Constraints = BodyConstraints.FreezePositionX | BodyConstraints.FreezePositionZ;
        car.vehicleController.steerInput = -0.5f;
        // The long wait lets suspension and steering come to rest, so that the half second
        // measured next shows the wheel rolling.
        game.Wait(10f);
        var wheel = car.vehicleController.FrontLeftWheelCollider;
        var before = wheel.wheelModel.Up;
        game.Wait(0.5f);

        Assert.InRange(Vector3.Angle(before, wheel.wheelModel.Up), 10f, 60f);
        Assert.InRange(wheel.wheelCollider.SteerAngle, -25f, -10f);
        Assert.InRange(Vector3.Angle(car.Transform.Forward, Vector3.Forward), 0f, 0.5f);
        Assert.InRange(car.Transform.LocalPosition.Length(), 0f, 0.01f);
    }
}
