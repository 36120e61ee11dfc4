namespace Wexlund.Game.Progression;

/// <summary>What a gift box holds.</summary>
public enum GiftPrize
{
    Car,
    Vinyl,
    Rim,
}

/// <param name="Number">From 1 to 5.</param>
/// <param name="TargetKm">The total kilometres driven, since the first drive, at which the box opens.</param>
/// <param name="Entry">What the garage shows once the prize is claimed.</param>
public sealed record Gift(int Number, float TargetKm, GiftPrize Prize, OpenGaraWith Entry);

/// <summary>The five gift boxes, one after another along the kilometres.</summary>
public static class GiftSchedule
{
    /// <summary>The number of the first box. Once it is past the last, the bar is gone for good.</summary>
    public const int First = 1;

    // csharpier-ignore
    public static readonly IReadOnlyList<Gift> Gifts =
    [
        new(1, 1f,  GiftPrize.Car,   OpenGaraWith.showCarRw),
        new(2, 5f,  GiftPrize.Vinyl, OpenGaraWith.showSkin),
        new(3, 10f, GiftPrize.Car,   OpenGaraWith.showCarRw),
        new(4, 15f, GiftPrize.Rim,   OpenGaraWith.showWheel),
        new(5, 20f, GiftPrize.Car,   OpenGaraWith.showCarRw),
    ];

    public static int Last => Gifts.Count;

    /// <summary>The box of a number, or none past the last.</summary>
    public static Gift? Numbered(int number) => Gifts.FirstOrDefault(gift => gift.Number == number);
}
