/*
 * Shows the loading screen: a backdrop, the logo, a tip and a progress bar. Build lays the widgets
 * out on a separate child object and catches the tip text and the bar as they are created. It then
 * hands both, with the list of tips, to a SceneLoaderManager on that same object, so that the
 * component and the widgets it refers to stay together.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Core.TitleWidgets;

namespace Wexlund.Content.Core;

static class LoaderScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Loader, Build)
    {
        Sounds = SoundLibrary.Interface,
    };

    /// <summary>
    /// The tips quote keys, distances and rules that are set elsewhere, and nothing links the two,
    /// so a change to the controls or the fuel range needs a matching edit here.
    /// </summary>
    static readonly string[] Tips =
    [
        "W and S are gas and brake, A and D steer. The arrow keys do the same.",
        "Tap Space in a bend to start a drift, then hold it with the gas and the steering.",
        "Hold Shift for nitro. Jumps and drifts fill the tank again.",
        "C changes the camera, and L switches the lights on for the night.",
        "Stuck, or on your roof? R puts you back on the road.",
        "A full tank lasts about three kilometres. The map shows the nearest gas station.",
        "Crashes cost HP. Drive into a workshop before your doors fall off.",
        "Driving tires you out. A rest at the villa gives all your energy back.",
        "Drive into a mission marker to take on a time trial, a parkour course or a parking test.",
        "Pass a speed camera fast enough, and it is you who gets paid.",
        "There are new quests every day. Claim them all to win the day's car.",
        "Engine and turbo upgrades raise both your pull and your top speed.",
        "The harbour lies across the bridge, and the airport's stunt park beyond it.",
    ];

    // Under an object of its own, which outlives the scene for the new one's first frames.
    static void Build(SceneObject root)
    {
        var screen = root.AddChild("Loading screen");
        // The tip starts empty and has a fixed height, which keeps the bar and caption in place
        // however long the text is.
        screen.AddCanvas(
            "Loading",
            CanvasOrders.Loading,
            Backdrop(),
            Logo(72f).At(Anchor.TopLeft, Margin, -Margin),
            Column(
                    Heading("TIP"),
                    Body("").FontSize(34f).Wide().Height(100f).As(out var tip),
                    LoadingBar().Wide().As(out var bar),
                    Caption("LOADING")
                )
                .Spaced(18f)
                .Width(1200f)
                .At(Anchor.Bottom, 0f, Margin)
        );
        // Comes after the canvas, since the widgets it needs are only assigned while the canvas
        // arguments are evaluated.
        screen.Add(
            new SceneLoaderManager
            {
                texts = Tips,
                trickText = tip,
                progressBar = bar,
            }
        );
    }
}
