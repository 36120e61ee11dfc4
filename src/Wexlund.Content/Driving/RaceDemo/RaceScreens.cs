/*
 * Builds the race's two interfaces: a HUD on a canvas of the scene, and a pause menu as an object
 * of its own. Small helpers make the widgets and give back, through out parameters, the labels and
 * images that change during play; these end up as links in RaceHud and MenuPause. Buttons look up
 * UiManager or MainMenu when pressed, because neither is in place while the widgets are being
 * made.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Racing;
using Wexlund.Content.Core;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The race's HUD, its result and its pause menu.</summary>
static class RaceScreens
{
    /// <param name="scene">Takes the canvas.</param>
    /// <param name="totalLaps">For the lap counter.</param>
    /// <param name="race">Gives the manager, which is built from these links.</param>
    public static RaceHud BuildHud(SceneObject scene, int totalLaps, Func<UiManager> race)
    {
        // The out variables are filled as the arguments are evaluated, so the links returned below
        // point at the very widgets on this canvas. The race function must not be called here,
        // only inside the click handlers. The lap total follows totalLaps, but "/ 4" is plain text
        // and has to be changed by hand with the number of cars.
        scene.AddCanvas(
            "Race HUD",
            CanvasOrders.Scene,
            Row(Counter("PLACE", "4", "/ 4", out var place), Counter("LAP", "1", $"/ {totalLaps}", out var lap))
                .Spaced(16f)
                .At(Anchor.TopLeft, Margin + 12f, -Margin),
            Speedometer(out var speed, out var unit, out var gear, out var rpm).As(out var speedometer),
            GlassButton("Change camera", () => race().NextCamera(), "video")
                .Named("Camera")
                .Having(out Label cameraName)
                .Keyed(Key.C)
                .At(Anchor.BottomLeft, Margin, Margin)
                .Inactive()
                .As(out var cameraButton),
            Result(() => race().SceneLoad(), () => race().Quit(), out var result).As(out var resultPanel),
            Panel(Figure("000 Km/h").As(out var cockpitSpeed), Row(Strong("0").As(out var cockpitRpm), Caption("RPM")))
                .Width(300f)
                .At(Anchor.BottomRight, -Margin - 12f, Margin)
                .As(out var cockpit)
        );
        // Panels are linked by their Owner, the object that can be switched on and off, and labels
        // and images directly, for their content.
        return new()
        {
            speedometer = speedometer.Owner,
            CockpitPanel = cockpit.Owner,
            btoCams = cameraButton.Owner,
            finalMenu = resultPanel.Owner,
            txtCamName = cameraName,
            txtSpeed = speed,
            txtKm = unit,
            txtSpeedPainel = cockpitSpeed,
            txtRPMPainel = cockpitRpm,
            txtLap = lap,
            pos1 = place,
            txtFinal = result,
            imgGear = gear,
            sptGear = RaceInstruments.Gears,
            rpmSlider = rpm,
        };
    }

    public static SceneObject BuildPauseMenu()
    {
        // Made first because the handlers below capture it. MainMenu is added to it only in the
        // last line, which is soon enough for a lookup at the press of a button.
        var root = new SceneObject("Race menu");
        var image = Illustration(RaceInstruments.PauseButton, 84f, 84f)
            .Named("Pause")
            .At(Anchor.TopRight, -Margin, -Margin)
            .OnKey(Key.Escape);
        var toggle = image.Owner.Add(new Toggle());
        var popup = Modal(
            "PAUSED",
            () => root.Get<MainMenu>().Resume(),
            MainButton("RESUME", () => root.Get<MainMenu>().Resume(), "play"),
            SecondaryButton("RESTART", () => root.Get<MainMenu>().SceneLoad(), "rotate-left"),
            Row(GarageButton(), QuitButton(() => root.Get<MainMenu>().Quit()))
        );
        var pause = image.Owner.Add(
            new MenuPause
            {
                menuToggle = toggle,
                image = image,
                Menu = popup,
            }
        );
        // Set after MenuPause exists, since the handler calls it. The new value is ignored here;
        // MenuPause holds the toggle itself.
        toggle.Changed = _ => pause.OnMenuStatusChange();
        // One step above the HUD's order, so the pause button and the popup are drawn over it.
        root.AddCanvas("Pause", CanvasOrders.Scene + 1, image, popup);
        return root.With(new MainMenu { menuPause = pause });
    }

    /// <summary>
    /// Only the large figure is given back. The total beside it is written once and does not change
    /// through this link.
    /// </summary>
    static Widget Counter(string caption, string start, string outOf, out Label value) =>
        Panel(Caption(caption), Row(Title(start).As(out value), Strong(outOf).Tinted(Palette.Muted)));

    /// <summary>
    /// The gear's image starts with no picture; BuildHud passes it on together with
    /// RaceInstruments.Gears, from which one can be shown. The bar begins empty.
    /// </summary>
    static Widget Speedometer(out Label speed, out Label unit, out Image gear, out Image rpm) =>
        Panel(
                Row(
                    Title("000").FontSize(96f).Width(210f).As(out speed),
                    Column(
                            Surface(Shapes.Gold).Size(60f, 48f).Holding(Surface(null).Size(36f).As(out gear)),
                            Caption("Km/h").As(out unit)
                        )
                        .Spaced(6f)
                ),
                SegmentedBar(0f, segments: 16).Wide().As(out rpm)
            )
            .At(Anchor.BottomRight, -Margin - 12f, Margin);

    /// <summary>
    /// Starts hidden with an empty headline. BuildHud links the panel as finalMenu and the headline
    /// as txtFinal, so that the outcome can be written and shown at the finish.
    /// </summary>
    static Widget Result(Action restart, Action quit, out Label result) =>
        Panel(
                Row(Icon("flag-checkered", 56f).Tinted(Palette.Accent), Headline("").As(out result)).Spaced(20f),
                Row(MainButton("RACE AGAIN", restart).Keyed(Key.Enter), GarageButton(), QuitButton(quit))
            )
            .Spaced(24f)
            .Padded(new(56f, 36f))
            .At(Anchor.Bottom, 0f, 90f)
            .Inactive();

    static Button GarageButton()
    {
        // One opener serves as both click handler and component on the button. A new one is made
        // at each call, so the pause menu and the result do not share it.
        var opener = new SceneOpenerButton { sceneName = SceneNames.Garage };
        return SecondaryButton("GARAGE", opener.OnClick, "warehouse").With(opener);
    }

    static Button QuitButton(Action quit) => SecondaryButton("QUIT", quit, "power-off");
}
