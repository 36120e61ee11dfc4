/*
 * Plays the daily quests in a running game and checks saved values and visible panels. Each test
 * first starts a game with Driving, because Holder and Today read the data of the current
 * DataGameManager instance. Tests then bring quests to a wanted state with CompleteAll or Counter,
 * which write the day's counters directly instead of driving for them, and go on through the
 * panel's own buttons. Draw picks a new car of the day and so changes the same shared record. Game
 * time and the clock are moved by hand, which makes midnight and the notices reachable in a short
 * run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Wexlund.Content;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class QuestTests
{
    /// <summary>
    /// Both properties look the instance up on every read, so they follow the game that is running
    /// now. Reading them before a game has started would not give this test's data.
    /// </summary>
    static DataDailyQuest Holder => DataGameManager.Instance.dataDailyQuest;
    static DataDaily Today => Holder.dataDaily;

    [Fact]
    public void A_day_of_quests_goes_from_progress_to_the_days_car_and_starts_again_at_midnight()
    {
        // Ten minutes before midnight, so that the later advance of ten minutes is enough to reach
        // the next date: 23:50 + 0:10 = 00:00.
        var game = Driving(new() { Date = new(2026, 6, 15, 23, 50, 0, TimeSpan.Zero) });
        // The car has to be known before the claims, as it is checked as owned afterwards. A car
        // already chosen for the day is kept, and one is drawn only when there is none.
        var dayCar = Today.IdCar ?? Draw()!;
        Assert.DoesNotContain(dayCar, CatalogueIds.NeverPrizes);
        CompleteAll();
        game.WaitUntil(() => UIQuest.Instance.objGetRewardQuest.IsActive, withinSeconds: 15f);

        game.Open("Daily quests");
        // The open panel stops game time, while the waits below still let the panel work.
        Assert.Equal(0f, game.Run.Time.Scale);
        // One quest is claimed by itself first, which moves CurrentTask from 0 to 1. The rest are
        // left for CLAIM ALL, so both ways of claiming are covered in one day.
        game.Click("CLAIM");
        game.Wait(1.2f);
        Assert.True(Saved.DataDaily.Value!.ListDataQuest[0].IsClaim);
        Assert.Equal(1f, Saved.DataDaily.Value.CurrentTask);
        game.Click("NO THANKS");
        game.Wait(0.6f);
        Assert.True(Saved.FirstClaim.Value);

        game.Click("CLAIM ALL");
        game.Wait(1.2f);
        game.Click("NO THANKS");
        game.WaitUntil(() => game.Sees("TAKE IT"));
        Assert.True(Saved.Car(dayCar).Owned.Value);
        Assert.Equal("0", game.Find<UIDailyQuest>().Car.txtTaskLeft.Text);

        game.Click("TAKE IT");
        game.Wait(1f);
        // The panel is still open here, so the change of day has to reach a panel that is already
        // on the screen, and the scale of 0 below shows that it stays open.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(0.2f);

        Assert.Equal(0f, Today.CurrentTask);
        Assert.All(Today.ListDataQuest, quest => Assert.False(quest.IsClaim));
        Assert.Equal("4", game.Find<UIDailyQuest>().Car.txtTaskLeft.Text);
        Assert.Equal(0f, game.Run.Time.Scale);
    }

    [Fact]
    public void A_player_who_drives_past_midnight_with_the_panel_closed_meets_the_new_days_login_within_a_second()
    {
        // One minute is left of the day. That covers the waits before the login is claimed, so the
        // claim still belongs to the old day.
        var game = Driving(new() { Date = new(2026, 6, 15, 23, 59, 0, TimeSpan.Zero) });
        game.Wait(10.5f);
        game.Open("Daily quests", "CLAIM", "NO THANKS", "Close");
        game.Wait(1.5f);
        Assert.True(Today.ListDataQuest[0].IsClaim);
        Assert.False(UIQuest.Instance.objGetRewardQuest.IsActive);

        // The step is worked out from the present time, so it lands exactly on midnight whatever
        // the waits and clicks before it have used up.
        game.Clock.Advance(new DateTimeOffset(2026, 6, 16, 0, 0, 0, TimeSpan.Zero) - game.Run.Time.Now);
        game.Wait(1f);

        Assert.False(Today.ListDataQuest[0].IsClaim);
        Assert.True(UIQuest.Instance.objGetRewardQuest.IsActive);
        Assert.Equal("1", UIQuest.Instance.RewardsReady.Text);
        game.Open("Daily quests");
        Assert.True(game.Sees("CLAIM"));
        // Only the hours and minutes are compared. About a second of the new day has gone by, and
        // the seconds depend on how many frames ran.
        Assert.StartsWith("23:59:", game.Find<UIDailyQuest>().txtTimeLeft.Text);
    }

    [Fact]
    public void Double_it_after_claim_all_pays_the_cash_total_again_and_not_the_diamonds()
    {
        var game = Driving();
        CompleteAll();
        // Puts the player past the first claim, the state that the first test sees saved once a
        // claim is closed with NO THANKS.
        Saved.FirstClaim.Value = true;
        game.Wait(10.5f);
        // Balances are read after the wait and before any claim, so the difference at the end
        // comes from this one claim and its doubling.
        var (cash, diamonds) = (Saved.Cash.Value, Saved.Diamond.Value);
        var quests = Today.ListDataQuest;
        // Every quest that does not pay cash is counted as paying diamonds. With rewards of 300
        // cash and 5 diamonds, the balances must end 600 and 5 higher.
        var rewards = (
            Cash: quests.Where(quest => quest.Money == Money.cash).Sum(quest => quest.CountBonus),
            Diamonds: quests.Where(quest => quest.Money != Money.cash).Sum(quest => quest.CountBonus)
        );

        game.Open("Daily quests", "CLAIM ALL");
        game.Click("DOUBLE IT");
        game.WatchVideo();
        game.Wait(0.5f);

        // Without a reward of both kinds the next check would prove little: with no diamonds, for
        // example, doubling them would go unnoticed.
        Assert.True(rewards is { Cash: > 0, Diamonds: > 0 });
        Assert.Equal((cash + 2 * rewards.Cash, diamonds + rewards.Diamonds), (Saved.Cash.Value, Saved.Diamond.Value));
    }

    [Fact]
    public void The_quests_prize_stands_on_a_panel_of_its_own_with_its_buttons()
    {
        var game = Driving();
        game.Wait(10.5f);
        game.Open("Daily quests", "CLAIM");

        var popup = game.Find<UIDailyQuest>().Popup;
        // The search starts at the parent of the cash prize and climbs to the first surface with
        // an alpha above 0.8, so a see-through backdrop is passed over.
        var panel = PrizePanel.Under(popup.rectItemCash.Owner);
        Assert.NotNull(panel);
        // If the prize had no panel of its own, the climb could end at the panel that also holds
        // the quest rows. Finding no row below it rules that out.
        Assert.DoesNotContain(
            game.Find<UIDailyQuest>().listItemQuest[0].Owner,
            panel.FindAllBelow<ItemQuest>().Select(row => row.Owner)
        );
        Assert.All(
            [popup.rectClaimAds.Owner, popup.rectNoThank.Owner],
            member => Assert.Same(panel, PrizePanel.Under(member))
        );
    }

    [Fact]
    public void Progress_raises_a_toast_in_steps_and_a_complete_quest_a_notice_that_the_panel_settles()
    {
        var game = Driving();
        // The day's quests vary, so there may be none of these three types and the result may be
        // null. Despite its name the variable can hold a jump or a drive quest.
        var drift = Today.ListDataQuest.FirstOrDefault(quest =>
            quest.Type is TypeQuest.drift or TypeQuest.jump or TypeQuest.drive
        );
        game.Wait(10.5f);
        Assert.True(UIQuest.Instance.objGetRewardQuest.IsActive);
        Assert.Equal("LOGIN DAILY", UIQuest.Instance.txtNameGetRewardQuest.Text);

        // Claims the login quest and closes the panel, which must clear both the mark and the
        // notice.
        game.Open("Daily quests", "CLAIM", "NO THANKS", "Close");
        game.Wait(1.5f);
        Assert.False(UIQuest.Instance.notiRewardQuest.IsActive);
        Assert.False(UIQuest.Instance.objGetRewardQuest.IsActive);

        if (drift is not null)
        {
            // The counter is put between two steps to show that the toast rounds down: 2.6 steps
            // are 1300 for driving or 260 for the others, and the toast reads 1000 or 200.
            var step = drift.Type == TypeQuest.drive ? 500f : 100f;
            Counter(drift.Type, step * 2.6f);
            game.Wait(0.5f);
            Assert.True(UIQuest.Instance.objNotiCur.IsActive);
            Assert.Equal(QuestFormat.Progress(drift.Type, step * 2f), UIQuest.Instance.txtCurrentNotiCur.Text);
            game.Wait(2.5f);
            Assert.False(UIQuest.Instance.objNotiCur.IsActive);
        }
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_quests_write_their_figures_in_the_style_of_every_other_screen_under_any_culture(string culture)
    {
        // The culture stays set on the thread after the test, so it is put back in the finally
        // block even when a check fails. Otherwise later tests could run under it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            var game = Driving();
            // The two figures need both separators: 223.52 has a decimal point and 1,500 a
            // thousands comma. German and Turkish styles swap the two, which would give 223,52 and
            // 1.500.
            Today.ListDataQuest[0] = Today.ListDataQuest[0] with
            {
                Type = TypeQuest.drive,
                Target = 1500f,
                Current = 223.52f,
            };

            game.Open("Daily quests");
            game.Wait(0.5f);

            Assert.True(game.Sees("223.52M"), string.Join(" | ", game.VisibleTexts()));
            Assert.True(game.Sees("1,500M"), "The target is not written as the cash is.");
            // The first half of the pattern catches a decimal comma, as in 223,52M, and the second
            // a thousands point, as in 1.500M. The right forms match neither, since 1,500M has
            // three digits after its comma and 223.52M two after its point.
            Assert.DoesNotContain(game.VisibleTexts(), text => Regex.IsMatch(text, @"\d,\d\dM|\d\.\d{3}M"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_free_car_clock_stands_still_while_the_panel_is_open()
    {
        var game = Driving();
        var freeCars = game.Menu.freeCarGift;
        game.Open("Daily quests");
        // Read once the panel is open, so the exact comparison after five seconds holds only if
        // nothing at all was added.
        var shown = freeCars.totalTime;
        game.Wait(5f);
        Assert.Equal((false, shown), (freeCars.timeOn, freeCars.totalTime));

        game.Click("Close");
        game.Wait(5f);
        Assert.True(freeCars.timeOn);
        // Five seconds should add about five. The margin of two allows for the time the panel
        // needs to close.
        Assert.True(freeCars.totalTime > shown + 3f);
    }

    [Fact]
    public void The_days_car_is_always_one_that_no_other_reward_will_give()
    {
        Driving();
        Assert.Equal(["080"], Draws());

        foreach (var id in (string[])["010", "040", "095", "110", "150"])
        {
            Saved.Car(id).Owned.Value = true;
        }

        // Of the five cars owned above, only 040 is given back. With three free cars marked as
        // taken and the gift count at 4, it joins 080 in the draw, while 010, 095, 110 and 150
        // stay owned.
        Saved.Car("040").Owned.Value = false;
        Saved.FreeCarTaken("095").Value = Saved.FreeCarTaken("110").Value = Saved.FreeCarTaken("150").Value = "1";
        Saved.Gift.Value = 4;
        Assert.Equal(["040", "080"], Draws());

        // The draw is random, so it is repeated 2000 times to make it all but certain that each
        // possible car turns up. Sorting makes the result comparable with a fixed list.
        static IEnumerable<string?> Draws() => Enumerable.Range(0, 2000).Select(_ => Draw()).Distinct().Order();
    }

    [Fact]
    public void The_free_cars_and_the_gift_boxes_give_the_cars_that_the_days_car_leaves_to_them()
    {
        var game = Driving();
        var freeCars = game.Menu.freeCarGift.freeCarItems.Where(item => !item.hasNoAds).Select(item => item.carid);
        var prizes = game.Find<GiftCtrl>().Prizes;
        var carBoxes = GiftSchedule.Gifts.Where(gift => gift.Prize == GiftPrize.Car).Select(gift => gift.Number);

        Assert.Equal(RewardCars.FreeCars, freeCars);
        // Zip pairs the boxes with the prize cars in order and stops at the shorter side, so a
        // missing car box shows up as a list that is too short.
        Assert.Equal(
            RewardCars.GiftCars,
            carBoxes.Zip([prizes.idCarRw1, prizes.idCarRw2, prizes.idCarRw3], (box, id) => (box, id))
        );
    }

    [Fact]
    public void With_no_car_left_to_win_the_panel_says_so()
    {
        var game = Driving();
        foreach (var id in CatalogueIds.Cars.All)
        {
            Saved.Car(id).Owned.Value = true;
        }

        // A car may have been chosen for the day before all were owned. Clearing it makes the
        // panel face a day with no car.
        Today.IdCar = null;
        game.Open("Daily quests");

        Assert.True(game.Sees("No car is left to win today."));
    }

    /// <summary>
    /// Interstitial ads are switched off so that none can come between two clicks of a test.
    /// </summary>
    static Playtest Driving(PlaytestOptions? options = null) =>
        Playtest.Driving(setup: new GameSetup().WithoutInterstitials(), options: options);

    static string? Draw()
    {
        // Replaces the car of the day in the live data, so a test that calls this also changes
        // what the panel offers.
        Today.CreatNewIdCar();
        return Today.IdCar;
    }

    static void CompleteAll()
    {
        // Each counter is set to exactly its target, the least that completes a quest. Two quests
        // of one type would share a counter, and the later target would overwrite the earlier.
        foreach (var quest in Today.ListDataQuest)
        {
            Counter(quest.Type, quest.Target);
        }
    }

    static void Counter(TypeQuest type, float value)
    {
        // The value replaces the counter and is not added to it. A type without a case here
        // changes nothing; the login quest, for one, can be claimed without any counter being set.
        switch (type)
        {
            case TypeQuest.drift:
                Today.CurrentDrift = value;
                break;
            case TypeQuest.jump:
                Today.CurrentJump = value;
                break;
            case TypeQuest.nitro:
                Today.CurrentNitro = value;
                break;
            case TypeQuest.drive:
                Today.CurrentDrive = value;
                break;
            case TypeQuest.finish:
                Today.CurrentFinish = value;
                break;
            case TypeQuest.unlock:
                Today.CurrentUnlock = value;
                break;
            case TypeQuest.upgrade:
                Today.CurrentUpgrade = value;
                break;
        }
    }
}
