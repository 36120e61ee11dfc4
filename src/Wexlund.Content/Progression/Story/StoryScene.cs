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

    /// <summary>Metres a second: a brisk walk, to be at the car before a quick reader is through the talk.</summary>
    const float WalkSpeed = 1.6f;

    const float TurnSeconds = 0.3f;

    /// <summary>How far from the sofa's middle towards the room the avatar sits, and stands before and after.</summary>
    const float SeatedOnSofa = 0.15f;

    const float InFrontOfSofa = 0.6f;

    /// <summary>From the middle of the driver's door forward to its hinge.</summary>
    const float DoorHalfLength = 0.55f;

    /// <summary>From a driver's eyes down to the origin of a figure that sits behind the wheel, before it sinks into the seat.</summary>
    const float EyeHeight = 1.07f;

    static readonly Vector3 Parking = new(-6f, 0f, -1.5f);

    /// <summary>Where the walk to the car turns, clear of Bae and of the car's tail.</summary>
    static readonly Vector3 PastTheBoot = new(-4.7f, 0f, 1.5f);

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
                player_1 = Marker(root, LockUp.Sofa + Vector3.Right * InFrontOfSofa, yaw: 90f),
                // By the driver's door, turned to the room: where the walk ends, and the doorway to sit down in.
                player_3 = Marker(root, seat.Flat + new Vector3(0.89f, 0f, 0.05f), yaw: 60f),
                // At the door's handle, clear of its swing.
                player_4 = Marker(root, seat.Flat + new Vector3(1.14f, 0f, 0.35f), yaw: 235f),
                // Round the end of the open door.
                afterOpenCar2 = Marker(root, seat.Flat + new Vector3(1.09f, 0f, -0.05f), yaw: 190f),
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

    /// <summary>
    /// The avatar sits on the sofa while the camera looks round, takes a call and paces over to the car during the talk,
    /// and waits by its door. Getting in, it steps back to open the door, round it, back into the doorway, sits down on the
    /// sill and swings itself on to the seat.
    /// </summary>
    static Animator Animations(PlayerCtrl player, Person body, AudioSource engine)
    {
        var avatar = player.Transform;
        return new()
        {
            FirstState = "Idle",
            ["Idle"] = timeline => timeline.Call(Doing(Activity.Stand), at: 0f).Call(player.SitDown, at: 0.8f),
            ["sitting"] = timeline =>
                timeline
                    .Call(Doing(Activity.Sit), at: 0f)
                    .Add(avatar.TweenLocalX(LockUp.Sofa.X + SeatedOnSofa, 0.35f))
                    .Call(player.StandUp, at: 2.7f),
            ["Stand Up(1)"] = timeline =>
                timeline
                    .Call(Doing(Activity.Stand), at: 0f)
                    .Add(avatar.TweenLocalX(LockUp.Sofa.X + InFrontOfSofa, 0.5f))
                    .Call(player.AnswerPhone, at: 0.7f),
            ["Talking Phone Pacing"] = timeline =>
            {
                timeline.Call(Doing(Activity.Phone), at: 0f);
                var arrival = Walk(timeline, body, avatar, [PastTheBoot, player.player_3.Position], at: 0.4f);
                timeline
                    .Add(avatar.TweenRotation(player.player_3.EulerAngles, 0.5f), at: arrival - 0.2f)
                    .Call(Doing(Activity.Phone), at: arrival);
            },
            ["EnterCar"] = timeline =>
                timeline
                    .Call(Doing(Activity.Stand), at: 0f)
                    .Add(avatar.TweenRotation(player.player_4.EulerAngles, 0.4f))
                    .Call(player.MoveToOpenCar, at: 0.4f)
                    .Call(player.OpenWindown, at: 0.6f)
                    .Call(player.MoveToOpenCar2, at: 1.5f)
                    // Turns its back to the seat, all but the last of the turn, which the step back into the doorway makes.
                    .Add(avatar.TweenRotation(player.player_3.EulerAngles + Vector3.Up * 20f, 0.35f), at: 1.7f)
                    .Call(player.MoveInTocar, at: 2.1f)
                    .Call(Doing(Activity.Drive) + player.MoveInTocar2, at: 2.35f)
                    .Call(player.MoveToCloseCar, at: 2.75f)
                    .Call(player.MoveToClose2, at: 3f)
                    .Call(player.MovePlayerDown, at: 3.25f)
                    .Call(player.CloseWindown, at: 3.55f)
                    .Call(() => engine.PlayOneShot(CarSounds.EngineStart), at: 4.25f)
                    .Call(player.DriveOutToPlay, at: 5.05f),
        };

        Action Doing(Activity activity) => () => body.Activity = activity;
    }

    /// <summary>Walks from where the walker stands through the points in turn, facing the way.</summary>
    /// <returns>The seconds from the start of the timeline at which the walker arrives.</returns>
    static float Walk(Timeline timeline, Person body, Transform walker, IReadOnlyList<Vector3> path, float at)
    {
        var from = walker.Position;
        timeline.Call(() => body.Activity = Activity.Walk, at);
        foreach (var to in path)
        {
            var way = to - from;
            var seconds = way.Length() / WalkSpeed;
            timeline
                .Add(walker.TweenRotation(new(0f, Heading(way), 0f), TurnSeconds), at)
                .Add(walker.TweenPosition(to, seconds).Eased(Ease.Linear), at);
            (from, at) = (to, at + seconds);
        }

        return at;
    }

    /// <summary>The yaw, in degrees, of a figure that faces along a way.</summary>
    static float Heading(Vector3 way) => float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));

    static Transform Marker(SceneObject root, Vector3 position, float yaw, float pitch = 0f) =>
        root.AddChild("Marker").At(position).Turned(pitch, yaw).Transform;
}
