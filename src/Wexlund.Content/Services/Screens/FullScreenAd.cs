/*
 * Shows one advertisement at a time and reports back through two callbacks. Open fills the poster
 * and chooses the control, OnFrame runs the countdown of a rewarded one, and Close hides the
 * widget and reports the end. The reward is given when the countdown runs out, not when COLLECT is
 * pressed; that button only closes.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>A poster over the whole window, under which the game stands still. A rewarded one counts down first.</summary>
public sealed class FullScreenAd : Widget
{
    const float VideoSeconds = 5f;

    readonly SceneHold hold = new();
    readonly Image ground = Cover(Palette.Ink);
    readonly Image poster = Surface(null).Stretched().Set(image => image.PreservesAspect = true);
    readonly Image ring = Ring(diameter: 48f, width: 5f, fill: 1f);
    readonly Label secondsLeft = Strong("").FontSize(24f);
    readonly Widget countdown;
    readonly Button collect;
    readonly Button close;
    Action? watched;
    Action? closed;

    /// <summary>
    /// The buttons are made here because they refer to Close, which a field initializer cannot do.
    /// </summary>
    FullScreenAd()
    {
        countdown = Row(
            Chip(Strong("REWARD IN"), ring.Holding(secondsLeft)),
            GlassButton("SKIP, NO REWARD", Close).Keyed(Key.Escape)
        );
        collect = MainButton("COLLECT REWARD", Close, "gift").Height(SmallButtonHeight).Keyed(Key.Enter, Key.Escape);
        close = GlassButton("", Close, "xmark").Named("Close ad").Keyed(Key.Escape);
    }

    public AdFormat Format { get; private set; }

    public static FullScreenAd Create()
    {
        var ad = Create("Full-screen ad", new FullScreenAd()).Stretched().Inactive();
        return ad.With(ad.hold)
            .Holding(
                ad.ground,
                ad.poster,
                AdMark.Create().At(Anchor.TopLeft, Margin, -Margin),
                Row(ad.countdown, ad.collect, ad.close).At(Anchor.TopRight, -Margin, -36f)
            );
    }

    public void Open(AdFormat format, Advert advert, Action onWatched, Action onClosed)
    {
        // Only a rewarded advertisement keeps onWatched. For other formats it stays null, which
        // also tells OnFrame that there is nothing to count.
        var isVideo = format == AdFormat.Rewarded;
        (Format, watched, closed) = (format, isVideo ? onWatched : null, onClosed);
        (ground.Color, poster.Sprite) = (advert.Color, advert.Image);
        close.Owner.FindAllBelow<Label>().First().Text = format == AdFormat.AppOpen ? "CONTINUE TO WEXLUND" : "CLOSE";
        ShowOnly(isVideo ? countdown : close);
        Owner.SetActive(true);
        // Sets the ring and number at once, so the values of the last countdown are not seen for a
        // frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (watched is null)
        {
            return;
        }

        // Relies on hold.Elapsed counting from this opening. After 1.2 seconds, 3.8 are left: the
        // ring is 0.76 full and the number, rounded up, is 4.
        var left = VideoSeconds - hold.Elapsed;
        ring.Fill = left / VideoSeconds;
        secondsLeft.SetNumber((int)MathF.Ceiling(left));
        if (left <= 0f)
        {
            // Clearing watched after the call ends the countdown, so later frames do not give the
            // reward again.
            ShowOnly(collect);
            watched();
            watched = null;
        }
    }

    /// <summary>
    /// Just one of the three is active at a time, which lets them share the Escape key.
    /// </summary>
    void ShowOnly(Widget control)
    {
        foreach (var choice in (Widget[])[countdown, collect, close])
        {
            choice.Owner.SetActive(choice == control);
        }
    }

    /// <summary>
    /// Hidden first, so that AdScreen.IsBusy is already false when the callback runs. Skipping
    /// lands here too, without watched having been called.
    /// </summary>
    void Close()
    {
        Owner.SetActive(false);
        closed?.Invoke();
    }
}
