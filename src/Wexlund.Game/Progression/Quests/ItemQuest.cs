using System.Globalization;

namespace Wexlund.Game.Progression;

/// <summary>One row of the quest panel: a quest of the day, with its progress and its reward.</summary>
public sealed class ItemQuest : Widget
{
    /// <summary>The row's background: open, then claimed.</summary>
    public required (Sprite Open, Sprite Claimed) sprBg { get; init; }

    public required Image imageBg { get; init; }
    public required Label txtNameQuest { get; init; }

    /// <summary>The reward's icon, by its currency.</summary>
    public required Image imageMoney { get; init; }

    public required (Sprite Cash, Sprite Diamond) sprMoney { get; init; }
    public required Label txtMoney { get; init; }

    /// <summary>The locked claim button, while the quest is under way.</summary>
    public required SceneObject objUnClaimBtn { get; init; }

    public required SceneObject objClaimBtn { get; init; }

    /// <summary>The badge of a claimed quest.</summary>
    public required SceneObject objComplete { get; init; }

    public required SceneObject objSlider { get; init; }
    public required Image imageSlider { get; init; }
    public required Label txtCurrent { get; init; }
    public required Label txtTarget { get; init; }

    /// <summary>By <see cref="TypeQuest"/>.</summary>
    /// <summary>One for every kind of quest.</summary>
    public required IReadOnlyDictionary<TypeQuest, Sprite> questIconSprites { get; init; }

    public required Image questIcon { get; init; }

    /// <summary>The quest that the row shows.</summary>
    public int index { get; private set; }

    public Money money { get; private set; }
    public int countMoney { get; private set; }

    static DataDailyQuest Quests => DataGameManager.Instance.dataDailyQuest;

    DataQuest Quest => Quests.dataDaily.ListDataQuest[index];

    public void Init(bool _isClaim, int _index)
    {
        index = _index;
        (money, countMoney) = (Quest.Money, Quest.CountBonus);
        txtNameQuest.Text = Quests.GetNameQuest(Quest.Type);
        txtMoney.SetNumber(countMoney);
        CheckType(Quest.Type);
        ShowMoney();
        imageBg.Sprite = _isClaim ? sprBg.Claimed : sprBg.Open;
        objComplete.SetActive(_isClaim);
        objClaimBtn.SetActive(!_isClaim && Quest.IsComplete);
        objUnClaimBtn.SetActive(!_isClaim && !Quest.IsComplete);
        objSlider.SetActive(true);
        ShowProgress();
    }

    public void CheckType(TypeQuest type) => questIcon.Sprite = questIconSprites[type];

    /// <summary>Pays the quest's reward and counts the claim. Alone, it opens the reward popup too.</summary>
    public void Claim(bool isAll)
    {
        Quest.IsClaim = true;
        imageBg.Sprite = sprBg.Claimed;
        Quests.dataDaily.CurrentTask++;
        Quests.SaveData();
        if (!isAll)
        {
            UIDailyQuest.Instance.Claim(money, countMoney);
        }

        UIDailyQuest.Instance.UpdateMoney(money, countMoney);
        ShowMoney();
        objUnClaimBtn.SetActive(false);
        objClaimBtn.SetActive(false);
        objComplete.SetActive(true);
    }

    public void LogClaim() => FirebaseCtrl.Instance?.LogEventClaimQuest();

    void ShowMoney()
    {
        imageMoney.Sprite = money == Money.cash ? sprMoney.Cash : sprMoney.Diamond;
        imageMoney.SetNativeSize();
    }

    void ShowProgress()
    {
        var (current, target) = (Quest.Current, Quest.Target);
        var isDistance = QuestFormat.IsDistance(Quest.Type);
        txtCurrent.Text = isDistance ? QuestFormat.Figure(current, "#,0.00") + "M" : QuestFormat.Figure(current);
        txtTarget.Text = QuestFormat.Progress(Quest.Type, target);
        imageSlider.Fill = target > 0f ? current / target : 1f;
    }
}
