/*
 * Puts the HUD into one state after another and hands each to AssertNothingOverlaps, which lays it
 * out at each screen size and collects what TextOverlaps.Find reports. The free-drive test goes
 * through its states in a single game, so a notice is checked together with whatever the steps
 * before it left on the screen. The waits ahead of each check give a newly opened notice time to
 * appear.
 */
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game.Driving;

/// <summary>Every state of the HUD, at the three shapes of screen, read for text that lies on other text.</summary>
public sealed class HudOverlapTests
{
    /// <summary>16:9, 4:3 and 21:9.</summary>
    static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (2520, 1080)];

    [Theory]
    [InlineData(MissionKind.TimeTrial, 0)]
    [InlineData(MissionKind.TimeTrial, 1)]
    [InlineData(MissionKind.Parkour, 0)]
    [InlineData(MissionKind.Parking, 1)]
    public void No_text_of_a_mission_s_dashboard_lies_on_other_text(string kind, int course)
    {
        var game = Playtest.OnMission(kind, course);
        ShowChips(game);
        game.Wait(1f);
        AssertNothingOverlaps(game, $"{kind} {course}");
    }

    [Fact]
    public void No_text_of_free_drive_of_a_quest_notice_of_a_video_offer_or_of_the_guide_s_message_lies_on_other_text()
    {
        var game = Playtest.AmongStarters();
        ShowChips(game);
        (game.Manager.gas, game.Manager.hp) = (8f, 8f);
        game.Wait(1.5f);
        AssertNothingOverlaps(game, "free drive, low on fuel and HP");

        UIQuest.Instance.CallNotiCur(TypeQuest.drive, 1.2f, 5f);
        game.Wait(0.6f);
        AssertNothingOverlaps(game, "a quest's progress");

        UIQuest.Instance.CallNotiQuest(TypeQuest.drive);
        game.Wait(0.6f);
        AssertNothingOverlaps(game, "a quest's reward notice");

        game.Menu.ShowRewarded(MenuController.VideoCash + 1);
        game.Wait(0.6f);
        AssertNothingOverlaps(game, "the offer of a video");
        // The offer is closed first, so that the guide's message is checked without it.
        game.Menu.Offer.askRewardedParent.Close();

        UIBossMess.Instance.OpenPopUp();
        game.Wait(1.5f);
        AssertNothingOverlaps(game, "the guide's message");
    }

    /// <summary>The free car's chip is always there; the ad-free chip is shown as while a trial is offered.</summary>
    static void ShowChips(Playtest game) => game.Menu.freeCarGift.Trials.tryNoAdsButtonGP.SetActive(true);

    /// <summary>
    /// Overlaps are gathered from all the shapes before anything is asserted, so one failure names
    /// each shape concerned, as in "1024x768: ...".
    /// </summary>
    static void AssertNothingOverlaps(Playtest game, string state)
    {
        var overlaps = new List<string>();
        foreach (var (width, height) in Screens)
        {
            (game.Run.Screen.Width, game.Run.Screen.Height) = (width, height);
            // The new size needs frames to reach the layout. AddRange then runs the lazy search at
            // once, while the screen still has this size.
            game.Frames(2);
            overlaps.AddRange(TextOverlaps.Find(game.Run).Select(pair => $"{width}x{height}: {pair}"));
        }

        (game.Run.Screen.Width, game.Run.Screen.Height) = Screens[0];
        // The first size is back before the assertion, so the next state opens at 1280 by 720.
        game.Frame();
        Assert.True(overlaps.Count == 0, $"In {state}: {string.Join("; ", overlaps)}");
    }
}
