/*
 * Takes the pictures of gifts, trials and guidance, with a playtest of its own for each subject.
 * Most methods write saved values that put the player just short of the event, then wait for the
 * game's own flag or button instead of a guessed time, and photograph the stages that follow. Play
 * stores the photographer first, because all pictures go through Take, which reads that field.
 */
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tour.Chapters;

/// <summary>The free-car list and its offers, a gift box from its bar to its claim, the first route, the guide and the garage's pointers.</summary>
sealed class GiftsChapter : Chapter
{
    /// <summary>
    /// Null until Play sets it, so none of the Show methods may run before that.
    /// </summary>
    Photographer photographer = null!;

    public override string Name => "rewards";

    public override void Play(Photographer photographer)
    {
        this.photographer = photographer;
        ShowRoute();
        ShowFreeCars();
        ShowTrialEnd();
        ShowGiftBox();
        ShowGuideAtMission();
        ShowGaragePointers();
    }

    void ShowRoute()
    {
        var game = Playtest.Driving(() => Saved.DriveKM.Value = 0.32f);
        game.Wait(2f);
        Take(game, "route-marker");
        var point = game.Menu.uiTutPos.trsNewPos[0];
        // Forty units back from the route's first point and a little above the ground, which
        // leaves a stretch to drive into it.
        game.PlaceCar(Pose.Of(point.Transform).Shifted(0f, 0.3f, -40f));
        game.Wait(1.5f);
        Take(game, "route-point");
        game.DriveInto(point);
        game.Wait(0.6f);
        Take(game, "guide-route");
    }

    void ShowFreeCars()
    {
        // The saved time lies a few seconds before the free car's tutorial: the wait of 2 seconds
        // and the limit of 10 must together reach it.
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 294f);
        game.Wait(2f);
        Take(game, "free-car-hud");
        game.WaitUntil(() => game.Menu.freeCarGift.isTutorial, withinSeconds: 10f);
        game.Wait(0.5f);
        Take(game, "free-car-stop");
        game.Click("Free car");
        game.Wait(0.8f);
        Take(game, "free-car-list");
        game.Menu.freeCarGift.ShowNoAdsItem();
        game.Wait(1.8f);
        Take(game, "free-car-list-offers");
    }

    void ShowTrialEnd()
    {
        var game = Playtest.Driving(() => Saved.FreeCarTime.Value = 610f);
        game.Wait(1f);
        game.Click("Free car");
        game.Wait(0.8f);
        // The offer has to be shown before it can be claimed by its button.
        game.Menu.freeCarGift.ShowNoAdsItem();
        game.Wait(1.6f);
        game.Click("Claim NoAds1");
        game.Wait(1.2f);
        Take(game, "trial-notice");
        game.Wait(3f);
        // Moves the game's clock on by the whole length of the trial instead of playing through
        // it, then asks for the message check by hand.
        game.Clock.Advance(TimeSpan.FromMinutes(TryNoAdsPeriod.Minutes));
        UIBossMess.Instance.CheckMess();
        game.Wait(0.6f);
        Take(game, "end-of-trial");
    }

    void ShowGiftBox()
    {
        // Starts at 0.985, so that a short drive with W held opens the gift. The key is released
        // as soon as it does, and the next waits put the pictures 0.5, 0.95 and 2.15 seconds after
        // it.
        var game = Playtest.Driving(() => (Saved.DriveKM.Value, Saved.TutPoint.Value) = (0.985f, 3));
        game.Hold(Key.W);
        game.WaitUntil(() => game.Menu.giftCtrl.isOpenGift, withinSeconds: 20f);
        game.Release(Key.W);
        game.Wait(0.5f);
        Take(game, "gift-box-knocks");
        game.Wait(0.45f);
        Take(game, "gift-box-bursts");
        game.Wait(1.2f);
        Take(game, "gift-box-prize");
        game.WaitUntil(() => game.CanClick("Claim gift"));
        game.Wait(0.6f);
        Take(game, "gift-claim");

        // A second game, with another gift number and a remote setting of its own, comes to the
        // claim without any driving.
        var rims = Playtest.Driving(
            () => (Saved.Gift.Value, Saved.DriveKM.Value, Saved.TutPoint.Value) = (4, 15f, 3),
            new GameSetup().WithRemote("""{ "hasNoThankButtonGift": 0 }""")
        );
        rims.WaitUntil(() => rims.CanClick("Claim gift"), withinSeconds: 8f);
        rims.Wait(0.6f);
        Take(rims, "gift-claim-rims");
    }

    void ShowGuideAtMission()
    {
        var game = Playtest.Driving(() => Saved.TutPoint.Value = 3);
        // Clears the traffic out of the way of the drive into the starter, which can only begin
        // once the list of events is filled.
        game.Manager.trafficHolder.SetActive(false);
        game.WaitUntil(() => game.Manager.listEvent.Count > 0, withinSeconds: 12f);
        game.DriveIntoStarter(MissionKind.TimeTrial, 1);
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Menu.bossCtrl.IsOpen, withinSeconds: 10f);
        game.Wait(2.5f);
        Take(game, "guide-mission");
    }

    void ShowGaragePointers()
    {
        var game = Playtest.InGarage(() => Saved.RateUs.Value = true);
        foreach (
            var (entry, buttons) in (ReadOnlySpan<(OpenGaraWith, string[])>)
                [
                    (OpenGaraWith.showSkin, ["CUSTOMIZE", "VINYLS", "PLAIN"]),
                    (OpenGaraWith.showWheel, ["CUSTOMIZE", "RIMS"]),
                ]
        )
        {
            // Set before the scene is loaded, so that the garage finds it on entry. Loading anew
            // also leaves behind the menus that the previous entry opened.
            TheManager.openGaraWith = entry;
            SceneLoaderManager.GoTo(SceneNames.Garage);
            game.WaitForScene(SceneNames.Garage);
            game.Wait(1.5f);
            foreach (var button in buttons)
            {
                // Taken before the click, while the pointer still shows the button to press. The
                // first entry gives names such as garage-pointer-showskin-customize.
                Take(game, $"garage-pointer-{entry}-{button}".ToLowerInvariant());
                game.Click(button);
                game.Wait(1.2f);
            }
        }

        // Two steps back undo the last entry's two clicks, CUSTOMIZE and RIMS.
        game.Click("BACK");
        game.Wait(1.2f);
        game.Click("BACK");
        game.Wait(1.4f);
        Take(game, "garage-pointer-villa");
    }

    void Take(Playtest game, string name) => photographer.Take(game, name);
}
