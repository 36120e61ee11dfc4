/*
 * Visits the villa, where the player's energy is refilled, guests can be invited and the owned
 * cars stand parked. Visit saves an energy and then loads the scene, and Rested goes on from there
 * until the player may leave. The tests of the cars start in the garage instead: they save
 * ownership and looks first and go to the villa afterwards, then read the parked cars from the
 * slots of HomeManager. SeesWhole turns the scene's camera to judge whether a car fits on the
 * screen.
 */
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class VillaTests
{
    /// <summary>
    /// The first three rows come to 0.3 seconds for each missing point: 100 * 0.3 = 30, 50 * 0.3 =
    /// 15 and 6 * 0.3 = 1.8. From 95 upwards the time is 10 seconds, even when nothing is missing.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(50f, 15f)]
    [InlineData(94f, 1.8f)]
    [InlineData(95f, 10f)]
    [InlineData(100f, 10f)]
    public void The_refill_takes_longer_the_lower_the_stored_energy_and_is_saved_only_at_its_end(
        float energy,
        float seconds
    )
    {
        var game = Visit(energy);

        // The two waits close in on the end from both sides: 0.1 seconds before it the saved
        // energy is untouched, and 0.1 seconds after it is full.
        game.Wait(seconds - 0.1f);
        Assert.Equal(energy, Saved.Brain.Value);
        Assert.False(game.Sees("DRIVE"));

        game.Wait(0.2f);
        Assert.Equal((100f, 100f), (Saved.Brain.Value, TheManager.brain));
        Assert.True(Saved.Villa.Value);
    }

    [Theory]
    [InlineData("DRIVE", SceneNames.Driving)]
    [InlineData("GARAGE", SceneNames.Garage)]
    public void A_rested_player_can_leave_either_way_and_next_drives_from_the_villa(string button, string scene)
    {
        var game = Rested();

        game.Click(button);
        game.WaitForScene(scene);

        Assert.Equal(100f, Saved.Brain.Value);
        // Holds in both directions: the last car position is zero after leaving for the garage,
        // and must not be zero after driving off.
        Assert.Equal(scene == SceneNames.Garage, TheManager.carLastpos == Vector3.Zero);
    }

    [Fact]
    public void The_guide_comes_every_minute_until_the_player_drives_off()
    {
        var game = Rested();
        // WaitUntil gives back the seconds it waited, which are held against the minute. The limit
        // of 70 leaves room for a late guide to fail on the range.
        Assert.InRange(game.WaitUntil(() => game.CanClick("NOT REALLY"), withinSeconds: 70f), 59f, 62f);

        game.Click("NOT REALLY");
        // The minute is counted afresh from the refusal.
        Assert.InRange(game.WaitUntil(() => game.CanClick("LET'S DRIVE"), withinSeconds: 70f), 60f, 63f);

        game.Click("LET'S DRIVE");
        game.WaitForScene(SceneNames.Driving);
    }

    [Fact]
    public void A_guest_comes_for_a_whole_video_and_is_there_on_the_next_visit()
    {
        var game = Visit(energy: 0f);
        // Looks up the manager at each call, because the restart below loads the villa again and a
        // kept list would show the old guests.
        bool[] Present() => [.. HomeManager.Instance.objGirls.Select(guest => guest.IsActive)];
        // An energy of 0 takes 30 seconds to refill, so the guests are invited while the refill is
        // still running.
        game.Wait(9f);

        game.Click("Invite 1");
        // A video closed early must bring nobody, so guest 1 is still missing when guest 2
        // arrives.
        game.CloseVideoEarly();
        game.Click("Invite 2");
        game.WatchVideo();
        game.Frames(2);
        Assert.Equal([false, false, true, false], Present());

        game.Restart();
        game.WaitForScene(SceneNames.Villa);
        Assert.Equal([false, false, true, false], Present());
        // The markers are the reverse of the guests: the one for a guest who is present is hidden.
        Assert.Equal(
            [true, true, false, true],
            UIHomeManager.Instance.itemGirls.Select(marker => marker.Owner.IsActive)
        );
    }

    [Fact]
    public void Each_owned_car_is_parked_in_its_own_paint_and_vinyl()
    {
        var game = Playtest.InGarage();
        var (saved, pink) = (Saved.Car("160"), Color.Hex(0xFF40A0));
        DataCarManager.Instance.SetCar("160");
        // The vinyl is taken from the folder of the type saved below, so that type and name belong
        // together.
        var vinyl = game.Run.Resources.LoadAll<Texture>("Vinyls/Colorful/")[0];
        (saved.Owned.Value, saved.Hood.Color.Value, saved.VinylType.Value, saved.VinylName.Value) = (
            true,
            pink,
            "Colorful",
            vinyl.Name
        );

        SceneLoaderManager.GoTo(SceneNames.Villa);
        game.WaitForScene(SceneNames.Villa);

        var hoods = game.FindAll<MeshRenderer>()
            .Select(renderer => renderer.Material)
            .Where(material => material.Name == "carpaint_hood")
            .ToList();
        // The starter car comes first and car 160 second. Exactly two hoods also shows that no car
        // is parked that the player does not own.
        Assert.Equal([Saved.Car(CatalogueIds.StarterCar).Hood.Color.Value, pink], hoods.Select(hood => hood.Color));
        Assert.Equal(["000", vinyl.Name], hoods.Select(hood => hood.Texture?.Name));
    }

    [Fact]
    public void A_parked_car_stands_on_its_bought_rims_behind_its_tint_at_its_ride_height()
    {
        var game = Playtest.InGarage();
        var (saved, stock) = (Saved.Car("160"), DataCarManager.Instance.Find("160")!.stock);
        DataCarManager.Instance.SetCar("160");
        // A rim other than the stock one, as a car left on its stock rims would otherwise pass.
        var rim = CatalogueIds.Rims.All.First(id => id != stock.stockRimID);
        (saved.Owned.Value, saved.RimID.Value, saved.WindowColor.Value, saved.SuspensionHeight.Value) = (
            true,
            rim,
            new Color(0.05f, 0.05f, 0.08f, 0.95f),
            stock.stockSuspensionHeight + 0.2f
        );

        SceneLoaderManager.GoTo(SceneNames.Villa);
        game.WaitForScene(SceneNames.Villa);

        // It follows the starter car, which stands in its stock look.
        var (starter, parked) = (ParkedIn(0), ParkedIn(1));
        var catalogue = DataGameManager.Instance.rimsManager.rims[CatalogueIds.Rims.PositionOf(rim)];
        var rimMesh = catalogue.Template.Prototype.Get<MeshRenderer>().Mesh;
        // Each wheel mount must carry the bought rim, so a car with only some wheels changed
        // fails.
        Assert.All(
            parked.parts.wheelPositions,
            mount => Assert.Contains(mount.Children, part => part.Get<MeshRenderer>().Mesh == rimMesh)
        );
        var windscreen = parked
            .Owner.FindAllBelow<MeshRenderer>()
            .First(part => part.Material.Name == "carpaint_windows");
        Assert.Equal(saved.WindowColor.Value, windscreen.Material.Color);

        float Above(SceneObject part, ParkedCar car) => part.Transform.Position.Y - car.Owner.Transform.Position.Y;
        // The body rises by half the change in suspension height: 0.2 more gives 0.1. The starter
        // car, left at stock, must not rise at all.
        Assert.Equal(0.1f, Above(parked.parts.partsParentPosition, parked), 0.001f);
        Assert.Equal(0f, Above(starter.parts.partsParentPosition, starter), 0.001f);
        var hubs = parked.parts.wheelPositions.Select(mount => Above(mount, parked));
        var stockHubs = game
            .Run.Resources.Load<Template>("ParkedCars/160")
            .Prototype.Get<PartKeeperSimple>()
            .wheelPositions;
        // The hubs keep the heights of the car's template, so only the body is lifted and the
        // wheels stay on the ground.
        Assert.Equal(stockHubs.Select(mount => mount.Transform.Position.Y), hubs, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// Needs a slot that is in use, since it takes the slot's first child. Slot 0 holds the starter
    /// car.
    /// </summary>
    static ParkedCar ParkedIn(int slot) => HomeManager.Instance.trsCars[slot].Owner.Children[0].Get<ParkedCar>();

    [Fact]
    public void All_fourteen_cars_are_parked_where_the_camera_sees_each_whole_as_it_swings()
    {
        var game = Playtest.InGarage();
        foreach (var id in CatalogueIds.Cars.All)
        {
            DataCarManager.Instance.SetCar(id);
            Saved.Car(id).Owned.Value = true;
        }

        SceneLoaderManager.GoTo(SceneNames.Villa);
        game.WaitForScene(SceneNames.Villa);
        var camera = UIHomeManager.Instance.cam;
        var swing = UIHomeManager.Instance.Swing;
        // Empty slots are dropped first, so the count below compares parked cars with the
        // catalogue.
        var parked = HomeManager.Instance.trsCars.Where(slot => slot.Owner.Children.Any()).ToList();

        Assert.Equal(CatalogueIds.Cars.All.Count, parked.Count);
        // A car need not be visible all the time: one whole degree within the swing at which it
        // fits is enough. A swing from -20 to 20 would be tried at 41 angles, both ends included.
        Assert.All(
            parked,
            slot =>
                Assert.Contains(
                    Enumerable.Range((int)swing.FromYaw, (int)(swing.ToYaw - swing.FromYaw) + 1),
                    yaw => SeesWhole(camera, yaw, slot)
                )
        );
    }

    /// <summary>Whether both ends of a parked car are on the screen, with the camera turned to a yaw.</summary>
    static bool SeesWhole(Camera camera, float yaw, Transform slot)
    {
        // This moves the scene's real camera and leaves it turned. Only the yaw changes, so pitch
        // and roll stay as the villa set them.
        camera.Transform.EulerAngles = camera.Transform.EulerAngles with { Y = yaw };
        // The ends are taken 2.3 in front of and behind the middle of the slot, at a height of
        // 0.7, and both must be seen at the same yaw.
        return ((float[])[-2.3f, 2.3f]).All(end =>
        {
            var point = camera.WorldToScreen(slot.ToWorldPoint(new(0f, 0.7f, end)));
            // A point behind the camera can still be projected on to the screen area, so the depth
            // is checked before the position.
            return point.Z > 0f
                && point.AsVector2() is { X: > 0f, Y: > 0f } on
                && on.X < camera.PixelSize.X
                && on.Y < camera.PixelSize.Y;
        });
    }

    /// <summary>
    /// The energy is saved before the scene loads, because the refill depends on what is stored at
    /// that point.
    /// </summary>
    static Playtest Visit(float energy) => Playtest.InScene(SceneNames.Villa, () => Saved.Brain.Value = energy);

    static Playtest Rested()
    {
        // An energy of 94 needs just 1.8 seconds, the shortest refill tested above, so a wait of 2
        // is enough. GREAT then has to be clicked before the ways out can be used.
        var game = Visit(energy: 94f);
        game.Wait(2f);
        game.Click("GREAT");
        return game;
    }
}
