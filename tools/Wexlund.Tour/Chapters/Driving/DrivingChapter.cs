/*
 * A single driving session is carried through all the sections in turn, so whatever one leaves
 * behind is met by the next. That is why sections release the keys they hold, put the car back at
 * the start where its place matters, and take away the extra light. The previews come last, and
 * their canvas stays in the scene.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Tour.Chapters;

/// <summary>The HUD, the views of the car, and the panels that stop the drive.</summary>
sealed class DrivingChapter : Chapter
{
    public override string Name => "driving";

    public override void Play(Photographer photographer)
    {
        var game = Playtest.Driving(() => (Saved.Cash.Value, Saved.Diamond.Value) = (24_850, 120));
        game.Wait(5f);
        ShowControlSets(photographer, game);
        ShowViews(photographer, game);
        ShowBackfire(photographer, game);
        ShowPanels(photographer, game);
        ShowPreviews(photographer, game);
    }

    static void ShowControlSets(Photographer photographer, Playtest game)
    {
        // Arrows come last and so remain the active controls for the later sections.
        foreach (var set in (ControlSet[])[ControlSet.Tilt, ControlSet.SteeringWheel, ControlSet.Arrows])
        {
            game.Menu.ActivateController(set);
            // Each set starts from the same place and speed, so the pictures differ in the
            // controls and not in the drive. The gas is held for a second and the steering for
            // only 0.15 seconds, and both are still down when the picture is taken.
            game.PlaceCar(Places.PlayerStart, speed: 50f);
            game.Hold(Key.W);
            game.Wait(1f);
            game.Hold(Key.A);
            game.Wait(0.15f);
            photographer.Take(game, $"hud-{set}".ToLowerInvariant());
            game.Release(Key.W, Key.A);
        }
    }

    static void ShowViews(Photographer photographer, Playtest game)
    {
        game.PlaceCar(Places.PlayerStart);
        game.Press(Key.C);
        game.HoldFor(1f, Key.W);
        photographer.Take(game, "view-inside");
        game.Menu.UseHoodCamera();
        photographer.Take(game, "view-hood");
        game.StopCar();
        // L is pressed again at the end of the method, so the two presses enclose the cinematic
        // and headlight pictures.
        game.Press(Key.L);
        foreach (var shot in (int[])[0, 3])
        {
            game.Menu.UseCinematicCamera(shot);
            game.Wait(0.5f);
            photographer.Take(game, $"view-cinematic-{shot}");
        }

        game.Menu.UseTPSCamera();
        // The night is a second lighting laid over the scene with priority 9. It serves one
        // picture and is removed straight after, or the later sections would be shot in the dark.
        var night = game.Run.Scenes.Active.Add(new SceneLighting(Atmosphere.Midnight) { Priority = 9 });
        photographer.Take(game, "headlights");
        night.Remove();
        game.Press(Key.L);
    }

    /// <summary>The flame from the exhaust just after the gearbox shifts up.</summary>
    static void ShowBackfire(Photographer photographer, Playtest game)
    {
        game.PlaceCar(Places.PlayerStart);
        var hasShifted = false;
        // The handler is attached before the gas is held, so the first upshift cannot be missed.
        // It only sets a flag, which WaitUntil checks for up to 10 seconds of play.
        TheManager.vehicle_controller.ShiftedUp += () => hasShifted = true;
        game.Hold(Key.W);
        game.WaitUntil(() => hasShifted, withinSeconds: 10f);
        game.Wait(0.03f);
        photographer.Take(game, "backfire");
        game.Release(Key.W);
        game.StopCar();
    }

    static void ShowPreviews(Photographer photographer, Playtest game)
    {
        var (manager, parts) = (game.Manager, DataGameManager.Instance.rimsManager);
        // The canvas is put up once and shows the manager's PreviewPicture. The calls below change
        // what that picture holds, first a car and then a wheel.
        game.Run.Scenes.Active.AddCanvas(
            "Preview",
            order: 1,
            Ui.Panel(Ui.Illustration(manager.PreviewPicture, 960f, 600f))
        );
        // The fixed indices here and below need at least ten cars, six rims and four tires; with
        // fewer, the chapter stops with an exception.
        manager.CreatCarUI(DataCarManager.Instance.listDataCarObj[9], isCarSugget: false, idSkin: "003");
        photographer.Take(game, "preview-car");
        manager.CreatWheelUI(parts.rims[5].Template, parts.tires[3].Template);
        photographer.Take(game, "preview-wheel");
    }

    static void ShowPanels(Photographer photographer, Playtest game)
    {
        (game.Manager.gas, game.Manager.brain) = (17f, 55f);
        // The fuel was just set low, and the wait gives the HUD time to react before the picture.
        game.Wait(0.9f);
        photographer.Take(game, "low-fuel");
        game.Press(Key.Escape);
        game.Wait(0.6f);
        photographer.Take(game, "pause-general");
        game.Click("SETTINGS");
        game.Wait(0.6f);
        photographer.Take(game, "pause-settings");
        game.Click("?");
        game.Wait(0.5f);
        photographer.Take(game, "pause-settings-help");
        game.Press(Key.Escape);
        game.Wait(5f);
        game.Click("Garage");
        game.Wait(0.5f);
        photographer.Take(game, "garage-prompt");
        // Declining keeps the run in the driving scene, whose active scene and manager
        // ShowPreviews goes on to use.
        game.Click("NO");
        game.Wait(0.5f);
    }
}
