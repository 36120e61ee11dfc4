/*
 * Takes the garage into the upgrade page and back out. OpenUpgrade tests the shown car and hands
 * EnterUpgrade to WithInterstitial; EnterUpgrade moves the camera at once and leaves the panels to
 * ShowUpgradePanels, 0.4 seconds later. LeaveUpgrade takes the page down and brings the garage's
 * panels back after the same delay. UpgradePerformanceVisual serves the page itself, once for each
 * level bought.
 */
namespace Wexlund.Game.Garage;

public sealed record UpgradeLinks(AnimUpgradeCtrl upgradeParent, CanvasGroup Details, CanvasGroup upgradeEffectParent);

// The way into the upgrade page and out of it.
public sealed partial class MainGarageManager
{
    const float UpgradePanelsDelay = 0.4f;
    const float EffectSeconds = 0.8f;
    const float EffectRise = 150f;

    static readonly CameraPose UpgradePose = new(new(3.54f, -184.9f, 0f), CameraPose.Home with { Z = 0f })
    {
        StandYaw = -52f,
    };

    [LinkedLater]
    public UpgradeLinks Upgrades { get; set; } = null!;

    public void OpenUpgrade()
    {
        if (CanUseShownCar)
        {
            WithInterstitial(PositionAds.menu_openVisual, EnterUpgrade);
        }
    }

    /// <summary>Counts a bought level for the day's quests, and lets an arrow rise from its button.</summary>
    public void UpgradePerformanceVisual(RectTransform pos)
    {
        Quests.dataDaily.CurrentUpgrade++;
        Sounds.PlayInstall(volume: 0.5f);
        Sounds.Play(Sounds.upgradeClip, volume: 0.7f);

        var effect = Upgrades.upgradeEffectParent;
        // Set afresh from the button, since the rise below is added to the height found here and
        // the last arrow ended higher up.
        effect.Rect.Position = new(pos.Centre, 0f);
        effect.Alpha = 1f;
        effect.Rect.TweenAnchoredY(effect.Rect.AnchoredY + EffectRise, EffectSeconds);
        // InCubic keeps the arrow clear for much of its rise: halfway, at 0.4 seconds, only an
        // eighth of its alpha has gone.
        effect.TweenAlpha(0f, EffectSeconds).Eased(Ease.InCubic);
    }

    void EnterUpgrade()
    {
        EnterMenu(GarageMenu.Upgrade, "UPGRADE");
        Menus.cameraRotateButton.SetActive(false);
        Showroom.performanceDashboardParent.OpenMainToUpgrade();
        Rig.TweenCamera(UpgradePose);
        AfterReal(UpgradePanelsDelay, ShowUpgradePanels);
    }

    void ShowUpgradePanels()
    {
        // The menu may have changed during the delay, and the panels must not come in over another
        // one.
        if (currentMenu == GarageMenu.Upgrade)
        {
            Upgrades.upgradeParent.Open();
            Upgrades.Details.FadeIn();
        }
    }

    void LeaveUpgrade()
    {
        Upgrades.upgradeParent.Close();
        Upgrades.Details.FadeOut();
        Menus.cameraRotateButton.SetActive(true);
        ReturnToGarage();
        AfterReal(UpgradePanelsDelay, ShowGaragePanels);
    }
}
