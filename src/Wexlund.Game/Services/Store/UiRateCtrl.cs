/*
 * Runs the rating popup, which holds a question view and a thanks view, one active at a time.
 * Appear resets both view and buttons before it opens the popup. Rate hands over to RateCtrl and
 * closes, while NotReally switches to the thanks view and leaves the popup open.
 */
namespace Wexlund.Game.Services;

/// <summary>The game's own question before the store's review: five stars drop in, and then the buttons come.</summary>
public sealed class UiRateCtrl : Widget
{
    const float StarScale = 1.5f;
    const float StarSeconds = 0.2f;
    const float FirstStarDelay = 0.3f;
    /// <summary>
    /// Five stars start at 0.3, 0.5, 0.7, 0.9 and 1.1 seconds, and the last lands at 1.3. Change
    /// this along with the star count or timings.
    /// </summary>
    const float ButtonsDelay = 1.3f;

    public required Popup Popup { get; init; }
    public required SceneObject objRate { get; init; }
    public required SceneObject objThank { get; init; }
    public required SceneObject objRateBtn { get; init; }
    public required SceneObject objNotReally { get; init; }
    public required IReadOnlyList<Graphic> Stars { get; init; }

    public void Appear()
    {
        ShowView(isThanks: false);
        ShowButtons(false);
        Popup.Open();
        foreach (var (index, star) in Stars.Index())
        {
            DropIn(star, FirstStarDelay + StarSeconds * index);
        }

        AfterReal(ButtonsDelay, () => ShowButtons(true));
    }

    public void Rate()
    {
        RateCtrl.Instance.RateAndReview();
        // Set on the tap itself, whatever the review flow then reports.
        Saved.RateUs.Value = true;
        Disappear();
    }

    public void NotReally() => ShowView(isThanks: true);

    public void CloseBtn() => Disappear();

    public void Disappear() => Popup.Close();

    static void DropIn(Graphic star, float delay)
    {
        // Set at once, because the delayed tweens would otherwise leave each star visible until
        // its turn.
        star.Rect.LocalScale = new(StarScale);
        star.Alpha = 0f;
        star.Rect.TweenScale(1f, StarSeconds).Delayed(delay).Eased(Ease.InOutBack);
        star.TweenAlpha(1f, StarSeconds).Delayed(delay).Eased(Ease.InOutBack);
    }

    void ShowView(bool isThanks)
    {
        objRate.SetActive(!isThanks);
        objThank.SetActive(isThanks);
    }

    void ShowButtons(bool areShown)
    {
        objRateBtn.SetActive(areShown);
        objNotReally.SetActive(areShown);
    }
}
