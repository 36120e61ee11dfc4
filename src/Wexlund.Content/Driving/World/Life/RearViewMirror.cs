using Wexlund.Art.Cars;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The picture in the cabin's mirror, with the camera that looks back for it.</summary>
static class RearViewMirror
{
    public static void AddTo(DrivingStage stage) => stage.Manager.RearView = new(Build);

    static SceneObject Build()
    {
        var model = CarModels.Get(TheManager.scp.carID);
        var picture = new CameraPicture("rear view", 380, 96);
        var material = new Material("rear view", Shading.Unlit) { Texture = picture };
        var root = new SceneObject("Rear view");
        root.AddChild("Glass").At(model.Anchors.RearViewMirror).Showing(CabinMirror.Glass, material);

        // It looks out from the tail, so that the car itself costs it nothing.
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = 15f,
            FarClip = 90f,
            ShowsShadows = false,
            RedrawSeconds = 0.05f,
            IsEnabled = false,
        };
        root.AddChild(nameof(MirrorCam))
            .At(0f, model.Size.Y, model.BodyBox.Minimum.Z - 0.3f)
            .Turned(yaw: 180f)
            .With(camera)
            .Add(new MirrorCam { RearViewMaterial = material, camera = camera });
        return root;
    }
}
