namespace Wexlund.Game.Core;

/// <summary>The cars that the rewards of play give, and whether a player still has each to come.</summary>
public static class RewardCars
{
    /// <summary>The free cars of the play-time list, in the order of their times.</summary>
    public static readonly IReadOnlyList<string> FreeCars = ["095", "110", "120", "160"];

    /// <summary>The cars on the lucky wheel, in the order of its filling.</summary>
    public static readonly IReadOnlyList<string> WheelCars = ["150", "125"];

    /// <summary>The cars in the gift boxes, by the number of their box.</summary>
    public static readonly IReadOnlyList<(int Box, string CarId)> GiftCars = [(1, "010"), (3, "040"), (5, "100")];

    /// <summary>
    /// Whether a reward will still give the car: a free car or a wheel's car not yet taken, or a gift box not yet
    /// opened. A box that was given up is past.
    /// </summary>
    public static bool IsStillToCome(string carId) =>
        FreeCars.Concat(WheelCars).Contains(carId) && Saved.FreeCarTaken(carId).Value != "1"
        || GiftCars.Any(gift => gift.CarId == carId && Saved.Gift.Value <= gift.Box);
}
