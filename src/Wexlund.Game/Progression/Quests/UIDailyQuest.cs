/*
 * Runs the daily-quest panel from its opening to the payment of its rewards. Appear fills it from
 * the day's data through Init, stops the game and starts the countdown, while Disappear lets the
 * game run at once and switches the panel off after its animation. Rewards reach the wallet
 * through UpdateMoney, and a popup shows them; its buttons lead through CloseClaim to AfterClaim,
 * which hands over the day's car when enough quests are claimed. countCash and countDiamond tie
 * the popup to the video that pays again. Init has to come first, since it sets the data that the
 * rest reads.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>
/// The daily-quest panel: the day's quests, their rewards, the countdown to midnight and the day's car, which the
/// claims win. It holds the game still while it is open.
/// </summary>
public sealed class UIDailyQuest : Widget
{
    const float BlockSeconds = 0.5f;
    const float BlockStagger = 0.25f;
    const float ItemDelay = 0.5f;
    const float ItemSeconds = 0.3f;
    const float FirstButtonDelay = 0.7f;
    const float SecondButtonDelay = 1f;
    const float PopupClosedScale = 1.5f;
    const float CloseSeconds = 1.2f;

    /// <summary>
    /// Kept so that closing, or opening again, can stop the countdown that is running.
    /// </summary>
    Sequence? countdown;

    public static UIDailyQuest Instance => Run.Current.Registry.Get<UIDailyQuest>();

    /// <summary>What opens and closes. The panel itself stays switched on, so that it can be found.</summary>
    public required SceneObject Panel { get; init; }

    public required IReadOnlyList<ItemQuest> listItemQuest { get; init; }
    public required Label txtCash { get; init; }
    public required Label txtDiamond { get; init; }
    public required Label txtTimeLeft { get; init; }
    public required SceneObject objClaimAll { get; init; }

    /// <summary>The masks that reveal the panel.</summary>
    public required IReadOnlyList<AnimDash> animDash { get; init; }

    /// <summary>The head, the list and the claim-all block, which pop in one after another.</summary>
    public required IReadOnlyList<(RectTransform Rect, CanvasGroup Group)> Blocks { get; init; }

    public required QuestClaimLinks Popup { get; init; }
    public required QuestCarLinks Car { get; init; }

    /// <summary>
    /// Null until the first Init.
    /// </summary>
    public DataDailyQuest _dataDailyQuest { get; private set; } = null!;

    /// <summary>Complete quests not yet claimed.</summary>
    public float unClaimed { get; private set; }

    public DateTimeOffset timeNow { get; private set; }

    /// <summary>The end of the day on which the panel last looked.</summary>
    public DateTimeOffset timeLeft { get; private set; }

    public TimeSpan timeSpan { get; private set; }

    /// <summary>What the open reward popup stands for.</summary>
    public int countCash { get; private set; }

    public int countDiamond { get; private set; }

    DataDaily Today => _dataDailyQuest.dataDaily;

    /// <summary>The claims still needed for the day's car, never below none.</summary>
    float TasksLeft => MathF.Max(_dataDailyQuest.targetTask - Today.CurrentTask, 0f);

    bool HasWonCar => Today.CurrentTask >= _dataDailyQuest.targetTask;

    /// <summary>Opens the panel, unless another panel holds the game.</summary>
    public void Appear()
    {
        // Any other scale means that something else slows or stops the game, such as a gift box at
        // 0.2 or its claim panel at 0.
        if (Time.Scale != 1f)
        {
            return;
        }

        Init();
        MenuController.Instance.freeCarGift.PauseTime();
        Panel.SetActive(true);
        OpenAnim();
        Time.Scale = 0f;
        countdown?.Stop();
        countdown = StartSequence(IETime());
    }

    public void Disappear()
    {
        UIQuest.Instance.Settle(isRewardWaiting: unClaimed != 0);
        MenuController.Instance.freeCarGift.RecaculateTime();
        CloseAnim();
        countdown?.Stop();
        Time.Scale = 1f;
        // Counted in real time from the start of the animation. With three blocks the last one
        // starts at 0.5 seconds and ends at 1, so the panel goes after all of them.
        AfterReal(CloseSeconds, Deactive);
    }

    public void ClaimAllBtn() => ThroughAdsOnceClaimed(ClaimAll);

    /// <summary>Pays the popup's cash once more for a video, or its diamonds where it shows no cash.</summary>
    public void ClaimAds() =>
        AdsManager.instance.ShowRewardVideo(
            () =>
            {
                Saved.FirstClaim.Value = true;
                if (countCash != 0)
                {
                    UpdateMoney(Money.cash, countCash);
                }
                else if (countDiamond != 0)
                {
                    UpdateMoney(Money.diamond, countDiamond);
                }

                NoThank();
            },
            AdsRwPos.claim
        );

    public void ClaimCar() =>
        AdsManager.instance.ShowInterstial(
            PositionAds.gameplay_claim_quest,
            () =>
            {
                Saved.FirstClaim.Value = true;
                NoThank();
            }
        );

    public void NoThank()
    {
        if (Saved.FirstClaim.Value)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_claim_quest, CloseClaim);
        }
        else
        {
            // The flag is set as the first popup closes and not as it opens, so the first claim
            // has no advertisement at either end.
            Saved.FirstClaim.Value = true;
            CloseClaim();
        }
    }

    /// <summary>A row's claim: the popup for its one reward.</summary>
    public void Claim(Money money, int count) =>
        ThroughAdsOnceClaimed(() =>
        {
            // Init counted this quest as waiting, so the count is lowered here rather than by the
            // row.
            unClaimed--;
            if (unClaimed <= 0)
            {
                objClaimAll.SetActive(false);
            }

            (countCash, countDiamond) = (0, 0);
            // The sums start from zero, so a video repeats this reward alone. The reward itself is
            // paid by the row, which calls UpdateMoney.
            OpenClaim(money, count);
            Count(money, count);
        });

    public void UpdateMoney(Money money, int a)
    {
        TheManager.Earn(money, a);
        ShowWallet();
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    // Also during the close, while the game runs again.
    protected override void OnPhysicsStep()
    {
        // While the panel is open the scale is 0 and IETime keeps the clock. Disappear stops that
        // sequence, and this takes over until the panel is switched off.
        if (Panel.IsActive && Time.Scale > 0f)
        {
            UpdateTime();
        }
    }

    void Init()
    {
        _dataDailyQuest = DataGameManager.Instance.dataDailyQuest;
        // Counted afresh, because Init also runs at midnight in a panel that is already open.
        unClaimed = 0f;
        // Moves timeLeft to the end of the present day. Without it the date test in UpdateTime
        // would stay true after midnight, and the method would call itself without end.
        CheckTime();
        ShowWallet();
        for (var row = 0; row < listItemQuest.Count; row++)
        {
            // Rows and quests are paired by position, so the day needs at least as many quests as
            // the panel has rows; with fewer, the index would throw.
            var quest = Today.ListDataQuest[row];
            listItemQuest[row].Init(quest.IsClaim, row);
            unClaimed += !quest.IsClaim && quest.IsComplete ? 1f : 0f;
        }

        ShowTasksLeft();
        Car.imageSliderLeft.Fill = Today.CurrentTask / _dataDailyQuest.targetTask;
        objClaimAll.SetActive(unClaimed != 0f);
        if (Today.IdCar is null)
        {
            Today.CreatNewIdCar();
        }

        // Also takes away a reward popup that is still open when midnight renews the panel.
        Popup.objClaim.Owner.SetActive(false);
        ShowDaysCar();
    }

    void ShowDaysCar()
    {
        // Null both when the day has no car and when its id is not found; either way the words for
        // no car stand in place of the picture.
        var car = Today.IdCar is { } id ? DataCarManager.Instance.Find(id) : null;
        Car.NoCarLeft.SetActive(car is null);
        Car.carImage.SetActive(car is not null);
        Car.CarName.Text = car?.stock.nameCar ?? "";
        if (car is not null)
        {
            GamePlayManager.Instance.CreatCarUI(car, isCarSugget: false, idSkin: "000");
        }
    }

    void ShowWallet()
    {
        txtCash.SetNumber(TheManager.cash);
        txtDiamond.SetNumber(TheManager.diamond);
    }

    void ShowTasksLeft() => Car.txtTaskLeft.SetNumber(TasksLeft);

    void CheckTime()
    {
        timeNow = Time.Now;
        // Gives 23:59:59 of the present day in the clock's own offset. At 21:30:00 the countdown
        // so begins at 02:29:59.
        timeLeft = new DateTimeOffset(timeNow.Date, timeNow.Offset).AddDays(1).AddSeconds(-1);
    }

    IEnumerable<Wait> IETime()
    {
        while (true)
        {
            UpdateTime();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Counts down, and at midnight begins the new day in the open panel.</summary>
    void UpdateTime()
    {
        timeNow = Time.Now;
        // At most 23:59:59, so the hours part alone is enough for the text.
        timeSpan = timeLeft - timeNow;
        txtTimeLeft.Text = $"{timeSpan.Hours:00}:{timeSpan.Minutes:00}:{timeSpan.Seconds:00}";
        // Dates are compared rather than times: in the day's last second the span is already below
        // zero, but the text stays at 00:00:00 and the day is not yet renewed.
        if (timeNow.Date > timeLeft.Date)
        {
            // The data has to be renewed before Init reads it into the rows.
            DataGameManager.Instance.RenewDayIfPast();
            Init();
            // Writes the text again from the new timeLeft, since the one above was made from a
            // span below zero. The dates now agree, so it goes no deeper.
            UpdateTime();
        }
    }

    void OpenAnim()
    {
        foreach (var mask in animDash)
        {
            mask.OpenAnim();
        }

        foreach (var (block, order) in Blocks.Select((block, order) => (block, order)))
        {
            block.Rect.LocalScale = Vector3.Zero;
            block.Group.Alpha = 0f;
            // The first block waits 0.25 seconds, the second 0.5 and the third 0.75.
            var delay = (order + 1) * BlockStagger;
            block.Rect.TweenScale(1f, BlockSeconds).Eased(Ease.InOutBack).Delayed(delay).InRealTime();
            block.Group.TweenAlpha(1f, BlockSeconds).Eased(Ease.InOutBack).Delayed(delay).InRealTime();
        }
    }

    void CloseAnim()
    {
        // The blocks leave in reverse order, and the first to go does not wait.
        foreach (var (block, order) in Blocks.Reverse().Select((block, order) => (block, order)))
        {
            var delay = order * BlockStagger;
            block.Rect.TweenScale(0f, BlockSeconds).Eased(Ease.InOutBack).Delayed(delay).InRealTime();
            block.Group.TweenAlpha(0f, BlockSeconds).Eased(Ease.InOutBack).Delayed(delay).InRealTime();
        }

        foreach (var mask in animDash)
        {
            mask.CloseAnim();
        }
    }

    void Deactive()
    {
        // The preview car is kept until now because its picture is in view while the panel closes.
        GamePlayManager.Instance.DestroyCar();
        Panel.SetActive(false);
        _dataDailyQuest.SaveData();
    }

    /// <summary>The first claim of the game goes without an advertisement.</summary>
    static void ThroughAdsOnceClaimed(Action action)
    {
        // The flag is only read here; the popup's buttons set it. The action may therefore run at
        // once or after the advertisement.
        if (Saved.FirstClaim.Value)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_claim_quest, action);
        }
        else
        {
            action();
        }
    }

    /// <summary>Adds to what the claim popup shows, and what a video pays again.</summary>
    void Count(Money money, int amount)
    {
        if (money == Money.cash)
        {
            countCash += amount;
        }
        else
        {
            countDiamond += amount;
        }
    }

    void ClaimAll()
    {
        // The action can come after an advertisement, so a second press may find that the first
        // has already claimed everything.
        if (unClaimed == 0f)
        {
            return;
        }

        (countCash, countDiamond) = (0, 0);
        foreach (var row in listItemQuest)
        {
            var quest = Today.ListDataQuest[row.index];
            if (quest.IsClaim || !quest.IsComplete)
            {
                continue;
            }

            // Pays and saves the quest but opens no popup, so that one popup can show the sums.
            // Rows of 100 cash, 200 cash and 5 diamonds give 300 and 5.
            row.Claim(isAll: true);
            Count(row.money, row.countMoney);
        }

        unClaimed = 0f;
        objClaimAll.SetActive(false);
        OpenClaimAll();
    }

    void OpenClaim(Money money, int count)
    {
        var isCash = money == Money.cash;
        Popup.rectItemCar.Owner.SetActive(false);
        Popup.rectItemCash.Owner.SetActive(isCash);
        Popup.rectItemDiamond.Owner.SetActive(!isCash);
        (isCash ? Popup.txtItemCash : Popup.txtItemDiamond).SetNumber(count);
        OpenAnimClaim(isCar: false);
    }

    void OpenClaimAll()
    {
        var hasCash = countCash != 0;
        // Diamonds also stand in when both sums are zero, so the popup is never without an item.
        var hasDiamonds = countDiamond != 0 || !hasCash;
        Popup.rectItemCar.Owner.SetActive(false);
        Popup.rectItemCash.Owner.SetActive(hasCash);
        Popup.rectItemDiamond.Owner.SetActive(hasDiamonds);
        Popup.txtItemCash.SetNumber(countCash);
        Popup.txtItemDiamond.SetNumber(countDiamond);
        OpenAnimClaim(isCar: false);
    }

    /// <summary>
    /// The caller chooses beforehand which items are switched on; this animates them and chooses
    /// the buttons. A car gets its single button, without the video or the refusal.
    /// </summary>
    void OpenAnimClaim(bool isCar)
    {
        Popup.objClaim.Owner.SetActive(true);
        Popup.objAnimDash.SetActive(true);
        Popup.animDashClaim.OpenAnim();
        Popup.animDashClaim.CloseAnim();
        // Items that are switched off are scaled as well, which does not show.
        foreach (var item in (RectTransform[])[Popup.rectItemCar, Popup.rectItemCash, Popup.rectItemDiamond])
        {
            PopIn(item, ItemDelay);
        }

        Popup.rectClaimAds.Owner.SetActive(!isCar);
        Popup.rectClaimCar.Owner.SetActive(isCar);
        Popup.rectNoThank.Owner.SetActive(!isCar);
        PopIn(isCar ? Popup.rectClaimCar : Popup.rectClaimAds, FirstButtonDelay);
        PopIn(Popup.rectNoThank, SecondButtonDelay);
        Popup.Fanfare();
    }

    static void PopIn(RectTransform item, float delay)
    {
        item.LocalScale = Vector3.Zero;
        item.TweenScale(1f, ItemSeconds).Delayed(delay).InRealTime();
    }

    void CloseClaim()
    {
        Popup.objAnimDash.SetActive(false);
        Popup.objClaim.TweenScale(PopupClosedScale, ItemSeconds).InRealTime();
        // The popup is switched off, and the car looked at, only when the fade has ended.
        Popup.Group.TweenAlpha(0f, ItemSeconds).InRealTime().Then(AfterClaim);
    }

    void AfterClaim()
    {
        Popup.objClaim.Owner.SetActive(false);
        // The close left the popup at 1.5 times its size and transparent, and the opening does not
        // set either, so both are put back here.
        Popup.objClaim.LocalScale = Vector3.One;
        Popup.Group.Alpha = 1f;
        ShowTasksLeft();
        Car.imageSliderLeft.TweenFill(Today.CurrentTask / _dataDailyQuest.targetTask, ItemSeconds).InRealTime();
        // The car's own popup closes through here too, with the claims still sufficient. The test
        // of ownership keeps it from opening again.
        if (HasWonCar && Today.IdCar is { } id && !Saved.Car(id).Owned.Value)
        {
            OpenClaimCar(id);
        }
    }

    void OpenClaimCar(string carId)
    {
        Popup.rectItemCar.Owner.SetActive(true);
        Popup.rectItemCash.Owner.SetActive(false);
        Popup.rectItemDiamond.Owner.SetActive(false);
        // The car is owned as soon as its popup opens, not when its button is pressed.
        Saved.Car(carId).Owned.Value = true;
        DataCarManager.Instance.SetCar(carId);
        Popup.txtNameCar.Text = DataCarManager.Instance.GetNameCar(carId) ?? "";
        OpenAnimClaim(isCar: true);
    }
}
