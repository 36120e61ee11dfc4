using Wexlund.Game.Driving;

namespace Wexlund.Game.Garage;

public sealed record ShowroomLinks
{
    public required SelectParentCtrl selectCarParent { get; init; }
    public required PerformanceBarsCtrl performanceDashboardParent { get; init; }
    public required CarReviewController carsMenuParent { get; init; }

    /// <summary>Brings the car strip back. It stands in the strip's place.</summary>
    public required SceneObject OpenCarsButton { get; init; }

    public required Button SelectButton { get; init; }
    public required SceneObject RepairButton { get; init; }
    public required RectTransform customizationButtonsParent { get; init; }
    public required RectTransform driveButton { get; init; }
    public required ScrollModeCtrl scrollModeCtrl { get; init; }
}

// Every car of the catalogue stands on the stand, and one at a time is switched on.
public sealed partial class MainGarageManager
{
    public const float CustomizationButtonsX = 650f;
    public const float DriveButtonsX = -235f;
    const float OutOfViewX = 1000f;
    const int SettlingFrames = 10;

    CarComponentsHolder[] cars = [];
    int currentCarNumber;

    [LinkedLater]
    public ShowroomLinks Showroom { get; set; } = null!;

    public string currentCarID => scp.carID;

    CarComponentsHolder ShownCar => cars[currentCarNumber];
    StockCarProperties scp => ShownCar.StockCarProperties;
    SavedCar ShownCarKeys => Saved.Car(currentCarID);

    /// <summary>
    /// An owner's buttons are still in reach for a moment as they slide away from a car that is for sale.
    /// </summary>
    bool CanUseShownCar => currentMenu == GarageMenu.Garage && ShownCarKeys.Owned.Value;

    /// <param name="currentDirection">1 for the next car of the catalogue, and -1 for the one before.</param>
    public void UpdateShowingCar(int currentDirection) =>
        ShowCar(Math.Clamp(currentCarNumber + currentDirection, 0, cars.Length - 1));

    /// <summary>An id that names no car leaves the shown one.</summary>
    public void UpdateShowingCarInScroll(string carId)
    {
        var number = Array.FindIndex(cars, car => car.StockCarProperties.carID == carId);
        ShowCar(number < 0 ? currentCarNumber : number);
    }

    /// <summary>Shows the car that was offered on the road, for sale unless it has been bought since.</summary>
    public void UpdateShowingCarSuggest()
    {
        UpdateShowingCarInScroll(TheManager.idCarSuggest ?? "");
        if (!ShownCarKeys.Owned.Value)
        {
            SetCarPrefs();
            Showroom.performanceDashboardParent.objGasAndHp.Owner.SetActive(true);
        }
    }

    public void SelectCarButton()
    {
        StoreShownCar();
        OpenFirstMenu();
    }

    /// <summary>Lets the car arrows be used, each that has a further car to go to.</summary>
    public void SetActiveArrows() => SetActiveAllButtons(true);

    /// <summary>Lets the car arrows be used or not. One that has no further car to go to stays off.</summary>
    public void SetActiveAllButtons(bool active)
    {
        Showroom.selectCarParent.lArrow.IsInteractable = active && currentCarNumber > 0;
        Showroom.selectCarParent.rArrow.IsInteractable = active && currentCarNumber < cars.Length - 1;
    }

    public void UpdatePerformanceBars() => Showroom.performanceDashboardParent.UpdatePerformanceBars();

    public void RepairCar() => AdsManager.instance.ShowRewardVideo(Repair, AdsRwPos.repairCar);

    void InstantiateCars()
    {
        cars = [.. DataCarManager.Instance.listDataCarObj.Select(entry => ShowroomCars.Build(entry, Rig.carPosition))];
        ShowStoredCar();
    }

    void ShowStoredCar() => ShowCar(TheManager.SetCurrentCarID(Saved.CurrentCarID.Value));

    /// <summary>Stores the factory look of the shown car, for a car that is offered before it is bought.</summary>
    void SetCarPrefs() => DataCarManager.Instance.SetCar(currentCarID);

    void StoreShownCar()
    {
        Saved.CurrentCarID.Value = currentCarID;
        TheManager.GetCurrentCarValues(useStoredCar: true);
        Showroom.SelectButton.Owner.SetActive(false);
    }

    void ShowCar(int number)
    {
        ShownCar.Owner.SetActive(false);
        currentCarNumber = number;
        TheManager.TakeCar(ShownCar);
        TheManager.currentCarID = currentCarID;
        TheManager.GetCurrentCarValues(useStoredCar: false);
        ShownCar.Owner.At(Vector3.Zero).Turned().SetActive(true);
        Rig.MakeRoomFor(ShownCar.vehicleController);
        StartSequence(KeepCarSamePlace());

        if (ShownCarKeys.Owned.Value)
        {
            TheManager.SetPartColors();
        }
        else
        {
            ShowroomCars.UpdateMaterials(scp);
        }

        UpdateCarLeds();
        ShowOwnership();
        SetActiveArrows();
    }

    /// <summary>Gives an owned car the buttons that use it, and any other its price.</summary>
    void ShowOwnership()
    {
        var isOwned = ShownCarKeys.Owned.Value;
        Showroom.customizationButtonsParent.SlideToX(isOwned ? CustomizationButtonsX : -OutOfViewX);
        Showroom.driveButton.SlideToX(isOwned ? DriveButtonsX : OutOfViewX);
        Showroom.scrollModeCtrl.Rect.SlideToX(isOwned ? DriveButtonsX : OutOfViewX);
        Showroom.SelectButton.Owner.SetActive(isOwned && currentCarID != Saved.CurrentCarID.Value);
        Showroom.RepairButton.SetActive(isOwned && scp.hp < GameState.Full);
        Showroom.performanceDashboardParent.objGasAndHp.Owner.SetActive(isOwned);
        Showroom.performanceDashboardParent.ShowCondition(scp);
        Showroom.carsMenuParent.CheckForLock();
        UpdateCarValues();
    }

    /// <summary>Shows the price of a car that is for sale, and the performance of any.</summary>
    void UpdateCarValues()
    {
        ShowPrice(isForSale: !ShownCarKeys.Owned.Value);
        UpdatePerformanceBars();
    }

    void ShowCarsMenu(bool isShown)
    {
        Showroom.carsMenuParent.Owner.SetActive(isShown);
        Showroom.OpenCarsButton.SetActive(!isShown);
        SetActiveAllButtons(isShown);
    }

    void UpdateCarLeds()
    {
        var saved = ShownCarKeys;
        ShownCar.ShowLeds(saved.LedEnabled.Value);
        if (saved.LedEnabled.Value)
        {
            TheManager.carLedMat.Color = saved.LedColor.Value;
        }
    }

    void Repair()
    {
        TheManager.RepairCarBody();
        Saved.CountRepairCar.Value++;
        ShowOwnership();
    }

    IEnumerable<Wait> KeepCarSamePlace()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            yield return Wait.NextFrame;
            ShownCar.Rigidbody.Stop();
        }
    }
}
