namespace Wexlund.Platform.Timing;

/// <summary>What a tween changes. When it begins, it replaces the tweens that change the same of the same object.</summary>
[Flags]
public enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    Scale = 16,
    Size = 32,
    Alpha = 64,
    Tint = 128,
    Fill = 256,
}

/// <summary>
/// A value on its way to a target, on game time and with a quadratic ease out unless it is told otherwise. It reads
/// where to start from when its delay is over, and goes on until its object is destroyed. A tween that is killed or
/// replaced never completes.
/// </summary>
public abstract class Tween
{
    readonly float duration;
    Easing ease = Ease.OutQuad;
    Action? completion;
    float elapsed;
    bool usesRealTime;
    bool turnsRound;
    int passes = 1;
    bool isOver;

    private protected Tween(SceneObject owner, TweenChannels channels, float duration)
    {
        Owner = owner;
        Channels = channels;
        this.duration = duration;
    }

    public bool IsPlaying => !isOver && Owner.IsAlive;

    internal SceneObject Owner { get; }
    internal TweenChannels Channels { get; }
    internal bool HasBegun { get; private set; }
    internal bool IsDelayOver => elapsed >= 0f;

    /// <summary>Starts a tween of any kind of value. The ready-made ones are built on this.</summary>
    public static Tween Start<T>(
        SceneObject owner,
        TweenChannels channels,
        Func<T> from,
        T to,
        float seconds,
        Func<T, T, float, T> mix,
        Action<T> write
    ) => owner.Run.Tweens.Add(new ValueTween<T>(owner, channels, from, to, seconds, mix, write));

    public Tween Eased(Easing easing) => With(() => ease = easing);

    public Tween Delayed(float seconds) => With(() => elapsed -= seconds);

    /// <summary>Plays it whatever the time scale.</summary>
    public Tween InRealTime() => With(() => usesRealTime = true);

    /// <summary>Starts it over each time that it ends, for ever unless a count is given.</summary>
    public Tween Looped(int times = int.MaxValue) => With(() => passes = times);

    /// <summary>Plays it there and back, for ever unless a count of single ways is given.</summary>
    public Tween PingPong(int ways = int.MaxValue) => Looped(ways).With(() => turnsRound = true);

    public Tween Then(Action onComplete) => With(() => completion += onComplete);

    /// <summary>Leaves the value where it is.</summary>
    public void Kill() => isOver = true;

    internal void PassTime(GameTime time) => elapsed += usesRealTime ? time.RealDelta : time.Delta;

    internal void Begin()
    {
        HasBegun = true;
        ReadStart();
    }

    internal void Apply()
    {
        var passesDone = duration > 0f ? (elapsed + GameTime.Tolerance) / duration : passes;
        var isComplete = passesDone >= passes;
        var pass = isComplete ? passes - 1 : (int)passesDone;
        var fraction = isComplete ? 1f : float.Clamp01(elapsed / duration - pass);
        Write(ease(turnsRound && pass % 2 == 1 ? 1f - fraction : fraction));
        if (isComplete)
        {
            Kill();
            completion?.Invoke();
        }
    }

    private protected abstract void ReadStart();

    private protected abstract void Write(float fraction);

    Tween With(Action setting)
    {
        setting();
        return this;
    }

    sealed class ValueTween<T>(
        SceneObject owner,
        TweenChannels channels,
        Func<T> from,
        T to,
        float seconds,
        Func<T, T, float, T> mix,
        Action<T> write
    ) : Tween(owner, channels, seconds)
    {
        T start = default!;

        private protected override void ReadStart() => start = from();

        private protected override void Write(float fraction) => write(fraction == 1f ? to : mix(start, to, fraction));
    }
}
