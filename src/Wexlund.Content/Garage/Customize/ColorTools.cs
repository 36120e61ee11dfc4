/*
 * Builds the four docked panels of the customize screen and connects them to the garage. The
 * picker's changes go to a TuningColorSetter, the sliders call the garage directly, and each
 * finish button selects its finish. Build returns the panels for the screen to lay out, and stores
 * their owners in garage.Colors so that the garage can reach each one.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The panels on the right that choose a colour, a metal, a gloss or a tint.</summary>
static class ColorTools
{
    /// <summary>
    /// The screen gives its docked column this same width.
    /// </summary>
    public const float Width = 420f;

    // csharpier-ignore
    static readonly MetalFinish[] Finishes =
    [
        //  name         colour               metal  price
        new("STEEL",     Color.Hex(0x9AA3AE), 0.75f, 10),
        new("GUNMETAL",  Color.Hex(0x4E5661), 0.85f, 12),
        new("BRONZE",    Color.Hex(0xA9793A), 0.85f, 14),
        new("COPPER",    Color.Hex(0xDB7F4E), 0.90f, 16),
        new("COBALT",    Color.Hex(0x3A6FE0), 0.90f, 18),
        new("EMERALD",   Color.Hex(0x22B077), 0.90f, 18),
        new("RUBY",      Color.Hex(0xD42340), 0.90f, 20),
        new("ROSE GOLD", Color.Hex(0xF0B3A2), 0.95f, 25),
        new("CHROME",    Color.Hex(0xF2F5FA), 1.00f, 30),
        new("GOLD",      Color.Hex(0xFFCB47), 1.00f, 40),
    ];

    public static Widget[] Build(MainGarageManager garage, CostWidget cost)
    {
        var picker = ColorPickerPanel.Create();
        var setter = new TuningColorSetter(picker);
        // Must be set before the sliders are built: they are handed the value of picker.Touched at
        // that moment, so that touching any of these tools shows the cost.
        picker.Touched = cost.EnableShowCostCustomize;
        picker.Changed = _ => setter.ApplyColor();

        // Kept in the order of Finishes, because ShowChosenFinish pairs the two lists by position.
        Button[] finishes = [.. Finishes.Select(finish => FinishButton(finish, garage))];
        Widget[] panels =
        [
            ToolPanel("COLOUR", picker).As(out var colour),
            ToolPanel("FINISH", Grid(2, 176f, 60f, finishes)).As(out var metals),
            ToolPanel(
                    "MATTE TO GLOSS",
                    PercentSlider("Softness", garage.PreviewSoftness, picker.Touched).As(out var softness)
                )
                .As(out var softnessPanel),
            ToolPanel("TINT", PercentSlider("Tint", garage.UpdateTransparencyValue, picker.Touched).As(out var tint))
                .As(out var tintPanel),
        ];
        garage.Colors = new()
        {
            tuningColorSetter = setter,
            colorSetterParent = colour.Owner,
            softnessPercentage = new(softnessPanel.Owner, softness),
            tintSlider = new(tintPanel.Owner, tint),
            metalSelectorParent = metals.Owner,
            ShowChosenFinish = chosen =>
            {
                // Goes over all the buttons, so the earlier choice loses its frame as the new one
                // gains it. A finish that isn't in the table leaves every button unframed.
                foreach (var (finish, button) in Finishes.Zip(finishes))
                {
                    Framing(button, Look.Card)(finish == chosen);
                }
            },
        };
        return panels;
    }

    /// <summary>
    /// With 28 of padding on each side, 364 of the 420 is left for content. The finish grid's two
    /// columns of 176 take 352 of that, so wider buttons would soon overflow.
    /// </summary>
    public static LinearLayout ToolPanel(string heading, params Widget[] content) =>
        Column([Heading(heading), .. content]).Spaced(16f).Padded(new(28f, Padding)).Width(Width).On(UprightPanel);

    static Button FinishButton(MetalFinish finish, MainGarageManager garage)
    {
        // Imitates a metal sheen with a fade from a lighter tone to a shaded one, and keeps the
        // true colour on the edge. For steel, the red value 154 goes 55% of the way to 255, to
        // about 210.
        var sheen = Shapes.Disc with
        {
            Color = Color.Lerp(finish.metallicColor, Color.White, 0.55f),
            FadesTo = finish.metallicColor.Shade(0.55f),
            Edge = finish.metallicColor,
            EdgeWidth = 2f,
        };
        return Pressable(Look.Card, () => garage.SelectFinish(finish))
            .Holding(
                Surface(sheen).Size(34f).At(Anchor.Left, 12f),
                Strong(finish.Name).FontSize(19f).At(Anchor.Left, 54f)
            );
    }
}
