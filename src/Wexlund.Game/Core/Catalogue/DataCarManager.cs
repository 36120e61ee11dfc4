/*
 * Finds cars by id and, when the player gains one, writes its factory look over that car's saved
 * values. The component registers itself on creation, and Instance reads it back from the current
 * run's registry, so a lookup through Instance relies on that having happened. SetCar finds the
 * entry and passes it through three helpers, which store the paint, the chassis and the fittings.
 */
namespace Wexlund.Game.Core;

/// <summary>An entry of the car catalogue.</summary>
public sealed record DataCarObj(StockCarProperties stock)
{
    /// <summary>The template of the drivable car.</summary>
    public Template carObj => Run.Current.Resources.Load<Template>("Cars/" + stock.carID);

    /// <summary>
    /// Read from the saved values at each call, so a purchase shows at once.
    /// </summary>
    public bool IsOwned => Saved.Car(stock.carID).Owned.Value;
}

/// <summary>The car catalogue.</summary>
public sealed class DataCarManager : Component
{
    public const float NewPaintSoftness = 0.8f;

    public static DataCarManager Instance => Run.Current.Registry.Get<DataCarManager>();

    /// <summary>In the order of <see cref="CatalogueIds.Cars"/>.</summary>
    public required IReadOnlyList<DataCarObj> listDataCarObj { get; init; }

    public string? GetNameCar(string id) => Find(id)?.stock.nameCar;

    public Template? GetCar(string id) => Find(id)?.carObj;

    /// <summary>
    /// The match is exact, so "10" does not find "010". If two entries share an id, the later one
    /// wins. An unknown id gives null, which GetNameCar and GetCar pass on.
    /// </summary>
    public DataCarObj? Find(string id) => listDataCarObj.LastOrDefault(car => car.stock.carID == id);

    /// <summary>Stores the factory look of a car that the player has gained. Ownership is the caller's to store.</summary>
    public void SetCar(string idCar)
    {
        // An id without an entry stores nothing, unlike CatalogueIds.PositionOf, which falls back
        // on the first position.
        if (Find(idCar)?.stock is { } stock)
        {
            var saved = Saved.Car(idCar);
            StorePaint(saved, stock);
            StoreChassis(saved, stock);
            StoreFittings(saved);
        }
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    static void StorePaint(SavedCar saved, StockCarProperties stock)
    {
        foreach (var panel in (SavedPaint[])[saved.Body, saved.Hood, saved.Roof, saved.Spoiler])
        {
            panel.Store(stock.stockColor, NewPaintSoftness, metallic: 0f);
        }

        saved.Caliper.Store(stock.stockCaliperColor, NewPaintSoftness, metallic: 0f);
        // The rims take their softness and metallic values from the car's own record, where the
        // panels and calipers share one fixed finish.
        saved.Rim.Store(stock.stockRimColor, stock.stockRimSoftness, stock.stockRimMetallic);
        saved.WindowColor.Value = stock.stockWindowColor;
        saved.VinylType.Value = "Plain";
        saved.VinylName.Value = "000";
        saved.VinylColor.Value = Color.White;
    }

    static void StoreChassis(SavedCar saved, StockCarProperties stock)
    {
        saved.RimID.Value = stock.stockRimID;
        saved.TireSizeID.Value = stock.stockTireSizeID;
        saved.Weight.Value = stock.weight;
        saved.SuspensionHeight.Value = stock.stockSuspensionHeight;
        saved.Camber.Value = stock.stockCamber;
        saved.StockViewDistance.Value = stock.stockCarViewDistance;
        saved.PointMultiplier.Value = stock.stockLevelPointMultiplier;
    }

    /// <summary>
    /// Takes no stock record, because these starting values are the same for every car.
    /// </summary>
    static void StoreFittings(SavedCar saved)
    {
        saved.SpoilerID.Value = "130";
        saved.RoofScoopID.Value = "130";
        saved.TireType.Value = "Standard";
        saved.TireSideID.Value = "010";
        saved.WindowStickerID.Value = "000";
        saved.WindowStickerType.Value = "First";
        saved.WindowStickerColor.Value = Color.White;
        saved.BuildType.Value = "Street";
    }
}
