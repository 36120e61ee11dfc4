/*
 * Checks how a camera maps points, what its frustum lets through and which camera is chosen as the
 * main one. Each test puts its cameras into a playtest scene and questions them directly. The
 * first two go through FacingRight, whose camera stands 1 above the origin and looks along +x, so
 * in their numbers x is the distance ahead and z the distance aside.
 */
namespace Wexlund.Tests.Platform;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_goes_to_the_screen_and_back(bool isOrthographic)
    {
        var camera = FacingRight(new() { IsOrthographic = isOrthographic });
        // Seen from the camera this is 20 ahead, 2 up and 2 to the right, as -z is right when
        // facing +x. It must land above and right of the middle, with 20 as its Z.
        var rightAndAbove = new Vector3(20f, 3f, -2f);

        var onScreen = camera.WorldToScreen(rightAndAbove);

        Assert.True(onScreen is { X: > 640f and < 1280f, Y: > 360f and < 720f }, $"It is at {onScreen}.");
        Assert.Equal(20f, onScreen.Z, tolerance: 1e-3f);
        Assert.Equal(0f, Vector3.Distance(rightAndAbove, camera.ScreenToWorld(onScreen)), tolerance: 1e-3f);
    }

    [Theory]
    [InlineData(50f, 0f, 1f, true)]
    [InlineData(-5f, 0f, 1f, false)]
    [InlineData(410f, 0f, 1f, false)]
    [InlineData(50f, 60f, 1f, false)]
    [InlineData(50f, 60f, 10f, true)]
    public void Only_what_is_out_of_sight_is_culled(float ahead, float aside, float radius, bool isSeen)
    {
        var camera = FacingRight(new());
        Assert.Equal(isSeen, new Frustum(camera.View * camera.Projection).Touches(new(ahead, 1f, aside), radius));
    }

    [Fact]
    public void The_deepest_running_camera_that_fills_the_window_is_the_main_one()
    {
        Camera[] cameras =
        [
            new() { Depth = 1 },
            new() { Depth = 0 },
            new() { Depth = 2, IsOverlay = true },
            new() { Depth = 3, Target = new("map", 8, 8) },
        ];
        Playtest.OfScene(root => Array.ForEach(cameras, camera => root.AddChild("Camera").Add(camera)));
        // Depths 2 and 3 are passed over, as one is an overlay and the other draws to a target.
        Assert.Same(cameras[0], Camera.Main);

        cameras[0].Owner.SetActive(false);
        Assert.Same(cameras[1], Camera.Main);

        cameras[1].IsEnabled = false;
        Assert.Null(Camera.Main);
    }

    static Camera FacingRight(Camera camera)
    {
        Playtest.OfScene(root => root.AddChild("Camera").At(0f, 1f, 0f).Turned(yaw: 90f).Add(camera));
        return camera;
    }
}
