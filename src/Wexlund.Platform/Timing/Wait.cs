namespace Wexlund.Platform.Timing;

enum FramePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a sequence yields to pause itself: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Phase = FramePhase.PhysicsStep };

    /// <summary>Until this frame has been drawn or, when it already has, the next.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsInGameTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds, IsInGameTime = true };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
