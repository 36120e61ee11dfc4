/*
 * Copies money, speed, nitro and gear to the HUD. ShowDashboard reads the car and TheManager
 * afresh and stores nothing, so the figures are as recent as its last call.
 */
namespace Wexlund.Game.Driving;

public sealed record DashboardLinks
{
    public required Label speedLabel { get; init; }
    public required Label gearLabel { get; init; }
    public required Image nosTankRate { get; init; }

    /// <summary>The labels that name the unit of speed.</summary>
    public required IReadOnlyList<Label> KMHLabels { get; init; }
}

/// <summary>The two labels of a wallet.</summary>
public sealed record WalletLabels(Label Cash, Label Diamonds)
{
    /// <summary>
    /// The labels hold copies, so a change to the cash or diamonds shows only after this runs.
    /// </summary>
    public void Refresh()
    {
        Cash.SetNumber(TheManager.cash);
        Diamonds.SetNumber(TheManager.diamond);
    }
}

// The figures on the HUD.
public sealed partial class MenuController
{
    [LinkedLater]
    public DashboardLinks Dashboard { get; set; } = null!;

    [LinkedLater]
    public WalletLabels HudWallet { get; set; } = null!;

    void ShowDashboard()
    {
        var car = vehicleController;
        HudWallet.Refresh();
        Dashboard.speedLabel.SetNumber(car.speed * TheManager.mileMultiplier, "00");
        Dashboard.nosTankRate.Fill = car.NoS / TheManager.maxNosTank;
        // Gears count from 0, so currentGear 0 shows as 1. A direction other than 1 shows R,
        // whatever the gear.
        if (car.direction == 1)
        {
            Dashboard.gearLabel.SetNumber(car.currentGear + 1);
        }
        else
        {
            Dashboard.gearLabel.Text = "R";
        }
    }
}
