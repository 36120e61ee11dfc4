/*
 * Starts a game and checks that its content hangs together: resources load, templates build, ids
 * lead to parts and scene names lead to scenes. Catalogues must match the game's lists entry for
 * entry, while prizes and scene names need only be contained in the larger set. Reflection and the
 * buttons found in the loaded scenes supply the scene names, so a new one is covered without a
 * change here.
 */
using Wexlund.Content;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.WholeGame;

public class ContentTests
{
    [Fact]
    public void Every_resource_can_be_made_and_every_template_built_with_its_links()
    {
        var game = Playtest.Driving();
        var resources = game.Run.Resources;

        // A resource that is no template is only loaded: the cast gives null and Build is skipped.
        Assert.All(resources.Paths, path => (resources.Load<object>(path) as Template)?.Build());
        game.Frame();
    }

    [Fact]
    public void Every_id_of_the_catalogues_and_the_prizes_leads_to_its_car_rim_or_tire()
    {
        var game = Playtest.Boot();
        var (resources, parts, wheel) = (game.Run.Resources, DataGameManager.Instance.rimsManager, Wheel(game));

        // Sequences are compared in order, so the game must list cars, rims and tires as the
        // catalogues do.
        Assert.Equal(CatalogueIds.Cars.All, DataCarManager.Instance.listDataCarObj.Select(car => car.stock.carID));
        Assert.Equal(CatalogueIds.Rims.All, parts.rims.Select(rim => rim.partNo));
        Assert.Equal(CatalogueIds.TireSizes.All, parts.tires.Select(tire => tire.partNo));
        Assert.Equal(CatalogueIds.Cars.All.Count, parts.brakelightmaterials.Count);
        Assert.All(
            DataCarManager.Instance.listDataCarObj.Select(car => car.stock),
            stock =>
            {
                Assert.Contains(stock.stockRimID, CatalogueIds.Rims.All);
                Assert.Contains(stock.stockTireSizeID, CatalogueIds.TireSizes.All);
                string[] paths = ["Cars/", "ParkedCars/", "CarShadows/"];
                Assert.All(paths, path => Assert.NotNull(resources.Find<Template>(path + stock.carID)));
            }
        );
        // The first set is the one that may hold more: a car that no slot offers passes, a slot
        // with an unknown car id fails.
        Assert.Subset(
            CatalogueIds.Cars.All.ToHashSet(),
            wheel.Where(slot => slot.IsCar).Select(slot => slot.id).ToHashSet()
        );
        Assert.Subset(
            CatalogueIds.Rims.All.ToHashSet(),
            wheel.Where(slot => slot.type == DataType.rim).Select(slot => slot.id).ToHashSet()
        );
    }

    [Fact]
    public void Every_scene_that_the_game_names_or_a_button_opens_is_defined()
    {
        var game = Playtest.Boot(options: new() { IsDeveloperMode = true });
        var scenes = game.Run.Scenes;
        var opened = new HashSet<string>();
        foreach (var scene in scenes.Names.Except([SceneNames.Splash, SceneNames.Loader, SceneNames.Harbour]).ToList())
        {
            var load = scenes.Load(scene);
            game.WaitUntil(() => load.IsDone);
            game.Frame();
            opened.UnionWith(game.FindAll<SceneOpenerButton>().Select(button => button.sceneName));
        }

        var named = typeof(SceneNames).GetFields().Select(name => (string)name.GetValue(null)!);
        // Guards the next check, which would pass unnoticed if no button had been collected.
        Assert.Contains(SceneNames.Villa, opened);
        Assert.Subset(scenes.Names.ToHashSet(), named.Union(opened).ToHashSet());
    }

    static IEnumerable<DataWheel> Wheel(Playtest game)
    {
        var wheel = game.Find<PopupLuckyWheel>();
        return [.. wheel.car2Datas, .. wheel.carNoDatas, .. wheel.carDatas, .. wheel.rimDatas];
    }
}
