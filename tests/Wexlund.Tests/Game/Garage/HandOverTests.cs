/*
 * Follows the way from the garage to the road: the choice of mode, the change of scene and the car
 * that arrives there. The tests press a button or call the garage directly, wait for a scene and
 * then compare static state such as TheManager.driveMode with what was chosen. The strip of modes
 * turns its pages with time, so a test has to wait for a page or hold it under the pointer before
 * it relies on it.
 */
using Wexlund.Game.Garage;

namespace Wexlund.Tests.Game;

public class HandOverTests
{
    [Theory]
    [InlineData("DRIVE", DriveMode.free)]
    [InlineData("DRIFT", DriveMode.drift)]
    [InlineData("TIME TRIAL", DriveMode.timer)]
    [InlineData("PARKOUR", DriveMode.parkour)]
    public void Each_way_out_reaches_the_road_in_the_shown_car_and_its_own_mode(string button, DriveMode mode)
    {
        // Starts with a mode that no row expects and with traffic on, so both values must be set
        // by the button and cannot be right by chance.
        var game = Playtest.InGarage(() =>
        {
            Career.Gain("010");
            Career.Gain("130");
            (TheManager.driveMode, TheManager.trafficMode) = (DriveMode.parking, true);
        });
        game.Open("Next car");
        // Buttons of the strip can be clicked just while their page is shown, so the test waits
        // for the page to come round.
        game.WaitUntil(() => game.CanClick(button), withinSeconds: 8f);

        game.Click(button);
        game.WaitForScene(SceneNames.Driving);

        Assert.Equal((mode, "010", "010"), (TheManager.driveMode, Saved.CurrentCarID.Value, game.Car.stock.carID));
        Assert.False(TheManager.trafficMode);
    }

    [Fact]
    public void The_seconds_since_the_last_video_offer_count_up_in_the_garage_and_on_the_road()
    {
        var game = Playtest.InGarage();
        var before = TheManager.noAdTime;
        game.Wait(2f);
        Assert.Equal(before + 2f, TheManager.noAdTime, tolerance: 0.05f);

        game.DriveOff();
        // Measured afresh on the road, so the time spent loading does not enter the difference.
        before = TheManager.noAdTime;
        game.Wait(2f);
        Assert.Equal(before + 2f, TheManager.noAdTime, tolerance: 0.05f);
    }

    [Fact]
    public void A_second_press_during_the_hand_over_does_nothing()
    {
        var game = Playtest.InGarage();
        // Scaled time now stands still. The hand-over must still reach the loader, so it cannot
        // depend on that time passing.
        game.Run.Time.Scale = 0f;

        game.Press(Key.Enter);
        // Called on the garage directly after Enter has started a free drive. If it were accepted,
        // the mode would become drift and the log would hold a second line for the choice.
        game.Garage.DriveButton(DriveMode.drift);
        game.WaitForScene(SceneNames.Loader);

        Assert.Equal(DriveMode.free, TheManager.driveMode);
        Assert.Single(
            game.Log.Lines,
            line => line.Contains(nameof(PositionAds.menu_choose_mode), StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_preloaded_scene_waits_for_the_drive_and_needs_no_loading_screen()
    {
        var game = Playtest.InGarage();
        game.Garage.StartLoadingScene(SceneNames.Driving);
        // The garage stays in place although loading has been asked for; the click on DRIVE below
        // needs it to be open.
        game.Wait(2f);

        game.Click("DRIVE");
        // Stops at the first scene that is not the garage, so a loader shown on the way would be
        // caught by the comparison.
        game.WaitUntil(() => game.Run.Scenes.Active.Name != SceneNames.Garage);

        Assert.Equal(SceneNames.Driving, game.Run.Scenes.Active.Name);
    }

    [Theory]
    [InlineData(-150f, "DRIFT")]
    [InlineData(-300f, "TIME TRIAL")]
    [InlineData(-700f, "PARKOUR")]
    public void A_swipe_snaps_the_modes_to_the_nearest_page_and_starts_none(float swipe, string page)
    {
        var game = Playtest.InGarage();

        game.Drag("DRIFT", by: new(swipe, 0f));
        game.Wait(2.8f);

        // The button belongs to the garage, so being able to click it also shows that the swipe
        // did not start a drive.
        Assert.True(game.CanClick(page));
    }

    [Fact]
    public void The_modes_turn_by_themselves_but_not_from_under_the_pointer()
    {
        var game = Playtest.InGarage();

        // The pointer rests on the strip for 8 seconds without a turn. Once it has moved to DRIVE,
        // the next page arrives within 2 seconds.
        game.Hover("DRIFT");
        game.Wait(8f);
        Assert.True(game.CanClick("DRIFT"));

        game.Hover("DRIVE");
        game.Wait(2f);
        Assert.True(game.CanClick("TIME TRIAL"));
    }

    [Fact]
    public void A_tuned_car_looks_the_same_on_the_road()
    {
        // Enough cash for five purchases in a row, and the rating is marked as done so that it
        // does not interrupt the last BACK.
        var game = Playtest.InGarage(() => (Saved.Cash.Value, Saved.RateUs.Value) = (50_000, true));
        game.Open("CUSTOMIZE", "METAL", "HOOD", "GOLD", "Install", "YES", "BACK");
        game.Open(
            "VINYLS",
            "CAMOUFLAGE",
            "Vinyl 203",
            "Install",
            "YES",
            "BACK",
            "RIMS",
            "Rim 170",
            "Install",
            "YES",
            "LEDS"
        );
        game.PressAt("Hue bar", 0.8f);
        game.Open("Install", "YES", "STANCE");
        game.PressAt("Camber slider", 0.7f);
        game.Open("Install", "YES", "BACK");
        // Taken before the drive, because the same static holder refers to the car on the road
        // when it is read again below.
        var inGarage = CarLook.Of(TheManager.carComponentsHolder);

        game.DriveOff();

        Assert.Equal(inGarage, CarLook.Of(TheManager.carComponentsHolder));
    }
}
