/*
 * Runs the panel that shows one chosen upgrade beside the row of all of them, and sells levels.
 * SetUpgradeTye stores the choice in current and redraws; the buy button goes from BuyLevel
 * through the BuyOperations table to the chosen upgrade's own method, and from there to Buy by way
 * of an interstitial. Buy alone changes money and level, after which it has the garage and this
 * panel read the new values again. No level is kept here: each redraw asks Upgrade for it.
 */
namespace Wexlund.Game.Garage;

/// <summary>An upgrade's button in the row, and the marker that takes its place at the last level.</summary>
public sealed record UpgradeTile
{
    public required Upgrade Upgrade { get; init; }
    public required Sprite Picture { get; init; }
    public required string Benefit { get; init; }
    public required Button Button { get; init; }
    public required SceneObject MaxObject { get; init; }
    public required Label LevelLabel { get; init; }
    public required Label PriceLabel { get; init; }
    public required Action<bool> ShowChosen { get; init; }
}

/// <summary>The upgrade page's panel, which shows the chosen upgrade and sells its next level.</summary>
public sealed class UpdateCarPart : Widget
{
    /// <summary>
    /// The quotes make the word literal text in a number format, so level 7 reads "LEVEL 7".
    /// </summary>
    const string LevelFormat = "'LEVEL '0";

    /// <summary>Each upgrade's buy operation, which the buy button calls while that upgrade is chosen.</summary>
    static readonly (Upgrade Upgrade, Action<UpdateCarPart> Buy)[] BuyOperations =
    [
        (Upgrade.Engine, page => page.UpgradeEngine()),
        (Upgrade.Turbo, page => page.UpgradeTurbo()),
        (Upgrade.Tire, page => page.UpgradeTires()),
        (Upgrade.Transmission, page => page.UpgradeTransmission()),
        (Upgrade.Suspension, page => page.UpgradeSuspension()),
        (Upgrade.Nitro, page => page.UpgradeNitro()),
    ];

    /// <summary>
    /// Null until OnEnable chooses the engine. BuyLevel and updateUpgradeData both need it set.
    /// </summary>
    UpgradeTile current = null!;

    public required MainGarageManager MainGarageManager { get; init; }
    public required IReadOnlyList<UpgradeTile> Tiles { get; init; }
    public required Button upgradeButton { get; init; }
    public required Label upgradeButtonPrice { get; init; }
    public required Image objectUpgradeSlider { get; init; }
    public required Image objectUpgradeImage { get; init; }
    public required Label levelUpgradeText { get; init; }
    public required Label ObjectUpgradePartName { get; init; }
    public required Label Benefit { get; init; }

    /// <summary>
    /// First throws when no tile carries the upgrade, so Tiles needs one for each upgrade that can
    /// be chosen.
    /// </summary>
    public void SetUpgradeTye(Upgrade updateType)
    {
        current = Tiles.First(tile => tile.Upgrade == updateType);
        updateUpgradeData();
    }

    /// <summary>The buy button: one level of the chosen upgrade.</summary>
    public void BuyLevel() => BuyOperations.First(operation => operation.Upgrade == current.Upgrade).Buy(this);

    public void UpgradeEngine() => BuyLevel(Upgrade.Engine);

    public void UpgradeTurbo() => BuyLevel(Upgrade.Turbo);

    public void UpgradeTires() => BuyLevel(Upgrade.Tire);

    public void UpgradeTransmission() => BuyLevel(Upgrade.Transmission);

    public void UpgradeSuspension() => BuyLevel(Upgrade.Suspension);

    public void UpgradeNitro() => BuyLevel(Upgrade.Nitro);

    /// <summary>
    /// Price and level are read only when the callback runs, not when the button is pressed.
    /// </summary>
    void BuyLevel(Upgrade upgrade) =>
        AdsManager.instance.ShowInterstial(PositionAds.menu_openVisual, () => Buy(upgrade));

    protected override void OnEnable() => SetUpgradeTye(Upgrade.Engine);

    void Buy(Upgrade upgrade)
    {
        // Taken before the level rises, because NextPrice follows Level: an engine at level 3 in a
        // car of level 2 costs 2 × 4 × 400 = 3,200, and once bought the same property gives 4,000.
        var price = upgrade.NextPrice;
        if (!price.IsAffordable)
        {
            MainGarageManager.OpenNotEnoughCash();
        }
        else if (!upgrade.IsAtMax)
        {
            price.Pay();
            // Must come before the refreshes below, which read the level back from the saved car.
            upgrade.Level++;
            // Found by the upgrade that was bought, which need not be the chosen one, since the
            // six public methods can be called whatever current holds.
            MainGarageManager.UpgradePerformanceVisual(Tiles.First(tile => tile.Upgrade == upgrade).Button.Rect);
            MainGarageManager.UpdatePerformanceBars();
            MainGarageManager.UpdateMainLabels();
            updateUpgradeData();
        }
    }

    void updateUpgradeData()
    {
        var upgrade = current.Upgrade;
        objectUpgradeImage.Sprite = current.Picture;
        // The cast comes before the division, which would otherwise be between integers and give 0
        // below the last level. Level 5 of 20 fills 0.25.
        objectUpgradeSlider.Fill = (float)upgrade.Level / Upgrade.MaxLevel;
        ObjectUpgradePartName.Text = upgrade.Name;
        Benefit.Text = current.Benefit;
        levelUpgradeText.SetNumber(upgrade.Level, LevelFormat);
        upgradeButton.IsInteractable = !upgrade.IsAtMax;
        upgradeButtonPrice.SetNumber(upgrade.NextPrice.Amount);
        foreach (var tile in Tiles)
        {
            Show(tile);
        }

        CheckForMax();
    }

    void Show(UpgradeTile tile)
    {
        tile.ShowChosen(tile == current);
        tile.LevelLabel.SetNumber(tile.Upgrade.Level, LevelFormat);
        tile.PriceLabel.SetNumber(tile.Upgrade.NextPrice.Amount);
    }

    /// <summary>Puts the marker of the last level in place of the button of each upgrade that has reached it.</summary>
    void CheckForMax()
    {
        foreach (var tile in Tiles)
        {
            tile.MaxObject.SetActive(tile.Upgrade.IsAtMax);
            tile.Button.Owner.SetActive(!tile.Upgrade.IsAtMax);
        }
    }
}
