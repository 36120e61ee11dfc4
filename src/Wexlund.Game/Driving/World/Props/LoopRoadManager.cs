namespace Wexlund.Game.Driving;

/// <summary>An endless road: five tiles slide along z, and the one that reaches the end goes back unseen.</summary>
public sealed class LoopRoadManager : Component
{
    public required IReadOnlyList<SceneObject> poolTiles { get; init; }

    /// <summary>The seconds in which a tile moves by its own length.</summary>
    public required float duration { get; init; }

    public required float length { get; init; }

    protected override void OnStart() => SlideTiles();

    void SlideTiles()
    {
        Tween? lastSlide = null;
        foreach (var tile in poolTiles)
        {
            // Halfway between two places, so that rounding never sends a tile back early.
            var z = tile.Transform.LocalPosition.Z;
            var isAtEnd = z > 1.5f * length;
            tile.SetActive(!isAtEnd);
            lastSlide = tile.Transform.TweenLocalZ(isAtEnd ? -2f * length : z + length, duration).Eased(Ease.Linear);
        }

        lastSlide?.Then(SlideTiles);
    }
}
