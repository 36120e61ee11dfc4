/*
 * Turns game happenings into analytics events, most of them sent at once through the shared
 * client. Mission and free-car events also refresh a set of user properties from saved counters.
 * Advertisement reports alone wait on IsReady. The first-day check and the quit marker rest on
 * saved values, so they carry over from one run to the next.
 */
using System.Globalization;

namespace Wexlund.Game.Services;

/// <summary>The game's analytics: a method for each event. The events' spellings bind the reports that read them.</summary>
public sealed partial class FirebaseCtrl : SingletonAbstract<FirebaseCtrl>
{
    public enum AdsType
    {
        rewarded,
        force_ads,
    }

    public enum AdsStatus
    {
        success,
        fail,
    }

    public enum AdsRemoveStatus
    {
        yes,
        no,
    }

    /// <summary>Switches on the report of every request for an advertisement.</summary>
    public bool IsReady { get; set; }

    static IAnalyticsClient Client => OutsideServices.Current.Analytics;

    public void LogEventClaimQuest() => Client.LogEvent("ClaimQuest");

    public void LogEventClickGoHome() => Client.LogEvent("ClickGoHome");

    public void LogEventRewardDiamondMain() => Client.LogEvent("RewardDiamondMain");

    public void LogEventRwWheel() => Client.LogEvent("RewardWheel");

    public void LogEventClaimCar(string id) => Client.LogEvent($"ClaimFreeCar_{id}");

    public void LogEventClaimNoAds() => Client.LogEvent("ClaimNoAds");

    public void LogEventsChooseChar(int index) => Client.LogEvent($"Choose_Character_{index}");

    public void LogEventRejectMission() => LogWithProperties("Popup_mission_event_reject");

    public void LogEventAcceptMission() => LogWithProperties("Popup_mission_event_accept");

    public void LogEventAutoMission() => LogWithProperties("Popup_mission_event_auto");

    public void LogEventFistFreeCar() => LogWithProperties("Event_Fist_Free_Car");

    /// <summary>
    /// The count becomes part of the event's name, so a third claim is sent as
    /// Event_Free_Car_Claimed_3 and each count is a separate event.
    /// </summary>
    public void LogEvenNumOfFreeCarClaim(int numOfClaim) => LogWithProperties($"Event_Free_Car_Claimed_{numOfClaim}");

    /// <summary>
    /// Sends nothing after the first day. The check also stores that day if none is saved yet, so
    /// calling this can fix the date.
    /// </summary>
    public void LogEventSpin2Free()
    {
        if (CheckFirstPlayDay())
        {
            Client.LogEvent("Spin_2_Free");
        }
    }

    /// <summary>
    /// Leaves out the removal status, as rewarded videos do; the longer overload then sends four
    /// parameters instead of five.
    /// </summary>
    public void LogEvenAdsStatus(AdsType adsType, AdsStatus adsStatus, string adsPos, bool isInternet) =>
        LogEvenAdsStatus(adsType, adsStatus, adsPos, adsRemoveStatus: null, isInternet);

    public void LogEvenAdsStatus(
        AdsType adsType,
        AdsStatus adsStatus,
        string adsPos,
        AdsRemoveStatus? adsRemoveStatus,
        bool isInternet
    )
    {
        // A report made before IsReady is set is dropped, not queued.
        if (!IsReady)
        {
            return;
        }

        (string, object)[] removal = adsRemoveStatus is null ? [] : [("remove_ads", $"{adsRemoveStatus}")];
        Client.LogEvent(
            "ad_status1",
            [
                ("ads_type", $"{adsType}"),
                ("ads_status", $"{adsStatus}"),
                ("ads_pos", adsPos),
                .. removal,
                ("internet", $"{isInternet}"),
            ]
        );
    }

    /// <summary>Whether today is the day on which this was first asked.</summary>
    public bool CheckFirstPlayDay()
    {
        // The invariant culture keeps the text the same whatever the player's locale, which the
        // equality test below relies on across runs.
        var today = Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Saved.FirstPlayDate.Exists)
        {
            Log.Info($"Your first play date was: {Saved.FirstPlayDate.Value}");
        }
        else
        {
            // The first call ever stores today and so returns true. If that is a Monday, later
            // calls return true all Monday and false from Tuesday, because the saved day is not
            // overwritten.
            Saved.FirstPlayDate.Value = today;
            Run.Store.Flush();
        }

        return Saved.FirstPlayDate.Value == today;
    }

    protected override void LateCreate() { }

    protected override void LateStart() { }

    protected override void OnQuit()
    {
        // The marker written next is only a saved value, so it can follow the client's release.
        Client.Release();
        LogEventFirstQuit();
    }

    /// <summary>Marks the first quit. It sends nothing.</summary>
    static void LogEventFirstQuit()
    {
        if (!Saved.QuitFirst.Exists)
        {
            Saved.QuitFirst.Value = 1;
        }
    }

    static void LogWithProperties(string name)
    {
        Client.LogEvent(name);
        LogProperties();
    }

    /// <summary>
    /// Copies the current saved totals each time, so the properties change only when one of the
    /// events that use LogWithProperties is sent.
    /// </summary>
    static void LogProperties()
    {
        SetProperty("count_mission_finish", Saved.CountMissionFinish.Value);
        SetProperty("count_mission_enter", Saved.CountMissionEnter.Value);
        SetProperty("total_distance_move", Saved.DriveKM.Value);
        SetProperty("count_check_all_map", Saved.CountCheckAllMap.Value);
        SetProperty("count_crash_car", Saved.CountCrashCar.Value);
        SetProperty("count_repair_car", Saved.CountRepairCar.Value);
    }

    /// <summary>
    /// Formats without the locale, so a fractional value keeps a point as its decimal separator.
    /// </summary>
    static void SetProperty(string name, IFormattable value) =>
        Client.SetUserProperty(name, value.ToString(null, CultureInfo.InvariantCulture));
}
