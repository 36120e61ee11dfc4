/*
 * Plays the free car gift, whose clock adds up the seconds of free drive and makes the cars of a
 * list ready to claim. Several tests start a drive with Saved.FreeCarTime just short of 300
 * seconds and wait until freeCarGift passes that mark. The first ready car then stops the game
 * until the player closes the list or claims a car, and a claim leads to the garage. The last
 * tests cover the countdown text of the waiting rows.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using Wexlund.Content;
using Wexlund.Game.Driving;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class FreeCarTests
{
    /// <summary>The first car of the list, at five minutes of play.</summary>
    const string FirstCar = "095";

    [Fact]
    public void The_first_free_car_stops_the_game_once_and_is_claimed_into_the_garage()
    {
        // Two seconds short of the 300 at which the first car is ready, so the mark is passed
        // during the drive and within the three seconds allowed below.
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 298f);
        var gift = game.Menu.freeCarGift;
        game.WaitUntil(() => gift.isTutorial, withinSeconds: 3f);
        Assert.Equal((0f, false), (game.Run.Time.Scale, game.Car.canControl));
        Assert.True(game.Sees("YOUR FREE CAR IS READY"));
        Assert.Contains("Event_Fist_Free_Car", game.Analytics.Names);

        game.Click("Free car");
        game.Click("Claim " + FirstCar);
        game.WaitForScene(SceneNames.Garage);

        Assert.Equal(
            (FirstCar, true, "1"),
            (Saved.CurrentCarID.Value, Saved.Car(FirstCar).Owned.Value, Saved.FreeCarTaken(FirstCar).Value)
        );
        Assert.Contains("ClaimFreeCar_" + FirstCar, game.Analytics.Names);
        Assert.Equal(GarageMenu.Visual, game.Garage.currentMenu);
        Assert.True(Saved.HasFreeCarTutor.Value);
    }

    [Fact]
    public void The_next_car_that_a_ready_one_shows_leaves_the_radio_clear()
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 298f);
        var chip = game.Menu.freeCarGift.Button.objNextCar;
        game.WaitUntil(() => chip.IsActiveInScene, withinSeconds: 5f);

        // Single throws unless exactly one label reads so; the label's parent is the area
        // measured.
        var radio = game.FindAll<Label>().Single(label => label.Text == "Wexlund FM").Owner.Parent!;
        var (chipArea, radioArea) = (OnCanvas(chip), OnCanvas(radio));
        // Two rectangles are clear of each other when one lies wholly to one side of the other.
        // One such side is enough, and edges that only touch count as clear.
        Assert.True(
            chipArea.Min.Y >= radioArea.Max.Y
                || chipArea.Max.Y <= radioArea.Min.Y
                || chipArea.Min.X >= radioArea.Max.X
                || chipArea.Max.X <= radioArea.Min.X,
            $"The next car at {chipArea} lies over the radio at {radioArea}."
        );

        static Area OnCanvas(SceneObject member)
        {
            var rect = (RectTransform)member.Transform;
            return new(rect.ToCanvas(rect.Area.Min), rect.ToCanvas(rect.Area.Max));
        }
    }

    /// <summary>
    /// Where a shade ends between pixels, the pixel that it half covers is drawn half dark, and the hole's own edge
    /// beside it half dark again: a light line runs down the screen. The hole is 900 units wide, so some heights
    /// give it an odd or a broken number of pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1400, 1050)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    [InlineData(2100, 900)]
    public void The_shades_of_the_free_car_stop_meet_its_hole_on_whole_pixels(int width, int height)
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 298f);
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 3f);
        (game.Run.Screen.Width, game.Run.Screen.Height) = (width, height);
        game.Frames(2);

        var images = game.Menu.freeCarGift.PopUp.Spotlight.FindAllBelow<Image>().ToList();
        var hole = InPixels(images.Single(image => image.Sprite == RewardArt.Spotlight));
        // The hole is found by its sprite; the shades are plain rectangles without one, told apart
        // from other plain images by their colour.
        var shades = images.Where(image => image.Sprite is null && image.Color == RewardArt.SpotlightShade);
        var edges = shades.Select(InPixels).Select(shade => InnerEdge(shade, hole)).ToList();

        Assert.Equal(4, edges.Count);
        Assert.All(
            edges.Append(hole.Min.X).Append(hole.Max.X).Append(hole.Min.Y).Append(hole.Max.Y),
            edge => Assert.True(IsWhole(edge), $"An edge at {edge} px, in {hole} px at {width}x{height}.")
        );
        // Sorting both lists pairs each shade with the side of the hole that it should meet. For a
        // hole from 190 to 1,090 across and 100 to 620 in height, the shades must end at 100, 190,
        // 620 and 1,090.
        Assert.Equal(
            new[] { hole.Min.X, hole.Max.X, hole.Min.Y, hole.Max.Y }.Order(),
            edges.Order(),
            (shade, edge) => MathF.Abs(shade - edge) < 0.01f
        );

        // Canvas units times PixelsPerUnit give screen pixels. Min and Max put the corners in
        // order even if the mapping swaps them.
        Area InPixels(Image image)
        {
            var rect = image.Rect;
            var pixelsPerUnit = game.Run.Canvas.PixelsPerUnit;
            var (one, other) = (rect.ToCanvas(rect.Area.Min), rect.ToCanvas(rect.Area.Max));
            return new(Vector2.Min(one, other) * pixelsPerUnit, Vector2.Max(one, other) * pixelsPerUnit);
        }

        // The edge of a shade that faces the hole: a shade left of the hole ends at its right, and so on.
        static float InnerEdge(Area shade, Area hole) =>
            shade.Max.X <= hole.Centre.X ? shade.Max.X
            : shade.Min.X >= hole.Centre.X ? shade.Min.X
            : shade.Max.Y <= hole.Centre.Y ? shade.Max.Y
            : shade.Min.Y;

        // Allows for float error: 450.004 counts as whole, 450.5 does not.
        static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 0.01f;
    }

    /// <summary>A stop in the midst of either would hold the button that ends it out of view.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_free_car_waits_for_the_hud_to_slide_back_or_the_guide_to_finish_before_it_stops_the_game(
        bool isGuideSpeaking
    )
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 290f);
        var gift = game.Menu.freeCarGift;
        // Stops 0.2 seconds before the mark, so that the HUD is hidden just as the car becomes
        // ready.
        game.WaitUntil(() => gift.totalTime > 299.8f, withinSeconds: 15f);

        // The guide's talk hides the HUD until it ends, and Open brings the HUD in only after its
        // delay. Either way the button is out of view when the 300 seconds are full.
        Action hideHud = isGuideSpeaking
            ? () => game.Menu.bossCtrl.OpenAnim(isEvent: false)
            : () => game.Menu.gamePlayParent.Open(MenuController.HudDelaySeconds);
        hideHud();
        game.WaitUntil(() => gift.isTutorial, withinSeconds: 3f);

        Assert.False(game.Menu.bossCtrl.IsOpen);
        Assert.Equal(0f, game.Run.Time.Scale);
        game.Click("Free car");
        Assert.True(gift.isOpen);
    }

    [Fact]
    public void Closing_the_list_ends_the_stop_and_a_later_visit_stops_no_more()
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 299f);
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 3f);
        game.Click("Free car");
        game.Click("Close");
        game.Wait(0.5f);
        Assert.Equal((1f, true, false), (game.Run.Time.Scale, game.Car.canControl, game.Menu.freeCarGift.isTutorial));

        game.Menu.GoBackGaraNoPhone();
        game.WaitForScene(SceneNames.Garage);
        // The total is past 300 by now and no car was claimed, so a row is still ready; only the
        // stop already made keeps this visit from stopping again.
        game.StartDriving();
        game.Wait(1f);
        Assert.False(game.Menu.freeCarGift.isTutorial);
        Assert.True(game.CanClick("Free car"));
    }

    [Fact]
    public void Two_rows_ready_at_once_make_no_stop()
    {
        // Without offers, which would stop the game themselves.
        var game = Playtest.Driving(() => (Saved.FreeCarTime.Value, Saved.NoAds.Value) = (901f, true));
        // At 901 seconds two rows are ready as soon as the drive begins, so no single first car
        // turns up on the way.
        game.Wait(1f);
        Assert.Equal(2, game.Menu.freeCarGift.numOfReadyForClaim);
        Assert.False(game.Menu.freeCarGift.isTutorial);
        Assert.Equal(1f, game.Run.Time.Scale);
    }

    // The pause panel's close slides the HUD back in after a delay, which a stop of the time would freeze.
    [Fact]
    public void A_stop_while_the_hud_slides_back_in_still_shows_the_button_it_points_at()
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 290f);
        game.WaitUntil(() => game.Menu.freeCarGift.totalTime > 299.5f, withinSeconds: 12f);
        // The pause panel holds the clock at about 299.5, so the mark is passed only after RESUME,
        // while the HUD is still on its way back.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Click("RESUME");
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 3f);

        game.Click("Free car");
        Assert.True(game.Menu.freeCarGift.IsPopUpShown);
    }

    [Fact]
    public void The_clock_counts_free_drive_only_and_nothing_while_the_pause_panel_is_open_or_the_window_is_away()
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 100f);
        var gift = game.Menu.freeCarGift;
        var before = gift.totalTime;
        game.Wait(10f);
        Assert.Equal(before + 10f, gift.totalTime, tolerance: 0.1f);

        game.Press(Key.Escape);
        game.Wait(10f);
        game.Click("RESUME");
        game.Run.SetPaused(true);
        game.Wait(10f);
        game.Run.SetPaused(false);
        game.Wait(5f);
        // Ten seconds before the pause and five at the end count; the ten under the panel and the
        // ten with the window away do not, which makes 15.
        Assert.Equal(before + 15f, gift.totalTime, tolerance: 0.3f);

        game.Menu.GoBackGaraNoPhone();
        game.WaitForScene(SceneNames.Garage);
        // Here gift is still the object of the scene just left, so its last total can be compared
        // with what leaving stored.
        Assert.Equal(gift.totalTime, Saved.FreeCarTime.Value);
    }

    // A visit in a mode other than free drive once stored nothing over the total.
    [Fact]
    public void A_drive_mode_counts_nothing_and_keeps_the_stored_total()
    {
        var game = Playtest.InGarage(() => Saved.FreeCarTime.Value = 100f);
        game.DriveOff(DriveMode.timer);
        game.Wait(5f);
        Assert.Equal(100f, game.Menu.freeCarGift.totalTime);

        game.Menu.GoBackGaraNoPhone();
        game.WaitForScene(SceneNames.Garage);
        Assert.Equal(100f, Saved.FreeCarTime.Value);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 60f)]
    public void The_J_key_adds_a_second_a_frame_only_for_developers(bool isDeveloperMode, float added)
    {
        var game = Playtest.Driving(options: new() { IsDeveloperMode = isDeveloperMode });
        var before = game.Menu.freeCarGift.totalTime;
        game.HoldFor(1f, Key.J);
        // The held second counts as driving, and for a developer each of its 60 frames adds one
        // more: 61 in all. The tolerance lets the count be off by a frame.
        Assert.Equal(before + 1f + added, game.Menu.freeCarGift.totalTime, tolerance: 1.1f);
    }

    [Fact]
    public void A_car_that_the_wheel_gave_shows_as_completed_and_one_owned_before_keeps_the_look_paid_for()
    {
        var pink = Color.Hex(0xFF40A0);
        var game = Playtest.Driving(() =>
        {
            Saved.FreeCarTime.Value = 3700f;
            Saved.FreeCarTaken(FirstCar).Value = "1";
            Career.Gain("110");
            Saved.Car("110").Body.Color.Value = pink;
            // The starter car is made current again, so that the switch to 110 below can only come
            // from the claim.
            Saved.CurrentCarID.Value = CatalogueIds.StarterCar;
        });
        var gift = game.Menu.freeCarGift;
        game.Click("Free car");
        game.Wait(0.5f);
        Assert.Equal(FreeItem.Completed, gift.freeCarItemsList[0].sliderText.Text);
        Assert.Equal(1, gift.numOfClaim);
        Assert.NotNull(gift.contentTransform.Owner.FindNamed("Customize row"));

        game.Click("Claim 110");
        game.WaitForScene(SceneNames.Garage);
        Assert.Equal(("110", pink), (Saved.CurrentCarID.Value, Saved.Car("110").Body.Color.Value));
    }

    /// <summary>
    /// Halves go to the even second, so 0.5 gives 0 and 1.5 gives 2; 3,725.4 becomes 3,725, which
    /// is one hour, two minutes and five seconds. Time below zero shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "01:02:05")]
    [InlineData(0.5f, "00:00:00")]
    [InlineData(1.5f, "00:00:02")]
    [InlineData(-3f, "00:00:00")]
    public void A_waiting_row_shows_the_time_left_rounded_halves_to_even(float secondsLeft, string shown) =>
        Assert.Equal(shown, Countdown.Format(Countdown.WholeSeconds(secondsLeft)));

    [Fact]
    public void A_countdown_on_the_road_writes_each_second_without_allocating()
    {
        var game = Canvases.Show(() => [Ui.Figure("").Named("Clock")]);
        var clock = game.Named<Label>("Clock");
        var countdown = new Countdown(clock, dropsNoHours: true);
        var secondsLeft = 4000f;
        // One call counts down 300 seconds, one a frame, and typesets each text, so that layout is
        // measured along with the writing.
        void Tick()
        {
            for (var second = 0; second < 300; second++)
            {
                countdown.Show(secondsLeft -= 1f);
                game.Run.Frame(Playtest.FrameSeconds);
                clock.Typeset();
            }
        }

        // The first run, from 4,000 to 3,700 seconds, stays outside the measurement, so what is
        // allocated only once does not count.
        Tick();
        Assert.Equal("01:01:40", clock.Text);
        Assert.Equal(0, Allocations.Fewest(Tick));
        // 2,800 seconds are left, so Fewest ran Tick three times: 3,700 less 900. Below an hour
        // the hours are dropped, a change that the first measured run passes through.
        Assert.Equal("46:40", clock.Text);
        Assert.Equal("46:40", string.Concat(clock.Typeset().Letters.Select(letter => letter.Character)));
    }
}
