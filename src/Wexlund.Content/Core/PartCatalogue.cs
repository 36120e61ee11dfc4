/*
 * Turns the lists of rims and tires into priced parts, each with a delegate that builds its scene
 * object, and adds one brake light material per car id.
 */
using Wexlund.Art.Cars;

namespace Wexlund.Content.Core;

/// <summary>The rims and tires that can be mounted, and their prices.</summary>
static class PartCatalogue
{
    const int CheapestRim = 1000;
    const int RimPriceStep = 250;
    const int TirePrice = 500;

    public static ResourcesManager Holder() =>
        new()
        {
            rims = [.. Rims.All.Select(RimPart)],
            tires = [.. Tires.All.Select(TirePart)],
            brakelightmaterials = [.. CatalogueIds.Cars.All.Select(id => new Material($"brakelight_{id}"))],
        };

    /// <summary>
    /// The price follows the place in the list: position 0 costs 1000 and position 3 costs 1000 +
    /// 250 * 3 = 1750, so reordering the rims reprices them.
    /// </summary>
    static PartProperties RimPart(Rim rim, int position) =>
        new(
            rim.Id,
            rim.Name,
            CheapestRim + RimPriceStep * position,
            new(() => new SceneObject("Rim").Showing(rim.Mesh, TheManager.rimMat))
        );

    /// <summary>
    /// Positions count from 0 but labels from 1.
    /// </summary>
    static PartProperties TirePart(Tire tire, int position) =>
        new(tire.Id, $"Size {position + 1}", TirePrice, new(() => new SceneObject("Tire").Showing(tire.Mesh)));
}
