using Wexlund.Art.Cars;
using Wexlund.Art.People;
using Wexlund.Art.Sounds;
using Wexlund.Art.Story;
using Wexlund.Art.World;
using Wexlund.Game.Progression;

namespace Wexlund.Content.Progression;

/// <summary>The lock-up with the first car in it, nose to the door.</summary>
static class StoryScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Story, Build)
    {
        Sounds = SoundLibrary.Interlude,
    };

    const float WalkSeconds = 2.2f;

    /// <summary>From the middle of the driver's door forward to its hinge.</summary>
    const float DoorHalfLength = 0.55f;

    /// <summary>From a driver's eyes down to the origin of a figure that sits behind the wheel, before it sinks into the seat.</summary>
    const float EyeHeight = 1.07f;

    static readonly Vector3 Parking = new(-6f, 0f, -1.5f);

    static void Build(SceneObject root)
    {
        BuildRoom(root);
        var model = CarModels.Get(CatalogueIds.StarterCar);
        var car = StandingCar.InStockLook(root, model);
        car.Root.At(Parking).Turned(yaw: 180f);
        var hinge = car.Body.AddChild("Door hinge").At(model.LeftDoor.Position + Vector3.Forward * DoorHalfLength);
        car.LeftDoor.MoveUnder(hinge);
        var seat = car.Root.Transform.ToWorldPoint(model.Anchors.InsideCamera - Vector3.Up * EyeHeight);

        var screen = new StoryScreen(root);
        var avatar = root.AddChild("You");
        var player = avatar.Add(
            new PlayerCtrl
            {
                player_1 = Marker(root, LockUp.Sofa + Vector3.Right * 0.15f, yaw: 90f),
                player_3 = Marker(root, new(-4.2f, 0f, 2.2f), yaw: 183f),
                player_4 = Marker(root, seat.Flat + new Vector3(1.25f, 0f, 0.4f), yaw: 250f),
                afterOpenCar2 = Marker(root, seat.Flat + new Vector3(0.95f, 0f, 0f), yaw: 215f),
                player_5 = Marker(root, seat + Vector3.Right * 0.45f, yaw: 160f),
                player_6 = Marker(root, seat, yaw: 180f),
                cam = BuildCamera(root),
                windown = hinge.Transform,
                moveCarTrs = car.Root.Transform,
                carDesPos = Marker(root, Parking with { Z = LockUp.DoorWall - 3f }, yaw: 180f),
                bg = screen.Curtain,
            }
        );
        avatar.Add(
            Animations(
                player,
                Person.AddTo(avatar, Characters.OutfitOf(Saved.IndexChar.Value), Activity.Sit),
                car.Root.Add(new AudioSource { Volume = Saved.SoundFxVolume.Value })
            )
        );
        screen.Link(player);
    }

    static void BuildRoom(SceneObject root)
    {
        root.Add(new SceneLighting(Atmosphere.Garage with { Sunlight = new(1.35f, 1.1f, 0.85f) }));
        root.AddChild("Floor")
            .At(Parking)
            .AddChild("Tiles")
            .At(-Parking)
            .Showing(LockUp.Floor, new Material("floor", Shading.MirrorFloor));
        root.AddChild("Lock-up").Showing(LockUp.Shell);
        root.AddChild("Furniture").Showing(LockUp.Furniture);
        // Both stand whole in the view of the talk, which looks at the back wall from near the car.
        Hang(Signs.Fascia("wrench", "WEXLUND MOTOR CLUB", 0xFFC81E, 0x151D2C), y: 2.9f, z: -1.6f, height: 0.5f);
        Hang(
            Signs.Poster("flag-checkered", "WEXLUND RING", "Two laps. No excuses.", 0xB8253A, 0xFFC81E),
            y: 2.2f,
            z: 2.2f,
            height: 1f
        );
        Person.AddTo(root.AddChild("Bae").At(-7.2f, 0f, 1.5f).Turned(yaw: 75f), Outfit.Bae);
        root.Add(
            new AudioSource
            {
                Clip = Music.GarageLoop,
                Bus = AudioBus.Music,
                Volume = 0.5f * Saved.AudioVolume.Value,
                Loops = true,
                PlaysOnEnable = true,
            }
        );

        void Hang(Picture picture, float y, float z, float height) =>
            root.AddChild("Sign")
                .At(LockUp.BackWall + 0.22f, y, z)
                .Turned(yaw: -90f)
                .Add(new WorldPicture(picture, height));
    }

    static CameraGaraCtrl BuildCamera(SceneObject root)
    {
        var eye = root.AddChild("Camera").With(new Camera { FieldOfView = 45f });
        return eye.Add(
            new CameraGaraCtrl
            {
                camera_1 = Marker(root, new(-2.6f, 1.45f, 1.2f), yaw: -92f, pitch: 5f),
                camera_2 = Marker(root, new(0.3f, 1.7f, 1.2f), yaw: -88f, pitch: 4f),
                camera_3 = Marker(root, new(-0.8f, 1.6f, 2.2f), yaw: -128f, pitch: 7f),
                Swing = eye.Add(new CameraSwing { FromYaw = -88f, ToYaw = -116f }),
            }
        );
    }

    static Animator Animations(PlayerCtrl player, Person body, AudioSource engine)
    {
        return new()
        {
            FirstState = "sitting",
            ["sitting"] = timeline => timeline.Call(Doing(Activity.Sit), at: 0f).Call(player.StandUp, at: 3f),
            ["Stand Up(1)"] = timeline =>
                timeline
                    .Call(Doing(Activity.Stand), at: 0f)
                    .Add(player.Transform.TweenLocalX(LockUp.Sofa.X + 0.8f, 0.5f))
                    .Call(player.AnswerPhone, at: 1.5f),
            ["Talking Phone Pacing"] = timeline => timeline.Call(Doing(Activity.Phone), at: 0f),
            ["EnterCar"] = timeline =>
                timeline
                    .Call(Doing(Activity.Walk), at: 0f)
                    .Add(player.Transform.TweenPosition(player.player_4.Position, WalkSeconds).Eased(Ease.Linear))
                    .Call(Doing(Activity.Stand) + player.MoveToOpenCar + player.OpenWindown, at: WalkSeconds)
                    .Call(player.MoveToOpenCar2, at: WalkSeconds + 1f)
                    .Call(Doing(Activity.Drive) + player.MoveToCloseCar, at: WalkSeconds + 1.3f)
                    .Call(player.MoveToClose2, at: WalkSeconds + 1.55f)
                    .Call(player.MovePlayerDown, at: WalkSeconds + 1.8f)
                    .Call(player.CloseWindown, at: WalkSeconds + 2.1f)
                    .Call(() => engine.PlayOneShot(CarSounds.EngineStart), at: WalkSeconds + 2.8f)
                    .Call(player.DriveOutToPlay, at: WalkSeconds + 3.6f),
        };

        Action Doing(Activity activity) => () => body.Activity = activity;
    }

    static Transform Marker(SceneObject root, Vector3 position, float yaw, float pitch = 0f) =>
        root.AddChild("Marker").At(position).Turned(pitch, yaw).Transform;
}
