using System.Globalization;
using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>
/// On the road, brings the day's quests up to date from their counters, every frame. A quest that has come a step
/// further shows a short toast by the quest button, and one that is complete a lasting notice and a marker.
/// </summary>
public sealed class UIQuest : Component
{
    /// <summary>The quests that the road brings up to date.</summary>
    public const int QuestsChecked = 4;

    /// <summary>How the quest button stands when it calls for attention, and at rest.</summary>
    public const float RaisedScale = 1.15f;

    public const float RestScale = 1f;

    const float StartSeconds = 10f;
    const float ButtonSeconds = 0.3f;
    const float ToastSeconds = 2f;

    public static UIQuest Instance => Run.Current.Registry.Get<UIQuest>();

    /// <summary>The marker that a reward is ready, with the number of them.</summary>
    public required SceneObject notiRewardQuest { get; init; }

    public required Label RewardsReady { get; init; }
    public required RectTransform rectBtnQuest { get; init; }
    public required SceneObject objGetRewardQuest { get; init; }
    public required Label txtNameGetRewardQuest { get; init; }
    public required SceneObject objNotiCur { get; init; }

    /// <summary>Has the state "Close".</summary>
    public required Animator animNotiCur { get; init; }

    public required Label txtNameQuestNotiCur { get; init; }
    public required Label txtCurrentNotiCur { get; init; }
    public required Label txtTargetNotiCur { get; init; }

    /// <summary>The toast's bar, filled to the progress.</summary>
    public required Image ProgressNotiCur { get; init; }

    /// <summary>Whether the checks have begun, some seconds after the start.</summary>
    public bool hasStartCheck { get; private set; }

    QuestProgressNotice? noticeProgress;

    static DataDailyQuest Quests => DataGameManager.Instance.dataDailyQuest;

    public void CallNotiCur(TypeQuest type, float cur, float tar)
    {
        if (objGetRewardQuest.IsActive)
        {
            return;
        }

        rectBtnQuest.TweenScale(RaisedScale, ButtonSeconds).Then(() => objNotiCur.SetActive(true));
        txtNameQuestNotiCur.Text = Quests.GetNameQuest(type);
        txtCurrentNotiCur.Text = QuestFormat.Progress(type, cur);
        txtTargetNotiCur.Text = QuestFormat.Progress(type, tar);
        ProgressNotiCur.Fill = tar > 0f ? cur / tar : 0f;
        After(ToastSeconds, CloseNotiCur);
        rectBtnQuest.TweenScale(RestScale, ButtonSeconds).Delayed(ToastSeconds).Then(() => objNotiCur.SetActive(false));
    }

    public void CallNotiQuest(TypeQuest type)
    {
        if (notiRewardQuest.IsActive || objNotiCur.IsActive)
        {
            return;
        }

        rectBtnQuest.LocalScale = new(RaisedScale);
        objGetRewardQuest.SetActive(false);
        notiRewardQuest.SetActive(true);
        txtNameGetRewardQuest.Text = Quests.GetNameQuest(type);
        rectBtnQuest.TweenScale(RaisedScale, ButtonSeconds).Then(() => objGetRewardQuest.SetActive(true));
    }

    public void CloseNotiCur() => animNotiCur.Play("Close");

    /// <summary>What the quest panel's close leaves: the notice gone, and the marker only while a reward waits.</summary>
    public void Settle(bool isRewardWaiting)
    {
        notiRewardQuest.SetActive(notiRewardQuest.IsActive && isRewardWaiting);
        rectBtnQuest.LocalScale = new(RestScale);
        objGetRewardQuest.SetActive(false);
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart() => AfterReal(StartSeconds, () => hasStartCheck = true);

    // Whatever the time scale: progress is copied while a panel holds the game, and the notices wait for it.
    protected override void OnFrame()
    {
        var quests = Quests.dataDaily.ListDataQuest;
        if (!GamePlayManager.Instance.hasDoneCreateGame || !hasStartCheck || quests.Count == 0)
        {
            return;
        }

        for (var index = 0; index < Math.Min(QuestsChecked, quests.Count); index++)
        {
            var quest = quests[index];
            quest.UpdateCurrent(Quests.dataDaily, noticeProgress ??= CallNotiCur);
            if (quest.IsComplete && !quest.IsClaim)
            {
                CallNotiQuest(quest.Type);
            }
        }

        RewardsReady.SetNumber(quests.Count(quest => quest.IsComplete && !quest.IsClaim));
    }
}

/// <summary>
/// How the quests write their progress: distances in metres with an "M", counts as they are, and both as every other
/// screen writes its figures, the same in every country.
/// </summary>
public static class QuestFormat
{
    public static bool IsDistance(TypeQuest type) => type is TypeQuest.drift or TypeQuest.jump or TypeQuest.drive;

    public static string Progress(TypeQuest type, float value) => Figure(value) + (IsDistance(type) ? "M" : "");

    public static string Figure(float value, string format = "#,0.##") =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
