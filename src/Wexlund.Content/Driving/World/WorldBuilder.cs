/*
 * Assembles the whole driving map under one root and returns a BuiltWorld with the handles that
 * the rest of the game needs. Outskirts, city shell and city are raised first, because services,
 * playthings and deferred blocks are then hung on them. PrepareGround and PrepareMeshes go over
 * the same shared scenery as Build, so calling them earlier moves mesh work out of it.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Builds the city and the outskirts into a scene.</summary>
public static class WorldBuilder
{
    public static void PrepareGround() => SceneryRaising.PrepareGround(WorldScenery.Shared.All);

    public static void PrepareMeshes() => SceneryRaising.PrepareMeshes(WorldScenery.Shared.All);

    public static BuiltWorld Build(SceneObject root)
    {
        var scenery = WorldScenery.Shared;
        var outskirts = root.AddScenery(scenery.Outskirts);
        var shell = root.AddScenery(scenery.CityShell);
        var city = root.AddScenery(scenery.City);
        var detailAreas = root.AddChild("Detail areas");
        // Must come before the zones: the sea's restart zone takes over this group's positions.
        var restartPoints = root.AddRestartPoints(Places.RestartPoints);
        AddZones(root.AddChild("Zones"), restartPoints);
        AddPlaythings(outskirts.AddChild("Playthings"));
        // These blocks hang on the shell, but only their templates are made now.
        DeferBlocks(shell, scenery.Fair, scenery.Border, scenery.Marina, scenery.Bandstand);

        // At least one gas station is needed, since the first becomes trsGasStation below. The
        // order of Places.GasStations decides which.
        GasPumpCtrl[] stations = [.. Places.GasStations.Select(site => PartOf(site).AddGasStation(site.Pose))];
        city.AddGarageDoor(Places.Garage.Pose);
        foreach (var site in Places.GarageBays)
        {
            PartOf(site).AddGarageBay(site.Pose);
        }

        return new()
        {
            cityParent = city,
            cityDetailsParent = root.AddScenery(scenery.CityDetails),
            detailAreasParent = detailAreas,
            detailAreas = [.. scenery.DetailAreas.Select(area => detailAreas.AddDetailArea(area.Bounds, area.Scenery))],
            carStartPositionMain = root.AddCarMark("Start", Places.PlayerStart).Owner,
            trsCarStartVilla = root.AddCarMark("Villa exit", Places.VillaExit),
            citySpawnPos = restartPoints,
            trsGasStation = stations[0],
            trsGaraWorkShop = city.AddWorkshop(Places.Workshop.Pose),
            trsVilla = city.AddVillaGate(Places.Villa.Pose),
        };

        // Puts a site under the branch it belongs to, so that it is shown or hidden with that
        // branch.
        SceneObject PartOf(Site site) => site.IsInCity ? city : outskirts;
    }

    static void AddZones(SceneObject zones, RestartCarPositions restartPoints)
    {
        // One switch acts in one direction only, so the city's volume carries two: one turns it on
        // at entry, the other turns it off at exit. The port is split between gates instead:
        // HarbourGate turns it on and MainlandGate turns it off.
        zones.AddMapSwitch(MapZones.City, ActiveMap.city, switchesOn: true);
        zones.AddMapSwitch(MapZones.City, ActiveMap.city, switchesOn: false);
        zones.AddMapSwitch(MapZones.MainlandGate, ActiveMap.city, switchesOn: true);
        zones.AddMapSwitch(MapZones.MainlandGate, ActiveMap.port, switchesOn: false);
        zones.AddMapSwitch(MapZones.HarbourGate, ActiveMap.port, switchesOn: true);
        zones.AddMapSwitch(MapZones.IslandGate, ActiveMap.city, switchesOn: false);
        zones.AddRestartZone(MapZones.Sea, restartPoints);
    }

    static void AddPlaythings(SceneObject parent)
    {
        foreach (var pose in Stunts.BoostPads)
        {
            parent.AddBoostPad(pose);
        }

        foreach (var (pose, isBig) in Stunts.Explosives)
        {
            parent.AddExplosive(pose, isBig);
        }

        foreach (var (id, pose) in Stunts.Diamonds)
        {
            parent.AddDiamond(id, pose);
        }
    }

    /// <summary>
    /// Each block is paired with the parent it should end up under. SceneryRaising.Build runs only
    /// when its template is used.
    /// </summary>
    static void DeferBlocks(SceneObject parent, params Scenery[] blocks) =>
        parent
            .AddChild("Deferred blocks")
            .Add(
                new CityLoadPart
                {
                    Blocks = [.. blocks.Select(block => (new Template(() => SceneryRaising.Build(block)), parent))],
                }
            );
}
