/*
 * Plays the whole game with seeded random input, to check that nothing breaks and that a seed
 * settles the outcome. Play takes one monkey through several stretches, looks for a way back to
 * the road after each, and hands the monkey over undisposed. The first test runs it for several
 * seeds in parallel and pools what they saw; the second compares two runs of one seed as text.
 */
namespace Wexlund.Tests.WholeGame;

public class MonkeyTests
{
    /// <summary>
    /// 8 monkeys with 3 stretches of 300 seconds make 7200 seconds, the two hours of play.
    /// </summary>
    const int Monkeys = 8;
    const int Stops = 3;
    const float SecondsBetweenStops = 300f;

    /// <summary>
    /// The titles of the first run's screens, the lucky wheel, the daily quests, the free cars, the gift boxes and the
    /// guide of the first route.
    /// </summary>
    static readonly string[] RewardScreens =
    [
        "CHOOSE YOUR DRIVER",
        "YOUR FIRST CAR",
        "TWO FREE SPINS A DAY",
        "TODAY'S CHALLENGES",
        "YOUR FREE CAR IS READY",
        "PLAY TO EARN",
        "GIFT BOX",
        "Noor · your guide",
    ];

    [Fact]
    public void Two_hours_of_random_play_break_nothing_and_always_leave_a_way_back_to_the_road()
    {
        var monkeys = Enumerable.Range(1, Monkeys).AsParallel().WithDegreeOfParallelism(4).Select(Play).ToList();
        monkeys.ForEach(monkey => monkey.Dispose());

        // The monkeys need to see these only between them, and may see more.
        Assert.Superset(
            (HashSet<string>)
                [
                    SceneNames.Garage,
                    SceneNames.Driving,
                    SceneNames.Harbour,
                    SceneNames.Villa,
                    SceneNames.Story,
                    SceneNames.Race,
                    .. RewardScreens,
                ],
            monkeys.SelectMany(monkey => monkey.Seen).ToHashSet()
        );
        Assert.All(monkeys, monkey => Assert.True(monkey.Restarts > 0));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        Assert.Equal(Outcome(), Outcome());

        static string Outcome()
        {
            using var monkey = new Monkey(seed: 99, isNewPlayer: true);
            Assert.True(monkey.FindWayBackToRoad());
            monkey.Play(seconds: 90f);
            var bodies = monkey.Game.FindAll<RigidBody>().Select(body => body.Transform.Position);
            // Joined in the order found, so a changed order fails as a changed value does.
            return $"{monkey.Story} {string.Join(' ', bodies)} {string.Join(' ', monkey.Game.Store.Values)}";
        }
    }

    static Monkey Play(int seed)
    {
        // Even seeds start as new players, odd ones do not.
        var monkey = new Monkey(seed, isNewPlayer: seed % 2 == 0, RewardScreens);
        try
        {
            for (var stop = 0; stop < Stops; stop++)
            {
                monkey.Play(SecondsBetweenStops);
                Assert.True(monkey.FindWayBackToRoad(), "There is no way back to the road.");
            }
        }
        catch (Exception failure)
        {
            var story = monkey.Story;
            // The caller gets no monkey to dispose of when this throws.
            monkey.Dispose();
            throw new PlaytestException($"Monkey {seed} failed {story}", failure);
        }

        return monkey;
    }
}
