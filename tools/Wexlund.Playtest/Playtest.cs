using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Wexlund.Playtesting;

/// <summary>
/// Plays a run as a person would, on a stepped clock. A fault in the game, or a step that cannot be taken, throws.
/// </summary>
public sealed partial class Playtest
{
    public const float FrameSeconds = 1f / 60f;

    readonly PlaytestOptions options;
    readonly Action<Run> install;
    int expectedFaults;

    /// <param name="install">Gives the new run its scenes and resources, and loads the first scene.</param>
    /// <param name="options">What the run starts from.</param>
    public Playtest(Action<Run> install, PlaytestOptions? options = null)
    {
        this.install = install;
        this.options = options ??= new();
        Clock = new(options.Date);
        Run = StartRun(options.Save);
        Frame();
    }

    public Run Run { get; private set; }
    public SettingsStore Store => Run.Store;
    public FakeTimeProvider Clock { get; }

    /// <summary>The real seconds of each frame, which a test may change to play as a slower or a faster machine.</summary>
    public float FrameLength { get; set; } = FrameSeconds;
    public MemoryLogger Log { get; } = new();

    /// <summary>Plays one scene with none of the game around it.</summary>
    public static Playtest OfScene(Action<SceneObject> build, PlaytestOptions? options = null) =>
        new(
            run =>
            {
                run.Scenes.Define(new("Test", build));
                run.Scenes.Load(0);
            },
            options
        );

    /// <summary>The first component of a type in the loaded scenes, on an active object if there is one.</summary>
    public T Find<T>()
        where T : Component =>
        FindAll<T>().OrderByDescending(component => component.Owner.IsActiveInScene).FirstOrDefault()
        ?? throw new PlaytestException($"There is no {typeof(T).Name} in \"{Run.Scenes.Active.Name}\".");

    public IEnumerable<T> FindAll<T>() => Run.Scenes.AllObjects.SelectMany(member => member.Components).OfType<T>();

    /// <param name="draw">Shows the frame, where there is a window.</param>
    public void Frame(Action<Run>? draw = null)
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameLength));
        if (options.PlayInRealTime is { } play)
        {
            play(Run);
        }
        else
        {
            Run.Frame(FrameLength, draw);
        }

        ThrowOnFault();
    }

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Frame();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <returns>The real seconds that it took.</returns>
    public float WaitUntil(
        Func<bool> condition,
        float withinSeconds = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        Run.MakeCurrent();
        var frames = 0;
        while (!condition())
        {
            if (frames++ * FrameLength > withinSeconds)
            {
                throw new PlaytestException($"Waited {withinSeconds} s in vain for {description}.");
            }

            Frame();
        }

        return frames * FrameLength;
    }

    /// <summary>Waits until a scene is the main one, has played its first frame and shows from under the loading screen.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => Run.Scenes.Active.Name == name, description: $"the scene \"{name}\"");
        Frame();
        if (name != SceneNames.Loader)
        {
            WaitUntil(() => !FindAll<SceneLoaderManager>().Any(), description: "the loading screen to lift");
        }
    }

    /// <summary>Quits, and starts a new run on what was saved.</summary>
    /// <param name="after">How long the game stays closed.</param>
    public void Restart(TimeSpan after = default)
    {
        Run.End();
        ThrowOnFault();
        Clock.Advance(after);
        Run = StartRun(Store.Values);
        Frame();
    }

    /// <summary>
    /// Starts a new run as after the process was killed between two frames: with no quit calls and no last save, so
    /// on what reached the disk, when the store is opened from one.
    /// </summary>
    /// <param name="after">How long the game stays closed.</param>
    public void Crash(TimeSpan after = default)
    {
        Clock.Advance(after);
        Run = StartRun(Store.Values);
        Frame();
    }

    /// <summary>Lets the run go on past its next fault, for a test of faults themselves.</summary>
    public void ExpectFault() => expectedFaults++;

    Run StartRun(IReadOnlyDictionary<string, object>? save)
    {
        var notices = new PlayerNotices();
        var run = new Run(
            new()
            {
                Seed = options.Seed,
                WallClock = Clock,
                Store = options.OpenStore?.Invoke(notices) ?? new(save),
                Notices = notices,
                Logger = Log,
                LoadsInBackground = options.PlayInRealTime is not null,
                IsDeveloperMode = options.IsDeveloperMode,
            }
        );
        (run.Screen.Width, run.Screen.Height) = options.Window;
        run.Audio.IsHeard = options.IsHeard;
        install(run);
        return run;
    }

    void ThrowOnFault()
    {
        if (Run.Log.Faults.Count > expectedFaults)
        {
            throw new PlaytestException("The game threw an exception.", Run.Log.Faults[expectedFaults]);
        }
    }
}

public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
