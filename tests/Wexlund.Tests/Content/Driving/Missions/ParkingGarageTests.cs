/*
 * Plays each parking garage from its first bay to the win, with a Valet that parks in the next bay
 * until the garage has none left. Cones still standing are counted before the first bay and again
 * after the last, so a single one knocked over fails the test, as does any lost hp.
 */
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Content.Driving;

public class ParkingGarageTests
{
    public static TheoryData<int> Garages =>
        [.. Enumerable.Range(0, MissionPaths.ParkingGarages(WexlundGame.Resources))];

    [Theory]
    [MemberData(nameof(Garages))]
    public void Every_bay_of_a_garage_is_reached_with_no_damage_and_no_cone_knocked_over(int number)
    {
        // Garage 0 is asked for as mission 1, whose path PutGarageZeroFirst points at garage 0's
        // template; the name check below shows that the swap took effect.
        var game = Playtest.OnMission(
            MissionKind.Parking,
            Math.Max(number, 1),
            arrange: number == 0 ? PutGarageZeroFirst : null
        );
        Assert.Equal($"Garage {number}", game.Course.Name);
        var (garage, cones) = (game.Course.Get<ParkingSystem>(), StandingCones(game));
        var valet = new Valet(game, garage);

        while (garage.NextBay is not null)
        {
            valet.ParkInNextBay();
        }

        Assert.Equal((100f, cones), (game.Manager.hp, StandingCones(game)));
        game.WaitUntil(() => game.HasWonMission);
    }

    // No level leads to it: it only comes up by chance, once all the others are won.
    static void PutGarageZeroFirst()
    {
        var resources = Run.Current.Resources;
        resources.Remove(MissionPaths.Parking(1));
        resources.Add(MissionPaths.Parking(1), () => resources.Load<Template>(MissionPaths.Parking(0)));
    }

    static int StandingCones(Playtest game) =>
        game.Course.FindAllBelow<DestructibleProp>().Count(cone => cone.Owner.IsActive);
}
