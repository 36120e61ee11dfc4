using System.Text.Json.Serialization;

namespace Wexlund.Game.Core;

public enum TypeQuest
{
    login,
    drift,
    jump,
    nitro,
    drive,
    finish,
    unlock,
    upgrade,
}

/// <summary>Asks for a notice that a quest has come some way toward its target.</summary>
public delegate void QuestProgressNotice(TypeQuest type, float shown, float target);

/// <summary>One quest. Its properties, in this order, are its stored form.</summary>
public sealed record DataQuest
{
    public TypeQuest Type { get; init; }
    public float Current { get; set; }
    public float Target { get; init; }
    public Money Money { get; init; }

    /// <summary>The amount of the reward.</summary>
    public int CountBonus { get; init; }

    public bool IsClaim { get; set; }

    /// <summary>Whether the progress has reached the target. A complete quest can be claimed once.</summary>
    [JsonIgnore]
    public bool IsComplete => Current >= Target;

    /// <summary>Distances grow all the time, so they are announced only in steps of so many metres.</summary>
    float? NoticeStep =>
        Type switch
        {
            TypeQuest.drift or TypeQuest.jump => 100f,
            TypeQuest.drive => 500f,
            _ => null,
        };

    /// <summary>Takes the progress from the day's counter, and announces it unless the target has been reached.</summary>
    public void UpdateCurrent(DataDaily dataDaily, QuestProgressNotice notice)
    {
        var counter = dataDaily.CounterOf(Type);
        var shown = RoundDownToStep(counter);
        if (counter < Target && shown != RoundDownToStep(Current))
        {
            notice(Type, shown, Target);
        }

        Current = counter;
    }

    float RoundDownToStep(float progress) => NoticeStep is { } step ? MathF.Floor(progress / step) * step : progress;
}
