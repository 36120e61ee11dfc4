/*
 * Builds the "AD" plate with all its measures drawn from one height.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The plate that every advertisement carries.</summary>
static class AdMark
{
    static readonly Shape Plate = new()
    {
        Radius = 6f,
        Color = Palette.Ink.WithAlpha(0.7f),
        Edge = Color.White.WithAlpha(0.8f),
        EdgeWidth = 1.5f,
    };

    /// <summary>
    /// A height of 40 gives a plate 60 wide with letters of size 24, so the proportions hold at any
    /// size.
    /// </summary>
    public static LinearLayout Create(float height = 40f) =>
        Row(Text("AD", TypeStyles.Caption with { Size = height * 0.6f }))
            .Size(height * 1.5f, height)
            .With(new Image { Sprite = Plate });
}
