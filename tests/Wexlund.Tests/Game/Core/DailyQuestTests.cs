/*
 * Checks how daily quests are renewed, stored, repaired and advanced. A run is started with a
 * chosen clock and save, and its first frame is played before its state is read. Handing the
 * stored values of an ended run to the next one imitates closing the game and opening it later.
 * The last test works on a DataQuest alone and needs no run.
 */
using System.Globalization;

namespace Wexlund.Tests.Game;

public class DailyQuestTests
{
    /// <summary>
    /// Read through the instance at each use, so after a second start these give the data of the
    /// new run.
    /// </summary>
    static DataDailyQuest Holder => DataGameManager.Instance.dataDailyQuest;
    static DataDaily Today => Holder.dataDaily;

    [Theory]
    [InlineData("2026-03-10T00:01:00Z", "2026-03-10T23:58:00Z", false)]
    [InlineData("2026-03-10T23:59:00Z", "2026-03-11T00:01:00Z", true)]
    [InlineData("2026-03-31T12:00:00Z", "2026-04-01T08:00:00Z", true)]
    [InlineData("2026-12-31T12:00:00Z", "2027-01-01T08:00:00Z", true)]
    [InlineData("2026-04-01T12:00:00Z", "2026-03-31T12:00:00Z", false)]
    public void A_day_begins_at_midnight_and_never_by_a_clock_set_back(string first, string second, bool isNewDay)
    {
        var earlier = Start(new() { Date = DateTimeOffset.Parse(first, CultureInfo.InvariantCulture) });
        // With nothing saved, the first run counts as a new day.
        Assert.True(DataGameManager.Instance.newDay);
        Today.CurrentDrift = 120f;
        // The run is ended before its store is read, so the drift set above is in the values
        // passed on.
        earlier.Run.End();

        var later = Start(
            new() { Date = DateTimeOffset.Parse(second, CultureInfo.InvariantCulture), Save = earlier.Store.Values }
        );

        Assert.Equal((isNewDay, isNewDay), (DataGameManager.Instance.newDay, DataGameManager.Instance.newRate));
        Assert.Equal(isNewDay ? 0f : 120f, Today.CurrentDrift);
        // The stored value is a quoted date, and its first 17 characters reach up to the colon
        // after the minutes, so seconds that pass during play do not matter. Without a new day,
        // the earlier date stays, even if the clock has moved on.
        Assert.StartsWith($"\"{(isNewDay ? second : first)[..17]}", later.Store.GetString("lastTime"));
    }

    [Fact]
    public void A_new_day_has_the_login_and_three_other_quests_and_is_stored_in_its_fixed_form()
    {
        var game = Start(new());

        Assert.Equal(4, Today.ListDataQuest.DistinctBy(quest => quest.Type).Count());
        Assert.StartsWith(
            """{"ListDataQuest":[{"Type":0,"Current":0,"Target":1,"Money":0,"CountBonus":1000,"IsClaim":false},""",
            game.Store.GetString("dataDaily")
        );
        // The literal's leading space keeps its first quote apart from the three that open it.
        // Trim applies to that second literal only and removes the space again.
        Assert.EndsWith(
            """],"CurrentTask":0,"TargetTask":4,"CurrentDrift":0,"CurrentJump":0,"CurrentNitro":0,"CurrentDrive":0,"""
                + """ "CurrentFinish":0,"CurrentUnlock":0,"CurrentUpgrade":0,"IdCar":null,"CurrentLogin":1}""".Trim(),
            game.Store.GetString("dataDaily")
        );
    }

    /// <summary>
    /// The records fail in different ways: cut-off JSON, no list, a list that is too short, and a
    /// list with the right count of four but only nulls. Successful parsing or a correct count is
    /// therefore not enough to accept one.
    /// </summary>
    [Theory]
    [InlineData("lastTime", "yesterday")]
    [InlineData("dataDaily", "{\"ListDataQuest\":[{")]
    [InlineData("dataDaily", "{\"ListDataQuest\":null}")]
    [InlineData("dataDaily", "{\"ListDataQuest\":[{\"Type\":0}]}")]
    [InlineData("dataDaily", "{\"ListDataQuest\":[null,null,null,null]}")]
    public void An_unreadable_date_or_record_is_logged_and_replaced(string key, string damaged)
    {
        // A normal run first fills the save, so that just the one key is damaged.
        var game = Start(new());
        game.Run.End();
        game.Store.SetString(key, damaged);

        game = Playtest.Boot(options: new() { Save = game.Store.Values });

        Assert.Contains(game.Log.Lines, line => line.Contains(key));
        Assert.Equal(4, Saved.DataDaily.Value!.ListDataQuest.Count);
        Assert.NotNull(Saved.LastTime.Value);
    }

    [Theory]
    [InlineData(TypeQuest.drift, 150f, 180f, null)]
    [InlineData(TypeQuest.drift, 180f, 230f, 200f)]
    [InlineData(TypeQuest.drive, 180f, 730f, 500f)]
    [InlineData(TypeQuest.drive, 900f, 1000f, null)]
    [InlineData(TypeQuest.nitro, 2f, 3f, 3f)]
    [InlineData(TypeQuest.nitro, 3f, 3f, null)]
    public void Progress_is_announced_in_steps_until_the_target(
        TypeQuest type,
        float before,
        float counter,
        float? announced
    )
    {
        var quest = new DataQuest
        {
            Type = type,
            Current = before,
            Target = 1000f,
        };
        // Stays null if the callback is not called, which is what a null expectation checks.
        float? shown = null;

        // All three counters get the same number, and the quest's type picks the one it follows.
        // The callback receives the mark that was passed, not the counter: drift going from 180 to
        // 230 announces 200. Reaching the target of 1000 announces nothing here, yet Current still
        // takes the new value.
        quest.UpdateCurrent(
            new()
            {
                CurrentDrift = counter,
                CurrentDrive = counter,
                CurrentNitro = counter,
            },
            (_, value, _) => shown = value
        );

        Assert.Equal((announced, counter), (shown, quest.Current));
    }

    static Playtest Start(PlaytestOptions options)
    {
        var game = Playtest.Splash(options: options);
        game.Frame();
        return game;
    }
}
