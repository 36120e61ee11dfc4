using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>
/// The physics engine numbers its shapes across the whole process, and the order in which it meets pairs follows those
/// numbers, so tests that build shapes beside this one would change the drive that it counts.
/// </summary>
[CollectionDefinition(nameof(SteadyDriveTests), DisableParallelization = true)]
[Collection(nameof(SteadyDriveTests))]
public class SteadyDriveTests
{
    /// <summary>A slower machine's frame, which meets more of the city a second than the tests' usual one.</summary>
    const float FrameSeconds = 0.02f;

    /// <summary>By then the deferred blocks, the starters and all of the traffic are there.</summary>
    const int SettlingFrames = 600;

    const int DrivenFrames = 1000;

    /// <summary>
    /// The frames of the drive in which something new comes: three traffic cars onto the road (1 KB each, for their
    /// engine bodies and shapes), six starters into sight, two milestones of the play time and a few growths of the
    /// physics engine's lists, 15 frames and 6.1 KB in all. Every other frame costs nothing, and a cost in each of them,
    /// of even a few bytes, takes the count over.
    /// </summary>
    const int MostFramesAllowedToAllocate = 20;

    const long MostBytesAllowed = 7 * 1024;

    [Fact]
    public void Driving_round_the_city_centre_among_traffic_allocates_nothing_but_in_the_few_frames_that_meet_something_new()
    {
        // As the bench drives it, off from a first garage.
        var game = Playtest.Boot(setup: new GameSetup().WithoutInterstitials());
        game.FrameLength = FrameSeconds;
        Rewards.AllSeen();
        game.DriveOff();
        var route = WorldMap.Roads.Route("B4", "C4", "E4", "F4", "F2", "C2");
        game.PlaceCar(route.Beside(2f).PoseAt(20f));

        var (frame, bytesBefore) = (0, 0L);
        var allocating = new List<(int Frame, long Bytes)>(capacity: DrivenFrames);
        new Autopilot(game) { TopSpeed = 80f }.Drive(
            route.Between(route.Nearest(game.CarPosition).Along + 10f, route.Length),
            until: () =>
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                if (frame++ > SettlingFrames && bytes > 0)
                {
                    allocating.Add((frame, bytes));
                }

                game.Manager.gas = game.Manager.hp = game.Manager.brain = GameState.Full;
                bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                return frame > SettlingFrames + DrivenFrames;
            }
        );

        var said = string.Join(", ", allocating.Select(cost => $"{cost.Bytes} B in frame {cost.Frame}"));
        Assert.True(allocating.Count <= MostFramesAllowedToAllocate, said);
        Assert.True(allocating.Sum(cost => cost.Bytes) <= MostBytesAllowed, said);
    }
}
