namespace Wexlund.Game.Driving;

/// <summary>The record on the root of every course.</summary>
public sealed class CheckPointKeeper : Component
{
    /// <summary>Where the car is put when the mission starts.</summary>
    public required Transform startPoint { get; init; }

    /// <summary>In driving order. A parking garage has none.</summary>
    public IReadOnlyList<Checkpoint> checkpoints { get; init; } = [];
}

/// <summary>A place that the car must pass. It stands on the road and looks the way that the course goes.</summary>
public sealed class Checkpoint : Component
{
    /// <summary>Between the posts of its gate, in metres.</summary>
    public required float Width { get; init; }
}
