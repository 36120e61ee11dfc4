/*
 * Plays the gift boxes that open at set distances on the road: the game slows down, stands still
 * once the box can be claimed, and waits for a claim, a refusal or Later. AtBox starts a drive
 * with the chosen box already due, and WaitForClaim sits out its opening. A claim moves Saved.Gift
 * on and leads to the garage, which learns from TheManager.openGaraWith what to show; giving up
 * moves it on without a prize.
 */
using Wexlund.Content;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class GiftTests
{
    /// <summary>
    /// With this remote value a claim needs no video and the box has no button to give it up; the
    /// tests without it meet both.
    /// </summary>
    const string FreeClaims = """{ "hasNoThankButtonGift": 0 }""";

    static string Starter => CatalogueIds.StarterCar;

    [Theory]
    [InlineData(1, "010", OpenGaraWith.showCarRw)]
    [InlineData(2, null, OpenGaraWith.showSkin)]
    [InlineData(3, "040", OpenGaraWith.showCarRw)]
    [InlineData(4, null, OpenGaraWith.showWheel)]
    [InlineData(5, "100", OpenGaraWith.showCarRw)]
    public void Each_box_opens_at_its_distance_and_its_prize_is_claimed_in_the_garage(
        int number,
        string? car,
        OpenGaraWith entry
    )
    {
        var game = AtBox(number, new GameSetup().WithRemote(FreeClaims));
        Assert.Equal(0.2f, game.Run.Time.Scale);
        WaitForClaim(game);
        Assert.Equal(0f, game.Run.Time.Scale);
        Assert.False(game.CanClick("Give gift up"));

        game.Click("Claim gift");
        game.WaitForScene(SceneNames.Garage);

        Assert.Equal((number + 1, entry), (Saved.Gift.Value, TheManager.openGaraWith));
        var current = Saved.Car(Saved.CurrentCarID.Value);
        // Boxes 2 and 4 change the car in use, with a vinyl and with rims and tyres; the others
        // hand over a car and make it current.
        switch (number)
        {
            case 2:
                Assert.Equal(
                    ("Plain", "007", Color.White),
                    (current.VinylType.Value, current.VinylName.Value, current.VinylColor.Value)
                );
                break;
            case 4:
                Assert.Equal(
                    ("080", "040", "Standard"),
                    (current.RimID.Value, current.TireSizeID.Value, current.TireType.Value)
                );
                break;
            default:
                Assert.Equal((car, true), (Saved.CurrentCarID.Value, current.Owned.Value));
                break;
        }

        // Pointers lead through the garage menus to a part that was won; a car needs none, as it
        // is current already.
        Assert.Equal(car is null, game.Garage.tutCtrl.Owner.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_box_given_up_is_lost_and_the_bar_goes_on_to_the_next_or_goes(int number)
    {
        var game = AtBox(number);
        var gifts = game.Menu.giftCtrl;
        WaitForClaim(game);

        game.Click("Give gift up");
        game.Wait(1f);

        Assert.Equal((number + 1, false), (Saved.Gift.Value, gifts.isOpenGift));
        Assert.Equal((1f, true), (game.Run.Time.Scale, game.Menu.freeCarGift.timeOn));
        Assert.Null(game.Manager.car);
        // Box 5 is the last, so its refusal stores 6 and the bar goes; after box 1 it stays for
        // box 2.
        Assert.Equal(number < GiftSchedule.Last, gifts.Owner.IsActive);
        Assert.Equal(Saved.CurrentCarID.Value, Starter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_behind_a_video_is_paid_only_for_a_whole_video(bool isVideoWatched)
    {
        var game = AtBox(1);
        WaitForClaim(game);

        game.Click("Claim gift");
        if (isVideoWatched)
        {
            game.WatchVideo();
            game.WaitForScene(SceneNames.Garage);
        }
        else
        {
            // A video closed early pays nothing and leaves the box open for another choice.
            game.CloseVideoEarly();
            game.Wait(1f);
            Assert.True(game.CanClick("Give gift up"));
        }

        Assert.Equal(isVideoWatched ? 2 : 1, Saved.Gift.Value);
    }

    [Fact]
    public void Later_closes_the_box_which_opens_again_the_next_time_that_the_bar_is_shown()
    {
        var game = AtBox(2);
        WaitForClaim(game);

        game.Click("Later");
        game.Wait(0.5f);
        Assert.Equal((1f, true, 2), (game.Run.Time.Scale, game.Menu.freeCarGift.timeOn, Saved.Gift.Value));
        Assert.False(game.CanClick("Claim gift"));

        // Pausing and resuming shows the bar again, and box 2 is still due because Later left
        // Saved.Gift as it was.
        game.Press(Key.Escape);
        game.Click("RESUME");
        game.WaitUntil(() => game.Menu.giftCtrl.isOpenGift && game.Run.Time.Scale < 1f, withinSeconds: 3f);
    }

    // A pause saved this visit's kilometres, and the bar then counted them a second time.
    [Fact]
    public void The_kilometres_of_a_visit_count_once_toward_a_box_however_often_the_game_is_paused()
    {
        var game = Playtest.Driving(() => (Saved.Gift.Value, Saved.DriveKM.Value, Saved.TutPoint.Value) = (2, 2f, 3));
        game.GoToTestGround(speed: 80f);
        game.HoldFor(8f, Key.W);
        game.StopCar();
        game.Press(Key.Escape);
        game.Click("RESUME");
        game.Wait(1f);

        var gifts = game.Menu.giftCtrl;
        Assert.InRange(game.Menu.driveKM, 0.1f, 0.4f);
        // Pausing stores this visit's kilometres, so the bar must not add them to a total that
        // already holds them. After 0.2 km it reads 2.2 of 5; counted twice it would read 2.4.
        Assert.Equal(2f + game.Menu.driveKM, gifts.kmCurrent, tolerance: 0.001f);
        Assert.Equal(5f, gifts.kmTarget);
    }

    [Fact]
    public void A_car_won_that_was_already_owned_keeps_the_look_paid_for()
    {
        var pink = Color.Hex(0xFF40A0);
        var game = AtBox(
            1,
            new GameSetup().WithRemote(FreeClaims),
            () =>
            {
                Career.Gain("010");
                Saved.Car("010").Hood.Color.Value = pink;
                // Without this the car could be current from the start, and the switch to 010
                // would prove nothing about the claim.
                Saved.CurrentCarID.Value = Starter;
            }
        );
        WaitForClaim(game);

        game.Click("Claim gift");
        game.WaitForScene(SceneNames.Garage);

        Assert.Equal(("010", pink), (Saved.CurrentCarID.Value, Saved.Car("010").Hood.Color.Value));
    }

    /// <summary>Drives off with a box due: it opens on the first frame, and the game slows to show it.</summary>
    static Playtest AtBox(int number, GameSetup? setup = null, Action? arrange = null)
    {
        var game = Playtest.Driving(
            () =>
            {
                Saved.Gift.Value = number;
                // The stored distance equals the box's target, so nothing need be driven. The
                // route is set as finished below, because no box may open while the guide speaks
                // at its points.
                Saved.DriveKM.Value = GiftSchedule.Numbered(number)!.TargetKm;
                Saved.TutPoint.Value = 3;
                // Runs last, so that a test can override the values above.
                arrange?.Invoke();
            },
            setup
        );
        game.WaitUntil(() => game.Menu.giftCtrl.isOpenGift, withinSeconds: 2f);
        return game;
    }

    static void WaitForClaim(Playtest game) => game.WaitUntil(() => game.CanClick("Claim gift"), withinSeconds: 6f);
}
