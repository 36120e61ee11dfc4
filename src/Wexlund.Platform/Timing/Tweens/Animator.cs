namespace Wexlund.Platform.Timing;

/// <summary>
/// A set of named timelines, of which one plays at a time:
/// <c>new Animator { ["Open"] = timeline => timeline.Add(frame.TweenScale(1, 0.3f)) }</c>.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Action<Timeline>> states = [];
    Timeline? playing;

    public bool UsesRealTime { get; init; }

    /// <summary>The state that plays each time the animator is enabled, if any.</summary>
    public string? FirstState { get; init; }

    /// <summary>The state last played.</summary>
    public string? State { get; private set; }

    public Action<Timeline> this[string state]
    {
        get => states[state];
        init => states[state] = value;
    }

    /// <summary>Stops what is playing and starts a state from its beginning. A disabled animator plays nothing.</summary>
    public void Play(string state)
    {
        var script = this[state];
        if (IsRunning)
        {
            playing?.Stop();
            State = state;
            script(playing = new(this));
        }
    }

    protected override void OnEnable()
    {
        if (FirstState is not null)
        {
            Play(FirstState);
        }
    }

    protected override void OnDisable() => playing?.Stop();
}

/// <summary>The tweens and calls of one playing of an animator's state.</summary>
public sealed class Timeline
{
    readonly Animator animator;
    readonly List<Tween> tweens = [];

    internal Timeline(Animator animator) => this.animator = animator;

    /// <param name="tween">A tween that has just been started.</param>
    /// <param name="at">Seconds from the start of the timeline.</param>
    public Timeline Add(Tween tween, float at = 0f)
    {
        tweens.Add((animator.UsesRealTime ? tween.InRealTime() : tween).Delayed(at));
        return this;
    }

    public Timeline Call(Action call, float at) => Add(animator.TweenValue(0f, 0f, 0f, _ => { }).Then(call), at);

    internal void Stop() => tweens.ForEach(tween => tween.Kill());
}
