namespace Wexlund.Game.Driving;

/// <summary>The pause panel, with a tab of statistics and one of settings. It runs on real time.</summary>
public sealed class PauseParentCtrl : Component
{
    public const int BonusCash = 1000;
    public const int BonusDiamonds = 5;

    const int GeneralTab = 0;
    const int SettingTab = 1;
    const float ChangeOverSeconds = 0.25f;
    const float CountSeconds = 0.5f;

    Sequence? pending;

    public required MenuController menuCtrl { get; init; }
    public required AnimDash bg { get; init; }
    public required AnimDash imageBg { get; init; }

    /// <summary>All that stands in front of the backgrounds. It stops answering as soon as it begins to close.</summary>
    public required Popup Content { get; init; }

    public required Choice Tabs { get; init; }

    /// <summary>The contents of each tab.</summary>
    public required IReadOnlyList<Popup> Pages { get; init; }

    public required Label driveText { get; init; }
    public required Label driftText { get; init; }
    public required Label jumpText { get; init; }

    /// <summary>The labels that name the unit of the three statistics.</summary>
    public required IReadOnlyList<Label> KMLabels { get; init; }

    public void Open()
    {
        // Switched off first, to stop whatever is left of its last closing.
        Owner.SetActive(false);
        Owner.SetActive(true);
        menuCtrl.freeCarGift.PauseTime();
        bg.OpenAnim();
        imageBg.OpenAnim();
        Content.Open();
        foreach (var page in Pages)
        {
            page.Owner.SetActive(false);
        }

        General();
    }

    public void General()
    {
        ShowStatistics();
        ShowTab(GeneralTab);
    }

    public void Setting() => ShowTab(SettingTab);

    public void Close()
    {
        menuCtrl.freeCarGift.RecaculateTime();
        pending?.Stop();
        Content.Close().Then(DeactiveAnim);
    }

    /// <summary>The bonus for a video: cash or diamonds, with equal chance.</summary>
    public void Bonuss() => AdsManager.instance.ShowRewardVideo(PayBonus, AdsRwPos.bonus_ingame);

    static void CountUp(Label label, int to, int by) => label.TweenNumber(to - by, to, CountSeconds).InRealTime();

    void DeactiveAnim()
    {
        bg.CloseAnim();
        imageBg.CloseAnim();
        pending = AfterReal(ChangeOverSeconds, () => Owner.SetActive(false));
    }

    void ShowTab(int tab)
    {
        Tabs.Index = tab;
        foreach (var other in Pages.Where(page => page != Pages[tab] && page.IsOpen))
        {
            other.Close();
        }

        pending?.Stop();
        pending = AfterReal(ChangeOverSeconds, () => Pages[tab].Open());
    }

    void ShowStatistics()
    {
        var saved = TheManager.SavedCar;
        driveText.SetNumber(saved.TotalDrive.Value * TheManager.mileMultiplier, "0.00");
        driftText.SetNumber(saved.TotalDrift.Value * TheManager.mileMultiplier, "0.00");
        jumpText.SetNumber(saved.TotalJump.Value * TheManager.mileMultiplier, "0.00");
        foreach (var label in KMLabels)
        {
            label.Text = TheManager.currentDistanceUnit!;
        }
    }

    void PayBonus()
    {
        var topBar = menuCtrl.Pause.TopBar;
        if (Random.Range(0, 2) == 1)
        {
            menuCtrl.ChangeWallet(cash: BonusCash);
            CountUp(topBar.Cash, TheManager.cash, BonusCash);
        }
        else
        {
            menuCtrl.ChangeWallet(diamonds: BonusDiamonds);
            CountUp(topBar.Diamonds, TheManager.diamond, BonusDiamonds);
        }
    }
}
