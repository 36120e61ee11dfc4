/*
 * Checks what the services report and schedule: playtime milestones, analytics events and user
 * properties, the journal on disk, and the reminder notifications. Saved values are set before the
 * playtest starts, and the results are read from the recorded analytics, from files in a temporary
 * folder, or from the device's notification list.
 */
using System.Text.Json.Nodes;

namespace Wexlund.Tests.Game;

public class ReportingTests
{
    /// <summary>
    /// The stored seconds count towards the milestones: 25 + 6.1 = 31.1 reports 30 but not the 10
    /// and 20 already passed, and 61 leaves nothing to report. The milestone of 10 is not yet out
    /// at 10.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 10.5f, "")]
    [InlineData(0, 70f, "10 20 30 45 60")]
    [InlineData(25, 6.1f, "30")]
    [InlineData(61, 15f, "")]
    public void The_first_minute_of_play_is_reported_across_runs(int storedSeconds, float seconds, string milestones)
    {
        var game = Playtest.OfServices(() => Saved.TimePlay.Value = storedSeconds);

        FirebaseCtrl.Instance!.StartTimePlay();
        game.Wait(seconds);

        Assert.Equal(
            milestones.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => $"Played_{number}"),
            game.Analytics.Names.Where(name => name.StartsWith("Played_", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Spins_count_only_on_the_first_day_and_a_mission_refreshes_the_user_properties()
    {
        var game = Playtest.OfServices(() => (Saved.DriveKM.Value, Saved.CountCrashCar.Value) = (2.5f, 3));
        var analytics = FirebaseCtrl.Instance!;
        // Drops the events of the start, so that the list below holds just those of this test.
        game.Analytics.Events.Clear();

        analytics.LogEventSpin2Free();
        // The second free spin falls on the next day and must add no event, which leaves one spin
        // and the mission.
        game.Clock.Advance(TimeSpan.FromDays(1));
        analytics.LogEventSpin2Free();
        analytics.LogEventAcceptMission();

        Assert.Equal(["Spin_2_Free", "Popup_mission_event_accept"], game.Analytics.Names);
        // The values are compared by position: 2.5 is the stored distance and 3 the stored
        // crashes.
        Assert.Equal(["0", "0", "2.5", "0", "3", "0"], game.Analytics.UserProperties.Values);
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_its_newest_lines_whole()
    {
        using var folder = new TemporaryFolder();
        Playtest.OfServices(setup: new() { DataFolder = folder.Path });

        // Together the entries carry more than 2,000,000 characters of text.
        foreach (var number in Enumerable.Range(1, 200))
        {
            AdsManager.instance.LogEventParameter("long", new string('x', 10_000), number);
        }

        var file = folder[LocalJournal.FileName];
        // The lower bound guards against a trim that throws away nearly everything.
        Assert.InRange(new FileInfo(file).Length, ServiceFiles.LargestBytes / 3, ServiceFiles.LargestBytes);
        // Parsing all lines fails if trimming has cut one in the middle. The last must carry 200,
        // the newest number.
        var lines = File.ReadAllLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal(200, (int)lines[^1]["parameters"]![0]!);
    }

    /// <summary>
    /// The time is half past the given hour. Today's reminders shrink as their times pass: two are
    /// left at 8:30, one at 9:30 and 14:30, and none at 15:30.
    /// </summary>
    [Theory]
    [InlineData(8, "d0 d0-1")]
    [InlineData(9, "d0-2")]
    [InlineData(14, "d0-2")]
    [InlineData(15, "")]
    public void Each_start_replaces_the_reminders_of_the_next_sixty_days(int hour, string today)
    {
        using var folder = new TemporaryFolder();
        var game = Playtest.OfServices(
            setup: new() { DataFolder = folder.Path },
            options: new() { Date = new(2026, 6, 15, hour, 30, 0, TimeSpan.Zero) }
        );
        game.Wait(2f);
        // The second start has to replace the schedule of the first. Leftovers would appear as
        // extra entries before the last 27 and spoil the comparison.
        game.Restart();
        game.Wait(2.5f);

        var schedule = game.Device.Notifications;
        // The last 27 entries belong to the days after today, from 16 June to 14 August, which is
        // day 60. What comes before them is today's.
        Assert.Equal(today, string.Join(' ', schedule.SkipLast(27).Select(reminder => reminder.IntentData)));
        // The schedule file holds one line per reminder, so it must have been rewritten as well,
        // not appended to.
        Assert.Equal(schedule.Count, File.ReadAllLines(folder[LocalDevice.ScheduleFile]).Length);
        Assert.Equal(new(2026, 6, 16, 8, 0, 0), schedule[^27].FireTime);
        Assert.Equal(new(2026, 8, 14, 12, 0, 28, 800), schedule[^2].FireTime, TimeSpan.FromSeconds(0.01));
        Assert.Equal(("d60-2", new(2026, 8, 14, 20, 0, 0)), (schedule[^1].IntentData, schedule[^1].FireTime));
    }
}
