namespace Wexlund.Game.Driving;

/// <summary>A popup that shows a sum which has just been paid.</summary>
public sealed record PaidPopup(Popup Popup, Label Amount)
{
    const float ShownSeconds = 1f;

    /// <param name="hide">Runs a second later, and hides it.</param>
    public void Show(int amount, Action hide)
    {
        Amount.SetNumber(amount);
        Popup.Open();
        Popup.StopSequences();
        Popup.After(ShownSeconds, hide);
    }

    public void Hide() => Popup.Owner.SetActive(false);
}

public sealed record PickupLinks(PaidPopup Cash, PaidPopup Diamonds);

// Cash and diamonds that are picked up from the road.
public sealed partial class MenuController
{
    [LinkedLater]
    public PickupLinks Pickups { get; set; } = null!;

    public void GeneralCash(int cash)
    {
        BeginClaim(Claim.cash);
        gamePlayParent.cash = cash;
    }

    public void DiamondCollect(string diamondID)
    {
        BeginClaim(Claim.diamod);
        gamePlayParent.diamondID = diamondID;
    }

    /// <summary>Pays a cash pickup <paramref name="add"/> times.</summary>
    public void AddCash(int cash, int add)
    {
        Pickups.Cash.Show(cash * add, DisableGeneralCash);
        ChangeWallet(cash: cash * add);
    }

    public void DisableGeneralCash() => Pickups.Cash.Hide();

    public void AddDiamond(string diamondID, int add)
    {
        Saved.DiamondCollected(diamondID).Value = true;
        Pickups.Diamonds.Show(add, DisableDiamond);
        ChangeWallet(diamonds: add);
    }

    public void DisableDiamond() => Pickups.Diamonds.Hide();

    /// <summary>
    /// Adds to the wallet, or takes from it, and saves it. The wallet is then read back, so that what the HUD shows is
    /// what the store holds, which never falls below nothing.
    /// </summary>
    public void ChangeWallet(int cash = 0, int diamonds = 0)
    {
        TheManager.cash += cash;
        TheManager.diamond += diamonds;
        TheManager.SaveMoney();
        TheManager.GetMoney();
    }

    void BeginClaim(Claim kind)
    {
        gamePlayParent.CloseClaim();
        gamePlayParent.claim = kind;
        gamePlayParent.OpenClaimButton();
    }
}
