/*
 * Builds the backdrop, logo and progress bar for the two title screens.
 */
using Wexlund.Art.Branding;
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Core;

/// <summary>What the splash and the loading screen share.</summary>
static class TitleWidgets
{
    public static Widget Backdrop() =>
        Ground().Holding(Surface(TitleArt.Bay).Size(TitleArt.Width, TitleArt.Height).At(Anchor.Centre));

    /// <summary>
    /// Stripes and gap scale with the text: size 100 gives stripes of 75 and a gap of 24.
    /// </summary>
    public static LinearLayout Logo(float size) =>
        Row(Stripes(size * 0.75f), Title("WEXLUND").FontSize(size)).Spaced(size * 0.24f);

    /// <summary>
    /// Starts empty; the caller sets its width.
    /// </summary>
    public static Image LoadingBar() => Bar(0f).Height(12f);
}
