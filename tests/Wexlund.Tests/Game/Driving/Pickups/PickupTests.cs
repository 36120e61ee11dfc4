/*
 * Covers what is paid during a free drive: pickups lying on the ground, videos offered by the
 * menu, and two buttons of the drive. Pickup tests place them on the test ground and drive into
 * them, which opens a claim that pays when it runs out, is replaced or is closed. Sums are checked
 * in the saved cash and diamonds, where cash starts at 10,000.
 */
using Wexlund.Content;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class PickupTests
{
    static readonly Pose Ahead = Pose.At(Vector3.Forward * 40f);

    [Theory]
    [InlineData("waiting", 200, 1)]
    [InlineData("video", 600, 3)]
    [InlineData("no video", 200, 1)]
    public void A_pickup_pays_once_by_itself_and_three_times_for_a_video(string claim, int cash, int diamonds)
    {
        var game = Playtest.Driving(setup: claim == "no video" ? new GameSetup().WithoutVideos() : null);
        var ground = game.GoToTestGround();
        // Both pickups are placed before the loop begins. The diamond lies 20 to the side, so that
        // driving into the cash doesn't take it too.
        foreach (
            var pickup in (SceneObject[])[ground.AddCash(Ahead), ground.AddDiamond("test", Ahead.Shifted(20f, 0f, 0f))]
        )
        {
            game.DriveInto(pickup);
            game.Wait(0.5f);
            if (claim != "waiting")
            {
                game.Press(Key.Enter);
            }

            if (claim == "video")
            {
                game.WatchVideo();
            }

            // Lets the claim run out, so that the pickup and its button must both be gone.
            game.Wait(3.2f);
            Assert.False(pickup.IsAlive || game.CanClick("Claim"));
        }

        Assert.Equal((10_000 + cash, diamonds), (Saved.Cash.Value, Saved.Diamond.Value));
        Assert.True(Saved.DiamondCollected("test").Value);
    }

    [Fact]
    public void A_claim_that_is_replaced_or_closed_early_is_paid_once()
    {
        var game = Playtest.Driving();
        var ground = game.GoToTestGround();
        game.DriveInto(ground.AddCash(Ahead));
        // The second pickup replaces the first claim, which must pay its 200 at that moment while
        // the diamond is still open.
        game.DriveInto(ground.AddDiamond("test", Ahead));
        game.Wait(1f);
        Assert.Equal((10_200, 0), (Saved.Cash.Value, Saved.Diamond.Value));
        Assert.True(game.CanClick("Claim"));

        game.Menu.gamePlayParent.CloseClaim();
        // Outlasts the claim's own countdown, which would pay a second diamond if closing hadn't
        // ended it.
        game.Wait(4f);
        Assert.Equal((10_200, 1), (Saved.Cash.Value, Saved.Diamond.Value));
    }

    [Theory]
    [InlineData(1001, 11_000, 0)]
    [InlineData(1000, 10_000, 1)]
    public void An_offer_pays_its_kind_for_a_video_and_saves_it(int value, int cash, int diamonds)
    {
        var game = Playtest.Driving();
        game.Menu.ShowRewarded(value);
        game.Click("GET");
        game.WatchVideo();
        Assert.Equal((cash, diamonds), (Saved.Cash.Value, Saved.Diamond.Value));
    }

    [Fact]
    public void Every_three_minutes_of_free_drive_bring_the_offer_of_a_video_for_cash_and_then_for_a_diamond()
    {
        var game = Playtest.Driving(() => Rewards.AllSeen());
        // Longer frames get through the minutes in fewer steps. The usual length comes back for
        // the click and the video.
        game.FrameLength = 0.1f;
        game.Wait(MenuController.VideoOfferSeconds - 10f);
        Assert.False(game.Menu.Offer.askRewardedParent.IsOpen);

        // The offer is closed ten seconds before its time and must open within the next twelve, so
        // at most two seconds late.
        game.WaitUntil(() => game.Menu.Offer.askRewardedParent.IsOpen, withinSeconds: 12f);
        Assert.True(game.Menu.Offer.iconRewardMoney.IsActive);
        game.FrameLength = Playtest.FrameSeconds;
        game.Click("GET");
        game.WatchVideo();
        Assert.Equal(10_000 + MenuController.VideoCash, Saved.Cash.Value);

        game.FrameLength = 0.1f;
        game.WaitUntil(
            () => game.Menu.Offer.askRewardedParent.IsOpen,
            withinSeconds: MenuController.VideoOfferSeconds + 2f
        );
        Assert.True(game.Menu.Offer.iconRewardGem.IsActive);
    }

    [Fact]
    public void The_button_that_removes_advertisements_goes_once_it_is_bought()
    {
        var game = Playtest.Driving();
        Assert.False(game.CanClick("Cheat"));
        game.Click("No ads");
        game.ConfirmPurchase();
        Assert.False(game.Menu.objNoAds.IsActive);
        // A new drive must leave the button out too, which shows that the purchase is remembered.
        game.StartDriving();
        Assert.False(game.CanClick("No ads"));
    }

    [Fact]
    public void A_developer_has_a_button_that_adds_a_hundred_thousand_and_saves_them()
    {
        var game = Playtest.Driving(options: new() { IsDeveloperMode = true });
        game.Click("Cheat");
        Assert.Equal(110_000, Saved.Cash.Value);
    }
}
