/*
 * Drives cars over a bare, lined floor and photographs how they slide, boost and break. Play makes
 * a separate test drive for each half through OnApron: ShowDriving works the keys, while
 * ShowDamage launches its car at a barrier with less and less hp. Inside each half the steps build
 * on one another, since held keys and damage carry over to the next picture.
 */
using Wexlund.Art.Geometry;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>An assembled car on the proving ground: how it slides, boosts and breaks.</summary>
sealed class HandlingChapter : Chapter
{
    static readonly Mesh Apron = new("apron", BuildApron);
    static readonly Mesh Barrier = new(
        "barrier",
        mesh => mesh.Use(0xB0B0AA, Pattern.Concrete).Box(default, BarrierSize)
    );

    public override string Name => "handling";

    /// <summary>
    /// Gives the mesh and the collider one size, so the car stops where the barrier is seen. As a
    /// property it does not depend on the order in which static fields are initialised.
    /// </summary>
    static Vector3 BarrierSize => new(80f, 2f, 0.6f);

    public override void Play(Photographer photographer)
    {
        ShowDriving(photographer, OnApron("120"));
        ShowDamage(photographer, OnApron(CatalogueIds.StarterCar));
    }

    static TestDrive OnApron(string carId)
    {
        var drive = new TestDrive(carId);
        drive.Scene.With(new SceneLighting(Atmosphere.Day)).AddChild("Apron").Showing(Apron);
        return drive;
    }

    static void ShowDriving(Photographer photographer, TestDrive drive)
    {
        var game = drive.Game;
        photographer.Take(game, "standing");
        drive.Launch(75f);
        // The handbrake turn starts the slide; holding W and D afterwards keeps it going until the
        // picture.
        game.HoldFor(0.6f, Key.D, Key.Space);
        game.Hold(Key.W, Key.D);
        game.Wait(1.5f);
        photographer.Take(game, "drift");

        game.Release(Key.D);
        game.HoldFor(1.2f, Key.A);
        game.Hold(Key.Shift);
        game.Wait(1f);
        photographer.Take(game, "nitro");

        // W stays down from the drift, so the car is still under power in the inside view.
        game.Release(Key.Shift);
        TheManager.vehicle_camera.MountOn(TheManager.carKeeper.insideCameraTransform, VehicleCamera.MountOffset);
        game.HoldFor(0.4f, Key.D);
        photographer.Take(game, "inside");
    }

    static void ShowDamage(Photographer photographer, TestDrive drive)
    {
        var (game, car) = (drive.Game, drive.Car);
        // Launches start at the origin, so at a yaw of 30 degrees the car has about 12 / cos 30 =
        // 13.9 to go and strikes the barrier at a slant.
        drive.Scene.AddChild("Barrier").At(0f, 0f, 12f).Showing(Barrier).With(new BoxCollider(BarrierSize));
        (string Name, float Hp, float Yaw)[] stages =
        [
            ("glass", 75f, 30f),
            ("door", 48f, -30f),
            ("parts", 38f, 30f),
            ("second-door", 28f, 30f),
        ];
        foreach (var (name, hp, yaw) in stages)
        {
            car.stock.hp = hp;
            // Without this, a blow from the stage before would end the wait below at once.
            drive.Blows.Clear();
            drive.Launch(55f, default, Quaternion.Yaw(yaw));
            TheManager.vehicle_camera.ChangeCamera(CameraMode.TPS);
            game.WaitUntil(() => drive.Blows.Count > 0, withinSeconds: 3f);
            game.Wait(0.25f);
            photographer.Take(game, $"damage-{hp}-{name}");
        }

        // Standing still and turned away from the barrier, the car takes no new blow while the
        // smoke and fire develop.
        drive.Launch(0f, default, Quaternion.Yaw(-110f));
        foreach (var (name, hp) in new[] { ("smoke", 20f), ("fire", 5f) })
        {
            car.stock.hp = hp;
            game.Wait(3f);
            photographer.Take(game, $"damage-{hp:00}-{name}");
        }

        car.stock.hp = 0f;
        car.DestroyCar();
        game.Wait(0.9f);
        photographer.Take(game, "damage-00-wreck");
    }

    static void BuildApron(MeshBuilder mesh)
    {
        const float Side = 600f;
        mesh.Use(0x686C72, Pattern.Asphalt).Floor(default, new(Side));
        mesh.Use(0xD8D8D0, Pattern.Asphalt);
        // Each pass lays one line across and one along, from -296 to 284. The offset of 4 keeps
        // lines off the origin, where cars start, and the height of 0.01 keeps them from
        // flickering against the floor.
        for (var line = -Side / 2f; line < Side / 2f; line += 20f)
        {
            mesh.Floor(new(line + 4f, 0.01f, 0f), new(0.15f, Side)).Floor(new(0f, 0.01f, line + 4f), new(Side, 0.15f));
        }
    }
}
