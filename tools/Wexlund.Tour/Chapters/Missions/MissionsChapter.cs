/*
 * Runs one playtest through four scenes in a fixed order, each starting from the state that the
 * one before it leaves. A time trial is first won by way of its offer, then another is started
 * directly and lost, and last a speed camera is passed twice. Most pictures depend on waits tuned
 * to the animations, so a change of timing in the game can make them show another moment.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>The starters, a time trial from its offer to both of its results, and the speed cameras.</summary>
sealed class MissionsChapter : Chapter
{
    public override string Name => "missions";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.AmongStarters(() => Saved.Diamond.Value = 12);
        ShowStarters(photographer, game);
        ShowTimeTrial(photographer, game);
        ShowLoss(photographer, game);
        ShowSpeedCamera(photographer, game);
    }

    static void ShowStarters(Photographer photographer, Playtest game)
    {
        foreach (var kind in (string[])[MissionKind.TimeTrial, MissionKind.Parkour, MissionKind.Parking])
        {
            // The car is set down beside and beyond the starter, slightly above the ground, and
            // turned nearly round; it then has 2.5 seconds to settle.
            game.PlaceCar(Pose.Of(game.Starter(kind, 1).Transform).Shifted(-5f, 0.2f, 17f).Turned(178f));
            game.Wait(2.5f);
            photographer.Take(game, $"starter-{kind}".ToLowerInvariant());
        }

        UIBossMess.Instance.OpenPopUp();
        game.Wait(2f);
        photographer.Take(game, "boss-message");
    }

    static void ShowTimeTrial(Photographer photographer, Playtest game)
    {
        game.DriveIntoStarter(MissionKind.TimeTrial, 1);
        game.Wait(1.8f);
        photographer.Take(game, "offer");
        game.Press(Key.Enter);
        game.Wait(0.3f);
        photographer.Take(game, "loading");
        game.Wait(1.8f);
        photographer.Take(game, "countdown");
        game.WaitForGo();
        game.Wait(0.4f);
        photographer.Take(game, "go");
        // The condition is used for its side effect, a picture on the way, and does not end the
        // drive.
        game.DriveTimeTrial(until: () => PhotographOnce(photographer, game));
        game.Wait(1.1f);
        photographer.Take(game, "win");
        game.Wait(5.6f);
        photographer.Take(game, "result-won");
        game.Click("CONTINUE");
        game.Wait(3f);
        photographer.Take(game, "double-cash");
    }

    static bool PhotographOnce(Photographer photographer, Playtest game)
    {
        var clock = game.Menu.Missions.timerClass;
        // The clock counts down, so the time driven is the event's full time less what remains: 90
        // with 82 left gives 8. An event must be under way, or eventProperties may be null.
        var driven = game.Menu.eventProperties!.time - clock.time;
        // The window is one frame long, so calls a frame apart hit it once; a wider one would take
        // the picture again.
        if (driven is >= 8f and < 8f + Playtest.FrameSeconds)
        {
            photographer.Take(game, "time-trial");
        }

        return false;
    }

    static void ShowLoss(Photographer photographer, Playtest game)
    {
        game.Menu.StartEvent(game.Starter(MissionKind.TimeTrial, 7));
        game.WaitForGo();
        // Stops short of the target while checkpoint number 1 is current, so the trial is still
        // running when E is pressed.
        game.DriveTimeTrial(until: () =>
            game.Menu.currentCheckpointNumber == 1 && game.Menu.TargetMark.GetDistance() < 45f
        );
        game.Press(Key.E);
        game.Wait(0.3f);
        photographer.Take(game, "extra-time");
        // Cuts the remaining time to half a second, so that the trial is lost within the wait of
        // three.
        game.Menu.Missions.timerClass.time = 0.5f;
        game.Wait(3f);
        photographer.Take(game, "result-lost");
        game.Click("LEAVE");
        game.Wait(3f);
    }

    static void ShowSpeedCamera(Photographer photographer, Playtest game)
    {
        game.Menu.ShowOnlyCity();
        game.PlaceCar(MissionPlaces.SpeedCameras[0].Pose.Shifted(2f, 0.2f, -34f));
        game.Wait(2f);
        photographer.Take(game, "starter-speed-camera");
        // Limited to 80, this pass gives the too-slow picture; the second has no such limit and
        // gives the capture.
        game.DriveThroughCamera(0, topSpeed: 80f);
        game.Wait(0.6f);
        photographer.Take(game, "camera-too-slow");
        game.DriveThroughCamera(0);
        game.Wait(0.6f);
        photographer.Take(game, "camera-captured");
    }
}
