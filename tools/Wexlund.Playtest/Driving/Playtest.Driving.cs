using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

// Ways into the driving scene, and about it.
public sealed partial class Playtest
{
    /// <summary>High above the world, and out of the way of its triggers.</summary>
    public static readonly Vector3 TestGroundCentre = new(0f, 1000f, 0f);

    public MenuController Menu => Run.Registry.Get<MenuController>();
    public GamePlayManager Manager => Run.Registry.Get<GamePlayManager>();
    public VehicleController Car => Manager.vehicle_controller;
    public Vector3 CarPosition => Car.Transform.Position;

    /// <summary>Starts a new career, and stands its car on the road with the engine running.</summary>
    /// <param name="arrange">Changes the new career through <see cref="Saved"/>, or the hand-over in TheManager.</param>
    /// <param name="setup">What the command line would choose.</param>
    /// <param name="options">The seed, the date and the window.</param>
    public static Playtest Driving(Action? arrange = null, GameSetup? setup = null, PlaytestOptions? options = null)
    {
        var game = Boot(setup: setup, options: options);
        arrange?.Invoke();
        game.StartDriving();
        return game;
    }

    /// <summary>Goes straight to the driving scene with the stored car and wallet, and waits for the engine.</summary>
    public void StartDriving()
    {
        TheManager.GetMoney();
        TheManager.GetCurrentCarValues(useStoredCar: true);
        var load = Run.Scenes.Load(SceneNames.Driving);
        WaitUntil(() => load.IsDone && Car.engineRunning);
    }

    /// <summary>Puts the car down on the ground, going forward at a speed in km/h. The keys stay as they are.</summary>
    public void PlaceCar(Pose pose, float speed = 0f)
    {
        Manager.MoveCarTo(pose.Position, pose.Rotation);
        WaitUntil(() => !Manager.IsMovingCar);

        // Paused meanwhile, so that the camera does not take the new speed for an acceleration.
        Car.IsEnabled = false;
        Car.rigid.Velocity = pose.Forward * speed / Vehicle.KilometresAnHour;
        Car.IsEnabled = true;
        Frames(2);
    }

    /// <summary>
    /// Puts the car down in the harbour or the airport, with the parts of the map as the bridge leaves them.
    /// </summary>
    public void GoToIsland(Pose pose)
    {
        Menu.DisableCity();
        Menu.EnablePort();
        PlaceCar(pose);
    }

    /// <summary>Sets the sky's clock, and the headlights as a driver would have them then.</summary>
    public void SetHour(float hour)
    {
        Manager.skyDome.Hour = hour;
        Action setLights = Manager.skyDome.IsNight ? Menu.EnableHeadLights : Menu.DisableHeadLights;
        setLights();
    }

    /// <summary>Takes the car to an empty plain, where it faces along z.</summary>
    /// <returns>An object at the car's place, to build under.</returns>
    public SceneObject GoToTestGround(float speed = 0f)
    {
        var ground = Run.Scenes.Active.AddChild("Test ground").At(TestGroundCentre);
        ground.AddChild("Plain").At(0f, -1f, 0f).With(new BoxCollider(8000f, 2f, 8000f));
        PlaceCar(Pose.At(TestGroundCentre), speed);
        return ground;
    }

    /// <summary>Drives into the nearest active trigger with a tag, from a clear spot just outside it.</summary>
    /// <returns>The trigger's object.</returns>
    public SceneObject DriveInto(string tag, float speed = 25f)
    {
        var trigger =
            Run.Scenes.ActiveObjectsTagged(tag).MinBy(found => Vector3.Distance(found.Transform.Position, CarPosition))
            ?? throw new PlaytestException($"No active object is tagged \"{tag}\".");
        DriveInto(trigger, speed);
        return trigger;
    }

    /// <summary>Returns in the frame in which the car enters, still rolling, with the gas let go.</summary>
    public void DriveInto(SceneObject trigger, float speed = 25f)
    {
        var watcher = Manager.objCar.Add(new TriggerWatcher { Awaited = trigger });
        PlaceCar(Approaches.To(trigger), speed);
        WaitUntil(
            () =>
            {
                Run.Input.SetKey(Key.W, !watcher.HasEntered && Car.speed < speed);
                return watcher.HasEntered;
            },
            withinSeconds: 8f,
            description: $"the car to enter {trigger}"
        );
        watcher.Remove();
    }

    /// <summary>
    /// Drives from where the car is, by the keys alone, along the roads through some junctions and into a trigger, as a
    /// player would. It returns in the frame in which the car enters.
    /// </summary>
    /// <param name="via">Junctions whose road the car stands on or beside, and on to the trigger's road.</param>
    public void DriveByRoadInto(SceneObject trigger, params string[] via)
    {
        const float KeepRight = 2f;
        const float RoundOff = 12f;
        var road = WorldMap.Roads.Route(via).Beside(KeepRight);
        var approach = Approaches.To(trigger);
        var (from, to) = (road.Nearest(CarPosition).Along + RoundOff, road.Nearest(approach.Position).Along - RoundOff);
        var watcher = Manager.objCar.Add(new TriggerWatcher { Awaited = trigger });
        var through = trigger.Transform.Position + approach.Forward * RoundOff;
        new Autopilot(this) { TopSpeed = 60f, EndSpeed = 15f }.Drive(
            road.Between(from, to).Append(approach.Position).Append(through),
            until: () => watcher.HasEntered,
            withinSeconds: 120f
        );
        watcher.Remove();
        if (!watcher.HasEntered)
        {
            throw new PlaytestException($"The car drove past {trigger}, to {CarPosition}.");
        }
    }

    /// <summary>Brakes to a stand.</summary>
    public void StopCar()
    {
        Release(Key.W, Key.A, Key.D, Key.Shift);
        Hold(Key.S);
        WaitUntil(() => Car.speed < 4f);
        Release(Key.S);
        WaitUntil(() => Car.speed < 0.5f);
    }

    sealed class TriggerWatcher : Component, ITriggerListener
    {
        public required SceneObject Awaited { get; init; }
        public bool HasEntered { get; private set; }

        public void OnTriggerEnter(Collider other) => HasEntered |= other.Owner == Awaited;
    }
}
