namespace Wexlund.Game.Garage;

/// <summary>Follows its parent, but never through the floor or into what stands along the walls.</summary>
public sealed class KeptIndoors : Component
{
    /// <summary>The part of the world that is free to move in.</summary>
    public required Bounds Room { get; init; }

    protected override void OnLateFrame() =>
        Transform.Position = Vector3.Clamp(Transform.Parent!.Position, Room.Minimum, Room.Maximum);
}
