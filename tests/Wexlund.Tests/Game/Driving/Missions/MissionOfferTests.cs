/*
 * Follows the offer of a mission until it is accepted, declined or runs out, and the guide's
 * message that leads to one. An offer is raised by a direct call, by driving into a starter or
 * from that message. The outcome is read from the menu's isEvent and IsOffering, the time scale
 * and the saved values.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class MissionOfferTests
{
    [Fact]
    public void An_offer_holds_off_any_other_slows_the_game_and_accepts_itself_four_real_seconds_after_sliding_in()
    {
        var game = Playtest.AmongStarters();
        var (trial, parkour) = (game.Starter(MissionKind.TimeTrial, 0), game.Starter(MissionKind.Parkour, 0));
        game.Menu.ActivateEventTriggerParent(trial);
        game.Frames(6);
        // Comes six frames after the first offer, while that one is still sliding in, and must be
        // ignored.
        game.Menu.ActivateEventTriggerParent(parkour);
        game.Wait(0.6f);
        Assert.Equal(0.3f, game.Run.Time.Scale);
        Assert.True(game.Sees("TIME TRIAL") && !game.Sees("PARKOUR"));

        var seconds = game.WaitUntil(() => game.Menu.isEvent);

        // The game runs at 0.3 of its speed here, so a countdown of four seconds in game time
        // would take about 13 and miss this range.
        Assert.InRange(seconds, 3.8f, 4.1f);
        Assert.Same(trial, game.Menu.eventProperties);
        Assert.Equal((1, 1f), (Saved.CountMissionEnter.Value, game.Run.Time.Scale));
    }

    [Fact]
    public void A_declined_offer_takes_nothing_and_the_starter_offers_again_when_the_car_comes_back()
    {
        var game = Playtest.AmongStarters();
        game.DriveIntoStarter(MissionKind.Parking, 0);
        game.Wait(2f);
        // The sign is held in a variable because it is hidden during the offer and must be the one
        // shown again afterwards.
        var sign = game.Menu.eventProperties!.EventIconSpawner!.EventPresent!.Owner;
        Assert.False(sign.IsActiveInScene);
        game.Press(Key.Escape);
        // Longer than the countdown of about four seconds, so one that survived Escape would
        // accept the mission before the checks.
        game.Wait(6f);

        Assert.Equal((false, false, 1f), (game.Menu.isEvent, game.Menu.IsOffering, game.Run.Time.Scale));
        Assert.Equal((10_000, 0), (Saved.Cash.Value, Saved.CountMissionEnter.Value));
        Assert.False(game.Car.carCollision.isOpenEvent);
        Assert.True(sign.IsActiveInScene);
        game.DriveIntoStarter(MissionKind.Parking, 0);
    }

    [Fact]
    public void After_a_minute_without_a_mission_the_guide_offers_one_and_then_waits_for_the_next_to_end()
    {
        var game = Playtest.AmongStarters();
        UIBossMess.Instance.SetTime();
        AssertMessageAfterAMinute(game);

        game.Click("MORE DETAILS");
        game.WaitUntil(() => game.Menu.IsOffering);
        game.Wait(1f);
        game.Press(Key.Escape);
        // SetTime isn't called again: the minute must start anew by itself when the offer is
        // declined.
        AssertMessageAfterAMinute(game);
    }

    [Fact]
    public void An_offer_that_the_wallet_cannot_pay_says_so_and_neither_accept_nor_the_countdown_takes_anything()
    {
        const int Cash = 50;
        var game = Playtest.AmongStarters(() => Saved.Cash.Value = Cash);
        game.Manager.cashParent!.SetActive(false);
        // Without a fee above 50 the wallet could pay and the test would prove nothing.
        Assert.True(game.Starter(MissionKind.Parkour, 0).loseCash > Cash);

        game.DriveIntoStarter(MissionKind.Parkour, 0);
        game.Wait(0.6f);
        // Read now, because the offer has gone by the time of the checks below.
        var saysSo = game.Sees("NOT ENOUGH CASH");
        game.Press(Key.Enter);
        game.Wait(6f);

        Assert.Equal((Cash, Cash, $"{Cash}"), (TheManager.cash, Saved.Cash.Value, game.Menu.HudWallet.Cash.Text));
        Assert.Equal((false, false), (game.Menu.isEvent, game.Menu.IsOffering));
        Assert.Equal((0, true), (Saved.CountMissionEnter.Value, saysSo));
    }

    static void AssertMessageAfterAMinute(Playtest game)
    {
        // Nothing may show at 59 seconds, and the button must be there by 61.
        game.Wait(59f);
        Assert.False(game.Sees("I have a job for you!"));
        game.WaitUntil(() => game.CanClick("MORE DETAILS"), withinSeconds: 2f);
    }
}
