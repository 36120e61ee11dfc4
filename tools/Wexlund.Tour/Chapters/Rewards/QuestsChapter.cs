/*
 * Plays four visits, each in a playtest of its own: a first run, a later turn of the wheel, quests
 * being fulfilled and a change of day. Saved values, quest counters and the clock are set
 * directly, so that hours of play or a real midnight are not needed. The interface is then worked
 * by the captions of its buttons, which means that a changed caption breaks the step that looks
 * for it.
 */
using Wexlund.Game.Progression;

namespace Wexlund.Tour.Chapters;

/// <summary>A new player's first visit, the lucky wheel with a prize, and the day's quests on the road.</summary>
sealed class QuestsChapter : Chapter
{
    public override string Name => "rewards";

    public override void Play(Photographer photographer)
    {
        FirstVisit(photographer);
        LaterWheel(photographer);
        Quests(photographer);
        PastMidnight(photographer);
    }

    // The login is claimed just before midnight, and the new day's comes a second after it, with the panel closed.
    static void PastMidnight(Photographer photographer)
    {
        var game = Playtest.Driving(options: new() { Date = new(2026, 6, 15, 23, 59, 0, TimeSpan.Zero) });
        game.Wait(10.5f);
        game.Open("Daily quests", "CLAIM", "NO THANKS", "Close");
        // Advances by what is left until midnight, however long the steps before it took: at
        // 23:59:20 that would be 40 seconds. The date must be the day after the one the game
        // starts on.
        game.Clock.Advance(new DateTimeOffset(2026, 6, 16, 0, 0, 0, TimeSpan.Zero) - game.Run.Time.Now);
        game.Wait(1f);
        photographer.Take(game, "quest-notice-after-midnight");
        game.Open("Daily quests");
        photographer.Take(game, "quest-panel-after-midnight");
    }

    static void FirstVisit(Photographer photographer)
    {
        // Both settings belong together here: a first run, and the remote value that brings up the
        // choice of character.
        var game = Playtest.InGarage(() => Saved.Remote.ShowCharacter.Value = 1, options: new() { IsFirstRun = true });
        game.Wait(1f);
        photographer.Take(game, "character-choice");
        game.Click("MIRA");
        game.Wait(0.6f);
        photographer.Take(game, "character-chosen");
        game.Open("LET'S GO");
        photographer.Take(game, "first-wheel-talk");
        // Lets the talk before the first spin pass, so that SPIN can be clicked.
        game.Wait(3f);
        game.Click("SPIN");
        game.Wait(1f);
        photographer.Take(game, "first-wheel-spinning");
        game.Wait(2f);
        photographer.Take(game, "first-reward");
        game.Open("CLAIM");
        photographer.Take(game, "garage-wheel-button");
    }

    static void LaterWheel(Photographer photographer)
    {
        var game = Playtest.InGarage(() =>
        {
            // Marks the first wheel as done, and gives the player known sums to be seen beside the
            // prize.
            Saved.FirstWheel.Value = 1;
            (Saved.Cash.Value, Saved.Diamond.Value) = (24_850, 120);
        });
        game.Wait(1f);
        photographer.Take(game, "wheel");
        game.Click("SPIN");
        game.Wait(1f);
        photographer.Take(game, "wheel-spinning");
        game.Wait(2.5f);
        photographer.Take(game, "prize");
        game.Open("CLAIM");
        photographer.Take(game, "prize-claimed");

        // A spin for a video wins one of the wheel's cars, which becomes the current one.
        game.Find<PopupLuckyWheel>().Pop();
        game.Wait(0.5f);
        game.Click("SPIN");
        game.WatchVideo();
        // Waits for the words themselves, as the video and the spin come before them; the extra
        // second lets the prize appear in full.
        game.WaitUntil(() => game.Sees("YOU WON"));
        game.Wait(1f);
        photographer.Take(game, "prize-car");
        game.Open("CLAIM");
        game.Wait(1f);
        photographer.Take(game, "prize-car-claimed");
    }

    static void Quests(Photographer photographer)
    {
        var game = Playtest.Driving();
        // Read after the game is created, and kept as the object whose counters are raised below.
        var today = DataGameManager.Instance.dataDailyQuest.dataDaily;
        game.Wait(8f);
        // Raises progress in drift, jump, drive and nitro without any driving, once the game has
        // run for 8 seconds.
        today.CurrentDrift = today.CurrentJump = 240f;
        today.CurrentDrive = 1200f;
        today.CurrentNitro = 4f;
        // Either sign will do, the toast or the reward notice. The toast is photographed 0.4
        // seconds later and the notice after 3 more.
        game.WaitUntil(() => UIQuest.Instance.objNotiCur.IsActive || UIQuest.Instance.objGetRewardQuest.IsActive);
        game.Wait(0.4f);
        photographer.Take(game, "quest-toast");
        game.Wait(3f);
        photographer.Take(game, "quest-notice");
        game.Open("Daily quests");
        photographer.Take(game, "quest-panel");
        game.Click("CLAIM");
        game.Wait(1.3f);
        photographer.Take(game, "quest-claim");
    }
}
