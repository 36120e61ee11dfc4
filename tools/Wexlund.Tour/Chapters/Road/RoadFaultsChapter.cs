/*
 * Stages driving situations one after another and photographs how each turns out. Each scene
 * method starts a playtest of its own, brings the situation about with saved values, a placed car
 * or held keys, lets it play on for a while and hands the game to the photographer. Play sets the
 * order and runs the pressed-into scene twice, with a different post each time. The picture names
 * become file names in the chapter's folder, so a repeated name would overwrite an earlier
 * picture.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>
/// What a long drive found: the dashboard at three shapes of screen, a reset on a bend, a car pressed into a tree and
/// into a lamp post, a cautious race.
/// </summary>
sealed class RoadFaultsChapter : Chapter
{
    public override string Name => "road";

    public override void Play(Photographer photographer)
    {
        ShowUnaffordableOffer(photographer);
        ShowDashboard(photographer);
        ShowResetOnBend(photographer);
        ShowPressedInto(photographer, "tree", Trees.Leafy[0]);
        ShowPressedInto(photographer, "lamp-post", IslandProps.Mast);
        ShowCautiousRace(photographer);
    }

    static void ShowUnaffordableOffer(Photographer photographer)
    {
        var game = Playtest.AmongStarters(() => Saved.Cash.Value = 50);
        game.DriveIntoStarter(MissionKind.Parkour, 0);
        game.Wait(1.2f);
        photographer.Take(game, "offer-unaffordable");
    }

    static void ShowDashboard(Photographer photographer)
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, 1);
        game.Menu.freeCarGift.Trials.tryNoAdsButtonGP.SetActive(true);
        game.Hold(Key.W);
        game.Wait(2f);
        foreach (
            var (width, height, ratio) in (ReadOnlySpan<(int, int, string)>)
                [(1280, 720, "16x9"), (1024, 768, "4x3"), (2520, 1080, "21x9")]
        )
        {
            (game.Run.Screen.Width, game.Run.Screen.Height) = (width, height);
            // Two frames run at the new size before Take plays the third, which is the one saved.
            // W is still held, so the car drives on from one shape to the next.
            game.Frames(2);
            photographer.Take(game, $"time-trial-{ratio}");
        }
    }

    static void ShowResetOnBend(Photographer photographer)
    {
        var game = Playtest.Driving(() => Rewards.AllSeen());
        game.Manager.trafficHolder.SetActive(false);
        var bend = Bends.Sharpest();
        // The turn comes before the shift, so the 12 is measured along the turned heading, across
        // the road instead of along it.
        game.PlaceCar(bend.Turned(90f).Shifted(0f, 1f, 12f));
        game.Wait(2f);
        photographer.Take(game, "reset-before");
        game.Press(Key.R);
        game.Wait(2.5f);
        photographer.Take(game, "reset-after");
        game.HoldFor(2f, Key.W);
        photographer.Take(game, "reset-driving-on");
    }

    /// <summary>The car at full throttle against a post that stands firm, and then backing away from it.</summary>
    static void ShowPressedInto(Photographer photographer, string name, Prop post)
    {
        var game = Playtest.Driving(() => Rewards.AllSeen());
        game.Manager.trafficHolder.SetActive(false);
        var ground = game.GoToTestGround();
        ground.AddProp(post, Pose.At(new(0.6f, 0f, 14f)));
        ground.AddProp(StreetProps.Lamp, Pose.At(new(-6f, 0f, 16f)));
        game.Hold(Key.W);
        game.Wait(4f);
        photographer.Take(game, $"pressed-into-a-{name}");
        // W has to be let go before S goes down, or both pedals would be held while the car backs
        // away.
        game.Release(Key.W);
        game.Hold(Key.S);
        game.Wait(1.5f);
        photographer.Take(game, $"reversing-out-of-the-{name}");
        game.Release(Key.S);
    }

    static void ShowCautiousRace(Photographer photographer)
    {
        var game = Playtest.InScene(SceneNames.Race);
        // At a twentieth of a second a frame, the limit of 300 seconds comes to 6000 frames. The
        // usual length is put back before the finish is played out and photographed.
        game.FrameLength = 1f / 20f;
        var result = game.Find<UiManager>().Hud.finalMenu;
        new RaceAutopilot(game) { Pace = 0.9f }.DriveUntil(() => result.IsActive, withinSeconds: 300f);
        game.FrameLength = Playtest.FrameSeconds;
        game.Wait(1f);
        photographer.Take(game, "race-cautious-finish");
    }
}
