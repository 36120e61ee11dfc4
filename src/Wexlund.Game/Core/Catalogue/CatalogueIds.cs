namespace Wexlund.Game.Core;

/// <summary>The ids of a catalogue, in its order.</summary>
public sealed class CatalogueIds(params string[] ids)
{
    public const string StarterCar = "130";

    // csharpier-ignore
    public static readonly CatalogueIds Cars = new(
        StarterCar, "010", "040", "080", "095", "100", "110", "120", "125", "150", "160", "190", "195", "200"
    );

    /// <summary>The best three cars, which are only ever bought.</summary>
    public static readonly IReadOnlySet<string> NeverPrizes = new HashSet<string> { "190", "195", "200" };

    // csharpier-ignore
    public static readonly CatalogueIds Rims = new(
        "010", "011", "020", "040", "043", "050", "052", "055", "056", "072", "080", "083", "090", "091",
        "120", "121", "130", "131", "140", "141", "160", "170", "200", "210", "212", "220", "320", "330"
    );

    public static readonly CatalogueIds TireSizes = new("010", "020", "030", "040", "050", "060", "070");

    public IReadOnlyList<string> All => ids;

    /// <summary>An id that is not in the catalogue gives the first position.</summary>
    public int PositionOf(string id) => Math.Max(Array.IndexOf(ids, id), 0);
}
