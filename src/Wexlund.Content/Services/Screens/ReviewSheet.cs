/*
 * Asks for a number of stars and passes the answer to the caller's callback. Ask opens the sheet,
 * the star buttons call Choose, and both ways out go through Answer.
 */
using Wexlund.Art.Kit;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Services;

/// <summary>The local store's review: a row of stars to choose from.</summary>
sealed class ReviewSheet : Component
{
    const int MostStars = 5;

    readonly Popup popup;
    readonly Image[] stars = [.. Enumerable.Range(0, MostStars).Select(_ => Icon("star", 56f).Tinted(Palette.Accent))];
    Action<int?>? answered;
    int chosen;

    public ReviewSheet(CanvasRoot canvas)
    {
        popup = Sheet(
            "YOUR RATING",
            width: 680f,
            onClose: () => Answer(null),
            Eyebrow("WEXLUND STORE"),
            Row(Row(stars.Select((star, index) => StarButton(star, index + 1))).Spaced(8f)),
            Note("It stays on this computer. Nothing is sent anywhere."),
            MainButton("SUBMIT", () => Answer(chosen))
        );
        canvas.Holding(popup);
    }

    /// <summary>
    /// Starts each time with all five stars, so submitting at once answers 5. A new call replaces
    /// the callback of the one before.
    /// </summary>
    public void Ask(Action<int?> onAnswer)
    {
        answered = onAnswer;
        Choose(MostStars);
        popup.Open();
    }

    Button StarButton(Image star, int count) =>
        Pressable(Look.Secondary, () => Choose(count)).Named($"Star {count}").Size(102f, 92f).Holding(star);

    /// <summary>
    /// With a count of 3, the stars at 0, 1 and 2 are lit and those at 3 and 4 are greyed.
    /// </summary>
    void Choose(int count)
    {
        chosen = count;
        foreach (var (index, star) in stars.Index())
        {
            star.Color = index < count ? Palette.Accent : Palette.Disabled;
        }
    }

    /// <summary>
    /// The count is null when the sheet is closed without submitting, whatever stars were chosen by
    /// then.
    /// </summary>
    void Answer(int? count)
    {
        popup.Close();
        answered?.Invoke(count);
    }
}
