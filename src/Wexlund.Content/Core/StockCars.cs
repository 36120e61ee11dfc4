/*
 * Keeps the table of factory figures for every car and turns its rows into StockCarProperties.
 * Catalogue makes one entry per row, in table order, while the public Record finds a single row by
 * car id; both end in the private Record, which joins the row to the name, size and stock look of
 * its model. Ids must be unique in the table and known to CarModels: Single throws when an id is
 * missing or repeated.
 */
using Wexlund.Art.Cars;
using static Wexlund.Game.Core.Money;

namespace Wexlund.Content.Core;

/// <summary>What each car costs and can do as it leaves the factory. Its name and colours come from its model.</summary>
static class StockCars
{
    /// <summary>
    /// Distance kept between the chase camera and the car's tail, whatever the car's length.
    /// </summary>
    const float CameraGap = 3.3f;

    // The speed is the garage's figure; on the road a car reaches five sixths of it.
    // csharpier-ignore
    static readonly Row[] Table =
    [
        //  id     level  price            torque  speed  handling  shift  off-road  kg    ride
        new("130", 1,     8_000,   cash,    1750,   192,   0.52f,    0.34f, 2.5f,     1200, 0.14f),
        new("010", 1,     21_000,  cash,    1700,   196,   0.60f,    0.32f, 2.5f,     1050, 0.14f),
        new("040", 1,     30_000,  cash,    2150,   208,   0.50f,    0.32f, 2.5f,     1400, 0.14f),
        new("080", 2,     5,       ads,     2350,   212,   0.50f,    0.32f, 3.5f,     1480, 0.15f),
        new("095", 2,     48_000,  cash,    2800,   204,   0.42f,    0.36f, 7.0f,     1800, 0.20f),
        new("100", 2,     62_000,  cash,    2150,   224,   0.68f,    0.28f, 2.0f,     1120, 0.12f),
        new("110", 3,     80_000,  cash,    3100,   220,   0.48f,    0.32f, 6.0f,     1850, 0.19f),
        new("120", 3,     105_000, cash,    2850,   238,   0.70f,    0.26f, 2.0f,     1380, 0.12f),
        new("125", 3,     150,     diamond, 3050,   210,   0.46f,    0.34f, 9.0f,     1750, 0.22f),
        new("150", 4,     140_000, cash,    2950,   236,   0.80f,    0.22f, 8.0f,     1250, 0.17f),
        new("160", 4,     185_000, cash,    3700,   250,   0.56f,    0.28f, 2.5f,     1560, 0.13f),
        new("190", 4,     240_000, cash,    3950,   260,   0.74f,    0.22f, 2.0f,     1580, 0.12f),
        new("195", 5,     400,     diamond, 4100,   268,   0.84f,    0.18f, 1.5f,     1380, 0.10f),
        new("200", 5,     360_000, cash,    4600,   276,   0.92f,    0.15f, 1.5f,     1350, 0.10f),
    ];

    /// <summary>
    /// Each call builds new entries and records, so writing to one leaves later calls and the table
    /// untouched.
    /// </summary>
    public static IReadOnlyList<DataCarObj> Catalogue() => [.. Table.Select(row => new DataCarObj(Record(row)))];

    /// <summary>A new stock record, for a copy of the car.</summary>
    public static StockCarProperties Record(string carId) => Record(Table.Single(row => row.Id == carId));

    /// <summary>
    /// Two values are worked out rather than copied. The level multiplier grows by a quarter per
    /// level, from 0.75 + 0.25 = 1 at level 1 to 2 at level 5. The view distance is half the car's
    /// length plus the gap, so a car 4.4 long is seen from 2.2 + 3.3 = 5.5.
    /// </summary>
    static StockCarProperties Record(Row row)
    {
        var model = CarModels.Get(row.Id);
        var look = model.Stock;
        return new()
        {
            carID = row.Id,
            nameCar = model.Name,
            requiredLevel = row.Level,
            money = row.Currency,
            price = row.Price,
            stockColor = look.Paint,
            stockRimID = look.RimId,
            stockRimColor = look.RimColor,
            stockRimSoftness = look.RimGloss,
            stockRimMetallic = look.RimMetallic,
            stockCaliperColor = look.CaliperColor,
            stockWindowColor = look.WindowColor,
            stockTireSizeID = look.TireId,
            stockTorque = row.Torque,
            stockTopSpeed = row.TopSpeed,
            stockHandling = row.Handling,
            stockGearDelay = row.GearDelay,
            stockOffroadAbility = row.Offroad,
            weight = row.Weight,
            stockSuspensionHeight = row.RideHeight,
            stockLevelPointMultiplier = 0.75f + 0.25f * row.Level,
            stockCarViewDistance = model.Size.Z / 2f + CameraGap,
        };
    }

    /// <summary>
    /// The table fills these by position, and neighbouring floats can be swapped without a compile
    /// error, so the order here must match the columns. Currency decides what Price counts: 150 for
    /// car 125 is in diamonds, not cash.
    /// </summary>
    sealed record Row(
        string Id,
        int Level,
        int Price,
        Money Currency,
        float Torque,
        float TopSpeed,
        float Handling,
        float GearDelay,
        float Offroad,
        float Weight,
        float RideHeight
    );
}
