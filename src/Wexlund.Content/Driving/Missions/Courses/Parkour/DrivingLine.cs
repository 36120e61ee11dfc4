using Wexlund.Art.Courses;

namespace Wexlund.Content.Driving;

/// <summary>On the root of a parkour course: the way that its designer means it to be driven.</summary>
public sealed class DrivingLine : Component
{
    float machineSeconds;

    public required IReadOnlyList<LinePoint> Waypoints { get; init; }

    /// <summary>The seconds since a cue last came round.</summary>
    public float SecondsSince(Cue cue) => float.Repeat(machineSeconds - cue.Seconds, cue.Period);

    protected override void OnFrame() => machineSeconds += Time.Delta;
}
