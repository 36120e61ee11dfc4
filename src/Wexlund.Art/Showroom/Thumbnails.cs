using Wexlund.Art.Cars;

namespace Wexlund.Art.Showroom;

/// <summary>
/// Pictures of real cars and wheels on a clear ground, for any screen. Each lasts as long as its booth.
/// </summary>
public static class Thumbnails
{
    /// <summary>The booths stand in a row, far below any scene.</summary>
    const float BoothLevel = -600f;
    const float BoothPitch = 30f;
    const int BoothLayer = 29;
    const float FieldOfView = 16f;

    static readonly RunLocal<int> BoothsBuilt = new(() => 0);

    /// <summary>A car in its stock look from the front quarter, twice as wide as high.</summary>
    /// <param name="scene">What the booth is hung under: an object at the origin.</param>
    /// <param name="model">The car.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="materials">Another look than the stock one.</param>
    public static CameraPicture OfCar(
        SceneObject scene,
        CarModel model,
        int width = 384,
        CarMaterials? materials = null
    )
    {
        var distance = 2f * MathF.Max(model.Size.Z, 2.6f * model.Size.Y);
        var middle = model.BodyBox.Centre with { Y = model.Size.Y * 0.46f };
        return Take(
            scene,
            new(model.Name, width, width / 2),
            booth => StandingCar.InStockLook(booth, model, materials).Steer(-14f),
            eye: middle + Quaternion.Euler(-7f, 58f, 0f) * Vector3.Forward * distance,
            middle
        );
    }

    /// <summary>A silver rim in its tire, square.</summary>
    public static CameraPicture OfRim(SceneObject scene, Rim rim, int width = 160)
    {
        var (tire, hub) = (Tires.Get("020"), Vector3.Up);
        var silver = new Material("rim", Shading.Paint) { Color = Color.Hex(0xE4E8EE), Metallic = 0.3f };
        return Take(scene, new(rim.Name, width, width), Mount, eye: hub + new Vector3(2.7f, 0.25f, 0.6f), hub);

        void Mount(SceneObject booth)
        {
            var wheel = booth.AddChild("Wheel").At(hub).Showing(tire.Mesh);
            wheel.AddChild("Rim").Scaled(new Vector3(1f, tire.RimScale, tire.RimScale)).Showing(rim.Mesh, silver);
        }
    }

    static CameraPicture Take(
        SceneObject scene,
        CameraPicture picture,
        Action<SceneObject> pose,
        Vector3 eye,
        Vector3 target
    )
    {
        var booth = new SceneObject("Photo booth").At(BoothsBuilt.Value++ * BoothPitch, BoothLevel, 0f);
        pose(booth);
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = FieldOfView,
            FarClip = BoothPitch / 2f,
            Background = Color.Clear,
            Atmosphere = Atmosphere.Garage with
            {
                GroundLevel = BoothLevel,
                FloorCentre = new(booth.Transform.LocalPosition.X, 0f),
            },
            RedrawSeconds = float.PositiveInfinity,
            WaitsToBeShown = true,
            LayerMask = 1 << BoothLayer,
            ShowsShadows = false,
        };
        booth.AddChild("Camera").At(eye).With(camera).Transform.LocalRotation = Quaternion.LookRotation(target - eye);
        scene.AddChild(booth.OnLayer(BoothLayer));
        return picture;
    }
}
