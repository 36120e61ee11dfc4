namespace Wexlund.Game.Progression;

/// <summary>What a slot of the lucky wheel holds, and so what it pays.</summary>
public enum DataType
{
    /// <summary>A picture of the first wheel. It pays nothing.</summary>
    car,

    /// <summary>Cash: its id is the amount.</summary>
    gold,

    /// <summary>A rim for the current car: its id is the rim's.</summary>
    rim,

    /// <summary>A vinyl for the current car: its id is the vinyl's name.</summary>
    skin,

    /// <summary>The player's character, which is never won.</summary>
    player,

    /// <summary>A car to win: its id is the car's.</summary>
    car2,

    /// <summary>A car to look at, which is never won.</summary>
    carNo,

    /// <summary>Diamonds: its id is the amount.</summary>
    diamond,
}

/// <summary>One slot of the lucky wheel.</summary>
public sealed record DataWheel(string id, Sprite spr, DataType type)
{
    /// <summary>The amount of a cash or diamond slot.</summary>
    public int Amount => int.TryParse(id, out var amount) ? amount : 0;

    public bool IsCar => type is DataType.car or DataType.car2 or DataType.carNo;
}
