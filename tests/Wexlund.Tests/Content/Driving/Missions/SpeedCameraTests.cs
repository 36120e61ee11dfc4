/*
 * Drives through each speed camera at its first and its last level, to show that the road before
 * it is long enough to reach the required speed. The car and the saved level are arranged before
 * the game is set up. A capture must open its panel, add the camera's winCash to the cash and
 * raise the saved level by one.
 */
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Content.Driving;

public class SpeedCameraTests
{
    const string BestCar = "200";

    public static TheoryData<int, int> Cameras
    {
        get
        {
            var cameras = new TheoryData<int, int>();
            foreach (var number in Enumerable.Range(0, MissionPlaces.SpeedCameras.Count))
            {
                cameras.Add(number, 0);
                // Levels count from 0, so the last one is the number of levels less one.
                cameras.Add(number, MissionTerms.SpeedCameraLevels - 1);
            }

            return cameras;
        }
    }

    /// <summary>The first level in the car that a career starts with, and the last in the best car as it is sold.</summary>
    [Theory]
    [MemberData(nameof(Cameras))]
    public void A_camera_has_the_run_up_to_be_captured_at_its_level(int number, int level)
    {
        var game = Playtest.AmongStarters(() =>
        {
            TestDrive.Give(level == 0 ? CatalogueIds.StarterCar : BestCar);
            Saved.MissionLevel(MissionKind.SpeedCamera, number).Value = level;
        });
        game.Manager.cashParent!.SetActive(false);
        var camera = game.Starter(MissionKind.SpeedCamera, number);
        Assert.Equal(MissionTerms.CameraSpeed(number, level), camera.Owner.Get<SpeedCameraKeeper>().requiredSpeed);

        game.DriveThroughCamera(number);

        Assert.True(game.Menu.SpeedCameras.speedCapturedParent.IsOpen, $"Camera {number} saw the car too slow.");
        Assert.Equal((10_000 + camera.winCash, level + 1), (Saved.Cash.Value, camera.Level.Value));
    }
}
