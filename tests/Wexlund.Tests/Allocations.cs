namespace Wexlund.Tests;

static class Allocations
{
    /// <summary>
    /// The bytes that this thread allocates while it plays, in the quietest of a few tries. A collection that another
    /// test sets off can move this thread's count once; whatever the played code allocates shows in every try.
    /// </summary>
    public static long Fewest(Action play, int tries = 3) => Enumerable.Range(0, tries).Min(_ => Counted(play));

    /// <summary>Plays the run's own frames alone, without the test clock, whose timers may allocate.</summary>
    public static void Play(Run run, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            run.Frame(Playtest.FrameSeconds);
        }
    }

    static long Counted(Action play)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        play();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
