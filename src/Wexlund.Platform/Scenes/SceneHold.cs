namespace Wexlund.Platform.Scenes;

/// <summary>
/// While it runs, the game stands still and is silent, whatever its own time scale and audio pause say: no clock
/// moves, and no sequence, tween or scene load goes on. Only the components that were on and below its object when it
/// was switched on get their frame calls. They should cover the canvas, which still takes the input.
/// </summary>
public sealed class SceneHold : Component
{
    Component[] members = [];

    /// <summary>Real seconds since it was switched on: the one clock that its tree can go by.</summary>
    public float Elapsed { get; private set; }

    protected override void OnEnable()
    {
        members = [.. Owner.FindAllBelow<Component>()];
        Elapsed = 0f;
        Run.Hold = this;
    }

    protected override void OnDisable() => Run.Hold = null;

    internal void PlayFrame(float realSeconds)
    {
        Elapsed += realSeconds;
        CallMembers(static member => member.OnFrame());
        CallMembers(static member => member.OnLateFrame());
    }

    void CallMembers(Action<Component> call)
    {
        foreach (var member in members)
        {
            if (member.IsRunning)
            {
                Log.Guard(member, call);
            }
        }
    }
}
