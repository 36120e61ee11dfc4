namespace Wexlund.Platform.Timing;

/// <summary>Carries a run's sequences and delayed calls forward, in the order in which they were started.</summary>
sealed class Scheduler(GameTime time, GameLog log)
{
    readonly List<Sequence> sequences = [];

    public Sequence StartSequence(Component starter, IEnumerable<Wait> steps) =>
        Start(new(starter, steps, needsActiveObject: true, time));

    public Sequence StartCall(Component starter, Wait delay, Action call) =>
        Start(new(starter, CallOnce(delay, call), needsActiveObject: false, time));

    public Sequence StartRepeating(Component starter, float firstAfter, float interval, Action call) =>
        Start(new(starter, CallRepeatedly(firstAfter, interval, call), needsActiveObject: false, time));

    public void StopAll(Component starter)
    {
        foreach (var sequence in sequences.Where(sequence => sequence.Starter == starter))
        {
            sequence.Stop();
        }
    }

    public void Resume(FramePhase phase)
    {
        // Those that are started meanwhile have taken their first step already.
        var count = sequences.Count;
        for (var index = 0; index < count; index++)
        {
            sequences[index].Resume(phase, log);
        }

        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    static IEnumerable<Wait> CallOnce(Wait delay, Action call)
    {
        yield return delay;
        call();
    }

    // Counts from the due times, not from the frames that met them, so that the calls do not drift.
    IEnumerable<Wait> CallRepeatedly(float firstAfter, float interval, Action call)
    {
        for (var due = time.PreciseElapsed + firstAfter; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - time.PreciseElapsed));
            log.Guard(call);
        }
    }

    Sequence Start(Sequence sequence)
    {
        sequences.Add(sequence);
        sequence.Resume(phase: null, log);
        return sequence;
    }
}
