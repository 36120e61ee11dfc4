/*
 * Plays time trials through Playtest to a win, a loss, a retry and a way out, and compares the
 * money and the saved counters at each stage. The expected sums are built from the fee and prize
 * that the mission itself carries, loseCash and winCash, so a change of those terms doesn't break
 * the tests. AssertWallet and AssertCounts do the comparing, right after the step that should have
 * changed a value.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>What a mission takes and pays, and what it counts, along each way through it.</summary>
public class MissionMoneyTests
{
    const int StartingCash = 10_000;

    [Fact]
    public void A_won_mission_pays_its_prize_twice_a_claim_pays_it_once_more_and_each_change_is_saved_at_once()
    {
        var game = Playtest.AmongStarters();
        game.Manager.cashParent!.SetActive(false);
        var trial = game.Starter(MissionKind.TimeTrial, 0);
        var (fee, prize) = (trial.loseCash, trial.winCash);

        game.DriveIntoStarter(MissionKind.TimeTrial, 0);
        game.WaitUntil(() => game.Menu.isEvent);
        AssertWallet(StartingCash - fee);
        // Entering already books a loss. A win then turns 1, 1, 0, 0 into 1, 0, 1, 1, so a player
        // who breaks off in between keeps the loss.
        AssertCounts(entered: 1, lost: 1, won: 0, finished: 0);

        game.WaitForGo();
        game.DriveTimeTrial();
        game.WaitUntil(() => game.CanClick("CLAIM X2"), withinSeconds: 8f);
        AssertWallet(StartingCash - fee + 2 * prize);
        AssertCounts(entered: 1, lost: 0, won: 1, finished: 1);
        Assert.Equal((1, 1), (Saved.MissionLevel(MissionKind.TimeTrial, 0).Value, Saved.CompletedEventCount.Value));
        var panel = game.Menu.finishedParent;
        Assert.Equal(
            [$"{prize:n0}", $"{prize:n0}", $"{2 * prize:n0}"],
            new[] { panel.League, panel.Yours, panel.Total }.Select(line => line.Sum.Text)
        );

        // The claim is made three ways: by click, by Enter and by a direct call of its handler.
        // The second WatchVideo gives a wrongly repeated claim the chance to pay, which would make
        // four prizes instead of three.
        game.Click("CLAIM X2");
        game.WatchVideo();
        game.Press(Key.Enter);
        game.Menu.FinishedClaimAds();
        game.WatchVideo();
        game.Wait(2f);

        AssertWallet(StartingCash - fee + 3 * prize);
        Assert.False(game.Menu.IsBusyWithMission);
    }

    [Fact]
    public void Back_on_the_road_after_a_win_a_video_pays_the_prize_once_more_and_then_the_button_goes()
    {
        var game = Playtest.AmongStarters();
        game.Manager.cashParent!.SetActive(false);
        var trial = game.Starter(MissionKind.TimeTrial, 0);
        var (fee, prize) = (trial.loseCash, trial.winCash);
        Assert.False(game.Sees("Double cash"));

        game.DriveIntoStarter(MissionKind.TimeTrial, 0);
        game.WaitForGo();
        game.DriveTimeTrial();
        game.WaitUntil(() => game.CanClick("CONTINUE"), withinSeconds: 8f);
        game.Click("CONTINUE");
        game.WaitUntil(() => game.CanClick("Double cash"), withinSeconds: 8f);
        game.Click("Double cash");
        game.WatchVideo();
        game.Wait(1f);

        AssertWallet(StartingCash - fee + 3 * prize);
        Assert.False(game.Sees("Double cash"));
        // One second has been waited since the video, so a value still running from before it
        // would be over 1.5.
        Assert.InRange(TheManager.noAdTime, 0f, 1.5f);
    }

    [Fact]
    public void A_lost_mission_keeps_its_fee_a_retry_takes_it_again_and_leaving_pays_and_counts_nothing()
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, 2);
        var fee = game.Menu.eventProperties!.loseCash;
        // Leaves the clock 0.2 seconds, so the trial is lost by time without being driven.
        game.Menu.Missions.timerClass.time = 0.2f;
        game.WaitUntil(() => game.CanClick("RETRY"), withinSeconds: 4f);
        Assert.False(game.Sees("CLAIM X2"));
        AssertWallet(StartingCash - fee);
        AssertCounts(entered: 1, lost: 1, won: 0, finished: 0);

        // Enter and the direct call both ask for the retry, yet one more fee and one more entry
        // may be booked, not two.
        game.Press(Key.Enter);
        game.Menu.RetryButton();
        game.WaitForGo();
        AssertWallet(StartingCash - 2 * fee);
        AssertCounts(entered: 2, lost: 2, won: 0, finished: 0);

        game.Press(Key.Escape);
        game.Click("LEAVE");
        game.WaitUntil(() => !game.Menu.IsBusyWithMission, withinSeconds: 4f);
        AssertWallet(StartingCash - 2 * fee);
        AssertCounts(entered: 2, lost: 2, won: 0, finished: 0);
        Assert.Equal(0, Saved.MissionLevel(MissionKind.TimeTrial, 2).Value);
    }

    /// <summary>
    /// The live cash and the stored cash must both match, so a change that isn't saved at once
    /// fails here.
    /// </summary>
    static void AssertWallet(int cash) => Assert.Equal((cash, cash), (TheManager.cash, Saved.Cash.Value));

    static void AssertCounts(int entered, int lost, int won, int finished) =>
        Assert.Equal(
            (entered, lost, won, finished),
            (Saved.CountMissionEnter.Value, Saved.TotalLose.Value, Saved.TotalWin.Value, Saved.CountMissionFinish.Value)
        );
}
