namespace Wexlund.Game.Garage;

/// <summary>A menu's buttons, which rise into view one after another and drop out together.</summary>
public sealed class AnimUpgradeCtrl : Widget
{
    Sequence? closing;

    public required CanvasGroup Group { get; init; }
    public required IReadOnlyList<ItemUpgrade> item { get; init; }

    public void Open()
    {
        closing?.Stop();
        Owner.SetActive(true);
        Group.BlocksPointer = true;
        foreach (var (rank, entry) in item.Index())
        {
            entry.MoveUp(rank);
        }
    }

    public void Close()
    {
        Group.BlocksPointer = false;
        foreach (var entry in item)
        {
            entry.MoveDown();
        }

        closing?.Stop();
        closing = After(ItemUpgrade.MoveSeconds, () => Owner.SetActive(false));
    }
}

public sealed class ItemUpgrade : Widget
{
    public const float UpY = -90f;
    public const float DownY = -600f;
    public const float MoveSeconds = 0.2f;
    const float SecondsPerRank = 0.1f;

    public void MoveUp(int i) => MoveTo(UpY).Delayed(SecondsPerRank * i);

    public void MoveDown() => MoveTo(DownY);

    // A rise that still waits for its turn must not begin after the menu has closed.
    Tween MoveTo(float y)
    {
        Rect.KillTweens();
        return Rect.TweenAnchoredY(y, MoveSeconds).Eased(Ease.InOutCubic);
    }
}
