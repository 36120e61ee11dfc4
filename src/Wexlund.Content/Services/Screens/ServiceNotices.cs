/*
 * Makes the popups for missing videos, a lost connection and the stages of a purchase. Each call
 * builds a new one, and the caller has to place, open and close it.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>What the advertisements and the store tell the player.</summary>
static class ServiceNotices
{
    const float NoVideoScale = 3f;

    /// <summary>
    /// Its closed size is three times the open one, so it shrinks into place instead of growing.
    /// </summary>
    public static Popup NoVideo() =>
        Toast("No video right now. Try again soon!", "video-slash")
            .Set(notice => (notice.ClosedScale, notice.Easing) = (NoVideoScale, Ease.InOutBack));

    /// <summary>
    /// Has no close action, and TRY AGAIN runs only onRetry, so taking the popup away is up to the
    /// caller.
    /// </summary>
    public static Popup NoInternet(Action onRetry) =>
        Modal(
            "NO INTERNET",
            onClose: null,
            Eyebrow("CONNECTION LOST"),
            Row(
                    IconWell(Icon("wifi").Tinted(Palette.Danger)),
                    Body("Check your connection. The game goes on as soon as it is back.").Wide()
                )
                .Spaced(Padding),
            Row(MainButton("TRY AGAIN", onRetry, "rotate-right"))
        );

    /// <summary>Its words stand low, where the store's sheet leaves them in sight.</summary>
    public static Popup PurchaseUnderWay() =>
        Dimmed(
                "Purchase under way",
                Chip(Icon("hourglass-half", 24f).Tinted(Palette.Accent), Strong("Waiting for the store"))
                    .At(Anchor.Bottom, 0f, 120f)
            )
            .Set(OnlyFade);

    public static Popup PurchaseSucceeded() =>
        Toast("Thank you! The ads are gone", "circle-check", Palette.Cash).Set(OnlyFade);

    public static Popup PurchaseFailed() =>
        Toast("The purchase failed. Try again later", "circle-xmark", Palette.Danger).Set(OnlyFade);

    /// <summary>
    /// With the closed scale equal to the full size, opening and closing change no size and only
    /// the fade is left.
    /// </summary>
    static void OnlyFade(Popup popup) => popup.ClosedScale = 1f;
}
