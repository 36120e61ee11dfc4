/*
 * Defines the opening scene, which first builds the services and boot objects from the game's
 * setup and then the visible splash screen. The loading bar and the ad panel are caught during
 * layout and passed to the Splash component. The garage is named as the scene to prepare ahead.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using Wexlund.Content.Services;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Core.TitleWidgets;

namespace Wexlund.Content.Core;

/// <summary>The first scene: the logo, and the objects that live for the whole run.</summary>
static class SplashScene
{
    /// <summary>
    /// A method rather than a static field, because the build delegate has to capture the setup it
    /// is given.
    /// </summary>
    public static SceneDefinition Define(GameSetup setup) =>
        new(
            SceneNames.Splash,
            root =>
            {
                ServicesRoot.Build(root, setup);
                BootRoot.Build(root, setup);
                BuildScreen(root);
            }
        )
        {
            Sounds = SoundLibrary.Interface,
            PreparesAhead = [SceneNames.Garage],
        };

    static void BuildScreen(SceneObject root)
    {
        root.AddCanvas(
            "Splash",
            CanvasOrders.Scene,
            Backdrop(),
            Column(Logo(190f), Eyebrow("TUNE IT  ·  DRIVE IT  ·  OWN THE CITY").FontSize(28f))
                .Aligned(Anchor.Centre)
                .At(Anchor.Top, 0f, -110f),
            Column(LoadingBar().Width(720f).As(out var bar), Caption("LOADING"))
                .Spaced(20f)
                .Aligned(Anchor.Centre)
                .At(Anchor.Bottom, 0f, 80f),
            NativeAdPanel
                .Create(replacesOldAd: false)
                .At(Anchor.BottomRight, -Margin, 160f)
                .Scaled(NativeAdPanel.CornerScale)
                .As(out var native)
        );
        // Added after the canvas, whose arguments assign both the bar and the panel.
        root.Add(new Splash { fillImage = bar, native = native });
    }
}
