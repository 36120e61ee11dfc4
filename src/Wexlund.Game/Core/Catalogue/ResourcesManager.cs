namespace Wexlund.Game.Core;

/// <summary>A rim or a tire of the part catalogue.</summary>
public sealed record PartProperties(string partNo, string name, int price, Template Template);

/// <summary>The part catalogue. Its lists are in the orders of <see cref="CatalogueIds"/>.</summary>
public sealed class ResourcesManager : Component
{
    public required IReadOnlyList<PartProperties> rims { get; init; }
    public required IReadOnlyList<PartProperties> tires { get; init; }

    /// <summary>One for each car.</summary>
    public required IReadOnlyList<Material> brakelightmaterials { get; init; }

    public int SetCurrentRimID(string rimID) => CatalogueIds.Rims.PositionOf(rimID);

    public int SetCurrentTireID(string tireSizeID) => CatalogueIds.TireSizes.PositionOf(tireSizeID);

    public int SetbrakelightmaterialsID(string carID) => CatalogueIds.Cars.PositionOf(carID);
}
