namespace Wexlund.Game.Core;

/// <summary>Keeps the day's quest record, and makes a new one from the pool each day.</summary>
public sealed class DataDailyQuest : Component
{
    string nameQuest = "";

    /// <summary>The pool. Its first quest is on every day's list.</summary>
    public required IReadOnlyList<DataQuest> dataQuest { get; init; }

    /// <summary>The quests in a day.</summary>
    public required int countListQuest { get; init; }

    /// <summary>The claims that win the day's car.</summary>
    public required float targetTask { get; init; }

    public DataDaily dataDaily { get; private set; } = new();

    public void Init(bool newDay)
    {
        if (!newDay && LoadRecord() is { } stored)
        {
            dataDaily = stored;
            return;
        }

        CreatNewDataQuest();
        if (dataDaily.CurrentTask == dataDaily.TargetTask)
        {
            dataDaily.CreatNewIdCar();
        }

        SaveData();
    }

    public void SaveData() => Saved.DataDaily.Value = dataDaily;

    /// <summary>The title of a kind of quest. An unknown kind repeats the last title.</summary>
    public string GetNameQuest(TypeQuest type) =>
        nameQuest = type switch
        {
            TypeQuest.login => "LOGIN DAILY",
            TypeQuest.drift => "DRIFT",
            TypeQuest.jump => "JUMP",
            TypeQuest.nitro => "USE NITRO",
            TypeQuest.drive => "DRIVE",
            TypeQuest.finish => "FINISH CHALLENGES",
            TypeQuest.unlock => "UNLOCK CAR",
            TypeQuest.upgrade => "UPGRADE CAR",
            _ => nameQuest,
        };

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveLoadedRecord();
        }
    }

    protected override void OnQuit() => SaveLoadedRecord();

    // A quit before the first frame must not put the empty record in place of the stored one.
    void SaveLoadedRecord()
    {
        if (dataDaily.ListDataQuest.Count > 0)
        {
            SaveData();
        }
    }

    DataDaily? LoadRecord()
    {
        var stored = Saved.DataDaily.Value;
        var needed = Math.Min(countListQuest, dataQuest.Count);
        if (stored is { ListDataQuest: var quests } && (quests.Count < needed || quests.Contains(null!)))
        {
            Log.Warning($"The stored {Saved.DataDaily.Key} has too few quests and is replaced.");
            return null;
        }

        return stored;
    }

    void CreatNewDataQuest()
    {
        var quests = dataQuest.Select(quest => quest with { Current = 0f, IsClaim = false }).ToList();
        while (quests.Count > countListQuest)
        {
            quests.RemoveAt(Random.Range(1, quests.Count));
        }

        dataDaily = new() { ListDataQuest = quests, TargetTask = targetTask };
    }
}
