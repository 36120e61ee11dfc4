/*
 * Breaks off a mission at a chosen moment and checks that nothing of it is left in the free drive.
 * StartEvent begins the mission directly, without an offer, so the seconds count from acceptance.
 * The checks then cover the car's place, the scene, the menu, the time scale and finally the
 * controls.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class MissionWaysOutTests
{
    /// <summary>Real seconds after acceptance: at "3", "2" and "1", at "GO!", and under way; after the guide's first words.</summary>
    [Theory]
    [InlineData(MissionKind.TimeTrial, 2f, false)]
    [InlineData(MissionKind.TimeTrial, 3.6f, false)]
    [InlineData(MissionKind.TimeTrial, 5.6f, false)]
    [InlineData(MissionKind.TimeTrial, 7.1f, false)]
    [InlineData(MissionKind.TimeTrial, 9f, false)]
    [InlineData(MissionKind.TimeTrial, 6.8f, true)]
    [InlineData(MissionKind.Parkour, 5.6f, false)]
    [InlineData(MissionKind.Parkour, 9.8f, true)]
    [InlineData(MissionKind.Parking, 3.6f, false)]
    [InlineData(MissionKind.Parking, 12f, false)]
    public void Leaving_at_any_stage_gives_back_the_free_drive_beside_the_starter(
        string kind,
        float seconds,
        bool isFirstTime
    )
    {
        // One assignment fills both flags with the opposite of isFirstTime: true is stored for a
        // player who has been through it before.
        var game = Playtest.AmongStarters(() => Saved.FirstTimer.Value = Saved.FirstParkour.Value = !isFirstTime);
        var starter = game.Starter(kind, 0);
        game.Menu.StartEvent(starter);
        game.Wait(seconds);

        game.Press(Key.Escape);
        game.Click("LEAVE");
        game.WaitUntil(() => !game.Menu.IsBusyWithMission, withinSeconds: 4f);
        // Gives any countdown or guide step left over from the mission time to run, so that a late
        // one would spoil the state checked below.
        game.Wait(8f);

        var menu = game.Menu;
        Assert.InRange(game.GapToStarterDrop(starter), 0f, 1.5f);
        Assert.False(menu.blackMask.Owner.IsActive);
        Assert.Null(menu.Course);
        // What the mission had put away must be back in the scene.
        Assert.Equal(
            (true, true, true, true),
            (
                MenuUIParameter.Instance.objBrain.IsActiveInScene,
                menu.GarageButton.IsActiveInScene,
                game.Manager.trafficHolder.IsActive,
                game.Manager.eventsParent.IsActive
            )
        );
        // What belongs to the mission must be switched off.
        Assert.Equal(
            (false, false, false, false),
            (
                menu.Missions.Dashboard.IsActive,
                menu.Missions.starterWaitParent.Owner.IsActive,
                menu.Missions.timerClass.IsEnabled,
                menu.IsWeightless
            )
        );
        Assert.Equal(1f, game.Run.Time.Scale);
        Assert.True(game.CanClick("GAS") && game.CanClick("pause"));
        // Visible buttons don't prove that the car obeys, so it must also reach a speed above 10.
        game.HoldFor(1.5f, Key.W);
        Assert.True(game.Car.speed > 10f);
    }
}
