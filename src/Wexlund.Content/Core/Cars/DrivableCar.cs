/*
 * Assembles a complete drivable car under one root object tagged as the player. The constructor
 * creates the stock record and the standing model; Build then adds collision, controller, wheels,
 * cameras and effects around them and returns the root. Order matters: Stand leaves a
 * PartKeeperSimple on the root that Controller reads, and AddEffects subscribes to the finished
 * controller. The stock record, root and standing car are shared by the methods, which add to them
 * as they go, so an instance is meant for a single Build, as in CarResources.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Effects;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

/// <summary>Builds the template of one car: its model, its physics, its lights and its effects.</summary>
sealed class DrivableCar
{
    /// <summary>However low the bodywork hangs, its collider clears a kerb.</summary>
    const float LowestFloor = 0.27f;

    /// <summary>How far the collider's nose and tail are cut back at the floor, and how high, so that it can take a ramp.</summary>
    const float ChamferLength = 0.55f;
    const float ChamferHeight = 0.16f;

    /// <summary>The height of the centre of mass over that of the hubs: far lower than in life, so that no car rolls.</summary>
    const float CenterOfMassShare = 1.25f;

    /// <summary>The height at which the tyres push, over that of the centre of mass.</summary>
    const float PushHeightShare = 0.7f;

    /// <summary>
    /// Each wheel's spring gets the whole car's weight times this: 1200 kg gives 1200 * 28 = 33,600
    /// per wheel.
    /// </summary>
    const float SpringPerKilogram = 28f;
    /// <summary>
    /// Used with both signs, so the head and rear lens pivots lie equally far before and behind the
    /// car's origin.
    /// </summary>
    const float LensPivotDistance = 4.5f;
    const float DriversPitch = 6f;

    readonly CarModel model;
    readonly StockCarProperties stock;
    readonly SceneObject root;
    readonly StandingCar car;

    /// <summary>
    /// The stock record is new for this car, so Build can write this car's own scene objects into
    /// it. Stand must come before Build, since the methods below take wheels, calipers, doors and
    /// windows from the standing car.
    /// </summary>
    public DrivableCar(CarModel model)
    {
        this.model = model;
        root = new(model.Name) { Tag = "Player" };
        stock = root.Add(StockCars.Record(model.Id));
        car = CarResources.Stand(root, model);
        car.CastShadowAsOne();
    }

    /// <summary>
    /// Derived from the wheel radius, which is the hub's height when the wheel rests on the ground.
    /// A radius of 0.4 gives 0.5, and the tyres then push at 0.5 * 0.7 = 0.35.
    /// </summary>
    float CenterOfMassHeight => model.WheelRadius * CenterOfMassShare;

    public SceneObject Build()
    {
        LinkBreakables();
        var contacts = root.Add(new CarCollision());
        // The collision component and the controller refer to each other. The collision component
        // is created first and passed in, and its back reference is filled only once the
        // controller exists, so it is still unset while Controller runs.
        var controller = contacts.vehicleController = root.Add(Controller(contacts));
        root.Add(
            new CarComponentsHolder
            {
                vehicleController = controller,
                CarKeeper = root.Add(Keeper()),
                flaresArray = root.Add(CarLights.Flares(car.Body, model.Anchors)),
            }
        );
        root.Add(new VehicleCameraConfig { distance = stock.stockCarViewDistance, height = model.Size.Y + 0.5f });
        root.Add(
            new MiscPartKeeper
            {
                steeringWheel = car.SteeringWheel,
                speedometerParent = car.Body.AddChild("Dials").At(model.Anchors.Dials),
            }
        );
        AddEffects(controller);
        return root;
    }

    /// <summary>
    /// Initialisers run in the order written, so the body and its colliders are on the root before
    /// the wheels are added. The parts keeper was put there by CarResources.Stand in the
    /// constructor.
    /// </summary>
    VehicleController Controller(CarCollision contacts) =>
        new()
        {
            rigid = AddBody(),
            chassis = car.Body,
            SteeringWheel = car.SteeringWheel.Transform,
            Wheels = [.. Enumerable.Range(0, car.WheelMounts.Count).Select(AddWheel)],
            Sounds = new(root.AddChild("Sounds"), CarAudio.ClipsOf(model)),
            carCollision = contacts,
            stock = stock,
            parts = root.Get<PartKeeperSimple>(),
            belly = AddBelly(),
            nitroFlames = AddNitroFlames(),
        };

    RigidBody AddBody()
    {
        var (body, cabin) = (model.BodyBox, model.CabinBox);
        // A body box that starts at 0.15 is raised to 0.27, while one that starts at 0.3 keeps its
        // own floor.
        var floor = MathF.Max(body.Minimum.Y, LowestFloor);
        // Eight corners of one flank. At floor level they stop 0.55 short of nose and tail, and
        // the end corners sit 0.16 higher, so the underside rises at about 16 degrees towards each
        // end. The ends are also narrowed to 85 per cent of the width, which bevels the corners
        // seen from above.
        Vector3[] side =
        [
            new(body.Maximum.X, floor, body.Maximum.Z - ChamferLength),
            new(body.Maximum.X, floor, body.Minimum.Z + ChamferLength),
            new(body.Maximum.X * 0.85f, floor + ChamferHeight, body.Maximum.Z),
            new(body.Maximum.X * 0.85f, floor + ChamferHeight, body.Minimum.Z),
            new(body.Maximum.X, body.Maximum.Y, body.Maximum.Z - ChamferLength),
            new(body.Maximum.X, body.Maximum.Y, body.Minimum.Z + ChamferLength),
            new(body.Maximum.X * 0.85f, body.Maximum.Y, body.Maximum.Z),
            new(body.Maximum.X * 0.85f, body.Maximum.Y, body.Minimum.Z),
        ];
        // Mirroring X turns the eight corners into sixteen. Only the box's maximum X is used, so
        // the body is taken to be symmetrical about the car's centre line.
        root.Add(new ConvexCollider([.. side, .. side.Select(corner => corner with { X = -corner.X })]));
        root.Add(new BoxCollider(cabin.Size) { Center = cabin.Centre });
        return root.Add(
            new RigidBody
            {
                Mass = stock.weight,
                CenterOfMass = Vector3.Up * CenterOfMassHeight,
                AngularDrag = 0.4f,
                MaximumAngularVelocity = 6f,
            }
        );
    }

    /// <summary>
    /// Adds a thin plate that starts inactive and is handed to the controller. Its centre lies half
    /// its 0.2 thickness above the body box's lowest point, so a box starting at 0.15 gets a plate
    /// from 0.15 to 0.35. LowestFloor is not applied here.
    /// </summary>
    SceneObject AddBelly()
    {
        var body = model.BodyBox;
        var plate = new BoxCollider(body.Size with { Y = 0.2f })
        {
            Center = body.Centre with { Y = body.Minimum.Y + 0.1f },
            Material = PhysicsMaterial.Debris,
        };
        return root.AddChild("Belly").Inactive().With(plate);
    }

    /// <summary>
    /// One index picks the wheel position, the visible hub and the caliper, so those three lists
    /// must keep the same order and length.
    /// </summary>
    VehicleWheel AddWheel(int index)
    {
        var collider = new WheelCollider
        {
            Radius = model.WheelRadius,
            SuspensionDistance = stock.stockSuspensionHeight,
            Spring = stock.weight * SpringPerKilogram,
            Damper = 3000f,
            ForceAppPointDistance = CenterOfMassHeight * PushHeightShare,
        };

        // At its stock ride height the car stands just as it was modelled.
        var hub = model.WheelPositions[index];
        var mount = root.AddChild("Wheel collider").At(hub + Vector3.Up * collider.Drop).With(collider);
        // Lies 40 per cent of the radius below the mount, 0.16 for a radius of 0.4. Smoke and rim
        // sparks start here, while the skid ribbon and sound sit on the mount itself.
        var tread = mount.AddChild("Tread").At(0f, -model.WheelRadius * 0.4f, 0f);
        return mount.Add(
            new VehicleWheel
            {
                wheelCollider = collider,
                wheelModel = car.WheelMounts[index].Transform,
                caliper = car.Calipers[index].Parent!.Tagged("caliper"),
                Grounds = GroundTable.All,
                Marks = mount.Add(new Ribbon(capacity: 400) { Width = model.WheelWidth }),
                Smoke = tread.Add(
                    new ParticleSystem(hub.Z > 0f ? CarParticles.FrontTireSmoke : CarParticles.TireSmoke)
                ),
                SkidSource = mount.Add(new AudioSource { Loops = true, Range = (8f, 50f) }),
                rimSparkle = tread.Add(new ParticleSystem(CarParticles.RimSparks)),
                rimSparkleAudio = CarSounds.RimSparks,
            }
        );
    }

    SceneObject AddNitroFlames()
    {
        // The parent is inactive, so switching this one object shows or hides the flames of all
        // exhausts together.
        var flames = car.Body.AddChild("Nitro flames").Inactive();
        foreach (var pipe in model.Anchors.Exhausts)
        {
            flames.AddChild("Flame").At(pipe).Add(new ParticleSystem(CarParticles.NitroFlame));
        }

        return flames;
    }

    CarKeeper Keeper()
    {
        var wheels = car.Root.AddChild("Wheels");
        foreach (var part in car.WheelMounts.Concat(car.Calipers.Select(caliper => caliper.Parent!)))
        {
            // Gathers the hubs and caliper holders under one transform, which the keeper exposes
            // as wheelTransforms. The mounts made in Stand are children of the hubs and so go
            // along with them.
            wheels.AddChild(part);
        }

        return new()
        {
            hoodCameraTransform = Anchor("Hood camera", model.Anchors.HoodCamera - VehicleCamera.HoodOffset),
            insideCameraTransform = InsideAnchor(),
            headLensPivot = Anchor("Head lens pivot", new(0f, 1f, LensPivotDistance)),
            rearLensPivot = Anchor("Rear lens pivot", new(0f, 1f, -LensPivotDistance)),
            wheelTransforms = wheels,
            shadowProjector = car.AddShadow(CarResources.ShadowMaterial()).Owner,
            skidAudioPitch = 1.1f,
            updateEnginePitch = true,
            enginePitch = CarAudio.EnginePitches,
        };

        Transform Anchor(string name, Vector3 position) => car.Root.AddChild(name).At(position).Transform;
    }

    /// <summary>The driver looks a little down, to see more road and less roof.</summary>
    Transform InsideAnchor()
    {
        // The anchor is itself pitched, so the camera's offset must be turned by the same angle
        // before it is subtracted. Applying MountOffset in the anchor's own frame then leads back
        // exactly to the model's inside camera point.
        var back = Quaternion.Euler(DriversPitch, 0f, 0f) * VehicleCamera.MountOffset;
        return car.Root.AddChild("Inside camera").At(model.Anchors.InsideCamera - back).Turned(DriversPitch).Transform;
    }

    /// <summary>
    /// Fills the stock record with this car's own windows, doors and loose parts. Wheel 1 supplies
    /// the front track position and wheel 3 the rear one, so the model's wheel order must hold a
    /// front wheel at 1 and a rear wheel at 3.
    /// </summary>
    void LinkBreakables()
    {
        stock.windowMaterials = car.Windows;
        stock.windowBrakeParticlesTransform =
        [
            .. model.Anchors.Windows.Select(window => car.Body.AddChild("Window").At(window).Transform),
        ];
        (stock.brakeableDoor1, stock.brakeableDoor2) = ([car.LeftDoor], [car.RightDoor]);
        stock.brakeableObjects = car.LooseParts;
        (stock.stockFrontPositionX, stock.stockRearPositionX) = (model.WheelPositions[1].X, model.WheelPositions[3].X);
    }

    void AddEffects(VehicleController controller)
    {
        root.Add(new ContactSparks { Sparks = root.AddChild("Sparks").Add(new ParticleSystem(CarParticles.Sparks)) });
        // Centred on the car at the top of the body box, level with wheel 0 along its length.
        var engineBay = car.Body.AddChild("Damage").At(0f, model.BodyBox.Maximum.Y, model.WheelPositions[0].Z);
        engineBay.Add(
            new SmokeFXCtrl
            {
                car = stock,
                smoke = engineBay.AddChild("Smoke").At(0f, 0.15f, 0f).Add(new ParticleSystem(CarParticles.EngineSmoke)),
                fire = engineBay.Add(new ParticleSystem(CarParticles.EngineFire)),
            }
        );
        foreach (var pipe in model.Anchors.Exhausts)
        {
            // Each exhaust has its own spawner subscribed to ShiftedUp, so a car with two pipes
            // spawns two backfires per upshift.
            var spawner = new ExhaustParticleSpawner { exhaustParticle = CarEffects.Backfire };
            controller.ShiftedUp += car.Body.AddChild("Exhaust").At(pipe).Add(spawner).SpawnParticle;
        }
    }
}
