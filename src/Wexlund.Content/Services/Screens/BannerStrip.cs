/*
 * Builds the banner's row once, hidden, and lets Fill change its colour, logo and words for each
 * advertisement. Showing and hiding it is left to the owner of View.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The banner. It lies within the margin that every screen leaves free, and so covers no control.</summary>
sealed class BannerStrip
{
    /// <summary>
    /// Six units less than the margin, so a narrow gap remains above the strip.
    /// </summary>
    const float Height = Margin - 6f;

    readonly Image ground = new()
    {
        Sprite = new Shape { Radius = 10f, Rounded = Corners.Top },
    };

    readonly Image logo;
    readonly Label name;
    readonly Label slogan;

    public BannerStrip() =>
        View = Row(
                Surface(null).Size(32f).As(out logo),
                Strong("").FontSize(22f).As(out name),
                Text("", TypeStyles.Note).As(out slogan),
                AdMark.Create(height: 30f)
            )
            .Named("Banner ad")
            .Spaced(16f)
            .Padded(new(10f, 0f))
            .Height(Height)
            .With(ground)
            .At(Anchor.Bottom)
            .Inactive();

    public Widget View { get; }

    /// <summary>
    /// A missing headline or body becomes empty text, so that nothing of the previous advertisement
    /// stays behind.
    /// </summary>
    public void Fill(Advert advert)
    {
        (ground.Color, logo.Sprite) = (advert.Color, advert.Logo);
        (name.Text, slogan.Text) = (advert.Headline ?? "", advert.Body ?? "");
    }
}
