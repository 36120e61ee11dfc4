using Wexlund.Game.Driving;

namespace Wexlund.Game.Garage;

/// <summary>On the road, offers the car in the preview corner, and takes the player to the garage to buy it.</summary>
public sealed class SuggestCarCtrl : Widget
{
    const float AppearDelay = 1f;
    const float DisableDelay = 0.55f;
    const float SlowMotion = 0.2f;

    public required MenuController menuCtrl { get; init; }
    public required Popup Popup { get; init; }
    public required Label CarName { get; init; }
    public required Label Price { get; init; }

    /// <summary>Without it, the other button takes the whole row.</summary>
    public required SceneObject noThank { get; init; }

    /// <summary>From the request until the popup is gone. No mission is offered meanwhile.</summary>
    public bool isActive { get; private set; }

    GamePlayManager gpm => menuCtrl.gpm;

    public void Open()
    {
        isActive = true;
        After(AppearDelay, Appear);
    }

    public void BuyNow() => Close(isBuy: true);

    public void No() => Close(isBuy: false);

    void Appear()
    {
        var car = DataCarManager.Instance.Find(gpm.IDCarSuggest())!.stock;
        CarName.Text = car.nameCar;
        Price.SetNumber(car.price);
        CheckForNotThank();
        Time.Scale = SlowMotion;
        menuCtrl.freeCarGift.PauseTime();
        Popup.Open();
    }

    /// <summary>The remote configuration may leave the player no way to say no.</summary>
    void CheckForNotThank() => noThank.SetActive(RemoteConfigController.instance.hasNoThankButton != 0);

    void Close(bool isBuy)
    {
        Time.Scale = 1f;
        Popup.Close();
        After(DisableDelay, () => Disable(isBuy));
    }

    void Disable(bool isBuy)
    {
        gpm.DestroyCar();
        isActive = false;
        menuCtrl.freeCarGift.RecaculateTime();
        if (isBuy)
        {
            TheManager.idCarSuggest = gpm.IDCarSuggest();
            menuCtrl.GoBackGaraWithCheckPoint(OpenGaraWith.showCarSuggest, isCheckPoint: true);
        }
    }
}
