namespace Wexlund.Tests.WholeGame;

public class MonkeyTests
{
    const int Monkeys = 8;
    const int Stops = 3;
    const float SecondsBetweenStops = 300f;

    [Fact]
    public void Two_hours_of_random_play_break_nothing_and_always_leave_a_way_back_to_the_road()
    {
        var scenes = Enumerable.Range(1, Monkeys).AsParallel().WithDegreeOfParallelism(4).SelectMany(Play).ToHashSet();

        Assert.Superset(
            (HashSet<string>)
                [SceneNames.Garage, SceneNames.Driving, SceneNames.Villa, SceneNames.Story, SceneNames.Race],
            scenes
        );
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        Assert.Equal(Outcome(), Outcome());

        static string Outcome()
        {
            var monkey = new Monkey(seed: 99);
            Assert.True(monkey.FindWayBackToRoad());
            monkey.Play(seconds: 90f);
            var bodies = monkey.Game.FindAll<RigidBody>().Select(body => body.Transform.Position);
            return $"{monkey.Story} {string.Join(' ', bodies)} {string.Join(' ', monkey.Game.Store.Values)}";
        }
    }

    static HashSet<string> Play(int seed)
    {
        var monkey = new Monkey(seed);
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
            throw new PlaytestException($"Monkey {seed} failed {monkey.Story}", failure);
        }

        return monkey.ScenesSeen;
    }
}
