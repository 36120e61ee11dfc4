/*
 * Walks through the menus of the garage and checks that each can be left, that choices are stored
 * and that the camera obeys its limits. The navigation tests compare screens as text: Screen joins
 * the visible texts, without the names of the modes that change by themselves, and an equal string
 * means that the same view is back. Settled supplies a garage at rest with no request for a
 * rating, while tests that need another start call Playtest.InGarage themselves. Some menus are
 * opened through the garage object because no button leads to them.
 */
using System.Globalization;
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class GarageMenuTests
{
    /// <summary>
    /// Shared by PAINT and METAL, so these six names make twelve of the paths below.
    /// </summary>
    static readonly string[] PaintedParts = ["FULL BODY", "HOOD", "ROOF", "SPOILER", "RIMS", "CALIPER"];

    /// <summary>Every menu of the garage, as the buttons that lead to it from the main view.</summary>
    public static TheoryData<string[]> Menus =>
        [
            ["UPGRADE"],
            ["Settings"],
            ["Look around"],
            ["Exit"],
            .. PaintedParts.Select(part => (string[])["CUSTOMIZE", "PAINT", part]),
            .. PaintedParts.Select(part => (string[])["CUSTOMIZE", "METAL", part]),
            .. ((string[])["PLAIN", "COLORFUL", "CAMOUFLAGE"]).Select(family =>
                (string[])["CUSTOMIZE", "VINYLS", family]
            ),
            ["CUSTOMIZE", "LEDS"],
            ["CUSTOMIZE", "TINT"],
            ["CUSTOMIZE", "RIMS"],
            ["CUSTOMIZE", "STANCE"],
        ];

    [Theory]
    [MemberData(nameof(Menus))]
    public void Escape_leaves_each_menu_for_the_one_above_it_and_ends_in_the_main_view(string[] path)
    {
        var game = Settled();
        var camera = game.Garage.Rig.myCamera.Position;
        // Holds the view before each press. For CUSTOMIZE, PAINT, HOOD these are the main view,
        // the customization menu and the paint menu.
        var screens = new Stack<string>();
        foreach (var button in path)
        {
            screens.Push(Screen(game));
            game.Open(button);
            // Makes sure that the button opened something; otherwise the way back would compare a
            // view with itself.
            Assert.NotEqual(screens.Peek(), Screen(game));
        }

        // A stack is read from the last push to the first, so the views come back in the order in
        // which Escape should reach them.
        foreach (var above in screens)
        {
            game.Press(Key.Escape);
            // Lets the change of menu finish, since texts of both views could be visible during
            // it.
            game.Wait(1.2f);
            Assert.Equal(above, Screen(game));
        }

        // The texts do not show where the camera stands, so its return to the starting point is
        // checked separately.
        Assert.InRange(Vector3.Distance(camera, game.Garage.Rig.myCamera.Position), 0f, 0.01f);
        Assert.True(game.CanClick("DRIVE") && game.CanClick("Next car"));
    }

    [Theory]
    [InlineData("UPGRADE")]
    [InlineData("CUSTOMIZE")]
    [InlineData("Settings")]
    public void A_menu_that_is_left_at_once_leaves_nothing_behind(string button)
    {
        var game = Settled();
        var before = Screen(game);

        game.Click(button);
        // Goes back straight after the click, with no wait between them, so the menu is left while
        // it may still be opening. The wait comes afterwards and would reveal anything that opens
        // late.
        game.Garage.BackButton();
        game.Wait(1.5f);

        Assert.Equal(before, Screen(game));
    }

    [Fact]
    public void Escape_and_then_Enter_quit_from_the_main_view()
    {
        var game = Settled();

        // Escape in the main view asks whether to quit, and Enter confirms it.
        game.Press(Key.Escape);
        game.Wait(0.4f);
        game.Press(Key.Enter);

        Assert.True(game.Run.IsQuitRequested);
    }

    [Fact]
    public void The_first_return_from_customizing_on_a_new_day_asks_for_a_rating()
    {
        // Does not use Settled, which marks the rating as done and would keep the question away.
        var game = Playtest.InGarage();

        game.Open("CUSTOMIZE", "BACK");
        Assert.True(game.Sees("HAVING FUN"));

        // The second return comes on the same day and must stay quiet.
        game.Open("Close", "CUSTOMIZE", "BACK");
        Assert.False(game.Sees("HAVING FUN"));
    }

    [Fact]
    public void Select_stores_the_shown_car_and_puts_the_strip_away_until_it_is_asked_for()
    {
        var game = Playtest.InGarage(() => Career.Gain("010"));

        game.Open("Previous car", "SELECT");
        // The car shown after the step back is 130, and it becomes the stored one through SELECT.
        Assert.Equal("130", Saved.CurrentCarID.Value);
        Assert.False(game.Sees("YOUR CARS") || game.CanClick("Next car"));

        game.Open("ALL CARS");
        Assert.True(game.Sees("YOUR CARS") && game.CanClick("Next car"));
    }

    [Fact]
    public void Settings_are_stored_as_they_are_chosen_and_shown_again_after_a_restart()
    {
        var game = Playtest.InGarage();
        game.Open("Settings", "WHEEL", "HIGH", "MI · MPH");
        Assert.True(game.Sees("40%"));
        // The distance is longer than the rest of the slider, so the value goes from 40% to its
        // end at 100%, which is stored as a multiplier of 1.15.
        game.Drag("View distance slider", by: new(900f, 0f));

        // Forces the choices to be read back from the store; without it the menu could simply
        // still hold them.
        game.Reboot();
        game.Open("Settings");

        var shown = game.Garage.Settings;
        Assert.Equal((1, 2, 1), (shown.Controller.Index, shown.Graphics.Index, shown.Unit.Index));
        Assert.Equal(
            (1, "Mile", "MI"),
            (Saved.ControllerType.Value, Saved.DistanceUnit.Value, TheManager.currentDistanceUnit)
        );
        Assert.Equal(1.15f, Saved.CarViewDistanceMultiplier.Value, tolerance: 1e-5f);
        Assert.Equal(GraphicsLevel.High, game.Run.Screen.GraphicsLevel);
        Assert.True(game.Sees("100%"));
    }

    [Fact]
    public void After_choosing_miles_the_dashboard_gives_the_top_speed_in_miles_an_hour_and_says_so()
    {
        var game = Playtest.InGarage();
        var speed = game.Garage.Showroom.performanceDashboardParent.Speed.Figure;
        // Reads the figure before the unit changes, so that the expected value follows from the
        // car and is not fixed in the test.
        var kilometres = int.Parse(speed.Text, CultureInfo.InvariantCulture);
        Assert.Contains("KMH", game.VisibleTexts());

        game.Open("Settings", "MI · MPH", "DONE");

        // The product is cut to a whole number and not rounded: 195 would give 121.17 and be shown
        // as 121.
        Assert.Equal((int)(kilometres * 0.621371f), int.Parse(speed.Text, CultureInfo.InvariantCulture));
        Assert.Contains("MPH", game.VisibleTexts());
        Assert.DoesNotContain("KMH", game.VisibleTexts());
    }

    /// <summary>
    /// Angles are read in the range from 0 to 360, so 357.1 means 2.9 degrees below zero. Both
    /// drags are long enough to reach a limit of the pitch.
    /// </summary>
    [Theory]
    [InlineData(-480f, 49.9f)]
    [InlineData(400f, 357.1f)]
    public void A_drag_orbits_the_car_within_the_limits_of_the_pitch(float up, float pitch)
    {
        var game = Settled();
        var pivot = game.Garage.Rig.cameraRotatePivot;
        var yaw = pivot.EulerAngles.Y;

        game.Drag(new Vector2(1000f, 600f), by: new(270f, up));
        game.Wait(2f);

        Assert.Equal(pitch, pivot.EulerAngles.X, tolerance: 0.2f);
        // A drag of 270 across turns the car by 50 degrees. DeltaAngle takes the short way round,
        // so passing 360 does not spoil the difference.
        Assert.Equal(50f, float.DeltaAngle(yaw, pivot.EulerAngles.Y), tolerance: 0.5f);
    }

    [Fact]
    public void The_menus_that_no_button_opens_can_be_used_and_left()
    {
        var game = Settled();
        var before = Screen(game);

        game.Garage.OpenParts();
        game.Open("BACK");
        // Activating the owner is enough to open the maps. Two steps then lead to the last one,
        // where the button for the next map must be off.
        game.Find<MapsMenu>().Owner.SetActive(true);
        game.Open("Next map", "Next map");
        Assert.True(game.Sees("AIRPORT") && !game.CanClick("Next map"));

        game.Open("BACK");
        game.Garage.Messages.newCareerCreatedParent.Open();
        game.Open("SHOW ME");
        Assert.True(game.Sees("your test car"));

        game.Open("OK");
        // Each of the menus has been left through its own button, and together they must leave the
        // main view as it was.
        Assert.Equal(before, Screen(game));
    }

    static Playtest Settled()
    {
        // Marks the rating as done, so that coming back from CUSTOMIZE leads to the main view and
        // not to the question.
        var game = Playtest.InGarage(() => Saved.RateUs.Value = true);
        game.Wait(1f);
        return game;
    }

    // The strip of modes turns its pages by itself.
    static string Screen(Playtest game) =>
        string.Join(" | ", game.VisibleTexts().Where(text => text is not ("DRIFT" or "TIME TRIAL" or "PARKOUR")));
}
