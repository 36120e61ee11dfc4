/*
 * Drives past the first speed camera fast enough, too slowly and below the speed it reacts to. A
 * capture stops the game and pays, while a slow pass only shows a panel and leaves the camera in
 * place. Cameras lists the camera records now in the scene, which shows whether one is gone, still
 * there or replaced by its next level.
 */
using System.Globalization;
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class SpeedCameraFlowTests
{
    [Fact]
    public void A_capture_stops_the_game_pays_and_pays_again_for_a_video_and_the_next_level_waits_out_of_sight()
    {
        var game = Playtest.AmongStarters();
        game.Manager.cashParent!.SetActive(false);
        var prize = game.Starter(MissionKind.SpeedCamera, 0).winCash;

        game.DriveThroughCamera(0);
        game.Wait(1f);
        Assert.Equal(0f, game.Run.Time.Scale);
        Assert.Equal(
            ($"{prize:n0}", 10_000 + prize),
            (game.Menu.SpeedCameras.speedCamCapturedCashLabel.Text, Saved.Cash.Value)
        );
        Assert.Equal(1, Saved.MissionLevel(MissionKind.SpeedCamera, 0).Value);
        // A tenth of the prize plus ten, times the multiplier of the player's level. A prize of
        // 500 gives 500 / 10 + 10 = 60 points before the multiplier.
        var points = (prize / 10 + 10) * TheManager.currentLevelPointMultiplier();
        Assert.Equal(points, Saved.LevelPoint.Value, tolerance: 0.5f);

        game.Click("CLAIM X2");
        game.WatchVideo();
        // Continuing after the paid video must add nothing: the sum stays at two prizes.
        game.Menu.ContinueCapturedSpeed();
        Assert.Equal((1f, 10_000 + 2 * prize), (game.Run.Time.Scale, Saved.Cash.Value));
        Assert.DoesNotContain(Cameras(game), record => record.eventNo == 0);

        // The car is still by the camera, so a second of waiting must not bring the next level
        // into view. Only moving the car elsewhere does.
        game.Wait(1f);
        Assert.DoesNotContain(Cameras(game), record => record.eventNo == 0);
        game.PlaceCar(WorldMap.Roads.InLane("Ring W", "Ring SW", 0.5f));
        game.Frames(2);
        var next = Assert.Single(Cameras(game), record => record.eventNo == 0);
        // The new camera keeps number 0 and differs by its level, which sets the speed it asks
        // for.
        Assert.Equal(MissionTerms.CameraSpeed(0, level: 1), next.Owner.Get<SpeedCameraKeeper>().requiredSpeed);
    }

    [Theory]
    [InlineData(false, "100", "KPH")]
    [InlineData(true, "62", "MPH")]
    public void Too_slow_a_pass_shows_both_speeds_in_the_players_unit_and_the_game_goes_on(
        bool isMiles,
        string required,
        string unit
    )
    {
        var game = Playtest.AmongStarters(() => Saved.DistanceUnit.Value = isMiles ? "Mile" : "Kilometre");
        game.Manager.cashParent!.SetActive(false);
        game.DriveThroughCamera(0, topSpeed: 80f);
        var passed = game.Car.speed * TheManager.mileMultiplier;

        var panel = game.Menu.SpeedCameras;
        Assert.Equal((required, unit), (panel.tooSlowRequiredSpeedLabel.Text, panel.Units[0].Text));
        // The label holds a whole number taken during the pass, while the car's speed is read
        // after it. For 80.0 the range accepts 79 and 80.
        Assert.InRange(
            int.Parse(panel.tooSlowCapturedSpeedLabel.Text, CultureInfo.InvariantCulture),
            passed - 1.5f,
            passed + 0.5f
        );
        Assert.Equal((1f, 10_000), (game.Run.Time.Scale, Saved.Cash.Value));
        Assert.Contains(Cameras(game), record => record.eventNo == 0);
    }

    [Fact]
    public void A_camera_takes_no_notice_of_a_car_below_30()
    {
        var game = Playtest.AmongStarters();
        game.DriveThroughCamera(0, topSpeed: 25f);
        game.Wait(1f);

        // Neither the panel nor the flash may be active, so both a slow pass and a capture are
        // ruled out.
        Assert.False(
            game.Menu.SpeedCameras.tooSlowParent.Owner.IsActive || game.Menu.SpeedCameras.flash.Owner.IsActive
        );
        Assert.Equal(0, Saved.MissionLevel(MissionKind.SpeedCamera, 0).Value);
    }

    /// <summary>
    /// The query runs afresh for each call, so it sees cameras added or removed since the last one.
    /// </summary>
    static IEnumerable<EventProperties> Cameras(Playtest game) =>
        game
            .Manager.eventsParent.Children.Select(EventProperties.Of)
            .Where(record => record.eventType == MissionKind.SpeedCamera);
}
