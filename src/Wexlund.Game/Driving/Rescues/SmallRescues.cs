namespace Wexlund.Game.Driving;

/// <summary>Offers an exhausted driver the way to the villa, for a video.</summary>
public sealed class UIVilla : Component
{
    public required Popup objCarRescue { get; init; }

    public required MenuController Menu { get; init; }

    public void ActiveCarRescue()
    {
        Menu.freeCarGift.PauseTime();
        objCarRescue.Open();
    }

    public void DeactiveCarRescue()
    {
        Menu.freeCarGift.RecaculateTime();
        objCarRescue.Close();
    }

    public void CarRescueByAds() =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                DeactiveCarRescue();
                GamePlayManager.Instance.GoHome();
            },
            AdsRwPos.bonus_ingame
        );
}

/// <summary>Offers a repair on the spot to a car that is wrecked during a mission.</summary>
public sealed class RepairCarCtrl : Component
{
    public const float ClosedScale = 5f;

    public required Popup Popup { get; init; }
    public required NativeUI native { get; init; }

    public void Open()
    {
        Popup.Open();
        native.ShowIfLoaded();
    }

    public void Close()
    {
        if (Popup.IsOpen)
        {
            Popup.Close();
        }
    }
}

/// <summary>Repairs the car at once, and for nothing.</summary>
public sealed class RepairButton : Component
{
    public void OnClick() => TheManager.RepairCarBody();
}
