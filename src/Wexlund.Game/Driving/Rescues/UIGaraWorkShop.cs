namespace Wexlund.Game.Driving;

/// <summary>The two ways to a whole car: the tow of a wreck, and the workshop's own offer.</summary>
public sealed class UIGaraWorkShop : Component
{
    public const int Price = 2000;

    const float WreckSeconds = 3f;
    const float CutSeconds = 0.5f;
    const float FadeSeconds = 1f;

    /// <summary>From straight ahead, the cab of the truck would hide the car.</summary>
    const float PastTheCab = 222f;

    // The camera of the repair creeps up to the car and backs off again.
    const float LowHeight = 0.8f;
    const float FarDistance = 3f;
    const float NearDistance = 0.9f;
    const float SweepDegrees = 60f;

    /// <summary>Whether closing the confirmation brings an interstitial. One follows a repair paid with a video.</summary>
    bool closingShowsInterstitial;

    GaraPlanCtrl garaPlanCtrl = null!;

    public required RescueStage Stage { get; init; }
    public required SceneObject garaHuman { get; init; }
    public required Popup objCarRescue { get; init; }
    public required Popup objGaraWorkShop { get; init; }
    public required Popup objFullHp { get; init; }

    /// <summary>Shown while the car falls apart.</summary>
    public required SceneObject bg { get; init; }

    /// <summary>Whether one of the flows is running, from the wreck or the first panel until the last is closed.</summary>
    public bool isGaraWorkShop { get; private set; }

    BlackMask Black => Stage.Menu.blackMask;

    public void ActiveCarRescue()
    {
        Begin();
        var car = Stage.Menu.gpm.vehicle_controller;
        var hasWheels = car.FrontLeftWheelCollider.Owner.IsActive;
        if (hasWheels)
        {
            bg.SetActive(true);
            car.DestroyCar();
        }

        AfterReal(
            hasWheels ? WreckSeconds : 0f,
            () =>
            {
                bg.SetActive(false);
                objCarRescue.Open();
            }
        );
    }

    public void CarRescueBuyAds() =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                closingShowsInterstitial = true;
                objCarRescue.Close();
                StartSequence(CallCarRescue());
            },
            AdsRwPos.repairCar
        );

    /// <summary>The car stays wrecked, and held.</summary>
    public void CloseCarRescue() =>
        AdsManager.instance.ShowInterstial(
            PositionAds.gameplay_close_rescue,
            () =>
            {
                objCarRescue.Close();
                isGaraWorkShop = false;
                Stage.Menu.giftCtrl.isCanOpen = true;
            }
        );

    public void ActiveGaraWorkShop(GaraPlanCtrl workshop)
    {
        garaPlanCtrl = workshop;
        Begin();
        objGaraWorkShop.Open();
    }

    public void GaraWorkShopByCash()
    {
        if (Stage.Menu.TryPay(Price))
        {
            DeactiveGaraWorkShop(wasPaidByVideo: false);
        }
    }

    public void GaraWorkShopByAds() =>
        AdsManager.instance.ShowRewardVideo(() => DeactiveGaraWorkShop(wasPaidByVideo: true), AdsRwPos.repairCar);

    /// <summary>Drives on without a repair.</summary>
    public void Leave()
    {
        objGaraWorkShop.Close();
        End();
    }

    public void DeactiveFullHp()
    {
        objFullHp.Close();
        End();
        if (closingShowsInterstitial)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_full_hp);
        }
    }

    void Begin()
    {
        isGaraWorkShop = true;
        Stage.HoldCar();
    }

    // The route comes back after a repair, as it does after a refill.
    void End()
    {
        isGaraWorkShop = false;
        Stage.ReleaseCar();
        Stage.Menu.uiTutPos.ActiveTut();
    }

    void DeactiveGaraWorkShop(bool wasPaidByVideo)
    {
        closingShowsInterstitial = wasPaidByVideo;
        objGaraWorkShop.Close();
        Stage.CloseHud();
        Stage.HideRouteMarker();
        Black.FadeIn(CutSeconds).Then(CallGaraWorkShop);
    }

    void CallGaraWorkShop() => StartSequence(FillHp());

    IEnumerable<Wait> CallCarRescue()
    {
        Stage.CloseHud();
        Stage.HideRouteMarker();
        garaPlanCtrl = Stage.Menu.gpm.WorkshopOfMapPart;
        garaPlanCtrl.objPark.SetActive(false);
        Black.FadeIn(CutSeconds);
        yield return Wait.Seconds(CutSeconds);

        Stage.Menu.gpm.ShowMapPartOfTow();
        Stage.Tow(garaPlanCtrl.carRescueStep_1, garaPlanCtrl.carRescueStep_2);
        Stage.Cut(garaPlanCtrl.carRescueStep_1.EulerAngles.Y + 180f);
        Stage.Pan(-180f);
        yield return Stage.Shot(CutSeconds);

        Stage.Tow(garaPlanCtrl.carRescueStep_3, garaPlanCtrl.carRescueStep_4);
        Stage.Cut(garaPlanCtrl.carRescueStep_3.EulerAngles.Y + PastTheCab, distance: 10f, height: 10f);
        Stage.TweenValue(Stage.Height, 2f, RescueStage.ShotSeconds, height => Stage.Height = height);
        yield return Stage.Shot(CutSeconds);

        StartSequence(FillHp());
    }

    IEnumerable<Wait> FillHp()
    {
        garaPlanCtrl.objPark.SetActive(false);
        Stage.objCarRescue.SetActive(false);
        Stage.Park(garaPlanCtrl.carTrs);
        garaHuman.Transform.SetPose(garaPlanCtrl.Transform.Position, garaPlanCtrl.Transform.Rotation);
        garaHuman.SetActive(true);
        yield return Wait.RealSeconds(0.25f);

        var heading = garaPlanCtrl.carTrs.EulerAngles.Y;
        Sweep(heading + 180f + SweepDegrees / 2f, -SweepDegrees).Then(Repair);
        yield return Stage.Shot(FadeSeconds);
        Sweep(heading - SweepDegrees / 2f, SweepDegrees);
        yield return Stage.Shot(FadeSeconds);

        garaHuman.SetActive(false);
        Stage.EndFilm();
        Black.Reveal(0.4f).Then(ActiveFullHp);
    }

    /// <returns>The approach, which ends in the middle of the shot.</returns>
    Tween Sweep(float fromYaw, float degrees)
    {
        Stage.Cut(fromYaw, FarDistance, LowHeight);
        Stage.Pan(degrees);
        return Dolly(FarDistance, NearDistance)
            .Eased(Ease.OutQuart)
            .Then(() => Dolly(NearDistance, FarDistance).Eased(Ease.InQuart));
    }

    Tween Dolly(float from, float to) =>
        Stage.TweenValue(from, to, RescueStage.ShotSeconds / 2f, distance => Stage.Distance = distance);

    // The repair lets go of the handbrake, but the film is not over yet.
    void Repair()
    {
        Stage.Menu.RepairMesh();
        Stage.Menu.gpm.vehicle_controller.handbrakeInput = 1f;
    }

    void ActiveFullHp()
    {
        objFullHp.Open();
        MenuUIParameter.Instance.DeactiveLos();
    }
}
