using Wexlund.Art.Kit;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The pause panel's second tab.</summary>
static class PauseSettings
{
    // csharpier-ignore
    static readonly (typeOfSlider Type, string Icon, string Name)[] Sliders =
    [
        (typeOfSlider.music,         "music",         "Music"),
        (typeOfSlider.soundFx,       "volume-high",   "Effects"),
        (typeOfSlider.viewDistance,  "video",         "View distance"),
        (typeOfSlider.arrow,         "left-right",    "Arrow response"),
        (typeOfSlider.steeringWheel, "life-ring",     "Wheel response"),
        (typeOfSlider.Tilt,          "mobile-screen", "Tilt response"),
    ];

    public static LinearLayout Build(MenuController menu)
    {
        var rows = Sliders.Select(SliderRow).ToList();
        var sets = Segments(
            ["ARROWS", "WHEEL", "TILT"],
            [menu.ActivateArrowsController, menu.ActivateSteeringController, menu.ActivateTiltController]
        );
        var units = Segments(["KM", "MILES"], index => (index == 0 ? (Action)menu.UseKM : menu.UseMile)());
        menu.Settings = new()
        {
            Sliders = [.. rows.SelectMany(row => row.Owner.FindAllBelow<SliderSettingCtrl>())],
            ControlSets = sets,
            Units = units,
        };
        return Column([
                .. rows[..3],
                Setting("gauge-high", "Units", units),
                Divider(),
                Setting("gamepad", "Steering", sets),
                .. rows[3..],
            ])
            .Spaced(18f);
    }

    static LinearLayout SliderRow((typeOfSlider Type, string Icon, string Name) row)
    {
        var slider = SliderBar(0f).Named($"{row.Name} slider");
        var percentage = Strong("").Aligned(Anchor.Right).Width(90f);
        var control = new SliderSettingCtrl
        {
            type = row.Type,
            slider = slider,
            precenTxt = percentage,
        };
        return Setting(row.Icon, row.Name, slider.With(control), percentage);
    }
}
