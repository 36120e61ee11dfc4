using System.Runtime.CompilerServices;

namespace Wexlund.Desktop.Canvas;

/// <summary>
/// Chooses the size in pixels to paint each text or drawing at. One that is growing or shrinking is stretched from the
/// size that it last rested at, because painting it anew in every frame would cost far more than it shows.
/// </summary>
sealed class SteadySizes
{
    readonly ConditionalWeakTable<Graphic, History> histories = [];
    long frame;
    bool followsLastFrame;

    public void BeginFrame(long number, bool isResized) =>
        (followsLastFrame, frame) = (number == frame + 1 && !isResized, number);

    /// <param name="graphic">What is being drawn.</param>
    /// <param name="shown">Its size on the screen now.</param>
    /// <param name="unscaled">Its size but for the scale of its objects, for one that appears in mid-motion.</param>
    public Vector2 Choose(Graphic graphic, Vector2 shown, Vector2 unscaled)
    {
        var history = histories.GetOrCreateValue(graphic);
        if (!followsLastFrame || history.Shown == shown)
        {
            history.Painted = shown;
        }
        else if (history.Frame < frame - 1)
        {
            history.Painted = unscaled;
        }

        (history.Shown, history.Frame) = (shown, frame);
        return history.Painted;
    }

    sealed class History
    {
        public Vector2 Shown;
        public Vector2 Painted;
        public long Frame = -1;
    }
}
