/*
 * Runs the customize menu, from entering it out of the garage to backing out one level at a time.
 * GoTo swaps the rows of buttons and records the open menu in currentCustomizationMenu, from which
 * LeaveCustomizationMenu works out the menu above and the view to return to. A leaf opens through
 * OpenCustomization, whose prepare step shows its tools and makes an offer. What the car shows is
 * a preview until that offer is stored; DropPreview rebuilds it from the saved keys when a group
 * or leaf is left.
 */
namespace Wexlund.Game.Garage;

public enum CustomizationMenu
{
    Main,
    PaintMain,
    Paint,
    MetalMain,
    Metal,
    VinylsMain,
    Vinyls,
    Leds,
    WindowTint,
    Rims,
    TuningStance,
}

public sealed record CustomizeLinks
{
    public required CanvasGroup visualParent { get; init; }
    public required AnimUpgradeCtrl visualMainButton { get; init; }
    public required AnimUpgradeCtrl paintButtons { get; init; }
    public required AnimUpgradeCtrl metalButtons { get; init; }
    public required AnimUpgradeCtrl vinylButtons { get; init; }

    /// <summary>Names the open menu, beside the title.</summary>
    public required Label Subtitle { get; init; }

    public required CostWidget customizationPanel { get; init; }

    /// <summary>Every list, picker and slider that a leaf may show.</summary>
    public required IReadOnlyList<SceneObject> Tools { get; init; }
}

// The customize menu is a tree: its main row, three groups, and the leaves, which preview a change on the car.
public sealed partial class MainGarageManager
{
    static readonly CameraPose UntiltedMainPose = CameraPose.Main with { Pivot = default };
    static readonly CameraPose AfterMetalPose = CameraPose.Main with
    {
        Angles = new(8f, -190f, 0f),
        Position = new(1.43f, -2.72f, 1.23f),
    };
    /// <summary>
    /// Copies UntiltedMainPose, so it must stay below it: static fields are initialized in textual
    /// order.
    /// </summary>
    static readonly CameraPose AfterRimsPose = UntiltedMainPose with { Angles = new(5f, -197f, 0f) };

    [LinkedLater]
    public CustomizeLinks Customize { get; set; } = null!;

    public CustomizationMenu currentCustomizationMenu { get; private set; }

    public void OpenVisual()
    {
        if (CanUseShownCar)
        {
            WithInterstitial(PositionAds.menu_openVisual, EnterVisual);
        }
    }

    void EnterVisual()
    {
        EnterMenu(GarageMenu.Visual, "CUSTOMIZE");
        Showroom.performanceDashboardParent.Close();
        Customize.visualParent.FadeIn();
        GoTo(CustomizationMenu.Main);
        Rig.TweenCamera(CameraPose.Main);
    }

    /// <param name="menu">A group or a leaf.</param>
    /// <param name="pose">The view that frames what it changes.</param>
    /// <param name="prepare">Shows a leaf's tools, and makes its offer.</param>
    void OpenCustomization(CustomizationMenu menu, CameraPose pose, Action? prepare = null) =>
        WithInterstitial(
            PositionAds.menu_openVisual,
            () =>
            {
                // Comes before prepare because it blanks the subtitle of a leaf, which MakeOffer
                // then fills, and because MakeOffer reads the current menu to place the cost
                // panel.
                GoTo(menu);
                if (menu == CustomizationMenu.Rims)
                {
                    Rig.SwoopTo(pose);
                }
                else
                {
                    Rig.TweenCamera(pose);
                }

                prepare?.Invoke();
            }
        );

    void GoTo(CustomizationMenu menu)
    {
        // Closing comes first because both menus can be the same, as on the first entry at Main.
        // Open then cancels the delayed hide that Close scheduled, which would otherwise switch
        // the row off after 0.2 seconds.
        ButtonsOf(currentCustomizationMenu)?.Close();
        currentCustomizationMenu = menu;
        ButtonsOf(menu)?.Open();
        Customize.Subtitle.Text = ButtonsOf(menu)?.Owner.Name ?? "";
    }

    /// <summary>
    /// Gives null for a leaf, which has no row, so GoTo opens nothing and leaves the subtitle
    /// empty.
    /// </summary>
    AnimUpgradeCtrl? ButtonsOf(CustomizationMenu menu) =>
        menu switch
        {
            CustomizationMenu.Main => Customize.visualMainButton,
            CustomizationMenu.PaintMain => Customize.paintButtons,
            CustomizationMenu.MetalMain => Customize.metalButtons,
            CustomizationMenu.VinylsMain => Customize.vinylButtons,
            _ => null,
        };

    void LeaveCustomizationMenu()
    {
        var left = currentCustomizationMenu;
        if (left == CustomizationMenu.Main)
        {
            LeaveVisual();
            return;
        }

        // Also runs after a purchase: ApplyChanges stores the offer before it goes back, so the
        // reload shows the bought look.
        DropPreview();
        // Leaving Vinyls gives VinylsMain, and leaving that gives Main. PaintMain, Leds,
        // WindowTint and TuningStance take the last arm.
        var (above, pose) = left switch
        {
            CustomizationMenu.Paint => (CustomizationMenu.PaintMain, CameraPose.Main),
            CustomizationMenu.Metal => (CustomizationMenu.MetalMain, AfterMetalPose),
            CustomizationMenu.Vinyls => (CustomizationMenu.VinylsMain, CameraPose.Main),
            CustomizationMenu.MetalMain or CustomizationMenu.VinylsMain => (CustomizationMenu.Main, UntiltedMainPose),
            CustomizationMenu.Rims => (CustomizationMenu.Main, AfterRimsPose),
            _ => (CustomizationMenu.Main, CameraPose.Main),
        };
        GoTo(above);
        if (left == CustomizationMenu.Metal)
        {
            Rig.TweenCamera(pose);
        }
        else
        {
            Rig.SwoopTo(pose);
        }
    }

    void LeaveVisual()
    {
        Customize.visualMainButton.Close();
        Customize.visualParent.FadeOut();
        // Sets currentMenu to Garage, which ShowGaragePanels checks before it opens anything, so
        // this call must come first.
        ReturnToGarage();
        ShowGaragePanels();

        var game = DataGameManager.Instance;
        // One exit raises at most one of the two prompts; while a rating is due, the villa has to
        // wait.
        if (!Saved.RateUs.Exists && game.newRate)
        {
            game.newRate = false;
            AppearUiRateCtrl();
        }
        else if (!Saved.Villa.Exists)
        {
            tutCtrl.OpenVilla();
        }
    }

    /// <summary>Puts the tools away, and gives the car its stored look again.</summary>
    void DropPreview()
    {
        WithdrawOffer();
        // The stance sliders write to the suspension on each frame while shown, so they are put
        // away before the stored values are set below.
        foreach (var tool in Customize.Tools)
        {
            tool.SetActive(false);
        }

        var saved = ShownCarKeys;
        TheManager.GetCurrentCarValues(useStoredCar: true);
        TheManager.SetPartColors();
        TheManager.SetSuspension(saved.Camber.Value, saved.SuspensionHeight.Value);
        InstantiateCurrentRims();
        // Undoes the straightened wheels of PrepareStance.
        ShownCar.vehicleController.steerInput = ShowroomCars.ShowSteering;
        UpdateCarLeds();
    }

    /// <summary>Puts the stored rims and tires back on the shown car.</summary>
    void InstantiateCurrentRims() => ShownCar.MountWheels(ShownCarKeys.RimID.Value, ShownCarKeys.TireSizeID.Value);
}
