/*
 * Assembles one race car under the scene's root. The constructor makes the body, the collider, the
 * rigid body and the driver's head; the caller then picks either DrivenByOpponent or
 * DrivenByPlayer, which add the controls and the route tracker and return the engine. Both go
 * through AddEngine, which also adds wheels, lights and sound, so calling a second one on the same
 * car would double those parts.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Effects;
using Wexlund.Art.Racing;
using Wexlund.Art.Sounds;
using Wexlund.Content.Core;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Builds one of the four cars on the grid.</summary>
sealed class RaceCar
{
    /// <summary>
    /// Shared by the engine's suspension range and the height of the wheel mounts in AddWheel,
    /// which must agree.
    /// </summary>
    const float Travel = 0.12f;

    static readonly Curve Torque = new((1000f, 150f), (3800f, 235f), (5500f, 190f));

    readonly CarModel model;
    readonly StandingCar body;
    readonly WaypointManager route;

    /// <summary>
    /// Grid places count from 0: RaceScene gives 0 to 2 to the opponents and 3 to the player.
    /// </summary>
    public RaceCar(SceneObject scene, string carId, int gridPlace, WaypointManager route)
    {
        (model, this.route) = (CarModels.Get(carId), route);
        Root = scene.AddChild(model.Name).At(Circuit.GridSlot(gridPlace));
        body = StandingCar.InStockLook(Root, model);
        var hull = model.BodyBox;
        // Width and length follow the model, but the height is fixed. A box 0.7 high centred at
        // 0.6 spans 0.25 to 0.95 above the car's origin, which leaves the space under it to the
        // wheels.
        Root.Add(new BoxCollider(hull.Size with { Y = 0.7f }) { Center = hull.Centre with { Y = 0.6f } });
        Root.Add(new RigidBody { Mass = 1100f, AngularDrag = 1f });
        Head = Root.AddChild("Driver's head").At(model.Anchors.InsideCamera).Turned(pitch: 8f).Transform;
    }

    public SceneObject Root { get; }
    public Transform Head { get; }

    /// <param name="topSpeed">In the instruments' miles an hour.</param>
    public CarEngine DrivenByOpponent(float topSpeed)
    {
        var engine = AddEngine(topSpeed, dashboard: null);
        var driver = Root.Add(
            new AiControl
            {
                _brakeCondition = BrakeCondition.TargetDirectionDiference,
                _cautiousSpeedFactor = 0.42f,
                _steerSensitivity = 0.012f,
                _accelSensitivity = 0.1f,
                _brakeSensitivity = 0.15f,
                _lateralWanderDistance = 3f,
            }
        );
        // The driver gets the very Transform that the tracker holds, so both work on one target.
        driver.SetTarget(AddTracker()._target);
        return engine;
    }

    /// <param name="instruments">Takes the working dials.</param>
    public CarEngine DrivenByPlayer(SceneObject instruments)
    {
        // The instruments are made by the caller, who keeps hold of them to pass to UiManager as
        // well. Here they become a child of the car and so ride with it.
        Root.AddChild(instruments).At(model.Anchors.Dials - Vector3.Forward * 0.03f).Turned(pitch: 12f);
        var dashboard = new RaceDashboard
        {
            SpeedNeedle = AddDial(instruments, RaceInstruments.SpeedDial, side: -1f),
            RpmNeedle = AddDial(instruments, RaceInstruments.RpmDial, side: 1f),
            SpeedNeedleRotateRange = RaceInstruments.NeedleRange,
            RpmNeedleRotateRange = RaceInstruments.NeedleRange,
            steeringWheel = body.SteeringWheel.Transform,
            _NeedleSmoothing = 14f,
        };
        // The arguments are evaluated first, so the dashboard is complete and on the car before
        // the engine that refers to it is made. Passing one is also what marks the car as the
        // player's.
        var engine = AddEngine(topSpeed: 180f, Root.Add(dashboard));
        Root.Add(new CarControl());
        // The result is dropped because the player steers through CarControl; no AiControl is
        // there to follow the target.
        AddTracker();
        return engine;
    }

    /// <summary>
    /// A side of -1 or 1 shifts the dial by half its size, so the two meet in the middle. The
    /// needle lies 0.004 off the face, since two pictures in one plane would flicker. The needle's
    /// Transform is returned for the dashboard to turn.
    /// </summary>
    static Transform AddDial(SceneObject instruments, Picture face, float side)
    {
        var dial = instruments.AddChild(face.Name).At(side * RaceInstruments.DialSize / 2f, 0f, 0f);
        dial.Add(new WorldPicture(face, RaceInstruments.DialSize));
        return dial.AddChild("Needle").At(0f, 0f, -0.004f).Showing(RaceInstruments.Needle).Transform;
    }

    /// <summary>
    /// The target is a child of the route, not of the car, so the car's own movement does not drag
    /// it along.
    /// </summary>
    TrackManager AddTracker() =>
        Root.Add(
            new TrackManager
            {
                _waypointManager = route,
                _target = route.Owner.AddChild($"Target of {model.Name}").At(0f, 0f, 20f).Transform,
                _lato = 10f,
                _latf = 0.3f,
                _laso = 12f,
                _lasf = 1.3f,
            }
        );

    CarEngine AddEngine(float topSpeed, RaceDashboard? dashboard)
    {
        var lights = CarLights.Flares(body.Body, model.Anchors);
        // The engine takes the wheels with each pair swapped against the model's order: 1, 0, 3,
        // 2. AddWheel uses its index for both the position and the visible mount, so collider and
        // wheel stay matched whatever the order here.
        var engine = Root.Add(
            new CarEngine
            {
                Wheels = [AddWheel(1), AddWheel(0), AddWheel(3), AddWheel(2)],
                _centerOfMass = Root.AddChild("Centre of mass").At(0f, 0.18f, 0.15f).Transform,
                brakeEffects = lights.brakelights,
                reverseEffect = lights.reverselights,
                Dashboard = dashboard,
                _isPlayer = dashboard is not null,
                _topSpeed = topSpeed,
                _engineTorqueCurve = Torque,
                _tractionControl = true,
                _canDrive = true,
                _slipfactor = 0.85f,
                _suspensionRange = Travel,
                _suspensionSpringFront = 55_000f,
                _suspensionSpringRear = 50_000f,
                _suspensionDamper = 4000f,
            }
        );
        // The saved volume is read once, as the car is built: a setting of 0.5 gives 0.3 here.
        var sound = new AudioSource
        {
            Clip = EngineSound.Ten.Cruising.Clip,
            Volume = 0.6f * Saved.SoundFxVolume.Value,
            Loops = true,
            PlaysOnEnable = true,
            Range = (7f, 120f),
        };
        // NaturalRpm and the source's clip must come from the same recording. Change one and the
        // other has to follow, or the sound no longer fits the engine's speed.
        Root.Add(
            new RaceEngineSound
            {
                Car = engine,
                Source = Root.Add(sound),
                NaturalRpm = EngineSound.Ten.Cruising.Rpm,
            }
        );
        return engine;
    }

    RaceWheel AddWheel(int index)
    {
        // Raised by half the travel, 0.06, so that the model's wheel position falls in the middle
        // of the suspension's range.
        var mount = Root.AddChild("Wheel collider").At(model.WheelPositions[index] + Vector3.Up * Travel / 2f);
        // The smoke sits one radius down, where the tyre meets the road. Its rate of 0 keeps it
        // from emitting until something raises it, and "with" makes a copy, so the shared
        // TireSmoke settings stay as they are.
        var effects = new TyreEffects
        {
            Smoke = mount
                .AddChild("Tread")
                .At(0f, -model.WheelRadius, 0f)
                .Add(new ParticleSystem(CarParticles.TireSmoke with { Rate = 0f })),
            Trail = mount.Add(new Ribbon { Width = model.WheelWidth }),
            Squeal = mount.Add(
                new AudioSource
                {
                    Clip = CarSounds.AsphaltSkid,
                    Volume = Saved.SoundFxVolume.Value,
                    Loops = true,
                    Range = (8f, 60f),
                }
            ),
        };
        // The collider is on the new mount while the visible wheel belongs to the body, so
        // RaceWheel needs both Transforms to bring them together.
        return new(
            mount.Add(new WheelCollider { Radius = model.WheelRadius }),
            body.WheelMounts[index].Transform,
            mount.Add(effects)
        );
    }
}
