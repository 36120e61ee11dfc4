namespace Wexlund.Platform;

/// <summary>
/// One playing of the game, from its start to its quit. It holds all state that changes, and belongs to one thread.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    static Run? current;

    PhysicsWorld? physics;

    /// <summary>Makes a run with no scene yet, and makes it the current one.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        Log = new(options.Logger);
        Time = new(options.WallClock);
        Random = new(options.Seed);
        Lifecycle = new(Log);
        Scheduler = new(Time, Log);
        Tweens = new(Time, Log);
        Canvas = new(Screen, Input);
        MakeCurrent();
        Scenes = new(this);
    }

    /// <summary>The run that this thread is playing.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("This thread is playing no run.");

    public RunOptions Options { get; }
    public GameLog Log { get; }
    public GameTime Time { get; }
    public RandomSource Random { get; }
    public SceneDirector Scenes { get; }
    public CanvasSystem Canvas { get; }
    public SettingsStore Store => Options.Store;
    public Registry Registry { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public Screen Screen { get; } = new();
    public InputState Input { get; } = new();
    public Haptics Haptics { get; } = new();
    public AudioMixer Audio { get; } = new();

    /// <summary>Made when it is first needed, so that a run with no colliders pays nothing for it.</summary>
    public PhysicsWorld Physics => physics ??= new(Time, Log, placesWhileDrawing: Options.LoadsInBackground);

    /// <summary>Set by the game to ask whoever plays the frames to stop and call <see cref="End"/>.</summary>
    public bool IsQuitRequested { get; set; }

    internal Dictionary<object, object> Locals { get; } = [];
    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal TweenPlayer Tweens { get; }

    /// <summary>What holds the game still, if anything does.</summary>
    internal SceneHold? Hold
    {
        get;
        set
        {
            field = value;
            Audio.IsHeld = value is not null;
        }
    }

    public void MakeCurrent() => current = this;

    /// <summary>Plays one frame.</summary>
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Shows the frame. A run with no window has none.</param>
    public void Frame(float realSeconds, Action<Run>? draw = null)
    {
        MakeCurrent();
        if (Hold is { } hold)
        {
            PlayHeldFrame(hold, float.Clamp(realSeconds, 0f, GameTime.LongestFrame), draw);
            return;
        }

        Time.BeginFrame(realSeconds);
        Input.BeginFrame(Time.RealDelta);
        Canvas.RouteInput();
        Time.BeginGameFrame();
        Lifecycle.StartNewComponents();
        while (Time.TryBeginPhysicsStep())
        {
            StepPhysics();
        }

        physics?.Interpolate();
        Lifecycle.CallFrame();
        Scheduler.Resume(FramePhase.Frame);
        Tweens.Advance();
        Lifecycle.CallLateFrame();
        physics?.EndFrame();
        Canvas.UpdateLayout();
        physics?.BeginPlacingWaiting(isDrawing: draw is not null);
        draw?.Invoke(this);
        physics?.FinishPlacing();
        Scheduler.Resume(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomedObjects();
        Scenes.FinishLoads();
        Audio.EndFrame(Time.RealDelta);
        Store.Autosave(Time.RealDelta);
        Time.EndFrame();
    }

    /// <summary>Tells the game that its window was minimised, or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        Audio.IsSuspended = isPaused;
        Lifecycle.Broadcast(component => component.OnPause(isPaused));
        Store.Flush();
    }

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        Input.ReleaseAll();
        Canvas.ReleaseAll();
        Lifecycle.Broadcast(component => component.OnFocus(hasFocus));
    }

    /// <summary>Makes the quit calls, takes every scene down and saves the store.</summary>
    /// <returns>Whether the store is safely kept.</returns>
    public bool End()
    {
        MakeCurrent();
        Lifecycle.Broadcast(component => component.OnQuit());
        Scenes.DestroyAll();
        physics?.Dispose();
        physics = null;
        return Store.Flush();
    }

    void PlayHeldFrame(SceneHold hold, float realSeconds, Action<Run>? draw)
    {
        Time.BeginFrame(0f);
        Input.BeginFrame(realSeconds);
        Canvas.RouteInput();
        hold.PlayFrame(realSeconds);
        Canvas.UpdateLayout();
        draw?.Invoke(this);
        Store.Autosave(realSeconds);
        Time.EndFrame();
    }

    void StepPhysics()
    {
        physics?.BeginStep();
        Lifecycle.CallPhysicsStep();
        physics?.Step();
        Scheduler.Resume(FramePhase.PhysicsStep);
        Time.EndPhysicsStep();
    }
}
