/*
 * Builds the tab that sets sound, camera, units and steering, and links its controls to the pause
 * menu. Build makes the shared help line first, because the "?" buttons in the slider rows need
 * it. It then hands the sliders and segments to menu.Settings and lays the same widgets out in a
 * column. Nothing is loaded or saved here: the tab only wires controls to MenuController,
 * SliderSettingCtrl and QuestionMarkButton.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The pause panel's second tab.</summary>
static class PauseSettings
{
    // csharpier-ignore
    static readonly (typeOfSlider Type, string Icon, string Name, string? Help)[] Sliders =
    [
        (typeOfSlider.music,         "music",         "Music",          null),
        (typeOfSlider.soundFx,       "volume-high",   "Effects",        null),
        (typeOfSlider.viewDistance,  "video",         "View distance",  "How far behind the car the camera follows"),
        (typeOfSlider.arrow,         "left-right",    "Arrow response", "How quickly the wheels turn as an arrow is held"),
        (typeOfSlider.steeringWheel, "life-ring",     "Wheel response", "How far the wheels turn for a turn of the wheel"),
        (typeOfSlider.Tilt,          "mobile-screen", "Tilt response",  "How far the wheels turn as the screen is tilted"),
    ];

    const float HelpFadeSeconds = 0.3f;

    public static LinearLayout Build(MenuController menu)
    {
        var help = HelpLine(out var helpText);
        // The list fixes one set of rows. They are read for the menu's links and again for the
        // column, and a lazy query would build new widgets each time, leaving the menu linked to
        // sliders that are not on screen.
        var rows = Sliders.Select(slider => SliderRow(slider, help, helpText)).ToList();
        // Captions and actions are matched by position, so the two lists must keep the same order.
        var sets = Segments(
            ["ARROWS", "WHEEL", "TILT"],
            [menu.ActivateArrowsController, menu.ActivateSteeringController, menu.ActivateTiltController]
        );
        // Index 0 is KM and the other is MILES. The cast gives the conditional a delegate type, so
        // that its result can be called at once.
        var units = Segments(["KM", "MILES"], index => (index == 0 ? (Action)menu.UseKM : menu.UseMile)());
        menu.Settings = new()
        {
            Sliders = [.. rows.SelectMany(row => row.Owner.FindAllBelow<SliderSettingCtrl>())],
            ControlSets = sets,
            Units = units,
        };
        // The slices follow the order of Sliders: music, effects and view distance stand above the
        // units, and the three steering responses below the choice of controls. Moving an entry
        // across the third place moves its row to the other group.
        return Column([
                .. rows[..3],
                Setting("gauge-high", "Units", units),
                Divider(),
                Setting("gamepad", "Steering", sets),
                .. rows[3..],
                help,
            ])
            .Spaced(10f);
    }

    /// <summary>The line under the settings that tells what a setting does, when its "?" is pressed.</summary>
    static LinearLayout HelpLine(out Label text)
    {
        var line = Row(Icon("circle-info", 24f).Tinted(Palette.Accent), Caption("").FontSize(24f).As(out text))
            .Named("Help")
            .Spaced(18f)
            .Aligned(Anchor.Left)
            .Height(56f)
            .Wide()
            .Inactive();
        // The fade works on the whole line through this group. Begin sets the alpha back to 0
        // first, so a repeated showing fades in again instead of starting at full.
        var group = line.Owner.Add(new CanvasGroup());
        return line.With(
            new StoredTween
            {
                Kind = TweenChannels.Alpha,
                Begin = () => group.Set(_ => group.Alpha = 0f).TweenAlpha(1f, HelpFadeSeconds).InRealTime(),
            }
        );
    }

    /// <summary>
    /// The click handler is null because QuestionMarkButton does the work. The buttons are given
    /// the same line and label, so one explanation takes the place of another.
    /// </summary>
    static Button HelpButton(string explanation, Widget help, Label helpText) =>
        IconButton("circle-question", onClick: null, Look.Secondary)
            .Named("?")
            .Size(52f, 48f)
            .With(
                new QuestionMarkButton
                {
                    explanation = explanation,
                    questionParent = help.Owner,
                    questionLabel = helpText,
                }
            );

    static LinearLayout SliderRow(
        (typeOfSlider Type, string Icon, string Name, string? Help) row,
        Widget help,
        Label helpText
    )
    {
        var slider = SliderBar(0f).Named($"{row.Name} slider");
        var percentage = Strong("").Aligned(Anchor.Right).Width(90f);
        var control = new SliderSettingCtrl
        {
            type = row.Type,
            slider = slider,
            precenTxt = percentage,
        };
        // A gap of the button's size where there is nothing to explain, so that all the sliders line up.
        Widget explain = row.Help is { } explanation ? HelpButton(explanation, help, helpText) : Box(52f, 48f);
        // The control sits on the slider inside the row, which is where Build's search below the
        // row's owner finds it.
        return Setting(row.Icon, row.Name, slider.With(control), percentage, explain);
    }
}
