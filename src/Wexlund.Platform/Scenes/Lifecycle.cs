/*
 * Keeps running components in one list per kind of call, and goes through a list when the run asks
 * for that call. A component enlists whenever it begins to run, and the overrides of its type
 * decide which lists take it. Physics, frame and late-frame rounds first make the start calls that
 * are due.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wexlund.Platform.Scenes;

/// <summary>Makes a run's recurring calls, to just those components whose types override them.</summary>
sealed class Lifecycle(GameLog log)
{
    static readonly ConcurrentDictionary<Type, Calls> CallsOfType = new();

    /// <summary>
    /// A component that overrides only a call without a row here is never listed for it. Pause,
    /// focus and quit share a list, so overriding one brings the other two as well.
    /// </summary>
    static readonly (string Method, Calls Kind)[] Overridable =
    [
        (nameof(Component.OnStart), Calls.Start),
        (nameof(Component.OnPhysicsStep), Calls.PhysicsStep),
        (nameof(Component.OnFrame), Calls.Frame),
        (nameof(Component.OnLateFrame), Calls.LateFrame),
        (nameof(Component.OnPause), Calls.Application),
        (nameof(Component.OnFocus), Calls.Application),
        (nameof(Component.OnQuit), Calls.Application),
    ];

    readonly CallList starting = new(Calls.Start, log);
    readonly CallList physicsStep = new(Calls.PhysicsStep, log);
    readonly CallList frame = new(Calls.Frame, log);
    readonly CallList lateFrame = new(Calls.LateFrame, log);
    readonly CallList application = new(Calls.Application, log);
    readonly Queue<SceneObject> doomed = [];
    long built;

    public long NextBuildOrder() => built++;

    public void Enlist(Component component)
    {
        // A started component that is switched on again may rejoin the starting list, but the
        // tidying before the next round drops it, so OnStart is not repeated.
        var wanted = CallsOfType.GetOrAdd(component.GetType(), FindOverriddenCalls);
        foreach (var list in (ReadOnlySpan<CallList>)[starting, physicsStep, frame, lateFrame, application])
        {
            list.Enlist(component, wanted);
        }
    }

    /// <summary>Makes the first-frame calls, also of the components that those calls bring into being.</summary>
    public void StartNewComponents()
    {
        while (starting.HasNewcomers)
        {
            starting.CallEach(static component =>
            {
                // Set before the call, so that a start that throws still counts as made.
                component.IsStarted = true;
                component.OnStart();
            });
            starting.DropFinished();
        }
    }

    public void CallPhysicsStep() => Call(physicsStep, static component => component.OnPhysicsStep());

    public void CallFrame() => Call(frame, static component => component.OnFrame());

    public void CallLateFrame() => Call(lateFrame, static component => component.OnLateFrame());

    /// <summary>
    /// Makes no start calls first, so a component can hear of a pause before its OnStart.
    /// </summary>
    public void Broadcast(Action<Component> call) => application.CallEach(call);

    public void Doom(SceneObject subject) => doomed.Enqueue(subject);

    public void DestroyDoomedObjects()
    {
        while (doomed.TryDequeue(out var subject))
        {
            subject.DestroyNow();
        }

        // Broadcasts are rare, and until the next one this list would keep a whole dead scene in memory.
        application.Tidy();
    }

    void Call(CallList list, Action<Component> call)
    {
        StartNewComponents();
        list.CallEach(call);
    }

    /// <summary>
    /// A method still declared by Component itself was not overridden. A type that overrides
    /// OnFrame and OnQuit gets 4 | 16 = 20.
    /// </summary>
    static Calls FindOverriddenCalls(Type type) =>
        Overridable
            .Where(call =>
                type.GetMethod(call.Method, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Calls.None, (calls, call) => calls | call.Kind);
}
