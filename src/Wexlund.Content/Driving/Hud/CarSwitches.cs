/*
 * Builds the row of car buttons, puts it on the stage's control layer and wires it to the menu
 * controller. Clicks go straight to methods of the menu, and the menu gets back the widgets that
 * change with the car's state: the row, the reset and return buttons, and the lamps. The menu must
 * exist before AddTo runs, since its methods are bound while the buttons are built.
 */
using Wexlund.Art.Hud;
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The row of small buttons over the steering: camera, lights, reset, ABS and ESP.</summary>
static class CarSwitches
{
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        var lamp = Surface(HudArt.Headlight);
        var row = Row(
                Small("Camera", Icon("video"), menu.ChangeCamera).Keyed(Key.C),
                Lit("Lights", lamp, menu.HeadLightsButton, out var lights).Keyed(Key.L),
                Small("Reset", Icon("rotate-left", 26f), menu.ResetCar).Keyed(Key.R).As(out var reset),
                Small("Return", Icon("flag", 26f), menu.ReturnParkour, Look.Main)
                    .Keyed(Key.R)
                    .Inactive()
                    .As(out var back),
                Lit("ABS", Strong("ABS").FontSize(22f), menu.AbsButton, out var abs),
                Lit("ESP", Strong("ESP").FontSize(22f), menu.EspButton, out var esp)
            )
            .Spaced(8f)
            .At(Anchor.BottomLeft, Margin + 40f, 222f);
        stage.Controls.Holding(row);
        menu.allGamePlayButtons.Add(row.Owner);
        // Both buttons answer to R, and Return starts inactive, so at first the key has one taker.
        // They are handed over as a pair so that one can take the other's place.
        menu.ResetButtons = new(reset.Owner, back.Owner);
        menu.Switches = new(lamp, lights, abs, esp);
    }

    static Button Small(string name, Widget face, Action onClick, Look? look = null) =>
        Pressable(look ?? Look.Glass, onClick).Named(name).Size(72f, 60f).Holding(face.At(Anchor.Centre, 0f, 2f));

    /// <summary>
    /// Both lamps lie on the same spot, and the indicator holds their owners, on first and off
    /// second. The face is placed again after Small has placed it, 5 units lower (from 2 to -3),
    /// which clears the lamps at the top edge.
    /// </summary>
    static Button Lit(string name, Widget face, Action onClick, out Indicator indicator)
    {
        var (on, off) = (Lamp(Palette.Accent), Lamp(Palette.Track));
        indicator = new(on.Owner, off.Owner);
        return Small(name, face, onClick).Holding(on, off).Set(_ => face.At(Anchor.Centre, 0f, -3f));
    }

    static Image Lamp(Color color) => Surface(Shapes.Bar).Tinted(color).Size(34f, 5f).At(Anchor.Top, 4f, -7f);
}
