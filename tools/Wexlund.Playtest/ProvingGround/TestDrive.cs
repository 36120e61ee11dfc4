using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>An assembled car on a flat, empty ground, with none of the driving scene around it.</summary>
public sealed class TestDrive
{
    const string SceneName = "Proving ground";
    const int HighestLevel = 20;
    const float EngineStartSeconds = 1.1f;
    const float KeyReleaseSeconds = 0.25f;

    /// <param name="carId">The car, which the player is given.</param>
    /// <param name="isUpgraded">Whether all six upgrades are at their highest level.</param>
    /// <param name="tune">Changes the car's stored keys before it is built.</param>
    /// <param name="options">The seed, the date, and whether the sound is mixed.</param>
    public TestDrive(
        string carId = CatalogueIds.StarterCar,
        bool isUpgraded = false,
        Action<SavedCar>? tune = null,
        PlaytestOptions? options = null
    )
    {
        Game = Playtest.Boot(options: options);
        Give(carId, isUpgraded);
        tune?.Invoke(Saved.Car(carId));
        Game.Run.Scenes.Define(new(SceneName, Build) { Sounds = SoundLibrary.Driving });
        Game.Run.Scenes.Load(SceneName);
        Game.WaitForScene(SceneName);
        TheManager.menu = false;
        TheManager.CreateCarForGamePlay(Scene.Transform);
        TheManager.RefillNOSTank();
        Car = TheManager.vehicle_controller;
        Car.Struck += Blows.Add;
        Scene.Add(new KeyDriver { Car = Car });
        Game.Wait(EngineStartSeconds);
    }

    public Playtest Game { get; }
    public VehicleController Car { get; }
    public SceneObject Scene => Game.Run.Scenes.Active;
    public Vector3 Position => Car.Transform.Position;

    /// <summary>Degrees between the car's up and the world's.</summary>
    public float Tilt => Vector3.Angle(Car.Transform.Up, Vector3.Up);

    /// <summary>The strengths of the collisions that would have cost HP.</summary>
    public List<float> Blows { get; } = [];

    /// <summary>Lets go of the keys and puts the car somewhere, facing along z at a speed in km/h.</summary>
    public void Launch(float speed, Vector3 position = default, Quaternion? rotation = null)
    {
        Game.Release(Key.W, Key.S, Key.A, Key.D, Key.Space, Key.Shift);
        Car.Owner.SetActive(false);
        Game.Wait(KeyReleaseSeconds);
        Car.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        Car.Owner.SetActive(true);
        Car.rigid.Velocity = Car.Transform.Forward * speed / Vehicle.KilometresAnHour;
        Game.Frames(2);
    }

    /// <summary>Holds keys for some seconds, and calls after every frame.</summary>
    public void Drive(float seconds, Action watch, params ReadOnlySpan<Key> keys)
    {
        Game.Hold(keys);
        for (var time = 0f; time < seconds; time += Game.FrameLength)
        {
            Game.Frame();
            watch();
        }

        Game.Release(keys);
    }

    /// <summary>Gives the player a car, and makes it the current one.</summary>
    /// <param name="isUpgraded">Whether all six upgrades are at their highest level.</param>
    public static void Give(string carId, bool isUpgraded = false)
    {
        var saved = Saved.Car(carId);
        DataCarManager.Instance.SetCar(carId);
        saved.Owned.Value = true;
        Saved.CurrentCarID.Value = TheManager.currentCarID = carId;
        Saved.CarViewDistanceMultiplier.Value = 1f;
        IntSetting[] levels =
        [
            saved.EngineLevel,
            saved.TransmissionLevel,
            saved.TurboLevel,
            saved.TireLevel,
            saved.SuspensionLevel,
            saved.NitroLevel,
        ];
        foreach (var level in isUpgraded ? levels : [])
        {
            level.Value = HighestLevel;
        }
    }

    static void Build(SceneObject root) =>
        root.AddChild("Ground").At(0f, -1f, 0f).With(new BoxCollider(12_000f, 2f, 12_000f));
}
