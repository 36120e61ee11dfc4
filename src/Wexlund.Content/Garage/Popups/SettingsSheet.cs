/*
 * Builds the settings sheet, with lines for controls, graphics, units and view distance. A choice
 * goes straight to a method of the garage manager, and the controls themselves are stored in
 * garage.Settings so that the manager can reach them. Closing the sheet also goes through the
 * manager.
 */
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

static class SettingsSheet
{
    public static Widget Build(MainGarageManager garage)
    {
        // Labels and actions are matched by position, so a new or moved label needs its action
        // moved with it. The lines share one group, which is given to the sheet's control apart
        // from the popup.
        var lines = Column(
                Setting(
                    "gamepad",
                    "Controls",
                    Segments(
                            ["ARROWS", "WHEEL", "TILT"],
                            [
                                garage.ActivateArrowsController,
                                garage.ActivateSteeringController,
                                garage.ActivateTiltController,
                            ]
                        )
                        .As(out var controls)
                ),
                Setting(
                    "display",
                    "Graphics",
                    Segments(
                            ["LOW", "MEDIUM", "HIGH"],
                            [garage.LowGraphics, garage.MediumGraphics, garage.HighGraphics]
                        )
                        .As(out var graphics)
                ),
                Setting("ruler", "Units", Segments(["KM · KMH", "MI · MPH"], ChooseUnit).As(out var unit)),
                Setting(
                    "video",
                    "View distance",
                    GarageWidgets.PercentSlider("View distance", garage.SetCameraViewDistance).As(out var view)
                )
            )
            .Spaced(Padding)
            .Padded(new(0f, Gap))
            .Grouped(out var group);
        // The close button and DONE both call BackButton, so there is a single way out to
        // maintain.
        var popup = Sheet(
            "SETTINGS",
            width: 980f,
            garage.BackButton,
            Divider(),
            lines,
            MainButton("DONE", garage.BackButton)
        );
        garage.Settings = new()
        {
            settingsParent = popup.Owner.Add(new SettingParentGara { Popup = popup, Lines = group }),
            Controller = controls,
            Graphics = graphics,
            Unit = unit,
            cameraViewDistanceSlider = view,
        };
        return popup;

        // Index 0 is kilometres and any other index is miles. The cast gives the two method groups
        // a delegate type, so that the chosen one can be called at once.
        void ChooseUnit(int index) => (index == 0 ? garage.UseKM : (Action)garage.UseMile)();
    }
}
