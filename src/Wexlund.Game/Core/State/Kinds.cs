namespace Wexlund.Game.Core;

// The members' names are stored in keys and reported to analytics, so they keep their spelling.

/// <summary>The mode that the driving scene starts in.</summary>
public enum DriveMode
{
    free,
    timer,
    drift,
    parkour,
    parking,
}

/// <summary>What the garage shows when it opens.</summary>
public enum OpenGaraWith
{
    nothing,
    showCarRw,
    showCarSuggest,
    showSkin,
    showWheel,
}

/// <summary>The part of the map where the car was left.</summary>
public enum LastCar
{
    city,
    urban,
    des,
    port,
    villa,
}

/// <summary>A currency. A price in <see cref="ads"/> counts rewarded videos.</summary>
public enum Money
{
    cash,
    diamond,
    ads,
}
