using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The objects of the city and the outskirts that the driving scene's rules hold on to.</summary>
public sealed record BuiltWorld
{
    public required SceneObject cityParent { get; init; }
    public required SceneObject cityDetailsParent { get; init; }
    public required SceneObject detailAreasParent { get; init; }
    public required IReadOnlyList<SceneObject> detailAreas { get; init; }
    public required SceneObject carStartPositionMain { get; init; }
    public required Transform trsCarStartVilla { get; init; }
    public required RestartCarPositions citySpawnPos { get; init; }
    public required GasPumpCtrl trsGasStation { get; init; }
    public required GaraPlanCtrl trsGaraWorkShop { get; init; }
    public required Transform trsVilla { get; init; }
}
