namespace Wexlund.Game.Core;

/// <summary>The root of the player's data, which lives for the whole run. It checks for a new day and boots the game.</summary>
public sealed partial class DataGameManager : Component
{
    public const int FirstSceneIndex = 1;
    const float FirstOpenAdsSeconds = 6.5f;

    /// <summary>Set with <see cref="newDay"/>, and cleared by the garage once it has asked for a rating.</summary>
    public bool newRate;

    public static DataGameManager Instance => Run.Current.Registry.Get<DataGameManager>();

    public required DataCarManager dataCarManager { get; init; }
    public required DataDailyQuest dataDailyQuest { get; init; }
    public required ResourcesManager rimsManager { get; init; }

    /// <summary>Whether the last check found a new day.</summary>
    public bool newDay { get; private set; }

    /// <summary>The date of the last check.</summary>
    DateTime dayChecked;

    /// <summary>A day begins at local midnight. A clock that is set back never begins one.</summary>
    public void CheckNewDay()
    {
        var timeNow = Time.Now;
        dayChecked = timeNow.Date;
        newDay = newRate = Saved.LastTime.Value is not { } lastTime || timeNow.Date > lastTime.Date;
        if (newDay)
        {
            Saved.LastTime.Value = timeNow;
        }
    }

    /// <summary>Gives the day its own quests once the clock has passed midnight, whichever screen is open.</summary>
    public void RenewDayIfPast()
    {
        if (Time.Now.Date <= dayChecked)
        {
            return;
        }

        CheckNewDay();
        if (newDay)
        {
            dataDailyQuest.Init(newDay: true);
        }
    }

    protected override void OnCreate()
    {
        Run.Registry.Set(this);
        Run.Scenes.KeepAcrossScenes(Owner);
    }

    protected override void OnStart()
    {
        CheckNewDay();
        dataDailyQuest.Init(newDay);
        StartSequence(Boot());
        Saved.FirstLoadMap.Value = 0;
    }

    // Whatever the time scale: a player may sit in a paused game across midnight.
    protected override void OnFrame() => RenewDayIfPast();

    IEnumerable<Wait> Boot()
    {
        var remote = RemoteConfigController.instance;
        yield return Wait.Until(() => remote.isInit && AdsControl.Instance.isLoadOpenAdsDone);
        yield return Wait.NextFrame;
        Run.Scenes.Load(FirstSceneIndex);

        yield return Wait.RealSeconds(FirstOpenAdsSeconds);
        if (remote is { isShowOpenAds: 1, showFirstOpenAds: 1 })
        {
            AdsControl.Instance.ShowOpenAds();
        }
    }
}
