using Wexlund.Art.Geometry;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The mirror of the inside view, with the camera that looks back for it.</summary>
static class RearViewMirror
{
    const float Width = 0.23f;
    const float Height = 0.066f;

    /// <summary>Where it hangs, from the driver's eye.</summary>
    static readonly Vector3 Place = new(0.27f, 0.075f, 0.56f);

    static readonly Mesh Housing = new(
        "mirror",
        mesh =>
            mesh.Use(0x16181C, Surface.Plastic)
                .BevelledBox(Vector3.Forward * 0.016f, new(Width + 0.016f, Height + 0.016f, 0.03f), 0.007f)
                .Rod(Vector3.Forward * 0.02f, new(0f, 0.2f, 0.03f), 0.008f, sides: 6)
    );

    // A mirror swaps left and right.
    static readonly Mesh Glass = new(
        "mirror glass",
        mesh =>
            mesh.Quad(
                new(Width / 2f, -Height / 2f, 0f),
                new(Width / 2f, Height / 2f, 0f),
                new(-Width / 2f, Height / 2f, 0f),
                new(-Width / 2f, -Height / 2f, 0f)
            )
    );

    public static void AddTo(DrivingStage stage) => stage.Manager.RearView = new(Build);

    static SceneObject Build()
    {
        var picture = new CameraPicture("rear view", 320, 92);
        var material = new Material("rear view", Shading.Unlit) { Texture = picture };
        var root = new SceneObject("Rear view");
        var eye = TheManager.carKeeper.insideCameraTransform;
        var mirror = root.AddChild("Mirror").At(eye.LocalPosition + Place).Turned(yaw: 14f).OnLayer(GameState.CarLayer);
        mirror.Showing(Housing).Showing(Glass, material).Inactive();
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = 17f,
            FarClip = 90f,
            LayerMask = ~(1 << GameState.CarLayer),
            ShowsShadows = false,
            RedrawSeconds = 0.05f,
            IsEnabled = false,
        };
        root.AddChild(nameof(MirrorCam))
            .At(0f, eye.LocalPosition.Y + 0.2f, -1.5f)
            .Turned(yaw: 180f)
            .With(camera)
            .Add(
                new MirrorCam
                {
                    RearViewMaterial = material,
                    camera = camera,
                    Mirror = mirror,
                }
            );
        return root;
    }
}
