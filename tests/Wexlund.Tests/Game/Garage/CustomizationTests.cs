/*
 * Plays the customization menus of a simulated garage and checks what each change does to the
 * cash, the stored keys and the look of the car. The tests that cover every menu take a name from
 * the Leaves table and follow its record: the buttons that lead there, the price, the change to
 * make and the keys that a purchase must write. Customizing builds the starting state and opens
 * the menu, Preview makes the change, and Look and StoredKeys take the snapshots that are
 * compared. The car and the cash are reached through the static TheManager and Saved, so a
 * snapshot shows the state at the moment it is taken and must come before the step it is compared
 * with.
 */
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class CustomizationTests
{
    /// <summary>A car of level 2, so that a price which ignores the level is caught.</summary>
    const string Car = "100";
    /// <summary>
    /// The three endings of a painted part's keys. Keys joins them to each part, so a full body
    /// paint expects four parts times three endings, which is twelve keys.
    /// </summary>
    const string Finish = "Color Softness Metallic";

    // csharpier-ignore
    static readonly Dictionary<string, Leaf> Leaves = new()
    {
        ["FULL BODY PAINT"]   = new(["PAINT", "FULL BODY"],   2000, Paint,  Keys("Body Hood Roof Spoiler", Finish)),
        ["HOOD PAINT"]        = new(["PAINT", "HOOD"],        200,  Paint,  Keys("Hood", Finish)),
        ["ROOF PAINT"]        = new(["PAINT", "ROOF"],        200,  Paint,  Keys("Roof", Finish)),
        ["SPOILER PAINT"]     = new(["PAINT", "SPOILER"],     200,  Paint,  Keys("Spoiler", Finish)),
        ["RIMS PAINT"]        = new(["PAINT", "RIMS"],        2000, Paint,  Keys("Rim", Finish)),
        ["CALIPER PAINT"]     = new(["PAINT", "CALIPER"],     100,  Paint,  Keys("Caliper", Finish)),
        ["FULL BODY METAL"]   = new(["METAL", "FULL BODY"],   8000, Gild,   Keys("Body Hood Roof Spoiler", Finish)),
        ["HOOD METAL"]        = new(["METAL", "HOOD"],        1600, Gild,   Keys("Hood", Finish)),
        ["ROOF METAL"]        = new(["METAL", "ROOF"],        1600, Gild,   Keys("Roof", Finish)),
        ["SPOILER METAL"]     = new(["METAL", "SPOILER"],     560,  Gild,   Keys("Spoiler", Finish)),
        ["RIMS METAL"]        = new(["METAL", "RIMS"],        2400, Gild,   Keys("Rim", Finish)),
        ["CALIPER METAL"]     = new(["METAL", "CALIPER"],     400,  Gild,   Keys("Caliper", Finish)),
        ["PLAIN VINYLS"]      = new(["VINYLS", "PLAIN"],      4000, Wrap,   Keys("Vinyl", "Name Color")),
        ["COLORFUL VINYLS"]   = new(["VINYLS", "COLORFUL"],   5000, Wrap,   Keys("Vinyl", "Type Name Color")),
        ["CAMOUFLAGE VINYLS"] = new(["VINYLS", "CAMOUFLAGE"], 5000, Wrap,   Keys("Vinyl", "Type Name Color")),
        ["LEDS"]              = new(["LEDS"],                 4000, Pick,   ["CarLedEnabled", "CurrentCarLedColor"]),
        ["WINDOW TINT"]       = new(["TINT"],                 400,  Tint,   ["CurrentWindowColor"]),
        ["RIMS"]              = new(["RIMS"],                 1250, Refit,  ["CurrentRimID"]),
        ["TUNING STANCE"]     = new(["STANCE"],               8000, Lower,  Keys("Camber SuspensionHeight", "Value")),
    };

    /// <summary>
    /// Passes names as test data because Leaf is private and cannot be a parameter of a public test
    /// method. Each test looks its record up again.
    /// </summary>
    public static TheoryData<string> Names => [.. Leaves.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_preview_costs_nothing_until_it_is_paid_for_and_then_lasts(string name)
    {
        var leaf = Leaves[name];
        // One short of the price, so the first purchase must fail; the single unit added later
        // makes the cash exactly enough and leaves 0.
        var game = Customizing(cash: leaf.Price - 1);
        // Stops one button before the leaf, so that the stock look is taken before the leaf's own
        // menu opens. For a path of one button, such as LEDS, the slice is empty and the game
        // stays in the customization menu.
        game.Open(leaf.Path.AsSpan(..^1));
        var (stockLook, stockKeys) = (Look(), StoredKeys(game));

        var preview = Preview(game, leaf);
        Assert.Equal(name, game.Garage.currentCustomizationName);
        // Guards the comparisons below: if the change had no visible effect, they would hold
        // without proving anything.
        Assert.NotEqual(stockLook, preview);

        // A refused purchase must leave the preview on the car, so that the player can still pay
        // for it in another way or go back.
        game.Click("Install");
        game.Wait(0.5f);
        Assert.True(game.Sees("NOT ENOUGH CASH"));
        Assert.Equal(preview, Look());

        // Leaving restores the stock look, and the equal keys show that neither the preview nor
        // the refused purchase wrote to the store.
        game.Open("BACK");
        Assert.Equal(stockLook, Look());
        Assert.Equal(stockKeys, StoredKeys(game));

        TheManager.cash++;
        // BACK has returned to the menu above the leaf, so the same last button and the same
        // change produce the preview a second time.
        Preview(game, leaf);
        game.Open("Install", "YES");
        // Except compares whole pairs of key and value, so a key counts as written when it is new
        // or its value differs. A key rewritten with its old value would be missed.
        var written = StoredKeys(game).Except(stockKeys).Select(entry => entry.Key);
        // Both sides are sorted, so the order of writing does not matter. A hood paint must give
        // 100CurrentHoodColor, 100CurrentHoodSoftness, 100CurrentHoodMetallic and Cash, no more
        // and no less; the cash key carries no car number.
        Assert.Equal(leaf.Keys.Select(key => Car + key).Append("Cash").Order(), written.Order());
        Assert.Equal((0, preview), (Saved.Cash.Value, Look()));

        // After the restart the look has to come from the stored keys, which shows that they are
        // enough to rebuild the preview.
        game.Reboot();
        Assert.Equal(preview, Look());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_video_commits_for_free(string name)
    {
        // Less than the lowest price in the table, which is 100, so the change cannot have been
        // bought with cash, and an amount of 7 at the end shows that nothing was taken.
        var game = Customizing(cash: 7);
        game.Open(Leaves[name].Path.AsSpan(..^1));
        var preview = Preview(game, Leaves[name]);

        game.Click("FREE WITH VIDEO");
        game.WatchVideo();
        game.Reboot();

        Assert.Equal((7, preview), (Saved.Cash.Value, Look()));
    }

    /// <summary>
    /// A null mark means that none is in sight. With isFitted the car wears the Colorful vinyl 110,
    /// so COLORFUL reports it as installed while CAMOUFLAGE, on the same car, shows no mark.
    /// </summary>
    [Theory]
    [InlineData("LEDS", false, null)]
    [InlineData("LEDS", true, "INSTALLED")]
    [InlineData("TINT", false, "INSTALLED")]
    [InlineData("RIMS", false, "INSTALLED")]
    [InlineData("VINYLS PLAIN", false, null)]
    [InlineData("VINYLS COLORFUL", true, "INSTALLED")]
    [InlineData("VINYLS CAMOUFLAGE", true, null)]
    [InlineData("PAINT HOOD", false, "PAINTED")]
    public void After_a_metal_paint_each_menus_mark_names_its_own_state(string menus, bool isFitted, string? mark)
    {
        var game = Customizing(
            cash: 0,
            car =>
            {
                car.LedEnabled.Value = isFitted;
                (car.VinylType.Value, car.VinylName.Value) = isFitted ? ("Colorful", "110") : ("Plain", "000");
            }
        );
        // Visits the metal hood first and goes back twice to the customization menu. A mark left
        // over from that visit would then show up in the menu that is opened next.
        game.Open("METAL", "HOOD", "BACK", "BACK");
        game.Open(menus.Split(' '));

        var cost = game.Garage.Customize.customizationPanel;
        Assert.False(game.CanClick("Install"));
        // The text is read just when its sprite is active in the scene, since a hidden mark may
        // still hold an old word.
        Assert.Equal(mark, cost.installedSprite.Owner.IsActiveInScene ? cost.InstalledText.Text : null);
    }

    [Theory]
    [InlineData("PAINT RIMS")]
    [InlineData("METAL RIMS")]
    [InlineData("PAINT CALIPER")]
    [InlineData("METAL CALIPER")]
    public void A_view_of_the_wheels_shows_them_large_and_whole_beside_the_panels(string menus)
    {
        var game = Customizing(cash: 0);
        game.Open(menus.Split(' '));
        game.Wait(1f);

        var camera = game.Garage.Rig.mainCamera;
        // Keeps the two wheels with the smallest depth, which are the ones nearest the camera; the
        // other wheels are not checked.
        var seen = TheManager
            .carComponentsHolder.vehicleController.Wheels.Select(wheel => Seen(camera, wheel))
            .OrderBy(wheel => wheel.Depth)
            .Take(2)
            .ToList();
        // The part of the picture that the panels must leave free: the left three quarters of the
        // width, and the height from 13 to 90 percent. At 1280 by 720 that is 0 to 960 across and
        // 93.6 to 648 in height.
        var free = new Area(new Vector2(0f, 0.13f) * camera.PixelSize, new Vector2(0.75f, 0.9f) * camera.PixelSize);
        Assert.All(
            seen,
            wheel =>
                Assert.True(
                    free.Contains(wheel.Bounds.Min) && free.Contains(wheel.Bounds.Max),
                    $"A wheel stands out of {free} at {wheel.Bounds}."
                )
        );
        // The larger of the two wheels must fill at least a quarter of the picture's height, so a
        // camera that stays far away fails even though both wheels fit.
        Assert.InRange(seen.Max(wheel => wheel.Bounds.Size.Y) / camera.PixelSize.Y, 0.25f, 1f);
    }

    /// <summary>
    /// Measures a wheel on the screen by projecting its centre and a point one radius away along
    /// the camera's own up direction, so the result does not depend on how the wheel is turned. If
    /// the two points land 90 pixels apart, the bounds are a square of 180 pixels around the
    /// centre.
    /// </summary>
    static (float Depth, Area Bounds) Seen(Camera camera, RoadWheel wheel)
    {
        var centre = wheel.wheelModel.Position;
        var up = camera.Transform.Rotation * Vector3.Up * wheel.wheelCollider.Radius;
        var (middle, top) = (camera.WorldToScreen(centre), camera.WorldToScreen(centre + up));
        var radius = Vector2.Distance(middle.AsVector2(), top.AsVector2());
        return (middle.Z, Area.Around(middle.AsVector2(), new Vector2(radius * 2f)));
    }

    [Fact]
    public void Opening_a_vinyl_family_changes_nothing_on_the_car_until_a_vinyl_is_picked()
    {
        // The stored vinyl belongs to COLORFUL, so the CAMOUFLAGE list opened below has no entry
        // that matches the car.
        var game = Customizing(cash: 0, car => (car.VinylType.Value, car.VinylName.Value) = ("Colorful", "110"));
        game.Open("VINYLS");
        var stored = Look();

        game.Open("CAMOUFLAGE");
        Assert.Equal(stored, Look());
        // With nothing picked there is nothing to commit, so neither way of paying may be offered.
        Assert.False(game.CanClick("Install") || game.Sees("FREE WITH VIDEO"));

        game.Press(Key.Down);
        game.Frame();
        Assert.NotEqual(stored, Look());
        Assert.True(game.CanClick("Install"));
    }

    [Fact]
    public void Tinting_a_freshly_opened_list_buys_its_framed_vinyl_whatever_rim_was_tried_before()
    {
        var game = Customizing(cash: 10_000, car => (car.VinylType.Value, car.VinylName.Value) = ("Colorful", "110"));
        game.Open("RIMS");
        // Negative notches move towards the end of the list, where Rim 330 lies; it cannot be
        // clicked before that.
        game.Scroll("Rim list", notches: -30f);
        game.Open("Rim 330", "BACK", "VINYLS", "COLORFUL");
        // The stored vinyl is in view, and Install is off because nothing differs from the car
        // yet.
        Assert.True(game.CanClick("Vinyl 110") && !game.CanClick("Install"));

        // Changes the colour without clicking a vinyl, so the purchase has to take the number from
        // the framed entry. The rim tried before must not leak in: 110 is expected, not 330.
        Pick(game);
        game.Open("Install", "YES");

        Assert.Equal("110", Saved.Car(Car).VinylName.Value);
        Assert.NotEqual(Color.White, Saved.Car(Car).VinylColor.Value);
    }

    /// <summary>
    /// The vinyl list runs vertically and is dragged up, the rim list runs horizontally and is
    /// dragged to the left, hence one zero in each row's distance.
    /// </summary>
    [Theory]
    [InlineData("VINYLS PLAIN", "Vinyl list", "Vinyl 000", "Vinyl 014", 0f, 1200f)]
    [InlineData("RIMS", "Rim list", "Rim 010", "Rim 330", -1800f, 0f)]
    public void A_list_scrolls_by_drag_and_by_wheel(
        string menus,
        string list,
        string first,
        string last,
        float x,
        float y
    )
    {
        var game = Customizing(cash: 0);
        game.Open(menus.Split(' '));
        Assert.True(game.CanClick(first) && !game.CanClick(last));

        game.Drag(list, by: new(x, y));
        game.Wait(1f);
        Assert.True(game.CanClick(last) && !game.CanClick(first));

        // The wheel has to undo the whole drag: positive notches lead back to the start, in the
        // horizontal list as well.
        game.Scroll(list, notches: 30f);
        Assert.True(game.CanClick(first) && !game.CanClick(last));
    }

    /// <summary>
    /// The last column is the number of entries. From the first entry it takes one press fewer to
    /// reach the end, so 15 vinyls need 14 presses and end at index 14.
    /// </summary>
    [Theory]
    [InlineData("VINYLS PLAIN", "vinyl", Key.Down, 15)]
    [InlineData("RIMS", "rim", Key.Right, 28)]
    public void The_arrows_step_through_a_list_and_stop_at_its_ends(string menus, string part, Key next, int count)
    {
        var game = Customizing(cash: 0);
        game.Open(menus.Split(' '));
        Assert.True(game.CanClick("Next " + part) && !game.CanClick("Previous " + part));

        for (var step = 1; step < count; step++)
        {
            game.Press(next);
        }

        Assert.True(game.CanClick("Previous " + part) && !game.CanClick("Next " + part));
        // Single also checks that exactly one list is active in the scene; lists of closed menus
        // are left out.
        Assert.Equal(count - 1, game.FindAll<PartList>().Single(list => list.Owner.IsActiveInScene).index);
    }

    /// <summary>
    /// The sizes run downwards along the slider: the left end gives 070 and the right end 010. The
    /// stored size 060 appears in no row, so each row is a real change that can be bought.
    /// </summary>
    [Theory]
    [InlineData(0.01f, "070")]
    [InlineData(0.42f, "040")]
    [InlineData(0.99f, "010")]
    public void The_tire_slider_snaps_to_a_size_that_is_sold_with_the_stored_rim(float fill, string size)
    {
        var game = Customizing(cash: 10_000, car => (car.RimID.Value, car.TireSizeID.Value) = ("010", "060"));
        game.Open("RIMS", "Rim 020");
        // The slider is hidden for a rim other than the stored one. Going back to Rim 010 shows it
        // again, with nothing to install until the size changes.
        Assert.False(game.Sees("TIRE SIZE"));

        game.Open("Rim 010");
        Assert.False(game.CanClick("Install"));
        game.PressAt("Tire size slider", fill);
        game.Open("Install", "YES");

        Assert.Equal(
            (size, "010", 9000),
            (Saved.Car(Car).TireSizeID.Value, Saved.Car(Car).RimID.Value, Saved.Cash.Value)
        );
    }

    [Fact]
    public void The_picker_follows_the_mouse_and_stops_at_its_edges()
    {
        var game = Customizing(cash: 0);
        game.Open("PAINT", "HOOD");
        Assert.False(game.CanClick("Install"));

        // Pulls the colour far past the corner of the box, where it must stop at full saturation
        // and brightness. A hue of one third then gives pure green, which is 0, 1, 0.
        game.Drag("Colour box", by: new(400f, 400f));
        game.PressAt("Hue bar", 1f / 3f);
        Assert.InRange(Vector4.Distance(new(0f, 1f, 0f, 1f), TheManager.hoodMat.Color.Channels), 0f, 0.001f);

        // Pulls the hue past its left end. It must stop at 0, which is pure red, and not wrap
        // round or run below the range.
        game.Drag("Hue bar", by: new(-900f, 0f));
        Assert.Equal(new(1f, 0f, 0f), TheManager.hoodMat.Color);
    }

    /// <summary>
    /// Grey and black are the edge cases, since grey has no hue and black has neither hue nor
    /// saturation. The distance covers all four channels, so the alpha of 0.5 has to survive too.
    /// </summary>
    [Theory]
    [InlineData(0xBC121C)]
    [InlineData(0x35B56A)]
    [InlineData(0x8020F0)]
    [InlineData(0x808080)]
    [InlineData(0x000000)]
    public void A_colour_comes_back_from_the_picker_as_it_went_in(uint rgb)
    {
        var color = Color.Hex(rgb, alpha: 0.5f);

        Assert.InRange(Vector4.Distance(color.Channels, HsbColor.From(color).ToColor().Channels), 0f, 1e-5f);
    }

    [Fact]
    public void Ride_height_lifts_the_car_on_the_stand()
    {
        var game = Customizing(cash: 0);
        game.Open("STANCE");

        // The left operand runs first, so the car is raised and then lowered, and the difference
        // in height must lie between 0.08 and 0.22.
        Assert.InRange(HeightAt(0.99f) - HeightAt(0.01f), 0.08f, 0.22f);

        float HeightAt(float fill)
        {
            game.PressAt("Height slider", fill);
            // Gives the car time to reach its new height before the position is read.
            game.Wait(1.5f);
            return TheManager.carObject.Transform.Position.Y;
        }
    }

    [Fact]
    public void A_commit_that_stores_nothing_charges_nothing()
    {
        var game = Customizing(cash: 10_000);
        game.Open("LEDS", "BACK", "BACK");
        game.Garage.OpenParts();

        // Asks for the confirmation directly, with no preview waiting, so that YES commits a
        // change that has no keys to store.
        game.Garage.ConfirmationAskCustomization();
        game.Open("YES");

        Assert.Equal(10_000, Saved.Cash.Value);
    }

    /// <summary>
    /// Every finish starts unlike what the tests choose, so that each key that is written also changes.
    /// </summary>
    static Playtest Customizing(int cash, Action<SavedCar>? arrange = null)
    {
        // Fills the store before the garage is used. RateUs is set because a return from
        // customizing may otherwise ask for a rating, which would come between the menus. The
        // arrange callback runs last and can therefore replace any of the values set here.
        var game = Playtest.InGarage(() =>
        {
            Career.Gain(Car);
            (Saved.Cash.Value, Saved.RateUs.Value) = (cash, true);
            var car = Saved.Car(Car);
            car.RimID.Value = "010";
            foreach (var part in (SavedPaint[])[car.Body, car.Hood, car.Roof, car.Spoiler, car.Rim, car.Caliper])
            {
                part.Metallic.Value = 0.5f;
            }

            arrange?.Invoke(car);
        });
        game.Open("CUSTOMIZE");
        return game;
    }

    /// <summary>
    /// Expects the menu above the leaf to be open. One frame passes after the change, so that the
    /// look is read from an updated car.
    /// </summary>
    static string Preview(Playtest game, Leaf leaf)
    {
        game.Open(leaf.Path[^1]);
        leaf.Change(game);
        game.Frame();
        return Look();
    }

    /// <summary>
    /// Copies the entries into an array of their own, so later writes do not change an earlier
    /// snapshot, and sorts them by key so that two snapshots can be compared in order.
    /// </summary>
    static KeyValuePair<string, object>[] StoredKeys(Playtest game) =>
        [.. game.Store.Values.OrderBy(entry => entry.Key)];

    /// <summary>
    /// Pairs each part with each ending: "Camber SuspensionHeight" with "Value" gives
    /// CurrentCamberValue and CurrentSuspensionHeightValue. The number of the car is not included
    /// and is added by the test.
    /// </summary>
    static string[] Keys(string parts, string endings) =>
        [.. from part in parts.Split(' ') from ending in endings.Split(' ') select $"Current{part}{ending}"];

    static string Look() => CarLook.Of(TheManager.carComponentsHolder);

    static void Pick(Playtest game)
    {
        game.PressAt("Hue bar", 0.3f);
        game.PressAt("Colour box", 0.8f, 0.7f);
    }

    /// <summary>
    /// Nothing here touches the metallic key, which a purchase is still expected to write. It shows
    /// up as changed because Customizing starts it at 0.5.
    /// </summary>
    static void Paint(Playtest game)
    {
        Pick(game);
        game.PressAt("Softness slider", 0.2f);
    }

    static void Gild(Playtest game)
    {
        game.Click("GOLD");
        game.PressAt("Softness slider", 0.2f);
    }

    static void Tint(Playtest game)
    {
        Pick(game);
        game.PressAt("Tint slider", 0.3f);
    }

    // Past the first of the family, which is never tinted, whether a cell was framed or none.
    static void Wrap(Playtest game)
    {
        game.Press(Key.Down);
        game.Press(Key.Down);
        Pick(game);
    }

    /// <summary>
    /// Must name a rim other than the 010 that Customizing stores, or there would be no change to
    /// buy.
    /// </summary>
    static void Refit(Playtest game) => game.Click("Rim 011");

    /// <summary>
    /// Moves both sliders because the stance stores two keys, and both are expected to change.
    /// </summary>
    static void Lower(Playtest game)
    {
        game.PressAt("Camber slider", 0.4f);
        game.PressAt("Height slider", 0.3f);
    }

    /// <summary>
    /// Path starts in the customization menu and ends with the leaf's own button. Price is the full
    /// amount for the level of the test car, and Keys come without the car's number.
    /// </summary>
    sealed record Leaf(string[] Path, int Price, Action<Playtest> Change, string[] Keys);
}
