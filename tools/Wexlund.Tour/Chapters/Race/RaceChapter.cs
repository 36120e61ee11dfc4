/*
 * Follows one race from the fly-in to the finish, with an autopilot at the wheel and the car's
 * TrackManager telling how far it has come. Pictures are tied to distance and laps rather than to
 * seconds.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

sealed class RaceChapter : Chapter
{
    public override string Name => "race";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.InScene(SceneNames.Race);
        game.Wait(1f);
        photographer.Take(game, "fly-in");
        var lamps = game.Find<UiManager>().startLights;
        game.WaitUntil(() => lamps[1].IsActive);
        photographer.Take(game, "grid");

        var autopilot = new RaceAutopilot(game);
        var tracker = game.Find<CarControl>().Owner.Get<TrackManager>();
        foreach (
            var (camera, metres) in ((string, float)[])
                [("chase", 260f), ("driver", 480f), ("trackside", 740f), ("aerial", 1830f)]
        )
        {
            // The distances must rise, and the names must keep the order in which C changes the
            // camera, once after each picture.
            autopilot.DriveUntil(() => tracker._progressDistance > metres);
            photographer.Take(game, $"camera-{camera}");
            game.Press(Key.C);
        }

        game.Press(Key.Escape);
        game.Wait(0.5f);
        photographer.Take(game, "pause");
        game.Click("RESUME");
        // The lap counter passing 2 marks the finish.
        autopilot.DriveUntil(() => tracker.CurrentLap > 2);
        game.Wait(0.3f);
        photographer.Take(game, "finish");
    }
}
