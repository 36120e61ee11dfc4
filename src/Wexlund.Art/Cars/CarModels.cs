namespace Wexlund.Art.Cars;

/// <summary>The fourteen cars.</summary>
public static class CarModels
{
    /// <summary>In the order of the catalogue: the starter car, then the others as they rise in price.</summary>
    public static IReadOnlyList<CarModel> All { get; } =
    [
        new(HotHatch.Design),
        new(CityHatch.Design),
        new(Saloon.Design),
        new(Estate.Design),
        new(Pickup.Design),
        new(Roadster.Design),
        new(Suv.Design),
        new(Coupe.Design),
        new(OffRoader.Design),
        new(RallyCar.Design),
        new(MuscleCar.Design),
        new(GrandTourer.Design),
        new(Supercar.Design),
        new(Hypercar.Design),
    ];

    /// <summary>The everyday bodies that fill the streets.</summary>
    public static IReadOnlyList<CarModel> Ordinary { get; } =
    [.. new[] { "010", "040", "080", "095", "110", "130" }.Select(Get)];

    public static CarModel Get(string id) => All.First(model => model.Id == id);
}
