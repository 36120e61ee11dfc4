/*
 * Animates positions, opacity, colours, fills and numbers of canvas widgets by handing getters and
 * setters to the tween engine. Each tween is started on the widget's owner object, and all but the
 * shine name here the channels they write. Single floats go through the private Start helper,
 * while vectors, colours and doubles call Tween.Start with their own interpolation.
 */
namespace Wexlund.Platform.Canvas;

/// <summary>Tweens of what widgets have beyond a pose.</summary>
public static class CanvasTweens
{
    extension(RectTransform rect)
    {
        // Names both X and Y because each step writes the whole position, so it overlaps with
        // TweenAnchoredX and TweenAnchoredY on the same object.
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Start(
                rect.Owner,
                TweenChannels.X | TweenChannels.Y,
                () => rect.AnchoredPosition,
                to,
                seconds,
                Vector2.Lerp,
                value => rect.AnchoredPosition = value
            );

        public Tween TweenAnchoredX(float to, float seconds) =>
            Start(rect.Owner, TweenChannels.X, () => rect.AnchoredX, to, seconds, value => rect.AnchoredX = value);

        public Tween TweenAnchoredY(float to, float seconds) =>
            Start(rect.Owner, TweenChannels.Y, () => rect.AnchoredY, to, seconds, value => rect.AnchoredY = value);
    }

    extension(CanvasGroup group)
    {
        // The group's setter clamps to 0 to 1: going from 0 to 2, it is already opaque at fraction
        // 0.5 and stays so.
        public Tween TweenAlpha(float to, float seconds) =>
            Start(group.Owner, TweenChannels.Alpha, () => group.Alpha, to, seconds, value => group.Alpha = value);
    }

    extension(Graphic graphic)
    {
        // Uses the same channel as a group's fade, so the two overlap when both widgets sit on one
        // object.
        public Tween TweenAlpha(float to, float seconds) =>
            Start(graphic.Owner, TweenChannels.Alpha, () => graphic.Alpha, to, seconds, value => graphic.Alpha = value);

        public Tween TweenColor(Color to, float seconds) =>
            Tween.Start(
                graphic.Owner,
                TweenChannels.Tint,
                () => graphic.Color,
                to,
                seconds,
                Color.Lerp,
                value => graphic.Color = value
            );
    }

    extension(Image image)
    {
        public Tween TweenFill(float to, float seconds) =>
            Start(image.Owner, TweenChannels.Fill, () => image.Fill, to, seconds, value => image.Fill = value);

        /// <summary>Sweeps the shine across, from the left edge to the right.</summary>
        public Tween TweenShine(float seconds) =>
            image.TweenValue(0f, 1f, seconds, value => image.ShineLocation = value);
    }

    /// <summary>
    /// The count begins at the number passed in, not at what the label shows, and shares the Fill
    /// channel with TweenFill.
    /// </summary>
    extension(Label label)
    {
        /// <summary>Counts from one number to another.</summary>
        public Tween TweenNumber(double from, double to, float seconds, string format = Label.WholeNumber) =>
            Tween.Start(
                label.Owner,
                TweenChannels.Fill,
                () => from,
                to,
                seconds,
                (start, end, fraction) => double.Lerp(start, end, fraction),
                value => label.SetNumber(value, format)
            );
    }

    static Tween Start(
        SceneObject owner,
        TweenChannels channels,
        Func<float> from,
        float to,
        float seconds,
        Action<float> write
    ) => Tween.Start(owner, channels, from, to, seconds, float.Lerp, write);
}
