namespace Wexlund.Platform.Timing;

/// <summary>A run's clocks: game time, which the time scale slows or stops; real time; and the wall clock.</summary>
public sealed class GameTime(TimeProvider wallClock)
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall counts as no longer than this, so that it never makes a burst of physics steps.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Forgives the rounding of summed frames, so that sixty sixtieths make a second.</summary>
    internal const double Tolerance = 1e-5;

    float frameDelta;
    double unsimulated;
    bool isInPhysicsStep;
    DateTimeOffset? nowInFrame;

    /// <summary>Seconds of game time to a real second.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The game time of this frame or, within a physics step, of the step.</summary>
    public float Delta => isInPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public float Elapsed => (float)PreciseElapsed;

    public float RealElapsed => (float)PreciseRealElapsed;

    public long FrameCount { get; private set; }

    /// <summary>
    /// The local date and time, with its offset. Within a frame it is read once, so that every component of the frame
    /// sees the same moment and the clock is not asked again for each of them.
    /// </summary>
    public DateTimeOffset Now => nowInFrame ?? wallClock.GetLocalNow();

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => float.Clamp01((float)unsimulated / PhysicsStep);

    /// <summary>Seconds of game time from the start of this frame to the end of the physics step being played.</summary>
    internal float StepEndInFrame => frameDelta - (float)unsimulated;

    internal double PreciseElapsed { get; private set; }
    internal double PreciseRealElapsed { get; private set; }

    /// <summary>Counts the real time of a frame. Its game time waits for <see cref="BeginGameFrame"/>.</summary>
    internal void BeginFrame(float realSeconds)
    {
        RealDelta = float.Clamp(realSeconds, 0f, LongestFrame);
        nowInFrame = wallClock.GetLocalNow();
        frameDelta = 0f;
        PreciseRealElapsed += RealDelta;
        FrameCount++;
    }

    /// <summary>Between frames, the clock is read afresh each time: a test or a pause may have moved it.</summary>
    internal void EndFrame() => nowInFrame = null;

    /// <summary>
    /// Gives the frame its game time at the scale that holds now, so that a press which stops or slows the time, read
    /// after <see cref="BeginFrame"/>, does so in the frame of the press.
    /// </summary>
    internal void BeginGameFrame()
    {
        frameDelta = RealDelta * Scale;
        PreciseElapsed += frameDelta;
        unsimulated += frameDelta;
    }

    internal bool TryBeginPhysicsStep()
    {
        isInPhysicsStep = unsimulated + Tolerance >= PhysicsStep;
        unsimulated -= isInPhysicsStep ? PhysicsStep : 0f;
        return isInPhysicsStep;
    }

    internal void EndPhysicsStep() => isInPhysicsStep = false;
}
