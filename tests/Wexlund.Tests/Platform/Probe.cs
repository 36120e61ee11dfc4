/*
 * Records the order in which the life cycle calls its components, each override adding a line such
 * as "car frame" to a list that several probes can share.
 */
namespace Wexlund.Tests.Platform;

/// <summary>Writes each call of the life cycle into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so lines that the action causes stand below this frame's own.
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string call) => diary.Add($"{name} {call}");
}
