/*
 * Describes the harbour as a scene that can be prepared and then built under its own root. The
 * preparations take the same scenery that Build adds, so the three uses must name the same piece.
 * Build places the objects first and then hands them to the components that need them, such as the
 * land to LoadMapController and the restart points to CurSceneContent. GamePlayManager must
 * already have its sky dome, since the lighthouse reads it during Build.
 */
using Wexlund.Art.World;
using Wexlund.Game.Core;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The harbour, which is added to the driving scene as the car crosses the bridge.</summary>
static class HarbourScene
{
    /// <summary>
    /// The scenery is named inside lambdas, so it is looked up when a preparation runs and not when
    /// this field is initialised.
    /// </summary>
    public static readonly SceneDefinition Definition = new(SceneNames.Harbour, Build)
    {
        Preparations = [() => SceneryRaising.PrepareGround([IslandScenery.Shared.Harbour])],
        VisualPreparations = [() => SceneryRaising.PrepareMeshes([IslandScenery.Shared.Harbour])],
    };

    static void Build(SceneObject root)
    {
        var land = root.AddScenery(IslandScenery.Shared.Harbour);
        root.Add(new LoadMapController { portLandTemplate = land, portTransform = root });
        AddLighthouseBeams(root);
        var restartPoints = root.AddRestartPoints(IslandPlaces.RestartPoints);
        root.AddRestartZone(IslandPlaces.Sea, restartPoints);
        root.AddDiamond("lighthouse", Pose.At(IslandPlaces.Lighthouse - Vector3.Forward * 14f));
        var lights = root.AddChild("Quay lights");
        root.Add(
            new MapContainer
            {
                lights =
                [
                    .. HarbourQuarter.QuayLights.Select(pose => lights.AddProp(IslandProps.QuayLight, pose).Inactive()),
                ],
            }
        );
        // The restart points are the same ones that the sea's restart zone uses.
        root.Add(
            new CurSceneContent
            {
                portSpawnPos = restartPoints,
                trsGasStation = root.AddGasStation(IslandPlaces.GasStation.Pose),
                trsGaraWorkShop = root.AddWorkshop(IslandPlaces.Workshop.Pose),
            }
        );
    }

    static void AddLighthouseBeams(SceneObject root)
    {
        var lamp = root.AddChild("Lighthouse lamp").At(IslandPlaces.Lighthouse + Vector3.Up * Lighthouse.LampHeight);
        var beams = lamp.AddChild("Beams").Showing(Lighthouse.Beams, new("lighthouse beams", Shading.Additive));
        beams.Add(new RotateObject { rot_speed_y = 40f });
        // The controller sits on the lamp and not on the beams, because the beams start inactive
        // and are the very thing it is given to switch.
        lamp.Add(new LightCarAICtrl { headLight = beams.Inactive(), sky = GamePlayManager.Instance.skyDome });
    }
}
