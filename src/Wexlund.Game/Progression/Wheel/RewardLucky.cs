namespace Wexlund.Game.Progression;

/// <summary>The prize that a spin has won, with the button that takes it.</summary>
public sealed class RewardLucky : Widget
{
    public required Popup Popup { get; init; }
    public required Image img { get; init; }

    /// <summary>What the prize is, in words.</summary>
    public required Label Coin { get; init; }

    public required Button btnClaim { get; init; }

    /// <summary>Plays the fanfare.</summary>
    public required Action Fanfare { get; init; }

    /// <summary>Shows the prize. The claim button then grants it, and the popup closes.</summary>
    public void Pop(DataWheel gift, Action grant)
    {
        img.Sprite = gift.spr;
        img.SetNativeSize();
        Coin.Text = Describe(gift);
        btnClaim.Clicked = () =>
        {
            Popup.Close();
            grant();
        };
        Popup.Open();
        Fanfare();
    }

    static string Describe(DataWheel gift) =>
        gift.type switch
        {
            DataType.gold => FormattableString.Invariant($"{gift.Amount:n0} CASH"),
            DataType.diamond => FormattableString.Invariant($"{gift.Amount:n0} DIAMONDS"),
            DataType.rim => "NEW RIMS",
            DataType.skin => "A NEW VINYL",
            _ => DataCarManager.Instance.GetNameCar(gift.id) ?? "",
        };
}
