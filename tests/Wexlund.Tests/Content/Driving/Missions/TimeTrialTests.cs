/*
 * Drives each time trial at each level and checks how much of the time limit is left at the
 * finish, then checks the table of limits, prizes and routes without a game. Starting from the
 * level's own limit ties the drive to the table: the limit that the menu holds must be the one
 * that TimeTrials gives.
 */
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Content.Driving;

public class TimeTrialTests
{
    /// <summary>
    /// The level that is driven in the upgraded car. Trials takes its levels from
    /// TimeTrials.Levels, so a change there needs this constant to follow.
    /// </summary>
    const int LastLevel = 3;

    public static TheoryData<int, int> Trials
    {
        get
        {
            var trials = new TheoryData<int, int>();
            foreach (var number in Enumerable.Range(0, TimeTrials.All.Count))
            {
                foreach (var level in Enumerable.Range(0, TimeTrials.Levels))
                {
                    trials.Add(number, level);
                }
            }

            return trials;
        }
    }

    /// <summary>The first levels in the car that a career starts with, and the last in that car fully upgraded.</summary>
    [Theory]
    [MemberData(nameof(Trials))]
    public void A_trial_is_won_in_time_by_the_keys_alone_and_its_first_level_leaves_a_fair_margin(int number, int level)
    {
        var game = Playtest.OnMission(
            MissionKind.TimeTrial,
            number,
            level,
            arrange: () => TestDrive.Give(CatalogueIds.StarterCar, isUpgraded: level == LastLevel)
        );
        var limit = game.Menu.eventProperties!.time;
        Assert.Equal(TimeTrials.LimitOf(number, level), limit);

        game.DriveTimeTrial();

        Assert.True(game.HasWonMission, $"Trial {number} at level {level} was lost.");
        var spare = game.Menu.Missions.timerClass.time / limit;
        // With a limit of 100 and 20 left, spare is 0.2, which suits level 0; there 0.4 would fail
        // too, as too easy. Later levels need only 0.03.
        Assert.InRange(spare, level == 0 ? 0.15f : 0.03f, level == 0 ? 0.35f : 1f);
        Assert.Equal(100f, game.Manager.hp);
    }

    [Fact]
    public void Each_level_asks_for_less_time_and_pays_more_and_the_routes_differ()
    {
        foreach (var number in Enumerable.Range(0, TimeTrials.All.Count))
        {
            var levels = Enumerable.Range(0, TimeTrials.Levels).ToList();
            var limits = levels.Select(level => TimeTrials.LimitOf(number, level)).ToList();
            var prizes = levels.Select(level => MissionTerms.TimeTrial(number, level, icon: null!).winCash).ToList();
            Assert.Equal(limits.OrderDescending(), limits);
            Assert.Equal(prizes.Order(), prizes);
            // The sorted comparison alone would let two equal limits pass; this makes each level
            // strictly shorter. Prizes may repeat.
            Assert.Equal(limits.Count, limits.Distinct().Count());
        }

        Assert.Distinct(TimeTrials.All.Select(trial => string.Join(' ', trial.Via)));
        Assert.Contains(TimeTrials.All, trial => trial.Laps > 1);
    }
}
