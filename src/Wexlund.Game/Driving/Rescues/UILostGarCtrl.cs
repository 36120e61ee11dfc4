/*
 * Runs two flows that share one ending. A tow goes from ActiveCarRescue through a video to
 * CallCarRescue, and a station's offer from ActiveGasStation through cash or a video to
 * CallGasStation; both then meet in ActiveFillEnergy, Confirm and CloseFullEnergy. Begin sets
 * isGasStation and holds the car, and End undoes both. The flag keeps a second flow from starting
 * meanwhile.
 */
namespace Wexlund.Game.Driving;

/// <summary>The two ways to a full tank: the tow from wherever it ran dry, and the gas station's own offer.</summary>
public sealed class UILostGarCtrl : Component
{
    public const int Price = 2000;

    const float FadeSeconds = 1f;

    /// <summary>Whether closing the confirmation brings an interstitial. One follows a tank paid in cash.</summary>
    bool closingShowsInterstitial;

    /// <summary>
    /// Null until a flow picks a station, which must happen before ActiveFillEnergy reads its
    /// places for the car and the attendant.
    /// </summary>
    GasPumpCtrl gasPumpCtrl = null!;

    public required RescueStage Stage { get; init; }
    public required SceneObject gasHuman { get; init; }
    public required Popup objCarRescue { get; init; }
    public required Popup objGasStation { get; init; }
    public required Popup objFullEnergy { get; init; }
    public required SceneObject objFillGas { get; init; }
    public required Image sliderGas { get; init; }

    /// <summary>Whether one of the flows is running, from its first panel until its last is closed.</summary>
    public bool isGasStation { get; private set; }

    BlackMask Black => Stage.Menu.blackMask;

    /// <summary>A gift box or the free-car list may have the screen.</summary>
    bool IsScreenTaken => Stage.Menu.giftCtrl.isOpenGift || Stage.Menu.freeCarGift.IsPopUpShown;

    public void ActiveCarRescue()
    {
        if (IsScreenTaken || isGasStation)
        {
            return;
        }

        Begin(objCarRescue);
        MenuUIParameter.Instance.isRescue = true;
    }

    public void CarRescueAds() =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                closingShowsInterstitial = false;
                objCarRescue.Close();
                StartSequence(CallCarRescue());
            },
            AdsRwPos.gas_station
        );

    /// <summary>The tank stays empty, and the car held.</summary>
    public void CloseCarRescue() =>
        AdsManager.instance.ShowInterstial(
            PositionAds.gameplay_close_rescue,
            () =>
            {
                objCarRescue.Close();
                // End is not called, so the handbrake stays on. Clearing the flag lets
                // GamePlayManager offer a rescue again at the next press of the gas.
                isGasStation = false;
                Stage.Menu.giftCtrl.isCanOpen = true;
            }
        );

    public void GoBackGara() => Stage.Menu.GoBackGaraNoPhone();

    public void ActiveGasStation(GasPumpCtrl station)
    {
        if (Stage.Menu.giftCtrl.isOpenGift || isGasStation)
        {
            return;
        }

        gasPumpCtrl = station;
        Begin(objGasStation);
    }

    public void GasStationCash()
    {
        // Without enough cash the panel simply stays open, and the video or leaving remains to
        // choose.
        if (Stage.Menu.TryPay(Price))
        {
            DeactiveGasStation(wasPaidInCash: true);
        }
    }

    public void GasStationAds() =>
        AdsManager.instance.ShowRewardVideo(() => DeactiveGasStation(wasPaidInCash: false), AdsRwPos.gas_station);

    /// <summary>Drives on without filling up.</summary>
    public void Leave()
    {
        objGasStation.Close();
        End();
    }

    public void CloseFullEnergy()
    {
        objFullEnergy.Close();
        gasHuman.SetActive(false);
        Stage.objCarRescue.SetActive(false);
        End();
        if (closingShowsInterstitial)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_full_energy);
        }
    }

    void Begin(Popup panel)
    {
        isGasStation = true;
        panel.Open();
        Stage.HoldCar();
    }

    void End()
    {
        isGasStation = MenuUIParameter.Instance.isRescue = false;
        Stage.ReleaseCar();
        Stage.Menu.uiTutPos.ActiveTut();
    }

    void DeactiveGasStation(bool wasPaidInCash)
    {
        closingShowsInterstitial = wasPaidInCash;
        // The film waits until the panel has closed.
        objGasStation.Close().Then(() => StartSequence(CallGasStation()));
    }

    IEnumerable<Wait> CallGasStation()
    {
        Stage.CloseHud();
        Stage.HideRouteMarker();
        Black.FadeIn(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        ActiveFillEnergy();
    }

    IEnumerable<Wait> CallCarRescue()
    {
        Stage.CloseHud();
        Stage.HideRouteMarker();
        // A towed car has entered no station, so the one for its part of the map is taken.
        gasPumpCtrl = Stage.Menu.gpm.StationOfMapPart;
        yield return Wait.Seconds(FadeSeconds / 2f);
        Black.FadeIn(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        // The map, the truck and the car change places only now, as the screen has had its full
        // second to turn black.
        Stage.Menu.gpm.ShowMapPartOfTow();
        Stage.Tow(gasPumpCtrl.startCarRescue, gasPumpCtrl.endCarRescue);
        // Half a turn from the truck's heading puts the camera in front of it, looking back. With
        // a heading of 90 the yaw pans from 270 to 90, and so ends behind.
        Stage.Cut(gasPumpCtrl.startCarRescue.EulerAngles.Y + 180f);
        Stage.Pan(-180f);
        yield return Stage.Shot(FadeSeconds);

        ParkTruck();
        ActiveFillEnergy();
    }

    void ParkTruck()
    {
        Stage.objCarRescue.SetActive(gasPumpCtrl.trsCarRescue is not null);
        if (gasPumpCtrl.trsCarRescue is { } parking)
        {
            // The ride's tween is stopped first, or it could still pull the truck off its parking
            // place.
            Stage.objCarRescue.Transform.KillTweens().SetPose(parking.Position, parking.Rotation);
        }
    }

    void ActiveFillEnergy()
    {
        // Parking also ends the kinematic state, in which the stage would put the car back on the
        // truck in each frame.
        Stage.Park(gasPumpCtrl.carTrs);
        gasPumpCtrl.objPark.SetActive(false);
        gasHuman.Transform.SetPose(gasPumpCtrl.humanTrs.Position, gasPumpCtrl.humanTrs.Rotation);
        gasHuman.SetActive(true);
        Stage.Cut(gasPumpCtrl.carTrs.EulerAngles.Y + 180f);
        Stage.Pan(-20f);
        Black.Reveal(FadeSeconds);

        // The tank is filled at once; the bar below only plays for the length of a shot, and its
        // end brings the confirmation.
        TheManager.FillGas();
        MenuUIParameter.Instance.isLostGas = false;
        MenuUIParameter.Instance.DeactiveLos();
        objFillGas.SetActive(true);
        sliderGas.Fill = 0f;
        sliderGas.TweenFill(1f, RescueStage.ShotSeconds).Then(Confirm);
    }

    void Confirm()
    {
        objFillGas.SetActive(false);
        Stage.EndFilm();
        objFullEnergy.Open();
    }
}
