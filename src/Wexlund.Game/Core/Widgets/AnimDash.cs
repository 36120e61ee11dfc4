namespace Wexlund.Game.Core;

public enum MoveFrom
{
    center,
    left,
    right,
    top,
    bottom,
}

/// <summary>Reveals and hides a panel through a growing window. It runs on real time, so also while paused.</summary>
public sealed class AnimDash : Component
{
    /// <summary>The mask of a rectangle that covers the screen.</summary>
    public required RectMask rect { get; init; }

    public MoveFrom move { get; init; }

    /// <summary>From the centre: whether it opens upwards first, and closes to nothing instead of to a strip.</summary>
    public bool twoStep { get; init; }

    public float timeStepH { get; init; }
    public float timeStepW { get; init; }

    /// <summary>Half the size of the window that an opening from the centre begins with.</summary>
    public float minusW { get; init; }

    public float minusH { get; init; }
    public float delayStart { get; init; }
    public float delayFinish { get; init; }

    // Read when they are needed, because the window may be resized at any time.
    float screenW => Run.Canvas.Size.X;
    float screenH => Run.Canvas.Size.Y;

    Insets Keyhole => new(screenW / 2f - minusW, screenH / 2f - minusH);
    Insets Strip => new(screenW / 2f - minusW, 0f);
    Insets Shut => new(screenW / 2f - minusW, screenH / 2f);
    Insets GoneRight => new(screenW, 0f, 0f, 0f);
    Insets GoneLeft => new(0f, 0f, screenW, 0f);

    public void OpenAnim()
    {
        rect.Insets = move switch
        {
            MoveFrom.center => Keyhole,
            MoveFrom.right => GoneRight,
            _ => rect.Insets,
        };
        StartSequence(AfterDelay(delayStart, OpeningSteps()));
    }

    /// <summary>An opening that is under way goes on, so the two can be called together to flash a panel.</summary>
    public void CloseAnim() => StartSequence(AfterDelay(delayFinish, ClosingSteps()));

    static IEnumerable<Wait> AfterDelay(float seconds, IEnumerable<Wait> steps) =>
        steps.Prepend(Wait.RealSeconds(seconds));

    IEnumerable<Wait> OpeningSteps() =>
        move switch
        {
            MoveFrom.center when twoStep => Slide(Keyhole, Strip, timeStepH).Concat(Slide(Strip, default, timeStepW)),
            MoveFrom.center => Slide(Strip, default, timeStepW),
            MoveFrom.right => Slide(GoneRight, default, timeStepW),
            _ => Jump(default),
        };

    IEnumerable<Wait> ClosingSteps() =>
        move switch
        {
            MoveFrom.center when twoStep => Slide(default, Strip, timeStepW).Concat(Slide(Strip, Shut, timeStepH)),
            MoveFrom.center => Slide(default, Strip, timeStepW),
            MoveFrom.right => Slide(default, GoneLeft, timeStepW),
            _ => Jump(GoneLeft),
        };

    IEnumerable<Wait> Slide(Insets from, Insets to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            rect.Insets = Insets.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        rect.Insets = to;
    }

    IEnumerable<Wait> Jump(Insets to)
    {
        yield return Wait.RealSeconds(timeStepW);
        rect.Insets = to;
    }
}
