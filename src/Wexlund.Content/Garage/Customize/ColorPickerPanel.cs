/*
 * Builds a colour picker from two pads: a box for saturation and brightness, and a bar for hue.
 * Create lays out the gradients and gives both pads, and the box's background surface, to a
 * ColorPicker component, which it returns for the caller to wire up.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>
/// A colour picker for any screen. It fills the width that it is given, and has no ground of its own.
/// </summary>
public static class ColorPickerPanel
{
    const int HueSectors = 6;

    static readonly Shape Ring = Shapes.Disc with
    {
        Edge = Color.White,
        EdgeWidth = 4f,
        Glow = Color.Black.WithAlpha(0.6f),
        GlowWidth = 6f,
    };

    public static ColorPicker Create(float boxHeight = 230f)
    {
        // The order of the layers makes the colours: the pure hue, then white thinning out along
        // the width, then black thickening along the height. Black must lie on top for one whole
        // edge to be black.
        var box = Pad(
            "Colour box",
            Surface(null).Stretched().As(out var pureHue),
            Fade(Color.White, Color.White.WithAlpha(0f), Axis.Horizontal).Stretched(),
            Fade(Color.Clear, Color.Black, Axis.Vertical).Stretched()
        );
        // A fade joins two colours, so the hue circle is cut into six: sector 0 runs from red to
        // yellow. The last ends at hue 6/6, which is red again.
        var sectors = Enumerable
            .Range(0, HueSectors)
            .Select(sector => Fade(Hue(sector), Hue(sector + 1), Axis.Horizontal).Wide().Tall());
        var bar = Pad("Hue bar", Row(sectors).Spaced(0f).Stretched());
        return Column(box.Height(boxHeight), bar.Height(32f))
            .Named("Colour picker")
            .Spaced(Padding)
            .Wide()
            .Owner.Add(
                new ColorPicker
                {
                    HueBar = bar,
                    Box = box,
                    BoxBackground = pureHue,
                }
            );
    }

    static Color Hue(int sector) => new HsbColor((float)sector / HueSectors, 1f, 1f).ToColor();

    /// <summary>
    /// The thumb comes last so that it lies over the gradients.
    /// </summary>
    static PickerPad Pad(string name, params Widget[] ground)
    {
        var thumb = Surface(Shapes.Disc).Size(36f).Holding(Surface(Ring with { Color = Color.Clear }).Stretched());
        return Widget.Create(name, new PickerPad { Thumb = thumb }).Wide().Holding([.. ground, thumb]);
    }
}
