using Wexlund.Game.Driving;
using Wexlund.Game.Garage;

namespace Wexlund.Game.Progression;

/// <summary>
/// The lucky wheel: fills the disc, spins it and pays what it stops at. A new player's first wheel always stops on its
/// first slot and hands over to the first-reward popup; later wheels pick by a fixed rule.
/// </summary>
public sealed class PopupLuckyWheel : Component
{
    const int Slots = 9;
    const int LaterPrizes = 7;
    const float FreeCarChance = 0.01f;
    const float TalkSeconds = 3f;

    public required MainGarageManager gara { get; init; }
    public required Popup Popup { get; init; }
    public required LuckyWheel wheel { get; init; }
    public required RewardLucky reward { get; init; }
    public required FirstReward popFirst { get; init; }

    /// <summary>The first wheel's speech bubble.</summary>
    public required SceneObject talk { get; init; }

    public required SceneObject buttonClose { get; init; }

    /// <summary>The first wheel's title, once the bubble has gone.</summary>
    public required SceneObject title { get; init; }

    /// <summary>The mark that the next spin costs a video.</summary>
    public required SceneObject ads { get; init; }

    // The slots, as the scene gives them. Each list holds at least the slots that the filling takes from it.
    public required IReadOnlyList<DataWheel> playerDatas { get; init; }
    public required IReadOnlyList<DataWheel> car2Datas { get; init; }
    public required IReadOnlyList<DataWheel> carNoDatas { get; init; }
    public required IReadOnlyList<DataWheel> carDatas { get; init; }
    public required IReadOnlyList<DataWheel> rimDatas { get; init; }
    public required IReadOnlyList<DataWheel> goldDatas { get; init; }
    public required IReadOnlyList<DataWheel> diamondDatas { get; init; }

    [LinkedLater]
    public LuckyWheelControl control { get; set; } = null!;

    /// <summary>The slots on the disc, in slot order.</summary>
    public IReadOnlyList<DataWheel> curData { get; private set; } = [];

    public bool isFirst { get; private set; }

    /// <summary>The slot just won.</summary>
    public DataWheel? gift { get; private set; }

    /// <summary>A spin is under way, and the spin button does nothing.</summary>
    public bool clicked { get; private set; }

    /// <summary>Fills the disc and shows it.</summary>
    public void Pop()
    {
        clicked = false;
        ads.SetActive(false);
        isFirst = Saved.FirstWheel.Value == 0;
        if (isFirst)
        {
            curData = FirstDisc();
            talk.SetActive(true);
            buttonClose.SetActive(false);
            title.SetActive(false);
        }
        else
        {
            ads.SetActive(!control.IsFree);
            talk.SetActive(false);
            title.SetActive(false);
            curData = LaterDisc();
            buttonClose.SetActive(true);
        }

        wheel.SetPositionData(curData);
        Popup.Open();
        if (isFirst)
        {
            AfterReal(TalkSeconds, CloseTalk);
        }
    }

    /// <summary>The spin button. A spin that costs a video begins only once the video has been watched.</summary>
    public void Rotate()
    {
        if (clicked)
        {
            return;
        }

        if (isFirst)
        {
            clicked = true;
            wheel.RotateWheel(() => Won(curData[0]), indexRandom: 1);
        }
        else if (control.IsFree)
        {
            clicked = true;
            if (Saved.FreeWheel.Value == 1)
            {
                FirebaseCtrl.Instance?.LogEventSpin2Free();
            }

            Spin(PickRandomWeightedIndex(isRw: false));
        }
        else
        {
            AdsManager.instance.ShowRewardVideo(SpinForVideo, AdsRwPos.wheel);
        }
    }

    public void ClosePop() => AdsManager.instance.ShowInterstial(PositionAds.close_wheel, () => Popup.Close());

    public void CloseTalk()
    {
        talk.SetActive(false);
        title.SetActive(true);
    }

    /// <returns>The slot to win, from 1, or -1 when the disc holds nothing to win.</returns>
    public int PickRandomWeightedIndex(bool isRw)
    {
        if (curData.Count == 0)
        {
            Log.Warning("curData is empty!");
            return -1;
        }

        var candidates = Enumerable
            .Range(0, curData.Count)
            .Where(slot => curData[slot].type is not (DataType.player or DataType.carNo))
            .ToList();
        if (candidates.Count == 0)
        {
            Log.Warning("No valid data to pick from!");
            return -1;
        }

        var cars = candidates.Where(slot => curData[slot].type == DataType.car2).ToList();
        if (cars.Count > 0 && Random.Range(0f, 1f) <= (isRw ? 1f : FreeCarChance))
        {
            return Random.Pick(cars) + 1;
        }

        var others = candidates.Except(cars).ToList();
        if (others.Count == 0)
        {
            Log.Warning("No remaining data after filtering!");
            return -1;
        }

        return Random.Pick(others) + 1;
    }

    /// <summary>Hands the slot won over: to the first-reward popup, or to the prize popup.</summary>
    public void Claim()
    {
        if (isFirst)
        {
            Saved.FirstWheel.Value = 1;
            PopFirstReward();
        }
        else
        {
            var won = gift!;
            reward.Pop(won, () => Grant(won));
        }

        if (control.IsFree)
        {
            control.CoolDownFree();
        }
    }

    /// <summary>The step after the first spin, whose completion ends the first run.</summary>
    public void PopFirstReward() =>
        popFirst.Pop(() => Saved.FirstReward.Value = true, isRW: RemoteConfigController.instance.firstRW == 1);

    void SpinForVideo()
    {
        clicked = true;
        FirebaseCtrl.Instance?.LogEventRwWheel();
        Spin(PickRandomWeightedIndex(isRw: true));
    }

    void Spin(int index)
    {
        if (index == -1)
        {
            clicked = false;
            return;
        }

        wheel.RotateWheel(
            () =>
            {
                var slot = curData[index - 1];
                Log.Info($"{slot.id} {slot.type}");
                Won(slot);
            },
            index
        );
    }

    void Won(DataWheel slot)
    {
        clicked = false;
        gift = slot;
        Claim();
        Popup.Close();
    }

    IReadOnlyList<DataWheel> FirstDisc()
    {
        var disc = carDatas.Take(Slots).ToList();
        (disc[1], disc[5]) = (playerDatas[0], playerDatas[1]);
        return disc;
    }

    /// <summary>The cars already won give their places to diamonds.</summary>
    IReadOnlyList<DataWheel> LaterDisc()
    {
        List<DataWheel?> picked =
        [
            carNoDatas[0],
            StillToWin(car2Datas[1]),
            goldDatas[1],
            goldDatas[0],
            carNoDatas[1],
            StillToWin(car2Datas[0]),
            Random.Pick(rimDatas),
        ];
        var disc = picked.OfType<DataWheel>().ToList();
        var shuffled = diamondDatas
            .Select(slot => (Order: Random.Range(0f, 1f), Slot: slot))
            .OrderBy(pair => pair.Order);
        disc.AddRange(shuffled.Select(pair => pair.Slot).Take(LaterPrizes - disc.Count));
        disc.Insert(0, playerDatas[0]);
        disc.Insert(4, playerDatas[1]);
        return disc.Take(Slots).ToList();
    }

    static DataWheel? StillToWin(DataWheel car) => Saved.FreeCarTaken(car.id).Value == "1" ? null : car;

    void Grant(DataWheel prize)
    {
        switch (prize.type)
        {
            case DataType.gold or DataType.diamond:
                TheManager.Earn(prize.type == DataType.gold ? Money.cash : Money.diamond, prize.Amount);
                gara.UpdateMainLabels();
                break;
            case DataType.rim:
                PutOnRim(prize.id);
                break;
            case DataType.skin:
                PutOnVinyl(prize.id);
                break;
            case DataType.car2:
                GiveCar(prize.id);
                break;
        }
    }

    void PutOnRim(string rimId)
    {
        var car = TheManager.SavedCar;
        TheManager.currentRimID = rimId;
        car.TireSizeID.Value = "040";
        car.TireType.Value = "Standard";
        car.RimID.Value = rimId;
        ShowInGarage(OpenGaraWith.showWheel);
    }

    void PutOnVinyl(string vinylName)
    {
        var car = TheManager.SavedCar;
        car.VinylType.Value = "Plain";
        car.VinylName.Value = vinylName;
        car.VinylColor.Value = Color.White;
        ShowInGarage(OpenGaraWith.showSkin);
    }

    void ShowInGarage(OpenGaraWith what)
    {
        TheManager.openGaraWith = what;
        if (CheckGara.instance is not null)
        {
            gara.UpdateShowingCarInScroll(TheManager.currentCarID);
            gara.ViewReward();
        }
        else
        {
            MenuController.Instance.GoBackGaraWithCheckPoint(what, isCheckPoint: true);
        }
    }

    void GiveCar(string carId)
    {
        FirebaseCtrl.Instance?.LogEventClaimCar(carId);
        Career.Win(carId);
        Time.Scale = 1f;
        Saved.FreeCarTaken(carId).Value = "1";
        TheManager.openGaraWith = OpenGaraWith.showCarRw;

        // The car goes on show first, for the customize menu stores the car on show as the current one.
        gara.UpdateShowingCarInScroll(carId);
        gara.ViewReward();
    }
}
