/*
 * Carries scene references that are required and init-only, so each must be given when its
 * component is built and can't be pointed elsewhere afterwards, though the objects referred to can
 * still change.
 */
namespace Wexlund.Game.Driving;

// Components that only hold a scene's data.

public sealed class GarageObjectKeeper : Component
{
    public required SceneObject carPositionsGarage { get; init; }
    public required SceneObject carPositionsGarage2 { get; init; }
    public required SceneObject garageOne { get; init; }
    public required SceneObject garageTwo { get; init; }
    public required Transform garageCameraCenter { get; init; }
}

public sealed class ShopEnterKeeper : Component
{
    public required SceneObject shopEnterKeeper { get; init; }
    public required SceneOpenerButton button { get; init; }
    public required Label title { get; init; }
    public required Label descriptionLabel { get; init; }
    public required Image shopIcon { get; init; }
}

/// <summary>
/// Nothing here turns the arrows; code that holds this component has to rotate them.
/// </summary>
public sealed class SpeedometerKeeper : Component
{
    public required Transform speedArrow { get; init; }
    public required Transform rpmArrow { get; init; }
}
