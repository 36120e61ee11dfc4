/*
 * Builds the villa at evening and supplies the templates for the cars parked there. The scene's
 * definition prepares the meshes of the same scenery that `Build` later raises. `Build` adds
 * light, ground, music, the camera with its screen, and a `HomeManager` that receives the guests,
 * the lights for empty spots and the parking slots. The slots are bare transforms; the cars come
 * from the templates that `AddResources` registers under `ParkedCars/` and the model's id.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.People;
using Wexlund.Art.Sounds;
using Wexlund.Art.Villa;
using Wexlund.Content.Core;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;

namespace Wexlund.Content.Progression;

static class VillaScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Villa, Build)
    {
        VisualPreparations = [() => SceneryRaising.PrepareMeshes([VillaGrounds.Scenery])],
        Sounds = SoundLibrary.Interlude,
    };

    /// <summary>
    /// Indexed by guest spot, like `Outfit.Guests`: a fifth spot would run past these four entries
    /// and make `Build` throw.
    /// </summary>
    static readonly Activity[] Pastimes = [Activity.Wave, Activity.Phone, Activity.Dance, Activity.Stand];

    /// <summary>
    /// The direction to the sun is scaled to length 1 and stands about 19 degrees above the horizon
    /// (0.3 / 0.925).
    /// </summary>
    static readonly Atmosphere Evening = Atmosphere.Twilight with
    {
        ToSun = Vector3.Normalize(new(-0.75f, 0.3f, 0.45f)),
        Sunlight = new(2f, 1.05f, 0.5f),
        Night = 0.45f,
    };

    public static void AddResources(ResourceLibrary resources)
    {
        foreach (var model in CarModels.All)
        {
            // Registers a factory, so a car is built when the template is called for, not in this
            // loop.
            resources.AddTemplate($"ParkedCars/{model.Id}", () => ParkedCar(model));
        }
    }

    /// <summary>A car with materials of its own and bare wheel mounts, which its stored look fills in.</summary>
    static SceneObject ParkedCar(CarModel model)
    {
        var root = new SceneObject("Parked car");
        var materials = CarMaterials.Of(model.Stock);
        // `Stand` comes before the `Get` below, as nothing else here puts a `PartKeeperSimple` on
        // the root. It takes the same materials as `OwnPaints`, so painting those changes this
        // car.
        var car = CarResources.Stand(root, model, materials);
        return root.With(
            new ParkedCar
            {
                paints = CarResources.OwnPaints(materials),
                parts = root.Get<PartKeeperSimple>(),
                shadow = car.AddShadow(CarResources.ShadowMaterial()).Owner,
            }
        );
    }

    static void Build(SceneObject root)
    {
        root.Add(new SceneLighting(Evening));
        // The box is 1 high and centred half a unit down, which puts its top at height 0.
        root.AddChild("Ground").Add(new BoxCollider(100f, 1f, 100f) { Center = -Vector3.Up / 2f });
        root.AddScenery(VillaGrounds.Scenery);
        root.Add(
            new AudioSource
            {
                Clip = Music.GarageLoop,
                Bus = AudioBus.Music,
                Volume = 0.5f * Saved.AudioVolume.Value,
                Loops = true,
                PlaysOnEnable = true,
            }
        );
        var eye = root.AddChild("Camera").Tagged("Homecam").At(0f, 5f, 0f).Turned(pitch: 10f, yaw: 60f);
        VillaScreen.Build(
            root,
            eye.Add(new Camera { FieldOfView = 48f }),
            eye.Add(new CameraSwing { FromYaw = 53f, ToYaw = 180f })
        );

        var glow = new Material("empty spot", Shading.Additive);
        // Guests and lights are both made in the order of `GuestSpots`, so the same index in
        // either array means the same spot.
        root.Add(
            new HomeManager
            {
                objGirls = [.. VillaHouse.GuestSpots.Select((spot, index) => AddGuest(root, spot, index))],
                objLights =
                [
                    .. VillaHouse.GuestSpots.Select(spot =>
                        root.AddChild("Empty spot").At(spot).Showing(VillaHouse.EmptySpotLight, glow)
                    ),
                ],
                trsCars =
                [
                    .. VillaGrounds.ParkingSlots.Select(slot => root.AddChild("Parking slot").At(slot).Transform),
                ],
            }
        );
    }

    static SceneObject AddGuest(SceneObject root, Vector3 spot, int index)
    {
        var guest = root.AddChild("Guest").At(spot).Scaled(1.15f);
        // Looks at the vertical axis through the origin, where the camera stands, at the guest's
        // own height: from (3, 1, 4) towards (0, 1, 0). The guest turns without tilting.
        guest.Transform.LookAt(Vector3.Up * spot.Y);
        return Person.AddTo(guest, Outfit.Guests[index], Pastimes[index]).Owner;
    }
}
