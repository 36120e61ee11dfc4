/*
 * Puts the island's permanent share into the driving scene and links it to the stage's manager and
 * menu. The two Prepare methods cover the shared scenery that AddTo and Bridge draw on later.
 * AddTo adds the ground, airport and stunt park at once, but passes the bridge on as a function.
 * The manager's map and its airport parent must exist before AddTo runs.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.World;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>
/// What the driving scene itself holds of the island: its ground, the bridge, the barrier and the airport.
/// </summary>
static class Island
{
    /// <summary>It reaches so far to either side that the arms are up before the fastest car gets to them.</summary>
    static readonly Vector3 BarrierReach = new(22f, 12f, 130f);

    public static void PrepareGround() => SceneryRaising.PrepareGround(IslandScenery.Shared.All);

    public static void PrepareMeshes() => SceneryRaising.PrepareMeshes(IslandScenery.Shared.All);

    public static void AddTo(DrivingStage stage)
    {
        var island = stage.Root.AddScenery(IslandScenery.Shared.Ground);
        island.AddMapSwitch(IslandPlaces.AirportZone, ActiveMap.airPort, switchesOn: true);
        // The sky dome is read inside the lambda, so the bridge gets whichever one the manager
        // holds when it is built.
        island.Add(
            new CityMap { portBridge = new(() => Bridge(stage.Manager.skyDome)), portBridgeTransformParent = island }
        );
        var airport = stage.Manager.Map.airPortParent;
        airport.AddScenery(IslandScenery.Shared.Airport);
        StuntParkPieces.AddTo(airport);
        stage.Menu.uiAskLoadMap = LoadMapPopup(stage);
    }

    static SceneObject Bridge(SkyDome sky)
    {
        var bridge = SceneryRaising.Build(IslandScenery.Shared.Bridge);
        // One material serves both as the necklace's first material and as materialDay, so the
        // lights start dark, at intensity 0, until another is put in its place.
        var unlit = new Material("bridge lights by day") { Intensity = 0f };
        bridge.Add(
            new CityEnviCtrl
            {
                sky = sky,
                meshrendererCity = bridge.Add(new MeshRenderer(HarbourBridge.Necklace, unlit)),
                materialDay = unlit,
                materialNight = new("bridge lights by night"),
            }
        );
        var barrier = bridge.AddTrigger("Barrier", IslandPlaces.Barrier, BarrierReach);
        // The second arm is the first turned half round the barrier's middle, which puts a hinge
        // at x = 5 over to x = -5 and makes the arms face each other.
        barrier.Add(new BarrierCtrl { trsBar = [Arm(barrier, yaw: 0f), Arm(barrier, yaw: 180f)] });
        return bridge;
    }

    /// <summary>The hinge lies on its side, so that a turn about y lifts the arm.</summary>
    static Transform Arm(SceneObject barrier, float yaw)
    {
        var hinge = barrier.AddChild("Hinge").At(Quaternion.Yaw(yaw) * TollGate.Hinge).Turned(pitch: -90f, yaw);
        // The arm reaches from the hinge towards negative x, so its collider is centred half a
        // length that way: an arm of 8 would have its centre at -4. The body is kinematic, so it
        // follows its transform and forces do not move it.
        return hinge
            .AddChild("Arm")
            .Showing(TollGate.Arm)
            .With(new BoxCollider(TollGate.ArmLength, 0.4f, 1.2f) { Center = -Vector3.Right * TollGate.ArmLength / 2f })
            .With(new RigidBody { IsKinematic = true })
            .Transform;
    }

    static UIAskLoadMap LoadMapPopup(DrivingStage stage)
    {
        // The figure starts empty and is caught in a variable, because UIAskLoadMap needs the text
        // itself as well as the popup that holds it.
        var notice = Row(
                IconWell(Icon("map-location-dot").Tinted(Palette.Accent)),
                Figure("").FontSize(34f).As(out var text)
            )
            .Spaced(Padding)
            .Padded(new(40f, 20f))
            .On(Shapes.Modal)
            .At(Anchor.Centre, 0f, 230f);
        var popup = PopupOf("Load map", notice);
        stage.Notices.Holding(popup);
        return popup.Owner.Add(new UIAskLoadMap { Popup = popup, txt = text });
    }
}
