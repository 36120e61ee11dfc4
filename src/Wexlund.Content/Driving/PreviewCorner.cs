/*
 * Sets up a separate place far below the world where a car can be shown on a turning view. A
 * disabled camera renders it into a texture of its own, and the stage's manager receives the
 * stand, the camera, its pivot and the BuildCar function that makes a car on request.
 */
using Wexlund.Art.Cars;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

static class PreviewCorner
{
    const int Layer = 20;
    const float DegreesPerSecond = 20f;

    /// <summary>Far beyond what the main camera sees.</summary>
    static readonly Vector3 Place = new(0f, -1000f, 0f);

    public static void AddTo(DrivingStage stage)
    {
        var stand = stage.Root.AddChild("Preview corner").At(Place).OnLayer(Layer);
        // The camera hangs 8.4 in front of the pivot and is yawed by 180 degrees to look back at
        // it. Turning the pivot therefore circles the car, at 20 degrees a second a full round in
        // 18 seconds.
        var pivot = stand.AddChild("Camera pivot");
        var camera = new Camera
        {
            IsEnabled = false,
            Target = new("preview", 960, 600),
            Background = Color.Clear,
            Atmosphere = Atmosphere.Garage with { GroundLevel = Place.Y - 1f, FloorCentre = new(Place.X, Place.Z) },
            LayerMask = 1 << Layer,
            FieldOfView = 24f,
            FarClip = 30f,
        };
        stage.Manager.Preview = new()
        {
            carSuggestTrans = stand,
            camCarUI = pivot.AddChild("Camera").At(0f, 1.3f, 8.4f).Turned(pitch: 11f, yaw: 180f).Add(camera),
            trsCamCarUI = pivot.Transform,
            rotateCamCarUI = pivot.Add(new RotateObject { rot_speed_y = DegreesPerSecond, local = true }),
            BuildCar = BuildCar,
        };
    }

    // It has materials of its own, since the player's car is wearing the shared ones.
    static SceneObject BuildCar(string carId, string vinylName)
    {
        var model = CarModels.Get(carId);
        var materials = CarMaterials.Of(model.Stock);
        // A name that matches no plain vinyl gives a null picture to Wrap, not an exception.
        materials.Wrap(Vinyls.Plain.FirstOrDefault(vinyl => vinyl.Name == vinylName)?.Picture, Color.White);
        var root = new SceneObject(model.Name);
        StandingCar.InStockLook(root, model, materials);
        return root;
    }
}
