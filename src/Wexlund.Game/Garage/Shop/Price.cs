namespace Wexlund.Game.Garage;

/// <summary>A sum in one of the three currencies.</summary>
public readonly record struct Price(int Amount, Money Money = Money.cash)
{
    /// <summary>What the player has of that currency.</summary>
    public int Balance =>
        Money switch
        {
            Money.cash => TheManager.cash,
            Money.diamond => TheManager.diamond,
            _ => Saved.VideosWatched.Value,
        };

    public bool IsAffordable => Balance >= Amount;

    /// <summary>Takes it from the player. The wallet is the caller's to store.</summary>
    public void Pay() =>
        _ = Money switch
        {
            Money.cash => TheManager.cash -= Amount,
            Money.diamond => TheManager.diamond -= Amount,
            _ => Saved.VideosWatched.Value -= Amount,
        };
}

/// <summary>A figure behind the icon of its currency.</summary>
public sealed record MoneyLabel(Image Icon, Label Figure, Func<Money, Sprite> IconOf)
{
    public void Show(Money money, int amount)
    {
        Icon.Sprite = IconOf(money);
        Figure.SetNumber(amount);
    }
}
