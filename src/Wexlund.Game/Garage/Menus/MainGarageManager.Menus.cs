namespace Wexlund.Game.Garage;

public enum GarageMenu
{
    Garage,
    Visual,
    Upgrade,
    Parts,
    LookCar,
    Drive,
}

public sealed record MenuLinks
{
    public required SceneObject upBarParent { get; init; }
    public required Label mainTitleLabel { get; init; }

    /// <summary>The way out of the game, which only the garage view has.</summary>
    public required SceneObject mainTitleButton { get; init; }

    /// <summary>The settings button and those beside it.</summary>
    public required SceneObject settingsButton { get; init; }

    public required SceneObject backButton { get; init; }
    public required SceneObject cameraRotateButton { get; init; }

    /// <summary>Holds the car-select panel and the dashboard.</summary>
    public required CanvasGroup mainButtonsParent { get; init; }

    public required SceneObject lookMenuParent { get; init; }
}

// Which menu the player is in, and the Back button that leaves each for the one above it.
public sealed partial class MainGarageManager
{
    const string GarageTitle = "GARAGE";
    const float ButtonsOutOfViewY = -300f;
    const float LookSlideSeconds = 0.5f;

    static readonly Vector3 LookOffset = new(0f, 0.1f, -4.5f);
    static readonly CameraPose FirstMenuPose = new(new(4.9f, -140f, 0f), CameraPose.Home);

    [LinkedLater]
    public MenuLinks Menus { get; set; } = null!;

    public GarageMenu currentMenu
    {
        get;
        private set
        {
            field = value;
            Menus.backButton.SetActive(value is not (GarageMenu.Garage or GarageMenu.Drive));
        }
    }

    public void BackButton() => WithInterstitial(PositionAds.menu_back, GoBack);

    /// <summary>Puts the car strip away, and shows the stored car by itself.</summary>
    public void OpenFirstMenu() =>
        WithInterstitial(
            PositionAds.menu_choose_mode,
            () =>
            {
                ShowStoredCar();
                ShowCarsMenu(false);
                Rig.TweenCamera(FirstMenuPose);
            }
        );

    public void OpenCars() =>
        WithInterstitial(
            PositionAds.menu_openCars,
            () =>
            {
                ShowCarsMenu(true);
                Rig.TweenCamera(CameraPose.Main);
                currentMenu = GarageMenu.Garage;
            }
        );

    public void LookButton()
    {
        currentMenu = GarageMenu.LookCar;
        SetActiveAllButtons(false);
        Menus.settingsButton.SetActive(false);
        SlideMainButtons(ButtonsOutOfViewY);
        Menus.mainButtonsParent.FadeOut();
        Menus.lookMenuParent.SetActive(true);
        Rig.MoveCamera(LookOffset);
    }

    void GoBack()
    {
        Rig.cameraRotateAround.reset = true;
        if (IsSettingsOpen)
        {
            CloseSettings();
        }

        switch (currentMenu)
        {
            case GarageMenu.Upgrade:
                LeaveUpgrade();
                break;
            case GarageMenu.Visual:
                LeaveCustomizationMenu();
                break;
            case GarageMenu.Parts:
                LeaveParts();
                break;
            case GarageMenu.LookCar:
                LeaveLookAround();
                break;
        }
    }

    void LeaveLookAround()
    {
        currentMenu = GarageMenu.Garage;
        Menus.lookMenuParent.SetActive(false);
        Menus.mainButtonsParent.FadeIn();
        SlideMainButtons(0f);
        ShowGaragePanels();
        Rig.TweenCamera(CameraPose.Main);
    }

    void SlideMainButtons(float y) =>
        Menus.mainButtonsParent.Rect.TweenAnchoredY(y, LookSlideSeconds).Eased(Ease.InOutCubic);

    /// <summary>Leaves the garage view for a menu that works on the shown car, which becomes the stored one.</summary>
    void EnterMenu(GarageMenu menu, string title)
    {
        currentMenu = menu;
        ChangeTitle(title);
        StoreShownCar();
        SetActiveAllButtons(false);
        Showroom.selectCarParent.Close();
        Menus.settingsButton.SetActive(false);
    }

    void ReturnToGarage()
    {
        currentMenu = GarageMenu.Garage;
        ChangeTitle(GarageTitle);
        Rig.SwoopTo(CameraPose.Main);
        Log.Info("BackGara");
    }

    void ShowGaragePanels()
    {
        // It is also called after a delay, in which the player may have moved on.
        if (currentMenu == GarageMenu.Garage && !IsSettingsOpen)
        {
            Showroom.selectCarParent.Open();
            Showroom.performanceDashboardParent.OpenUpgradeToMain();
            Menus.settingsButton.SetActive(true);
            ShowCarsMenu(true);
        }
    }

    void ChangeTitle(string text)
    {
        Menus.mainTitleLabel.Text = text;
        Menus.mainTitleButton.SetActive(text == GarageTitle);
    }
}
