namespace Wexlund.Game.Driving;

/// <summary>Who and what comes to a driver's help.</summary>
public sealed record RescueLinks
{
    public required UILostGarCtrl uiLostGas { get; init; }
    public required UIGaraWorkShop uiGaraWorkShop { get; init; }
    public required UIVilla uiVilla { get; init; }
    public required RepairCarCtrl rePairCarCtrl { get; init; }
    public required GasPumpCtrl CityStation { get; init; }
    public required GaraPlanCtrl CityWorkshop { get; init; }
}

// Which rescue opens when.
public sealed partial class GamePlayManager
{
    /// <summary>With this much fuel or HP, a car drives through a station or a workshop unasked.</summary>
    const float AsGoodAsFull = 95f;

    [LinkedLater]
    public RescueLinks Rescues { get; set; } = null!;

    /// <summary>The harbour's station while the car is in the harbour, and otherwise the city's.</summary>
    public GasPumpCtrl StationOfMapPart => HarbourContent?.trsGasStation ?? Rescues.CityStation;

    public GaraPlanCtrl WorkshopOfMapPart => HarbourContent?.trsGaraWorkShop ?? Rescues.CityWorkshop;

    /// <summary>Whether a fuel or a repair flow has the car.</summary>
    public bool IsBeingRescued => Rescues.uiLostGas.isGasStation || Rescues.uiGaraWorkShop.isGaraWorkShop;

    CurSceneContent? HarbourContent => CheckMapActive() == 1 ? CurSceneContent.instance : null;

    bool MayOpenRescue =>
        Time.Scale == 1f
        && !IsBeingRescued
        && !menuController.freeCarGift.IsPopUpShown
        && !menuController.IsEndingMission;

    /// <summary>Opens the rescue that the car's state calls for, if any. A press of the gas pedal asks for it.</summary>
    public void CheckRescue()
    {
        if (!MayOpenRescue || !IsStranded)
        {
            return;
        }

        if (menuController.isEvent)
        {
            Rescues.rePairCarCtrl.Open();
        }
        else if (hp <= 0f)
        {
            Rescues.uiGaraWorkShop.ActiveCarRescue();
        }
        else if (gas <= 0f)
        {
            Rescues.uiLostGas.ActiveCarRescue();
        }
        else
        {
            Rescues.uiVilla.ActiveCarRescue();
        }
    }

    public void EnterStation(GasPumpCtrl station)
    {
        if (gas < AsGoodAsFull && MayOfferService)
        {
            station.objPark.SetActive(false);
            station.par.Play();
            Rescues.uiLostGas.ActiveGasStation(station);
        }
    }

    public void EnterWorkshop(GaraPlanCtrl workshop)
    {
        if (hp < AsGoodAsFull && MayOfferService)
        {
            workshop.objPark.SetActive(false);
            workshop.par.Play();
            Rescues.uiGaraWorkShop.ActiveGaraWorkShop(workshop);
        }
    }

    /// <summary>Makes sure that the place a tow truck drives to is there to be seen.</summary>
    public void ShowMapPartOfTow()
    {
        if (HarbourContent is null)
        {
            menuController.ShowOnlyCity();
        }
    }

    bool MayOfferService => !IsBeingRescued && !menuController.isEvent && !menuController.freeCarGift.isTutorial;

    void OnRunningDry()
    {
        if (MayOpenRescue)
        {
            Rescues.uiLostGas.ActiveCarRescue();
        }
    }

    void OnExhaustion()
    {
        if (MayOpenRescue)
        {
            Rescues.uiVilla.ActiveCarRescue();
        }
    }

    // With next to no fuel left, the wreck waits for the player to try the gas.
    void OnWreck()
    {
        if (menuController.isEvent || gas > Reserve)
        {
            CheckRescue();
        }
    }
}
