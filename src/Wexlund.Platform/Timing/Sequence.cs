namespace Wexlund.Platform.Timing;

/// <summary>Timed steps or a delayed call under way.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    readonly GameTime time;

    /// <summary>The owner's count of deactivations at the start; null when the sequence outlasts them.</summary>
    readonly int? deactivations;

    Wait wait;
    double dueAt;
    long waitingSinceFrame;
    bool isOver;

    internal Sequence(Component starter, IEnumerable<Wait> steps, bool needsActiveObject, GameTime time)
    {
        Starter = starter;
        this.steps = steps.GetEnumerator();
        this.time = time;
        deactivations = needsActiveObject ? starter.Owner.Deactivations : null;
        isOver = needsActiveObject && !starter.Owner.IsActiveInScene;
    }

    public bool IsRunning =>
        !isOver && Starter.IsAlive && (deactivations is null || deactivations == Starter.Owner.Deactivations);

    internal Component Starter { get; }

    double Clock => wait.IsInGameTime ? time.PreciseElapsed : time.PreciseRealElapsed;

    public void Stop() => isOver = true;

    /// <summary>Takes the next step if its wait is over. A step that throws ends the sequence.</summary>
    internal void Resume(FramePhase? phase, GameLog log)
    {
        try
        {
            if (IsRunning && (phase is null || IsDue(phase.Value)))
            {
                TakeStep();
            }
        }
        catch (Exception exception)
        {
            Stop();
            log.Fault(exception);
        }
    }

    bool IsDue(FramePhase phase) =>
        wait.Phase == phase
        && (phase != FramePhase.Frame || time.FrameCount > waitingSinceFrame)
        && Clock + GameTime.Tolerance >= dueAt
        && wait.Condition?.Invoke() != false;

    void TakeStep()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        wait = steps.Current;
        dueAt = Clock + wait.Duration;
        waitingSinceFrame = time.FrameCount;
    }
}
