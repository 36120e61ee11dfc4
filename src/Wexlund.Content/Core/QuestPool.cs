/*
 * Holds the fixed pool of daily quests, each with a target and a reward in cash or diamonds, and
 * wraps it in a DataDailyQuest together with the number of quests in a day.
 */
namespace Wexlund.Content.Core;

static class QuestPool
{
    /// <summary>
    /// Serves as both the length of the day's list and the number of tasks to complete, so the two
    /// stay equal. It should not exceed the eight quests in the pool.
    /// </summary>
    const int QuestsInADay = 4;

    // Distances are in metres. The first quest is on every day's list.
    // csharpier-ignore
    static readonly DataQuest[] Quests =
    [
        Quest(TypeQuest.login,   target: 1,    reward: 1000, Money.cash),
        Quest(TypeQuest.drift,   target: 500,  reward: 2500, Money.cash),
        Quest(TypeQuest.jump,    target: 300,  reward: 15,   Money.diamond),
        Quest(TypeQuest.nitro,   target: 10,   reward: 1500, Money.cash),
        Quest(TypeQuest.drive,   target: 5000, reward: 3000, Money.cash),
        Quest(TypeQuest.finish,  target: 3,    reward: 20,   Money.diamond),
        Quest(TypeQuest.unlock,  target: 1,    reward: 25,   Money.diamond),
        Quest(TypeQuest.upgrade, target: 3,    reward: 2000, Money.cash),
    ];

    public static DataDailyQuest Holder() =>
        new()
        {
            dataQuest = Quests,
            countListQuest = QuestsInADay,
            targetTask = QuestsInADay,
        };

    static DataQuest Quest(TypeQuest type, float target, int reward, Money money) =>
        new()
        {
            Type = type,
            Target = target,
            CountBonus = reward,
            Money = money,
        };
}
