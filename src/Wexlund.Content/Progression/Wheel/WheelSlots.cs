/*
 * Prepares the slot contents of the lucky wheel as lists of DataWheel, one list for each kind of
 * prize. Each entry joins an id or amount, a picture and a DataType. Everything is made while the
 * object is constructed, through the static helpers below, and the lists are not changed here
 * afterwards.
 */
using System.Globalization;
using Wexlund.Art.Cars;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Rewards;
using Wexlund.Art.Showroom;
using Wexlund.Game.Progression;

namespace Wexlund.Content.Progression;

/// <summary>What the wheel's slots hold. The best cars only ever show, and are never won.</summary>
sealed class WheelSlots(SceneObject scene)
{
    const int CarPictureWidth = 200;
    const int RimPictureWidth = 112;

    public IReadOnlyList<DataWheel> Players { get; } = [Star(), Star()];

    /// <summary>The cars to win, in the order of the filling.</summary>
    public IReadOnlyList<DataWheel> Cars { get; } =
    [.. RewardCars.WheelCars.Select(id => Car(scene, id, DataType.car2))];

    /// <summary>
    /// Marked carNo where the winnable cars are car2. That type is what sets these two apart, since
    /// the picture is made in the same way.
    /// </summary>
    public IReadOnlyList<DataWheel> Teasers { get; } =
    [Car(scene, "195", DataType.carNo), Car(scene, "200", DataType.carNo)];

    /// <summary>The first wheel, which stops on its first slot: the car that the player has already.</summary>
    public IReadOnlyList<DataWheel> First { get; } =
    [
        .. ((string[])["130", "010", "040", "080", "095", "100", "110", "120", "160"]).Select(id =>
            Car(scene, id, DataType.car)
        ),
    ];

    public IReadOnlyList<DataWheel> Rims { get; } =
    [.. ((string[])["072", "120", "210", "320"]).Select(id => Rim(scene, id))];

    public IReadOnlyList<DataWheel> Gold { get; } = [Amount(1_000, DataType.gold), Amount(3_000, DataType.gold)];

    public IReadOnlyList<DataWheel> Diamonds { get; } =
    [.. ((int[])[5, 10, 15, 25]).Select(amount => Amount(amount, DataType.diamond))];

    static DataWheel Car(SceneObject scene, string id, DataType type) =>
        new(id, Thumbnails.OfCar(scene, CarModels.Get(id), CarPictureWidth), type);

    /// <summary>
    /// The path to Rims is written out because the plain name would mean this class's own list.
    /// </summary>
    static DataWheel Rim(SceneObject scene, string id) =>
        new(id, Thumbnails.OfRim(scene, Art.Cars.Rims.Get(id), RimPictureWidth), DataType.rim);

    /// <summary>
    /// Stands for no item, so its id is empty and the type alone tells what it is.
    /// </summary>
    static DataWheel Star() => new("", Icons.Named("star"), DataType.player);

    /// <summary>
    /// The amount is written twice: 3000 gives the id "3000", without separators so that it can be
    /// read back as a number, and "3,000" on the picture. Both use the invariant culture, so the
    /// player's language does not alter them.
    /// </summary>
    static DataWheel Amount(int amount, DataType type)
    {
        // Any type but gold gets the gem's look, so a third currency needs a case of its own here.
        var (icon, ink) = type == DataType.gold ? ("cash", Palette.Cash) : ("gem", Palette.Gem);
        return new(
            amount.ToString(CultureInfo.InvariantCulture),
            WheelArt.Amount(icon, FormattableString.Invariant($"{amount:n0}"), ink),
            type
        );
    }
}
