/*
 * Builds the rating popup with two pages, the question and the thanks, laid over each other in one
 * box. Create hands both pages, the stars and the buttons to a UiRateCtrl, which receives every
 * click. Nothing here chooses between the pages; that is left to the control.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The game's request for a rating, for any canvas. <see cref="UiRateCtrl.Appear"/> opens it.</summary>
public static class RatePopup
{
    const int StarCount = 5;
    /// <summary>
    /// Both pages are stretched over a box of this height, so the popup keeps its size when one
    /// takes the other's place.
    /// </summary>
    const float ViewHeight = 300f;

    /// <summary>The buttons stand low in the frame, where it has leaned to the left.</summary>
    static readonly Insets ButtonInsets = new(-Padding, 0f, Gap, Gap);

    public static UiRateCtrl Create()
    {
        // The buttons' actions capture this variable, not its value. It may be null while the
        // popup is built, as long as it is set before the first click.
        UiRateCtrl rating = null!;
        Image[] stars = [.. Enumerable.Range(0, StarCount).Select(_ => Icon("star", 92f).Tinted(Palette.Accent))];
        var question = Column(
            Row(stars).Spaced(20f).Padded(new(0f, Gap)),
            Body("Five stars keep our workshop's lights on.").Wide(),
            Spacer(),
            Row(
                    SecondaryButton("NOT REALLY", () => rating.NotReally()).Wide().As(out var decline),
                    MainButton("RATE", () => rating.Rate(), "star").Wide().Keyed(Key.Enter).As(out var rate)
                )
                .Padded(ButtonInsets)
                .Wide()
        );
        var thanks = Column(
            Row(Icon("heart", 64f).Tinted(Palette.Danger), Figure("THANK YOU")).Spaced(20f).Padded(new(0f, Gap)),
            Body("Thanks for telling us. We will keep tuning the game, so that it is more fun next time.").Wide(),
            Spacer(),
            Row(MainButton("GOT IT", () => rating.CloseBtn()).Wide().Keyed(Key.Enter)).Padded(ButtonInsets).Wide()
        );
        // The frame's own close action and GOT IT both end in CloseBtn, so the control hears of
        // either.
        var popup = Modal(
            "HAVING FUN?",
            onClose: () => rating.CloseBtn(),
            Eyebrow("RATE WEXLUND"),
            Box(0f, ViewHeight, question.Stretched(), thanks.Stretched()).Wide()
        );
        (popup.Easing, popup.UsesRealTime) = (Ease.InOutBack, false);
        // Fills the variable that the clicks have captured, and returns the same control to the
        // caller.
        return rating = popup.Owner.Add(
            new UiRateCtrl
            {
                Popup = popup,
                objRate = question.Owner,
                objThank = thanks.Owner,
                objRateBtn = rate.Owner,
                objNotReally = decline.Owner,
                Stars = stars,
            }
        );
    }
}
