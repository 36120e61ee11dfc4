/*
 * Puts the whole race together and hands it to UiManager. Build goes in order of need: the ground
 * gives the route, the route goes to the cars, and the cars, cameras, lamps and screens go to the
 * manager. The fly-in comes last because it needs the finished manager. Cameras are made inactive,
 * and the fly-in is the one that Build switches on.
 */
using Wexlund.Art.Racing;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Two laps against three opponents, from the back of the grid.</summary>
static class RaceScene
{
    /// <summary>
    /// The meshes are prepared on several threads at once, so Prepare must not depend on the order
    /// in which they are taken.
    /// </summary>
    public static readonly SceneDefinition Definition = new(SceneNames.Race, Build)
    {
        VisualPreparations = [() => Parallel.ForEach(RaceGround.Meshes, mesh => mesh.Prepare())],
        Sounds = SoundLibrary.Driving,
    };

    const int Laps = 2;
    const int StationsBetweenPosts = 24;

    /// <summary>
    /// The position in this list is also the grid place, so the player's place is its length, 3.
    /// The speeds compare with 180 for the player.
    /// </summary>
    static readonly (string CarId, float TopSpeed)[] Opponents = [("195", 158f), ("190", 152f), ("160", 146f)];

    static void Build(SceneObject root)
    {
        root.Add(new SceneLighting(Atmosphere.Day));
        var route = RaceGround.Build(root);
        var cockpit = new SceneObject("Working instruments");
        var player = new RaceCar(root, "120", gridPlace: Opponents.Length, route);
        var playerEngine = player.DrivenByPlayer(cockpit);
        // Nothing is built by this line. The query runs once, when it is spread into the manager's
        // car array below; reading it a second time would put three more cars on the grid.
        var opponents = Opponents.Select(
            (rival, place) => new RaceCar(root, rival.CarId, place, route).DrivenByOpponent(rival.TopSpeed)
        );
        var gantry = root.AddChild("Gantry").At(0f, 0f, 6f).Showing(CircuitBuildings.Gantry);
        gantry
            .AddChild("Banner")
            .At(0f, CircuitBuildings.BannerHeight, 0f)
            .Add(new WorldPicture(CircuitBuildings.Banner, 2.2f));
        // The same material is on the light board from the start and is the manager's red, so the
        // board shows red before anything is switched.
        var red = new Material("start light red", Shading.Unlit) { Color = Color.Hex(0xFF2A20) };
        // The HUD receives root.Get<UiManager> as a function, not its result, because the manager
        // is added to the root only after this initializer has finished. The player's engine is
        // put first in car, ahead of the opponents.
        var race = root.Add(
            new UiManager
            {
                car = [playerEngine, .. opponents],
                totalLaps = Laps,
                Hud = RaceScreens.BuildHud(root, Laps, root.Get<UiManager>),
                MenuTemplate = new(RaceScreens.BuildPauseMenu),
                cameras = RaceCameras(root, player, playerEngine),
                finalCam = AddCamera(root, "Final Camera")
                    .With(Orbit(player, new(0f, 1.6f, -8.5f), degreesPerSecond: 18f)),
                interiorHi = cockpit,
                startLights = [.. Enumerable.Range(0, 3).Select(lamp => AddLamp(gantry, lamp))],
                rendStartLight = gantry.AddChild("Light board").Add(new MeshRenderer(CircuitBuildings.LightBoard, red)),
                lightTextureR = red,
                lightTextureG = new("start light green", Shading.Unlit) { Color = Color.Hex(0x30F060) },
                waitTime = 1f,
            }
        );
        AddFlyIn(root, player, race);
    }

    static SceneObject AddLamp(SceneObject gantry, int lamp) =>
        gantry
            .AddChild("Start lamp")
            .At(CircuitBuildings.LampPosition(lamp))
            .Showing(CircuitBuildings.Lamp)
            .With(new LensFlare { Color = Color.Hex(0xFFB030), Size = new(3f) });

    // It lands behind the player's car after about four seconds, before the first lamp, and the count starts over.
    static void AddFlyIn(SceneObject root, RaceCar player, UiManager race)
    {
        // The flight ends at the chase camera's own offset, and the chase camera is the first in
        // RaceCameras, so handing over to it needs no jump. Changing one offset alone would bring
        // one in.
        var dolly = new StartingGridDollyCam
        {
            target = player.Root.Transform,
            targetOffSet = RaceChaseCam.Offset,
            camManager = race,
            speed = 13f,
            stopDistance = 0.5f,
            lookDistance = 100f,
        };
        AddCamera(root, "Fly-in").At(-11f, 3.2f, 24f).With(dolly).SetActive(true);
    }

    static SceneObject[] RaceCameras(SceneObject root, RaceCar player, CarEngine engine)
    {
        var car = player.Root.Transform;
        // Made before the list because DriverCam needs the Camera component that is already on the
        // object. The near clip of 0.08 keeps the cabin close to the eye from being cut away.
        var driver = AddCamera(root, "Driver Camera", new() { FieldOfView = 50f, NearClip = 0.08f });
        var trackside = AddCamera(root, "Trackside Camera").At(Post(0));
        // Whole division drops a last short stretch: 100 stations would give 4 posts, at stations
        // 8, 32, 56 and 80. The highest index thus stays below the number of stations.
        Vector3[] posts = [.. Enumerable.Range(0, Circuit.Stations.Count / StationsBetweenPosts).Select(Post)];
        return
        [
            AddCamera(root, "Chase Camera").With(new RaceChaseCam { Car = car }),
            driver.With(
                new DriverCam
                {
                    target = player.Head,
                    car = engine,
                    cam = driver.Get<Camera>(),
                }
            ),
            trackside
                .With(
                    new TracksidePosts
                    {
                        Car = car,
                        Camera = trackside.Get<Camera>(),
                        Posts = posts,
                    }
                )
                .With(new StaticCam { target = car }),
            AddCamera(root, "Aerial Camera").With(Orbit(player, new(0f, 22f, -30f), degreesPerSecond: 6f)),
        ];

        // Stands 1 inside the inner face of the barrier on the negative side, so the barrier's box
        // is not around the camera.
        static Vector3 Post(int number) =>
            Circuit.Beside(number * StationsBetweenPosts + 8, 1f - Circuit.BarrierOffset, height: 4.5f);
    }

    /// <summary>
    /// Makes a new component at each call, for the final and the aerial camera. At 18 degrees a
    /// second a round takes 20 seconds, at 6 a full minute.
    /// </summary>
    static ArielCam Orbit(RaceCar car, Vector3 offset, float degreesPerSecond) =>
        new()
        {
            Target = car.Root.Transform,
            Offset = offset,
            OrbitSpeed = degreesPerSecond,
        };

    /// <summary>
    /// The object is made inactive before the camera and the listener go on, so neither starts
    /// working until the object is switched on. Keeping one of these active at a time also keeps
    /// one listener active.
    /// </summary>
    static SceneObject AddCamera(SceneObject root, string name, Camera? camera = null) =>
        root.AddChild(name).Inactive().With(camera ?? new Camera()).With(new AudioListener());
}
