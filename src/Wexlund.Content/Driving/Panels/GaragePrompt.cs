/*
 * Builds the prompt once, inactive, and leaves its opening and its answers to the menu. AddTo
 * nests two layers: the outer holds the dimming cover, the inner the phone. The menu gets only the
 * inner layer's rect, as phoneBackGara, so the phone can slide while the dimming stays put.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The phone on which the garage rings, to ask whether the player is coming in.</summary>
static class GaragePrompt
{
    static readonly Shape Casing = Shapes.Modal with
    {
        Slant = 0f,
        Radius = 48f,
        Edge = Palette.Disabled,
        EdgeWidth = 6f,
    };

    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        // The two spacers share the free height, which centres the icon and the question between
        // the earpiece and the buttons.
        var phone = Column(
                Surface(Shapes.Disc).Tinted(Palette.Ink).Size(110f, 22f),
                Spacer(),
                Surface(Shapes.Gold with { Slant = 0f, Radius = Shape.Round })
                    .Size(168f)
                    .Holding(Icon("warehouse", 84f).Tinted(Palette.Ink)),
                Headline("GARAGE"),
                Body("Back to the garage?").Aligned(Anchor.Centre),
                Spacer(),
                MainButton("YES", menu.YesBackGara, "check").Wide().Keyed(Key.Enter),
                SecondaryButton("NO", menu.NoBackGara, "xmark").Wide().Keyed(Key.Escape)
            )
            .Aligned(Anchor.Centre)
            .Spaced(28f)
            .Padded(new(48f, 56f, 48f, 24f))
            .Size(400f, 760f)
            .On(Casing)
            .At(Anchor.Right, -120f);
        var slider = Layer("Phone", phone);
        stage.Panels.Holding(Layer("Garage prompt", Cover(Palette.Dimming.WithAlpha(0.45f)), slider).Inactive());
        menu.phoneBackGara = slider.Rect;
    }
}
