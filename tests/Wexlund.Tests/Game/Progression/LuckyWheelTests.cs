/*
 * Plays the lucky wheel in the garage: a new player's first spin, the daily free spins, the spins
 * paid by a video and the cars that leave the disc once won. PopupLuckyWheel holds the slots in
 * curData and picks one, its wheel turns the disc to it, and LuckyWheelControl tells whether a
 * spin is free, from the count in Saved.FreeWheel and the cool-down. FirstRun starts a new player,
 * Garage one whose first wheel is over. SpinFree and SpinVideoUntil play whole spins up to the
 * claim.
 */
using System.Globalization;
using Wexlund.Content;
using Wexlund.Game.Garage;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class LuckyWheelTests
{
    static readonly GameSetup Quiet = new GameSetup().WithoutInterstitials();

    static PopupLuckyWheel Wheel(Playtest game) => game.Find<PopupLuckyWheel>();

    [Fact]
    public void A_new_player_chooses_a_character_spins_the_first_wheel_on_its_first_slot_and_is_done_after_the_reward()
    {
        var game = FirstRun(new GameSetup().WithRemote("""{ "isShowCharacter": 1, "firstRW": 0 }"""));

        game.Click("MIRA");
        game.Open("LET'S GO");
        Assert.Equal(2, Saved.IndexChar.Value);
        game.Wait(3f);
        game.Click("SPIN");
        game.WaitUntil(() => game.Sees("YOUR FIRST CAR"));

        // The arm of slot 1 points straight up when the Y of its turned right axis is 1, which
        // puts the slot under the pointer.
        Assert.Equal(1f, (Wheel(game).wheel.items[0].Transform.Parent!.Rotation * Vector3.Right).Y, 0.001f);
        // The spin is stored at once, the reward only with CLAIM, so a restart between the two
        // asks for the reward alone.
        Assert.Equal((1, false), (Saved.FirstWheel.Value, Saved.FirstReward.Value));
        Assert.False(game.Find<FirstReward>().icAds.IsActive);
        game.Click("CLAIM");
        Assert.True(Saved.FirstReward.Value);
        Assert.Equal(10_000, Saved.Cash.Value);

        game.Reboot();
        game.Wait(1f);
        Assert.False(game.Sees("CHOOSE YOUR DRIVER") || game.Sees("YOUR FIRST CAR"));
    }

    [Fact]
    public void The_first_reward_can_be_put_off_when_no_video_comes_and_is_all_that_the_next_visit_asks_for()
    {
        var game = FirstRun(new GameSetup().WithRemote("""{ "isShowCharacter": 0, "firstRW": 1 }""").WithoutVideos());

        game.Wait(3f);
        game.Click("SPIN");
        game.WaitUntil(() => game.Sees("YOUR FIRST CAR"));
        Assert.False(game.Sees("LATER"));
        game.Click("CLAIM");
        game.Wait(1f);
        // LATER is offered only after CLAIM has found no video; before that the reward shows no
        // way round it.
        game.Click("LATER");
        game.Wait(0.5f);
        Assert.False(Saved.FirstReward.Value);

        game.Reboot();
        game.Wait(1f);
        Assert.True(game.Sees("YOUR FIRST CAR"));
        Assert.False(game.Sees("SPIN"));
    }

    /// <summary>
    /// A spin makes three full turns, 1,080 degrees, plus 40 for each slot past the first: slot 9
    /// ends at 1,080 + 8 × 40 = 1,400. lastAngle keeps the part below a full turn, 320.
    /// </summary>
    [Theory]
    [InlineData(1, 1080f, 0f)]
    [InlineData(9, 1400f, 320f)]
    public void A_spin_stops_with_its_slot_under_the_pointer(int slot, float endAngle, float lastAngle)
    {
        var game = Garage();
        var wheel = Wheel(game);
        wheel.Pop();

        var done = false;
        wheel.wheel.RotateWheel(() => done = true, slot);
        game.WaitUntil(() => done);

        Assert.Equal(lastAngle, wheel.wheel.lastAngle);
        Assert.Equal(endAngle % 360f, wheel.wheel.disc.LocalEulerAngles.Z % 360f, 0.01f);
        var arm = wheel.wheel.items[slot - 1].Transform.Parent!;
        var up = arm.Rotation * Vector3.Right;
        Assert.Equal(1f, up.Y, 0.001f);
    }

    [Fact]
    public void A_video_spin_wins_a_car_while_one_is_on_the_disc_and_a_free_spin_seldom_does()
    {
        var game = Garage();
        var wheel = Wheel(game);
        wheel.Pop();
        // PickRandomWeightedIndex gives slot numbers from 1, so one is taken off to index curData.
        var kinds = (bool isRw) =>
            Enumerable.Range(0, 2000).Select(_ => wheel.curData[wheel.PickRandomWeightedIndex(isRw) - 1].type).ToList();

        var rewarded = kinds(true);
        var free = kinds(false);

        Assert.All(rewarded, kind => Assert.Equal(DataType.car2, kind));
        // Between 0.25 and 2.25 percent of the free spins; the wide range leaves room for chance.
        Assert.InRange(free.Count(kind => kind == DataType.car2), 5, 45);
        Assert.DoesNotContain(free, kind => kind is DataType.player or DataType.carNo);
        Assert.Equal([DataType.gold, DataType.rim], free.Where(kind => kind != DataType.car2).Distinct().Order());
    }

    [Fact]
    public void Cars_once_won_leave_the_disc_to_diamonds()
    {
        var game = Garage(() =>
        {
            // Cars 150 and 125 are the two on the disc. Once both are taken, their slots turn into
            // diamonds and a video spin falls back on gold, rims and diamonds.
            Saved.FreeCarTaken("150").Value = "1";
            Saved.FreeCarTaken("125").Value = "1";
        });
        var wheel = Wheel(game);
        wheel.Pop();

        Assert.Equal(
            "player carNo gold gold player carNo rim diamond diamond",
            string.Join(' ', wheel.curData.Select(slot => slot.type))
        );
        var won = Enumerable
            .Range(0, 500)
            .Select(_ => wheel.curData[wheel.PickRandomWeightedIndex(isRw: true) - 1].type);
        Assert.Equal([DataType.gold, DataType.rim, DataType.diamond], won.Distinct().Order());
    }

    [Fact]
    public void A_car_won_on_the_wheel_is_the_one_the_garage_shows_after_a_restart()
    {
        // With 125 already taken, 150 is the only car left, so the first video spin wins it.
        var game = Garage(() => Saved.FreeCarTaken("125").Value = "1");
        var wheel = Wheel(game);
        wheel.Pop();

        SpinVideoUntil(game, wheel, "150");
        game.Wait(1.5f);
        Assert.Equal("150", game.Garage.currentCarID);
        game.Restart();
        game.WaitForScene(SceneNames.Garage);

        Assert.Equal(("150", "150"), (Saved.CurrentCarID.Value, game.Garage.currentCarID));
    }

    [Fact]
    public void The_wheels_prize_stands_on_a_panel_with_its_words_and_its_button()
    {
        var game = Garage();
        Wheel(game).Pop();
        game.Wait(0.5f);
        game.Click("SPIN");
        game.WaitUntil(() => game.Sees("YOU WON"));

        var prize = game.Find<RewardLucky>();
        var panel = PrizePanel.Under(prize.img.Owner);
        Assert.NotNull(panel);
        Assert.All([prize.Coin.Owner, prize.btnClaim.Owner], member => Assert.Same(panel, PrizePanel.Under(member)));
    }

    [Fact]
    public void A_won_car_that_is_owned_already_keeps_its_look()
    {
        var gray = new Color(0.5f, 0.5f, 0.5f, 1f);
        var game = Garage(() =>
        {
            // Owned, but not marked as taken from the wheel, 150 stays on the disc and can still
            // be won.
            Career.Gain("150");
            Saved.Car("150").Body.Color.Value = gray;
            Saved.CurrentCarID.Value = CatalogueIds.StarterCar;
        });
        var wheel = Wheel(game);
        wheel.Pop();

        SpinVideoUntil(game, wheel, "150");

        Assert.Equal(gray, Saved.Car("150").Body.Color.Value);
        Assert.Equal(("150", "1"), (Saved.CurrentCarID.Value, Saved.FreeCarTaken("150").Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_that_no_video_pays_for_leaves_the_button_working(bool isVideoReady)
    {
        var setup = new GameSetup().WithoutInterstitials();
        var game = Garage(
            () =>
            {
                // No free spin is left, and today's date below keeps the daily refill from giving
                // new ones, so SPIN has to ask for a video.
                Saved.FreeWheel.Value = 0;
                Saved.LastTimeClaimWheel.Value = new PlaytestOptions().Date;
            },
            isVideoReady ? setup : setup.WithoutVideos()
        );
        var wheel = Wheel(game);
        wheel.Pop();
        game.Wait(0.5f);

        game.Click("SPIN");
        if (isVideoReady)
        {
            game.CloseVideoEarly();
        }

        game.Wait(0.5f);

        Assert.False(wheel.clicked);
        Assert.True(game.CanClick("SPIN"));
    }

    [Fact]
    public void Free_spins_come_back_each_day_and_a_cool_down_runs_on_across_restarts()
    {
        var game = Garage();
        var control = game.Find<LuckyWheelControl>();
        Assert.True(control.IsFree);

        // The first of two free spins leaves one, which a cool-down of an hour holds back.
        SpinFree(game);
        Assert.Equal((1, false), (Saved.FreeWheel.Value, control.IsFree));
        game.Wait(5f);
        Assert.Equal("00:59:55", control.timeBtntext.Text);

        // The cool-down runs on while the game is closed: of 3,600 seconds, 30 minutes leave just
        // under 1,800.
        game.Restart(after: TimeSpan.FromMinutes(30));
        game.WaitForScene(SceneNames.Garage);
        control = game.Find<LuckyWheelControl>();
        Assert.False(control.IsFree);
        Assert.InRange(control.time, 1790f, 1800f);

        // Another 31 minutes pass the hour, so the stored start time is cleared and the second
        // spin is free.
        game.Restart(after: TimeSpan.FromMinutes(31));
        game.WaitForScene(SceneNames.Garage);
        Assert.True(game.Find<LuckyWheelControl>().IsFree);
        Assert.False(Saved.WheelStartTime.Exists);

        SpinFree(game);
        Assert.Equal(0, Saved.FreeWheel.Value);
        Assert.True(game.Find<LuckyWheelControl>().redDot.IsActive);

        // A new day refills the count from 0 to 2, and the cool-down of the last spin is long
        // over.
        game.Restart(after: TimeSpan.FromDays(1));
        game.WaitForScene(SceneNames.Garage);
        Assert.Equal(2, Saved.FreeWheel.Value);
        Assert.True(game.Find<LuckyWheelControl>().IsFree);
    }

    [Theory]
    [InlineData("not a number")]
    [InlineData("-9223372036854775808")]
    public void A_stored_cool_down_that_cannot_be_read_is_over(string startTime)
    {
        var game = Garage(() =>
        {
            // One spin is left and 600 seconds are stored, so the start time decides. Neither
            // plain words nor the lowest 64-bit integer may throw or hold the spin back.
            Saved.FreeWheel.Value = 1;
            Saved.WheelStartTime.Value = startTime;
            Saved.WheelSecondsLeft.Value = 600f;
            Saved.LastTimeClaimWheel.Value = new PlaytestOptions().Date;
        });

        Assert.True(game.Find<LuckyWheelControl>().IsFree);
    }

    /// <summary>
    /// Halves go to the even second: 3,599.5 gives 3,600, a full hour, and 0.5 gives 0. Hours run
    /// on past a day, so 90,061 seconds read 25:01:01, and time below zero reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3599.5f, "01:00:00")]
    [InlineData(90061f, "25:01:01")]
    [InlineData(-5f, "00:00:00")]
    [InlineData(0.5f, "00:00:00")]
    public void A_cool_down_reads_in_hours_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, LuckyWheelControl.ConvertTime(seconds));

    static Playtest FirstRun(GameSetup setup) =>
        Playtest.InGarage(setup: setup.WithoutInterstitials(), options: new() { IsFirstRun = true });

    /// <summary>A player past the first run, with the wheel behind them for today unless the arrangement says.</summary>
    static Playtest Garage(Action? arrange = null, GameSetup? setup = null)
    {
        var game = Playtest.InGarage(
            () =>
            {
                // Set before arrange, so that a test can override it.
                Saved.FirstWheel.Value = 1;
                arrange?.Invoke();
            },
            setup ?? Quiet
        );
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Needs a free spin at hand, since SPIN would otherwise ask for a video that nothing here
    /// watches.
    /// </summary>
    static void SpinFree(Playtest game)
    {
        var wheel = Wheel(game);
        if (!wheel.Popup.IsOpen)
        {
            wheel.Pop();
        }

        game.Wait(0.5f);
        game.Click("SPIN");
        game.WaitUntil(() => game.Sees("YOU WON"));
        game.Click("CLAIM");
        game.Wait(0.5f);
    }

    static void SpinVideoUntil(Playtest game, PopupLuckyWheel wheel, string carId)
    {
        game.Run.MakeCurrent();
        // SPIN asks for a video only when no spin is free. One free spin starts the cool-down, so
        // the loop ends even with a spin left in the count.
        while (game.Find<LuckyWheelControl>().IsFree)
        {
            SpinFree(game);
            wheel.Pop();
        }

        game.Wait(0.5f);
        game.Click("SPIN");
        game.WatchVideo();
        game.WaitUntil(() => game.Sees("YOU WON"));
        // Any other prize is claimed and the wheel spun again, so the wanted car must still be on
        // the disc or the calls would not end. Video spins win only cars while one is there, and a
        // car won leaves the disc, so of two cars the wanted one comes by the second spin.
        if (wheel.gift!.id != carId)
        {
            game.Click("CLAIM");
            game.Wait(0.5f);
            wheel.Pop();
            SpinVideoUntil(game, wheel, carId);
            return;
        }

        game.Click("CLAIM");
        game.Wait(0.5f);
    }
}
