namespace Wexlund.Tests;

static class Allocations
{
    /// <summary>
    /// The bytes that this thread allocates while it plays, in the quietest of a few tries. Beside other tests, this
    /// thread's count can now and then take a one-off that the played code did not make (5,264 B at once, with no
    /// collection and nothing compiled on this thread); whatever the played code allocates shows in every try.
    /// </summary>
    public static long Fewest(Action play, int tries = 3) => Enumerable.Range(0, tries).Min(_ => Counted(play));

    /// <summary>
    /// The bytes that a scene allocates while it plays, in the quietest of a few tries, each on a scene set anew: for
    /// what a scene allocates only once, such as a list that grows the first time that it fills. Setting it is not
    /// counted.
    /// </summary>
    public static long FewestSetAnew(Func<Action> setUp, int tries = 3) =>
        Enumerable.Range(0, tries).Min(_ => Counted(setUp()));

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
