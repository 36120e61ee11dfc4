using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>A card for a native advertisement, for any canvas. It is switched off until it is given one.</summary>
public static class NativeAdPanel
{
    public const float Width = 762f;
    public const float Height = 540f;

    /// <summary>How much a card in a corner of a screen is shrunk: enough to leave room, and no more than its words bear.</summary>
    public const float CornerScale = 0.7f;

    const float Inset = 16f;

    /// <summary>The card is always shown shrunk to about two thirds, so its words are set large enough for that.</summary>
    const float WordSize = 30f;

    /// <param name="replacesOldAd">Whether closing it may bring a new advertisement.</param>
    public static NativeUI Create(bool replacesOldAd = true)
    {
        var card = Column(
                Box(
                    730f,
                    400f,
                    Surface(null).As(out var picture),
                    AdMark.Create(height: 50f).At(Anchor.TopRight, -Padding, -Gap)
                ),
                Row(
                        Box(40f, 40f, Surface(null).As(out var logo)),
                        Column(
                                Strong("").FontSize(32f).As(out var title),
                                Body("").FontSize(WordSize).Height(44f).As(out var body)
                            )
                            .Spaced(2f)
                            .Wide(),
                        Row(Strong("").FontSize(WordSize).Tinted(Palette.Accent).As(out var callToAction))
                    )
                    .Spaced(Inset)
                    .Padded(new(Gap, 0f))
                    .Wide()
                    .Tall()
            )
            .Named("Native ad")
            .Padded(Inset)
            .Size(Width, Height)
            .On(Shapes.Card with { Slant = 0f, Radius = 12f })
            .Inactive();
        return card.Owner.Add(
            new NativeUI
            {
                adChoice = logo,
                img = picture,
                txtTitle = title,
                txtDes = body,
                txtCallToAction = callToAction,
                checkEndNAtive = replacesOldAd,
            }
        );
    }
}
