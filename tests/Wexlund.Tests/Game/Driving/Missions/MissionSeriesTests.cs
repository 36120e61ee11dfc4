/*
 * Enters a series of missions at a stage near its end and wins until the series is over. InSeries
 * stores the stage and the mode before the drive begins, then waits for the start. After each win
 * the stored stage must go up by one, and after the last the mode must turn to free with the car
 * beside that mission's starter.
 */
using Wexlund.Content;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>The garage's modes, which play one mission after another with no offer.</summary>
public class MissionSeriesTests
{
    [Fact]
    public void The_time_trials_follow_one_another_to_the_last_and_then_the_car_is_free_beside_its_starter()
    {
        var game = InSeries(DriveMode.timer, stage: 30, isUpgraded: true);
        // Stage 30 is trial 6 at level 3, and 31 is trial 7: 30 = 3 × 8 + 6. Each level adds 900
        // to the prize, hence 3 × 900 over level 0.
        Assert.Equal((6, 3 * 900), (game.Menu.eventProperties!.eventNo, Prize(game) - Prize(game, level: 0)));

        game.DriveTimeTrial();
        ContinueTwice(game);
        game.WaitForGo();
        Assert.Equal((31, 7), (Saved.NumOfDriveMode(DriveMode.timer).Value, game.Menu.eventProperties!.eventNo));

        game.DriveTimeTrial();
        ContinueTwice(game);
        game.WaitUntil(() => !game.Menu.IsBusyWithMission, withinSeconds: 4f);
        // The stored stage ends at 32, one past the last stage played.
        Assert.Equal((DriveMode.free, 32), (TheManager.driveMode, Saved.NumOfDriveMode(DriveMode.timer).Value));
        AssertFreeBeside(game, game.Starter(MissionKind.TimeTrial, 7));
        Assert.True(game.Menu.PauseGroups.pauseFreeroamParent.IsActive);
    }

    [Fact]
    public void A_parkour_stage_is_retried_on_its_own_course_and_the_last_one_ends_the_series()
    {
        var game = InSeries(DriveMode.parkour, stage: 11);
        // Kept to show that the retry goes back to this course and leaves the stage at 11.
        var course = game.Course;
        Assert.Equal(11, game.Menu.eventProperties!.eventNo);
        Assert.True(game.Run.Scenes.IsLoaded(SceneNames.Harbour));

        game.Press(Key.Escape);
        game.Click("RETRY");
        game.WaitForGo();
        Assert.Equal((course, 11), (game.Course, Saved.NumOfDriveMode(DriveMode.parkour).Value));

        // The driver follows the line that belongs to the course and stops once the result can be
        // answered.
        new StuntDriver(game, course.Get<DrivingLine>()).Drive(until: () => game.CanClick("CONTINUE"));
        ContinueTwice(game);
        game.WaitUntil(() => !game.Menu.IsBusyWithMission, withinSeconds: 4f);
        Assert.Equal((DriveMode.free, 12), (TheManager.driveMode, Saved.NumOfDriveMode(DriveMode.parkour).Value));
        AssertFreeBeside(game, game.Starter(MissionKind.Parkour, 11));
    }

    static Playtest InSeries(DriveMode mode, int stage, bool isUpgraded = false)
    {
        var game = Playtest.Driving(
            () =>
            {
                // These values must be in place before the drive starts, since the mode and stage
                // decide which mission it opens with.
                TestDrive.Give(CatalogueIds.StarterCar, isUpgraded);
                Saved.NumOfDriveMode(mode).Value = stage;
                TheManager.driveMode = mode;
            },
            new GameSetup().WithoutInterstitials()
        );
        game.WaitForGo();
        Assert.False(game.Menu.IsOffering);
        return game;
    }

    /// <summary>
    /// Works the prize out from the terms for the running trial's number and the given level. The
    /// icon can be null because only winCash is read.
    /// </summary>
    static int Prize(Playtest game, int? level = null) =>
        MissionTerms.TimeTrial(game.Menu.eventProperties!.eventNo, level ?? 3, icon: null!).winCash;

    // The second press comes too late: a result answers once.
    static void ContinueTwice(Playtest game)
    {
        game.WaitUntil(() => game.CanClick("CONTINUE"), withinSeconds: 8f);
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        // Calls the handler past the button as well. If a repeat counted, a win at stage 30 would
        // lead to 32 instead of 31.
        game.Menu.FinishedContinue();
    }

    static void AssertFreeBeside(Playtest game, EventProperties starter)
    {
        Assert.InRange(game.GapToStarterDrop(starter), 0f, 1.5f);
        Assert.False(game.Menu.Missions.loadEventCtrl.Owner.IsActive);
        Assert.True(game.CanClick("pause"));
    }
}
