namespace Wexlund.Platform.Scenes;

/// <summary>The recurring calls that a type of component takes.</summary>
[Flags]
enum Calls
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
    Application = 16,
}

/// <summary>The running components that take one kind of call, in the order in which they were built.</summary>
sealed class CallList(Calls kind, GameLog log)
{
    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public bool HasNewcomers => newcomers.Count > 0;

    public void Enlist(Component component, Calls wanted)
    {
        if ((wanted & ~component.ListedFor & kind) != 0)
        {
            component.ListedFor |= kind;
            newcomers.Add(component);
        }
    }

    /// <summary>Calls every member. One that joins meanwhile waits for the next round.</summary>
    public void CallEach(Action<Component> call)
    {
        Tidy();
        for (var index = 0; index < members.Count; index++)
        {
            if (members[index].IsRunning)
            {
                log.Guard(members[index], call);
            }
        }
    }

    /// <summary>Admits the new components, and lets go of those that no longer need the call.</summary>
    public void Tidy()
    {
        if (HasNewcomers)
        {
            members.AddRange(newcomers);
            members.Sort(Component.ByBuildOrder);
            newcomers.Clear();
        }

        DropFinished();
    }

    public void DropFinished()
    {
        var kept = 0;
        for (var index = 0; index < members.Count; index++)
        {
            var member = members[index];
            if (member.IsRunning && !(kind == Calls.Start && member.IsStarted))
            {
                members[kept++] = member;
            }
            else
            {
                member.ListedFor &= ~kind;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
