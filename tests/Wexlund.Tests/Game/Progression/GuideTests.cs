/*
 * Plays the guide and the marker that lead a new player along three route points, and the pointers
 * that lead to buttons in the garage. Saved.TutPoint counts the points reached; at 3 the route is
 * over, and the marker comes back when a gauge runs low. On the road bossCtrl speaks at each point
 * and before a first time trial, while tutCtrl points at buttons in the garage. DriveThrough takes
 * the car into the next point and returns once the count has risen.
 */
using Wexlund.Content;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Tests.Game;

public class GuideTests
{
    [Fact]
    public void The_first_route_leads_through_three_points_where_the_guide_speaks_and_then_is_gone()
    {
        var game = Playtest.Driving();
        var (marker, guide) = (game.Menu.uiTutPos, game.Menu.bossCtrl);
        var points = marker.trsNewPos;
        Assert.Equal([true, false, false], points.Select(point => point.IsActive));
        Assert.True(marker.Owner.IsActive);

        foreach (var (index, (plate, line)) in RouteWords.Index())
        {
            DriveThrough(game, points[index]);
            Assert.Equal(
                (index + 1, plate, line),
                (Saved.TutPoint.Value, guide.nameMissionTxt.Text, guide.textTalk.Text)
            );
            // While the guide speaks, the handbrake holds the car, the HUD is hidden and no gift
            // box may open.
            Assert.Equal((1f, false), (game.Car.handbrakeInput, game.Menu.gamePlayParent.Owner.IsActive));
            Assert.False(game.Menu.giftCtrl.isCanOpen);

            game.Wait(BossCtrl.RoutePointSeconds + 0.5f);
            Assert.Equal(
                (false, 0f, true),
                (guide.IsOpen, game.Car.handbrakeInput, game.Menu.gamePlayParent.Owner.IsActive)
            );
        }

        Assert.All(points, point => Assert.False(point.IsActive));
        Assert.False(marker.Owner.IsActive);
        // The value 42 must neither throw nor change the plate, which still reads GARA from the
        // third point.
        guide.SetText((BossStart)42);
        Assert.Equal("GARA", guide.nameMissionTxt.Text);
    }

    [Fact]
    public void A_route_point_entered_while_the_time_is_slowed_does_not_count()
    {
        var game = Playtest.Driving();
        // The car does enter the point, but at half speed of time it does not count, so the stored
        // count stays at 0 and the guide stays away.
        game.Run.Time.Scale = 0.5f;
        game.DriveInto(game.Menu.uiTutPos.trsNewPos[0]);
        game.Frame();
        Assert.Equal((0, false), (Saved.TutPoint.Value, game.Menu.bossCtrl.IsOpen));
    }

    [Theory]
    [InlineData("gas")]
    [InlineData("hp")]
    [InlineData("brain")]
    public void After_the_route_the_marker_still_shows_the_way_to_help_when_a_gauge_runs_low(string gauge)
    {
        var game = Playtest.Driving(() => Saved.TutPoint.Value = 3);
        var marker = game.Menu.uiTutPos;
        Assert.False(marker.Owner.IsActive);
        Assert.All(marker.trsNewPos, point => Assert.False(point.IsActive));

        var (manager, place) = (game.Manager, Vector3.Zero);
        // Each case drains one gauge to 15 and notes where its help is: the station, the workshop
        // or the villa.
        switch (gauge)
        {
            case "gas":
                (manager.gas, place) = (15f, manager.StationOfMapPart.Transform.Position);
                break;
            case "hp":
                (manager.hp, place) = (15f, manager.WorkshopOfMapPart.Transform.Position);
                break;
            default:
                (manager.brain, place) = (15f, marker.trsVilla.Position);
                break;
        }

        game.Frames(3);
        Assert.True(marker.Owner.IsActive);
        Assert.Equal(place, marker.pos);
        // At least two digits before the point and one after it: 123.4M fits, 5.0M does not.
        Assert.Matches(@"^\d{2,}\.\dM$", marker.distanceTxt.Text);
    }

    [Fact]
    public void A_point_behind_the_camera_keeps_the_marker_on_the_screen_low_down()
    {
        var game = Playtest.Driving();
        var point = game.Menu.uiTutPos.trsNewPos[0];
        // The car keeps the heading of the point and stands 60 units ahead of it, so the point
        // lies behind both car and camera.
        game.PlaceCar(Pose.Of(point.Transform).Shifted(0f, 0.3f, 60f));
        game.Wait(1f);

        var place = game.Menu.uiTutPos.Rect.AnchoredPosition;
        var size = game.Run.Canvas.Size;
        // The marker keeps 30 units from either side, and its height lies between 250 units and a
        // little above the middle.
        Assert.InRange(place.X, 30f, size.X - 30f);
        Assert.InRange(place.Y, 250f, size.Y / 2f + 30f);
    }

    [Fact]
    public void The_guide_flies_over_the_start_of_a_first_time_trial_and_hands_the_view_back()
    {
        var game = Playtest.Driving(() => Saved.TutPoint.Value = 3);
        // The list of events fills only some time into the drive, and StartEvent needs a starter
        // from it.
        game.WaitUntil(() => game.Manager.listEvent.Count > 0, withinSeconds: 12f);
        var guide = game.Menu.bossCtrl;
        game.Menu.StartEvent(game.Starter(MissionKind.TimeTrial, 1));
        game.WaitUntil(() => guide.IsOpen, withinSeconds: 5f);
        Assert.Equal(("TIME TRIAL", true), (guide.nameMissionTxt.Text, guide.cameraMission.IsActive));
        Assert.False(TheManager.vehicle_camera.Owner.IsActive);

        // WaitUntil returns the seconds it waited, so the flight must last between 4.5 and 6.
        Assert.InRange(game.WaitUntil(() => !guide.IsOpen, withinSeconds: 8f), 4.5f, 6f);
        Assert.True(TheManager.vehicle_camera.Owner.IsActive);
        Assert.True(Saved.FirstTimer.Value);
        game.WaitForGo();
    }

    [Theory]
    [InlineData(OpenGaraWith.showSkin, "CUSTOMIZE", "VINYLS", "PLAIN")]
    [InlineData(OpenGaraWith.showWheel, "CUSTOMIZE", "RIMS")]
    public void A_prize_won_is_pointed_out_button_after_button_in_the_garage(
        OpenGaraWith entry,
        params string[] buttons
    )
    {
        var game = Playtest.InGarage(() => TheManager.openGaraWith = entry);
        var pointers = game.Garage.tutCtrl;
        // Each click must move the pointing on to the next button, and the last one ends it: three
        // steps to the vinyl, two to the rims.
        foreach (var button in buttons)
        {
            Assert.True(pointers.Owner.IsActive, $"No pointer before {button}.");
            game.Click(button);
            game.Wait(1.2f);
        }

        Assert.False(pointers.Owner.IsActive);
    }

    [Fact]
    public void The_pointer_at_a_prize_goes_with_the_panels_that_drive_hides()
    {
        var game = Playtest.InGarage(() => TheManager.openGaraWith = OpenGaraWith.showWheel);
        var pointer = game.Garage.tutCtrl.objCustomBtn;
        game.Wait(1f);
        Assert.True(pointer.IsActiveInScene && pointer.Get<CanvasGroup>().IsVisible);

        game.Run.MakeCurrent();
        game.Garage.DriveButton(DriveMode.free);
        game.Wait(0.6f);

        // A pointer counts as gone when it is inactive or when its group has faded out.
        Assert.False(pointer.IsActiveInScene && pointer.Get<CanvasGroup>().IsVisible);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Leaving_the_customize_menu_points_at_the_villa_until_it_has_been_visited(
        bool hasVisited,
        bool isPointed
    )
    {
        var game = Playtest.InGarage(() =>
        {
            Saved.RateUs.Value = true;
            if (hasVisited)
            {
                Saved.Villa.Value = true;
            }
        });
        var pointers = game.Garage.tutCtrl;
        game.Open("CUSTOMIZE");
        Assert.False(pointers.Owner.IsActive);

        game.Open("BACK");
        Assert.Equal(isPointed, pointers.Owner.IsActive && pointers.objVillaBtn.IsActive);
    }

    /// <summary>From the road, as a player comes: the last point lies at the mouth of a bay into the garage.</summary>
    static void DriveThrough(Playtest game, SceneObject point)
    {
        // Read before the car moves, because the count rises as soon as the point is entered.
        var reached = Saved.TutPoint.Value + 1;
        // Sixteen units ahead of the point and turned about, so that holding W drives straight
        // into it.
        game.PlaceCar(Pose.Of(point.Transform).Shifted(0f, 0.3f, 16f).Turned(180f));
        game.Hold(Key.W);
        game.WaitUntil(() => Saved.TutPoint.Value == reached, withinSeconds: 6f);
        game.Release(Key.W);
        game.Frame();
    }

    /// <summary>
    /// In the order of the points, so index 0 belongs to a count of 1. The first two points share a
    /// plate and a line.
    /// </summary>
    static readonly (string Plate, string Line)[] RouteWords =
    [
        ("PORT", "Explore the harbor and enjoy the challenge."),
        ("PORT", "Explore the harbor and enjoy the challenge."),
        ("GARA", "You can return to the garage from here."),
    ];
}
