/*
 * Defines the garage scene: what it loads and prepares, and how its objects are put together.
 * Build sets up the room first, then the manager with its camera rig and sounds, and last the
 * canvases, whose widgets are given that manager. The manager is thus the link between the room
 * and the interface. The position of the stand is shared by the room, the turntable and the space
 * the camera is kept in.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Drawing;
using Wexlund.Art.Showroom;
using Wexlund.Art.Sounds;
using Wexlund.Content.Core;
using Wexlund.Content.Progression;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>The showroom with its camera and its sounds, and the screens over it.</summary>
static class GarageScene
{
    /// <summary>
    /// The strip shows every model in its stock look. A model's parts are carved from one sculpture, so each model is
    /// one job; what models share is a job of its own.
    /// </summary>
    public static readonly SceneDefinition Definition = new(SceneNames.Garage, Build)
    {
        Sounds = SoundLibrary.Garage,
        LaterSounds = [Music.GarageLoop],
        VisualPreparations =
        [
            Icons.Prepare,
            .. CarModels.All.Select(model => (Action)(() => PrepareParts(model))),
            .. CarModels
                .All.SelectMany(StandingCar.StockFittings)
                .Concat(ShowroomSet.Meshes)
                .Distinct()
                .Select(mesh => (Action)mesh.Prepare),
        ],
        PreparesAhead = [SceneNames.Driving],
    };

    /// <summary>
    /// The camera stands back from where its poses put it, and takes a longer lens, which flatters a car.
    /// </summary>
    const float LensSetback = 2.3f;
    /// <summary>
    /// This goes together with LensSetback: a wider angle at the same distance would make the car
    /// smaller in the picture.
    /// </summary>
    const float FieldOfView = 38f;

    /// <summary>
    /// The room's floor and the turntable both start from this point, and FreeSpace is measured
    /// from it, so moving it moves all three together.
    /// </summary>
    static readonly Vector3 Stand = new(1f, -3.4f, -0.3f);
    /// <summary>
    /// Two opposite corners, which come to (-8, -3.15, -8) and (10, 8.6, 8.9). The lowest point is
    /// 0.25 above the floor, which keeps the camera from sinking into it.
    /// </summary>
    static readonly Bounds FreeSpace = new(Stand + new Vector3(-9f, 0.25f, -7.7f), Stand + new Vector3(9f, 12f, 9.2f));

    public static void AddResources(ResourceLibrary resources) =>
        resources.AddTemplate(CheckPermission.ProbePath, () => new("Test object"));

    static void Build(SceneObject root)
    {
        root.Add(new CheckGara());
        var room = root.AddChild("Showroom").At(Stand);
        // The box is 1 thick and its centre is half of that below the room's origin, so its upper
        // face is level with the floor.
        room.Add(new BoxCollider(2f * Hall.HalfWidth, 1f, 2f * Hall.HalfWidth) { Center = -Vector3.Up / 2f });
        ShowroomSet.Build(room);

        // The rig and the sounds are made before the manager is added, and the manager before any
        // screen. The screens' layer already reads garage.Rig.mainCamera below.
        var garage = root.Add(new MainGarageManager { Rig = BuildRig(root), Sounds = BuildSounds(root) });
        var topBar = new TopBar(garage);
        var screens = root.AddCanvas(
            "Garage",
            CanvasOrders.Scene,
            topBar.DragArea,
            GarageWidgets.Shading(),
            Layer(
                    "Screens",
                    topBar.MainButtons.Holding(ShowroomScreen.Build(garage)),
                    UpgradeScreen.Build(garage),
                    CustomizeScreen.Build(garage),
                    topBar.Controls
                )
                .With(new NarrowWindowFit { Camera = garage.Rig.mainCamera })
        );
        // Pointers take the order 5 above the screens and popups 10 above, so a popup also covers
        // the pointers. The pointers need the finished screens' object, so this canvas comes after
        // theirs.
        root.AddCanvas("Garage pointers", CanvasOrders.Scene + 5, GaragePointers.Build(garage, screens.Owner));
        root.AddCanvas("Garage popups", CanvasOrders.Scene + 10, GaragePopups.Build(garage, topBar));
    }

    static void PrepareParts(CarModel model)
    {
        foreach (var part in model.Parts)
        {
            part.Mesh.Prepare();
        }
    }

    /// <summary>
    /// Nests the camera under the centre, the orbit pivot, the setback and the arm, so that each
    /// can move by itself and the camera gets the sum. The setback is along negative z of the orbit
    /// pivot and therefore turns with it. The stand hangs from the root instead, so the car does
    /// not move with the camera.
    /// </summary>
    static GarageCamera BuildRig(SceneObject root)
    {
        var centre = root.AddChild("Camera centre");
        var orbit = centre.AddChild("Orbit pivot");
        var setback = orbit.AddChild("Screen ratio pivot").At(0f, 0f, -LensSetback);
        var camera = setback
            .AddChild("Camera arm")
            .AddChild("Camera")
            .With(new KeptIndoors { Room = FreeSpace })
            .With(new AudioListener());
        return root.Add(
            new GarageCamera
            {
                cameraCenter = centre.Transform,
                cameraRotateAround = orbit.Add(new CameraRotateAroundObject()),
                screenRatioPivot = setback.Transform,
                mainCamera = camera.Add(new Camera { FieldOfView = FieldOfView, FarClip = 60f }),
                carPosition = root.AddChild("Stand").At(Stand).Showing(Hall.Turntable),
            }
        );
    }

    /// <summary>
    /// Music and effects have a source each, on different buses, so that one can be set without the
    /// other. The music's source shares an object with the MusicPlayer that holds the intro and the
    /// loop.
    /// </summary>
    static GarageSounds BuildSounds(SceneObject root)
    {
        var music = root.AddChild("Music");
        music.Add(new MusicPlayer { intro = Music.GarageIntro, loop = Music.GarageLoop });
        return root.Add(
            new GarageSounds
            {
                backgroundMusicSource = music.Add(new AudioSource { Bus = AudioBus.Music }),
                effectAudioSource = root.Add(new AudioSource { Bus = AudioBus.Interface }),
                carPurchasedClip = UiSounds.Purchase,
                upgradeClip = UiSounds.Upgrade,
                visualPaintClip = UiSounds.Paint,
                selectorClip = UiSounds.Tick,
                installPartClips = UiSounds.InstallPart,
            }
        );
    }
}
