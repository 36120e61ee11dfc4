namespace Wexlund.Platform.Scenes;

/// <summary>A behaviour of a scene object. The run calls the <c>On</c> methods; a subclass overrides what it needs.</summary>
public abstract class Component
{
    internal static readonly Comparison<Component> ByBuildOrder = (left, right) =>
        left.buildOrder.CompareTo(right.buildOrder);

    long buildOrder;
    bool isCreated;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. Its sequences, tweens and delayed calls go on while it is off.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                Synchronise();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The lists of the run's calls that this component is on.</summary>
    internal Calls ListedFor { get; set; }

    protected Run Run => Owner.Run;
    protected GameTime Time => Run.Time;
    protected GameLog Log => Run.Log;
    protected InputState Input => Run.Input;
    protected RandomSource Random => Run.Random;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        IsEnabled = false;
        Finish();
        Owner.Remove(this);
    }

    /// <summary>Runs timed steps, up to their first wait at once. They stop when the object goes inactive.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => Run.Scheduler.StartSequence(this, steps);

    /// <summary>Calls after some seconds of game time, even if the object has gone inactive by then.</summary>
    public Sequence After(float seconds, Action call) => Run.Scheduler.StartCall(this, Wait.Seconds(seconds), call);

    /// <summary>Like <see cref="After"/>, but whatever the time scale.</summary>
    public Sequence AfterReal(float seconds, Action call) =>
        Run.Scheduler.StartCall(this, Wait.RealSeconds(seconds), call);

    /// <summary>Calls again and again on game time, until it is stopped or the object is destroyed.</summary>
    public Sequence Every(float seconds, Action call, float firstAfter) =>
        Run.Scheduler.StartRepeating(this, firstAfter, seconds, call);

    /// <summary>Stops all sequences and delayed calls that this component started.</summary>
    public void StopSequences() => Run.Scheduler.StopAll(this);

    /// <summary>Once, when the object is first active in a scene. All links of its tree are set by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time that it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's calls, sequences and tweens: the place for cameras and other followers.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The window was minimised, or restored.</summary>
    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = Owner is null ? owner : throw new InvalidOperationException($"This is already a part of {Owner}.");
        buildOrder = Run.Lifecycle.NextBuildOrder();
    }

    /// <summary>Makes whichever of the create, enable and disable calls the switches now ask for.</summary>
    internal void Synchronise()
    {
        if (IsAlive && Owner.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            SceneLinks.Check(this, Log);
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = IsAlive && IsEnabled && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Run.Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Finish()
    {
        if (IsAlive && isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsAlive = false;
    }
}
