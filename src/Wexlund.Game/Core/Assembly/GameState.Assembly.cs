using Wexlund.Game.Driving;

namespace Wexlund.Game.Core;

// Builds the player's car from its stored look.
public sealed partial class GameState
{
    public const int CarLayer = 9;

    const float LowestSuspension = 0.06f;
    const float HighestSuspension = 0.5f;
    const float HeadLightPitch = 10f;

    static CarEffectTemplates Effects => DataGameManager.Instance.Effects;

    /// <summary>Builds the current car and its chase camera, ready to drive.</summary>
    public void CreateCarForGamePlay(Transform carTemplatePosition)
    {
        // Browsing in the garage can leave a car current that the player has never bought.
        GetCurrentCarValues(useStoredCar: !SavedCar.Owned.Value);
        SetPartColors();
        InstantiateCarTemplate(carTemplatePosition);
        AddLightEffects();
        AddCinematicPositions();
        carKeeper.ledProjector = InstantiateBodyParts(carKeeper.shadowProjector);
        SetCarPerformance();
        var height = float.Clamp(SavedCar.SuspensionHeight.Value, LowestSuspension, HighestSuspension);
        SetSuspension(SavedCar.Camber.Value, height);
        CreateChaseCamera();
    }

    /// <summary>Puts the current car where it starts, with its lights set for the road and its off-road dust and sound.</summary>
    void InstantiateCarTemplate(Transform carPosition)
    {
        var car = CatalogueCar.carObj.Spawn(carPosition.Position, carPosition.Rotation);
        TakeCar(car.Get<CarComponentsHolder>());
        SwitchLightsForDriving(carComponentsHolder.flaresArray);
        AddOffroadEffects();
    }

    /// <summary>Builds a car that is only for looking at, from the lighter part set.</summary>
    /// <param name="carPartsPosition">Where it stands.</param>
    /// <param name="getCar">Whether the stored car becomes the current one first.</param>
    public void CreateCarForMenu(Transform carPartsPosition, bool getCar)
    {
        GetCurrentCarValues(getCar);
        var (resources, id) = (Run.Current.Resources, CatalogueCar.stock.carID);
        var partSet = resources.Load<Template>($"CarPartsSimple/{id}_PartsSimple");
        var car = partSet.Spawn(carPartsPosition.Position, Quaternion.Identity);
        currentPartKeeperSimple = car.Get<PartKeeperSimple>();
        InstantiateBodyParts(resources.Load<Template>($"CarShadows/{id}").Spawn(car));
        var shadows = car.Get<MeshShadowEditor>();
        shadows.EditRenderers();
        shadows.Remove();
    }

    /// <summary>Makes an under-glow from a car's shadow: a little larger, a little lower, and of the LEDs' colour.</summary>
    public static SceneObject CreateLedProjector(SceneObject shadow, Material leds)
    {
        var glow = shadow.Get<Projector>().Clone();
        glow.OrthographicSize *= 1.15f;
        glow.Material = leds;
        return shadow.Parent!.AddChild("Led").At(shadow.Transform.LocalPosition - Vector3.Up * 0.1f).With(glow);
    }

    /// <returns>The under-glow that took the shadow's place, if the car has one.</returns>
    SceneObject? InstantiateBodyParts(SceneObject shadow)
    {
        rims = currentPartKeeperSimple.MountRims(currentRimID, currentTireSizeID);
        tires = currentPartKeeperSimple.MountTires(currentTireSizeID);
        currentPartKeeperSimple
            .partsParentPosition.Add(new LayerEditor { layerNo = CarLayer, callManually = true })
            .EditLayers();
        return SavedCar.LightUnderGlow(shadow, carLedMat);
    }

    void SwitchLightsForDriving(LensFlaresArray flares)
    {
        flares.backlights.SetActive(true);
        flares.indicators.SetActive(false);
        flares.headlights.SetActive(false);
        SetActiveLensFlares(false);
        SetBrakeMaterial(brakeLightsOnDefaultEmmision);
    }

    void AddOffroadEffects()
    {
        offroadAudioSource = Effects.OffroadSound.Spawn(carObject).Inactive().Get<AudioSource>();
        var rearAxle = vehicle_controller.RearLeftWheelCollider.Transform.LocalPosition with { X = 0f };
        var dust = Effects.VehicleWheelSandDefault.Spawn(carObject).At(rearAxle).Get<ParticleSystem>();
        dust.Rate = 0f;
        vehicle_controller.defaultOffroadParticle = dust;
    }

    void AddLightEffects()
    {
        var chassis = vehicle_controller.chassis;
        nosLightEffectParent = chassis.AddChild("NosLightEffectParent").Inactive();
        foreach (var lamp in brakeLensFlares.Children)
        {
            Effects.NosLightEffect.Spawn(lamp.Transform.Position, chassis.Transform.Rotation, nosLightEffectParent);
        }

        var headLamp = chassis.Transform.ToLocalPoint(headLensFlares.Children[0].Transform.Position);
        headLightsParent = Effects.headLight.Spawn(chassis).At(headLamp with { X = 0f }).Turned(HeadLightPitch);
        headLight = headLightsParent.Inactive().Get<Light>();
    }

    void AddCinematicPositions()
    {
        var parent = currentPartKeeperSimple.partsParentPosition;
        var hub = parent.Transform.ToLocalPoint(currentPartKeeperSimple.wheelPositions[0].Transform.Position);
        cinematicCameraPositionsParent = Effects.CinematicCameraPositions.Spawn(parent).At(0f, hub.Y + 0.5f, 0f);
    }

    void CreateChaseCamera()
    {
        var zoom = Saved.CarViewDistanceMultiplier.Value;
        vehicle_camera = Run.Current.Resources.Load<Template>("VehicleCamera").Spawn().Get<VehicleCamera>();
        vehicle_camera.TPSDistance = stockCarViewDistance() * ((zoom - 0.87f) * 1.5f + 1f);
        vehicle_camera.TPSHeight = carObject.Get<VehicleCameraConfig>().height * ((zoom - 0.97f) * 0.2f + 1f);
        vehicle_camera.SetPlayerCar(carObject);
        cameraPosition = vehicle_camera.cam.Transform;
    }
}

/// <summary>Builds the stored car for show, where it stands.</summary>
public sealed class PerformanceManager : Component
{
    public required Transform carPosition { get; init; }

    protected override void OnCreate() => TheManager.CreateCarForMenu(carPosition, getCar: true);
}
