/*
 * Starts a mission with a saved level beyond the last course and checks what Menu.StartEvent
 * loads. Parkour and parking are compared by name with the templates found under MissionPaths, and
 * a time trial with the route and limit in TimeTrials.
 */
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>Which course a starter leads to, however far a career has gone.</summary>
public class CourseChoiceTests
{
    /// <summary>
    /// Just past the end and far past it have to behave alike: wins of 16 and 99 both lead to one
    /// of the parkour courses 0 to 14.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.Parkour, 16, 15)]
    [InlineData(MissionKind.Parkour, 99, 15)]
    [InlineData(MissionKind.Parking, 20, 20)]
    [InlineData(MissionKind.Parking, 99, 20)]
    public void Past_the_last_course_one_of_the_others_is_drawn(string kind, int wins, int drawnFrom)
    {
        var game = Playtest.AmongStarters(() =>
            (kind == MissionKind.Parkour ? Saved.LevelParkours : Saved.LevelParking).Value = wins
        );
        game.Menu.StartEvent(game.Starter(kind, 0));
        game.WaitForGo();

        var names = Enumerable.Range(0, drawnFrom).Select(number => NameOf(game, CoursePath(kind, number)));
        // Any course in the range is accepted, since which one is drawn is not fixed.
        Assert.Contains(game.Course.Name, names);
    }

    [Fact]
    public void A_trial_that_has_been_won_past_its_last_level_keeps_its_route_and_the_last_limit()
    {
        var game = Playtest.AmongStarters(() => Saved.MissionLevel(MissionKind.TimeTrial, 3).Value = 3);
        // The level is 3 while the starters are set up and becomes 9 just before the start, so the
        // limit has to be held at level 3 when the mission begins.
        Saved.MissionLevel(MissionKind.TimeTrial, 3).Value = 9;
        game.Menu.StartEvent(game.Starter(MissionKind.TimeTrial, 3));
        game.WaitForGo();

        Assert.Equal(TimeTrials.All[3].Name, game.Course.Name);
        Assert.Equal(TimeTrials.LimitOf(3, level: 3), game.Menu.Missions.timerClass.time);
    }

    static string CoursePath(string kind, int number) =>
        kind == MissionKind.Parkour ? MissionPaths.Parkour(number) : MissionPaths.Parking(number);

    static string NameOf(Playtest game, string path) => game.Run.Resources.Load<Template>(path).Prototype.Name;
}
