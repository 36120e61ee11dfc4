using Wexlund.Game.Driving;

namespace Wexlund.Game.Core;

// The car that was last assembled or shown. These links are set by then, and go stale with its scene.
public sealed partial class GameState
{
    public const float defaultRigidDrag = 0.1f;

    public SceneObject carObject = null!;
    public StockCarProperties scp = null!;
    public VehicleController vehicle_controller = null!;
    public CarComponentsHolder carComponentsHolder = null!;
    public CarCollision carCollision = null!;
    public CarKeeper carKeeper = null!;
    public PartKeeperSimple currentPartKeeperSimple = null!;
    public SceneObject brakeLensFlares = null!;
    public SceneObject reverseLensFlares = null!;
    public SceneObject headLensFlares = null!;

    // Front left, front right, rear left, rear right.
    public IReadOnlyList<SceneObject> rims = [];
    public IReadOnlyList<SceneObject> tires = [];

    // Only a car that was assembled for driving has these.
    public VehicleCamera vehicle_camera = null!;
    public Light headLight = null!;
    public SceneObject headLightsParent = null!;
    public SceneObject nosLightEffectParent = null!;
    public SceneObject cinematicCameraPositionsParent = null!;
    public AudioSource offroadAudioSource = null!;

    /// <summary>The camera that the car's flares fade by.</summary>
    public Transform? cameraPosition;

    public float currentHeadLensFlareStrenght;
    public float maxNosTank;

    // How far out the right-hand wheels stand with no camber.
    public float stockFrontPositionX;
    public float stockRearPositionX;

    /// <summary>Whether nitro or a boost pad holds the throttle open.</summary>
    public bool boosting;

    /// <summary>Whether the tyres have their drifting grip, and smoke.</summary>
    public bool driftMode;

    public bool driftExtremeMode;
    public bool burnedTires;
    public bool dontApplyDownforce;

    /// <summary>Makes a car the one that all of these links and operations mean.</summary>
    public void TakeCar(CarComponentsHolder car)
    {
        (carComponentsHolder, carObject, carKeeper) = (car, car.Owner, car.CarKeeper);
        (vehicle_controller, carCollision) = (car.vehicleController, car.CarCollision);
        (scp, currentPartKeeperSimple) = (car.StockCarProperties, car.partKeeperSimple);
        brakeLensFlares = car.flaresArray.brakelights;
        reverseLensFlares = car.flaresArray.reverselights;
        headLensFlares = car.flaresArray.headlights;
        brakeLightMat = BrakeLightOf(scp.carID);
        currentHeadLensFlareStrenght = scp.headLensStrenght;
        (stockFrontPositionX, stockRearPositionX) = (scp.stockFrontPositionX, scp.stockRearPositionX);
        (FrontLens.pivot, RearLensFlare.pivot) = (carKeeper.headLensPivot, carKeeper.rearLensPivot);
    }

    public float stockCarViewDistance() => CatalogueCar.stock.stockCarViewDistance;

    public void RepairCarBody()
    {
        vehicle_controller.RePairCar();
        scp.hp = Full;
        scp.SaveHpCar();
    }

    public void RefillNOSTank() => vehicle_controller.NoS = maxNosTank;

    public void EnableCarSounds(bool enabledSources)
    {
        foreach (var source in carObject.FindAllBelow<AudioSource>())
        {
            source.IsEnabled = enabledSources;
        }
    }

    /// <summary>Shows or hides the brake lights' flares or, in reverse gear, the reversing lights'.</summary>
    public void SetActiveLensFlares(bool active)
    {
        brakeLensFlares.SetActive(active && vehicle_controller.direction == 1);
        reverseLensFlares.SetActive(active && vehicle_controller.direction == -1);
    }

    /// <param name="camberValue">Degrees. The wheels also move outward by it, the rear ones twice as far.</param>
    /// <param name="heightValue">The suspension's travel in metres.</param>
    public void SetSuspension(float camberValue, float heightValue)
    {
        foreach (var wheel in vehicle_controller.Wheels)
        {
            var offset = Stance.WheelOffset(
                wheel.IsFront ? stockFrontPositionX : stockRearPositionX,
                wheel.IsFront,
                camberValue
            );
            wheel.Transform.LocalPosition = wheel.Transform.LocalPosition with { X = wheel.IsLeft ? -offset : offset };
            wheel.camber = camberValue;
            wheel.wheelCollider.SuspensionDistance = heightValue;
        }
    }

    /// <summary>Gives the car its stock values and upgrades.</summary>
    public void SetCarPerformance()
    {
        GetStockPerformanceValues();
        GetPerformanceValues();
        var car = vehicle_controller;
        car.engineTorque = engineTorqueToSet / 1.4f;
        car.maxspeed = maxSpeedToSet / 1.2f;
        car.steerHelperLinearVelStrength = car.steerHelperAngularVelStrength = 1.5f;
        car.gearShiftingDelay = gearDelayToSet;
        car.brakeTorque = 6000f;
        car.turboLevelMultiplier = turboToSet;
        car.useTurbo = currentTurboLevel > 0;
        car.useNOS = currentNitroLevel > 0;
        car.maxEngineSoundVolume = 1f;
        maxNosTank = currentNitroLevel switch
        {
            >= 15 => 300f,
            >= 8 => 200f,
            _ => 100f,
        };
        if (carKeeper.updateEnginePitch)
        {
            var pitches = carKeeper.enginePitch;
            car.maxEngineSoundPitch = pitches[Math.Clamp(currentEngineLevel, 0, pitches.Count - 1)];
        }
    }
}
