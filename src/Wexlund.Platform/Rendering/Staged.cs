using System.Runtime.InteropServices;

namespace Wexlund.Platform.Rendering;

/// <summary>A component that the renderer must find. While it runs, it is on its run's list of its kind.</summary>
public abstract class Staged<TSelf> : Component
    where TSelf : Staged<TSelf>
{
    static readonly RunLocal<List<TSelf>> Members = new(() => []);

    int place;

    /// <summary>All of this kind that are running in the current run, in no fixed order.</summary>
    public static ReadOnlySpan<TSelf> Running => CollectionsMarshal.AsSpan(Members.Value);

    /// <summary>Its index in <see cref="Running"/>, while it runs.</summary>
    internal int PlaceInRunning => place;

    protected override void OnEnable()
    {
        var members = Members.Value;
        place = members.Count;
        members.Add((TSelf)this);
    }

    protected override void OnDisable()
    {
        // The last takes this one's place, so that switching off a whole city costs no more than its size.
        var members = Members.Value;
        members[place] = members[^1];
        members[place].place = place;
        members.RemoveAt(members.Count - 1);
    }
}
