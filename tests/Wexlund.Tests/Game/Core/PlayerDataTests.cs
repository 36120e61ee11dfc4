/*
 * Checks what the game keeps between runs and how its shared data objects come to life. The tests
 * start a Playtest, change state through the static managers, and then read it back from those
 * managers or straight from the game's store. The remaining tests cover the order of the
 * catalogues, the tip on the loading screen and the mesh that is built from a height picture.
 */
using System.Globalization;

namespace Wexlund.Tests.Game;

public class PlayerDataTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_restart_under_another_culture_reads_back_what_the_last_run_wrote(string culture)
    {
        // Everything up to the change of culture is written under the old culture and read under
        // the new one. German and Turkish use a comma for decimals, so 12.5 written with a point
        // would be misread, as 125 for example, if parsing followed the culture.
        var game = Playtest.Boot();
        (TheManager.cash, TheManager.diamond) = (1234, 56);
        TheManager.SaveMoney();
        DataCarManager.Instance.SetCar("160");
        DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentJump = 12.5f;
        // A value other than zero, so that the zero at the end shows that it does not outlast the
        // restart.
        Saved.FirstLoadMap.Value = 3;
        var stock = DataCarManager.Instance.Find("160")!.stock;

        CultureInfo.CurrentCulture = new(culture);
        game.Reboot();
        TheManager.GetMoney();

        Assert.Equal((1234, 56), (TheManager.cash, TheManager.diamond));
        Assert.Equal(12.5f, DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentJump);
        Assert.Equal(stock.stockColor, PrefsArray.GetColor("160CurrentHoodColor"));
        Assert.Equal(stock.stockWindowColor, PrefsArray.GetColor("160CurrentWindowColor"));
        Assert.Equal(stock.stockRimID, game.Store.GetString("160CurrentRimID"));
        Assert.Equal(0.8f, game.Store.GetFloat("160CurrentCaliperSoftness"));
        // The car's values lie under keys that begin with its id; the bare id is not a key.
        Assert.False(game.Store.Has("160"));
        Assert.Equal(0, Saved.FirstLoadMap.Value);
    }

    [Fact]
    public void The_first_single_instance_serves_until_it_is_destroyed()
    {
        var game = Playtest.OfScene(_ => { });
        var first = game.Run.Scenes.Active.AddChild("First").Add(new Single());
        var second = game.Run.Scenes.Active.AddChild("Second").Add(new Single());

        Assert.Equal((true, false), (first.WasRegistered, second.WasRegistered));
        // Destroying the second one must leave Instance alone, since it was not the one
        // registered. Each destruction is given a frame before its effect is checked.
        second.Owner.Destroy();
        game.Frame();
        Assert.Same(first, Single.Instance);
        first.Owner.Destroy();
        game.Frame();
        Assert.Null(Single.Instance);
    }

    [Fact]
    public void The_catalogues_are_in_the_order_of_their_ids()
    {
        Playtest.Splash();
        var root = DataGameManager.Instance;

        Assert.Equal(CatalogueIds.Cars.All, root.dataCarManager.listDataCarObj.Select(car => car.stock.carID));
        Assert.Equal(CatalogueIds.Rims.All, root.rimsManager.rims.Select(rim => rim.partNo));
        Assert.Equal(CatalogueIds.TireSizes.All, root.rimsManager.tires.Select(tire => tire.partNo));
    }

    [Fact]
    public void The_loading_screen_shows_a_tip_and_gives_way_to_its_scene()
    {
        var game = Playtest.Boot();
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.Frame();
        // The loader is looked up while it is on screen and kept, because its text is read after
        // the garage has taken over.
        var loader = game.Find<SceneLoaderManager>();

        game.WaitForScene(SceneNames.Garage);

        Assert.Contains(loader.trickText.Text, loader.texts);
        Assert.True(DataGameManager.Instance.IsAlive);
    }

    [Fact]
    public void A_terrain_takes_its_heights_from_the_red_of_its_picture()
    {
        // Four pixels of four bytes each: the first has a red of 255 and the other three are zero.
        // That pixel becomes the height of 30 at the third vertex, (10, 30, 19). The grid ends at
        // the terrain's position and reaches one unit back from it in x and z, and the six indices
        // form two triangles that share the edge from 0 to 3.
        var map = new Picture("hill", 2, 2, () => [255, 0, 0, 255, .. new byte[12]]);
        var game = Playtest.OfScene(root =>
            root.AddChild("Terrain")
                .At(10, 0, 20)
                .Showing(new Mesh("none", _ => { }))
                .Add(new MeshFromHeightMap { HeightMap = map })
        );
        game.Frame();
        var mesh = game.Find<MeshRenderer>().Mesh;

        Assert.Equal([new(9, 0, 19), new(9, 0, 20), new(10, 30, 19), new(10, 0, 20)], mesh.Positions());
        Assert.Equal([2, 0, 3, 0, 1, 3], mesh.Indices.ToArray());
    }

    /// <summary>
    /// Records whether LateCreate ran, which happens for the instance that becomes Instance and not
    /// for a later one.
    /// </summary>
    sealed class Single : SingletonAbstract<Single>
    {
        public bool WasRegistered { get; private set; }

        protected override void LateCreate() => WasRegistered = true;

        protected override void LateStart() { }
    }
}
