/*
 * Adds the daily quests to the driving stage: a button among the corner buttons and the quest
 * panel among the panels. The button carries a badge, a progress toast and a reward notice as
 * inactive children, and a UIQuest component that receives their parts in order to fill and show
 * them. Button and panel hold no reference to each other; a click finds the panel through
 * UIDailyQuest.Instance.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Rewards;
using Wexlund.Art.Sounds;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The day's quests on the road: the HUD's button with its notices, and the panel that it opens.</summary>
static class QuestScreens
{
    /// <summary>
    /// Toast and notice share this offset. Both hang by their top left corner from the button's
    /// bottom left, so they begin 84 below it and cover the same spot.
    /// </summary>
    const float NoticeY = -84f;
    const float ToastSeconds = 0.25f;

    /// <summary>
    /// The button may be built before the panel because it looks for the instance only when it is
    /// pressed.
    /// </summary>
    public static void AddTo(DrivingStage stage)
    {
        stage.CornerButtons.Holding(QuestButton());
        stage.Panels.Holding(QuestPanel.Build(stage));
    }

    static Button QuestButton()
    {
        var button = ButtonOf(
                Look.Glass,
                () => UIDailyQuest.Instance.Appear(),
                Icon("clipboard-check", 30f).Tinted(Palette.Accent),
                Column(Caption("DAILY"), Strong("QUESTS").FontSize(22f)).Spaced(0f)
            )
            .Named("Daily quests")
            .Height(64f)
            .OnKey(Key.Q);
        // Having picks the label out of the finished badge, so the count can be rewritten while
        // the badge itself is shown or hidden through its owner.
        var badge = Badge("0").Having(out Label rewardsReady).Inactive();
        var toast = Toast(out var title, out var current, out var target, out var bar, out var animator);
        var notice = RewardNotice(out var noticeTitle);
        // The notice comes after the toast, so it is drawn on top if both are active at once.
        button.Holding(badge, toast, notice);
        button.With(
            new UIQuest
            {
                notiRewardQuest = badge.Owner,
                RewardsReady = rewardsReady,
                rectBtnQuest = button.Rect,
                objGetRewardQuest = notice.Owner,
                txtNameGetRewardQuest = noticeTitle,
                objNotiCur = toast.Owner,
                animNotiCur = animator,
                txtNameQuestNotiCur = title,
                txtCurrentNotiCur = current,
                txtTargetNotiCur = target,
                ProgressNotiCur = bar,
            }
        );
        return button;
    }

    /// <summary>Tells of a quest's new progress, for a moment.</summary>
    static Widget Toast(out Label title, out Label current, out Label target, out Image bar, out Animator animator)
    {
        // The group wraps the whole toast, so one alpha fades the frame, texts and bar together.
        var toast = Column(
                Row(Icon("arrow-trend-up", 22f).Tinted(Palette.Accent), Caption("QUEST PROGRESS")).Spaced(10f),
                Strong("").FontSize(30f).As(out title),
                Row(
                        Bar(0f, Palette.Accent).Height(12f).Wide().As(out bar),
                        Strong("").FontSize(22f).As(out current),
                        Caption("/"),
                        Caption("").As(out target)
                    )
                    .Spaced(8f)
                    .Wide()
            )
            .Spaced(4f)
            .Padded(new(24f, 16f))
            .On(Shapes.Modal with { Edge = Palette.Accent.WithAlpha(0.5f), EdgeWidth = 1.5f })
            .Width(420f)
            .At(Anchor.BottomLeft, 0f, NoticeY)
            .Pivoted(Anchor.TopLeft)
            .Named("Quest toast")
            .Grouped(out var group)
            .Inactive();
        animator = toast.Owner.Add(
            new Animator
            {
                FirstState = "Open",
                ["Open"] = timeline =>
                {
                    // Start values are set on each opening because "Close" leaves the alpha at 0
                    // and the last slide left x at 0. From here the toast slides in from 40 to the
                    // left while it fades in over 0.25 s.
                    group.Alpha = 0f;
                    toast.Rect.AnchoredX = -40f;
                    timeline.Add(group.TweenAlpha(1f, ToastSeconds)).Add(toast.Rect.TweenAnchoredX(0f, ToastSeconds));
                },
                ["Close"] = timeline => timeline.Add(group.TweenAlpha(0f, ToastSeconds)),
            }
        );
        return toast;
    }

    /// <summary>Stays until the panel has been opened: a quest is complete, and its reward waits.</summary>
    static Widget RewardNotice(out Label title) =>
        Row(
                Surface(Shapes.Disc with { Color = Palette.Cash })
                    .Size(44f)
                    .Holding(Icon("check", 24f).Tinted(Palette.Ink)),
                Column(
                        Strong("").FontSize(26f).As(out title),
                        Caption("COMPLETE  ·  CLAIM YOUR REWARD").Tinted(Palette.Cash)
                    )
                    .Spaced(2f)
            )
            .Spaced(16f)
            .Padded(new(20f, 14f))
            .On(
                Shapes.Modal with
                {
                    Edge = Palette.Cash,
                    EdgeWidth = 2f,
                    Glow = Palette.Cash.WithAlpha(0.5f),
                    GlowWidth = 20f,
                }
            )
            .At(Anchor.BottomLeft, 0f, NoticeY)
            .Pivoted(Anchor.TopLeft)
            .Named("Quest reward notice")
            .Inactive();
}
