namespace Wexlund.Game.Core;

/// <summary>A collectible that stays gone once it has been taken.</summary>
public sealed class ItemProperties : Component
{
    public required string itemType { get; init; }
    public required string itemID { get; init; }

    protected override void OnCreate()
    {
        if (Saved.ItemGone(itemType, itemID).Value)
        {
            Owner.Destroy();
        }
    }
}

/// <summary>Destroys its object some seconds of game time after it was created.</summary>
public sealed class TimedDestroyer : Component
{
    public required float time { get; init; }

    protected override void OnCreate() => After(time, Owner.Destroy);
}
